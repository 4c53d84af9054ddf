/*
 * Draws one row for one quality, which a delegate given at construction reads from the horse.
 * FicheCheval creates a gauge per quality and calls Montrer on each when the horse changes.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>One quality of a horse, out of 100: its name, a bar and the figure, on one row.</summary>
internal sealed class JaugeQualite
{
    // In fractions of the row.
    private const float DebutDeLaBarre = 0.36f;
    /// <summary>
    /// The name has the first 36 % of the row and the figure the last 11 %.
    /// </summary>
    private const float FinDeLaBarre = 0.89f;

    private readonly Func<ChevalEcurie, double> _qualite;
    private readonly Jauge _barre;
    private readonly Texte _valeur;

    public JaugeQualite(Cadre fiche, string nom, Func<ChevalEcurie, double> qualite)
    {
        _qualite = qualite;
        Cadre = fiche.Cadre(nom);
        Cadre.Texte(nom, 20f, Graisse.Gras, Ancre.Gauche, Pale);
        _barre = new Jauge(Cadre, "Jauge");
        _barre.Placer(new Vector2(DebutDeLaBarre, 0.5f), new Vector2(FinDeLaBarre, 0.5f), 0f, 0f, 0f, Selon(20f, 24f));
        _valeur = Cadre.Texte("", 20f, Graisse.Gras, Ancre.Droite, Encre);
    }

    public Cadre Cadre { get; }

    public void Montrer(ChevalEcurie cheval)
    {
        float valeur = (float)_qualite(cheval);
        // The bar takes a fraction: 72 becomes 0.72.
        _barre.Regler(valeur / 100f);
        // MathF.Round sends halves to the even neighbour, so 72.5 reads 72 and 73.5 reads 74.
        _valeur.Contenu = FormatFrancais.Milliers((long)MathF.Round(valeur));
    }
}
