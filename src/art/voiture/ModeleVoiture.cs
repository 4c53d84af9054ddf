using System.Numerics;
using Corvalet.Engine;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>The racecourse's official car, a white estate with a beacon, facing +z. Built once, on any thread.</summary>
public static class ModeleVoiture
{
    internal const float DemiEmpattement = 1.42f;

    private const float DemiVoie = 0.85f;

    // The car leads the field from far ahead of the cameras. Beyond this distance, of a 55° lens, it is a few pixels wide at
    // full drawing, and its coarse meshes show the same; the plainer levels reach it sooner.
    private const float DistanceDuLointain = 250f;

    /// <summary>Lays sections that are stacked along y down along z.</summary>
    private static readonly Matrix4x4 Couchee = Matrix4x4.CreateRotationX(MathF.PI / 2f);

    private static readonly Galbe Caisse = new(
        Section(-2.32f, 0f, 0.7f, 0.7f),
        Section(-2.31f, 0.66f, 0.46f, 0.98f),
        Section(-2.24f, 0.85f, 0.36f, 1.06f),
        Section(-2.0f, 0.91f, 0.3f, 1.1f),
        Section(-1.3f, 0.93f, 0.26f, 1.1f),
        Section(-0.4f, 0.93f, 0.25f, 1.08f),
        Section(0.5f, 0.93f, 0.25f, 1.07f),
        Section(1.3f, 0.93f, 0.26f, 1.06f),
        Section(1.9f, 0.9f, 0.28f, 0.99f),
        Section(2.2f, 0.82f, 0.32f, 0.91f),
        Section(2.31f, 0.6f, 0.4f, 0.82f),
        Section(2.33f, 0f, 0.6f, 0.6f))
    {
        Pose = Couchee,
        Carrure = 0.56f,
    };

    private static readonly Galbe Habitacle = new(
        Section(-2.22f, 0.74f, 0.8f, 1.0f),
        Section(-2.02f, 0.78f, 0.6f, 1.42f),
        Section(-1.75f, 0.81f, 0.5f, 1.6f),
        Section(-1.1f, 0.84f, 0.5f, 1.65f),
        Section(-0.3f, 0.84f, 0.5f, 1.66f),
        Section(0.25f, 0.84f, 0.5f, 1.6f),
        Section(0.75f, 0.83f, 0.6f, 1.33f),
        Section(1.25f, 0.78f, 0.8f, 1.02f))
    {
        Pose = Couchee,
        Carrure = 0.6f,
    };

    // Radius, and place along the axle from the inside out.
    private static readonly Vector2[] Pneu =
    [
        new(0f, -0.12f), new(0.33f, -0.12f), new(Vehicule.RayonRoue, -0.08f),
        new(Vehicule.RayonRoue, 0.09f), new(0.32f, 0.13f), new(0.24f, 0.12f),
    ];

    private static readonly Lazy<Noeud> Unique = new(Construire);

    public static Noeud Modele => Unique.Value;

    private static Vector4 Section(float z, float demiLargeur, float bas, float haut) =>
        new(z, demiLargeur, (haut - bas) / 2f, -(haut + bas) / 2f);

    private static Noeud Construire()
    {
        Noeud voiture = Noeud.Modele("Voiture");
        Carrosser(voiture, "Caisse", Caisse, LivreeVoiture.Caisse, lisse: 0.7f);
        Carrosser(voiture, "Habitacle", Habitacle, LivreeVoiture.Habitacle, lisse: 0.85f);

        var garnitures = new Materiau("Garnitures") { Lisse = 0.45f };
        voiture.Objet("Accessoires", garnitures, ModelerLesAccessoires(dePres: true), Ombre.Aucune)
            .Loin(ModelerLesAccessoires(dePres: false));
        (Maillage roue, Maillage roueLointaine) = (ModelerLaRoue(dePres: true), ModelerLaRoue(dePres: false));
        foreach ((string nom, int cote, int essieu) in new[] { ("AVG", -1, 1), ("AVD", 1, 1), ("ARG", -1, -1), ("ARD", 1, -1) })
        {
            Noeud noeud = voiture.Objet("Roue " + nom, garnitures, roue, Ombre.Portee).Loin(roueLointaine);
            noeud.PositionLocale = new Vector3(cote * DemiVoie, Vehicule.RayonRoue, essieu * DemiEmpattement);
            noeud.RotationLocale = Rotations.Euler(0f, 0f, -90f * cote);
        }

        return voiture;
    }

    /// <summary>A shell, with a texture that holds the paint of each of its points.</summary>
    private static void Carrosser(Noeud voiture, string nom, Galbe galbe, Func<Vector3, Couleur> peinture, float lisse)
    {
        Texture texture = Texture.Calculer(nom, 384, 512, (u, v) => peinture(galbe.Point(u, v)));
        voiture.Objet(nom, new Materiau(nom) { Texture = texture, Lisse = lisse }, Galber(nom, galbe, 24, 2), Ombre.Portee)
            .Loin(Galber(nom, galbe, 10, 1));
    }

    /// <param name="rangsParSection">Rows of cells between two sections.</param>
    private static Maillage Galber(string nom, Galbe galbe, int cotes, int rangsParSection)
    {
        int rangees = rangsParSection * (galbe.Sections.Length - 1);
        var modeleur = new Modeleur();
        modeleur.Nappe(cotes, rangees, (c, r) =>
        {
            var uv = new Vector2((float)c / cotes, (float)r / rangees);
            return new Sommet(galbe.Point(uv.X, uv.Y), uv);
        });

        return modeleur.Terminer(nom);
    }

    /// <param name="dePres">Round mirrors and beacons; from afar, blocks of their colours.</param>
    private static Maillage ModelerLesAccessoires(bool dePres)
    {
        var modeleur = new Modeleur { Couleur = LivreeVoiture.Plastique };
        modeleur.Boite(new Vector3(0f, 1.67f, -0.3f), new Vector3(1.1f, 0.05f, 0.22f));
        foreach (int cote in Symetrie.Cotes)
        {
            modeleur.Couleur = LivreeVoiture.Plastique;
            modeleur.Ajouter(
                dePres ? Primitives.Sphere : Primitives.Cube,
                Modeleur.Pose(new(cote * 0.98f, 1.13f, 0.72f), Quaternion.Identity, new Vector3(0.24f, 0.15f, 0.11f) * (dePres ? 1f : 0.8f)));
            modeleur.Couleur = LivreeVoiture.Ambre;
            modeleur.Ajouter(
                dePres ? Primitives.Capsule : Primitives.Cube,
                Modeleur.Pose(
                    new(cote * 0.27f, 1.74f, -0.3f),
                    Rotations.Euler(0f, 0f, 90f),
                    dePres ? new(0.13f, 0.26f, 0.19f) : new(0.12f, 0.48f, 0.17f)));
        }

        return modeleur.Terminer("Accessoires de voiture");
    }

    /// <summary>About the y axis, its outer face up. From afar, the tyre and the rim alone.</summary>
    private static Maillage ModelerLaRoue(bool dePres)
    {
        const int Branches = 5;
        int cotes = dePres ? 18 : 8;
        var modeleur = new Modeleur { Couleur = Couleur.Gris(0.1f) };
        modeleur.Revolution([.. Pneu, new(0f, 0.105f)], cotes);
        modeleur.Couleur = Couleur.Gris(0.72f);
        modeleur.Revolution([new(0.25f, 0.12f), new(0.235f, 0.135f), new(0.215f, 0.115f)], cotes);
        for (int i = 0; i < Branches && dePres; i++)
        {
            Quaternion branche = Rotations.Lacet(360f * i / Branches);
            modeleur.Boite(branche * new Vector3(0f, 0.12f, 0.11f), new Vector3(0.06f, 0.025f, 0.23f), branche);
        }

        return modeleur.Terminer("Roue de voiture");
    }

    /// <summary>Gives the object's renderer a coarser mesh beyond <see cref="DistanceDuLointain"/>.</summary>
    private static Noeud Loin(this Noeud objet, Maillage lointain)
    {
        objet.Obtenir<Rendu>()!.Lointains = [(DistanceDuLointain, lointain)];
        return objet;
    }
}
