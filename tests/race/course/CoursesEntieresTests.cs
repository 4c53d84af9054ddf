/*
 * Plays short races from start to finish, one for each entry of Programme, and checks their
 * phases, options and effect on the career. Courses pairs each entry's name with an input device,
 * and the theory looks the settings up by that name. While the host steps frames, the stop
 * condition records what happens and Marteler presses the attack; the totals are compared once the
 * podium is over.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race.Tests;

public sealed class CoursesEntieresTests : IDisposable
{
    /// <summary>
    /// Base of the other entries: each is a copy made by "with", so a change here reaches them all.
    /// </summary>
    private static readonly ParametresCourse Courte = new() { Distance = 1000, Partants = 6 };

    private static readonly Dictionary<string, ParametresCourse> Programme = new()
    {
        ["volte"] = Courte,
        ["autostart"] = Courte with { DepartVolte = false, Hippodrome = Reunion.PetitePiste, Terrain = Ferrures.Lourd },
        ["volte montée"] = Courte with { Monte = true },
        ["autostart monté"] = Courte with { DepartVolte = false, Monte = true },
        ["échauffement"] = Courte with { Echauffement = true },
        ["nocturne"] = Courte with { Nocturne = true },
        ["spectateur"] = Courte with { Spectateur = true },
        ["légende"] = Courte with { Legende = Legendes.Toutes[0].Id, Terrain = Ferrures.Collant },
    };

    /// <summary>
    /// Long frames make a whole race cheaper to play. They must stay under the 0.1 s that the game
    /// simulates at most per frame, or race time would be lost.
    /// </summary>
    private readonly HoteSansEcran _hote = new() { DureeImage = 1f / 20f };

    /// <summary>Every other race is driven with the gamepad.</summary>
    public static IEnumerable<object[]> Courses => Programme.Keys.Select((nom, rang) => new object[] { nom, rang % 2 == 1 });

    public void Dispose() => _hote.Dispose();

    [Theory]
    [MemberData(nameof(Courses))]
    public void UneCourseVaDeLaPresentationAuPodiumEtCompteUneFois(string nom, bool manette)
    {
        ParametresCourse choix = Programme[nom];
        CourseJeu jeu = _hote.Courir(choix);
        List<PhaseCourse> phases = [];
        (int lachers, int commentaires, bool attaque) = (0, 0, false);
        Moteur.Entrees.Manette = manette ? new Manette() : null;
        jeu.Lachee += () => lachers++;
        jeu.Commentee += _ => commentaires++;

        // The condition does the watching as well: on each call it notes a new phase, looks for an
        // attack and sets the input for the coming frame.
        _hote.AvancerJusqua(
            () =>
            {
                if (!phases.Contains(jeu.Phase))
                    phases.Add(jeu.Phase);

                attaque |= jeu.Joueur is { PiloteParLeJoueur: true, ModeCourse: Mode.Attaque };
                // Pressed one frame in four, which at 20 frames a second is a stroke every 0.2 s,
                // close enough together to hold the attack.
                Marteler(jeu.LaCourse!.Reste(jeu.Joueur!) < 300 && Moteur.Temps.NumeroImage % 4 == 0);
                return PodiumArrivee.EnCeremonie;
            },
            secondesAuPlus: 400f);
        _hote.AvancerJusqua(() => !PodiumArrivee.EnCeremonie);

        PhaseCourse[] avant = choix.Echauffement ? [PhaseCourse.Echauffement] : [];
        Assert.Equal([.. avant, PhaseCourse.MiseEnPlace, PhaseCourse.Course, PhaseCourse.Arrivee], phases);
        Assert.Equal((1, true, !choix.Spectateur), (lachers, commentaires > 3, attaque));
        Assert.Equal((choix.Monte, !choix.DepartVolte), (jeu.LaCourse!.Monte, !jeu.LeDepart!.Volte));
        Assert.Equal((choix.Nocturne, choix.Spectateur), (AmbianceCourse.Nuit, jeu.Spectateur));
        // A legend overrides the chosen ground: its entry asks for Collant, yet the game reports
        // -1.
        Assert.Equal(choix.Legende == "" ? choix.Terrain : -1, jeu.Terrain);
        Assert.Equal("Course terminée. R pour en courir une autre.", jeu.Annonce);
        // A race only watched does not count and shows no winnings.
        Assert.Equal(choix.Spectateur ? 0 : 1, Carriere.NombreDeCourses);
        Assert.Equal(!choix.Spectateur, _hote.Affiche("GAIN"));
        Assert.Equal(1f, Moteur.Temps.Echelle);
    }

    private static void Marteler(bool appui)
    {
        if (Moteur.Entrees.Manette is { } manette)
            manette.Regler(BoutonManette.Sud, appui);
        else
            Moteur.Entrees.Clavier.Regler(Touche.Espace, appui);
    }
}
