/*
 * Paints a sheet of spectators and gives the texture rectangles that pick seats or a standing
 * figure from it. Peindre sets the origin at each figure's feet, then PeindreSiege or
 * PeindreDebout builds the figure from legs, bust and head, in metres. Assis and Debout repeat the
 * ground lines used there, 1.8, 3.8 and 6.2 metres from the top, so the two sides must change
 * together. One generator passes through all the figures, so an extra draw in one alters those
 * painted after it.
 */
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;
using SkiaSharp;

namespace Corvalet.Art;

/// <summary>The crowd's sheet: two rows of seats that tile sideways, and under them a row of people standing.</summary>
internal static class PlancheDuPublic
{
    public const float HauteurAssis = 1.4f;
    public const float HauteurDebout = 2f;
    public const float LargeurDebout = 0.8f;
    public const int Silhouettes = 32;

    /// <summary>
    /// The sheet is 32 * 0.8 = 25.6 metres wide at 80 pixels a metre, so its 512 pixels of height
    /// make an Etage of 6.4 metres.
    /// </summary>
    private const float Metres = Silhouettes * LargeurDebout;
    private const float PixelsParMetre = 2048 / Metres;
    private const float Etage = 512 / PixelsParMetre;
    /// <summary>
    /// Seats stand 25.6 / 44 = 0.58 metres apart, a little less than the 0.6 of a seat's base, so
    /// the bases join into a row.
    /// </summary>
    private const int SiegesParRang = 44;

    private static readonly Couleur Siege = Couleur.Hex(0x1C5A40);
    private static readonly int[] Peaux = [0xE8BC9A, 0xDDA982, 0xF0C9AC, 0xC48E66, 0x8A5A3C];
    private static readonly int[] Cheveux = [0x2A1D16, 0x4A3020, 0x17151A, 0xB89252, 0xB5B2AC, 0x6B3A1E];
    private static readonly int[] Pantalons = [0x232A3C, 0x33496B, 0x1D1D20, 0xA8987A, 0x55565A];

    /// <summary>
    /// The first two shades are listed twice to come up more often. Ties and hats draw from this
    /// list too.
    /// </summary>
    private static readonly int[] Vestes =
    [
        0xECEAE4, 0xECEAE4, 0x1F2C4D, 0x1F2C4D, 0x26262A, 0x8FB0D2, 0x6E7178, 0xC9B48C, 0xB22A2E, 0x2F62A8, 0xE0B33A,
        0x5C4632, 0x3A3F4A, 0x7E8A96, 0x2B3A5E, 0x8C7B62, 0xD98C9E, 0x44694A, 0xD46E2C, 0xCFD6DC,
    ];

    /// <summary>So many metres of a row of seats, from any place along it.</summary>
    public static Rectangle Assis(int rang, float depuis, float longueur) =>
        new(depuis / Metres, 1f - (rang % 2 * 2f + 1.8f) / Etage, longueur / Metres, HauteurAssis / Etage);

    /// <summary>
    /// The silhouette runs from 0 to 31, and the cast keeps the division from rounding down to 0.
    /// The band spans 4.2 to 6.2 metres from the top, below the second row of seats, which ends at
    /// 3.8.
    /// </summary>
    public static Rectangle Debout(int silhouette) =>
        new((float)silhouette / Silhouettes, 1f - 6.2f / Etage, 1f / Silhouettes, HauteurDebout / Etage);

    public static Texture Peindre() => Texture.Peindre("Public", 2048, 512, toile =>
    {
        var hasard = new Generateur(206);
        // SetMatrix discards the last figure's transform, so no Save or Restore is needed.
        void Poser(float x, float sol, Action<SKCanvas, Generateur> peindre)
        {
            // From here on, lengths are metres from the figure's feet, y up.
            toile.SetMatrix(SKMatrix.CreateScale(PixelsParMetre, -PixelsParMetre));
            toile.Translate(x, -sol);
            peindre(toile, hasard);
        }

        // Integer division gives the row and the remainder the seat: place 44 is the first seat of
        // row 1, with its feet at 3.8 metres.
        for (int place = 0; place < 2 * SiegesParRang; place++)
            Poser((place % SiegesParRang + 0.5f) * Metres / SiegesParRang, place / SiegesParRang * 2f + 1.8f, PeindreSiege);

        for (int silhouette = 0; silhouette < Silhouettes; silhouette++)
            Poser((silhouette + 0.5f) * LargeurDebout, 6.2f, PeindreDebout);
    }, repetee: true);

    private static Couleur Choisir(int[] teintes, Generateur hasard) => Couleur.Hex(hasard.Parmi(teintes));

    private static void PeindreSiege(SKCanvas toile, Generateur hasard)
    {
        toile.Pave(-0.3f, -0.15f, 0.6f, 0.6f, Siege.Nuancer(0.45f));
        toile.Pave(-0.25f, 0.3f, 0.5f, 0.5f, Siege, 0.08f);
        // About one seat in six stays empty.
        if (hasard.Reel() < 0.16)
            return;

        PeindreJambes(toile, 0.42f, Choisir(Pantalons, hasard));
        // Hips at 0.5 at most put a raised hand's top at 0.5 + 0.5 + 0.34 + 0.048 = 1.39 metres,
        // just inside HauteurAssis; higher ones would be cut off by Assis.
        PeindreBuste(toile, hasard.Entre(0.36, 0.5), hasard);
    }

    private static void PeindreDebout(SKCanvas toile, Generateur hasard)
    {
        float hanches = hasard.Entre(0.8, 0.98);
        PeindreJambes(toile, hanches, Choisir(Pantalons, hasard));
        PeindreBuste(toile, hanches, hasard);
    }

    private static void PeindreJambes(SKCanvas toile, float hanches, Couleur pantalon)
    {
        toile.Trait(0.16f, pantalon, new(-0.11f, 0.06f), new(-0.08f, hanches));
        toile.Trait(0.16f, pantalon.Nuancer(0.8f), new(0.11f, 0.06f), new(0.08f, hanches));
    }

    private static void PeindreBuste(SKCanvas toile, float hanches, Generateur hasard)
    {
        (Couleur veste, Couleur peau) = (Choisir(Vestes, hasard), Choisir(Peaux, hasard));
        float epaules = hanches + 0.5f;
        foreach (float cote in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each arm has its own draw, so a figure may raise one, both or neither. With
            // shoulders at 1.4, the hand is at 1.74 raised and 0.9 lowered.
            bool leve = hasard.Reel() < 0.14;
            var main = new SKPoint(cote * 0.23f, epaules + (leve ? 0.34f : -0.5f));
            var coude = new SKPoint(cote * 0.24f, epaules + (leve ? 0.1f : -0.28f));
            toile.Trait(0.1f, veste.Nuancer(0.78f), new(cote * 0.17f, epaules - 0.03f), coude, main);
            toile.Disque(main.X, main.Y, 0.048f, peau);
        }

        // Painted after the arms, so that the jacket hides where they begin.
        toile.Pave(-0.185f, hanches + 0.2f, 0.37f, 0.35f, veste, 0.11f);
        toile.Degrade(-0.165f, hanches, 0.33f, 0.35f, veste.Nuancer(0.65f), veste);
        toile.Trait(0.07f, veste.Nuancer(0.72f), new(0.13f, hanches + 0.04f), new(0.155f, epaules - 0.1f));
        if (hasard.Reel() < 0.4)
            toile.Pave(-0.04f, hanches + 0.1f, 0.08f, 0.44f, Choisir(Vestes, hasard).Nuancer(0.85f));

        PeindreTete(toile, epaules + 0.17f, peau, hasard);
    }

    private static void PeindreTete(SKCanvas toile, float y, Couleur peau, Generateur hasard)
    {
        toile.Pave(-0.045f, y - 0.15f, 0.09f, 0.1f, peau.Nuancer(0.75f));
        // The hair is a larger oval set higher than the face, which then covers all but a rim over
        // the top and sides. Painted later, it would hide the face.
        toile.Ovale(0f, y + 0.02f, 0.105f, 0.12f, Choisir(Cheveux, hasard));
        toile.Ovale(0f, y - 0.015f, 0.082f, 0.098f, peau.Nuancer(0.8f));
        toile.Ovale(-0.014f, y - 0.012f, 0.064f, 0.088f, peau);
        toile.Pave(-0.058f, y - 0.002f, 0.108f, 0.022f, peau.Nuancer(hasard.Reel() < 0.25 ? 0.15f : 0.62f));
        if (hasard.Reel() < 0.2)
            toile.Ovale(0f, y + 0.09f, 0.16f, 0.05f, Choisir(Vestes, hasard));
    }
}
