/*
 * Checks that an outfit packs into one integer and unpacks unchanged, with invalid fields falling
 * to zero.
 */
namespace Corvalet.Simulation.Tests;

public sealed class TenueTests
{
    /// <summary>
    /// A pattern's bits can lie apart: MotifCasaque 10 sets bits 5 and 26.
    /// </summary>
    public static TheoryData<Tenue, int> Codes => new()
    {
        { default, 0 },
        { new Tenue(MotifCasaque: 10), 0x4000020 },
        { new Tenue(MotifToque: 5), 0x8000800 },
        { new Tenue(Casaque2: 12, Toque2: 1, Bonnet: 3, Guetres: 4, Sulky: 5, Oeilleres: true), 0x0168608C },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void ChaqueChampASesBits(Tenue tenue, int code) =>
        Assert.Equal((code, tenue), (tenue.Emballer(), Tenue.Deballer(code)));

    [Fact]
    public void UnChampHorsLimitesVautZero()
    {
        Assert.Equal(0, new Tenue(Casaque2: 13, MotifCasaque: 11, MotifToque: 6, Sulky: -1).Emballer());
        // With all bits set, only the Oeilleres flag holds a valid value.
        Assert.Equal(new Tenue(Oeilleres: true), Tenue.Deballer(-1));
    }
}
