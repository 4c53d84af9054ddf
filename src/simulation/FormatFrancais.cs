using System.Globalization;

namespace Corvalet.Simulation;

/// <summary>Numbers as the player reads them, whatever the machine's locale.</summary>
public static class FormatFrancais
{
    /// <summary>Stands where there is no value to show.</summary>
    public const string Absent = "—";

    /// <summary>A no-break space, so that a number never wraps between two of its groups.</summary>
    public const string SeparateurMilliers = "\u00A0";

    /// <summary>Decimal comma and grouped thousands, for the patterns that the methods below do not cover.</summary>
    public static readonly NumberFormatInfo Nombres = NumberFormatInfo.ReadOnly(
        new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = SeparateurMilliers });

    /// <summary>A whole number with its thousands grouped: 2 700.</summary>
    public static string Milliers(long nombre) => nombre.ToString("N0", Nombres);

    /// <summary>A number with a fixed count of decimals, halves away from zero: 3,5.</summary>
    public static string Decimales(double nombre, int decimales = 1) =>
        nombre.ToString("0." + new string('0', decimales), Nombres);

    /// <summary>A rank or a place: 1er, 2e.</summary>
    public static string Ordinal(int rang) => rang == 1 ? "1er" : string.Create(Nombres, $"{rang}e");

    /// <summary>An amount of money: 120 000 €.</summary>
    public static string Euros(long montant) => Milliers(montant) + " €";

    /// <summary>A time per kilometre, as racing writes it: 1'12"3.</summary>
    public static string Reduction(double secondesParKm)
    {
        if (secondesParKm <= 0)
            return Absent;

        int minutes = (int)(secondesParKm / 60);
        int dixiemes = (int)Math.Round((secondesParKm - 60 * minutes) * 10);
        return string.Create(Nombres, $"{minutes + dixiemes / 600}'{dixiemes % 600 / 10:00}\"{dixiemes % 10}");
    }
}
