using Corvalet.Simulation;

namespace Corvalet.Online.Protocol;

/// <summary>The ground of the next race, and each entrant's horse and shoeing in joining order.</summary>
public sealed record InfoTirage(int Terrain, IReadOnlyList<ChevalTire> Chevaux)
{
    public static InfoTirage Lire(LecteurMessage lecteur) => new(lecteur.Octet(), lecteur.Liste(ChevalTire.Lire));

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Octet(Ferrures.Borne(Terrain));
        ecrivain.Liste(Chevaux, ChevalTire.Ecrire);
    }
}
