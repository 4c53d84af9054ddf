namespace Corvalet.Menu;

/// <summary>A setting as its row shows it: one of a list of options, which is stepped through.</summary>
/// <param name="Lire">Gives the index of the stored value among the options.</param>
internal sealed record Reglage(string Nom, IReadOnlyList<string> Options, Func<int> Lire, Action<int> Ecrire)
{
    private const int Dixiemes = 10;

    /// <summary>Only a volume has a level. It stops at either end, where any other setting wraps round.</summary>
    public Func<float>? Niveau { get; private init; }

    public string Valeur =>
        Niveau is null ? Options[Math.Clamp(Lire(), 0, Options.Count - 1)] : $"{(int)MathF.Round(Niveau() * 100f)} %";

    /// <summary>From 0 to 1. It moves by whole tenths, from the one nearest to what is stored.</summary>
    public static Reglage Volume(string nom, Func<float> lire, Action<float> ecrire) =>
        new(nom, [], () => (int)MathF.Round(lire() * Dixiemes), n => ecrire((float)n / Dixiemes)) { Niveau = lire };

    public static Reglage Bascule(string nom, string oui, string non, Func<bool> lire, Action<bool> ecrire) =>
        new(nom, [oui, non], () => lire() ? 0 : 1, index => ecrire(index == 0));

    /// <summary>Options that each stand for a stored number. One that is not among them shows as the first.</summary>
    public static Reglage Parmi(string nom, (string Option, int Valeur)[] options, Func<int> lire, Action<int> ecrire) => new(
        nom,
        [.. options.Select(o => o.Option)],
        () => Math.Max(0, Array.FindIndex(options, o => o.Valeur == lire())),
        index => ecrire(options[index].Valeur));

    /// <param name="pas">1 or -1.</param>
    public void Avancer(int pas) =>
        Ecrire(Niveau is null ? (Lire() + pas + Options.Count) % Options.Count : Math.Clamp(Lire() + pas, 0, Dixiemes));
}
