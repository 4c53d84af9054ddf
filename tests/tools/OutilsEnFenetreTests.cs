/*
 * Runs the interface check, the bench and an online meeting in real game processes, then judges
 * them by exit code, output lines and files left behind. Each test launches its processes, waits
 * through AttendreLaSortie, copies the results with Publier and only then examines them. That
 * order keeps the report and pictures available when a later assertion fails, though a process
 * that ends badly stops the test before anything is copied.
 */
using System.Text.RegularExpressions;

namespace Corvalet.Tools.Tests;

/// <summary>The tools in the real executable. What they write is left under <c>artifacts/pictures/tools/</c>.</summary>
public sealed class OutilsEnFenetreTests
{
    // The tools keep to the wall clock, so a slow machine adds little more than its loading times.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    [Theory]
    [MemberData(nameof(Forme.Noms), MemberType = typeof(Forme))]
    public void LeControleNeTrouveAucunChevauchement(string nom)
    {
        using var jeu = new JeuEnFenetre();
        Forme forme = Forme.Toutes[nom];
        // The check files its photographs under the form's folder, which must be passed to Publier
        // separately because that method does not descend into subfolders.
        string photos = Path.Combine(jeu.Dossier, "photos", forme.Dossier);

        AttendreLaSortie(jeu.Lancer(["-chevauchements", .. forme.Options]));

        Publier(nom, jeu.Dossier, photos);
        string[] rapport = File.ReadAllLines(Path.Combine(jeu.Dossier, Essai.Controle));
        // The whole report serves as the failure message, so the overlaps can be read straight
        // from the test's output.
        Assert.True(rapport[^1] == "AUCUN CHEVAUCHEMENT", string.Join('\n', rapport));
        Assert.StartsWith($"Écran {forme.Largeur} × {forme.Hauteur}", rapport[1]);
        Assert.Equal(24, rapport.Count(ligne => ligne.Contains("  ok   ")));
        Assert.Equal(24, Directory.GetFiles(photos).Length);
        Assert.True(File.Exists(Path.Combine(photos, "06-menu-mon-driver-couleurs.png")));
    }

    [Fact]
    public void LeBancEcritToutSonRapportAvecDeVraisCompteurs()
    {
        using var jeu = new JeuEnFenetre();

        AttendreLaSortie(jeu.Lancer("-mesure", "-captures", "-fenetre", "1280x720"));

        Publier("bench", jeu.Dossier);
        string rapport = File.ReadAllText(Path.Combine(jeu.Dossier, Essai.Mesure));
        // A question mark is what the report prints for a counter it could not read.
        Assert.DoesNotMatch(@"\?|introuvables", rapport);
        Assert.Contains("main gauche du driver", rapport);
        // The dot stops at a line end, so the non-zero batch count must stand on the line right
        // after its view.
        Assert.All(["Poursuite", "Tele", "Sulky"], vue => Assert.Matches($"Course, vue {vue} .*\n    lots [1-9]", rapport));
        Assert.Equal(["chargement", "menu", "poursuite", "sulky", "tele"], Captures(jeu, "capture-"));
    }

    [Fact]
    public void DeuxRobotsJouentUneReunionSurUnServeurDedie()
    {
        // Port 0 lets the system choose, so the real number has to be read from the server's
        // output before the robots can be given an address.
        using var serveur = new Processus(JeuEnFenetre.Programme, ["-serveur", "-local", "-port", "0", "-distance-test", "400"]);
        serveur.Attendre(() => serveur.Lignes.Any(ligne => ligne.Contains("réservé à cet appareil")));
        string port = Regex.Match(string.Concat(serveur.Lignes), @"sur le port (\d+)").Groups[1].Value;
        string[] options = ["-adresse", "localhost:" + port, "-fenetre", "640x360"];
        using JeuEnFenetre hote = new(), invite = new();

        Processus[] robots =
        [
            hote.Lancer(["-reunion-auto", "creer:2", "-pseudo", "Zoé", .. options]),
            invite.Lancer(["-reunion-auto", "rejoindre", "-pseudo", "Léo", .. options]),
        ];
        // Both robots are started before either is waited for, since neither can finish the
        // meeting alone.
        Array.ForEach(robots, AttendreLaSortie);

        Publier("meeting", hote.Dossier, invite.Dossier);
        // Here (?s) lets the dots cross lines, which checks the order of the two races and the
        // ending.
        foreach (string journal in new[] { $"{hote.Dossier}/reunion-Zoé.txt", $"{invite.Dossier}/reunion-Léo.txt" })
            Assert.Matches("(?s)course 1/2.*course 2/2.*Terminee, 2 joueur.*  fin de l'essai\n", File.ReadAllText(journal));

        // Other captures are allowed; only these four must be present.
        Assert.Superset(
            new HashSet<string> { "menu-reunion-en-ligne", "salon", "classement-apres-course1", "fin-de-reunion" },
            Captures(hote, "capture-Zoé-").ToHashSet());
        Assert.Equal(0, serveur.Terminer());
    }

    private static void AttendreLaSortie(Processus programme)
    {
        int code = programme.AttendreLaFin(Patience);
        // A logged [panne] fails the test even when the exit code is 0.
        Assert.True(code == 0 && !programme.Lignes.Any(l => l.Contains("[panne]")), string.Join('\n', programme.Lignes));
    }

    private static IEnumerable<string> Captures(JeuEnFenetre jeu, string prefixe) =>
        Directory.GetFiles(jeu.Dossier, prefixe + "*").Select(f => Path.GetFileNameWithoutExtension(f)[prefixe.Length..]).Order();

    private static void Publier(string nom, params string[] dossiers)
    {
        // All folders are flattened into one, so files need distinct names: a later one replaces
        // an earlier one of the same name.
        foreach (string fichier in dossiers.SelectMany(Directory.GetFiles))
            File.Copy(fichier, Depot.Artefact($"pictures/tools/{nom}/{Path.GetFileName(fichier)}"), overwrite: true);
    }
}
