using System.Collections.Concurrent;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Online.Server;
using Corvalet.Race;
using Corvalet.Simulation;

namespace Corvalet.Interface.Tests;

/// <summary>A meeting of two races on a real server: the game under test, whose link can be cut, and a rival.</summary>
internal sealed class ReunionADeux : IDisposable
{
    public const string PseudoDuRival = "<size=99>x";

    private readonly HoteSansEcran _hote;
    private ServeurReunion _serveur;

    /// <summary>Leaves the first race at its line-up, all but frozen, with the field card put away.</summary>
    public ReunionADeux(HoteSansEcran hote, RessourcesCourse? ressources = null)
    {
        _hote = hote;
        _serveur = Demarrer(port: 0);
        Relais = new Relais(_serveur.Port);
        EnPiste.DefinirLesScenes(ressources, jeu => jeu.Noeud.Ajouter(new InterfaceCourse(jeu)));

        Session = SessionEnLigne.Ouvrir("Alice", $"localhost:{Relais.Port}");
        Session.Creer(2, nocturne: false, privee: true, armesEgales: false, echauffement: false);
        hote.Attendre(() => Session.Salon is not null);
        Rival.Connecter("localhost", _serveur.Port, new Presentation(PseudoDuRival, new ChoixCheval(), ""));
        hote.Attendre(() => Rival.Connecte);
        Rival.Rejoindre(Session.Salon!.Code);
        Rival.Pret(true);
        hote.Attendre(() => Session.Salon.Engages is [_, { Pret: true }]);
        _serveur.Reglages.Acceleration = 0.05;
        Session.Lancer();
        EntrerEnPiste(0);
    }

    public ConcurrentQueue<string> Journal { get; } = [];

    public Relais Relais { get; }

    public SessionEnLigne Session { get; }

    public ClientReunion Rival { get; } = new();

    public CourseJeu Jeu => Moteur.Scenes.Trouver<CourseJeu>()!;

    public Coureur CoureurDuRival => Jeu.LaCourse!.Coureurs.Single(coureur => coureur.Driver == PseudoDuRival);

    public void EntrerEnPiste(int course)
    {
        _hote.Attendre(() => Moteur.Scenes.Trouver<CourseJeu>()?.InfoEnLigne?.Index == course && _hote.Affiche("FERMER"));
        _serveur.Reglages.Acceleration = 0.05;
        _hote.SansLaCarte(Jeu);
    }

    /// <summary>Runs the server fast until something is true, then all but stops it.</summary>
    public void Filer(Func<bool> condition, double acceleration = 40)
    {
        _serveur.Reglages.Acceleration = acceleration;
        _hote.Attendre(condition);
        _serveur.Reglages.Acceleration = 0.05;
        _hote.Rafraichir();
    }

    public void FinirLaCourse()
    {
        _serveur.Reglages.AttenteEntreCourses = 900;
        Filer(() => Session.Salon!.IndexCourse > Jeu.InfoEnLigne!.Index && Jeu.Phase == PhaseCourse.Arrivee);

        // A countdown says the meeting again at each of its seconds, and a game takes a long silence in it for a lost link.
        _serveur.Reglages.Acceleration = 1;
    }

    /// <summary>The server drops a line or an emoji that comes too soon after another, so the rival insists.</summary>
    public void Insister(Action envoyer, Func<bool> arrive)
    {
        for (int essais = 0; essais < 100 && !arrive(); essais++)
        {
            float limite = Moteur.Temps.EcouleReel + 0.5f;
            envoyer();
            _hote.Attendre(() => arrive() || Moteur.Temps.EcouleReel > limite);
        }

        Assert.True(arrive());
        _hote.Rafraichir();
    }

    public void FaireDire(string texte) =>
        Insister(() => Rival.EnvoyerChat(texte), () => Session.Chat.Any(ligne => ligne.Texte == texte));

    public void FaireReagir(int emoji)
    {
        int avant = Session.VersionEmojis;
        Insister(() => Rival.EnvoyerEmoji(emoji), () => Session.VersionEmojis > avant);
    }

    /// <summary>Puts a new server, which knows of no meeting, in the place of the one that there was.</summary>
    public void Redemarrer()
    {
        int port = _serveur.Port;
        _serveur.Dispose();
        _serveur = Demarrer(port);
    }

    public void Dispose()
    {
        Rival.Dispose();
        Relais.Dispose();
        _serveur.Dispose();
    }

    private ServeurReunion Demarrer(int port)
    {
        var serveur = new ServeurReunion(
            new ReglagesServeur { DistanceImposee = 1000, Hasard = new Generateur(3), Journal = Journal.Enqueue });
        serveur.Demarrer(port, toutLeReseau: false);
        return serveur;
    }
}
