/*
 * Checks how a runner's state is reduced to the compact form sent in race snapshots and put back
 * on a mirror runner. Quantifier makes the reduced state and Appliquer copies its gauges onto a
 * Coureur. Position, speed and stride phase are left to the caller. Exemple also feeds the
 * byte-level test of the Etat message, so changing a value there changes the expected bytes.
 */
namespace Corvalet.Online.Protocol.Tests;

public sealed class InstantCourseTests
{
    /// <summary>No two gauges alike, and several values out of range or on a rounding tie.</summary>
    internal static Coureur Exemple() => new()
    {
        X = 1,
        Lat = 2,
        LatCible = 4,
        V = 8,
        Phase = 16,
        Stamina = 55,
        StaminaMax = 110,
        RisqueFaute = 0.2,
        Allure = 9,
        ModeCourse = Mode.Attaque,
        Fautes = 300,
        FautesDepart = 1,
        RetenirTenu = true,
        NezAuVent = true,
        Faute = 0.3,
        Place = 200,
        Reserve = 170,
        Fatigue = 0.4,
        FouleesGalop = 0.125,
        MotifDisqualification = 3,
        Moral = 60,
        Contact = 0.8,
        Accrochages = 5,
        Frottement = 10,
        Desuni = 0.8,
        Aspiration = 0.1,
        BienEchauffe = true,
        Elan = -0.3,
        Chaleur = 25,
    };

    [Fact]
    public void LeMiroirDUnCoureurRetrouveSesJaugesMaisPasSonMouvement()
    {
        var miroir = new Coureur();

        InstantCourse.Appliquer(InstantCourse.Quantifier(Exemple()), miroir);

        // LatCible is restored, but X, Lat and V stay at zero because Appliquer does not touch
        // them.
        Assert.Equal((0.0, 0.0, 0.0, 4.0), (miroir.X, miroir.Lat, miroir.V, miroir.LatCible));
        // Stamina returns on a scale of 100 whatever its maximum was, a reserve of 170 is capped
        // at 100, and 0.125 comes back as 0.1.
        Assert.Equal((100.0, 100.0, 0.1), (miroir.StaminaMax, miroir.Reserve, miroir.FouleesGalop));
        Assert.Equal((1.0, 0.5, 1.0, 0.0), (miroir.Faute, miroir.Desuni, miroir.Aspiration, miroir.Froid));
    }

    [Fact]
    public void UnMiroirRedonneLEtatRecuToutAuLongDUneCourse()
    {
        var seance = new SeanceCourse(new ParametresSeance { Graine = 5, Partants = 16, Echauffement = true }, []);
        while (seance.Phase != PhaseCourse.Arrivee)
        {
            for (int i = 0; i < 30; i++)
                seance.Etape();

            foreach (EtatCoureur etat in InstantCourse.Prendre(seance).Coureurs)
            {
                // Appliquer leaves these four alone, so they are set by hand; otherwise the
                // comparison below would fail on them.
                var miroir = new Coureur { X = etat.X, Lat = etat.Lat, V = etat.V, Phase = etat.Phase };
                InstantCourse.Appliquer(etat, miroir);
                Assert.Equal(etat, InstantCourse.Quantifier(miroir));
            }
        }

        // 719 is 5 header bytes, 26 for the race and its runner count, and 16 runners of 43 bytes
        // each.
        Assert.Equal(719, Protocole.Emballer(TypeMessage.Etat, InstantCourse.Prendre(seance).Ecrire).Length);
    }
}
