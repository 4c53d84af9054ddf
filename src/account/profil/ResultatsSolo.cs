using Corvalet.Engine;

namespace Corvalet.Account;

/// <summary>Uploads solo results. Each is kept on the device before it is sent, and leaves it once the service has it.</summary>
internal sealed class ResultatsSolo(ServiceWeb service, Profil profil)
{
    private const string CleEnAttente = "compte.attente";
    private const int EnAttenteMax = 10;
    private const int LongueurMin = 5;

    // The results on their first upload, which a re-send of the queue must not double.
    private readonly List<string> _enRoute = [];

    private bool _renvoiEnCours;

    /// <summary>One body a line, oldest first. A line too short to be a result is dropped.</summary>
    private static List<string> EnAttente =>
        [.. Moteur.Preferences.Texte(CleEnAttente).Split('\n').Where(ligne => ligne.Trim().Length >= LongueurMin)];

    /// <summary>Tells one result from another, however many times it is sent.</summary>
    public static string NouvelleCle() =>
        FormattableString.Invariant($"{DateTime.UtcNow:yyyyMMddHHmmss}-{Random.Shared.Next(1000, 9999)}");

    public async Task EnvoyerCourse(string corps)
    {
        // A full queue gives up its oldest result only if this one does fail.
        Garder([.. EnAttente.TakeLast(EnAttenteMax), corps]);
        _enRoute.Add(corps);
        await Envoyer(corps);
        _enRoute.Remove(corps);
    }

    public async Task EnvoyerLesCoursesEnAttente()
    {
        if (_renvoiEnCours)
            return;

        _renvoiEnCours = true;
        try
        {
            foreach (string corps in EnAttente.Except(_enRoute).ToList())
                await Envoyer(corps);
        }
        finally
        {
            _renvoiEnCours = false;
        }
    }

    private static void Garder(IEnumerable<string> lignes)
    {
        Moteur.Preferences.Ecrire(CleEnAttente, string.Join('\n', lignes));
        Moteur.Preferences.Enregistrer();
    }

    private async Task Envoyer(string corps)
    {
        Reponse reponse = await service.Poster("/v1/course/solo", corps);
        Garder(reponse.Reussie ? EnAttente.Where(ligne => ligne != corps) : EnAttente.TakeLast(EnAttenteMax));
        profil.SuivreUneCourse(reponse);
    }
}
