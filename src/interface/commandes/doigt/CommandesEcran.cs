/*
 * Turns fingers on pads and buttons into the presses that the race collects through Peripherique,
 * and displays what the race answers. Construire hangs one layer under the root of the Habillage,
 * and Rafraichir shows or hides it. On each frame SurImage lays the layer out again if the root
 * has changed size, counts down the help, then colours the controls from Retour. A control thus
 * shows the command in force, whichever device gave it, as well as the finger on it.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using static Corvalet.Interface.PaletteTactile;

namespace Corvalet.Interface;

/// <summary>The controls of a touch screen: two steering pads over a row of buttons, and a few seconds of help.</summary>
internal sealed class CommandesEcran : Peripherique, IPanneau
{
    private const float DureeDeLAide = 5f;
    private const float EchelleEnPortrait = 0.82f;
    private const float BasDesCommandes = 24f;
    private const float LigneDesOptions = 140f;
    private const float BasDesPaves = 250f;
    private const float Ecart = 8f;
    private const string ModeEmploi =
        "TENEZ LA MOITIÉ GAUCHE OU DROITE DE L'ÉCRAN POUR TOURNER   ·   ALLURE + ET − POUR LE RYTHME";

    private readonly Habillage _habillage;
    private readonly Cadre _calque;
    private readonly PaveDirection _gauche;
    private readonly PaveDirection _droite;
    private readonly BoutonTactile _plus;
    private readonly BoutonTactile _moins;
    private readonly BoiteRythme _rythme;
    private readonly BoutonTactile _retenir;
    private readonly PaveAttaque _attaque;
    private readonly BoutonTactile _oreilles;
    private readonly Texte _etat;
    private readonly Image _modeEmploi;
    private Vector2 _tailleDisposee;
    private float _aideVue;

    private CommandesEcran(Habillage habillage, Cadre calque)
    {
        (_habillage, _calque) = (habillage, calque);
        _gauche = new PaveDirection(calque, -1);
        _droite = new PaveDirection(calque, 1);
        _plus = new BoutonTactile(calque, "ALLURE +", 28f, Voile, () => DemanderAllure(1));
        _moins = new BoutonTactile(calque, "ALLURE −", 28f, Voile, () => DemanderAllure(-1));
        _rythme = new BoiteRythme(calque);
        // Has no action on touch, unlike its neighbours: the race reads it as a state, through
        // Retient.
        _retenir = new BoutonTactile(calque, "RETENIR", 34f, Fond);
        _attaque = new PaveAttaque(calque, Frapper);
        _oreilles = new BoutonTactile(calque, "OREILLES", 28f, Voile, Deboucher);
        _etat = calque.Legende("", 24f, Palette.Or);
        _etat.OmbrePortee = Detache;
        _modeEmploi = calque.Boite("Mode d'emploi", Fond).Inerte();
        _modeEmploi.Legende(ModeEmploi, 26f, StyleJeu.OrClair).Paragraphe();
    }

    public override bool TireGauche => _gauche.Tenu;

    public override bool TireDroite => _droite.Tenu;

    public override bool Retient => _retenir.Tenu;

    public override bool Attaque => _attaque.Tenu;

    public static CommandesEcran Construire(Habillage habillage)
    {
        Cadre calque = habillage.Racine.Cadre("Commandes au doigt");
        return calque.Ajouter(new CommandesEcran(habillage, calque));
    }

    public void Rafraichir(in EtatAffichage etat) => _calque.Actif = !etat.Arrivee && !_habillage.Jeu.Regarde;

    /// <summary>
    /// Lays everything out at the start, without waiting for the first frame.
    /// </summary>
    protected override void SurDemarrage() => SurImage();

    protected override void SurImage()
    {
        if (_habillage.Racine.Rectangle.Taille != _tailleDisposee)
            Disposer(_habillage.Racine.Rectangle.Taille);

        float dt = Moteur.Temps.DeltaReel;
        DecompterLAide(dt);
        // A pad lights for its own finger at once, and also for a direction that the race reports
        // from elsewhere.
        bool gauche = TireGauche || Retour.Commande.Direction < 0;
        bool droite = TireDroite || Retour.Commande.Direction > 0;
        _gauche.Animer(gauche, dt);
        _droite.Animer(droite, dt);
        _attaque.Animer(Retour, dt);
        _rythme.Montrer(Retour.AllureEffective, Retour.Commande.Attaque, Retour.Kmh);
        AllumerLesBoutons();
        _etat.Contenu = Etat(gauche, droite);
        _etat.Couleur = Retour.Commande.Attaque ? Palette.Rouge : Palette.Or;
    }

    /// <summary>The whole layer takes the size that the player chose, so the sizes below are those of the normal one.</summary>
    private void Disposer(Vector2 taille)
    {
        // The scale and the left-handed choice are read only during this layout, which runs when
        // the size of the root changes.
        _tailleDisposee = taille;
        bool portrait = Ecran.Portrait;
        float k = _calque.Zoom = Reglages.EchelleCommandes * (portrait ? EchelleEnPortrait : 1f);
        // Dividing by the zoom makes the enlarged layer fit the display again: 1000 wide at a zoom
        // of 1.25 gives 800 units.
        float largeur = taille.X / k;
        _calque.Placer(Ancre.Bas, 0f, 0f, largeur, taille.Y / k);

        // The pads keep the same height on the display whatever the zoom: 46% of it, but at least
        // 360, a floor that counts below a height of about 783.
        var pave = new Vector2(largeur / 2f, MathF.Max(0.46f * taille.Y, 360f) / k);
        Vector2 main = portrait ? new Vector2(175f, 60f) : new Vector2(largeur / 4f, 42f);
        _gauche.Placer(BasDesPaves, pave, main);
        _droite.Placer(BasDesPaves, pave, main);
        DisposerLesTextes(portrait);
        DisposerLesBoutons(largeur / 2f, portrait, Reglages.Gaucher ? -1f : 1f);
    }

    /// <summary>They do not grow with large controls, or they would run into the panels.</summary>
    private void DisposerLesTextes(bool portrait)
    {
        // A scale of 1.25 gives 0.8, which cancels it. Below 1 the result stays 1, so the texts
        // shrink with small controls.
        float frein = MathF.Min(1f, 1f / Reglages.EchelleCommandes);

        // Upright, large controls leave the help no room under the start panel, so it goes above.
        float aide = !portrait ? 310f : frein < 1f ? 900f : 406f;
        _etat.Placer(Ancre.Bas, 0f, 270f * frein, 420f, 40f).Zoom = frein;
        _modeEmploi.Placer(Ancre.Bas, 0f, aide * frein, 620f, 70f).Zoom = frein;
    }

    /// <param name="cote">That of the attack pad: 1 for the right. The middle gives way to it on a narrow screen.</param>
    private void DisposerLesBoutons(float demiLargeur, bool portrait, float cote)
    {
        // X is 1 when the attack is on the right and 0 when it is on the left. The hold button
        // takes the opposite corner, and the sign of cote turns each offset inwards.
        var coin = new Vector2(0.5f + cote / 2f, 0f);
        _retenir.Boite.Placer(coin with { X = 1f - coin.X }, cote * 24f, BasDesCommandes, 212f, 96f);
        _attaque.Cadre.Placer(coin, -cote * 26f, 12f, PaveAttaque.Diametre, PaveAttaque.Diametre);
        _oreilles.Boite.Placer(coin, -cote * (portrait ? 26f : 310f), portrait ? 316f : BasDesCommandes, 208f, 88f);

        float jusquAuPave = demiLargeur - 26f - PaveAttaque.Diametre - Ecart;
        float jusquAuVoisin = portrait ? jusquAuPave : demiLargeur - 310f - 208f - Ecart;
        // Half the box is 148 wide. In landscape, a half width of 640 leaves 114 before the
        // neighbour, so the box moves 34 away from it; from 674 up it stays centred.
        _rythme.Boite.Placer(Ancre.Bas, cote * MathF.Min(0f, jusquAuVoisin - 148f), BasDesCommandes, 296f, 100f);

        // Centre of the button nearer the attack pad, 88 being half its width. With 170 free it
        // sits at 82, and the other is pushed out to 102, so that the centres are 184 apart and a
        // gap of 8 remains.
        float proche = MathF.Min(250f, jusquAuPave - 88f);
        float loin = MathF.Max(proche, 176f + Ecart - proche);
        // The plus stays right of the minus for either hand; only which of them is the nearer
        // changes.
        _plus.Boite.Placer(Ancre.Bas, cote > 0f ? proche : loin, LigneDesOptions, 176f, 84f);
        _moins.Boite.Placer(Ancre.Bas, cote > 0f ? -loin : -proche, LigneDesOptions, 176f, 84f);
    }

    /// <summary>The time spent behind the field card does not count.</summary>
    private void DecompterLAide(float dt)
    {
        // The active state of the help also records that it is not over, so what follows the
        // countdown runs once.
        if (!_modeEmploi.Actif || _calque.AlphaEffectif == 0f)
            return;

        _aideVue += dt;
        if (_aideVue < DureeDeLAide)
            return;

        _modeEmploi.Actif = false;
        _gauche.CacherLaMain();
        _droite.CacherLaMain();
        _plus.Effacer();
        _moins.Effacer();
    }

    private void AllumerLesBoutons()
    {
        _retenir.Allumer(Retour.Commande.Retenir, Encre);
        // Passing false leaves these lit only while a finger holds them, whereas the hold button
        // follows the race.
        _plus.Allumer(false, Palette.Or);
        _moins.Allumer(false, Palette.Or);
        _oreilles.Allumer(false, PeutDeboucher ? StyleJeu.OrClair : Pale);
        (_oreilles.Libelle.Contenu, _oreilles.Libelle.Corps) = Retour.Bouchons ? ("OREILLES", 28f) : ("OREILLES ÔTÉES", 22f);
    }

    /// <summary>
    /// The first match wins: an attack hides a hold, a hold hides a turn, and left is named if both
    /// sides are lit.
    /// </summary>
    private string Etat(bool gauche, bool droite) =>
        Retour.Commande.Attaque ? "ATTAQUE"
        : Retour.Commande.Retenir ? "RETIENT"
        : gauche ? "TOURNE À GAUCHE"
        : droite ? "TOURNE À DROITE"
        : Retour.Assistee ? "CONDUITE ASSISTÉE"
        : "";
}
