/*
 * Draws the race display in immediate mode: Tracer runs for each frame and calls one method per
 * block, according to the phase of the race. The blocks lay themselves out in units, and Panneau,
 * Texte and Barre turn these into pixels through EnPixels at the last moment, so the layout code
 * must not scale anything itself. Texts that change are fetched from Memo fields by a key holding
 * the values they show. The finish board also keeps a list of runners and one set of memos per row
 * from frame to frame.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>
/// The reduced race display, for a scene without <see cref="InterfaceCourse"/>: drawn afresh every frame, on a screen taken to
/// be 1080 units high. It only shows; it takes no input.
/// </summary>
public sealed class HudCourse(CourseJeu course) : Croquis
{
    private const string AideClavier = "↑ ↓ allure   ← → ligne   Espace attaque   Maj retenir   C caméra   R recommencer";
    private const int Classes = 6;
    private const float DureeAnnonce = 4f;

    /// <summary>The panels need this many units side by side: a narrower screen has them smaller.</summary>
    private const float LargeurMin = 1480f;

    private static readonly Couleur Fond = new(0.04f, 0.05f, 0.07f, 0.66f);
    private static readonly Style Grand = new(56f, Graisse.Gras, Ancre.Gauche);
    private static readonly Style Moyen = new(38f, Graisse.Gras, Ancre.Gauche);
    private static readonly Style Courant = new(28f, Graisse.Normal, Ancre.Gauche);
    private static readonly Style Petit = new(22f, Graisse.Normal, Ancre.Gauche);
    private static readonly Style CentreGrand = new(44f, Graisse.Gras, Ancre.Centre);
    private static readonly Style Centre = new(28f, Graisse.Gras, Ancre.Centre);
    private static readonly Style CentrePetit = new(22f, Graisse.Normal, Ancre.Centre);

    /// <summary>In fractions of the screen, from its bottom left.</summary>
    private static readonly (string Nom, Rectangle Part)[] ZonesTactiles =
    [
        ("◀", new(0f, 0f, 0.18f, 0.45f)),
        ("▶", new(0.18f, 0f, 0.18f, 0.45f)),
        ("RETENIR", new(0.64f, 0f, 0.18f, 0.45f)),
        ("ATTAQUE", new(0.82f, 0f, 0.18f, 0.45f)),
        ("ALLURE −", new(0.64f, 0.45f, 0.18f, 0.25f)),
        ("ALLURE +", new(0.82f, 0.45f, 0.18f, 0.25f)),
    ];

    /// <summary>
    /// Kept between frames and filled again by Classer, to spare a new list each time.
    /// </summary>
    private readonly List<Coureur> _ordre = [];
    private readonly Memo<(string Place, int Partants)> _place = new(static p => $"{p.Place}  /  {p.Partants}");
    private readonly Memo<int> _reste = new(static metres => $"{metres} m à parcourir");
    private readonly Memo<Alignement> _ecart = new(Alignement.Detailler);
    private readonly Memo<(bool Volte, double Secondes)> _attente = new(
        static a => $"{(a.Volte ? "MISE EN LIGNE" : "MISE EN PLACE")} · DÉPART DANS {FormatFrancais.Decimales(a.Secondes)} s");
    private readonly Resultat[] _resultats = [.. Enumerable.Range(0, Classes).Select(_ => new Resultat())];

    /// <summary>Pixels a unit.</summary>
    private static float Echelle => MathF.Min(Moteur.Fenetre.Hauteur / 1080f, Moteur.Fenetre.Largeur / LargeurMin);

    /// <summary>
    /// The screen in units, so its size varies with its shape: 1920 by 1080 pixels gives a scale of
    /// 1 and the same numbers, while 1080 by 1920 gives about 0.73 and a screen 1480 units wide and
    /// 2631 high.
    /// </summary>
    private static Vector2 Ecran => Moteur.Fenetre.Taille / Echelle;

    protected override void SurCreation() => InterfaceReunion.Guetter(course);

    protected override void Tracer()
    {
        // The blocks below rely on both the race and the player's runner, so without either one
        // nothing is drawn, not even the help.
        if (course is not { LaCourse: { } laCourse, Joueur: { } joueur })
            return;

        Place(laCourse, joueur);
        Jauges(laCourse, joueur);
        if (course is { Phase: PhaseCourse.MiseEnPlace, LeDepart: { } depart })
            MiseEnLigne(depart, joueur);

        // The opacity is the time left, held to 1: full for three seconds, then fading over the
        // last one. At 3.4 s it is 0.6.
        if (course.Annonce.Length > 0 && course.AnnonceDepuis < DureeAnnonce)
            Annonce(Calcul.Borner01(DureeAnnonce - course.AnnonceDepuis));

        if (course.Phase == PhaseCourse.Arrivee)
            Classement(laCourse);

        Aide();
    }

    /// <summary>
    /// The first match wins: a runner who is boxed in reads as such even if he is sheltered too.
    /// </summary>
    private static string Abri(Coureur joueur) => joueur switch
    {
        { Enferme: true } => "Enfermé",
        { Abrite: true } => joueur.Recupere ? "À l'abri · récupère" : "À l'abri",
        { NezAuVent: true } => "Nez au vent",
        _ => "",
    };

    private static Rectangle EnPixels(Rectangle zone) => Rectangle.Entre(zone.Min * Echelle, zone.Max * Echelle);

    private void Place(Course laCourse, Coureur joueur)
    {
        bool enPlace = course.Phase == PhaseCourse.MiseEnPlace;
        string place = enPlace ? FormatFrancais.Absent : TextesCourse.Rang(joueur);
        // The distance is cut to whole metres before it serves as a key, so the text changes once
        // a metre, and it is held at 0 for a runner past the post but not yet marked as finished.
        string distance = enPlace ? "Mise en place"
            : joueur.Fini >= 0 ? "Arrivé"
            : _reste[(int)Math.Max(0, laCourse.Reste(joueur))];
        Panneau(new(24f, 24f, 360f, 140f));
        Texte(new(46f, 28f, 330f, 76f), _place[(place, laCourse.Coureurs.Count)], Grand);
        Texte(new(46f, 104f, 330f, 40f), distance, Courant);
    }

    private void Jauges(Course laCourse, Coureur joueur)
    {
        // 208 units of panel and a margin of 24 below it.
        float y = Ecran.Y - 232f;
        Panneau(new(24f, y, 480f, 208f));
        Texte(new(46f, y + 8f, 220f, 54f), TextesCourse.Allure(joueur), Moyen);
        Texte(new(274f, y + 20f, 210f, 40f), Abri(joueur), Petit);
        Barre(y + 64f, "Souffle", joueur.Stamina / joueur.StaminaMax, joueur.Stamina < 25 ? Palette.Rouge : Palette.Or);
        // Only trotters can break their gait, so other races leave the lower half of the panel
        // empty.
        if (laCourse.Disc != Discipline.Trot)
            return;

        Couleur couleur = Couleur.Melanger(Palette.Vert, Palette.Rouge, (float)joueur.RisqueFaute);
        Barre(y + 124f, joueur.AuGalop ? "AU GALOP — reprenez-le" : "Risque de faute d'allure", joueur.RisqueFaute, couleur);
    }

    private void MiseEnLigne(Depart depart, Coureur joueur)
    {
        var alignement = new Alignement(depart, joueur);
        float x = Ecran.X / 2f - 340f;
        Panneau(new(x, 24f, 680f, 140f));
        // The seconds are rounded to a tenth inside the key: raw ones would make a new key, and a
        // new text, at nearly every frame.
        Texte(new(x, 34f, 680f, 40f), _attente[(depart.Volte, Math.Round(Alignement.Secondes(depart), 1))], Centre);
        Texte(new(x, 72f, 680f, 54f), alignement.Verdict.Texte, CentreGrand, alignement.Verdict.Couleur);
        Texte(new(x, 124f, 680f, 32f), _ecart[alignement.Arrondi], CentrePetit);
    }

    private void Annonce(float opacite)
    {
        var zone = new Rectangle(Ecran.X / 2f - 560f, 0.24f * Ecran.Y, 1120f, 64f);
        Panneau(zone, opacite);
        Texte(zone.Elargir(new Vector2(-12f, 0f)), course.Annonce, Centre, Palette.Encre with { A = opacite });
    }

    private void Classement(Course laCourse)
    {
        // The order is taken afresh at each frame, as runners may still be finishing while the
        // board is up.
        _ordre.Classer(laCourse);
        // A field smaller than the board shortens the panel. Six rows make it 346 units high: 46
        // for each, and 70 for the title and the edges.
        int lignes = Math.Min(Classes, _ordre.Count);
        (float x, float haut) = (Ecran.X / 2f - 380f, 0.34f * Ecran.Y);
        Panneau(new(x, haut, 760f, 46f * lignes + 70f));
        Texte(new(x, haut + 12f, 760f, 44f), "ARRIVÉE", Centre);
        for (int i = 0; i < lignes; i++)
        {
            (Coureur coureur, Resultat resultat, float y) = (_ordre[i], _resultats[i], haut + 46f * i + 62f);
            Style style = coureur.PiloteParLeJoueur ? Moyen : Courant;
            Texte(new(x + 40f, y, 70f, 44f), resultat.Place[coureur.Place], style);
            Texte(new(x + 110f, y, 440f, 44f), resultat.Nom[coureur], style);
            Texte(new(x + 560f, y, 180f, 44f), resultat.Temps[(coureur, laCourse, coureur.Fini)], style);
        }
    }

    private void Aide()
    {
        if (!Moteur.Appareil.EcranTactile)
        {
            Pave(new(Ecran.X - 824f, Ecran.Y - 60f, 800f, 40f), AideClavier, 1f);
            return;
        }

        foreach ((string nom, Rectangle part) in ZonesTactiles)
        {
            // The zones count upwards from the bottom and the drawing downwards from the top, so a
            // zone's upper edge becomes its top: "ALLURE +" ends at 0.70 and is drawn from 0.30.
            Vector2 coin = new Vector2(part.X, 1f - part.Max.Y) * Ecran;
            // Dividing by the scale cancels the one EnPixels applies later: the gap stays at 6
            // pixels on any screen.
            Pave(Rectangle.Entre(coin, coin + part.Taille * Ecran).Elargir(new Vector2(-6f / Echelle)), nom, 0.35f);
        }
    }

    private void Pave(Rectangle zone, string nom, float opacite)
    {
        Panneau(zone, opacite);
        Texte(zone, nom, CentrePetit);
    }

    private void Barre(float y, string titre, double valeur, Couleur couleur)
    {
        var piste = new Rectangle(46f, y + 30f, 436f, 20f);
        Texte(new(46f, y, 440f, 30f), titre, Petit);
        Remplir(EnPixels(piste), StyleJeu.Blanc(0.14f));
        // The share is held between 0 and 1, so a value out of range cannot draw past the track.
        // One half fills 218 of the 436 units.
        Remplir(EnPixels(piste with { Largeur = piste.Largeur * Calcul.Borner01((float)valeur) }), couleur);
    }

    /// <summary>
    /// The opacity multiplies the panel's own transparency: 0.35 gives an alpha of about 0.23.
    /// </summary>
    private void Panneau(Rectangle zone, float opacite = 1f) => Remplir(EnPixels(zone), Fond with { A = Fond.A * opacite });

    /// <summary>Smaller than its style if that is what it takes to fit, but never under ten pixels.</summary>
    private void Texte(Rectangle zone, string contenu, Style style, Couleur? couleur = null)
    {
        Police police = style.Graisse == Graisse.Gras ? Polices.Gras : Polices.Texte;
        // Mesurer gives the width at a size of 1, so the division yields the largest size that
        // fits. A text measuring 12 in a zone of 330 allows 27.5, which at a scale of 1 is cut to
        // 27 if the style asks for more. A width of 0 divides to infinity, and the style's size
        // then wins.
        float corps = MathF.Floor(Echelle * MathF.Min(style.Corps, zone.Largeur / police.Mesurer(contenu)));
        Ecrire(EnPixels(zone), contenu, police, MathF.Max(10f, corps), style.Alignement, couleur ?? Palette.Encre);
    }

    private readonly record struct Style(float Corps, Graisse Graisse, Vector2 Alignement);

    /// <summary>The words of one row of the finish board.</summary>
    private sealed class Resultat
    {
        public Memo<int> Place { get; } = new(static place => $"{place}.");

        public Memo<Coureur> Nom { get; } = new(TextesCourse.Partant);

        /// <summary>
        /// Fini is in the key although the text does not read it from there: a finish time that
        /// changes must give another text.
        /// </summary>
        public Memo<(Coureur Coureur, Course Course, double Fini)> Temps { get; } =
            new(static r => FormatsTemps.Resultat(r.Coureur, r.Course));
    }
}
