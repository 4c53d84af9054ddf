using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using static Corvalet.Engine.OsHumain;

namespace Corvalet.Art;

/// <summary>The driver and the jockey: one man in silks, with two ways of sitting. They are built once, on any thread.</summary>
public static class ModelesPilotes
{
    /// <summary>Two strides at racing speed.</summary>
    private const float DureeDuCycle = 0.92f;

    private static readonly Costume TenueDeCourse =
        new(new Couleur(0.92f, 0.94f, 0.97f), new Couleur(0.085f, 0.08f, 0.08f), new Couleur(0.88f, 0.85f, 0.78f), Bottes: true);

    private static readonly Assise AuSulky = new()
    {
        Bassin = new Vector3(0f, 0.83f, 0.02f),
        InclinaisonBuste = -15f,
        DecalagePied = new Vector3(0f, -0.025f, -0.105f),
        TenueDesMains = new Vector3(0.15f, 0.48f, 0.35f),
    };

    // He stands in his stirrups, so the point that rests on the saddle lies well below him.
    private static readonly Assise EnSelle = new()
    {
        Bassin = new Vector3(0f, 0.55f, 0.22f),
        InclinaisonBuste = 64f,
        DecalagePied = new Vector3(0f, 0.06f, -0.1f),
        Genou = new Vector3(0.05f, 0.3f, 1f),
        TenueDesMains = new Vector3(0.11f, 0.35f, 0.58f),
    };

    private static readonly Lazy<(Noeud Driver, Noeud Jockey)> Uniques = new(Construire);

    public static Noeud Driver => Uniques.Value.Driver;

    public static Noeud Jockey => Uniques.Value.Jockey;

    /// <summary>Builds two new models, with meshes and clips of their own.</summary>
    public static (Noeud Driver, Noeud Jockey) Construire()
    {
        Silhouette silhouette = Modeler();
        DriverAnime jockey = Assembler("Jockey", silhouette, EnSelle, Monter);
        jockey.Selle = SelleDeCourse.Poser(jockey.Noeud, EnSelle.Bassin);
        return (Assembler("Driver", silhouette, AuSulky, Mener).Noeud, jockey.Noeud);
    }

    private static Silhouette Modeler() => new(
        Personnage.ModelerLeCorps(TenueDeCourse),
        Finesse.Decliner("Tête casquée", (modeleur, finesse) =>
        {
            Coiffures.ModelerLaCalotte(modeleur, finesse);
            modeleur.SousMaillage = 1;
            TeteHumaine.Modeler(modeleur, finesse);
            modeleur.SousMaillage = 2;
            Coiffures.ModelerLesGarnitures(modeleur, finesse);
        }),
        Personnage.Tissu("Driver Casaque", 0.42f),
        new Materiau("Driver Visage") { Texture = Visage.Peindre(new Couleur(0.22f, 0.15f, 0.1f), casque: true), Lisse = 0.2f },
        new Materiau(DriverAnime.MatiereCasque) { Lisse = 0.7f });

    private static DriverAnime Assembler(
        string nom, Silhouette silhouette, Assise assise, Action<Personnage, Posture, float> conduire)
    {
        var homme = new Personnage(nom);
        var posture = new Posture(homme.Humanoide, assise, homme.Racine);
        return homme.Racine.Ajouter(new DriverAnime
        {
            Assise = assise,
            Humanoide = homme.Humanoide,
            Casaque = [homme.Habiller(silhouette.Corps, silhouette.Soie)],
            Casque = [homme.Coiffer(silhouette.Tete, silhouette.Casque, silhouette.Peau, silhouette.Casque)],
            MainGauche = homme[MainG],
            MainDroite = homme[MainD],
            Animateur = homme.Animer(homme.Enregistrer(DriverAnime.EtatConduite, DureeDuCycle, t => conduire(homme, posture, t))),
        });
    }

    /// <summary>Leaning back with a rounded spine, he sways with each stride and is jolted twice in it.</summary>
    private static void Mener(Personnage homme, Posture posture, float angle)
    {
        float foulee = MathF.Sin(2f * angle);
        float cahot = MathF.Sin(4f * angle);
        homme[Hanches].PositionLocale += Vector3.UnitY * (0.004f * cahot);
        homme[Hanches].RotationLocale = Rotations.Euler(-30f, 0f, 0f);
        homme[Colonne].RotationLocale = Rotations.Euler(8f, 1.2f * foulee, 0.9f * foulee + 0.7f * MathF.Sin(angle));
        homme[Poitrine].RotationLocale = Rotations.Euler(10f + 0.8f * cahot, 1.2f * foulee, 0f);
        homme[Cou].RotationLocale = Rotations.Euler(14f, 0f, 0f);
        TenirLesRenes(homme, posture, 3f + 0.9f * MathF.Sin(4f * angle - 1f));
        Chausser(homme, posture, AuSulky.Bassin + ModeleSulky.Etrier - ModeleSulky.Siege, pointe: 60f);
    }

    /// <summary>Crouched over the withers, he takes the trot in his knees.</summary>
    private static void Monter(Personnage homme, Posture posture, float angle)
    {
        (float cahot, float elan) = MathF.SinCos(4f * angle);
        homme[Hanches].PositionLocale += new Vector3(0.008f * MathF.Sin(2f * angle), 0.012f * cahot, 0.008f * elan);
        homme[Hanches].RotationLocale = Rotations.Euler(44f, 0f, 0f);
        homme[Colonne].RotationLocale = Rotations.Euler(14f, 0f, 0f);
        homme[Poitrine].RotationLocale = Rotations.Euler(6f, 0f, 0f);
        homme[Cou].RotationLocale = Rotations.Euler(-28f, 0f, 0f);
        TenirLesRenes(homme, posture, 6f + elan);
        Chausser(homme, posture, EnSelle.Bassin + SelleDeCourse.Etrier, pointe: 8f);
    }

    /// <param name="etrier">The right stirrup.</param>
    /// <param name="pointe">How far the toes point up, in degrees.</param>
    private static void Chausser(Personnage homme, Posture posture, Vector3 etrier, float pointe)
    {
        foreach (int cote in Symetrie.Cotes)
        {
            posture.PoserPied(cote, etrier with { X = cote * etrier.X });
            homme[PiedD, cote].Rotation = Rotations.Euler(-pointe, 8f * cote, 0f);
        }
    }

    /// <param name="regard">How far he looks down, in degrees.</param>
    private static void TenirLesRenes(Personnage homme, Posture posture, float regard)
    {
        posture.Incliner(0f);
        homme[Tete].Rotation = Rotations.Euler(regard, 0f, 0f);
        foreach (int cote in Symetrie.Cotes)
        {
            homme[EpauleD, cote].RotationLocale = Rotations.Euler(0f, -4f * cote, -2f * cote);
            posture.PoserMain(cote, 0f, 0f, 0f);
            homme.TournerLePouce(cote, new Vector3(-0.45f * cote, 1f, 0f));
        }
    }

    /// <summary>What the driver and the jockey share, and with it every painted pattern.</summary>
    private sealed record Silhouette(Finesse.Niveaux Corps, Finesse.Niveaux Tete, Materiau Soie, Materiau Peau, Materiau Casque);
}
