/*
 * Shows the newest chat lines in a panel that lets its height follow the text. Rafraichir rewrites
 * the text only when the version of the chat has changed, but sets the opacity at each call, since
 * that depends on the clock and on whether the chat is open.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The last lines of the chat, which fade when nobody has spoken for a while.</summary>
internal sealed class FilDuChat
{
    private const int LettresParLigne = 44;
    private const int LignesAuPlus = 7;
    private const float Marge = 10f;
    private const float Duree = 14f;
    private const float DureeFondu = 2f;

    private static readonly Couleur Discret = Palette.Encre with { A = 0.5f };

    private readonly Texte _texte;
    private int _versionVue = -1;

    public FilDuChat(Cadre parent)
    {
        Cadre = parent.Panneau("Messages du chat").Placer(Ancre.HautDroite, 0f, 0f, 520f, 184f);
        (Cadre.Alpha, Cadre.Traversable) = (0f, true);
        _texte = Cadre.Texte("", 19f, Graisse.Normal, Ancre.BasGauche, Palette.Encre).Paragraphe();
        _texte.Etirer(16f, Marge, 16f, Marge);
    }

    public Cadre Cadre { get; }

    /// <summary>As many of the newest lines as the panel should hold, and the very last one whatever its length.</summary>
    public static IEnumerable<LigneChat> Dernieres(IReadOnlyList<LigneChat> chat)
    {
        // The running total lives outside the lazy query, so the result is good for one
        // enumeration only. From the newest back, heights of 3, 3 and 2 add up to 3, 6 and 8, so
        // two lines are kept.
        int hauteur = 0;
        return chat.Reverse().TakeWhile((ligne, rang) => (hauteur += Hauteur(ligne)) <= LignesAuPlus || rang == 0).Reverse();
    }

    public void Rafraichir(EtatEnLigne session, bool ouvert)
    {
        if (session.VersionChat != _versionVue)
        {
            _versionVue = session.VersionChat;
            _texte.Riche = TexteRiche.Joindre("\n", Dernieres(session.Chat).Select(Ecrire));
            // Measured after the text is set, since the height comes from it.
            Cadre.Hauteur = _texte.HauteurPreferee + 2f * Marge;
        }

        Cadre.Alpha = !Reglages.ChatActif || session.Chat is not [.., var derniere] ? 0f
            : ouvert ? 1f
            : Calcul.Borner01((derniere.Heure + Duree - Moteur.Temps.EcouleReel) / DureeFondu);
    }

    /// <summary>
    /// An estimate from the count of letters: 43 give one row, 44 already give two.
    /// </summary>
    private static int Hauteur(LigneChat ligne) =>
        (ligne.Pseudo.Length + ligne.Texte.Length + (ligne.Spectateur ? 10 : 3)) / LettresParLigne + 1;

    private static TexteRiche Ecrire(LigneChat ligne)
    {
        string mention = ligne.Spectateur ? " (spect.)" : "";
        return $"<b><color={Palette.Or}>{ligne.Pseudo}</color></b><color={Discret}>{mention}</color> : {ligne.Texte}";
    }
}
