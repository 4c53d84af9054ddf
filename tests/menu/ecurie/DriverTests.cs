/*
 * Dresses the driver through the menu and checks what the career keeps. Tests prepare the static
 * Carriere.Donnees before opening the menu, click captions in turn with Suivre, and call
 * Carriere.Charger before checking what must have been saved, so that a choice held only in memory
 * would not pass. The last test skips the screen and asks Vestiaire for the pattern cycle
 * directly.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu.Tests;

public sealed class DriverTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void ChaqueChoixEstEnregistreEtDecrit()
    {
        _hote.OuvrirLeMenu();

        _hote.Suivre("MON DRIVER", "Casaque : blanc", "Motif de la casaque", "Toque : noir", "Seconde de la toque : rose");
        // The gaiters are put on and then taken off, so the expected outfit does not mention them.
        _hote.Suivre("Motif de la toque", "ÉQUIPEMENT  ›", "Bonnet : vert", "Guêtres : bleu", "Guêtres : SANS", "Œillères");
        _hote.Cliquer("Sulky : orange");

        Carriere.Charger();
        var attendue = new Tenue(MotifCasaque: 1, Toque2: 9, MotifToque: 1, Bonnet: 4, Sulky: 2, Oeilleres: true);
        Assert.Equal((10, 11, attendue), (Carriere.Donnees.Casaque, Carriere.Donnees.Toque, Vestiaire.TenueChoisie));
        // The text must match whole, line breaks included.
        Assert.Contains(
            "Corvalet\nCasaque blanc, manches marine ;\ntoque noir, cerclée rose\nbonnet vert, œillères, sulky orange.",
            _hote.Textes());
    }

    [Fact]
    public void UneCouleurPayanteNeSOffreQuOuElleSeGarde()
    {
        // The purchase opens gold for the cap's main colour only. Its second colour does not offer
        // it, so Trouver throws.
        Carriere.Donnees.Achats = ["couleurs-metal"];
        _hote.OuvrirLeMenu();

        _hote.Suivre("MON DRIVER", "Toque : or");
        Assert.Throws<InvalidOperationException>(() => _hote.Trouver("Seconde de la toque : or"));
        _hote.Cliquer("Toque : prune");

        Assert.Contains("BOUTIQUE", _hote.Textes());
        // Plum is not owned: clicking it leads to the shop and leaves the cap at 13, the gold
        // chosen before.
        Assert.Equal(13, Carriere.Donnees.Toque);
    }

    [Theory]
    [InlineData("  <b>Ouragan ", "VALIDER", "<b>Ouragan")]
    [InlineData("Ouragan", "Casaque : vert", "Ouragan")]
    [InlineData("Ouragan", "RETOUR", "Ouragan")]
    [InlineData("   ", "VALIDER", "Corvalet")]
    public void LeNomTapeSEnregistreAuGesteSuivant(string frappe, string geste, string nom)
    {
        // A one-letter name lets a single backspace empty the field.
        Carriere.Donnees.NomCheval = "X";
        MenuPrincipal menu = _hote.OuvrirLeMenu();
        _hote.Suivre("MON DRIVER", "Champ Nom de votre cheval");

        // No line feed is typed, so the name is still being edited when the next click comes, and
        // that click must save it.
        _hote.Ecrire("\b" + frappe);
        _hote.Cliquer(geste);

        Carriere.Charger();
        // RETOUR has left the driver page, so it is shown again to read the name there. A blank
        // entry falls back to "Corvalet".
        menu.MontrerEcran(5);
        _hote.AvancerSecondes(0.3f);
        Assert.Equal(nom, Carriere.Donnees.NomCheval);
        Assert.True(_hote.Affiche(nom + "\nCasaque"));
    }

    [Theory]
    [InlineData("", true, new[] { 1, 2, 0 })]
    [InlineData("", false, new[] { 1, 0 })]
    [InlineData("motifs-pois", true, new[] { 1, 2, 7, 8, 0 })]
    [InlineData("motifs-chevrons", true, new[] { 1, 2, 9, 10, 0 })]
    [InlineData("motifs-toque", false, new[] { 1, 4, 5, 0 })]
    public void LesMotifsNonAchetesSontSautes(string achat, bool casaque, int[] cycle)
    {
        Carriere.Donnees.Achats = [achat];

        // Each pattern is fed in and must give the next: for { 1, 2, 0 } the inputs are 0, 1, 2
        // and the results 1, 2, 0. The second argument selects jacket or cap, whose patterns
        // differ.
        Assert.Equal(cycle, cycle[..^1].Prepend(0).Select(motif => Vestiaire.MotifSuivant(motif, casaque)));
    }
}
