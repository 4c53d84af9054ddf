using System.Numerics;

namespace Corvalet.Engine;

/// <summary>Names the bones of a human figure, and stands it in a pose given by muscles.</summary>
public sealed class Humanoide : Composant
{
    private static readonly int NombreOs = Enum.GetValues<OsHumain>().Length;

    private readonly (Vector3 Position, Quaternion Rotation)[] _reference = new (Vector3, Quaternion)[NombreOs];

    // For each bone, its parent's turn from the reference pose is carried into its own by this rotation.
    private readonly Quaternion[] _versParent = new Quaternion[NombreOs];
    private Noeud?[] _os = new Noeud?[NombreOs];

    private Humanoide()
    {
    }

    /// <summary>None for a bone that the figure lacks.</summary>
    public Noeud? this[OsHumain os] => _os[(int)os];

    /// <summary>Gives the root of a figure its bones, which must now stand upright facing +z; the arms may hang.</summary>
    public static Humanoide Lier(Noeud racine, IReadOnlyDictionary<OsHumain, Noeud> os)
    {
        Humanoide humanoide = racine.Ajouter(new Humanoide());
        foreach ((OsHumain role, Noeud noeud) in os)
            humanoide._os[(int)role] = noeud;

        (Noeud Os, Quaternion Rotation)[] avant = [.. os.Values.Select(noeud => (noeud, noeud.RotationLocale))];
        humanoide.Tendre(OsHumain.BrasG, -racine.Droite);
        humanoide.Tendre(OsHumain.BrasD, racine.Droite);
        foreach ((OsHumain role, Noeud noeud) in os)
        {
            humanoide._reference[(int)role] = (noeud.PositionLocale, noeud.RotationLocale);
            humanoide._versParent[(int)role] = Quaternion.Conjugate(noeud.Parent!.Rotation) * racine.Rotation;
        }

        foreach ((Noeud noeud, Quaternion rotation) in avant)
            noeud.RotationLocale = rotation;

        return humanoide;
    }

    /// <summary>Stands the figure with these muscles (from −1 to 1) and all others at 0. Unknown names are ignored.</summary>
    public void Poser(params ReadOnlySpan<(string Muscle, float Valeur)> muscles)
    {
        for (int i = 0; i < _os.Length; i++)
        {
            if (_os[i] is { } os)
                (os.PositionLocale, os.RotationLocale) = _reference[i];
        }

        for (int m = 0; m < Muscle.Tous.Count; m++)
        {
            Muscle muscle = Muscle.Tous[m];
            if (this[muscle.Os] is not { } os)
                continue;

            Quaternion versParent = _versParent[(int)muscle.Os];
            Quaternion rotation = muscle.Rotation(Valeur(muscles, muscle.Nom));
            os.RotationLocale = versParent * rotation * Quaternion.Conjugate(versParent) * os.RotationLocale;
        }
    }

    protected override void SurClonage(Clonage clonage) => _os = clonage.Copies(_os);

    private static float Valeur(ReadOnlySpan<(string Muscle, float Valeur)> muscles, string nom)
    {
        foreach ((string muscle, float valeur) in muscles)
        {
            if (muscle == nom)
                return valeur;
        }

        return 0f;
    }

    /// <summary>Points the upper arm, then the forearm, straight along a direction.</summary>
    private void Tendre(OsHumain bras, Vector3 direction)
    {
        for (OsHumain segment = bras; segment <= bras + 1; segment++)
        {
            if (this[segment] is { } os && this[segment + 1] is { } suivant)
                os.Rotation = Rotations.DeVers(suivant.Position - os.Position, direction) * os.Rotation;
        }
    }
}
