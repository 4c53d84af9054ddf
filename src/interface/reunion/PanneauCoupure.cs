using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>
/// Says that the link to the meeting is lost, how its recovery goes and why its attempts fail, and offers the way out.
/// </summary>
internal sealed class PanneauCoupure
{
    /// <summary>Over everything of the display, the field card and an open chat among it.</summary>
    private const int Ordre = PanneauProgramme.Ordre + 1;

    private const string Coupee = "La connexion au serveur de réunion est coupée.";
    private const string Court = "Votre cheval court, la machine le tient en attendant.";
    private const string Disqualifie = "Votre cheval a été disqualifié : sa course est finie.";
    private const string SansCheval = "Vous n'avez pas de cheval dans cette course.";

    private readonly Image _panneau;
    private readonly Texte _texte;
    private readonly Texte _cheval;
    private readonly Texte _echec;
    private (bool Reprise, int Essais, string? Impossible) _etatAffiche = (false, -1, null);
    private (bool Course, bool Disqualifie, int Arrive) _chevalAffiche = (false, false, -1);

    public PanneauCoupure(Cadre parent)
    {
        float hauteurBouton = InterfaceReunion.HauteurBouton;
        _panneau = parent.Panneau("Connexion coupée", Palette.FondPlein).Cacher();
        _panneau.Placer(Ancre.Centre, 0f, 0f, 800f, 214f + hauteurBouton);
        _panneau.Ordre = Ordre;
        _texte = _panneau.Legende(Coupee, 30f, Palette.Encre).Placer(Ancre.Haut, 0f, -22f, 760f, 40f);
        _cheval = _panneau.Legende(Court, 24f, Palette.Pale).Placer(Ancre.Haut, 0f, -66f, 760f, 34f);
        _echec = _panneau.Legende("", 22f, Palette.Or).Paragraphe().Placer(Ancre.Haut, 0f, -104f, 760f, 60f);
        _panneau.Boite("Menu", Palette.Or).Placer(Ancre.Haut, 0f, -178f, 280f, hauteurBouton)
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
        EcrireLEtat(session);
        DireDuCheval(course);
    }

    private void EcrireLEtat(SessionEnLigne session)
    {
        (bool Reprise, int Essais, string? Impossible) etat = (session.Reprise, session.EssaisFaits, session.RepriseImpossible);
        if (etat == _etatAffiche)
            return;

        _etatAffiche = etat;
        _texte.Contenu = !etat.Reprise ? etat.Impossible ?? Coupee
            : etat.Essais == 0 ? "Connexion perdue. Reprise en cours…"
            : FormattableString.Invariant($"Connexion perdue. Reprise en cours… (essai {etat.Essais})");
    }

    /// <summary>What becomes of the player's horse while he is away, as far as the last snapshot tells.</summary>
    private void DireDuCheval(CourseJeu course)
    {
        Coureur? cheval = course.Spectateur ? null : course.Joueur;
        (bool Course, bool Disqualifie, int Arrive) etat =
            (cheval is not null, cheval?.Disqualifie ?? false, cheval is { Fini: >= 0 } ? cheval.Place : 0);
        if (etat == _chevalAffiche)
            return;

        _chevalAffiche = etat;
        _cheval.Contenu = etat switch
        {
            (false, _, _) => SansCheval,
            (_, true, _) => Disqualifie,
            (_, _, > 0) => $"Votre cheval est arrivé {TextesCourse.Place(etat.Arrive)} : sa course est faite.",
            _ => Court,
        };
    }
}
