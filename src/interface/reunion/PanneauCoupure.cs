using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>
/// Says that the link to the meeting is lost, how its recovery goes and why its attempts fail, what the game last heard of
/// the race and the meeting and how long ago, and offers the way out.
/// </summary>
internal sealed class PanneauCoupure
{
    /// <summary>Over everything of the display, the field card and an open chat among it.</summary>
    private const int Ordre = PanneauProgramme.Ordre + 1;

    private readonly Image _panneau;
    private readonly Texte _texte;
    private readonly Texte _cheval;
    private readonly Texte _nouvelles;
    private readonly Texte _echec;
    private (string Titre, string Cheval, string Nouvelles) _affiche = ("", "", "");

    public PanneauCoupure(Cadre parent)
    {
        float hauteurBouton = InterfaceReunion.HauteurBouton;
        _panneau = parent.Panneau("Connexion coupée", Palette.FondPlein).Cacher();
        _panneau.Placer(Ancre.Centre, 0f, 0f, 800f, 232f + hauteurBouton);
        _panneau.Ordre = Ordre;
        _texte = _panneau.Legende(TextesCoupure.Coupee, 30f, Palette.Encre).Placer(Ancre.Haut, 0f, -18f, 760f, 38f);
        _cheval = _panneau.Legende("", 24f, Palette.Encre).Placer(Ancre.Haut, 0f, -58f, 760f, 30f);
        _nouvelles = _panneau.Legende("", 20f, Palette.Pale).Paragraphe().Placer(Ancre.Haut, 0f, -92f, 760f, 50f);
        _echec = _panneau.Legende("", 21f, Palette.Or).Paragraphe().Placer(Ancre.Haut, 0f, -144f, 760f, 48f);
        _panneau.Boite("Menu", Palette.Or).Placer(Ancre.Haut, 0f, -196f, 280f, hauteurBouton)
            .AuClic(SuiviCarriere.RetourMenu)
            .Legende("RETOUR AU MENU", 26f, StyleJeu.Sombre);
    }

    public void Rafraichir(SessionEnLigne session, CourseJeu course)
    {
        _panneau.Actif = session.Perdue;
        if (!session.Perdue)
            return;

        // A refusal that ends the reconnection is the headline already.
        _echec.Contenu = session.EchecReprise is { } echec && echec != session.RepriseImpossible ? echec : "";

        // All of it is what the last snapshot and the last meeting record said: the game has heard nothing since.
        Coureur? cheval = course.Spectateur ? null : course.Joueur;
        bool partie = course.Phase is PhaseCourse.Course or PhaseCourse.Arrivee;
        (string, string, string) textes = (
            TextesCoupure.Titre(session.Reprise, session.EssaisFaits, session.RepriseImpossible),
            TextesCoupure.Cheval(cheval, partie),
            TextesCoupure.Nouvelles(session.NouvellesDepuis, session.Salon, session.IdDansLaReunion, cheval is { EnCourse: true }));
        if (textes == _affiche)
            return;

        _affiche = textes;
        (_texte.Contenu, _cheval.Contenu, _nouvelles.Contenu) = textes;
    }
}
