/*
 * Runs the real game in a virtual screen and checks its window, its exit code and its log. Ouvrir
 * serves the tests that expect a window, Lancer those where the start must fail. The window
 * changes state some time after a key or command, so the tests wait for a condition before going
 * on.
 */
namespace Corvalet.Game.Tests;

public sealed class FenetreTests : IDisposable
{
    private readonly JeuEnFenetre _jeu = new();

    private EcranVirtuel Ecran => _jeu.Ecran;

    public void Dispose() => _jeu.Dispose();

    [Fact]
    public void LaFenetreSOuvrePasseEnPleinEcranEtSeFermeProprement()
    {
        Processus programme = _jeu.Ouvrir("-fenetre", "800x450");
        Assert.True(Ecran.Photographier("game/window.png") is { Largeur: 800, Hauteur: 450 });

        Ecran.Taper("F11");
        programme.Attendre(() => Ecran.Cadre is { Largeur: EcranVirtuel.Largeur, Hauteur: EcranVirtuel.Hauteur });
        // The frame can reach full size before the picture does, so this waits for the last pixel
        // to be painted.
        programme.Attendre(() => Ecran.Photographier().Pixels[^1] is not { R: 0, G: 0, B: 0 });
        Ecran.Taper("F11");
        programme.Attendre(() => Ecran.Cadre is { Largeur: 800, Hauteur: 450 });

        Ecran.Taper("alt+F4");
        VerifierLaSortie(programme.AttendreLaFin(), programme);
    }

    [Fact]
    public void SansSonSansOuEcrireMinusculePuisReduitLeJeuTientJusquAuSignal()
    {
        // A file where the folder should be stops even a test that runs as root from writing.
        File.WriteAllText(Path.Combine(_jeu.Dossier, "Quarvelle"), "");
        // No audio driver has this name, so opening the sound fails and the game must go on
        // without it.
        _jeu.Variables["SDL_AUDIO_DRIVER"] = "aucun";
        Processus programme = _jeu.Ouvrir("-fenetre", "320x180");

        Ecran.SurLaFenetre("windowsize", "%1", 1, 1);
        programme.Attendre(() => Ecran.Cadre is { Largeur: 1, Hauteur: 1 });
        Ecran.SurLaFenetre("windowminimize");
        programme.Attendre(() => !Ecran.FenetreActive);

        VerifierLaSortie(programme.Terminer(), programme);
        Assert.Single(programme.Lignes, ligne => ligne.Contains("Pas de sortie son"));
    }

    /// <summary>
    /// The square shape asked for is kept, whether the window is shrunk or enlarged. 16384 is the
    /// largest side accepted, so it is reduced here, whereas 99999 stops the start in the test
    /// below.
    /// </summary>
    [Theory]
    [InlineData("16384x16384", 1280, 1280, "plus grande que l'écran")]
    [InlineData("100x100", 393, 393, "trop petite pour l'interface")]
    public void UneFenetreTientDansLEcranEtAssezGrandePourLInterfaceEtLeJournalLeDit(
        string taille, int largeur, int hauteur, string raison)
    {
        Processus programme = _jeu.Ouvrir("-fenetre", taille);

        (int x, int y, int largeurVue, int hauteurVue) = Ecran.Cadre;
        Ecran.Photographier($"game/window-{taille}.png");
        Assert.Equal((largeur, hauteur), (largeurVue, hauteurVue));
        Assert.True(x >= 0 && y >= 0 && x + largeur <= EcranVirtuel.Largeur && y + hauteur <= EcranVirtuel.Hauteur);
        Assert.Contains($"[attention] -fenetre {taille} : {raison}, le jeu prend {largeur}x{hauteur}", programme.Lignes);
        VerifierLaSortie(programme.Terminer(), programme);
    }

    /// <summary>
    /// 99999999999 does not fit in a 32-bit integer, yet it must be reported as too large, not as
    /// badly written.
    /// </summary>
    [Theory]
    [InlineData("800x450", "DISPLAY", null, "Aucun écran")]
    [InlineData("800x450", "DISPLAY XDG_RUNTIME_DIR", null, "Aucun écran")]
    [InlineData("800x450", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("800", "", null, "-fenetre")]
    [InlineData("0x450", "", null, "-fenetre")]
    [InlineData("99999x99999", "", null, "-fenetre 99999x99999 : la fenêtre est trop grande, 16384x16384 au plus.")]
    [InlineData("800x99999999999", "", null, "la fenêtre est trop grande, 16384x16384 au plus.")]
    public void UnDemarrageImpossibleTientEnUneLigne(string taille, string variables, string? valeur, string cause)
    {
        // The row's value goes to each variable named, null meaning that it is absent. An empty
        // list changes nothing.
        foreach (string variable in variables.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            _jeu.Variables[variable] = valeur;

        Processus programme = _jeu.Lancer("-fenetre", taille);

        Assert.Equal(1, programme.AttendreLaFin());
        Assert.Contains(cause, Assert.Single(programme.Lignes));
    }

    private static void VerifierLaSortie(int code, Processus programme)
    {
        // Checked before the code, so that a crash shows its log line and not just a number.
        Assert.DoesNotContain(programme.Lignes, ligne => ligne.Contains("Exception"));
        Assert.Equal(0, code);
    }
}
