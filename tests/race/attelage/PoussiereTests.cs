/*
 * Checks that building a harnessed runner adds dust particles at quality level 1 and none at level
 * 2.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Race.Tests;

public sealed class PoussiereTests
{
    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    public void LaPoussiereNeSeLeveQuAuxMeilleuresQualites(string niveau, bool levee)
    {
        using var hote = new HoteSansEcran("-niveau", niveau);
        Noeud course = new Noeud("Course").Ajouter(new QualiteAdaptative()).Noeud;
        // The dust material is supplied at both levels, so its absence cannot explain missing
        // particles.
        var modeles = new ModelesAttelage(new Materiau("Formes")) { Poussiere = new Materiau("Poussière") };

        ChevalProvisoire.Fabriquer(course, "1 Essai", modeles, new AspectCoureur(default, default, default), attele: true);

        Assert.Equal(levee, course.Tous<Particules>().Any());
    }
}
