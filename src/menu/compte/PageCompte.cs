using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>
/// A page that shows what the web service last said: a panel, a status line and "RETOUR". It is built for a landscape desktop.
/// Any other screen has its texts too large, or its columns too wide, for those places: there the page is stacked instead.
/// </summary>
internal abstract class PageCompte : Page
{
    private const float MargeCouchee = 88f;
    private const float EntreColonnes = 48f;
    private const float Bordure = 24f;

    private readonly Image _panneau;

    protected PageCompte(MenuPrincipal menu, string nom, float largeur, float hauteur)
        : base(menu, nom)
    {
        _panneau = Racine.PanneauEcran(largeur, hauteur);
        HautDuPied = _panneau.Y - hauteur - 12f;
        CreerRetour().Poser(Marge, HautDuPied, 260f, 70f);
        Statut = Racine.Texte("", 21f, Graisse.Gras, Ancre.Gauche, Or).Paragraphe().Poser(700f, HautDuPied, largeur - 636f, 70f);
    }

    protected sealed override bool Centree => true;

    /// <summary>It stands beside the buttons under the panel, unless the page moves it.</summary>
    protected Texte Statut { get; }

    /// <summary>The top of the row of buttons under the panel.</summary>
    protected float HautDuPied { get; }

    /// <summary>On a lying phone the narrow column comes first, as it holds the page's heading.</summary>
    protected virtual bool LateraleAGauche => false;

    /// <summary>Between two rows of a stacked page.</summary>
    protected virtual float EntreRangs => Selon(8f, 16f, 8f);

    public override void Ouvrir(Page? retour = null)
    {
        Statut.Contenu = "";
        base.Ouvrir(retour);
    }

    public sealed override void Remplir()
    {
        Ecrire();
        Redisposer();
    }

    public void Dire(string texte, Couleur couleur)
    {
        Statut.Dire(texte, couleur);
        Redisposer();
    }

    /// <summary>Ends an operation: tells how it went, and shows what it has changed.</summary>
    public void Conclure(string? erreur, string succes = "")
    {
        Statut.Dire(erreur ?? succes, erreur is null ? Or : Rouge);
        Remplir();
    }

    public void Agir(Func<Action<string?>, Func<Task>> operation, string succes = "") =>
        Demander(operation, erreur => Conclure(erreur, succes));

    /// <summary>Writes the texts, and shows or hides the rows, from the account's state.</summary>
    protected abstract void Ecrire();

    /// <summary>Stacks the page in reading order. Only a lying phone has two columns: elsewhere the piles are one.</summary>
    protected abstract void Empiler(Pile principale, Pile laterale);

    protected sealed override void Disposer()
    {
        if (Ecran.Tactile || Ecran.Portrait)
            DisposerEnPiles();

        foreach (Abrege abrege in Racine.Tous<Abrege>())
            abrege.Ajuster();
    }

    protected BoutonJeu CreerActualiser(Action actualiser) =>
        Racine.Bouton("ACTUALISER", 24f, actualiser).Poser(392f, HautDuPied, 280f, 70f);

    /// <summary>The player has asked for a load, and sees that it is under way.</summary>
    protected void AnnoncerLaMiseAJour() => Dire("Mise à jour…", Or);

    private void DisposerEnPiles()
    {
        float haut = Titre.Length > 0 ? -196f : -112f;
        float colonne = Selon(1000f, 1080f);
        float largeur = EstCouche ? Menu.Utile - 2f * MargeCouchee : colonne;
        Pile principale = Coller(colonne, aGauche: !LateraleAGauche);
        Pile laterale = EstCouche ? Coller(largeur - colonne - EntreColonnes, LateraleAGauche) : principale;
        Empiler(principale, laterale);

        float bas = MathF.Min(principale.Y, laterale.Y) + EntreRangs - Bordure;
        _panneau.Centrer(0f, haut, largeur + 2f * Bordure, haut - bas);
        Racine.Obtenir<DefilementMenu>()?.Entete = Bordure - haut;

        Pile Coller(float part, bool aGauche) =>
            new((aGauche ? part - largeur : largeur - part) / 2f, haut - Bordure, part, EntreRangs);
    }
}
