using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>Turns the scene's afternoon into a night under the floodlights.</summary>
public static class AmbianceCourse
{
    private const string NomDesLueurs = "Lueurs des projecteurs";

    private static readonly Particule Projecteur = new(default, Taille: 9f, new Couleur(1f, 0.96f, 0.88f));
    private static readonly Particule Lanterne = new(default, Taille: 1.6f, new Couleur(1f, 0.82f, 0.55f, 0.9f));

    private static readonly Ciel CielDeNuit = new()
    {
        Nom = "Ciel de nuit",
        Zenith = new Couleur(0.012f, 0.018f, 0.05f),
        Horizon = new Couleur(0.07f, 0.075f, 0.12f),
        Sol = new Couleur(0.02f, 0.02f, 0.03f),
        CouleurSoleil = new Couleur(0.25f, 0.27f, 0.35f),
        DirSoleil = Vector3.Normalize(new Vector3(-3f, 5f, 4f)),
        Couverture = 0.35f,
        Exposition = 0.55f,
    };

    public static bool Nuit
    {
        get => Luminosite.Nuit;
        set => Luminosite.Nuit = value;
    }

    /// <summary>The command line makes every race a night race.</summary>
    public static bool NuitImposee => Moteur.Lancement.Option("-nocturne");

    /// <param name="parent">Holds the scenery, already built.</param>
    public static void Appliquer(bool nuit, Noeud parent, DecorPiste? decor)
    {
        Nuit = nuit || NuitImposee;
        if (Nuit)
        {
            Assombrir(Moteur.Scenes.Active.Eclairage);
            Lueurs(parent, decor?.Lueur);
            Echanger(parent, decor?.Verre, decor?.VerreNuit);
            Echanger(parent, decor?.Spots, decor?.SpotsNuit);
        }

        Luminosite.Appliquer();
    }

    /// <summary>Puts out the glows and the grandstand. The sky and the scene's light stay as they are.</summary>
    public static void RemettreLeJour(Noeud parent, DecorPiste decor)
    {
        Echanger(parent, decor.VerreNuit, decor.Verre);
        Echanger(parent, decor.SpotsNuit, decor.Spots);
        parent.Chercher(NomDesLueurs)?.Detruire();
        Nuit = false;
    }

    /// <summary>The sun stands in for the floodlights: high, cold and as strong as by day.</summary>
    private static void Assombrir(Eclairage eclairage)
    {
        if (eclairage.Soleil is { } soleil)
        {
            soleil.Rotation = Rotations.Euler(72f, -20f, 0f);
            soleil.Couleur = new Couleur(0.86f, 0.9f, 1f);
            soleil.Intensite = 1.05f;
            soleil.ForceOmbres = 0.75f;
        }

        eclairage.AmbianceCiel = new Couleur(0.07f, 0.08f, 0.14f);
        eclairage.AmbianceHorizon = new Couleur(0.05f, 0.055f, 0.08f);
        eclairage.AmbianceSol = new Couleur(0.02f, 0.02f, 0.025f);
        eclairage.CouleurBrouillard = new Couleur(0.025f, 0.03f, 0.055f);
        eclairage.DensiteBrouillard = 0.0011f;
        if (eclairage.Ciel is not null)
            eclairage.Ciel = CielDeNuit;
    }

    private static void Lueurs(Noeud parent, Materiau? lueur)
    {
        Particule[] halos =
        [
            .. PisteMaillage.Projecteurs.Select(tete => Projecteur with { Position = tete }),
            .. PisteMaillage.Lanternes.Select(lanterne => Lanterne with { Position = lanterne }),
        ];
        if (lueur is null || halos.Length == 0)
            return;

        Particules lueurs = parent.Enfant(NomDesLueurs).Ajouter(new Particules(lueur, halos.Length));
        foreach (Particule halo in halos)
            lueurs.Emettre(halo);
    }

    /// <summary>A renderer gets a new array: the one that it had may be its model's.</summary>
    private static void Echanger(Noeud parent, Materiau? avant, Materiau? apres)
    {
        if (avant is null || apres is null)
            return;

        foreach (Rendu rendu in parent.Tous<Rendu>().Where(rendu => rendu.Materiaux.Contains(avant)))
            rendu.Materiaux = [.. rendu.Materiaux.Select(materiau => materiau == avant ? apres : materiau)];
    }
}
