/*
 * Checks who the server lets in, whom it cuts and what its journal says about it. A Banc holds the
 * server and its clock, which moves only through Avancer; each Pair is a client on a real link.
 * Time limits are therefore exact, while network effects are awaited with Attendre or
 * Attente.Jusqua before being asserted. Most tests also check that the other players are left
 * undisturbed.
 */
using System.Buffers.Binary;

namespace Corvalet.Online.Server.Tests;

public sealed class AdmissionTests
{
    [Theory]
    [InlineData(Protocole.Version - 1, "Votre jeu n'est plus à jour : téléchargez la dernière version sur corvalet.example.")]
    [InlineData(Protocole.Version + 1, "Le serveur est plus ancien que votre jeu : il doit être mis à jour.")]
    public void SansBonjourValableOnNEstPasEcouteEtOnEstCoupeApresDixSecondes(int version, string refus)
    {
        using var banc = new Banc();
        Pair present = banc.Joueur("Alice");
        Pair muet = banc.Connecter();
        Pair perime = banc.Connecter();
        // Sent before any valid hello, this request must go unanswered: the Single below finds the
        // refusal and nothing else.
        perime.Envoyer(TypeMessage.Listes);
        perime.Envoyer(TypeMessage.Bonjour, ecrivain =>
        {
            ecrivain.Texte("Bob");
            ecrivain.Entier(version);
        });
        banc.Attendre(() => !perime.Liaison.Recus.IsEmpty);

        banc.Avancer(10);
        // At exactly ten seconds all three links still count, the silent and outdated ones
        // included; the next quarter second cuts those two.
        Assert.Equal(3, banc.NombreJoueurs);
        banc.Avancer(0.25);

        Attente.Jusqua(() => muet.Liaison.Fermee && perime.Liaison.Fermee);
        Assert.Equal(refus, Assert.Single(perime.Liaison.Recus).Lecteur().Texte());
        Assert.Equal(1, present.Id);
        banc.Attendre(() => banc.Journal.Count(ligne => ligne.EndsWith(" s'est déconnecté : pas de bonjour dans les 10 s", StringComparison.Ordinal)) == 2);
    }

    /// <summary>
    /// Alice and Bob fill the server either way: the first case by the two places of their address,
    /// the second by the total of two players.
    /// </summary>
    [Theory]
    [InlineData(500, 2)]
    [InlineData(2, 3)]
    public void AuDelaDUnQuotaLaConnexionEstFermeeEtUnDepartRendLaPlace(int joueursMax, int parAdresse)
    {
        using var banc = new Banc(joueursMax, parAdresse);
        Pair premier = banc.Joueur("Alice");
        banc.Joueur("Bob");
        // Repeated to show that a refused link gives back whatever it held; otherwise the tries
        // would add up and keep Chloé out.
        for (int essai = 0; essai < 3; essai++)
        {
            // Beyond its address's places, a link is heard until it asks to go somewhere.
            Pair deTrop = banc.Connecter();
            deTrop.Envoyer(TypeMessage.Bonjour, new Presentation("Zoé", new ChoixCheval(), "").Ecrire);
            deTrop.Envoyer(TypeMessage.Creer, new OptionsReunion(1).Ecrire);
            banc.Attendre(() => deTrop.Liaison.Fermee);
        }

        banc.Couper(premier);

        Pair chloe = banc.Joueur("Chloé").Creer(new OptionsReunion(1));
        Assert.Equal(chloe.Id, chloe.Salon.HoteId);
        Assert.Contains("Alice s'est déconnecté : son jeu a fermé la connexion", banc.Journal);
    }

    [Theory]
    [InlineData(false, "son jeu a fermé la connexion après le refus « Aucune réunion avec le code ZZZZZ. »")]
    [InlineData(true, "il a quitté")]
    public void UnDepartDitCeQuiLAPrecede(bool quitte, string cause)
    {
        // The code matches no meeting, so Bob's last exchange is a refusal, which the journal
        // quotes unless he then asks to leave.
        using var banc = new Banc();
        Pair bob = banc.Joueur("Bob").Rejoindre("ZZZZZ");
        if (quitte)
            bob.Demander(TypeMessage.Quitter);

        banc.Couper(bob);

        Assert.Equal("Bob s'est déconnecté : " + cause, banc.Journal.Last());
    }

    [Fact]
    public void PassePlacesDUneAdresseUnSiegeSeReprendToujoursEtUnOisifCedeLaSienne()
    {
        using var banc = new Banc(parAdresse: 2);
        Pair bob = banc.Joueur("Bob").Creer(new OptionsReunion(2)).Demander(TypeMessage.Lancer);
        (string code, string secret) = (bob.Salon.Code, bob.Siege.Secret);
        Pair oisif = banc.Joueur("Oisif");
        banc.Couper(bob);
        // Takes the place Bob has just freed, so both places of the address are held, by Oisif and
        // Intrus, when Bob comes back.
        Pair intrus = banc.Joueur("Intrus");

        Pair sansSecret = banc.Joueur("Bob");
        // With the code alone this is an ordinary entry and needs a place, so the link is cut.
        // With the seat's secret, the next attempt takes Bob's seat back, and the count of one
        // shows that no second seat was made.
        sansSecret.Envoyer(TypeMessage.Rejoindre, new DemandeRejoindre(code).Ecrire);
        banc.Attendre(() => sansSecret.Liaison.Fermee);
        Pair revenu = banc.Joueur("Bob").Rejoindre(code, secret);
        Assert.Equal(("Bob", 1), (revenu.Moi.Pseudo, revenu.Salon.Engages.Count));

        // As many again wait beyond the places, for a while; any more is closed at once.
        Pair[] enAttente = [banc.Joueur("Zoé"), banc.Joueur("Zoé")];
        Pair refuse = banc.Connecter();
        banc.Attendre(() => refuse.Liaison.Fermee);
        banc.Avancer(PlacesParAdresse.DelaiSurnombre);
        Assert.DoesNotContain(enAttente, pair => pair.Liaison.Fermee);
        // Brings the total wait to InactiviteMax, which also makes Oisif idle long enough to lose
        // his place further down.
        banc.Avancer(PlacesParAdresse.InactiviteMax - PlacesParAdresse.DelaiSurnombre);
        banc.Attendre(() => enAttente.All(pair => pair.Liaison.Fermee));
        Assert.Contains("plus de place pour Zoé : toutes celles de son adresse sont prises, connexion coupée", banc.Journal);
        banc.Attendre(() => banc.Journal.Contains("Zoé s'est déconnecté : plus de place à son adresse"));

        // Creating a meeting requires a place, so the server takes that of a player idle outside
        // any meeting. One is enough: Oisif goes and Intrus stays.
        Pair chloe = banc.Joueur("Chloé").Creer(new OptionsReunion(1));
        Assert.Equal(chloe.Id, chloe.Salon.HoteId);
        banc.Attendre(() => oisif.Liaison.Fermee);
        Assert.False(intrus.Liaison.Fermee);
        string raison = FormattableString.Invariant($"n'a rien demandé depuis 60 s hors de toute réunion, sa place va à n° {chloe.Id}");
        Assert.Contains($"Oisif {raison} : connexion coupée", banc.Journal);
        banc.Attendre(() => banc.Journal.Contains($"Oisif s'est déconnecté : il {raison}"));
    }

    [Fact]
    public void UnMessageTronqueNeCoupeQueSonAuteur()
    {
        using var banc = new Banc();
        Pair[] joueurs = banc.Salon(new OptionsReunion(1), "Alice", "Bob");

        // An unknown type, 200, is ignored and the link lives on. Creer with one byte is
        // different: its options take five, so reading runs out and Bob is cut. His seat stays,
        // marked as not connected.
        joueurs[1].Demander((TypeMessage)200, "ignoré").Envoyer(TypeMessage.Creer, ecrivain => ecrivain.Octet(1));

        banc.Attendre(() => joueurs[1].Liaison.Fermee);
        Assert.Contains("message illisible de Bob : connexion coupée", banc.Journal);
        Assert.Equal([true, false], joueurs[0].Salon.Engages.Select(engage => engage.Connecte));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(Protocole.TailleMaxDuJoueur + 1)]
    public void UneTrameDeLongueurImpossibleEstIllisibleEtCoupeeSurLeChamp(int longueur)
    {
        using var banc = new Banc();
        Pair[] joueurs = banc.Salon(new OptionsReunion(1), "Alice", "Bob");
        byte[] trame = Protocole.Emballer(TypeMessage.Pret, ecrivain => ecrivain.Booleen(false));
        // Overwrites the length at the head of a valid frame, so nothing but the length is wrong.
        BinaryPrimitives.WriteInt32LittleEndian(trame, longueur);

        joueurs[1].Liaison.Envoyer(trame);

        const string Depart = "Bob s'est déconnecté : trame de longueur impossible";
        // Without any Avancer, no timeout can explain the cut: it must come from the frame itself.
        banc.Attendre(() => banc.Journal.Contains(Depart)); // The clock stands still.
        Assert.Equal(
            ["message illisible de Bob : connexion coupée", Depart],
            banc.Journal.Where(ligne => ligne.Contains("illisible") || ligne.Contains("déconnecté")));
        Assert.Equal([true, false], joueurs[0].Salon.Engages.Select(engage => engage.Connecte));
    }

    [Fact]
    public void UnJoueurQuiInondeLeServeurEstCoupe()
    {
        using var service = new ServiceFactice();
        using var banc = new Banc(service: service.Adresse);
        Pair bavard = banc.Connecter();
        service.Retenir(); // His requests pile up behind his account check.
        // The token makes the server consult the account service, which is holding its answer, so
        // what Bob sends next has to wait.
        bavard.Envoyer(TypeMessage.Bonjour, new Presentation("Bob", new ChoixCheval(), ServiceFactice.Jeton).Ecrire);
        banc.Attendre(() => !bavard.Liaison.Recus.IsEmpty);

        for (int i = 0; i < 401; i++)
            bavard.Envoyer(TypeMessage.Quitter);

        banc.Attendre(() => bavard.Liaison.Fermee);
        Assert.Contains("trop de messages de Bob : connexion coupée", banc.Journal);
    }

    [Fact]
    public void UnePasseNeFaitJamaisPlusDeDixSecondesDeCourse()
    {
        using var banc = new Banc();
        Pair alice = banc.Course(new OptionsReunion(1), "Alice")[0];
        banc.Reglages.Acceleration = 60;

        banc.Avancer(0.25);

        // A quarter second at 60 times speed would be 15 s of race, but one pass stops at 10. The
        // other 5 s are dropped, not caught up later: back at normal speed, the next pass reaches
        // only 10.25.
        Assert.Equal(10, alice.Instant.Horloge, 6);
        banc.Reglages.Acceleration = 1;
        banc.Avancer(0.25);
        Assert.Equal(10.25, alice.Instant.Horloge, 0.02);
    }
}
