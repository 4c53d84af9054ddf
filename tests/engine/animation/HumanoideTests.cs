/*
 * Checks that named muscles move a humanoid's limbs in fixed directions, whatever the local axes
 * of its bones. Each test builds a small skeleton from one table, binds it, applies poses and
 * compares bone positions, which come from the table and so are known in advance.
 */
using System.Numerics;
using static Corvalet.Engine.OsHumain;

namespace Corvalet.Engine.Tests;

public sealed class HumanoideTests
{
    /// <summary>
    /// Parents must come before their children, because Modeler looks each parent up as it goes.
    /// Left and right mirror each other across X = 0, which the pose test relies on.
    /// </summary>
    private static readonly (OsHumain Os, OsHumain? Parent, Vector3 Position)[] Squelette =
    [
        (Poitrine, null, new(0f, 1.3f, 0f)),
        (Tete, Poitrine, new(0f, 1.6f, 0f)),
        (BrasG, Poitrine, new(-0.2f, 1.4f, 0f)),
        (AvantBrasG, BrasG, new(-0.2f, 1.1f, 0f)),
        (MainG, AvantBrasG, new(-0.2f, 1.1f, 0.3f)),
        (BrasD, Poitrine, new(0.2f, 1.4f, 0f)),
        (AvantBrasD, BrasD, new(0.2f, 1.1f, 0f)),
        (MainD, AvantBrasD, new(0.2f, 1.1f, 0.3f)),
    ];

    [Theory]
    [InlineData("Bras D bas-haut", AvantBrasD, 0f, 1f, 0f)]
    [InlineData("Bras G bas-haut", AvantBrasG, 0f, 1f, 0f)]
    [InlineData("Bras D dedans-dehors", AvantBrasD, 0f, 0f, -1f)]
    [InlineData("Bras G dedans-dehors", AvantBrasG, 0f, 0f, -1f)]
    [InlineData("Avant-bras D extension", MainD, 1f, 0f, 0f)]
    [InlineData("Avant-bras G extension", MainG, -1f, 0f, 0f)]
    [InlineData("Buste gauche-droite", Tete, 1f, 0f, 0f)]
    public void UnMuscleTireDansLeSensDeSonNomQuelsQueSoientLesAxesDesOs(string muscle, OsHumain os, float x, float y, float z)
    {
        // Working on a clone also proves that the binding survives cloning.
        Noeud figure = Modeler().Cloner(null);
        figure.Rotation = Rotations.Lacet(70f);
        Humanoide humanoide = figure.Obtenir<Humanoide>()!;
        // A muscle name that does not exist must be passed over without an error.
        humanoide.Poser((muscle, -0.5f), ("Inconnu", 1f));
        Vector3 avant = humanoide[os]!.Position;

        humanoide.Poser((muscle, 1f));

        // The movement is brought back into the figure's own axes, which cancels the 70 degree
        // turn.
        Assert.True(Vector3.Dot(figure.DirectionLocale(humanoide[os]!.Position - avant), new Vector3(x, y, z)) > 0.15f);
    }

    [Fact]
    public void LierNeDeplaceRienEtUnePoseNeSAjoutePasALaPrecedente()
    {
        Humanoide humanoide = Modeler().Obtenir<Humanoide>()!;
        Assert.All(Squelette, os => Proche.De(os.Position, humanoide[os.Os]!.Position));

        humanoide.Poser(("Bras D bas-haut", 1f));
        // An empty pose must undo the raised right arm, or the hands would no longer mirror each
        // other.
        humanoide.Poser();

        Proche.De(humanoide[MainG]!.Position * new Vector3(-1f, 1f, 1f), humanoide[MainD]!.Position);
    }

    private static Noeud Modeler()
    {
        Noeud racine = Noeud.Modele("Figure");
        Dictionary<OsHumain, Noeud> os = [];
        foreach ((OsHumain role, OsHumain? parent, Vector3 position) in Squelette)
        {
            os[role] = new Noeud(role.ToString(), parent is { } p ? os[p] : racine);
            // The angle varies with the role, so the bones do not share axes a muscle could lean
            // on.
            os[role].Placer(position, Rotations.Euler(20f * (int)role, 50f, 35f));
        }

        Humanoide.Lier(racine, os);
        return racine;
    }
}
