namespace Corvalet.Simulation;

/// <summary>Names the part of the course where a runner is, for the commentary and the race display.</summary>
public static class ZonesPiste
{
    /// <summary>The zone at an abscissa, for a runner with so many metres left and so many run.</summary>
    public static ZonePiste Zone(Piste? piste, double s, double reste, double parcouru)
    {
        if (piste is null)
            return ZonePiste.LigneDroite;

        if (reste <= 60)
            return ZonePiste.Arrivee;

        return piste.Zones.Lire(piste.DansLeTour(s)) switch
        {
            { Relief: > 0 } => ZonePiste.Montee,
            { Relief: < 0 } => ZonePiste.Descente,
            { Virage: true } => reste <= 900 ? ZonePiste.DernierVirage : ZonePiste.Virage,
            _ when reste <= 700 => ZonePiste.LigneDroiteFinale,
            _ => parcouru < 120 ? ZonePiste.Depart : ZonePiste.LigneDroite,
        };
    }

    public static string Nom(ZonePiste zone) => zone switch
    {
        ZonePiste.Virage => "en virage",
        ZonePiste.Montee => "en montée",
        ZonePiste.Descente => "en descente",
        ZonePiste.DernierVirage => "dernier virage",
        ZonePiste.LigneDroiteFinale => "ligne droite",
        ZonePiste.Arrivee => "au poteau",
        _ => "",
    };

    /// <summary>+1 where a climb begins, -1 where a descent begins, 0 elsewhere.</summary>
    public static int Relief(Piste piste, double s)
    {
        double derriere = piste.ZSur(s) - piste.ZSur(s - 60);
        double devant = piste.ZSur(s + 150) - piste.ZSur(s);
        return (derriere, devant) switch
        {
            ( > -0.35, < -1) => -1,
            ( < 0.35, > 1) => 1,
            _ => 0,
        };
    }
}
