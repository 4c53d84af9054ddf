using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;

namespace Corvalet.Art.Tests;

/// <summary>What the race and the outfits look for on the shipped horse.</summary>
public sealed class ModeleChevalTests
{
    private static readonly Noeud Modele = ModeleCheval.Modele;

    [Fact]
    public void LesOsQueLaCourseChercheSontLaEtLesGuetresTrouventLeursBoulets()
    {
        string[] paires = ["Oreille", "Mors", "Bras", "Avant-bras", "Antérieur", "Cuisse", "Jambe", "Jarret", "Postérieur"];
        string[] noms =
            ["Crâne", "Encolure0", "Encolure1", "Encolure2", .. paires.SelectMany(os => (string[])[os + " G", os + " D"])];

        Assert.Empty(noms.Except(Modele.Branche().Select(os => os.Nom)));
        Assert.All((string[])["Bras", "Avant-bras", "Antérieur", "Cuisse", "Jambe", "Jarret"],
            os => Assert.True(GesteDeTrotteur.Amplitude(os + " G") > 1f, os));

        // A gaiter is worn just above the fetlock, round a cannon long enough to carry it.
        foreach (string boulet in (string[])["Antérieur G", "Antérieur D", "Postérieur G", "Postérieur D"])
        {
            Noeud os = Modele.Chercher(boulet)!;
            Assert.InRange(os.Position.Y, 0.12f, 0.25f);
            Assert.InRange(Vector3.Distance(os.Position, os.Parent!.Position), 0.2f, 0.5f);
        }
    }

    [Fact]
    public void LesRobesSontDansLOrdreDeLaCourseEtLesDeuxAlluresSontEnregistrees()
    {
        ChevalAnime cheval = Modele.Obtenir<ChevalAnime>()!;

        // The race asks for a coat by its place in this list.
        Assert.Equal(["Robe bai", "Robe noir", "Robe gris", "Robe alezan"], cheval.Robes.Take(4).Select(robe => robe.Nom));
        Assert.Equal(5, cheval.Robes.Count);
        Assert.Equal(cheval.Robes.Count, cheval.Crins.Count);
        Assert.All((string[])[ChevalAnime.EtatTrot, ChevalAnime.EtatGalop],
            etat => Assert.Equal(etat, cheval.Animateur![etat].Nom));
        Assert.Single(cheval.Tapis);
    }

    [Fact]
    public void LaSilhouetteQuiPorteLOmbreEnDessinSommaireSeTraceEnUnSeulLot()
    {
        Maillage silhouette = Modele.Obtenir<ChevalAnime>()!.Corps[0].Silhouette!;

        // Coat and tack cast together; the long hair casts nothing in so soft a shadow.
        int[] pleins = [.. Enumerable.Range(0, silhouette.NombreSousMaillages).Where(i => silhouette.SousMaillage(i).Nombre > 0)];
        Assert.Equal([0], pleins);
    }
}
