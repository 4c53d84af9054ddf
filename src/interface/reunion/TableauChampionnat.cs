/*
 * Builds a hidden board of standings once, then shows or hides it according to the state of the
 * meeting. Rafraichir decides whether the board is due, and rewrites its texts when the session's
 * version differs from the last one written. It fills the rows, then ends with either the next
 * race or the champion. The button has one handler for both endings, which reads the session
 * afresh at the click rather than what the board last wrote.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using static System.FormattableString;

namespace Corvalet.Interface;

/// <summary>The standings of the meeting after a race, with the next race and the ready button, or the champion.</summary>
internal sealed class TableauChampionnat
{
    private const int Lignes = 8;
    private const float HautDuBouton = 586f;

    private static readonly (string Titre, float X, Vector2 Alignement)[] Entetes =
    [
        ("JOUEUR", 96f, Ancre.Gauche),
        ("COURSE", 380f, Ancre.Droite),
        ("POINTS", 520f, Ancre.Droite),
        ("GAINS", 660f, Ancre.Droite),
    ];

    private readonly Image _panneau;
    private readonly Texte _titre;
    private readonly Texte _sousTitre;
    private readonly LigneChampionnat[] _lignes;
    private readonly Texte _champion;
    private readonly Texte _pied;
    private readonly Image _bouton;
    private readonly Texte _boutonTexte;
    /// <summary>
    /// The session version last written to the board, starting at -1 for none. It stays untouched
    /// while the board is hidden, so a version that arrives meanwhile is written when the board
    /// shows.
    /// </summary>
    private int _versionVue = -1;

    public TableauChampionnat(Cadre parent)
    {
        float hauteurBouton = InterfaceReunion.HauteurBouton;
        _panneau = parent.Panneau("Classement du championnat").Cacher();
        // The panel ends 14 units below the button, so its height follows the button's.
        _panneau.Placer(Ancre.Droite, 0f, 0f, 820f, HautDuBouton + hauteurBouton + 14f);
        _titre = Ligne(40f, Graisse.Gras, Palette.Or, 32f, 22f, 760f, 50f);
        _sousTitre = Ligne(22f, Graisse.Normal, Palette.Pale, 34f, 76f, 760f, 30f);
        foreach ((string titre, float x, Vector2 alignement) in Entetes)
            _panneau.Texte(titre, 17f, Graisse.Gras, alignement, Palette.Pale).Placer(Ancre.HautGauche, x, -116f, 130f, 26f);

        _lignes = [.. Enumerable.Range(0, Lignes).Select(rang => new LigneChampionnat(_panneau, rang))];
        _champion = Ligne(34f, Graisse.Gras, Palette.Or, 32f, 543f, 760f, 42f);
        _pied = Ligne(22f, Graisse.Normal, Palette.Encre, 32f, HautDuBouton, 460f, hauteurBouton).Paragraphe();
        _bouton = _panneau.Boite("Prêt", Palette.Or).Placer(Ancre.HautGauche, 508f, -HautDuBouton, 280f, hauteurBouton);
        _boutonTexte = _bouton.AuClic(Appuyer).Legende("", 26f, StyleJeu.Sombre);
    }

    /// <summary>
    /// Upright, the panel hangs by its top edge from 60 units below the centre, slightly reduced;
    /// otherwise it is held by its right edge, 40 units in.
    /// </summary>
    public void Disposer(bool portrait)
    {
        _panneau.AncreMin = _panneau.AncreMax = portrait ? Ancre.Centre : Ancre.Droite;
        (_panneau.Pivot, _panneau.Decalage, _panneau.Zoom) =
            portrait ? (Ancre.Haut, new Vector2(0f, -60f), 0.95f) : (Ancre.Droite, new Vector2(-40f, 20f), 1f);
    }

    /// <param name="course">The race that the scene shows.</param>
    public void Rafraichir(SessionEnLigne session, InfoCourse? course)
    {
        // The board waits until the meeting has moved past the race on screen: after race index 0,
        // it needs IndexCourse to be at least 1. The test on Etat relies on the order of the
        // enum's values, with Terminee counted as later than EntreCourses.
        if (session is not { Perdue: false, Salon: { Etat: >= EtatReunion.EntreCourses } salon }
            || course is null || salon.IndexCourse <= course.Index)
        {
            _panneau.Actif = false;
            return;
        }

        _panneau.Actif = true;
        if (session.VersionSalon == _versionVue)
            return; // The countdown too comes with a new version, once a second.

        _versionVue = session.VersionSalon;
        bool terminee = salon.Etat == EtatReunion.Terminee;
        _sousTitre.Tronquer($"Réunion {salon.Code}  ·  Hippodrome du Grand-Bois  ·  {course.Nom}");
        for (int i = 0; i < Lignes; i++)
            _lignes[i].Montrer(salon.Engages.ElementAtOrDefault(i), session.MonId, terminee);

        if (terminee)
            Sacrer(salon.Engages.ElementAtOrDefault(0), session.MonId);
        else
            AnnoncerLaSuite(session, salon, course);
    }

    private static void Appuyer()
    {
        if (SessionEnLigne.Instance is not { Salon: { } salon } session)
            return;

        if (salon.Etat == EtatReunion.Terminee)
            SuiviCarriere.RetourMenu();
        else
            session.Pret(session.Moi is not { Pret: true });
    }

    private void AnnoncerLaSuite(EtatEnLigne session, InfoSalon salon, InfoCourse course)
    {
        string terrain = TextesCourse.Terrain(session.TerrainProchain);
        // Index counts from 0: index 0 reads "APRÈS 1 COURSE", index 2 reads "APRÈS 3 COURSES".
        string courses = course.Index > 0 ? "COURSES" : "COURSE";
        _titre.Contenu = Invariant($"CHAMPIONNAT · APRÈS {course.Index + 1} {courses} SUR {course.NombreCourses}");
        _champion.Contenu = "";
        // Rounded up, so that 0.2 s left still reads 1 and 0 appears only once the time is spent.
        _pied.Contenu = Invariant($"« {salon.NomCourse} » dans {MathF.Ceiling(salon.Compte)} s  ·  {terrain}");
        // Without an entry of their own in the meeting, the player has nothing to declare ready.
        _bouton.Actif = session.Moi is not null;
        (_boutonTexte.Contenu, _bouton.Couleur) =
            session.Moi is { Pret: true } ? ("PRÊT ✓", Palette.Vert) : ("JE SUIS PRÊT", Palette.Or);
    }

    /// <summary>
    /// Without a champion, the two result lines are emptied rather than left with the text of the
    /// previous race. The button is switched on again in every case, since AnnoncerLaSuite may have
    /// hidden it.
    /// </summary>
    private void Sacrer(Engage? champion, int monId)
    {
        _titre.Contenu = "CHAMPIONNAT TERMINÉ";
        _champion.Contenu = champion is null ? ""
            : champion.Id == monId ? "VOUS ÊTES CHAMPION !"
            : "CHAMPION : " + champion.Pseudo.ToUpperInvariant();
        _pied.Contenu = champion is null ? ""
            : Invariant($"{champion.Points} points, {champion.Victoires} victoire{(champion.Victoires > 1 ? "s" : "")}");
        (_bouton.Actif, _boutonTexte.Contenu, _bouton.Couleur) = (true, "RETOUR AU MENU", Palette.Or);
    }

    /// <summary>
    /// Takes the distance down from the panel's top as a positive number and negates it, because
    /// offsets grow upwards.
    /// </summary>
    private Texte Ligne(float corps, Graisse graisse, Couleur couleur, float x, float haut, float largeur, float hauteur) =>
        _panneau.Texte("", corps, graisse, Ancre.Gauche, couleur).Placer(Ancre.HautGauche, x, -haut, largeur, hauteur);
}
