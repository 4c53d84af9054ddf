/*
 * Carries standings rows as a count byte followed by rows without names or lengths, so EcrireListe
 * and LireListe agree only through the field order shared by Ecrire and Lire.
 */
namespace Corvalet.Online.Protocol;

/// <summary>A row of the server's standings by meeting points.</summary>
public sealed record LigneClassementGeneral(string Pseudo, int Points, int Championnats, int Victoires, int Courses, int Reunions)
{
    public static IReadOnlyList<LigneClassementGeneral> LireListe(LecteurMessage lecteur) => lecteur.Liste(Lire);

    /// <summary>
    /// The count is one byte: from 300 rows, the first 255 are sent, so the caller's order decides
    /// which are kept.
    /// </summary>
    public static void EcrireListe(EcrivainMessage ecrivain, IReadOnlyList<LigneClassementGeneral> liste) =>
        ecrivain.Liste(liste, Ecrire);

    /// <summary>
    /// Named arguments are evaluated in the order written here, which therefore must follow the
    /// writes, whatever the record's own order.
    /// </summary>
    private static LigneClassementGeneral Lire(LecteurMessage lecteur) => new(
        Pseudo: lecteur.Texte(),
        Points: lecteur.Entier(),
        Championnats: lecteur.Entier(),
        Victoires: lecteur.Entier(),
        Courses: lecteur.Entier(),
        Reunions: lecteur.Entier());

    private static void Ecrire(EcrivainMessage ecrivain, LigneClassementGeneral ligne)
    {
        ecrivain.Texte(ligne.Pseudo);
        ecrivain.Entier(ligne.Points);
        ecrivain.Entier(ligne.Championnats);
        ecrivain.Entier(ligne.Victoires);
        ecrivain.Entier(ligne.Courses);
        ecrivain.Entier(ligne.Reunions);
    }
}
