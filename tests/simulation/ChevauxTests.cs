/*
 * Pins down the horses that players can choose or meet, together with the random generator, the
 * shoeing advice and the field of a legendary race. The tests call lookups and compare their
 * answers with fixed values, so they share no state and need no order. A changed draw, rounding or
 * wording shows up as a different name, sheet or sentence.
 */
namespace Corvalet.Simulation.Tests;

public sealed class ChevauxTests
{
    // Saves and meetings carry only a number or a seed: these horses must never change.
    [Theory]
    [InlineData(Catalogue.Index, 5000, "Lavande du Plateau", "Un crack.", """
        Froid et régulier  ·  niveau 91 / 100  ·  jument de 5 ans, baie brune
        Vitesse 87  ·  Endurance 88  ·  Accélération 95  ·  Mental 98
        À son meilleur sur 2 850 m  ·  paresseuse  ·  monté 27  ·  pieds 86
        """)]
    [InlineData(Catalogue.Index, -4998, "Écume du Menhir", "Un cheval honnête.", """
        Sprinter  ·  niveau 76 / 100  ·  hongre de 8 ans, bai brun
        Vitesse 79  ·  Endurance 68  ·  Accélération 72  ·  Mental 80
        À son meilleur sur 2 100 m  ·  calme  ·  monté 36  ·  pieds 94
        """)]
    [InlineData(Ecurie.IndexTirage, 1, "Farceur du Perche", "Tiré au sort : un cheval modeste.", """
        Finisseur  ·  niveau 66 / 100
        Vitesse 58  ·  Endurance 67  ·  Accélération 74  ·  Mental 71
        À son meilleur sur 2 175 m  ·  fougueux  ·  monté 58  ·  pieds 51
        """)]
    [InlineData(Ecurie.IndexTirage, 0, "Galant d'Auge", "Tiré au sort : un bon cheval.", """
        Rapide  ·  niveau 85 / 100
        Vitesse 89  ·  Endurance 88  ·  Accélération 83  ·  Mental 75
        À son meilleur sur 3 400 m  ·  calme  ·  monté 66  ·  pieds 71
        """)]
    [InlineData(40, 0, "", "Le cheval de la maison", """
        Polyvalent  ·  niveau 78 / 100
        Vitesse 80  ·  Endurance 80  ·  Accélération 76  ·  Mental 76
        À son meilleur sur 2 700 m  ·  calme  ·  monté 60  ·  pieds 60
        """)]
    public void UnChoixDonneToujoursLeMemeCheval(int choix, int graine, string nom, string description, string fiche)
    {
        // The choice decides how the second number is read: as a catalogue number, where negatives
        // are valid too, or as the seed of a draw. Choice 40 gives the house horse, which has no
        // name.
        ChevalEcurie cheval = Ecurie.ParChoix(choix, graine);
        Assert.Equal((nom, fiche), (cheval.Nom, Catalogue.Fiche(cheval)));
        // Only the beginning is compared, so the rest of a description may be reworded freely.
        Assert.StartsWith(description, cheval.Description, StringComparison.Ordinal);
    }

    /// <summary>
    /// Goes through the whole catalogue, numbers 0 to Taille - 1.
    /// </summary>
    [Fact]
    public void LeCatalogueNaPasDeuxFoisLeMemeNom() =>
        Assert.Distinct(Enumerable.Range(0, Catalogue.Taille).Select(numero => Catalogue.Cheval(numero).Nom));

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(-1_900_000_000)]
    public void LesGrainesExtremesTirentEntreZeroEtUn(int graine)
    {
        var rnd = new Generateur(graine);
        // InRange includes both ends, so the upper one is the largest double below 1: a draw of
        // exactly 1 would fail. int.MinValue is among the seeds because its opposite does not fit
        // in an int.
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(rnd.Reel(), 0, Math.BitDecrement(1)));
    }

    [Fact]
    public void ChaqueSpecialiteRegroupeCinqChevaux()
    {
        // Goes there and back: the key of a speciality gives five horses, and each of them must
        // lead back to the rank of that speciality.
        foreach ((int rang, Specialite specialite) in Ecurie.Specialites.Index())
            Assert.Equal(Enumerable.Repeat(rang, 5), Ecurie.DeLaSpecialite(specialite.Cle).Select(Ecurie.IndexSpecialite));

        // Zero is both the first index and the answer for what is not found: 99 is out of range,
        // and "Roc" differs from "roc" by its capital.
        Assert.Equal((0, 4, 0), (Ecurie.IndexSpecialite(99), Ecurie.Index("roc"), Ecurie.Index("Roc")));
    }

    /// <summary>
    /// Out-of-range input is tolerated: shoeing 9 is described like 3, and a wear of -1 adds no
    /// sentence. Ground 2 doubles the extra faults, from 70 to 140 %. Feet at 100 lower them to 42
    /// %, while two races of wear cut the gain from 0.9 to 0.6 s. A fully shod horse is also told
    /// what going barefoot would do.
    /// </summary>
    [Theory]
    [InlineData(3, 60, 0, 0, "Déferré des 4 : il gagne environ 0,9 s au kilomètre, 70 % de fautes en plus.")]
    [InlineData(9, 60, 2, -1, "Déferré des 4 : il ne gagne presque rien, 140 % de fautes en plus.")]
    [InlineData(3, 100, 0, 2, "Déferré des 4 : il gagne environ 0,6 s au kilomètre, 42 % de fautes en plus. "
        + "Pieds usés par 2 courses déferré des 4 de suite : le gain baisse.")]
    [InlineData(0, 30, 3, 0, "Ferré des 4 : ni gain ni risque. "
        + "Déferré des 4 sur ce terrain collant, il glisse et perd environ 0,3 s au kilomètre, avec 255 % de fautes en plus.")]
    public void LeConseilChiffreLeGainEtLeRisque(int ferrure, double pieds, int terrain, int usure, string conseil) =>
        Assert.Equal(conseil, Ferrures.Conseil(ferrure, pieds, terrain, usure));

    [Fact]
    public void LesFigurantsDUneLegendeEntourentSesVedettes()
    {
        CourseLegende legende = Legendes.Par("hiver-1990")!;
        // Indexes count from 0 and the second is at 2, so this is the extra that comes right after
        // him.
        PartantLegende apresLeDeuxieme = legende.Partants[3];

        Assert.Equal((14, 7, 2), (legende.Partants.Length, legende.IndexVainqueur, legende.IndexDeuxieme));
        // The winner's time in seconds per kilometre, 1'15"2, compared with a tolerance because it
        // is a double.
        Assert.Equal(75.2, legende.ReductionVainqueur, 1e-9);
        Assert.Equal(("Cador du Val", new StatsCheval(64.2, 87, 80, 80)), (apresLeDeuxieme.Nom, apresLeDeuxieme.Cheval));
    }
}
