using System.Runtime.CompilerServices;

namespace Corvalet.Engine;

/// <summary>The buttons of one device. A press and its release within one frame are both seen.</summary>
/// <typeparam name="T">Names the buttons, numbered from 0 without a gap.</typeparam>
public abstract class Boutons<T>
    where T : unmanaged, Enum
{
    private static readonly T[] Tous = Enum.GetValues<T>();

    private readonly bool[] _tenus = new bool[Tous.Length];
    private readonly bool[] _appuyes = new bool[Tous.Length];
    private readonly bool[] _relaches = new bool[Tous.Length];

    /// <summary>Any button went down in this frame.</summary>
    public bool UnAppui => _appuyes.Contains(true);

    /// <summary>The button is down.</summary>
    public bool Tenu(T bouton) => _tenus[Indice(bouton)];

    /// <summary>The button went down in this frame.</summary>
    public bool Appuye(T bouton) => _appuyes[Indice(bouton)];

    /// <summary>The button came up in this frame.</summary>
    public bool Relache(T bouton) => _relaches[Indice(bouton)];

    public void Regler(T bouton, bool tenu)
    {
        int i = Indice(bouton);
        _appuyes[i] |= tenu && !_tenus[i];
        _relaches[i] |= !tenu && _tenus[i];
        _tenus[i] = tenu;
    }

    public void ToutRelacher()
    {
        foreach (T bouton in Tous)
            Regler(bouton, false);
    }

    internal virtual void FinirImage()
    {
        Array.Clear(_appuyes);
        Array.Clear(_relaches);
    }

    private static int Indice(T bouton) => Unsafe.BitCast<T, int>(bouton);
}
