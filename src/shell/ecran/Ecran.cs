using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>What kind of screen the game is on, and how a canvas scales on it.</summary>
public static class Ecran
{
    /// <summary>Width over height beyond which a landscape screen is scaled by its height alone.</summary>
    public const float TresLarge = 1.95f;

    /// <summary>Forces <see cref="Portrait"/>, for the interface check.</summary>
    public static bool? Force
    {
        get => Moteur.Unique<Forcages>().Portrait;
        set => Moteur.Unique<Forcages>().Portrait = value;
    }

    /// <summary>Forces <see cref="Tactile"/>, for the interface check.</summary>
    public static bool? ForceTactile
    {
        get => Moteur.Unique<Forcages>().Tactile;
        set => Moteur.Unique<Forcages>().Tactile = value;
    }

    public static bool Portrait => Force ?? Moteur.Fenetre.Largeur < Moteur.Fenetre.Hauteur;

    public static bool Tactile => ForceTactile ?? (Moteur.Appareil.Mobile || Moteur.Appareil.EcranTactile);

    /// <param name="agrandissement">Of the reference size, on touch screens only: above 1, everything looks smaller.</param>
    public static void Adapter(Toile toile, bool portrait, float agrandissement = 1f)
    {
        float k = Tactile ? Math.Clamp(agrandissement, 0.6f, 1.4f) : 1f;
        bool tresLarge = (float)Moteur.Fenetre.Largeur / Moteur.Fenetre.Hauteur > TresLarge;
        toile.Reference = k * (portrait ? new Vector2(1080f, 1920f) : new Vector2(1920f, 1080f));
        toile.Accord = portrait ? 0f : tresLarge ? 1f : 0.5f;
    }

    /// <summary>A new canvas that suits the screen and goes on doing so when it turns.</summary>
    public static Toile Toile(string nom, Noeud parent, int ordre = 0)
    {
        var toile = new Toile(nom, parent, ordre);
        toile.Ajouter(new EchelleSelonEcran());
        return toile;
    }

    private sealed class Forcages
    {
        public bool? Portrait { get; set; }

        public bool? Tactile { get; set; }
    }
}
