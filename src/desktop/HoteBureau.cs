using System.Collections.Concurrent;
using System.Diagnostics;
using Corvalet.Engine;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>Runs the engine in a window of a computer. It lives on the process's main thread, as macOS demands.</summary>
public sealed class HoteBureau : IPlateforme, IDisposable
{
    private readonly SignauxDArret _signaux = new();
    private readonly FenetreGl _fenetre;
    private readonly DessinateurGl _dessinateur;
    private readonly Evenements _evenements;
    private readonly SortieSonore _sortie;
    private readonly Cadence _cadence = new();
    private readonly ConcurrentDictionary<string, bool> _pannesVues = [];

    /// <exception cref="DemarrageImpossibleException">There is no way to show the game.</exception>
    public HoteBureau(Lancement lancement)
    {
        Lancement = lancement;
        Coffre = CoffreSysteme.Pour(lancement);
        Evenements.Preparer();
        _fenetre = FenetreGl.Ouvrir(TailleFenetre.Demandee(lancement));
        _dessinateur = new DessinateurGl(_fenetre.Gl, montrer: () =>
        {
            if (!Fenetre.Masquee)
                _fenetre.Presenter();
        });
        Appareil = Machine.Decrire(_fenetre.Gl);
        Fenetre.Redimensionner(_fenetre.Pixels.Largeur, _fenetre.Pixels.Hauteur);
        Fenetre.FocusChange += _ => Machine.LireLaBatterie(Appareil);

        Moteur.Demarrer(this);
        if (_fenetre.RemarqueSurLaTaille is { } remarque)
            Moteur.Journal.Avertir(remarque);

        _evenements = new Evenements(_fenetre);
        _sortie = new SortieSonore();
    }

    public Lancement Lancement { get; }

    public Appareil Appareil { get; }

    public Fenetre Fenetre { get; } = new();

    public ICoffre Coffre { get; }

    public IDessinateur Dessinateur => _dessinateur;

    /// <summary>Plays frames until the program is asked to quit.</summary>
    /// <returns>The exit code.</returns>
    public int Tourner()
    {
        var montre = Stopwatch.StartNew();
        double debutPrecedent = 0;
        while (Moteur.CodeDeSortie is null)
        {
            double debut = montre.Elapsed.TotalSeconds;
            JouerImage((float)(debut - debutPrecedent));
            debutPrecedent = debut;

            float limite = Cadence.Limite(Fenetre, _fenetre.FrequenceEcran, _fenetre.Synchronisee);
            double reveil = montre.Elapsed.TotalSeconds + _cadence.Repos(montre.Elapsed.TotalSeconds, limite);

            // A frame that has time to spare is shown before the sleep rather than after it. Nor does a frame with none
            // sleep: a thread that yields its processor to the driver's busy ones may not get it back for a while.
            if (reveil > montre.Elapsed.TotalSeconds)
                _dessinateur.MontrerLeReste();

            double repos = reveil - montre.Elapsed.TotalSeconds;
            if (repos > 0)
                SDL_DelayNS((ulong)(repos * 1e9));
        }

        return Moteur.CodeDeSortie.Value;
    }

    public void CopierDansLePressePapiers(string texte) => SDL_SetClipboardText(texte);

    public void OuvrirPage(Uri adresse)
    {
        // The system would as readily run a program as open a page, and some addresses come from the network.
        if (adresse is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            Moteur.Journal.Avertir("Adresse refusée : " + adresse);
        else if (!SDL_OpenURL(adresse.AbsoluteUri))
            Moteur.Journal.Avertir("Page non ouverte : " + SDL_GetError());
    }

    /// <summary>A computer has no motor of its own.</summary>
    public void Vibrer()
    {
    }

    public void Journaliser(string ligne) => Console.Error.WriteLine(ligne);

    /// <summary>Logs a fault once for each place that it comes from: most come back every frame.</summary>
    public void SignalerPanne(Exception panne)
    {
        if (_pannesVues.TryAdd(panne.StackTrace ?? panne.Message, true))
            Journaliser("[panne] " + panne);
    }

    public void Dispose()
    {
        Moteur.Arreter();
        _sortie.Dispose();
        _evenements.Dispose();
        _dessinateur.Dispose();
        _fenetre.Dispose();
        _signaux.Dispose();
    }

    internal void JouerImage(float duree)
    {
        _evenements.Relever();
        if (_signaux.Recu)
            Moteur.Quitter();

        Moteur.JouerImage(duree);
        _sortie.Actualiser(duree);
        _dessinateur.Montrer();

        SuivreLaVeille();
    }

    private void SuivreLaVeille()
    {
        if (Fenetre.VeillePermise)
            SDL_EnableScreenSaver();
        else
            SDL_DisableScreenSaver();
    }
}
