using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Corvalet.Online.Server;

/// <summary>
/// Where the accepting threads leave new links for the loop. A link counts against its address from its arrival until it
/// is dismissed: it holds one of the address's places, or, once they are all held, waits beyond them for the loop to find it
/// one (<see cref="PlacesParAdresse"/>). Past as many again, a link is closed at once.
/// </summary>
internal sealed class Accueil(int connexionsParAdresse)
{
    private readonly ConcurrentQueue<Liaison> _arrivees = new();
    private readonly Dictionary<string, int> _parAdresse = [];
    private readonly Dictionary<string, int> _surnombreParAdresse = [];
    private readonly HashSet<Liaison> _enSurnombre = new(ReferenceEqualityComparer.Instance);
    private readonly Lock _verrou = new();
    private volatile bool _ferme;

    private enum Place
    {
        Aucune,
        Tenue,
        Surnombre,
    }

    public void Recevoir(TcpClient client, string adresse) => Recevoir(client, adresse, flux: null);

    public void Recevoir(TcpClient client, string adresse, Stream? flux)
    {
        Place place = Reserver(adresse);
        if (place == Place.Aucune)
        {
            client.Dispose();
            return;
        }

        try
        {
            Liaison liaison = PriseJoueur.Lier(client, flux, adresse);
            liaison.Demarrer();
            if (place == Place.Surnombre)
            {
                lock (_verrou)
                    _enSurnombre.Add(liaison);
            }

            _arrivees.Enqueue(liaison);
        }
        catch (Exception panne) when (PanneReseau.Est(panne) || panne is OutOfMemoryException)
        {
            // The peer is already gone, or the system has no thread left for him.
            Liberer(adresse, place);
            client.Dispose();
        }

        if (_ferme)
            Fermer();
    }

    /// <summary>The link that has waited longest, if any.</summary>
    public Liaison? Prendre() => _arrivees.TryDequeue(out Liaison? liaison) ? liaison : null;

    /// <summary>The link came when every place of its address was held, and has not been given one since.</summary>
    public bool EnSurnombre(Liaison liaison)
    {
        lock (_verrou)
            return _enSurnombre.Contains(liaison);
    }

    /// <summary>Gives a link beyond its address's places one of them.</summary>
    /// <param name="passeDroit">Even when none is free.</param>
    /// <returns>False, and nothing changes, when none is free.</returns>
    public bool Titulariser(Liaison liaison, bool passeDroit)
    {
        lock (_verrou)
        {
            if (!_enSurnombre.Contains(liaison))
                return true;

            if (!passeDroit && _parAdresse.GetValueOrDefault(liaison.Adresse) >= connexionsParAdresse)
                return false;

            _enSurnombre.Remove(liaison);
            Decompter(_surnombreParAdresse, liaison.Adresse);
            _parAdresse[liaison.Adresse] = _parAdresse.GetValueOrDefault(liaison.Adresse) + 1;
            return true;
        }
    }

    public void Congedier(Liaison liaison)
    {
        liaison.Fermer();
        lock (_verrou)
            Decompter(_enSurnombre.Remove(liaison) ? _surnombreParAdresse : _parAdresse, liaison.Adresse);
    }

    /// <summary>Dismisses the links that wait, and any that a handshake under way brings later.</summary>
    public void Fermer()
    {
        _ferme = true;
        while (Prendre() is { } liaison)
            Congedier(liaison);
    }

    private static void Decompter(Dictionary<string, int> comptes, string adresse)
    {
        if (comptes.Remove(adresse, out int nombre) && nombre > 1)
            comptes[adresse] = nombre - 1;
    }

    private Place Reserver(string adresse)
    {
        lock (_verrou)
        {
            foreach ((Dictionary<string, int> comptes, Place place) in
                     new[] { (_parAdresse, Place.Tenue), (_surnombreParAdresse, Place.Surnombre) })
            {
                int nombre = comptes.GetValueOrDefault(adresse);
                if (nombre < connexionsParAdresse)
                {
                    comptes[adresse] = nombre + 1;
                    return place;
                }
            }

            return Place.Aucune;
        }
    }

    private void Liberer(string adresse, Place place)
    {
        lock (_verrou)
            Decompter(place == Place.Surnombre ? _surnombreParAdresse : _parAdresse, adresse);
    }
}
