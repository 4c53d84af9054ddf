using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art.Tests;

public sealed class ModeleVoitureTests
{
    /// <summary>The car leads the field from far ahead: there, each of its parts must cost little and keep its size.</summary>
    [Fact]
    public void DeLoinLaVoitureGardeSaTailleAvecUnQuartDeSesTriangles()
    {
        Rendu[] parties = [.. ModeleVoiture.Modele.Tous<Rendu>()];
        Assert.NotEmpty(parties);
        foreach (Rendu partie in parties)
        {
            (float distance, Maillage? lointain) = Assert.Single(partie.Lointains);
            Assert.NotNull(lointain);
            Assert.InRange(distance, 150f, 400f);
            Assert.True(Vector3.Distance(partie.Maillage.Bornes.Centre, lointain.Bornes.Centre) < 0.05f, partie.Noeud.Nom);
            Assert.True(Vector3.Distance(partie.Maillage.Bornes.Demi, lointain.Bornes.Demi) < 0.08f, partie.Noeud.Nom);
        }

        Assert.True(4 * parties.Sum(p => p.Lointains[0].Maillage!.NombreTriangles) < parties.Sum(p => p.Maillage.NombreTriangles));
    }
}
