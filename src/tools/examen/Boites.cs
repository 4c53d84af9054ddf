using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using static Corvalet.Tools.Libelles;

namespace Corvalet.Tools;

/// <summary>The geometry that the rules share, in the units of a canvas.</summary>
internal static class Boites
{
    /// <summary>How far a box may run over an edge, or over another box, before it counts.</summary>
    private const float Tolerance = 2f;

    /// <summary>A phone's screen, in points.</summary>
    private static float HauteurEnPoints => Ecran.Portrait ? 844f : 390f;

    /// <summary>The box around a rectangle given in a frame's own coordinates.</summary>
    public static Rectangle SurLaToile(Cadre cadre, Rectangle rectangle) => rectangle.Transformer(cadre.MatriceVers(cadre.Toile));

    /// <summary>What a height would measure on a phone.</summary>
    public static float EnPoints(float hauteur, Toile toile) => hauteur / toile.Hauteur * HauteurEnPoints;

    /// <summary>What two frames' boxes share; none when they barely touch, or when one frame holds the other.</summary>
    public static Vector2? Croisement(Cadre a, Rectangle boiteA, Cadre b, Rectangle boiteB)
    {
        Vector2 commun = Vector2.Min(boiteA.Max, boiteB.Max) - Vector2.Max(boiteA.Min, boiteB.Min);
        return commun is { X: > Tolerance, Y: > Tolerance } && !Parente(a, b) ? commun : null;
    }

    /// <summary>How far a frame's box runs off each side of the screen; none when it is all there.</summary>
    public static string? DeQuelCote(Cadre cadre, Rectangle boite)
    {
        Rectangle ecran = cadre.Toile.Rectangle;
        (Vector2 avant, Vector2 apres) = (ecran.Min - boite.Min, boite.Max - ecran.Max);
        bool defile = !Ecran.Portrait && cadre.ObtenirEnRemontant<DefilementMenu>() is not null;
        if (defile && MathF.Max(avant.X, apres.X) <= Tolerance)
            return null;

        (string Nom, float Exces)[] cotes =
            [("à gauche", avant.X), ("à droite", apres.X), ("en bas", avant.Y), ("en haut", apres.Y)];
        string[] depasses = [.. cotes.Where(c => c.Exces > Tolerance).Select(c => $"{c.Nom} de {Entier(c.Exces)} px")];
        return depasses.Length > 0 ? string.Join(" et ", depasses) : null;
    }

    private static bool Parente(Noeud a, Noeud b) => a.DescendDe(b) || b.DescendDe(a);
}
