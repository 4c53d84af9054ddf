using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>Says that the link to the meeting is lost and how its recovery goes, and offers the way out.</summary>
internal sealed class PanneauCoupure
{
    /// <summary>Over an open chat too.</summary>
    private const int Ordre = 14;

    private const string Coupee = "La connexion au serveur de réunion est coupée.";

    private readonly Image _panneau;
    private readonly Texte _texte;
    private int _essaisAffiches;

    public PanneauCoupure(Cadre parent)
    {
        float hauteurBouton = InterfaceReunion.HauteurBouton;
        _panneau = parent.Panneau("Connexion coupée", Palette.FondPlein).Cacher();
        _panneau.Placer(Ancre.Centre, 0f, 0f, 760f, 160f + hauteurBouton);
        _panneau.Ordre = Ordre;
        _texte = _panneau.Legende(Coupee, 30f, Palette.Encre).Placer(Ancre.Haut, 0f, -26f, 720f, 70f);
        _panneau.Boite("Menu", Palette.Or).Placer(Ancre.Haut, 0f, -120f, 280f, hauteurBouton)
            .AuClic(SuiviCarriere.RetourMenu)
            .Legende("RETOUR AU MENU", 26f, StyleJeu.Sombre);
    }

    public void Rafraichir(SessionEnLigne session)
    {
        _panneau.Actif = session.Perdue;
        if (session.EssaisReprise == _essaisAffiches)
            return;

        _essaisAffiches = session.EssaisReprise;
        _texte.Contenu = !session.Reprise ? session.RepriseImpossible ?? Coupee
            : FormattableString.Invariant($"Connexion perdue. Reprise en cours… (essai {_essaisAffiches})\n")
                + "Votre cheval court, la machine le tient en attendant.";
    }
}
