/*
 * Lays out one equal column per heading at construction, then lets Montrer replace the figures by
 * position, in the order of the headings.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>Large figures side by side, each over what it counts.</summary>
internal sealed class BandeauStats : Cadre
{
    private const float PartDesIntitules = 0.38f;

    private readonly Texte[] _valeurs;

    public BandeauStats(Cadre parent, params string[] intitules)
        : base("Statistiques", parent) =>
        _valeurs = Serie(intitules.Length, i => CreerColonne(intitules[i], i, intitules.Length));

    public void Montrer(IEnumerable<string> valeurs)
    {
        // Zip stops at the shorter side: surplus values are ignored, and a column without a value
        // keeps its previous text.
        foreach ((Texte texte, string valeur) in _valeurs.Zip(valeurs))
            texte.Contenu = valeur;
    }

    /// <summary>
    /// The float parameters avoid integer division: column 1 of 4 spans 0.25 to 0.5.
    /// </summary>
    private Texte CreerColonne(string intitule, float rang, float nombre)
    {
        (float debut, float fin) = (rang / nombre, (rang + 1f) / nombre);
        this.Intertitre(intitule, 16f)
            .Ancrer(new Vector2(debut, 0f), new Vector2(fin, PartDesIntitules));
        return this.Texte("", Selon(42f, 64f), Graisse.Gras, Ancre.BasGauche, Or)
            .Ancrer(new Vector2(debut, PartDesIntitules), new Vector2(fin, 1f));
    }
}
