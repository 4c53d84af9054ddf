using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The news of the save files, at the foot of the home page until the player has read it.</summary>
internal sealed class AvisFichiers
{
    public const string Etiquette = "COMPRIS";

    private const float Marge = 22f;

    private readonly Image _panneau;
    private readonly Texte _texte;
    private readonly BoutonJeu _compris;
    private int _version = -1;

    public AvisFichiers(Cadre page)
    {
        _panneau = page.Panneau("Avis des sauvegardes").Cacher();
        _texte = _panneau.Texte("", Selon(24f, 34f), Graisse.Normal, Ancre.Gauche, Encre).Paragraphe(1.05f);
        _compris = _panneau.Bouton(Etiquette, Selon(24f, 30f), AvisSauvegarde.Fermer);
    }

    public bool Montre => _panneau.Actif;

    /// <summary>Called every frame; the text is written again only when the news changes.</summary>
    /// <returns>It changed, and the page must be laid out again.</returns>
    public bool Suivre()
    {
        int version = AvisSauvegarde.Version;
        if (version == _version)
            return false;

        _version = version;
        _panneau.Actif = AvisSauvegarde.AMontrer;
        _texte.Contenu = _panneau.Actif ? AvisSauvegarde.Texte() : "";
        return true;
    }

    /// <summary>Takes a row of the column, as high as the text needs beside the button.</summary>
    public void Ranger(Pile pile)
    {
        if (!_panneau.Actif)
            return;

        (float largeurBouton, float hauteurBouton) = Selon((200f, 64f), (260f, HauteurAuDoigt));
        float largeurTexte = pile.Largeur - largeurBouton - 3f * Marge;
        _texte.Placer(Ancre.Gauche, Marge, 0f, largeurTexte, 0f);
        float hauteurTexte = _texte.HauteurPreferee;
        pile.Ranger(MathF.Max(hauteurTexte, hauteurBouton) + 2f * Marge, _panneau);
        _texte.Hauteur = hauteurTexte;
        _compris.Placer(Ancre.Droite, -Marge, 0f, largeurBouton, hauteurBouton);
    }
}
