using System.Collections.Immutable;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>What the player has chosen for the next solo race, and the way to its start. It outlives the menu.</summary>
internal sealed class ChoixDeCourse
{
    private const string CleEchauffement = "reglages.echauffement";
    private const string CleNiveau = "reglages.niveau";

    private int _partants = Offre.Courses[0].Partants;

    public static ChoixDeCourse Courant => Moteur.Unique<ChoixDeCourse>();

    public static ImmutableArray<int> PartantsPossibles { get; } = [8, 10, 12, 14, 16];

    /// <summary>The numbers of starters on offer: the one that the command line forces on the race, if it does.</summary>
    public static ImmutableArray<int> PartantsOfferts => CourseJeu.PartantsImposes is { } impose ? [impose] : PartantsPossibles;

    public static IReadOnlyList<string> NomsNiveaux { get; } = ["FACILE", "NORMAL", "DIFFICILE", "CHAMPION"];

    /// <summary>A preference, unlike the other choices: it is still there at the next start.</summary>
    public static bool EchauffementChoisi
    {
        get => Moteur.Preferences.Entier(CleEchauffement) != 0;
        set => Enregistrer(CleEchauffement, value ? 1 : 0);
    }

    /// <summary>The level of the computer's drivers, a preference too.</summary>
    public static int NiveauChoisi
    {
        get => BornerLeNiveau(Moteur.Preferences.Entier(CleNiveau, 1));
        set => Enregistrer(CleNiveau, BornerLeNiveau(value));
    }

    /// <summary>The offer chosen, as it is listed.</summary>
    public Offre Format { get; private set; } = Offre.Courses[0];

    /// <summary>The offers in the discipline and on the track of the chosen one.</summary>
    public IReadOnlyList<Offre> Formats =>
        [.. Offre.Courses.Where(offre => (offre.Monte, offre.Petite) == (Format.Monte, Format.Petite))];

    /// <summary>The starters of the next quick race: those chosen, unless the command line forces a number.</summary>
    public int Partants
    {
        get => CourseJeu.PartantsImposes ?? _partants;
        set => _partants = value;
    }

    /// <summary>The chosen offer, with the chosen number of starters.</summary>
    public Offre Course => Format with { Partants = Partants };

    public bool Nuit { get; set; }

    public int FerrureChoisie { get; set; }

    /// <summary>The ground drawn for the next race, which the player shoes for; none until it is drawn.</summary>
    public int? TerrainAttendu { get; private set; }

    /// <summary>The unshod races in a row that the horse would bring to the start, with the chosen shoeing.</summary>
    public int Usure => FerrureChoisie == Ferrures.DeferreDes4 ? Carriere.Donnees.DeferreSuite : 0;

    /// <param name="champion">The player drives the winner, rather than the runner-up.</param>
    public static void LancerLegende(CourseLegende legende, bool champion) => Partir(new ParametresCourse
    {
        NomCourse = legende.Nom,
        Hippodrome = Hippodrome.GrandBois.Nom,
        Distance = (float)legende.Distance,
        DepartVolte = legende.Volte,
        Legende = legende.Id,
        Partants = legende.Partants.Length,
        Allocation = legende.Allocation,
        Niveau = ParametresCourse.Actuels.Niveau,
        PartantDuJoueur = champion ? legende.IndexVainqueur : legende.IndexDeuxieme,
    });

    /// <summary>The starters go back to the offer's own.</summary>
    public void ChoisirFormat(Offre offre) => (Format, Partants) = (offre, offre.Partants);

    /// <summary>Chooses the first offer of a discipline on a track.</summary>
    public void ChoisirGenre(bool monte, bool petite) =>
        ChoisirFormat(Offre.Courses.First(offre => offre.Monte == monte && offre.Petite == petite));

    public int TirerLeTerrain() => (TerrainAttendu = Ferrures.TirerTerrain(Generateur.SurHorloge())).Value;

    /// <param name="regarder">The player watches, and drives no horse.</param>
    public void Lancer(Offre offre, bool regarder)
    {
        Partir(new ParametresCourse
        {
            NomCourse = offre.Nom,
            Hippodrome = (offre.Petite ? Hippodrome.PetitePiste : Hippodrome.GrandBois).Nom,
            Distance = offre.Distance,
            DepartVolte = offre.Volte,
            Monte = offre.Monte,
            Partants = offre.Partants,
            Allocation = offre.Allocation,
            Nocturne = Nuit,
            Echauffement = EchauffementChoisi,
            Niveau = NiveauChoisi,
            Terrain = TerrainAttendu ?? TirerLeTerrain(),
            Ferrure = regarder ? Ferrures.Ferre : FerrureChoisie,
            Usure = regarder ? 0 : Usure,
            Spectateur = regarder,
        });
        TerrainAttendu = null;
    }

    private static void Partir(ParametresCourse parametres)
    {
        SessionEnLigne.Fermer();
        ParametresCourse.Actuels = parametres;
        AmbianceMenu.Eteindre();
        AllerALaCourse.Partir(CourseJeu.NomScene);
    }

    private static int BornerLeNiveau(int niveau) => Math.Clamp(niveau, 0, NomsNiveaux.Count - 1);

    private static void Enregistrer(string cle, int valeur)
    {
        Moteur.Preferences.Ecrire(cle, valeur);
        Moteur.Preferences.Enregistrer();
    }
}
