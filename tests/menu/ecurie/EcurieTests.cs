/*
 * Checks how horses are viewed, chosen, redrawn and shod through the menu. A horse's sheet can be
 * reached on a plain visit or on the way to a race, and only the latter offers warm-up and
 * shoeing. Tests set the static Carriere.Donnees before opening the menu and reload it with
 * Carriere.Charger to prove that a choice was saved.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.Tools;

namespace Corvalet.Menu.Tests;

public sealed class EcurieTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void RegarderUnChevalNeLeChoisitPasEtLaVisiteNeMeneAAucuneCourse()
    {
        _hote.OuvrirLeMenu();
        _hote.Suivre("PARTIE RAPIDE", "COURIR", "RETOUR");
        Assert.True(_hote.Affiche("DISCIPLINE"));

        // Opening a family only shows its horse: the chosen index stays 0 until PRENDRE CE CHEVAL.
        _hote.Suivre("RETOUR", "MES CHEVAUX", "SPRINTERS");
        Assert.Equal(0, Carriere.Donnees.Cheval);
        Assert.False(_hote.Affiche("ÉCHAUFFEMENT") || _hote.Affiche("FERRURE"));

        _hote.Suivre("PRENDRE CE CHEVAL", "✓  SPRINTERS", "VOTRE CHEVAL ✓");
        Carriere.Charger();
        Assert.Equal("Éclair de Mars", Carriere.NomDuCheval(Carriere.Donnees.Cheval));
        // Clicking the button of the horse already taken must not start a race, so the menu scene
        // is still the active one.
        Assert.Equal(MenuPrincipal.NomScene, Moteur.Scenes.Active.Nom);
    }

    [Fact]
    public void UnNouveauTirageChangeLaFicheMaisPasLeChevalDeLaCarriere()
    {
        _hote.OuvrirLeMenu();
        _hote.Suivre("MES CHEVAUX", "TIRAGE AU SORT");
        // The seed is read after the draw page has opened, so the difference below can only come
        // from RETIRER AU SORT.
        int graine = Carriere.Donnees.GraineTirage;

        _hote.Cliquer("RETIRER AU SORT");

        Carriere.Charger();
        Assert.NotEqual(graine, Carriere.Donnees.GraineTirage);
        Assert.Equal(0, Carriere.Donnees.Cheval);
        Assert.Contains(Carriere.Cheval(Ecurie.IndexTirage).Nom, _hote.Textes());
    }

    [Fact]
    public void LeConseilSuitLaFerrureEtLUsureDesPieds()
    {
        // Two earlier races unshod make the advice warn of worn feet when all four shoes come off;
        // choosing the front feet only replaces that warning.
        Carriere.Donnees.DeferreSuite = 2;
        _hote.OuvrirLeMenu();

        _hote.Suivre("PARTIE RAPIDE", "COURIR", "DÉFERRÉ DES 4");
        Assert.True(_hote.Affiche("Pieds usés par 2 courses"));
        _hote.Cliquer("DÉFERRÉ ANT.");
        Assert.True(_hote.Affiche("Déferré des antérieurs") && !_hote.Affiche("Pieds usés"));
    }

    [Fact]
    public void AuDoigtLaFicheSOuvreEnFenetreEtResteOuverteQuandLEcranTourne()
    {
        Carriere.Donnees.Cheval = 200;
        _hote.OuvrirLeMenu(Forme.Debout);
        _hote.Suivre("MES CHEVAUX", "Cheval");
        Assert.False(_hote.Affiche("SPRINTERS"));

        // The screen turns while the window is open. Half a second lets the layout settle before
        // it is examined, and FERMER can be clicked only if the window survived.
        Forme.Couche.Appliquer(_hote);
        _hote.AvancerSecondes(0.5f);
        Assert.Empty(Examen.DeLEcran().Defauts);
        _hote.Suivre("FERMER", "SPRINTERS");
        Assert.False(_hote.Affiche("VITESSE") || _hote.Affiche("ÉCHAUFFEMENT"));
    }
}
