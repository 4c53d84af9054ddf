/*
 * Turns rating rows into payload bytes and back, LireListe undoing what EcrireListe wrote by
 * running Lire once per counted row. Nothing is sorted or checked against the rating's range on
 * either side.
 */
namespace Corvalet.Online.Protocol;

/// <summary>A row of the server's standings by rating, from 0 to 100.</summary>
public sealed record LigneClassementJoueur(
    string Pseudo, float Note, int Courses, int Victoires, int Podiums, int Points, int Championnats, int Reunions)
{
    /// <summary>
    /// The count is checked against the bytes left, at one byte a row, before the array is made; a
    /// row cut short throws later, from the field that lacks bytes.
    /// </summary>
    public static IReadOnlyList<LigneClassementJoueur> LireListe(LecteurMessage lecteur) => lecteur.Liste(Lire);

    public static void EcrireListe(EcrivainMessage ecrivain, IReadOnlyList<LigneClassementJoueur> liste) =>
        ecrivain.Liste(liste, Ecrire);

    private static LigneClassementJoueur Lire(LecteurMessage lecteur) => new(
        Pseudo: lecteur.Texte(),
        Note: lecteur.Reel(),
        Courses: lecteur.Entier(),
        Victoires: lecteur.Entier(),
        Podiums: lecteur.Entier(),
        Points: lecteur.Entier(),
        Championnats: lecteur.Entier(),
        Reunions: lecteur.Entier());

    private static void Ecrire(EcrivainMessage ecrivain, LigneClassementJoueur ligne)
    {
        ecrivain.Texte(ligne.Pseudo);
        // Four bytes, like the integers around it: swapping it with one of them in Lire would
        // raise no error, only give wrong values.
        ecrivain.Reel(ligne.Note);
        ecrivain.Entier(ligne.Courses);
        ecrivain.Entier(ligne.Victoires);
        ecrivain.Entier(ligne.Podiums);
        ecrivain.Entier(ligne.Points);
        ecrivain.Entier(ligne.Championnats);
        ecrivain.Entier(ligne.Reunions);
    }
}
