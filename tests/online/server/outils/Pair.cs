using System.Net.Sockets;

namespace Corvalet.Online.Server.Tests;

/// <summary>
/// A player at the far end of a real connection. Each request and each view first makes a round trip, so it takes in
/// everything the server had sent him by then.
/// </summary>
/// <param name="faireTourner">Turns the server's loop, when no thread does.</param>
internal sealed class Pair(int port, Action? faireTourner = null)
{
    private readonly List<Message> _recus = [];

    public Liaison Liaison { get; } = Ouvrir(port);

    public int Id => Tous(TypeMessage.Bienvenue, lecteur => lecteur.Entier())[^1];

    public InfoSalon Salon => Dernier(TypeMessage.Salon, InfoSalon.Lire);

    public InfoTirage Tirage => Dernier(TypeMessage.ChevauxTires, InfoTirage.Lire);

    public InfoCourse Course => Dernier(TypeMessage.DebutCourse, InfoCourse.Lire);

    public InstantCourse Instant => Dernier(TypeMessage.Etat, InstantCourse.Lire);

    public List<string> Erreurs => Tous(TypeMessage.Erreur, lecteur => lecteur.Texte());

    /// <summary>His last seat, which he alone is told of.</summary>
    public InfoSiege Siege => Dernier(TypeMessage.Siege, InfoSiege.Lire);

    public Engage Moi => Salon.Trouver(Id)!;

    public PartantInfo Partant => Course.Partants.Single(partant => partant.JoueurId == Id);

    public EtatCoureur Coureur => Instant.Coureurs[Partant.Numero - 1];

    public Pair Presenter(string pseudo, string jeton = "") =>
        Demander(TypeMessage.Bonjour, new Presentation(pseudo, new ChoixCheval(), jeton).Ecrire);

    public Pair Creer(OptionsReunion options) => Demander(TypeMessage.Creer, options.Ecrire);

    public Pair Rejoindre(string code, string secret = "") =>
        Demander(TypeMessage.Rejoindre, new DemandeRejoindre(code, secret).Ecrire);

    public Pair Pret() => Demander(TypeMessage.Pret, 1);

    public Pair Commander(CommandeDriver commande) =>
        Demander(TypeMessage.Commande, ecrivain => Protocole.EcrireCommande(ecrivain, commande));

    public Pair Demander(TypeMessage type, string texte) => Demander(type, ecrivain => ecrivain.Texte(texte));

    public Pair Demander(TypeMessage type, int octet) => Demander(type, ecrivain => ecrivain.Octet(octet));

    public Pair Demander(TypeMessage type, Action<EcrivainMessage>? ecrire = null)
    {
        Envoyer(type, ecrire);
        Synchroniser();
        return this;
    }

    public void Envoyer(TypeMessage type, Action<EcrivainMessage>? ecrire = null) =>
        Liaison.Envoyer(Protocole.Emballer(type, ecrire));

    /// <summary>Whether any message that he was sent holds this text.</summary>
    public bool AEntendu(string texte)
    {
        Synchroniser();
        byte[] octets = System.Text.Encoding.UTF8.GetBytes(texte);
        return _recus.Exists(message => message.Donnees.AsSpan().IndexOf(octets) >= 0);
    }

    public T Dernier<T>(TypeMessage type, Func<LecteurMessage, T> lire) => lire(Tous(type, lecteur => lecteur)[^1]);

    public List<T> Tous<T>(TypeMessage type, Func<LecteurMessage, T> lire)
    {
        Synchroniser();
        return [.. _recus.Where(message => message.Type == type).Select(message => lire(message.Lecteur()))];
    }

    /// <summary>
    /// The types of the messages that an action brings him, in order, the round trip's own and the keep-alive left out.
    /// </summary>
    public List<TypeMessage> Observer(Action action)
    {
        Synchroniser();
        int avant = _recus.Count;
        action();
        Synchroniser();
        TypeMessage[] horsAction =
        [
            TypeMessage.Reunions, TypeMessage.ClassementGeneral, TypeMessage.Records, TypeMessage.ClassementJoueurs,
            TypeMessage.Veille,
        ];
        return [.. _recus.Skip(avant).Select(message => message.Type).Where(type => !horsAction.Contains(type))];
    }

    /// <summary>
    /// Takes in everything that the server had sent him by now. The meeting goes out at the end of the pass that answers a
    /// request, after the answer to the first round trip, so a second one follows it.
    /// </summary>
    public void Synchroniser()
    {
        FaireUnAllerRetour();
        FaireUnAllerRetour();
    }

    private static Liaison Ouvrir(int port)
    {
        var liaison = new Liaison(new TcpClient("127.0.0.1", port)) { AccuseLesVeilles = true };
        liaison.Demarrer();
        return liaison;
    }

    private void FaireUnAllerRetour()
    {
        Envoyer(TypeMessage.Listes);
        Attente.Jusqua(() =>
        {
            faireTourner?.Invoke();
            Assert.False(Liaison.Fermee, "The server cut this player.");
            while (Liaison.Recus.TryDequeue(out Message message))
            {
                _recus.Add(message);
                if (message.Type == TypeMessage.ClassementJoueurs)
                    return true;
            }

            return false;
        });
    }
}
