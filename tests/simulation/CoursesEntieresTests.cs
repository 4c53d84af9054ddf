/*
 * Runs whole races, from the start procedure to the finish, and checks what must hold for any of
 * them: the same result for the same input, values within bounds, plausible times and no memory
 * allocated by silent steps. A case number stands for a full set-up: Parametres derives the
 * settings from it, Seance adds zero to three human players, and CourirAuHasard uses it as the
 * seed of their commands. Races share no mutable state, which lets several tests run them in
 * parallel.
 */
namespace Corvalet.Simulation.Tests;

public sealed class CoursesEntieresTests
{
    private static readonly double[] Distances = [2100, 2700, 2850];

    /// <summary>Every distance that the game's races and meetings are run over; six cases in a row share one.</summary>
    private static readonly double[] DistancesDuJeu = [2100, 2175, 2200, 2700, 2850, 4150];

    /// <summary>
    /// The entries differ in horse, shoeing and wear. Seance takes them from the front, so changing
    /// the first one alters every case that has a player.
    /// </summary>
    private static readonly EngageHumain[] Humains =
    [
        new(0, "Fougueux", Cheval: 1, Ferrure: 3),
        new(1, "Paresseux", Cheval: 4, Ferrure: 2, Usure: 1),
        new(2, "Maison", Ferrure: 1, Usure: 2),
    ];

    // The figures come from a separate model of the rules. One draw or one factor out of place changes them all.
    [Theory]
    [InlineData(5, 13891, 204.2830174, 875.6806, "8 10 9 7 11 5 12 1 2 3 4 6 13")]
    [InlineData(11, 17994, 194.6489388, 929.9647, "10 6 2 4 1 5 9 3 7 8")]
    [InlineData(23, 19694, 197.6240394, 905.3478, "7 11 1 13 5 6 9 10 2 8 3 4 12")]
    [InlineData(28, 14777, 214.4197644, 472.6239, "9 8 5 6 1 2 3 4 7")]
    [InlineData(42, 11362, 149.9430221, 946.6951, "13 11 7 8 9 3 4 12 1 5 14 2 6 10")]
    [InlineData(43, 15792, 146.9158204, 913.9673, "7 13 15 1 5 8 6 11 10 14 4 12 3 2 9")]
    public void UneGraineEtDesCommandesDonnentToujoursLaMemeCourse(int cas, int pas, double chrono, double jauges, string ordre)
    {
        SeanceCourse seance = Seance(cas, Parametres(cas));

        // Steps and finishing order must match exactly; the time and the sum of the gauges get a
        // small tolerance for floating-point error.
        Assert.Equal(pas, seance.CourirAuHasard(cas));
        Assert.Equal(ordre, string.Join(' ', seance.Ordre().Select(coureur => coureur.Numero)));
        Assert.Equal(chrono, seance.Ordre()[0].Fini, 1e-6);
        Assert.Equal(jauges, seance.Course.Coureurs.Sum(coureur => coureur.Stamina + coureur.Moral), 1e-3);
    }

    [Fact]
    public void DesCoursesMeneesEnParalleleNeSInfluencentPas()
    {
        string[] recits = [.. Enumerable.Range(0, 4).AsParallel().Select(_ =>
        {
            SeanceCourse seance = Seance(7, Parametres(7));
            seance.CourirAuHasard(7);
            // Doubles are written with all the digits needed to read them back, so a difference in
            // the last bit would make two accounts differ.
            return string.Join('\n', [.. seance.Annonces.Prendre(), .. seance.Course.Coureurs.Select(coureur => $"{coureur.X}")]);
        })];
        Assert.Single(recits.Distinct());
    }

    /// <summary>
    /// Covers cases 1 to 240, the upper bound being excluded. Every seventh is a legend, which
    /// imposes its own distance and type of start: case 7 takes legend 1, for example.
    /// </summary>
    [Fact]
    public void TouteCourseFinitParUnClassementSansSortirDesBornes() => Parallel.For(1, 241, cas =>
    {
        ParametresSeance parametres = Parametres(cas) with { Distance = DistancesDuJeu[cas / 6 % DistancesDuJeu.Length] };
        if (cas % 7 == 0)
        {
            CourseLegende legende = Legendes.Toutes[cas / 7 % Legendes.Toutes.Length];
            parametres = parametres with { Legende = legende.Id, Distance = legende.Distance, Volte = legende.Volte };
        }

        SeanceCourse seance = Seance(cas, parametres);
        seance.CourirAuHasard(cas, () => Assert.True(seance.Course.Coureurs.TrueForAll(DansLesBornes)));
        // Places must run from 1 to the size of the field without gap or tie, disqualified runners
        // included.
        Assert.Equal(Enumerable.Range(1, seance.Course.Coureurs.Count), seance.Ordre().Select(coureur => coureur.Place));
        Assert.True(seance.Ordre()[0].EstArrive);
    });

    [Fact]
    public void LesChronosEtLesDisqualificationsSontCeuxDuTrot()
    {
        List<Coureur>[] arrivees = [.. Enumerable.Range(1, 80).AsParallel().Select(graine =>
        {
            var seance = new SeanceCourse(new ParametresSeance { Graine = graine });
            seance.Jusqua(PhaseCourse.Arrivee);
            return seance.Ordre();
        })];

        // Averages over 80 fixed seeds: the result is the same on every run, and the ranges leave
        // room for tuning the rules. The time is the winner's, while the rate of 8 to 14 % covers
        // all runners.
        Assert.InRange(arrivees.Average(ordre => ordre[0].Fini), 190, 196);
        Assert.InRange(arrivees.SelectMany(ordre => ordre).Average(coureur => coureur.Disqualifie ? 1 : 0), 0.08, 0.14);
    }

    [Fact]
    public void UnPasQuiNeDitRienNAlloueRien()
    {
        // The first race pays for what the runtime sets up once.
        Assert.Equal(0, Enumerable.Range(0, 2).Select(_ => OctetsAlloues()).ToList()[^1]);

        static long OctetsAlloues()
        {
            (SeanceCourse seance, Coureur joueur) = Essais.Solo(new ParametresSeance { Partants = 16, Echauffement = true });
            long octets = 0;
            while (seance.Phase != PhaseCourse.Arrivee)
            {
                // Emptied before the measure begins, so that the count below tells whether this
                // very step said something.
                seance.Annonces.Clear();
                // The counter belongs to the current thread, so tests running beside this one do
                // not disturb it.
                long avant = GC.GetAllocatedBytesForCurrentThread();
                // Built inside the measured span: giving an order at every step must cost no
                // memory either.
                seance.Commander(joueur, new CommandeDriver(Direction: -1));
                seance.Etape();
                // Steps that speak are left out, since their text has to be allocated.
                if (seance.Annonces.Count == 0)
                    octets += GC.GetAllocatedBytesForCurrentThread() - avant;
            }

            return octets;
        }
    }

    /// <summary>Successive cases go round both tracks, both starts, every ground, level and field size.</summary>
    private static ParametresSeance Parametres(int cas) => new()
    {
        Graine = (int)(cas * 10_158_713L % int.MaxValue),
        Hippodrome = cas % 3 == 1 ? Reunion.PetitePiste : Reunion.Hippodrome,
        Distance = Distances[cas / 2 % 3],
        Volte = cas % 2 == 0,
        Monte = cas % 5 == 2,
        Terrain = cas / 2 % 4,
        Niveau = cas / 3 % 4,
        Echauffement = cas % 4 == 3,
        Partants = 8 + cas % 9,
    };

    /// <summary>
    /// Case 28 gives no human and case 43 gives all three.
    /// </summary>
    private static SeanceCourse Seance(int cas, ParametresSeance parametres) => new(parametres, Humains[..(cas % 4)]);

    /// <summary>False of a NaN too.</summary>
    private static bool DansLesBornes(Coureur coureur) => coureur is
    {
        // Negative before the line: the field forms up more than 100 metres behind it.
        X: > -300 and < 5000,
        V: >= 0 and < 20,
        Lat: >= 0 and < 8.5,
        Stamina: >= 0 and <= 115,
        Reserve: >= 0 and <= 100,
        Moral: >= 5 and <= 100,
        Fatigue: >= 0 and <= 1,
        RisqueFaute: >= 0 and <= 1,
        Frottement: >= 0 and <= 100,
        Chaleur: >= 0 and <= 100,
    };
}
