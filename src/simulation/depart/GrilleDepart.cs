namespace Corvalet.Simulation;

/// <summary>The lane and row of each runner behind the car.</summary>
internal sealed class GrilleDepart(Course course)
{
    private readonly Dictionary<Coureur, (int Ligne, int Rang)> _places = [];

    /// <summary>Lanes from the rail to the outermost runner that the track can hold.</summary>
    public double Largeur => Math.Max(1.5, course.Piste.LatMaxCoureur);

    public int Rangs => (_places.Count + DeFront - 1) / DeFront;

    private int DeFront =>
        Depart.LignesDeFront > 0 ? Depart.LignesDeFront : Math.Min(Depart.DeFrontMax, (int)Largeur + 1);

    /// <summary>Fills the grid from the rail outwards, row after row, and answers the runners in that order.</summary>
    public List<Coureur> AttribuerPlaces(IEnumerable<Coureur> coureurs)
    {
        List<Coureur> parNumero = [.. coureurs.OrderBy(coureur => coureur.Numero)];
        _places.Clear();
        for (int i = 0; i < parNumero.Count; i++)
            _places[parNumero[i]] = (i % DeFront, i / DeFront);

        return parNumero;
    }

    public int Ligne(Coureur coureur) => _places.GetValueOrDefault(coureur).Ligne;

    /// <summary>Metres from the front row back to the runner's own.</summary>
    public double Recul(Coureur coureur) => course.Gabarit.Rangee * _places.GetValueOrDefault(coureur).Rang;

    /// <summary>Where a runner stands when the front row is at that position; one draw keeps the rows from being ruled.</summary>
    public double TirerPosition(Coureur coureur, double premierRang, Generateur rnd) =>
        premierRang - Recul(coureur) - 0.5 * rnd.Reel();
}
