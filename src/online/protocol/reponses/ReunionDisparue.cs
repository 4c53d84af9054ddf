namespace Corvalet.Online.Protocol;

/// <summary>
/// The server's refusals that say a meeting is no more: a game that is trying to get back into it stops at either. The server
/// writes them from here, so that the two cannot drift apart.
/// </summary>
public static class ReunionDisparue
{
    public const string Terminee = "Cette réunion est terminée.";

    public static string CodeInconnu(string code) => $"Aucune réunion avec le code {code}.";

    /// <summary>True when a refusal says that the meeting of this code is no more.</summary>
    public static bool Est(string refus, string code) => refus == Terminee || refus == CodeInconnu(code);
}
