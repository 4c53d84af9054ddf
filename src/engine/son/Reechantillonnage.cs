using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>
/// Reads a clip between its samples through a windowed sinc. Read along a short curve, a low-rate clip carries a mirror image
/// of itself above its half rate, which is heard as a hiss over a voice; this kernel holds it 85 dB down.
/// </summary>
internal static class Reechantillonnage
{
    /// <summary>The frames of the clip that make one sample; a multiple of every vector width.</summary>
    private const int Prises = 32;

    /// <summary>The kernel is laid out at 2^6 offsets between two frames, and read between the two nearest.</summary>
    private const int BitsDePhase = 6;

    private const int Phases = 1 << BitsDePhase;

    /// <summary>Places in the clip are counted in frames, with this many bits after the point.</summary>
    private const int BitsDeFraction = 32;

    private const int BitsEntreDeuxPhases = BitsDeFraction - BitsDePhase;

    /// <summary>Where the kernel is half-way down, as a share of the clip's rate: flat to 0.35, 85 dB down from 0.56.</summary>
    private const double Coupure = 0.45;

    /// <summary>The shape of the Kaiser window, which trades the steepness of the fall for the depth of the stop band.</summary>
    private const double Beta = 8;

    private static readonly float[] NoyauMono = Tabuler(canaux: 1);

    /// <summary>Each weight twice, to read left and right in turn in one pass.</summary>
    private static readonly float[] NoyauStereo = Tabuler(canaux: 2);

    /// <summary>One on the lanes that a stereo pass puts the left channel in.</summary>
    private static readonly Vector<float> Gauches = new([.. Enumerable.Range(0, Vector<float>.Count).Select(i => 1f - i % 2)]);

    /// <summary>Fills a buffer with the clip's channels in turn, from a frame on and by steps that need not be whole.</summary>
    public static void Lire(ClipSonore clip, double depart, double pas, bool boucle, Span<float> sortie)
    {
        (int canaux, int largeur) = (clip.Canaux, Prises * clip.Canaux);
        float[] noyau = canaux == 1 ? NoyauMono : NoyauStereo;
        Span<float> bord = stackalloc float[Prises * Son.Canaux];

        // In fixed point: turning a double into a whole frame at every sample costs more than the weighting itself.
        (long place, long avance) = ((long)Math.ScaleB(depart, BitsDeFraction), (long)Math.ScaleB(pas, BitsDeFraction));

        // From the one to the other, the whole window lies within the clip. The loop that reads there must be left alone: a
        // test for the ends inside it slows it by a quarter.
        long dedans = (long)(Prises / 2 - 1) << BitsDeFraction;
        long dehors = (long)(clip.Trames - Prises / 2) << BitsDeFraction;
        int i = 0;
        for (; i < sortie.Length && place < dedans; i += canaux, place += avance)
            LireAuBord(clip, boucle, bord[..largeur], noyau, place, sortie, i);

        for (; i < sortie.Length && place < dehors; i += canaux, place += avance)
            Echantillonner(clip.Echantillons.AsSpan(Premiere(place) * canaux, largeur), noyau, place, sortie, i);

        for (; i < sortie.Length; i += canaux, place += avance)
            LireAuBord(clip, boucle, bord[..largeur], noyau, place, sortie, i);
    }

    /// <summary>The first frame of the window around a place.</summary>
    private static int Premiere(long place) => (int)(place >> BitsDeFraction) - Prises / 2 + 1;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LireAuBord(
        ClipSonore clip, bool boucle, Span<float> bord, float[] noyau, long place, Span<float> sortie, int i) =>
        Echantillonner(Recopier(clip, Premiere(place), boucle, bord), noyau, place, sortie, i);

    /// <summary>Writes the frame of the mix at a place from the window of the clip around it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Echantillonner(ReadOnlySpan<float> fenetre, float[] noyau, long place, Span<float> sortie, int i)
    {
        int largeur = fenetre.Length;
        int rang = (int)((uint)place >> BitsEntreDeuxPhases);
        float entre = (place & ((1L << BitsEntreDeuxPhases) - 1)) * (1f / (1L << BitsEntreDeuxPhases));
        Vector<float> somme = Ponderer(fenetre, noyau.AsSpan(rang * largeur, 2 * largeur), entre);
        if (largeur == Prises)
        {
            sortie[i] = Vector.Sum(somme);
        }
        else
        {
            float gauche = Vector.Dot(somme, Gauches);
            (sortie[i], sortie[i + 1]) = (gauche, Vector.Sum(somme) - gauche);
        }
    }

    /// <summary>The window weighted by the kernel at the offsets on either side of the place, and between them.</summary>
    /// <param name="rangs">The weights at the offset below, then those at the offset above: twice as long as the window.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Ponderer(ReadOnlySpan<float> fenetre, ReadOnlySpan<float> rangs, float entre)
    {
        // Both lengths were checked when the spans were cut; checking every load again nearly doubles the cost.
        ref float echantillon = ref MemoryMarshal.GetReference(fenetre);
        ref float poids = ref MemoryMarshal.GetReference(rangs);
        (nuint largeur, Vector<float> avant, Vector<float> apres) = ((nuint)fenetre.Length, Vector<float>.Zero, Vector<float>.Zero);
        for (nuint k = 0; k < largeur; k += (nuint)Vector<float>.Count)
        {
            Vector<float> echantillons = Vector.LoadUnsafe(ref echantillon, k);
            avant = Vector.MultiplyAddEstimate(echantillons, Vector.LoadUnsafe(ref poids, k), avant);
            apres = Vector.MultiplyAddEstimate(echantillons, Vector.LoadUnsafe(ref poids, largeur + k), apres);
        }

        return Vector.MultiplyAddEstimate(apres - avant, new Vector<float>(entre), avant);
    }

    /// <summary>The window copied out, with silence beyond the clip's ends, or its other end when it loops.</summary>
    private static ReadOnlySpan<float> Recopier(ClipSonore clip, int premiere, bool boucle, Span<float> fenetre)
    {
        (int canaux, int trames) = (clip.Canaux, clip.Trames);
        for (int j = 0; j < Prises; j++)
        {
            int trame = premiere + j;
            if (boucle && trames > 0)
                trame = (trame % trames + trames) % trames;

            for (int canal = 0; canal < canaux; canal++)
                fenetre[j * canaux + canal] = trame >= 0 && trame < trames ? clip.Echantillons[trame * canaux + canal] : 0f;
        }

        return fenetre;
    }

    /// <summary>
    /// The weights of the frames of a window for each offset of the place from 0 to a whole frame, each row summed to one so
    /// that no offset is louder than another.
    /// </summary>
    private static float[] Tabuler(int canaux)
    {
        float[] noyau = new float[(Phases + 1) * Prises * canaux];
        double[] rangee = new double[Prises];
        for (int phase = 0; phase <= Phases; phase++)
        {
            for (int j = 0; j < Prises; j++)
                rangee[j] = SinusCardinalFenetre((double)phase / Phases + Prises / 2 - 1 - j);

            double total = rangee.Sum();
            for (int j = 0; j < Prises * canaux; j++)
                noyau[phase * Prises * canaux + j] = (float)(rangee[j / canaux] / total);
        }

        return noyau;
    }

    /// <param name="t">Frames of the clip from the place.</param>
    private static double SinusCardinalFenetre(double t)
    {
        double x = Math.Tau * Coupure * t;
        double sinc = x == 0 ? 1 : Math.Sin(x) / x;
        double r = t / (Prises / 2);
        return r is <= -1 or >= 1 ? 0 : sinc * Bessel0(Beta * Math.Sqrt(1 - r * r)) / Bessel0(Beta);
    }

    /// <summary>The modified Bessel function of the first kind and order zero, by its series.</summary>
    private static double Bessel0(double x)
    {
        (double somme, double terme) = (1, 1);
        for (int k = 1; terme > 1e-12 * somme; k++)
        {
            terme *= x * x / (4.0 * k * k);
            somme += terme;
        }

        return somme;
    }
}
