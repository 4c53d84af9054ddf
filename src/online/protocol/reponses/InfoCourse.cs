namespace Corvalet.Online.Protocol;

/// <summary>Everything a game needs to set up a race of its meeting.</summary>
public sealed record InfoCourse
{
    /// <summary>The race's position on the card, from 0.</summary>
    public int Index { get; init; }

    public int NombreCourses { get; init; }

    public string Nom { get; init; } = "";

    public string Hippodrome { get; init; } = "";

    /// <summary>Metres; single precision on the wire.</summary>
    public double Distance { get; init; }

    public bool Volte { get; init; }

    public long Allocation { get; init; }

    public int Graine { get; init; }

    public bool Nocturne { get; init; }

    public bool Monte { get; init; }

    /// <summary>In saddle order, which is also the order of the runners in every snapshot.</summary>
    public IReadOnlyList<PartantInfo> Partants { get; init; } = [];

    public static InfoCourse Lire(LecteurMessage lecteur) => new()
    {
        Index = lecteur.Octet(),
        NombreCourses = lecteur.Octet(),
        Nom = lecteur.Texte(),
        Hippodrome = lecteur.Texte(),
        Distance = lecteur.Reel(),
        Volte = lecteur.Booleen(),
        Allocation = lecteur.EntierLong(),
        Graine = lecteur.Entier(),
        Nocturne = lecteur.Booleen(),
        Monte = lecteur.Booleen(),
        Partants = lecteur.Liste(PartantInfo.Lire),
    };

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Octet(Index);
        ecrivain.Octet(NombreCourses);
        ecrivain.Texte(Nom);
        ecrivain.Texte(Hippodrome);
        ecrivain.Reel((float)Distance);
        ecrivain.Booleen(Volte);
        ecrivain.EntierLong(Allocation);
        ecrivain.Entier(Graine);
        ecrivain.Booleen(Nocturne);
        ecrivain.Booleen(Monte);
        ecrivain.Liste(Partants, PartantInfo.Ecrire);
    }
}
