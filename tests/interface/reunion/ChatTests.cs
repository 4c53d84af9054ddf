/*
 * Tests the chat of an online meeting, first through its two list rules on made-up lines, then
 * through whole exchanges with a rival on a local server. The exchanges cover typing, ready-made
 * messages, reporting, hiding and a report sent over a dead link. The rival's name holds a markup
 * tag, so each expected text also checks that the tag is shown as plain characters.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;
using static Corvalet.Interface.Tests.ReunionADeux;

namespace Corvalet.Interface.Tests;

public sealed class ChatTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    /// <summary>
    /// xUnit calls this after the test body, so the meeting, disposed at the end of that body,
    /// closes before its host.
    /// </summary>
    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// Lines are kept from the newest back, as far as there is room: one of 380 letters leaves no
    /// place even for a single letter before it, and of eight short lines seven stay.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 101, 102 }, 2)]
    [InlineData(new[] { 1, 100, 101, 102 }, 2)]
    [InlineData(new[] { 1, 380 }, 1)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 7)]
    public void LeFilGardeLesDernieresLignesQuiTiennent(int[] longueurs, int gardees)
    {
        LigneChat[] chat = [.. longueurs.Select(longueur => new LigneChat("Bob", new string('a', longueur), true, 0f))];

        Assert.Equal(chat[^gardees..], FilDuChat.Dernieres(chat));
    }

    [Fact]
    public void LaModerationProposeLesQuatreDerniersAutresAuteurs()
    {
        Reglages.Masquer("muet");
        string[] auteurs = ["a", "b", "c", "D", "Muet", "d", "", "e", "MOI"];

        // Read from the end: MOI is the player whatever the case, the empty name is skipped, Muet
        // is hidden, and D repeats d. That leaves e, d, c and b; a would be a fifth.
        Assert.Equal(["e", "d", "c", "b"], Moderation.Auteurs(auteurs.Select(p => new LigneChat(p, "…", false, 0f)), "moi"));
    }

    [Fact]
    public void DeuxJoueursSeParlentAuClavier()
    {
        using var reunion = new ReunionADeux(_hote);
        _hote.Taper(Touche.T);
        _hote.Ecrire("1 beau départ");
        // The digit keys send emojis during a race. While a line is being typed this one must not,
        // hence the emoji version still at 0 below.
        _hote.Taper(Touche.Chiffre1);
        _hote.Taper(Touche.Entree);
        _hote.Attendre(() => _hote.Affiche("Alice : 1 beau départ"));
        Assert.Equal((false, 0), (reunion.Jeu.Montre("Chat ouvert"), reunion.Session.VersionEmojis));

        reunion.FaireDire("<b>merci</b>");
        Assert.Equal(["Alice : 1 beau départ\n<size=99>x : <b>merci</b>"], _hote.Lire("Messages du chat"));
        // The messages fade by themselves when nobody speaks; opening the chat below must bring
        // them back.
        _hote.AvancerSecondes(14f);
        Assert.False(reunion.Jeu.Montre("Messages du chat"));

        // Two ways out of the chat: the Escape key and a click outside it.
        foreach (Action fermer in (Action[])[() => _hote.Taper(Touche.Echap), () => _hote.Cliquer(new Vector2(300f, 300f))])
        {
            _hote.Cliquer("Chat");
            _hote.Rafraichir();
            Assert.True(ChampTexte.Saisie && reunion.Jeu.Montre("Messages du chat"));
            fermer();
            _hote.Rafraichir();
            Assert.False(ChampTexte.Saisie || reunion.Jeu.Montre("Chat ouvert"));
        }

        // The chat is open when the setting goes off, so it must close at once, and the second
        // press of the key must not open it again.
        _hote.Taper(Touche.T);
        Reglages.ChatActif = false;
        _hote.Rafraichir();
        _hote.Taper(Touche.T);
        Assert.DoesNotContain(["Chat", "Chat ouvert", "Messages du chat"], reunion.Jeu.Montre);
    }

    [Fact]
    public void AuDoigtOnRepondOnSignaleEtOnMasque()
    {
        _hote.Telephone();
        using var reunion = new ReunionADeux(_hote);
        reunion.FaireDire("tu vas perdre");
        _hote.Toucher("Chat");
        _hote.Toucher("Allez !");
        _hote.Attendre(() => _hote.Affiche("Alice : Allez !"));

        _hote.Toucher("Chat");
        _hote.Toucher("SIGNALER");
        // Waits for the server's own journal, so the thanks are checked only after the report has
        // arrived.
        _hote.Attendre(() => reunion.Journal.Any(ligne => ligne.Contains("Alice signale " + PseudoDuRival)));
        _hote.Rafraichir();
        Assert.True(_hote.Affiche("<SIZE=99>X SIGNALÉ, MERCI"));

        _hote.Toucher("MASQUER");
        _hote.Rafraichir();
        Assert.True(Reglages.EstMasque(PseudoDuRival));
        // Hiding also takes away the lines already received from that player, and leaves Alice's
        // own.
        Assert.Equal(["Alice : Allez !"], _hote.Lire("Messages du chat"));
        Assert.Equal(["<SIZE=99>X MASQUÉ · RÉAFFICHER : PARAMÈTRES"], _hote.Lire("Masquer ou signaler"));
        // The notice gives its place back to the ready-made messages after a few seconds.
        _hote.AvancerSecondes(5f);
        Assert.Equal((false, true), (reunion.Jeu.Montre("Masquer ou signaler"), reunion.Jeu.Montre("Messages rapides")));
    }

    [Fact]
    public void UnSignalementQuiNePartPasNEstPasRemercie()
    {
        _hote.Telephone();
        using var reunion = new ReunionADeux(_hote);
        reunion.FaireDire("tu vas perdre");
        // Closes the relay for good, so the session is lost and no new link can be made through
        // it.
        reunion.Relais.Dispose();
        _hote.Attendre(() => reunion.Session.Perdue);

        _hote.Cliquer("Chat");
        _hote.Cliquer("SIGNALER");
        _hote.Rafraichir();
        // The panel keeps its plain title: thanks here would claim a report that never left.
        Assert.Equal("MASQUER OU SIGNALER UN JOUEUR", _hote.Lire("Masquer ou signaler")[0]);

        // The long limit leaves time for the attempts to reconnect to run out before the final
        // message.
        _hote.AvancerJusqua(() => _hote.Affiche("La connexion au serveur de réunion est coupée."), 130f);
        _hote.Cliquer("RETOUR AU MENU");
        Assert.Null(SessionEnLigne.Instance);
    }
}
