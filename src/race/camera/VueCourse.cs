namespace Corvalet.Race;

/// <summary>The views of the race camera. The settings keep one by its number.</summary>
public enum VueCourse
{
    Poursuite,
    Tele,
    Sulky,
    Realisation,
    Peloton,
    Helico,
    Profil,
    Tribune,
    Face,
    Proche,
    Large,
}
