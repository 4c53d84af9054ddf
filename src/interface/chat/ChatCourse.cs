/*
 * Opens and closes the chat of a race, and sends what is typed or picked there. The button and the
 * running lines hang from the parent, while Volet groups what closes: the entry, the quick
 * messages and the moderation panel. SurImage reads the keys and clicks of each frame, and
 * Rafraichir has to be called with the session to bring the button, the moderation list and the
 * lines up to date. Whether the chat is open is kept nowhere but in Volet.Actif.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The chat of an online race: its lines, and a button that opens the entry, quick messages and moderation.</summary>
internal sealed class ChatCourse : Comportement
{
    /// <summary>Between two buttons.</summary>
    public const float Ecart = 6f;

    private const int LongueurMax = 100;
    private const float HauteurSaisie = 55f;
    private const float LargeurRapide = 180f;

    private static readonly string[] MessagesRapides = ["Bravo !", "Bien joué !", "Allez !", "Quelle course !", "Revanche ?"];

    private readonly ChampTexte _champ;
    private readonly Moderation _moderation;

    public ChatCourse(Cadre parent)
    {
        bool doigt = Moteur.Appareil.EcranTactile;
        Bouton = parent.Panneau("Chat").AuClic(Basculer);
        Bouton.Legende(doigt ? "CHAT" : "CHAT  (T)", 18f, Palette.Or);
        Fil = new FilDuChat(parent);

        float hauteur = Ecran.Tactile ? 55f : 38f;
        // With buttons of 38, the five messages take 5 × 44 = 220, and Volet is 275 high once the
        // 55 of the entry are added.
        float hauteurRapides = MessagesRapides.Length * (hauteur + Ecart);
        Volet = parent.Cadre("Chat ouvert").Cacher();
        Volet.Placer(Ancre.HautDroite, 0f, 0f, Moderation.Largeur + Ecart + LargeurRapide, hauteurRapides + HauteurSaisie);
        _champ = ConstruireSaisie(doigt ? "Touchez ici pour écrire" : "Votre message, Entrée pour l'envoyer");
        ConstruireRapides(hauteur);
        _moderation = new Moderation(Volet, hauteur);
    }

    public Image Bouton { get; }

    public FilDuChat Fil { get; }

    /// <summary>All that shows only while the chat is open.</summary>
    public Cadre Volet { get; }

    public bool Ouvert => Volet.Actif;

    public void Rafraichir(SessionEnLigne session)
    {
        Bouton.Actif = Reglages.ChatActif;
        if (Ouvert && !Reglages.ChatActif)
            Fermer();

        _moderation.Rafraichir(session);
        Fil.Rafraichir(session, Ouvert);
    }

    protected override void SurImage()
    {
        // The else keeps the frame that opens the chat from also testing whether to close it. On a
        // touch screen a field without focus must not close it, because Ouvrir leaves the field
        // unfocused there.
        if (!Ouvert && (Raccourcis.Appuye(Touche.T) || Raccourcis.Appuye(Touche.Entree)))
            Ouvrir();
        else if (Ouvert && !Moteur.Appareil.EcranTactile && (!ChampTexte.Saisie || CliqueAilleurs(Moteur.Entrees.Souris)))
            Fermer();
    }

    private ChampTexte ConstruireSaisie(string indication)
    {
        Image fond = Volet.Panneau("Écrire dans le chat", Palette.FondPlein).EnTravers(0f, HauteurSaisie, marge: 0f)
            .Boite("Champ", Couleur.Transparent);
        Texte texte = fond.Texte("", 20f, Graisse.Normal, Ancre.Gauche, Palette.Encre).Etirer(14f, 0f, 14f).Paragraphe();
        return fond.Ajouter(new ChampTexte(texte, fond)
        {
            Indication = indication,
            LongueurMax = LongueurMax,
            AValidation = Envoyer,
        });
    }

    private void ConstruireRapides(float hauteur)
    {
        Cadre rapides = Volet.Cadre("Messages rapides");
        foreach ((int i, string message) in MessagesRapides.Index())
        {
            // The first message is the highest: with a step of 44 it sits 176 up, and the last
            // sits at 0.
            rapides.Panneau("Message rapide", Palette.FondPlein)
                .Placer(Ancre.BasDroite, 0f, (MessagesRapides.Length - 1 - i) * (hauteur + Ecart), LargeurRapide, hauteur)
                .AuClic(() => Envoyer(message))
                .Legende(message, 17f, Palette.Encre);
        }
    }

    /// <summary>
    /// A press on the button does not count as elsewhere, or it would close the chat here and the
    /// click would reopen it through Basculer.
    /// </summary>
    private bool CliqueAilleurs(Souris souris) => souris.Appuye(BoutonSouris.Gauche)
        && !(Moteur.Affichage.Sous(souris.Position) is { } dessous && (dessous == Bouton || dessous.DescendDe(Volet)));

    private void Basculer()
    {
        if (Ouvert)
            Fermer();
        else
            Ouvrir();
    }

    private void Ouvrir()
    {
        // Behind the field card, the field would take the keys unseen.
        if (!Reglages.ChatActif || Bouton.AlphaEffectif == 0f)
            return;

        (Volet.Actif, _champ.Valeur) = (true, "");

        // On a touch screen the focus raises the on-screen keyboard, which would hide the quick messages.
        if (!Moteur.Appareil.EcranTactile)
            _champ.Activer();
    }

    private void Fermer() => Volet.Actif = false;

    /// <summary>
    /// Serves the entry and the quick messages alike. Without a session nothing is sent, but the
    /// chat still closes.
    /// </summary>
    private void Envoyer(string texte)
    {
        SessionEnLigne.Instance?.EnvoyerChat(texte);
        Fermer();
    }
}
