using System.Numerics;

namespace Corvalet.Engine;

/// <summary>Draws a mesh at its node, with a material for each sub-mesh. A sub-mesh without a material is left out.</summary>
public class Rendu(Maillage maillage, params Materiau?[] materiaux) : Visuel
{
    // Beyond this half-size in metres, a mesh is culled piece by piece.
    private const float DemiTailleEtendue = 40f;

    private Retouche[] _retouches = [];
    private long _derniereImageVue = -1;

    public Maillage Maillage { get; set; } = maillage;

    /// <summary>
    /// Coarser meshes with the same sub-meshes, nearest first, and the distance at which each takes over; no mesh draws nothing.
    /// Distances are those of a 55° lens: a longer one brings things nearer. Shadows are cast by the coarsest.
    /// </summary>
    public (float Distance, Maillage? Maillage)[] Lointains { get; set; } = [];

    /// <summary>
    /// What casts the shadow in rough drawing (<see cref="ReglagesRendu.Sommaire"/>), with the same sub-meshes: a shadow is
    /// drawn small and soft there, and shows less than any mesh that is looked at. Otherwise the coarsest mesh casts it.
    /// </summary>
    public Maillage? Silhouette { get; set; }

    public Materiau?[] Materiaux { get; set; } = materiaux;

    /// <summary>The first material.</summary>
    public Materiau? Materiau => Materiaux.FirstOrDefault();

    public Ombre Ombre { get; set; }

    public bool RecoitOmbres { get; set; } = true;

    /// <summary>Applies to every sub-mesh, under that sub-mesh's own.</summary>
    public Retouche Retouche { get; set; }

    /// <summary>The colour of <see cref="Retouche"/>.</summary>
    public Couleur? Couleur
    {
        get => Retouche.Couleur;
        set => Retouche = Retouche with { Couleur = value };
    }

    /// <summary>The renderer, or its shadow, was in the last picture.</summary>
    public bool Visible => EnService && _derniereImageVue == Moteur.Graphismes.Vue.NumeroImage;

    /// <summary>In the world.</summary>
    public Bornes Bornes => BornesLocales.Transformer(Noeud.Matrice);

    private protected virtual Bornes BornesLocales => Maillage.Bornes;

    public Retouche RetoucheDe(int sousMaillage) => sousMaillage < _retouches.Length ? _retouches[sousMaillage] : default;

    public void Retoucher(int sousMaillage, Retouche retouche)
    {
        if (sousMaillage >= _retouches.Length)
            Array.Resize(ref _retouches, sousMaillage + 1);

        _retouches[sousMaillage] = retouche;
    }

    internal override void Collecter(Vue vue)
    {
        Bornes bornes = Bornes;
        bool vu = vue.Voit(bornes, Noeud.Calque);
        bool ombre = Ombre != Ombre.Aucune && vue.PeutOmbrer(bornes);
        if (!vu && !ombre)
            return;

        float distance = bornes.Distance(vue.Position);
        if (MaillageA(distance * vue.Eloignement) is not { } maillage)
            return;

        _derniereImageVue = vue.NumeroImage;
        Matrix4x4[]? os = PoserLesOs();
        if (vu && Ombre != Ombre.Seule)
            Emettre(vue, maillage, os, bornes, distance, pourOmbre: false);

        if (ombre)
            Emettre(vue, MaillageDOmbre(vue.Reglages.Sommaire), os, bornes, distance, pourOmbre: true);
    }

    internal override void Inventorier(Inventaire inventaire)
    {
        inventaire.Maillages.Add(Maillage);
        inventaire.Maillages.UnionWith(Lointains.Select(lointain => lointain.Maillage).OfType<Maillage>());
        if (Silhouette is not null)
            inventaire.Maillages.Add(Silhouette);

        foreach (Materiau materiau in Materiaux.OfType<Materiau>())
            inventaire.Ajouter(materiau);

        foreach (Retouche retouche in _retouches.Append(Retouche))
            inventaire.Ajouter(retouche.Texture);
    }

    /// <summary>For a skinned mesh, from its vertices to the world through each bone.</summary>
    private protected virtual Matrix4x4[]? PoserLesOs() => null;

    protected override void SurClonage(Clonage clonage)
    {
        Materiaux = [.. Materiaux];
        _retouches = [.. _retouches];
    }

    private Maillage? MaillageA(float distance)
    {
        Maillage? maillage = Maillage;
        foreach ((float seuil, Maillage? lointain) in Lointains)
        {
            if (distance >= seuil)
                maillage = lointain;
        }

        return maillage;
    }

    private Maillage MaillageDOmbre(bool sommaire)
    {
        if (sommaire && Silhouette is not null)
            return Silhouette;

        Maillage maillage = Maillage;
        foreach ((_, Maillage? lointain) in Lointains)
            maillage = lointain ?? maillage;

        return maillage;
    }

    /// <summary>Skinned parts take a draw call each, but those that are solid alike can cast their shadow in one.</summary>
    private bool MemeOmbre(Materiau materiau, int sousMaillage) =>
        materiau.Opacite == Opacite.Opaque
        && sousMaillage < Materiaux.Length
        && Materiaux[sousMaillage] is { Opacite: Opacite.Opaque } autre
        && autre.DeuxFaces == materiau.DeuxFaces;

    private void Emettre(Vue vue, Maillage maillage, Matrix4x4[]? os, in Bornes bornes, float distance, bool pourOmbre)
    {
        bool etendu = os is null && MathF.Max(bornes.Demi.X, bornes.Demi.Z) > DemiTailleEtendue;

        // Of the scenery, rough drawing shades only the ground: that is, what casts no shadow itself.
        bool recoitOmbres = RecoitOmbres && !(vue.Reglages.Sommaire && etendu && Ombre != Ombre.Aucune);
        for (int i = 0; i < maillage.NombreSousMaillages && i < Materiaux.Length; i++)
        {
            Plage plage = maillage.SousMaillage(i);
            if (Materiaux[i] is not { } materiau || plage.Nombre == 0 || (pourOmbre && materiau.Opacite >= Opacite.Transparente))
                continue;

            Retouche retouche = RetoucheDe(i).Sur(Retouche);
            while (pourOmbre && os is not null && i + 1 < maillage.NombreSousMaillages && MemeOmbre(materiau, i + 1))
                plage = plage with { Nombre = maillage.SousMaillage(++i).Fin - plage.Debut };

            var element = new Element
            {
                Maillage = maillage,
                Plage = plage,
                Materiau = materiau,
                Texture = retouche.Texture ?? materiau.Texture,
                Couleur = retouche.Couleur ?? materiau.Couleur,
                Cadre = retouche.Cadre ?? Rectangle.Entre(Vector2.Zero, materiau.Repetition),
                Matrice = os is null ? Noeud.Matrice : Matrix4x4.Identity,
                Os = os,
                Bornes = bornes,
                Distance = distance,
                RecoitOmbres = recoitOmbres,
            };

            if (etendu)
                vue.AjouterParTroncons(element, maillage.Troncons(i), Noeud.Calque, pourOmbre);
            else
                vue.Ajouter(element, pourOmbre);
        }
    }
}
