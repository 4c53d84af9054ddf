/*
 * Tests SessionEnLigne, the game's side of an online meeting, on a screenless host. The other end
 * is the real ServeurReunion, a Relais that can cut or freeze the line, or a bare listener that
 * says only what a test wants. Sessions advance with the host's frames, so nothing is noticed
 * until _hote moves on. Tests of the link play through sockets; those of pay, chat and draws hand
 * messages straight to Traiter with Recevoir.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Corvalet.Engine;
using Corvalet.Online.Server;
using Corvalet.Shell;

namespace Corvalet.Online.Client.Tests;

public sealed class SessionEnLigneTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();
    /// <summary>
    /// A short distance and a fixed seed keep the races brief and their draws alike from run to
    /// run.
    /// </summary>
    private readonly ServeurReunion _serveur = new(new ReglagesServeur { DistanceImposee = 1000, Hasard = new Generateur(3) });

    public SessionEnLigneTests()
    {
        // An empty scene takes the place of the race, so a session can switch to it without
        // anything being loaded.
        Moteur.Scenes.Definir("Course", _ => { });
        _serveur.Demarrer(0, toutLeReseau: false);
    }

    /// <summary>
    /// Usable only once the server has started, as the port is picked by the system.
    /// </summary>
    private string Adresse => FormattableString.Invariant($"localhost:{_serveur.Port}");

    /// <summary>
    /// Some tests have already disposed of the server, so its Dispose must bear a second call.
    /// </summary>
    public void Dispose()
    {
        _hote.Dispose();
        _serveur.Dispose();
    }

    /// <summary>
    /// A port outside the range falls back to 7777, but the host is still cut off before the colon.
    /// A text with nothing before its colon, or with several colons as in IPv6, is kept whole.
    /// Spaces are trimmed, an empty text means localhost, and the local check ignores case.
    /// </summary>
    [Theory]
    [InlineData(" example:8000 ", "example", 8000, false)]
    [InlineData("example:0", "example", 7777, false)]
    [InlineData("example:99999", "example", 7777, false)]
    [InlineData(":8000", ":8000", 7777, false)]
    [InlineData("fe80::1", "fe80::1", 7777, false)]
    [InlineData("", "localhost", 7777, true)]
    [InlineData("LOCALHOST:9000", "LOCALHOST", 9000, true)]
    [InlineData("127.0.0.1", "127.0.0.1", 7777, true)]
    public void UneAdresseSeDecoupe(string texte, string hote, int port, bool locale)
    {
        var adresse = AdresseReunion.Decouper(texte);

        Assert.Equal((hote, port, locale), (adresse.Hote, adresse.Port, adresse.EstLocale));
    }

    /// <summary>
    /// The seat number stays the same through the cut while the player's id changes, so the test
    /// follows Bob by his seat.
    /// </summary>
    [Fact]
    public void UnJoueurCoupeEnPleineCourseRevientSeulEtMeneDeNouveauSonCheval()
    {
        using var relais = new Relais(_serveur.Port);
        (SessionEnLigne alice, SessionEnLigne bob) = Courir(relais);
        (int ancienId, int numero) = (bob.MonId, Partant(bob));

        relais.Couper();
        _hote.Attendre(() => bob.Reprise);
        Assert.Equal("Connexion perdue : reprise en cours…", bob.Erreur);
        // Perdue turning false is not enough: the seat must also carry the new id before a command
        // can be expected to act on it.
        _hote.Attendre(() => !bob.Perdue && bob.Course!.Partants[numero].JoueurId == bob.MonId);
        bob.Commander(new CommandeDriver { Retenir = true });
        // Reads the command back from a server snapshot, which proves that the resumed link drives
        // the horse.
        _hote.Attendre(
            () => bob.Instants is [.., var dernier] && dernier.Coureurs[numero].Drapeaux.HasFlag(DrapeauxCoureur.RetenirTenu));

        Assert.NotEqual(ancienId, bob.MonId);
        Assert.Null(bob.Erreur);
        Assert.Equal("Course", Moteur.Scenes.Active.Nom);

        // What took the seat back is the secret that the server gave this game, which it never writes down.
        DemandeRejoindre[] demandes =
        [
            .. relais.Envoyes.Where(trame => trame[sizeof(int)] == (byte)TypeMessage.Rejoindre)
                .Select(trame => DemandeRejoindre.Lire(new LecteurMessage(trame[(sizeof(int) + 1)..]))),
        ];
        // The first request comes from an ordinary join and holds no secret; the last one is the
        // resumption, with the meeting's code and 32 hexadecimal digits.
        Assert.Equal(("", alice.Salon!.Code), (demandes[0].Secret, demandes[^1].Code));
        Assert.Matches("^[0-9a-f]{32}$", demandes[^1].Secret);
        Assert.DoesNotContain(_hote.Journal, ligne => ligne.Contains(demandes[^1].Secret));

        bob.Commander(default);
        // The race has been crawling at 0.1; this brings it to its end within the wait.
        _serveur.Reglages.Acceleration = 60;
        _hote.Attendre(() => alice.Salon!.Etat == EtatReunion.Terminee && bob.Salon!.Etat == EtatReunion.Terminee);
        Assert.All(bob.Salon!.Engages, engage => Assert.True(engage.DernierePlace > 0));
        // Bob took back his own place; a resumption counted as a newcomer would make three.
        Assert.Equal(2, bob.Salon.Engages.Count);
    }

    /// <summary>
    /// A frozen relay keeps the connection open but carries nothing, so only the silence can reveal
    /// the loss.
    /// </summary>
    [Fact]
    public void UneLiaisonMuetteEnPleineCourseEstPerdueApresDixSecondesPuisReprise()
    {
        using var relais = new Relais(_serveur.Port);
        (_, SessionEnLigne bob) = Courir(relais);

        relais.Figer();
        Thread.Sleep(250); // What was on its way comes in, and is taken in the next frame.
        _hote.Avancer();
        // The start of the silence on the game's clock, read after the frame that took in the last
        // message.
        float figee = Moteur.Temps.EcouleReel;
        _hote.Attendre(() => bob.Perdue, 14f);

        // The last snapshot may have come a twentieth of a second before the line went dead.
        Assert.InRange(Moteur.Temps.EcouleReel - figee, 9.9f, 10.1f);
        Assert.Equal((0, "Connexion perdue : reprise en cours…"), (bob.EssaisFaits, bob.Erreur));
        // The first attempt starts about 1.5 seconds after the loss: none has been made at 1.4 in
        // the test without a server, one has at 1.55 here. It has not failed yet, hence the null.
        _hote.AvancerSecondes(1.55f);
        Assert.Equal((1, null), (bob.EssaisFaits, bob.EchecReprise));

        // The relay takes the new link in, and carries nothing over it.
        _hote.AvancerSecondes(5f);
        // The second attempt follows five seconds after the first, and its start gives the
        // unanswered one up as failed.
        Assert.Equal((2, "Le serveur ne répond pas."), (bob.EssaisFaits, bob.EchecReprise));

        relais.Liberer();
        _hote.Attendre(() => !bob.Perdue);
        Assert.Equal(EtatReunion.Course, bob.Salon!.Etat);
    }

    /// <summary>
    /// NouvellesDepuis counts from the last news of the meeting itself. Answers to failed attempts
    /// must not reset it, or stale knowledge would pass for fresh.
    /// </summary>
    [Fact]
    public void UneRepriseAbandonneeGardeSaRaisonEtCeQuOnSavaitNeRajeunitPas()
    {
        using var ecoute = new TcpListener(IPAddress.Loopback, 0);
        ecoute.Start();
        SessionEnLigne session = SessionEnLigne.Ouvrir("Bob", ecoute.LocalEndpoint.ToString());
        List<Socket> liens = [ecoute.AcceptSocket()];
        Repondre(liens, TypeMessage.Bienvenue, ecrivain => ecrivain.Entier(7));
        Repondre(liens, TypeMessage.Salon, new InfoSalon { Code = "ABCDE" }.Ecrire);
        _hote.Attendre(() => session.Salon is not null);
        // Closing the only link is what makes the session see itself as lost.
        liens[0].Dispose();
        _hote.Attendre(() => session.Perdue);
        Assert.InRange(session.NouvellesDepuis, 0f, 0.5f);

        // An attempt's answer says why it failed, and nothing of the meeting.
        _hote.AvancerSecondes(2f);
        // Two seconds are enough for the first attempt, due at about 1.5, to be waiting here.
        liens.Add(ecoute.AcceptSocket());
        Repondre(liens, TypeMessage.Bienvenue, ecrivain => ecrivain.Entier(8));
        Repondre(liens, TypeMessage.Erreur, ecrivain => ecrivain.Texte("Trop tard."));
        _hote.Attendre(() => session.EchecReprise == "Trop tard.");
        // The refusal has just arrived, yet the age still goes back to before the cut.
        Assert.InRange(session.NouvellesDepuis, 2f, 3f);

        // The other attempts are taken in and hear nothing; the last is under way at the give-up, and answered after it.
        _hote.AvancerJusqua(() => !session.Reprise, 125f);
        Assert.Equal("Le serveur ne répond pas.", session.EchecReprise);
        while (ecoute.Pending())
            liens.Add(ecoute.AcceptSocket());

        // This answer reaches an attempt already given up, so it must change neither the state nor
        // the reason.
        Repondre(liens, TypeMessage.Erreur, ecrivain => ecrivain.Texte("Une course de cette réunion est en cours."));
        _hote.AvancerSecondes(1f);
        Assert.Equal((true, false, "Le serveur ne répond pas."), (session.Perdue, session.Reprise, session.EchecReprise));
        Assert.Equal("La connexion au serveur de réunion est coupée.", session.Erreur);
        // The age covers the whole resumption, about two minutes, with no reset on the way.
        Assert.InRange(session.NouvellesDepuis, 120f, 125f);
        liens.ForEach(lien => lien.Dispose());
    }

    /// <summary>
    /// The loss must be noticed in the waiting room and after the last race as well, not only
    /// during one.
    /// </summary>
    [Theory]
    [InlineData(EtatReunion.Salon)]
    [InlineData(EtatReunion.Terminee)]
    public void UnServeurQuiSeTaitEstCruCoupeOuQueSoitLeJoueur(EtatReunion etat)
    {
        using var ecoute = new TcpListener(IPAddress.Loopback, 0);
        ecoute.Start();
        SessionEnLigne session = SessionEnLigne.Ouvrir("Bob", ecoute.LocalEndpoint.ToString());
        // Sends a welcome and one state, then nothing, while the link stays open.
        var muet = new Liaison(ecoute.AcceptTcpClient());
        muet.Demarrer();
        muet.Envoyer(Protocole.Emballer(TypeMessage.Bienvenue, ecrivain => ecrivain.Entier(1)));
        muet.Envoyer(Protocole.Emballer(TypeMessage.Salon, new InfoSalon { Code = "ABCDE", Etat = etat }.Ecrire));
        _hote.Attendre(() => session.Salon is not null);

        // Counts real seconds, apart from the game's own clock.
        var montre = Stopwatch.StartNew();
        _hote.Attendre(() => session.Perdue, 14f);
        muet.Fermer();

        Assert.InRange(montre.Elapsed.TotalSeconds, 9.5, 11);
    }

    [Fact]
    public void UnSalonOuRienNeSePasseEstTenuEnVieParLeServeurEtSeTaitSurUneLigneMorte()
    {
        using var relais = new Relais(_serveur.Port);
        SessionEnLigne bob = SessionEnLigne.Ouvrir("Bob", FormattableString.Invariant($"localhost:{relais.Port}"));
        bob.Creer(1, nocturne: false, privee: true, armesEgales: false, echauffement: false);
        _hote.Attendre(() => bob.Salon is { Compte: < 0f });

        var montre = Stopwatch.StartNew();
        // Longer than the ten seconds of silence that count as a loss, so the link holds only if
        // the server speaks unasked.
        _hote.Attendre(() => bob.Perdue || montre.Elapsed.TotalSeconds > 11.5);
        Assert.False(bob.Perdue);

        relais.Figer();
        montre.Restart();
        _hote.Attendre(() => bob.Perdue, 14f);
        // The silence counts from the last message received, which may be older than the freeze;
        // hence a lower bound under ten.
        Assert.InRange(montre.Elapsed.TotalSeconds, 9, 10.5);
        Assert.Contains("Réunion en ligne : rien du serveur depuis 10 s dans le salon : liaison coupée", _hote.Journal);
        Assert.True(bob.Reprise);
    }

    [Fact]
    public void SansServeurLaRepriseEssaieToutesLesCinqSecondesPuisRenonce()
    {
        SessionEnLigne session = SessionEnLigne.Ouvrir("Alice", Adresse);
        session.Creer(1, false, false, false, false);
        _hote.Attendre(() => session.Salon is not null);
        _serveur.Dispose();
        _hote.Attendre(() => session.Perdue);

        _hote.AvancerSecondes(1.4f);
        // EssaisReprise is the attempt being awaited or made, EssaisFaits those already started.
        // With starts at about 1.5 and 6.5 seconds, 1.4 gives (1, 0) and 6.6 gives (3, 2).
        Assert.Equal((1, 0), (session.EssaisReprise, session.EssaisFaits));
        _hote.AvancerSecondes(5.2f);
        Assert.Equal((3, 2), (session.EssaisReprise, session.EssaisFaits));
        string injoignable = $"Serveur injoignable (127.0.0.1:{_serveur.Port}). Vérifiez l'adresse et votre connexion.";
        _hote.Attendre(() => session.EchecReprise == injoignable);
        // Asking by hand starts the third attempt at the next frame rather than after the rest of
        // the five seconds, so the fourth becomes the one awaited.
        session.ReprendreMaintenant();
        _hote.Avancer();
        Assert.Equal(4, session.EssaisReprise);

        _hote.AvancerJusqua(() => !session.Reprise, 115f);
        Assert.Contains("Réunion en ligne : erreur : La connexion au serveur de réunion est coupée.", _hote.Journal);
        // Giving up ends Reprise only; the session remains lost.
        Assert.True(session.Perdue);
    }

    [Fact]
    public void LeJeuHebergeSaReunionEtRendSonPortAussitot()
    {
        // Read while the server is up; disposing of it then frees the port for the game to host
        // on.
        string adresse = Adresse;
        _serveur.Dispose();
        // The second round opens the same address while the first session still stands, so it
        // works only if Ouvrir frees the port of the server it replaces.
        for (int essai = 0; essai < 2; essai++)
        {
            SessionEnLigne session = SessionEnLigne.Ouvrir("  ", adresse);
            // Chat sent before the link is up is dropped, whereas the Creer that follows still
            // takes effect.
            session.EnvoyerChat("perdu, car trop tôt");
            session.Creer(2, false, false, false, false);
            _hote.Attendre(() => session.SuisHote);

            Assert.NotNull(session.ServeurLocal);
            // A blank name is replaced by a default one.
            Assert.Equal("Joueur 0", session.Pseudo);
            Assert.Empty(session.Chat);
        }

        SessionEnLigne.Fermer();
        Assert.Null(SessionEnLigne.Instance);
    }

    /// <summary>
    /// The token goes out only when the address opened is the configured one; any other server gets
    /// an empty text.
    /// </summary>
    [Theory]
    [InlineData(true, "secret")]
    [InlineData(false, "")]
    public void LeJetonNeVaQuAuServeurConfigure(bool configure, string attendu)
    {
        using var ecoute = new TcpListener(IPAddress.Loopback, 0);
        ecoute.Start();
        string adresse = ecoute.LocalEndpoint.ToString()!;
        _hote.Environnement["CORVALET_SERVEUR"] = configure ? adresse : Adresse;
        Moteur.Plateforme.Coffre.Ecrire("compte.jeton", "secret");

        SessionEnLigne.Ouvrir("Alice", adresse);
        var liaison = new Liaison(ecoute.AcceptTcpClient());
        liaison.Demarrer();
        Message bonjour = default;
        // The order of the two tests matters: TryDequeue resets its output when the queue is
        // empty, so it must not run again once the hello is in.
        _hote.Attendre(() => bonjour.Donnees is not null || liaison.Recus.TryDequeue(out bonjour));
        liaison.Fermer();

        Assert.Equal(attendu, Presentation.Lire(bonjour.Lecteur(), out _)!.Jeton);
        Assert.DoesNotContain(_hote.Journal, ligne => ligne.Contains("secret"));
    }

    /// <summary>
    /// First place earns 25 and third 8; fourth or a disqualification earns nothing. The same win
    /// earns 75 when it closes the meeting, 50 more than between races.
    /// </summary>
    [Theory]
    [InlineData(1, false, EtatReunion.EntreCourses, 25)]
    [InlineData(3, false, EtatReunion.EntreCourses, 8)]
    [InlineData(4, false, EtatReunion.EntreCourses, 0)]
    [InlineData(1, true, EtatReunion.EntreCourses, 0)]
    [InlineData(1, false, EtatReunion.Terminee, 75)]
    public void UnResultatEstPayeUneSeuleFois(int place, bool disqualifie, EtatReunion etat, int pieces)
    {
        SessionEnLigne session = Accueillie();
        Engage[] engages =
            [new() { Id = session.MonId, DernierePlace = place, DernierDisqualifie = disqualifie }, new() { Id = 99 }];
        // The state before the result: the session has to see the race under way before it learns
        // how it ended.
        var salon = new InfoSalon { Code = "ABCDE", Etat = EtatReunion.Course, Engages = engages };

        Recevoir(session, TypeMessage.Salon, salon.Ecrire);
        // The server may repeat its state, so the same result comes twice and must pay once.
        for (int fois = 0; fois < 2; fois++)
            Recevoir(session, TypeMessage.Salon, (salon with { IndexCourse = 1, Etat = etat }).Ecrire);

        Assert.Equal(pieces, Carriere.Donnees.Pieces);
    }

    /// <summary>
    /// The name must match whole. "Bob 2" merely begins with it, and "Bob en forme" also contains
    /// the " en " that follows a name in the announcement, which would fool a search for "Bob en ".
    /// </summary>
    [Theory]
    [InlineData("Bob", 30)]
    [InlineData("Bob 2", 0)]
    [InlineData("Bob en forme", 0)]
    public void SeulLeDetenteurDuRecordEstPaye(string detenteur, int pieces)
    {
        var annonce = new InfoAnnonce($"Record de la piste ! {detenteur} en 1'11\"4 (Grand-Bois, 2 700 m)", Commentaire: false);

        Recevoir(Accueillie(), TypeMessage.Annonce, annonce.Ecrire);

        Assert.Equal(pieces, Carriere.Donnees.Pieces);
    }

    [Fact]
    public void LeChatGardeSesDernieresLignesSansLesJoueursMasques()
    {
        SessionEnLigne session = Accueillie();
        Recevoir(session, TypeMessage.Salon, new InfoSalon { Code = "ABCDE" }.Ecrire);
        // Eleven lines from Zoé, then twenty from Troll. The chat keeps the last 30, so Zoé's
        // first line is gone and ten remain once Troll is hidden.
        for (int i = 0; i < 31; i++)
            Recevoir(session, TypeMessage.ChatRecu, new InfoChat(i < 11 ? "Zoé" : "Troll", "…", false).Ecrire);

        // Written in lower case on purpose: hiding ignores case.
        Reglages.Masquer("troll");
        session.AppliquerMasques();
        // Taken after the masks are applied, so that any later change would come from the hidden
        // player's messages.
        int version = session.VersionChat;
        Recevoir(session, TypeMessage.ChatRecu, new InfoChat("Troll", "encore", false).Ecrire);
        Recevoir(session, TypeMessage.EmojiRecu, new InfoEmoji(7, "Troll", 3, false).Ecrire);
        Assert.Equal((10, version, 0), (session.Chat.Count, session.VersionChat, session.Emojis.Count));

        // Another code means another meeting, whose chat starts empty.
        Recevoir(session, TypeMessage.Salon, new InfoSalon { Code = "AUTRE" }.Ecrire);
        Assert.Empty(session.Chat);
    }

    [Fact]
    public void UnMessageTronqueNeChangeRien()
    {
        SessionEnLigne session = Accueillie();
        // A whole draw first, so that there are values to lose: ground 2 and shoeing 3.
        // HorsCatalogue leaves MonChevalTire null.
        var tirage = new InfoTirage(2, [new ChevalTire(session.MonId, ChevalTire.HorsCatalogue, 3)]);
        Recevoir(session, TypeMessage.ChevauxTires, tirage.Ecrire);
        int version = session.VersionSalon;

        // Two bytes are too few for a draw. The session must reject it as a whole, without an
        // exception, keeping the earlier values and the version and noting it in the journal.
        session.Traiter(new Message(TypeMessage.ChevauxTires, [1, 5]));

        Assert.Equal((2, 3, version), (session.TerrainProchain, session.MaFerrure, session.VersionSalon));
        Assert.Null(session.MonChevalTire);
        Assert.Contains(_hote.Journal, ligne => ligne.Contains("illisible"));
    }

    /// <summary>An address written by hand is read as its field lets it be typed; none stored is the default server.</summary>
    [Fact]
    public void UneAdresseEcriteALaMainSeLitALaLongueurDeSonChamp()
    {
        _hote.Environnement["CORVALET_SERVEUR"] = "serveur.exemple";
        Assert.Equal("serveur.exemple", SessionEnLigne.AdresseMemorisee);

        // The line break is dropped and does not count towards the length; the rest is cut to what
        // the field allows.
        Moteur.Preferences.Ecrire("reunion.serveur", "\n" + new string('a', 200_000));
        Assert.Equal(new string('a', SessionEnLigne.LongueurAdresse), SessionEnLigne.AdresseMemorisee);
    }

    /// <summary>
    /// Both slashes and the colon each become an underscore while the dots stay, so the result is a
    /// single file name that cannot climb out of the folder.
    /// </summary>
    [Fact]
    public void UnPseudoNeSortPasDuDossierDesRapports()
    {
        string fichier = JournalSession.Fichier(@"reunion-/../..\a:b.txt");

        Assert.Equal(Path.Combine(Moteur.Lancement.DossierRapports, "reunion-_.._.._a_b.txt"), fichier);
    }

    /// <summary>Alice, on the server, and Bob, through the relay, in the thick of a race that hardly moves.</summary>
    private (SessionEnLigne Alice, SessionEnLigne Bob) Courir(Relais relais)
    {
        SessionEnLigne alice = SessionEnLigne.Ouvrir("Alice", Adresse);
        alice.Creer(1, nocturne: false, privee: true, armesEgales: false, echauffement: false);
        _hote.Attendre(() => alice.Salon is not null);
        // Opens a second session beside Alice's; a plain Ouvrir would replace hers.
        SessionEnLigne bob = SessionEnLigne.OuvrirEnPlus("Bob", FormattableString.Invariant($"localhost:{relais.Port}"));
        bob.Rejoindre(alice.Salon!.Code);
        bob.Pret(true);
        // Alice's own view must show the second player as ready before she starts the race.
        _hote.Attendre(() => alice.Salon.Engages is [_, { Pret: true }]);
        _serveur.Reglages.Acceleration = 10;
        alice.Lancer();
        _hote.Attendre(() => bob.Instants is [.., { Phase: PhaseCourse.Course }]);
        // Sped up tenfold to get past the start, then slowed to a tenth so that the race is still
        // on while a test cuts lines.
        _serveur.Reglages.Acceleration = 0.1;
        return (alice, bob);
    }

    /// <summary>Says the same to every link still open; those that the game has let go are passed over.</summary>
    private static void Repondre(List<Socket> liens, TypeMessage type, Action<EcrivainMessage> ecrire)
    {
        foreach (Socket lien in liens)
        {
            try
            {
                lien.Send(Protocole.Emballer(type, ecrire));
            }
            catch (Exception panne) when (panne is SocketException or ObjectDisposedException)
            {
                // Closed by the game.
            }
        }
    }

    /// <summary>
    /// The seat held by this session's current id. Single throws if the id holds none, so after a
    /// cut it must wait for the new id to be seated.
    /// </summary>
    private static int Partant(SessionEnLigne session) =>
        session.Course!.Partants.Index().Single(partant => partant.Item.JoueurId == session.MonId).Index;

    /// <summary>
    /// Emballer adds the length and the type, which a Message does not hold in its data, so both
    /// are cut off. No socket is involved: the effect is there as soon as this returns.
    /// </summary>
    private static void Recevoir(SessionEnLigne session, TypeMessage type, Action<EcrivainMessage> ecrire) =>
        session.Traiter(new Message(type, Protocole.Emballer(type, ecrire)[(sizeof(int) + 1)..]));

    /// <summary>
    /// Goes through the real server, so that the link is up before a test hands in messages of its
    /// own.
    /// </summary>
    private SessionEnLigne Accueillie()
    {
        SessionEnLigne session = SessionEnLigne.Ouvrir("Bob", Adresse);
        _hote.Attendre(() => session.Connecte);
        return session;
    }
}
