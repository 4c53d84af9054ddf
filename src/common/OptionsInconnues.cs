namespace Corvalet;

/// <summary>Reads a command line against the switches that a program knows.</summary>
internal static class OptionsInconnues
{
    /// <summary>
    /// The arguments that are none of the switches, each with the words that follow it up to the next switch. The value of a
    /// switch that takes one is not read as a switch, even where it looks like one.
    /// </summary>
    public static IEnumerable<string> Parmi(IReadOnlyList<string> arguments, string[] avecValeur, string[] seules)
    {
        for (int i = 0; i < arguments.Count; i++)
        {
            if (avecValeur.Contains(arguments[i]))
            {
                i++;
            }
            else if (!seules.Contains(arguments[i]))
            {
                string tape = arguments[i];
                while (i + 1 < arguments.Count && !arguments[i + 1].StartsWith('-'))
                    tape += " " + arguments[++i];

                yield return tape;
            }
        }
    }
}
