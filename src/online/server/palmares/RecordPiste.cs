namespace Corvalet.Online.Server;

/// <summary>A player's best time on one course; the fields are the columns of the records file.</summary>
/// <param name="Reduction">Seconds per kilometre.</param>
internal sealed record RecordPiste(string Parcours, double Reduction, double Temps, string Pseudo, string Cheval, string Date)
{
    /// <returns>Null when the fields are not a line of the records file.</returns>
    public static RecordPiste? Lire(string[] champs) =>
        champs.Length >= 6 && champs[0].Length > 0 && FichierTabule.Reel(champs[1]) is { } reduction
            ? new RecordPiste(champs[0], reduction, FichierTabule.Reel(champs[2]) ?? 0, champs[3], champs[4], champs[5])
            : null;

    public object[] Champs() => [Parcours, Reduction, Temps, Pseudo, Cheval, Date];
}
