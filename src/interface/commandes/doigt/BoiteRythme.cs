/*
 * Displays the gait, its notches and the speed that the caller passes to Montrer, and takes no
 * input itself.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using static Corvalet.Interface.PaletteTactile;

namespace Corvalet.Interface;

/// <summary>The gait, its five notches and the speed, between the thumbs.</summary>
internal sealed class BoiteRythme
{
    private static readonly Couleur CranEteint = StyleJeu.Blanc(0.16f);

    private readonly Texte _allure;
    private readonly Texte _vitesse;
    private readonly Image[] _crans;
    /// <summary>
    /// Starts at −1 so that a first speed of 0 is still written.
    /// </summary>
    private int _kmhAffiches = -1;

    public BoiteRythme(Cadre parent)
    {
        Boite = parent.Panneau("Rythme", new Couleur(0.02f, 0.05f, 0.04f, 0.46f)).Inerte();
        _allure = Boite.Texte("", 30f, Graisse.Gras, Ancre.Gauche, Encre).Placer(Ancre.HautGauche, 14f, -8f, 168f, 44f);
        _allure.OmbrePortee = Detache;
        _vitesse = Boite.Texte("", 26f, Graisse.Gras, Ancre.Droite, Palette.Or).Placer(Ancre.HautDroite, -14f, -8f, 120f, 44f);
        // Notches 48 wide every 55: the fifth runs from 234 to 282, which leaves 14 on each side
        // of a box 296 wide.
        _crans = [.. Enumerable.Range(0, Allures.Table.Length).Select(i =>
            Boite.Boite($"Cran {i}", CranEteint).Inerte().Placer(Ancre.BasGauche, 14f + 55f * i, 12f, 48f, 20f))];
    }

    public Image Boite { get; }

    /// <summary>
    /// The gait is an index into Allures.Table and must lie within it. Gait 2 lights notches 0 to
    /// 2; an attack turns those red without lighting more.
    /// </summary>
    public void Montrer(int allure, bool attaque, int kmh)
    {
        _allure.Contenu = attaque ? "ATTAQUE" : Allures.Table[allure].Court;
        _allure.Couleur = attaque ? Palette.Rouge : allure >= Allures.Soutenu ? Palette.Or : Encre;
        for (int i = 0; i < _crans.Length; i++)
            _crans[i].Couleur = i > allure ? CranEteint : attaque ? Palette.Rouge : Palette.Or;

        // Spares the formatting when the speed has not changed.
        if (kmh == _kmhAffiches)
            return;

        _kmhAffiches = kmh;
        _vitesse.Contenu = kmh > 0 ? FormatFrancais.Milliers(kmh) + " km/h" : FormatFrancais.Absent;
    }
}
