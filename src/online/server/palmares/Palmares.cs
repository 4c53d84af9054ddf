namespace Corvalet.Online.Server;

/// <summary>What the server remembers across its meetings, by pseudo: the standings and the track records.</summary>
internal sealed class Palmares(ReglagesServeur reglages)
{
    public Classements Classements { get; } = new(reglages);

    public RecordsPiste Records { get; } = new(reglages);

    public void Charger()
    {
        Classements.Charger();
        Records.Charger();
    }

    /// <summary>Counts the race for each entrant who had a runner in it, then enters the times of those who finished.</summary>
    /// <param name="annoncer">Tells of a track record, in the moment it falls.</param>
    public void InscrireCourse(
        InfoCourse course, int partants, IReadOnlyList<(Engage Engage, Coureur Coureur)> resultats, Action<string> annoncer)
    {
        foreach ((Engage engage, _) in resultats)
            Classements.InscrireCourse(engage, partants);

        InscrireRecords(course, resultats, annoncer);
    }

    private void InscrireRecords(
        InfoCourse course, IReadOnlyList<(Engage Engage, Coureur Coureur)> resultats, Action<string> annoncer)
    {
        // Without a length there is no time per kilometre to compare.
        if (course.Distance <= 0)
            return;

        try
        {
            string parcours = RecordsPiste.Parcours(course);
            string date = Invariant($"{DateTime.UtcNow:dd/MM/yyyy}");
            foreach ((Engage engage, Coureur coureur) in resultats)
            {
                if (Epreuve.Chrono(coureur) is not { } temps)
                    continue;

                double reduction = temps / (course.Distance / 1000);
                if (Records.Inscrire(new RecordPiste(parcours, reduction, temps, engage.Pseudo, coureur.Nom, date)))
                    annoncer($"{InfoAnnonce.DebutRecord}{engage.Pseudo} en {SeanceCourse.Reduction(reduction)} ({parcours})");
            }

            Records.Enregistrer();
        }
        catch (Exception panne)
        {
            // The records are a bonus: the scores, the standings and the next race must not wait on them.
            reglages.Dire($"records non inscrits : {panne.Message}");
        }
    }
}
