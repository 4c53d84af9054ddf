/*
 * Checks how the local career and the copy kept by the account are reconciled by comparing their
 * numbers of races. A readable copy that is ahead replaces the local career; otherwise the local
 * one is sent. Carriere.ARenvoyer tells whether a send is still due, and must outlast a failed
 * one. The last tests feed damaged text to the copy's reader.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using static Corvalet.Account.CompteJoueur;

namespace Corvalet.Account.Tests;

public sealed class CopieCarriereTests : EssaiCompte
{
    private const string Copie = """{"nomCheval":"L'\"As\"","courses":5,"pieces":0}""";

    /// <summary>
    /// The copy counts 5 races: a local 4 adopts it, a local 5 sends its own, and an unreadable
    /// copy is overwritten even when the local career is behind. A name of the wrong type or with
    /// an escaped half pair falls back to "Corvalet", but the rest of the copy is still adopted.
    /// </summary>
    [Theory]
    [InlineData(4, Copie, "L'\"As\"", false)]
    [InlineData(5, Copie, "Corvalet", true)]
    [InlineData(4, "abîmée", "Corvalet", true)]
    [InlineData(4, """{"nomCheval":"L'\r\n\"As\"\n","courses":5}""", "L'\"As\"", false)]
    [InlineData(4, """{"nomCheval":"\u202eL'\"As\"\u2067\u200f","courses":5}""", "L'\"As\"", false)]
    [InlineData(4, """{"nomCheval":"L'\"As\"\u0007\u001b[5m","courses":5}""", "L'\"As\"[5m", false)]
    [InlineData(4, """{"nomCheval":["L'As"],"courses":5}""", "Corvalet", false)]
    [InlineData(4, """{"nomCheval":"Eole\ud800","courses":5}""", "Corvalet", false)]
    public void LaSynchronisationPrendUneCopieEnAvanceEtEnvoieSinon(int courses, string copie, string cheval, bool envoyee)
    {
        Connecter().Carriere = (copie, 5);
        Carriere.Donnees.Courses = courses;
        // The copy says 0 pieces, yet 120 is expected in all the cases: adopting a copy leaves the
        // local pieces alone.
        Carriere.GagnerPieces(120, "victoire");

        Reussir(SynchroniserCarriere);

        Assert.Equal((cheval, 120, false), (Carriere.Donnees.NomCheval, Carriere.Donnees.Pieces, Carriere.ARenvoyer));
        // The first request reads the copy and is skipped; what remains is either nothing or
        // exactly one send of the whole career.
        Assert.Equal(envoyee ? [Carriere.EnJson()] : [], Service.Requetes.Skip(1).Select(r => r.Champ<string>("contenu")));
    }

    [Fact]
    public void UneDemiPaireQueLaReponseEchappeNeCouteQueSaValeur()
    {
        Connecter();
        // Here the half pair is escaped by the answer itself, so it is decoded before the copy is
        // parsed. It is dropped alone and "Eole" remains, whereas an escape inside the copy costs
        // the whole name.
        Service.Imposer(
            "/v1/carriere",
            new ReponseHttp("""{"present":true,"courses":5,"contenu":"{\"nomCheval\":\"Eole\ud800\",\"courses\":5}"}"""));

        Reussir(SynchroniserCarriere);

        Assert.Equal(("Eole", 5), (Carriere.Donnees.NomCheval, Carriere.NombreDeCourses));
    }

    [Fact]
    public void UnEnvoiManqueResteDuEtUnEnvoiRefuseRameneLaCopie()
    {
        Connecter().Carriere = (Copie, 5);
        Service.Imposer("/v1/carriere", Panne);

        Assert.Equal(Indisponible, Issue(EnvoyerCarriere));
        Assert.True(Carriere.ARenvoyer);

        Service.Retablir();
        // The account's 5 races are ahead of the new local career, so the send ends without error
        // by adopting the copy, and nothing is due any more.
        Reussir(EnvoyerCarriere);
        Assert.Equal((5, false), (Carriere.NombreDeCourses, Carriere.ARenvoyer));
    }

    /// <summary>Whatever an answer holds once decoded, raw halves of pairs included, the copy is adopted whole or not at all.</summary>
    [Fact]
    public void AucuneMutationDUneReponseNEchappeAuLecteurDeLaCopie()
    {
        const string Contenu = """
            {"nomCheval":"Éole","argent":123456,"courses":9,"legendes":["hiver-1990"],"legendesPlace":[2],"achats":["confettis"]}
            """;
        string reponse = TexteJson.Objet(("present", "true"), ("courses", "9"), ("contenu", TexteJson.Ecrire(Contenu)));
        foreach (string texte in Mutations.Textes(reponse, 2000, graine: 19))
        {
            var json = new Json(texte);
            // Adopter may refuse a mutated copy but must not throw. After an adoption, cleaning
            // the name again must change nothing, which shows that it was stored clean.
            if (json.Lire("courses", Mesure.Compte) > 0 && Carriere.Adopter(json.Brut("contenu")))
                Assert.True(TexteImprimable.Nettoyer(Carriere.Donnees.NomCheval) == Carriere.Donnees.NomCheval, texte);
        }
    }
}
