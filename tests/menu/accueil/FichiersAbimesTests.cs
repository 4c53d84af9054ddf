/*
 * Puts a damaged, endless or misplaced file in the player's folder, starts the game on it and
 * checks the home page and its notice. Each case of the table pairs an action on the folder with
 * the start of the expected notice. The test starts the installation once to learn the data
 * folder, runs the action there, then starts again so that the game meets the file. The small
 * helpers at the end make the files, links, pipes and old folders that the table needs.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

/// <summary>The worst files that a player's folder may hold: the game starts on each, with its whole home page.</summary>
public sealed class FichiersAbimesTests : IDisposable
{
    private const string Actuelle = """{ "nomCheval": "Éole", "courses": 12, "argent": 123456 }""";

    /// <summary>What the folder holds, and how the notice at the foot of the home page begins; null for none.</summary>
    private static readonly Dictionary<string, (Action<string> Poser, string? Avis)> Cas = new()
    {
        ["demi-paire dans le nom"] = (dossier => Ecrire(dossier, "carriere.json", """{"nomCheval":"Eole\ud800","courses":12}"""),
            "Des valeurs illisibles de votre carrière ont repris leur défaut ; l'original est gardé sous le nom "),
        ["carrière sans fin"] = (dossier => Lier(dossier, "carriere.json"), "Votre carrière était illisible : "),
        ["carrière en tube"] = (dossier => Tube(dossier, "carriere.json"), "Votre carrière était illisible : "),
        ["dossier carriere.json"] = (dossier => Directory.CreateDirectory(Path.Combine(dossier, "carriere.json")),
            "Votre carrière était illisible : une nouvelle commence, et l'original reste en place, intact.\n"
            + "Votre carrière ne peut pas être enregistrée"),
        ["carrière imbriquée sans fin"] = (dossier => Ecrire(dossier, "carriere.json", new string('[', 100_000)),
            "Votre carrière était illisible : "),
        ["paramètres sans fin"] = (dossier => Lier(dossier, "preferences.json"), "Vos paramètres étaient illisibles : "),
        ["dossier preferences.json"] = (dossier => Directory.CreateDirectory(Path.Combine(dossier, "preferences.json")),
            "Vos paramètres étaient illisibles : ils reprennent leur défaut, et l'original reste en place, intact."),
        ["paramètre en nombre"] =
            (dossier => Ecrire(dossier, "preferences.json", """{"reglages.volume": 0.5}"""), null),
        ["ancienne carrière abîmée et plus récente"] = (dossier => Migrer(dossier, "{ \"courses\": 3 "), null),
        ["ancienne carrière entière et plus récente"] = (dossier => Migrer(dossier, "{ \"courses\": 3 }"),
            "Votre carrière reprend celle, plus récente, d'une version précédente du jeu ; celle qu'elle remplace est gardée "
            + "sous le nom carriere.json.avant-reprise."),
    };

    private static readonly string[] Entrees = ["JOUER", "PARTIE RAPIDE", "MES CHEVAUX", "BOUTIQUE", "PARAMÈTRES", "QUITTER"];

    /// <summary>
    /// xUnit builds a new instance for each row, so a case gets its own installation and leaves
    /// nothing to the next.
    /// </summary>
    private readonly Installation _installation = new();

    /// <summary>
    /// The keys alone travel as theory data; the test looks the delegate up by name, and a failure
    /// shows which case broke.
    /// </summary>
    public static TheoryData<string> Noms => [.. Cas.Keys];

    public void Dispose() => _installation.Dispose();

    [Theory]
    [MemberData(nameof(Noms))]
    public void LeJeuDemarreAvecToutLAccueilEtDitCeQuIlAFait(string nom)
    {
        (Action<string> poser, string? avis) = Cas[nom];
        // Must come before the next line, which reads the data folder from Moteur.Lancement.
        _installation.Demarrer();
        poser(Directory.CreateDirectory(Moteur.Lancement.DossierDonnees).FullName);

        HoteSansEcran hote = _installation.Demarrer();
        hote.DemarrerLeJeu();

        Assert.All(Entrees, entree => Assert.True(hote.Affiche(entree), entree));
        // Checked both ways: a case with a null notice, such as the setting written as a number,
        // fails if the label shows.
        Assert.Equal(avis is not null, hote.Affiche(AvisFichiers.Etiquette));
        // Compares the beginning because some expected texts stop just before the name of the file
        // that was kept.
        if (avis is not null)
            Assert.StartsWith(avis, AvisSauvegarde.Texte());
    }

    private static void Ecrire(string dossier, string nom, string contenu) =>
        File.WriteAllText(Path.Combine(dossier, nom), contenu);

    /// <summary>
    /// /dev/zero gives bytes without end, so a read to the end of the file would never return.
    /// </summary>
    private static void Lier(string dossier, string nom) => File.CreateSymbolicLink(Path.Combine(dossier, nom), "/dev/zero");

    /// <summary>
    /// Opening a named pipe to read normally blocks until a writer comes, and none does here.
    /// </summary>
    private static void Tube(string dossier, string nom)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(dossier, nom)]);
        // The pipe has to exist before the second start looks for it.
        mkfifo.WaitForExit();
    }

    /// <summary>A good current career, and an old one under a publisher's earlier name, written after it.</summary>
    private static void Migrer(string dossier, string ancienne)
    {
        Ecrire(dossier, "carriere.json", Actuelle);
        // Set after the write, which would reset the time; two days back makes the old career,
        // written next, the newer one.
        File.SetLastWriteTimeUtc(Path.Combine(dossier, "carriere.json"), DateTime.UtcNow.AddDays(-2));
        // Two levels up from the data folder, then down again through the other publisher's name.
        string ancienDossier = Directory.CreateDirectory(Path.Combine(dossier, "..", "..", "QBXN", "Corvalet")).FullName;
        Ecrire(ancienDossier, "carriere.json", ancienne);
        // Removed before the second start, which has to look at the old folder; deleting an absent
        // file does nothing.
        File.Delete(Path.Combine(dossier, "migration-editeur-3.txt"));
    }
}
