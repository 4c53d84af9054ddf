/*
 * Holds the server's open meetings in one list, from which they are looked up by code and summed
 * up for the public listing. Ouvrir adds a room under a code that no other listed room has, but
 * leaves the check of EstPleine to its caller. FermerLesDeserts takes rooms out again and relies
 * on being called regularly with the seconds elapsed.
 */
namespace Corvalet.Online.Server;

/// <summary>The open rooms, oldest first.</summary>
internal sealed class TableSalons(ReglagesServeur reglages, TableJoueurs joueurs)
{
    /// <summary>No I, O, 0 or 1: codes are read aloud and typed.</summary>
    private const string Lettres = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>Real seconds a room outlives the last of its entrants who is here or on his way back.</summary>
    private const double Sursis = 2;

    private readonly List<Salon> _salons = [];

    /// <summary>
    /// The live list, not a copy: opening or closing a room during a foreach over it makes the
    /// enumeration throw.
    /// </summary>
    public IReadOnlyList<Salon> Tous => _salons;

    public bool EstPleine => _salons.Count >= reglages.ReunionsMax;

    public Salon? Trouver(string code) => _salons.Find(salon => salon.Code == code);

    public Salon Ouvrir(OptionsReunion options, bool classee)
    {
        var salon = new Salon(NouveauCode(), options, classee, reglages, joueurs);
        _salons.Add(salon);
        return salon;
    }

    /// <summary>The first meetings that anyone may join or watch.</summary>
    public List<ReunionOuverte> Ouverts(int nombre) =>
        [.. _salons.Where(salon => !salon.Options.Privee && salon.Etat != EtatReunion.Terminee).Take(nombre).Select(Resumer)];

    public void FermerLesDeserts(double reel)
    {
        // Backwards, so that RemoveAt shifts only rooms already visited.
        for (int i = _salons.Count - 1; i >= 0; i--)
        {
            Salon salon = _salons[i];
            // One call that finds the room occupied restarts the count. With steps of 0.5, a
            // deserted room survives at 2.0 and closes at 2.5.
            salon.Vide = salon.Engages.Deserte ? salon.Vide + reel : 0;
            if (salon.Vide <= Sursis)
                continue;

            _salons.RemoveAt(i);
            salon.Evacuer($"La réunion {salon.Code} est fermée : plus aucun joueur.");
            reglages.Dire($"réunion {salon.Code} fermée : plus personne");
        }
    }

    private static ReunionOuverte Resumer(Salon salon) => new(
        salon.Code,
        Hote: salon.Engages.Trouver(salon.HoteId)?.Pseudo ?? "?",
        Joueurs: salon.Engages.NombreConnectes,
        Courses: salon.Programme.Count,
        salon.Options.Nocturne,
        EnCours: salon.Etat != EtatReunion.Salon);

    private string NouveauCode()
    {
        string code = TirerCode();
        // Only listed rooms count, so a closed room's code can be drawn again.
        while (Trouver(code) is not null)
            code = TirerCode();

        return code;
    }

    private string TirerCode() =>
        string.Concat(Enumerable.Range(0, Protocole.LongueurCode).Select(_ => Lettres[reglages.Hasard.Entier(Lettres.Length)]));
}
