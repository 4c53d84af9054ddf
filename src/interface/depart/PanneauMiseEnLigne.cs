/*
 * Guides the player before the start with a title, a coloured verdict, a detail line and a cursor
 * on a gauge. Rafraichir picks one view from the phase and the state of the Depart, or hides the
 * panel. Each view turns its measure into a level from 0 to 1 and hands everything to Montrer, the
 * single place that switches the panel on. The gauge therefore means heat during the warm-up and
 * closeness to the line afterwards.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The start panel: the horse's heat during the warm-up, then its place behind the car or the tape.</summary>
internal sealed class PanneauMiseEnLigne : IPanneau
{
    /// <summary>For the last seconds, the player's eyes belong on the track.</summary>
    private const double SecondesSansPanneau = 2;

    /// <summary>
    /// The cursor stands at the left end from this distance on and at the right end on the line: 3
    /// m behind gives 1 - 3 / 12 = 0.75.
    /// </summary>
    private const double MetresDeLaJauge = 12;

    private readonly CourseJeu _jeu;
    private readonly Image _cadre;
    private readonly Texte _titre;
    private readonly Texte _etat;
    private readonly Texte _detail;
    private readonly Image _curseur;
    /// <summary>
    /// The callers round the keys of these texts to the precision displayed, so a change too small
    /// to read does not make a new key.
    /// </summary>
    private readonly Memo<Alignement> _ecart = new(Alignement.Detailler);
    private readonly Memo<int> _echauffement = new(static secondes => $"ÉCHAUFFEMENT  ·  ENCORE {secondes} s");
    private readonly Memo<int> _chaleur = new(
        static chaleur => $"chaleur {chaleur} %  ·  idéal entre {Coureur.ChaleurIdealeMin} et {Coureur.ChaleurIdealeMax} %");
    private readonly Memo<(bool Volte, double Secondes)> _attente = new(
        static a => $"{(a.Volte ? "DÉPART VOLTÉ" : "AUTOSTART")}  ·  DÉPART DANS {FormatFrancais.Decimales(a.Secondes)} s");

    public PanneauMiseEnLigne(Habillage habillage)
    {
        _jeu = habillage.Jeu;
        _cadre = habillage.Panneau("Mise en ligne", 760f, 176f, Dispositions.MiseEnLigne);
        _titre = _cadre.Legende("", 26f, Palette.Pale).EnTravers(-12f, 36f);
        _etat = _cadre.Legende("", 52f, Palette.Vert).EnTravers(-46f, 62f);
        _curseur = _cadre.Boite("Distance à la ligne", Palette.FondClair).Placer(Ancre.Bas, 0f, 50f, 560f, 12f)
            .Boite("Curseur", Palette.Or);
        _curseur.Taille = new Vector2(14f, 10f);
        _detail = _cadre.Texte("", 22f, Graisse.Normal, Ancre.Centre, Palette.Encre).EnTravers(-134f, 30f);
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        // Null outside the placing phase, which hides the panel once the warm-up is also ruled
        // out. It hides too when the car or tape is moving and at most two seconds from the line,
        // for example at CarX -30 with a speed of 15. That test precedes the two placing views,
        // which would otherwise switch the panel back on.
        Depart? depart = etat.Phase == PhaseCourse.MiseEnPlace ? _jeu.LeDepart : null;
        if (etat.Phase == PhaseCourse.Echauffement)
            MontrerLaChaleur(etat.Suivi.Chaleur);
        else if (depart is null || (Alignement.EnRoute(depart) && Alignement.Secondes(depart) <= SecondesSansPanneau))
            _cadre.Actif = false;
        else if (depart.Volte && !Alignement.EnRoute(depart))
            MontrerLaVolte();
        else
            MontrerLAlignement(new Alignement(depart, etat.Suivi), Alignement.EnRoute(depart) ? Alignement.Secondes(depart) : 99);
    }

    private void MontrerLaChaleur(double chaleur)
    {
        // Both ideal bounds count as ready. The verdict takes the exact heat, while the text below
        // shows it rounded.
        Mention verdict = chaleur switch
        {
            < Coureur.ChaleurIdealeMin => Mention.Prudente("ENCORE FROID"),
            > Coureur.ChaleurIdealeMax => Mention.Urgente("SURCHAUFFE"),
            _ => Mention.Bonne("PRÊT À COURIR"),
        };

        // Rounded up, so 0.2 s left still reads 1 and 0 appears only when no time remains.
        string titre = _echauffement[(int)Math.Ceiling(_jeu.EchauffementReste)];
        Montrer(titre, verdict, _chaleur[(int)Math.Round(chaleur)], chaleur / 100);
    }

    private void MontrerLaVolte() => Montrer(
        "DÉPART VOLTÉ  ·  LA VOLTE",
        Mention.Prudente("DEMI-TOUR"),
        "le long de la lice extérieure, puis chacun remonte dans sa ligne",
        niveau: 0);

    /// <summary>
    /// The verdict and the cursor use the exact distance; only the texts use rounded values. The
    /// seconds are a fixed 99 while the autostart car is not under way, as there is no real speed
    /// to reckon with.
    /// </summary>
    private void MontrerLAlignement(Alignement alignement, double secondes) => Montrer(
        _attente[(alignement.Volte, Math.Round(secondes, 1))],
        alignement.Verdict,
        _ecart[alignement.Arrondi],
        1 - alignement.Ecart / MetresDeLaJauge);

    private void Montrer(string titre, Mention verdict, string detail, double niveau)
    {
        // Keeps the cursor on the gauge when the runner is past the line (level above 1) or more
        // than 12 m behind it (below 0).
        float x = Calcul.Borner01((float)niveau);
        (_cadre.Actif, _titre.Contenu, _detail.Contenu) = (true, titre, detail);
        (_etat.Contenu, _etat.Couleur) = verdict;
        (_curseur.AncreMin, _curseur.AncreMax) = (new Vector2(x, 0f), new Vector2(x, 1f));
    }
}
