/*
 * Checks the track and scenery that PisteMaillage.Construire puts under a root node. Some tests
 * compare the ordered names of the root's children, which shows what was built for a given
 * racecourse, scenery and set of materials. Others turn vertices back into distance along the lap
 * and lateral offset with Situer, then check clearances, openings and heights. The lights are held
 * in static lists, so their content depends on the order of the builds.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World.Tests;

public sealed class PisteMaillageTests : IDisposable
{
    /// <summary>
    /// Ends the names of the second track's pieces, which keeps them apart from the main track's
    /// under the same root.
    /// </summary>
    private const string Petite = " de la Grand-Bois petite piste";

    /// <summary>
    /// Expected in each list below, even without scenery or materials. Order counts, because the
    /// lists are compared as sequences.
    /// </summary>
    private static readonly string[] Communs = ["Lice intérieure", "Lice extérieure", "Poteau", "Coiffe", "Ligne d'arrivée"];
    private static readonly string[] Sols =
        ["Mâchefer", "Herbe intérieure", "Pelouse", "Herbe extérieure", "Talus", "Sol lointain"];

    /// <summary>
    /// xUnit creates an instance of the class for each test, so each test has its own host and
    /// track.
    /// </summary>
    private readonly HoteSansEcran _hote = new();
    private readonly Piste _grande = Hippodrome.GrandBois.Construire();

    public void Dispose() => _hote.Dispose();

    [Theory]
    [InlineData(-35)]
    [InlineData(625)]
    [InlineData(3500.7)]
    public void UnObjetPoseRegardeDansLeSensDeLaCourseEtALExterieurSurSaDroite(double s)
    {
        // The 2 given here isn't a lateral offset as En takes it: the checks below put the object
        // at 6 m, since 6 m lies straight ahead and four more metres to its right reach 10 m.
        Vector3 ici = PisteMaillage.Monde(_grande, s, 2, 1.5);
        Quaternion cap = PisteMaillage.Orientation(_grande, s, 2);

        Assert.Equal(_grande.ZSur(s) + 1.5, ici.Y, 4);
        Assert.InRange(Vecteurs.Angle(cap * Vector3.UnitZ, (_grande.En(s + 1, 6) - ici).Horizontal()), 0f, 1f);
        Assert.InRange(Vector3.Distance(ici + cap * Vector3.UnitX * 4f, _grande.En(s, 10, 1.5)), 0f, 0.05f);
    }

    [Fact]
    public void SituerTrouveLEchantillonLePlusProcheDeNImporteOu()
    {
        var hasard = new Generateur(1);
        for (int essai = 0; essai < 300; essai++)
        {
            var point = new Vector3(hasard.Entier(-500, 600), 0f, hasard.Entier(-400, 400));
            // Searches the whole table as the reference. The table is flat, so its Y is compared
            // with the world's Z. The distance expected is to the nearest sample, not to a line
            // between two samples.
            double attendue = _grande.Table.Min(p => double.Hypot(p.X - point.X, p.Y - point.Z));
            Assert.Equal(attendue, _grande.Situer(point).Distance, 6);
        }
    }

    [Theory]
    [InlineData("Grand-Bois", "grand-bois", true)]
    [InlineData("Grand-Bois", "Grand-Bois", false)]
    [InlineData("", "", true)]
    public void SansLeReleveDeCetHippodromeLeDecorEstGenerique(string releve, string demande, bool avecSite)
    {
        // A name that differs only in case isn't a match, and a matching name without a site model
        // isn't enough either. Both give the generic grounds, stand and trees in place of "Site".
        DecorPiste decor = Maquette.Decor with { Hippodrome = releve, Site = avecSite ? Maquette.Decor.Site : null };

        string[] attendus = [.. Sols, .. Communs, "Arrivée", "Tribune", "Arbres", "Pylônes et lampadaires"];
        Assert.Equal(attendus, Maquette.Batir(_grande, decor, demande).Noms());
    }

    [Fact]
    public void UneCourseSurLaPetitePisteSeCourtDansLeDecorDeLaGrande()
    {
        var racine = new Noeud("Décor");
        Piste petite = Hippodrome.PetitePiste.Construire();
        // The small track is the one raced on, while the last argument says whose scenery
        // surrounds it.
        PisteMaillage.Construire(petite, racine, Maquette.Materiaux, Maquette.Decor, "Grand-Bois", _grande);

        string[] attendus =
        [
            "Mâchefer", .. Communs, "Arrivée", "Site", "Pylônes et lampadaires", "Drapeaux",
            "Mâchefer" + Petite, "Lice intérieure" + Petite, "Lice extérieure" + Petite, "Lampadaires" + Petite,
        ];
        Assert.Equal(attendus, racine.Noms());
        // Two triangles per sample of the large track prove that the plain name still belongs to
        // its surface, not to that of the track being raced.
        Assert.Equal(2 * _grande.Table.Length, racine.MaillageDe("Mâchefer").NombreTriangles);
    }

    [Fact]
    public void CeQuiManqueNEstPasBati()
    {
        string[] sansDecor = [.. Sols, .. Communs, "Tribune", "Toit de la tribune"];
        Assert.Equal(sansDecor, Maquette.Batir(_grande, decor: null).Noms());

        // This scenery has a site but no boards, lights, flags or trees. With null materials the
        // grounds go too, yet rails, post and finish line remain, and the finish keeps only its
        // structures and glass.
        var nu = new DecorPiste { Hippodrome = "Grand-Bois", Site = Noeud.Modele("Relevé") };
        Noeud site = Maquette.Batir(_grande, nu, "Grand-Bois", new MateriauxPiste(null, null, null, null));
        string[] sansMateriaux = [.. Communs, "Arrivée", "Site"];
        Assert.Equal(sansMateriaux, site.Noms());
        Assert.Equal(["Structures", "Vitres"], site.Chercher("Arrivée")!.Noms());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeSolRegardeLeCielEtLaTribuneLaPisteQuelleQueSoitLaCorde(bool cordeAGauche)
    {
        Piste piste = Maquette.Ovale(cordeAGauche);
        Noeud racine = Maquette.Batir(piste, Maquette.Decor);

        // The sliver that closes the lap may fold over.
        foreach (string sol in Sols.Append("Massif fleuri"))
            Assert.True(racine.MaillageDe(sol).Faces().Average(face => face.Y) > 0.98f, sol);

        // The stand's right axis must point away from the track, 97 m before the finish, whichever
        // side the rail is on.
        Assert.InRange(Vecteurs.Angle(racine.Chercher("Tribune")!.Droite, piste.Dehors(piste.SFin - 97)), 0f, 1f);
    }

    [Fact]
    public void UneOuvertureOteSesBarresEtSonPoteauEtSeBordeDePoteaux()
    {
        // Each flag covers 2 m of rail, so flags 10 to 14 open it from 20 m to 30 m. Past the end
        // of the array the rail stays closed.
        bool[] ouverte = [.. Enumerable.Range(0, 15).Select(i => i >= 10)];
        Maillage fermee = Maquette.Batir(_grande, Maquette.Decor, "Grand-Bois").MaillageDe("Lice extérieure");
        Maillage lice = Maquette.Batir(_grande, Maquette.Decor with { LiceExterieureOuverte = ouverte }, "Grand-Bois")
            .MaillageDe("Lice extérieure");

        // Its bars and its post go, and a post stands at each of its ends.
        Assert.True(lice.NombreTriangles < fermee.NombreTriangles);
        // Leaves 10 cm at each end for the posts that border the opening.
        Assert.DoesNotContain(lice.Sommets, sommet => _grande.Situer(sommet).Abscisse is > 20.1 and < 29.9);
        foreach (double bord in (double[])[20, 30])
        {
            // Only a post comes down to within half a metre of the ground, so a low vertex at the
            // edge proves that one stands there.
            Assert.Contains(lice.Sommets, sommet =>
                Math.Abs(_grande.Situer(sommet).Abscisse - bord) < 0.1 && sommet.Y < _grande.En(bord, _grande.Exterieur).Y + 0.5f);
        }

        // Elsewhere a bar's end and a post's top are hidden inside the next bar, but the edges of the opening show theirs.
        (Vector3 Centre, Vector3 Normale)[] faces = [.. lice.Indices.Chunk(3).Zip(lice.Faces(), (coins, normale) =>
            ((lice.Sommets[coins[0]] + lice.Sommets[coins[1]] + lice.Sommets[coins[2]]) / 3f, normale))];
        // The sign leads from each edge into the opening: forwards from 20 m, backwards from 30 m.
        foreach ((double bord, int sens) in (ReadOnlySpan<(double, int)>)[(20, 1), (30, -1)])
        {
            Vector3 pied = _grande.En(bord, _grande.Exterieur);
            Vector3 versLOuverture = (_grande.En(bord + sens, _grande.Exterieur) - pied).Unitaire();
            // A face counts when its centre is within 10 cm of the edge and 5 cm of the given
            // height, and its normal within about 8 degrees of the one wanted.
            bool AuBord((Vector3 Centre, Vector3 Normale) face, Vector3 normale, float hauteur) =>
                Math.Abs(_grande.Situer(face.Centre).Abscisse - bord) < 0.1
                && Math.Abs(face.Centre.Y - pied.Y - hauteur) < 0.05f
                && Vector3.Dot(face.Normale, normale) > 0.99f;

            Assert.Contains(faces, face => AuBord(face, versLOuverture, 1.15f));
            Assert.Contains(faces, face => AuBord(face, Vector3.UnitY, 1.15f));
        }

        // Entry 3 * i is the first corner of triangle i. Its stored normal must agree with the
        // winding to within about 26 degrees, or a visible face would be lit as if turned
        // elsewhere.
        Assert.All(lice.Faces(), (face, i) => Assert.True(Vector3.Dot(face, lice.Normales[lice.Indices[3 * i]]) > 0.9f));
    }

    [Fact]
    public void RienNeBarreLaPetitePisteNiLaRouteDesVoitures()
    {
        Piste petite = Hippodrome.PetitePiste.Construire();
        Noeud racine = Maquette.Batir(_grande, Maquette.Decor, "Grand-Bois");
        // Matching the first word alone takes in both rails and the pieces of both tracks.
        // Vertices are moved to world space first, because Situer measures there.
        IEnumerable<Vector3> obstacles = racine.Tous<Rendu>()
            .Where(rendu => rendu.Noeud.Nom.Split(' ')[0] is "Lice" or "Pylônes" or "Lampadaires" or "Mât")
            .SelectMany(rendu => rendu.Maillage.Sommets.Select(rendu.Noeud.VersMonde));

        Assert.All(obstacles, point =>
        {
            // The same point is placed against each track in turn, as a post may clear one and
            // stand on the other.
            double lateral = _grande.Situer(point).Lateral;
            Assert.False(lateral > -1 && lateral < _grande.Exterieur - 0.5, "On the main track");
            Assert.False(petite.Situer(point).Lateral is > -0.4 and < 23, "On the small track");
            Assert.False(Math.Abs(lateral - PisteMaillage.RouteInterieure) < 1.2, "On the road");
        });
    }

    [Fact]
    public void LaPetitePisteNeSurplombeLaGrandeQueLorsquOnYCourt()
    {
        Piste petite = Hippodrome.PetitePiste.Construire();
        Vector3[] Surface(Piste courue, Piste? duDecor)
        {
            var racine = new Noeud("Décor");
            PisteMaillage.Construire(courue, racine, Maquette.Materiaux, Maquette.Decor, "Grand-Bois", duDecor);
            return racine.MaillageDe("Mâchefer" + Petite).Sommets;
        }

        static double Hauteur(Piste piste, Vector3 point) => point.Y - piste.ZSur(piste.Situer(point).Abscisse);

        // The same surface is built for either race. When the large track is raced, the small one
        // may not rise more than 3 cm above it. When the small one is raced, it may not sink more
        // than 1 cm below its own profile.
        Assert.DoesNotContain(Surface(_grande, null), p => _grande.Situer(p).Lateral > -12 && Hauteur(_grande, p) > 0.03);
        Assert.DoesNotContain(Surface(petite, _grande),
            p => petite.Situer(p).Lateral is > 0 and < 23 && Hauteur(petite, p) < -0.01);
    }

    [Fact]
    public void LesLumieresSontCellesDuDernierDecorQuiAvaitDesPylones()
    {
        Maquette.Batir(_grande, Maquette.Decor, "Grand-Bois");
        Piste ovale = Maquette.Ovale();
        Maquette.Batir(ovale, Maquette.Decor);
        // A build without scenery must leave the lists alone, while the oval's build must have
        // replaced those of the large track rather than added to them.
        Maquette.Batir(_grande, decor: null);

        // On 1,742 m: ten pairs of pylons less the outer one before the stand, and 42 pairs of lamp posts less five.
        Assert.Equal(19, PisteMaillage.Projecteurs.Count);
        // 42 pairs less five posts leave 79, with two lanterns on each.
        Assert.Equal(2 * 79, PisteMaillage.Lanternes.Count);
        Assert.Equal(ovale.En(60, ovale.Exterieur + 12, 30.6), PisteMaillage.Projecteurs[0]);
    }

    [Theory]
    [InlineData("chêne")]
    [InlineData("buisson")]
    public void LaVegetationEstToujoursLaMemeEtLoinDeLaPisteMemeAvecUneSeuleEssence(string essence)
    {
        DecorPiste decor = Maquette.Decor with { Cartes = [Maquette.Carte(essence, 0f)] };
        Vector3[] sommets = Maquette.Batir(_grande, decor).MaillageDe("Arbres").Sommets;
        double[] lateraux = [.. sommets.Select(sommet => _grande.Situer(sommet).Lateral)];

        // A second build must give the same vertices in the same order, so the planting can't
        // depend on chance that changes between builds.
        Assert.Equal(sommets, Maquette.Batir(_grande, decor).MaillageDe("Arbres").Sommets);
        Assert.Contains(lateraux, lateral => lateral < 0);
        // Trees must stand inside the lap as well, but none within 25 m of the inner edge or 100 m
        // of the outer one.
        Assert.DoesNotContain(lateraux, lateral => lateral > -25 && lateral < _grande.Exterieur + 100);
    }
}
