/*
 * Covers what the tools must leave alone and how they fail: no effect without their switch, exit
 * code 1 when the report cannot be written, code 0 when only a photograph fails, and no trace in
 * the saved career or the account.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Tools.Tests;

public sealed class OutilsTests
{
    [Fact]
    public void SansLeurInterrupteurLesOutilsNeChangentRien()
    {
        using var hote = new HoteSansEcran("-telephone", "-portrait", "-course-entiere", "-courses", "3", "-reunion-auto");

        Outils.Lancer();

        Assert.Empty(Moteur.Scenes.Survivants.Enfants);
        Assert.False(Ecran.Tactile || Ecran.Portrait || Carriere.SansEnregistrement);
    }

    [Theory]
    [InlineData("-chevauchements", Essai.Controle)]
    [InlineData("-mesure", Essai.Mesure)]
    public void UnRapportImpossibleAEcrireDonneLeCodeUn(string outil, string rapport)
    {
        using var hote = new HoteSansEcran(outil);
        // A directory sitting at the report's own path makes writing the file impossible.
        Directory.CreateDirectory(Outils.Fichier(rapport));

        Assert.Equal(1, hote.JouerAVide());
        Assert.Contains(hote.Journal, ligne => ligne.Contains(rapport));
    }

    [Theory]
    [InlineData(Essai.Controle, "-chevauchements")]
    [InlineData(Essai.Mesure, "-mesure", "-captures")]
    public void UnePhotoRateeEstPasseeEtLeRapportEcrit(string rapport, params string[] outil)
    {
        // The renderer that draws nothing makes each photograph fail, which must cost a journal
        // line and not the report.
        using var hote = new HoteFactice(outil);

        Assert.Equal(0, hote.JouerAVide());
        Assert.True(File.Exists(Outils.Fichier(rapport)));
        Assert.Contains(hote.Journal, ligne => ligne.Contains("photo impossible : " + DessinateurFactice.Panne));
    }

    [Fact]
    public void UneCourseDOutilNeToucheNiALaCarriereNiAuCompte()
    {
        using var service = new ServiceFactice();
        using var hote = new HoteSansEcran("-mesure", "-course-entiere");
        service.Connecter(hote);
        Carriere.GagnerPieces(40, "avant l'essai");
        string carriere = File.ReadAllText(Carriere.Chemin);

        hote.JouerLeJeu();
        // The pause comes after the race, so a save triggered by it would show in the file
        // comparison.
        hote.Fenetre.SignalerPause(true);

        // The race counts in memory while the file keeps the text read after the 40 pieces were
        // won.
        Assert.Equal(1, Carriere.NombreDeCourses);
        Assert.Equal(carriere, File.ReadAllText(Carriere.Chemin));
        Assert.Empty(service.Requetes);
        Assert.Empty(CompteJoueur.Jeton);
    }
}
