namespace Corvalet.Online.Protocol;

/// <summary>
/// A seat in a meeting, as its entrant alone is told of it: the meeting's code, then the seat's secret, two texts. The
/// secret is whatever the server chose, and goes back as it came in a <see cref="DemandeRejoindre"/>; the game keeps it in
/// memory for as long as it plays that meeting. Nobody else is ever sent it.
/// </summary>
/// <remarks>Not a record, whose text form would print the secret.</remarks>
public sealed class InfoSiege(string code, string secret)
{
    public string Code => code;

    public string Secret => secret;

    public static InfoSiege Lire(LecteurMessage lecteur) => new(lecteur.Texte(), lecteur.Texte());

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Texte(Code);
        ecrivain.Texte(Secret);
    }
}
