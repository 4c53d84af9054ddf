/*
 * Pins the exact text that French formatting gives to durations, euros and plain numbers,
 * separators and rounding included.
 */
namespace Corvalet.Simulation.Tests;

public sealed class FormatFrancaisTests
{
    [Theory]
    [InlineData(0, "—")]
    [InlineData(72.34, "1'12\"3")]
    [InlineData(65.25, "1'05\"2")]
    [InlineData(119.96, "2'00\"0")]
    public void UneReductionEstArrondieAvantDEtreDecoupee(double secondes, string texte) =>
        Assert.Equal(texte, FormatFrancais.Reduction(secondes));

    [Fact]
    public void LesNombresSEcriventALaFrancaise()
    {
        Assert.Equal("1\u00A0200\u00A0000 €", FormatFrancais.Euros(1_200_000));
        Assert.Equal("-850", FormatFrancais.Milliers(-850));
        // Exactly halfway, 0.25 goes up to 0,3, whereas Reduction takes 65.25 down to 1'05"2.
        Assert.Equal("0,3", FormatFrancais.Decimales(0.25));
        Assert.Equal("14", FormatFrancais.Decimales(14.2, 0));
    }
}
