/*
 * Shows received emojis as cards that fade and vanish by themselves. Rafraichir first takes in
 * what is new in the session, then removes surplus or expired cards, and last sets the opacity and
 * place of those left. It must keep being called without a session too, so that the cards still
 * age out.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The emojis just received, as a short stack of cards with the newest on top.</summary>
/// <param name="aLaReception">Told of each emoji that gets a card.</param>
internal sealed class Reactions(Cadre parent, Action<LigneEmoji> aLaReception)
{
    private const int CartesAuPlus = 4;
    private const float Duree = 4f;
    private const float DureeFondu = 0.8f;
    private const float Pas = 60f;

    /// <summary>
    /// Oldest first, so removal always takes index 0 and the last entry is the newest.
    /// </summary>
    private readonly List<(Cadre Carte, float Debut)> _cartes = [];
    private int? _versionVue;

    public Cadre Cadre { get; } = parent.Cadre("Réactions").Placer(Ancre.HautDroite, 0f, 0f, 240f, CartesAuPlus * Pas);

    public void Rafraichir(EtatEnLigne? session)
    {
        if (session is not null)
            Recevoir(session);

        float maintenant = Moteur.Temps.EcouleReel;
        while (_cartes.Count > CartesAuPlus || (_cartes.Count > 0 && maintenant - _cartes[0].Debut > Duree))
        {
            _cartes[0].Carte.Detruire();
            _cartes.RemoveAt(0);
        }

        // Opacity stays full for 3.2 s and then falls: at 3.6 s it is 0.4 / 0.8 = 0.5. The newest
        // card sits at 0 and each older one 60 lower.
        for (int i = 0; i < _cartes.Count; i++)
        {
            (Cadre carte, float debut) = _cartes[i];
            (carte.Alpha, carte.Y) = (Calcul.Borner01((debut + Duree - maintenant) / DureeFondu), -Pas * (_cartes.Count - 1 - i));
        }
    }

    /// <summary>What came before the first reading is not played again.</summary>
    private void Recevoir(EtatEnLigne session)
    {
        // Counts the emojis since the last reading and takes that many from the end of the list:
        // version 7 to 10 with eight entries starts at index 5. If more came than the list holds,
        // it starts at 0; a version that went down adds nothing.
        int nouveaux = session.VersionEmojis - (_versionVue ?? session.VersionEmojis);
        _versionVue = session.VersionEmojis;
        for (int i = Math.Max(0, session.Emojis.Count - nouveaux); i < session.Emojis.Count; i++)
        {
            // An unknown number is skipped here, because Emojis.Sprite would clamp it and show a
            // different emoji.
            if (session.Emojis[i] is not { Emoji: >= 0 and < Emojis.Total } emoji)
                continue;

            _cartes.Add((Carte(emoji), Moteur.Temps.EcouleReel));
            aLaReception(emoji);
        }
    }

    private Image Carte(LigneEmoji emoji)
    {
        Image carte = Cadre.Panneau("Réaction").Inerte().Placer(Ancre.HautDroite, 0f, 0f, 240f, 54f);
        carte.Dessin("Émoji", Emojis.Sprite(emoji.Emoji)).Placer(Ancre.Gauche, 8f, 0f, 42f, 42f);
        carte.Texte("", 18f, Graisse.Gras, Ancre.Gauche, Palette.Encre).Etirer(gauche: 58f, droite: 8f)
            .Tronquer(emoji.Spectateur ? emoji.Pseudo + " (spect.)" : emoji.Pseudo);
        return carte;
    }
}
