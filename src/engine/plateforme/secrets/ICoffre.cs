namespace Corvalet.Engine;

/// <summary>Where credentials are kept, encrypted. A failure is logged without the secret, never thrown.</summary>
public interface ICoffre
{
    /// <summary>Empty when there is none, or when it cannot be read.</summary>
    string Lire(string nom);

    /// <returns>The secret is safely stored.</returns>
    bool Ecrire(string nom, string secret);
}
