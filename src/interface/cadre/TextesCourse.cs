using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The words that several panels share. Those that change all the time are written once, in tables.</summary>
internal static class TextesCourse
{
    /// <summary>"Disqualifié pour allure irrégulière", which the boards write for any disqualification.</summary>
    public const string Disqualifie = "DAI";

    public const string AutreCourse = "COURIR UNE AUTRE COURSE";

    private static readonly string[] Places = Textes(41, FormatFrancais.Ordinal);
    private static readonly string[] Pourcents = Textes(101, static n => $"{n} %");

    public static string[] Textes(int nombre, Func<int, string> faire) => [.. Enumerable.Range(0, nombre).Select(faire)];

    /// <summary>1er, 2e, 3e.</summary>
    public static string Place(int place) => (uint)place < Places.Length ? Places[place] : FormatFrancais.Ordinal(place);

    public static string Pourcent(float fraction) => Pourcents[Math.Clamp((int)MathF.Round(fraction * 100f), 0, 100)];

    /// <summary>A runner's place, or that it is out.</summary>
    public static string Rang(Coureur coureur) => coureur.Disqualifie ? Disqualifie : Place(coureur.Place);

    /// <summary>The gait that a runner is asked for, or its attack.</summary>
    public static string Allure(Coureur coureur) =>
        coureur.ModeCourse == Mode.Attaque ? "ATTAQUE" : Allures.Table[coureur.AllureEffective].Court;

    /// <summary>"terrain souple".</summary>
    public static string Terrain(int terrain) => "terrain " + Ferrures.NomsTerrain[Ferrures.Borne(terrain)];

    public static string Partant(Coureur coureur) => $"{coureur.Numero}  {coureur.Nom}";
}
