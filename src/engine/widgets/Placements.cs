using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The ways to place a frame. Each returns it, so that one statement makes a widget, places it and keeps it.</summary>
public static class Placements
{
    /// <summary>Pins a point of the frame at an offset from the same point of its parent.</summary>
    public static T Placer<T>(this T cadre, Vector2 ancre, float x, float y, float largeur, float hauteur)
        where T : Cadre => cadre.Placer(ancre, ancre, x, y, largeur, hauteur);

    /// <summary>On an axis where the anchors differ, the frame is centred between them and its size adds to their span.</summary>
    public static T Placer<T>(this T cadre, Vector2 ancreMin, Vector2 ancreMax, float x, float y, float largeur, float hauteur)
        where T : Cadre
    {
        (cadre.AncreMin, cadre.AncreMax) = (ancreMin, ancreMax);
        cadre.Pivot = new Vector2(ancreMin.X == ancreMax.X ? ancreMin.X : 0.5f, ancreMin.Y == ancreMax.Y ? ancreMin.Y : 0.5f);
        (cadre.Decalage, cadre.Taille) = (new Vector2(x, y), new Vector2(largeur, hauteur));
        return cadre;
    }

    /// <summary>Sets each corner at an offset from its anchor.</summary>
    public static T Ancrer<T>(
        this T cadre, Vector2 ancreMin, Vector2 ancreMax, Vector2 ecartMin = default, Vector2 ecartMax = default)
        where T : Cadre
    {
        (cadre.AncreMin, cadre.AncreMax) = (ancreMin, ancreMax);
        (cadre.Decalage, cadre.Taille) = (Vector2.Lerp(ecartMin, ecartMax, cadre.Pivot), ecartMax - ecartMin);
        return cadre;
    }

    /// <summary>Fills the parent, less these margins.</summary>
    public static T Etirer<T>(this T cadre, float gauche = 0f, float bas = 0f, float droite = 0f, float haut = 0f)
        where T : Cadre => cadre.Ancrer(Vector2.Zero, Vector2.One, new Vector2(gauche, bas), new Vector2(-droite, -haut));

    /// <summary>Fills a share of the parent from its left edge, as the level of a gauge does.</summary>
    public static T Jauger<T>(this T cadre, float part)
        where T : Cadre => cadre.Ancrer(Vector2.Zero, new Vector2(Calcul.Borner01(part), 1f));

    /// <summary>Chooses which point of the frame stands at its position.</summary>
    public static T Pivoter<T>(this T cadre, Vector2 pivot)
        where T : Cadre
    {
        cadre.Pivot = pivot;
        return cadre;
    }

    public static T Nommer<T>(this T cadre, string nom)
        where T : Cadre
    {
        cadre.Nom = nom;
        return cadre;
    }

    /// <summary>Switches the frame off, until <see cref="Noeud.Actif"/> is set again.</summary>
    public static T Cacher<T>(this T cadre)
        where T : Cadre
    {
        cadre.Actif = false;
        return cadre;
    }

    /// <summary>Lets pointers through a picture; its children keep their own setting.</summary>
    public static T Inerte<T>(this T graphique)
        where T : Graphique
    {
        graphique.Capte = false;
        return graphique;
    }
}
