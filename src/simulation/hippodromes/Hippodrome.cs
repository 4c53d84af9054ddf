namespace Corvalet.Simulation;

/// <summary>One racecourse. The records are shared and never change; each caller builds its own track from them.</summary>
public sealed record Hippodrome
{
    public const double LargeurLigneParDefaut = 1.6;

    public static readonly ImmutableArray<int> TouteAnnee = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    /// <summary>The large track, which is also the racecourse of every race that names none.</summary>
    public static readonly Hippodrome GrandBois = new()
    {
        Nom = Reunion.Hippodrome,
        Disc = Discipline.Trot,
        L = 250,
        R = 235,
        Mois = TouteAnnee,
        Sol = "machefer",
        LargeurPiste = 30,
        LargeurLigne = 3,
        Volte = true,
        Trace = TraceGrandBois.Trace,
        Profil = TraceGrandBois.Profil,
        Description = "Grande piste en mâchefer en forme de poire, 30 m de large ; descente de 8 m après les tribunes, "
            + "longue montée dans la ligne opposée ; tribune de 206 m.",
    };

    public static readonly Hippodrome PetitePiste = GrandBois with
    {
        Nom = Reunion.PetitePiste,
        Site = GrandBois.Nom,
        R = 81,
        LargeurPiste = TracePetitePiste.Largeur,
        Trace = TracePetitePiste.Trace,
        Profil = TracePetitePiste.Profil,
        Rehausse = TracePetitePiste.Rehausse,
        Replat = (140, 650),
        Description = "Petite piste en mâchefer de 1 286 m, 23 m de large, sans montée ni descente dans sa boucle ; "
            + "ligne d'arrivée et poteau communs avec la grande piste.",
    };

    public static readonly ImmutableArray<Hippodrome> Tous = [GrandBois, PetitePiste];

    public required string Nom { get; init; }
    public Discipline Disc { get; init; }
    public bool Obstacle { get; init; }
    public bool CordeAGauche { get; init; } = true;

    /// <summary>Length of a straight of the oval used when there is no <see cref="Trace"/>, m.</summary>
    public double L { get; init; } = 400;

    /// <summary>Radius of the bends of that oval, m.</summary>
    public double R { get; init; } = 70;

    public double LargeurPiste { get; init; } = 9.6;
    public double LargeurLigne { get; init; } = LargeurLigneParDefaut;
    public string? Sol { get; init; }

    /// <summary>Volte starts are allowed.</summary>
    public bool Volte { get; init; }

    /// <summary>The months (1 to 12) in which it is open; none means all of them.</summary>
    public IReadOnlyList<int>? Mois { get; init; }

    public IReadOnlyList<(double X, double Y)>? Trace { get; init; }
    public ProfilAltitude? Profil { get; init; }

    /// <summary>How far the surface stands above the profile, by ascending abscissa, m.</summary>
    public IReadOnlyList<(double Abscisse, double Hauteur)>? Rehausse { get; init; }

    /// <summary>A section over which the profile is made a straight ramp.</summary>
    public (double Debut, double Fin)? Replat { get; init; }

    public string? Description { get; init; }

    /// <summary>The racecourse whose scenery it shares, when it has none of its own.</summary>
    public string? Site { get; init; }

    public string Decor => Site ?? Nom;

    public string SolEffectif => Sol ?? (Disc == Discipline.Trot ? "sable" : "gazon");

    public static Hippodrome? Par(string? nom) => Tous.FirstOrDefault(lieu => lieu.Nom == nom);

    /// <summary>The racecourse of that name, or <see cref="GrandBois"/> when there is none.</summary>
    public static Hippodrome ParOuDefaut(string? nom) => Par(nom) ?? GrandBois;

    /// <summary>The racecourses of a discipline that are open in a month; month 0 asks for them all.</summary>
    public static List<Hippodrome> Pour(Discipline disc, int mois) =>
        [.. Tous.Where(lieu => lieu.Disc == disc && (mois <= 0 || lieu.Mois is null || lieu.Mois.Contains(mois)))];

    public Piste Construire()
    {
        if (Trace is null)
            return Piste.DepuisOvale(L, R, CordeAGauche, LargeurPiste, LargeurLigne, Profil);

        Piste piste = Piste.DepuisTraceLisse(Trace, CordeAGauche, LargeurPiste, LargeurLigne, Profil);
        if (Profil is null || (Rehausse is null && Replat is null))
            return piste;

        // The earthworks are given in metres and the profile in fractions of the lap, which had to be measured first.
        ProfilAltitude surface = Terrassement.Remodeler(Profil, piste.C, Rehausse, Replat);
        return Piste.DepuisTraceLisse(Trace, CordeAGauche, LargeurPiste, LargeurLigne, surface);
    }
}
