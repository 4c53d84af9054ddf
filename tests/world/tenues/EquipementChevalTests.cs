/*
 * Dresses a bare skeleton of named nodes and checks which pieces it ends up wearing, where they
 * sit and what their removal leaves. The constructor builds the skeleton anew for each test,
 * Equiper adds the pieces, and PiecesPortees lists the active ones in tree order.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World.Tests;

public sealed class EquipementChevalTests
{
    private static readonly Tenue Complete = new(Bonnet: 1, Guetres: 4, Oeilleres: true);

    private readonly Noeud _cheval = Noeud.Modele("Cheval");

    /// <summary>A head and two legs, of which one is too short for a gaiter and the other has a prefix to its name.</summary>
    public EquipementChevalTests()
    {
        Noeud tete = _cheval.Enfant("Crâne", new Vector3(0f, 2f, 1f));
        foreach ((string cote, float x) in new[] { ("G", -0.06f), ("D", 0.06f) })
        {
            tete.Enfant("Oreille " + cote, new Vector3(x, 0f, 0f));
            tete.Enfant("Mors " + cote, new Vector3(x, -0.4f, 0.3f));
        }

        // The cannon is 30 cm long and gets a gaiter, although the name of its lower end has a
        // prefix. The stump is 5 cm long and gets none, hence the single "Guêtre" in each list.
        _cheval.Enfant("Canon", new Vector3(0f, 0.5f, 0f)).Enfant("Trotteur:Antérieur G", new Vector3(0f, -0.3f, 0f));
        _cheval.Enfant("Moignon").Enfant("Postérieur D", new Vector3(0f, -0.05f, 0f));
    }

    [Theory]
    [InlineData(0, 0, false, "", "")]
    [InlineData(1, 0, false, "", "Bonnet, Bonnet, Bonnet (bandeau)")]
    [InlineData(0, 4, true, "", "Œillère, Œillère, Guêtre")]
    [InlineData(1, 0, true, "Oreille G", "Bonnet")]
    [InlineData(1, 4, true, "Crâne", "Guêtre")]
    public void IlPorteDeLaTenueCeQueSesOsPermettent(int bonnet, int guetres, bool oeilleres, string absent, string pieces)
    {
        // The bone must be gone before the horse is dressed. Without the left ear, the right one
        // still gets its cover, but the headband and both blinkers are dropped.
        _cheval.Chercher(absent)?.DetruireAussitot();

        Equiper(new Tenue(Bonnet: bonnet, Guetres: guetres, Oeilleres: oeilleres));

        Assert.Equal(pieces, PiecesPortees());
    }

    [Fact]
    public void LesPiecesSontEnPlaceQuelQueSoitLeCap()
    {
        // Turned and moved away from the origin, the horse exposes any piece that mixes up local
        // and world axes.
        _cheval.Placer(new Vector3(30f, 0f, -8f), Rotations.Lacet(180f));

        Equiper(Complete);

        Noeud guetre = _cheval.Chercher("Guêtre")!;
        Assert.Equal("Canon", guetre.Parent!.Nom);
        Assert.Equal(0.37f, guetre.Position.Y, 0.001f);
        Assert.Equal(CouleursDriver.Couleur(4), guetre.Obtenir<Rendu>()!.Couleur);
        Assert.Equal(1f, _cheval.Chercher("Bonnet (bandeau)")!.Haut.Y, 0.001f);
        // Brought back to the horse's space, the left blinker is 17 cm from the ear at (-0.06, 2,
        // 1) along the line to the bit, 2 cm in front of that line and 6.5 cm outwards.
        Vector3 oeillere = _cheval.VersLocal(_cheval.Chercher("Œillère")!.Position);
        Assert.Equal(0f, Vector3.Distance(new Vector3(-0.125f, 1.876f, 1.118f), oeillere), 0.001f);
    }

    [Fact]
    public void DeboucherNOteQueLesCacheOreilles()
    {
        Equiper(Complete);

        EquipementCheval.Deboucher(_cheval);

        Assert.Equal("Bonnet (bandeau), Œillère, Œillère, Guêtre", PiecesPortees());
    }

    private void Equiper(Tenue tenue) => EquipementCheval.Equiper(_cheval, new Materiau("Formes"), tenue);

    /// <summary>
    /// Counts only active nodes, so a piece may be hidden or destroyed and the list is the same.
    /// </summary>
    private string PiecesPortees() =>
        string.Join(", ", _cheval.Tous<Rendu>().Where(piece => piece.Noeud.Actif).Select(piece => piece.Noeud.Nom));
}
