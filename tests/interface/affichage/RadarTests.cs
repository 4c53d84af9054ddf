/*
 * Checks where the radar puts a runner, which runners it marks as a threat, and how it trades
 * places with the track plan. The first two are plain calculations on ChampRadar; the last needs a
 * race under way.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface.Tests;

public sealed class RadarTests
{
    /// <summary>
    /// Changing the side of the rail mirrors the field: 44.2 and 285.8 lie equally far from 165. So
    /// do 14 and 316, where distant runners are held.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 44.2f, 158.5f)]
    [InlineData(false, 0, 0, 285.8f, 158.5f)]
    [InlineData(true, -40, -2, 14f, 36f)]
    [InlineData(true, 30, 6, 316f, 246f)]
    public void LaCordeEstDeSonCoteEtLeLointainAuBord(bool cordeAGauche, double avance, double lat, float x, float y) =>
        Assert.InRange(Vector2.Distance(new ChampRadar(cordeAGauche).Position(avance, lat), new Vector2(x, y)), 0f, 0.01f);

    /// <summary>
    /// Avance is the gap to the player, negative when behind. At 3 m back even a slower runner
    /// threatens; at 20 m he must gain more than 0.1 m/s. A lateral gap of 0.5, being ahead, or 36
    /// m back rules him out.
    /// </summary>
    [Theory]
    [InlineData(-3, 0.6, -1, true)]
    [InlineData(-20, 0.6, 0.2, true)]
    [InlineData(-20, 0.6, 0.1, false)]
    [InlineData(-3, 0.5, 2, false)]
    [InlineData(5, 1, 2, false)]
    [InlineData(-36, 1, 2, false)]
    public void SeulMenaceCeluiQuiVientALExterieur(double avance, double lat, double gain, bool menace) =>
        Assert.Equal(menace, ChampRadar.Menace(new Coureur { X = avance, Lat = lat, V = 13 + gain }, new Coureur { V = 13 }));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LePlanRemplaceLeRadarSurTousLesEcrans(bool tactile)
    {
        using var hote = new HoteSansEcran();
        hote.Appareil.EcranTactile = tactile;
        Reglages.Radar = true;
        CourseJeu jeu = hote.SansLaCarte(hote.Presenter());
        Coureur[] autres = [.. jeu.LaCourse!.Coureurs.Where(coureur => coureur != jeu.Joueur)];
        jeu.Lacher();
        // Sets up four cases: a non-starter, a runner disqualified in the race, one 45 m behind
        // and one 70 m behind.
        autres[0].FautesDepart = Coureur.ReprisesNonPartant;
        Course.Disqualifier(autres[0], Coureur.MotifDepart);
        Course.Disqualifier(autres[1], Coureur.MotifCasse);
        (autres[2].X, autres[3].X) = (jeu.Joueur!.X - 45, jeu.Joueur.X - 70);
        hote.Rafraichir();
        // The radar keeps only the runner 45 m back, and draws him half faded.
        Assert.Equal([false, false, true, false], autres[..4].Select(coureur => jeu.Montre($"Attelage {coureur.Numero}")));
        Assert.Equal(0.5f, hote.Trouver($"Attelage {autres[2].Numero}").Alpha);

        hote.Toucher("Radar");
        Assert.Equal((false, false), (Reglages.Radar, jeu.Montre("Radar")));
        // The plan covers the whole track, so it leaves out only the non-starter.
        Assert.Equal([false, true, true, true], autres[..4].Select(coureur => jeu.Montre($"Partant {coureur.Numero}")));

        hote.Taper(Touche.V);
        Assert.Equal((true, false), (jeu.Montre("Radar"), jeu.Montre("Plan de la piste")));
    }
}
