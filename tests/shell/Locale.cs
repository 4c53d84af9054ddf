using System.Globalization;

namespace Corvalet.Shell.Tests;

/// <summary>Gives the thread a culture, until disposed.</summary>
internal sealed class Locale : IDisposable
{
    private readonly CultureInfo _precedente = CultureInfo.CurrentCulture;

    /// <summary>Without ICU there are no named cultures: one with a decimal comma and a true minus stands for them.</summary>
    public Locale(string nom) =>
        CultureInfo.CurrentCulture = CultureInfo.GetCultures(CultureTypes.AllCultures).FirstOrDefault(c => c.Name == nom)
            ?? new CultureInfo("") { NumberFormat = new NumberFormatInfo { NumberDecimalSeparator = ",", NegativeSign = "−" } };

    public static TheoryData<string> Noms => ["fr-FR", "en-US", "tr-TR"];

    public void Dispose() => CultureInfo.CurrentCulture = _precedente;
}
