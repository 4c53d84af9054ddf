/*
 * Carries one emoji over the wire as four bare fields, which Ecrire writes and Lire reads back.
 */
namespace Corvalet.Online.Protocol;

/// <summary>An emoji as the whole room receives it.</summary>
public sealed record InfoEmoji(int JoueurId, string Pseudo, int Emoji, bool Spectateur)
{
    public const int EmojiMax = 11;

    /// <summary>
    /// Arguments are evaluated left to right, so their order must match the writes in Ecrire.
    /// </summary>
    public static InfoEmoji Lire(LecteurMessage lecteur) =>
        new(lecteur.Entier(), lecteur.Texte(), lecteur.Octet(), lecteur.Booleen());

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Entier(JoueurId);
        ecrivain.Texte(Pseudo);
        ecrivain.Octet(Emoji);
        ecrivain.Booleen(Spectateur);
    }
}
