/*
 * Cleans what a player types and passes it to his room, or to the server's reports. Each handler
 * draws on the quota as its last test, so a request refused for another reason costs nothing. The
 * room keeps its latest chat lines in a queue, from which a report quotes those of the player it
 * names.
 */
using System.Text;

namespace Corvalet.Online.Server;

/// <summary>Chat lines, emojis and reports. Whatever exceeds a player's quota is dropped without a word.</summary>
internal sealed class Discussion(Signalements signalements)
{
    private const int LongueurLigne = 100;
    private const int LignesGardees = 40;

    public static void Parler(Joueur joueur, string brut)
    {
        string texte = NettoyerChat(brut);
        if (joueur.Salon is not { } salon || texte.Length == 0 || !joueur.Chats.Consommer(joueur.Depuis))
            return;

        // Queued before the filter, so that a report quotes the words themselves while the room
        // receives them masked.
        salon.DerniersMessages.Enqueue(DebutDeLigne(joueur.Pseudo) + texte);
        if (salon.DerniersMessages.Count > LignesGardees)
            salon.DerniersMessages.Dequeue();

        salon.Diffuser(TypeMessage.ChatRecu, new InfoChat(joueur.Pseudo, FiltreChat.Filtrer(texte), joueur.Spectateur).Ecrire);
    }

    public static void Reagir(Joueur joueur, int emoji)
    {
        if (emoji <= InfoEmoji.EmojiMax && joueur.Salon is { } salon && joueur.Emojis.Consommer(joueur.Depuis))
            salon.Diffuser(TypeMessage.EmojiRecu, new InfoEmoji(joueur.Id, joueur.Pseudo, emoji, joueur.Spectateur).Ecrire);
    }

    public void Signaler(Joueur joueur, string pseudo)
    {
        string vise = NettoyerChat(pseudo);
        if (joueur.Salon is not { } salon || vise.Length == 0 || !joueur.Signalements.Consommer(joueur.Depuis))
            return;

        // The separator belongs to the prefix: a report against "Jean" leaves out the lines that
        // open with "Jeanne : ". When nothing matches, the report still goes out, with an empty
        // quotation.
        IEnumerable<string> ecrits =
            salon.DerniersMessages.Where(ligne => ligne.StartsWith(DebutDeLigne(vise), StringComparison.OrdinalIgnoreCase));
        signalements.NoterSignalement(salon.Code, joueur.Pseudo, vise, string.Join(" | ", ecrits));
    }

    /// <summary>One short line: words separated by single spaces, no control character.</summary>
    internal static string NettoyerChat(string texte)
    {
        var propre = new StringBuilder();
        bool blanc = false;
        for (int i = 0; i < texte.Length && propre.Length < LongueurLigne; i++)
        {
            if (char.IsControl(texte[i]) || char.IsWhiteSpace(texte[i]))
            {
                // A blank is held back until a visible character follows, so "  a \t b " gives "a
                // b".
                blanc = propre.Length > 0;
                continue;
            }

            if (blanc)
                propre.Append(' ');

            propre.Append(texte[i]);
            blanc = false;
        }

        return propre.ToString();
    }

    private static string DebutDeLigne(string pseudo) => $"{pseudo} : ";
}
