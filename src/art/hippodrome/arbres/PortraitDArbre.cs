/*
 * Builds a tree once, in the constructor, as a list of small coloured discs, then paints that list
 * from a chosen angle with a depth test. Ramifier lays the trunk and the branches; Pousser places
 * a clump of leaves with the branch that carries it, and Feuiller fills it. The random draws come
 * from one seeded generator, so adding or moving a draw changes what grows after it.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>
/// Grows one tree in three dimensions, as dabs of bark and leaf that carry their own shade, and draws it from any side.
/// Lengths are shares of the card's side, from the middle of its lower edge.
/// </summary>
internal sealed class PortraitDArbre
{
    private const int FeuillesParArbre = 32_000;
    private const float RayonFeuille = 0.0038f;

    private static readonly Couleur Ecorce = new(0.30f, 0.25f, 0.20f);

    private readonly List<(Vector3 Centre, float Rayon, Pixel Couleur)> _touches = [];
    private readonly Essence _essence;
    private readonly Generateur _hasard;

    public PortraitDArbre(Essence essence, int graine)
    {
        (_essence, _hasard) = (essence, new Generateur(graine));
        Ramifier(Vector3.Zero, Vector3.UnitY * essence.Cime * 0.9f, 0.017f);
        // Clumps climb at even steps: with ten of them, t runs from 0.05 to 0.95. The wide turn
        // from one to the next keeps neighbours from stacking on one side.
        for (int i = 0; i < essence.Touffes; i++)
            Pousser((i + 0.5f) / essence.Touffes, i * 137.5f + _hasard.Entre(-35f, 35f));
    }

    /// <summary>Draws the tree, turned by some degrees, into a square of an atlas.</summary>
    public void Dessiner(Texture atlas, int gauche, int bas, int cote, float lacet)
    {
        // Clears the square to leaf colour at zero alpha, so that blending across the crown's edge
        // brings in no foreign tint.
        for (int y = 0; y < cote; y++)
            atlas.Pixels.AsSpan((bas + y) * atlas.Largeur + gauche, cote).Fill(_essence.Feuille.Nuancer(0.8f) with { A = 0f });

        // Starts at 0, behind everything.
        float[] proximites = new float[cote * cote];
        Quaternion rotation = Rotations.Lacet(lacet);
        foreach ((Vector3 centre, float rayon, Pixel couleur) in _touches)
        {
            // Centres the tree across the square, and adds one side to the depth so that parts
            // behind the trunk still pass the initial 0. Greater Z is nearer.
            Vector3 p = (rotation * centre + new Vector3(0.5f, 0f, 1f)) * cote;
            float r = rayon * cote;
            // Two pixels stay empty along each edge of the square, which keeps neighbouring
            // pictures of the atlas apart.
            for (int y = Math.Max(2, (int)(p.Y - r)); y <= Math.Min(cote - 3, p.Y + r); y++)
            {
                for (int x = Math.Max(2, (int)(p.X - r)); x <= Math.Min(cote - 3, p.X + r); x++)
                {
                    if ((x - p.X) * (x - p.X) + (y - p.Y) * (y - p.Y) <= r * r && p.Z > proximites[y * cote + x])
                        (proximites[y * cote + x], atlas[gauche + x, bas + y]) = (p.Z, couleur);
                }
            }
        }
    }

    private void Pousser(float t, float azimut)
    {
        float hauteur = float.Lerp(_essence.Base + _essence.Touffe * _essence.Aplati / 2f, _essence.Cime, t);
        // About one clump in four sits well inside the outline to fill the crown; the others lie
        // close to it.
        float portee = _essence.Silhouette(t) * (_hasard.Reel() < 0.25 ? _hasard.Entre(0.2f, 0.6f) : _hasard.Entre(0.75f, 1.04f));
        Vector3 centre = Rotations.Lacet(azimut) * new Vector3(portee, hauteur, 0f);
        // The branch leaves the trunk below its clump, but no lower than nine tenths of the
        // crown's base.
        Ramifier(Vector3.UnitY * MathF.Max(_essence.Base * 0.9f, hauteur - portee * _essence.Aplati), centre, 0.004f);
        Feuiller(centre, t);
    }

    private void Ramifier(Vector3 depart, Vector3 bout, float rayon)
    {
        Vector3 sinuosite = new Vector3(_hasard.Entre(-1f, 1f), _hasard.Entre(-1f, 1f), _hasard.Entre(-1f, 1f)) * 0.01f;
        // Dabs lie 0.002 apart, about one pixel in a square of 512, so a branch 0.2 long takes
        // about 100 of them.
        for (float t = 0f; t < 1f; t += 0.002f / Vector3.Distance(depart, bout))
        {
            // The sine is 0 at the start, so a branch is rooted exactly there; its tip may drift
            // by up to 0.01 on each axis.
            Vector3 point = Vector3.Lerp(depart, bout, t) + sinuosite * MathF.Sin(8f * t);
            float ombre = point.Y < _essence.Base * 0.6f ? 1f : 0.65f;
            _touches.Add((point, rayon * (1f - 0.7f * t), Ecorce.Nuancer(ombre * _hasard.Entre(0.8f, 1.1f))));
        }
    }

    /// <summary>Leaves are light on top of their clump and high in the crown, dark and cool underneath and within.</summary>
    private void Feuiller(Vector3 centre, float t)
    {
        float rayon = _essence.Touffe * _hasard.Entre(0.8f, 1.3f) * (1.1f - 0.5f * t * t * t);
        Vector3 taille = new Vector3(1f, _essence.Aplati, 1f) * rayon;
        float vigueur = _hasard.Entre(0.85f, 1.25f);
        for (int i = 0; i < FeuillesParArbre / _essence.Touffes; i++)
        {
            Vector3 sens = new Vector3(_hasard.Entre(-1f, 1f), _hasard.Entre(-0.8f, 1f), _hasard.Entre(-1f, 1f)).Unitaire();
            Vector3 feuille = centre + sens * taille * _hasard.Entre(0.55f, 1.2f);
            // Adding t² counts leaves near the top as outer ones even beside the trunk, which
            // keeps the summit lit.
            float dehors = Calcul.Borner01(feuille.Horizontal().Length() / (_essence.Silhouette(t) + _essence.Touffe) + t * t);
            // With t at 0.5, dehors at 1 and no noise, a leaf on top of its clump gets 0.95 + 0.1
            // = 1.05, and one right underneath gets -0.05 + 0.1 = 0.05.
            float jour = (0.45f + 0.5f * sens.Y + _hasard.Entre(-0.2f, 0.2f)) * (0.3f + 0.7f * dehors * dehors) + 0.2f * t;
            Couleur ombre = _essence.Feuille * new Couleur(0.3f, 0.38f, 0.52f);
            Couleur soleil = _essence.Feuille * new Couleur(1.3f, 1.2f, 1.25f);
            _touches.Add((feuille, RayonFeuille * _hasard.Entre(0.7f, 1.35f), Couleur.Melanger(ombre, soleil, jour * vigueur)));
        }
    }
}
