/*
 * Moves apart pairs of runners that are too close both along the track and across it. Separer
 * picks the pairs near enough lengthwise, then SeparerPaire puts one behind the other when they
 * nearly share a line, or pushes both sideways when they are almost clear. Corrections go straight
 * into the runners, so later pairs in the same pass are judged on the moved positions.
 */
namespace Corvalet.Simulation;

/// <summary>Keeps the runners from overlapping.</summary>
internal static class Separation
{
    public static void Separer(Course course)
    {
        ReadOnlySpan<Coureur> peloton = course.Peloton;
        Gabarit gabarit = course.Gabarit;
        for (int i = 0; i < peloton.Length; i++)
        {
            Coureur a = peloton[i];
            if (!a.EnCourse)
                continue;

            foreach (Coureur b in peloton[(i + 1)..])
            {
                if (Math.Abs(a.X - b.X) < gabarit.Longueur && b.EnCourse)
                    SeparerPaire(course.Piste, gabarit, a, b);
            }
        }
    }

    private static void SeparerPaire(Piste piste, Gabarit gabarit, Coureur a, Coureur b)
    {
        double ecart = Math.Abs(a.Lat - b.Lat) * piste.LargeurLigne;
        if (ecart >= gabarit.Largeur)
            return;

        // Below 55% of a width, 1.155 m for Attelage, the runners go in file. At equal X, b counts
        // as the one in front.
        if (ecart < 0.55 * gabarit.Largeur)
        {
            (Coureur devant, Coureur derriere) = a.X > b.X ? (a, b) : (b, a);
            MettreEnFile(devant, derriere, gabarit.Longueur);
            return;
        }

        double recouvrement = (gabarit.Longueur - Math.Abs(a.X - b.X)) / gabarit.Longueur;
        // A shift in lanes, half for each runner, that shrinks to nothing as the overlap in length
        // or width does.
        double poussee = 0.5 * recouvrement * Math.Min(0.34, 0.32 * (gabarit.Largeur - ecart) / piste.LargeurLigne);
        if (a.Lat < b.Lat)
            poussee = -poussee;

        Pousser(piste, a, poussee);
        Pousser(piste, b, -poussee);
    }

    private static void MettreEnFile(Coureur devant, Coureur derriere, double longueur)
    {
        derriere.X = devant.X - longueur;
        if (derriere.V > devant.V)
            derriere.V = 0.99 * devant.V;
    }

    /// <summary>The computer gives way; a player keeps aiming where he steered.</summary>
    private static void Pousser(Piste piste, Coureur coureur, double lignes)
    {
        coureur.Lat = piste.BornerLat(coureur.Lat + lignes);
        if (!coureur.PiloteParLeJoueur)
            coureur.LatCible = piste.BornerLat(coureur.LatCible + lignes);
    }
}
