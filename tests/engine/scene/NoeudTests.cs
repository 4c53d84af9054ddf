/*
 * Checks the tree of nodes: how poses combine with those of the ancestors, what survives a change
 * of parent, the order of searches, and what a clone shares with its model. Expected positions are
 * worked out by hand for a parent turned by 90° and scaled by 2, so a wrong order of scale,
 * rotation and translation shows up as a wrong point.
 */
using System.Numerics;

namespace Corvalet.Engine.Tests;

public sealed class NoeudTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void UnePoseSuitTousSesAncetresMemeApresLecture()
    {
        // The root sends local +z to +x and doubles it, which puts the arm at (2, 0, 0). The arm's
        // pitch of 90° turns its own +z downwards, so the hand hangs 2 lower, at (2, -2, 0).
        var racine = new Noeud("Racine") { Rotation = Rotations.Lacet(90f), EchelleLocale = new Vector3(2f) };
        Noeud bras = racine.Enfant("Bras", Vector3.UnitZ);
        bras.RotationLocale = Rotations.Euler(90f, 0f, 0f);
        Noeud main = bras.Enfant("Main", Vector3.UnitZ);
        Proche.De(new(2f, -2f, 0f), main.Position);
        Proche.De(Vector3.UnitX, main.Haut);

        // The hand's position has just been read, so a pose kept from that reading must be dropped
        // when an ancestor moves: -2 + 10 = 8.
        racine.Position = new Vector3(0f, 10f, 0f);
        Proche.De(new(2f, 8f, 0f), main.Position);

        // Placer sets position and rotation in the world, but the inherited scale of 2 remains:
        // one unit along z goes from 3 to 5.
        main.Placer(new Vector3(1f, 2f, 3f), Quaternion.Identity);
        Proche.De(new(1f, 2f, 5f), main.VersMonde(Vector3.UnitZ));
    }

    [Fact]
    public void ChangerDeParentGardeLaPoseLocaleOuCelleDuMonde()
    {
        var parent = new Noeud("Parent") { Position = Vector3.UnitY, Rotation = Rotations.Lacet(90f), EchelleLocale = new(2f) };
        var porte = new Noeud("Porté") { Position = Vector3.UnitZ };
        var fixe = new Noeud("Fixe") { Position = Vector3.UnitZ };

        // Attacher keeps the local pose, so (0, 0, 1) is doubled, turned and raised to (2, 1, 0).
        // AttacherSurPlace keeps the world pose, scale included: the point (1, 0, 1) still falls
        // at (1, 0, 2).
        porte.Attacher(parent);
        fixe.AttacherSurPlace(parent);

        Proche.De(new(2f, 1f, 0f), porte.Position);
        Proche.De(new(1f, 0f, 2f), fixe.VersMonde(new Vector3(1f, 0f, 1f)));
        // A node under its own child would close a loop and leave the tree without a root.
        Assert.Throws<InvalidOperationException>(() => parent.Attacher(porte));
    }

    [Fact]
    public void LesRecherchesSuiventLOrdreDeLArbreEtIgnorentLesDetruits()
    {
        var racine = new Noeud("Racine");
        Noeud a = racine.Enfant("A");
        a.Enfant("A1").Actif = false;
        racine.Enfant("B").Rang = 0;
        Assert.Equal(["Racine", "B", "A", "A1"], racine.Branche().Select(noeud => noeud.Nom));

        // Searches ignore a condemned branch at once, whereas the list of children keeps the node
        // until the next frame.
        a.Detruire();
        Assert.Null(racine.Chercher("A1"));
        Assert.Equal(2, racine.Enfants.Count);

        _hote.Avancer();
        Assert.Equal("B", Assert.Single(racine.Enfants).Nom);
    }

    [Fact]
    public void UnCloneAnimeSesPropresOsEtNePartagePasSesRetouches()
    {
        Noeud modele = Noeud.Modele("Cheval");
        Noeud os = modele.Enfant("Os");
        var dehors = new Noeud("Dehors");
        // One bone lies inside the model and one outside: the clone must replace the first with
        // its own copy and keep the second as it is.
        RenduArticule peau = RenduArticule.Lier(modele, Primitives.Cube, [os, dehors], new Materiau("Robe"));
        peau.Retoucher(0, new Retouche(Couleur.Noir));
        // Recording the clip runs the pose on the model's own bone, which must be back at zero
        // afterwards, as the last checks require.
        modele.Ajouter(new Animateur([os], Clip.Enregistrer("Lever", 1f, 2, [os], _ => os.PositionLocale = Vector3.UnitY)));

        Noeud clone = modele.Cloner(Moteur.Scenes.Active.Racine);
        RenduArticule peauDuClone = clone.Obtenir<RenduArticule>()!;
        peauDuClone.Retoucher(0, new Retouche(Couleur.Blanc));
        _hote.Avancer();

        Assert.Equal([clone.Enfants[0], dehors], peauDuClone.Os);
        Assert.Equal((Vector3.UnitY, Vector3.Zero), (clone.Enfants[0].Position, os.Position));
        Assert.Equal(Couleur.Noir, peau.RetoucheDe(0).Couleur);
    }
}
