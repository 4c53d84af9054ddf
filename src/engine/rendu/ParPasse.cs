using System.Runtime.CompilerServices;

namespace Corvalet.Engine;

/// <summary>One value for each <see cref="Passe"/>, held in place so that a frame's counters take no memory of their own.</summary>
[InlineArray(Nombre)]
public struct ParPasse
{
    public const int Nombre = (int)Passe.Surimpression + 1;

    private ComptesPasse _premiere;
}
