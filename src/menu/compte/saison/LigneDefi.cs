/*
 * Renders one challenge at a time; each Montrer overwrites the title, the colour, the count and
 * the bar, so a row can be reused for another challenge.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>A challenge of the day, over the bar of its progress.</summary>
internal sealed class LigneDefi : Image
{
    private const float Retrait = 20f;
    private const float HautDeLaJauge = 26f;

    private readonly Texte _titre;
    private readonly Texte _avance;
    private readonly Jauge _jauge;

    public LigneDefi(Cadre parent)
        : base("Défi", parent, FondDeLigne, FormesInterface.Arrondi)
    {
        _titre = this.Texte("", 22f, Graisse.Gras, Ancre.Gauche, Encre).Etirer(Retrait, HautDeLaJauge, Selon(180f, 210f), 4f);
        _avance = this.Texte("", 21f, Graisse.Gras, Ancre.Droite, Or).Etirer(Retrait, HautDeLaJauge, Retrait, 4f);
        _jauge = new Jauge(this, "Jauge du défi").Placer(Ancre.BasGauche, Ancre.BasDroite, 0f, 10f, -2f * Retrait, 12f);
    }

    public void Montrer(Defi defi)
    {
        _titre.Abreger(defi.Titre, defi.Mode == "public" ? "   (en réunion publique)" : "");
        _titre.Couleur = defi.Fait ? Or : Encre;
        // A challenge at 3 of 5 worth 40 reads "3 / 5   +40", and once done "FAIT   +40".
        _avance.Contenu = (defi.Fait ? "FAIT" : $"{defi.Avance} / {defi.Cible}") + $"   +{defi.Xp}";
        // The cast keeps the fraction, 3 of 5 giving 0.6 instead of 0. A target of zero gives an
        // empty bar and avoids dividing by it.
        _jauge.Regler(defi.Cible > 0 ? (float)defi.Avance / defi.Cible : 0f);
    }
}
