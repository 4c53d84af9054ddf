using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Race;

/// <summary>The banner at the top of the screen that gives the winnings of a solo race.</summary>
internal sealed class BandeauGain
{
    private const int Ordre = 11;
    private const float CorpsDuTotal = 24f;

    private readonly Image _panneau;
    private readonly Texte _gain;
    private readonly Texte _total;

    public BandeauGain(Noeud parent)
    {
        Cadre bandeau = ZoneSure.Poser(Ecran.Toile("Carrière", parent, Ordre)).Cadre("Bandeau").Pivoter(Ancre.Haut);
        bandeau.Ajouter(new AjusterEcran { Entete = 0f });

        _panneau = bandeau.Panneau("Gain").Placer(Ancre.Haut, 0f, -32f, 960f, 130f).Cacher();
        _gain = _panneau.Texte("", 44f, Graisse.Gras, Ancre.Gauche, StyleJeu.Or).Placer(Ancre.HautGauche, 30f, -8f, 640f, 64f);
        _total = _panneau.Texte("", CorpsDuTotal, Graisse.Gras, Ancre.Gauche, StyleJeu.Encre with { A = 0.8f })
            .Placer(Ancre.HautGauche, 30f, -74f, 700f, 40f);

        Image menu = _panneau.Boite("Menu", StyleJeu.Encre with { A = 0.92f }).Placer(Ancre.Droite, -24f, 0f, 200f, 72f);
        menu.AuClic(SuiviCarriere.RetourMenu).Legende("MENU", 28f, StyleJeu.Sombre);

        // On a touch screen the race display has its own way back.
        menu.Actif = SuiviCarriere.MenuDisponible && !Ecran.Tactile;
    }

    public void Montrer(string gain, string total)
    {
        (_gain.Contenu, _total.Contenu, _total.Corps) = (gain, total, CorpsDuTotal);
        _panneau.Actif = true;

        // All the mentions of a legend race together would run under the button.
        _total.Corps *= MathF.Min(1f, _total.Largeur / _total.LargeurPreferee);
    }

    public void Cacher() => _panneau.Actif = false;
}
