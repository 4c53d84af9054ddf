/*
 * Presents one horse in full: portrait, gauges, career figures, shoeing and the buttons that act
 * on it. PageEcurie calls Montrer to fill the texts and decide what is visible, then Disposer to
 * place it all, in that order, because the layout depends on whether the shoeing block is on show.
 * The buttons only call the actions given to the constructor; the page decides what they do.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The sheet of a horse, with the button that chooses it.</summary>
internal sealed class FicheCheval
{
    private const float Bord = 34f;

    private readonly Image _fond;
    private readonly Texte _profil;
    private readonly Texte _nom;
    private readonly Texte _description;
    private readonly JaugeQualite[] _jauges;
    private readonly Texte _details;
    private readonly Texte _statistiques;
    private readonly BlocFerrure _ferrure;
    private readonly BoutonJeu _choisir;
    private readonly BoutonJeu _retirer;
    private readonly BoutonJeu _fermer;

    public FicheCheval(Cadre page, Action choisir, Action retirer, Action fermer)
    {
        // Two nested frames: this one is moved about the page, and the panel inside it carries the
        // contents.
        Cadre = page.Cadre("Fenêtre de la fiche");
        _fond = Cadre.Panneau("Fiche du cheval");
        _profil = _fond.Texte("", 24f, Graisse.Gras, Ancre.HautGauche, Or);
        _nom = _fond.Texte("", Selon(40f, 64f), Graisse.Gras, Ancre.HautGauche, Encre);
        _description = Paragraphe(23f, Encre);
        _jauges =
        [
            new(_fond, "VITESSE", cheval => cheval.Qualites.Vitesse),
            new(_fond, "ENDURANCE", cheval => cheval.Qualites.Endurance),
            new(_fond, "ACCÉLÉRATION", cheval => cheval.Qualites.Acceleration),
            new(_fond, "MENTAL", cheval => cheval.Qualites.Mental),
            new(_fond, "SOUS LA SELLE", cheval => cheval.Monte),
        ];
        _details = Paragraphe(22f, Encre);
        _statistiques = Paragraphe(20f, Pale);
        _ferrure = new BlocFerrure(_fond);
        _choisir = _fond.Bouton("Choisir", 24f, choisir, principal: true);
        _retirer = _fond.Bouton("RETIRER AU SORT", 24f, retirer);
        _fermer = _fond.Bouton("FERMER", 24f, fermer);
    }

    /// <summary>The sheet and, on a touch screen, the margins that the page keeps beside it as it grows.</summary>
    public Cadre Cadre { get; }

    public void Montrer(int numero, ModeEcurie mode)
    {
        ChevalEcurie cheval = Carriere.Cheval(numero);
        // The drawn horse has its own number; it alone shows its level in the details and can be
        // drawn again.
        bool tire = numero == Ecurie.IndexTirage;
        _profil.Contenu = cheval.Profil.ToUpperInvariant();
        _nom.Contenu = Carriere.NomDuCheval(numero);
        _description.Contenu = cheval.Description;
        foreach (JaugeQualite jauge in _jauges)
            jauge.Montrer(cheval);

        _details.Contenu = (tire ? $"niveau {Ecurie.Niveau(cheval)} / 100{Puce}" : "") + Details(cheval);
        _statistiques.Contenu = Statistiques(Carriere.Donnees);
        // Outside a race to come there is no ground to shoe for, and null hides the block.
        _ferrure.Montrer(cheval, mode == ModeEcurie.AvantCourse ? ChoixDeCourse.Courant.TerrainAttendu : null);
        // The mode is tested first: with a race or a meeting ahead the caption is the same for
        // each horse, and the player's own is told apart on a plain visit.
        _choisir.Libelle.Contenu = mode != ModeEcurie.Visite ? "COURIR AVEC LUI"
            : numero == Carriere.Donnees.Cheval ? "VOTRE CHEVAL ✓"
            : "PRENDRE CE CHEVAL";
        _retirer.Actif = tire;
        // On a touch screen the drawn horse offers a new draw where the others offer to close, so
        // at most two buttons share the row.
        _fermer.Actif = Ecran.Tactile && !tire;
    }

    public void Disposer(float utile)
    {
        float largeur = Selon(820f, 1000f, LargeurCouche(utile));
        var colonne = new Pile(0f, -26f, largeur - 2f * Bord, Selon(8f, 12f));
        (Pile gauche, Pile droite) = EstCouche ? Pile.Paire(-26f, largeur - 2f * Bord, 10f) : (colonne, colonne);
        // Unless the screen is in the two-column layout, both names stand for one pile, so the
        // portrait must be placed before the details.
        RangerLePortrait(gauche);
        RangerLesDetails(droite);

        // Where the sheet has room to spare, its buttons stay at its foot.
        droite.Y = MathF.Min(droite.Y, Selon(-610f, 0f, -550f));
        // Y falls as the pile fills, so the minimum above is the lower position: on a desktop,
        // contents ending at -500 put the buttons at -610, and contents ending at -640 leave them
        // there. The 0 of the upright layout leaves them right under the details.
        droite.Ranger(Selon(62f, 104f, 96f), _choisir, _retirer, _fermer);

        // Measured once the buttons are in, from the deeper column: a lowest Y of -690 gives a
        // height of 708.
        float hauteur = 18f - MathF.Min(gauche.Y, droite.Y);
        _fond.Centrer(0f, 0f, largeur, hauteur);
        // A touch screen gives the frame a fixed or full width rather than the panel's own. On a
        // wide desktop the sheet sits 64 units higher when the shoeing is on show.
        if (Ecran.Tactile)
            Cadre.Centrer(0f, Ecran.Portrait ? -230f : HautCouche, Ecran.Portrait ? 1080f : utile, hauteur);
        else if (Ecran.Portrait)
            Cadre.Centrer(0f, -910f, largeur, hauteur);
        else
            Cadre.Centrer(426f, _ferrure.Visible ? -196f : -260f, largeur, hauteur);
    }

    private static string Details(ChevalEcurie cheval)
    {
        // A coat number outside the catalogue takes the nearest name instead of failing: -1 gives
        // the first.
        string robe = Catalogue.Robes[Math.Clamp(cheval.Robe, 0, Catalogue.Robes.Length - 1)];
        // A horse flagged as both is described as lazy, since that test comes first.
        string caractere = cheval.Paresseux ? Puce + "paresseux : il faut le pousser"
            : cheval.Fougueux ? Puce + "fougueux : il part vite et s'use"
            : "";
        return $"{robe}{Puce}à son meilleur sur {Metres(cheval.DistancePreferee)}{caractere}";
    }

    private static string Statistiques(DonneesCarriere carriere)
    {
        string[] chiffres =
        [
            $"Votre carrière : {Carriere.Euros(carriere.Argent)} de gains",
            Compter(carriere.Courses, "course"),
            Compter(carriere.Victoires, "victoire"),
            Compter(carriere.Podiums, "podium"),
            Compter(carriere.Disqualifications, "disqualification"),
            $"meilleure réduction {Carriere.Reduction(carriere.MeilleureReduction)}",
        ];

        // No line may break between a figure and what it counts.
        return string.Join(Puce, chiffres.Select(chiffre => chiffre.Replace(' ', '\u00A0')));
    }

    private void RangerLePortrait(Pile pile)
    {
        pile.Ranger(Selon(26f, 44f), _profil);
        pile.Ranger(Selon(54f, 76f), _nom);
        pile.Ranger(Selon(64f, 146f), _description);
        pile.RangerPar(1, Selon(40f, 56f), _jauges.Select(jauge => jauge.Cadre));
    }

    private void RangerLesDetails(Pile pile)
    {
        // In the two-column layout the career figures give way to the shoeing block, which shares
        // their column.
        _statistiques.Actif = !(EstCouche && _ferrure.Visible);
        pile.Ranger(Selon(54f, 100f), _details);
        pile.Ranger(Selon(56f, 146f), _statistiques);
        _ferrure.Ranger(pile);
    }

    /// <summary>
    /// Starts empty; Montrer writes the text.
    /// </summary>
    private Texte Paragraphe(float corps, Couleur couleur) =>
        _fond.Texte("", corps, Graisse.Normal, Ancre.HautGauche, couleur).Paragraphe();
}
