namespace Corvalet.Online.Server;

/// <summary>
/// The entrants of a room, in joining order. Past the lobby, one who leaves keeps his place and scores; in the lobby, only
/// one who lost his link keeps his place, and only while his game may come back.
/// </summary>
internal sealed class ListeEngages
{
    private readonly List<Engage> _engages = [];

    /// <summary>What each entrant's game presents to take his seat back.</summary>
    private readonly Dictionary<Engage, string> _secrets = new(ReferenceEqualityComparer.Instance);

    /// <summary>The room's clock when each of those who lost their link lost it.</summary>
    private readonly Dictionary<Engage, double> _perdus = new(ReferenceEqualityComparer.Instance);

    /// <summary>Real seconds.</summary>
    private double _horloge;

    public IReadOnlyList<Engage> Tous => _engages;

    public int NombreConnectes
    {
        get
        {
            int nombre = 0;
            foreach (Engage engage in _engages)
                nombre += engage.Connecte ? 1 : 0;

            return nombre;
        }
    }

    public Engage? Trouver(int id) => _engages.Find(engage => engage.Id == id);

    /// <summary>He races in the race that starts: he is here, or his game is still trying to get back.</summary>
    public bool Court(Engage engage) =>
        engage.Connecte || (_perdus.TryGetValue(engage, out double perdu) && _horloge - perdu < Protocole.DureeReprise);

    public void Avancer(double reel) => _horloge += reel;

    public Engage? PremierPasPret() => _engages.Find(engage => engage is { Connecte: true, Pret: false });

    /// <summary>Somebody is here, and nobody here waits to be ready.</summary>
    public bool TousPrets => NombreConnectes > 0 && PremierPasPret() is null;

    /// <summary>Nobody is here, nor on his way back: the room has no one left to run for.</summary>
    public bool Deserte => !_engages.Exists(Court);

    /// <summary>
    /// The entrant that this player may take back: his own, left on this very link; the seat whose secret he presents, even
    /// one whose former link the server has not yet found dead; or an absent one of his verified account. A pseudo alone
    /// takes nothing back, as anyone may give it.
    /// </summary>
    public Engage? RepriseEnCours(Joueur joueur, string secret) =>
        Absent(engage => engage.Id == joueur.Id)
        ?? ParSecret(secret)
        ?? Absent(engage => engage.Corvalet > 0 && engage.Corvalet == joueur.Corvalet);

    /// <summary>The entrant whose seat this secret opens, if any.</summary>
    public Engage? ParSecret(string secret)
    {
        Engage? trouve = null;
        foreach ((Engage engage, string sien) in _secrets)
        {
            // Every seat is compared, so that the time taken tells nothing of which one matched.
            if (SecretSiege.Concorde(sien, secret))
                trouve = engage;
        }

        return trouve;
    }

    public string SecretDe(Engage engage) => _secrets[engage];

    public Engage Ajouter(Joueur joueur)
    {
        var engage = new Engage { Pseudo = PseudoLibre(joueur.Pseudo) };
        engage.Rattacher(joueur);
        _engages.Add(engage);
        _secrets.Add(engage, SecretSiege.Tirer());
        return engage;
    }

    public void Retirer(int id)
    {
        if (Trouver(id) is not { } engage)
            return;

        _engages.Remove(engage);
        _secrets.Remove(engage);
        _perdus.Remove(engage);
    }

    /// <summary>Lets go of the absent entrants whom nobody is coming back for.</summary>
    /// <returns>True when any was let go.</returns>
    public bool RetirerLesPartis()
    {
        Engage[] partis = [.. _engages.Where(engage => !Court(engage))];
        foreach (Engage engage in partis)
            Retirer(engage.Id);

        return partis.Length > 0;
    }

    /// <summary>The absent entrant who lost his link the longest ago, if any.</summary>
    public Engage? PlusLongtempsAbsent() =>
        _engages.Where(engage => !engage.Connecte).MinBy(engage => _perdus.GetValueOrDefault(engage, double.MinValue));

    /// <param name="perdu">He lost his link, rather than left.</param>
    public void MarquerAbsent(int id, bool perdu)
    {
        if (Trouver(id) is not { } engage)
            return;

        engage.Pret = false;
        engage.Connecte = false;
        if (perdu)
            _perdus[engage] = _horloge;
        else
            _perdus.Remove(engage);
    }

    /// <summary>Gives an absent entrant, his scores and his horse, to the player who came back for him.</summary>
    public void Reprendre(Engage engage, Joueur joueur)
    {
        _perdus.Remove(engage);
        engage.Rattacher(joueur);
    }

    public void OublierLesPrets() => _engages.ForEach(engage => engage.Pret = false);

    private Engage? Absent(Predicate<Engage> critere) => _engages.Find(engage => !engage.Connecte && critere(engage));

    private string PseudoLibre(string voulu)
    {
        var pris = _engages.Select(engage => engage.Pseudo).ToHashSet(StringComparer.OrdinalIgnoreCase);
        string pseudo = voulu;
        for (int rang = 2; pris.Contains(pseudo); rang++)
            pseudo = Invariant($"{voulu} {rang}");

        return pseudo;
    }
}
