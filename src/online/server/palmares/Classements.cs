namespace Corvalet.Online.Server;

/// <summary>The statistics of every pseudo, whatever its case, and the two boards drawn from them.</summary>
internal sealed class Classements(ReglagesServeur reglages)
{
    /// <summary>In bytes: a line for each of a million pseudos.</summary>
    private const int OctetsMax = 256 << 20;

    private readonly OrderedDictionary<string, Statistiques> _stats = new(StringComparer.OrdinalIgnoreCase);

    private readonly FichierTabule _fichier = new(
        reglages.FichierClassement,
        OctetsMax,
        "classement général illisible",
        "classement général non enregistré",
        reglages.Dire);

    public void Charger()
    {
        if (_fichier.Lire(Prendre))
            reglages.Dire(Invariant($"classement général : {_stats.Count} joueur(s)"));
    }

    public void Enregistrer() => _fichier.Ecrire(_stats.Values.Select(statistiques => statistiques.Champs()));

    public void InscrireCourse(Engage engage, int partants) => Stat(engage.Pseudo).AjouterCourse(engage, partants);

    /// <param name="champion">None when the meeting ends without any entrant.</param>
    public void InscrireReunion(IEnumerable<Engage> engages, Engage? champion)
    {
        foreach (Engage engage in engages)
            Stat(engage.Pseudo).AjouterReunion(champion: engage == champion);
    }

    public List<LigneClassementGeneral> ClassementGeneral(int nombre) =>
    [
        .. _stats.Values
            .OrderByDescending(stat => (stat.Points, stat.Championnats, stat.Victoires))
            .Take(nombre)
            .Select(stat => new LigneClassementGeneral(
                stat.Pseudo, stat.Points, stat.Championnats, stat.Victoires, stat.Courses, stat.Reunions)),
    ];

    public List<LigneClassementJoueur> ClassementJoueurs(int nombre) =>
    [
        .. _stats.Values
            .Where(stat => stat.Courses > 0)
            .OrderByDescending(stat => (stat.Note, stat.Courses))
            .Take(nombre)
            .Select(stat => new LigneClassementJoueur(
                stat.Pseudo, (float)stat.Note, stat.Courses, stat.Victoires, stat.Podiums, stat.Points, stat.Championnats,
                stat.Reunions)),
    ];

    /// <summary>Two lines whose pseudos differ only in case are one player's, whose figures they add up.</summary>
    private bool Prendre(string[] champs)
    {
        if (!Statistiques.Lisible(champs))
            return false;

        Stat(champs[0]).AjouterLigne(champs);
        return true;
    }

    private Statistiques Stat(string pseudo)
    {
        if (!_stats.TryGetValue(pseudo, out Statistiques? statistiques))
            _stats[pseudo] = statistiques = new Statistiques(pseudo);

        return statistiques;
    }
}
