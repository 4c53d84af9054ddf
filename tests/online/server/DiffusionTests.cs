/*
 * Checks how much traffic one player's requests cause for the others in a room, and how repeated
 * requests are limited. Each test puts players on the shared Banc, sends requests either one by
 * one with Demander or together in one pass with Injecter, and uses Observer to collect the
 * message types a player receives while an action runs. DeuxEnSalon supplies the usual starting
 * point, and the static helpers build the type and payload pairs that Injecter takes.
 */
namespace Corvalet.Online.Server.Tests;

/// <summary>What one player's requests cost the others in his room.</summary>
public sealed class DiffusionTests : IDisposable
{
    private static readonly OptionsReunion Privee = new(2, Privee: true);

    private readonly Banc _banc = new();

    public void Dispose() => _banc.Dispose();

    private static (TypeMessage, Action<EcrivainMessage>?) Pret(bool pret) => (TypeMessage.Pret, e => e.Booleen(pret));

    private static (TypeMessage, Action<EcrivainMessage>?) Ferrure(int ferrure) => (TypeMessage.Ferrure, e => e.Octet(ferrure));

    private static (TypeMessage, Action<EcrivainMessage>?) Cheval(int casaque) =>
        (TypeMessage.Cheval, new ChoixCheval { Cheval = 3, Casaque = casaque }.Ecrire);

    [Fact]
    public void LesChangementsDUnePasseSontDiffusesUneFoisDansLeurDernierEtat()
    {
        (Pair alice, Pair bob) = DeuxEnSalon();

        // Seven requests go into a single pass, several of them contradicting earlier ones, so
        // that the server has something to merge.
        List<TypeMessage> recus = alice.Observer(() => _banc.Injecter(
            bob, Pret(false), Pret(true), Ferrure(1), Ferrure(2), Cheval(4), Cheval(5), Pret(false)));

        // One lobby message and one draw message answer all seven requests; a broadcast per
        // request would make this list longer.
        Assert.Equal([TypeMessage.Salon, TypeMessage.ChevauxTires], recus);
        Assert.False(bob.Moi.Pret);
        Assert.Equal(3, bob.Moi.Cheval);
        // Read from Alice's copy of the draw, which proves that the last value, 2 and not 1,
        // reached the other player.
        Assert.Equal(2, alice.Tirage.Chevaux.Single(cheval => cheval.JoueurId == bob.Id).Ferrure);
    }

    [Theory]
    [InlineData(TypeMessage.Pret)]
    [InlineData(TypeMessage.Ferrure)]
    [InlineData(TypeMessage.Cheval)]
    [InlineData(TypeMessage.Rejoindre)]
    [InlineData(TypeMessage.Regarder)]
    public void UneDemandeQuiNeChangeRienNeCouteRienAuxAutres(TypeMessage type)
    {
        (Pair alice, Pair bob) = DeuxEnSalon();
        // Puts Bob in the very state that the requests below ask for: ready, horse 3, shoeing left
        // at 0.
        bob.Pret().Demander(TypeMessage.Cheval, new ChoixCheval { Cheval = 3 }.Ecrire);
        string code = alice.Salon.Code;
        Action<EcrivainMessage> demande = type switch
        {
            TypeMessage.Pret => e => e.Booleen(true),
            TypeMessage.Ferrure => e => e.Octet(0),
            TypeMessage.Cheval => new ChoixCheval { Cheval = 3 }.Ecrire,
            _ => e => e.Texte(code),
        };

        // Alice is observed inside Bob's observation, so one request is judged from both sides:
        // nothing for her, and his own messages kept for the check below.
        List<TypeMessage> siens = bob.Observer(() => Assert.Empty(alice.Observer(() => bob.Demander(type, demande))));

        // Asking for the meeting one is in gives it to him alone, as he may need it to find his way back to it.
        bool rappel = type is TypeMessage.Rejoindre or TypeMessage.Regarder;
        Assert.Equal(rappel ? [TypeMessage.Salon, TypeMessage.ChevauxTires] : [], siens);
    }

    /// <summary>A meeting opened and started in one pass reaches its player before its race does.</summary>
    [Fact]
    public void QuiEntreDansLaPasseOuPartLaCourseConnaitLaReunionAvantElle()
    {
        Pair alice = _banc.Joueur("Alice");
        List<TypeMessage> recus = alice.Observer(
            () => _banc.Injecter(alice, (TypeMessage.Creer, Privee.Ecrire), (TypeMessage.Lancer, null)));

        // Other message types may come in between, so they are filtered out before the first three
        // are compared in order.
        Assert.Equal(
            [TypeMessage.Salon, TypeMessage.ChevauxTires, TypeMessage.DebutCourse],
            recus.Where(type => type is TypeMessage.Salon or TypeMessage.ChevauxTires or TypeMessage.DebutCourse).Take(3));
    }

    [Fact]
    public void EtrePretNeSeDitPasPendantUneCourseEtRegarderNeFaitPasDInstantDePlus()
    {
        Pair[] joueurs = _banc.Course(Privee, "Alice", "Bob");
        Pair carol = _banc.Joueur("Carol").Demander(TypeMessage.Regarder, joueurs[0].Salon.Code);

        List<TypeMessage> recus = joueurs[0].Observer(() =>
        {
            // Bob says he is ready in mid-race and Carol asks again for the race she already
            // watches; neither may reach Alice.
            joueurs[1].Demander(TypeMessage.Pret, 1);
            carol.Demander(TypeMessage.Regarder, joueurs[0].Salon.Code);
        });

        Assert.Empty(recus);
        // The asker herself gets the whole picture again, current snapshot included.
        Assert.Equal([TypeMessage.Salon, TypeMessage.ChevauxTires, TypeMessage.DebutCourse, TypeMessage.Etat],
            carol.Observer(() => carol.Demander(TypeMessage.Regarder, joueurs[0].Salon.Code)));
        // Once the race is over the same request is accepted, so it was the race that made it
        // void.
        _banc.AvancerJusqua(() => joueurs[0].Salon.Etat == EtatReunion.EntreCourses);
        Assert.True(joueurs[1].Pret().Moi.Pret);
    }

    [Fact]
    public void AuDelaDeSaCadenceUneDemandeEstIgnoreeJusquAuRepit()
    {
        (_, Pair bob) = DeuxEnSalon();

        // Eight changes in a row are taken, as from a player clicking as fast as he can; the ninth is not.
        _banc.Injecter(bob, [.. Enumerable.Range(0, 9).Select(rang => Pret(rang % 2 == 0))]);
        // Even ranks say ready and odd ranks not ready. The eighth request (rank 7) leaves false;
        // had the ninth (rank 8) been taken, this would be true.
        Assert.False(bob.Moi.Pret);

        // A quarter of a second gives back one request: the first is taken, and the second, which
        // would set false, is ignored.
        _banc.Avancer(0.25);
        Assert.True(bob.Pret().Moi.Pret);
        Assert.True(bob.Demander(TypeMessage.Pret, 0).Moi.Pret);

        string code = bob.Salon.Code;
        // Joining still works with the ready requests used up, but has a limit of its own: three
        // answers in a row, then silence.
        Assert.Equal(
            [true, true, true, false],
            Enumerable.Range(0, 4).Select(_ => bob.Observer(() => bob.Rejoindre(code)).Contains(TypeMessage.Salon)));
    }

    /// <summary>Alice hosts a private lobby; Bob is in it, not ready.</summary>
    private (Pair Alice, Pair Bob) DeuxEnSalon()
    {
        Pair alice = _banc.Joueur("Alice").Creer(Privee);
        Pair bob = _banc.Joueur("Bob").Rejoindre(alice.Salon.Code);
        return (alice, bob);
    }
}
