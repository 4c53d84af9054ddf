using Corvalet.Simulation;

namespace Corvalet.Online.Protocol;

/// <summary>One entrant of an <see cref="InfoTirage"/>.</summary>
/// <param name="Numero">The catalogue horse drawn for him, or <see cref="HorsCatalogue"/>.</param>
public readonly record struct ChevalTire(int JoueurId, int Numero, int Ferrure)
{
    public const int HorsCatalogue = -1;

    internal static ChevalTire Lire(LecteurMessage lecteur) => new(lecteur.Entier(), lecteur.Entier(), lecteur.Octet());

    internal static void Ecrire(EcrivainMessage ecrivain, ChevalTire cheval)
    {
        ecrivain.Entier(cheval.JoueurId);
        ecrivain.Entier(cheval.Numero);
        ecrivain.Octet(Ferrures.Borne(cheval.Ferrure));
    }
}
