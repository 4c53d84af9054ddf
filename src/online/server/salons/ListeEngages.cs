namespace Corvalet.Online.Server;

/// <summary>The entrants of a room, in joining order. Past the lobby, one who leaves keeps his place and scores.</summary>
internal sealed class ListeEngages
{
    private readonly List<Engage> _engages = [];

    /// <summary>The pseudo each came with, which his game will give again even though the room calls him "Bob 2".</summary>
    private readonly Dictionary<Engage, string> _pseudosDonnes = new(ReferenceEqualityComparer.Instance);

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

    /// <summary>The absent entrant that this player may take back. One with an account never goes on a mere pseudo.</summary>
    public Engage? RepriseEnCours(Joueur joueur) =>
        Absent(engage => engage.Id == joueur.Id)
        ?? Absent(engage => engage.Corvalet > 0 && engage.Corvalet == joueur.Corvalet)
        ?? Absent(engage => engage.Corvalet == 0 && MemePseudo(_pseudosDonnes[engage], joueur.Pseudo));

    public Engage Ajouter(Joueur joueur)
    {
        var engage = new Engage { Pseudo = PseudoLibre(joueur.Pseudo) };
        engage.Rattacher(joueur);
        _engages.Add(engage);
        _pseudosDonnes.Add(engage, joueur.Pseudo);
        return engage;
    }

    public void Retirer(int id)
    {
        if (Trouver(id) is not { } engage)
            return;

        _engages.Remove(engage);
        _pseudosDonnes.Remove(engage);
        _perdus.Remove(engage);
    }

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

    private static bool MemePseudo(string un, string autre) => un.Equals(autre, StringComparison.OrdinalIgnoreCase);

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
