/*
 * Checks when routines resume after each kind of wait, and that their finally blocks run when the
 * scene ends, the bearer dies or a step throws. Noter stamps each trace with the frame number,
 * which makes the expected lists a timetable. Apres waits once and then notes, while Protegee
 * wraps other steps and notes when they are unwound.
 */
namespace Corvalet.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// A quarter of a second per frame is exact in binary, so adding frames up brings no rounding
    /// into the waits.
    /// </summary>
    private readonly HoteSansEcran _hote = new() { DureeImage = 0.25f };
    private readonly List<string> _traces = [];
    private readonly Temoin _porteur = new Noeud("Porteur").Ajouter(new Temoin("porteur", []));

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void ChaqueAttenteReprendASonHeure()
    {
        // At half speed a frame is worth 0.125 s of game time. The slowed wait of 0.5 s begins at
        // frame 1 and takes 4 frames, to 5; the real one takes 2, to 7. The routine beside it
        // starts at frame 0 and ends at 2. A nested routine that ends hands back to its caller in
        // the same frame, hence "réel 7" and "fin 7".
        Moteur.Temps.Echelle = 0.5f;
        _porteur.LancerRoutine(Suite());
        _porteur.LancerRoutine(Apres(Attente.SecondesReelles(0.5f), "à côté"));
        _hote.Avancer(10);

        Assert.Equal(["début 0", "image 1", "fin d'image 1", "à côté 2", "ralenti 5", "réel 7", "fin 7"], _traces);

        IEnumerable<Attente> Suite()
        {
            Noter("début");
            yield return Attente.Routine(Apres(Attente.Image, "image"));
            yield return Attente.Routine(Apres(Attente.FinImage, "fin d'image"));
            yield return Attente.Routine(Apres(Attente.Secondes(0.5f), "ralenti"));
            yield return Attente.Routine(Apres(Attente.SecondesReelles(0.5f), "réel"));
            Noter("fin");
        }
    }

    [Fact]
    public void UneRoutineFinitAvecSaSceneAvantLaSuivante()
    {
        // The wait is far longer than the test, so only the end of the scene can unwind it, and
        // that must come before the next scene is composed.
        _porteur.LancerRoutine(Protegee(Apres(Attente.Secondes(9f), "jamais")));
        Moteur.Scenes.Definir("Suite", _ => Noter("suite"));

        Moteur.Scenes.Charger("Suite");
        _hote.Avancer(2);

        Assert.Equal(["ménage 1", "suite 1"], _traces);
    }

    [Fact]
    public void UneRoutineQuiDetruitSonPorteurVaJusquASaProchaineAttente()
    {
        Routine routine = _porteur.LancerRoutine(Protegee(Suite()));
        _hote.Avancer(3);

        Assert.Equal(["détruit 1", "ménage 1"], _traces);
        Assert.True(routine.Terminee);

        IEnumerable<Attente> Suite()
        {
            yield return Attente.Image;
            // The bearer dies, but the code up to the next yield still runs. The routine is then
            // unwound in the same frame, and the nested wait never completes.
            _porteur.Detruire();
            Noter("détruit");
            yield return Attente.Routine(Apres(Attente.Image, "jamais"));
        }
    }

    [Fact]
    public void UnePanneDenoueSaRoutineEtLaisseLesAutres()
    {
        _porteur.LancerRoutine(Protegee(Fautive()));
        _porteur.LancerRoutine(Apres(Attente.Image, "autre"));

        // The exception leaves the host only after the other routine has had its turn in the
        // frame.
        Assert.Throws<FormatException>(() => _hote.Avancer());
        Assert.Equal(["ménage 1", "autre 1"], _traces);

        static IEnumerable<Attente> Fautive()
        {
            yield return Attente.Image;
            throw new FormatException();
        }
    }

    [Fact]
    public void UnTravailAttenduReprendSurLeFilPrincipalEtSaPanneEstSignalee()
    {
        var travail = new TaskCompletionSource();
        int fil = 0;
        Task tache = Moteur.Lancer(async () =>
        {
            await travail.Task;
            fil = Environment.CurrentManagedThreadId;
            throw new FormatException();
        });
        _porteur.LancerRoutine(Apres(Attente.Tache(tache), "tâche"));
        _hote.Avancer(2);

        // By default, completing the source from a thread runs the continuation right there. That
        // fil is still 0 after the Join shows that it was put aside for the main thread instead.
        var ouvrier = new Thread(travail.SetResult);
        ouvrier.Start();
        ouvrier.Join();
        Assert.Equal(0, fil);

        // This frame runs the continuation, which fails. The routine waiting for the task resumes
        // all the same, in that same frame 3.
        Assert.Throws<FormatException>(() => _hote.Avancer());
        Assert.Equal(Environment.CurrentManagedThreadId, fil);
        Assert.Equal(["tâche 3"], _traces);
    }

    private void Noter(string trace) => _traces.Add($"{trace} {Moteur.Temps.NumeroImage}");

    private IEnumerable<Attente> Apres(Attente attente, string trace)
    {
        yield return attente;
        Noter(trace);
    }

    private IEnumerable<Attente> Protegee(IEnumerable<Attente> etapes)
    {
        try
        {
            yield return Attente.Routine(etapes);
        }
        finally
        {
            // Reached when the steps end, and also when the routine is dropped while it waits
            // inside the try.
            Noter("ménage");
        }
    }
}
