namespace Corvalet.Online.Server;

/// <summary>The race that a room is running: its session, and the server's own clocks around it.</summary>
internal sealed class Epreuve
{
    /// <summary>Real seconds between two snapshots, however fast the race is run.</summary>
    private const double IntervalleInstants = 0.05;

    /// <summary>Session seconds after which a race that never reached its arrival is ended as it stands.</summary>
    private const double DureeMax = 1500;

    /// <summary>Seconds the rest of the field has to finish after the winner.</summary>
    private const double DelaiApresPremier = 20;

    private readonly Dictionary<Coureur, int> _placesAuLacher;

    /// <summary>The players whose horse the machine drives while their game does not answer.</summary>
    private readonly HashSet<int> _absents = [];
    private double _depuisEnvoi;
    private double _depuisArrivee;

    public Epreuve(Salon salon, ReglagesServeur reglages)
    {
        CourseProgramme programme = salon.Programme[salon.Index];
        ParametresSeance parametres = Parametrer(salon, programme, reglages);
        Seance = new SeanceCourse(parametres, Humains(salon));
        foreach (Engage engage in salon.Engages.Tous)
        {
            // The machine drives for one who is on his way back, until he is.
            if (!engage.Connecte)
                Seance.Abandonner(engage.Id);
        }

        Confier(salon);

        Info = new InfoCourse
        {
            Index = salon.Index,
            NombreCourses = salon.Programme.Count,
            Nom = programme.Nom,
            Hippodrome = Seance.Lieu.Nom,
            Distance = Seance.Course.Distance,
            Volte = programme.Volte,
            Allocation = programme.Allocation,
            Graine = parametres.Graine,
            Nocturne = salon.Options.Nocturne,
            Monte = programme.Monte,
        };
        _placesAuLacher = Seance.Course.Coureurs.ToDictionary(
            coureur => coureur, coureur => coureur.Place > 0 ? coureur.Place : salon.Engages.Tous.Count);
    }

    public SeanceCourse Seance { get; }

    /// <summary>The race without its runners, whose players' ids change as they reconnect: see <see cref="Decrire"/>.</summary>
    public InfoCourse Info { get; }

    /// <summary>The finishing time; null for a runner that is disqualified or still out on the track.</summary>
    public static double? Chrono(Coureur coureur) => coureur.EstArrive ? coureur.Fini : null;

    public InfoCourse Decrire() => Info with { Partants = [.. Seance.Course.Coureurs.Select(Partant)] };

    /// <summary>Places gained since the start.</summary>
    public int Depassements(Coureur coureur) => coureur.Place > 0 ? Math.Max(0, _placesAuLacher[coureur] - coureur.Place) : 0;

    public void Avancer(int etapes)
    {
        for (int i = 0; i < etapes; i++)
            Seance.Etape();
    }

    /// <returns>True when a snapshot is due.</returns>
    public bool CadencerInstants(double reel)
    {
        _depuisEnvoi += reel;
        if (_depuisEnvoi < IntervalleInstants)
            return false;

        _depuisEnvoi = Math.Min(IntervalleInstants, _depuisEnvoi - IntervalleInstants);
        return true;
    }

    /// <returns>True when the race is over.</returns>
    public bool AttendreLaFin(double dt, double attenteApresArrivee)
    {
        if (Seance.Phase != PhaseCourse.Arrivee)
            return Seance.Horloge > DureeMax;

        _depuisArrivee += dt;
        return _depuisArrivee >= attenteApresArrivee;
    }

    /// <summary>
    /// Hands the horse of each player whose game has stopped answering to the machine, which lets go of what he held, and
    /// gives it back to him once it answers again: no horse runs with nobody at the reins while his link is in doubt.
    /// </summary>
    public void Confier(Salon salon)
    {
        foreach (Engage engage in salon.Engages.Tous)
        {
            if (salon.Present(engage.Id) is not { } joueur)
                continue;

            if (!joueur.Ecoulement.Absent)
            {
                if (_absents.Remove(engage.Id))
                    Seance.Reprendre(engage.Id, engage.Id);
            }
            else if (Seance.CoureurDe(engage.Id) is { PiloteParLeJoueur: true, EnCourse: true })
            {
                Seance.Abandonner(engage.Id);
                _absents.Add(engage.Id);
            }
        }
    }

    /// <summary>Gives a runner, and so its result, to its player's new id.</summary>
    /// <returns>True when he drives it again, which he does only if it still runs.</returns>
    public bool Transmettre(int ancienId, int nouvelId)
    {
        if (Seance.Reprendre(ancienId, nouvelId))
            return true;

        if (Seance.ParJoueur.Remove(ancienId, out Coureur? coureur))
            Seance.ParJoueur[nouvelId] = coureur;

        return false;
    }

    private static ParametresSeance Parametrer(Salon salon, CourseProgramme programme, ReglagesServeur reglages) => new()
    {
        Hippodrome = programme.Hippodrome,
        Distance = reglages.DistanceImposee > 0 ? reglages.DistanceImposee : programme.Distance,
        Volte = programme.Volte,
        Partants = programme.Partants,
        Monte = programme.Monte,
        Graine = reglages.Hasard.Entier(1, int.MaxValue),
        DelaiApresPremier = DelaiApresPremier,
        MemeChevalPourTous = salon.Options.ArmesEgales,
        Echauffement = salon.Options.Echauffement,
        Terrain = salon.Terrain,
    };

    private static List<EngageHumain> Humains(Salon salon)
    {
        List<Engage> partants = [.. salon.Engages.Tous.Where(salon.Engages.Court)];
        ILookup<string, Engage> parNom = partants.ToLookup(NomDuCheval, StringComparer.OrdinalIgnoreCase);
        return partants.ConvertAll(engage => new EngageHumain
        {
            JoueurId = engage.Id,
            Nom = NomDuCheval(engage) + (parNom[NomDuCheval(engage)].Count() > 1 ? $" ({engage.Pseudo})" : ""),
            Driver = engage.Pseudo,
            Casaque = engage.Casaque,
            Toque = engage.Toque,
            Tenue = engage.Tenue,
            Cheval = engage.Cheval,
            GraineTirage = engage.GraineTirage,
            Classement = salon.Present(engage.Id)?.Note ?? 0,
            Ferrure = engage.Ferrure,
        });
    }

    private static string NomDuCheval(Engage engage) => engage.NomCheval.Length > 0 ? engage.NomCheval : engage.Pseudo;

    private PartantInfo Partant(Coureur coureur) => new(
        coureur.Numero,
        coureur.Nom,
        Seance.JoueurDe(coureur),
        coureur.Casaque,
        coureur.Toque,
        coureur.Robe + 1,
        coureur.Tenue,
        coureur.Cote);
}
