using System.Globalization;
using System.Text.Json;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Asks the web site whether a newer version is out. Whatever goes wrong, it simply finds none.</summary>
public static class MiseAJour
{
    private const string PlayStore = "com.android.vending";

    private static readonly TimeSpan Delai = TimeSpan.FromSeconds(6);

    /// <summary>The file that lists the newest version for each platform.</summary>
    public static Uri? Adresse => SiteWeb.Adresse("/version.json");

    /// <summary>The download page.</summary>
    public static Uri? Page => SiteWeb.Adresse("/#telecharger");

    /// <summary>A routine that calls back, with true, only when there is a newer version for this platform.</summary>
    public static IEnumerable<Attente> Verifier(Action<bool> rappel)
    {
        bool android = Moteur.Appareil is { Systeme: Systeme.Android, Installateur: not PlayStore };
        if (Adresse is not { } adresse || !(android || Moteur.Appareil.Systeme is Systeme.Windows))
            yield break;

        Task<Versions?> lecture = Task.Run(() => Lire(adresse));
        yield return Attente.Tache(lecture);

        string? publiee = android ? lecture.Result?.Android : lecture.Result?.Windows;
        if (publiee is not null && EstPlusRecente(publiee, Moteur.Lancement.Version))
            rappel(true);
    }

    /// <summary>Compares dotted numbers, so that 1.10 follows 1.9; anything else compares as text.</summary>
    internal static bool EstPlusRecente(string publiee, string installee) =>
        Nombres(publiee) is { } gauche && Nombres(installee) is { } droite
            ? gauche.AsSpan().TrimEnd(0).SequenceCompareTo(droite.AsSpan().TrimEnd(0)) > 0
            : string.CompareOrdinal(publiee, installee) > 0;

    private static int[]? Nombres(string version)
    {
        int[] nombres = [.. version.Split('.').Select(Nombre)];
        return nombres.Contains(-1) ? null : nombres;

        static int Nombre(string texte) =>
            int.TryParse(texte, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
    }

    private static async Task<Versions?> Lire(Uri adresse)
    {
        using HttpClient client = ClientWeb.Creer(adresse, Delai);
        try
        {
            // The query gets past any cache on the way.
            byte[] json = await client.GetByteArrayAsync(FormattableString.Invariant($"{adresse}?t={DateTime.UtcNow.Ticks}"));
            return JsonSerializer.Deserialize<Versions>(new MemoryStream(json), JsonSerializerOptions.Web);
        }
        catch (Exception erreur) when (erreur is HttpRequestException or OperationCanceledException or JsonException)
        {
            return null;
        }
    }

    private sealed record Versions(string? Windows, string? Android);
}
