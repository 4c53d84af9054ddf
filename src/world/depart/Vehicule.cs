using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>A car that keeps to a mark moving along the track.</summary>
public abstract class Vehicule : Composant
{
    public const float RayonRoue = 0.36f;

    private readonly Conduite _conduite;
    private Noeud[] _roues = [];
    private Course? _course;

    private protected Vehicule(ICourseAffichee jeu, Conduite conduite) => (Jeu, _conduite) = (jeu, conduite);

    /// <summary>Metres along the track.</summary>
    public double S { get; private set; }

    /// <summary>Metres a second.</summary>
    public double V { get; private set; }

    private protected ICourseAffichee Jeu { get; }

    private protected bool Lachee => Jeu.Phase is PhaseCourse.Course or PhaseCourse.Arrivee;

    /// <summary>Drives for one frame. With no time elapsed, or in a new race, the car is set down on its mark.</summary>
    public void Placer(float dt)
    {
        if (Jeu.LaCourse is not { } course)
            return;

        bool memeCourse = course == _course;
        _course = course;
        Conduire(course, Meneur(course), memeCourse ? dt : 0f);
    }

    private protected static T Garer<T>(T vehicule, Noeud modele, Noeud parent, string nom)
        where T : Vehicule
    {
        Noeud voiture = modele.Cloner(parent);
        voiture.Nom = nom;
        vehicule._roues = [.. voiture.Branche().Where(noeud => noeud.Nom.StartsWith("Roue", StringComparison.Ordinal))];
        return voiture.Ajouter(vehicule);
    }

    /// <summary>In lanes.</summary>
    private protected static double RouteInterieure(Piste piste) => PisteMaillage.RouteInterieure / piste.LargeurLigne;

    /// <param name="meneur">The leader's displayed distance and its speed; none when every runner is disqualified.</param>
    private protected abstract void Conduire(Course course, (double X, double V)? meneur, float dt);

    private protected void Rouler(double cible, double vitesseCible, float dt)
    {
        if (dt <= 0f)
        {
            (S, V) = (cible, vitesseCible);
            return;
        }

        V = _conduite.Vitesse(V, cible - S, vitesseCible, dt);
        S += V * dt;
        var tour = Quaternion.CreateFromAxisAngle(Noeud.Droite, (float)(V * dt / RayonRoue));
        foreach (Noeud roue in _roues)
            roue.Rotation = tour * roue.Rotation;
    }

    private protected void Poser(Piste piste, double lat) =>
        Noeud.Placer(PisteMaillage.Monde(piste, S, lat, 0.02), PisteMaillage.Orientation(piste, S, lat));

    private (double X, double V)? Meneur(Course course)
    {
        (double X, double V)? meneur = null;
        foreach (Coureur coureur in course.Coureurs)
        {
            Jeu.Affiche(coureur, out double x, out _, out _);
            if (!coureur.Disqualifie && (meneur is null || x > meneur.Value.X))
                meneur = (x, coureur.V);
        }

        return meneur;
    }
}
