/*
 * Works out the money, pieces and records that a finished race earns, books them in the career,
 * and words them for the banner. Inscrire must run before LigneGain and LigneTotal are read, since
 * it sets the amount and the record flag that they report. It must run once per race, as a second
 * call would count the race again.
 */
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>What a finished offline race brings the player, and the two lines that tell him once it is booked.</summary>
internal sealed class ResultatSolo(Coureur joueur, double distance, ParametresCourse choix, CourseLegende? legende)
{
    private const string Separateur = "   ·   ";
    private const int PiecesDeLegende = 10;
    private const int PiecesDuPodium = 3;

    /// <summary>In seconds a kilometre: a legend is beaten only by a margin that shows in the time.</summary>
    private const double MargeSurLaLegende = 0.05;

    /// <summary>By the level of the computer's runners.</summary>
    private static readonly int[] PiecesDeVictoire = [5, 10, 15, 25];

    private long _montant;
    private bool _record;

    /// <summary>In seconds; 0 for a runner that did not finish.</summary>
    public double Chrono => joueur is { EstArrive: true, Fini: < 1e8 } ? joueur.Fini : 0;

    /// <summary>
    /// Disqualification is tested first, so it is given as the reason whatever the amount.
    /// </summary>
    public string LigneGain =>
        joueur.Disqualifie ? "DISQUALIFIÉ · AUCUN GAIN"
        : _montant <= 0 ? "HORS DES PLACES · AUCUN GAIN"
        : "GAIN  " + Carriere.Euros(_montant);

    public string LigneTotal => string.Join(Separateur, Mentions());

    /// <summary>
    /// In seconds a kilometre: 150 s over 2000 m gives 75. Without a finishing time it is 0, which
    /// SonTemps and Mentions take as no time.
    /// </summary>
    private double ReductionKm => Chrono / (distance / 1000);

    /// <summary>
    /// The order of the arms matters: a disqualified runner earns nothing whatever its place, and a
    /// legend pays its fixed sum before the level is looked at. Otherwise a win at level 2 brings
    /// 15, and levels out of range take the nearest end of the table.
    /// </summary>
    private int Pieces => joueur switch
    {
        { Disqualifie: true } => 0,
        { Place: 1 } when legende is not null => PiecesDeLegende,
        { Place: 1 } => PiecesDeVictoire[Math.Clamp(choix.Niveau, 0, PiecesDeVictoire.Length - 1)],
        { Place: 2 or 3 } => PiecesDuPodium,
        _ => 0,
    };

    private string SonTemps =>
        joueur.Disqualifie ? "disqualifié" : ReductionKm > 0 ? Carriere.Reduction(ReductionKm) : FormatFrancais.Absent;

    public void Inscrire()
    {
        _montant = Carriere.InscrireResultat(joueur.Place, joueur.Disqualifie, ReductionKm, choix.Allocation);
        _record = legende is not null && Carriere.InscrireLegende(legende.Id, joueur.Place, joueur.Disqualifie, joueur.Fini);
        Carriere.GagnerPieces(Pieces, joueur.Place == 1 ? "victoire" : "podium");

        DonneesCarriere carriere = Carriere.Donnees;
        // Counts races in a row with this shoeing; any other choice, or a legend, sets it back to
        // 0. It is changed before Enregistrer so that the save includes it.
        carriere.DeferreSuite = legende is null && choix.Ferrure == Ferrures.DeferreDes4 ? carriere.DeferreSuite + 1 : 0;
        Carriere.Enregistrer();
    }

    private IEnumerable<string> Mentions()
    {
        DonneesCarriere carriere = Carriere.Donnees;
        if (Pieces > 0)
            yield return FormattableString.Invariant($"+{Pieces} pièces ({carriere.Pieces})");

        if (legende is null)
        {
            yield return "Gains de l'écurie : " + Carriere.Euros(carriere.Argent);
            yield return FormattableString.Invariant($"{carriere.Victoires} victoire(s)");
            yield break;
        }

        yield return "Légende : " + Carriere.Reduction(legende.ReductionVainqueur);
        yield return "vous : " + SonTemps;
        // Against a winner's 72.00 the player needs less than 71.95, whatever his place. The test
        // above 0 keeps a runner without a time from passing for the fastest.
        if (ReductionKm > 0 && ReductionKm < legende.ReductionVainqueur - MargeSurLaLegende)
            yield return "CHRONO BATTU";

        if (_record)
            yield return "nouveau record";
    }
}
