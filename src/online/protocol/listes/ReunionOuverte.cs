/*
 * Sends the list of open meetings in a compact form, with one byte for each number and flag, and
 * rebuilds it on the other side in the same field order.
 */
namespace Corvalet.Online.Protocol;

/// <summary>A public meeting that can be joined or watched.</summary>
/// <param name="EnCours">The meeting has left its lobby.</param>
public sealed record ReunionOuverte(string Code, string Hote, int Joueurs, int Courses, bool Nocturne, bool EnCours)
{
    public static IReadOnlyList<ReunionOuverte> LireListe(LecteurMessage lecteur) => lecteur.Liste(Lire);

    public static void EcrireListe(EcrivainMessage ecrivain, IReadOnlyList<ReunionOuverte> liste) =>
        ecrivain.Liste(liste, Ecrire);

    /// <summary>
    /// With both texts empty a row still takes six bytes: two zero lengths, two counts and two
    /// flags. A flag reads as true for any byte but 0.
    /// </summary>
    private static ReunionOuverte Lire(LecteurMessage lecteur) => new(
        Code: lecteur.Texte(),
        Hote: lecteur.Texte(),
        Joueurs: lecteur.Octet(),
        Courses: lecteur.Octet(),
        Nocturne: lecteur.Booleen(),
        EnCours: lecteur.Booleen());

    private static void Ecrire(EcrivainMessage ecrivain, ReunionOuverte ligne)
    {
        ecrivain.Texte(ligne.Code);
        ecrivain.Texte(ligne.Hote);
        // Above 255 the count is held at 255, since a plain cast would turn 256 into 0.
        ecrivain.OctetBorne(ligne.Joueurs);
        ecrivain.OctetBorne(ligne.Courses);
        ecrivain.Booleen(ligne.Nocturne);
        ecrivain.Booleen(ligne.EnCours);
    }
}
