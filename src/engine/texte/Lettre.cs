using System.Text;

namespace Corvalet.Engine;

/// <summary>One character of a text being laid out.</summary>
/// <param name="Couleur">None takes the text's.</param>
/// <param name="X">From the start of its line, in units.</param>
internal record struct Lettre(Rune Caractere, Glyphe Glyphe, float Corps, Couleur? Couleur, float X = 0f)
{
    public readonly float Fin => X + Glyphe.Avance * Corps;

    public readonly bool Espace => Caractere.Value == ' ';
}
