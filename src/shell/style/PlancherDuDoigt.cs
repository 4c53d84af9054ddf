using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>On a touch screen, no text that the <see cref="Fabrique"/> makes below this component's frame is small.</summary>
public sealed class PlancherDuDoigt : Composant
{
    public const float Corps = 40f;

    internal static float Relever(Cadre parent, float corps) =>
        Ecran.Tactile && parent.ObtenirEnRemontant<PlancherDuDoigt>() is not null ? MathF.Max(corps, Corps) : corps;
}
