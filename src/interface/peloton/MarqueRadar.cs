/*
 * Builds and animates the mark of one runner among those around the followed one. The constructor
 * sets what stays fixed, such as number, silks and outline, while Signaler is called at each
 * refresh for what changes: fading, halo and trail. Placing the mark and hiding it are left to the
 * radar, through Cadre.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>One runner on the radar: its number on its silks, a halo when it matters, and a trail as it gains or loses.</summary>
internal sealed class MarqueRadar
{
    /// <summary>The difference of speed, in m/s, from which a runner leaves a trail.</summary>
    private const float EcartSensible = 0.25f;

    private readonly Image _trainee;
    private readonly Image _halo;

    public MarqueRadar(Cadre piste, Coureur coureur, bool suivi)
    {
        Coureur = coureur;
        Cadre = piste.Cadre($"Attelage {coureur.Numero}").Placer(Ancre.BasGauche, 0f, 0f, 0f, 0f).Pivoter(Ancre.Centre);
        Cadre.Taille = ChampRadar.TailleDUneMarque;
        _trainee = Cadre.Aplat("Traînée", Couleur.Blanc).Placer(Ancre.Centre, 0f, 0f, 8f, 0f);
        _halo = Cadre.Boite("Halo", Palette.RougeVif).Etirer(-5f, -5f, -5f, -5f);
        if (suivi)
            Cadre.Boite("Contour", Couleur.Blanc).Etirer(-3f, -3f, -3f, -3f);

        Image casaque = Cadre.Casaque();
        casaque.Couleur = suivi ? Palette.Or : CourseJeu.CouleurCasaque(coureur);
        Cadre.Legende($"{coureur.Numero}", 16f, casaque.Couleur.Luminance > 0.55f ? StyleJeu.Sombre : Palette.Encre);
    }

    public Coureur Coureur { get; }

    public Cadre Cadre { get; }

    public void Signaler(in EtatAffichage etat, bool horsChamp)
    {
        // Threats and trails count only while the race is on and the followed runner is still in
        // it.
        bool enLutte = etat.EnCourse && etat.Suivi.EnCourse;
        bool menace = enLutte && ChampRadar.Menace(Coureur, etat.Suivi);
        (Cadre.Alpha, Cadre.Zoom) = horsChamp ? (0.5f, 0.75f) : (1f, 1f);
        // A threat takes precedence over a gallop: the halo is shared, and its colour tells which
        // one lit it.
        _halo.Actif = menace || Coureur is { AuGalop: true, EnCourse: true };
        _halo.Couleur = menace ? Palette.RougeVif with { A = 0.3f + 0.65f * etat.Pouls(10f) } : Palette.Orange with { A = 0.85f };

        float gain = (float)(Coureur.V - etat.Suivi.V);
        _trainee.Actif = enLutte && !horsChamp && Coureur.EnCourse && MathF.Abs(gain) > EcartSensible;
        _trainee.Pivot = gain > 0f ? Ancre.Haut : Ancre.Bas;
        // The trail starts at the mark's lower edge and hangs down when the runner gains on the
        // followed one, and rises from the upper edge when it loses.
        _trainee.Y = MathF.CopySign(ChampRadar.TailleDUneMarque.Y / 2f, -gain);
        // A gain of 1 m/s draws 18, and the length stops growing at 46, a little above 2.5 m/s.
        _trainee.Hauteur = MathF.Min(18f * MathF.Abs(gain), 46f);
        _trainee.Couleur = menace ? Palette.RougeVif with { A = 0.55f } : StyleJeu.Blanc(0.28f);
    }
}
