/*
 * Encodes track records for the wire and decodes them, each row mixing length-prefixed texts with
 * a one-byte rank and a four-byte float. The two private methods must change together, since a
 * field added to one shifts all that follows.
 */
namespace Corvalet.Online.Protocol;

/// <summary>A row of the track records.</summary>
/// <param name="Rang">The rank on that course, from 1.</param>
/// <param name="Reduction">Seconds per kilometre.</param>
public sealed record LigneRecord(string Parcours, int Rang, string Pseudo, string Cheval, float Reduction, string Date)
{
    public static IReadOnlyList<LigneRecord> LireListe(LecteurMessage lecteur) => lecteur.Liste(Lire);

    public static void EcrireListe(EcrivainMessage ecrivain, IReadOnlyList<LigneRecord> liste) => ecrivain.Liste(liste, Ecrire);

    private static LigneRecord Lire(LecteurMessage lecteur) => new(
        Parcours: lecteur.Texte(),
        Rang: lecteur.Octet(),
        Pseudo: lecteur.Texte(),
        Cheval: lecteur.Texte(),
        Reduction: lecteur.Reel(),
        Date: lecteur.Texte());

    private static void Ecrire(EcrivainMessage ecrivain, LigneRecord ligne)
    {
        ecrivain.Texte(ligne.Parcours);
        // The rank travels as one byte, held to 0 through 255: rank 300 arrives as 255 instead of
        // wrapping to 44.
        ecrivain.OctetBorne(ligne.Rang);
        ecrivain.Texte(ligne.Pseudo);
        ecrivain.Texte(ligne.Cheval);
        ecrivain.Reel(ligne.Reduction);
        ecrivain.Texte(ligne.Date);
    }
}
