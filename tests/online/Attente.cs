namespace Corvalet.Online;

/// <summary>Waits for what other threads do, with a limit that only a real fault reaches.</summary>
internal static class Attente
{
    public static readonly TimeSpan Limite = TimeSpan.FromSeconds(60);

    public static void Jusqua(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, Limite), "The awaited condition never came true.");
}
