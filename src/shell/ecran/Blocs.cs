using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The content of a page: its active children, and in place of one that covers the page, that layer's own.</summary>
public static class Blocs
{
    private const float PartDUnCalque = 0.96f;

    /// <summary>The frame is about as large as the page both ways: a background or a layer, not content.</summary>
    public static bool Couvre(Cadre cadre, Cadre page) =>
        cadre.Largeur >= PartDUnCalque * page.Largeur && cadre.Hauteur >= PartDUnCalque * page.Hauteur;

    /// <summary>The box around the content, in the page's coordinates; none for an empty page.</summary>
    internal static Rectangle? Mesurer(Cadre page) => Mesurer(page, page);

    private static Rectangle? Mesurer(Cadre parent, Cadre page)
    {
        Rectangle? tout = null;
        for (int i = 0; i < parent.Enfants.Count; i++)
        {
            if (parent.Enfants[i] is not Cadre { Actif: true, Detruit: false } enfant)
                continue;

            Rectangle? bloc = !Couvre(enfant, page) ? enfant.Englobant(page) : parent == page ? Mesurer(enfant, page) : null;
            if (bloc is { } boite)
                tout = tout?.Unir(boite) ?? boite;
        }

        return tout;
    }
}
