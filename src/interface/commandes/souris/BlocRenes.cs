/*
 * Serves as both an input device and a display for driving with the mouse. The Tire, Retient and
 * Attaque properties report which zones are held, while the gait, stroke and ear buttons act
 * through callbacks. SurImage paints the panel from Retour, not from the mouse, so a command given
 * by another device shows here as well. Construire is the way in: it places the panel and attaches
 * this component to it.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The desktop's controls: a race can be driven on them with the mouse alone, and they mirror the keys.</summary>
internal sealed class BlocRenes : Peripherique, IPanneau
{
    private readonly CourseJeu _jeu;
    private readonly Texte _etat;
    private readonly Pastille _allureMoins;
    private readonly Pastille _allurePlus;
    private readonly (Zone Zone, Texte Fleche) _gauche;
    private readonly (Zone Zone, Texte Fleche) _droite;
    private readonly DessinRenes _dessin;
    private readonly Pastille _retenir;
    private readonly Pastille _attaque;
    private readonly Pastille _oreilles;
    private readonly Image _reserve;

    private BlocRenes(Cadre panneau, CourseJeu jeu)
    {
        _jeu = jeu;
        panneau.Intitule("RÊNES", 20f).Placer(Ancre.HautGauche, 22f, -12f, 160f, 30f);
        _etat = panneau.Texte("", 20f, Graisse.Gras, Ancre.Droite, Palette.Or).Placer(Ancre.HautGauche, 170f, -12f, 248f, 30f);
        // Two columns of 190 start at x 22 and 228, which leaves a margin of 22 on each side of
        // the 440 wide panel.
        _allureMoins = new Pastille(panneau, "− ALLURE", "↓", () => DemanderAllure(-1)).Placer(22f, 50f);
        _allurePlus = new Pastille(panneau, "ALLURE +", "↑", () => DemanderAllure(1)).Placer(228f, 50f);
        _gauche = Cote(panneau, "Tirer à gauche", "◀  ←", Ancre.HautGauche);
        _droite = Cote(panneau, "Tirer à droite", "→  ▶", Ancre.HautDroite);
        _dessin = new DessinRenes(panneau);
        _retenir = new Pastille(panneau, "RETENIR", "Maj").Placer(22f, 316f);
        // This button works in two ways: each touch calls Frapper, and holding it makes Attaque
        // true.
        _attaque = new Pastille(panneau, "ATTAQUE", "Espace", Frapper).Placer(228f, 316f);
        _oreilles = new Pastille(panneau, "OREILLES", "O", Deboucher).Placer(22f, 372f, 396f, 44f);
        _reserve = _attaque.Fond.Cadre("Jauge").Placer(Ancre.Bas, 0f, 5f, 167f, 5f).Dessin("Réserve d'attaque", null);
    }

    public override bool TireGauche => _gauche.Zone.Tenue;

    public override bool TireDroite => _droite.Zone.Tenue;

    public override bool Retient => _retenir.Tenue;

    public override bool Attaque => _attaque.Tenue;

    /// <summary>
    /// The first match wins, so attacking while pulling left reads "ATTAQUE". The gait is named
    /// only when no command is being given, and the last case is a gait below Train.
    /// </summary>
    private string Etat => Retour switch
    {
        { Commande.Attaque: true } => "ATTAQUE",
        { Commande.Retenir: true } => "RETIENT",
        { Commande.Direction: < 0 } => "TIRE À GAUCHE",
        { Commande.Direction: > 0 } => "TIRE À DROITE",
        { Allure: > Allures.Train } => "MAIN RENDUE",
        { Allure: Allures.Train } => "RÊNES AJUSTÉES",
        _ => "CHEVAL TENU",
    };

    public static BlocRenes Construire(Habillage habillage)
    {
        Image panneau = habillage.Racine.Panneau("Rênes").Inerte().Placer(Ancre.BasDroite, -32f, 34f, 440f, 428f);
        return panneau.Ajouter(new BlocRenes(panneau, habillage.Jeu));
    }

    /// <summary>
    /// The panel goes away once the race has arrived, and while the player only watches.
    /// </summary>
    public void Rafraichir(in EtatAffichage etat) => Noeud.Actif = !etat.Arrivee && !_jeu.Regarde;

    /// <summary>
    /// Paints once at the start, so that the reins have a shape before the first frame: they are
    /// built with no size.
    /// </summary>
    protected override void SurDemarrage() => SurImage();

    protected override void SurImage()
    {
        CommandeDriver commande = Retour.Commande;
        _dessin.Animer(commande, Retour.Allure, Moteur.Temps.DeltaReel);
        _gauche.Fleche.Couleur = commande.Direction < 0 ? Palette.Or : Palette.Pale;
        _droite.Fleche.Couleur = commande.Direction > 0 ? Palette.Or : Palette.Pale;
        (_etat.Contenu, _etat.Couleur) = (Etat, commande.Attaque ? Palette.Rouge : Palette.Or);

        // The gait buttons light from their own touch, since CommandeDriver is not asked here
        // about a gait change. The two below follow the command, whichever device gave it.
        _allureMoins.Allumer(_allureMoins.Tenue, Palette.Or);
        _allurePlus.Allumer(_allurePlus.Tenue, Palette.Or);
        _retenir.Allumer(commande.Retenir, Palette.Or);
        _attaque.Allumer(commande.Attaque, Palette.Rouge);
        _oreilles.Libelle.Contenu = Retour.Bouchons ? "DÉBOUCHER LES OREILLES" : "OREILLES DÉBOUCHÉES";
        _oreilles.Libelle.Couleur = PeutDeboucher ? Palette.Encre : Palette.Pale;
        // An attack turns the button behind the gauge red, so the gauge goes dark to stay
        // readable. That case must stay first, ahead of the call to attack and the low reserve.
        _reserve.Jauger(Retour.Reserve).Couleur = Retour switch
        {
            { Commande.Attaque: true } => StyleJeu.Sombre,
            { MomentAttaque: true } => MomentAttaque.Appel,
            { Reserve: < MomentAttaque.ReserveBasse } => Palette.Pale,
            _ => Palette.Or,
        };
    }

    /// <summary>
    /// The corner gives the side of the panel. Setting its Y to 0.5 for the text keeps that side
    /// but centres the arrow vertically in the zone.
    /// </summary>
    private static (Zone, Texte) Cote(Cadre panneau, string nom, string fleche, Vector2 coin)
    {
        Image zone = panneau.Aplat(nom, Couleur.Transparent).Placer(coin, 0f, -104f, 150f, 204f);
        Texte texte = zone.Texte(fleche, 26f, Graisse.Gras, coin with { Y = 0.5f }, Palette.Pale).EnTravers(-46f, 40f, 20f);
        return (zone.Ajouter(new Zone()), texte);
    }
}
