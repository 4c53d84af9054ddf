/*
 * Photographs the stable and driver screens through EssaiMenu.Photographier, with a career filled
 * in so that the pages have long figures and a full outfit to lay out.
 */
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu.Tests;

public sealed class PhotosEcurieTests
{
    /// <summary>
    /// Pairs the number given to MontrerEcran with the name of its photo.
    /// </summary>
    private static readonly (int Ecran, string Nom)[] Ecrans =
    [
        (1, "stable"), (18, "stable-sheet"), (4, "before-race"), (19, "before-race-sheet"), (5, "driver"), (6, "driver-gear"),
    ];

    [Fact]
    public void LEcurieEtLeDriverTiennentSurChaqueEcran() => EssaiMenu.Photographier(
        (_, menu, photo) =>
        {
            foreach ((int ecran, string nom) in Ecrans)
            {
                menu.MontrerEcran(ecran);
                photo(nom);
            }
        },
        _ =>
        {
            DonneesCarriere carriere = Carriere.Donnees;
            (carriere.Argent, carriere.Courses, carriere.Victoires, carriere.Podiums) = (1_284_500, 128, 31, 67);
            (carriere.GraineTirage, carriere.DeferreSuite, carriere.MeilleureReduction) = (7, 2, 72.3f);
            (carriere.Casaque, carriere.Achats) = (6, ["couleurs-metal"]);
            // The outfit is stored packed. Named and positional arguments are mixed here, which
            // compiles only while MotifCasaque and MotifToque stay second and fourth.
            carriere.Tenue = new Tenue(3, MotifCasaque: 9, 5, MotifToque: 1, Bonnet: 5, Guetres: 10, Oeilleres: true).Emballer();
            // With two unshod races above, this choice brings up the worn-feet advice.
            ChoixDeCourse.Courant.FerrureChoisie = Ferrures.DeferreDes4;
        });
}
