using System.Diagnostics;
using Corvalet.Engine;
using Corvalet.Game;
using Corvalet.Menu;
using Corvalet.Race;
using Corvalet.Support;

namespace Corvalet.Benchmarks;

/// <summary>
/// The waits that a player sees, with every frame drawn: from launch to the menu, then to a race and back ten times. The launch
/// only happens once in a process, so this runs on its own: <c>dotnet run -c Release --project benchmarks -- menu</c>.
/// </summary>
internal static class AllersRetours
{
    private const int Tours = 10;

    public static int Lancer()
    {
        using var studio = new Studio { EnContinu = true };
        Jeu.Demarrer();
        Atteindre(studio, MenuPrincipal.NomScene);
        Console.WriteLine($"Launch to the menu: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s");

        Console.WriteLine("trip   to the race   to the menu   nodes   managed MB   process MB");
        for (int tour = 1; tour <= Tours; tour++)
        {
            studio.Cliquer("PARTIE RAPIDE");
            studio.Viser("REGARDER CETTE COURSE");
            double aller = Chronometrer(studio, () => studio.Cliquer("REGARDER CETTE COURSE"), CourseJeu.NomScene);
            double retour = Chronometrer(studio, SuiviCarriere.RetourMenu, MenuPrincipal.NomScene);
            Console.WriteLine(
                $"{tour,4} {aller,11:0.00} s {retour,11:0.00} s {Inventaire.Dresser().Noeuds,7} "
                + $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6,12:0.0} {Environment.WorkingSet / 1e6,12:0}");
        }

        return 0;
    }

    private static double Chronometrer(Studio studio, Action partir, string scene)
    {
        var montre = Stopwatch.StartNew();
        partir();
        Atteindre(studio, scene);
        return montre.Elapsed.TotalSeconds;
    }

    /// <summary>A scene is there once it has drawn its first frame.</summary>
    private static void Atteindre(Studio studio, string scene)
    {
        studio.AvancerJusqua(() => Moteur.Scenes.Active.Nom == scene);
        studio.Avancer();
    }
}
