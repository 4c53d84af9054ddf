using Corvalet.Engine;
using Corvalet.Game;

namespace Corvalet.Tools.Tests;

/// <summary>Runs the tools on a headless host, at few frames a second so that their minutes go by quickly.</summary>
internal static class Essai
{
    public const string Controle = "chevauchements.txt";
    public const string Mesure = "mesure-performance.txt";

    /// <summary>Starts the whole game and plays it until it quits.</summary>
    /// <returns>The exit code.</returns>
    public static int? JouerLeJeu(this HoteSansEcran hote)
    {
        Jeu.Demarrer();
        return hote.AttendreLaSortie();
    }

    /// <summary>Starts the tools where there is no menu, and the race scene stays empty.</summary>
    /// <returns>The exit code.</returns>
    public static int? JouerAVide(this HoteSansEcran hote)
    {
        Moteur.Scenes.Definir("Course", _ => { });
        Outils.Lancer();
        return hote.AttendreLaSortie();
    }

    public static string[] Lire(string rapport) => File.ReadAllLines(Outils.Fichier(rapport));

    public static int? AttendreLaSortie(this HoteSansEcran hote)
    {
        hote.DureeImage = 0.1f;
        hote.AvancerJusqua(() => Moteur.CodeDeSortie is not null, 700f);
        return Moteur.CodeDeSortie;
    }
}
