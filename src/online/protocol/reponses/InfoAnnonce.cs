namespace Corvalet.Online.Protocol;

/// <summary>A text of the race under way: a banner, or a line for the commentator.</summary>
public sealed record InfoAnnonce(string Texte, bool Commentaire)
{
    /// <summary>Opens the banner of a track record; the holder's pseudo and a space follow, and his game rewards him.</summary>
    public const string DebutRecord = "Record de la piste ! ";

    public static InfoAnnonce Lire(LecteurMessage lecteur) => new(lecteur.Texte(), lecteur.Booleen());

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Texte(Texte);
        ecrivain.Booleen(Commentaire);
    }
}
