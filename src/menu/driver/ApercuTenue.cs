/*
 * Shows the chosen jacket and cap as two pictures with a written description. The constructor
 * builds the frames and gives them their places for desktop, upright and lying screens, but leaves
 * them blank. Remplir reads the career and the chosen outfit afresh, so it has to run again after
 * a change for the preview to follow. Picture and words come from the same Habit, which keeps them
 * in agreement.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Menu;

/// <summary>The player's silks, drawn and described as a race card would.</summary>
internal sealed class ApercuTenue
{
    private readonly Image _toque;
    private readonly Image _casaque;
    private readonly Texte _description;

    public ApercuTenue(Cadre page)
    {
        Cadre = page.Panneau("Aperçu de la tenue");
        _toque = Cadre.Dessin("Aperçu de la toque", null).Centrer(0f, -30f, 160f, 100f).Debout(-310f, -14f, 160f, 100f);
        _casaque = Cadre.Dessin("Aperçu de la casaque", null).Centrer(0f, -130f, 320f, 260f).Debout(-310f, -96f, 320f, 260f);
        _description = Cadre.Texte("", 24f, Graisse.Normal, Ancre.HautGauche, Encre).Paragraphe(Selon(1.15f, 1f));
        // Upright, the text stands beside the pictures, not under them: the jacket's right edge is
        // at -150 and the text begins at -120.
        _description.Centrer(0f, -410f, 500f, 160f).Debout(180f, -28f, 600f, 320f).Couche(0f, -244f, 440f, 320f);
        _toque.Couche(0f, -12f, 104f, 65f);
        _casaque.Couche(0f, -64f, 224f, 182f);
    }

    public Cadre Cadre { get; }

    public void Remplir()
    {
        DonneesCarriere carriere = Carriere.Donnees;
        Tenue tenue = Vestiaire.TenueChoisie;
        // The main colours belong to the career, while second colours and patterns belong to the
        // outfit.
        var casaque = new Habit(carriere.Casaque, tenue.Casaque2, tenue.MotifCasaque);
        var toque = new Habit(carriere.Toque, tenue.Toque2, tenue.MotifToque);
        _casaque.Sprite = casaque.Dessiner(MotifsTenue.ApercuCasaque);
        _toque.Sprite = toque.Dessiner(MotifsTenue.ApercuToque);

        string couleurs = $"Casaque {casaque.Decrire(MotifsTenue.NomsCasaque)} ;\ntoque {toque.Decrire(MotifsTenue.NomsToque)}";
        TexteRiche equipement = $"<size={Selon(21, 30)}><color={Pale}>{string.Join(", ", Equipement(tenue))}.</color></size>";
        _description.Riche = $"<b>{carriere.NomCheval}</b>\n{couleurs}\n{equipement}";
    }

    /// <summary>
    /// A colour number of 0 leaves out the bonnet or the guêtres, but for the sulky it means the
    /// jacket's colours. The sulky is always named, so the list is never empty.
    /// </summary>
    private static IEnumerable<string> Equipement(Tenue tenue)
    {
        if (tenue.Bonnet > 0)
            yield return "bonnet " + CouleursDriver.Nom(tenue.Bonnet);

        if (tenue.Guetres > 0)
            yield return "guêtres " + CouleursDriver.Nom(tenue.Guetres);

        if (tenue.Oeilleres)
            yield return "œillères";

        yield return "sulky " + (tenue.Sulky > 0 ? CouleursDriver.Nom(tenue.Sulky) : "aux couleurs de la casaque");
    }

    /// <summary>A jacket or a cap, by the numbers of its colours and of its pattern.</summary>
    private readonly record struct Habit(int Numero, int Seconde, int Motif)
    {
        /// <summary>
        /// The second colour is worked out from this one both when drawing and when describing, so
        /// a change of main colour can affect both.
        /// </summary>
        private Couleur Principale => CouleursDriver.Couleur(Numero);

        public Texture Dessiner(Func<Couleur, Couleur, int, Texture> dessiner) =>
            dessiner(Principale, MotifsTenue.SecondeCouleur(Principale, Seconde), Motif);

        /// <summary>
        /// Pattern 0 gives the main colour's name alone; any other adds the pattern and the second
        /// colour. The list of names must therefore have an entry at each pattern number in use.
        /// </summary>
        public string Decrire(IReadOnlyList<string> motifs) => CouleursDriver.Nom(Numero)
            + (Motif > 0 ? $", {motifs[Motif]} {CouleursDriver.Nom(MotifsTenue.NumeroSeconde(Principale, Seconde))}" : "");
    }
}
