namespace Corvalet.Simulation;

/// <summary>What one step of one runner starts from. It holds for the whole step, whatever the rules change meanwhile.</summary>
internal readonly struct Foulee
{
    public Foulee(Course course, Coureur coureur, Emplacement lieu, double dt)
    {
        Course = course;
        Coureur = coureur;
        Lieu = lieu;
        Dt = dt;
        Vent = course.Meteo.VentSur(course.Piste.CapSur(lieu.Abscisse));
        Pente = course.Piste.PenteSur(lieu.Abscisse);
        Allure = Allures.Table[coureur.AllureEffective];
        Attaque = coureur.ModeCourse == Mode.Attaque && coureur.Reserve > 0;
        Souffle = coureur.PartDeSouffle;
        Sprint = Course.Borne(coureur.SprintEffectif, 0, 1);
    }

    public Course Course { get; }
    public Coureur Coureur { get; }
    public Emplacement Lieu { get; }
    public double Dt { get; }

    /// <summary>Positive from behind.</summary>
    public double Vent { get; }

    public double Pente { get; }
    public Allures.Allure Allure { get; }

    /// <summary>The driver attacks and the reserve is not empty.</summary>
    public bool Attaque { get; }

    /// <summary>The share of its breath that the horse has left.</summary>
    public double Souffle { get; }

    /// <summary>The driver's effort in an attack, 0 to 1.</summary>
    public double Sprint { get; }
}
