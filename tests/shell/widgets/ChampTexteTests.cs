/*
 * Checks the text field of the menus through a windowless host: keys typed, focus, the shortened
 * display and the on-screen keyboard. The constructor puts one upper-case field of six characters
 * on a canvas and collects what it validates in _valides. A test clicks or touches the field
 * first, since that opens the entry, then types or advances frames and reads the value back.
 * ChampTexte.Actif and Saisie are static, so the host is disposed after a test.
 */
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class ChampTexteTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();
    private readonly Toile _toile = new("Toile", Moteur.Scenes.Active.Racine);
    private readonly List<string> _valides = [];
    private readonly ChampTexte _champ;

    public ChampTexteTests()
    {
        _champ = _toile.Champ("Code", 6, majuscules: true).Placer(Ancre.Centre, 0, 0, 400, 70);
        _champ.AValidation = _valides.Add;
    }

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// With a limit of six, "abcdefgh" stops at ABCDEF, the backspace leaves ABCDE, and "xyz" is
    /// lost because Enter has already closed the entry. Backspacing past the start does no harm,
    /// and Escape keeps the text without validating it.
    /// </summary>
    [Theory]
    [InlineData("été\t\n", "ÉTÉ", true)]
    [InlineData("abcdefgh\b\nxyz", "ABCDE", true)]
    [InlineData("a🐎\b\b\bi\n", "I", true)]
    [InlineData("\n", "", true)]
    [InlineData("abc\e", "ABC", false)]
    public void LesFrappesFontLaValeur(string frappes, string valeur, bool valide)
    {
        string annoncee = "";
        _champ.AuChangement = nouvelle => annoncee = nouvelle;
        _hote.Cliquer("Champ Code");

        _hote.Ecrire(frappes);

        Assert.Equal((valeur, valeur), (_champ.Valeur, annoncee));
        Assert.Equal(valide ? [valeur] : [], _valides);
        // An empty field shows its name as a hint, so the screen never matches an empty value.
        Assert.Equal([valeur == "" ? "Code" : valeur], _hote.Textes());
    }

    [Fact]
    public void LesRaccourcisSeTaisentJusquALImageQuiSuitLaSaisie()
    {
        _hote.Cliquer("Champ Code");
        Assert.True(Moteur.Entrees.Clavier.SaisieOuverte);

        _hote.Taper(Touche.Entree);
        // Focus goes at once, but Saisie holds until the next frame, so the Enter that ends the
        // entry is not also read as a shortcut.
        Assert.Equal((null, true), (ChampTexte.Actif, ChampTexte.Saisie));

        _hote.Avancer();
        Assert.False(ChampTexte.Saisie || Moteur.Entrees.Clavier.SaisieOuverte);
    }

    [Fact]
    public void UneValeurTropLargeMontreSonDebutEtSaFinPendantLaSaisie()
    {
        _champ.Valeur = "Nous partons derniers, mais nous arrivons en tête";
        Texte texte = _champ.Fond.Cadres.OfType<Texte>().Single();
        // The first pass sees the field at rest, cut at its end; Activer then opens it, so the
        // second sees the cut at the start, with or without a caret.
        foreach (string motif in new[] { "^Nous .*…$", @"^….* tête\|?$" })
        {
            _hote.Avancer();
            Assert.Matches(motif, texte.Contenu);
            Assert.InRange(texte.LargeurPreferee, 0.8f * texte.Largeur, texte.Largeur);
            _champ.Activer();
        }
    }

    [Fact]
    public void LeFocusPasseAUnAutreChampEtPartAvecLui()
    {
        ChampTexte autre = _toile.Champ("Nom", 16).Placer(Ancre.Haut, 0, 0, 400, 70);
        _hote.Cliquer("Champ Code");
        _hote.Cliquer("Champ Nom");

        _hote.Ecrire("Léa");
        autre.Fond.Cacher();

        Assert.Equal(("", "Léa", null), (_champ.Valeur, autre.Valeur, ChampTexte.Actif));
    }

    [Theory]
    [InlineData(EtatClavierVirtuel.Valide, 1)]
    [InlineData(EtatClavierVirtuel.Abandonne, 0)]
    public void LeClavierVirtuelRemplitLeChamp(EtatClavierVirtuel fin, int validations)
    {
        var clavier = new ClavierVirtuel();
        (_hote.Appareil.EcranTactile, Moteur.Entrees.ClavierVirtuel, _champ.Valeur) = (true, clavier, "AB");
        _hote.Toucher("Champ Code");
        Assert.Equal(("AB", true), (clavier.Texte, clavier.Ouvert));

        (clavier.Texte, clavier.Etat) = ("abcdefghij", fin);
        _hote.Avancer();

        // Both endings keep the text, cut to six and put in capitals; only Valide calls
        // AValidation.
        Assert.Equal(("ABCDEF", validations, false), (_champ.Valeur, _valides.Count, clavier.Ouvert));
    }

    private sealed class ClavierVirtuel : IClavierVirtuel
    {
        public string Texte { get; set; } = "";

        public EtatClavierVirtuel Etat { get; set; }

        public bool Ouvert { get; private set; }

        /// <summary>
        /// Ignores the maximum length, so the field itself has to cut what comes back.
        /// </summary>
        public void Ouvrir(string texte, string indication, int longueurMax) => (Texte, Ouvert) = (texte, true);

        public void Fermer() => Ouvert = false;
    }
}
