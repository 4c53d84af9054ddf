/*
 * Shows one pass tier as two reward buttons with the tier number between them. Montrer stores the
 * tier and repaints both tiles; a press hands that stored tier and the lane to the callback given
 * at construction. The heading row uses the same lane fractions, which keeps its names above the
 * tiles.
 */
using System.Numerics;
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>A tier of the season pass: its number, between the rewards of the free lane and of the prestige lane.</summary>
internal sealed class LignePass : Cadre
{
    // In fractions of the row.
    private const float PartDUneVoie = 0.444f;
    private const float DebutLibre = 0f;
    /// <summary>
    /// The lanes cover 0 to 0.444 and 0.556 to 1, which leaves 0.112 of the row in the middle for
    /// the number.
    /// </summary>
    private const float DebutPrestige = 1f - PartDUneVoie;

    private static readonly Couleur VertDuTitre = new(0.38f, 0.62f, 0.42f, 0.85f);
    private static readonly Couleur VertAPrendre = new(0.45f, 0.72f, 0.49f, 0.95f);

    private readonly BoutonJeu _libre;
    private readonly BoutonJeu _prestige;
    private readonly Image _rond;
    private readonly Texte _numero;
    /// <summary>
    /// The button handlers read this field when pressed, not when created, so a reused row claims
    /// the tier it shows last.
    /// </summary>
    private int _palier;

    /// <param name="prendre">Gets the tier, and whether the lane is the prestige one.</param>
    public LignePass(Cadre parent, Action<int, bool> prendre)
        : base("Palier", parent)
    {
        _libre = SurLaVoie(this.Bouton("Voie libre", 17f, () => prendre(_palier, false)), DebutLibre);
        _prestige = SurLaVoie(this.Bouton("Voie prestige", 17f, () => prendre(_palier, true)), DebutPrestige);
        _rond = this.Boite("Numéro du palier", Or).Placer(Ancre.Bas, Ancre.Haut, 0f, 0f, 88f, -8f);
        _numero = _rond.Legende("", 22f, Encre).EnTitre();
    }

    /// <summary>The row that names the lanes.</summary>
    public static Cadre CreerEntete(Cadre parent)
    {
        Cadre entete = parent.Cadre("Voies");
        Nommer("VOIE LIBRE", DebutLibre, VertDuTitre);
        Nommer("VOIE PRESTIGE", DebutPrestige, Or with { A = 0.85f });
        return entete;

        // Each name sits in a frame placed by SurLaVoie, so changing the lane width moves headings
        // and tiles together.
        void Nommer(string nom, float debut, Couleur couleur) => SurLaVoie(entete.Cadre(nom), debut)
            .Boite($"Colonne {nom}", couleur)
            .Placer(Ancre.Bas, Ancre.Haut, 0f, 0f, Selon(180f, 320f), 0f)
            .Legende(nom, 15f, Sombre);
    }

    public void Montrer(PalierPass palier)
    {
        _palier = palier.Palier;
        _numero.Dire($"{palier.Palier}", palier.Atteint ? Sombre : Pale);
        _rond.Couleur = palier.Atteint ? Or : StyleJeu.Blanc(0.08f);
        PoserTuile(_libre, palier.Libre, palier.Atteint, VertAPrendre);
        PoserTuile(_prestige, palier.Prestige, palier.Atteint, Or);
    }

    private static T SurLaVoie<T>(T cadre, float debut)
        where T : Cadre => cadre.Ancrer(new Vector2(debut, 0f), new Vector2(debut + PartDUneVoie, 1f));

    /// <summary>
    /// A reward stands out only if the tier is reached and it has not been taken. A taken one gets
    /// a tick and the faintest background; one not yet reached stays pale without a tick. Only the
    /// look is decided here, not what a press does.
    /// </summary>
    private static void PoserTuile(BoutonJeu tuile, DonPass don, bool atteint, Couleur couleurAPrendre)
    {
        bool aPrendre = atteint && !don.Pris;
        tuile.Couleur = aPrendre ? couleurAPrendre : StyleJeu.Blanc(don.Pris ? 0.05f : 0.06f);
        tuile.Libelle.Couleur = aPrendre ? Sombre : Pale;
        tuile.Libelle.Abreger((don.Pris ? "✔   " : "") + Recompense(don));
    }

    /// <summary>
    /// Parts that the gift lacks are passed as empty strings: a gift of 200 pieces and no token
    /// names only the pieces. If nothing is left, the tile shows the marker for an absent value.
    /// </summary>
    private static string Recompense(DonPass don)
    {
        string recompense = Joindre(
            Puce,
            don.Pieces > 0 ? Compter(don.Pieces, "pièce") : "",
            don.Jetons > 0 ? Compter(don.Jetons, "jeton") : "",
            don.Article.Length > 0 ? "un article" : "");
        return recompense.Length > 0 ? recompense : FormatFrancais.Absent;
    }
}
