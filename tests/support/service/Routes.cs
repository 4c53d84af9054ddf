namespace Corvalet.Support;

/// <summary>What answers each route, such as "GET /v1/amis", with an object to write as JSON.</summary>
internal sealed class Routes
{
    private readonly Dictionary<string, Func<JoueurFactice?, RequeteHttp, object>> _routes = [];

    public void Publique(string route, Func<JoueurFactice?, RequeteHttp, object> repondre) => _routes.Add(route, repondre);

    public void Privee(string route, Func<JoueurFactice, RequeteHttp, object> repondre) =>
        Publique(route, (moi, requete) => repondre(moi ?? throw new RefusException("jeton", 401), requete));

    /// <summary>A private route that changes something, then answers with the state that it left.</summary>
    public void Action(string route, Action<JoueurFactice, RequeteHttp> agir, Func<JoueurFactice, object> etat) =>
        Privee(route, (moi, requete) =>
        {
            agir(moi, requete);
            return etat(moi);
        });

    public object Servir(JoueurFactice? moi, RequeteHttp requete) =>
        _routes.TryGetValue($"{requete.Methode} {requete.Chemin}", out var repondre)
            ? repondre(moi, requete)
            : throw new RefusException("route", 404);
}
