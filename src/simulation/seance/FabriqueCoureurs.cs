/*
 * Builds one runner per call to Creer: a computer runner is drawn first, a human's identity is
 * laid over it, then one of three paths (legend, computer or human) sets its qualities, form and
 * speed. The legend path takes precedence, even for a runner driven by a human. All draws come
 * from the race's own generator, so adding, removing or reordering one changes those that follow.
 * Several steps scale VitesseMax in place, so a runner must go through them only once.
 */
namespace Corvalet.Simulation;

/// <summary>Makes the runners of a session, ready to race.</summary>
internal sealed class FabriqueCoureurs(Course course, ParametresSeance parametres, CourseLegende? legende)
{
    private const double QualiteMax = 99;
    private const double MoralDuJoueur = 60;

    private static readonly StatsCheval ChevalStandard = new(Vitesse: 80, Endurance: 80, Acceleration: 75, Mental: 75);
    private static readonly StatsJockey DriverStandard = StatsJockey.Uniformes(75);

    /// <summary>By level: points added to the qualities of a computer horse and of its driver, and its factor on speed.</summary>
    private static readonly ImmutableArray<(double Cheval, double Driver, double Perf)> Niveaux =
        [(-9, -12, 0.988), (0, 0, 1), (8, 10, 1.013), (14, 20, 1.026)];

    private Generateur Rnd => course.Rnd;

    /// <summary>Every runner is first drawn as a computer one, so that who drives it shifts few of the later draws.</summary>
    public Coureur Creer(int place, EngageHumain? engage)
    {
        Coureur coureur = TirerCoureur(place);
        // This factor and the form below are drawn for every runner, though only PreparerMachine
        // uses them. A Reel of 0.5 gives a factor of 1.
        double perf = 0.97 + 0.06 * Rnd.Reel();
        double forme = TirerForme(ecartType: 6, limite: 15);
        // Has to come before the branches, because the legend path tests PiloteParLeJoueur.
        if (engage is { } humain)
            Confier(coureur, humain);

        if (legende is not null)
            PreparerLegende(coureur, legende.Partants[place]);
        else if (engage is null)
            PreparerMachine(coureur, perf, forme);
        else
            PreparerHumain(coureur, engage.Value);

        // An aptitude of 100 keeps the full speed, 50 multiplies it by 0.991 and 0 by 0.982. This
        // waits until the end because DonnerCheval may replace the aptitude.
        if (course.Monte)
            coureur.VitesseMax *= 0.982 + 0.018 * coureur.AptitudeMonte / 100;

        return coureur;
    }

    private Coureur TirerCoureur(int place) => new()
    {
        Numero = place + 1,
        Nom = SeanceCourse.Noms[place],
        Stats = new StatsCheval(Rnd.Reel(60, 92), Rnd.Reel(60, 92), Rnd.Reel(55, 90), Rnd.Reel(55, 90)),
        Jockey = new StatsJockey(Rnd.Reel(55, 92), Rnd.Reel(55, 92), Rnd.Reel(55, 92), Rnd.Reel(55, 92)),
        DistancePreferee = Rnd.Entier(2500, 3000),
        Tactique = Pilotage.Piocher(Rnd),
    };

    /// <summary>
    /// Gives whole points within the limit either way: a Gauss of 3 with a deviation of 6 makes 18,
    /// cut to 15.
    /// </summary>
    private double TirerForme(double ecartType, double limite) =>
        Math.Clamp(Math.Round(Rnd.Gauss() * ecartType), -limite, limite);

    private static void Confier(Coureur coureur, EngageHumain humain)
    {
        coureur.PiloteParLeJoueur = true;
        coureur.Nom = humain.Nom;
        coureur.Driver = humain.Driver;
        coureur.Casaque = humain.Casaque;
        coureur.Toque = humain.Toque;
        coureur.Tenue = humain.Tenue;
    }

    private void PreparerMachine(Coureur coureur, double perf, double forme)
    {
        (double Cheval, double Driver, double Perf) niveau = Niveaux[Math.Clamp(parametres.Niveau, 0, Niveaux.Length - 1)];
        // A quality of 92 at the top level would reach 106 and stops at 99; one of 60 at the
        // lowest level falls to 51.
        coureur.Stats = coureur.Stats.Transformer(qualite => Math.Clamp(qualite + niveau.Cheval, 40, QualiteMax));
        coureur.Jockey = coureur.Jockey.Transformer(qualite => Math.Clamp(qualite + niveau.Driver, 35, QualiteMax));
        Preparer(coureur, perf * niveau.Perf, forme);
        // Drawn ahead of the shoeing, since both ChoixMachine and Ferrer use the feet.
        coureur.Pieds = Math.Round(Rnd.Reel(30, 95));
        Ferrer(coureur, Ferrures.ChoixMachine(parametres.Terrain, coureur.Pieds, Rnd), usure: 0);
    }

    private void PreparerHumain(Coureur coureur, EngageHumain humain)
    {
        coureur.Stats = ChevalStandard;
        coureur.Jockey = DriverStandard;
        coureur.DistancePreferee = course.Distance;
        // When all share the same horse, the standard one stays, with the race distance as its
        // favourite, and the entrant's choice and training are ignored. The driver is the standard
        // one in both cases.
        if (!parametres.MemeChevalPourTous)
            DonnerCheval(coureur, Ecurie.ParChoix(humain.Cheval, humain.GraineTirage), humain.Bonus);

        Preparer(coureur, perf: 1, forme: 0);
        Ferrer(coureur, Ferrures.Borne(humain.Ferrure), humain.Usure);
        FixerMoral(coureur, MoralDuJoueur);
    }

    private void PreparerLegende(Coureur coureur, PartantLegende partant)
    {
        Incarner(coureur, partant);
        bool machine = !coureur.PiloteParLeJoueur;
        // Chance touches only the computer's runners here; a human gets a neutral factor and form,
        // and exactly the champion's recorded morale, within 20 to 95.
        if (machine)
            Preparer(coureur, perf: 0.994 + 0.012 * Rnd.Reel(), TirerForme(ecartType: 3, limite: 6));
        else
            Preparer(coureur, perf: 1, forme: 0);

        FixerMoral(coureur, Math.Clamp(partant.Moral + (machine ? Rnd.Gauss() * 6 : 0), 20, 95));
    }

    /// <summary>A player keeps the name and colours of his own horse, unless he drives the champion.</summary>
    private void Incarner(Coureur coureur, PartantLegende partant)
    {
        coureur.Stats = partant.Cheval;
        coureur.Jockey = partant.Driver;
        coureur.Tactique = partant.Tactique;
        coureur.Robe = partant.Robe;
        coureur.DistancePreferee = course.Distance;
        if (coureur.PiloteParLeJoueur && !partant.Vainqueur)
            return;

        coureur.Nom = partant.Nom;
        // One colour above 0 is enough to replace both; when both are 0 the runner keeps those it
        // had.
        if (partant.Casaque > 0 || partant.Toque > 0)
            (coureur.Casaque, coureur.Toque) = (partant.Casaque, partant.Toque);
    }

    private static void DonnerCheval(Coureur coureur, ChevalEcurie cheval, int bonus)
    {
        // Only a positive bonus counts, and the cap comes with it: 95 plus 6 gives 99. Otherwise
        // the stable's figures pass unchanged.
        coureur.Stats = cheval.Qualites.Transformer(qualite => bonus > 0 ? Math.Min(QualiteMax, qualite + bonus) : qualite);
        coureur.DistancePreferee = cheval.DistancePreferee;
        coureur.Paresseux = cheval.Paresseux;
        coureur.Fougueux = cheval.Fougueux;
        coureur.Robe = cheval.Robe;
        coureur.AptitudeMonte = cheval.Monte;
        coureur.Pieds = cheval.Pieds;
    }

    private void Preparer(Coureur coureur, double perf, double forme) =>
        coureur.Preparer(course.Disc, course.Distance, perf, forme, Rnd);

    private void Ferrer(Coureur coureur, int ferrure, int usure)
    {
        coureur.Ferrure = ferrure;
        // Reads the feet, which must be set by now, and multiplies the current speed, so a second
        // call would apply the shoes twice.
        coureur.VitesseMax *= Ferrures.MultiplicateurVitesse(ferrure, coureur.Pieds, parametres.Terrain, usure);
        coureur.FauteFerrure = Ferrures.MultiplicateurFaute(ferrure, coureur.Pieds, parametres.Terrain);
    }

    private static void FixerMoral(Coureur coureur, double moral) => (coureur.Moral, coureur.MoralDepart) = (moral, moral);
}
