namespace Corvalet.Simulation;

/// <summary>The U-turn that opens a volte. Nobody drives during it: every runner follows its path.</summary>
internal sealed class DemiTour(Course course, GrilleDepart grille, Generateur rnd)
{
    /// <summary>Metres from the back row to the line on which the field turns.</summary>
    private const double ReculDuTournant = 24;

    private const double VitesseDeSortie = 4.32;

    private readonly List<(Coureur Coureur, TrajetVolte Trajet)> _trajets = [];
    private double _temps;

    public bool EnCours { get; private set; }

    /// <summary>Closes the ranks of the runners that are left and puts each at the beginning of its path.</summary>
    public void PreparerVolte(double premierRang)
    {
        List<Coureur> partants = grille.AttribuerPlaces(course.Coureurs.Where(coureur => !coureur.Disqualifie));
        double tournant = premierRang - course.Gabarit.Rangee * (grille.Rangs - 1) - 0.5 - ReculDuTournant;
        _trajets.Clear();
        foreach (Coureur coureur in partants)
        {
            double fin = grille.TirerPosition(coureur, premierRang, rnd);
            double aller = grille.Recul(coureur) + Depart.AllerVolte;
            var trajet = new TrajetVolte(fin, grille.Ligne(coureur), 0.5 * grille.Largeur, aller, fin - tournant);
            trajet.Poser(coureur, 0, course.Piste.LargeurLigne);
            _trajets.Add((coureur, trajet));
        }

        _temps = 0;
        EnCours = true;
    }

    public void Avancer(double dt)
    {
        _temps += dt;
        EnCours = _temps < Depart.DureeVolte;
        foreach ((Coureur coureur, TrajetVolte trajet) in _trajets)
        {
            trajet.Poser(coureur, _temps, course.Piste.LargeurLigne);
            coureur.AvancerFoulee(dt);
            if (!EnCours)
                coureur.V = VitesseDeSortie;
        }
    }
}
