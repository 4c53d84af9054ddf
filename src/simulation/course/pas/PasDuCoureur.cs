namespace Corvalet.Simulation;

/// <summary>One step of one runner. Each rule narrows the speed it aims at; what a later rule sets is read a step late.</summary>
internal static class PasDuCoureur
{
    /// <summary>Metres before a bend at which a computer driver starts to look for the rail.</summary>
    private const double AnticipationVirage = 45;

    public static void Avancer(Course course, Coureur coureur, double dt)
    {
        if (coureur.Fini >= 0)
            Ralentir(course.Piste, coureur, dt);
        else if (course.Temps >= coureur.Reaction && !coureur.Disqualifie)
            Courir(course, coureur, dt);
    }

    private static void Courir(Course course, Coureur coureur, double dt)
    {
        var lieu = new Emplacement(course.Piste, coureur);
        if (!coureur.PiloteParLeJoueur)
        {
            bool virage = lieu.Virage || course.Piste.EnVirage(lieu.Abscisse + AnticipationVirage);
            Pilotage.DeciderIA(course, coureur, dt, virage, course.Rnd);
        }

        var pas = new Foulee(course, coureur, lieu, dt);
        Effort.Suivre(pas);
        double cible = Effort.VitesseVisee(pas);
        cible = FautesTrot.Appliquer(pas, cible);
        if (coureur.Disqualifie)
            return;

        cible = Abri.Appliquer(pas, cible);
        cible = Contacts.Appliquer(pas, cible);
        if (coureur.Disqualifie)
            return;

        if (!coureur.PiloteParLeJoueur)
            cible = Cadrage.Appliquer(pas, cible);

        Deplacer(pas, cible);
        Energie.Depenser(pas);
        coureur.AvancerLigneSur(course.Piste, dt);
        ChronometrerArrivee(course, coureur);
    }

    private static void Deplacer(in Foulee pas, double cible)
    {
        Coureur coureur = pas.Coureur;
        double freinage = coureur.AuGalop ? 1.2 * coureur.Acceleration : 0.45 + 0.2 * coureur.Acceleration;
        coureur.V += Course.Borne(cible - coureur.V, -freinage * pas.Dt, coureur.Acceleration * pas.Dt);
        coureur.X += pas.Lieu.Progression * coureur.V * pas.Dt;
        coureur.AvancerFoulee(pas.Dt);
    }

    /// <summary>The time is that of the crossing itself, which falls within the step.</summary>
    private static void ChronometrerArrivee(Course course, Coureur coureur)
    {
        if (coureur.X >= course.Distance)
            coureur.Fini = course.Temps - (coureur.X - course.Distance) / Math.Max(coureur.V, 1);
    }

    /// <summary>A runner whose race is over eases up; a disqualified one also clears the way.</summary>
    private static void Ralentir(Piste piste, Coureur coureur, double dt)
    {
        coureur.X += new Emplacement(piste, coureur).Progression * coureur.V * dt;
        if (coureur.Disqualifie)
        {
            coureur.V = Math.Max(coureur.V - 1.5 * dt, 6);
            if (coureur.V < 11)
                coureur.LatCible = piste.LatMaxCoureur;

            coureur.AvancerLigne(dt, piste.LargeurLigne);
        }
        else
        {
            coureur.V = Math.Max(coureur.V - 3 * dt, 8);
        }

        coureur.AvancerFoulee(dt);
    }
}
