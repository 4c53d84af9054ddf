/*
 * Builds the chat, the reactions and the emoji palette once under the root frame, then places and
 * refreshes them from the display state. A refresh first picks one of three sets of places,
 * arrival being tested before the start, and applies it whole. It then hands over the current
 * session, which is read from a static property and may be null.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;

namespace Corvalet.Interface;

/// <summary>What the race display gains in a meeting: the chat, the emojis and the name tags.</summary>
internal sealed class PanneauxEnLigne : IPanneau
{
    /// <summary>Over the meeting's board.</summary>
    private const int OrdreDesVolets = 13;

    private readonly Habillage _habillage;
    private readonly Reactions _reactions;
    private readonly ChatCourse _chat;
    private readonly PaletteEmojis _emojis;

    public PanneauxEnLigne(Habillage habillage, EtiquettesJoueurs etiquettes)
    {
        _habillage = habillage;
        _reactions = new Reactions(habillage.Racine, emoji => etiquettes.MontrerEmoji(emoji.JoueurId, emoji.Emoji));
        _chat = habillage.Racine.Ajouter(new ChatCourse(habillage.Racine));
        _emojis = new PaletteEmojis(habillage.Racine);
        _reactions.Cadre.Ordre = _chat.Volet.Ordre = _emojis.Volet.Ordre = OrdreDesVolets;
    }

    public void LireLesTouches(Clavier clavier) => _emojis.LireLesTouches(clavier);

    public void Rafraichir(in EtatAffichage etat)
    {
        Disposer(etat.Arrivee ? PlacesEnLigne.ALArrivee : etat.AvantDepart ? PlacesEnLigne.AvantDepart : PlacesEnLigne.EnCourse);
        // Receives null when there is no session, whereas the chat below is skipped.
        _reactions.Rafraichir(SessionEnLigne.Instance);
        // The reactions give way to the open chat, which shares their spot on a landscape desktop:
        // during a race both hang at x -566, 48 units apart in height.
        _reactions.Cadre.Actif = !_chat.Ouvert;
        if (SessionEnLigne.Instance is { } session)
            _chat.Rafraichir(session);
    }

    private void Disposer(PlacesEnLigne places)
    {
        _emojis.Ranger(_habillage.Portrait && _habillage.Tactile ? 2 : 1);
        _habillage.Disposer(_emojis.Volet, PlacesEnLigne.PaletteEmojis);
        PlacesEnLigne.Serrer(_habillage, _chat.Bouton, places.Chat);
        PlacesEnLigne.Serrer(_habillage, _emojis.Bouton, places.Emojis);
        _habillage.Disposer(_chat.Fil.Cadre, places.Fil);
        _habillage.Disposer(_chat.Volet, places.ChatOuvert);
        _habillage.Disposer(_reactions.Cadre, places.Reactions);
    }
}
