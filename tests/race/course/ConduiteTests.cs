/*
 * Checks what driving commands do to the player's horse, on a two-runner race played in a host
 * without a screen. The constructor plugs in a gamepad and a recording peripheral, then brings the
 * race to a known neutral state; xUnit builds a new instance for each case, so the cases do not
 * share the fields. A test holds commands through Tenir, steps frames on the host, and compares
 * the words that Effets derives from the horse's state. Input and settings are reached through
 * statics, so they are set before the race is started.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race.Tests;

public sealed class ConduiteTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();
    private readonly Manette _manette = new();
    private readonly Temoin _temoin = new();
    private readonly CourseJeu _jeu;

    public ConduiteTests()
    {
        Moteur.Entrees.Manette = _manette;
        // With assistance on, the horse drifts to the rail by itself within a second, and an idle
        // player would already show "à la corde".
        Reglages.ConduiteAssistee = false;
        PeripheriquesCourse.Brancher(_temoin);
        _jeu = _hote.Courir(new ParametresCourse { Partants = 2 }).AuxDerniers(2500);

        // Alone in the middle of the track, where nothing hinders a move.
        Joueur.X += 100;
        // Six is the neutral point that Effets compares LatCible with; change one and the other
        // must follow.
        Joueur.Lat = Joueur.LatCible = 6;
    }

    private Coureur Joueur => _jeu.Joueur!;

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// The expected string is the whole list of effects, so a command with a side effect fails as
    /// surely as one with none. The barely touched stick (0.4) must do nothing, where 0.5 moves the
    /// horse.
    /// </summary>
    [Theory]
    [InlineData(Touche.Haut, "plus vite")]
    [InlineData(Touche.Bas, "moins vite")]
    [InlineData(Touche.Gauche, "à la corde")]
    [InlineData(Touche.Droite, "en dehors")]
    [InlineData(Touche.MajDroite, "retenu")]
    [InlineData(Touche.Espace, "attaque")]
    [InlineData(Touche.O, "débouché")]
    [InlineData(BoutonManette.CroixHaut, "plus vite")]
    [InlineData(BoutonManette.Nord, "plus vite")]
    [InlineData(BoutonManette.CroixBas, "moins vite")]
    [InlineData(BoutonManette.Est, "moins vite")]
    [InlineData(BoutonManette.CroixGauche, "à la corde")]
    [InlineData(BoutonManette.CroixDroite, "en dehors")]
    [InlineData(BoutonManette.Sud, "attaque")]
    [InlineData(BoutonManette.Ouest, "débouché")]
    [InlineData("stick à gauche", "à la corde")]
    [InlineData("stick à droite", "en dehors")]
    [InlineData("stick effleuré", "")]
    [InlineData("gâchette gauche", "retenu")]
    [InlineData("gâchette droite", "attaque")]
    public void ChaqueCommandeASonEffetEtLuiSeul(object commande, string effet)
    {
        Tenir(commande);
        // Long enough for the command to act, short enough for a single press to be still
        // attacking: by 0.4 s the attack has lapsed, as TenirNeSuffitPasAAttaquer checks.
        _hote.AvancerSecondes(0.25f);

        Assert.Equal(effet, Effets());
    }

    [Fact]
    public void UnChampDeTexteGardeLeClavierMaisPasLaManette()
    {
        Ecran.Toile("Chat", _jeu.Noeud).Champ("Message", 20).Activer();
        Course course = _jeu.LaCourse!;

        // R, C and Echap would change the race, the view or the scene, which is what the last
        // assertion watches; only the gamepad button may get through.
        foreach (object commande in (object[])[Touche.Haut, Touche.R, Touche.C, Touche.Echap, BoutonManette.Ouest])
            Tenir(commande);

        _hote.Avancer(3);

        Assert.Equal("débouché", Effets());
        Assert.Equal((course, VueCourse.Proche, CourseJeu.NomScene), (_jeu.LaCourse, _jeu.Camera!.Vue, Moteur.Scenes.Active.Nom));
    }

    [Theory]
    [InlineData(Touche.Espace)]
    [InlineData("gâchette droite")]
    public void TenirNeSuffitPasAAttaquer(object commande)
    {
        Tenir(commande);
        _hote.AvancerSecondes(0.4f);

        Assert.Equal("", Effets());
    }

    [Theory]
    [InlineData(19, 0.33)]
    [InlineData(16, 0.5)]
    [InlineData(6, 1)]
    public void LaCadenceDesCoupsTientLAttaqueEtFaitLeSprint(int imagesParCoup, double sprint)
    {
        // The upper bound is inclusive, so the loop ends on a stroke: with 19 frames a stroke,
        // frame 190 is the eleventh.
        for (int image = 0; image <= 10 * imagesParCoup; image++)
        {
            _temoin.Coups = image % imagesParCoup == 0 ? 1 : 0;
            _hote.Avancer();
            // Checked on the frames between strokes too, so a cadence too slow to bridge the gap
            // would fail here.
            Assert.Equal("attaque", Effets());
        }

        Assert.Equal(sprint, Joueur.Sprint, 2);
        _hote.AvancerSecondes(0.8f);
        Assert.Equal("", Effets());
    }

    /// <summary>
    /// The left pull and the right key cancel out, giving Direction 0 and no sideways word. Holding
    /// back leaves the chosen pace at Soutenu but turns the effective one into ToutRetenu.
    /// </summary>
    [Fact]
    public void UnPeripheriqueSAjouteAuClavierEtVoitCeQuIlEnResulte()
    {
        (_temoin.Impulsion, _temoin.TireGauche, _temoin.Retient) = (1, true, true);
        Tenir(Touche.Haut);
        Tenir(Touche.Droite);
        Joueur.X = 2600;
        _hote.Avancer(5);

        Assert.Equal("plus vite retenu", Effets());
        Assert.True(_temoin.Retour is
        {
            Commande: { Direction: 0, Retenir: true }, Allure: Allures.Soutenu, AllureEffective: Allures.ToutRetenu,
            Kmh: > 40 and < 60, MomentAttaque: true, Bouchons: true, OreillesPossibles: true,
        });

        _jeu.Finir();
        _hote.Avancer();
        Assert.True(_temoin.Retour is { Kmh: 0, MomentAttaque: false, OreillesPossibles: false });

        PeripheriquesCourse.Debrancher(_temoin);
        // PrendreImpulsion empties the value when read, so a 1 still there after a frame proves
        // that the unplugged peripheral is no longer polled.
        _temoin.Impulsion = 1;
        _hote.Avancer();
        Assert.Equal(1, _temoin.Impulsion);
    }

    /// <summary>
    /// The setting and the touch screen each suffice to switch the assistance on.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void LAssistanceRameneALaCordeTantQueLeJoueurLaisseFaire(bool reglage, bool tactile)
    {
        (Reglages.ConduiteAssistee, Moteur.Appareil.EcranTactile) = (reglage, tactile);
        _hote.AvancerSecondes(1f);
        Assert.Equal(("à la corde", true), (Effets(), _temoin.Retour.Assistee));

        Tenir(Touche.Droite);
        _hote.Avancer();
        Assert.Equal((1, false), (_temoin.Retour.Commande.Direction, _temoin.Retour.Assistee));
    }

    [Fact]
    public void DeuxAccrochagesDeSuiteSecouentDeuxFoisEtNeVibrentQuUne()
    {
        _hote.AvancerSecondes(1f);
        int avant = _hote.Vibrations;
        for (int choc = 0; choc < 2; choc++)
        {
            // Raising the counter is all it takes for the next frame to treat it as a new contact.
            Joueur.Accrochages++;
            _hote.Avancer();
            Assert.InRange(_jeu.Camera!.Secousse, 0.9f, 1f);
            Assert.InRange(_manette.Moteurs.Grave, 0.7f, 0.8f);
            _hote.AvancerSecondes(0.5f);
            Assert.Equal((0f, 0f), _manette.Moteurs);
        }

        // The gamepad's motors ran for both contacts, but the host's own count rises only from 1
        // to 2.
        Assert.Equal((1, 2), (avant, _hote.Vibrations));
    }

    [Theory]
    [InlineData(Touche.R)]
    [InlineData(Touche.Echap)]
    public void LaManetteSeTaitQuandOnQuitteLaCourse(Touche sortie)
    {
        Joueur.Accrochages++;
        // One frame starts the motors, so the exit happens while they are running.
        _hote.Avancer();

        _hote.Taper(sortie);

        Assert.Equal((0f, 0f), _manette.Moteurs);
    }

    /// <summary>
    /// Keys and buttons add up from call to call, but triggers and stick are rewritten each time:
    /// holding a key after a trigger releases the trigger.
    /// </summary>
    private void Tenir(object commande)
    {
        if (commande is Touche touche)
            Moteur.Entrees.Clavier.Regler(touche, true);

        if (commande is BoutonManette bouton)
            _manette.Regler(bouton, true);

        _manette.GachetteGauche = commande is "gâchette gauche" ? 0.6f : 0f;
        _manette.GachetteDroite = commande is "gâchette droite" ? 0.6f : 0f;
        // The switch binds tighter than the product, so "stick à gauche" gives the vector (-0.5,
        // 0).
        _manette.StickGauche = Vector2.UnitX * commande switch
        {
            "stick à gauche" => -0.5f,
            "stick à droite" => 0.5f,
            "stick effleuré" => 0.4f,
            _ => 0f,
        };
    }

    /// <summary>
    /// Words come out in table order, joined by spaces, as in "plus vite retenu"; an empty string
    /// means that nothing differs from the neutral state.
    /// </summary>
    private string Effets()
    {
        (bool Vu, string Nom)[] effets =
        [
            (Joueur.Allure == Allures.Soutenu, "plus vite"),
            (Joueur.Allure == Allures.Retenu, "moins vite"),
            (Joueur.LatCible < 6, "à la corde"),
            (Joueur.LatCible > 6, "en dehors"),
            (Joueur.RetenirTenu, "retenu"),
            (Joueur.ModeCourse == Mode.Attaque, "attaque"),
            (!Joueur.Bouchons, "débouché"),
        ];
        return string.Join(' ', effets.Where(effet => effet.Vu).Select(effet => effet.Nom));
    }

    private sealed class Temoin : IPeripheriqueCourse
    {
        public bool TireGauche { get; set; }

        public bool TireDroite => false;

        public bool Retient { get; set; }

        public bool Attaque => false;

        public int Impulsion { get; set; }

        public int Coups { get; set; }

        public RetourConduite Retour { get; private set; }

        /// <summary>
        /// The right side is evaluated before the assignment, so the old value is returned and zero
        /// is left: an Impulsion of 1 reads 1, then 0.
        /// </summary>
        public int PrendreImpulsion()
        {
            (int impulsion, Impulsion) = (Impulsion, 0);
            return impulsion;
        }

        public int PrendreCoupsAttaque()
        {
            (int coups, Coups) = (Coups, 0);
            return coups;
        }

        public void Montrer(in RetourConduite retour) => Retour = retour;
    }
}
