/*
 * Tests Examen.DeLEcran, which returns the screen's defects as sentences, and Rediger, which puts
 * them under a one-line summary. Each test builds frames on _toile with the small helpers at the
 * end, then compares the result with the expected French text, so a change of wording, rounding or
 * path can break it. xUnit makes a new instance for each case, which gives each its own host and
 * canvas.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Tools.Tests;

/// <summary>Each kind of defect is planted on a canvas of 1,280 × 720 units, next to what must not count as one.</summary>
public sealed class ExamenTests : IDisposable
{
    /// <summary>
    /// Planter puts the elements on the canvas; Defaut is the one message expected, or null for
    /// none. Neighbouring cases bracket a limit: 2 px past the edge passes and 2.5 is reported; a
    /// crossing 2 px high passes and 3 is reported; opacities multiply along the parents, so 0.2 ×
    /// 0.2 = 0.04 is ignored and 0.05 is judged. Distances follow from the canvas: a button 100
    /// wide at x 1200 ends at 1300, 20 px beyond 1280.
    /// </summary>
    private static readonly Dictionary<string, (Action<Toile> Planter, string? Defaut)> Cas = new()
    {
        ["texte au ras du bord"] = (t => Mot(t, "A", -2f, 100f), null),
        ["texte hors de deux bords"] = (
            t => Mot(t, "A", -2.5f, 710f),
            "hors de l'écran à gauche de 2 px et en haut de 26 px : « A » (/Toile/Texte)"),
        ["texte sous une colonne qui défile"] = (t => Mot(Colonne(t), "A", 100f, -50f), null),
        ["texte à côté d'une colonne qui défile"] = (
            t => Mot(Colonne(t), "A", -10f, -50f),
            "hors de l'écran à gauche de 10 px et en bas de 50 px : « A » (/Toile/Colonne/Texte)"),
        ["texte sous une colonne, debout"] = (
            t => Mot(Colonne(Telephone(t, debout: true)), "A", 100f, -50f),
            "hors de l'écran en bas de 50 px : « A » (/Toile/Colonne/Texte)"),
        ["texte trop long"] = (
            t => Mot(t, " Vingt-neuf lettres\nau complet ", 100f, 100f).Largeur -= 20f,
            "déborde de son cadre de 20 px : « Vingt-neuf lettres au comp… » (/Toile/Texte)"),
        ["texte venu du dehors"] = (
            t => Mot(t, "\u202eZoé\u0007\tB\u001b[1mob\r\n", -50f, 100f),
            "hors de l'écran à gauche de 50 px : « ZoéB[1mob » (/Toile/Texte)"),
        ["paragraphe"] = (t => Mot(t, "Une longue phrase", 100f, 100f).Paragraphe().Largeur -= 20f, null),
        ["textes qui se frôlent"] = (t => Croiser(t, 2f), null),
        ["textes qui se croisent"] = (
            t => Croiser(t, 3f),
            "chevauchement de 3 × 3 px : « A » et « B »  [/Toile/Texte / /Toile/Texte]"),
        ["cadres qui se croisent, mais pas leurs lettres"] = (
            t => (Mot(t, "A", 100f, 100f).Largeur, Mot(t, "B", 200f, 100f).Largeur) = (500f, 500f), null),
        ["texte dans un texte"] = (t => Mot(Mot(t, "A", 100f, 100f), "B", 0f, 0f), null),
        ["texte transparent"] = (t => Mot(t, "A", -50f, 100f).Couleur = StyleJeu.Blanc(0.04f), null),
        ["texte estompé deux fois"] = (t => Mot(Groupe(Groupe(t, 0.2f), 0.2f), "A", -50f, 100f), null),
        ["texte à peine visible"] = (
            t => Mot(Groupe(Groupe(Groupe(t, 1f), 1f), 0.05f), "A", -50f, 100f),
            "hors de l'écran à gauche de 50 px : « A » (Groupe/Groupe/Groupe/Texte)"),
        ["texte du radar"] = (t => Mot(t.Cadre("Radar"), "A", -50f, 100f), null),
        ["bouton hors de l'écran"] = (
            t => Bouton(t, "Oui", 1200f, 100f),
            "BOUTON hors de l'écran à droite de 20 px : « Oui » [bas -260, cadre -360, échelle 1,00] (/Toile/Oui)"),
        ["bouton grisé"] = (t => Bouton(t, "Oui", 1200f, 100f).Obtenir<Bouton>()!.Disponible = false, null),
        ["boutons qui se touchent"] = (t => Empiler(t, t, 20f), null),
        ["boutons empilés"] = (t => Empiler(t, t, 30f), "BOUTONS l'un sur l'autre (30 × 20) : « Non » et « Oui »  [/Toile/Non]"),
        ["bouton sous la barre"] = (t => Empiler(t, t.Cadre("Barre du bas"), 30f), null),
        ["bouton fait pour le doigt"] = (t => Bouton(Telephone(t, debout: true), "Oui", 0f, 0f).Hauteur = 26f, null),
        ["bouton trop petit, couché"] = (
            t => Bouton(Telephone(t, debout: false), "Oui", 0f, 0f).Hauteur = 53f,
            "BOUTON trop petit pour le doigt (29 pt) : « Oui » (/Toile/Oui)"),
    };

    private readonly HoteSansEcran _hote = new();
    /// <summary>
    /// Initialisers run in order, so the host exists before the canvas asks Moteur for the active
    /// scene.
    /// </summary>
    private readonly Toile _toile = new("Toile", Moteur.Scenes.Active.Racine) { Reference = null };

    /// <summary>
    /// MemberData needs a public member; only names are passed, and the test looks the delegates up
    /// in Cas.
    /// </summary>
    public static TheoryData<string> NomsDesCas => [.. Cas.Keys];

    public void Dispose() => _hote.Dispose();

    [Theory]
    [MemberData(nameof(NomsDesCas))]
    public void SeulsLesVraisDefautsSontReleves(string cas)
    {
        Cas[cas].Planter(_toile);

        // SingleOrDefault throws on a second defect, so a case also proves that nothing else was
        // reported.
        Assert.Equal(Cas[cas].Defaut, Examen.DeLEcran().Defauts.SingleOrDefault());
    }

    /// <summary>
    /// An opacity of 0.8 is enough to hide what lies behind, 0.79 is not. The later window covers
    /// the earlier one, unless Ordre brings the first to the front. Each word sticks out by 10 px,
    /// so the words named in the defects are the ones still judged.
    /// </summary>
    [Theory]
    [InlineData(0.79f, null, "Dessous", "Premier", "Second")]
    [InlineData(0.8f, null, "Second")]
    [InlineData(0.8f, 5, "Premier")]
    public void UnVoileOpaqueSoustraitCeQuIlCache(float alpha, int? ordreDuPremier, params string[] juges)
    {
        Mot(_toile, "Dessous", -10f, 100f);
        Voiler("Premier", 200f).Ordre = ordreDuPremier;
        Voiler("Second", 300f);

        Assert.Equal(juges, Examen.DeLEcran().Defauts.Select(defaut => defaut.Split('«', '»')[1].Trim()));

        Cadre Voiler(string nom, float y)
        {
            Cadre fenetre = _toile.Cadre(nom);
            fenetre.Aplat("Voile", StyleJeu.Blanc(alpha));
            Mot(fenetre, nom, -10f, y);
            return fenetre;
        }
    }

    /// <summary>
    /// Bloc is centred, so a width of 1600 runs from -800 to 800, past the ±640 edges. Raising its
    /// height from 400 to 587.5 keeps the 73 % but makes the line name both directions. PeutGrossir
    /// is on in every row, yet only the touch rows expect an enlargement.
    /// </summary>
    [Theory]
    [InlineData(600f, 400f, false, "")]
    [InlineData(600f, 940f, false, "   (réduit à 46 %, trop HAUT)")]
    [InlineData(1600f, 400f, false, "   (réduit à 73 %, trop LARGE : Bloc (-800 à 800, bords ±640))")]
    [InlineData(1600f, 587.5f, false, "   (réduit à 73 %, haut et large : Bloc (-800 à 800, bords ±640))")]
    [InlineData(600f, 376f, true, "   (agrandi à 110 %, bridé par la HAUTEUR)")]
    [InlineData(1000f, 100f, true, "   (agrandi à 128 %, bridé par la LARGEUR : Bloc (-500 à 500, bords ±640))")]
    public void LaLigneDitCeQuiAFaitZoomerLaPage(float largeur, float hauteur, bool tactile, string mesure)
    {
        Ecran.ForceTactile = tactile;
        Cadre page = _toile.Cadre("Page");
        page.Cadre("Fond");
        page.Cadre("Détail").Placer(Ancre.Centre, 0f, 0f, 10f, 10f);
        page.Cadre("Bloc").Placer(Ancre.Centre, 0f, 0f, largeur, hauteur);
        page.Ajouter(new AjusterEcran { PeutGrossir = true });

        Assert.Equal(["  ok   page" + mesure], Examen.DeLEcran().Rediger("page"));
    }

    [Fact]
    public void LaLigneDeLaCourseDonneSesMesuresPuisSesDefauts()
    {
        // Radar is shown, Place hidden and Classement absent, one for each wording. Petit, at half
        // zoom, is the smaller of the two texts; that goes in the measures and is not counted, so
        // Grand is the only defect.
        Telephone(_toile, debout: false).Reference = new(1280f, 720f);
        _toile.Cadre("Radar");
        _toile.Cadre("Place").Cacher();
        Mot(_toile, "Grand", -10f, 100f);
        Mot(_toile, "Petit", 100f, 300f).Zoom = 0.5f;

        Assert.Equal(
            [
                "  1 défaut(s) — course — en course"
                    + "   [plus petit écrit 8,1 pt sur 2 écrits  TROP PETIT : « Petit · /Toile/Texte »]"
                    + "   [toile 1280 × 720]   [radar vu · place ÉTEINT · classement inexistant]",
                "        hors de l'écran à gauche de 10 px : « Grand » (/Toile/Texte)",
            ],
            Examen.DeLEcran().Rediger("course — en course"));
    }

    /// <summary>A text whose frame is the size of its letters.</summary>
    private static Texte Mot(Cadre parent, string contenu, float x, float y)
    {
        Texte texte = parent.Texte(contenu, 30f, Graisse.Normal, Ancre.BasGauche, Couleur.Blanc);
        // Since the width fits the letters, a case that takes 20 off it gets an overflow of 20 px.
        return texte.Placer(Ancre.BasGauche, x, y, MathF.Round(texte.LargeurPreferee), texte.HauteurPreferee);
    }

    /// <summary>
    /// The click handler, though empty, is what gives the image its Bouton.
    /// </summary>
    private static Image Bouton(Cadre parent, string nom, float x, float y) =>
        parent.Aplat(nom, Couleur.Blanc).Placer(Ancre.BasGauche, x, y, 100f, 20f).AuClic(() => { });

    private static void Croiser(Toile toile, float hauteur)
    {
        Texte premier = Mot(toile, "A", 100f, 100f);
        // B starts 3 px before the end of A and hauteur px below its top, so they cross by 3 ×
        // hauteur.
        Mot(toile, "B", 100f + premier.LargeurPreferee - 3f, 100f + premier.Hauteur - hauteur);
    }

    private static void Empiler(Cadre dessous, Cadre dessus, float largeur)
    {
        Bouton(dessous, "Oui", 100f, 100f);
        // Oui spans 100 to 200, so a largeur of 30 starts Non at 170 and they share 30 × 20, the
        // full height.
        Bouton(dessus, "Non", 200f - largeur, 100f);
    }

    private static Cadre Colonne(Toile toile) => (Cadre)toile.Cadre("Colonne").Ajouter(new DefilementMenu()).Noeud;

    /// <summary>
    /// The expected path keeps the last four names, so three nested groups push the canvas out of
    /// it.
    /// </summary>
    private static Cadre Groupe(Cadre parent, float alpha) => new("Groupe", parent) { Alpha = alpha };

    /// <summary>
    /// These settings belong to Ecran, not to the canvas, which is returned unchanged so that calls
    /// can be nested.
    /// </summary>
    private static Toile Telephone(Toile toile, bool debout)
    {
        (Ecran.ForceTactile, Ecran.Force) = (true, debout);
        return toile;
    }
}
