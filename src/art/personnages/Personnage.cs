using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>A human model being put together: a skeleton, a skinned body in a jacket, and a head.</summary>
internal sealed class Personnage
{
    private static readonly Lazy<Texture> Plis = new(Etoffe.Tisser);
    private static readonly Materiau Habits = new("Habits") { Lisse = 0.3f };

    private readonly Noeud[] _os;

    public Personnage(string nom)
    {
        Racine = Noeud.Modele(nom);
        _os = SqueletteHumain.Construire(Racine);
        Humanoide = Humanoide.Lier(Racine, Enum.GetValues<OsHumain>().ToDictionary(os => os, os => _os[(int)os]));
    }

    public Noeud Racine { get; }

    public Humanoide Humanoide { get; }

    /// <summary>A bone of the right side, or its twin when the side is −1.</summary>
    public Noeud this[OsHumain os, int cote = 1] => _os[(int)SqueletteHumain.De(os, cote)];

    /// <summary>The jacket is the first sub-mesh, and all the rest the second, coloured by its vertices.</summary>
    public static Finesse.Niveaux ModelerLeCorps(Costume costume) => Finesse.Decliner(
        "Corps",
        (modeleur, finesse) =>
        {
            Blouson.Modeler(modeleur, finesse);
            modeleur.SousMaillage = 1;
            TeteHumaine.ModelerLeCou(modeleur, finesse);
            Jambes.Modeler(modeleur, finesse, costume);
            Poings.Modeler(modeleur, finesse, costume.Gants);
        },
        silhouette: true);

    /// <summary>A material for the jacket, with its folds.</summary>
    public static Materiau Tissu(string nom, float lisse) => new(nom) { Texture = Plis.Value, Lisse = lisse };

    /// <summary>The renderer's colour is the jacket's alone.</summary>
    public Rendu Habiller(Finesse.Niveaux corps, Materiau blouson)
    {
        Rendu rendu = RenduArticule.Lier(Racine.Enfant("Corps"), corps.Proche, _os, blouson, Habits);
        rendu.Lointains = corps.Lointains;
        rendu.Silhouette = corps.Silhouette;
        rendu.Retoucher(1, new Retouche(Couleur.Blanc));
        return rendu;
    }

    /// <summary>The hat is the first sub-mesh and the face the second; the renderer's colour is that of the others.</summary>
    public Rendu Coiffer(Finesse.Niveaux tete, params Materiau[] materiaux)
    {
        Rendu rendu = tete.Montrer(this[OsHumain.Tete].Enfant("Visage", -SqueletteHumain.Pivot(OsHumain.Tete)), materiaux);
        rendu.Retoucher(1, new Retouche(Couleur.Blanc));
        return rendu;
    }

    /// <summary>Records a loop from the pose that the figure takes at each angle of a full turn.</summary>
    public Clip Enregistrer(string nom, float duree, Action<float> poser) =>
        Clip.Enregistrer(nom, duree, 24, _os, phase => poser(phase * MathF.Tau));

    public Animateur Animer(params Clip[] clips) => Racine.Ajouter(new Animateur(_os, clips));

    /// <summary>Rolls a fist about its forearm until the thumb points as near as it can to a direction.</summary>
    public void TournerLePouce(int cote, Vector3 vers)
    {
        Noeud main = this[OsHumain.MainD, cote];
        main.Rotation = Rotations.Regard(vers.SansComposante(main.Droite), Vector3.Cross(vers, main.Droite));
    }
}
