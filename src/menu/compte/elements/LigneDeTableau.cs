/*
 * Builds one text cell per column and refills the cells by position on each Montrer, which also
 * resets their colours. Callers that restyle a cell must therefore do so afterwards.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>A row of a table. The one that is the player's own turns gold.</summary>
internal sealed class LigneDeTableau : Image
{
    private static readonly Couleur PaleSurOr = new(0.12f, 0.12f, 0.08f);

    private readonly Colonne[] _colonnes;

    public LigneDeTableau(Cadre parent, string nom, Colonne[] colonnes)
        : base(nom, parent, FondDeLigne, FormesInterface.Arrondi)
    {
        _colonnes = colonnes;
        Cellules = [.. colonnes.Select(CreerCellule)];
    }

    public IReadOnlyList<Texte> Cellules { get; }

    /// <summary>
    /// Set after the constructor has run, so it takes effect only at the first Montrer.
    /// </summary>
    public Couleur Fond { get; init; } = FondDeLigne;

    public void Montrer(bool mienne, params string[] valeurs)
    {
        Couleur = mienne ? Or : Fond;
        // Stops at the shortest sequence, so a cell without a value keeps its old text and colour.
        foreach ((Texte cellule, Colonne colonne, string valeur) in Cellules.Zip(_colonnes, valeurs))
        {
            cellule.Abreger(valeur);
            cellule.Couleur = !mienne ? colonne.Couleur : colonne.Couleur == Pale ? PaleSurOr : Sombre;
        }
    }

    private Texte CreerCellule(Colonne colonne) => this
        .Texte("", colonne.Corps, colonne.Graisse, colonne.Alignement, colonne.Couleur)
        .Ancrer(new Vector2(colonne.Debut, 0f), new Vector2(colonne.Fin, 1f), new Vector2(0f, 2f), new Vector2(0f, -2f));
}
