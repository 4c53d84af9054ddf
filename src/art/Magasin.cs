/*
 * Builds the horse, sulky, car, figures and scenery on the first read of Course, then hands the
 * same RessourcesCourse to later callers; threads that ask meanwhile wait for that one build.
 */
using Corvalet.Engine;
using Corvalet.Race;

namespace Corvalet.Art;

/// <summary>The generated assets, gathered as a scene takes them. They are made once a process, side by side.</summary>
public static class Magasin
{
    private static readonly Lazy<RessourcesCourse> Ressources = new(Rassembler);

    public static RessourcesCourse Course => Ressources.Value;

    private static RessourcesCourse Rassembler()
    {
        // Forces the first build of each asset, so that the reads below find them made. Invoke
        // returns once the four groups are done.
        Parallel.Invoke(
            () => _ = GrandBois.Decor,
            () => _ = ModeleCheval.Modele,
            () => _ = (ModeleSulky.Modele, ModeleVoiture.Modele),
            () => _ = (ModelesPilotes.Driver, ModelesPilotes.Jockey, ModeleStarter.Modele));

        var attelage = new ModelesAttelage(new Materiau("Formes") { Lisse = 0.3f })
        {
            Trotteur = ModeleCheval.Modele,
            Sulky = ModeleSulky.Modele,
            Driver = ModelesPilotes.Driver,
            Jockey = ModelesPilotes.Jockey,
        };
        return new RessourcesCourse(GrandBois.Materiaux, attelage)
        {
            Decor = GrandBois.Decor,
            Voiture = ModeleVoiture.Modele,
            Starter = ModeleStarter.Modele,
        };
    }
}
