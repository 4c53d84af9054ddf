/*
 * Checks the French sentences shown to a player whose link to the server has dropped. Each test
 * walks a table of cases through one pure text function of TextesCoupure: the title, the state of
 * the horse, the last news and a duration. The news test builds its expected opening with Duree
 * itself, so the exact wording of durations is pinned only by the last theory.
 */
namespace Corvalet.Online.Client.Tests;

public sealed class TextesCoupureTests
{
    private const int MonId = 2;
    /// <summary>
    /// Each of these sentences starts with a space because Nouvelles appends it straight after the
    /// full stop of the one before.
    /// </summary>
    private const string Machine = " La machine mène votre cheval dès que le serveur ne vous entend plus.";
    private const string Confie = " S'il n'a pas fini, le serveur l'a depuis confié à la machine.";
    private const string Absent = " Le serveur vous a depuis compté absent : la machine mène votre cheval s'il court.";

    /// <summary>
    /// The attempt count shows only while a retry is running and above zero: 3 gives "(essai 3)",
    /// but 24 attempts with the retry over give the plain cut-off title. A reason why resuming is
    /// impossible replaces the title whole.
    /// </summary>
    [Fact]
    public void LeTitreSuitLaRepriseEtGardeCeQuiLaFinit()
    {
        (bool Reprise, int Essais, string? Impossible, string Titre)[] cas =
        [
            (true, 0, null, "Connexion perdue. Reprise en cours…"),
            (true, 3, null, "Connexion perdue. Reprise en cours… (essai 3)"),
            (false, 24, null, "La connexion au serveur de réunion est coupée."),
            (false, 2, "Aucune réunion avec le code KWRMB.", "Aucune réunion avec le code KWRMB."),
        ];

        Assert.All(cas, c => Assert.Equal(c.Titre, TextesCoupure.Titre(c.Reprise, c.Essais, c.Impossible)));
    }

    /// <summary>
    /// Disqualification and arrival take precedence over the running place, and a horse whose race
    /// has not started is said to be waiting even though it has a place.
    /// </summary>
    [Fact]
    public void LeChevalEstDitTelQueLeDernierInstantaneLeMontrait()
    {
        (Coureur? Cheval, bool Partie, string Texte)[] cas =
        [
            (null, true, "Vous n'avez pas de cheval dans cette course."),
            (new Coureur { Place = 3 }, false, "Votre cheval attendait le départ au dernier instantané."),
            (new Coureur { Place = 3 }, true, "Votre cheval courait 3e au dernier instantané."),
            (new Coureur { Place = 1 }, true, "Votre cheval courait 1er au dernier instantané."),
            (new Coureur { Place = 5, Disqualifie = true }, true, "Votre cheval était disqualifié au dernier instantané."),
            (new Coureur { Place = 2, Fini = 171.3 }, true, "Votre cheval était arrivé 2e au dernier instantané."),
        ];

        Assert.All(cas, c => Assert.Equal(c.Texte, TextesCoupure.Cheval(c.Cheval, c.Partie)));
    }

    [Fact]
    public void LesNouvellesDisentLeurAgeCeQuEllesDisaientEtDeLaMachineCeQuiEstSur()
    {
        // Only MonId is ready here; id 1 is entered but not ready, and id 7, used below, is not
        // entered at all, so it gets no sentence about the machine.
        var salon = new InfoSalon
        {
            Code = "KWRMB",
            NomCourse = "Prix des Allées",
            Engages = [new Engage { Id = 1 }, new Engage { Id = MonId, Pret = true }],
        };
        (InfoSalon? Salon, float Depuis, int Id, bool EnCourse, string Suite)[] cas =
        [
            (null, 4.9f, MonId, false, ""),
            (salon with { Etat = EtatReunion.Course }, 0.2f, MonId, true, Machine),
            (salon with { Etat = EtatReunion.Course }, Protocole.SilenceMax + 0.2f, MonId, true, Machine),
            (salon with { Etat = EtatReunion.Course }, Protocole.SilenceMax + 0.5f, MonId, true, Confie),
            (salon with { Etat = EtatReunion.Course }, 14f, MonId, false, ""),
            (salon, 4f, MonId, false, " Vous étiez prêt." + Machine),
            (salon, 33.5f, MonId, false, " Vous étiez prêt." + Absent),
            (salon, Protocole.SilenceMax + 0.5f, 1, false, Absent),
            (salon with { Classee = true, Compte = 11.2f }, 7f, 1, false, " Le départ était alors dans 12 s." + Machine),
            (salon with { Etat = EtatReunion.EntreCourses, Compte = 8f }, 61f, MonId, false,
                " Vous étiez prêt. « Prix des Allées » partait alors dans 8 s." + Absent),
            (salon with { Etat = EtatReunion.EntreCourses, Compte = 8f }, 9f, 7, false, " « Prix des Allées » partait alors dans 8 s."),
            (salon with { Etat = EtatReunion.Terminee }, 130f, MonId, false, " La réunion était terminée."),
        ];

        // The switch from Machine to Confie or Absent falls between 0.2 and 0.5 s past SilenceMax.
        // A countdown is rounded up, so 11.2 reads 12 s.
        Assert.All(cas, c => Assert.Equal(
            $"Dernières nouvelles du serveur il y a {TextesCoupure.Duree(c.Depuis)}.{c.Suite}",
            TextesCoupure.Nouvelles(c.Depuis, c.Salon, c.Id, c.EnCourse)));
    }

    /// <summary>
    /// Seconds are cut, not rounded (14.99 gives 14), a negative age counts as zero, and seconds
    /// after a minute keep two digits.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, "0 s")]
    [InlineData(14.99f, "14 s")]
    [InlineData(60f, "1 min 00 s")]
    [InlineData(125.4f, "2 min 05 s")]
    public void UneDureeSeDitEnSecondesEntieresPuisEnMinutes(float secondes, string texte) =>
        Assert.Equal(texte, TextesCoupure.Duree(secondes));
}
