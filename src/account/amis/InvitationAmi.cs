namespace Corvalet.Account;

/// <summary>A friend's invitation to a meeting.</summary>
public sealed record InvitationAmi
{
    internal InvitationAmi(Json json)
    {
        De = json.Lire("de", Mesure.Identifiant);
        Pseudo = json.Extraire("pseudo", Libelle.Pseudo);
        Code = json.Extraire("code", Libelle.Code);
    }

    /// <summary>The sender's id.</summary>
    public long De { get; }

    public string Pseudo { get; }

    /// <summary>The code to join the meeting with.</summary>
    public string Code { get; }
}
