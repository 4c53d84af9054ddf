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

    /// <returns>The announcement of each track record that fell.</returns>
    public List<string> InscrireCourse(InfoCourse course, int partants, IReadOnlyList<(Engage Engage, Coureur Coureur)> resultats)
    {
        string parcours = RecordsPiste.Parcours(course);
        string date = Invariant($"{DateTime.UtcNow:dd/MM/yyyy}");
        List<string> annonces = [];
        foreach ((Engage engage, Coureur coureur) in resultats)
        {
            Classements.InscrireCourse(engage, partants);
            if (Epreuve.Chrono(coureur) is not { } temps)
                continue;

            double reduction = temps / (course.Distance / 1000);
            if (Records.Inscrire(new RecordPiste(parcours, reduction, temps, engage.Pseudo, coureur.Nom, date)))
                annonces.Add($"{InfoAnnonce.DebutRecord}{engage.Pseudo} en {SeanceCourse.Reduction(reduction)} ({parcours})");
        }

        Records.Enregistrer();
        return annonces;
    }
}
