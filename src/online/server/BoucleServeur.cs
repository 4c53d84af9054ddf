namespace Corvalet.Online.Server;

/// <summary>One pass of the server's loop, and all the state that only its thread touches. Time comes from the caller.</summary>
internal sealed class BoucleServeur
{
    /// <summary>A stall counts for no more than this many seconds, so that it is never followed by a burst.</summary>
    private const double DureePasseMax = 0.25;

    private const int EtapesParPasseMax = 600;

    private readonly ReglagesServeur _reglages;
    private readonly ServiceWeb _service;
    private readonly TableJoueurs _joueurs;
    private readonly TableSalons _salons;
    private readonly CycleReunion _cycle;
    private readonly Requetes _requetes;

    /// <summary>Seconds of race time not yet stepped.</summary>
    private double _reserve;

    private volatile int _nombreJoueurs;
    private volatile int _nombreReunions;

    public BoucleServeur(ReglagesServeur reglages, Accueil accueil)
    {
        _reglages = reglages;
        Palmares = new Palmares(reglages);
        _joueurs = new TableJoueurs(reglages, accueil);
        _service = new ServiceWeb(reglages, _joueurs);
        _salons = new TableSalons(reglages, _joueurs);
        _cycle = new CycleReunion(reglages, Palmares, _service);
        _requetes = new Requetes(reglages, _salons, _cycle, Palmares, _service, _joueurs.Places);
    }

    public Palmares Palmares { get; }

    public int NombreJoueurs => _nombreJoueurs;

    /// <summary>Only for this thread.</summary>
    public IReadOnlyList<Joueur> Joueurs => _joueurs.Tous;

    public int NombreReunions => _nombreReunions;

    /// <param name="ecoule">Real seconds since the last pass.</param>
    public void Passer(double ecoule)
    {
        double reel = Math.Min(DureePasseMax, ecoule);
        double dt = reel * _reglages.Acceleration;
        try
        {
            _joueurs.Admettre();
            _joueurs.Servir(reel, _requetes);
            FaireCourir(dt);
            GererSalons(dt, reel);
            _nombreJoueurs = _joueurs.Tous.Count;
            _nombreReunions = _salons.Tous.Count;
            _service.AnnoncerPresence(reel);
        }
        catch (Exception panne)
        {
            // Hundreds of races must outlive a bug met in one of them.
            _reglages.Dire($"erreur du serveur : {panne}");
        }
    }

    public void FermerLiaisons()
    {
        foreach (Joueur joueur in _joueurs.Tous)
            joueur.Liaison.Fermer("arrêt du serveur");
    }

    private void FaireCourir(double dt)
    {
        int etapes = 0;
        for (_reserve += dt; _reserve >= SeanceCourse.Pas && etapes < EtapesParPasseMax; etapes++)
            _reserve -= SeanceCourse.Pas;

        if (etapes == EtapesParPasseMax)
            _reserve = 0;

        for (int i = 0; i < _salons.Tous.Count; i++)
        {
            Salon salon = _salons.Tous[i];
            salon.Epreuve?.Confier(salon);
            salon.Epreuve?.Avancer(etapes);
        }
    }

    private void GererSalons(double dt, double reel)
    {
        _salons.FermerLesDeserts(reel);
        for (int i = 0; i < _salons.Tous.Count; i++)
            _cycle.Gerer(_salons.Tous[i], dt, reel);

        // Whatever asked for it in this pass, each room's meeting goes out once, after everything else of the pass.
        for (int i = 0; i < _salons.Tous.Count; i++)
            _salons.Tous[i].FinirLaPasse();
    }
}
