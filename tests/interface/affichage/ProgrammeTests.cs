/*
 * Tests the programme card that lists the field before a race: what it says, when it closes and
 * what it blocks. It leaves by itself when the presentation ends, but stays when recalled during
 * the race. Closing it and ending the presentation are separate acts, so the tests look at
 * EnPresentation and Montre("Programme") side by side. The last test names drivers online from
 * plain data, with no scene.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Online.Protocol;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface.Tests;

public sealed class ProgrammeTests : IDisposable
{
    /// <summary>
    /// Built anew by xUnit for each case, and released by Dispose.
    /// </summary>
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void LaCarteDonneLePlateauEtSeRetireApresLaPresentation()
    {
        CourseJeu jeu = _hote.Presenter(new ParametresCourse { Partants = 10, Terrain = Ferrures.Lourd });
        Course course = jeu.LaCourse!;
        Coureur premier = course.Coureurs[0];
        Assert.Contains(
            $"2700 m  ·  10 partants  ·  terrain lourd  ·  la sélection : {string.Join(" - ", Cotes.Selection(course, 3))}",
            _hote.Textes());
        Assert.Equal(["1", premier.Nom, "ordinateur"], _hote.Lire("Partant")[..3]);
        Assert.Contains(Cotes.Texte(premier.Cote), _hote.Lire("Partant"));
        Assert.Equal((true, true, false), (_hote.Affiche("DÉPART DANS 15 s"), _hote.Affiche("VOUS"), jeu.Montre("Place")));

        // Just past the 15 s announced, when the card gives way to the race panels.
        _hote.AvancerSecondes(15.2f);
        Assert.Equal((false, true), (jeu.Montre("Programme"), jeu.Montre("Place")));
    }

    [Fact]
    public void UnePresentationEcourteeEmporteLaCarte()
    {
        CourseJeu jeu = _hote.Presenter();

        // Space ends the presentation itself, and the card goes with it.
        _hote.Taper(Touche.Espace);
        _hote.AvancerSecondes(0.2f);

        Assert.Equal((false, false, true), (jeu.EnPresentation, jeu.Montre("Programme"), jeu.Montre("Mise en ligne")));
    }

    [Fact]
    public void NiPNiUnBoutonEnfonceNeComptentPourUnAppui()
    {
        CourseJeu jeu = _hote.Presenter();
        // P only puts the card away: the presentation goes on and its countdown moves to the
        // banner.
        _hote.Taper(Touche.P);
        Assert.Equal((true, false), (jeu.EnPresentation, jeu.Montre("Programme")));
        Assert.True(_hote.Affiche("PRÉSENTATION DES PARTANTS  ·  DÉPART DANS 15 s"));

        _hote.Cliquer("PARTANTS  (P)");
        Vector2 courir = _hote.Viser("COURIR MAINTENANT");
        // Lays a finger on the button and holds it. Half a second later nothing may have happened,
        // because the press counts on release.
        Moteur.Entrees.Tactile.Regler(0, courir, pose: true);
        _hote.AvancerSecondes(0.5f);
        Assert.True(jeu.EnPresentation);

        Moteur.Entrees.Tactile.Regler(0, courir, pose: false);
        _hote.Avancer(2);
        Assert.Equal((false, false), (jeu.EnPresentation, jeu.Montre("Programme")));
    }

    [Fact]
    public void RappeleeEnCourseLaCarteResteEtSonVoileArreteLePointeur()
    {
        CourseJeu jeu = _hote.SansLaCarte(_hote.Presenter()).Lacher();
        _hote.Rafraichir();
        // Only one of the two panels is on screen, depending on the setting. Its centre is kept as
        // a point to test once the card covers it.
        Vector2 radar = _hote.Trouver(Reglages.Radar ? "Radar" : "Plan de la piste").AEcran.Centre;
        // Without the card, the place panel must let the pointer through; finding nothing there
        // also passes.
        Assert.NotEqual("Place", Moteur.Affichage.Sous(_hote.Trouver("Place").AEcran.Centre)?.Nom);

        jeu.Noeud.Obtenir<InterfaceCourse>()!.OuvrirProgramme();
        // Longer than the 15 s of a presentation, to show that a recalled card does not time out.
        _hote.AvancerSecondes(16f);

        Assert.Equal("Voile", Moteur.Affichage.Sous(radar)?.Nom);
        Assert.False(_hote.Affiche("COURIR MAINTENANT"));
    }

    [Fact]
    public void LaCarteNeCachePasToutLEchauffement()
    {
        // With a warm-up, the wait before the race is longer than the card's own 15 s.
        CourseJeu jeu = _hote.Presenter(new ParametresCourse { Echauffement = true });
        _hote.AvancerSecondes(15.2f);

        Assert.False(jeu.Montre("Programme"));
        Assert.Equal($"ÉCHAUFFEMENT  ·  ENCORE {Math.Ceiling(jeu.EchauffementReste)} s", _hote.Lire("Mise en ligne")[0]);
    }

    /// <summary>
    /// Horse 1 belongs to player 7, who is in the room, so his name shows. Player 8 is not, so
    /// horse 2 falls back on its own name. Horse 3 has player 0 and horse 4 is not in the list, so
    /// both go to the computer.
    /// </summary>
    [Theory]
    [InlineData(1, "Alice")]
    [InlineData(2, "Bolide")]
    [InlineData(3, "ordinateur")]
    [InlineData(4, "ordinateur")]
    public void EnLigneUnChevalEstMeneParSonJoueur(int numero, string attendu)
    {
        var course = new InfoCourse { Partants = [Partant(1, "Azur", 7), Partant(2, "Bolide", 8), Partant(3, "Comète", 0)] };
        var salon = new InfoSalon { Engages = [new Engage { Id = 7, Pseudo = "Alice" }] };

        Assert.Equal(attendu, LigneProgramme.NomDuDriver(new Coureur { Numero = numero }, course, salon));

        static PartantInfo Partant(int numero, string nom, int joueur) => new(numero, nom, joueur, 0, 0, 0, 0, 0);
    }
}
