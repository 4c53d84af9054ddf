using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>
/// Runs the engine with no window: the clock moves only when it is told to, input is injected, and files go to a temporary
/// folder. A fault in any component comes out of the call that played the frame.
/// </summary>
public class HoteSansEcran : IPlateforme, IDisposable
{
    private static readonly Dictionary<Touche, char> Commandes = new()
    {
        [Touche.RetourArriere] = Clavier.Effacement,
        [Touche.Entree] = Clavier.Validation,
        [Touche.EntreePave] = Clavier.Validation,
        [Touche.Echap] = Clavier.Abandon,
    };

    private readonly ConcurrentQueue<string> _journal = [];
    private readonly ConcurrentQueue<Exception> _pannes = [];
    private readonly DirectoryInfo? _dossierTemporaire;
    private List<float>? _ecoute;

    /// <param name="arguments">The command line. With its own <c>-donnees</c>, the files outlive the host.</param>
    public HoteSansEcran(params string[] arguments)
        : this(null, arguments)
    {
    }

    protected HoteSansEcran(IDessinateur? dessinateur, string[] arguments)
    {
        if (!arguments.Contains("-donnees"))
        {
            _dossierTemporaire = Directory.CreateTempSubdirectory("corvalet-");
            arguments = ["-donnees", _dossierTemporaire.FullName, .. arguments];
        }

        Lancement = new Lancement(arguments, Environnement.GetValueOrDefault);
        Coffre = new CoffreFichier(Lancement.DossierDonnees);
        Dessinateur = dessinateur;
        Moteur.Demarrer(this);
    }

    public Lancement Lancement { get; }

    public Appareil Appareil { get; } = new() { MemoireMo = 16_000, MemoireGraphiqueMo = 8_000 };

    public Fenetre Fenetre { get; } = new();

    public ICoffre Coffre { get; }

    public IDessinateur? Dessinateur { get; }

    /// <summary>The variables that the program sees, in place of the process's own.</summary>
    public Dictionary<string, string> Environnement { get; } = [];

    /// <summary>The real seconds that each frame is said to last.</summary>
    public float DureeImage { get; set; } = 1f / 60f;

    public IReadOnlyCollection<string> Journal => _journal;

    public string PressePapiers { get; private set; } = "";

    public List<Uri> PagesOuvertes { get; } = [];

    public int Vibrations { get; private set; }

    public void Avancer(int images = 1)
    {
        for (int i = 0; i < images; i++)
        {
            // However slow the machine, a scene or a clip takes the same number of frames to load.
            Task.WaitAny(Moteur.Scenes.Preparation);
            Task.WaitAny(Moteur.Son.Chargements);
            Moteur.JouerImage(DureeImage);
            JouerLeSon();
            LeverLesPannes();
        }
    }

    public void AvancerSecondes(float secondes) => Avancer((int)MathF.Round(secondes / DureeImage));

    /// <summary>Plays frames until something is true, within a limit of the stepped clock.</summary>
    public void AvancerJusqua(Func<bool> condition, float secondesAuPlus = 60f)
    {
        float limite = Moteur.Temps.EcouleReel + secondesAuPlus;
        while (!condition())
        {
            if (Moteur.Temps.EcouleReel > limite)
                throw new TimeoutException("The condition was still false when the stepped clock ran out.");

            Avancer();
        }
    }

    /// <summary>Plays frames in step with the wall clock until something that another thread brings about is true.</summary>
    public void Attendre(Func<bool> condition, float secondesAuPlus = 60f)
    {
        var montre = Stopwatch.StartNew();
        for (int images = 1; !condition(); images++)
        {
            if (montre.Elapsed.TotalSeconds > secondesAuPlus)
                throw new TimeoutException("The condition was still false when the time ran out.");

            Avancer();
            SpinWait.SpinUntil(() => condition() || montre.Elapsed.TotalSeconds >= images * DureeImage);
        }
    }

    /// <summary>All that is heard during the frames that an action plays. At other times nothing is mixed.</summary>
    public ClipSonore Ecouter(Action jouer)
    {
        _ecoute = [];
        try
        {
            jouer();
            return new ClipSonore("Écoute", [.. _ecoute], Son.Frequence, Son.Canaux);
        }
        finally
        {
            _ecoute = null;
        }
    }

    /// <summary>Presses a key for one frame and lets it go for another.</summary>
    public void Taper(Touche touche)
    {
        Clavier clavier = Moteur.Entrees.Clavier;
        if (clavier.SaisieOuverte && Commandes.TryGetValue(touche, out char commande))
            clavier.Frapper(commande.ToString());

        Actionner(appuye => clavier.Regler(touche, appuye));
    }

    /// <summary>Moves the mouse to a pixel and clicks there.</summary>
    public void Cliquer(Vector2 point)
    {
        Moteur.Entrees.Souris.Deplacer(point);
        Actionner(appuye => Moteur.Entrees.Souris.Regler(BoutonSouris.Gauche, appuye));
    }

    /// <summary>Taps a pixel with one finger.</summary>
    public void Toucher(Vector2 point, long doigt = 0) =>
        Actionner(appuye => Moteur.Entrees.Tactile.Regler(doigt, point, appuye));

    public void CopierDansLePressePapiers(string texte) => PressePapiers = texte;

    public void OuvrirPage(Uri adresse) => PagesOuvertes.Add(adresse);

    public void Vibrer() => Vibrations++;

    public void Journaliser(string ligne) => _journal.Enqueue(ligne);

    public void SignalerPanne(Exception panne) => _pannes.Enqueue(panne);

    public virtual void Dispose()
    {
        Moteur.Arreter();
        _dossierTemporaire?.Delete(recursive: true);
        LeverLesPannes();
    }

    private void JouerLeSon()
    {
        if (_ecoute is null)
        {
            Moteur.Son.Sauter(DureeImage);
            return;
        }

        int debut = _ecoute.Count;
        CollectionsMarshal.SetCount(_ecoute, debut + Son.TramesDe(DureeImage) * Son.Canaux);
        Moteur.Son.Melanger(CollectionsMarshal.AsSpan(_ecoute)[debut..]);
    }

    private void Actionner(Action<bool> regler)
    {
        regler(true);
        Avancer();
        regler(false);
        Avancer();
    }

    private void LeverLesPannes()
    {
        if (!_pannes.TryDequeue(out Exception? panne))
            return;

        _pannes.Clear();
        ExceptionDispatchInfo.Throw(panne);
    }
}
