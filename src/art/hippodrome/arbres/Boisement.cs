using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>Where the site's trees stand, in order round the lap, so that their meshes are culled piece by piece.</summary>
internal sealed class Boisement
{
    private static readonly Essence[] Futaie =
    [
        .. Enumerable.Repeat(Essence.Chene, 7), .. Enumerable.Repeat(Essence.Tilleul, 5), Essence.Cedre, Essence.Peuplier,
    ];

    private static readonly Essence[] Coteaux = [Essence.Chene, Essence.Chene, Essence.Chene, Essence.Chene, Essence.Tilleul];
    private static readonly Essence[] Ornement = [Essence.Chene, Essence.Tilleul, Essence.Tilleul, Essence.Hetre, Essence.Cedre];

    /// <summary>Avenues between the track and the wood: from, to, metres beyond the outer edge, spacing, kind and size.</summary>
    private static readonly (double Debut, double Fin, double Recul, double Pas, Essence Essence, float Echelle)[] Allees =
    [
        (70, 330, 17, 20, Essence.Tilleul, 0.48f),
        (880, 1130, 19, 11, Essence.Peuplier, 0.9f),
        (1590, 1725, 20, 17, Essence.Tilleul, 0.55f),
    ];

    /// <summary>Groves of the infield, few and far from the line of sight of the cameras: x, z and the number of trees.</summary>
    private static readonly (float X, float Z, int Arbres)[] Bosquets =
        [(292, 28, 6), (205, 215, 7), (105, 178, 4), (322, 135, 3), (-205, -150, 5), (-120, -25, 4), (70, -5, 3), (-215, -75, 2)];

    private readonly Generateur _hasard = new(1879);
    private readonly PlanDuSite _plan;
    private readonly List<Plant> _lisiere = [];
    private readonly List<Plant> _parc = [];
    private readonly List<Plant> _lointains = [];

    public Boisement(PlanDuSite plan)
    {
        _plan = plan;
        PlanterLaLisiere();
        PlanterLesAllees();
        PlanterLesBosquets();
        PlanterLesRives();
        PlanterLesCoteaux();
    }

    /// <summary>Those that stand on the turf.</summary>
    public IEnumerable<Plant> SurLHerbe => _lisiere.Concat(_parc);

    public void Poser(Noeud site, Materiau arbres)
    {
        // A card's shade is painted on it: the shadow of the card that crosses it would only give it away.
        void Massif(string nom, List<Plant> plants, int calque, Ombre ombre) => new Noeud(nom, site) { Calque = calque }
            .Ajouter(new Rendu(Modeler(plants), arbres) { Ombre = ombre, RecoitOmbres = false });

        Massif("Arbres de la lisière", _lisiere, QualiteAdaptative.CalqueArbres, Ombre.Portee);
        Massif("Arbres du parc", _parc, QualiteAdaptative.CalqueArbres, Ombre.Portee);
        Massif("Coteaux boisés", _lointains, QualiteAdaptative.CalqueLointain, Ombre.Aucune);
    }

    private static Maillage Modeler(List<Plant> plants)
    {
        var modeleur = new Modeleur();
        foreach (Plant plant in plants)
        {
            modeleur.Couleur = plant.Teinte;
            Herbier.Carte(plant.Essence).Planter(modeleur, plant.Pied, plant.Echelle, plant.Angle);
        }

        return modeleur.Terminer("Arbres");
    }

    private Plant Planter(Essence essence, Vector3 pied, float echelle, float jour = 1f)
    {
        float angle = _hasard.Entre(0, 360);
        var teinte = new Couleur(_hasard.Entre(0.8, 1), _hasard.Entre(0.9, 1), _hasard.Entre(0.8, 1));
        return new Plant(essence, pied, echelle, angle, teinte.Nuancer(jour));
    }

    /// <summary>Undergrowth, then two ranks of trees, the second taller and darker, which hide the foot of the canopy.</summary>
    private void PlanterLaLisiere()
    {
        for (double s = 0; s < _plan.Grande.C; s += 11 / _plan.Etirement(s, _plan.Lisiere(s)))
        {
            Vector3 Pied(double recul) =>
                _plan.Dehors(s + _hasard.Entre(-2.5, 2.5), _plan.Lisiere(s) + recul + _hasard.Entre(-3, 3));

            _lisiere.Add(Planter(Essence.Buisson, Pied(-6), _hasard.Entre(0.8, 1.45)));
            Essence devant = _hasard.Reel() < 0.04 ? Essence.Hetre : _hasard.Parmi(Futaie);
            _lisiere.Add(Planter(devant, Pied(0), _hasard.Entre(0.65, 1.1)));
            _lisiere.Add(Planter(_hasard.Parmi(Futaie), Pied(12), _hasard.Entre(0.95, 1.3), jour: 0.88f));
        }
    }

    private void PlanterLesAllees()
    {
        foreach ((double debut, double fin, double recul, double pas, Essence essence, float echelle) in Allees)
        {
            for (double s = debut; s <= fin; s += pas)
                _parc.Add(Planter(essence, _plan.Dehors(s, recul), echelle * _hasard.Entre(0.9, 1.1)));
        }
    }

    private void PlanterLesBosquets()
    {
        foreach ((float x, float z, int arbres) in Bosquets)
        {
            for (int i = 0; i < 2 * arbres; i++)
            {
                Vector3 pied = new Vector3(x, 0f, z) + Rotations.Lacet(137.5f * i) * Vector3.UnitX * 6.5f * MathF.Sqrt(i);
                pied.Y = _plan.Altitude(pied);
                _parc.Add(Planter(i < arbres ? _hasard.Parmi(Ornement) : Essence.Buisson, pied, _hasard.Entre(0.5, 0.8)));
            }
        }
    }

    private void PlanterLesRives()
    {
        for (float degres = 0f; degres < 360f; degres += _hasard.Entre(2, 6))
        {
            Vector3 pied = _plan.Rive(degres, _hasard.Entre(1.02, 1.1));
            if (Bruit.Perlin(degres / 28f, 0.3f) > 0.48f)
                _parc.Add(Planter(Essence.Buisson, pied with { Y = _plan.Altitude(pied) - 0.1f }, _hasard.Entre(0.3, 0.7)));
        }
    }

    /// <summary>Crowns that stand out of the canopy and break its skyline.</summary>
    private void PlanterLesCoteaux()
    {
        for (double s = 0; s < _plan.Grande.C; s += 0.95)
        {
            float profondeur = 26f + 1150f * MathF.Pow(_hasard.Entre(0, 1), 1.25f);
            float echelle = _hasard.Entre(0.95, 1.3) + profondeur / 2500f;
            Vector3 pied = _plan.Canopee(s, profondeur) - Vector3.UnitY * (9f + profondeur / 300f) * echelle;
            _lointains.Add(Planter(_hasard.Parmi(Coteaux), pied, echelle, jour: 0.94f));
        }
    }
}
