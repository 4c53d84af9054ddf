/*
 * Offers the horses family by family and reports presses to PageEcurie through two delegates. A
 * press on a family asks the page to show its first horse; the page calls back Montrer, which
 * finds the family of that horse, relabels the buttons and hides the spare ones. A press on a
 * horse goes through Ouvrir, which turns a rank in the family on show into a horse number. The
 * buttons are created once and reused for each family.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The stable's families, and the horses of the one on show. A tick marks the player's own.</summary>
internal sealed class ListeChevaux
{
    /// <summary>
    /// The number of horse buttons. A family must not be larger, or its last horses would have no
    /// button.
    /// </summary>
    private const int ChevauxAuPlus = 5;

    /// <summary>
    /// Must stay above Familles: static fields are initialised in the order of the text, and the
    /// array would otherwise take a null.
    /// </summary>
    private static readonly FamilleChevaux Tirage = new(
        "TIRAGE AU SORT",
        "UN CHEVAL AU HASARD",
        "Un trotteur différent à chaque tirage, du cheval modeste au crack.",
        [Ecurie.IndexTirage]);

    /// <summary>
    /// The order here is that of the family buttons, which Montrer pairs with it by position.
    /// </summary>
    private static readonly FamilleChevaux[] Familles =
    [
        .. Ecurie.Specialites.Select(s => new FamilleChevaux(s.Titre, s.Titre, s.Description, Ecurie.DeLaSpecialite(s.Cle))),
        Tirage,
    ];

    private readonly Action<int> _ouvrir;
    private readonly Image _fond;
    private readonly Texte _titre;
    private readonly BoutonJeu[] _familles;
    private readonly Texte _nomFamille;
    private readonly Texte _aideFamille;
    private readonly BoutonJeu[] _chevaux;
    private readonly BoutonJeu _chauffe;
    /// <summary>
    /// A family is set from the start, so Ouvrir has one to look in before the first Montrer.
    /// </summary>
    private FamilleChevaux _regardee = Tirage;

    /// <param name="montrer">Gets the first horse of the family that was pressed.</param>
    /// <param name="ouvrir">Gets the horse that was pressed.</param>
    public ListeChevaux(Cadre page, Action<int> montrer, Action<int> ouvrir)
    {
        _ouvrir = ouvrir;
        Cadre = page.Cadre("Liste des chevaux");
        _fond = Cadre.Panneau("Fond").Poser(-24f, 24f, 822f, 698f);
        _titre = Cadre.Intertitre("", 23f).Poser(2f, -2f, 780f, 30f);
        // Each family needs at least one horse, since a press takes the first. Rows are 54 apart:
        // the third, k = 2, stands at -36 - 108 = -144.
        _familles =
        [
            .. Familles.Select((famille, k) =>
                Ligne(famille.Bouton, () => montrer(famille.Chevaux[0])).Poser(0f, -36f - 54f * k, 330f, 46f)),
        ];
        _nomFamille = Cadre.Texte("", 24f, Graisse.Gras, Ancre.HautGauche, Or).Poser(354f, -36f, 420f, 30f);
        _aideFamille = Cadre.Aide(corps: 22f).Poser(354f, -68f, 420f, 54f);
        // The button holds a rank, not a horse, so the same five serve whichever family is on show
        // when they are pressed.
        _chevaux = Serie(ChevauxAuPlus, k => Ligne("Cheval", () => Ouvrir(k)).Poser(354f, -128f - 58f * k, 420f, 50f));
        _chauffe = Cadre.Bouton("ÉCHAUFFEMENT", 24f, BasculerLaChauffe).Poser(280f, -580f, 340f, 70f);
    }

    public Cadre Cadre { get; }

    public void Ouvrir(int rang)
    {
        // A rank beyond the family is ignored; it can come from outside, through
        // OuvrirChevalDeLaListe.
        if (rang >= 0 && rang < _regardee.Chevaux.Length)
            _ouvrir(_regardee.Chevaux[rang]);
    }

    public void Montrer(int cheval, ModeEcurie mode)
    {
        // First throws when no family holds the horse, so the caller must pass a valid number;
        // PageEcurie clamps it beforehand. The family is set before the buttons below are marked
        // from it.
        _regardee = Familles.First(famille => famille.Chevaux.Contains(cheval));
        _titre.Contenu = Consigne(mode);
        (_nomFamille.Contenu, _aideFamille.Contenu) = (_regardee.Nom, _regardee.Aide);
        foreach ((BoutonJeu bouton, FamilleChevaux famille) in _familles.Zip(Familles))
            Marquer(bouton, famille.Bouton, famille.Chevaux, regarde: famille == _regardee);

        foreach ((int rang, BoutonJeu bouton) in _chevaux.Index())
        {
            // With a family of three, ranks 0 to 2 are shown and 3 and 4 hidden, without reading
            // past its end.
            bouton.Actif = rang < _regardee.Chevaux.Length;
            if (bouton.Actif)
                MontrerLeCheval(bouton, _regardee.Chevaux[rang], cheval);
        }

        _chauffe.Actif = mode == ModeEcurie.AvantCourse;
        MontrerLaChauffe();
    }

    public void Disposer(float utile)
    {
        if (EstDebout)
            DisposerDebout();
        else if (EstCouche)
            DisposerCouche(utile);
        else
            Cadre.Centrer(Ecran.Portrait ? 0f : -426f, Ecran.Portrait ? -214f : -284f, 774f, 650f);
    }

    private static string Consigne(ModeEcurie mode) => mode switch
    {
        ModeEcurie.AvantCourse => "AVANT LA COURSE" + Selon(" : UN CHEVAL DE L'ÉCURIE, OU TIREZ-EN UN AU SORT", ""),
        ModeEcurie.Reunion => Selon("RÉUNION EN LIGNE : ", "") + "LE CHEVAL DE VOTRE PROCHAINE COURSE",
        _ => "CHOISISSEZ VOTRE CHEVAL",
    };

    private static void MontrerLeCheval(BoutonJeu bouton, int cheval, int regarde)
    {
        string libelle = $"{Carriere.NomDuCheval(cheval)}{Puce}niveau {Ecurie.Niveau(Carriere.Cheval(cheval))}";
        // The array of one lets Marquer serve horses and families alike, and gives the drawn horse
        // the same gold as its family.
        Marquer(bouton, libelle, [cheval], cheval == regarde);
    }

    /// <param name="chevaux">Those that the button stands for.</param>
    private static void Marquer(BoutonJeu bouton, string libelle, int[] chevaux, bool regarde)
    {
        // Two separate signs: the tick follows the horse saved in the career, the stronger tint
        // the one being looked at. They differ while the player browses.
        bouton.Libelle.Contenu = chevaux.Contains(Carriere.Donnees.Cheval) ? "✓  " + libelle : libelle;
        bouton.Couleur = chevaux is [Ecurie.IndexTirage]
            ? Or with { A = regarde ? 0.45f : 0.22f }
            : Encre with { A = regarde ? 0.32f : 0.14f };
    }

    private void DisposerDebout()
    {
        var pile = new Pile(0f, 0f, 1000f, 12f);
        pile.Ranger(52f, _titre);
        pile.RangerPar(2, 108f, _familles);
        pile.Y -= 24f;
        RangerLesChevaux(pile, 108f);
        pile.Ranger(108f, _chauffe);
        // The panel starts 20 above the pile and ends 12 below its last position: at Y = -1500 it
        // is 1532 tall.
        _fond.Centrer(0f, 20f, 1048f, 32f - pile.Y);

        // As tall as with the largest family, so that the page keeps its zoom from one to the next.
        Cadre.Centrer(0f, -230f, 1100f, 1620f);
    }

    private void DisposerCouche(float utile)
    {
        (Pile gauche, Pile droite) = Pile.Paire(-16f, LargeurCouche(utile) - 48f, 8f);
        gauche.Ranger(48f, _titre);
        gauche.RangerPar(2, 88f, _familles);
        gauche.Y -= 16f;
        gauche.Ranger(88f, _chauffe);
        RangerLesChevaux(droite, 88f);
        _fond.Centrer(0f, 0f, LargeurCouche(utile), 672f);
        // Takes its height from the panel, which must therefore be sized first.
        Cadre.Centrer(0f, HautCouche, utile, _fond.Hauteur);
    }

    private void RangerLesChevaux(Pile pile, float hauteur)
    {
        pile.Ranger(48f, _nomFamille);
        pile.Ranger(100f, _aideFamille);
        pile.RangerPar(1, hauteur, _chevaux);
    }

    private void BasculerLaChauffe()
    {
        // The choice is static, so it outlasts this list; the tick is then redrawn from it.
        ChoixDeCourse.EchauffementChoisi = !ChoixDeCourse.EchauffementChoisi;
        MontrerLaChauffe();
    }

    private void MontrerLaChauffe() => _chauffe.Choisir(ChoixDeCourse.EchauffementChoisi, coche: true);

    private BoutonJeu Ligne(string nom, Action action)
    {
        BoutonJeu bouton = Cadre.Bouton(nom, 19f, action);
        // Room is left on both sides of the label, which starts at the left so that the names line
        // up.
        bouton.Libelle.Etirer(gauche: Selon(18f, 28f), droite: 12f).Alignement = Ancre.Gauche;
        return bouton;
    }

    private sealed record FamilleChevaux(string Bouton, string Nom, string Aide, int[] Chevaux);
}
