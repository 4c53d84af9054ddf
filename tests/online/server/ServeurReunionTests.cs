/*
 * Runs real servers over local TCP and plays against them with Pair clients or a raw socket.
 * Demarrer opens each server on a port chosen by the system, and Lancer seats Alice alone and
 * starts her race. Replies arrive in their own time, so tests poll with Attente.Jusqua before
 * asserting. Servers started within one test share the ranking file in _dossier and the log in
 * _journal, which is how results can be followed across a restart.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Corvalet.Online.Server.Tests;

/// <summary>The server as it really runs, on its own threads and the real clock.</summary>
public sealed class ServeurReunionTests : IDisposable
{
    private readonly DossierProvisoire _dossier = new();
    /// <summary>
    /// Server threads add lines while the test reads; enumerating a ConcurrentQueue works on a
    /// snapshot, so neither disturbs the other.
    /// </summary>
    private readonly ConcurrentQueue<string> _journal = new();

    public void Dispose() => _dossier.Dispose();

    [Fact]
    public void LePalmaresDUneReunionSurvitAuRedemarrage()
    {
        using ServeurReunion premier = Demarrer(acceleration: 200);
        Pair alice = Lancer(premier, new OptionsReunion(2, Privee: true, Echauffement: true));
        Attente.Jusqua(() => alice.Salon.Etat == EtatReunion.Terminee);
        LigneClassementJoueur avant =
            Assert.Single(alice.Dernier(TypeMessage.ClassementJoueurs, LigneClassementJoueur.LireListe));
        IReadOnlyList<LigneRecord> records = alice.Dernier(TypeMessage.Records, LigneRecord.LireListe);
        // A record must be announced once for each line of the table, no more and no less.
        Assert.Equal(records.Count, alice.Tous(TypeMessage.Annonce, InfoAnnonce.Lire).Count(EstUnRecord));

        // Closed before the second server opens the same ranking file. The using declaration
        // disposes it again at the end, so Dispose must accept a second call.
        premier.Dispose();
        Attente.Jusqua(() => alice.Liaison.Fermee);
        using ServeurReunion second = Demarrer(acceleration: 1);

        Pair bob = new Pair(second.Port).Presenter("Bob");
        Assert.Equal(("Alice", 2, 1), (avant.Pseudo, avant.Courses, avant.Championnats));
        Assert.Equal([avant], bob.Dernier(TypeMessage.ClassementJoueurs, LigneClassementJoueur.LireListe));
        // Without this check, two empty tables would compare equal and prove nothing.
        Assert.NotEmpty(records);
        Assert.Equal(records, bob.Dernier(TypeMessage.Records, LigneRecord.LireListe));

        static bool EstUnRecord(InfoAnnonce annonce) => annonce.Texte.Contains("Record de la piste ! Alice en ");
    }

    [Fact]
    public void DesMilliersDeTramesHostilesNeDerangentPasLaCourseVoisine()
    {
        using ServeurReunion serveur = Demarrer(acceleration: 1);
        Pair alice = Lancer(serveur, new OptionsReunion(1, Privee: true));
        var hasard = new Generateur(7);

        // 40 waves of 25 peers sending 23 messages each make 23,000 frames. Waiting for a wave to
        // close keeps connections below the 100 allowed per address, Alice's included.
        for (int vague = 0; vague < 40; vague++)
        {
            Pair[] vandales = [.. Enumerable.Range(0, 25).Select(_ => new Pair(serveur.Port))];
            Array.ForEach(vandales, vandale => Malmener(vandale, hasard));
            Attente.Jusqua(() => vandales.All(vandale => vandale.Liaison.Fermee));
        }

        // The race ran at normal speed during the attack so that it would still be under way; it
        // is now sped up to finish quickly.
        serveur.Reglages.Acceleration = 200;
        Attente.Jusqua(() => alice.Salon.Etat == EtatReunion.Terminee && serveur.NombreJoueurs == 1);
        Assert.Contains(_journal, ligne => ligne.Contains("message illisible"));
        Assert.DoesNotContain(_journal, ligne => ligne.Contains("erreur du serveur"));
    }

    [Fact]
    public void UnClientQuiNeLitJamaisEstCoupeSansRetenirSonSalon()
    {
        using ServeurReunion serveur = Demarrer(acceleration: 1);
        Pair alice = new Pair(serveur.Port).Presenter("Alice").Creer(new OptionsReunion(1));
        // A small receive buffer, set before connecting, makes unread replies back up to the
        // server sooner.
        using var sourd = new TcpClient { ReceiveBufferSize = 1024 };
        sourd.Connect("127.0.0.1", serveur.Port);
        NetworkStream flux = sourd.GetStream();
        flux.Write(Protocole.Emballer(TypeMessage.Bonjour, new Presentation("Sourd", new ChoixCheval(), "").Ecrire));
        flux.Write(Protocole.Emballer(TypeMessage.Rejoindre, ecrivain => ecrivain.Texte("*")));
        Attente.Jusqua(() => alice.Salon.Engages.Count == 2);

        // An unknown code is quoted in the refusal, which soon fills every buffer on the way to him.
        byte[] demande = Protocole.Emballer(TypeMessage.Rejoindre, ecrivain => ecrivain.Texte(new string('X', 4000)));
        Attente.Jusqua(() =>
        {
            // This Send overload returns a socket error instead of throwing, which matters because
            // the server may cut the link in the middle of a batch.
            for (int i = 0; i < 50; i++)
                sourd.Client.Send(demande, SocketFlags.None, out _);

            // His seat may remain listed, so connected players are counted rather than entries.
            return alice.Salon.Engages.Count(engage => engage.Connecte) == 1;
        });

        Assert.Contains("Sourd s'est déconnecté : trop de retard : sa file d'envoi est pleine", _journal);
    }

    private static Pair Lancer(ServeurReunion serveur, OptionsReunion options) =>
        new Pair(serveur.Port).Presenter("Alice").Creer(options).Demander(TypeMessage.Lancer);

    /// <summary>Well-formed requests with wild values, then a random payload, then a frame that no link accepts.</summary>
    private static void Malmener(Pair vandale, Generateur hasard)
    {
        vandale.Envoyer(TypeMessage.Bonjour, new Presentation("Vandale", ChoixFou(hasard), "").Ecrire);
        for (int i = 0; i < 20; i++)
        {
            var type = (TypeMessage)hasard.Entier(2, 20);
            vandale.Envoyer(type, type switch
            {
                TypeMessage.Cheval => ChoixFou(hasard).Ecrire,
                TypeMessage.Rejoindre => ecrivain => ecrivain.Texte("*"),
                _ => Bruit(hasard, 300),
            });
        }

        vandale.Envoyer((TypeMessage)hasard.Entier(1, 16), Bruit(hasard, hasard.Entier(8)));
        // This closes the link; the wave loop waits for that and would otherwise hang on a peer
        // still connected.
        vandale.Envoyer(TypeMessage.Chat, Bruit(hasard, Protocole.TailleMaxDuJoueur));
    }

    /// <summary>
    /// The name holds a NUL, a quote and a lone surrogate, which has no valid UTF-8 form.
    /// int.MinValue is favoured because negating it overflows. Initialisers draw in written order,
    /// so moving one changes the sequence that a seed gives.
    /// </summary>
    private static ChoixCheval ChoixFou(Generateur hasard) => new()
    {
        NomCheval = "\0\"\uD800",
        Cheval = hasard.Entier(240, 256),
        GraineTirage = hasard.Entier(2) == 0 ? int.MinValue : hasard.Entier(int.MinValue, int.MaxValue),
        Casaque = hasard.Entier(256),
        Toque = hasard.Entier(256),
        Tenue = hasard.Entier(int.MinValue, int.MaxValue),
    };

    /// <summary>
    /// Bytes are drawn when the writer runs, not when this is called; a size of 0 writes nothing.
    /// </summary>
    private static Action<EcrivainMessage> Bruit(Generateur hasard, int taille) => ecrivain =>
    {
        for (int i = 0; i < taille; i++)
            ecrivain.Octet(hasard.Entier(i == 0 ? 128 : 256));
    };

    /// <summary>
    /// The caller owns the returned server and must dispose of it. Fixed seed and distance keep
    /// races short and comparable, while the connection limit is raised because test clients share
    /// one address.
    /// </summary>
    private ServeurReunion Demarrer(double acceleration)
    {
        var serveur = new ServeurReunion(new ReglagesServeur
        {
            Journal = _journal.Enqueue,
            Hasard = new Generateur(1),
            Acceleration = acceleration,
            DistanceImposee = 600,
            ConnexionsParAdresse = 100,
            FichierClassement = _dossier.Classement,
        });
        serveur.Demarrer(0, toutLeReseau: false);
        return serveur;
    }
}
