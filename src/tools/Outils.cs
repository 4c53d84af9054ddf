using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Tools;

/// <summary>The developer tools, which play the game by themselves when the command line asks for one.</summary>
public static class Outils
{
    public static bool Demandes => DemandesPar(Moteur.Lancement);

    /// <summary>One of them is asked for: the run is not the player's, and keeps away from his saves.</summary>
    public static bool DemandesPar(Lancement lancement) =>
        VerificationInterface.DemandeePar(lancement) || MesurePerformance.DemandeePar(lancement)
        || OrdreDuRobot.Lire(lancement) is not null;

    /// <summary>Starts those that are asked for, once there is a scene. Nothing that they do counts as the player's.</summary>
    public static void Lancer()
    {
        if (!Demandes)
            return;

        Carriere.SansEnregistrement = true;
        CompteJoueur.Debrancher();
        VerificationInterface.Lancer();
        MesurePerformance.Lancer();
        RobotEssai.DemarrerAuto();
    }

    /// <summary>A path among the reports.</summary>
    internal static string Fichier(params string[] noms) => Path.Combine([Moteur.Lancement.DossierRapports, .. noms]);
}
