using Corvalet.Engine;

namespace Corvalet.Account;

/// <summary>Uploads solo results. Those that fail wait on the device, and leave it only once the service has them.</summary>
internal sealed class ResultatsSolo(ServiceWeb service, Profil profil)
{
    private const string CleEnAttente = "compte.attente";
    private const int EnAttenteMax = 10;
    private const int LongueurMin = 5;

    private bool _renvoiEnCours;

    /// <summary>One body a line, oldest first. A line too short to be a result is dropped.</summary>
    private static List<string> EnAttente =>
        [.. Moteur.Preferences.Texte(CleEnAttente).Split('\n').Where(ligne => ligne.Trim().Length >= LongueurMin)];

    /// <summary>Tells one result from another, however many times it is sent.</summary>
    public static string NouvelleCle() =>
        FormattableString.Invariant($"{DateTime.UtcNow:yyyyMMddHHmmss}-{Random.Shared.Next(1000, 9999)}");

    public async Task EnvoyerCourse(string corps)
    {
        Reponse reponse = await Poster(corps);
        if (!reponse.Reussie)
            Garder([.. EnAttente, corps]);

        profil.SuivreUneCourse(reponse);
    }

    public async Task EnvoyerLesCoursesEnAttente()
    {
        if (_renvoiEnCours)
            return;

        _renvoiEnCours = true;
        try
        {
            foreach (string corps in EnAttente)
                await Renvoyer(corps);
        }
        finally
        {
            _renvoiEnCours = false;
        }
    }

    private static void Garder(IEnumerable<string> lignes)
    {
        Moteur.Preferences.Ecrire(CleEnAttente, string.Join('\n', lignes.TakeLast(EnAttenteMax)));
        Moteur.Preferences.Enregistrer();
    }

    private async Task Renvoyer(string corps)
    {
        Reponse reponse = await Poster(corps);
        if (reponse.Reussie)
            Garder(EnAttente.Where(ligne => ligne != corps));

        profil.SuivreUneCourse(reponse);
    }

    private Task<Reponse> Poster(string corps) => service.Poster("/v1/course/solo", corps);
}
