/*
 * Shows the credits as one text in a panel that starts hidden and sizes itself to fit. Each call
 * of Ranger on a visible card rebuilds the text from Credits, measures it and moves the column
 * down by the card's height. The card must therefore be made active before Ranger is called, or it
 * gets no text.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The credits: whose data, fonts, voice and libraries the game is made with.</summary>
internal sealed class CarteCredits
{
    private const float Bord = 36f;

    private readonly Texte _texte;

    public CarteCredits(Cadre page, Action fermer)
    {
        float entete = Selon(64f, HauteurAuDoigt);
        Cadre = page.Panneau("Crédits").Cacher();
        Cadre.Texte("CRÉDITS", Selon(40f, 52f), Graisse.Gras, Ancre.Gauche, Or).Poser(Bord, -20f, 400f, entete);
        Cadre.Bouton("FERMER", 26f, fermer).Placer(Ancre.HautDroite, -Bord, -20f, 260f, entete);
        _texte = Cadre.Texte("", 24f, Graisse.Normal, Ancre.HautGauche, Encre).Paragraphe(Selon(1.1f, 1f));
    }

    public Image Cadre { get; }

    /// <summary>Puts the card in a column, as high as its text needs.</summary>
    public void Ranger(Pile colonne)
    {
        colonne.Ranger(0f, Cadre);
        // A hidden card needs neither text nor height, so the column moves no further.
        if (!Cadre.Actif)
            return;

        IEnumerable<TexteRiche> paragraphes = Credits().Select(c => TexteRiche.De($"<color={Or}>{c.Sujet} :</color> {c.Credit}"));
        // One line break instead of two when the screen is lying, which keeps the card shorter.
        _texte.Riche = TexteRiche.Joindre(EstCouche ? "\n" : "\n\n", paragraphes);
        var pile = new Pile(0f, Selon(-104f, -128f), Cadre.Largeur - 2f * Bord, Bord);
        pile.RangerParagraphe(_texte);
        // The pile counts downwards from 0: if it ends at -700, the card is 700 high and the
        // column goes down by as much.
        Cadre.Hauteur = -pile.Y;
        colonne.Y += pile.Y;
    }

    private static IEnumerable<(string Sujet, string Credit)> Credits()
    {
        string traces = SiteWeb.Donnees is { } donnees ? $" Tracés dérivés publiés sur {donnees}" : "";
        yield return ("Profils d'altitude des pistes", "IGN, données ouvertes, licence Etalab 2.0.");
        yield return ("Tracé des pistes", "© les contributeurs d'OpenStreetMap, licence ODbL." + traces);
        yield return ("Voix du commentateur", "voix de synthèse, eSpeak NG.");
        yield return ("Chevaux, drivers, bâtiments et images", "modèles, animations et dessins propres au jeu.");
        yield return ("Polices", "Barlow et Barlow Condensed (licence SIL OFL 1.1), DejaVu Sans.");
        yield return ("Bibliothèques", ".NET, SDL, Silk.NET, SkiaSharp, NVorbis et les extensions MSAL.");
        yield return ("Hippodrome, chevaux, courses et personnages", "inventés.");
        // Without an address for the terms, this last entry is left out.
        if (SiteWeb.Conditions is { } conditions)
            yield return ("Conditions d'utilisation et confidentialité", conditions.ToString());
    }
}
