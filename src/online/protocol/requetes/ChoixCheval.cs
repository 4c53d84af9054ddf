namespace Corvalet.Online.Protocol;

/// <summary>The horse and the colours that a player brings to a meeting.</summary>
public sealed record ChoixCheval
{
    public string NomCheval { get; init; } = "";

    /// <summary>An index in the stable, or 255 for the horse drawn from <see cref="GraineTirage"/>.</summary>
    public int Cheval { get; init; }

    public int GraineTirage { get; init; }

    public int Casaque { get; init; }

    public int Toque { get; init; }

    /// <summary>The packed outfit.</summary>
    public int Tenue { get; init; }

    public static ChoixCheval Lire(LecteurMessage lecteur) => new()
    {
        NomCheval = lecteur.Texte(),
        Cheval = lecteur.Octet(),
        GraineTirage = lecteur.Entier(),
        Casaque = lecteur.Octet(),
        Toque = lecteur.Octet(),
        Tenue = lecteur.Entier(),
    };

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Texte(NomCheval);
        ecrivain.OctetBorne(Cheval);
        ecrivain.Entier(GraineTirage);
        ecrivain.OctetBorne(Casaque);
        ecrivain.OctetBorne(Toque);
        ecrivain.Entier(Tenue);
    }
}
