/*
 * Clones the sulky model and initialises it with a driver's colour, as its wheels must then show
 * spokes, with the plain discs switched off.
 */
using Corvalet.Engine;
using Corvalet.World;

namespace Corvalet.Art.Tests;

public sealed class ModeleSulkyTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void LeSulkyRouleSurDesRayonsEtNonSurSesFlasques()
    {
        SulkyVisuel sulky = ModeleSulky.Modele.Cloner(Moteur.Scenes.Active.Racine).Obtenir<SulkyVisuel>()!;

        sulky.Initialiser(CouleursDriver.Couleur(4));

        Assert.Equal(2, sulky.Roues.Count);
        Assert.All(sulky.Flasques, flasque => Assert.False(flasque.Actif));
        // The pattern fails on a missing node, a missing renderer and an inactive one alike.
        Assert.All(sulky.Roues, roue => Assert.True(roue.Chercher("Rayons")?.Obtenir<Rendu>() is { Actif: true }));
    }
}
