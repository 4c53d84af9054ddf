/*
 * Checks the starting quality level, from 0 (full) to 3 (lightest), and how it moves with the
 * measured image rate. The scene tests load a small scene through ChargerUneScene, then let
 * simulated time pass with Jouer, which fixes the image duration and returns the level reached.
 * The last theory drives the regulator directly, without a host. Level and settings are static, so
 * what one Jouer call leaves behind is the starting point of the next.
 */
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class QualiteAdaptativeTests
{
    /// <summary>
    /// A software renderer's name gives 3 whatever the system. "AMD Radeon Graphics" gives 1
    /// despite its 8000 MB, while the same name with a model number, "RX 7600", gives 0.
    /// </summary>
    [Theory]
    [InlineData(Systeme.Android, 8192, 8, "", 0, 1)]
    [InlineData(Systeme.Android, 4096, 8, "", 0, 2)]
    [InlineData(Systeme.Android, 8192, 4, "", 0, 3)]
    [InlineData(Systeme.Ios, 2560, 8, "", 0, 3)]
    [InlineData(Systeme.Ios, 0, 2, "", 0, 2)]
    [InlineData(Systeme.Web, 8192, 8, "", 8000, 2)]
    [InlineData(Systeme.Windows, 8192, 8, "INTEL(R) Arc", 8000, 1)]
    [InlineData(Systeme.Windows, 8192, 8, "AMD Radeon Graphics", 8000, 1)]
    [InlineData(Systeme.Windows, 8192, 8, "AMD Radeon RX 7600 Graphics", 8000, 0)]
    [InlineData(Systeme.Linux, 8192, 8, "llvmpipe (LLVM 15.0.6, 256 bits)", 0, 3)]
    [InlineData(Systeme.Linux, 8192, 8, "softpipe", 0, 3)]
    [InlineData(Systeme.Windows, 8192, 8, "Google SwiftShader", 0, 3)]
    [InlineData(Systeme.Windows, 8192, 8, "Microsoft Basic Render Driver", 0, 3)]
    [InlineData(Systeme.Android, 8192, 8, "llvmpipe", 0, 3)]
    [InlineData(Systeme.Linux, 8192, 8, "Mesa Intel(R) UHD Graphics 620", 4096, 1)]
    [InlineData(Systeme.Linux, 8192, 8, "NVIDIA GeForce RTX 3060", 1024, 1)]
    [InlineData(Systeme.Linux, 8192, 8, "NVIDIA GeForce RTX 3060", 12288, 0)]
    public void LeNiveauDeDepartSuitLAppareil(
        Systeme systeme, int memoire, int coeurs, string carte, int memoireCarte, int niveau)
    {
        // Turkish lower-casing turns "INTEL" into "ıntel" with a dotless i, so a culture-sensitive
        // match on the card's name would miss it.
        using var locale = new Locale("tr-TR");
        var appareil = new Appareil
        {
            Systeme = systeme,
            MemoireMo = memoire,
            Coeurs = coeurs,
            CarteGraphique = carte,
            MemoireGraphiqueMo = memoireCarte,
        };

        Assert.Equal(niveau, NiveauxQualite.PourAppareil(appareil));
    }

    [Theory]
    [InlineData(0, 4, 1f, 1f, 1f)]
    [InlineData(1, 4, 1f, 1f, 1f)]
    [InlineData(2, 1, 0.8f, 1f, 1f)]
    [InlineData(3, 1, 0.55f, 2f, 0.5f)]
    public void UnRenduLogicielNeRenonceQuAuxNiveauxSommaires(
        int niveau, int echantillons, float echelle, float recul, float definition)
    {
        var complets = new ReglagesRendu();
        ReglagesRendu carte = NiveauxQualite.Alleger(complets, niveau, leger: false, logiciel: false);
        ReglagesRendu logiciel = NiveauxQualite.Alleger(complets, niveau, leger: false, logiciel: true);

        Assert.True(carte is { Msaa: 4, Recul: 1f, DefinitionOmbres: 1f });
        // Comparing whole records means that any other difference between the card's settings and
        // the software renderer's fails too.
        Assert.Equal(
            carte with { Msaa = echantillons, Echelle = echelle, Recul = recul, DefinitionOmbres = definition }, logiciel);
    }

    [Fact]
    public void UnNiveauImposeNeBougePasEtLaSceneRendLesReglagesIntacts()
    {
        // Out of range on purpose: 7 ends up as level 3, and wins over the player's choice of 0
        // below.
        using var hote = new HoteSansEcran("-niveau", "7");
        hote.Appareil.Systeme = Systeme.Android;
        Reglages.Qualite = 0;
        // Taken before the scene loads, because the scene lowers these settings and must hand them
        // back when its component is destroyed.
        ReglagesRendu complets = Moteur.Graphismes.Reglages;
        ChargerUneScene(hote);

        Jouer(hote, cadence: 200f, secondes: 15f);

        Assert.Equal((3, false), (QualiteAdaptative.Niveau, QualiteAdaptative.EffetsAutorises));
        Assert.True(Moteur.Graphismes.Reglages is { Echelle: 0.7f, DistanceOmbres: 0f, Hdr: false, Msaa: 1, Occlusion: false });

        Moteur.Scenes.Trouver<QualiteAdaptative>()!.Detruire();
        Assert.Equal(complets, Moteur.Graphismes.Reglages);
    }

    [Fact]
    public void LeChoixDuJoueurAttendLaSceneSuivanteMemeSiLesImagesSontLentes()
    {
        using var hote = new HoteSansEcran();
        ChargerUneScene(hote);

        Reglages.Qualite = 2;
        // Thirty seconds at 10 images per second would lower an automatic level to 3; the player's
        // 2 must still be what the next scene starts with.
        Jouer(hote, cadence: 10f, secondes: 30f);
        ChargerUneScene(hote);

        Assert.Equal((2, 0.8f), (QualiteAdaptative.Niveau, Moteur.Graphismes.Reglages.Echelle));
    }

    [Fact]
    public void LesOmbresDesArbresSuiventLeNiveauDeSceneEnScene()
    {
        using var hote = new HoteSansEcran();
        ChargerUneScene(hote);
        Assert.Equal([Ombre.Portee, Ombre.Portee], Ombres());

        // Seven slow seconds are enough to lower the level, which takes the shadow from "Arbres
        // proches" but not from "Tribune".
        Jouer(hote, cadence: 10f, secondes: 7f);
        Assert.Equal([Ombre.Aucune, Ombre.Portee], Ombres());

        Reglages.Qualite = 2;
        ChargerUneScene(hote);
        Assert.Equal([Ombre.Aucune, Ombre.Portee], Ombres());

        static IEnumerable<Ombre> Ombres() => Moteur.Scenes.Tous<Rendu>().Select(rendu => rendu.Ombre);
    }

    /// <summary>
    /// Level 0 fails at 30 images per second and drops to 2. At 120, the climb to 1 comes after
    /// more than 10 seconds but within 12. Once 1 has failed as well, a whole minute at 120 no
    /// longer brings it back.
    /// </summary>
    [Fact]
    public void UnNiveauQuiNAPasTenuNEstPlusEssaye()
    {
        using var hote = new HoteSansEcran();
        ChargerUneScene(hote);

        Assert.Equal(2, Jouer(hote, cadence: 30f, secondes: 13f));
        Assert.Equal(2, Jouer(hote, cadence: 120f, secondes: 10f));
        Assert.Equal(1, Jouer(hote, cadence: 120f, secondes: 2f));
        Assert.Equal(2, Jouer(hote, cadence: 30f, secondes: 7f));
        Assert.Equal(2, Jouer(hote, cadence: 120f, secondes: 60f));
    }

    [Fact]
    public void EnCourseLeNiveauBaisseTardEtNeRemonteJamais()
    {
        using var hote = new HoteSansEcran();
        ChargerUneScene(hote);
        QualiteAdaptative.EnCourse = true;

        // Images lasting a full second do not count against the level, and 33 per second is still
        // enough during a race.
        Assert.Equal(0, Jouer(hote, cadence: 1f, secondes: 20f));
        Assert.Equal(0, Jouer(hote, cadence: 33f, secondes: 20f));
        Assert.Equal(3, Jouer(hote, cadence: 25f, secondes: 40f));
        Assert.Equal(3, Jouer(hote, cadence: 120f, secondes: 20f));
    }

    /// <summary>
    /// With images held at 1/30 s, their duration cannot show any headroom. A card time of 10 ms
    /// leaves room to climb from 2 to 1, 25 ms does not, and 0 gives no proof of room, so the level
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0.010f, 1)]
    [InlineData(0.025f, 2)]
    [InlineData(0f, 2)]
    public void SousUneCadencePlafonneeSeulLeCoutMesureFaitRemonter(float tempsCarte, int niveau)
    {
        var etat = new EtatQualite { Niveau = 2 };
        var regulateur = new RegulateurQualite();
        for (int image = 0; image < 30 * 13; image++)
        {
            regulateur.Mesurer(1f / 30f, 0.005f, tempsCarte);
            // 30 images per second is above the 27.6 target, so nothing here asks for a lower
            // level.
            regulateur.Ajuster(etat, cible: 27.6f);
        }

        Assert.Equal(niveau, etat.Niveau);
    }

    private static void ChargerUneScene(HoteSansEcran hote)
    {
        Moteur.Scenes.Definir("Essai", scene =>
        {
            scene.Racine.Enfant("Arbres proches").Ajouter(new Rendu(Primitives.Cube));
            scene.Racine.Enfant("Tribune").Ajouter(new Rendu(Primitives.Cube));
            // Comes after both renderers are attached, since it works on the decor found under the
            // root.
            QualiteAdaptative.AjusterDecor(scene.Racine);
            scene.Racine.Ajouter(new QualiteAdaptative());
        });
        Moteur.Scenes.Charger("Essai");
        hote.Avancer();
    }

    private static int Jouer(HoteSansEcran hote, float cadence, float secondes)
    {
        hote.DureeImage = 1f / cadence;
        hote.AvancerSecondes(secondes);
        return QualiteAdaptative.Niveau;
    }
}
