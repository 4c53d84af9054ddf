using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>What the player has yet to read of one stored file, from this run and from runs that ended before he did.</summary>
/// <param name="MiseDeCote">The name of the copy of an unread original; empty when there is none.</param>
/// <param name="Remplacee">The name of the copy of what a file taken from elsewhere replaced; empty when there is none.</param>
/// <param name="Echec">Why writing fails at present, if he has not been told.</param>
/// <param name="Perte">Why a run ended with changes that could not be written, and are lost.</param>
/// <param name="Retabli">A write went through after one that had failed; no news once the run is over.</param>
internal readonly record struct NouvellesFichier(
    LectureFichier Lecture, string MiseDeCote, string Remplacee, CauseEchec Echec, CauseEchec Perte, bool Retabli)
{
    public static NouvellesFichier Aucune { get; } = new(LectureFichier.Bonne, "", "", CauseEchec.Aucune, CauseEchec.Aucune, false);

    public bool AApprendre => this != Aucune;

    /// <summary>What the next run must tell, if this one ends now: a write that fails has lost what it could not write.</summary>
    public NouvellesFichier ALaFin => this with
    {
        Echec = CauseEchec.Aucune,
        Perte = Echec != CauseEchec.Aucune ? Echec : Perte,
        Retabli = false,
    };

    /// <summary>The news of this run over those kept from the runs before.</summary>
    public static NouvellesFichier De(EtatFichier etat, NouvellesFichier gardees) => new(
        etat.Lecture > gardees.Lecture ? etat.Lecture : gardees.Lecture,
        etat.MiseDeCote.Length > 0 ? etat.MiseDeCote : gardees.MiseDeCote,
        etat.Remplacee.Length > 0 ? etat.Remplacee : gardees.Remplacee,
        etat is { EchecAApprendre: true, Echec: { } echec } ? AvisSauvegarde.Cause(echec) : CauseEchec.Aucune,
        gardees.Perte,
        etat.Retabli);
}
