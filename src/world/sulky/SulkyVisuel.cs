using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>Sits on a sulky model: paints it, turns its wheels, and tells where the driver sits and sets his feet.</summary>
public sealed class SulkyVisuel : Composant
{
    private const string NomDesRayons = "Rayons";

    private Noeud[] _roues = [];
    private Rendu[] _flasques = [];

    // For each wheel, its rest pose and its axle in its parent's frame.
    private (Quaternion Repos, Vector3 Axe)[] _moyeux = [];

    public IReadOnlyList<Noeud> Roues
    {
        get => _roues;
        init => _roues = [.. value];
    }

    /// <summary>The full discs of the wheels, which take the sulky's colour.</summary>
    public IReadOnlyList<Rendu> Flasques
    {
        get => _flasques;
        init => _flasques = [.. value];
    }

    /// <summary>The painted frame, which takes it too.</summary>
    public Rendu? Cadre { get; set; }

    public Noeud? Siege { get; set; }

    public Noeud? EtrierGauche { get; set; }

    public Noeud? EtrierDroit { get; set; }

    public float RayonRoue { get; init; } = 0.33f;

    /// <summary>The discs stay; otherwise spokes replace them.</summary>
    public bool FlasquesPleines { get; init; }

    /// <summary>The degrees that a wheel has turned, worked out in double precision lest a long race make it jerk.</summary>
    public static float AngleDeRoue(double distance, float rayon) => (float)(distance / rayon * Calcul.DegresParRadian % 360.0);

    public void Initialiser(Couleur couleur)
    {
        Cadre?.Couleur = couleur;
        foreach (Rendu flasque in _flasques)
            flasque.Couleur = couleur;

        if (!FlasquesPleines)
            PoserRayons();

        _moyeux = [.. _roues.Select(roue => (roue.RotationLocale, roue.Parent?.DirectionLocale(Noeud.Droite) ?? Vector3.UnitX))];
    }

    /// <param name="distance">The metres rolled since the start.</param>
    public void Tourner(double distance)
    {
        float angle = AngleDeRoue(distance, RayonRoue);
        for (int i = 0; i < _moyeux.Length; i++)
            _roues[i].RotationLocale = Rotations.Autour(_moyeux[i].Axe, angle) * _moyeux[i].Repos;
    }

    protected override void SurClonage(Clonage clonage)
    {
        (_roues, _flasques, Cadre) = (clonage.Copies(_roues), clonage.Copies(_flasques), clonage.Copie(Cadre));
        (Siege, EtrierGauche, EtrierDroit) = (clonage.Copie(Siege), clonage.Copie(EtrierGauche), clonage.Copie(EtrierDroit));
    }

    private void PoserRayons()
    {
        foreach (Rendu flasque in _flasques)
            flasque.Actif = false;

        if (_flasques.FirstOrDefault()?.Materiau is not { } materiau)
            return;

        foreach (Noeud roue in _roues.Where(roue => roue.Chercher(NomDesRayons) is null))
        {
            Noeud rayons = roue.Enfant(NomDesRayons);
            rayons.RotationLocale = Rotations.DeVers(Vector3.UnitZ, roue.DirectionLocale(Noeud.Droite));
            rayons.EchelleLocale = new Vector3(RayonRoue / MathF.Max(0.001f, roue.Echelle.X / Noeud.Echelle.X));
            rayons.Ajouter(
                new Rendu(RayonsDeSulky.Maillage, materiau) { Ombre = Ombre.Aucune, Lointains = RayonsDeSulky.Lointains });
        }
    }
}
