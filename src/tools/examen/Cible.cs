using Corvalet.Engine;

namespace Corvalet.Tools;

/// <summary>A button that can be pressed.</summary>
/// <param name="Boite">In the units of its canvas.</param>
internal sealed record Cible(Cadre Cadre, Rectangle Boite)
{
    /// <summary>Its caption, or failing that its name.</summary>
    public string Intitule => Libelles.Court(
        Cadre.Branche().OfType<Texte>().FirstOrDefault() is { Contenu: { Length: > 0 } legende } ? legende : Cadre.Nom);

    public string Chemin => Libelles.Chemin(Cadre);

    public float Aire => Boite.Largeur * Boite.Hauteur;
}
