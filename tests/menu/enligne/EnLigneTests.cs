/*
 * Plays the online lobby and room through the menu, with a headless host on one side and a real
 * meeting server on the other. The constructor starts the server, then gives its address to the
 * host and sets the static session and settings values that the tests rely on. A test usually
 * calls Entrer to reach a connected lobby, drives the pages by their labels and waits with Lire
 * for the server's effects to show. Rival players are plain clients made by OuvrirUneReunion and
 * kept in a shared list until Dispose.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Online.Server;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

/// <summary>The lobby and the room against a real server.</summary>
public sealed class EnLigneTests : IDisposable
{
    private const string ChampCode = "Champ CODE";

    private readonly HoteSansEcran _hote = new();
    /// <summary>
    /// The game and the extra players all connect from this machine, so the limit per address must
    /// exceed a full meeting: 16 runners plus the game make 17.
    /// </summary>
    private readonly ServeurReunion _serveur = new(new ReglagesServeur { ConnexionsParAdresse = 32 });
    private readonly List<ClientReunion> _autres = [];

    public EnLigneTests()
    {
        // Port 0 lets the system pick a free port, so Adresse means something only once this call
        // has returned.
        _serveur.Demarrer(0, toutLeReseau: false);
        _hote.Environnement["CORVALET_SERVEUR"] = Adresse;
        SessionEnLigne.PseudoMemorise = "Camille";
        Reglages.ConditionsAcceptees = true;
    }

    private static SessionEnLigne Session => SessionEnLigne.Instance!;

    private string Adresse => $"localhost:{_serveur.Port}";

    public void Dispose()
    {
        _autres.ForEach(autre => autre.Dispose());
        _hote.Dispose();
        _serveur.Dispose();
    }

    [Fact]
    public void LesConditionsPrecedentLaPartieClasseeQuiNEstPasRepriseEnsuite()
    {
        Reglages.ConditionsAcceptees = false;
        _hote.OuvrirLeMenu();

        // Leaving the terms with RETOUR must not count as consent: the second click has to meet
        // them again, still with no session open.
        _hote.Suivre("PARTIE CLASSÉE", "RETOUR", "PARTIE CLASSÉE");
        Assert.Null(SessionEnLigne.Instance);
        Assert.False(_hote.Affiche("LIRE LES CONDITIONS"));
        _hote.Cliquer("J'ACCEPTE");
        _hote.Attendre(() => Session.VersionListes > 0);
        // The lists have arrived, so the player is in the lobby; the ranked request made before
        // consent was dropped and has to be made again.
        Assert.Null(Session.Salon);

        _hote.Suivre("RETOUR", "PARTIE CLASSÉE");
        Lire("Partie classée : départ dans");
    }

    [Fact]
    public void UnRefusResteLisibleJusquALaDemandeSuivante()
    {
        SessionEnLigne.PseudoMemorise = "";
        Entrer();
        Assert.Equal("Visiteur", Session.Pseudo);
        Assert.False(_hote.Affiche("Connexion au serveur"));

        _hote.Cliquer("REJOINDRE");
        _hote.AvancerSecondes(4f);
        Assert.True(_hote.Affiche("Choisissez d'abord un pseudo"));
        // No field is clicked before typing, so this also needs the refusal to have put the focus
        // on the field it complains about.
        _hote.Ecrire("Lou");
        _hote.Cliquer("REJOINDRE");
        _hote.AvancerSecondes(4f);
        Assert.True(_hote.Affiche("Entrez le code de la réunion : 5 caractères"));
        _hote.Ecrire("zzzzz");
        _hote.Cliquer("REJOINDRE");

        Lire("Aucune réunion avec le code ZZZZZ.");
        Assert.Equal(("Lou", "Lou"), (Session.Pseudo, SessionEnLigne.PseudoMemorise));
    }

    /// <summary>A pseudo written by hand, longer than a player may type, fills its field as typing would have.</summary>
    [Fact]
    public void UnPseudoEcritALaMainSeLitALaLongueurDuChamp()
    {
        Moteur.Preferences.Ecrire("reunion.pseudo", "\u202eJo\u0007" + new string('j', 2_000));
        Entrer();

        _hote.Cliquer("Champ Votre pseudo");
        _hote.Ecrire("x\b");
        _hote.Cliquer("REJOINDRE");

        // The field starts full, so x finds no room and the backspace takes the last j: one
        // character short of the limit, of which Jo is two, hence the minus 3.
        Assert.Equal("Jo" + new string('j', Protocole.LongueurPseudo - 3), SessionEnLigne.PseudoMemorise);
    }

    [Fact]
    public void UneAdresseNEstAppeleeQuUneFoisTapeeEtSonSilenceEstExplique()
    {
        Entrer();
        SessionEnLigne premiere = Session;

        _hote.Suivre("SERVEUR", "Champ " + Adresse);
        // Backspaces wipe the old address first. Ten seconds then pass with the new one typed but
        // not confirmed, and the session must stay the same object; FERMER is what makes the menu
        // call it.
        _hote.Ecrire(new string('\b', Adresse.Length) + "127.0.0.2:9");
        _hote.AvancerSecondes(10f);
        Assert.Same(premiere, Session);

        _hote.Cliquer("FERMER");
        Lire("Serveur injoignable (127.0.0.2:9)");
    }

    [Fact]
    public void UneReunionCompleteRefuseLeCoureurMaisPasLeSpectateur()
    {
        string code = OuvrirUneReunion(Protocole.JoueursMax);
        Entrer();
        _hote.Cliquer(ChampCode);
        _hote.Ecrire(code);

        _hote.Cliquer("REJOINDRE");
        Lire("Cette réunion est complète (16 joueurs).");
        _hote.Cliquer("REGARDER SANS COURIR");
        Lire("Vous regardez cette réunion");
    }

    [Fact]
    public void LaRechercheOuvreUnePartiePubliqueQuandIlNYEnAPas()
    {
        Entrer();

        _hote.Suivre("2", "NOCTURNE", "ÉCHAUFFEMENT", "REJOINDRE UNE PARTIE PUBLIQUE");

        Lire("LANCER LA RÉUNION");
        Assert.True(Session.Salon is { NombreCourses: 2, Nocturne: true, Echauffement: true, Privee: false, ArmesEgales: false });
    }

    [Fact]
    public void DuSalonLeServeurApprendLeChevalEtLaFerrurePuisLeDepart()
    {
        Entrer();
        _hote.Cliquer("CRÉER LA PARTIE");
        Lire("LANCER LA RÉUNION");

        _hote.Suivre("COPIER LE CODE", "MON CHEVAL", "SPRINTERS", "COURIR AVEC LUI", "DÉF. 4");
        Lire("DÉF. 4 ✓");
        Assert.Equal((Session.Salon!.Code, "Éclair de Mars"), (_hote.PressePapiers, Session.Moi!.NomCheval));
        _hote.Suivre("MA TENUE", "Casaque : violet", "RETOUR", "LANCER LA RÉUNION");

        _hote.Attendre(() => Moteur.Scenes.Active.Nom == "Course");
        Assert.Equal(8, Session.Course!.Partants.Single(partant => partant.JoueurId == Session.MonId).Casaque);
    }

    [Fact]
    public void UneLigneDeLaListeMeneAuSalonQueLOnQuittePourLAccueil()
    {
        OuvrirUneReunion(joueurs: 1, privee: false);
        Entrer();

        _hote.Cliquer(_hote.Trouver("Réunion ouverte").Cadres.OfType<BoutonJeu>().Single().AEcran.Centre);
        Lire("JE SUIS PRÊT");
        _hote.Cliquer("JE SUIS PRÊT");
        Lire("PRÊT ✓");
        _hote.Cliquer("QUITTER LA RÉUNION");

        Lire("1 joueur  ·  3 courses");
        _hote.Cliquer("RETOUR");
        Assert.Null(SessionEnLigne.Instance);
    }

    [Theory]
    [InlineData("LE REJOINDRE")]
    [InlineData("REJOINDRE")]
    public void LaPageDesAmisMeneALaReunionDUnAmiPuisYInvite(string bouton)
    {
        using var service = new ServiceFactice();
        (JoueurFactice moi, JoueurFactice ami) = (service.Connecter(_hote), service.Inscrire("Gaston"));
        (ami.EnLigne, ami.Reunion) = (true, OuvrirUneReunion(joueurs: 1));
        moi.SeLierA(ami);
        // The invitation carries the code in lower case while the room gives it as created, so
        // joining must not depend on case.
        moi.Invitations.Add((ami, ami.Reunion.ToLowerInvariant()));
        service.Inscrire("Odette").Contacts.Add(moi);
        Entrer();
        Lire("MES AMIS (2)");

        _hote.Suivre("MES AMIS (2)", bouton);
        Lire("JE SUIS PRÊT");
        Assert.Equal(ami.Reunion, Session.Salon!.Code);

        _hote.Suivre("INVITER DES AMIS", "RETOUR", "INVITER DES AMIS", "INVITER");
        Lire("votre ami voit le code");
        Assert.Equal((moi, ami.Reunion), ami.Invitations.Single());
        SessionEnLigne.Fermer();
        _hote.Cliquer("INVITER");
        Lire("Vous n'êtes dans aucune réunion.");
    }

    /// <summary>
    /// Needs the terms accepted beforehand. Being connected is not enough: the lists are waited for
    /// separately, and the last frame lets the page draw them.
    /// </summary>
    private void Entrer()
    {
        _hote.OuvrirLeMenu();
        _hote.Cliquer("JOUER EN LIGNE");
        _hote.Attendre(() => Session.Connecte);
        _hote.AvancerSecondes(3f);
        _hote.Attendre(() => Session.VersionListes > 0);
        _hote.Avancer();
    }

    private void Lire(string mots) => _hote.Attendre(() => _hote.Affiche(mots));

    /// <returns>Its code.</returns>
    private string OuvrirUneReunion(int joueurs, bool privee = true)
    {
        // Stays null until the first client has created the meeting; with 3 players, client 0
        // creates and clients 1 and 2 join by its code. Zero players would return null.
        string? code = null;
        for (int i = 0; i < joueurs; i++)
        {
            var autre = new ClientReunion();
            _autres.Add(autre);
            autre.Connecter("127.0.0.1", _serveur.Port, new Presentation($"Autre {i}", new ChoixCheval(), ""));
            Recevoir(autre, TypeMessage.Bienvenue);
            if (code is null)
                autre.Creer(new OptionsReunion(3, Privee: privee));
            else
                autre.Rejoindre(code);

            code = InfoSalon.Lire(Recevoir(autre, TypeMessage.Salon)).Code;
        }

        return code!;
    }

    private static LecteurMessage Recevoir(ClientReunion client, TypeMessage type)
    {
        Message message = default;
        // Takes one message per try and drops those of other types, so calls must follow the order
        // in which the server sends. Fails after 60 seconds.
        Assert.True(SpinWait.SpinUntil(() => client.Recevoir(out message) && message.Type == type, TimeSpan.FromSeconds(60)));
        return message.Lecteur();
    }
}
