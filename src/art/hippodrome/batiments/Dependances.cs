/*
 * Models the site's secondary buildings into one mesh. Modeler walks a table of places round the
 * lap, sets the mason's local frame at each and calls the method that builds there, then dresses
 * the judges' cabin and the giant screen in frames of their own. The building methods work in
 * metres, with the front at x = 0 facing -x, the depth along +x and the length centred on z = 0.
 * They share the mason's frame and current material, and one seeded generator whose draws follow
 * the order of the table.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>The buildings besides the grandstand: stables, pavilions, marquees, watch towers and hoardings.</summary>
internal sealed class Dependances(PlanDuSite plan)
{
    /// <summary>
    /// Walls start this far below the local ground, so that uneven terrain opens no gap under them.
    /// </summary>
    private const float Fondations = -1.5f;

    private static readonly Couleur Chaux = new(0.94f, 0.89f, 0.78f);
    private static readonly Couleur Brique = new(0.62f, 0.33f, 0.25f);
    private static readonly Couleur Colombage = new(0.30f, 0.20f, 0.14f);
    private static readonly Couleur Tuile = new(0.66f, 0.36f, 0.26f);
    private static readonly Couleur Ardoise = new(0.36f, 0.39f, 0.45f);
    private static readonly Couleur Vert = new(0.10f, 0.33f, 0.23f);
    private static readonly Couleur Gravier = new(0.62f, 0.57f, 0.49f);
    private static readonly Vector3 Devant = -Vector3.UnitX;

    private readonly Macon _macon = new();
    /// <summary>
    /// Hoardings and marquees draw from it in turn, so inserting one of either in the table changes
    /// the sponsors and guests of those after it.
    /// </summary>
    private readonly Generateur _hasard = new(64);

    /// <summary>What stands where, round the lap: the abscissa, and the metres from the track's line to its front.</summary>
    private (double S, double Metres, Action Batir)[] Implantations =>
    [
        (0, 32.1, Arrivee), (68, 62, Pavillon), (123, 31, Allee), (123, 56, Beffroi),
        (162, 64, Ecurie), (222, 64, Ecurie), (282, 64, Ecurie), (335, 38, Mirador),
        (377, 34.4, Affiche), (419, 34.4, Affiche), (461, 34.4, Affiche), (545, 34.4, Affiche),
        (630, 31, Allee), (630, 56, Ecurie), (674, 56, Pavillon), (755, 34.4, Affiche), (797, 34.4, Affiche), (839, 38, Mirador),
        (1175, 34.4, Affiche), (1217, 34.4, Affiche), (1298, 56, Pavillon), (1344, 31, Allee), (1344, 56, Ecurie),
        (1385, 38, Mirador), (1469, 34.4, Affiche), (1511, 34.4, Affiche), (1553, 34.4, Affiche), (1598, 38, Mirador),
        (1640, 66, Pavillon), (1672, 60, Tente), (1684, 60, Tente), (1696, 60, Tente), (1708, 60, Tente), (1720, 60, Tente),
        (1752, -40, Tente), (1765, -40, Tente), (1778, -40, Tente),
    ];

    public Rendu Modeler(Matieres matieres)
    {
        foreach ((double s, double metres, Action batir) in Implantations)
        {
            Vector3 pied = plan.Grande.En(s, metres);
            // The frame must be set before batir runs, since the pieces are placed in it. A
            // negative distance lies on the other side of the line: the building is turned by 180
            // degrees so that its front still faces the track, and its foot takes the altitude of
            // the ground there.
            _macon.Modeleur.Repere = metres > 0
                ? Modeleur.Pose(pied, plan.Grande.Cap(s), Vector3.One)
                : Modeleur.Pose(pied with { Y = plan.Altitude(pied) }, plan.Grande.Cap(s) * Rotations.Lacet(180f), Vector3.One);
            batir();
        }

        HabillerLesJuges();
        HabillerLEcran();
        return _macon.Terminer("Dépendances", matieres);
    }

    /// <summary>Gives the judges' cabin its bracing, its apron and its stairs.</summary>
    private void HabillerLesJuges()
    {
        _macon.Modeleur.Repere = Modeleur.Pose(DecorArrivee.PiedJuges(plan.Grande), plan.Grande.Cap(0), Vector3.One);
        _macon.Peint(Vert).Bloc(new(-2.65f, 6.3f, -1.65f), new(2.65f, 7.4f, 1.65f));
        _macon.Peint(Couleur.Blanc);
        foreach (float z in (float[])[-1.3f, 1.3f])
        {
            // Two storeys of crossed braces, 3.2 m each, reach 6.4 m and so run just into the
            // cabin's apron, which starts at 6.3 m.
            foreach (float y in (float[])[0f, 3.2f])
            {
                _macon.Barre(new(-2.2f, y, z), new(2.2f, y + 3.2f, z), 0.07f);
                _macon.Barre(new(2.2f, y, z), new(-2.2f, y + 3.2f, z), 0.07f);
            }

            // The thick bar is a stringer of the stairs and the thin one, a metre higher, its
            // handrail. Both go out 9 m while they drop 7.5 m.
            _macon.Barre(new(-2.6f, 6.5f, z / 2f), new(-11.6f, -1f, z / 2f), 0.13f);
            _macon.Barre(new(-2.6f, 7.5f, z / 2f), new(-11.6f, 0f, z / 2f), 0.04f);
        }

        // The factor 1.2 is the stringers' slope, 9 / 7.5, so the treads stay on them: the first
        // is at x = -2.84 for y = 6.3, and the last of the 21 at x = -11.24 for y = -0.7. Changing
        // the stringers means changing this too.
        for (float y = 6.3f; y > -1f; y -= 0.35f)
            _macon.Modeleur.Boite(new(-2.6f - 1.2f * (6.5f - y), y, 0f), new(0.4f, 0.05f, 1.3f));
    }

    /// <summary>The back of the giant screen faces the far side of the track.</summary>
    private void HabillerLEcran()
    {
        _macon.Modeleur.Repere = Modeleur.Pose(DecorArrivee.PiedEcran(plan.Grande), plan.Grande.Cap(0), Vector3.One);
        _macon.Peint(Vert).Bloc(new(-0.9f, 3.6f, -8.5f), new(-0.2f, 12.4f, 8.5f));
        // The panel stands 5 cm proud of the casing, as two faces in one plane would flicker.
        _macon.En(Matiere.Panneaux).Plaque(new(-0.95f, 6f, 0f), Devant, 16f, 4f, Enseignes.Sponsors[0]);
    }

    /// <summary>
    /// The brick plinth juts out 0.1 m all round up to a height of 0.9 m. Whatever is laid flat on
    /// the front down there must stand further out than that to be seen.
    /// </summary>
    private void Murs(float profondeur, float demi, float hauteur)
    {
        _macon.Peint(Brique).Bloc(new(-0.1f, Fondations, -demi - 0.1f), new(profondeur + 0.1f, 0.9f, demi + 0.1f));
        _macon.Peint(Chaux).Bloc(new(0f, 0.9f, -demi), new(profondeur, hauteur, demi));
    }

    /// <summary>
    /// The eaves overhang the walls by 0.9 m. Toit ends by painting its underside grey, which stays
    /// the current material, so the next piece has to choose its own.
    /// </summary>
    private void Couvrir(Couleur couverture, float profondeur, float demi, float egout, float hauteur) =>
        _macon.En(Matiere.Toiture, couverture)
            .Toit(new(-0.9f, egout, -demi - 0.9f), new(profondeur + 0.9f, egout, demi + 0.9f), hauteur);

    /// <summary>
    /// The point appui is the middle of the window's foot. The glass covers the middle of a wider
    /// green plate and leaves 0.6 m of it on either side as shutters; the two offsets keep wall,
    /// shutters and glass in separate planes.
    /// </summary>
    private void Fenetre(Vector3 appui, Vector3 face)
    {
        _macon.Peint(Vert).Plaque(appui + face * 0.06f, face, 2.5f, 1.9f);
        _macon.En(Matiere.Verre).Plaque(appui + face * 0.12f, face, 1.3f, 1.9f, new Rectangle(0f, 0f, 0.5f, 1f));
    }

    /// <summary>A half-timbered row of loose boxes, their upper doors open, under a tiled roof with a lantern.</summary>
    private void Ecurie()
    {
        const float Demi = 22f;
        Murs(9f, Demi, 4.4f);
        Couvrir(Tuile, 9f, Demi, 4.4f, 4.2f);
        _macon.Peint(Colombage).Plaque(new(-0.05f, 3f, 0f), Devant, 2f * Demi, 0.22f);
        // Boxes are 4 m wide with centres from z = -20 to 20, eleven in all. Each post covers the
        // first 0.3 m of its bay, and the two braces rise from the bay's sides to meet under the
        // eaves at its centre.
        for (float z = 2f - Demi; z < Demi; z += 4f)
        {
            _macon.Peint(Colombage).Plaque(new(-0.06f, 0.9f, z - 1.85f), Devant, 0.3f, 3.5f);
            _macon.Barre(new(0f, 3.2f, z - 1.8f), new(0f, 4.4f, z), 0.1f);
            _macon.Barre(new(0f, 3.2f, z + 1.8f), new(0f, 4.4f, z), 0.1f);
            // The closed lower door reaches down over the plinth, hence its larger offset. The
            // dark opening starts where the door ends, at 1.4 m, above the plinth, and can lie
            // closer to the wall.
            _macon.Peint(Vert).Plaque(new(-0.16f, -0.5f, z), Devant, 1.5f, 1.9f);
            _macon.Peint(Couleur.Gris(0.1f)).Plaque(new(-0.08f, 1.4f, z), Devant, 1.5f, 1.3f);
        }

        // The lantern is centred on the ridge at x = 4.5. Its foot at 7.5 m is sunk below the
        // slope, which is at 7.9 m where the lantern's sides cross it, so no gap shows.
        _macon.Peint(Chaux).Bloc(new(3.6f, 7.5f, -0.9f), new(5.4f, 9.8f, 0.9f));
        _macon.En(Matiere.Toiture, Ardoise).Toit(new(3.2f, 9.8f, -1.3f), new(5.8f, 9.8f, 1.3f), 2f);
    }

    private void Pavillon()
    {
        const float Demi = 12f;
        Murs(12f, Demi, 8.4f);
        Couvrir(Ardoise, 12f, Demi, 8.4f, 5f);
        _macon.Peint(Brique).Bloc(new(-0.12f, 4.2f, -Demi - 0.12f), new(12.12f, 4.6f, Demi + 0.12f));
        foreach (float cote in (float[])[-1f, 1f])
        {
            // The chimneys start inside the roof and end at 14.8 m, 1.4 m above the ridge at 8.4 +
            // 5 = 13.4 m.
            _macon.Peint(Brique).Bloc(new(5.4f, 10f, cote * 6.5f - 0.5f), new(6.6f, 14.8f, cote * 6.5f + 0.5f));
            foreach (float appui in (float[])[1.5f, 5.4f])
            {
                for (int i = 0; i < 3; i++)
                {
                    // On each floor the front gets three windows on either side of its middle, at
                    // 2, 5.9 and 9.8 m, and each end wall gets three along its depth. The back has
                    // none.
                    Fenetre(new(0f, appui, cote * (2f + 3.9f * i)), Devant);
                    Fenetre(new(2.2f + 3.8f * i, appui, cote * Demi), Vector3.UnitZ * cote);
                }
            }
        }
    }

    /// <summary>The clock tower over the way in from the stables.</summary>
    private void Beffroi()
    {
        const float Demi = 3.5f;
        Murs(2f * Demi, Demi, 17f);
        Couvrir(Ardoise, 2f * Demi, Demi, 17f, 8f);
        _macon.Peint(Brique).Bloc(new(-0.15f, 11f, -Demi - 0.15f), new(2f * Demi + 0.15f, 11.6f, Demi + 0.15f));
        _macon.Peint(Vert).Plaque(new(-0.16f, -0.5f, 0f), Devant, 3.8f, 5f);
        foreach (Vector3 face in (Vector3[])[Devant, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // Goes from the tower's centre to the middle of the wall: x = 0 for the front, and x =
            // 3.5 with z = 3.5 or -3.5 for the sides.
            Vector3 mur = Vector3.UnitX * Demi + face * Demi;
            Fenetre(mur + Vector3.UnitY * 7f, face);
            _macon.En(Matiere.Panneaux).Plaque(mur + face * 0.1f + Vector3.UnitY * 12.4f, face, 3.6f, 3.6f, Enseignes.Horloge);
        }
    }

    /// <summary>A cabin on stilts, from which a steward watches the gaits.</summary>
    private void Mirador()
    {
        _macon.Peint(Couleur.Blanc);
        // The legs lean inwards: a corner is 2.6 m from the cabin's axis at the ground and 1.725 m
        // at 7 m. Corner 4 is a full turn past corner 0, so the last side closes without a special
        // case.
        Vector3 Montant(int coin, float y) =>
            new Vector3(1.5f, y, 0f) + Rotations.Lacet(45f + 90f * coin) * Vector3.UnitX * (2.6f - y / 8f);

        for (int coin = 0; coin < 4; coin++)
        {
            _macon.Barre(Montant(coin, -1f), Montant(coin, 7f), 0.13f);
            _macon.Barre(Montant(coin, 0f), Montant(coin + 1, 3.5f), 0.07f);
            _macon.Barre(Montant(coin + 1, 3.5f), Montant(coin, 7f), 0.07f);
        }

        _macon.Bloc(new(-0.1f, 7f, -1.6f), new(3.1f, 8.1f, 1.6f));
        _macon.Verriere(new(0f, 8.1f, -1.5f), new(3f, 9.5f, 1.5f));
        Couvrir(Vert, 3f, 1.5f, 9.5f, 1.3f);
    }

    /// <summary>The gravel walk from a gate of the outer rail to a yard.</summary>
    private void Allee() => _macon.Peint(Gravier).Bloc(new(0.35f, Fondations, -5f), new(25f, 0.1f, 5f));

    /// <summary>The sign over the outer end of the line, which reads from both ways.</summary>
    private void Arrivee()
    {
        _macon.Peint(Couleur.Blanc).Bloc(new(-0.1f, Fondations, -0.1f), new(0.1f, 5f, 0.1f));
        _macon.Bloc(new(-2.5f, 5f, -0.1f), new(2.5f, 6.4f, 0.1f));
        // The board's faces look along the track, not across it, so the text goes on both z sides,
        // 2 cm off the wood.
        foreach (Vector3 face in (Vector3[])[Vector3.UnitZ, -Vector3.UnitZ])
            _macon.En(Matiere.Panneaux).Plaque(face * 0.12f + Vector3.UnitY * 5.1f, face, 4.8f, 1.2f, Enseignes.Arrivee);
    }

    /// <summary>A hoarding, turned a little towards the oncoming field.</summary>
    private void Affiche()
    {
        // Multiplying on the left turns the hoarding about its own foot before the site's frame
        // applies. It has to come before the first piece; the turn does not reach the next
        // building, as Modeler sets the frame afresh.
        _macon.Modeleur.Repere = Matrix4x4.CreateFromQuaternion(Rotations.Lacet(-22f)) * _macon.Modeleur.Repere;
        _macon.Peint(Couleur.Blanc).Bloc(new(0f, 1.9f, -6.2f), new(0.25f, 5.2f, 6.2f));
        foreach (float z in (float[])[-4.5f, 0f, 4.5f])
            _macon.Peint(Couleur.Gris(0.4f)).Barre(new(0.15f, -1f, z), new(0.15f, 2f, z), 0.13f);

        Rectangle sponsor = _hasard.Parmi(Enseignes.Sponsors);
        _macon.En(Matiere.Panneaux).Plaque(new(-0.06f, 2.05f, 0f), Devant, 12.1f, 3f, sponsor);
    }

    /// <summary>A peaked marquee with guests before it.</summary>
    private void Tente()
    {
        const float Demi = 4f;
        _macon.Peint(Couleur.Blanc).Bloc(new(0f, Fondations, -Demi), new(2f * Demi, 0.8f, Demi));
        _macon.Verriere(new(0.05f, 0.8f, 0.05f - Demi), new(2f * Demi - 0.05f, 2.4f, Demi - 0.05f));
        _macon.Peint(Vert).Bloc(new(-0.2f, 2.4f, -Demi - 0.2f), new(2f * Demi + 0.2f, 2.8f, Demi + 0.2f));
        _macon.Peint(Couleur.Blanc).Toit(new(-0.2f, 2.8f, -Demi - 0.2f), new(2f * Demi + 0.2f, 2.8f, Demi + 0.2f), 1.9f);
        // The upper peak starts at 3.9 m, just under the lower roof, which is at about 3.98 m at
        // that distance from the centre, so the two join without a gap. White is set again because
        // the first Toit left grey behind.
        _macon.Peint(Couleur.Blanc).Toit(new(Demi - 1.6f, 3.9f, -1.6f), new(Demi + 1.6f, 3.9f, 1.6f), 2.3f);
        _macon.En(Matiere.Public);
        for (int i = 0; i < 9; i++)
        {
            var place = new Vector3(_hasard.Entre(-7, -1), -0.06f, _hasard.Entre(-5, 5));
            _macon.Spectateur(place, _hasard.Entier(PlancheDuPublic.Silhouettes), 45f);
        }
    }
}
