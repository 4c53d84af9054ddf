/*
 * Steps a test host through scene changes and reads what is shown: loading must end in the "Menu"
 * scene, and AllerALaCourse must carry out one change at a time.
 */
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class ChangementsDeSceneTests
{
    [Fact]
    public void LEcranDeChargementMeneAuMenu()
    {
        using var studio = new Studio();
        Moteur.Scenes.Definir("Menu", _ => { });
        new Noeud("Chargement").Ajouter(new Chargement());

        studio.AvancerJusqua(() => studio.Affiche("Construction de la piste…"));
        studio.Photographier("shell/boot.png");
        Assert.Equal(0.9f, studio.Trouver("Avancée").AncreMax.X);

        studio.Avancer(2);
        Assert.Equal("Menu", Moteur.Scenes.Active.Nom);
        Assert.Empty(studio.Textes());
    }

    [Fact]
    public void LeVoileCouvreUnSeulChangementALaFois()
    {
        using var hote = new HoteSansEcran();
        int chargements = 0;
        Moteur.Scenes.Definir("Course", _ => chargements++);
        Ecran.Toile("Menu", Moteur.Scenes.Active.Racine).Bouton("COURIR", 30, () => AllerALaCourse.Partir("Course"));

        hote.Cliquer("COURIR");
        // This request comes while the first is under way, so it must load nothing: the count is 1
        // after five steps.
        AllerALaCourse.Partir("Course");
        Assert.Throws<InvalidOperationException>(() => hote.Viser("COURIR"));
        hote.Avancer(5);
        Assert.Equal(1, chargements);
        Assert.Empty(hote.Textes());

        // With the first change over, the same call must work again, which brings the count to 2.
        AllerALaCourse.Partir("Course");
        hote.Avancer(5);
        Assert.Equal(2, chargements);
    }
}
