/*
 * Serves as a reusable row: the page builds it once, and Montrer refills it with another article,
 * or hides it, each time the shelf changes.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>A row of the shop: an article's name and description, and the button that buys it.</summary>
internal sealed class LigneArticle
{
    private readonly Texte _nom;
    private readonly Texte _details;
    private readonly BoutonJeu _bouton;
    /// <summary>
    /// Read when the button is pressed, so a purchase concerns the article shown last. It is null
    /// only while the row is hidden.
    /// </summary>
    private Article? _article;

    public LigneArticle(Cadre page, Action<Article> acheter)
    {
        // The texts also keep this width free on their right, so they stop short of the button.
        float largeur = Selon(204f, 238f);
        Cadre = page.Boite("Article", FondDeLigne);
        _nom = Cadre.Texte("", 25f, Graisse.Gras, Ancre.HautGauche, Encre).Etirer(22f, 0f, largeur + 36f, Selon(16f, 4f));
        _details = Cadre.Aide().Etirer(22f, 0f, largeur + 30f, 52f);
        _bouton = Cadre.Bouton("Acheter", 24f, () => acheter(_article!));
        _bouton.Placer(Ancre.Droite, -16f, 0f, largeur, 60f).Debout(-16f, 0f, largeur, 104f).Couche(-8f, 0f, largeur, 88f);
    }

    public Image Cadre { get; }

    /// <param name="article">None hides the row.</param>
    public void Montrer(Article? article)
    {
        _article = article;
        Cadre.Actif = article is not null;
        if (article is null)
            return;

        bool unique = article.Maximum == 1;
        _nom.Dire(unique ? article.Nom : $"{article.Nom}   {article.Detenus} / {article.Maximum}", article.Complet ? Or : Encre);
        _details.Contenu = article.Description;
        if (article.Complet)
            _bouton.Basculer(false, unique ? "ACHETÉ ✓" : "AU MAXIMUM");
        else
            MontrerLePrix(article.Prix);
    }

    private void MontrerLePrix(int prix)
    {
        _bouton.Basculer(true, $"{prix} PIÈCES");
        // Too dear only dims the button. It can still be pressed, and Bourse then answers with the
        // number of coins missing.
        if (Carriere.Donnees.Pieces < prix)
            (_bouton.Couleur, _bouton.Libelle.Couleur) = (Or with { A = 0.3f }, Pale);
    }
}
