namespace Corvalet.Simulation;

/// <summary>
/// One runner: a horse and its driver, and all that a race changes in them. Metres, seconds and m/s throughout; lateral
/// positions are in lanes. Only the simulation writes it, or the mirror of a race that a server runs.
/// </summary>
public sealed class Coureur
{
    /// <summary>Gallop strides tolerated over a race, far from the finish.</summary>
    public const int FouleesMax = 15;

    public const double FouleesParSeconde = 2.3;

    /// <summary>The last metres, in which any gallop disqualifies.</summary>
    public const double ZoneFinale = 200;

    /// <summary>Seconds at the start of a gallop during which the horse still gains speed.</summary>
    public const double DureeGalopEmballe = 1.1;

    /// <summary>The <see cref="RisqueFaute"/> above which a fault can happen.</summary>
    public const double RisqueRouge = 0.7;

    public const double ChaleurIdealeMin = 55;
    public const double ChaleurIdealeMax = 85;

    /// <summary>False starts that make a non-starter.</summary>
    public const int ReprisesNonPartant = 3;

    public const double VitesseLateraleMax = 1.6;
    public const double AccelerationLaterale = 2.2;

    /// <summary>The <see cref="Fini"/> of a disqualified runner.</summary>
    public const double FiniDisqualifie = 1e9;

    public const int MotifGalopProlonge = 1;
    public const int MotifGalopFinal = 2;
    public const int MotifDepart = 3;
    public const int MotifCasse = 4;

    public static readonly ImmutableArray<string> Motifs =
    [
        "",
        "trop de foulées de galop",
        "galop dans les 200 derniers mètres",
        "trois fautes au départ",
        "sulky cassé à force de frotter",
    ];

    // Identity and outfit

    public int Numero { get; set; }
    public string Nom { get; set; } = "";
    public string? Driver { get; set; } // None for a computer runner.
    public bool PiloteParLeJoueur { get; set; }
    public int Casaque { get; set; }
    public int Toque { get; set; }
    public int Tenue { get; set; } // Packed.
    public int Robe { get; set; } = -1;
    public double Cote { get; set; } // 0 until priced.

    // Qualities

    public StatsCheval Stats { get; set; }
    public StatsJockey Jockey { get; set; }
    public double DistancePreferee { get; set; } = 2000;
    public double AptitudeMonte { get; set; } = 60;
    public bool Paresseux { get; set; }
    public bool Fougueux { get; set; }
    public int Ferrure { get; set; }
    public double Pieds { get; set; } = 60;

    // Constants of this race

    public double VitesseMax { get; set; } // At the normal gait.
    public double Acceleration { get; set; }
    public double StaminaMax { get; set; } = 100;
    public double DrainAllure { get; set; } // Breath spent a second at the normal gait.
    public double EcoJockey { get; set; } = 1;
    public double FauteJockey { get; set; } = 1;
    public double FauteFerrure { get; set; } = 1;
    public double VirageDrain { get; set; } = 1;
    public double DureeLigne { get; set; } = 0.6; // Seconds to cross one lane.
    public double AttaqueMult { get; set; } = 1.14;
    public double AttaqueDrain { get; set; } = 2.6;
    public double DureeAttaque { get; set; } = 36; // About how long a full reserve lasts.
    public double Reaction { get; set; } // Delay after the start signal.

    // Position and motion

    public double X { get; set; } // From the start line, negative behind it.
    public double Lat { get; set; }
    public double LatCible { get; set; }
    public double VLat { get; set; } // Lanes a second.
    public double V { get; set; }
    public double Phase { get; set; } // Of the stride, for the animation.
    public double Cadence { get; set; } = 1; // Random factor on the speed.
    public double ProchainBruit { get; set; } // Time until the cadence is drawn again.

    // Gait and driving

    public int Allure { get; set; } = Allures.Train;
    public Mode ModeCourse { get; set; }
    public bool RetenirTenu { get; set; }
    public double Sprint { get; set; } // A human driver's effort, 0 to 1.
    public int AllurePrecedente { get; set; } = -1;
    public double DepuisChangementAllure { get; set; }
    public bool Rythme { get; set; } // Settled at an easy gait.
    public bool Bouchons { get; set; } = true; // The ear plugs are still in.
    public double BoostOreilles { get; set; } // Time left.
    public double ContrecoupOreilles { get; set; } // Time left.

    // Energy and morale

    public double Stamina { get; set; } = 100; // Breath.
    public double Fatigue { get; set; } // 0 to 1; never recovered.
    public double Reserve { get; set; } = 100; // Feeds the attack.
    public double Elan { get; set; } // 0 to 1; builds up during an attack.
    public double Aspiration { get; set; } // Time left.
    public bool Recupere { get; set; }
    public double Moral { get; set; } = 60;
    public double MoralDepart { get; set; } = 60;

    // Faults

    public double Faute { get; set; } // Gallop time left.
    public int Fautes { get; set; }
    public double RisqueFaute { get; set; } // 0 to 1, as shown to the driver.
    public double FouleesGalop { get; set; } // Over the whole race.
    public bool GalopFranc { get; set; } // A full gallop, harder to stop.
    public double GalopDepuis { get; set; }
    public double TenuAuGalop { get; set; } // Time held back without a break.
    public double Desuni { get; set; } // Time left before a broken stride becomes a gallop.
    public double Rattrapage { get; set; } // The broken stride is caught at 1.
    public int Rattrapes { get; set; }
    public double TirageReaction { get; set; } // Decides whether a computer driver reacts to it.
    public double Reprise { get; set; } // Time left to recover from a gallop.

    // Result

    public int Place { get; set; }
    public int PlacePrecedente { get; set; }
    public double Fini { get; set; } = -1; // Finish time; negative while running.
    public bool Disqualifie { get; set; }
    public int MotifDisqualification { get; set; }

    // Contact and shelter

    public double Contact { get; set; } // 0 to 1.
    public int Accrochages { get; set; }
    public double DepuisAccrochage { get; set; } = 99;
    public double Frottement { get; set; } // The sulky breaks at 100.
    public bool Abrite { get; set; }
    public bool NezAuVent { get; set; }
    public bool Enferme { get; set; }
    public bool EnEpaisseur { get; set; } // Running wide without cover.
    public double DepuisAbri { get; set; } = 99;
    public double BloqueT { get; set; } // Time boxed in without a break.

    // Warm-up and start

    public bool Echauffe { get; set; }
    public double Chaleur { get; set; } // 0 to 100.
    public double Froid { get; set; } // 0 to 1, at the release.
    public bool BienEchauffe { get; set; }
    public int AllureEchauffement { get; set; } = -1;
    public double SurRegime { get; set; } // Time spent too fast behind the car.
    public int FautesDepart { get; set; }

    // Computer driving

    public Strategie Tactique { get; set; } = Strategie.Regulier;
    public double TIA { get; set; } // Time until the next decision.
    public double RetenuT { get; set; } // Time stuck behind a slower runner.

    /// <summary>Neither finished nor disqualified.</summary>
    public bool EnCourse => Fini < 0 && !Disqualifie;

    /// <summary>Past the post without being disqualified.</summary>
    public bool EstArrive => Fini >= 0 && !Disqualifie;

    public bool NonPartant => Disqualifie && FautesDepart >= ReprisesNonPartant;

    public bool AuGalop => Faute > 0;

    public int AllureEffective => RetenirTenu ? Allures.ToutRetenu : Allures.Borne(Allure);

    public double SprintEffectif => PiloteParLeJoueur ? Sprint : 0.3 + 0.45 * Jockey.Finish / 100;

    public double PlafondSouffle => StaminaMax * (1 - 0.45 * Fatigue);

    /// <summary>How far the reserve would carry an attack.</summary>
    public double DistanceAttaque => Reserve / 100 * DureeAttaque * Math.Max(V, 12);

    /// <summary>The share of its breath that the horse has left.</summary>
    internal double PartDeSouffle => StaminaMax > 0 ? Math.Max(0, Stamina) / StaminaMax : 0;

    /// <summary>The mode of a runner that is not attacking.</summary>
    internal Mode ModeSelonAllure => Allure < Allures.Train ? Mode.Retenir : Mode.Allure;

    internal bool EstRetenu => RetenirTenu || ModeCourse == Mode.Retenir;

    internal bool ALExterieur => Lat >= 0.8;

    /// <summary>Gallop strides tolerated with so many metres left: the stewards grow stricter towards the finish.</summary>
    public static double FouleesTolerees(double reste) =>
        reste >= 800 ? FouleesMax : 8 + 7 * Math.Max(0, reste - ZoneFinale) / 600;

    /// <summary>Derives the constants of a race from the qualities, with five draws.</summary>
    /// <param name="perf">The day's factor on speed, close to 1.</param>
    /// <param name="formeJour">The day's form, in points of breath.</param>
    public void Preparer(Discipline disc, double distanceCourse, double perf, double formeJour, Generateur rnd) =>
        Preparation.Preparer(this, disc, distanceCourse, perf, formeJour, rnd);

    /// <summary>Moves towards <see cref="LatCible"/>, braking in time to stop on it.</summary>
    public void AvancerLigne(double dt, double largeurLigne)
    {
        double acceleration = AccelerationLaterale / largeurLigne;
        double ecart = LatCible - Lat;
        bool posee = Math.Abs(ecart) < 0.0001 && Math.Abs(VLat) <= acceleration * dt;
        if (!posee)
        {
            double plafond = Math.Min(1 / DureeLigne, VitesseLateraleMax / largeurLigne);
            double voulue = Math.Sign(ecart) * Math.Min(plafond, Math.Sqrt(2 * acceleration * Math.Abs(ecart)));
            VLat += Math.Clamp(voulue - VLat, -acceleration * dt, acceleration * dt);
            Lat += VLat * dt;
        }

        if (posee || ecart * (LatCible - Lat) <= 0)
            (Lat, VLat) = (LatCible, 0);
    }

    /// <summary><see cref="AvancerLigne"/>, without leaving the track.</summary>
    internal void AvancerLigneSur(Piste piste, double dt)
    {
        AvancerLigne(dt, piste.LargeurLigne);
        double surLaPiste = piste.BornerLat(Lat);
        if (surLaPiste != Lat)
            (Lat, VLat) = (surLaPiste, 0);

        LatCible = piste.BornerLat(LatCible);
    }

    internal void AvancerFoulee(double dt) => Phase += V * dt * 0.9;

    internal void ChangerMoral(double points) => Moral = Math.Clamp(Moral + points, 5, 100);
}
