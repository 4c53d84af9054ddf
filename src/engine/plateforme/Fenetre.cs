using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The surface that the program draws on, in pixels from its bottom-left corner, and what it asks of it.</summary>
public sealed class Fenetre
{
    /// <summary>The window gained (true) or lost the focus.</summary>
    public event Action<bool>? FocusChange;

    /// <summary>The program went to the background (true) or came back.</summary>
    public event Action<bool>? PauseChange;

    public int Largeur { get; private set; } = 1280;

    public int Hauteur { get; private set; } = 720;

    public Vector2 Taille => new(Largeur, Hauteur);

    /// <summary>The part that no notch or system bar covers.</summary>
    public Rectangle ZoneSure { get; set; } = new(0f, 0f, 1280f, 720f);

    /// <summary>Nothing of the window shows: frames go on, but are not drawn.</summary>
    public bool Masquee { get; set; }

    /// <summary>The frame rate not to exceed; 0 leaves it to the screen.</summary>
    public int CadenceVisee { get; set; }

    /// <summary>The system may put the screen to sleep.</summary>
    public bool VeillePermise { get; set; } = true;

    /// <summary>Takes a new size, at least one pixel each way, all of it safe.</summary>
    public void Redimensionner(int largeur, int hauteur)
    {
        Largeur = Math.Max(1, largeur);
        Hauteur = Math.Max(1, hauteur);
        ZoneSure = new Rectangle(0f, 0f, Largeur, Hauteur);
    }

    public void SignalerFocus(bool focus) => Signaler(FocusChange, focus);

    public void SignalerPause(bool pause) => Signaler(PauseChange, pause);

    private static void Signaler(Action<bool>? abonnes, bool valeur)
    {
        foreach (Action<bool> abonne in Delegate.EnumerateInvocationList(abonnes))
            Moteur.Journal.Proteger(valeur, abonne);
    }
}
