namespace Corvalet.Engine;

/// <summary>The device's on-screen keyboard, which edits one plain line of its own, without autocorrection.</summary>
public interface IClavierVirtuel
{
    /// <summary>The line as it stands.</summary>
    string Texte { get; }

    EtatClavierVirtuel Etat { get; }

    /// <param name="indication">Shows while the line is empty.</param>
    void Ouvrir(string texte, string indication, int longueurMax);

    void Fermer();
}
