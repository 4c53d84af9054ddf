/*
 * Starts the game with an old career file and a volume preference already on disk, then checks
 * that both are taken up and that losing focus sends the career to the account.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Game.Tests;

public sealed class DemarrageTests
{
    [Fact]
    public void LeJeuReprendLAncienneCarriereEtLEnvoieAuCompteEnPassantEnArrierePlan()
    {
        using var service = new ServiceFactice();
        using var hote = new HoteSansEcran();
        JoueurFactice moi = service.Connecter(hote);
        DirectoryInfo ancien = Directory.CreateDirectory(Path.Combine(hote.Lancement.DossierRapports, "QBXN", "Corvalet"));
        File.WriteAllText(Path.Combine(ancien.FullName, "carriere.json"), """{"courses":12}""");
        Moteur.Preferences.Ecrire("reglages.volume", 0.25f);

        Jeu.Demarrer();
        hote.Avancer();
        Carriere.InscrireResultat(1, false, 75, 40_000);
        hote.Fenetre.SignalerFocus(false);

        // Twelve races from the old file plus the one just recorded.
        hote.Attendre(() => moi.Carriere?.Courses == 13);
        Assert.Equal(0.25f, Moteur.Son.Volume);
    }
}
