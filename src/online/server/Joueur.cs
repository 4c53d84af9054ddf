namespace Corvalet.Online.Server;

/// <summary>One admitted link and what the server knows of the player at its other end.</summary>
internal sealed class Joueur(int id, Liaison liaison)
{
    private const int NombreCouleurs = 22;

    /// <summary>Counts up from 1 and is never reused: a player who reconnects has a new one.</summary>
    public int Id => id;

    public Liaison Liaison => liaison;

    public string Pseudo { get; private set; } = "";

    /// <summary>He has introduced himself; nothing else is heard until then.</summary>
    public bool Presente { get; private set; }

    /// <summary>How the log names him.</summary>
    public string Designation => Presente ? Pseudo : Invariant($"n° {Id}");

    public ChoixCheval Choix { get; private set; } = new();

    /// <summary>His number on the web service; 0 without an account.</summary>
    public long Corvalet { get; private set; }

    /// <summary>His rating on the web service; 0 when unknown.</summary>
    public int Note { get; private set; }

    /// <summary>Real seconds since his admission: the clock of his deadline and of his quotas.</summary>
    public double Depuis { get; set; }

    /// <summary><see cref="Depuis"/> at his last request.</summary>
    public double DerniereDemande { get; set; }

    /// <summary>Real seconds since his last request, or since his admission.</summary>
    public double Inactivite => Depuis - DerniereDemande;

    /// <summary>His link came when every place of its address was held, and has not been given one since.</summary>
    public bool EnSurnombre { get; set; }

    public Salon? Salon { get; set; }

    public bool Spectateur { get; set; }

    public Cadence Creations { get; } = new(3);

    public Cadence Chats { get; } = new(1);

    public Cadence Emojis { get; } = new(0.7);

    public Cadence Signalements { get; } = new(5);

    // What the room is sent again when these change: a player clicking as fast as he can stays within them, a script does not.
    public Cadence Prets { get; } = new(0.25, rafale: 8);

    public Cadence Ferrures { get; } = new(0.25, rafale: 8);

    /// <summary>A game sends its horse as the player leaves the pages that choose it.</summary>
    public Cadence Chevaux { get; } = new(1, rafale: 3);

    /// <summary>Asking again for the meeting one is in.</summary>
    public Cadence Rappels { get; } = new(1, rafale: 3);

    public Ecoulement Ecoulement { get; } = new();

    /// <summary>His game said it was leaving: its link's end is no fault.</summary>
    public bool AQuitte { get; set; }

    /// <summary>The last request of his that the server refused, as he read it.</summary>
    public string? DernierRefus { get; private set; }

    private Task<CompteVerifie?>? Verification { get; set; }

    public void Presenter(Presentation presentation, Task<CompteVerifie?> verification)
    {
        Pseudo = Protocole.Pseudo(presentation.Pseudo, Id);
        Choisir(presentation.Choix);
        Presente = true;
        Corvalet = 0;
        Verification = verification;
    }

    /// <summary>Keeps his choice, brought into range.</summary>
    public void Choisir(ChoixCheval choix) => Choix = choix with
    {
        NomCheval = string.IsNullOrWhiteSpace(choix.NomCheval) ? "" : Protocole.Pseudo(choix.NomCheval, Id),
        Cheval = choix.Cheval == Ecurie.IndexTirage ? Ecurie.IndexTirage : choix.Cheval % Ecurie.Chevaux.Length,
        Casaque = choix.Casaque % NombreCouleurs,
        Toque = choix.Toque % NombreCouleurs,
        Tenue = Tenue.Deballer(choix.Tenue).Emballer(),
    };

    /// <summary>Takes in the answer of the account check, when it has come.</summary>
    /// <returns>False while the check is under way.</returns>
    public bool ConclureVerification()
    {
        if (Verification is { IsCompleted: false })
            return false;

        if (Verification?.Result is { } compte)
            (Corvalet, Note) = compte;

        Verification = null;
        return true;
    }

    public void Envoyer(TypeMessage type, Action<EcrivainMessage> ecrire) => Liaison.Envoyer(Protocole.Emballer(type, ecrire));

    public void Erreur(string texte)
    {
        DernierRefus = texte;
        Envoyer(TypeMessage.Erreur, ecrivain => ecrivain.Texte(texte));
    }

    /// <summary>Leaves his room, if he is in one.</summary>
    public void Partir() => Salon?.Sortir(this, perdu: false);

    /// <summary>Leaves his room with his link, which he may come back from.</summary>
    public void Perdre() => Salon?.Sortir(this, perdu: true);
}
