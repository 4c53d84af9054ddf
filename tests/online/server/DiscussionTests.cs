/*
 * Checks the chat: masking of insults, tidying of lines, rate limits and player reports. The first
 * tests call the text functions directly, while the others send messages through a Banc and read
 * what each player, or the report file, received.
 */
namespace Corvalet.Online.Server.Tests;

public sealed class DiscussionTests
{
    /// <summary>
    /// The first letter stays and each later one becomes a star, so "meeerde" gives m and six
    /// stars. A doubled first letter escapes ("mmerde"), whereas "ta race" is found even inside
    /// "data race".
    /// </summary>
    [Theory]
    [InlineData("Merde ! MERDES", "M**** ! M*****")]
    [InlineData("m3rd3 mérde meeerde mmerde", "m**** m**** m****** mmerde")]
    [InlineData("$alope, connnnards", "$*****, c*********")]
    [InlineData("concours, constat : bien couru", "concours, constat : bien couru")]
    [InlineData("fils de pute", "f*** d* p***")]
    [InlineData("data race", "dat* r***")]
    [InlineData("", "")]
    public void LeFiltreMasqueLesInsultesMemeDeguisees(string texte, string attendu) =>
        Assert.Equal(attendu, FiltreChat.Filtrer(texte));

    [Fact]
    public void UneLigneEstResserreeEtEcourtee()
    {
        Assert.Equal("a b", Discussion.NettoyerChat("  a\t\n b  "));
        Assert.Equal(100, Discussion.NettoyerChat(new string('a', 150)).Length);
        Assert.Equal(101, Discussion.NettoyerChat(new string('a', 99) + " suite").Length);
    }

    [Fact]
    public void LignesEtEmojisVontAuSeulSalonDansLaLimiteDesQuotas()
    {
        using var banc = new Banc();
        Pair alice = banc.Salon(new OptionsReunion(1), "Alice")[0];
        Pair voisin = banc.Salon(new OptionsReunion(1), "Bob")[0];
        Pair zoe = banc.Joueur("Zoé").Demander(TypeMessage.Regarder, alice.Salon.Code);

        // Neither the blank line nor emoji 12 is relayed, and neither uses up the quota: the
        // sendings that follow at once get through.
        zoe.Demander(TypeMessage.Chat, " \t").Demander(TypeMessage.Emoji, 12);
        for (int quart = 0; quart <= 4; quart++)
        {
            zoe.Demander(TypeMessage.Chat, $"merde {quart}").Demander(TypeMessage.Emoji, quart);
            banc.Avancer(0.25);
        }

        // Sendings are 0.25 s apart. Chat passes at 0 and 1 s, emojis at 0 and 0.75 s.
        Assert.Equal([new("Zoé", "m**** 0", true), new("Zoé", "m**** 4", true)], alice.Tous(TypeMessage.ChatRecu, InfoChat.Lire));
        Assert.Equal([new(zoe.Id, "Zoé", 0, true), new(zoe.Id, "Zoé", 3, true)], zoe.Tous(TypeMessage.EmojiRecu, InfoEmoji.Lire));
        Assert.Empty(voisin.Tous(TypeMessage.ChatRecu, InfoChat.Lire));
    }

    [Fact]
    public void UnSignalementCiteSansFiltreLesLignesRecentesDuJoueurVise()
    {
        using var dossier = new DossierProvisoire();
        using var banc = new Banc(fichier: dossier.Classement);
        Pair[] joueurs = banc.Salon(new OptionsReunion(1), "Bobby", "Bob");
        for (int ligne = 0; ligne < 41; ligne++)
        {
            joueurs[ligne % 20 == 0 ? 1 : 0].Demander(TypeMessage.Chat, $"abruti {ligne}");
            banc.Avancer(1);
        }

        joueurs[0].Demander(TypeMessage.Signaler, "bob").Demander(TypeMessage.Signaler, "trop tôt");

        // The closing \z allows a single line, so the second report, sent at once, left nothing.
        Assert.Matches(
            $@"^\d{{4}}-\d\d-\d\d \d\d:\d\d:\d\d\t{joueurs[0].Salon.Code}\tBobby\tbob\tBob : abruti 20 \| Bob : abruti 40\n\z",
            File.ReadAllText(dossier["signalements.tsv"]));
    }
}
