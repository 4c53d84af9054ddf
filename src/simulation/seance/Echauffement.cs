namespace Corvalet.Simulation;

/// <summary>The warm-up: the gait held heats the horse, and its heat at the release counts for the first kilometre.</summary>
internal sealed class Echauffement(Course course, Commandes commandes)
{
    public const string Consigne = "Échauffement : une minute pour chauffer votre cheval. "
        + "Au train il se prépare bien ; trop doux il reste froid ; à fond il s'use.";

    private const double Dt = SeanceCourse.Pas;

    /// <summary>Points of heat lost a second.</summary>
    private const double Refroidissement = 0.25;

    /// <summary>By gait level. An effort above 1 costs breath.</summary>
    private static readonly ImmutableArray<(double Vitesse, double Effort)> Regimes =
        [(2.5, 0.1), (5, 0.45), (8, 0.95), (10.5, 1.35), (12.5, 1.8)];

    /// <summary>Seconds left.</summary>
    public double Reste { get; private set; }

    public static string Verdict(Coureur coureur)
    {
        int chaleur = (int)Math.Round(coureur.Chaleur);
        return (double)chaleur switch
        {
            < Coureur.ChaleurIdealeMin => $"Échauffement trop léger ({chaleur} %) : votre cheval part froid, prudence au départ.",
            > Coureur.ChaleurIdealeMax => $"Échauffement trop poussé ({chaleur} %) : il est nerveux et a laissé du souffle.",
            _ => $"Cheval bien échauffé ({chaleur} %) : il est prêt à courir.",
        };
    }

    /// <summary>Strings the field out in single file behind the start car.</summary>
    public void Commencer(double duree, double voiture)
    {
        Reste = duree;
        for (int i = 0; i < course.Coureurs.Count; i++)
        {
            Coureur coureur = course.Coureurs[i];
            coureur.Echauffe = true;
            coureur.Chaleur = 15 + 10 * course.Rnd.Reel();
            coureur.V = 3;
            coureur.Allure = Allures.Train;
            coureur.AllureEchauffement = -1;
            coureur.X = voiture - 4 - 7 * i;
        }
    }

    /// <summary>One step. False once the warm-up is over, when every horse gets back half of the breath it spent.</summary>
    public bool Avancer()
    {
        foreach (Coureur coureur in course.Peloton)
            Echauffer(coureur);

        Reste = Math.Max(0, Reste - Dt);
        if (Reste > 0)
            return true;

        foreach (Coureur coureur in course.Peloton)
            coureur.Stamina = Math.Min(coureur.StaminaMax, coureur.Stamina + (coureur.StaminaMax - coureur.Stamina) * 0.5);

        return false;
    }

    /// <summary>One step of the start procedure, during which the horses cool.</summary>
    public void Refroidir()
    {
        foreach (Coureur coureur in course.Peloton)
        {
            if (coureur.Echauffe)
                coureur.Chaleur = Math.Max(0, coureur.Chaleur - Refroidissement / SeanceCourse.PasParSeconde);
        }
    }

    /// <summary>Turns the heat that each horse has at the release into its effects on the race.</summary>
    public void Lacher()
    {
        foreach (Coureur coureur in course.Peloton)
        {
            if (!coureur.Echauffe)
                continue;

            double chaleur = coureur.Chaleur;
            coureur.Froid = Course.Borne((Coureur.ChaleurIdealeMin - chaleur) / 40, 0, 1);
            coureur.BienEchauffe = chaleur is >= Coureur.ChaleurIdealeMin and <= Coureur.ChaleurIdealeMax;
            if (coureur.BienEchauffe)
                coureur.ChangerMoral(6);
            else if (chaleur > Coureur.ChaleurIdealeMax)
                coureur.Moral = Math.Max(5, coureur.Moral - 4 - 0.3 * (chaleur - Coureur.ChaleurIdealeMax));
        }
    }

    private void Echauffer(Coureur coureur)
    {
        int allure = coureur.PiloteParLeJoueur ? AllureDuJoueur(coureur) : AllureDeLaMachine(coureur);
        (double vitesse, double effort) = Regimes[allure];
        commandes.Diriger(coureur);
        coureur.V += (vitesse - coureur.V) * (0.8 * Dt);
        coureur.X += coureur.V * Dt;
        coureur.Lat += (coureur.LatCible - coureur.Lat) * (1.5 * Dt);
        coureur.AvancerFoulee(Dt);
        coureur.Chaleur = Course.Borne(coureur.Chaleur + (1.14 * effort - Refroidissement) * Dt, 0, 100);
        if (effort > 1)
            coureur.Stamina = Math.Max(0.3 * coureur.StaminaMax, coureur.Stamina - (effort - 1) * Dt);
    }

    private static int AllureDuJoueur(Coureur coureur) =>
        coureur.ModeCourse == Mode.Attaque ? Allures.AFond : coureur.AllureEffective;

    /// <summary>Drawn once; the better the driver, the likelier the right gait.</summary>
    private int AllureDeLaMachine(Coureur coureur)
    {
        if (coureur.AllureEchauffement < 0)
        {
            coureur.AllureEchauffement = course.Rnd.Reel() switch
            {
                double tirage when tirage < 0.5 + 0.35 * coureur.Jockey.Main / 100 => Allures.Train,
                < 0.9 => Allures.Retenu,
                _ => Allures.Soutenu,
            };
        }

        return coureur.AllureEchauffement;
    }
}
