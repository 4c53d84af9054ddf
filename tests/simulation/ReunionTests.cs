/*
 * Covers a meeting from its programme of races, through the points and gains that each result adds
 * to an entrant, to the final ranking.
 */
namespace Corvalet.Simulation.Tests;

public sealed class ReunionTests
{
    [Fact]
    public void UnProgrammeALaTailleDemandeeEtFinitParLeGrandPrix()
    {
        for (int nombre = 0; nombre <= 10; nombre++)
        {
            CourseProgramme[] programme = Reunion.Programme(nombre);
            // 0 still gives one race, the Grand Prix itself, and 10 gives nine. Counting distinct
            // races catches a repeat that fills a place.
            Assert.Equal((Math.Clamp(nombre, 1, 9), Reunion.GrandPrix), (programme.Distinct().Count(), programme[^1]));
        }
    }

    [Theory]
    [InlineData(1, false, 15, 12, 1)] // Half of 25 goes to the even amount.
    [InlineData(1, true, 0, 0, 0)]
    [InlineData(5, false, 6, 1, 0)]
    [InlineData(6, false, 5, 0, 0)]
    [InlineData(11, false, 0, 0, 0)]
    [InlineData(0, false, 0, 0, 0)]
    public void UnResultatSAjouteAuxPrecedents(int place, bool disqualifie, int points, long gain, int victoires)
    {
        var engage = new Engage { Points = 100, Gains = 1000 };
        Reunion.Inscrire(engage, place, disqualifie, allocation: 25);

        Assert.Equal((100 + points, 1000 + gain, victoires), (engage.Points, engage.Gains, engage.Victoires));
        // The totals add up, but these fields hold the last race alone: a win makes Points 115 and
        // DerniersPoints 15.
        Assert.Equal((place, points, disqualifie), (engage.DernierePlace, engage.DerniersPoints, engage.DernierDisqualifie));
    }

    [Fact]
    public void LeClassementDepartageParVictoiresPuisParGains()
    {
        Engage[] engages =
        [
            new() { Id = 4, Points = 27 },
            new() { Id = 5, Points = 27 },
            new() { Id = 3, Points = 27, Gains = 10 },
            new() { Id = 2, Points = 27, Victoires = 1 },
            new() { Id = 1, Points = 28 },
        ];
        // A win outranks gains, so 2 comes before 3. Entrants 4 and 5 are level on all three and
        // must still come out in that order.
        Assert.Equal([1, 2, 3, 4, 5], Reunion.Classer(engages).Select(engage => engage.Id));
    }
}
