namespace Corvalet.Simulation;

/// <summary>How a runner follows the car up to the start line.</summary>
internal sealed class Approche(Depart depart, Course course, GrilleDepart grille)
{
    /// <summary>So many times the car's speed is too fast to keep trotting for long.</summary>
    private const double SeuilSurRegime = 1.19;

    private const double SurRegimeTolere = 1.7;
    private const double DureeGalop = 1.2;

    /// <summary>The most by which a computer driver goes faster or slower than the car, m/s.</summary>
    private const double CorrectionMax = 2.4;

    /// <summary>A horse kept too fast for too long breaks into a short gallop. True when it just did.</summary>
    public static bool PrendreLeGalop(Coureur coureur)
    {
        if (coureur.SurRegime <= SurRegimeTolere || coureur.AuGalop)
            return false;

        coureur.SurRegime = 0;
        coureur.Faute = DureeGalop;
        return true;
    }

    public void Avancer(Coureur coureur, double ligne, double dt)
    {
        if (coureur.AuGalop)
            coureur.Faute = Math.Max(0, coureur.Faute - dt * (coureur.EstRetenu ? Galop.FreinRetenu : 0.6));

        if (!depart.Volte && !coureur.PiloteParLeJoueur && !coureur.AuGalop)
            coureur.LatCible = grille.Ligne(coureur);

        double cible = VitesseVisee(coureur, ligne);
        coureur.V += Course.Borne(cible - coureur.V, -1.8 * coureur.Acceleration * dt, coureur.Acceleration * dt);
        coureur.X += dt * coureur.V;
        coureur.AvancerLigneSur(course.Piste, dt);
        coureur.AvancerFoulee(dt);
        coureur.SurRegime = coureur.V > SeuilSurRegime * depart.V ? coureur.SurRegime + dt : 0;
    }

    private double VitesseVisee(Coureur coureur, double ligne)
    {
        if (coureur.AuGalop)
            return 0.8 * depart.V;

        return coureur.PiloteParLeJoueur ? depart.V * FacteurDuJoueur(coureur) : depart.V + Correction(coureur, ligne);
    }

    /// <summary>The gaits are four times as far apart as in the race, so that a player can place his horse with them.</summary>
    private static double FacteurDuJoueur(Coureur coureur) =>
        (Allures.Table[coureur.AllureEffective].Vit - 1) * 4 + 1 + (coureur.ModeCourse == Mode.Attaque ? 0.14 : 0);

    private double Correction(Coureur coureur, double ligne)
    {
        double place = ligne - depart.Regles.MargeMachine - grille.Recul(coureur) - 0.3 * (coureur.Numero % 3);
        return Course.Borne((place - coureur.X) * 0.95, -CorrectionMax, CorrectionMax);
    }
}
