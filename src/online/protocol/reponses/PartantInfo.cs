namespace Corvalet.Online.Protocol;

/// <summary>One runner of an <see cref="InfoCourse"/>.</summary>
/// <param name="JoueurId">The player who drives it; 0 for a computer runner.</param>
/// <param name="Robe">The coat plus one, so that "none" fits in a byte.</param>
public sealed record PartantInfo(int Numero, string Nom, int JoueurId, int Casaque, int Toque, int Robe, int Tenue, double Cote)
{
    internal static PartantInfo Lire(LecteurMessage lecteur) => new(
        Numero: lecteur.Octet(),
        Nom: lecteur.Texte(),
        JoueurId: lecteur.Entier(),
        Casaque: lecteur.Octet(),
        Toque: lecteur.Octet(),
        Robe: lecteur.Octet(),
        Tenue: lecteur.Entier(),
        Cote: lecteur.Reel());

    internal static void Ecrire(EcrivainMessage ecrivain, PartantInfo partant)
    {
        ecrivain.Octet(partant.Numero);
        ecrivain.Texte(partant.Nom);
        ecrivain.Entier(partant.JoueurId);
        ecrivain.Octet(partant.Casaque);
        ecrivain.Octet(partant.Toque);
        ecrivain.Octet(partant.Robe);
        ecrivain.Entier(partant.Tenue);
        ecrivain.Reel((float)partant.Cote);
    }
}
