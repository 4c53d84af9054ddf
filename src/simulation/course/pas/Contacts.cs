/*
 * Handles a runner's contact with its neighbours: following distance, wheel rubbing, entanglements
 * and the speed that contact costs. Appliquer has Chercher scan the field once for the nearest
 * runner in the way and the hardest contact, then feeds that contact to Frotter and
 * TirerAccrochage through the runner's own state. A contact is a strength from 0 to 1.
 * Entanglements also change the partner, and may start a gallop through Galop.
 */
namespace Corvalet.Simulation;

/// <summary>Runners that touch: they slow each other, rub their wheels, and sometimes tangle.</summary>
internal static class Contacts
{
    /// <summary>
    /// Frotter caps the wear at this value, so the disqualification test must accept equality.
    /// </summary>
    private const double FrottementDeCasse = 100;

    /// <summary>Seconds after an entanglement during which a runner is safe from another.</summary>
    private const double Repit = 2.5;

    /// <summary>A runner that is not pushing starts to ease up so many metres behind another.</summary>
    private const double MargeDeSuivi = 2.5;

    /// <summary>Answers the target speed, lowered by the runners in the way. May disqualify the runner.</summary>
    public static double Appliquer(in Foulee pas, double cible)
    {
        (Course course, Coureur coureur) = (pas.Course, pas.Coureur);
        bool pousse = pas.Attaque || coureur.AllureEffective > Allures.Train;
        (Coureur? devant, Coureur? partenaire, double contact) = Chercher(course, coureur, pousse);
        // A runner that is not pushing matches the speed ahead at a gap of Longueur + 0.7, and may
        // go 0.8 faster for each metre beyond that. Closer in, it must go slower than the runner
        // ahead.
        if (devant is not null && !pousse)
            cible = Math.Min(cible, devant.V + 0.8 * (devant.X - coureur.X - (course.Longueur + 0.7)));

        bool avecHumain = partenaire is not null && (coureur.PiloteParLeJoueur || partenaire.PiloteParLeJoueur);
        coureur.Contact = contact;
        coureur.DepuisAccrochage += pas.Dt;
        // Contact has to be stored before this call, which reads it from the runner. The wear it
        // leaves then weighs on the entanglement draw below.
        Frotter(pas, avecHumain);

        if (coureur.Frottement >= FrottementDeCasse)
            Course.Disqualifier(coureur, Coureur.MotifCasse);
        else if (partenaire is not null && TirerAccrochage(pas, partenaire, avecHumain))
            Accrocher(course, coureur, partenaire);

        // The loss starts at 1.8% just above 0.3 and reaches 6% at full contact.
        return contact > 0.3 ? cible * (1 - 0.06 * contact) : cible;
    }

    /// <summary>The runner close in front, and the one touched hardest with the strength of that contact.</summary>
    private static (Coureur? Devant, Coureur? Partenaire, double Contact) Chercher(Course course, Coureur coureur, bool pousse)
    {
        Gabarit gabarit = course.Gabarit;
        double portee = gabarit.Longueur + MargeDeSuivi;
        (Coureur? devant, double avanceDevant) = (null, portee);
        (Coureur? partenaire, double plusFort) = (null, 0);
        foreach (Coureur autre in course.Peloton)
        {
            double avance = autre.X - coureur.X;
            // Uses the distance both ways, because a runner alongside but slightly behind can
            // still be touched.
            if (Math.Abs(avance) >= portee || autre == coureur || !autre.EnCourse)
                continue;

            double ecart = Math.Abs(autre.Lat - coureur.Lat) * course.Piste.LargeurLigne;
            double contact = RoueContreRoue(gabarit, avance, ecart);
            if (avance > 0 && ecart < gabarit.Couloir)
            {
                // A runner ahead can count both as beside and in front; the stronger of the two
                // contacts is kept.
                contact = Math.Max(contact, Talonnage(gabarit, avance, insiste: pousse && coureur.V > autre.V - 0.05));
                if (avance < avanceDevant)
                    (devant, avanceDevant) = (autre, avance);
            }

            if (contact > plusFort)
                (partenaire, plusFort) = (autre, contact);
        }

        return (devant, partenaire, plusFort);
    }

    /// <summary>
    /// Full strength at one length or less, nothing half a metre further back. For Attelage, a gap
    /// of 4.85 m gives 0.5, or 0.125 when the runner does not insist.
    /// </summary>
    private static double Talonnage(Gabarit gabarit, double avance, bool insiste) =>
        Course.Borne(1 - 2 * (avance - gabarit.Longueur), 0, 1) * (insiste ? 1 : 0.25);

    private static double RoueContreRoue(Gabarit gabarit, double avance, double ecart)
    {
        // Closer across than 55% of a width, the runners are in line rather than side by side, and
        // wheels do not count.
        bool aCote = Math.Abs(avance) < gabarit.PorteeLaterale && ecart > 0.55 * gabarit.Largeur;
        // For Attelage, contact is full up to 1.75 m across, 0.5 at 2.05 m and gone at 2.35 m.
        return aCote ? Course.Borne((gabarit.Largeur + 0.25 - ecart) / 0.6, 0, 1) : 0;
    }

    /// <summary>Two computer runners never rub: their driving is too crude to be punished for it.</summary>
    private static void Frotter(in Foulee pas, bool avecHumain)
    {
        Coureur coureur = pas.Coureur;
        bool frotte = pas.Course.Lancee && pas.Course.Attele && avecHumain && coureur.Contact > 0.45;
        // At full contact the wear grows by 7 a second, so it takes about 14 seconds to go from 0
        // to 100; out of contact it fades by 5 a second.
        coureur.Frottement = frotte
            ? Math.Min(FrottementDeCasse, coureur.Frottement + 7 * coureur.Contact * pas.Dt)
            : Math.Max(0, coureur.Frottement - 5 * pas.Dt);
    }

    private static bool TirerAccrochage(in Foulee pas, Coureur partenaire, bool avecHumain)
    {
        Coureur coureur = pas.Coureur;
        if (!pas.Course.Lancee || coureur.Contact <= 0.35 || coureur.DepuisAccrochage <= Repit)
            return false;

        // A rate per second, turned into a chance for the step by Dt below. Full contact at equal
        // speeds on the straight, with a player involved, gives 0.12 without wear and 0.42 at a
        // wear of 50.
        double parSeconde = coureur.Contact * coureur.Contact
            * (0.12 + 0.6 * coureur.Frottement / 100)
            * (1 + 0.4 * Math.Abs(coureur.V - partenaire.V))
            * (pas.Lieu.Virage ? 1.3 : 1)
            * (avecHumain ? 1 : 0.05);
        return pas.Course.Rnd.Reel() < parSeconde * pas.Dt;
    }

    private static void Accrocher(Course course, Coureur coureur, Coureur partenaire)
    {
        coureur.Accrochages++;
        // Both clocks restart, so the partner cannot draw an entanglement of its own during the
        // respite either.
        Secouer(coureur, vitesse: 0.9, moral: -10);
        Secouer(partenaire, vitesse: 0.96, moral: -4);
        // Testing AuGalop first keeps a gallop already under way from being restarted and counted
        // as a second fault.
        if (course.Disc == Discipline.Trot && !coureur.AuGalop && course.Rnd.Reel() < 0.45)
            Galop.GaloperSurAccrochage(course, coureur);
    }

    private static void Secouer(Coureur coureur, double vitesse, double moral)
    {
        coureur.DepuisAccrochage = 0;
        coureur.V *= vitesse;
        coureur.ChangerMoral(moral);
    }
}
