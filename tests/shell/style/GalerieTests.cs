/*
 * Lays out a gallery of widgets, then photographs it in landscape and portrait, and checks that an
 * idle interface allocates no memory. Composer builds the canvas from static engine state, so a
 * Studio or HoteSansEcran must exist first. It fills one panel through Textes and another through
 * Commandes; the tests then find widgets by name or label, so renaming "Disque", "SURVOLÉ" or the
 * pseudo field breaks them.
 */
using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Shell.Graisse;
using static Corvalet.Shell.StyleJeu;

namespace Corvalet.Shell.Tests;

/// <summary>One page of every widget, through the real renderer.</summary>
public sealed class GalerieTests
{
    private static readonly Couleur Pale = Encre with { A = 0.6f };

    [Theory]
    [InlineData("landscape", 1280, 720)]
    [InlineData("portrait", 786, 1704)]
    public void TousLesWidgetsSeDessinentDeLAtlas(string nom, int largeur, int hauteur)
    {
        using var studio = new Studio(largeur, hauteur);
        Composer();
        studio.Cliquer("Champ Votre pseudo");
        studio.Ecrire("Cœur d'Été");
        // Moved after the click on the field, so that the photo is taken with the pointer over
        // this button.
        Moteur.Entrees.Souris.Deplacer(studio.Viser("SURVOLÉ"));
        studio.AvancerSecondes(1.2f);

        Texture photo = studio.Photographier($"shell/widgets-{nom}.png");

        // Every textured batch must use one and the same texture; a sprite left out of the atlas
        // would bring in a second one. OfType drops the batches that have no texture.
        Assert.Single(Moteur.Graphismes.Vue.Surimpression.Lots.ToArray().Select(lot => lot.Texture).OfType<Texture>().Distinct());
        Vector2 disque = studio.Trouver("Disque").AEcran.Centre;
        Assert.Equal<Pixel>(Or, photo[(int)disque.X, (int)disque.Y]);
    }

    [Fact]
    public void UneInterfaceEnPlaceNAlloueRien()
    {
        using var hote = new HoteSansEcran();
        Composer();
        Moteur.Entrees.Souris.Deplacer(hote.Viser("SURVOLÉ"));
        hote.Trouver("Champ Votre pseudo").Obtenir<ChampTexte>()!.Activer();
        // Lets opening animations and first-use allocations finish before the count starts, with a
        // field active and a button hovered.
        hote.AvancerSecondes(6f);

        // Counts this thread only, so work done on other threads does not disturb the result.
        long avant = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
            Moteur.JouerImage(hote.DureeImage);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - avant);
    }

    private static void Composer()
    {
        Toile toile = Ecran.Toile("Galerie", Moteur.Scenes.Active.Racine);
        toile.Aplat("Gazon", Couleur.Hex(0x35592E));
        toile.Dessin("Ciel", Degrade, Couleur.Hex(0x4D7396));
        toile.Dessin("Vignette", Vignette, Couleur.Noir with { A = 0.6f });
        if (Ecran.Portrait)
        {
            ZoneSure.ImposerCelleDunIPhone(portrait: true);
            toile.Boite("Encoche", Couleur.Noir).Placer(Ancre.Haut, 0, -30, 340, 100);
        }

        Cadre zone = ZoneSure.Poser(toile);
        zone.Legende("CORVALET", 170, Or).Placer(Ancre.Haut, 0, 0, 900, 200).OmbrePortee = new Relief(Couleur.Noir * 0.5f, 0, -5);
        // In landscape the panels sit at x = -465 and 465: 930 apart for a width of 900, which
        // leaves 30 between them. In portrait they are stacked at y = -220 and -1120: 900 apart
        // for a height of 830, which leaves 70.
        Vector2 ecart = Ecran.Portrait ? new Vector2(0, 450) : new Vector2(465, 0);
        Vector2 centre = new(0, Ecran.Portrait ? -670 : -220);
        Textes(zone.Panneau("Textes").Placer(Ancre.Haut, centre.X - ecart.X, centre.Y + ecart.Y, 900, 830));
        Commandes(zone.Panneau("Commandes").Placer(Ancre.Haut, centre.X + ecart.X, centre.Y - ecart.Y, 900, 830));
    }

    private static void Textes(Cadre panneau)
    {
        float y = -20;
        // Each line takes 1.4 times its size. The sizes add up to 175, so y goes from -20 to -265
        // and stays clear of the next text at -280; a larger size added here would overlap it.
        foreach (int corps in (int[])[11, 14, 18, 22, 28, 36, 46])
        {
            panneau.Texte($"{corps}  AVANT-POSTE : Voltige de Tôt, 2\u202F700 m", corps, Normal, Ancre.Gauche, Encre)
                .Placer(Ancre.HautGauche, 30, y, 840, corps * 1.4f);
            y -= corps * 1.4f;
        }

        panneau.Texte("Œ œ — • … ‹ › € ← ↑ → ↓ − ▶ ◀ ★ ✓ ✔ « À FOND »", 30, Gras, Ancre.Gauche, OrClair)
            .Placer(Ancre.HautGauche, 30, -280, 840, 44);
        // Carries tags of its own, so that the photo shows whether an inserted name is drawn as
        // typed or turned into bold.
        const string Pseudo = "<b>Léa</b>";
        Texte recit = panneau.Texte("", 26, Normal, Ancre.HautGauche, Encre).Paragraphe(1.1f);
        recit.Placer(Ancre.HautGauche, 30, -345, 840, 130).Riche =
            $"<b>Le champion : Éclair du Bois</b>, un trotteur <color={Or}>froid au départ</color> et terrible dans la ligne " +
            $"droite, que personne n'a remonté depuis l'hiver.\n<size=21><color={Pale}>Pseudo tel quel : {Pseudo}</color></size>";

        Image grille = panneau.Boite("Alignements", Blanc(0.08f)).Placer(Ancre.BasGauche, 30, 30, 840, 300);
        // Integer division gives column and row, and halving gives anchors of 0, 0.5 or 1: i = 5
        // gives (2, 1) / 2 = (1, 0.5). All nine texts fill the same box, and the anchor alone
        // separates them.
        for (int i = 0; i < 9; i++)
            grille.Texte("Corde\nà gauche", 22, Gras, new Vector2(i % 3, i / 3) / 2f, Pale).Etirer(16, 12, 16, 12);
    }

    private static void Commandes(Cadre panneau)
    {
        panneau.Bouton("COURIR", 40, Rien, principal: true).Placer(Ancre.HautGauche, 30, -30, 390, 100).Animation.Respire = true;
        panneau.Bouton("SURVOLÉ", 40, Rien).Placer(Ancre.HautDroite, -30, -30, 390, 100);
        // Created without a label because Basculer supplies it along with the tick.
        panneau.Bouton("", 26, Rien).Placer(Ancre.HautGauche, 30, -160, 260, 70).Basculer(true, "AUTOSTART", coche: true);
        panneau.Bouton("VOLTE", 26, Rien).Placer(Ancre.Haut, 0, -160, 260, 70);
        panneau.Bouton("indisponible", 18, Rien).Placer(Ancre.HautDroite, -30, -160, 260, 70).Commande.Disponible = false;
        panneau.Champ("Votre pseudo", 16).Placer(Ancre.HautGauche, 30, -260, 405, 66);
        panneau.Champ("Code de la réunion", 6).Placer(Ancre.HautDroite, -30, -260, 405, 66);
        panneau.Boite("Jauge", Blanc(0.12f)).Placer(Ancre.Haut, 0, -360, 840, 22).Boite("Niveau", Or).Jauger(0.62f);
        panneau.Boite("Jauge fine", Blanc(0.12f)).Placer(Ancre.Haut, 0, -400, 840, 8).Boite("Niveau", Encre).Jauger(0.3f);
        panneau.Aplat("Règle", Filet).Placer(Ancre.Haut, 0, -436, 840, 3);

        Image attaque = panneau.Dessin("Attaque", FormesInterface.Disque, new Couleur(0.3f, 0.07f, 0.07f));
        attaque.Placer(Ancre.BasGauche, 30, 60, 268, 268).Legende("ATTAQUE", 30, Encre);
        attaque.Dessin("Cadence", FormesInterface.Anneau, new Couleur(0.9f, 0.33f, 0.29f)).Remplissage = 0.3f;
        // Inset by 40 on each side, this ring is 268 - 80 = 188 across and fits inside the first.
        attaque.Dessin("Réserve", FormesInterface.Anneau, Or).Etirer(40, 40, 40, 40).Remplissage = 0.8f;
        // The box is wider than it is high, so the disc stays round only if its aspect is kept.
        // The photo test samples its centre and expects plain Or there.
        panneau.Dessin("Disque", FormesInterface.Disque, Or).Placer(Ancre.BasGauche, 340, 240, 120, 80).GardeAspect = true;
        // Steps through small sizes, transparency and rotation: dots grow from 10 to 30, the alpha
        // of the boxes falls from 1 to 0.2, and the strips turn from 0 to 68 degrees.
        for (int i = 0; i < 5; i++)
        {
            panneau.Dessin("Point", FormesInterface.Disque).Placer(Ancre.BasGauche, 460 + 44 * i, 270, 10 + 5 * i, 10 + 5 * i);
            Image casaque = panneau.Boite("Casaque", Couleur.Hex(0x2F62C8)).Placer(Ancre.BasGauche, 340 + 66 * i, 150, 50, 50);
            (casaque.Lisere, casaque.Alpha) = (new Relief(Blanc(0.6f)), 1f - 0.2f * i);
            panneau.Aplat("Confetti", OrClair).Placer(Ancre.BasGauche, 360 + 66 * i, 70, 26, 14).Angle = 17 * i;
        }

        panneau.Legende("1er", 92, Or).Placer(Ancre.BasDroite, -30, 200, 160, 110).Angle = 8;
        // A negative horizontal zoom flips the text, which also reverses the winding of its quads.
        panneau.Legende("MIROIR", 30, Pale).Placer(Ancre.BasDroite, -190, 80, 160, 50).ZoomXY = new Vector2(-1, 1);
    }

    /// <summary>
    /// Gives the buttons an action to hold; these tests look at drawing and allocation, not at what
    /// a click does.
    /// </summary>
    private static void Rien()
    {
    }
}
