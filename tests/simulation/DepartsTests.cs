/*
 * Checks the two ways of starting a race, with the volte (the default) or straight behind the car,
 * and what false starts lead to. A test creates a session, advances it with Jusqua or Etape, and
 * moves runners by hand to make them cheat. Franchir is the common tool: it waits until crossing
 * the line counts, puts a runner on it, plays one step and returns what was announced. After a
 * recall the start freezes for a while and begins again, so calls to Franchir follow one another
 * in the same session.
 */
using static Corvalet.Simulation.Tests.Essais;

namespace Corvalet.Simulation.Tests;

public sealed class DepartsTests
{
    /// <summary>
    /// The volte takes 900 steps more, and the release then comes five steps later than without it.
    /// </summary>
    [Theory]
    [InlineData(false, 758)]
    [InlineData(true, 900 + 763)]
    public void SansRappelLePelotonEstLacheEnRangs(bool volte, int pas)
    {
        var seance = new SeanceCourse(new ParametresSeance { Graine = 1, Volte = volte });
        Assert.Equal(pas, seance.Jusqua(PhaseCourse.Course));
        Assert.Equal("Ils sont partis !", seance.Annonces[^1].Texte);
        Assert.All(seance.Course.Coureurs, coureur =>
        {
            Assert.Equal((coureur.Numero - 1) % 6, coureur.Lat);
            // Ranks hold six runners and stand 6 metres apart. Adding the rank's offset back
            // brings them all to the front rank's range: number 8, in lane 1 of the second rank,
            // must be between -10 and -7.1.
            Assert.InRange(coureur.X + 6 * ((coureur.Numero - 1) / 6), -4, -1.1);
        });
    }

    [Fact]
    public void LeCompteAReboursAnnonceLeLacher()
    {
        var seance = new SeanceCourse(new ParametresSeance { Graine = 1, Volte = false });
        Assert.Equal(12.65, seance.Depart!.SecondesAvantLacher(), 1e-6);
        seance.Jusqua(PhaseCourse.Course);
        // Stays at zero once the field is released, rather than going negative.
        Assert.Equal(0, seance.Depart.SecondesAvantLacher());
    }

    [Fact]
    public void LaVolteEstUnTrajetContinu()
    {
        var seance = new SeanceCourse(new ParametresSeance { Graine = 1 });
        Coureur coureur = seance.Course.Coureurs[0];
        Assert.Equal(0, Contours.Distance((-109.3, 8.4), (coureur.X, coureur.Lat)), 1e-9);
        while (seance.Depart!.EnVolte)
        {
            (double, double) avant = (coureur.X, 3 * coureur.Lat);
            seance.Etape();
            // Lanes are turned into metres, 3 to a lane, to measure the real path. The lower bound
            // catches a horse that stops, the upper one a jump.
            Assert.InRange(Contours.Distance(avant, (coureur.X, 3 * coureur.Lat)), 0.09, 0.11);
        }

        Assert.InRange(coureur.X, -99.3, -98.8);
    }

    [Fact]
    public void TroisFauxDepartsFontUnNonPartantEtLesRangsSeResserrent()
    {
        var seance = new SeanceCourse(new ParametresSeance { Graine = 1 });
        Coureur coupable = seance.Course.Coureurs[0];
        const string Retour = " Tout le monde revient : nouvelle volte, chacun reprend sa ligne.";
        const string Rappel = "Faux départ ! Havane du Lys a franchi l'élastique avant le signal." + Retour;

        Assert.Equal([Rappel], Franchir(seance, coupable));
        Assert.Equal([Rappel + " Encore une reprise et il sera déclaré non partant."], Franchir(seance, coupable));
        Assert.Equal(
            ["Havane du Lys provoque une troisième reprise du départ : il est déclaré non partant." + Retour],
            Franchir(seance, coupable));
        // Franchir had left him attacking, so the withdrawal itself must reset the mode, besides
        // moving him back and stopping him.
        Assert.True(coupable is { NonPartant: true, ModeCourse: Mode.Allure, X: -126, V: 0 });
        Assert.Equal("trois fautes au départ", Coureur.Motifs[coupable.MotifDisqualification]);
        // His neighbour now aims for lane 0, the place he left free.
        Assert.Equal(0, seance.Course.Coureurs[1].LatCible);

        seance.Jusqua(PhaseCourse.Arrivee);
        // Franchir emptied the list, so this covers everything said after his withdrawal.
        Assert.DoesNotContain(seance.Annonces, annonce => annonce.Texte.Contains(coupable.Nom, StringComparison.Ordinal));
    }

    [Fact]
    public void UnJoueurDeclareNonPartantCesseDAttaquer()
    {
        (SeanceCourse seance, Coureur joueur) = Solo();
        seance.Commander(joueur, new CommandeDriver(Attaque: true));
        // The order is given only once, before the loop, and stays held through the recalls.
        for (int faute = 0; faute < Coureur.ReprisesNonPartant; faute++)
            Franchir(seance, joueur);

        // The attack that he still holds is not taken up again.
        seance.Etape();
        Assert.True(joueur is { NonPartant: true, ModeCourse: Mode.Allure });
    }

    [Fact]
    public void JusteApresUnRappelPersonneNEstJuge()
    {
        var seance = new SeanceCourse(new ParametresSeance { Graine = 1, Volte = false });
        Franchir(seance, seance.Course.Coureurs[0]);
        seance.Course.Coureurs[1].X = 0;
        seance.Etape();
        // The second runner crosses during the freeze that follows the first recall, so the count
        // stays at 1.
        Assert.Equal(1, seance.Depart!.Rappels);
    }

    [Fact]
    public void LesRappelsEpuisesLeDepartEstDonneMalgreUnTricheur()
    {
        var seance = new SeanceCourse(new ParametresSeance { Graine = 1, Volte = false });
        // Takes a different runner for each recall, so that none is withdrawn for repeated faults.
        foreach (Coureur coureur in seance.Course.Coureurs.Take(Depart.RappelsMaxi))
            Franchir(seance, coureur);

        Coureur tricheur = seance.Course.Coureurs[0];
        seance.Jusqua(() => seance.Depart!.Gel <= 0);
        int pas = seance.Jusqua(() =>
        {
            Assert.Equal(Depart.RappelsMaxi, seance.Depart!.Rappels);
            // Each pass first checks that the last step brought him back behind the line, then
            // puts him ahead of the car again. He cheats at every step, yet the count of recalls
            // must not move.
            Assert.True(tricheur.X < seance.Depart.LigneANePasFranchir);
            tricheur.X = seance.Depart.CarX + 1;
            return seance.Phase == PhaseCourse.Course;
        });

        // Brought up to 18 m from the line, the car reaches it in a few seconds.
        Assert.InRange(pas, 1, 5 * SeanceCourse.PasParSeconde);
    }

    [Fact]
    public void UnChevalPousseTropViteGalopeSansRappel()
    {
        (SeanceCourse seance, Coureur joueur) = Solo(new ParametresSeance { Volte = false });
        (joueur.X, joueur.Allure) = (joueur.X - 40, Allures.AFond);
        seance.Jusqua(() => joueur.AuGalop);

        Assert.Equal(0, seance.Depart!.Rappels);
        Assert.StartsWith("Bijou se met au galop derrière l'autostart", seance.Annonces[^1].Texte, StringComparison.Ordinal);
    }

    /// <summary>Puts a runner past the line as soon as that counts, and answers what is said.</summary>
    private static string[] Franchir(SeanceCourse seance, Coureur coureur)
    {
        seance.Jusqua(() => seance.Depart is { EnVolte: false, Gel: <= 0 });
        // Cleared after the wait, whose own announcements would otherwise mix with those of the
        // fault.
        seance.Annonces.Clear();
        (coureur.X, coureur.ModeCourse) = (0, Mode.Attaque);
        seance.Etape();
        return seance.Annonces.Prendre();
    }
}
