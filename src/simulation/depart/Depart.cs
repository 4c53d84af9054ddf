namespace Corvalet.Simulation;

/// <summary>
/// The start of a trotting race. The field follows a car to the line and is released when the car reaches it; in a volte
/// it first makes a U-turn, and the car is only the point behind which the tape moves. Passing it recalls everybody.
/// </summary>
public sealed class Depart
{
    public const double DureeVolte = 15;
    public const double AllerVolte = 20;
    public const int DeFrontMax = 6;
    public const int RappelsMaxi = 8;

    internal const string TexteDuLacher = "Ils sont partis !";

    private const double PasMax = 0.05;
    private const double DureeGel = 2.2;
    private const double DureeMaxApproche = 70;
    private const double HorizonPrediction = 90;

    /// <summary>Metres behind the car at which a non-starter is left.</summary>
    private const double ReculNonPartant = 30;

    /// <summary>Where the car jumps to when a runner passes it and no recall is left.</summary>
    private const double CarXSansRappel = -18;

    private readonly Course _course;
    private readonly Generateur _rnd;
    private readonly GrilleDepart _grille;
    private readonly DemiTour _demiTour;
    private readonly Approche _approche;

    public Depart(Course course, bool volte, Generateur? rnd = null)
    {
        Volte = volte;
        _course = course;
        _rnd = rnd ?? Generateur.SurHorloge();
        _grille = new GrilleDepart(course);
        _demiTour = new DemiTour(course, _grille, _rnd);
        _approche = new Approche(this, course, _grille);
        Recommencer();
    }

    /// <summary>Runners in each row; 0 lets the width of the track decide.</summary>
    public static int LignesDeFront { get; set; }

    public bool Volte { get; }

    public ReglesDepart Regles => Volte ? ReglesDepart.Volte : ReglesDepart.Autostart;

    /// <summary>The car's position, in metres from the start line.</summary>
    public double CarX { get; set; }

    /// <summary>The car's speed; 0 during the U-turn.</summary>
    public double V { get; set; }

    /// <summary>Seconds since the car set off.</summary>
    public double T { get; private set; }

    public int Rappels { get; private set; }

    /// <summary>Seconds left, after a recall, during which nobody is judged.</summary>
    public double Gel { get; private set; }

    public bool Termine { get; private set; }

    /// <summary>The messages that nobody has collected yet.</summary>
    public List<MessageDepart> Messages { get; } = [];

    public double LigneANePasFranchir => CarX - Regles.DepuisLaLigne;

    /// <summary>Metres between two rows.</summary>
    public double Rangee => _course.Gabarit.Rangee;

    public bool EnVolte => _demiTour.EnCours;

    private double PremierRang => CarX - Regles.ReculPlacement;

    public static bool Necessaire(Discipline disc) => disc == Discipline.Trot;

    /// <summary>Begins the procedure afresh, with a clean slate for everybody.</summary>
    public void Recommencer()
    {
        Rappels = 0;
        Gel = 0;
        Termine = false;
        foreach (Coureur coureur in _grille.AttribuerPlaces(_course.Coureurs))
            coureur.FautesDepart = 0;

        Replacer();
        Dire(Regles.Consigne);
    }

    /// <summary>One step. True while the procedure goes on, false from the release onwards.</summary>
    public bool Avancer(double reel)
    {
        double dt = Math.Min(PasMax, reel);
        if (EnVolte)
            Volter(dt);
        else if (!Termine)
            Approcher(dt);

        return !Termine;
    }

    /// <summary>How long the car will take to reach the line.</summary>
    public double SecondesAvantLacher()
    {
        double secondes = 0;
        double vitesse = Math.Max(V, 0.5);
        for (double x = CarX; !Termine && x < 0 && secondes < HorizonPrediction; x += vitesse * PasMax)
        {
            vitesse = Math.Min(Regles.VitesseMaxi, vitesse + Regles.Montee * PasMax);
            secondes += PasMax;
        }

        return secondes;
    }

    private void Volter(double dt)
    {
        V = 0;
        _demiTour.Avancer(dt);
        if (!EnVolte)
            Dire("Volte terminée : remontez au pas derrière l'élastique, sans le franchir.");
    }

    private void Approcher(double dt)
    {
        AvancerVoiture(dt);
        double ligne = LigneANePasFranchir;
        if (FaireSuivre(ligne, dt) is { } coupable)
        {
            FauxDepart(coupable);
            return;
        }

        Separation.Separer(_course);
        Contenir(ligne);
        if (CarX >= 0 || T > DureeMaxApproche)
            Lacher();
    }

    private void AvancerVoiture(double dt)
    {
        T += dt;
        if (Gel > 0)
            Gel -= dt;

        V = Math.Min(Regles.VitesseMaxi, Regles.VitesseInitiale + Regles.Montee * T);
        CarX += dt * V;
    }

    /// <summary>Moves the runners in turn, up to the first that causes a recall, which it answers.</summary>
    private Coureur? FaireSuivre(double ligne, double dt)
    {
        foreach (Coureur coureur in _course.Peloton)
        {
            if (coureur.Disqualifie)
                continue;

            _approche.Avancer(coureur, ligne, dt);
            if (Gel > 0)
                continue;

            if (coureur.X > ligne && Rappels < RappelsMaxi)
                return coureur;

            if (coureur.X > ligne)
                CarX = Math.Max(CarX, CarXSansRappel);

            if (Approche.PrendreLeGalop(coureur))
                Messages.Add(Regles.AnnoncerGalop(coureur));
        }

        return null;
    }

    private void Contenir(double ligne)
    {
        foreach (Coureur coureur in _course.Peloton)
        {
            if (!coureur.Disqualifie)
                coureur.X = Math.Min(coureur.X, ligne - 0.05);
        }
    }

    private void FauxDepart(Coureur coupable)
    {
        Rappels++;
        coupable.FautesDepart++;
        if (coupable.FautesDepart >= Coureur.ReprisesNonPartant)
            Course.Disqualifier(coupable, Coureur.MotifDepart);

        Messages.Add(Regles.AnnoncerRappel(coupable));
        Replacer();
        Gel = DureeGel;
    }

    private void Replacer()
    {
        T = 0;
        CarX = Regles.DepartX;
        V = Regles.VitesseInitiale;
        foreach (Coureur coureur in _course.Peloton)
        {
            if (coureur.Disqualifie)
                (coureur.X, coureur.V) = (CarX - ReculNonPartant, 0);
            else
                Placer(coureur);
        }

        if (Volte)
            _demiTour.PreparerVolte(PremierRang);
    }

    private void Placer(Coureur coureur)
    {
        coureur.X = _grille.TirerPosition(coureur, PremierRang, _rnd);
        coureur.Lat = _grille.Ligne(coureur);
        coureur.LatCible = coureur.Lat;
        coureur.VLat = 0;
        coureur.V = V;
        coureur.Allure = Allures.Train;
        coureur.ModeCourse = Mode.Allure;
        coureur.Faute = 0;
        coureur.SurRegime = 0;
    }

    private void Lacher()
    {
        Termine = true;
        _course.Lancee = true;
        _course.Temps = 0;
        foreach (Coureur coureur in _course.Peloton)
        {
            coureur.Reaction = 0;
            coureur.SurRegime = 0;
        }

        Messages.Add(new MessageDepart(Evenement.Lacher, TexteDuLacher));
    }

    private void Dire(string texte) => Messages.Add(new MessageDepart(Evenement.Annonce, texte));
}
