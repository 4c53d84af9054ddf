/*
 * Pins the binary form of the messages. Charges pairs each sample value with its writer, its
 * reader and its expected bytes; one theory runs the same round trip and truncation checks on
 * every entry, looked up by name. The remaining tests cover what the table cannot: the frame
 * header, absurd text lengths, overlong lists, out-of-range commands and the cleaning of player
 * names.
 */
namespace Corvalet.Online.Protocol.Tests;

/// <summary>Other programs speak this protocol, so the expected bytes are written out by hand.</summary>
public sealed class MessagesTests
{
    /// <summary>
    /// Cheval and Toque are out of range on purpose: 300 is written FF and -4 is written 00.
    /// </summary>
    private static readonly ChoixCheval Choix =
        new() { NomCheval = "Vif", Cheval = 300, GraineTirage = 258, Casaque = 3, Toque = -4, Tenue = 7 };

    /// <summary>
    /// Cheval 254 still fits in its byte and goes out as FE, just under the value at which Choix
    /// saturates.
    /// </summary>
    private static readonly Engage Entrant = new()
    {
        Id = 2,
        Pseudo = "A",
        NomCheval = "B",
        Cheval = 254,
        Connecte = true,
        Points = 15,
        Victoires = 3,
        Gains = 256,
        DernierePlace = 4,
        DerniersPoints = 8,
        DernierDisqualifie = true,
    };

    /// <summary>
    /// Integers and floats are little-endian, and a text is preceded by its length in UTF-8 bytes:
    /// "Zoé" gives 04 5A6FC3A9. Many samples hold values beyond their range, so the expected bytes
    /// also fix the clamping: in Commande, Direction -2 becomes FF, that is -1, and Sprint 0.5
    /// becomes 80, 127.5 rounded to 128. Bonjour carries the protocol version after the player's
    /// name (0F000000), so raising the version means changing it here. The horse choice has its
    /// fields in another order in Bonjour than in Cheval. In ChatRecu, a lone surrogate turns into
    /// EFBFBD and a length of 200 takes two bytes, C801.
    /// </summary>
    private static readonly Dictionary<string, Cas> Charges = new()
    {
        ["Bonjour"] = Cas.De(
            new Presentation("Zoé", Choix, "t"), valeur => valeur.Ecrire, lecteur => Presentation.Lire(lecteur, out _)!,
            "045A6FC3A9 0F000000 03566966 03 00 FF 02010000 07000000 0174"),
        ["Cheval"] = Cas.De(Choix, valeur => valeur.Ecrire, ChoixCheval.Lire, "03566966 FF 02010000 03 00 07000000"),
        ["Creer"] = Cas.De(
            new OptionsReunion(3, Nocturne: true, ArmesEgales: true), valeur => valeur.Ecrire, OptionsReunion.Lire,
            "03 01 00 01 00"),
        ["Commande"] = Cas.De(
            new CommandeDriver { Allure = 3, Direction = -2, Attaque = true, Oreilles = true, Sprint = 0.5f },
            valeur => ecrivain => Protocole.EcrireCommande(ecrivain, valeur), Protocole.LireCommande, "01 FF 01 00 01 80"),
        ["Salon"] = Cas.De(
            new InfoSalon
            {
                Code = "AB",
                HoteId = 2,
                Etat = EtatReunion.EntreCourses,
                NombreCourses = 3,
                IndexCourse = 1,
                NomCourse = "P",
                Nocturne = true,
                ArmesEgales = true,
                Classee = true,
                Engages = [Entrant],
            },
            valeur => valeur.Ecrire, InfoSalon.Lire,
            "024142 02000000 02 03 01 0150 000080BF 01 00 01 00 01"
            + "01 02000000 0141 0142 FE 00 01 0F000000 03000000 0001000000000000 04 08 01"),
        ["DebutCourse"] = Cas.De(
            new InfoCourse
            {
                Index = 1,
                NombreCourses = 2,
                Nom = "P",
                Hippodrome = "H",
                Distance = 2100,
                Volte = true,
                Allocation = 256,
                Graine = 9,
                Monte = true,
                Partants = [new PartantInfo(Numero: 1, "V", JoueurId: 2, Casaque: 3, Toque: 4, Robe: 5, Tenue: 6, Cote: 2.5)],
            },
            valeur => valeur.Ecrire, InfoCourse.Lire,
            "01 02 0150 0148 00400345 01 0001000000000000 09000000 00 01 01 01 0156 02000000 03 04 05 06000000 00002040"),
        ["Etat"] = Cas.De(
            new InstantCourse
            {
                Horloge = 1,
                Phase = PhaseCourse.Arrivee,
                CarX = -1,
                CarV = 2,
                TempsCourse = 4,
                Echauffement = 8,
                Coureurs = [InstantCourse.Quantifier(InstantCourseTests.Exemple())],
            },
            valeur => valeur.Ecrire, InstantCourse.Lire,
            "000000000000F03F 02 000080BF 00000040 00008040 00000041 01"
            + "0000803F 00000040 00008040 00000041 00008041 000080BF"
            + "80 33 04 02 FF 01 45 7F FF 66 02 03 99 CC 05 1A 29 00 40"),
        ["Annonce"] = Cas.De(new InfoAnnonce("A", Commentaire: true), valeur => valeur.Ecrire, InfoAnnonce.Lire, "0141 01"),
        ["ChatRecu"] = Cas.De(
            new InfoChat("\uD800", new string('a', 200), Spectateur: true), valeur => valeur.Ecrire, InfoChat.Lire,
            "03EFBFBD C801" + string.Concat(Enumerable.Repeat("61", 200)) + "01"),
        ["EmojiRecu"] = Cas.De(new InfoEmoji(2, "A", 11, false), valeur => valeur.Ecrire, InfoEmoji.Lire, "02000000 0141 0B 00"),
        ["ChevauxTires"] = Cas.De(
            new InfoTirage(9, [new ChevalTire(2, -1, 5)]), valeur => valeur.Ecrire, InfoTirage.Lire,
            "03 01 02000000 FFFFFFFF 03"),
        ["Reunions"] = Cas.DeListe(
            new ReunionOuverte("A", "B", Joueurs: 300, Courses: 2, Nocturne: false, EnCours: true),
            ReunionOuverte.EcrireListe, ReunionOuverte.LireListe, "01 0141 0142 FF 02 00 01"),
        ["ClassementGeneral"] = Cas.DeListe(
            new LigneClassementGeneral("A", Points: 1, Championnats: 2, Victoires: 3, Courses: 4, Reunions: 5),
            LigneClassementGeneral.EcrireListe, LigneClassementGeneral.LireListe,
            "01 0141 01000000 02000000 03000000 04000000 05000000"),
        ["ClassementJoueurs"] = Cas.DeListe(
            new LigneClassementJoueur("A", 2, Courses: 1, Victoires: 2, Podiums: 3, Points: 4, Championnats: 5, Reunions: 6),
            LigneClassementJoueur.EcrireListe, LigneClassementJoueur.LireListe,
            "01 0141 00000040 01000000 02000000 03000000 04000000 05000000 06000000"),
        ["Records"] = Cas.DeListe(
            new LigneRecord(Parcours: "A", Rang: 2, Pseudo: "B", Cheval: "C", Reduction: 2, Date: "D"),
            LigneRecord.EcrireListe, LigneRecord.LireListe, "01 0141 02 0142 0143 00000040 0144"),
    };

    /// <summary>
    /// Only the names are exposed: Cas is private, so it could not appear in the signature of a
    /// public test.
    /// </summary>
    public static TheoryData<string> Noms => [.. Charges.Keys];

    [Theory]
    [MemberData(nameof(Noms))]
    public void UneChargeGardeSesOctetsEtRefuseDEtreTronquee(string nom)
    {
        Cas cas = Charges[nom];

        Assert.Equal(cas.Octets, Charge(cas.Ecrire));
        // The reader must ignore bytes after the fields it knows, so a message can grow at its end
        // without breaking readers of the shorter form. The value read is written again and must
        // give the same bytes, which also shows that clamped values are stable.
        Assert.Equal(cas.Octets, Charge(cas.Relire(new LecteurMessage([.. cas.Octets, 0xEE, 0xEE]))));
        // Every shorter prefix, from the empty one to one byte missing, must raise
        // MessageIllisibleException and not some index error.
        for (int taille = 0; taille < cas.Octets.Length; taille++)
            Assert.Throws<MessageIllisibleException>(() => cas.Relire(new LecteurMessage(cas.Octets[..taille])));
    }

    [Fact]
    public void UneTrameAnnonceSaLongueurPuisSonType() => Assert.Equal([1, 0, 0, 0, 5], Protocole.Emballer(TypeMessage.Lancer));

    /// <summary>
    /// The length uses seven bits per byte, the high bit meaning that more follow. The first
    /// decodes to int.MaxValue with one byte of text behind it, the second to -1 as a signed
    /// integer, and the third is still unfinished after five bytes.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF07 41")]
    [InlineData("FFFFFFFF0F 41")]
    [InlineData("8080808080 00")]
    public void UnTexteDeLongueurAbsurdeEstIllisible(string hexa) =>
        Assert.Throws<MessageIllisibleException>(new LecteurMessage(Decoder(hexa)).Texte);

    [Fact]
    public void UneListeTropLongueNeGardeQueSesPremiersElements()
    {
        var salon = new InfoSalon { Engages = [.. Enumerable.Range(1, 300).Select(id => new Engage { Id = id })] };

        InfoSalon relu = InfoSalon.Lire(new LecteurMessage(Charge(salon.Ecrire)));

        // The element count is a single byte, so the list is cut at 255; letting the count wrap
        // would announce 300 as 44.
        Assert.Equal(Enumerable.Range(1, 255), relu.Engages.Select(engage => engage.Id));
    }

    /// <summary>
    /// Direction is the second byte, read as signed: 7F is 127 and 80 is -128. Both are brought
    /// back to one step on reading, because another program may send any byte.
    /// </summary>
    [Theory]
    [InlineData("00 7F 00 00 00 00", 1)]
    [InlineData("00 80 00 00 00 00", -1)]
    public void UnPairNeBraquePasPlusViteQueLesAutres(string hexa, int direction) =>
        Assert.Equal(direction, Protocole.LireCommande(new LecteurMessage(Decoder(hexa))).Direction);

    /// <summary>
    /// An empty or blank name falls back to the player's number. Runs of white space become one
    /// space, control characters vanish, and sixteen characters are kept: the NUL does not count,
    /// so the last sample ends at "p".
    /// </summary>
    [Theory]
    [InlineData(null, "Joueur 7")]
    [InlineData("   ", "Joueur 7")]
    [InlineData(" Jean\t Luc\n", "Jean Luc")]
    [InlineData("abcdefgh\0ijklmnopqrst", "abcdefghijklmnop")]
    public void UnPseudoEstCourtEtImprimable(string? brut, string attendu) => Assert.Equal(attendu, Protocole.Pseudo(brut, 7));

    /// <summary>
    /// Drops the four length bytes and the type, so the type passed here has no effect on the
    /// result.
    /// </summary>
    private static byte[] Charge(Action<EcrivainMessage> ecrire) => Protocole.Emballer(TypeMessage.Salon, ecrire)[5..];

    private static byte[] Decoder(string hexa) => Convert.FromHexString(hexa.Replace(" ", ""));

    /// <param name="Relire">Reads a value and gives back what writes it again.</param>
    private sealed record Cas(Action<EcrivainMessage> Ecrire, Func<LecteurMessage, Action<EcrivainMessage>> Relire, byte[] Octets)
    {
        /// <summary>
        /// Relire hands back a writer instead of the value, which hides T and lets samples of
        /// different types share one dictionary.
        /// </summary>
        public static Cas De<T>(T valeur, Func<T, Action<EcrivainMessage>> ecrire, Func<LecteurMessage, T> lire, string hexa) =>
            new(ecrire(valeur), lecteur => ecrire(lire(lecteur)), Decoder(hexa));

        /// <summary>
        /// Wraps the row in a list of one, hence the count 01 that opens the bytes of each list
        /// sample.
        /// </summary>
        public static Cas DeListe<T>(
            T ligne, Action<EcrivainMessage, IReadOnlyList<T>> ecrire, Func<LecteurMessage, IReadOnlyList<T>> lire,
            string hexa) =>
            De([ligne], liste => ecrivain => ecrire(ecrivain, liste), lire, hexa);
    }
}
