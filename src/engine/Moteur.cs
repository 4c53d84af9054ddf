namespace Corvalet.Engine;

/// <summary>
/// The running engine and the way to each of its services. A host starts it, calls <see cref="JouerImage"/> once a frame and
/// stops it; everything here belongs to that one thread, but for the log.
/// </summary>
public static class Moteur
{
    private static readonly Dictionary<Type, object> Uniques = [];

    public static IPlateforme Plateforme { get; private set; } = null!;

    public static Lancement Lancement => Plateforme.Lancement;

    public static Appareil Appareil => Plateforme.Appareil;

    public static Fenetre Fenetre => Plateforme.Fenetre;

    public static Journal Journal { get; private set; } = null!;

    public static Temps Temps { get; private set; } = null!;

    public static Entrees Entrees { get; private set; } = null!;

    public static Scenes Scenes { get; private set; } = null!;

    public static Graphismes Graphismes { get; private set; } = null!;

    public static Son Son { get; private set; } = null!;

    public static Affichage Affichage { get; private set; } = null!;

    public static Preferences Preferences { get; private set; } = null!;

    /// <summary>Whether this run may write in the data folder, which it holds while it runs.</summary>
    public static VerrouDonnees Verrou { get; private set; } = null!;

    /// <summary>The exit code, once the program has asked to quit.</summary>
    public static int? CodeDeSortie { get; private set; }

    internal static Boucle Boucle { get; private set; } = null!;

    public static void Demarrer(IPlateforme plateforme)
    {
        Plateforme = plateforme;
        CodeDeSortie = null;
        Journal = new Journal(plateforme);
        Temps = new Temps();
        Entrees = new Entrees();
        Boucle = new Boucle();
        Affichage = new Affichage();

        // The pages outlive a start, as they are costly to make again; what they hold does not.
        Atlas.Commun.Vider();
        Scenes = new Scenes();
        Graphismes = new Graphismes(plateforme.Dessinateur);
        Son = new Son(Journal);

        // Before anything reads a save, and may set it aside.
        Verrou?.Dispose();
        Verrou = Lancement.SansSauvegarde ? VerrouDonnees.Aucun() : VerrouDonnees.Prendre(Lancement.DossierDonnees, Journal);
        Preferences = new Preferences(Path.Combine(Lancement.DossierDonnees, "preferences.json"), Verrou.Ecriture);
    }

    /// <param name="duree">The real seconds since the previous frame.</param>
    public static void JouerImage(float duree) => Boucle.JouerImage(duree);

    public static void Arreter()
    {
        Scenes.ToutDetruire();
        foreach (IDisposable unique in Uniques.Values.OfType<IDisposable>().ToList())
            Journal.Proteger(unique, static u => u.Dispose());

        Uniques.Clear();
        Preferences.Enregistrer();
        Verrou.Dispose();
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quitter(int code = 0) => CodeDeSortie ??= code;

    /// <summary>
    /// The one instance of a type for this run of the engine, disposed when it stops. A static store keeps its state in one,
    /// so that a new host in the same process really is a new start of the program.
    /// </summary>
    public static T Unique<T>()
        where T : class, new()
    {
        if (!Uniques.TryGetValue(typeof(T), out object? unique))
            Uniques[typeof(T)] = unique = new T();

        return (T)unique;
    }

    /// <summary>Runs a task up to its first wait; what follows each wait runs on the main thread, during a frame.</summary>
    public static Task Lancer(Func<Task> tache) => Boucle.FilPrincipal.Lancer(tache);
}
