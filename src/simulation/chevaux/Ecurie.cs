namespace Corvalet.Simulation;

/// <summary>The named horses that the player chooses from, and the horse drawn from a seed.</summary>
public static class Ecurie
{
    /// <summary>The horse choice that means "the horse drawn from the entrant's seed".</summary>
    public const int IndexTirage = 255;

    private static readonly ImmutableArray<double> DistancesTirees = [2100, 2175, 2700, 2850, 3400];

    /// <summary>A horse's index here is what saves and meetings carry.</summary>
    public static ImmutableArray<ChevalEcurie> Chevaux => TableEcurie.Chevaux;

    public static ImmutableArray<Specialite> Specialites => TableEcurie.Specialites;

    public static int NombreSpecialites => Specialites.Length;

    /// <summary>The indices of the horses of one speciality.</summary>
    public static int[] DeLaSpecialite(string? cle) =>
        [.. Enumerable.Range(0, Chevaux.Length).Where(index => Chevaux[index].Specialite == cle)];

    /// <summary>The speciality of a stable horse, as an index into <see cref="Specialites"/>; 0 for any other index.</summary>
    public static int IndexSpecialite(int cheval) =>
        Specialites.Index().FirstOrDefault(rang => rang.Item.Cle == ParIndex(cheval).Specialite).Index;

    /// <summary>The stable horse of that index, or the house horse when there is none.</summary>
    public static ChevalEcurie ParIndex(int index) => Chevaux[index >= 0 && index < Chevaux.Length ? index : 0];

    public static ChevalEcurie? Par(string? id) => Chevaux.FirstOrDefault(cheval => cheval.Id == id);

    /// <summary>The index of the stable horse with that id, or 0 when there is none.</summary>
    public static int Index(string? id) => Par(id) is { } cheval ? Chevaux.IndexOf(cheval) : 0;

    /// <summary>The horse that a horse choice stands for: a stable index, the catalogue or a seeded draw.</summary>
    public static ChevalEcurie ParChoix(int choix, int graine) => choix switch
    {
        Catalogue.Index => Catalogue.Cheval(graine),
        IndexTirage => Tirer(graine),
        _ => ParIndex(choix),
    };

    /// <summary>The level of a horse, out of 100.</summary>
    public static int Niveau(ChevalEcurie cheval)
    {
        (double vitesse, double endurance, double acceleration, double mental) = cheval.Qualites;
        return (int)Math.Round(0.4 * vitesse + 0.2 * endurance + 0.2 * acceleration + 0.2 * mental);
    }

    /// <summary>The horse of a seed. Only the seed is saved or sent, so the order of the draws must never change.</summary>
    public static ChevalEcurie Tirer(int graine)
    {
        var rnd = new Generateur(graine);
        double niveau = rnd.Reel(60, 90);
        StatsCheval qualites = default(StatsCheval).Transformer(_ => ArrondirQualite(niveau + (rnd.Reel() - 0.5) * 24));
        double monte = Math.Round(rnd.Reel(30, 95));
        double distance = Piocher(DistancesTirees, rnd);
        bool paresseux = rnd.Reel() < 0.15;
        var cheval = new ChevalEcurie
        {
            Id = "tirage",
            Profil = ProfilTire(qualites, monte),
            Qualites = qualites,
            Monte = monte,
            DistancePreferee = distance,
            Paresseux = paresseux,
            Fougueux = !paresseux && rnd.Reel() < 0.18,
            Nom = Piocher(TableEcurie.Debuts, rnd) + Piocher(TableEcurie.Fins, rnd),
            Robe = rnd.Entier(Catalogue.Robes.Length),
            Pieds = Math.Round(rnd.Reel(30, 95)),
        };
        return cheval with { Description = $"Tiré au sort : {Verdict(cheval)} Pas convaincu ? Tirez-en un autre." };
    }

    /// <summary>Drawn qualities are whole numbers, never hopeless and never perfect.</summary>
    internal static double ArrondirQualite(double qualite) => Math.Round(Math.Clamp(qualite, 45, 98));

    private static T Piocher<T>(ImmutableArray<T> choix, Generateur rnd) => choix[rnd.Entier(choix.Length)];

    private static string ProfilTire(StatsCheval qualites, double monte)
    {
        (double vitesse, double endurance, double acceleration, double mental) = qualites;
        if (monte >= 85)
            return "À l'aise sous la selle";

        if (vitesse >= Math.Max(endurance, Math.Max(acceleration, mental)))
            return "Rapide";

        if (endurance >= Math.Max(acceleration, mental))
            return "Endurant";

        return acceleration >= mental ? "Finisseur" : "Froid et régulier";
    }

    private static string Verdict(ChevalEcurie cheval) => Niveau(cheval) switch
    {
        >= 86 => "un crack !",
        >= 78 => "un bon cheval.",
        >= 70 => "un cheval honnête.",
        _ => "un cheval modeste.",
    };
}
