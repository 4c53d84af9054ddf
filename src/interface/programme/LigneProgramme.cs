/*
 * Fills one row of the field card, on a background image and column measures supplied by the
 * caller. Remplir draws a runner's silks, then writes one text per column through Case, which
 * turns card positions into row positions. It creates its elements as it goes, so it is meant for
 * a row that is still empty. NomDuDriver is static, so the driver's wording can be had without a
 * row.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>Writes one runner on a row of the field card.</summary>
internal sealed class LigneProgramme(Image fond, ColonnesProgramme colonnes)
{
    private const double QualiteRemarquable = 80;
    private static readonly string[] NomsFerrures = ["ferré", "déf. ant.", "déf. post.", "déferré des 4"];

    public static string NomDuDriver(Coureur coureur, InfoCourse? course, InfoSalon? salon)
    {
        if (coureur.PiloteParLeJoueur)
            return string.IsNullOrEmpty(coureur.Driver) ? "VOUS" : coureur.Driver;

        // A missing race, an unlisted number and a player id of 0 all fail this pattern, and all
        // read as the computer.
        if (course?.Partants.FirstOrDefault(partant => partant.Numero == coureur.Numero) is not { JoueurId: > 0 } humain)
            return "ordinateur";

        // The name held by the room wins, then the one in the race's entry, then a generic word,
        // so a human driver's cell is not left blank.
        return salon?.Trouver(humain.JoueurId)?.Pseudo is { Length: > 0 } pseudo ? pseudo
            : humain.Nom.Length > 0 ? humain.Nom
            : "joueur";
    }

    public void Remplir(Coureur coureur, bool favori)
    {
        bool grand = colonnes.Tactile;
        int ferrure = Ferrures.Borne(coureur.Ferrure);
        float cote = grand ? 34f : 26f;
        if (favori)
            fond.Couleur = Palette.Or with { A = 0.14f };

        fond.Casaque().Placer(Ancre.Gauche, 58f, 0f, cote, cote).Couleur = CourseJeu.CouleurCasaque(coureur);
        Case(colonnes.Numero, grand ? 34f : 24f, Graisse.Gras, Ancre.Gauche).Montrer($"{coureur.Numero}");
        Case(colonnes.Cheval, grand ? 32f : 22f, Graisse.Gras, Ancre.Gauche).Montrer(coureur.Nom);
        Case(colonnes.Driver, grand ? 28f : 21f, Graisse.Normal, Ancre.Gauche).Montrer(
            NomDuDriver(coureur, SessionEnLigne.Instance?.Course, SessionEnLigne.Instance?.Salon),
            coureur.PiloteParLeJoueur ? Palette.Or : Palette.Pale);
        Case(colonnes.Pieds, grand ? 26f : 18f, Graisse.Normal, Ancre.Gauche)
            .Montrer(NomsFerrures[ferrure], ferrure == Ferrures.Ferre ? Palette.Pale : Palette.Or);
        Case(colonnes.Cote, grand ? 30f : 21f, favori ? Graisse.Gras : Graisse.Normal, Ancre.Centre)
            .Montrer(Cotes.Texte(coureur.Cote), favori ? Palette.Or : coureur.Cote > 0 ? Palette.Encre : Palette.Pale);
        if (!grand)
            EcrireLesQualites(coureur.Stats);
    }

    private void EcrireLesQualites(StatsCheval stats)
    {
        double[] qualites = [stats.Vitesse, stats.Endurance, stats.Acceleration, stats.Mental];
        // Speed alone decides for all four: at 0 the whole set is written as absent.
        bool connues = stats.Vitesse > 0;
        // Rounding comes before the test for gold, so 79.6 shows as 80 and is gold, while 79.4
        // shows as 79 and is not.
        foreach ((int rang, double note) in qualites.Select(qualite => Math.Round(qualite)).Index())
        {
            Case(colonnes.Qualite(rang), 20f, Graisse.Gras, Ancre.Centre).Montrer(
                connues ? $"{(int)note}" : FormatFrancais.Absent,
                connues && note >= QualiteRemarquable ? Palette.Or : Palette.Encre);
        }
    }

    /// <summary>
    /// Columns count from the card's side, but the row begins Marge further in: the horse's 120
    /// becomes 102 here.
    /// </summary>
    private TexteAjuste Case(ColonnesProgramme.Colonne colonne, float corps, Graisse graisse, Vector2 alignement) =>
        fond.Texte("", corps, graisse, alignement, Palette.Encre)
            .Placer(Ancre.Gauche, colonne.X - ColonnesProgramme.Marge, 0f, colonne.Largeur, fond.Hauteur)
            .Ajuste(0.8f);
}
