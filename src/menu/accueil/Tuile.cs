using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The tiles of the home page: buttons with a title and, for most, a line under it.</summary>
internal static class Tuile
{
    private static readonly Couleur SurOr = new(0.12f, 0.09f, 0.03f, 0.85f);

    /// <summary>The crowd would show through ordinary glass.</summary>
    private static readonly Couleur VerreEpais = StyleJeu.Verre with { A = 0.93f };

    /// <summary>A main tile is gold and breathes; any other is glass, with a gold bar down its left edge.</summary>
    public static BoutonJeu Creer(Cadre parent, string titre, string sousTitre, Action action, bool principale = false)
    {
        BoutonJeu tuile = parent.Bouton(titre, 40f, action, principale);
        tuile.Libelle.Nommer("Titre");
        tuile.Animation.Respire = principale;
        if (sousTitre.Length > 0)
            SousTitrer(tuile, sousTitre, principale ? SurOr : Pale);

        if (!principale)
        {
            tuile.Couleur = VerreEpais;
            Accentuer(tuile, bas: Ecran.Tactile && sousTitre.Length > 0 ? 0.5f : 0.2f);
        }

        return tuile;
    }

    /// <param name="bas">Where the bar starts: on a touch screen, the line under the title needs the whole width.</param>
    private static void Accentuer(BoutonJeu tuile, float bas) =>
        tuile.Dessin("Accent", null, Or).Ancrer(new Vector2(0f, bas), new Vector2(0f, 0.8f), new(10f, 0f), new(15f, 0f));

    private static void SousTitrer(BoutonJeu tuile, string sousTitre, Couleur couleur)
    {
        float partage = Selon(0.42f, 0.47f);
        tuile.Libelle.Ancrer(new Vector2(0f, partage), Vector2.One, Vector2.Zero, new Vector2(0f, -4f));
        Texte ligne = tuile.Texte(sousTitre, 21f, Graisse.Normal, Ancre.Haut, couleur).Nommer("Sous-titre").Paragraphe();
        ligne.Ancrer(Vector2.Zero, new Vector2(1f, partage), new Vector2(12f, 4f), new Vector2(-12f, 0f)).Coupe = true;
    }
}
