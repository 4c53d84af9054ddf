/*
 * Checks each half of the moulded horse skin: its triangles meet edge to edge except along the
 * plane X = 0, where the mirrored half joins, and its vertices stay within 0.035 of the sculpted
 * body.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art.Tests;

public sealed class PeauChevalTests
{
    [Fact]
    public void LaPeauColleAuCorpsEtNeSOuvreQueSurSonReflet()
    {
        foreach (Maillage moitie in PeauCheval.Mouler([3500, 720]))
        {
            (int De, int A)[] aretes =
                [.. moitie.Indices.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })];
            // An edge whose reverse belongs to no other triangle lies on the border of the mesh.
            IEnumerable<Vector3> bord = aretes.Except(aretes.Select(e => (e.A, e.De))).Select(e => moitie.Sommets[e.Item1]);

            // The same edge twice in one direction would mean overlapping triangles or two that
            // face opposite ways.
            Assert.Distinct(aretes);
            Assert.All(bord, sommet => Assert.Equal(0f, sommet.X));
            Assert.All(moitie.Sommets, sommet => Assert.Equal(0f, Anatomie.Sculpture.Distance(sommet), 0.035f));
        }
    }
}
