using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Race;

/// <summary>
/// The banner at the top of the screen that gives the winnings of a solo race, and says so when they could not be saved,
/// with the means to try again.
/// </summary>
internal sealed class BandeauGain
{
    public const string Reessayer = "RÉESSAYER";

    private const int Ordre = 11;
    private const float CorpsDuTotal = 24f;
    private const float CorpsDuSort = 22f;

    private static readonly Couleur Alerte = new(1f, 0.55f, 0.45f);
    private static readonly Couleur Rassurant = StyleJeu.Encre with { A = 0.8f };

    private readonly Image _panneau;
    private readonly Texte _gain;
    private readonly Texte _total;
    private readonly Texte _sort;
    private readonly Image _menu;
    private readonly BoutonJeu _reessayer;
    private int _versionVue = -1;
    private bool _essaye;

    public BandeauGain(Noeud parent)
    {
        Cadre bandeau = ZoneSure.Poser(Ecran.Toile("Carrière", parent, Ordre)).Cadre("Bandeau").Pivoter(Ancre.Haut);
        bandeau.Ajouter(new AjusterEcran { Entete = 0f });

        _panneau = bandeau.Panneau("Gain").Placer(Ancre.Haut, 0f, -32f, 960f, 130f).Cacher();
        _gain = _panneau.Texte("", 44f, Graisse.Gras, Ancre.Gauche, StyleJeu.Or);
        _total = _panneau.Texte("", CorpsDuTotal, Graisse.Gras, Ancre.Gauche, Rassurant);
        _sort = _panneau.Texte("", CorpsDuSort, Graisse.Gras, Ancre.Gauche, Alerte)
            .Placer(Ancre.HautGauche, 30f, -92f, 680f, 30f);

        _menu = _panneau.Boite("Menu", StyleJeu.Encre with { A = 0.92f });
        _menu.AuClic(SuiviCarriere.RetourMenu).Legende("MENU", 28f, StyleJeu.Sombre);

        // On a touch screen the race display has its own way back, and the retry has room for a finger.
        _menu.Actif = SuiviCarriere.MenuDisponible && !Ecran.Tactile;
        _reessayer = _panneau.Bouton(Reessayer, 24f, EssayerEncore, principal: true);
        if (_menu.Actif)
            _reessayer.Placer(Ancre.BasDroite, -24f, 12f, 200f, 48f);
        else
            _reessayer.Placer(Ancre.Droite, -24f, 0f, 200f, 96f);
    }

    public void Montrer(string gain, string total)
    {
        (_gain.Contenu, _total.Contenu) = (gain, total);
        (_versionVue, _essaye) = (-1, false);
        _panneau.Actif = true;
        Suivre();
    }

    /// <summary>Called every frame: the save may fail or go through again while the banner is up.</summary>
    public void Suivre()
    {
        if (!_panneau.Actif || Carriere.Etat.Version == _versionVue)
            return;

        if (_versionVue < 0 && Carriere.Etat.Echec is null && !Moteur.Verrou.Occupe)
            Disposer(sort: false);
        else
            Annoncer();

        _versionVue = Carriere.Etat.Version;
    }

    public void Cacher() => _panneau.Actif = false;

    /// <summary>The line of the save takes its room from the others, as the boards under the banner leave it no more.</summary>
    private void Disposer(bool sort)
    {
        if (sort)
        {
            _gain.Placer(Ancre.HautGauche, 30f, -6f, 640f, 52f).Corps = 38f;
            _total.Placer(Ancre.HautGauche, 30f, -58f, 700f, 30f).Corps = 22f;
            _menu.Placer(Ancre.HautDroite, -24f, -12f, 200f, 56f);
        }
        else
        {
            _gain.Placer(Ancre.HautGauche, 30f, -8f, 640f, 64f).Corps = 44f;
            _total.Placer(Ancre.HautGauche, 30f, -74f, 700f, 40f).Corps = CorpsDuTotal;
            _menu.Placer(Ancre.Droite, -24f, 0f, 200f, 72f);
        }

        // All the mentions of a legend race together, or the longest reasons of a failed save, would run under the buttons.
        _total.Corps *= MathF.Min(1f, _total.Largeur / _total.LargeurPreferee);
        _sort.Corps = CorpsDuSort;
        _sort.Corps *= MathF.Min(1f, _sort.Largeur / _sort.LargeurPreferee);
        _sort.Actif = sort;
        _reessayer.Actif = sort && Carriere.Etat.Echec is not null;
    }

    private void Annoncer()
    {
        Exception? echec = Carriere.Etat.Echec;
        bool occupe = Moteur.Verrou.Occupe;
        _sort.Contenu = (echec, occupe) switch
        {
            (_, true) => $"Résultat non enregistré : {AvisSauvegarde.RaisonAutreJeu}.",
            (null, _) => "Résultat enregistré.",
            _ => (_essaye ? "Toujours pas enregistré : " : "Résultat non enregistré : ") + AvisSauvegarde.Raison(echec) + ".",
        };
        _sort.Couleur = echec is null && !occupe ? Rassurant : Alerte;
        Disposer(sort: true);
    }

    private void EssayerEncore()
    {
        _essaye = true;
        Carriere.Enregistrer();

        // A failure that goes on changes nothing in the store's news, yet the player must see that the try was made.
        Annoncer();
        _versionVue = Carriere.Etat.Version;
    }
}
