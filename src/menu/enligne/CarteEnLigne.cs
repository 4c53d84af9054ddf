using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>One of the lobby's ways into a meeting: a panel with a title and a line of explanation over its controls.</summary>
internal abstract class CarteEnLigne
{
    protected const float Bord = 28f;

    /// <summary>The width of a control, on a card that stands beside the others.</summary>
    protected const float Large = 464f;

    private readonly Texte _titre;
    private readonly Texte _description;

    protected CarteEnLigne(Cadre parent, string nom, string titre, string description, bool miseEnAvant = false)
    {
        Fond = parent.Boite(nom, StyleJeu.Nuit);
        Image filet = StyleJeu.Habiller(Fond, panneau: true);
        if (miseEnAvant)
            filet.Couleur = Or with { A = 0.75f };

        _titre = Fond.Texte(titre, Selon(38f, 52f), Graisse.Gras, Ancre.HautGauche, miseEnAvant ? Or : Encre).EnTitre();
        _titre.Poser(Bord, -22f, 470f, 48f);
        _description = Fond.Aide(description).Poser(Bord, -72f, Large, 56f);
    }

    public Image Fond { get; }

    /// <summary>The height of a control on a card that has the touch screen to itself.</summary>
    protected static float Hauteur => Ecran.Portrait ? 104f : 88f;

    /// <summary>Lays the card out on the width that it has been given: in two columns, if the screen is lying.</summary>
    public void DisposerAuDoigt()
    {
        var pile = new Pile(0f, Ecran.Portrait ? -22f : -12f, Fond.Largeur - 2f * Bord, Ecran.Portrait ? 12f : 4f);
        pile.Ranger(60f, _titre);
        pile.RangerParagraphe(_description);
        pile.Y -= 10f;
        (Pile gauche, Pile droite) = Ecran.Portrait ? (pile, pile) : Pile.Paire(pile.Y, pile.Largeur, 10f);
        Ranger(gauche, droite);
    }

    protected abstract void Ranger(Pile gauche, Pile droite);
}
