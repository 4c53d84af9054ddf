/*
 * Runs the desktop host against real system services: a virtual X display, SDL's disk audio driver
 * and the clipboard. Input is produced by outside tools and arrives in its own time, so the tests
 * play frames with Attendre until the expected state appears. The display and its keyboard layout
 * must be ready before the window opens, which OuvrirSur then ties to that display.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Corvalet.Engine;
using static SDL.SDL3;

namespace Corvalet.Desktop.Tests;

public sealed class HoteBureauTests
{
    [Fact]
    public void LaSourisEtUnClavierFrancaisArriventAuMoteur()
    {
        using var ecran = new EcranVirtuel();
        using var disposition = new Processus("setxkbmap", ["fr"], ("DISPLAY", ecran.Nom));
        Assert.Equal(0, disposition.AttendreLaFin());
        using Bureau bureau = OuvrirSur(ecran);

        ecran.Cliquer(new Vector2(30f, 40f));
        ecran.Cliquer(new Vector2(60f, 20f));
        // Both clicks may already be queued, yet the position at the first release must still be
        // that of the first click. The second click has to wait for a later frame.
        bureau.Attendre(() => Moteur.Entrees.Souris.Relache(BoutonSouris.Gauche));
        Assert.Equal(new Vector2(30f, 40f), Moteur.Entrees.Souris.Position);
        bureau.Attendre(() => Moteur.Entrees.Souris.Position == new Vector2(60f, 20f));

        ecran.Taper("a");
        // On a French keyboard the letter A sits where a US one has Q, and keys are named by their
        // place.
        bureau.Attendre(() => Moteur.Entrees.Clavier.Relache(Touche.Q));
        Moteur.Entrees.Clavier.SaisieOuverte = true;
        // One frame passes with text entry open before any typing starts.
        bureau.Avancer();
        // The dead circumflex yields nothing by itself and joins the next letter as ê. Backspace
        // and Return arrive as characters in the same text.
        ecran.Taper("shift+f", "dead_circumflex", "e", "BackSpace", "Return");
        bureau.Attendre(() => bureau.Frappes.EndsWith('\n'));
        Assert.Equal("Fê\b\n", bureau.Frappes);
    }

    [Fact]
    public void UneFenetreReduiteNEstPlusDessineeMaisUneMinusculeLEst()
    {
        using var ecran = new EcranVirtuel();
        using Bureau bureau = OuvrirSur(ecran);
        // Without a camera nothing would be drawn anyway, and a count of zero would prove nothing.
        new Noeud("Caméra").Ajouter(new Camera());
        List<bool> pauses = [];
        Moteur.Fenetre.PauseChange += pauses.Add;

        ecran.SurLaFenetre("windowminimize");
        bureau.Attendre(() => Moteur.Fenetre.Masquee);
        Assert.Equal(0, Moteur.Graphismes.Compteurs.Lots);

        ecran.SurLaFenetre("windowactivate", "windowsize", "%1", 1, 2);
        bureau.Attendre(() => Moteur.Fenetre is { Masquee: false, Largeur: 1, Hauteur: 2 });
        Assert.NotEqual(0, Moteur.Graphismes.Compteurs.Lots);
        // One pause and one resume: shrinking the window to 1 by 2 must not count as hiding it.
        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void LeMelangeSortParLaCarteSon()
    {
        using var dossier = new Installation();
        string fichier = Path.Combine(dossier.Dossier, "sortie.raw");
        // The host is closed at the end of this block, before the recording is read.
        using (var bureau = new Bureau(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", fichier)))
        {
            // 2000 samples at 8 kHz last a quarter of a second, at a constant level that is easy
            // to find in the output.
            var palier = new ClipSonore("Palier", [.. Enumerable.Repeat(0.5f, 2000)], 8000);
            SourceSonore source = new Noeud("Source").Ajouter(new SourceSonore { Clip = palier, Panoramique = -1f });
            source.Jouer();
            bureau.Attendre(() => !source.EnLecture);
        }

        float[] sortie = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(fichier)).ToArray();
        // The output is stereo, with left samples at even places. Panned fully left, the clip must
        // keep its level of 0.5 there and leave the right side at exactly zero.
        Assert.True(sortie.Where((_, i) => i % 2 == 0).Count(gauche => Math.Abs(gauche - 0.5f) < 0.001f) > 8000);
        Assert.All(sortie.Where((_, i) => i % 2 == 1), droite => Assert.Equal(0f, droite));
    }

    [Fact]
    public void SansCarteSonLesClipsFinissentQuandMeme()
    {
        // SDL has no driver of this name, so no sound device can be opened.
        using var bureau = new Bureau(("SDL_AUDIO_DRIVER", "aucun"));
        var bref = new ClipSonore("Bref", new float[200], 8000);
        SourceSonore source = new Noeud("Source").Ajouter(new SourceSonore { Clip = bref });
        source.Jouer();

        // The clip lasts 200 / 8000 = 25 ms and a frame about 16.7 ms: it is still playing in the
        // second frame and over by the third.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => bureau.Lire(() => source.EnLecture)));
    }

    [Fact]
    public void LePressePapiersRecoitLeTexteEtSeuleUnePageWebPeutSOuvrir()
    {
        using var bureau = new Bureau();
        using var journal = new StringWriter();
        TextWriter erreurs = Console.Error;
        // The refusal is written to the error stream, which is captured for this one call and then
        // put back.
        Console.SetError(journal);
        bureau.Hote.OuvrirPage(new Uri("file:///bin/true"));
        Console.SetError(erreurs);
        bureau.Hote.CopierDansLePressePapiers("Réunion 4F7K");

        Assert.Contains("Adresse refusée", journal.ToString());
        Assert.Equal("Réunion 4F7K", SDL_GetClipboardText());
    }

    private static Bureau OuvrirSur(EcranVirtuel ecran)
    {
        // SDL reads DISPLAY when it starts its video driver, so the variable must be set before
        // the host is created.
        SDL_setenv_unsafe("DISPLAY", ecran.Nom, 1);
        var bureau = new Bureau(("SDL_VIDEO_DRIVER", "x11"));
        // Keys and clicks sent before the window is active could miss it.
        bureau.Attendre(() => ecran.FenetreActive);
        return bureau;
    }
}
