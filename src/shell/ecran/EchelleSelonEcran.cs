using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Keeps the scale of its canvas suited to the screen as that turns or changes shape.</summary>
public sealed class EchelleSelonEcran : Comportement
{
    protected override void SurActivation() => SurImage();

    protected override void SurImage() => Ecran.Adapter((Toile)Noeud, Ecran.Portrait);
}
