using System.Net.Sockets;
using Corvalet.Online.Protocol;
using Corvalet.Simulation;

namespace Corvalet.Online.Client;

/// <summary>A game's connection to one meeting server. No call blocks; requests made while unconnected are dropped.</summary>
public sealed class ClientReunion : IDisposable
{
    private static readonly TimeSpan DelaiConnexion = TimeSpan.FromSeconds(6);

    /// <summary>The time left to the link to write its goodbye.</summary>
    private static readonly TimeSpan DelaiAdieu = TimeSpan.FromMilliseconds(300);

    /// <summary>Settles the race between a connection that succeeds and the disposal of its client.</summary>
    private readonly Lock _verrou = new();

    private volatile Liaison? _liaison;
    private volatile bool _enCours;
    private volatile string? _erreur;
    private volatile bool _abandonne;

    public bool Connecte => _liaison is { Fermee: false };

    /// <summary>A connection attempt is under way.</summary>
    public bool EnCours => _enCours;

    /// <summary>Why the last attempt failed, as the player reads it.</summary>
    public string? ErreurConnexion => _erreur;

    /// <summary>The connection was made, then lost.</summary>
    public bool Coupe => _liaison is { Fermee: true };

    /// <summary>Starts connecting, unless an attempt is under way or a link is open. The first frame is the hello.</summary>
    public void Connecter(string hote, int port, Presentation presentation)
    {
        if (_enCours || Connecte || _abandonne)
            return;

        _enCours = true;
        _erreur = null;
        byte[] bonjour = Bonjour(presentation);
        new Thread(() => Joindre(hote, port, bonjour)) { Name = "Réseau : connexion", IsBackground = true }.Start();
    }

    public static byte[] Bonjour(Presentation presentation) => Protocole.Emballer(TypeMessage.Bonjour, presentation.Ecrire);

    /// <summary>Takes the oldest message received, also once the connection is lost.</summary>
    public bool Recevoir(out Message message)
    {
        message = default;
        return _liaison is { } liaison && liaison.Recus.TryDequeue(out message);
    }

    public void Creer(OptionsReunion options) => Envoyer(TypeMessage.Creer, options.Ecrire);

    /// <param name="secret">The secret of the player's seat in that meeting, if he has one.</param>
    public void Rejoindre(string code, string secret = "") =>
        Envoyer(TypeMessage.Rejoindre, new DemandeRejoindre(code, secret).Ecrire);

    public void Regarder(string code) => Envoyer(TypeMessage.Regarder, ecrivain => ecrivain.Texte(code));

    public void Classee() => Envoyer(TypeMessage.Classee);

    public void Pret(bool pret) => Envoyer(TypeMessage.Pret, ecrivain => ecrivain.Booleen(pret));

    public void Lancer() => Envoyer(TypeMessage.Lancer);

    public void Commander(CommandeDriver commande) =>
        Envoyer(TypeMessage.Commande, ecrivain => Protocole.EcrireCommande(ecrivain, commande));

    public void DemanderListes() => Envoyer(TypeMessage.Listes);

    public void ChoisirCheval(ChoixCheval choix) => Envoyer(TypeMessage.Cheval, choix.Ecrire);

    public void EnvoyerChat(string texte) => Envoyer(TypeMessage.Chat, ecrivain => ecrivain.Texte(texte));

    public void EnvoyerEmoji(int emoji) => Envoyer(TypeMessage.Emoji, ecrivain => ecrivain.OctetBorne(emoji));

    public void EnvoyerFerrure(int ferrure) =>
        Envoyer(TypeMessage.Ferrure, ecrivain => ecrivain.Octet(Ferrures.Borne(ferrure)));

    public void EnvoyerSignalement(string pseudo) => Envoyer(TypeMessage.Signaler, ecrivain => ecrivain.Texte(pseudo));

    public void Envoyer(TypeMessage type, Action<EcrivainMessage>? ecrire = null) =>
        _liaison?.Envoyer(Protocole.Emballer(type, ecrire));

    /// <summary>Drops a link that has gone silent, as if it had broken: <see cref="Coupe"/> tells the rest.</summary>
    public void Couper() => _liaison?.Fermer();

    /// <summary>Says goodbye and lets go of the link, which closes shortly after.</summary>
    public void Dispose()
    {
        Liaison? liaison;
        lock (_verrou)
        {
            _abandonne = true;
            _enCours = false;
            (liaison, _liaison) = (_liaison, null);
        }

        if (liaison is null)
            return;

        liaison.Envoyer(Protocole.Emballer(TypeMessage.Quitter));
        _ = Task.Delay(DelaiAdieu).ContinueWith(_ => liaison.Fermer(), TaskScheduler.Default);
    }

    private void Joindre(string hote, int port, byte[] bonjour)
    {
        TcpClient? connexion = null;
        try
        {
            connexion = new TcpClient();
            connexion.ConnectAsync(hote, port).WaitAsync(DelaiConnexion).GetAwaiter().GetResult();
            Publier(new Liaison(connexion) { AccuseLesVeilles = true }, bonjour);
        }
        catch (Exception)
        {
            // Refused, unknown, too slow or not an address at all: the player can only do one thing about it.
            connexion?.Dispose();
            _erreur = FormattableString.Invariant($"Serveur injoignable ({hote}:{port}). Vérifiez l'adresse et votre connexion.");
        }
        finally
        {
            _enCours = false;
        }
    }

    private void Publier(Liaison liaison, byte[] bonjour)
    {
        lock (_verrou)
        {
            if (_abandonne)
            {
                liaison.Fermer();
                return;
            }

            liaison.Demarrer();
            liaison.Envoyer(bonjour);
            _liaison = liaison;
        }
    }
}
