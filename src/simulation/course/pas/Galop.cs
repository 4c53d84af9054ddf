namespace Corvalet.Simulation;

/// <summary>A gallop: how it breaks out, how the driver ends it, and what the stewards make of it.</summary>
internal static class Galop
{
    /// <summary>Seconds of gallop that one second of holding back takes away.</summary>
    public const double FreinRetenu = 1.8;

    private const double DureeReprise = 2.5;

    /// <summary>Lanes a second.</summary>
    private const double Derive = 0.55;

    /// <summary>The gallop that follows a broken stride.</summary>
    public static void Galoper(Course course, Coureur coureur)
    {
        coureur.TenuAuGalop = 0;
        coureur.RisqueFaute = 1;
        coureur.ChangerMoral(-8);

        double mental = coureur.Stats.Mental;
        bool franc = course.Rnd.Reel() < course.GalopFrancBase * (1.4 - mental / 100) * (1.5 - coureur.Moral / 100);
        double duree = course.DureeGalop
            * (0.9 + 5 * Math.Pow(course.Rnd.Reel(), 1.7))
            * (franc ? 3.5 : 1)
            * (1.25 - 0.5 * mental / 100)
            * (1.2 - 0.4 * coureur.Jockey.Main / 100);
        Commencer(course, coureur, duree, franc);
    }

    /// <summary>The shorter gallop of a horse startled by an entanglement.</summary>
    public static void GaloperSurAccrochage(Course course, Coureur coureur) =>
        Commencer(course, coureur, course.DureeGalop * (1 + 2.5 * course.Rnd.Reel()), franc: false);

    /// <summary>One step of a gallop. Answers the target speed: the horse first bolts, then loses much ground.</summary>
    public static double Poursuivre(in Foulee pas, double cible)
    {
        Coureur coureur = pas.Coureur;
        Freiner(pas);
        coureur.FouleesGalop += Coureur.FouleesParSeconde * pas.Dt;
        coureur.GalopDepuis += pas.Dt;
        coureur.LatCible = pas.Course.Piste.BornerLat(coureur.LatCible + Derive * pas.Dt);
        coureur.RisqueFaute = 1;
        cible *= coureur.GalopDepuis < Coureur.DureeGalopEmballe ? 1.07 : 0.58;
        Juger(coureur, pas.Course.Reste(coureur));
        return cible;
    }

    private static void Commencer(Course course, Coureur coureur, double duree, bool franc)
    {
        coureur.Fautes++;
        coureur.Faute = duree;
        coureur.GalopFranc = franc;
        if (course.Reste(coureur) <= Coureur.ZoneFinale)
            Course.Disqualifier(coureur, Coureur.MotifGalopFinal);
    }

    private static void Freiner(in Foulee pas)
    {
        Coureur coureur = pas.Coureur;
        coureur.Faute -= Frein(pas) * pas.Dt;
        coureur.TenuAuGalop = coureur.RetenirTenu ? coureur.TenuAuGalop + pas.Dt : 0;
        if (coureur.RetenirTenu && coureur.TenuAuGalop >= TenueNecessaire(coureur))
            coureur.Faute = 0;
    }

    private static double Frein(in Foulee pas)
    {
        Coureur coureur = pas.Coureur;
        if (coureur.EstRetenu)
            return FreinRetenu;

        double frein = coureur.AllureEffective switch
        {
            _ when pas.Attaque => 0.45,
            Allures.AFond => 0.45,
            Allures.Soutenu => 0.75,
            _ => 1,
        };
        return coureur.GalopFranc ? frein / 2 : frein;
    }

    /// <summary>Seconds of holding back, without a break, that end a gallop however long it would have lasted.</summary>
    private static double TenueNecessaire(Coureur coureur) =>
        (coureur.GalopFranc ? 1.5 : 0.75) * (1.25 - 0.5 * coureur.Jockey.Main / 100);

    private static void Juger(Coureur coureur, double reste)
    {
        if (coureur.FouleesGalop > Coureur.FouleesTolerees(reste))
        {
            Course.Disqualifier(coureur, Coureur.MotifGalopProlonge);
        }
        else if (reste <= Coureur.ZoneFinale)
        {
            Course.Disqualifier(coureur, Coureur.MotifGalopFinal);
        }
        else if (coureur.Faute <= 0)
        {
            coureur.Faute = 0;
            coureur.GalopDepuis = 0;
            coureur.Reprise = DureeReprise;
        }
    }
}
