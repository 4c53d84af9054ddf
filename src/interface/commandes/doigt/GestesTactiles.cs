/*
 * Passes the pointers on an invisible layer to Gestes and hands the result to the race through
 * Peripherique. Steering, hold and attack are read from the state of Gestes, while strokes and
 * gait steps are queued as they happen.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The invisible layer under a touch display, which drives by the <see cref="Gestes"/> made on it.</summary>
internal sealed class GestesTactiles : Peripherique, IAppui, IGlisse
{
    private readonly Gestes _gestes = new();
    private readonly Toile _toile;

    private GestesTactiles(Toile toile) => _toile = toile;

    public override bool TireGauche => _gestes.Cote < 0;

    public override bool TireDroite => _gestes.Cote > 0;

    public override bool Retient => _gestes.Retient;

    public override bool Attaque => _gestes.Attaque(Moteur.Temps.EcouleReel);

    public static GestesTactiles Construire(Toile toile)
    {
        Image calque = toile.Aplat("Gestes au doigt", Couleur.Transparent);
        calque.Ordre = toile.Ordre - 2; // Under the steering pads too.
        return calque.Ajouter(new GestesTactiles(toile));
    }

    public void SurAppui(Pointeur pointeur)
    {
        // Only a quick second tap strokes: taps at 1.0, 1.2 and 1.4 seconds give two.
        if (_gestes.Appuyer(pointeur.Id, EnUnites(pointeur), Moteur.Temps.EcouleReel))
            Frapper();
    }

    public void SurRelache(Pointeur pointeur) => _gestes.Relacher(pointeur.Id);

    public void SurDebutGlisse(Pointeur pointeur)
    {
    }

    public void SurGlisse(Pointeur pointeur)
    {
        if (_gestes.Glisser(pointeur.Id, EnUnites(pointeur)) is not 0 and var pas)
            DemanderAllure(pas);
    }

    public void SurFinGlisse(Pointeur pointeur)
    {
    }

    /// <summary>
    /// Polled on each frame, because a finger that stays still sends no drag to measure the hold
    /// by.
    /// </summary>
    protected override void SurImage() => _gestes.Attendre(Moteur.Temps.EcouleReel);

    protected override void SurDesactivation()
    {
        base.SurDesactivation();
        // Without this, a finger whose release never arrives would keep steering and shut out the
        // next one.
        _gestes.Relacher();
    }

    /// <summary>
    /// With a factor of 2, a drag of 200 counts as 100 units, so the thresholds do not depend on
    /// the resolution.
    /// </summary>
    private Vector2 EnUnites(Pointeur pointeur) => pointeur.Position / _toile.Facteur;
}
