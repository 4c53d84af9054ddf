using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Menu;

/// <summary>Where a frame was built, and where it goes instead on an upright or a lying touch screen.</summary>
internal sealed class Places : Composant
{
    private (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Decalage, Vector2 Taille)? _origine;

    public (Vector2 Decalage, Vector2 Taille)? Debout { get; set; }

    public (Vector2 Decalage, Vector2 Taille)? Couche { get; set; }

    public static Places De(Cadre cadre) => cadre.Obtenir<Places>() ?? cadre.Ajouter(new Places());

    /// <summary>Puts back the children of a page, and whatever deeper frame has places of its own.</summary>
    public static void Reprendre(Cadre page)
    {
        foreach (Cadre enfant in page.Cadres)
            De(enfant);

        foreach (Places places in page.Tous<Places>())
            places.Reprendre();
    }

    private void Reprendre()
    {
        var cadre = (Cadre)Noeud;
        _origine ??= (cadre.AncreMin, cadre.AncreMax, cadre.Pivot, cadre.Decalage, cadre.Taille);
        (cadre.AncreMin, cadre.AncreMax, cadre.Pivot, cadre.Decalage, cadre.Taille) = _origine.Value;
        if (Selon(null, Debout, Couche) is { } place)
            (cadre.Decalage, cadre.Taille) = place;
    }
}
