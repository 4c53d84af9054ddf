/*
 * Lets the player send an emoji by clicking a case or pressing a digit. Bouton opens and closes
 * Volet, which holds one case per emoji with a lock over those not available. Clicks and keys both
 * end in Envoyer, which alone checks the session, the right to the emoji and the delay since the
 * last sending. The owner must call Ranger to place the cases and LireLesTouches to read the keys.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>How the player sends an emoji: a button that opens the twelve of them, and the digit keys.</summary>
internal sealed class PaletteEmojis
{
    private const float EntreDeuxEnvois = 0.7f;
    /// <summary>
    /// Fewer than the twelve emojis, so the last two can be sent from the palette only.
    /// </summary>
    private const int Chiffres = 10;
    private const float Pas = 70f;
    private const float CoteCase = 62f;
    private const float Marge = 12f;

    private readonly (Image Case, Image Verrou)[] _cases;
    /// <summary>
    /// Makes the first sending pass the delay test, whatever the clock reads.
    /// </summary>
    private float _dernierEnvoi = float.NegativeInfinity;

    public PaletteEmojis(Cadre parent)
    {
        Bouton = parent.Panneau("Émojis").AuClic(Basculer);
        Bouton.Dessin("Icône", Emojis.Sprite(0)).Placer(Ancre.Gauche, 10f, 0f, 30f, 30f);
        string libelle = Moteur.Appareil.EcranTactile ? "ÉMOJIS" : "ÉMOJIS  1-0";
        Bouton.Texte(libelle, 16f, Graisse.Gras, Ancre.Gauche, Palette.Or).Etirer(gauche: 46f);

        // Must exist before the cases, which ConstruireCase adds to it.
        Volet = parent.Panneau("Palette d'émojis", Palette.FondPlein).Cacher();
        _cases = [.. Enumerable.Range(0, Emojis.Total).Select(ConstruireCase)];
    }

    public Image Bouton { get; }

    public Cadre Volet { get; }

    /// <summary>Lays the emojis out in rows, and sizes the palette to them.</summary>
    public void Ranger(int rangees)
    {
        // The row count must divide Total exactly, or cases spill outside the frame. Three rows
        // give four columns and a size of 296 by 226, and emoji 5 lands in the second row, second
        // column.
        int colonnes = Emojis.Total / rangees;
        Volet.Taille = new Vector2(Etendue(colonnes), Etendue(rangees));
        for (int i = 0; i < _cases.Length; i++)
        {
            (int rangee, int colonne) = Math.DivRem(i, colonnes);
            _cases[i].Case.Placer(Ancre.HautGauche, Marge + Pas * colonne, -Marge - Pas * rangee, CoteCase, CoteCase);
        }

        static float Etendue(int cases) => Pas * (cases - 1) + CoteCase + 2f * Marge;
    }

    public void LireLesTouches(Clavier clavier)
    {
        for (int i = 0; i < Chiffres; i++)
        {
            // Relies on the ten digit keys having consecutive values from Chiffre1. The keys work
            // with the palette closed too.
            if (clavier.Appuye(Touche.Chiffre1 + i))
                Envoyer(i);
        }
    }

    private (Image, Image) ConstruireCase(int i)
    {
        Image cadre = Volet.Boite("Émoji " + Emojis.Noms[i], StyleJeu.Blanc(0.08f)).AuClic(() => Choisir(i));
        cadre.Dessin("Dessin", Emojis.Sprite(i)).Etirer(6f, 6f, 6f, 6f);
        Image verrou = cadre.Boite("Verrou", new Couleur(0.02f, 0.03f, 0.05f, 0.72f)).Inerte();
        verrou.Legende("BOUTIQUE", 11f, Palette.Or);
        return (cadre, verrou);
    }

    private void Basculer()
    {
        // The locks are read again at each toggle, so an article acquired meanwhile shows at the
        // next opening.
        Volet.Actif = !Volet.Actif;
        for (int i = 0; i < _cases.Length; i++)
            _cases[i].Verrou.Actif = !Emojis.Disponible(i);
    }

    private void Choisir(int i)
    {
        Envoyer(i);
        if (Moteur.Appareil.EcranTactile)
            Volet.Actif = false;
    }

    private void Envoyer(int i)
    {
        float maintenant = Moteur.Temps.EcouleReel;
        // A refused attempt leaves _dernierEnvoi alone, so pressing too early does not lengthen
        // the wait.
        if (SessionEnLigne.Instance is not { } session || !Emojis.Disponible(i) || maintenant - _dernierEnvoi < EntreDeuxEnvois)
            return;

        _dernierEnvoi = maintenant;
        session.EnvoyerEmoji(i);
    }
}
