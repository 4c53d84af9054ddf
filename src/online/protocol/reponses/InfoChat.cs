namespace Corvalet.Online.Protocol;

/// <summary>A chat line, already filtered, as the whole room receives it.</summary>
public sealed record InfoChat(string Pseudo, string Texte, bool Spectateur)
{
    public static InfoChat Lire(LecteurMessage lecteur) => new(lecteur.Texte(), lecteur.Texte(), lecteur.Booleen());

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Texte(Pseudo);
        ecrivain.Texte(Texte);
        ecrivain.Booleen(Spectateur);
    }
}
