namespace Corvalet.Engine;

/// <summary>Two-dimensional gradient noise, from 0 to 1 about a mean of 0.5, the same on every machine.</summary>
public static class Bruit
{
    private const int SansPeriode = 1 << 24;

    private static readonly (float X, float Y)[] Gradients =
        [.. Enumerable.Range(0, 16).Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / 16f))];

    public static float Perlin(float x, float y) => Periodique(x, y, SansPeriode, SansPeriode);

    /// <summary>Noise that repeats after a whole number of cells each way: what a tiling texture needs.</summary>
    public static float Periodique(float x, float y, int periodeX, int periodeY, int graine = 0)
    {
        float solX = MathF.Floor(x);
        float solY = MathF.Floor(y);
        float dx = x - solX;
        float dy = y - solY;
        int x0 = Boucler((int)solX, periodeX);
        int y0 = Boucler((int)solY, periodeY);
        int x1 = x0 + 1 == periodeX ? 0 : x0 + 1;
        int y1 = y0 + 1 == periodeY ? 0 : y0 + 1;

        float u = Fondu(dx);
        float bas = float.Lerp(Pente(x0, y0, graine, dx, dy), Pente(x1, y0, graine, dx - 1f, dy), u);
        float haut = float.Lerp(Pente(x0, y1, graine, dx, dy - 1f), Pente(x1, y1, graine, dx - 1f, dy - 1f), u);
        return 0.5f + 0.707f * float.Lerp(bas, haut, Fondu(dy));
    }

    /// <summary>Octaves of noise that tile over the unit square, the coarsest having this many cells each way.</summary>
    public static float Fractal(float u, float v, int cellulesX, int cellulesY, int octaves, int graine = 0)
    {
        float somme = 0f;
        float total = 0f;
        for (int octave = 0; octave < octaves; octave++)
        {
            int nx = cellulesX << octave;
            int ny = cellulesY << octave;
            float poids = 1f / (1 << octave);
            somme += poids * Periodique(u * nx, v * ny, nx, ny, graine + octave);
            total += poids;
        }

        return somme / total;
    }

    /// <summary>White noise: a value from 0 to 1 that depends only on the cell.</summary>
    public static float Grain(int x, int y, int graine = 0) => (Hacher(x, y, graine) >> 8) / (float)(1 << 24);

    private static int Boucler(int valeur, int periode) => (valeur % periode + periode) % periode;

    private static float Fondu(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Pente(int x, int y, int graine, float dx, float dy)
    {
        (float gx, float gy) = Gradients[Hacher(x, y, graine) >> 28];
        return gx * dx + gy * dy;
    }

    private static uint Hacher(int x, int y, int graine)
    {
        uint h = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)graine * 0xC2B2AE3Du;
        h = (h ^ (h >> 15)) * 0x2C1B3C6Du;
        h = (h ^ (h >> 13)) * 0x297A2D39u;
        return h ^ (h >> 16);
    }
}
