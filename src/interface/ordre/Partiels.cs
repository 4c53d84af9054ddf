using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The times at which the lead of one race passed each 500 m mark.</summary>
internal sealed class Partiels
{
    private const int Troncon = 500;

    private int _metres;
    private double _passage;

    /// <summary>The last mark passed and the time of its stretch; empty before the first.</summary>
    public string Texte { get; private set; } = "";

    /// <summary>A mark is noticed a few strides late, so its time is worked back from the leader's speed.</summary>
    public void Relever(Course course, Coureur tete)
    {
        while (Math.Min(tete.X, course.Distance) >= _metres + Troncon)
        {
            double precedent = _passage;
            _metres += Troncon;
            _passage = course.Temps - (tete.X - _metres) / Math.Max(1, tete.V);
            Texte = $"Aux {_metres} m : {FormatsTemps.Chrono(FormatsTemps.EnDixiemes(_passage))}"
                + $"  ·  {Troncon} m en {FormatsTemps.Secondes(FormatsTemps.EnDixiemes(_passage - precedent))}";
        }
    }
}
