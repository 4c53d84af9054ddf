/*
 * Presents one CourseLegende on a panel added to the given page. Setting Legende rewrites the
 * texts but places nothing; Disposer does the placing from the texts' current contents, so it has
 * to run after a change of legend for the layout to follow. Both buttons lead through Lancer to
 * ChoixDeCourse.LancerLegende, where the flag decides whether the player drives the winner or the
 * runner-up.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The story of a legend race, the player's record in it, and the two ways to run it.</summary>
internal sealed class FicheLegende
{
    private const float Bord = 34f;
    /// <summary>
    /// The ground is called heavy strictly above this value; a Terrain of exactly 1.05 adds no
    /// mention.
    /// </summary>
    private const double TerrainLourd = 1.05;

    private readonly Texte _epoque;
    private readonly Texte _nom;
    private readonly Texte _conditions;
    private readonly Texte _recit;
    private readonly Texte _champion;
    private readonly Texte _record;
    private readonly BoutonJeu[] _departs;

    public FicheLegende(Cadre page)
    {
        Cadre = page.Panneau("Fiche de la légende");
        _epoque = Ligne(24f, Graisse.Gras, Or);
        _nom = Ligne(Selon(36f, 52f), Graisse.Gras, Encre);
        _conditions = Ligne(22f, Graisse.Normal, Pale);
        _recit = Ligne(23f, Graisse.Normal, Encre).Paragraphe(Selon(1.1f, 1f));
        _champion = Ligne(22f, Graisse.Normal, Encre);
        _record = Ligne(22f, Graisse.Gras, Or);
        _departs =
        [
            Cadre.Bouton("PILOTER LE CHAMPION", 24f, () => Lancer(champion: true), principal: true),
            Cadre.Bouton("LE DÉFIER", 24f, () => Lancer(champion: false)),
        ];

        Texte Ligne(float corps, Graisse graisse, Couleur couleur) =>
            Cadre.Texte("", corps, graisse, Ancre.HautGauche, couleur).Paragraphe();
    }

    public Image Cadre { get; }

    /// <summary>
    /// Null is a valid value: it empties the texts, leaves a notice as the title, and makes Lancer
    /// do nothing.
    /// </summary>
    public CourseLegende? Legende
    {
        get;
        set
        {
            field = value;
            _epoque.Contenu = value is null ? "" : $"{value.Epoque}{Puce}{value.Nom}".ToUpperInvariant();
            _nom.Contenu = value?.Titre ?? "Aucune course de légende";
            _conditions.Contenu = value is null ? "" : Conditions(value);
            _recit.Contenu = value?.Recit ?? "";
            // The challenge text is part of the portrait, so a legend without a champion shows
            // neither.
            _champion.Riche = value?.Champion is { } champion ? Portrait(champion, value.Defi) : default;
            _record.Contenu = value is null ? "" : Record(value);
        }
    }

    /// <summary>Flows the texts down the sheet, which grows if they need more than its height.</summary>
    public void Disposer()
    {
        var pile = new Pile(0f, -26f, Cadre.Largeur - 2f * Bord, Selon(18f, 10f));
        foreach (Texte texte in (Texte[])[_epoque, _nom, _conditions, _recit, _champion, _record])
            pile.RangerParagraphe(texte);

        float hauteur = Selon(66f, HauteurAuDoigt);
        // pile.Y goes down into negative values, so -pile.Y is the height the texts have used. If
        // they stop at -500 with buttons 66 high, the sheet needs 8 + 500 + 66 + 34 = 608: one of
        // 560 grows to that, one of 700 keeps its height. Nothing here shrinks it again.
        Cadre.Hauteur = MathF.Max(Cadre.Hauteur, 8f - pile.Y + hauteur + Bord);
        // Puts the buttons at the foot of the sheet rather than right under the texts: at a height
        // of 608 they start at -508 and end at -574, which leaves Bord below them.
        pile.Y = hauteur + Bord - Cadre.Hauteur;
        pile.Ranger(hauteur, _departs);
    }

    private static string Conditions(CourseLegende legende) => Joindre(
        Puce,
        Metres(legende.Distance),
        legende.Volte ? "départ volté" : "départ à l'autostart",
        $"{legende.Partants.Length} partants",
        legende.Terrain > TerrainLourd ? "terrain lourd" : "",
        Carriere.Euros(legende.Allocation));

    private static TexteRiche Portrait(PartantLegende champion, string defi) =>
        $"<b>Le champion : {champion.Nom}</b>, {champion.Portrait}\n<color={Pale}>{defi}</color>";

    private static string Record(CourseLegende legende)
    {
        Carriere.RecordLegende(legende.Id, out int place, out float temps);
        // Divides the time by the distance in kilometres, to compare with the winner's figure on
        // the same line. A time that is not positive adds nothing, and the result is dropped when
        // there is no place.
        string reduction = temps > 0f ? ", " + Carriere.Reduction(temps / (legende.Distance / 1000)) : "";
        string record = place <= 0 ? "pas encore courue" : $"votre record : {Ordinal(place)}{reduction}";
        return $"Chrono de la légende : {Carriere.Reduction(legende.ReductionVainqueur)}{PuceLarge}{record}";
    }

    private void Lancer(bool champion)
    {
        if (Legende is not null)
            ChoixDeCourse.LancerLegende(Legende, champion);
    }
}
