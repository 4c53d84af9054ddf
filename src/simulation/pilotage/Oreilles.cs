namespace Corvalet.Simulation;

/// <summary>The ear plugs: pulling them wakes the horse for a while, and is paid for when the post is still far.</summary>
internal static class Oreilles
{
    private const double DureeBoost = 12;
    private const double DureeContrecoup = 18;

    /// <summary>With more metres left than this, it is too early.</summary>
    private const double ResteMax = 600;

    /// <summary>When a computer driver pulls them: well into his attack.</summary>
    public static bool EstLeMoment(Coureur coureur, double reste) =>
        coureur.ModeCourse == Mode.Attaque && reste <= Math.Min(320, 0.7 * coureur.DistanceAttaque);

    /// <summary>Pulls them, and answers what to tell the driver.</summary>
    public static string Deboucher(Coureur coureur, double reste)
    {
        coureur.Bouchons = false;
        coureur.BoostOreilles = DureeBoost;
        coureur.ChangerMoral(10);
        if (reste <= ResteMax)
            return "Oreilles débouchées : il se réveille !";

        coureur.ContrecoupOreilles = DureeContrecoup;
        return "Oreilles débouchées : c'est tôt, il va falloir tenir.";
    }
}
