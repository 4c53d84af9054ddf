namespace Corvalet;

/// <summary>
/// Reads a command line against the switches that a program knows. A switch never stands for the value of the one before:
/// a switch whose value is missing has none.
/// </summary>
internal static class OptionsInconnues
{
    /// <summary>A dash before a letter starts a switch; "-2" or "-.5" is a negative number, which only a value can be.</summary>
    public static bool EstOption(string argument) =>
        argument.Length > 1 && argument[0] == '-' && !char.IsAsciiDigit(argument[1]) && argument[1] != '.';

    /// <summary>What the program takes for a switch: the value of its first occurrence that has one.</summary>
    public static string? Valeur(IReadOnlyList<string> arguments, string nom)
    {
        for (int i = 0; i + 1 < arguments.Count; i++)
        {
            if (arguments[i] == nom && !EstOption(arguments[i + 1]))
                return arguments[i + 1];
        }

        return null;
    }

    /// <summary>
    /// A line for each argument that the program does not take as it was typed: a switch that it does not know, with the
    /// words that follow it; a switch whose value is missing; a switch given again with another value than the one taken.
    /// </summary>
    /// <param name="inconnue">What follows an unknown switch in its line.</param>
    /// <param name="qui">Who takes the values, as the lines say it: "le jeu".</param>
    /// <param name="jugees">The switches whose missing value the program words itself, with what it does instead.</param>
    public static IEnumerable<string> Remarques(
        IReadOnlyList<string> arguments, string[] avecValeur, string[] seules, string inconnue, string qui, string[] jugees)
    {
        for (int i = 0; i < arguments.Count; i++)
        {
            string argument = arguments[i];
            if (avecValeur.Contains(argument))
            {
                string? retenue = Valeur(arguments, argument);
                bool aSaValeur = i + 1 < arguments.Count && !EstOption(arguments[i + 1]);
                if (!aSaValeur && (retenue is not null || !jugees.Contains(argument)))
                {
                    string suite = retenue is null ? "l'option est ignorée" : $"{qui} prend {argument} {retenue}";
                    yield return $"{argument} : valeur manquante, {suite}";
                }
                else if (aSaValeur && arguments[++i] != retenue)
                {
                    yield return $"{argument} {arguments[i]} : option répétée, {qui} prend {argument} {retenue}";
                }
            }
            else if (!seules.Contains(argument))
            {
                string tape = argument;
                while (i + 1 < arguments.Count && !EstOption(arguments[i + 1]))
                    tape += " " + arguments[++i];

                yield return $"{tape} : {inconnue}";
            }
        }
    }
}
