/*
 * Checks kerning, line breaking, rich text, truncation and the glyph atlas, mostly through one
 * centred text of size 20 in a 400 by 200 studio. Avancer runs a frame and is enough to read
 * contents and vertices, while Photographier also gives the pixels. Barlow and Atlas.Commun are
 * shared by the tests, so those that fill the atlas on purpose empty it at the end.
 */
using System.Text;

namespace Corvalet.Engine.Tests;

public sealed class TexteTests : IDisposable
{
    private static readonly Police Barlow = new("Polices/Barlow-Medium", new Police("Polices/Barlow-SemiBold"));

    private readonly Studio _studio = new(400, 200);
    private readonly Texte _texte;

    public TexteTests()
    {
        var toile = new Toile("Toile", Moteur.Scenes.Active.Racine) { Reference = null };
        _texte = new Texte(toile, "", Barlow, 20, Ancre.Centre, Couleur.Blanc);
    }

    public void Dispose() => _studio.Dispose();

    /// <summary>
    /// Mesurer gives widths for a size of 1, so the bounds mean that a pair closes up by 0.4 to 4
    /// units at size 20.
    /// </summary>
    [Theory]
    [InlineData("AV")]
    [InlineData("To")]
    [InlineData("P.")]
    public void LesPairesSontCrenees(string paire) =>
        Assert.InRange(paire.Sum(lettre => Barlow.Mesurer([lettre])) - Barlow.Mesurer(paire), 0.02f, 0.2f);

    [Fact]
    public void UnePaireJamaisVueNeLaissePasDeDechet()
    {
        Barlow.Fonte.TryGetTableData(Crenage.Table, out byte[]? table);
        var crenage = new Crenage(table!);
        // The glyph numbers are looked up before the first reading so that their allocations are
        // not counted. A is left out because the call below has already used that pair. The 73
        // glyphs here allow 29,200 bytes in all.
        ushort[] droites = [.. "BCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789.,;:'-«»éèàç".Select(Numero)];
        ushort gauche = Numero('A');
        // This first call keeps one-time costs, such as compiling the method, out of the measure.
        int somme = crenage.Entre(gauche, Numero('A'));
        long avant = GC.GetAllocatedBytesForCurrentThread();
        foreach (ushort droite in droites)
            somme += crenage.Entre(gauche, droite);

        // What stays is the cache's entry for each pair, and the cache's growth: a few hundred bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - avant, 0, droites.Length * 400);
        // Shows that kerning was really read, since a table giving zero for each pair would also
        // allocate little.
        Assert.NotEqual(0, somme);

        static ushort Numero(char lettre) => Barlow.GlypheDe(new Rune(lettre)).Numero;
    }

    /// <summary>
    /// The width is exactly that of the sample, so a line that just fits is kept. A word wider than
    /// the line is cut between letters, and a width of zero still places one letter per line.
    /// </summary>
    [Theory]
    [InlineData("un deux trois", "un deux", "un deux|trois")]
    [InlineData("un\n\ndeux\n", "un deux", "un||deux|")]
    [InlineData("au trot !", "au trot", "au|trot !")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("ab", "", "a|b")]
    public void LesLignesSeCoupentEntreLesMots(string contenu, string gabarit, string lignes)
    {
        var composition = new Composition();

        composition.Composer(new Composition.Demande(contenu, false, Barlow, 20, 20 * Barlow.Mesurer(gabarit), 1.5f));

        Assert.Equal(lignes, string.Join('|', composition.Lignes.ToArray().Select(Lire)));
        // The first line takes 24, which is 20 times 1.2, and each further one 36, which is 24
        // times the 1.5 spacing. Three breaks thus give 132.
        Assert.Equal(24 + 36 * lignes.Count('|'), composition.Hauteur, 0.01f);
        // The unwrapped width heeds the line feeds alone: it is that of the widest paragraph.
        Assert.Equal(20 * contenu.Split('\n').Max(ligne => Barlow.Mesurer(ligne)), composition.LargeurSansRenvoi, 0.01f);

        string Lire(Composition.Ligne ligne) => string.Concat(composition.LettresDe(ligne).ToArray().Select(l => l.Caractere));
    }

    [Fact]
    public void LesBalisesSImbriquentEtLesAutresRestentLisibles()
    {
        _texte.Riche = $"<size=40><b><color={new Couleur(1, 0, 0, 0.4f)}>H</color></b></size><3 </b><color=#12>";
        _studio.Avancer();

        // What is no valid tag stays as text: "<3 ", a closing tag with nothing left to close, and
        // a colour with too few digits.
        Assert.Equal("H<3 </b><color=#12>", _texte.Contenu);
        Assert.Equal(40 * Barlow.Grasse.Mesurer("H") + 20 * Barlow.Mesurer("<3 </b><color=#12>"), _texte.LargeurPreferee, 0.01f);
        ReadOnlySpan<SommetPlat> sommets = Moteur.Graphismes.Vue.Surimpression.Sommets;
        // Each glyph has four vertices, so index 4 starts the second one, back in white once the
        // colour tag is closed. An alpha of 0.4 becomes 102.
        Assert.Equal((new Pixel(255, 0, 0, 102), new Pixel(255, 255, 255, 255)), (sommets[0].Couleur, sommets[4].Couleur));
    }

    [Fact]
    public void UnTexteDeJoueurNAgitJamaisCommeUneBalise()
    {
        string pseudo = "</b><size=900>Léa";
        _texte.Contenu = pseudo;
        // 24 is one line at size 20. Had the size tag acted, the height would be far greater.
        Assert.Equal((pseudo, 24f), (_texte.Contenu, MathF.Round(_texte.HauteurPreferee)));

        TexteRiche nom = $"<b>{pseudo}</b>";
        TexteRiche note = nom.Vide ? default : TexteRiche.De($"<b>{1.5:0.0}</b>");
        // Tags written in the literal part act, while an inserted value stays plain text, even
        // after joining and appending.
        _texte.Riche = TexteRiche.Joindre(" ", [nom, note]) + $" {pseudo}";
        Assert.Equal(($"{pseudo} 1.5 {pseudo}", 24f), (_texte.Contenu, MathF.Round(_texte.HauteurPreferee)));
    }

    /// <summary>
    /// The half unit added to the width absorbs rounding. Two letters and the ellipsis remain
    /// however narrow the box, as with "É", but a box with almost no width leaves the name whole.
    /// </summary>
    [Theory]
    [InlineData("Éclair du Bois", "Éclair du Bois")]
    [InlineData("Éclair du…", "Éclair du…")]
    [InlineData("É", "Éc…")]
    [InlineData("", "Éclair du Bois")]
    public void UnNomTropLongEstTronque(string gabarit, string montre)
    {
        _texte.Largeur = 20 * Barlow.Mesurer(gabarit) + 0.5f;

        _texte.Tronquer("Éclair du Bois");

        Assert.Equal(montre, _texte.Contenu);
    }

    /// <summary>A name of any length, a hand-edited one for instance, is cut as a short one is.</summary>
    [Fact]
    public void UnNomDemesureEstTronqueCommeUnCourt()
    {
        _texte.Largeur = 20 * Barlow.Mesurer("Éclair du…") + 0.5f;

        _texte.Tronquer("Éclair du Bois" + new string('x', 50_000), " ✓");

        // The suffix is kept whole and takes its room from the name, so "du" goes although "Éclair
        // du…" alone would fit.
        Assert.Equal("Éclair…" + " ✓", _texte.Contenu);
    }

    [Fact]
    public void UnTexteSeDessineALIdentiqueQuandLAtlasADeborde()
    {
        _texte.Contenu = "Grand-Bois";
        Texture avant = _studio.Photographier();

        // Enough large glyphs to fill the page, which then starts again.
        _texte.Contenu = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
        // Ten sizes, from 150 to about 354, with 52 letters each.
        for (_texte.Corps = 150; _texte.Corps < 384; _texte.Corps *= 1.1f)
            _studio.Photographier();

        (_texte.Contenu, _texte.Corps) = ("Grand-Bois", 20);
        // Without this check, two blank pictures would pass as identical.
        Assert.Contains(avant.Pixels, pixel => pixel.R > 240);
        Assert.Equal(avant.Pixels, _studio.Photographier().Pixels);
    }

    [Fact]
    public void UnTextePrepareDAvanceSeDessineSansRienTramer()
    {
        Barlow.Preparer("Bois-Grand", 23.2f);
        _studio.Avancer();
        // Read after a frame, once the prepared glyphs are in. Sizes 23.2 and 23 must share the
        // same glyphs, or the version would change below.
        int version = Atlas.Commun.Glyphes.Version;

        (_texte.Contenu, _texte.Corps) = ("Grand-Bois", 23f);
        _studio.Avancer();

        Assert.Equal(version, Atlas.Commun.Glyphes.Version);
        Assert.NotEmpty(Moteur.Graphismes.Vue.Surimpression.Sommets.ToArray());
    }

    [Fact]
    public void LaCarteSeuleGardeLesGlyphesQuElleACopies()
    {
        (_texte.Contenu, _texte.Corps) = ("Grand-Bois", 31f);
        _studio.Avancer();
        // Running a frame leaves the retouches pending; taking a picture is what clears them.
        Assert.NotEmpty(Atlas.Commun.Glyphes.Retouches);

        Texture photo = _studio.Photographier();

        Assert.Empty(Atlas.Commun.Glyphes.Retouches);
        Assert.Contains(photo.Pixels, pixel => pixel.R > 240);
    }

    [Fact]
    public void DesImagesQuiRemplissentLeurPageLaissentLesGlyphesEnPlace()
    {
        (_texte.Contenu, _texte.Corps) = ("Grand-Bois", 31f);
        Texture avant = _studio.Photographier();
        int version = Atlas.Commun.Glyphes.Version;

        // Each picture has its own texture, so none can reuse a place already taken, and the loop
        // ends when the page is full.
        for (int i = 0; !Atlas.Commun.Plein; i++)
            Atlas.Commun.Ranger(Texture.Calculer("Grande", 500, 500, (_, _) => new Couleur(i, 0f, 0f)), 1);

        Moteur.Affichage.Perimer();
        Assert.Equal(avant.Pixels, _studio.Photographier().Pixels);
        Assert.False(Atlas.Commun.Plein);
        // The page of pictures has started again, but the glyphs were not drawn anew.
        Assert.Equal(version, Atlas.Commun.Glyphes.Version);
    }

    [Fact]
    public void CeQuiEstPrepareDAvanceLaisseDeLaPlaceACeQuiSeMontre()
    {
        // Each size needs new glyphs, so preparation goes on until the atlas refuses more. The 52
        // letters shown next must still find room.
        for (float corps = 120f; Atlas.Commun.PeutPreparer; corps++)
            Barlow.Preparer("ABCDEFGHIJKLMNOPQRSTUVWXYZ", corps);

        (_texte.Contenu, _texte.Corps) = ("ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz", 60f);
        _studio.Avancer();

        Assert.False(Atlas.Commun.Plein);
        Atlas.Commun.Vider();
    }

    [Fact]
    public void UnTitreQuiGrossitNeRemplitPasLAtlas()
    {
        // A countdown: each digit comes in large and shrinks to its size.
        Atlas.Commun.Vider();
        foreach (Rune chiffre in "321".EnumerateRunes())
        {
            // From 300 down to 30 in steps of 1.05 makes 48 sizes per digit, or 144 requests.
            for (float pixels = 300f; pixels > 30f; pixels /= 1.05f)
                Atlas.Commun.Ranger(Barlow.GlypheDe(chiffre), TraceTexte.CorpsTrame(pixels, net: false), ajuste: false);
        }

        Assert.True(Atlas.Commun.PeutPreparer);
        Atlas.Commun.Vider();
    }

    [Fact]
    public void UneImageRepeinteSeRedessine()
    {
        Texture casaque = Texture.Calculer("Casaque", 8, 8, (_, _) => Couleur.Blanc);
        _ = new Image("Aperçu", _texte, Couleur.Blanc, casaque);
        // Puts the white version in the atlas first, so that the repaint has something to replace.
        _studio.Photographier();

        Array.Fill(casaque.Pixels, new Pixel(200, 0, 0, 255));
        // The array is written directly, so the texture has to be told.
        casaque.SignalerChangement();

        Assert.Equal(casaque[0, 0], _studio.Photographier()[200, 100]);
    }

    [Fact]
    public void UneInscriptionSeLitDansLeMonde()
    {
        Moteur.Scenes.Active.Eclairage.Ciel = null;
        new Noeud("Caméra").Ajouter(new Camera { AvecEffets = false });
        Inscription.Creer("Rang", Moteur.Scenes.Active.Racine, "L", Barlow, 2f, Couleur.Blanc).Position = new(0f, 0f, 3f);

        Texture photo = _studio.Photographier();

        // With no sky, the bright pixels are those of the letter. An index gives its column by i %
        // 400 and its row, counted from the bottom, by i / 400.
        int[] encre = [.. Enumerable.Range(0, photo.Pixels.Length).Where(i => photo.Pixels[i].R > 128)];
        Assert.True(encre.Average(i => i % 400) < 195, "The stem of the L must be on the left.");
        Assert.True(encre.Average(i => i / 400) < 90, "The foot of the L must be at the bottom.");
    }
}
