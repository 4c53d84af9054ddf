/*
 * Reduces a runner's standing to one short message by trying rules in falling order of urgency.
 * Conseiller settles the warm-up, disqualification and a broken gait itself, then asks Danger,
 * Attaque and Forme in turn, where null means nothing to say. Position comes last and gives an
 * answer in all cases. The class keeps no state between calls, so the caller supplies the smoothed
 * breath slope and the pulse.
 */
using Corvalet.Simulation;
using static Corvalet.Interface.Mention;

namespace Corvalet.Interface;

/// <summary>The coaching line: the most urgent thing that there is to say about a drive.</summary>
internal static class Coach
{
    private const int PasDuPointSec = 50;
    /// <summary>
    /// Sizes the table of texts and also limits the advice in Forme, so that the distance looked up
    /// stays within what was prepared.
    /// </summary>
    private const int ResteMaxDuPointSec = 1800;

    private static readonly string[] PointsSecs = TextesCourse.Textes(
        ResteMaxDuPointSec / PasDuPointSec, static n => $"À CE TRAIN, À SEC À {n * PasDuPointSec} M DU POTEAU");

    /// <param name="penteSouffle">See <see cref="PenteSouffle"/>.</param>
    /// <param name="pouls">That of the risk gauge, with which a broken stride blinks.</param>
    public static Mention Conseiller(in Bilan bilan, float penteSouffle, float pouls)
    {
        // EnLice is false during the warm-up, so without this branch the line would only describe
        // the runner's position.
        if (bilan.Phase == PhaseCourse.Echauffement)
            return Echauffement(bilan);

        if (bilan.Coureur.Disqualifie)
            return Urgente("DISQUALIFIÉ");

        if (bilan.AuGalop)
            return Urgente("AU GALOP : RESTEZ SUR RETENIR (MAJ)");

        // Each rule runs only if the one before returned null, so a danger hides any advice on
        // attacking.
        Mention? conseil = bilan.EnLice ? Danger(bilan, pouls) ?? Attaque(bilan) ?? Forme(bilan, penteSouffle) : null;
        return conseil ?? Position(bilan.Coureur, bilan.EnLice);
    }

    /// <summary>
    /// Heat is tested first: an overheated horse at Train would otherwise be praised.
    /// </summary>
    private static Mention Echauffement(in Bilan bilan) => bilan switch
    {
        { Coureur.Chaleur: > Coureur.ChaleurIdealeMax } => Urgente("IL SURCHAUFFE : BAISSEZ L'ALLURE"),
        { EnAttaque: true } or { Coureur.AllureEffective: > Allures.Train } => Prudente("IL CHAUFFE VITE, MAIS IL S'USE"),
        { Coureur.AllureEffective: Allures.Train } => Bonne("AU TRAIN : IL SE PRÉPARE BIEN"),
        _ => Prudente("TROP DOUX : IL RESTE FROID"),
    };

    /// <summary>
    /// The colour blinks between red and gold with the pulse under alarm, and stays gold without
    /// it.
    /// </summary>
    private static Mention? Danger(in Bilan bilan, float pouls) => bilan.Coureur switch
    {
        { Desuni: > 0 } => new Mention("IL SE DÉSUNIT : RETENEZ !", bilan.Alarme && pouls < 0.5f ? Palette.Rouge : Palette.Or),
        { Contact: > 0.3 } => Urgente(bilan.Course.Attele ? "TROP PRÈS DU SULKY" : "TROP PRÈS D'UN CHEVAL"),
        _ => null,
    };

    /// <summary>
    /// The call to attack comes before the test of EnAttaque; the rules after that test concern an
    /// attack under way. With a DistanceAttaque of 400 the warning shows beyond 1.25 × 400 + 60 =
    /// 560 m.
    /// </summary>
    private static Mention? Attaque(in Bilan bilan) => bilan switch
    {
        { MomentDAttaquer: true } => Bonne("ATTAQUEZ MAINTENANT"),
        { EnAttaque: false } => null,
        { Coureur.Enferme: true } => Urgente("ENFERMÉ : DÉBOÎTEZ D'ABORD"),
        { Coureur.Aspiration: > 0 } => Bonne("DANS L'ASPIRATION !"),
        _ => bilan.Reste > 1.25 * bilan.Coureur.DistanceAttaque + 60 ? Prudente("TROP TÔT : ÇA NE TIENDRA PAS") : null,
    };

    private static Mention? Forme(in Bilan bilan, float penteSouffle) => bilan switch
    {
        { Souffle: < 0.25f } => Urgente("IL FATIGUE"),
        { Coureur.Reprise: > 0 } => Prudente("IL REPREND SON TROT"),
        { Coureur: { Froid: > 0, X: < 1000 } } => Prudente("PARTI FROID : PRUDENCE AU DÉPART"),
        { EnAttaque: false, Reste: < ResteMaxDuPointSec, Souffle: < 0.6f } => PointSec(bilan, penteSouffle),
        _ => null,
    };

    /// <summary>Says where the breath will run out, if that is well short of the post and still far enough to act on.</summary>
    private static Mention? PointSec(in Bilan bilan, float penteSouffle)
    {
        // A level or rising breath has no point where it runs out, and dividing by a slope near 0
        // would give an absurd range.
        if (penteSouffle >= -0.0001f)
            return null;

        // Breath 0.5 falling by 0.01 a second lasts 50 s, or 700 m at 14 m/s. With 1200 m left
        // that is 500 m short, hence entry 10, "500 M". The floor of 3 m/s keeps a near standstill
        // from shrinking the range to nothing.
        double portee = bilan.Souffle / -penteSouffle * Math.Max(3, bilan.Coureur.V);
        double manque = bilan.Reste - portee;
        return manque > 150 && portee > 250 ? Prudente(PointsSecs[(int)Math.Round(manque / PasDuPointSec)]) : null;
    }

    private static Mention Position(Coureur coureur, bool enLice)
    {
        // Being a constant, it lets the compiler join the paired texts, so no string is built at
        // run time.
        const string EnRythme = " · EN RYTHME";
        (string seule, string enRythme) = coureur switch
        {
            { Enferme: true } => ("ENFERMÉ", "ENFERMÉ" + EnRythme),
            { Abrite: true, Recupere: true } => ("À L'ABRI · RÉCUPÈRE", "À L'ABRI · RÉCUPÈRE" + EnRythme),
            { Abrite: true } => ("À L'ABRI", "À L'ABRI" + EnRythme),
            { NezAuVent: true, EnEpaisseur: true } => ("NEZ AU VENT EN ÉPAISSEUR", "NEZ AU VENT EN ÉPAISSEUR" + EnRythme),
            { NezAuVent: true } => ("NEZ AU VENT", "NEZ AU VENT" + EnRythme),
            _ => ("", "EN RYTHME"),
        };

        string texte = enLice && coureur.Rythme ? enRythme : seule;
        return coureur.Enferme ? Urgente(texte) : coureur.Abrite || coureur.Rythme ? Bonne(texte) : Prudente(texte);
    }
}
