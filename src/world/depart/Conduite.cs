namespace Corvalet.World;

/// <summary>How a car is driven, in metres and seconds.</summary>
/// <param name="Rattrapage">The speed that it adds for each metre it is behind its mark.</param>
internal sealed record Conduite(double VitesseMaxi, double Acceleration, double Freinage, double Rattrapage)
{
    /// <summary>The speed after one frame of chasing a mark that is some way ahead and has its own speed.</summary>
    public double Vitesse(double actuelle, double retard, double vitesseCible, double dt)
    {
        bool aLArret = retard < 0.5 && vitesseCible <= 0;
        double voulue = aLArret
            ? Math.Sqrt(Math.Max(0, 2 * Freinage * retard))
            : Math.Clamp(vitesseCible + Rattrapage * retard, 0, VitesseMaxi);
        return actuelle + Math.Clamp(voulue - actuelle, -Freinage * dt, Acceleration * dt);
    }
}
