using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Menu;

/// <summary>The racecourse behind the menu, filmed from the infield by a camera that drifts along the home straight.</summary>
public sealed class FondDuMenu(MateriauxPiste materiaux, DecorPiste decor, Camera camera) : Comportement
{
    private const double Distance = 2700;

    private readonly Piste _piste = Hippodrome.GrandBois.Construire();
    private float _temps;

    protected override void SurCreation()
    {
        QualiteAdaptative.DistancesDeRendu(camera);
        _piste.PoserDepart(Distance);
        PisteMaillage.Construire(_piste, Noeud.Enfant("Décor"), materiaux, decor, Hippodrome.GrandBois.Nom);
        Luminosite.Appliquer();
        PlacerCamera();
    }

    protected override void SurImage()
    {
        _temps += Moteur.Temps.DeltaReel;
        PlacerCamera();
    }

    /// <summary>The camera swings between 10 and 130 m short of the line, and looks across the track at the stands.</summary>
    private void PlacerCamera()
    {
        double s = _piste.SFin - 70 + 60 * Math.Sin(0.06 * _temps);
        camera.Viser(
            PisteMaillage.MondeMetres(_piste, s, -21.2, 7),
            PisteMaillage.MondeMetres(_piste, s + 70, PisteMaillage.BordExterieur(_piste) + 25, 9));
    }
}
