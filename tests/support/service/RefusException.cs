namespace Corvalet.Support;

/// <summary>The stand-in service turns a request down with one of its codes.</summary>
internal sealed class RefusException(string code, int statut = 400) : Exception(code)
{
    public int Statut { get; } = statut;

    public static void Si(bool condition, string code)
    {
        if (condition)
            throw new RefusException(code);
    }
}
