/*
 * Tests what follows the finish: the podium with its camera, caption and figures, and the
 * celebration particles. Each test sets finishing times, places and phase by hand on a frozen
 * race, then advances the host and looks at the scene. PodiumArrivee is read through static
 * members, so those checks concern the one podium last set up.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.World.Tests;

public sealed class CeremonieTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();
    private readonly CourseFigee _jeu = new(volte: true);
    private readonly Noeud _racine = new("Généré");

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void SeulsLesArrivesMontentSurLePodiumPendantHuitSecondesReelles()
    {
        PodiumArrivee.Poser(_racine, _jeu.LaCourse.Piste, _jeu, null);
        List<Coureur> coureurs = _jeu.LaCourse.Coureurs;
        (coureurs[0].Fini, coureurs[2].Fini) = (151, 150);
        // One runner is disqualified and the others never finish, leaving two for the podium. The
        // quarter-speed clock shows that the delays count real seconds.
        Course.Disqualifier(coureurs[1], 1);
        (_jeu.Phase, Moteur.Temps.Echelle) = (PhaseCourse.Arrivee, 0.25f);

        _hote.AvancerSecondes(1.45f);
        // The ceremony opens between 1.45 and 1.55 s and closes between 9.45 and 9.55 s, which
        // makes eight seconds.
        Assert.False(PodiumArrivee.Plan(out _, out _, out _));
        _hote.AvancerSecondes(0.1f);
        Assert.True(PodiumArrivee.Plan(out Vector3 camera, out Vector3 vise, out _));
        Assert.Equal($"1er  3 {coureurs[2].Nom}     ·     2e  1 {coureurs[0].Nom}", PodiumArrivee.Legende);
        Assert.Equal(2, Figures().Length);
        Vector3 droite = Rotations.Regard(vise - camera) * Vector3.UnitX;
        // A negative projection on the camera's right means left, here by more than one metre.
        Assert.True(Vector3.Dot(Figures()[1].Position - Figures()[0].Position, droite) < -1f, "The second stands on the left.");

        _hote.AvancerSecondes(7.9f);
        Assert.True(PodiumArrivee.EnCeremonie);
        _hote.AvancerSecondes(0.1f);
        Assert.False(PodiumArrivee.EnCeremonie);
        // The figures outlast the ceremony.
        Assert.Equal(2, Figures().Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LesFiguresSEnVontAvecLaCourseOuAvecLePodium(bool podiumDetruit)
    {
        PodiumArrivee.Poser(_racine, _jeu.LaCourse.Piste, _jeu, null);
        (_jeu.Joueur.Fini, _jeu.Phase) = (150, PhaseCourse.Arrivee);
        _hote.AvancerJusqua(() => PodiumArrivee.EnCeremonie);

        if (podiumDetruit)
            _racine.Detruire();
        else
            _jeu.Seance = CourseFigee.Nouvelle(volte: true);

        _hote.Avancer();
        Assert.Empty(Figures());
        Assert.Equal((false, ""), (PodiumArrivee.EnCeremonie, PodiumArrivee.Legende));
    }

    [Theory]
    [InlineData(1, "confettis feu-artifice", false, 150 + 34)]
    [InlineData(1, "feu-artifice", false, 34)]
    [InlineData(3, "confettis feu-artifice", false, 150)]
    [InlineData(4, "confettis feu-artifice", false, 0)]
    [InlineData(1, "confettis feu-artifice", true, 0)]
    [InlineData(1, "", false, 0)]
    public void LaFeteSuitLaPlaceEtLesAchatsPuisSEteint(int place, string achats, bool spectateur, int particules)
    {
        // Confetti brings 150 particles for first or third place, and fireworks add 34 for the
        // winner alone. Fourth place, a spectator or no purchase gives none.
        Carriere.Donnees.Achats = achats.Split(' ');
        _racine.Ajouter(new Celebration(_jeu));
        (_jeu.Joueur.Fini, _jeu.Joueur.Place, _jeu.Spectateur) = (150, place, spectateur);

        _hote.Avancer(5);
        Assert.Equal(particules, _racine.Chercher("Célébration")!.Enfants.Count);
        _hote.AvancerSecondes(8f);
        Assert.Null(_racine.Chercher("Particule"));
    }

    /// <summary>
    /// Searches the active scene and not _racine, so figures left behind by a destroyed podium
    /// would still be found.
    /// </summary>
    private static Noeud[] Figures() =>
        [.. Moteur.Scenes.Active.Racine.Branche().Where(noeud => noeud.Nom.Contains("Sur le podium"))];
}
