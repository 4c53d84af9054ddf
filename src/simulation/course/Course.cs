using System.Runtime.InteropServices;

namespace Corvalet.Simulation;

/// <summary>
/// One race: its track, its field and its clock. The same field, seed and commands give the same race on every device,
/// so the order of the draws and of the arithmetic in a step is part of the behaviour.
/// </summary>
public sealed class Course(Generateur? rnd = null)
{
    public const int PartantsMin = 2;
    public const int PartantsMax = 16;

    private const int CoureursParRang = 5;
    private const double TrainParDefaut = 13;

    private readonly Classement _classement = new();

    public required Piste Piste { get; init; }

    /// <summary>The field in saddle order, which is the order in which a step treats it.</summary>
    public List<Coureur> Coureurs { get; } = [];

    public Discipline Disc { get; init; } = Discipline.Trot;
    public bool Attele { get; init; }
    public bool Monte { get; init; }
    public double Distance { get; init; } = 2000;
    public Meteo Meteo { get; init; } = Meteo.Calme;

    /// <summary>How long the race goes on after its winner, s.</summary>
    public double DelaiApresPremier { get; init; } = 6;

    /// <summary>Faults a second, before every factor.</summary>
    public double FauteBase { get; init; } = 0.0046;

    /// <summary>Base length of a gallop, s.</summary>
    public double DureeGalop { get; init; } = 1.6;

    /// <summary>Base chance that a gallop is a full one.</summary>
    public double GalopFrancBase { get; init; } = 0.4;

    /// <summary>Factor on the fault rate in the red zone.</summary>
    public double FauteDansLeRouge { get; init; } = 6;

    /// <summary>The risk gauge is full at so many times <see cref="FauteBase"/>.</summary>
    public double EchelleRisque { get; init; } = 7;

    /// <summary>Factor on the fault rate in a ridden race.</summary>
    public double FacteurMonte { get; init; } = 1.5;

    /// <summary>Seconds since the release.</summary>
    public double Temps { get; set; }

    public bool Lancee { get; set; }
    public bool Finie { get; set; }

    /// <summary>The pace that a computer runner sets when it leads its line, m/s.</summary>
    public double TrainDeCourse { get; private set; }

    public double Longueur => Gabarit.Longueur;
    public double Largeur => Gabarit.Largeur;

    internal Generateur Rnd { get; } = rnd ?? Generateur.SurHorloge();

    internal Gabarit Gabarit => Attele ? Gabarit.Attelage : Gabarit.Cheval;

    /// <summary><see cref="Coureurs"/>, for the scans that every runner makes at every step.</summary>
    internal ReadOnlySpan<Coureur> Peloton => CollectionsMarshal.AsSpan(Coureurs);

    /// <summary>The runners that are not disqualified, by place, as of the last step.</summary>
    internal ReadOnlySpan<Coureur> Classes => _classement.Classes;

    public static double Borne(double valeur, double min, double max) => valeur < min ? min : valeur > max ? max : valeur;

    /// <summary>Takes a runner out of the race; one that is already out keeps its first reason.</summary>
    public static void Disqualifier(Coureur coureur, int motif)
    {
        if (coureur.Disqualifie)
            return;

        coureur.Disqualifie = true;
        coureur.MotifDisqualification = motif;
        coureur.Fini = Coureur.FiniDisqualifie;
        coureur.Faute = 0;
        coureur.Desuni = 0;
        coureur.ModeCourse = Mode.Allure;
    }

    /// <summary>Metres from a runner to the post.</summary>
    public double Reste(Coureur coureur) => Distance - coureur.X;

    /// <summary>Lines the field up in rows, each runner a millimetre behind the previous one so that none are level.</summary>
    public void Ranger()
    {
        for (int i = 0; i < Coureurs.Count; i++)
        {
            (int rang, int ligne) = Math.DivRem(i, CoureursParRang);
            Coureurs[i].Lat = ligne;
            Coureurs[i].LatCible = ligne;
            Coureurs[i].X = -3.2 * rang - 0.001 * i;
        }
    }

    public void Avancer(double dt)
    {
        if (Finie)
            return;

        Temps += dt;
        if (Lancee && TrainDeCourse <= 0)
            TrainDeCourse = CalculerTrain();

        foreach (Coureur coureur in Peloton)
            PasDuCoureur.Avancer(this, coureur, dt);

        Separation.Separer(this);
        Classer();
    }

    /// <summary>The factor on the speed of a horse that is not at its best distance.</summary>
    internal double Aptitude(Coureur coureur) => 1 - 0.012 * Math.Abs(Distance - coureur.DistancePreferee) / 200;

    internal void Classer()
    {
        _classement.Etablir(this);
        bool delaiEcoule = Classes is [{ EstArrive: true } premier, ..] && Temps - premier.Fini > DelaiApresPremier;
        if (delaiEcoule || !Coureurs.Exists(static coureur => coureur.EnCourse))
            Finie = true;
    }

    /// <summary>The median of the speeds that the runners can keep over this distance.</summary>
    private double CalculerTrain()
    {
        Span<double> vitesses = stackalloc double[Coureurs.Count];
        int nombre = 0;
        foreach (Coureur coureur in Peloton)
        {
            if (!coureur.Disqualifie)
                vitesses[nombre++] = coureur.VitesseMax * Aptitude(coureur);
        }

        vitesses[..nombre].Sort();
        return nombre > 0 ? vitesses[nombre / 2] : TrainParDefaut;
    }
}
