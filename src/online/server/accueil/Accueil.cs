using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Corvalet.Online.Server;

/// <summary>
/// Where the accepting threads leave new links for the loop. A link counts against its address from its arrival until it
/// is dismissed.
/// </summary>
internal sealed class Accueil(int connexionsParAdresse)
{
    private readonly ConcurrentQueue<Liaison> _arrivees = new();
    private readonly Dictionary<string, int> _parAdresse = [];
    private readonly Lock _verrou = new();
    private volatile bool _ferme;

    public void Recevoir(TcpClient client, string adresse) => Recevoir(client, adresse, flux: null);

    public void Recevoir(TcpClient client, string adresse, Stream? flux)
    {
        if (!Reserver(adresse))
        {
            client.Dispose();
            return;
        }

        try
        {
            PriseJoueur.Preparer(client);
            var liaison = new Liaison(client, flux) { Adresse = adresse, TailleMaxRecue = Protocole.TailleMaxDuJoueur };
            liaison.Demarrer();
            _arrivees.Enqueue(liaison);
        }
        catch (Exception panne) when (PanneReseau.Est(panne) || panne is OutOfMemoryException)
        {
            // The peer is already gone, or the system has no thread left for him.
            Liberer(adresse);
            client.Dispose();
        }

        if (_ferme)
            Fermer();
    }

    /// <summary>The link that has waited longest, if any.</summary>
    public Liaison? Prendre() => _arrivees.TryDequeue(out Liaison? liaison) ? liaison : null;

    public void Congedier(Liaison liaison)
    {
        liaison.Fermer();
        Liberer(liaison.Adresse);
    }

    /// <summary>Dismisses the links that wait, and any that a handshake under way brings later.</summary>
    public void Fermer()
    {
        _ferme = true;
        while (Prendre() is { } liaison)
            Congedier(liaison);
    }

    private bool Reserver(string adresse)
    {
        lock (_verrou)
        {
            int nombre = _parAdresse.GetValueOrDefault(adresse);
            if (nombre >= connexionsParAdresse)
                return false;

            _parAdresse[adresse] = nombre + 1;
            return true;
        }
    }

    private void Liberer(string adresse)
    {
        lock (_verrou)
        {
            if (_parAdresse.Remove(adresse, out int nombre) && nombre > 1)
                _parAdresse[adresse] = nombre - 1;
        }
    }
}
