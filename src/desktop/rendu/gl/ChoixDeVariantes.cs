namespace Corvalet.Desktop;

/// <summary>Lets a set of switches be written as one expression.</summary>
internal static class ChoixDeVariantes
{
    public static Variantes Si(this Variantes variantes, bool condition) => condition ? variantes : Variantes.Aucune;
}
