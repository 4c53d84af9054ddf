/*
 * Measures the horse's gaits from the path of its four toes. SuivreUneFoulee lets the gait settle,
 * then samples exactly one stride in 100 frames, and the other helpers read support, delay and
 * suspension from those samples. Because a stride is a loop, every comparison between neighbours
 * or between hooves wraps from the last sample to the first.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art.Tests;

/// <summary>The gaits as the race shows them: on the posed skeleton, after the limb swing has been widened.</summary>
public sealed class AlluresTests : IDisposable
{
    private const int Instants = 100;
    /// <summary>
    /// A toe below this height counts as being on the ground.
    /// </summary>
    private const float Contact = 0.03f;

    /// <summary>
    /// The order matters: 0 and 1 form one diagonal, 2 and 3 the other, and the trot test relies on
    /// these positions.
    /// </summary>
    private static readonly string[] Sabots = ["Sabot avant G", "Sabot arrière D", "Sabot avant D", "Sabot arrière G"];

    private readonly HoteSansEcran _hote = new();
    private readonly Manege _manege = Manege.Lancer();

    public AlluresTests() => Manege.Filmer();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void LeTrotVaParDiagonauxAvecDeuxSuspensions()
    {
        Vector3[][] pinces = SuivreUneFoulee();

        Assert.Equal(2.2f, FouleesParSeconde(), 0.1f);
        Assert.Equal(0f, Retard(pinces[0], pinces[1]), 0.04f);
        Assert.Equal(0f, Retard(pinces[2], pinces[3]), 0.04f);
        Assert.Equal(0.5f, Retard(pinces[0], pinces[2]), 0.02f);
        Assert.Equal(2, Suspensions(pinces));
        Assert.All(pinces, pince =>
        {
            int[] appui = [.. Enumerable.Range(0, Instants).Where(i => pince[i].Y < Contact)];
            // The mean step backwards between two samples, times the samples in a stride and the
            // strides in a second, gives the speed of the hoof against the ground. At 2.2 strides
            // a second, 0.055 per sample makes about 12. A value far from the horse's speed would
            // show as sliding.
            float recul = appui.Average(i => pince[i].Z - pince[(i + 1) % Instants].Z) * Instants * FouleesParSeconde();
            Assert.InRange(appui.Length, 20, 30);
            Assert.InRange(recul, 10f, 13f);
        });
    }

    [Fact]
    public void LeGalopAQuatreTempsEtUneSuspension()
    {
        _manege.Galop = true;
        Vector3[][] pinces = SuivreUneFoulee();

        Assert.Equal(1, Suspensions(pinces));
        // Each hoof is compared with those before it, six pairs in all. No two may share their
        // time on the ground, unlike the diagonals of the trot.
        for (int i = 0; i < pinces.Length; i++)
            Assert.All(pinces[..i], autre => Assert.InRange(Retard(autre, pinces[i]), 0.08f, 0.5f));
    }

    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(9f, false, false)]
    [InlineData(12f, false, false)]
    [InlineData(15f, false, false)]
    [InlineData(15f, false, true)]
    [InlineData(12f, true, false)]
    public void ChaqueSabotToucheLeSolSansSyEnfoncer(float vitesse, bool galop, bool attaque)
    {
        (_manege.Vitesse, _manege.Galop, _manege.Attaque) = (vitesse, galop, attaque);

        // The lowest point of each toe must come within 0.02 of the ground and go no deeper than
        // 0.035.
        Assert.All(SuivreUneFoulee(), pince => Assert.InRange(pince.Min(point => point.Y), -0.035f, 0.02f));
    }

    /// <summary>The share of a stride between the middles of two hooves' times on the ground, at most a half.</summary>
    private static float Retard(Vector3[] a, Vector3[] b)
    {
        // Each sample on the ground is a unit vector on the circle of the stride, and the sum
        // points to the middle of the support. A plain average would fail when the support spans
        // the end: samples 98 to 2 are centred on 0, not on 40.
        static Complex Appui(Vector3[] pince) => Enumerable.Range(0, Instants).Where(i => pince[i].Y < Contact)
            .Aggregate(Complex.Zero, (somme, i) => somme + Complex.FromPolarCoordinates(1, Math.Tau * i / Instants));

        // The phase of a quotient is the angle between the two middles, never more than half a
        // turn, so supports centred on 90 and 10 are 0.2 apart and not 0.8.
        return (float)Math.Abs((Appui(a) / Appui(b)).Phase / Math.Tau);
    }

    private static int Suspensions(Vector3[][] pinces)
    {
        bool EnLAir(int i) => pinces.All(pince => pince[i % Instants].Y >= Contact);
        // A suspension is counted at the sample where the last hoof leaves the ground, so one that
        // runs past the end of the stride still counts once.
        return Enumerable.Range(0, Instants).Count(i => !EnLAir(i) && EnLAir(i + 1));
    }

    /// <summary>
    /// The clip holds one stride, so its playback speed over its duration gives the rate.
    /// </summary>
    private float FouleesParSeconde() => _manege.Animateur.Vitesse / _manege.Animateur.Clip.Duree;

    /// <summary>Where each toe is through one stride, once the gait has settled.</summary>
    private Vector3[][] SuivreUneFoulee()
    {
        _hote.AvancerSecondes(6f);
        // The rate must be read after the gait has settled, since it sets the length of the
        // frames: at 2.2 strides a second each lasts about 4.5 ms, and 100 of them cover one
        // stride.
        _hote.DureeImage = 1f / FouleesParSeconde() / Instants;
        Vector3[][] pinces = [.. Sabots.Select(_ => new Vector3[Instants])];
        for (int i = 0; i < Instants; i++)
        {
            _hote.Avancer();
            foreach ((string sabot, Vector3[] pince) in Sabots.Zip(pinces))
                pince[i] = _manege[sabot].VersMonde(Patte.VersLaPince);
        }

        return pinces;
    }
}
