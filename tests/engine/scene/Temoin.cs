/*
 * Gives the life-cycle tests a behaviour that makes the engine's calls visible, by appending one
 * line per step to a list the caller owns and may share between several witnesses.
 */
namespace Corvalet.Engine.Tests;

/// <summary>A behaviour that notes each step of its life as "name.step", and may react to it.</summary>
internal sealed class Temoin(string nom, List<string> traces, int priorite = 0) : Comportement
{
    public Action<Temoin, string>? Reaction { get; init; }

    protected internal override int Priorite => priorite;

    protected override void SurCreation() => Noter("creation");

    protected override void SurActivation() => Noter("activation");

    protected override void SurDemarrage() => Noter("demarrage");

    protected override void SurImage() => Noter("image");

    protected override void SurApresAnimation() => Noter("apres");

    protected override void SurDesactivation() => Noter("desactivation");

    protected override void SurDestruction() => Noter("destruction");

    private void Noter(string etape)
    {
        // Noted before the reaction, so the order of traces holds even if the reaction throws,
        // destroys this witness or adds another.
        traces.Add($"{nom}.{etape}");
        Reaction?.Invoke(this, etape);
    }
}
