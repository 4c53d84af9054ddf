using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The eye of the scene, looking along its node's forward axis. The first one in service films.</summary>
public sealed class Camera : Composant
{
    /// <summary>The vertical field of view in degrees.</summary>
    public float Champ { get; set; } = 55f;

    public float Proche { get; set; } = 0.15f;

    public float Lointain { get; set; } = 6000f;

    /// <summary>For each layer, the distance beyond which its renderers are left out; 0 keeps <see cref="Lointain"/>.</summary>
    public float[] DistancesParCalque { get; private set; } = new float[32];

    /// <summary>What shows where the scene has no sky.</summary>
    public Couleur Fond { get; set; } = Couleur.Noir;

    /// <summary>The volumes' effects apply.</summary>
    public bool AvecEffets { get; set; } = true;

    public bool AvecMsaa { get; set; } = true;

    public Anticrenelage Anticrenelage { get; set; } = Anticrenelage.Fin;

    /// <summary>Width over height.</summary>
    public float Aspect => (float)Moteur.Fenetre.Largeur / Moteur.Fenetre.Hauteur;

    /// <summary>Half the width and half the height of the picture, one metre ahead.</summary>
    public Vector2 Ouverture => new Vector2(Aspect, 1f) * MathF.Tan(Champ * Calcul.RadiansParDegre / 2f);

    public void Viser(Vector3 depuis, Vector3 cible) => Noeud.Placer(depuis, Rotations.Regard(cible - depuis));

    /// <summary>A point of the world in pixels from the bottom left, with its metres ahead of the camera as z.</summary>
    public Vector3 VersEcran(Vector3 point)
    {
        Vector3 local = Noeud.DirectionLocale(point - Noeud.Position);
        Vector2 centre = local.AsVector2() / (Ouverture * local.Z);
        return new Vector3((centre + Vector2.One) / 2f * Moteur.Fenetre.Taille, local.Z);
    }

    private protected override void Inscrire() => Moteur.Graphismes.Cameras.Inscrire(this);

    protected override void SurClonage(Clonage clonage) => DistancesParCalque = [.. DistancesParCalque];
}
