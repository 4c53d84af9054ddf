namespace Corvalet.Online.Protocol;

/// <summary>The second byte of yes-or-no states of an <see cref="EtatCoureur"/>.</summary>
[Flags]
public enum DrapeauxCoureur2 : byte
{
    Desuni = 1,
    Reprise = 2,
    Rythme = 4,
    Aspiration = 8,
    Froid = 16,
    BienEchauffe = 32,
    Echauffe = 64,
}
