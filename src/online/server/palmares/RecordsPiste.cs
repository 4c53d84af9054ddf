namespace Corvalet.Online.Server;

/// <summary>The best times of each course, fastest first and one a pseudo.</summary>
internal sealed class RecordsPiste(ReglagesServeur reglages)
{
    private const int RecordsParParcours = 5;
    private const int RecordsAffiches = 3;

    /// <summary>In bytes: a few lines for each course, of which there are some dozens.</summary>
    private const int OctetsMax = 1 << 20;

    private readonly SortedDictionary<string, List<RecordPiste>> _records = new(StringComparer.Ordinal);

    private readonly FichierTabule _fichier = new(
        FichierTabule.ACoteDe(reglages.FichierClassement, "records.tsv"),
        OctetsMax,
        "records illisibles",
        "records non enregistrés",
        reglages.Dire);

    private bool _modifies;

    /// <summary>Names a course, such as "Grande piste · 2 100 m autostart". Times are only compared within one.</summary>
    public static string Parcours(InfoCourse course)
    {
        string piste = course.Hippodrome.Contains("petite", StringComparison.OrdinalIgnoreCase) ? "Petite piste" : "Grande piste";
        string depart = course.Volte ? "volté" : "autostart";
        return $"{piste} · {Catalogue.Metres(course.Distance)} {depart}{(course.Monte ? " · monté" : "")}";
    }

    public void Charger()
    {
        bool entier = _fichier.Lire(Prendre);

        // Even what a fault cut short is put in order, since each entry goes in at its rank.
        foreach (List<RecordPiste> liste in _records.Values)
        {
            RecordPiste[] classes = [.. liste.OrderBy(record => record.Reduction)];
            liste.Clear();
            liste.AddRange(classes);
        }

        if (entier)
            reglages.Dire(Invariant($"records de la piste : {_records.Count} parcours"));
    }

    /// <summary>Rewrites the file, if a time has been entered since it was last written.</summary>
    public void Enregistrer()
    {
        if (_modifies)
            _modifies = !_fichier.Ecrire(_records.Values.SelectMany(liste => liste).Select(record => record.Champs()));
    }

    /// <returns>True when this time is the new track record.</returns>
    public bool Inscrire(RecordPiste nouveau)
    {
        List<RecordPiste> liste = ListeDe(nouveau.Parcours);
        bool Sien(RecordPiste record) => record.Pseudo.Equals(nouveau.Pseudo, StringComparison.OrdinalIgnoreCase);
        if (liste.Find(Sien)?.Reduction <= nouveau.Reduction)
            return false;

        liste.RemoveAll(Sien);
        int rang = liste.Count(record => record.Reduction <= nouveau.Reduction);
        liste.Insert(rang, nouveau);
        if (liste.Count > RecordsParParcours)
            liste.RemoveRange(RecordsParParcours, liste.Count - RecordsParParcours);

        _modifies = true;
        return rang == 0;
    }

    public List<LigneRecord> ListeRecords() =>
        [.. _records.Values.SelectMany(liste => liste.Take(RecordsAffiches).Select(Ligne))];

    private static LigneRecord Ligne(RecordPiste record, int index) =>
        new(record.Parcours, index + 1, record.Pseudo, record.Cheval, (float)record.Reduction, record.Date);

    private bool Prendre(string[] champs)
    {
        if (RecordPiste.Lire(champs) is not { } record)
            return false;

        ListeDe(record.Parcours).Add(record);
        return true;
    }

    private List<RecordPiste> ListeDe(string parcours)
    {
        if (!_records.TryGetValue(parcours, out List<RecordPiste>? liste))
            _records[parcours] = liste = [];

        return liste;
    }
}
