/*
 * Announces the leader's progress from mid-race to the last metres. Commenter works in order of
 * priority: distance marks, then slopes, the 1,500 metre call, the home straight and the final
 * struggle. A spoken line brings the silence back to zero, so the lines after it that wait for
 * silence must hold until a later call. One-time lines are guarded by flags which the caller tests
 * and DireUneFois only raises, and they are never lowered, so an instance serves one race.
 */
using static Corvalet.Simulation.Micro;

namespace Corvalet.Simulation;

/// <summary>The commentary on where the leader is: distance marks, slopes, and the run to the post.</summary>
internal sealed class Reperes(Course course, Micro micro)
{
    private bool _miCourseDite;
    private bool _quinzeCentsDit;
    private bool _milleDit;
    private bool _cinqCentsDit;
    private bool _ligneDroiteDite;
    private bool _publicDit;
    private bool _tientBonDit;
    private bool _centDit;
    private (ZonePiste Zone, int Tour) _reliefDit;

    public void Commenter(Coureur tete, Coureur? second)
    {
        double reste = course.Reste(tete);
        AnnoncerDistance(tete, second, reste);
        AnnoncerRelief(tete, reste);
        // The range leaves the line time to find its silence; once 1,150 metres or less remain, it
        // is dropped.
        if (!_quinzeCentsDit && reste is > 1150 and <= 1500 && course.Distance >= 2100 && micro.Silence > 2.5)
            micro.DireUneFois(ref _quinzeCentsDit, $"Plus que 1 500 mètres, {Nom(tete)} en tête.");

        if (!_ligneDroiteDite && reste is > 180 and <= 900 && SortDuVirage(tete) && micro.Silence > 2)
            micro.DireUneFois(ref _ligneDroiteDite, $"Dernière ligne droite, {Nom(tete)} en tête !");

        // With no second runner the lead is infinite, so the lines that need a close rival stay
        // unsaid and the last one falls back to the hundred metres.
        CommenterLaLutte(tete, reste, avance: second is null ? double.PositiveInfinity : tete.X - second.X);
    }

    /// <summary>These marks are said on the spot, whatever else is being said.</summary>
    private void AnnoncerDistance(Coureur tete, Coureur? second, double reste)
    {
        // The else-if chain lets out one mark per call. When two fall due together, mid-race goes
        // first and the other is said on the next call, as its flag is still down.
        if (!_miCourseDite && tete.X >= course.Distance / 2)
            micro.DireUneFois(ref _miCourseDite, $"Mi-course : {Nom(tete)} mène{Devant(second)}.");
        else if (!_milleDit && reste <= 1000 && course.Distance > 1500)
            micro.DireUneFois(ref _milleDit, $"Plus que 1 000 mètres, {Nom(tete)} toujours en tête.");
        else if (!_cinqCentsDit && reste <= 500)
            micro.DireUneFois(ref _cinqCentsDit, $"Plus que 500 mètres ! {Nom(tete)} {Situation(tete, second)}");
    }

    private static string Situation(Coureur tete, Coureur? second)
    {
        if (second is null)
            return "résiste, le peloton revient !";

        double avance = tete.X - second.X;
        // A lead of exactly 12 still counts as a struggle; 12.4 is announced as 12 metres.
        return avance > 12 ? $"a {(int)Math.Round(avance)} mètres d'avance." : $"résiste, {Nom(second)} revient !";
    }

    private void AnnoncerRelief(Coureur tete, double reste)
    {
        // Leaving before the slope is recorded keeps it available: it can still be announced later
        // if the leader is on it when silence comes.
        if (reste <= 250 || micro.Silence <= 2.5)
            return;

        Piste piste = course.Piste;
        // Position measured from the track's own origin. Divided by the lap length it gives the
        // lap: 2,300 on a lap of 1,000 is lap 2.
        double s = piste.S0 + tete.X;
        (ZonePiste Zone, int Tour) relief = (ZonesPiste.Zone(piste, s, reste, tete.X), (int)Math.Floor(s / piste.C));
        // The lap is part of the comparison, so the same slope is announced again on the next lap.
        // Flat ground leaves the memory untouched.
        if (relief.Zone is not (ZonePiste.Montee or ZonePiste.Descente) || relief == _reliefDit)
            return;

        _reliefDit = relief;
        micro.Dire(relief.Zone == ZonePiste.Montee
            ? $"Voici la montée ! {Nom(tete)} emmène le peloton."
            : $"Ils abordent la descente, {Nom(tete)} en tête.");
    }

    private bool SortDuVirage(Coureur tete)
    {
        double s = course.Piste.S0 + tete.X;
        // True when the leader is out of the bend but the point 90 metres behind is still in it,
        // that is, just after the exit.
        return !course.Piste.EnVirage(s) && course.Piste.EnVirage(s - 90);
    }

    private void CommenterLaLutte(Coureur tete, double reste, double avance)
    {
        // Needs the home straight to have been announced already, besides a lead under 15.
        if (!_publicDit && avance < 15 && reste is > 220 and <= 380 && _ligneDroiteDite && micro.Silence > 3)
            micro.DireUneFois(ref _publicDit, "Le public est debout !");

        // Between 200 and 280 metres out, the line below also needs the home straight to have been
        // announced.
        bool enVueDuPoteau = reste <= 200 || _ligneDroiteDite;
        if (!_tientBonDit && avance < 6 && reste is > 130 and <= 280 && enVueDuPoteau && micro.Silence > 2)
            micro.DireUneFois(ref _tientBonDit, $"{Nom(tete)} tient bon !");

        if (!_centDit && reste is > 40 and <= 130 && micro.Silence > 1.2)
            micro.DireUneFois(ref _centDit, avance < 3 ? "Ils sont au coude à coude !" : "Plus que cent mètres !");
    }
}
