/*
 * Builds the list of starters shown before a race, with a heading, one line per runner and buttons
 * at the foot. The constructor sizes the card from the number of starters, then writes headings
 * and lines in columns that ColonnesProgramme sets out for the kind of screen. Afterwards only two
 * things change: MontrerLaPresentation updates the countdown and the buttons, and Ajuster scales
 * the whole card to the screen. SousTitre needs no card and can be called by itself.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The field card of one race, as long as its field.</summary>
internal sealed class CarteProgramme
{
    private const float MargeDEcran = 20f;

    /// <summary>The seconds of presentation left once the race is said to be ready.</summary>
    private const float SecondesPrete = 12f;

    /// <summary>
    /// Read with the same index as the quality columns, so there must be a name for each of them,
    /// in their order.
    /// </summary>
    private static readonly string[] NomsQualites = ["VIT", "SOUF", "ACC", "MENT"];
    private static readonly Couleur VertPret = new(0.45f, 0.82f, 0.5f);

    private readonly ColonnesProgramme _colonnes;
    private readonly Cadre _pendantLaPresentation;
    private readonly Texte _preparation;
    private readonly Texte _compte;
    private readonly BoutonJeu _fermer;
    private readonly Memo<int> _attente = new(static secondes => $"DÉPART DANS {secondes} s");

    /// <param name="fermer">What both buttons do.</param>
    public CarteProgramme(Cadre parent, Habillage habillage, Course course, Action fermer)
    {
        bool tactile = habillage.Tactile;
        _colonnes = new ColonnesProgramme(tactile, habillage.Portrait);
        (float entete, float pied, float yEtat) = tactile ? (108f, 160f, 116f) : (92f, 122f, 44f);
        // Lines are capped at PartantsMax, and the card's height is reckoned from this list, not
        // from the whole field.
        List<Coureur> partants = [.. course.Coureurs.Take(Course.PartantsMax)];
        // Must come before the writing methods, which all add to this frame. Its height is the
        // heading, one step per starter, then the foot.
        Cadre = parent.Panneau("Programme", Palette.FondPlein)
            .Placer(Ancre.Centre, 0f, 0f, _colonnes.Largeur, entete + _colonnes.Pas * partants.Count + pied);
        EcrireLeTitre(SousTitre(course, habillage.Jeu.Terrain));
        EcrireLesEntetes();
        EcrireLesPartants(partants, Cotes.Favori(course), entete);

        _pendantLaPresentation = Cadre.Cadre("Présentation");
        _preparation = _pendantLaPresentation.Texte("", tactile ? 26f : 18f, Graisse.Gras, Ancre.Droite, Palette.Pale)
            .Placer(Ancre.BasDroite, -36f, yEtat, 460f, 40f);
        _compte = _pendantLaPresentation.Texte("", 30f, Graisse.Gras, Ancre.Gauche, Palette.Or)
            .Placer(Ancre.BasGauche, 36f, yEtat, 340f, 40f);
        _compte.Police = Polices.Titre;
        _pendantLaPresentation.Bouton("COURIR MAINTENANT", 30f, fermer, principal: true).Placer(Ancre.Bas, -150f, 16f, 280f, 96f);
        _fermer = Cadre.Bouton("FERMER", 30f, fermer).Placer(Ancre.Bas, 0f, 16f, 260f, 96f);
    }

    public Image Cadre { get; }

    /// <summary>
    /// The last two parts drop out along with their separators: a negative terrain means none to
    /// announce, and the selection may be empty.
    /// </summary>
    public static string SousTitre(Course course, int terrain)
    {
        List<int> selection = Cotes.Selection(course, 3);
        return $"{(int)Math.Round(course.Distance)} m  ·  {course.Coureurs.Count} partants"
            + (terrain < 0 ? "" : "  ·  " + TextesCourse.Terrain(terrain))
            + (selection.Count == 0 ? "" : "  ·  la sélection : " + string.Join(" - ", selection));
    }

    /// <param name="reste">The seconds of presentation left; 0 outside it.</param>
    public void MontrerLaPresentation(float reste)
    {
        // The countdown, the message and the start button share one frame, so they come and go
        // together.
        _pendantLaPresentation.Actif = reste > 0f;
        // Beside the start button, centred at -150, the closing button moves to 150; alone, it
        // returns to the middle.
        _fermer.X = reste > 0f ? 150f : 0f;
        // Rounded up, so the last fraction of a second still reads 1 s and not 0. The message
        // beside it changes below 12 s: at exactly 12 the race is still being prepared.
        _compte.Contenu = _attente[(int)MathF.Ceiling(reste)];
        (_preparation.Contenu, _preparation.Couleur) =
            reste < SecondesPrete ? ("COURSE PRÊTE", VertPret) : ("PRÉPARATION DE LA COURSE…", Palette.Pale);
    }

    /// <summary>Shrinks the card, if it must, to fit a screen of this size.</summary>
    public void Ajuster(Vector2 ecran)
    {
        // The margin is taken off both sides, hence twice. With ratios of 1.1 and 0.8 the card
        // shrinks to 0.8; with both above 1 it keeps its size, never growing.
        Vector2 rapport = (ecran - new Vector2(2f * MargeDEcran)) / Cadre.Taille;
        Cadre.Zoom = MathF.Min(1f, MathF.Min(rapport.X, rapport.Y));
    }

    private void EcrireLeTitre(string sousTitre)
    {
        Cadre.Texte("LES PARTANTS", 40f, Graisse.Gras, Ancre.Gauche, Palette.Or).Placer(Ancre.HautGauche, 28f, -12f, 260f, 48f);
        // The title ends at 288 and the width left here starts the subtitle at 292, so the two
        // cannot meet; a long one is adjusted to fit.
        Cadre.Texte("", _colonnes.Tactile ? 26f : 20f, Graisse.Gras, Ancre.Droite, Palette.Pale)
            .Placer(Ancre.HautDroite, -28f, -14f, _colonnes.Largeur - 320f, 48f)
            .Ajuste()
            .Montrer(sousTitre);
    }

    private void EcrireLesEntetes()
    {
        Entete("N°", _colonnes.Numero, Ancre.Gauche);
        Entete("CHEVAL", _colonnes.Cheval, Ancre.Gauche);
        Entete("MENÉ PAR", _colonnes.Driver, Ancre.Gauche);
        Entete("PIEDS", _colonnes.Pieds, Ancre.Gauche);
        // The loop does not run at all with touch controls, where the quality columns get no
        // heading.
        for (int i = 0; i < ColonnesProgramme.Qualites && !_colonnes.Tactile; i++)
            Entete(NomsQualites[i], _colonnes.Qualite(i), Ancre.Centre);

        Entete("COTE", _colonnes.Cote, Ancre.Centre);
    }

    private void Entete(string nom, ColonnesProgramme.Colonne colonne, Vector2 alignement) =>
        Cadre.Texte(nom, _colonnes.Tactile ? 26f : 16f, Graisse.Gras, alignement, Palette.Pale)
            .Placer(Ancre.HautGauche, colonne.X, -64f, colonne.Largeur, _colonnes.Tactile ? 36f : 24f);

    private void EcrireLesPartants(List<Coureur> partants, int favori, float entete)
    {
        foreach ((int rang, Coureur coureur) in partants.Index())
        {
            // The row's position and shading follow its rank in the list, not the runner's number.
            // It is 4 shorter than the step, which leaves a gap between rows.
            Image fond = Cadre.Boite("Partant", StyleJeu.Blanc(rang % 2 == 0 ? 0.035f : 0f))
                .EnTravers(-entete - _colonnes.Pas * rang, _colonnes.Pas - 4f, ColonnesProgramme.Marge);
            new LigneProgramme(fond, _colonnes).Remplir(coureur, coureur.Numero == favori);
        }
    }
}
