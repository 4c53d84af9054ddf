using System.Numerics;
using Corvalet.Engine;
using Corvalet.Tools;

namespace Corvalet.Interface.Tests;

/// <summary>Finds what a player would see as broken on the race display.</summary>
internal static class MiseEnPage
{
    /// <summary>Frames that span the screen by design, or only hold others.</summary>
    private static readonly string[] SansEmprise = ["Lignes de vitesse", "Commandes au doigt", "Réactions"];

    /// <summary>Panels that do not hang from the root of the display.</summary>
    private static readonly string[] Ailleurs = ["Programme", "Gain", "Réaction", "Classement du championnat"];

    /// <summary>The examination judges words and buttons; the panels behind them must keep apart too.</summary>
    public static IEnumerable<string> Defauts(Noeud scene)
    {
        Cadre zone = scene.Branche().OfType<Cadre>().First(cadre => cadre.Nom == "Panneaux");
        List<Cadre> panneaux =
        [
            .. scene.Branche().OfType<Cadre>().Where(cadre => cadre is { EnService: true, AlphaEffectif: > 0.05f })
                .Where(cadre => cadre.Parent == zone ? !SansEmprise.Contains(cadre.Nom) : Ailleurs.Contains(cadre.Nom)),
        ];
        return
        [
            .. Examen.DeLEcran().Defauts,
            .. panneaux.Where(panneau => !zone.AEcran.Contient(panneau.AEcran.Min) || !zone.AEcran.Contient(panneau.AEcran.Max))
                .Select(panneau => $"{panneau} leaves the safe area"),
            .. Chevauchements(panneaux),
        ];
    }

    public static IEnumerable<string> Chevauchements(IReadOnlyList<Cadre> cadres) =>
        cadres.SelectMany((a, i) => cadres.Skip(i + 1).Where(b => SeTouchent(a, b)).Select(b => $"{a} is on {b}"));

    private static bool SeTouchent(Cadre a, Cadre b) =>
        Vector2.Min(a.AEcran.Max, b.AEcran.Max) - Vector2.Max(a.AEcran.Min, b.AEcran.Min) is { X: > 1f, Y: > 1f };
}
