using System.Collections.Concurrent;
using Corvalet.Support;

namespace Corvalet.Online.Server.Tests;

/// <summary>A server on a real loopback port whose loop the test turns by hand: time only passes when it says so.</summary>
internal sealed class Banc : IDisposable
{
    private readonly Accueil _accueil;
    private readonly BoucleServeur _boucle;
    private readonly Ecoute _ecoute;

    public Banc(int joueursMax = 500, int parAdresse = 100, int reunionsMax = 300, string? fichier = null, string service = "")
    {
        Reglages = new ReglagesServeur
        {
            Journal = Journal.Enqueue,
            Hasard = new Generateur(1),
            DistanceImposee = 600,
            JoueursMax = joueursMax,
            ConnexionsParAdresse = parAdresse,
            ReunionsMax = reunionsMax,
            FichierClassement = fichier,
            CorvaletAdresse = service,
            CorvaletCle = "clef",
            Domaine = "corvalet.example",
        };
        _accueil = new Accueil(parAdresse);
        _boucle = new BoucleServeur(Reglages, _accueil);
        _ecoute = new Ecoute("Banc", 0, toutLeReseau: false, _accueil.Recevoir);
    }

    public ReglagesServeur Reglages { get; }

    public int Port => _ecoute.Port;

    public ConcurrentQueue<string> Journal { get; } = new();

    public int NombreJoueurs => _boucle.NombreJoueurs;

    /// <param name="relais">The relay that stands on his path, if any.</param>
    public Pair Connecter(Relais? relais = null) => new(relais?.Port ?? _ecoute.Port, () => _boucle.Passer(0));

    public Pair Joueur(string pseudo, string jeton = "", Relais? relais = null) => Connecter(relais).Presenter(pseudo, jeton);

    /// <summary>A lobby with these players in it, all ready; the first is its host.</summary>
    public Pair[] Salon(OptionsReunion options, params string[] pseudos)
    {
        Pair[] joueurs = [.. pseudos.Select(pseudo => Joueur(pseudo))];
        string code = joueurs[0].Creer(options).Salon.Code;
        foreach (Pair joueur in joueurs[1..])
            joueur.Rejoindre(code).Pret();

        return joueurs;
    }

    /// <summary>The same, its first race just started.</summary>
    public Pair[] Course(OptionsReunion options, params string[] pseudos)
    {
        Pair[] joueurs = Salon(options, pseudos);
        joueurs[0].Demander(TypeMessage.Lancer);
        return joueurs;
    }

    /// <summary>
    /// Hands messages to the server as if his link had just read them, so that the next pass takes them all at once.
    /// </summary>
    public void Injecter(Pair pair, params (TypeMessage Type, Action<EcrivainMessage>? Ecrire)[] messages)
    {
        Liaison liaison = _boucle.Joueurs.Single(joueur => joueur.Id == pair.Id).Liaison;
        foreach ((TypeMessage type, Action<EcrivainMessage>? ecrire) in messages)
            liaison.Recus.Enqueue(new Message(type, Protocole.Emballer(type, ecrire)[(sizeof(int) + 1)..]));
    }

    public void Avancer(double secondes)
    {
        for (double reste = secondes; reste > 0; reste -= 0.25)
            _boucle.Passer(reste);
    }

    public void AvancerJusqua(Func<bool> condition)
    {
        for (int secondes = 0; !condition(); secondes++)
        {
            Assert.True(secondes < 600, "Ten minutes of racing did not bring it about.");
            Avancer(1);
        }
    }

    /// <summary>Turns the loop, its clock stopped, until the network has done its part.</summary>
    public void Attendre(Func<bool> condition) => Attente.Jusqua(() =>
    {
        _boucle.Passer(0);
        return condition();
    });

    /// <summary>Drops a link without a goodbye, and waits for the server to notice.</summary>
    public void Couper(Pair pair)
    {
        int avant = NombreJoueurs;
        pair.Liaison.Fermer();
        Attendre(() => NombreJoueurs < avant);
    }

    public void Dispose()
    {
        _ecoute.Dispose();
        _accueil.Fermer();
        _boucle.FermerLiaisons();
        Assert.DoesNotContain(Journal, ligne => ligne.Contains("erreur du serveur"));
    }
}
