using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>A seeded stream of draws, cheap enough to take one for every sample.</summary>
internal sealed class Alea(int graine)
{
    private int _rang;

    /// <summary>A sample of white noise, from −1 to 1.</summary>
    public float Blanc() => 2f * Bruit.Grain(_rang++, graine) - 1f;

    public float Entre(float min, float max) => min + (max - min) * Bruit.Grain(_rang++, graine);

    /// <summary>A value, give or take a share of itself.</summary>
    public float Environ(float valeur, float part) => valeur * (1f + part * Blanc());

    public bool Chance(float probabilite) => Entre(0f, 1f) < probabilite;

    public T Parmi<T>(IReadOnlyList<T> choix) => choix[(int)Entre(0f, choix.Count) % choix.Count];
}
