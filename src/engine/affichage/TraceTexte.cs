using System.Numerics;

namespace Corvalet.Engine;

/// <summary>
/// The quads of one text. At rest its glyphs are drawn texel for pixel on a whole baseline, which keeps them sharp; while it
/// zooms or leans they follow it exactly, which keeps them from trembling.
/// </summary>
internal sealed class TraceTexte
{
    private const float DelaiDeRepos = 0.25f;
    private const int CorpsMax = 384;

    private float _finesse;
    private float _reposA;

    public void Tracer(in Pinceau pinceau, Composition composition, in Rectangle boite, Vector2 alignement, bool coupe)
    {
        ReadOnlySpan<Composition.Ligne> lignes = composition.Lignes;
        while (coupe && lignes.Length > 1 && lignes[^1].Bas > boite.Hauteur)
            lignes = lignes[..^1];

        bool net = AuRepos(pinceau.Finesse.Y) && pinceau.Matrice is { M12: 0f, M21: 0f };
        float haut = boite.Y + float.Lerp(lignes[^1].Bas, boite.Hauteur, alignement.Y);
        foreach (ref readonly Composition.Ligne ligne in lignes)
        {
            var origine = new Vector2(boite.X + (boite.Largeur - ligne.Largeur) * alignement.X, haut - ligne.Base);
            Vector2 pixel = Vector2.Transform(origine, pinceau.Matrice);
            Matrix3x2 matrice = pinceau.Matrice with { Translation = net ? Vector2.Round(pixel) : pixel };
            TracerLigne(pinceau with { Matrice = matrice }, composition.LettresDe(ligne), net);
        }
    }

    private void TracerLigne(in Pinceau pinceau, ReadOnlySpan<Lettre> lettres, bool net)
    {
        Pixel encre = pinceau.Encre();
        foreach (ref readonly Lettre lettre in lettres)
        {
            float pixels = lettre.Corps * _finesse;
            int corps = CorpsTrame(pixels, net);
            (Rectangle boite, Rectangle uv) = Atlas.Commun.Ranger(lettre.Glyphe, corps, net);
            if (boite.Largeur == 0f)
                continue;

            var unites = new Vector2(lettre.Corps / corps, net && corps < CorpsMax ? 1f / _finesse : lettre.Corps / corps);
            var plume = new Vector2(lettre.X, 0f);
            var place = Rectangle.Entre(plume + boite.Min * unites, plume + boite.Max * unites);
            pinceau.Quad(null, place, uv, lettre.Couleur is null ? encre : pinceau.Encre(lettre.Couleur));
        }
    }

    /// <summary>Moving text makes do with four sizes an octave, drawn somewhat larger so that filtering blurs it less.</summary>
    public static int CorpsTrame(float pixels, bool net)
    {
        float corps = net ? pixels : float.Exp2(MathF.Ceiling(4f * MathF.Log2(1.3f * pixels)) / 4f);
        return Math.Clamp((int)MathF.Round(corps), 1, CorpsMax);
    }

    private bool AuRepos(float finesse)
    {
        if (_finesse > 0f && MathF.Abs(finesse / _finesse - 1f) > 1e-5f)
            _reposA = Moteur.Temps.EcouleReel + DelaiDeRepos;

        _finesse = finesse;
        if (Moteur.Temps.EcouleReel >= _reposA)
            return true;

        Moteur.Affichage.Perimer(); // It must be drawn once more when it has settled.
        return false;
    }
}
