namespace Corvalet.Simulation;

/// <summary>Driving a runner, by a player or by the computer. A player's direction is +1 to his right, -1 to his left.</summary>
public static class Pilotage
{
    /// <summary>The outermost lane that the computer aims at.</summary>
    public const int LigneMaxIA = 4;

    /// <summary>Seconds between two decisions of a computer driver.</summary>
    internal const double PeriodeDecision = 0.4;

    /// <summary>Metres of clear track, ahead and behind, needed to pull out.</summary>
    private const double PlacePourDeboiter = 3.2;

    /// <summary>Lanes that steering keeps from a runner alongside.</summary>
    private const double EcartDeCote = 0.7;

    public static Strategie Piocher(Generateur rnd) =>
        rnd.Entier(4) switch { 0 => Strategie.Leader, 1 => Strategie.Attentiste, _ => Strategie.Regulier };

    public static void ChangerAllure(Coureur coureur, int sens)
    {
        coureur.Allure = Allures.Borne(coureur.Allure + sens);
        if (coureur.ModeCourse != Mode.Attaque)
            coureur.ModeCourse = coureur.ModeSelonAllure;
    }

    /// <summary>Aims at the next whole lane outwards (+1) or inwards (-1), when it is free.</summary>
    public static bool ChangerLigne(Course course, Coureur coureur, int sens)
    {
        double cible = Course.Borne(Math.Round(coureur.LatCible) + sens, 0, LigneMaxIA);
        if (cible == coureur.LatCible || !Voisinage.Libre(course, coureur, cible, PlacePourDeboiter))
            return false;

        coureur.LatCible = cible;
        return true;
    }

    /// <summary>One step of a player's steering, which stops at the runners alongside. True when the target moved.</summary>
    public static bool Diriger(Course course, Coureur coureur, int sens, double dt)
    {
        int dehors = SelonLaCorde(course, sens);
        double lignesParSeconde = (0.8 + 0.6 * coureur.Stats.Mental / 100) * (0.8 + 0.4 * coureur.Jockey.Virage / 100);
        double cible = course.Piste.BornerLat(coureur.LatCible + lignesParSeconde * dehors * dt);
        cible = ButerSurLesVoisins(course, coureur, dehors, cible);
        bool bouge = dehors > 0 ? cible > coureur.LatCible : cible < coureur.LatCible;
        if (bouge)
            coureur.LatCible = cible;

        return bouge;
    }

    /// <param name="virage">The runner is in a bend or about to enter one.</param>
    public static void DeciderIA(Course course, Coureur coureur, double dt, bool virage, Generateur rnd)
    {
        coureur.TIA -= dt;
        if (coureur.TIA > 0)
            return;

        coureur.TIA = PeriodeDecision;
        if (virage)
            ChoixDeLigne.PrendreLaCorde(course, coureur, rnd);

        (coureur.Allure, coureur.ModeCourse) = ChoixDAllure.Decider(course, coureur, rnd);
        ChoixDeLigne.Decider(course, coureur, rnd);
    }

    /// <summary>The direction that assisted driving would steer: to the rail, or one lane out when boxed in.</summary>
    public static int Assistance(Course? course, Coureur? coureur)
    {
        if (course is null || coureur is not { EnCourse: true })
            return 0;

        double ligne = coureur.BloqueT > 0.6 ? Math.Min(LigneMaxIA, Math.Floor(coureur.Lat) + 1) : 0;
        double ecart = ligne - coureur.Lat;
        if (Math.Abs(ecart) < 0.15 || !Voisinage.Libre(course, coureur, ligne, ecart > 0 ? PlacePourDeboiter : 5))
            return 0;

        return SelonLaCorde(course, Math.Sign(ecart));
    }

    /// <summary>Turns right and left into outwards and inwards, and back.</summary>
    private static int SelonLaCorde(Course course, int sens) => course.Piste.CordeAGauche ? sens : -sens;

    private static double ButerSurLesVoisins(Course course, Coureur coureur, int dehors, double cible)
    {
        foreach (Coureur autre in course.Peloton)
        {
            if (!autre.EnCourse || Math.Abs(autre.X - coureur.X) >= course.Longueur)
                continue;

            if (dehors > 0 && autre.Lat > coureur.Lat)
                cible = Math.Min(cible, autre.Lat - EcartDeCote);
            else if (dehors < 0 && autre.Lat < coureur.Lat)
                cible = Math.Max(cible, autre.Lat + EcartDeCote);
        }

        return cible;
    }
}
