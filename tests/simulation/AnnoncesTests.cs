/*
 * Checks what the announcer says of a race, and when. No race is run here: a test writes the
 * runners' state by hand, then calls A with a time, which ranks the field, lets the announcer look
 * at it once and takes the lines it added to the shared list. Successive calls to A therefore form
 * one story, and their order and times matter.
 */
using static Corvalet.Simulation.Tests.Essais;

namespace Corvalet.Simulation.Tests;

public sealed class AnnoncesTests
{
    private readonly List<AnnonceCourse> _annonces = [];
    private readonly Coureur _joueur = Trotteur(100);
    private readonly Coureur _rival = Trotteur(90);
    private readonly Course _course;
    /// <summary>
    /// Not readonly, because the arrival test replaces it with an announcer that has a legend and
    /// no player.
    /// </summary>
    private Annonceur _annonceur;

    public AnnoncesTests()
    {
        (_joueur.Nom, _joueur.Driver) = ("Bijou", "Anne");
        (_rival.Nom, _rival.PiloteParLeJoueur) = ("Kiwi", false);
        _course = Lancer(_joueur, _rival);
        _annonceur = new Annonceur(_course, null, [_joueur], _annonces);
    }

    [Fact]
    public void UneAlerteNeRevientQueSiElleEstRearmee()
    {
        const string Frotte = "Vous frottez trop : le sulky risque de casser !";
        (_joueur.Stamina, _joueur.Frottement) = (5, 61);
        Assert.Equal(["Votre cheval fatigue : baissez l'allure ou mettez-vous à l'abri.", "À bout de souffle !", Frotte], A(1));

        // Falling to 20 does not rearm the alert, so the next 61 stays silent; 19 does, without a
        // word. The stamina alerts stay quiet throughout because stamina never recovers.
        foreach (double frottement in (double[])[20, 61, 19])
        {
            _joueur.Frottement = frottement;
            Assert.Empty(A(1));
        }

        _joueur.Frottement = 61;
        Assert.Equal([Frotte], A(1));
    }

    [Fact]
    public void DeuxDisqualificationsSontCommenteesLUneApresLAutre()
    {
        // A third runner keeps the race alive once the other two are out.
        _course.Avec(Trotteur());
        Course.Disqualifier(_joueur, Coureur.MotifCasse);
        Course.Disqualifier(_rival, Coureur.MotifGalopProlonge);

        Assert.Equal(
            [
                "1 Bijou, drivé par Anne, est disqualifié.",
                "Disqualifié : sulky cassé à force de frotter.",
                "2 Kiwi disqualifié : trop de foulées de galop.",
            ],
            A(10));
        // The short notices come at once, but the commentary on the second runner waits a little
        // over 1.5 s after the first.
        Assert.Empty(A(11.5));
        Assert.Equal(["2 Kiwi est disqualifié."], A(11.6));
    }

    /// <summary>
    /// At 12 metres the leader is still being challenged; beyond that the gap is given. Halves
    /// round to the even number: 12.5 reads 12 and 13.5 reads 14.
    /// </summary>
    [Theory]
    [InlineData(12, "résiste, 1 Bijou, drivé par Anne, revient !")]
    [InlineData(12.5, "a 12 mètres d'avance.")]
    [InlineData(13.5, "a 14 mètres d'avance.")]
    public void LesReperesDeDistanceViennentUnParPas(double avance, string situation)
    {
        (_rival.X, _joueur.X, _joueur.Reserve) = (1500, 1500 - avance, 10);
        // With the leader at 1500 of 2000 metres, three markers are already behind him, yet one
        // look gives one marker, even with the clock standing still.
        Assert.Equal(["Mi-course : 2 Kiwi mène devant 1 Bijou, drivé par Anne,."], A(100));
        Assert.Equal(["Plus que 1 000 mètres, 2 Kiwi toujours en tête."], A(100));
        Assert.Equal([$"Plus que 500 mètres ! 2 Kiwi {situation}"], A(100));
        Assert.Empty(A(100));
    }

    [Fact]
    public void LesRelancesTournentSansSeRepeter()
    {
        (_rival.X, _joueur.X, _joueur.Abrite) = (400, 330, true);
        Assert.Equal(["1 Bijou, drivé par Anne, est bien placé, à l'abri."], A(10));
        Assert.Equal(["2 Kiwi mène le peloton."], A(14));
        // Eight seconds after the last line is too soon for a new one; later, after 39, the
        // silence lasts until 69.
        Assert.Empty(A(22));
        Assert.Equal(["Le peloton s'étire."], A(30));
        Assert.Equal(["2 Kiwi mène toujours."], A(39));
        Assert.Empty(A(68));
        Assert.Equal(["2 Kiwi mène le peloton."], A(69));
    }

    /// <summary>
    /// A gap of 0.2 s is a photo-finish, 0.3 s is not, and -1 means that the second has not
    /// arrived. Times are compared per kilometre, to the tenth: 150 s over 2000 m is 1'15"0, and
    /// 150.05 s gives 75.025, which reads the same and so equals the legend.
    /// </summary>
    [Theory]
    [InlineData(150.2, 0, "Photo-finish ! 2 Kiwi devance 1 Bijou d'un rien.")]
    [InlineData(150.3, 0, "2 Kiwi l'emporte devant 1 Bijou !")]
    [InlineData(-1, 151, "2 Kiwi l'emporte devant 1 Bijou ! Chrono de la légende battu (1'15\"0 contre 1'15\"5).")]
    [InlineData(-1, 150.05, "2 Kiwi l'emporte devant 1 Bijou ! Chrono de la légende égalé (1'15\"0).")]
    [InlineData(-1, 149, "2 Kiwi l'emporte devant 1 Bijou ! La légende : 1'14\"5.")]
    public void LArriveeAttendUnPeuLeSecond(double finiSecond, double chronoLegende, string texte)
    {
        var legende = new CourseLegende { Id = "essai", Distance = 2000, ChronoVainqueur = chronoLegende };
        _annonceur = new Annonceur(_course, legende, [], _annonces);
        (_rival.Fini, _joueur.Driver) = (150, null);
        Assert.Empty(A(151.5));

        _joueur.Fini = finiSecond;
        Assert.Equal([texte], A(151.6));
        Assert.Empty(A(160));
    }

    /// <summary>What is said of the field as it stands, at that time of the race.</summary>
    private string[] A(double temps)
    {
        _course.Temps = temps;
        // Ranking must come before the announcer looks, since the tests move the runners by hand.
        _course.Classer();
        _annonceur.Suivre();
        return _annonces.Prendre();
    }
}
