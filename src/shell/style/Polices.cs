using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The three fonts of the interface, and which of them a text takes.</summary>
public static class Polices
{
    private const float CorpsDesTitres = 40f;

    public static Police Gras { get; } = new("Polices/Barlow-SemiBold");

    public static Police Texte { get; } = new("Polices/Barlow-Medium", Gras);

    public static Police Titre { get; } = new("Polices/BarlowCondensed-Bold");

    public static Police Choisir(float corps, Graisse graisse) =>
        corps >= CorpsDesTitres ? Titre : graisse == Graisse.Gras ? Gras : Texte;

    /// <summary>Gives a text a size and the font that goes with it.</summary>
    public static void Appliquer(Texte texte, float corps, Graisse graisse) =>
        (texte.Corps, texte.Police) = (corps, Choisir(corps, graisse));
}
