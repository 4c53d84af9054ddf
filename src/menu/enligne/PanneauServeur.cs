using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The lobby's panel that aims the game at another meeting server, or at the device itself.</summary>
internal sealed class PanneauServeur
{
    private const float Bord = 36f;

    private readonly Texte _titre;
    private readonly Texte _note;
    private readonly BoutonJeu _fermer;

    public PanneauServeur(Cadre parent, Action fermer)
    {
        Fond = parent.Panneau("Serveur").Cacher();
        _titre = Fond.Texte("SERVEUR", 36f, Graisse.Gras, Ancre.HautGauche, Or).EnTitre();
        Adresse = Fond.Champ(SessionEnLigne.AdresseInternet, SessionEnLigne.LongueurAdresse, SessionEnLigne.AdresseMemorisee);
        _note = Fond.Aide(Note(SessionEnLigne.AdresseInternet), 19f);
        _fermer = Fond.Bouton("FERMER", 20f, fermer, principal: true);
    }

    public Image Fond { get; }

    public ChampTexte Adresse { get; }

    /// <summary>Lays the panel out on the width that it has been given, and takes the height that it needs.</summary>
    public void Disposer()
    {
        var pile = new Pile(0f, -24f, Fond.Largeur - 2f * Bord, 16f);
        pile.Ranger(48f, _titre);
        pile.Ranger(Selon(60f, HauteurAuDoigt), Adresse.Fond);
        pile.RangerParagraphe(_note);
        pile.Ranger(Selon(56f, HauteurAuDoigt), _fermer);
        Fond.Hauteur = 16f - pile.Y;
    }

    private static string Note(string parDefaut) => AdresseReunion.Decouper(parDefaut).EstLocale
        ? "Vide ou « localhost » : la partie se joue sur cet appareil. Pour jouer à distance, entrez l'adresse d'un serveur."
        : $"Laissez vide pour le serveur {parDefaut}. « localhost » : la partie se joue sur cet appareil.";
}
