namespace Corvalet.Account;

/// <summary>A tier of the season pass, with the reward of each of its two lanes.</summary>
public sealed record PalierPass
{
    internal PalierPass(Json json)
    {
        Palier = json.Entier("palier", Mesure.Compte);
        Atteint = json.Vrai("atteint");
        Libre = LireVoie(json, "libre");
        Prestige = LireVoie(json, "prestige");
    }

    public int Palier { get; }

    public bool Atteint { get; }

    public DonPass Libre { get; }

    public DonPass Prestige { get; }

    private static DonPass LireVoie(Json palier, string voie) => new(palier.Objet(voie) ?? new Json(""));
}
