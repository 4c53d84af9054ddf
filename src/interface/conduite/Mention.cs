using Corvalet.Engine;

namespace Corvalet.Interface;

/// <summary>A few words in the colour of their urgency.</summary>
internal readonly record struct Mention(string Texte, Couleur Couleur)
{
    public static Mention Bonne(string texte) => new(texte, Palette.Vert);

    public static Mention Prudente(string texte) => new(texte, Palette.Or);

    public static Mention Urgente(string texte) => new(texte, Palette.Rouge);
}
