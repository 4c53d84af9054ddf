/*
 * Exercises the rules of the career through the static Carriere: prizes, records, purchases,
 * training and adoption of a copy from the account. The tests act first, then mostly call Charger
 * before asserting, so that what they compare has been through the save file and not just memory.
 * Each test gets its own host, disposed at the end.
 */
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Shell.Tests;

public sealed class CarriereTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void LesResultatsFontLesGainsLesCompteursEtLeRecord()
    {
        // Out of 40,000, first place earns half, third 12 % and fifth 5 %; sixth place and a
        // disqualified winner earn nothing.
        long[] gains =
        [
            Carriere.InscrireResultat(1, false, 75.3, 40_000),
            Carriere.InscrireResultat(3, false, 76, 40_000),
            Carriere.InscrireResultat(5, false, 74.5, 40_000),
            Carriere.InscrireResultat(6, false, 0, 40_000),
            Carriere.InscrireResultat(1, true, 60, 40_000),
        ];

        Carriere.Charger();
        DonneesCarriere d = Carriere.Donnees;
        Assert.Equal([20_000, 4_800, 2_000, 0, 0], gains);
        // The disqualified first place counts as a race but not as a win or podium. Neither its 60
        // nor the 0 of the sixth place becomes the record, which stays at 74.5.
        Assert.Equal((5, 1, 2, 1), (d.Courses, d.Victoires, d.Podiums, d.Disqualifications));
        Assert.Equal((26_800, 74.5f), (d.Argent, d.MeilleureReduction));
    }

    [Fact]
    public void UneLegendeGardeSaMeilleurePlaceEtSonMeilleurTempsSeparement()
    {
        // This legend has a code but no place or time beside it, and must read as (0, 0) like an
        // unknown one.
        Carriere.Donnees.Legendes = ["sans-record"];

        Assert.True(Carriere.InscrireLegende("1989", 4, false, 170.1));
        Assert.True(Carriere.InscrireLegende("1989", 2, false, 175));
        // Fifth in an equal time improves neither record, hence false. Before it, second place in
        // 175 was enough for true although the time was worse.
        Assert.False(Carriere.InscrireLegende("1989", 5, false, 170.1));
        Assert.False(Carriere.InscrireLegende("1989", 1, true, 150));
        // The place is kept, but a time of 1e9 is recorded as 0.
        Assert.True(Carriere.InscrireLegende("2004", 9, false, 1e9));

        string[] courses = ["1989", "2004", "sans-record", "autre"];
        Assert.Equal([(2, 170.1f), (9, 0f), (0, 0f), (0, 0f)], courses.Select(Record));

        static (int, float) Record(string id)
        {
            Carriere.RecordLegende(id, out int place, out float temps);
            return (place, temps);
        }
    }

    [Fact]
    public void UnAchatRefuseNeCouteRien()
    {
        // A purse of -5 is taken as 0: 100 earned, less 30 and 10 spent, leaves the 60 expected
        // below. Training starts one step short of its limit of 12.
        Carriere.PoserDepuisServeur(-5, null, 11);
        _hote.AvancerSecondes(2f);
        Carriere.GagnerPieces(100, "victoire");
        // A gain of zero must not replace the last gain and its reason.
        Carriere.GagnerPieces(0, "podium");

        // The refusals are, in order, an article already owned, a price of 71 with 70 left, and
        // training already at 12.
        Assert.Equal(
            [true, false, false, true, false],
            [
                Carriere.Acheter("confettis", 30), Carriere.Acheter("confettis", 30), Carriere.Acheter("feu-artifice", 71),
                Carriere.Entrainer(10), Carriere.Entrainer(10),
            ]);

        Carriere.Charger();
        Assert.Equal((60, 12), (Carriere.Donnees.Pieces, Carriere.Donnees.Entrainement));
        Assert.Equal(["confettis"], Carriere.Donnees.Achats);
        Assert.Equal((100, "victoire"), (Carriere.DernierGain, Carriere.DerniereRaison));
        Assert.Equal(2f, Carriere.DernierGainA, 0.01f);
    }

    [Fact]
    public void AdopterPrendToutSaufLaBourse()
    {
        Carriere.PoserDepuisServeur(120, ["confettis"], 3);
        Assert.All([null, "", "null", "<html>", """[{"courses":40}]"""], texte => Assert.False(Carriere.Adopter(texte)));
        Assert.True(Carriere.ARenvoyer);

        // The copy claims 0 pieces, no purchases and training 9, yet the 120, the confetti and the
        // 3 set by the server must remain.
        Assert.True(Carriere.Adopter("""{"nomCheval":"Éole","courses":40,"pieces":0,"achats":[],"entrainement":9}"""));

        Carriere.Charger();
        Assert.Equal(("Éole", 40, false), (Carriere.NomDuCheval(0), Carriere.NombreDeCourses, Carriere.ARenvoyer));
        Assert.Equal((120, true, 3), (Carriere.Donnees.Pieces, Carriere.Possede("confettis"), Carriere.Donnees.Entrainement));
    }

    [Fact]
    public void LeChevalTireAuSortResteLeMeme()
    {
        ChevalEcurie tire = Carriere.Cheval(Ecurie.IndexTirage);

        // No save is asked for between the draw and this reload; the draw must hold all the same.
        Carriere.Charger();

        Assert.Equal(tire, Carriere.Cheval(Ecurie.IndexTirage));
    }
}
