using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.World;

namespace Corvalet.Menu;

/// <summary>The pips of one choice of colour. The chosen one is ringed with gold, and those still to buy are veiled.</summary>
internal sealed class Nuancier
{
    private const float Ecart = 8f;

    private static readonly Couleur Gris = new(0.3f, 0.3f, 0.32f);
    private static readonly Couleur Voile = new(0.04f, 0.06f, 0.08f, 0.8f);

    private readonly Cadre _cadre;
    private readonly Func<int> _choisie;
    private readonly List<Pastille> _pastilles = [];

    /// <param name="couleurs">How many of the palette are offered, from its first.</param>
    /// <param name="choisir">Gets a colour's number, even that of a veiled one.</param>
    /// <param name="sansCouleur">The caption of a pip for no colour, if there is to be one.</param>
    public Nuancier(Cadre parent, string nom, int couleurs, Func<int> choisie, Action<int> choisir, string? sansCouleur = null)
    {
        _cadre = parent.Cadre(nom);
        _choisie = choisie;
        if (sansCouleur is not null)
            Ajouter(0, sansCouleur, Gris, choisir).Legende(sansCouleur, 16f, Encre);

        for (int numero = 1; numero <= couleurs; numero++)
            Ajouter(numero, CouleursDriver.Nom(numero), CouleursDriver.Couleur(numero), choisir);
    }

    public void Rafraichir()
    {
        foreach (Pastille pastille in _pastilles)
        {
            pastille.Contour.Actif = pastille.Numero == _choisie();
            pastille.Verrou.Actif = !Vestiaire.CouleurPermise(pastille.Numero);
        }
    }

    /// <summary>Lays the pips out in a grid; the one for no colour takes two cells.</summary>
    public void Ranger(Pile pile, int colonnes)
    {
        float hauteur = Selon(50f, HauteurAuDoigt, 84f);
        float pas = (pile.Largeur + Ecart) / colonnes;
        int rang = 0;
        foreach (Pastille pastille in _pastilles)
        {
            int cases = pastille.Numero == 0 ? 2 : 1;
            pastille.Boite.Poser(pas * (rang % colonnes), -(hauteur + Ecart) * (rang / colonnes), pas * cases - Ecart, hauteur);
            rang += cases;
        }

        pile.Ranger(_pastilles[^1].Boite.Profondeur(), _cadre);
    }

    private Image Ajouter(int numero, string nom, Couleur couleur, Action<int> choisir)
    {
        Image boite = _cadre.Boite($"{_cadre.Nom} : {nom}", couleur).AuClic(() => choisir(numero));
        Image verrou = boite.Boite("Verrou", Voile).Inerte();
        boite.Dessin("Bord", StyleJeu.Contour, StyleJeu.Blanc(0.16f));
        Image contour = boite.Dessin("Contour", StyleJeu.Contour, Or).Etirer(-4f, -4f, -4f, -4f);
        contour.Lisere = new Relief(Or);
        _pastilles.Add(new Pastille(numero, boite, verrou, contour));
        return boite;
    }

    private sealed record Pastille(int Numero, Image Boite, Image Verrou, Image Contour);
}
