/*
 * Pins down which line of advice the coach gives and how the slope of the runner's breath is
 * measured. In the race, one runner goes through the states of ParUrgence in turn, so the table's
 * order is itself the ranking under test. The warm-up has its own cases, and PenteSouffle is fed
 * step by step.
 */
using Corvalet.Simulation;

namespace Corvalet.Interface.Tests;

public sealed class CoachTests
{
    /// <summary>Each state adds to the one before it, and must take the line from it.</summary>
    private static readonly (Action<Coureur> Etat, Mention Attendue)[] ParUrgence =
    [
        (c => c.Rythme = true, Mention.Bonne("EN RYTHME")),
        (c => (c.Rythme, c.NezAuVent, c.EnEpaisseur) = (false, true, true), Mention.Prudente("NEZ AU VENT EN ÉPAISSEUR")),
        (c => (c.Abrite, c.Recupere, c.Rythme) = (true, true, true), Mention.Bonne("À L'ABRI · RÉCUPÈRE · EN RYTHME")),
        (c => c.Enferme = true, Mention.Urgente("ENFERMÉ · EN RYTHME")),
        (c => c.Stamina = 50, Mention.Prudente("À CE TRAIN, À SEC À 500 M DU POTEAU")),
        (c => c.Froid = 1, Mention.Prudente("PARTI FROID : PRUDENCE AU DÉPART")),
        (c => c.Reprise = 1, Mention.Prudente("IL REPREND SON TROT")),
        (c => c.Stamina = 24, Mention.Urgente("IL FATIGUE")),
        (c => (c.X, c.Reserve) = (1950, 15), Mention.Urgente("IL FATIGUE")),
        (c => c.Reserve = 16, Mention.Bonne("ATTAQUEZ MAINTENANT")),
        (c => (c.X, c.ModeCourse, c.Enferme) = (1800, Mode.Attaque, false), Mention.Prudente("TROP TÔT : ÇA NE TIENDRA PAS")),
        (c => c.Aspiration = 1, Mention.Bonne("DANS L'ASPIRATION !")),
        (c => c.Enferme = true, Mention.Urgente("ENFERMÉ : DÉBOÎTEZ D'ABORD")),
        (c => c.Contact = 0.4, Mention.Urgente("TROP PRÈS DU SULKY")),
        (c => c.Desuni = 1, Mention.Prudente("IL SE DÉSUNIT : RETENEZ !")),
        (c => c.RisqueFaute = 0.7, Mention.Urgente("IL SE DÉSUNIT : RETENEZ !")),
        (c => c.Faute = 1, Mention.Urgente("AU GALOP : RESTEZ SUR RETENIR (MAJ)")),
        (c => c.Disqualifie = true, Mention.Urgente("DISQUALIFIÉ")),
    ];

    [Fact]
    public void LeConseilLePlusUrgentLEmporte()
    {
        // At a slope of -0.01, 50 points of stamina last 50 s, or 600 m at 12 m/s. From X = 900 he
        // runs dry at 1500, hence the 500 m from a pole at 2000.
        var bilan = new Bilan(Ecrans.UneCourse(), new Coureur { X = 900, V = 12 }, PhaseCourse.Course);
        foreach ((Action<Coureur> etat, Mention attendue) in ParUrgence)
        {
            // States pile up on the same runner, so moving a row changes what later rows test.
            // Enferme, for instance, is cleared for one row and set again two rows later.
            etat(bilan.Coureur);
            Assert.Equal(attendue, Coach.Conseiller(bilan, penteSouffle: -0.01f, pouls: 0f));
        }
    }

    /// <summary>
    /// Overheating starts above 85, not at it; at 85 the pace decides.
    /// </summary>
    [Theory]
    [InlineData(85.1, Allures.Train, "IL SURCHAUFFE : BAISSEZ L'ALLURE")]
    [InlineData(85, Allures.Soutenu, "IL CHAUFFE VITE, MAIS IL S'USE")]
    [InlineData(85, Allures.Train, "AU TRAIN : IL SE PRÉPARE BIEN")]
    [InlineData(20, Allures.Retenu, "TROP DOUX : IL RESTE FROID")]
    public void ALEchauffementSeulesComptentLaChaleurEtLAllure(double chaleur, int allure, string attendu)
    {
        // Enferme would matter in a race; here it must be ignored.
        var coureur = new Coureur { Chaleur = chaleur, Allure = allure, Enferme = true };

        Assert.Equal(attendu, Coach.Conseiller(new Bilan(Ecrans.UneCourse(), coureur, PhaseCourse.Echauffement), 0f, 0f).Texte);
    }

    [Fact]
    public void LaPenteDuSouffleRepartDeZeroSurUnAutreCoureur()
    {
        var pente = new PenteSouffle();
        var bilan = new Bilan(Ecrans.UneCourse(), new Coureur(), PhaseCourse.Course);
        // Loses 0.05 points per 0.05 s for 20 s, one point a second, which reads as -0.01.
        for (int i = 0; i < 400; i++, bilan.Coureur.Stamina -= 0.05)
            pente.Suivre(bilan, 0.05f);

        Assert.Equal(-0.01f, pente.Valeur, 0.0001f);

        // A new Coureur instance must not turn the jump to 30 into a slope.
        pente.Suivre(bilan with { Coureur = new Coureur { Stamina = 30 } }, 0.05f);
        Assert.Equal(0f, pente.Valeur);
    }
}
