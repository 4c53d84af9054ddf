/*
 * Checks the simple horse built from shapes: its heading, what it pulls, its reins, its trot and
 * the two-segment limb solver. Fabriquer places a runner at the origin facing +z, and Avancer then
 * moves it one frame at a time along a track that keeps that heading. Angles are in degrees, and
 * Repere is the frame that trails behind the horse, or the horse itself when it is not harnessed.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race.Tests;

/// <summary>On rigs of simple shapes, along a track that heads for +z.</summary>
public sealed class ChevalProvisoireTests : IDisposable
{
    private const float Dt = 1f / 60f;

    private static readonly ModelesAttelage Formes = new(new Materiau("Formes"));

    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// A runner that is not free turns at most 35 degrees from the track, even when it moves at 80;
    /// a free one follows its movement right round.
    /// </summary>
    [Theory]
    [InlineData(20f, false, 20f)]
    [InlineData(80f, false, 35f)]
    [InlineData(170f, true, 170f)]
    public void LeCapSuitLeMouvementSansTropQuitterLaPiste(float route, bool libre, float cap)
    {
        ChevalProvisoire coureur = Fabriquer();

        for (int i = 0; i < 240; i++)
        {
            // A tenth of a metre per frame is 6 m/s, matching the speed that Avancer passes.
            Avancer(coureur, Rotations.Lacet(route) * new Vector3(0f, 0f, 0.1f), libre);
            Assert.InRange(Vecteurs.Angle(coureur.Noeud.Avant, coureur.Repere.Avant), 0f, 60.01f);
            // The hitch, 0.4 m ahead of the horse's origin, must stay 2.7 m from Repere, as a
            // rigid shaft would keep it.
            Assert.Equal(2.7f, Vector3.Distance(coureur.Repere.Position, coureur.Noeud.VersMonde(new(0f, 0f, 0.4f))), 1e-3f);
        }

        Assert.Equal(cap, Lacet(coureur.Noeud), 0.2f);
        // Repere lines up with the real path, not with the horse: at 80 degrees against 35 the
        // angle between them is 45, within the limit of 60.
        Assert.Equal(route, Lacet(coureur.Repere), 0.5f);
    }

    [Theory]
    [InlineData(0f, true, 90f)]
    [InlineData(0f, false, 0f)]
    [InlineData(6f, true, 0f)]
    public void ALArretLeCapNeResteQueSIlEstLibreEtUnSautLeRedresse(float saut, bool libre, float cap)
    {
        ChevalProvisoire coureur = Fabriquer();
        coureur.Poser(Vector3.Zero, Rotations.Lacet(90f), default, 0f);

        // Three seconds at rest, with the jump on the last frame alone. A heading of 0 after it
        // shows that the horse was straightened at once and not turned gradually.
        for (int i = 0; i < 180; i++)
            Avancer(coureur, Vector3.UnitX * (i == 179 ? saut : 0f), libre);

        Assert.Equal(cap, Lacet(coureur.Noeud), 0.2f);
    }

    [Fact]
    public void LesRenesVontDesMainsAuMorsEtCelleQuOnNeTirePasFlechit()
    {
        ChevalProvisoire coureur = Fabriquer();
        // Steering fully to one side with no restraint pulls one rein and leaves the other slack.
        coureur.Mener(direction: 1f, retenue: 0f, rendue: 0f);
        _hote.Avancer();

        // Each rein is four straps in a row from hand to bit, and the order of the children tells
        // the two reins apart.
        Noeud[][] renes = [.. coureur.Noeud.Enfants.Where(noeud => noeud.Nom == "Rêne").Chunk(4)];
        Assert.Equal(0f, Vector3.Distance(Bout(renes[0][0], -1), coureur.Repere.VersMonde(new(-0.12f, 1.29f, 0.55f))), 0.01f);
        // World coordinates serve as the horse's own here, because it stands at the origin without
        // rotation.
        Assert.Equal(0f, Vector3.Distance(Bout(renes[1][3], 1), new Vector3(0.1f, 1.8f, 1.32f)), 0.01f);
        Assert.All(
            renes.SelectMany(rene => rene.Zip(rene.Skip(1))),
            joint => Assert.InRange(Vector3.Distance(Bout(joint.First, 1), Bout(joint.Second, -1)), 0f, 0.011f));
        // The slack rein hangs 45 mm lower at its first joint.
        Assert.Equal(0.045f, Bout(renes[1][0], 1).Y - Bout(renes[0][0], 1).Y, 0.003f);
    }

    [Fact]
    public void SansJockeyLeChevalMonteCourtSeul()
    {
        ChevalProvisoire coureur = Fabriquer(attele: false);

        Assert.Equal("Corps", Assert.Single(coureur.Noeud.Enfants).Nom);
        Assert.Same(coureur.Noeud, coureur.Repere);
    }

    [Fact]
    public void LeChevalSimpleTrottePairesDiagonalesEnsemble()
    {
        ChevalProvisoire coureur = Fabriquer();

        coureur.Poser(Vector3.Zero, Quaternion.Identity, new MouvementCoureur(Phase: 1, Vitesse: 12), Dt);

        // The forward part of a leg's up axis tells which way it leans: legs 0 and 3 go one way, 1
        // and 2 the other.
        float[] elans = [.. Enumerable.Range(0, 4).Select(i => coureur.Noeud.Chercher($"Jambe {i}")!.Haut.Z)];
        Assert.True(elans[0] > 0.3f && elans[1] < -0.3f);
        Assert.Equal(elans[0], elans[3], 0.02f);
        Assert.Equal(elans[1], elans[2], 0.02f);
    }

    /// <summary>
    /// Two segments of 0.3 m reach 0.6 m at most. The solver stops at 0.597, just short of
    /// straight, and at 0.05 when the target is on the shoulder.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.05f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(2f, 0.597f)]
    public void UnMembreAtteintSaCibleSansSeReplierNiSeRaidir(float distance, float portee)
    {
        Noeud epaule = Noeud.Modele("Épaule");
        Noeud coude = epaule.Enfant("Coude", new Vector3(0.3f, 0f, 0f));
        Noeud main = coude.Enfant("Main", new Vector3(0.3f, 0f, 0f));

        // The tiny offset gives the target a direction even at distance 0; the downward vector
        // decides which way the elbow bends.
        new MembreHumain(epaule, coude, main).DeuxSegments(new Vector3(0f, 0f, distance + 1e-4f), -Vector3.UnitY);

        Assert.Equal(0f, Vector3.Distance(main.Position, new Vector3(0f, 0f, portee)), 1e-3f);
        Assert.True(coude.Position.Y < 0f);
    }

    private static ChevalProvisoire Fabriquer(bool attele = true)
    {
        var aspect = new AspectCoureur(Couleur.Noir, Couleur.Blanc, Couleur.Blanc);
        var coureur = ChevalProvisoire.Fabriquer(new Noeud("Course"), "1 Essai", Formes, aspect, attele);
        // With zero elapsed time the pose is set outright instead of being approached.
        coureur.Poser(Vector3.Zero, Quaternion.Identity, default, 0f);
        return coureur;
    }

    private static void Avancer(ChevalProvisoire coureur, Vector3 pas, bool libre) =>
        coureur.Poser(coureur.Noeud.Position + pas, Quaternion.Identity, new MouvementCoureur(0, 6, Libre: libre), Dt);

    private static float Lacet(Noeud noeud) => Vecteurs.AngleSigne(Vector3.UnitZ, noeud.Avant, Vector3.UnitY);

    /// <summary>
    /// A strap is one unit long on its local z axis, so its ends lie at plus and minus 0.5 before
    /// scaling.
    /// </summary>
    private static Vector3 Bout(Noeud laniere, int sens) => laniere.VersMonde(new Vector3(0f, 0f, 0.5f * sens));
}
