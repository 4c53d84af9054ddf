/*
 * Shows the runners close to the followed one as marks on a strip of lanes that moves along with
 * it. Preparer draws the strip and creates the marks, and runs again whenever another runner is
 * followed; a refresh otherwise only moves the marks and lets each one update its signals. Volet
 * and Basculer also serve the track plan: both panels read one setting, so flipping it hides one
 * and shows the other.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The followed runner's surroundings, close up. V, a tap or a click trades it for the track plan.</summary>
internal sealed class Radar : IPanneau
{
    private const float Largeur = 330f;
    private static readonly int[] Reperes = [-30, -20, -10, 10, 20];

    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly List<MarqueRadar> _marques = [];
    private Cadre? _piste;
    /// <summary>
    /// The runner for whom the strip was last drawn; null before the first drawing, which makes the
    /// first visible refresh prepare it.
    /// </summary>
    private Coureur? _centre;
    private ChampRadar _champ;

    public Radar(Habillage habillage)
    {
        _habillage = habillage;
        _cadre = Volet(habillage, "Radar", 290f, "PLAN");
        _cadre.Texte("RADAR", 15f, Graisse.Gras, Ancre.HautGauche, Palette.Or).Placer(Ancre.HautGauche, 14f, -8f, 100f, 20f);
        _cadre.Texte("↑ DEVANT", 13f, Graisse.Gras, Ancre.Haut, Palette.Pale).Placer(Ancre.Haut, 0f, -9f, 120f, 20f);
    }

    /// <summary>The panel of the radar or of the plan, which says how to get the other one.</summary>
    public static Image Volet(Habillage habillage, string nom, float hauteur, string autre)
    {
        // The side for left-handed players is read here only, when the panel is built.
        Image volet = habillage.Panneau(nom, Largeur, hauteur, Reglages.Gaucher ? Dispositions.RadarGaucher : Dispositions.Radar);
        volet.Texte($"{(Moteur.Appareil.Mobile ? "TOUCHER" : "V")} : {autre}", 14f, Graisse.Gras, Ancre.HautDroite, Palette.Pale)
            .Placer(Ancre.HautDroite, -12f, -8f, 130f, 20f);
        return volet.AuToucher(() => Basculer(habillage));
    }

    public void LireLesTouches(Clavier clavier)
    {
        if (clavier.Appuye(Touche.V))
            Basculer(_habillage);
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        _cadre.Actif = Reglages.Radar && !etat.Arrivee;
        if (!_cadre.Actif)
            return;

        // The outline and gold silks of the followed runner are fixed when its mark is built, so a
        // change of runner means new marks.
        if (etat.Suivi != _centre)
            Preparer(etat.Course, etat.Suivi);

        CourseJeu jeu = _habillage.Jeu;
        // Distances are taken between displayed positions, the followed runner's included, so that
        // its own mark stays at zero.
        jeu.Affiche(etat.Suivi, out double origine, out _, out _);
        foreach (MarqueRadar marque in _marques)
        {
            jeu.Affiche(marque.Coureur, out double x, out double lat, out _);
            // Seen from 63 m behind to 45 m ahead, though the strip covers only 35 and 25: a
            // runner 30 m ahead still shows, faded by Signaler.
            marque.Cadre.Actif = !marque.Coureur.Disqualifie && ChampRadar.Percoit(x - origine);
            marque.Cadre.Decalage = _champ.Position(x - origine, lat);
            marque.Signaler(etat, ChampRadar.HorsChamp(x - origine));
        }
    }

    /// <summary>
    /// The setting is only flipped here; the panels follow at their next refresh.
    /// </summary>
    private static void Basculer(Habillage habillage) => (Reglages.Radar, habillage.Presse) = (!Reglages.Radar, true);

    private static void TraitHorizontal(Cadre piste, double avance, float epaisseur, Couleur couleur) =>
        piste.Aplat("Repère", couleur)
            .Placer(Ancre.BasGauche, ChampRadar.Aire.X, ChampRadar.Ordonnee(avance), ChampRadar.Aire.Largeur, epaisseur)
            .Pivoter(Ancre.Gauche);

    /// <summary>
    /// The new field of view must be set first, for the drawing methods place their lines by the
    /// side on which the rail lies.
    /// </summary>
    private void Preparer(Course course, Coureur centre)
    {
        (_centre, _champ) = (centre, new ChampRadar(course.Piste.CordeAGauche));
        _piste?.Detruire();
        _piste = _cadre.Cadre("Piste du radar");

        Rectangle aire = ChampRadar.Aire;
        _piste.Aplat("Cendrée", Couleur.Noir with { A = 0.3f })
            .Placer(Ancre.BasGauche, aire.X, aire.Y, aire.Largeur, aire.Hauteur);
        TracerLesDistances(_piste);
        TracerLesLignes(_piste);

        _marques.Clear();
        // The followed runner sorts last, so its mark is created after the others.
        foreach (Coureur coureur in course.Coureurs.OrderBy(coureur => coureur == centre))
            _marques.Add(new MarqueRadar(_piste, coureur, coureur == centre));
    }

    private void TracerLesDistances(Cadre piste)
    {
        foreach (int metres in Reperes)
        {
            // Only the marks at 20 m, ahead and behind, carry a figure and a stronger line.
            bool chiffre = Math.Abs(metres) == 20;
            TraitHorizontal(piste, metres, 1f, StyleJeu.Blanc(chiffre ? 0.13f : 0.06f));
            if (!chiffre)
                continue;

            // The sign is always written, as in +20 m and -20 m. The figures stand on the outer
            // side of the track, opposite the rail.
            piste.Texte($"{metres:+0;-0} m", 12f, Graisse.Normal, _champ.CordeAGauche ? Ancre.Droite : Ancre.Gauche, Palette.Pale)
                .Placer(Ancre.BasGauche, _champ.CordeAGauche ? 262f : 18f, ChampRadar.Ordonnee(metres), 50f, 18f);
        }

        TraitHorizontal(piste, 0, 2f, Palette.Or with { A = 0.5f });
    }

    private void TracerLesLignes(Cadre piste)
    {
        // Five lanes need six edges, hence the bound included. Lanes are centred on whole numbers,
        // so edge 0 lies at -0.5, the rail, and edge 5 at 4.5, the outside.
        for (int bord = 0; bord <= ChampRadar.Lignes; bord++)
        {
            (float epaisseur, float alpha) = bord switch { 0 => (4f, 0.85f), ChampRadar.Lignes => (2f, 0.35f), _ => (1f, 0.12f) };
            piste.Aplat("Trait", StyleJeu.Blanc(alpha))
                .Placer(Ancre.BasGauche, _champ.Abscisse(bord - 0.5), ChampRadar.Aire.Y, epaisseur, ChampRadar.Aire.Hauteur)
                .Pivoter(Ancre.Bas);
        }

        NommerLaLigne(piste, "CORDE", 0);
        NommerLaLigne(piste, "EXTÉRIEUR", ChampRadar.Lignes - 1);
    }

    private void NommerLaLigne(Cadre piste, string nom, int ligne) =>
        piste.Legende(nom, 12f, Palette.Pale).Placer(Ancre.BasGauche, _champ.Abscisse(ligne), 5f, 84f, 16f).Pivoter(Ancre.Bas);
}
