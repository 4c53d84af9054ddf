/*
 * Models the main stand from a cross-section in x and y, mostly drawn out along z. Modeler builds
 * the floors and the end towers over the whole length, then goes bay by bay for vault, masts,
 * seats, crowd and sponsor, and adds the pediment last. The three Gradins give the steps, and the
 * solid masses behind the two seated tiers start where those steps end, so a change to a tier
 * moves its mass but not the glazing and slabs, whose figures are written out. Pieces pass through
 * one mason, whose current material carries over from one call to the next.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>
/// The grandstand: standing terraces, two tiers of seats, two glazed floors and a row of vaults hung from masts. Its origin
/// is at the foot of its front, half way along. The roof and the tiers keep clear of the camera that films from the terraces.
/// </summary>
internal sealed class GrandeTribune
{
    public const float DemiLongueur = 103f;

    private const int Travees = 14;
    /// <summary>
    /// The length of one bay: 206 / 14, or about 14.71 m.
    /// </summary>
    private const float Travee = 2f * DemiLongueur / Travees;
    private const float Dos = 40f;
    private const float Fondations = -1.5f;

    private static readonly Couleur Blanc = new(0.97f, 0.96f, 0.93f);
    private static readonly Couleur Toile = new(1f, 0.95f, 0.84f);
    private static readonly Couleur Pierre = new(0.86f, 0.80f, 0.69f);
    private static readonly Couleur Beton = new(0.68f, 0.66f, 0.62f);
    private static readonly Couleur Vert = new(0.08f, 0.29f, 0.20f);

    /// <summary>
    /// Five steps of 2.2 m from x = 2 end at x = 13, against the green wall that carries the first
    /// tier.
    /// </summary>
    private static readonly Gradins Terrasses = new(new Vector2(2f, 0.55f), new Vector2(2.2f, 0.25f), 5, Jour: 1f);
    private static readonly Gradins Parterre = new(new Vector2(14f, 3.2f), new Vector2(0.85f, 0.45f), 14, Jour: 1f);
    private static readonly Gradins Balcon = new(new Vector2(22.5f, 13.6f), new Vector2(0.85f, 0.55f), 10, Jour: 0.92f);

    /// <summary>The springing line of the vaults, at the front and at the back.</summary>
    private static readonly (Vector2 Avant, Vector2 Arriere) Toit = (new(13f, 25.5f), new(Dos + 1f, 23f));

    private readonly Macon _macon = new();
    /// <summary>
    /// The draws follow the order of the bays and of the calls within each, so a new draw
    /// reshuffles the crowd after it.
    /// </summary>
    private readonly Generateur _hasard = new(206);

    public static Noeud Modeler(Matieres matieres)
    {
        var tribune = new GrandeTribune();
        tribune.BatirLesEtages();
        tribune.BatirLesTours();
        for (int travee = 0; travee < Travees; travee++)
            tribune.BatirUneTravee(travee);

        tribune.PoserLeFronton();
        Noeud modele = Noeud.Modele("Tribune");
        modele.Ajouter(tribune._macon.Terminer("Tribune", matieres));
        return modele;
    }

    private static Vector3 A(Vector2 profil, float z) => new(profil, z);

    /// <summary>A box as long as the stand.</summary>
    private void Filer(Couleur couleur, float x0, float y0, float x1, float y1) =>
        _macon.Peint(couleur).Bloc(new(x0, y0, -DemiLongueur), new(x1, y1, DemiLongueur));

    private void BatirLesEtages()
    {
        foreach (Gradins gradins in (Gradins[])[Terrasses, Parterre, Balcon])
            Etager(gradins);

        Filer(Pierre, Terrasses.Depart.X - 0.2f, Fondations, Terrasses.Depart.X, 0.75f);
        Filer(Vert, 13f, Fondations, 14f, 3f);
        Filer(Blanc, 12.8f, 3f, 13.2f, 3.7f);
        // Rang(14) is one step past the last row, at x = 25.9 and y = 9.5, so the top of this mass
        // continues the tier at its own level. The glazed floor then stands on it.
        Filer(Pierre, Parterre.Rang(Parterre.Rangs).X, Fondations, Dos, 9.5f);
        _macon.Verriere(new(27.5f, 9.5f, -DemiLongueur + 0.3f), new(Dos - 0.3f, 12.8f, DemiLongueur - 0.3f));
        Filer(Blanc.Nuancer(0.8f), 22.5f, 12.8f, Dos, 13.2f);
        // The balcony's parapet rises 0.7 m above its first step, which is at 13.6 m.
        Filer(Blanc, 22f, 12.6f, 22.5f, 14.3f);
        Filer(Pierre, Balcon.Rang(Balcon.Rangs).X, 13.2f, Dos, 19.4f);
        _macon.Verriere(new(31.5f, 19.4f, -DemiLongueur + 0.3f), new(Dos - 0.3f, 22.8f, DemiLongueur - 0.3f));
        Filer(Blanc.Nuancer(0.8f), 31f, 22.8f, Dos, 23.8f);
    }

    private void Etager(Gradins gradins)
    {
        // The balcony's end walls stop at the top of its slab; those of the other two go down into
        // the ground.
        float sol = gradins == Balcon ? 13.2f : Fondations;
        for (int rang = 0; rang < gradins.Rangs; rang++)
        {
            // A step is a riser and a tread that share the nosing. Row 1 of the first tier has its
            // nosing at (14.85, 3.65), its riser's foot at (14.85, 3.2) and its tread's back at
            // (15.7, 3.65), where the riser of row 2 begins.
            Vector2 nez = gradins.Rang(rang);
            (Vector2 pied, Vector2 fond) = (nez with { Y = nez.Y - gradins.Marche.Y }, nez with { X = nez.X + gradins.Marche.X });
            _macon.Peint(Beton.Nuancer(gradins.Jour));
            // Corners run from +z to -z, which is left to right as seen from the track. The other
            // way round, the normal would point into the stand.
            _macon.Pan(A(pied, DemiLongueur), A(nez, DemiLongueur), A(nez, -DemiLongueur), A(pied, -DemiLongueur), 0.7f);
            _macon.Pan(A(nez, DemiLongueur), A(fond, DemiLongueur), A(fond, -DemiLongueur), A(nez, -DemiLongueur));
        }

        // A sloping parapet closes each end.
        (Vector2 bas, Vector2 haut) = (gradins.Depart + Vector2.UnitY * 0.5f, gradins.Rang(gradins.Rangs) + Vector2.UnitY * 0.5f);
        foreach (float z in (float[])[-DemiLongueur, DemiLongueur])
        {
            _macon.Peint(Pierre).Pan(new(bas.X, sol, z), A(bas, z), A(haut, z), new(haut.X, sol, z), jourEnBas: 0.84f);
            // A Pan has a single normal, so the same wall is laid again with its corners reversed
            // to be lit from the other side.
            _macon.Pan(new(haut.X, sol, z), A(haut, z), A(bas, z), new(bas.X, sol, z), jourEnBas: 0.84f);
            _macon.Peint(Blanc).Barre(A(bas, z), A(haut, z), 0.3f);
        }
    }

    /// <summary>A glazed stair tower at each end.</summary>
    private void BatirLesTours()
    {
        foreach (float z in (float[])[-DemiLongueur - 4f, DemiLongueur + 4f])
        {
            _macon.Peint(Pierre).Bloc(new(35f, Fondations, z - 4.4f), new(Dos + 1f, 29.5f, z + 4.4f));
            _macon.Bloc(new(27f, Fondations, z - 4.2f), new(35f, 1f, z + 4.2f));
            // Six storeys of 4.4 m, from 1 m up to 27.4 m, each with 3.7 m of glass under a 0.7 m
            // band. The glass enters the solid shaft by 0.2 m to close the joint.
            for (float y = 1f; y < 27f; y += 4.4f)
            {
                _macon.Verriere(new(27.2f, y, z - 4f), new(35.2f, y + 3.7f, z + 4f));
                _macon.Peint(Blanc).Bloc(new(26.7f, y + 3.7f, z - 4.3f), new(35f, y + 4.4f, z + 4.3f));
            }

            // Each clock faces away from the stand, 0.1 m off the tower's outer wall.
            Vector3 face = Vector3.UnitZ * MathF.Sign(z);
            _macon.En(Matiere.Panneaux).Plaque(new Vector3(38f, 24f, z) + face * 4.5f, face, 4f, 4f, Enseignes.Horloge);
        }
    }

    private void BatirUneTravee(int travee)
    {
        float debut = travee * Travee - DemiLongueur;
        Vouter(debut);
        Haubaner(debut);
        // Each bay raises the mast at its start only, so the last one also closes the far end: 15
        // masts for 14 bays.
        if (travee == Travees - 1)
            Haubaner(DemiLongueur);

        Asseoir(Parterre, debut);
        Asseoir(Balcon, debut);
        // The crowd thickens along the stand, from 22 people in the first bay to 77 from bay 11
        // on.
        Attrouper(debut, foule: 22 + 5 * Math.Min(travee, 11));

        Rectangle sponsor = Enseignes.Sponsors[travee * 3 % Enseignes.Sponsors.Length];
        // The panel hangs 0.1 m before the balcony's parapet and fits within its height, from 12.7
        // to 14.2 m.
        _macon.En(Matiere.Panneaux).Plaque(new(21.9f, 12.7f, debut + Travee / 2f), -Vector3.UnitX, 6f, 1.5f, sponsor);
    }

    private void Vouter(float debut)
    {
        const int Facettes = 8;
        // The arch rises as half a sine wave: 0 at facets 0 and 8, where neighbouring vaults meet
        // on a beam, and 2.1 m at facet 4.
        Vector3 Point(Vector2 naissance, int facette, float hausse = 0f)
        {
            float t = (float)facette / Facettes;
            return A(naissance + Vector2.UnitY * (2.1f * float.SinPi(t) + hausse), debut + Travee * t);
        }

        // Closes the 0.6 m between the upper skin and the canvas along one edge.
        void Rive(Vector2 naissance, int gauche, int droite) => _macon.Pan(
            Point(naissance, gauche), Point(naissance, gauche, 0.6f), Point(naissance, droite, 0.6f), Point(naissance, droite));

        _macon.Peint(Blanc);
        _macon.Modeleur.Nappe(1, Facettes, (c, r) => new Sommet(Point(c == 0 ? Toit.Avant : Toit.Arriere, r, 0.6f)));

        // Daylight comes through the canvas: its underside is lit like a wall in the shade, most at the crown and the front.
        _macon.Modeleur.Nappe(1, Facettes, (c, r) => new Sommet(
            Point(c == 0 ? Toit.Arriere : Toit.Avant, r),
            Normale: Vector3.UnitX,
            Couleur: Toile.Nuancer((c == 0 ? 0.62f : 0.8f) + 0.2f * float.SinPi((float)r / Facettes))));
        // The front and back edges take their facets in opposite orders so that both face
        // outwards.
        for (int i = 0; i < Facettes; i++)
        {
            Rive(Toit.Avant, i + 1, i);
            Rive(Toit.Arriere, i, i + 1);
        }

        _macon.En(Matiere.Spots);
        // Nine lamps in three rows of three: the integer division picks the depth, at 0.1, 0.3 or
        // 0.5 of the way back, and the remainder picks facet 2, 4 or 6. They hang 0.15 m below the
        // canvas.
        for (int spot = 0; spot < 9; spot++)
        {
            Vector3 place = Point(Vector2.Lerp(Toit.Avant, Toit.Arriere, 0.1f + 0.2f * (spot / 3)), 2 + spot % 3 * 2, -0.15f);
            _macon.Modeleur.Boite(place, new Vector3(0.7f, 0.2f, 0.7f));
        }
    }

    /// <summary>The beam between two vaults, the mast that it hangs from and the pier under both.</summary>
    private void Haubaner(float z)
    {
        var tete = new Vector3(33f, 34f, z);
        _macon.Peint(Blanc).Barre(A(Toit.Avant, z), A(Toit.Arriere, z), 0.55f);
        // The mast leans back as it rises and tapers at its three points from 0.5 to 0.26 to 0.02
        // m.
        _macon.Modeleur.Tube([new(31f, 19f, z), tete, tete + Vector3.UnitY * 2f], i => 0.5f - 0.24f * i, 5);
        _macon.Barre(tete, A(Vector2.Lerp(Toit.Avant, Toit.Arriere, 0.12f), z), 0.11f);
        _macon.Barre(tete, A(Toit.Arriere, z), 0.11f);
        _macon.Bloc(new(26.6f, 9.5f, z - 0.35f), new(27.6f, 12.8f, z + 0.35f));
    }

    /// <summary>The rows of one bay, between its two aisles.</summary>
    private void Asseoir(Gradins gradins, float debut)
    {
        const float Allee = 0.7f;
        for (int rang = 0; rang < gradins.Rangs; rang++)
        {
            Vector2 sieges = gradins.Rang(rang) + Vector2.UnitX * 0.5f;
            _macon.En(Matiere.Public, Couleur.Gris(gradins.Jour * _hasard.Entre(0.88, 1)));
            // The picture's width equals the row's, the bay less an aisle at each side or about
            // 13.31 m, so the seated people are not stretched. The random start keeps rows from
            // repeating.
            Rectangle image = PlancheDuPublic.Assis(rang, _hasard.Entre(0, 25), Travee - 2f * Allee);
            _macon.Figurants(A(sieges, debut + Travee - Allee), A(sieges, debut + Allee), PlancheDuPublic.HauteurAssis, image);
        }
    }

    /// <summary>People on the terraces, most of them down by the rail.</summary>
    private void Attrouper(float debut, int foule)
    {
        _macon.En(Matiere.Public);
        for (int i = 0; i < foule; i++)
        {
            // The power draws people down to the low steps: a draw of 0.5 becomes 0.31 and gives
            // step 1. About 39 in 100 land on the first step and 12 on the last.
            Vector2 terrasse = Terrasses.Rang((int)(Terrasses.Rangs * MathF.Pow(_hasard.Entre(0, 1), 1.7f)));
            Vector3 place = A(terrasse + Vector2.UnitX * _hasard.Entre(0.4, 1.9), debut + _hasard.Entre(0.4, Travee - 0.4));
            _macon.Spectateur(place, _hasard.Entier(PlancheDuPublic.Silhouettes), _hasard.Entre(20, 70));
        }
    }

    private void PoserLeFronton()
    {
        var pied = new Vector3(Toit.Avant.X - 0.5f, Toit.Avant.Y - 0.6f, 0f);
        // The board spans the four middle bays. The sign lies 0.1 m in front of it and leaves a
        // margin of 0.3 m on every side.
        _macon.Peint(Blanc).Bloc(pied + new Vector3(0.1f, -0.3f, -2f * Travee), pied + new Vector3(0.6f, 5.3f, 2f * Travee));
        _macon.En(Matiere.Panneaux).Plaque(pied, -Vector3.UnitX, 4f * Travee - 0.6f, 5f, Enseignes.Fronton);
    }

    /// <summary>A flight of steps in the stand's cross-section.</summary>
    /// <param name="Jour">The light that the roof leaves it.</param>
    private sealed record Gradins(Vector2 Depart, Vector2 Marche, int Rangs, float Jour)
    {
        /// <summary>
        /// Passing Rangs itself is allowed and gives the point just past the last tread, on which
        /// parapets and rear masses are set.
        /// </summary>
        public Vector2 Rang(int rang) => Depart + Marche * rang;
    }
}
