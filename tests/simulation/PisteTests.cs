/*
 * Checks the geometry of the tracks, the zone that each point of a race falls in, the tidying of
 * slope tables and the lookup of racecourses. The two real tracks are built once, shared by the
 * tests and only read. The oval is built anew for each hand, because its expected figures follow
 * from straights and radius alone.
 */
namespace Corvalet.Simulation.Tests;

public sealed class PisteTests
{
    private static readonly Piste Grande = Hippodrome.GrandBois.Construire();
    private static readonly Piste Petite = Hippodrome.PetitePiste.Construire();

    [Fact]
    public void LesDeuxPistesOntLeursMesures()
    {
        // Both tables come to a little under two metres a cell: 1934.4 / 968 and 1286.2 / 644.
        Assert.Equal((1934.4, 968), (Math.Round(Grande.C, 1), Grande.Table.Length));
        Assert.Equal((1286.2, 644), (Math.Round(Petite.C, 1), Petite.Table.Length));
        Assert.Equal(-8.14, Grande.ZSur(625), 0.01);
        Assert.Equal(-0.654, Petite.ZSur(100), 0.005); // Raised above the ground.
        Assert.InRange(Petite.ZSur(400), -2.97, -1.47); // Levelled over the dip.
    }

    [Fact]
    public void LaPositionNeSautePasEnBouclantLeTour()
    {
        // Each start lies 0.1 m before a multiple of the lap, so adding 0.2 crosses the seam:
        // below zero, after one lap and after three.
        foreach (double s in (double[])[-0.1, Grande.C - 0.1, 3 * Grande.C - 0.1])
        {
            Grande.PosSur(s, 2, out double x1, out double y1);
            Grande.PosSur(s + 0.2, 2, out double x2, out double y2);
            Assert.Equal(0.2, Contours.Distance((x1, y1), (x2, y2)), 0.01);
        }
    }

    [Fact]
    public void RamenerDansLeTourEstUnModuloExact()
    {
        var rnd = new Generateur(3);
        double c = Grande.C;
        // The multiples of the lap from -3 to 8, each with the double just below it, where a
        // shortcut for the modulo would slip. Just below zero, adding c rounds to c itself, so the
        // answer must be 0 and not c.
        double[] bords = [.. Enumerable.Range(-3, 12).SelectMany(k => (double[])[k * c, Math.BitDecrement(k * c)])];
        foreach (double s in bords.Concat(Enumerable.Range(0, 5000).Select(_ => rnd.Reel(-3 * c, 9 * c))))
            Assert.Equal((s % c + c) % c, Grande.DansLeTour(s));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LesLignesDUnOvaleVontVersLExterieur(bool cordeAGauche)
    {
        Piste ovale = new Hippodrome { Nom = "Ovale", CordeAGauche = cordeAGauche }.Construire();
        ovale.PosSur(100, 5, out double x, out double y);

        // Two 400 m straights and two half circles of radius 70. At 100 m the runner is in a bend
        // centred 70 m to the rail side, and lane 5 lies 5 × 1.6 = 8 m further out. The curvature
        // is positive on either hand.
        Assert.Equal(800 + 2 * Math.PI * 70, ovale.C, 0.5);
        Assert.Equal(70 + 5 * 1.6, Contours.Distance((400, cordeAGauche ? 70 : -70), (x, y)), 0.05);
        Assert.Equal(1 / 70.0, ovale.CourbureSur(100), 0.0005);
        Assert.False(ovale.EnVirage(400));
    }

    /// <summary>
    /// Rows that share a position show which rule wins: at 300 m, 60 m from home makes it the
    /// finish despite the slope. The limits are tight: the last bend counts from 900 m left, not
    /// 901, and the start ends at 120 m covered.
    /// </summary>
    [Theory]
    [InlineData(300, 60, 2000, ZonePiste.Arrivee)]
    [InlineData(300, 2000, 500, ZonePiste.Descente)] // Also a bend.
    [InlineData(1200, 2000, 500, ZonePiste.Montee)]
    [InlineData(700, 901, 500, ZonePiste.Virage)]
    [InlineData(700, 900, 500, ZonePiste.DernierVirage)]
    [InlineData(1933, 700, 500, ZonePiste.LigneDroiteFinale)]
    [InlineData(-100, 701, 119, ZonePiste.Depart)]
    [InlineData(-100, 701, 120, ZonePiste.LigneDroite)]
    public void ChaquePointDeLaGrandePisteASaZone(double s, double reste, double parcouru, ZonePiste zone) =>
        Assert.Equal(zone, ZonesPiste.Zone(Grande, s, reste, parcouru));

    [Theory]
    [InlineData("......+++++++.......", "....................")]
    [InlineData("......++++++++......", "......++++++++......")]
    [InlineData("....++....++........", "....++++++++........")]
    [InlineData("++++++++.....++.....", "++++++++............")]
    [InlineData("++++++++..........++", "++++++++..........++")]
    [InlineData("+++++..........+++++", "....................")]
    public void UneMonteeEstReboucheePuisNettoyee(string avant, string apres)
    {
        sbyte[] relief = [.. avant.Select(cellule => (sbyte)(cellule == '+' ? 1 : 0))];
        // Filling must come first: in the third row a gap of four joins two pairs into a run of
        // eight, long enough to stay, where cleaning first would erase both pairs.
        TableZones.Reboucher(relief, 1);
        TableZones.Nettoyer(relief, 1);
        Assert.Equal(apres, string.Concat(relief.Select(cellule => cellule == 1 ? '+' : '.')));
    }

    [Fact]
    public void UnHippodromeSeTrouveParSonNomExactOuSaSaison()
    {
        Assert.Equal("Grand-Bois", Hippodrome.Par("Grand-Bois petite piste")?.Decor);
        // The name is matched with its case, and an unknown one gives null.
        Assert.Null(Hippodrome.Par("grand-bois"));
        Assert.Equal(Hippodrome.Tous, Hippodrome.Pour(Discipline.Trot, 7));
        Assert.Empty(Hippodrome.Pour(Discipline.Trot, 13));
        Assert.Empty(Hippodrome.Pour(Discipline.Plat, 0));
    }
}
