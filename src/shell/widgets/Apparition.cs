using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Fades its frame in, rising into place, each time it is shown.</summary>
public sealed class Apparition : Comportement
{
    public const float Duree = 0.24f;
    public const float Glissement = 26f;

    private float _t;

    /// <summary>The frame's horizontal position.</summary>
    public float DecalageX { get; set; }

    /// <summary>Where the frame ends up.</summary>
    internal Vector2 Repos => new(DecalageX, 0f);

    protected override void SurActivation()
    {
        _t = 0f;
        Placer();
    }

    protected override void SurImage()
    {
        if (_t >= Duree)
            return;

        _t = MathF.Min(_t + Moteur.Temps.DeltaReel, Duree);
        Placer();
    }

    private void Placer()
    {
        var groupe = (Cadre)Noeud;
        groupe.Alpha = Calcul.Adoucir(_t / Duree);
        groupe.Decalage = Repos with { Y = -Glissement * (1f - groupe.Alpha) };
    }
}
