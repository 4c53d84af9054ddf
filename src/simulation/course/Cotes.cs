namespace Corvalet.Simulation;

/// <summary>The odds: each runner is rated, the ratings become chances of winning, and the house takes its share.</summary>
public static class Cotes
{
    public const double CoteMin = 1.8;
    public const double CoteMax = 99;

    /// <summary>A runner rated so many points higher is e times as likely to win.</summary>
    private const double Etalement = 132;

    /// <summary>The share of the stakes that is paid back.</summary>
    private const double Prelevement = 0.85;

    private const double PoidsVitesse = 10.39;
    private const double PoidsEndurance = 1.63;
    private const double PoidsMental = 2.79;
    private const double PoidsMain = 0.88;
    private const double PoidsDistance = -34.6; // For each 100 m away from the horse's best distance.
    private const double BonusPlaceAuDela = -60;
    private const double SansDecimale = 10;

    private static readonly ImmutableArray<double> BonusPlace =
        [33, 48, 38, 37, 24, -4, 168, 113, 27, -33, -132, -154, 34, -53, -116, -198];

    /// <summary>What a saddle number is worth, in rating points.</summary>
    public static double Place(int numero)
    {
        if (numero > BonusPlace.Length)
            return BonusPlace[^1] + BonusPlaceAuDela * (numero - BonusPlace.Length);

        return numero < 1 ? 0 : BonusPlace[numero - 1];
    }

    public static double Note(Coureur coureur, double distance, bool monte)
    {
        StatsCheval cheval = coureur.Stats;
        double note = PoidsVitesse * cheval.Vitesse + PoidsEndurance * cheval.Endurance + PoidsMental * cheval.Mental
            + PoidsMain * coureur.Jockey.Main + Place(coureur.Numero);
        if (distance > 0 && coureur.DistancePreferee > 0)
            note += PoidsDistance * Math.Abs(distance - coureur.DistancePreferee) / 100;

        return monte ? 0.75 * note + 0.25 * PoidsVitesse * coureur.AptitudeMonte : note;
    }

    /// <summary>Sets the odds of every runner.</summary>
    public static void Poser(Course course, double distance, bool monte)
    {
        double[] notes = [.. course.Coureurs.Select(coureur => Note(coureur, distance, monte))];
        double meilleure = notes.DefaultIfEmpty().Max();
        double[] poids = [.. notes.Select(note => Math.Exp((note - meilleure) / Etalement))];
        double total = poids.Sum();
        for (int i = 0; i < poids.Length; i++)
            course.Coureurs[i].Cote = Arrondir(Math.Clamp(Prelevement / (poids[i] / total), CoteMin, CoteMax));
    }

    public static double Arrondir(double cote) => Math.Round(cote, cote < SansDecimale ? 1 : 0);

    public static string Texte(double cote) =>
        cote <= 0 ? FormatFrancais.Absent : FormatFrancais.Decimales(cote, cote < SansDecimale ? 1 : 0);

    /// <summary>The saddle number with the shortest odds; 0 when nobody is priced.</summary>
    public static int Favori(Course? course) => Selection(course, 1).FirstOrDefault();

    /// <summary>The saddle numbers with the shortest odds, shortest first.</summary>
    public static List<int> Selection(Course? course, int combien) =>
    [
        .. (course?.Coureurs ?? [])
            .Where(coureur => coureur.Cote > 0)
            .OrderBy(coureur => coureur.Cote)
            .Take(combien)
            .Select(coureur => coureur.Numero),
    ];
}
