using System.Text.Json.Nodes;
using System.Web;

namespace Corvalet.Support;

/// <summary>A request as a <see cref="ServeurHttp"/> received it.</summary>
/// <param name="Cible">The path and the query, as they were sent.</param>
public sealed record RequeteHttp(string Methode, string Cible, IReadOnlyDictionary<string, string> Entetes, string Corps)
{
    public string Chemin => Cible.Split('?')[0];

    public string? Entete(string nom) => Entetes.GetValueOrDefault(nom);

    /// <summary>A value of the query, decoded.</summary>
    public string? Parametre(string nom) => HttpUtility.ParseQueryString(Cible[Chemin.Length..])[nom];

    /// <summary>A member of the JSON body.</summary>
    public T Champ<T>(string nom) => JsonNode.Parse(Corps)![nom]!.GetValue<T>();
}
