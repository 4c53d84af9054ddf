using System.Globalization;
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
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

    private static readonly Couleur Drap = Couleur.Hex(0x16244A);
    private static readonly Couleur Galon = Couleur.Hex(0xF4F1E8);

    /// <param name="hauteur">Above the skin: a coarse skin needs more room, or it shows through.</param>
    public static Maillage Modeler(int colonnes, int rangees, float hauteur)
    {
        var modeleur = new Modeleur();
        foreach (int cote in Symetrie.Cotes)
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
        const int Grille = ChevalAnime.NumerosParRangee;
        Texture numeros = Texture.Peindre("Numéros de tapis", Grille * Case, Grille * Case, toile =>
        {
            toile.Clear(Pinceau.EnSkia(Drap));
            for (int i = 0; i < Grille * Grille; i++)
            {
                string numero = (i + 1).ToString(CultureInfo.InvariantCulture);
                toile.SetMatrix(SKMatrix.CreateTranslation(i % Grille * Case, i / Grille * Case));
                toile.Inscrire(numero, Case / 2f, 0.55f * Case, 0.8f * Case, Galon);
                Galonner(toile);
            }
        });
        return new Materiau("Tapis de selle") { Texture = numeros };
    }

    /// <summary>Braid along the sides and the hem, but not the top, where the two halves meet.</summary>
    private static void Galonner(SKCanvas toile)
    {
        const float Marge = 4f;
        const float Largeur = 4f;
        toile.Pave(Marge, 0f, Largeur, Case - Marge, Galon);
        toile.Pave(Case - Marge - Largeur, 0f, Largeur, Case - Marge, Galon);
        toile.Pave(Marge, Case - Marge - Largeur, Case - 2f * Marge, Largeur, Galon);
    }
}
