namespace Corvalet.Simulation.Tests;

/// <summary>Small races and sessions for the tests to start from.</summary>
internal static class Essais
{
    public const double Pas = SeanceCourse.Pas;

    /// <summary>Flat, and straight for the first three kilometres of a race.</summary>
    private static readonly Piste LigneDroite = Droite(cordeAGauche: true);

    public static Piste Droite(bool cordeAGauche)
    {
        Piste piste = Piste.DepuisOvale(3200, 100, cordeAGauche, largeurPiste: 30, largeurLigne: 3);
        piste.PoserDepart(3100);
        return piste;
    }

    /// <summary>A player's runner at 14 m/s that has no stride noise and is too calm to fault by itself.</summary>
    public static Coureur Trotteur(double x = 0, double lat = 0) => new()
    {
        Nom = "Essai",
        PiloteParLeJoueur = true,
        Stats = new StatsCheval(80, 80, 75, 100),
        Jockey = StatsJockey.Uniformes(50),
        X = x,
        Lat = lat,
        LatCible = lat,
        V = 14,
        VitesseMax = 14,
        Acceleration = 3,
        DrainAllure = 0.4,
        ProchainBruit = double.PositiveInfinity,
    };

    /// <summary>A harness race of 2,000 m on a straight, already released.</summary>
    public static Course Lancer(params Coureur[] coureurs) =>
        new Course(new Generateur(1)) { Piste = LigneDroite, Attele = true, Lancee = true }.Avec(coureurs);

    public static Course Avec(this Course course, params Coureur[] coureurs)
    {
        foreach (Coureur coureur in coureurs)
        {
            course.Coureurs.Add(coureur);
            coureur.Numero = course.Coureurs.Count;
        }

        return course;
    }

    public static void Courir(this Course course, double secondes)
    {
        for (int i = 0; i < Math.Round(secondes / Pas); i++)
            course.Avancer(Pas);
    }

    /// <summary>A session with one human, player 1.</summary>
    public static (SeanceCourse Seance, Coureur Joueur) Solo(ParametresSeance? parametres = null)
    {
        var seance = new SeanceCourse((parametres ?? new()) with { Graine = 5 }, [new EngageHumain(1, "Bijou", "Anne")]);
        return (seance, seance.CoureurDe(1)!);
    }

    /// <summary>Steps until a condition holds, and answers the number of steps.</summary>
    public static int Jusqua(this SeanceCourse seance, Func<bool> condition)
    {
        int pas = 0;
        for (; !condition(); pas++)
        {
            Assert.True(pas < 60_000, "The session never got there.");
            seance.Etape();
        }

        return pas;
    }

    public static int Jusqua(this SeanceCourse seance, PhaseCourse phase) => seance.Jusqua(() => seance.Phase == phase);

    /// <summary>Runs a session to its arrival, its players 0, 1... giving a random command every second and a half.</summary>
    public static int CourirAuHasard(this SeanceCourse seance, int graine, Action? apresChaquePas = null)
    {
        var rnd = new Generateur(graine);
        int pas = 0;
        return seance.Jusqua(() =>
        {
            apresChaquePas?.Invoke();
            if (pas++ % 90 == 0)
            {
                for (int joueur = 0; joueur < seance.ParJoueur.Count; joueur++)
                    seance.Commander(seance.CoureurDe(joueur), CommandeAuHasard(rnd));
            }

            return seance.Phase == PhaseCourse.Arrivee;
        });
    }

    /// <summary>Takes the texts posted so far.</summary>
    public static string[] Prendre(this List<AnnonceCourse> annonces)
    {
        string[] textes = [.. annonces.Select(annonce => annonce.Texte)];
        annonces.Clear();
        return textes;
    }

    private static CommandeDriver CommandeAuHasard(Generateur rnd) => new(
        Allure: rnd.Entier(-1, 2),
        Direction: rnd.Entier(-1, 2),
        Attaque: rnd.Reel() < 0.2,
        Retenir: rnd.Reel() < 0.1,
        Sprint: rnd.Entier(5) / 4f,
        Oreilles: rnd.Reel() < 0.02);
}
