namespace Corvalet.Support;

/// <summary>A club of the <see cref="ServiceFactice"/>.</summary>
public sealed class EcurieFactice(long id, string nom, string tag)
{
    public long Id { get; } = id;
    public string Nom { get; } = nom;
    public string Tag { get; } = tag;
    public string Devise { get; set; } = "";
    public bool Ouverte { get; set; }
    public int Points => Membres.Keys.Sum(membre => membre.Note);

    /// <summary>Each with a role: "patron", "second" or "membre".</summary>
    public OrderedDictionary<JoueurFactice, string> Membres { get; } = [];

    public List<JoueurFactice> Demandes { get; } = [];

    public List<(EcurieFactice Rivale, int Gagnes, int Perdus, int Nuls)> Duels { get; } = [];
}
