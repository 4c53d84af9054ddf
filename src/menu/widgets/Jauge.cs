using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>A bar that fills with gold from the left.</summary>
internal sealed class Jauge : Image
{
    private readonly Image _avancement;

    public Jauge(Cadre parent, string nom)
        : base(nom, parent, StyleJeu.Blanc(0.12f), FormesInterface.Arrondi) => _avancement = this.Boite("Avancement", Or);

    /// <param name="part">Anything beyond 1 is full.</param>
    public void Regler(float part) => _avancement.Jauger(part);
}
