namespace Corvalet.Online.Protocol;

/// <summary>The first byte of yes-or-no states of an <see cref="EtatCoureur"/>.</summary>
[Flags]
public enum DrapeauxCoureur : byte
{
    RetenirTenu = 1,
    Abrite = 2,
    NezAuVent = 4,
    Enferme = 8,
    Recupere = 16,
    Disqualifie = 32,
    AuGalop = 64,
    EnEpaisseur = 128,
}
