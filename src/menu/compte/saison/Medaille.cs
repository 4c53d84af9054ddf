using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>An achievement: a badge that shows what it is worth until it is earned, over its title.</summary>
internal sealed class Medaille : Cadre
{
    private readonly Image _pastille;
    private readonly Texte _valeur;
    private readonly Texte _titre;

    public Medaille(Cadre parent)
        : base("Succès", parent)
    {
        float hauteur = Selon(60f, 76f);
        _pastille = this.Boite("Pastille", Or).Centrer(0f, 0f, Selon(64f, 124f), hauteur);
        _valeur = _pastille.Legende("", 19f, Pale).EnTitre();
        _titre = this.Texte("", 15f, Graisse.Gras, Ancre.Haut, Pale).Paragraphe(0.95f).Etirer(haut: hauteur + 4f);
        _titre.Coupe = true;
    }

    /// <summary>With two lines of title.</summary>
    public static float HauteurTotale => Selon(102f, 178f);

    public void Montrer(Succes succes)
    {
        _pastille.Couleur = succes.Obtenu ? Or : StyleJeu.Blanc(0.07f);
        _valeur.Dire(succes.Obtenu ? "✔" : $"+{succes.Xp}", succes.Obtenu ? Sombre : Pale);
        _titre.Dire(succes.Titre, succes.Obtenu ? Encre : Pale);
    }
}
