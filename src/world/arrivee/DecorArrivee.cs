/*
 * Builds the furniture around the finish line, from sponsor boards to hedge, placing it by
 * distance along the track and by sideways offset. Construire is the way in and runs the steps in
 * order on one private builder. Boxes from several steps gather in two shared modelers,
 * _structures and _vitres, which FermerLesStructures turns into one mesh each, so a step that adds
 * boxes has to come before it. Steps whose picture or material is missing from the decor are left
 * out. The two public foot points tell other code where the stand and the screen are.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The boards, the judges' stand, the giant screen and the flowers about the finish, one object for each kind.</summary>
public sealed class DecorArrivee
{
    private const double EcranAvantPoteau = 90;
    private const double EcranDansPelouse = 60;
    private const double JugesApresPoteau = 30;
    private const double JugesDansPelouse = 24;

    private static readonly double[] Distances = [500, 400, 300, 200, 100];
    private static readonly Vector3 Haut = Vector3.UnitY;

    private readonly Piste _piste;
    private readonly DecorPiste _decor;
    private readonly Noeud _racine;
    private readonly Modeleur _structures = new();
    private readonly Modeleur _vitres = new();

    private DecorArrivee(Piste piste, DecorPiste decor, Noeud racine) => (_piste, _decor, _racine) = (piste, decor, racine);

    private double Fin => _piste.SFin;

    public static Vector3 PiedJuges(Piste piste) =>
        piste.En(piste.SFin + JugesApresPoteau, PisteMaillage.BordInterieur - JugesDansPelouse);

    public static Vector3 PiedEcran(Piste piste) =>
        piste.En(piste.SFin - EcranAvantPoteau, PisteMaillage.BordInterieur - EcranDansPelouse);

    /// <param name="blanc">Stands in for the steel when the decor has none.</param>
    internal static void Construire(Piste piste, Noeud parent, DecorPiste decor, Materiau? blanc, IReadOnlyList<bool> liceOuverte)
    {
        var arrivee = new DecorArrivee(piste, decor, new Noeud("Arrivée", parent));
        arrivee.PoserSponsors(liceOuverte);
        arrivee.PoserDistances();
        arrivee.PoserCible();
        arrivee.PoserMiroir();
        arrivee.PoserJuges();
        arrivee.PoserPanneauDesJuges();
        arrivee.PoserEcran();
        arrivee.FermerLesStructures(decor.Acier ?? blanc);
        arrivee.PoserFleurs();
        arrivee.PoserHaie();
    }

    private void Objet(string nom, Materiau? materiau, Maillage maillage, Ombre ombre = Ombre.Aucune)
    {
        // An empty mesh gets no object, as when all the sponsor positions fall on an open rail.
        if (maillage.Sommets.Length > 0)
            _racine.Objet(nom, materiau, maillage, ombre);
    }

    private void PoserSponsors(IReadOnlyList<bool> liceOuverte)
    {
        if (_decor.Panneaux is null || _decor.Sponsors.Count == 0)
            return;

        var panneaux = new Modeleur();
        // The sign swaps the two ends according to the side on which the outside lies, so that
        // gauche and droite keep their order in the face built from them.
        double versLaGauche = 1.6 * PisteMaillage.SigneExterieur(_piste);
        int poses = 0;
        // From 330 m before the line to 40 m past it, steps of 3.5 m give 106 positions. A board
        // reaches 1.6 m to either side of s, 3.2 m in all, which leaves about 0.3 m between
        // neighbours.
        for (double s = Fin - 330; s < Fin + 40; s += 3.5)
        {
            // The position is brought into the lap before it becomes an index, since s can run
            // past the end of one.
            if (Lices.Ouverte(liceOuverte, (int)(_piste.DansLeTour(s) / Piste.Pas)))
                continue;

            Vector3 gauche = _piste.En(s + versLaGauche, _piste.Exterieur + 0.9, 0.22);
            Vector3 droite = _piste.En(s - versLaGauche, _piste.Exterieur + 0.9, 0.22);
            // The count rises only for a board that is placed, so an opening in the rail skips no
            // sponsor.
            Rectangle sponsor = _decor.Sponsors[poses++ % _decor.Sponsors.Count];
            panneaux.Face(gauche, gauche + Haut * 0.8f, droite + Haut * 0.8f, droite, sponsor);
        }

        Objet("Panneaux", _decor.Panneaux, panneaux.Terminer("Panneaux"));
    }

    private void PoserDistances()
    {
        if (_decor.Panneaux is null)
            return;

        var panneaux = new Modeleur();
        // Zip stops at the shorter list: with three images, only the posts at 500, 400 and 300 m
        // are built.
        foreach ((double distance, Rectangle image) in Distances.Zip(_decor.Distances))
        {
            Vector3 pied = _piste.En(Fin - distance, -2.3);
            Quaternion cap = _piste.Cap(Fin - distance);
            Vector3 versLesChevaux = cap * -Vector3.UnitZ;
            _structures.Boite(pied + Haut * 0.6f, new Vector3(0.1f, 3.2f, 0.1f), cap);
            // The post is 0.1 m thick, so 0.06 m from its axis puts the plate 1 cm in front of its
            // face, where the two surfaces do not coincide.
            panneaux.Plaque(pied + Haut * 2.1f + versLesChevaux * 0.06f, versLesChevaux, 0.9f, 0.9f, image);
        }

        Objet("Poteaux de distance", _decor.Panneaux, panneaux.Terminer("Distances"));
    }

    private void PoserCible()
    {
        if (_decor.Cible is null)
            return;

        var cible = new Modeleur();
        // The finish post is 0.26 m wide about its axis, so an offset of 0.16 m holds the target 3
        // cm clear of it, on the track side.
        cible.Plaque(_piste.En(Fin, PoteauArrivee.Lateral + 0.16, 2.65), _piste.Dehors(Fin), 1.1f, 1.1f, Rectangle.Unite);
        Objet("Cible du poteau", _decor.Cible, cible.Terminer("Cible"));
    }

    /// <summary>The thin post at the outer end of the line, with its pane of glass.</summary>
    private void PoserMiroir()
    {
        Vector3 pied = _piste.En(Fin, _piste.Exterieur + 0.7);
        _structures.Boite(pied + Haut * 1.2f, new Vector3(0.12f, 4.4f, 0.12f), _piste.Cap(Fin));
        _vitres.Boite(pied + Haut * 2.9f, new Vector3(0.08f, 1.1f, 0.9f), _piste.Cap(Fin));
    }

    private void PoserJuges()
    {
        Vector3 pied = PiedJuges(_piste);
        Quaternion cap = _piste.Cap(Fin);
        // Legs 8 m tall and centred at 2.5 m run from 1.5 m below the foot to 6.5 m, just into the
        // floor slab, whose underside is at 6.48 m.
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-2.2f, -1.3f), (-2.2f, 1.3f), (2.2f, -1.3f), (2.2f, 1.3f)])
            _structures.Boite(pied + cap * new Vector3(x, 2.5f, z), new Vector3(0.24f, 8f, 0.24f), cap);

        _structures.Boite(pied + Haut * 6.6f, new Vector3(5.2f, 0.24f, 3.2f), cap);
        _structures.Boite(pied + Haut * 9.3f, new Vector3(5.8f, 0.28f, 3.8f), cap);
        _vitres.Boite(pied + Haut * 7.95f, new Vector3(5f, 2.5f, 3f), cap);
    }

    private void PoserPanneauDesJuges()
    {
        if (_decor.Panneaux is null || _decor.RectJuges.Largeur <= 0f)
            return;

        var panneau = new Modeleur();
        foreach (Vector3 face in (ReadOnlySpan<Vector3>)[_piste.Dehors(Fin), -_piste.Dehors(Fin)])
            panneau.Plaque(PiedJuges(_piste) + Haut * 9.55f + face * 0.1f, face, 3.2f, 0.8f, _decor.RectJuges);

        Objet("Panneau des juges", _decor.Panneaux, panneau.Terminer("Juges"));
    }

    private void PoserEcran()
    {
        if (_decor.Ecran is null || _decor.RectEcran.Largeur <= 0f)
            return;

        Vector3 pied = PiedEcran(_piste);
        Vector3 face = _piste.Dehors(Fin - EcranAvantPoteau);
        var image = new Modeleur();
        image.Plaque(pied + Haut * 4f + face * 0.4f, face, 16f, 8f, _decor.RectEcran);
        Objet("Écran géant", _decor.Ecran, image.Terminer("Écran"));

        // The housing is 0.6 m thick, so its front lies 0.3 m from the axis and the picture, at
        // 0.4 m, stands 10 cm before it. The legs rise to 4.5 m, into the housing that begins at
        // 3.7 m.
        Quaternion rotation = Rotations.Regard(face);
        _structures.Boite(pied + Haut * 8f, new Vector3(16.8f, 8.6f, 0.6f), rotation);
        foreach (float cote in (ReadOnlySpan<float>)[-5f, 5f])
            _structures.Boite(pied + rotation * new Vector3(cote, 1f, 0f), new Vector3(0.6f, 7f, 0.6f), rotation);
    }

    private void FermerLesStructures(Materiau? materiau)
    {
        Objet("Structures", materiau, _structures.Terminer("Structures"), Ombre.Portee);
        // Without a glass material, the panes take the one used for the structures.
        Objet("Vitres", _decor.Verre ?? materiau, _vitres.Terminer("Vitres"), Ombre.Portee);
    }

    private void PoserFleurs()
    {
        if (_decor.Fleurs is null)
            return;

        const int Rangees = 85;
        // The outer edge is column 1 or 0 according to the side on which the outside lies, which
        // keeps the columns in the same order across the sheet on either kind of track.
        int colonneDehors = PisteMaillage.SigneExterieur(_piste) > 0 ? 1 : 0;
        var massif = new Modeleur();
        massif.Nappe(1, Rangees, (colonne, rangee) =>
        {
            double s = Fin - 130 + 2 * rangee;
            (double metres, float u) = colonne == colonneDehors ? (-3.4, 0f) : (-5.0, 0.8f);
            // The texture has one scale both ways, a repeat every 2 m: the bed is 1.6 m wide,
            // hence 0.8 across, and s / 2 along.
            return new Sommet(_piste.En(s, metres, 0.07), new Vector2(u, (float)s / 2f));
        });
        Objet("Massif fleuri", _decor.Fleurs, massif.Terminer("Fleurs"));
    }

    private void PoserHaie()
    {
        // With no bush among the cards, this is a default value whose EstBuisson is false, and the
        // next test turns it away.
        CarteVegetale buisson = _decor.Cartes.LastOrDefault(carte => carte.EstBuisson);
        if (_decor.Arbres is null || !buisson.EstBuisson)
            return;

        var haie = new Modeleur();
        // The angle comes from the position and not from chance, so the same track gives the same
        // hedge. From one plant to the next it turns by 3.2 × 37 = 118.4 degrees.
        for (double s = Fin - 128; s <= Fin + 38; s += 3.2)
            buisson.Planter(haie, _piste.En(s, -5.8, -0.05), 0.2f, (float)(s * 37 % 360));

        // Each card would otherwise lay a hard shadow on the one that it crosses.
        _racine.Enfant("Haie basse").Ajouter(
            new Rendu(haie.Terminer("Haie"), _decor.Arbres) { Ombre = Ombre.Aucune, RecoitOmbres = false });
    }
}
