using Corvalet.Engine;

namespace Corvalet.Game.Tests;

public sealed class LigneDeCommandeTests
{
    private const string Attention = "[attention] ";

    [Theory]
    [InlineData("-niveau 2 -partants 16 -nocturne -sansvolume -fenetre 800x450")]
    [InlineData("-niveau 9", "-niveau 9 : hors de 0 à 3, le jeu prend 3")]
    [InlineData("-niveau -2", "-niveau -2 : hors de 0 à 3, le jeu prend 0")]
    [InlineData("-niveau haut", "-niveau haut : un nombre de 0 à 3 est attendu, l'option est ignorée")]
    [InlineData("-partants 99", "-partants 99 : hors de 2 à 16, le jeu prend 16")]
    [InlineData("-partants 0", "-partants 0 : hors de 2 à 16, le jeu prend 2")]
    [InlineData("-partants -5", "-partants -5 : hors de 2 à 16, le jeu prend 2")]
    [InlineData("-nocturne -partants", "-partants : un nombre de 2 à 16 est attendu, l'option est ignorée")]
    [InlineData("-vitesse 3 -nocturne -rapide", "-vitesse 3 : option inconnue, ignorée", "-rapide : option inconnue, ignorée")]
    [InlineData("-pseudo -vitesse partie", "partie : option inconnue, ignorée")]
    public void UneOptionQueLeJeuNePrendPasTelleQuelleASaLigneEtLeJeuContinue(string ligne, params string[] remarques)
    {
        using var hote = new HoteSansEcran(ligne.Split(' '));

        Jeu.Demarrer();
        hote.AvancerJusqua(() => Moteur.Scenes.Active.Nom == "Menu");

        Assert.Equal(
            remarques,
            hote.Journal.Where(l => l.StartsWith(Attention, StringComparison.Ordinal)).Select(l => l[Attention.Length..]));
    }
}
