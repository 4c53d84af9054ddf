using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Lives across the scenes: saves when the game goes to the background, and keeps the slow periodic checks.</summary>
public sealed class VieApplication : Comportement
{
    private const float EntreEnvois = 20f;
    private const float EntreReleves = 60f;

    private float _prochainEnvoi = EntreEnvois;
    private float _prochainReleve = EntreReleves;

    /// <summary>The career has changed and should go to the account, if there is one.</summary>
    public event Action? EnvoiDu;

    /// <summary>The game is in the foreground again.</summary>
    public event Action? Retour;

    public static VieApplication Poser() => Moteur.Scenes.Survivants.Enfant("Vie de l'application").Ajouter(new VieApplication());

    /// <summary>The system may end the program without notice from now on.</summary>
    public void Partir()
    {
        try
        {
            Carriere.Enregistrer();
            Moteur.Preferences.Enregistrer();
            AvisSauvegarde.Suivre();
            EnvoyerSiBesoin();
        }
        catch (Exception erreur)
        {
            Moteur.Journal.Avertir("Mise de côté : " + erreur.Message);
        }
    }

    public void Revenir()
    {
        Reglages.AppliquerImages();
        Retour?.Invoke();
    }

    protected override void SurActivation()
    {
        Moteur.Fenetre.FocusChange += SurFocus;
        Moteur.Fenetre.PauseChange += SurPause;
    }

    protected override void SurDesactivation()
    {
        Moteur.Fenetre.FocusChange -= SurFocus;
        Moteur.Fenetre.PauseChange -= SurPause;
    }

    protected override void SurImage()
    {
        AvisSauvegarde.Suivre();
        if (Echu(ref _prochainEnvoi, EntreEnvois))
            EnvoyerSiBesoin();

        if (Echu(ref _prochainReleve, EntreReleves))
            Reglages.AppliquerImages();
    }

    private static bool Echu(ref float reste, float periode)
    {
        reste -= Moteur.Temps.DeltaReel;
        if (reste > 0f)
            return false;

        reste = periode;
        return true;
    }

    private void SurFocus(bool focus) => SurPause(!focus);

    private void SurPause(bool pause)
    {
        if (pause)
            Partir();
        else
            Revenir();
    }

    private void EnvoyerSiBesoin()
    {
        if (Carriere.ARenvoyer)
            EnvoiDu?.Invoke();
    }
}
