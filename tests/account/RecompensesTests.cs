using static Corvalet.Account.CompteJoueur;

namespace Corvalet.Account.Tests;

/// <summary>The shop, gifts, challenges, events and the season pass.</summary>
public sealed class RecompensesTests : EssaiCompte
{
    private readonly JoueurFactice _moi;

    public RecompensesTests() => _moi = Connecter();

    [Fact]
    public void LaBoutiqueMontreLesSoldesDuService()
    {
        _moi.Jetons = 2;

        // The 2 training units brought over and the one bought below make the 3 expected, and
        // exchanging one of the 2 tokens leaves 1.
        Reussir(fini => RepriseBoutique(120, 2, ["confettis"], fini));
        Reussir(fini => ChangerDesJetons(1, fini));
        Reussir(fini => AcheterArticle("entrainement", fini));

        Assert.Equal((25, 1, 3, true), (Pieces, Jetons, Entrainement, BoutiqueReprise));
        Assert.Equal(
            [("confettis", 1, 1), ("entrainement", 3, 12)],
            Articles.Where(a => a.Acquis).Select(a => (a.Code, a.Quantite, a.Maximum)));

        // The answer gives no balance, so the 25 pieces stay, but the absent articles and takeover
        // flag are reset.
        Service.Imposer("/v1/boutique", new ReponseHttp("""{"piecesParJeton":30}"""));
        Reussir(ChargerBoutique);
        Assert.Equal((25, 30, false, 0), (Pieces, PiecesParJeton, BoutiqueReprise, Articles.Count));
    }

    [Fact]
    public void LeCadeauEtLaPubNeComptentDansLeSoldeQuUneFoisPris()
    {
        (_moi.CadeauAPrendre, _moi.PubsRestantes) = (true, 3);

        Reussir(RegarderLeCadeau);
        Reussir(ChargerPub);
        // The gift's 20 pieces are announced while the balance is still 0.
        Assert.Equal((0, true, 20, true, 3), (Pieces, CadeauAPrendre, CadeauAttendu, PubOuverte, PubReste));

        Reussir(PrendreLeCadeau);
        Reussir(RecompensePub);
        // 20 for the gift and 15 for the advert make 35, and one of the 3 adverts is used up.
        Assert.Equal((35, false, 2, 15), (Pieces, CadeauAPrendre, PubReste, PubPieces));

        Service.Imposer("/v1/cadeau", Panne);
        // Jouer is used because only the state matters here: after a failure no gift may remain
        // announced.
        Jouer(RegarderLeCadeau());
        Assert.Equal(0, CadeauAttendu);
    }

    [Fact]
    public void LesDefisLesSuccesEtLesSaisonsPasseesSontLus()
    {
        (_moi.Courses, _moi.Victoires, _moi.Note) = (2, 1, 500);

        Reussir(ChargerDefis);
        Reussir(ChargerSaisons);

        Assert.NotEmpty(JourDesDefis);
        // Two races put the first challenge at 2 out of 3, so it is not done. The pattern also
        // requires exactly three challenges.
        Assert.True(DefisDuJour is [{ Cible: 3, Avance: 2, Fait: false, Xp: 60 }, _, { Mode: "public", Fait: true }]);
        Assert.True(MesSucces is [{ Titre: "Premiers pas", Obtenu: true, Date.Length: > 0 }, { Obtenu: false }]);
        Assert.True(Saisons is [{ Saison: "2026-11", DivisionNom: "Régional", Rang: 37 }]);
    }

    [Fact]
    public void ChaqueTableauVaASonEvenement()
    {
        Reussir(ChargerEvenements);
        // The tables are out of step with the events: the first names an unknown event, 9, and the
        // second belongs to B. Matching by position would give A a score, so they must be joined
        // by id.
        Service.Imposer("/v1/evenements", new ReponseHttp("""
            {"encours":[{"id":4,"nom":"A"},{"id":5,"nom":"B"}],"tableaux":[{"evenement":9,"mesPoints":1},
            {"evenement":5,"mesPoints":30,"monRang":2,"lignes":[{"rang":1,"joueur":8,"pseudo":"Bob","points":44}]}]}
            """));

        Reussir(ChargerEvenements);

        Assert.True(Evenements is [{ Nom: "A", MesPoints: 0, Lignes: [] }, { Nom: "B", MesPoints: 30, MonRang: 2 }]);
        Assert.True(Evenements[1].Lignes is [{ Rang: 1, Joueur: 8, Pseudo: "Bob", Points: 44 }]);
    }

    [Fact]
    public void UnPalierAtteintSeRecupereUneFoisParVoie()
    {
        _moi.Xp = 2050;
        int changements = 0;
        Change += () => changements++;

        Reussir(ChargerPass);
        Reussir(fini => RecupererPalier(5, true, fini));
        // The tier is taken once per track: a repeat on the same track is refused, while the free
        // reward of tier 5 remains untaken.
        Assert.Equal("deja-pris", Issue(fini => RecupererPalier(5, true, fini)));
        Assert.Equal("palier-pas-atteint", Issue(fini => RecupererPalier(6, false, fini)));

        // 2050 points make 5 full tiers of 400 with 50 left over.
        Assert.Equal((5, 2050, 50, ServiceFactice.Saison), (PassPalier, PassXp, PassDansLePalier, PassSaison));
        // Four calls raise two changes in all, two of those calls being refusals.
        Assert.Equal((30, 2, 0), (PassListe.Count, changements, Jetons));
        // The list starts at tier 1, so index 4 is tier 5.
        Assert.True(PassListe[4] is { Palier: 5, Atteint: true, Libre: { Pieces: 50, Jetons: 0, Article: "", Pris: false } });
        Assert.True(PassListe[4].Prestige is { Pieces: 0, Jetons: 1, Article: "confettis", Pris: true });
    }
}
