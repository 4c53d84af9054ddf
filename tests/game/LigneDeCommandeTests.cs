/*
 * Checks what the game does with options it cannot take as written: it logs one remark for each
 * problem and still reaches the menu. The theory goes through a full start and reads the host's
 * journal, while the last test asks LigneDeCommande.Remarques directly.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Game.Tests;

public sealed class LigneDeCommandeTests
{
    private const string Attention = "[attention] ";

    /// <summary>
    /// A dash followed by a digit is a value, so "-niveau -2" is brought back to 0, but "-pseudo
    /// -niveau 2" lacks its value and the level still counts. When an option is repeated the first
    /// value wins: of 9, 2 and 9, only the 2 is reported, since the last 9 changes nothing, and the
    /// kept 9 is then brought down to 3.
    /// </summary>
    [Theory]
    [InlineData("-niveau 2 -partants 16 -nocturne -sansvolume -fenetre 800x450", 2)]
    [InlineData("-niveau 9", 3, "-niveau 9 : hors de 0 à 3, le jeu prend 3")]
    [InlineData("-niveau -2", 0, "-niveau -2 : hors de 0 à 3, le jeu prend 0")]
    [InlineData("-niveau haut", null, "-niveau haut : un nombre de 0 à 3 est attendu, l'option est ignorée")]
    [InlineData("-partants 99", null, "-partants 99 : hors de 2 à 16, le jeu prend 16")]
    [InlineData("-partants 0", null, "-partants 0 : hors de 2 à 16, le jeu prend 2")]
    [InlineData("-partants -5", null, "-partants -5 : hors de 2 à 16, le jeu prend 2")]
    [InlineData("-nocturne -partants", null, "-partants : un nombre de 2 à 16 est attendu, l'option est ignorée")]
    [InlineData("-vitesse 3 -nocturne -rapide", null,
        "-vitesse 3 : option inconnue, ignorée", "-rapide : option inconnue, ignorée")]
    [InlineData("-pseudo -vitesse partie", null, "-pseudo : valeur manquante, l'option est ignorée",
        "-vitesse partie : option inconnue, ignorée")]
    [InlineData("-pseudo -niveau 2", 2, "-pseudo : valeur manquante, l'option est ignorée")]
    [InlineData("-niveau -partants 4", null, "-niveau : un nombre de 0 à 3 est attendu, l'option est ignorée")]
    [InlineData("-niveau -niveau 1", 1, "-niveau : valeur manquante, le jeu prend -niveau 1")]
    [InlineData("-niveau 9 -niveau 2 -niveau 9", 3, "-niveau 2 : option répétée, le jeu prend -niveau 9",
        "-niveau 9 : hors de 0 à 3, le jeu prend 3")]
    [InlineData("-pseudo Zoé -nocturne -pseudo Léo -nocturne", null,
        "-pseudo Léo : option répétée, le jeu prend -pseudo Zoé")]
    public void UneOptionQueLeJeuNePrendPasTelleQuelleASaLigneEtLeJeuContinue(
        string ligne, int? niveau, params string[] remarques)
    {
        using var hote = new HoteSansEcran(ligne.Split(' '));

        Jeu.Demarrer();
        hote.AvancerJusqua(() => Moteur.Scenes.Active.Nom == "Menu");

        // Null means that no level was imposed, as when the value is not a number.
        Assert.Equal(niveau, QualiteAdaptative.NiveauImpose);
        // The order of the remarks counts too, and so does their absence: the first row expects
        // none.
        Assert.Equal(
            remarques,
            hote.Journal.Where(l => l.StartsWith(Attention, StringComparison.Ordinal)).Select(l => l[Attention.Length..]));
    }

    /// <summary>An empty folder is none: the saves stay in the user's own folder, and the log says where.</summary>
    [Fact]
    public void UnDossierVideEstIgnoreAvecSaLigne()
    {
        using var hote = new HoteSansEcran();
        var lancement = new Lancement(["-donnees", "", "-nocturne"], _ => null);

        Assert.False(lancement.DossierImpose);
        Assert.Equal(
            [$"-donnees : valeur vide, l'option est ignorée : les sauvegardes vont dans {lancement.DossierDonnees}"],
            LigneDeCommande.Remarques(lancement));
    }
}
