using System.Globalization;
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using SkiaSharp;

namespace Corvalet.Art;

/// <summary>The cloth behind the pad, which shows the runner's number the right way round on each flank.</summary>
internal static class TapisDeSelle
{
    private const int Case = 128;
    private const float Avant = 0.27f;
    private const float Arriere = -0.2f;

    // The cloth is wrapped about a line at this height, from the spine down to this many degrees.
    private const float Axe = 1.17f;
    private const float Retombee = 94f;

    private static readonly SKColor Drap = new(0x16, 0x24, 0x4A);
    private static readonly SKColor Galon = new(0xF4, 0xF1, 0xE8);

    /// <param name="hauteur">Above the skin: a coarse skin needs more room, or it shows through.</param>
    public static Maillage Modeler(int colonnes, int rangees, float hauteur)
    {
        var modeleur = new Modeleur();
        foreach (int cote in (int[])[1, -1])
        {
            modeleur.Nappe(colonnes, rangees, (c, r) =>
            {
                var uv = new Vector2((float)c / colonnes, (float)r / rangees);
                float z = float.Lerp(Arriere, Avant, cote > 0 ? uv.X : 1f - uv.X);
                Vector3 dehors = Rotations.Autour(Vector3.UnitZ, -cote * Retombee * (1f - uv.Y)) * Vector3.UnitY;
                Vector3 point = Anatomie.Sculpture.Percer(new Vector3(0f, Axe, z), dehors, hauteur);
                return new Sommet(point, uv, Anatomie.Sculpture.Normale(point, 0.03f));
            });
        }

        return modeleur.Terminer("Tapis de selle");
    }

    public static Materiau Peindre()
    {
        const int grille = ChevalAnime.NumerosParRangee;
        Texture numeros = Texture.Peindre("Numéros de tapis", grille * Case, grille * Case, toile =>
        {
            toile.Clear(Drap);
            using var fonte = new SKFont(Polices.Titre.Fonte, 0.8f * Case);
            using var encre = new SKPaint { Color = Galon, IsAntialias = true };
            for (int i = 0; i < grille * grille; i++)
            {
                string numero = (i + 1).ToString(CultureInfo.InvariantCulture);
                toile.SetMatrix(SKMatrix.CreateTranslation(i % grille * Case, i / grille * Case));
                toile.DrawText(numero, Case / 2f, 0.83f * Case, SKTextAlign.Center, fonte, encre);
                Galonner(toile, encre);
            }
        });
        return new Materiau("Tapis de selle") { Texture = numeros };
    }

    /// <summary>Braid along the sides and the hem, but not the top, where the two halves meet.</summary>
    private static void Galonner(SKCanvas toile, SKPaint encre)
    {
        const float marge = 4f;
        const float largeur = 4f;
        toile.DrawRect(marge, 0f, largeur, Case - marge, encre);
        toile.DrawRect(Case - marge - largeur, 0f, largeur, Case - marge, encre);
        toile.DrawRect(marge, Case - marge - largeur, Case - 2f * marge, largeur, encre);
    }
}
