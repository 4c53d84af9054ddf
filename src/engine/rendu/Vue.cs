using System.Numerics;
using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>One frame as the renderer gets it: the camera, the light, and what is left of the scene after culling.</summary>
public sealed class Vue
{
    // How much sooner rough drawing takes the coarser meshes, beyond what its fewer pixels already allow.
    private const float ReculSommaire = 1.35f;

    private static readonly float OuvertureDeReference = MathF.Tan(27.5f * Calcul.RadiansParDegre);

    private readonly List<Element> _visibles = [];
    private readonly List<Element> _ombres = [];

    // The four sides of the frustum, one a lane, normals inwards: a box is tested against all at once.
    private Vector4 _cotesX;
    private Vector4 _cotesY;
    private Vector4 _cotesZ;
    private Vector3 _chuteDesOmbres;

    internal Vue()
    {
    }

    public int Largeur { get; private set; }

    public int Hauteur { get; private set; }

    /// <summary>None leaves a black picture under the overlay.</summary>
    public Camera? Camera { get; private set; }

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Eclairage Eclairage { get; private set; } = new();

    public ReglagesRendu Reglages { get; private set; } = new();

    public Effets Effets { get; internal set; }

    /// <inheritdoc cref="Graphismes.DetaillerLesPasses"/>
    public bool PassesDetaillees { get; private set; }

    public ReadOnlySpan<Element> Visibles => CollectionsMarshal.AsSpan(_visibles);

    /// <summary>What may cast a shadow into the picture.</summary>
    public ReadOnlySpan<Element> Ombres => CollectionsMarshal.AsSpan(_ombres);

    public Surimpression Surimpression { get; } = new();

    /// <summary>How much farther things look than through the reference lens.</summary>
    internal float Eloignement { get; private set; }

    internal long NumeroImage { get; private set; }

    internal void Commencer(Camera? camera, ReglagesRendu reglages, bool passesDetaillees)
    {
        PassesDetaillees = passesDetaillees;
        NumeroImage = Moteur.Temps.NumeroImage;
        _visibles.Clear();
        _ombres.Clear();
        (Largeur, Hauteur) = (Moteur.Fenetre.Largeur, Moteur.Fenetre.Hauteur);
        (Camera, Reglages, Eclairage) = (camera, reglages, Moteur.Scenes.Active.Eclairage);
        if (camera is null)
            return;

        (Position, Rotation) = (camera.Noeud.Position, camera.Noeud.Rotation);
        Eloignement = camera.Ouverture.Y / OuvertureDeReference * reglages.Recul
            * (reglages.Sommaire ? ReculSommaire / reglages.Echelle : 1f);
        _chuteDesOmbres = ChuteDesOmbres();
        PoserLesCotes(camera.Ouverture);
    }

    internal bool Voit(in Bornes bornes, int calque)
    {
        float portee = Camera!.DistancesParCalque[calque];
        return EntreLesCotes(bornes) && bornes.Distance(Position) <= (portee > 0f ? portee : Camera.Lointain);
    }

    internal bool PeutOmbrer(in Bornes bornes)
    {
        if (_chuteDesOmbres == Vector3.Zero)
            return false;

        // The shadow reaches the ground, which is taken to lie at most a few metres under the object or the camera.
        float hauteur = bornes.Max.Y - MathF.Min(bornes.Min.Y, Position.Y) + 3f;
        Bornes avecOmbre = bornes.Unir(bornes with { Centre = bornes.Centre + _chuteDesOmbres * hauteur });
        return avecOmbre.Distance(Position) <= Reglages.DistanceOmbres && EntreLesCotes(avecOmbre);
    }

    internal void Ajouter(in Element element, bool pourOmbre) => (pourOmbre ? _ombres : _visibles).Add(element);

    /// <summary>Adds the pieces of an element that matter, joining those that nearly follow each other.</summary>
    internal void AjouterParTroncons(in Element element, Troncon[] troncons, int calque, bool pourOmbre)
    {
        Troncon? suite = null;
        foreach (Troncon troncon in troncons)
        {
            Bornes bornes = troncon.Bornes.Transformer(element.Matrice);
            if (!(pourOmbre ? PeutOmbrer(bornes) : Voit(bornes, calque)))
                continue;

            if (suite is { } s && troncon.Plage.Debut - s.Plage.Fin <= 2 * troncon.Plage.Nombre)
            {
                suite = new Troncon(s.Plage with { Nombre = troncon.Plage.Fin - s.Plage.Debut }, s.Bornes.Unir(bornes));
                continue;
            }

            Ajouter(element, suite, pourOmbre);
            suite = troncon with { Bornes = bornes };
        }

        Ajouter(element, suite, pourOmbre);
    }

    private void Ajouter(in Element element, Troncon? suite, bool pourOmbre)
    {
        if (suite is (Plage plage, Bornes bornes))
            Ajouter(element with { Plage = plage, Bornes = bornes, Distance = bornes.Distance(Position) }, pourOmbre);
    }

    /// <summary>The way a shadow goes while it falls one metre; zero when there are no shadows.</summary>
    private Vector3 ChuteDesOmbres() => Eclairage.Soleil is { ForceOmbres: > 0f } soleil && Reglages.DistanceOmbres > 0f
        ? -soleil.Direction / MathF.Max(soleil.Direction.Y, 0.2f)
        : Vector3.Zero;

    private void PoserLesCotes(Vector2 ouverture)
    {
        var cotes = Matrix4x4.Create(
            new Vector4(1f, 0f, ouverture.X, 0f),
            new Vector4(-1f, 0f, ouverture.X, 0f),
            new Vector4(0f, 1f, ouverture.Y, 0f),
            new Vector4(0f, -1f, ouverture.Y, 0f));
        var parAxe = Matrix4x4.Transpose(cotes * Matrix4x4.CreateFromQuaternion(Rotation));
        (_cotesX, _cotesY, _cotesZ) = (parAxe.X, parAxe.Y, parAxe.Z);
    }

    private bool EntreLesCotes(in Bornes bornes)
    {
        Vector3 centre = bornes.Centre - Position;
        Vector4 avance = _cotesX * centre.X + _cotesY * centre.Y + _cotesZ * centre.Z;
        Vector3 demi = bornes.Demi;
        Vector4 rayon = Vector4.Abs(_cotesX) * demi.X + Vector4.Abs(_cotesY) * demi.Y + Vector4.Abs(_cotesZ) * demi.Z;
        return Vector4.GreaterThanOrEqualAll(avance + rayon, Vector4.Zero);
    }
}
