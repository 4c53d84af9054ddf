/*
 * Scatters plants around and inside a generic track and returns them as a single mesh. Planter
 * goes through five belts of trees from the top of the bank outward, then a row of bushes short of
 * it, then groves on the lawn. The steps share _hasard and _modeleur, so adding or removing a draw
 * moves what is planted after it. Heights come from TerrainGenerique.Sol outside the track, and
 * from the line towards CentrePelouse inside.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The trees and bushes of generic grounds, in one mesh. The order of the draws fixes the layout.</summary>
internal sealed class Vegetation
{
    private const int Graine = 1977;
    private const int Bosquets = 16;
    private const int EssaisDeBosquet = 400;
    private const int BuissonsParBosquet = 5;
    private const float RacinesArbre = 0.3f;
    private const float RacinesBuisson = 0.15f;

    /// <summary>Metres beyond the track's outer edge.</summary>
    private static readonly double[] Ceintures = [135, 170, 215, 275, 350];

    private readonly Generateur _hasard = new(Graine);
    private readonly Modeleur _modeleur = new();
    private readonly Piste _piste;
    private readonly TerrainGenerique _terrain;
    private readonly CarteVegetale[] _arbres;
    private readonly CarteVegetale[] _buissons;
    private readonly List<Vector3> _corde = [];

    /// <param name="cartes">At least one: trees and bushes stand in for each other.</param>
    public Vegetation(Piste piste, TerrainGenerique terrain, IReadOnlyList<CarteVegetale> cartes)
    {
        CarteVegetale[] Choisir(bool buisson) =>
            cartes.Where(carte => carte.EstBuisson == buisson).ToArray() is [_, ..] choisies ? choisies : [.. cartes];

        (_piste, _terrain) = (piste, terrain);
        (_arbres, _buissons) = (Choisir(buisson: false), Choisir(buisson: true));
        for (double s = 0; s < piste.C; s += 10)
            _corde.Add(piste.En(s, PisteMaillage.BordInterieur));
    }

    public Maillage Planter()
    {
        foreach (double ceinture in Ceintures)
            PlanterCeinture(_piste.Exterieur + ceinture);

        PlanterRangDeBuissons();
        // A narrow infield refuses many sites, so the tries are capped and fewer than 16 groves
        // may stand.
        for (int essai = 0, places = 0; essai < EssaisDeBosquet && places < Bosquets; essai++)
        {
            if (EssayerUnBosquet())
                places++;
        }

        return _modeleur.Terminer("Arbres");
    }

    private void PlanterCeinture(double metres)
    {
        for (double s = _hasard.Reel(0, 8); s < _piste.C; s += _hasard.Reel(6, 13))
        {
            bool trouee = _hasard.Reel() < 0.08;
            // A gap adds to the loop's own step: s moves on by 16 to 48 m instead of 6 to 13.
            if (trouee)
                s += _hasard.Reel(10, 35);
            else
                Planter(_arbres, _terrain.Sol(s, metres + _hasard.Reel(-15, 15)), RacinesArbre, 0.8, 1.25);
        }
    }

    private void PlanterRangDeBuissons()
    {
        ZoneTribune tribune = ZoneTribune.Generique(_piste);
        for (double s = 0; s < _piste.C; s += _hasard.Reel(3.5, 6.5))
        {
            // A bush skipped here draws no position, card, scale or angle, so resizing the
            // grandstand zone also changes the groves planted later.
            if (!tribune.Contient(s, 20))
                Planter(_buissons, _terrain.Sol(s, _piste.Exterieur + _hasard.Reel(104, 114)), RacinesBuisson, 0.9, 1.5);
        }
    }

    private bool EssayerUnBosquet()
    {
        Vector3 bord = _piste.En(_hasard.Reel(0, _piste.C), TerrainGenerique.BordPelouse);
        // The lawn is a fan from its edge to this centre, so a point between the two keeps to the
        // lawn's slope.
        Vector3 centre = Vector3.Lerp(bord, _terrain.CentrePelouse, _hasard.Entre(0.1, 0.85));
        if (DistanceALaCorde(centre) < 60f)
            return false;

        for (int arbres = _hasard.Entier(3, 10); arbres > 0; arbres--)
        {
            // An offset of 13 m on both axes is 18.4 m, which can bring a tree within 41.6 m of
            // the track's edge; hence the second test.
            Vector3 pied = centre + new Vector3(_hasard.Entre(-13, 13), 0f, _hasard.Entre(-13, 13));
            if (DistanceALaCorde(pied) >= 45f)
                Planter(_arbres, pied, RacinesArbre, 0.75, 1.15);
        }

        for (int i = 0; i < BuissonsParBosquet; i++)
        {
            (float sinus, float cosinus) = MathF.SinCos(_hasard.Entre(0, MathF.Tau));
            Vector3 pied = centre + new Vector3(cosinus, 0f, sinus) * _hasard.Entre(12, 20);
            if (DistanceALaCorde(pied) >= 30f)
                Planter(_buissons, pied, RacinesBuisson, 0.8, 1.3);
        }

        return true;
    }

    /// <summary>
    /// The card is drawn first, then the scale, then the angle; racines sinks the foot, which hides
    /// small differences in ground height.
    /// </summary>
    private void Planter(CarteVegetale[] cartes, Vector3 sol, float racines, double echelleMin, double echelleMax) =>
        _hasard.Parmi(cartes)
            .Planter(_modeleur, sol - Vector3.UnitY * racines, _hasard.Entre(echelleMin, echelleMax), _hasard.Entre(0, 360));

    /// <summary>
    /// Distances are to samples 10 m apart, so they read slightly long: 60 m from a straight,
    /// halfway between two samples, gives 60.2.
    /// </summary>
    private float DistanceALaCorde(Vector3 point) => _corde.Min(corde => (corde - point).Horizontal().Length());
}
