namespace Corvalet.Online.Protocol;

/// <summary>How a player introduces himself. The colours come before the horse here, unlike in a later change of horse.</summary>
/// <remarks>Not a record, whose text form would print the account token.</remarks>
public sealed class Presentation(string pseudo, ChoixCheval choix, string jeton)
{
    public string Pseudo => pseudo;

    public ChoixCheval Choix => choix;

    /// <summary>The player's account token; empty when he has no account.</summary>
    public string Jeton => jeton;

    /// <returns>Null when <paramref name="version"/> is not ours: the rest may then be laid out in any way.</returns>
    public static Presentation? Lire(LecteurMessage lecteur, out int version)
    {
        string pseudo = lecteur.Texte();
        version = lecteur.Entier();
        if (version != Protocole.Version)
            return null;

        var choix = new ChoixCheval
        {
            NomCheval = lecteur.Texte(),
            Casaque = lecteur.Octet(),
            Toque = lecteur.Octet(),
            Cheval = lecteur.Octet(),
            GraineTirage = lecteur.Entier(),
            Tenue = lecteur.Entier(),
        };
        return new Presentation(pseudo, choix, lecteur.Texte());
    }

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Texte(Pseudo);
        ecrivain.Entier(Protocole.Version);
        ecrivain.Texte(Choix.NomCheval);
        ecrivain.OctetBorne(Choix.Casaque);
        ecrivain.OctetBorne(Choix.Toque);
        ecrivain.OctetBorne(Choix.Cheval);
        ecrivain.Entier(Choix.GraineTirage);
        ecrivain.Entier(Choix.Tenue);
        ecrivain.Texte(Jeton);
    }
}
