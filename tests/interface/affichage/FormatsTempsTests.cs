/*
 * Checks how times, kilometre averages and 500 m splits are worked out and written. Chronos go
 * through whole tenths, while splits come from a Partiels object that keeps its state between
 * readings.
 */
using Corvalet.Simulation;

namespace Corvalet.Interface.Tests;

public sealed class FormatsTempsTests
{
    /// <summary>
    /// Cutting keeps 9.99 s at 9"9 where rounding would show 10"0; negative times become zero.
    /// </summary>
    [Theory]
    [InlineData(-3, "0'00\"0", "0\"0")]
    [InlineData(9.99, "0'09\"9", "9\"9")]
    [InlineData(65.3, "1'05\"3", "65\"3")]
    [InlineData(599.99, "9'59\"9", "599\"9")]
    [InlineData(600, "10'00\"0", "600\"0")]
    public void LesDixiemesSontTronques(double secondes, string chrono, string partiel)
    {
        int dixiemes = FormatsTemps.EnDixiemes(secondes);

        Assert.Equal((chrono, partiel), (FormatsTemps.Chrono(dixiemes), FormatsTemps.Secondes(dixiemes)));
    }

    /// <summary>
    /// Unlike the chrono, this one rounds: 74.96 s over 1 km gives 1'15"0. Once finished, 144.6 s
    /// over 2 km gives 1'12"3, whatever the clock says.
    /// </summary>
    [Theory]
    [InlineData(140, 10, -1, "")]
    [InlineData(160, 4.9, -1, "")]
    [InlineData(1000, 74.96, -1, "1'15\"0")]
    [InlineData(1000, 119.96, -1, "2'00\"0")]
    [InlineData(2050, 170, 144.6, "1'12\"3")]
    [InlineData(1000, 75, Coureur.FiniDisqualifie, "")]
    public void LaReductionEstLaMoyenneDuMomentPuisCelleDuPoteau(double x, double temps, double fini, string attendue)
    {
        var coureur = new Coureur { X = x, Fini = fini, Disqualifie = fini == Coureur.FiniDisqualifie };

        Assert.Equal(attendue, FormatsTemps.Reduction(FormatsTemps.ReductionDuMoment(coureur, Ecrans.UneCourse(temps))));
    }

    [Fact]
    public void LesPartielsRemontentAuPassageEtSArretentAuPoteau()
    {
        var partiels = new Partiels();
        List<string> lignes = [];
        // Passing times are worked back from position and speed: 510 m at 38 s and 10 m/s means
        // 500 m at 37 s. The jump to 1520 crosses two marks, 1000 m at 63 s and 1500 m at 113 s,
        // hence 50"0.
        foreach ((double temps, double x) in ((double, double)[])[(36, 499), (38, 510), (115, 1520), (190, 2600)])
        {
            partiels.Relever(Ecrans.UneCourse(temps), new Coureur { X = x, V = 10 });
            lignes.Add(partiels.Texte);
        }

        Assert.Equal(["", "Aux 500 m : 0'37\"0  ·  500 m en 37\"0", "Aux 1500 m : 1'53\"0  ·  500 m en 50\"0"], lignes[..3]);
        Assert.StartsWith("Aux 2000 m", lignes[3]);
    }
}
