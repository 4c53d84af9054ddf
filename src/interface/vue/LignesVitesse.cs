using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>Lines that stream past, behind every panel, while the followed runner attacks in the final straight.</summary>
internal sealed class LignesVitesse : IPanneau
{
    private const int Cote = 512;
    private const int Secteurs = 220;
    private static readonly Texture Rayons = TextureLignesVitesse();

    private readonly CourseJeu _jeu;
    private readonly Image _image;

    public LignesVitesse(Habillage habillage)
    {
        _jeu = habillage.Jeu;
        _image = habillage.Racine.Dessin("Lignes de vitesse", Rayons).Placer(Ancre.Centre, 0f, 0f, 0f, 0f);
        _image.Rang = 0;
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        float intensite = etat.Suivi.ModeCourse == Mode.Attaque && !etat.Arrivee ? _jeu.Camera?.LigneDroite ?? 0f : 0f;
        _image.Actif = intensite > 0.02f;
        if (!_image.Actif)
            return;

        // The disc reaches past the corners of the screen, however it is turned.
        _image.Taille = new Vector2(1.05f * _image.Toile.Rectangle.Taille.Length());
        _image.Couleur = StyleJeu.Blanc(0.7f * intensite);
        _image.Angle = 360f * Random.Shared.NextSingle();
    }

    /// <summary>Two sectors in five carry a ray, each from a radius of its own to the rim.</summary>
    private static Texture TextureLignesVitesse()
    {
        var hasard = new Generateur(7);
        float[] departs = [.. Enumerable.Range(0, Secteurs).Select(_ => TirerUnDepart())];
        return FormesInterface.Masque("Lignes de vitesse", Cote, Cote, p => Couverture(2f * p / Cote - Vector2.One, departs));

        float TirerUnDepart() => hasard.Reel() < 0.4 ? (float)hasard.Reel(0.36, 0.72) : float.PositiveInfinity;
    }

    private static float Couverture(Vector2 point, float[] departs)
    {
        float tour = (MathF.Atan2(point.Y, point.X) / MathF.Tau + 0.5f) * Secteurs;
        int secteur = Math.Min((int)tour, Secteurs - 1);
        float finesse = Calcul.Borner01(1.4f - MathF.Abs(tour - secteur - 0.5f) / 0.14f);
        float rayon = point.Length();
        return rayon > 1f ? 0f : 0.92f * finesse * Calcul.Adoucir((rayon - departs[secteur]) / 0.22f);
    }
}
