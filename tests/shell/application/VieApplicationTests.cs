/*
 * Drives VieApplication through window signals and simulated time, counting its EnvoiDu events in
 * a field that the constructor wires up. Each image lasts a quarter of a second, so a minute of
 * waiting takes few steps.
 */
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class VieApplicationTests : IDisposable
{
    /// <summary>
    /// Initialisers run in declaration order, so the host exists before Poser is called below.
    /// </summary>
    private readonly HoteSansEcran _hote = new() { DureeImage = 0.25f };
    private readonly VieApplication _vie = VieApplication.Poser();
    private int _envois;

    public VieApplicationTests() => _vie.EnvoiDu += () => _envois++;

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void PasserEnArrierePlanEnregistreEtDemandeUnEnvoi()
    {
        int retours = 0;
        _vie.Retour += () => retours++;
        Carriere.Donnees.Casaque = 7;

        _hote.Fenetre.SignalerFocus(false);
        _hote.Fenetre.SignalerPause(true);
        Carriere.Charger();
        // Lost focus and pause add up to two sends, and the 7 read back after Charger proves the
        // career was written.
        Assert.Equal((7, 2, 0), (Carriere.Donnees.Casaque, _envois, retours));

        _hote.Fenetre.SignalerPause(false);
        Assert.Equal((2, 1), (_envois, retours));
    }

    [Fact]
    public void LesRelevesContinuentApresUnChangementDeScene()
    {
        _hote.Appareil.Systeme = Systeme.Android;
        Reglages.EnCourse = true;
        _hote.Appareil.Batterie = 0.1f;
        Moteur.Scenes.Definir("Course", _ => { });
        Moteur.Scenes.Charger("Course");

        _hote.AvancerSecondes(21f);
        Carriere.Enregistrer();
        _hote.AvancerSecondes(18f);
        // At 39 seconds nothing has happened yet; by 61 there are two sends and the low battery
        // has brought the rate to 30.
        Assert.Equal((0, 60), (_envois, _hote.Fenetre.CadenceVisee));

        _hote.AvancerSecondes(22f);
        Assert.Equal((2, 30), (_envois, _hote.Fenetre.CadenceVisee));
    }
}
