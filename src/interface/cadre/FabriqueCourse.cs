using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>What the panels add to the <see cref="Fabrique"/>.</summary>
internal static class FabriqueCourse
{
    /// <summary>Keeps the whole reference size on the screen, be that as square as a tablet or as long as a phone.</summary>
    /// <param name="agrandissement">Of the reference size: below 1, everything looks larger.</param>
    public static void TenirALEcran(this Toile toile, float agrandissement = 1f)
    {
        Vector2 reference = agrandissement * (Ecran.Portrait ? new Vector2(1080f, 1920f) : new Vector2(1920f, 1080f));
        Vector2 rapport = Moteur.Fenetre.Taille / reference;
        (toile.Reference, toile.Accord) = (reference, rapport.X <= rapport.Y ? 0f : 1f);
    }

    /// <summary>The small pale heading of a panel or a gauge.</summary>
    public static Texte Intitule(this Cadre parent, string contenu, float corps) =>
        parent.Texte(contenu, corps, Graisse.Gras, Ancre.Gauche, Palette.Pale);

    /// <summary>The square of a runner's silks.</summary>
    public static Image Casaque(this Cadre parent, string nom = "Casaque")
    {
        Image casaque = parent.Boite(nom, Couleur.Blanc);
        casaque.Lisere = Palette.Lisere;
        return casaque;
    }

    /// <summary>Spans the parent's width less a margin on each side, so far under its top.</summary>
    public static T EnTravers<T>(this T cadre, float y, float hauteur, float marge = 16f)
        where T : Cadre => cadre.Placer(Ancre.HautGauche, Ancre.HautDroite, 0f, y, -2f * marge, hauteur);

    /// <inheritdoc cref="TexteAjuste"/>
    public static TexteAjuste Ajuste(this Texte texte, float reductionMax = 0.7f) => new(texte, reductionMax);

    /// <summary>The opacity of a message at an age: it comes at once, and goes over the last of its life.</summary>
    public static float Fondu(float age, float duree, float sortie) =>
        Calcul.Borner01(age / 0.2f) * Calcul.Borner01((duree - age) / sortie);
}
