using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>What the panels are built on: the canvas, the kind of screen, and the layout that follows it as it turns.</summary>
internal sealed class Habillage
{
    private const int OrdreDeLaToile = 10;
    private const float AgrandissementTactile = 0.75f;
    private const float MargesLaterales = 56f;

    private readonly Dictionary<Cadre, Disposition> _dispositions = [];

    public Habillage(Noeud parent, CourseJeu jeu)
    {
        Jeu = jeu;
        Toile = new Toile("Interface de course", parent, OrdreDeLaToile);
        Zone = ZoneSure.Poser(Toile);
        Racine = Zone.Cadre("Panneaux");
        AdapterLaToile();
    }

    public CourseJeu Jeu { get; }

    public Toile Toile { get; }

    /// <summary>The safe area.</summary>
    public Cadre Zone { get; }

    /// <summary>The parent of the panels. It fills the safe area, and fades out while the field card is up.</summary>
    public Cadre Racine { get; }

    public bool Tactile { get; } = Ecran.Tactile;

    /// <summary>The player asked for the essentials only.</summary>
    public bool Simple { get; } = Reglages.AffichageSimple;

    public bool Portrait { get; private set; } = Ecran.Portrait;

    /// <summary>Set, it has the next frame refresh the display without waiting for its turn.</summary>
    public bool Presse { get; set; }

    /// <summary>A dressed panel at its place.</summary>
    public Image Panneau(string nom, float largeur, float hauteur, Disposition disposition) =>
        Disposer(Racine.Panneau(nom).Placer(Ancre.Centre, 0f, 0f, largeur, hauteur), disposition);

    /// <summary>Puts a frame of a fixed size at its place, now and whenever the screen turns. A later call replaces it.</summary>
    public T Disposer<T>(T cadre, Disposition disposition)
        where T : Cadre
    {
        _dispositions[cadre] = disposition;
        Poser(cadre, disposition);
        return cadre;
    }

    public void AdapterEcran()
    {
        bool tourne = Portrait != Ecran.Portrait;
        Portrait = Ecran.Portrait;
        AdapterLaToile();
        if (!tourne)
            return;

        foreach ((Cadre cadre, Disposition disposition) in _dispositions)
            Poser(cadre, disposition);
    }

    private void AdapterLaToile() => Toile.TenirALEcran(Tactile ? AgrandissementTactile : 1f);

    private void Poser(Cadre cadre, Disposition disposition)
    {
        Emplacement place = disposition.Pour(Tactile, Portrait);
        float largeurMax = Toile.Reference!.Value.X - MargesLaterales;
        cadre.Placer(place.Ancre, place.X, place.Y, cadre.Taille.X, cadre.Taille.Y);
        cadre.Zoom = place.Echelle * MathF.Min(1f, largeurMax / cadre.Taille.X);
    }
}
