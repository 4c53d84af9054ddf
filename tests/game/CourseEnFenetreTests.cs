using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;

namespace Corvalet.Game.Tests;

public sealed class CourseEnFenetreTests : IDisposable
{
    private static readonly string[] VersLaCourse = ["PARTIE RAPIDE", "COURIR", "COURIR AVEC LUI"];

    private readonly JeuEnFenetre _jeu = new();

    private EcranVirtuel Ecran => _jeu.Ecran;

    public void Dispose() => _jeu.Dispose();

    [Fact]
    public void DuMenuALaCourseEtRetourAvecDeVraiesTouches()
    {
        List<Vector2> boutons = RepererLesBoutons();
        Processus programme = _jeu.Ouvrir("-fenetre", "704x396", "-niveau", "3");
        programme.Attendre(() =>
        {
            Texture page = Ecran.Photographier();
            foreach (Vector2 bouton in boutons.Where(bouton => EstDore(page, bouton)).TakeLast(1))
                Ecran.Cliquer(bouton);

            // Any key ends the presentation of the field.
            Ecran.Taper("x");
            return OnVoitLeCiel();
        });

        // The camera goes up view by view to the helicopter, from which only the ground shows.
        for (int vue = 0; vue < 4; vue++)
            TaperEtVoir(programme, "c");

        programme.Attendre(() => !OnVoitLeCiel());
        Texture avant = Ecran.Photographier();
        programme.Attendre(() => PartChangee(avant, Ecran.Photographier()) > 0.1);
        Ecran.Photographier("game/race.png");

        Ecran.Taper("Escape");
        programme.Attendre(() => EstDore(Ecran.Photographier(), boutons[0]));

        Assert.Equal(0, programme.Terminer());
        Assert.DoesNotContain(programme.Lignes, ligne => ligne.Contains("Exception"));
    }

    /// <summary>Goes to the race once without a screen, where the buttons can be found by their captions.</summary>
    private static List<Vector2> RepererLesBoutons()
    {
        using var hote = new HoteSansEcran();
        hote.Fenetre.Redimensionner(704, 396);
        Jeu.Demarrer();
        hote.AvancerJusqua(() => Moteur.Scenes.Active.Nom == SuiviCarriere.SceneMenu);
        hote.AvancerSecondes(1f);

        List<Vector2> boutons = [];
        foreach (string libelle in VersLaCourse.TakeWhile(_ => Moteur.Scenes.Active.Nom != CourseJeu.NomScene))
        {
            boutons.Add(hote.Viser(libelle));
            hote.Cliquer(boutons[^1]);
            hote.AvancerSecondes(1f);
        }

        return boutons;
    }

    /// <summary>A page's main button is there, its dark caption aside.</summary>
    private static bool EstDore(Texture photo, Vector2 point) =>
        Enumerable.Range(0, 80 * 16)
            .Select(i => photo[(int)point.X - 40 + i % 80, (int)point.Y - 8 + i / 80])
            .Average(pixel => pixel is { R: > 200, G: > 150, B: < 170 } ? 1 : 0) > 0.3;

    private static double PartChangee(Texture avant, Texture apres) =>
        avant.Pixels.Zip(apres.Pixels, (a, b) => Math.Abs(a.G - b.G) > 8 ? 1 : 0).Average();

    /// <summary>Two presses within one frame would count as one, so each waits for a few pictures.</summary>
    private void TaperEtVoir(Processus programme, string touche)
    {
        Ecran.Taper(touche);
        for (int image = 0; image < 3; image++)
        {
            Texture avant = Ecran.Photographier();
            programme.Attendre(() => PartChangee(avant, Ecran.Photographier()) > 0.001);
        }
    }

    private bool OnVoitLeCiel() =>
        Ecran.Photographier().Pixels.Average(pixel => pixel.B > 170 && pixel.B > pixel.R + 40 ? 1 : 0) > 0.01;
}
