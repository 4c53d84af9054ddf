/*
 * Builds a horse's gear from primitive shapes and hangs it on the skeleton. Equiper finds the
 * bones by name, and a method for each kind of piece works out position and rotation from where
 * those bones are at that moment; Piece makes the node, and Poser places it and attaches it to its
 * bone. The horse should therefore be in a fitting pose when Equiper runs. Deboucher works
 * afterwards, on the node names alone.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>Dresses a horse model in an outfit. Each piece is placed from the bones as they stand, then follows one.</summary>
public static class EquipementCheval
{
    /// <summary>
    /// Deboucher hides every node with exactly this name, so the head band must keep a different
    /// one.
    /// </summary>
    private const string NomCacheOreille = "Bonnet";
    private const float LongueurOreille = 0.15f;
    private const float CanonLePlusCourt = 0.1f;
    private const float GuetreAuDessusDuBoulet = 0.17f;

    // How far the eye lies along the way from the ear to the bit.
    private const float PlaceDeLOeil = 0.36f;

    private static readonly Couleur Cuir = new(0.05f, 0.05f, 0.055f);
    private static readonly string[] Boulets = ["Antérieur G", "Antérieur D", "Postérieur G", "Postérieur D"];

    /// <summary>Adds the outfit's bonnet, gaiters and blinkers; a piece whose bones are missing is left out.</summary>
    public static void Equiper(Noeud cheval, Materiau matiere, Tenue tenue)
    {
        Noeud? tete = Os(cheval, "Crâne");
        if (tenue.Bonnet > 0 && tete is not null)
            Bonnet(cheval, tete, matiere, CouleursDriver.Couleur(tenue.Bonnet));

        if (tenue.Guetres > 0)
        {
            foreach (string boulet in Boulets)
                Guetre(Os(cheval, boulet), matiere, CouleursDriver.Couleur(tenue.Guetres));
        }

        if (tenue.Oeilleres && tete is not null)
            Oeilleres(cheval, tete, matiere);
    }

    /// <summary>Pulls the ear plugs: the ear covers go, the head band stays.</summary>
    public static void Deboucher(Noeud cheval)
    {
        foreach (Noeud piece in cheval.Branche().Where(noeud => noeud.Nom == NomCacheOreille))
            piece.Actif = false;
    }

    /// <summary>The bone of that name, or failing that the first whose name ends with it.</summary>
    private static Noeud? Os(Noeud racine, string nom) =>
        racine.Chercher(nom) ?? racine.Branche().FirstOrDefault(os => os.Nom.EndsWith(nom, StringComparison.Ordinal));

    private static void Bonnet(Noeud cheval, Noeud tete, Materiau matiere, Couleur couleur)
    {
        Noeud[] oreilles = [.. new[] { Os(cheval, "Oreille G"), Os(cheval, "Oreille D") }.OfType<Noeud>()];
        // With a single ear the head bone serves as the centre, so that the ear still has an
        // outward side.
        Vector3 centre = oreilles.Length == 2 ? Milieu(oreilles[0], oreilles[1]) : tete.Position;
        foreach (Noeud oreille in oreilles)
        {
            Vector3 dehors = (oreille.Position - centre).SansComposante(cheval.Haut);
            // An ear that lies on the centre line gets no outward lean, as a vector of almost no
            // length has no usable direction.
            Vector3 ecart = dehors.LengthSquared() > 1e-6f ? 0.3f * dehors.Unitaire() : Vector3.Zero;
            // With upright, unit axes this tips the cover about 18° from the vertical, mostly
            // outwards and a little forwards.
            Vector3 pointe = (cheval.Haut + ecart + 0.15f * cheval.Avant).Unitaire();
            Noeud cache = Piece(Primitives.Capsule, NomCacheOreille, matiere, couleur, new Vector3(0.085f, 0.093f, 0.07f));
            Poser(cache, oreille, oreille.Position + pointe * LongueurOreille / 2f, Rotations.DeVers(Vector3.UnitY, pointe));
        }

        // The band spans the two ears, so it needs both; a cover already set on a lone ear stays.
        if (oreilles is not [Noeud gauche, Noeud droite])
            return;

        Vector3 travers = droite.Position - gauche.Position;
        var taille = new Vector3(travers.Length() + 0.08f, 0.04f, 0.09f);
        Noeud bandeau = Piece(Primitives.Cube, "Bonnet (bandeau)", matiere, couleur, taille);
        // Facing square to the line of the ears lays the cube's width along it: ears 0.12 apart
        // give a band 0.20 wide, 0.04 past each.
        Poser(bandeau, tete, centre, Rotations.Regard(Vector3.Cross(travers, cheval.Haut), cheval.Haut));
    }

    private static void Guetre(Noeud? boulet, Materiau matiere, Couleur couleur)
    {
        // A missing fetlock, or one too close to its parent to give a leg direction, costs only
        // that leg its gaiter.
        if (boulet?.Parent is not { } canon || Vector3.Distance(boulet.Position, canon.Position) < CanonLePlusCourt)
            return;

        Vector3 descente = (boulet.Position - canon.Position).Unitaire();
        Noeud guetre = Piece(Primitives.Cylindre, "Guêtre", matiere, couleur, new Vector3(0.095f, 0.11f, 0.095f));
        // The gaiter hangs on the fetlock's parent, so bending the fetlock leaves it still. On a
        // bone 0.30 long its centre comes 0.13 below the upper end.
        Poser(guetre, canon, boulet.Position - descente * GuetreAuDessusDuBoulet, Rotations.DeVers(Vector3.UnitY, descente));
    }

    private static void Oeilleres(Noeud cheval, Noeud tete, Materiau matiere)
    {
        // All four bones are needed to find the eyes and the head's axis, so one missing means no
        // blinkers at all.
        if (Os(cheval, "Oreille G") is not { } oreilleG || Os(cheval, "Oreille D") is not { } oreilleD
            || Os(cheval, "Mors G") is not { } morsG || Os(cheval, "Mors D") is not { } morsD)
        {
            return;
        }

        Vector3 nuque = Milieu(oreilleG, oreilleD);
        Vector3 bouche = Milieu(morsG, morsD);
        Vector3 axe = (bouche - nuque).Unitaire();
        foreach ((Noeud oreille, Noeud mors) in (ReadOnlySpan<(Noeud, Noeud)>)[(oreilleG, morsG), (oreilleD, morsD)])
        {
            Vector3 oeil = Vector3.Lerp(oreille.Position, mors.Position, PlaceDeLOeil);
            // Subtracting the midline point at the same share of the way leaves the eye's sideways
            // offset, which tells the outward side without knowing left from right.
            Vector3 ecart = (oeil - Vector3.Lerp(nuque, bouche, PlaceDeLOeil)).SansComposante(axe);
            if (ecart.LengthSquared() < 1e-8f)
                continue;

            Vector3 dehors = ecart.Unitaire();
            Vector3 front = Vector3.Cross(axe, dehors);
            // The cross product points opposite ways on the two sides of the head; the flip turns
            // both towards the horse's top and front.
            if (Vector3.Dot(front, cheval.Haut + cheval.Avant) < 0f)
                front = -front;

            Noeud oeillere = Piece(Primitives.Cube, "Œillère", matiere, Cuir, new Vector3(0.012f, 0.07f, 0.1f));
            Poser(oeillere, tete, oeil + 0.065f * dehors + 0.02f * front - 0.01f * axe, Rotations.Regard(axe, front));
        }
    }

    private static Vector3 Milieu(Noeud a, Noeud b) => (a.Position + b.Position) / 2f;

    private static Noeud Piece(Maillage forme, string nom, Materiau matiere, Couleur couleur, Vector3 taille)
    {
        Noeud piece = Noeud.Modele(nom);
        piece.EchelleLocale = taille;
        piece.Ajouter(new Rendu(forme, matiere) { Couleur = couleur, Ombre = Ombre.Aucune });
        return piece;
    }

    /// <summary>
    /// Place first, then attach: the pose is worked out from the bones' positions, not as an offset
    /// within the bone.
    /// </summary>
    private static void Poser(Noeud piece, Noeud os, Vector3 position, Quaternion rotation)
    {
        piece.Placer(position, rotation);
        piece.AttacherSurPlace(os);
    }
}
