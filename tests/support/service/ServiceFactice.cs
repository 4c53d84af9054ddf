using System.Collections.Concurrent;
using System.Text.Json;
using Corvalet.Engine;

namespace Corvalet.Support;

/// <summary>
/// A stand-in for the web service, on a loopback port. It keeps players and clubs as the requests change them; a test arranges
/// them directly, while no request is under way, and may impose the answer of any path.
/// </summary>
public sealed class ServiceFactice : IDisposable
{
    public const string Saison = "2026-12";

    private const string Racine = "/corvalet";

    private readonly ServeurHttp _serveur;
    private readonly ConcurrentDictionary<string, ReponseHttp> _imposees = [];
    private readonly Routes _routes = new();
    private long _dernierId;

    public ServiceFactice()
    {
        RoutesCompte.Definir(_routes, this);
        RoutesAmis.Definir(_routes, this);
        RoutesEcuries.Definir(_routes, this);
        RoutesBoutique.Definir(_routes);
        RoutesSaison.Definir(_routes, this);
        _serveur = new ServeurHttp(Repondre);
    }

    public string Adresse => _serveur.Adresse + Racine;

    public List<JoueurFactice> Joueurs { get; } = [];

    public List<EcurieFactice> Ecuries { get; } = [];

    /// <summary>All that came, oldest first, with paths from "/v1/" on.</summary>
    public IReadOnlyList<RequeteHttp> Requetes => [.. _serveur.Requetes.Select(SansRacine)];

    /// <summary>Points a host at this service.</summary>
    public void Brancher(HoteSansEcran hote) => hote.Environnement["CORVALET_SERVICE"] = Adresse;

    /// <summary>Points a host at this service and gives it a new account. Call it before the game reads its token.</summary>
    public JoueurFactice Connecter(HoteSansEcran hote, string pseudo = "Camille")
    {
        Brancher(hote);
        JoueurFactice joueur = Inscrire(pseudo);
        hote.Coffre.Ecrire("compte.jeton", joueur.Jeton);
        return joueur;
    }

    /// <param name="note">Above 0, the player has run the placement races and is on the leaderboard.</param>
    public JoueurFactice Inscrire(string pseudo, int note = 0)
    {
        Joueurs.Add(new JoueurFactice(++_dernierId, pseudo) { Note = note });
        return Joueurs[^1];
    }

    public EcurieFactice Fonder(JoueurFactice patron, string nom, string tag, bool ouverte = true)
    {
        Ecuries.Add(new EcurieFactice(++_dernierId, nom, tag) { Ouverte = ouverte, Membres = { [patron] = "patron" } });
        return Ecuries[^1];
    }

    public EcurieFactice? EcurieDe(JoueurFactice joueur) => Ecuries.Find(ecurie => ecurie.Membres.ContainsKey(joueur));

    /// <summary>Gives one answer to every request for a path such as "/v1/amis", until <see cref="Retablir"/>.</summary>
    public void Imposer(string chemin, ReponseHttp reponse) => _imposees[chemin] = reponse;

    public void Retablir() => _imposees.Clear();

    public void Dispose() => _serveur.Dispose();

    internal JoueurFactice Joueur(long id) => Joueurs.Find(joueur => joueur.Id == id) ?? throw new RefusException("inconnu");

    internal JoueurFactice? Nomme(string pseudo) =>
        Joueurs.Find(joueur => joueur.Pseudo.Equals(pseudo, StringComparison.OrdinalIgnoreCase));

    internal JoueurFactice? Porteur(string? jeton) => Joueurs.Find(joueur => joueur.Jeton == jeton);

    private static RequeteHttp SansRacine(RequeteHttp requete) => requete with { Cible = requete.Cible[Racine.Length..] };

    private ReponseHttp Repondre(RequeteHttp recue)
    {
        RequeteHttp requete = SansRacine(recue);
        if (_imposees.TryGetValue(requete.Chemin, out ReponseHttp? imposee))
            return imposee;

        try
        {
            JoueurFactice? joueur = Porteur(requete.Entete("Authorization")?.Replace("Bearer ", ""));
            return new ReponseHttp(JsonSerializer.Serialize(_routes.Servir(joueur, requete), JsonSerializerOptions.Web));
        }
        catch (RefusException refus)
        {
            return new ReponseHttp($$"""{"erreur":"{{refus.Message}}"}""", refus.Statut);
        }
    }
}
