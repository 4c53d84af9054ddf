/*
 * Draws the marker from two meshes made of boxes, built once and shared, under one node that
 * Suivre moves. Suivre eases the visibility and stops there when the marker is hidden; otherwise
 * it places the node, animates both pieces and turns the chevron according to the camera. Teinter
 * then sets their colour from that visibility and, if there is a camera, its distance.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>Tells the player which horse is his: a spinning ring on the ground, and a chevron over the driver.</summary>
internal sealed class RepereJoueur
{
    private const int Segments = 20;
    private const float Rayon = 1.05f;
    private const float Epaisseur = 0.07f;
    private const float HauteurSol = 0.04f;
    private const float HauteurChevron = 2.15f;
    private const float DegresParSeconde = 22f;
    private const float FonduParSeconde = 4f;

    // In metres from the camera, whose view it would block.
    private const float DistanceEfface = 3.2f;
    private const float DistanceEntier = 5.7f;

    private static readonly Maillage Anneau = Assembler("Anneau", Enumerable.Range(0, Segments).Select(Segment));
    private static readonly Maillage Chevron = Assembler("Chevron", [Branche(-1f), Branche(1f)]);

    private readonly Couleur _couleur;
    private readonly Noeud _noeud;
    private readonly Rendu _anneau;
    private readonly Rendu _chevron;
    /// <summary>
    /// Between 0 and 1, and kept between calls so that a change of montre fades instead of
    /// snapping.
    /// </summary>
    private float _visible = 1f;

    public RepereJoueur(Noeud parent, Materiau matiere, Couleur couleur)
    {
        _couleur = couleur;
        _noeud = parent.Enfant("Repère du joueur");
        (_anneau, _chevron) = (Piece(Anneau), Piece(Chevron));

        Rendu Piece(Maillage maillage) =>
            _noeud.Enfant(maillage.Nom).Ajouter(new Rendu(maillage, matiere) { Ombre = Ombre.Aucune, RecoitOmbres = false });
    }

    /// <summary>With no time elapsed, it shows or hides at once.</summary>
    public void Suivre(Vector3 position, Quaternion orientation, bool montre, float dt)
    {
        // The step is 4 * dt, about a quarter of a second for a full fade; with dt at 0 the step
        // is 1, the whole range.
        _visible = Calcul.Approcher(_visible, montre ? 1f : 0f, dt > 0f ? FonduParSeconde * dt : 1f);
        _noeud.Actif = _visible > 0.01f;
        if (!_noeud.Actif)
            return;

        float t = Moteur.Temps.Ecoule;
        _noeud.Placer(position, orientation);
        // Spin and bob are functions of the clock, not sums: one turn takes about 16.4 seconds,
        // and the chevron moves between 2.08 and 2.22 in height.
        _anneau.Noeud.RotationLocale = Rotations.Lacet(DegresParSeconde * t);
        _chevron.Noeud.PositionLocale = Vector3.UnitY * (HauteurChevron + 0.07f * MathF.Sin(2.2f * t));
        if (Moteur.Graphismes.Camera?.Noeud.Position is not { } oeil)
        {
            Teinter(_visible);
            return;
        }

        // Needs the chevron's world position, so it comes after both the node and the chevron have
        // been placed.
        _chevron.Noeud.Rotation = Rotations.Regard(_chevron.Noeud.Position - oeil);
        Teinter(_visible * Calcul.Rampe(DistanceEfface, DistanceEntier, Vector3.Distance(oeil, position)));
    }

    private static Matrix4x4 Segment(int rang)
    {
        // The boxes stand 18 degrees apart; the same rotation turns each box and its offset from
        // the centre.
        Quaternion cap = Rotations.Lacet(-360f * rang / Segments);
        var taille = new Vector3(0.62f * MathF.Tau * Rayon / Segments, 0.02f, Epaisseur);
        return Modeleur.Pose(cap * new Vector3(Rayon, HauteurSol, 0f), cap, taille);
    }

    private static Matrix4x4 Branche(float cote) =>
        Modeleur.Pose(new Vector3(0.16f * cote, 0.14f, 0f), Rotations.Euler(0f, 0f, 42f * cote), new Vector3(0.46f, 0.1f, 0.1f));

    private static Maillage Assembler(string nom, IEnumerable<Matrix4x4> boites)
    {
        var modeleur = new Modeleur();
        foreach (Matrix4x4 boite in boites)
            modeleur.Ajouter(Primitives.Cube, boite);

        return modeleur.Terminer(nom);
    }

    private void Teinter(float force)
    {
        // The cut at 0.02 comes while the colour is still scaled by 0.27, because 0.25 is added;
        // from a force of 0.75 the scale is 1.
        _anneau.Actif = _chevron.Actif = force > 0.02f;
        _anneau.Couleur = _chevron.Couleur = _couleur * Calcul.Borner01(force + 0.25f);
    }
}
