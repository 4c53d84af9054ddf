namespace Corvalet.Support;

/// <summary>A player of the <see cref="ServiceFactice"/>.</summary>
public sealed class JoueurFactice(long id, string pseudo)
{
    internal const int Marche = 220;

    private static readonly (string Nom, int Seuil)[] Divisions =
    [
        ("Non classé", 0), ("Amateur", 1), ("Provincial", 350), ("Régional", 600),
        ("National", 850), ("International", 1100), ("Groupe I", 1350),
    ];

    public long Id { get; } = id;
    public string Jeton { get; } = Guid.NewGuid().ToString("N");
    public string Pseudo { get; set; } = pseudo;
    public string Pays { get; set; } = "FR";
    public bool EnLigne { get; set; }
    public bool Machine { get; set; }
    public string Reunion { get; set; } = "";

    /// <summary>It counts for the level and for the season pass alike.</summary>
    public int Xp { get; set; }

    public int Niveau => 1 + Xp / Marche;
    public int Courses { get; set; }
    public int Victoires { get; set; }
    public int Podiums { get; set; }
    public double MeilleureReduction { get; set; }
    public int Note { get; set; }
    public int Division => Array.FindLastIndex(Divisions, division => Note >= division.Seuil);
    public string DivisionNom => Divisions[Division].Nom;

    /// <summary>The profile offers the summary of the season just ended.</summary>
    public bool BilanALire { get; set; }

    public (string Contenu, int Courses)? Carriere { get; set; }

    public int Pieces { get; set; }
    public int Jetons { get; set; }
    public bool Reprise { get; set; }
    public bool CadeauAPrendre { get; set; }
    public int PubsRestantes { get; set; }

    /// <summary>One entry for each unit bought, training steps included.</summary>
    public List<string> Achats { get; } = [];

    public HashSet<(int Palier, bool Prestige)> PaliersPris { get; } = [];

    /// <summary>Those that this player has asked or accepted: two who list each other are friends.</summary>
    public HashSet<JoueurFactice> Contacts { get; } = [];

    public List<(JoueurFactice De, string Code)> Invitations { get; } = [];

    public void SeLierA(JoueurFactice ami)
    {
        Contacts.Add(ami);
        ami.Contacts.Add(this);
    }

    public bool EstAmiDe(JoueurFactice autre) => Contacts.Contains(autre) && autre.Contacts.Contains(this);
}
