using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The game's button: a dressed box with a caption, gold for a main action or a chosen option, else glass.</summary>
public sealed class BoutonJeu : Image
{
    private const float CorpsMinDuTitre = 20f;

    internal BoutonJeu(Cadre parent, string etiquette, float corps, Action action, bool principal)
        : base(etiquette, parent, StyleJeu.Verre, FormesInterface.Arrondi)
    {
        Animation = Ajouter(new AnimationBouton(StyleJeu.Habiller(this, principal)));
        Commande = Ajouter(new Bouton(action) { TeinteSurvol = StyleJeu.Blanc(0.85f), TeinteAppui = Couleur.Gris(0.8f) });
        Libelle = this.Legende(etiquette, corps, StyleJeu.Encre);
        if (corps >= CorpsMinDuTitre)
            Libelle.Police = Polices.Titre;

        Basculer(principal, etiquette);
    }

    public Texte Libelle { get; }

    public AnimationBouton Animation { get; }

    public Bouton Commande { get; }

    /// <summary>Gives the button the look of a chosen option, or of one that is not.</summary>
    /// <param name="coche">A chosen option shows a tick.</param>
    public void Basculer(bool choisi, string etiquette, bool coche = false)
    {
        Couleur = choisi ? StyleJeu.Or : StyleJeu.Verre;
        Libelle.Couleur = choisi ? StyleJeu.Sombre : StyleJeu.Encre;
        Libelle.Contenu = choisi && coche ? etiquette + " ✓" : etiquette;
    }
}
