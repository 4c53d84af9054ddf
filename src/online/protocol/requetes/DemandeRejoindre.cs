namespace Corvalet.Online.Protocol;

/// <summary>
/// What a player asks to join: the meeting's code, then the secret of his seat in it, two texts. The secret is the one of
/// the last <see cref="InfoSiege"/> for that code, or empty; a payload that ends after the code has none. Without it an
/// entrant who lost his link is taken back only by his verified account, never by his pseudo.
/// </summary>
/// <remarks>Not a record, whose text form would print the secret.</remarks>
public sealed class DemandeRejoindre(string code, string secret = "")
{
    public string Code => code;

    public string Secret => secret;

    public static DemandeRejoindre Lire(LecteurMessage lecteur) =>
        new(lecteur.Texte(), lecteur.Fini ? "" : lecteur.Texte());

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Texte(Code);
        ecrivain.Texte(Secret);
    }
}
