namespace Corvalet.Account;

/// <summary>The client's lists are refilled in place, so that a page that holds one keeps seeing the current content.</summary>
internal static class Listes
{
    public static void Remplacer<T>(this List<T> liste, IEnumerable<T> contenu)
    {
        liste.Clear();
        liste.AddRange(contenu);
    }
}
