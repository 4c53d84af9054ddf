/*
 * Moves the stewards' car after a mark chosen on each call of Conduire: a fixed waiting place
 * before the release or without a leader, then a point just ahead of the leader, and finally a
 * stop past the finish. Rouler does the chasing and Poser keeps the car on the inner road
 * throughout.
 */
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The stewards' car: it waits past the start, then keeps level with the leader on the inner road.</summary>
public sealed class VoitureCommissaires : Vehicule
{
    private const double Attente = 30;
    private const double Avance = 4;
    private const double ArretApresLePoteau = 150;

    private static readonly Conduite Sage = new(VitesseMaxi: 19, Acceleration: 3.2, Freinage: 5.5, Rattrapage: 0.6);

    private VoitureCommissaires(ICourseAffichee jeu)
        : base(jeu, Sage)
    {
    }

    /// <returns>None without a model.</returns>
    public static VoitureCommissaires? Fabriquer(Noeud parent, ICourseAffichee jeu, Noeud? modele)
    {
        if (modele is null)
            return null;

        VoitureCommissaires voiture = Garer(new VoitureCommissaires(jeu), modele, parent, "Voiture des commissaires");
        voiture.Placer(0f);
        return voiture;
    }

    private protected override void Conduire(Course course, (double X, double V)? meneur, float dt)
    {
        // Over 2100 m this is 2250, so the mark stops there once the leader reaches 2246.
        double arret = course.Distance + ArretApresLePoteau;
        (double x, double vitesse) = (Lachee ? meneur : null) switch
        {
            null => (Attente, 0),
            { } tete when tete.X + Avance >= arret => (arret, 0),
            { } tete => (tete.X + Avance, tete.V),
        };

        // With no time elapsed Rouler takes the given speed as the car's own, so zero makes it
        // start from rest even beside a moving leader.
        Rouler(course.Piste.S0 + x, dt > 0f ? vitesse : 0, dt);
        Poser(course.Piste, RouteInterieure(course.Piste));
    }
}
