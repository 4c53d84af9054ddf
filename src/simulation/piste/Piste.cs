namespace Corvalet.Simulation;

/// <summary>
/// The geometry of one track. A place on it is an abscissa s (metres along the line in the running direction, any real
/// number) and a lateral position (lanes, 0 at the rail, growing outwards).
/// </summary>
public sealed class Piste
{
    /// <summary>Metres between two samples of <see cref="Table"/>.</summary>
    public const double Pas = 2.0;

    private const double CourbureDeVirage = 0.0025; // A radius of 400 m.

    private readonly double[] _altitudes; // One a metre.

    private Piste(
        IReadOnlyList<(double X, double Y)> points,
        bool cordeAGauche,
        double largeurPiste,
        double largeurLigne,
        ProfilAltitude? profil)
    {
        CordeAGauche = cordeAGauche;
        LargeurLigne = largeurLigne;
        LatMax = largeurPiste / largeurLigne - 0.8;
        Profil = profil ?? ProfilAltitude.Plat;
        (Table, C) = Echantillonnage.Echantillonner(points);

        _altitudes = new double[(int)Math.Ceiling(C) + 2];
        for (int metre = 0; metre < _altitudes.Length; metre++)
            _altitudes[metre] = Profil.Altitude(DansLeTour(metre) / C);

        Zones = new TableZones(this);
    }

    /// <summary>One sample: position (m), unit tangent, unit outward normal and unsigned curvature (rad/m).</summary>
    public readonly record struct Point(double X, double Y, double Tx, double Ty, double Nx, double Ny, double K);

    public ImmutableArray<Point> Table { get; }

    /// <summary>Lap length, m.</summary>
    public double C { get; }

    /// <summary>Width of one lane, m.</summary>
    public double LargeurLigne { get; }

    /// <summary>Outermost lateral position of the track, lanes.</summary>
    public double LatMax { get; }

    /// <summary>Outermost lateral position that a runner may take, lanes.</summary>
    public double LatMaxCoureur => LatMax - 0.8;

    /// <summary>Abscissa of the finish line.</summary>
    public double SFin => C;

    /// <summary>Abscissa of the start line: a runner stands at <c>S0 + X</c>.</summary>
    public double S0 { get; set; }

    public bool CordeAGauche { get; }

    public ProfilAltitude Profil { get; }

    internal TableZones Zones { get; }

    /// <summary>A track that follows a closed polyline as it stands.</summary>
    public static Piste DepuisTrace(
        IReadOnlyList<(double X, double Y)> points,
        bool cordeAGauche,
        double largeurPiste,
        double largeurLigne,
        ProfilAltitude? profil = null) =>
        new(points, cordeAGauche, largeurPiste, largeurLigne, profil);

    /// <summary>A track that follows a smooth curve through a coarse outline.</summary>
    public static Piste DepuisTraceLisse(
        IReadOnlyList<(double X, double Y)> sommets,
        bool cordeAGauche,
        double largeurPiste,
        double largeurLigne,
        ProfilAltitude? profil = null) =>
        new(Contours.Lisser(sommets), cordeAGauche, largeurPiste, largeurLigne, profil);

    /// <summary>A track of two straights and two half-circles.</summary>
    public static Piste DepuisOvale(
        double longueurDroite,
        double rayon,
        bool cordeAGauche,
        double largeurPiste,
        double largeurLigne,
        ProfilAltitude? profil = null) =>
        new(Contours.Ovale(longueurDroite, rayon, cordeAGauche), cordeAGauche, largeurPiste, largeurLigne, profil);

    /// <summary>Places the start so that a race of that distance ends on the finish line.</summary>
    public void PoserDepart(double distance) => S0 = DansLeTour(SFin - distance);

    /// <summary>The same abscissa, brought into [0, <see cref="C"/>).</summary>
    public double DansLeTour(double s) => Modulo(Modulo(s) + C);

    /// <summary>Position in the track's plane, m.</summary>
    public void PosSur(double s, double lat, out double x, out double y)
    {
        double u = DansLeTour(s);
        int dernier = Table.Length - 1;
        int i = Math.Min((int)(u / Pas), dernier);
        double longueur = i == dernier ? C - Pas * dernier : Pas;
        double f = longueur > 0 ? Math.Min(1, (u - Pas * i) / longueur) : 0;

        ref readonly Point a = ref Table.ItemRef(i);
        ref readonly Point b = ref Table.ItemRef(i == dernier ? 0 : i + 1);
        x = Interpoler(a.X, b.X, f) + lat * LargeurLigne * Interpoler(a.Nx, b.Nx, f);
        y = Interpoler(a.Y, b.Y, f) + lat * LargeurLigne * Interpoler(a.Ny, b.Ny, f);
    }

    /// <summary>Heading in radians, from +x towards +y.</summary>
    public double CapSur(double s, double lat = 0)
    {
        PosSur(s - 0.5, lat, out double x1, out double y1);
        PosSur(s + 0.5, lat, out double x2, out double y2);
        return Math.Atan2(y2 - y1, x2 - x1);
    }

    public void NormaleExt(double s, out double nx, out double ny)
    {
        ref readonly Point point = ref Lire(s);
        (nx, ny) = (point.Nx, point.Ny);
    }

    public double CourbureSur(double s) => Lire(s).K;

    public bool EnVirage(double s) => CourbureSur(s) > CourbureDeVirage;

    /// <summary>Altitude, m.</summary>
    public double ZSur(double s)
    {
        double u = DansLeTour(s);
        int metre = Math.Min((int)u, _altitudes.Length - 2);
        return Interpoler(_altitudes[metre], _altitudes[metre + 1], u - metre);
    }

    /// <summary>Slope in the running direction, positive uphill.</summary>
    public double PenteSur(double s) => (ZSur(s + 6) - ZSur(s - 6)) / 12;

    internal double BornerLat(double lat) => Math.Clamp(lat, 0, LatMaxCoureur);

    // Not double.Lerp, whose last bit depends on the processor.
    internal static double Interpoler(double a, double b, double f) => a + f * (b - a);

    /// <summary><c>s % C</c> to the last bit, without its cost over the three laps where nearly every lookup falls.</summary>
    private double Modulo(double s)
    {
        if (s < 0 || s >= 3 * C)
            return s % C;

        return s < C ? s : s < 2 * C ? s - C : s - 2 * C;
    }

    private ref readonly Point Lire(double s) => ref Table.ItemRef((int)(DansLeTour(s) / Pas) % Table.Length);
}
