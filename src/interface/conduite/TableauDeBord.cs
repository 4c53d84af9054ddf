/*
 * Shows the followed runner's condition as a gait, one line of advice and a stack of gauges. The
 * constructor picks the touch or desktop layout once; on touch the gait notches and the morale
 * gauge are not built. Rafraichir wraps the state in a Bilan, updates the breath slope, then
 * passes the Bilan to most of the Montrer methods and to Coach. The slope is the only measure
 * carried from one refresh to the next.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The dashboard: the gait, the coaching line and the gauges. A touch screen has the short form.</summary>
internal sealed class TableauDeBord : IPanneau
{
    /// <summary>
    /// Where the risk turns from green to orange; red begins at Coureur.RisqueRouge.
    /// </summary>
    private const double RisqueOrange = 0.45;

    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly Texte _allure;
    private readonly TexteAjuste _conseil;
    /// <summary>
    /// Stays empty on a touch screen, so the loop in MontrerLAllure then does nothing.
    /// </summary>
    private readonly (Image Fond, Texte Nom)[] _crans = [];
    private readonly Jauge _souffle;
    private readonly Jauge _risque;
    private readonly Jauge _reserve;
    private readonly Jauge? _moral;
    private readonly Image _plafond;
    private readonly Image _zoneRouge;
    private readonly Image _repereRouge;
    private readonly PenteSouffle _pente = new();
    private readonly Memo<(int Faites, int Tolerees)> _foulees = new(static f => $"{f.Faites} / {f.Tolerees}");
    /// <summary>
    /// A null speed is part of the key and is shown as FormatFrancais.Absent.
    /// </summary>
    private readonly Memo<(string Allure, int? Kmh)> _allureEtVitesse =
        new(static a => $"{a.Allure}   ·   {(a.Kmh is { } kmh ? $"{kmh} km/h" : FormatFrancais.Absent)}");

    public TableauDeBord(Habillage habillage)
    {
        _habillage = habillage;
        bool tactile = habillage.Tactile;
        (float marge, float largeurAllure, float y, float pas) = tactile ? (18f, 164f, -70f, 42f) : (24f, 316f, -120f, 46f);
        _cadre = habillage.Panneau("Tableau de bord", tactile ? 460f : 640f, tactile ? 200f : 310f, Dispositions.TableauDeBord);
        _allure = _cadre.Texte("", tactile ? 34f : 40f, Graisse.Gras, Ancre.Gauche, Palette.Encre)
            .Placer(Ancre.HautGauche, marge, -10f, largeurAllure, 52f);
        // The advice takes the width that the gait leaves: 640 − 316 − 48 = 276 on the desktop.
        _conseil = _cadre.Texte("", 22f, Graisse.Gras, Ancre.Droite, Palette.Vert).Paragraphe(0.9f)
            .Placer(Ancre.HautDroite, -marge, -9f, _cadre.Largeur - largeurAllure - 2f * marge, 54f)
            .Ajuste();

        // Rows go down by pas from y: −120, −166, −212 and −258 on the desktop, −70, −112 and −154
        // on touch.
        _souffle = new Jauge(_cadre, "SOUFFLE", y, tactile);
        _risque = new Jauge(_cadre, TitreDuRisque(auGalop: false), y - pas, tactile);
        _reserve = new Jauge(_cadre, tactile ? "RÉSERVE" : "RÉSERVE D'ATTAQUE", y - 2f * pas, tactile);
        if (!tactile)
        {
            _moral = new Jauge(_cadre, "MORAL", y - 3f * pas, tactile);
            // A notch's index is its gait, which MontrerLAllure relies on to light the right one.
            _crans = [.. Enumerable.Range(0, Allures.Table.Length).Select(ConstruireCran)];
        }

        // The mark and the zone use the same threshold as Bilan.Alarme, so the level reaches the
        // mark just as the alarm starts.
        const float Rouge = (float)Coureur.RisqueRouge;
        _plafond = _souffle.Piste.Boite("Plafond du souffle", Palette.Encre);
        _repereRouge = Reperer(_risque.Piste.Aplat("Repère du rouge", Palette.RougeVif), Rouge, 3f);
        _zoneRouge = _risque.Piste.Boite("Zone rouge", Palette.RougeVif with { A = 0.25f });
        _zoneRouge.Ancrer(new Vector2(Rouge, 0f), Vector2.One).Rang = 0;
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        var bilan = new Bilan(etat.Course, etat.Suivi, etat.Phase);
        // Runs before the visibility test, so that the slope stays current while the panel is
        // hidden and does not jump when it returns.
        _pente.Suivre(bilan, etat.Dt);
        _cadre.Actif = !etat.Arrivee && !(_habillage.Simple && etat.AvantDepart);
        if (!_cadre.Actif)
            return;

        // One pulse serves both the risk gauge and the coach, so they blink together.
        float poulsDAlarme = etat.Pouls(12f);
        MontrerLAllure(bilan, etat.AvantDepart);
        MontrerLeSouffle(bilan);
        MontrerLeRisque(bilan, poulsDAlarme);
        MontrerLaReserve(bilan, etat.Pouls(6f));
        MontrerLeMoral((float)etat.Suivi.Moral / 100f);

        Mention conseil = Coach.Conseiller(bilan, _pente.Valeur, poulsDAlarme);
        _conseil.Montrer(conseil.Texte, conseil.Couleur);
    }

    /// <summary>Stands a mark across a gauge's track, at a share of its length.</summary>
    private static Image Reperer(Image repere, float part, float largeur)
    {
        // Both anchors share one point, so Taille is the mark's real size. At 28 high it overhangs
        // the 18 high track by 5 on each side.
        repere.AncreMin = repere.AncreMax = new Vector2(part, 0.5f);
        repere.Taille = new Vector2(largeur, 28f);
        return repere;
    }

    private (Image Fond, Texte Nom) ConstruireCran(int allure)
    {
        Image fond = _cadre.Boite($"Cran {allure}", Palette.FondClair);
        // Notches are 112 wide and 120 apart, so gait 2 starts at x 264. They end at y −104, just
        // above the first gauge.
        fond.Placer(Ancre.HautGauche, 24f + 120f * allure, -70f, 112f, 34f);
        return (fond, fond.Legende(Allures.Table[allure].Court, 16f, Palette.Encre));
    }

    private string TitreDuRisque(bool auGalop) =>
        _habillage.Tactile ? (auGalop ? "GALOP" : "RISQUE") : (auGalop ? "FOULÉES DE GALOP" : "RISQUE DE FAUTE");

    private void MontrerLAllure(in Bilan bilan, bool avantDepart)
    {
        string allure = TextesCourse.Allure(bilan.Coureur);
        // There is no speed to show before the start; null stands for that.
        int? kmh = avantDepart ? null : bilan.Coureur.Kmh();
        _allure.Contenu = _habillage.Tactile ? allure : _allureEtVitesse[(allure, kmh)];
        _allure.Couleur = bilan.EnAttaque ? Palette.Rouge : Palette.Encre;
        for (int i = 0; i < _crans.Length; i++)
        {
            bool allume = i == bilan.Coureur.AllureEffective;
            _crans[i].Fond.Couleur = !allume ? Palette.FondClair : bilan.EnAttaque ? Palette.Rouge : Palette.Or;
            _crans[i].Nom.Couleur = allume ? StyleJeu.Sombre : Palette.Encre;
        }
    }

    private void MontrerLeSouffle(in Bilan bilan)
    {
        float souffle = bilan.Souffle;
        _souffle.Remplir(souffle, souffle < 0.25f ? Palette.Rouge : souffle < 0.5f ? Palette.Or : Palette.Vert);
        // Below 8% a word replaces the figure.
        _souffle.Ecrire(souffle < 0.08f ? "À BOUT" : TextesCourse.Pourcent(souffle));

        // The ceiling is drawn as a share of the full breath, and its mark is hidden from 0.98 up,
        // where it would merge with the end of the track.
        float plafond = Calcul.Borner01((float)(bilan.Coureur.PlafondSouffle / bilan.Coureur.StaminaMax));
        Reperer(_plafond, plafond, 4f).Actif = plafond < 0.98f;
    }

    /// <summary>During a gallop the gauge counts the strides that the stewards will stand.</summary>
    private void MontrerLeRisque(in Bilan bilan, float pouls)
    {
        // At least 1, because it divides the stride count below.
        int tolerees = Math.Max(1, (int)Coureur.FouleesTolerees(bilan.Reste));
        double foulees = bilan.Coureur.FouleesGalop;
        // Under alarm the opacity swings from 0.5 to 1 with the pulse, so the bar never vanishes.
        Couleur couleur = bilan.Alarme ? Palette.RougeVif with { A = 0.5f + 0.5f * pouls }
            : bilan.Risque < RisqueOrange ? Palette.Vert
            : Palette.Orange;
        // A gallop takes precedence over the risk. With 2.3 strides out of 6 it reads "3 / 6", as
        // a stride begun counts whole, and the cap keeps the first number from passing the second.
        string valeur = bilan switch
        {
            { AuGalop: true } => _foulees[(Math.Min(tolerees, (int)Math.Ceiling(foulees)), tolerees)],
            { Coureur.Desuni: > 0 } => "RETENEZ !",
            { Risque: >= Coureur.RisqueRouge } => "ROUGE !",
            { Risque: >= RisqueOrange } => "ATTENTION",
            _ => "",
        };

        // The red threshold is a share of risk and means nothing while the gauge counts strides.
        _zoneRouge.Actif = _repereRouge.Actif = !bilan.AuGalop;
        _risque.Titre.Contenu = TitreDuRisque(bilan.AuGalop);
        // For those 2.3 strides out of 6 the bar stands at about 0.38, so it moves smoothly while
        // the text goes by whole strides.
        _risque.Remplir((float)(bilan.AuGalop ? foulees / tolerees : bilan.Risque), couleur);
        _risque.Ecrire(valeur, bilan.Alarme ? Palette.RougeVif : Palette.Orange);
    }

    private void MontrerLaReserve(in Bilan bilan, float pouls)
    {
        // Reserve runs to 100 and the gauge to 1. An attack in progress outranks the call to
        // attack, and both outrank the level, which reads "VIDE" below 0.05 and turns pale below
        // 0.15.
        float reserve = (float)bilan.Coureur.Reserve / 100f;
        (Couleur couleur, string valeur, Couleur encre) = bilan switch
        {
            { EnAttaque: true } => (Palette.Rouge, "EN COURS", Palette.Rouge),
            { MomentDAttaquer: true } => (Couleur.Melanger(Palette.Or, Palette.Vert, pouls), "GO !", Palette.Vert),
            _ when reserve < 0.05f => (Palette.Pale, "VIDE", Palette.Encre),
            _ => (reserve < 0.15f ? Palette.Pale : Palette.Or, TextesCourse.Pourcent(reserve), Palette.Encre),
        };

        _reserve.Remplir(reserve, couleur);
        _reserve.Ecrire(valeur, encre);
    }

    /// <summary>
    /// Each bound belongs to the mood above it: 0.55 is already "CONFIANT".
    /// </summary>
    private void MontrerLeMoral(float moral)
    {
        (string humeur, Couleur couleur) = moral switch
        {
            < 0.3f => ("ABATTU", Palette.Rouge),
            < 0.55f => ("HÉSITANT", Palette.Or),
            < 0.8f => ("CONFIANT", Palette.Vert),
            _ => ("EN FEU", Palette.Vert),
        };

        // The gauge is null on a touch screen, where both calls are skipped.
        _moral?.Remplir(moral, couleur);
        _moral?.Ecrire(humeur);
    }
}
