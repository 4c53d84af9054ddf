using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.World;
using static Corvalet.Engine.OsHumain;

namespace Corvalet.Art;

/// <summary>The official who gives a volte start: a felt hat, a navy jacket and a red flag. Built once, on any thread.</summary>
public static class ModeleStarter
{
    private static readonly Costume TenueDeVille =
        new(new Couleur(0.42f, 0.42f, 0.44f), new Couleur(0.16f, 0.1f, 0.07f), TeteHumaine.Teint, Bottes: false);

    private static readonly Couleur Veste = new(0.13f, 0.18f, 0.33f);
    private static readonly Couleur Feutre = new(0.45f, 0.38f, 0.28f);
    private static readonly Couleur Hampe = new(0.75f, 0.65f, 0.48f);
    private static readonly Couleur Flamme = new(0.85f, 0.1f, 0.08f);

    // Where his right fist goes: holding the flag ready, at the top of the signal and at the end of it.
    private static readonly Vector3 MainPrete = new(0.3f, 1.2f, 0.33f);
    private static readonly Vector3 MainLevee = new(0.33f, 1.95f, 0.12f);
    private static readonly Vector3 MainBaissee = new(0.38f, 0.85f, 0.2f);

    private static readonly Lazy<Noeud> Unique = new(Construire);

    /// <summary>Its root carries an <see cref="Animateur"/> with the loops "Attente" and "Lacher".</summary>
    public static Noeud Modele => Unique.Value;

    /// <summary>Builds a new model, with meshes, textures and clips of its own.</summary>
    public static Noeud Construire()
    {
        var homme = new Personnage("Starter");
        homme.Habiller(Personnage.ModelerLeCorps(TenueDeVille), Personnage.Tissu("Veste", 0f)).Couleur = Veste;
        var peau = new Materiau("Visage") { Texture = Visage.Peindre(Couleur.Gris(0.55f), casque: false) };
        homme.Coiffer(Finesse.Decliner("Tête à chapeau", ModelerLaTete), new Materiau("Feutre"), peau).Couleur = Feutre;
        homme[MainD].Enfant("Drapeau").Ajouter(new Rendu(ModelerLeDrapeau(), new Materiau("Drapeau") { DeuxFaces = true }));
        homme.Animer(
            homme.Enregistrer(StarterAnime.EtatAttente, 4f, t => Attendre(homme, t)),
            homme.Enregistrer(StarterAnime.EtatLacher, 1f, t => Lacher(homme, t)));
        return homme.Racine;
    }

    private static void ModelerLaTete(Modeleur modeleur, Finesse finesse)
    {
        Coiffures.ModelerLeChapeau(modeleur, finesse);
        modeleur.SousMaillage = 1;
        TeteHumaine.Modeler(modeleur, finesse);
    }

    /// <summary>The staff runs through the fist and out by the thumb, along z.</summary>
    private static Maillage ModelerLeDrapeau()
    {
        var modeleur = new Modeleur { Couleur = Hampe };
        modeleur.Tube([new(0f, 0f, -0.09f), new(0f, 0f, 0.66f)], 0.009f, 5);
        modeleur.Couleur = Flamme;
        modeleur.Nappe(6, 2, (c, r) =>
            new Sommet(new Vector3(0.05f * c, 0.035f * c + 0.025f * MathF.Sin(1.5f * c), 0.33f + 0.16f * r - 0.003f * c * c)));
        return modeleur.Terminer("Drapeau");
    }

    /// <summary>He shifts his weight and looks along the field.</summary>
    private static void Attendre(Personnage homme, float angle)
    {
        homme[Colonne].RotationLocale = Rotations.Euler(0.8f * MathF.Sin(2f * angle), 3f * MathF.Sin(angle), MathF.Cos(angle));
        homme[Tete].RotationLocale = Rotations.Euler(0f, 14f * MathF.Sin(angle), 0f);
        SeTenir(homme, MainPrete + Vector3.UnitY * (0.01f * MathF.Sin(2f * angle)), Vector3.UnitY);
    }

    /// <summary>He starts with the flag high, sweeps it down and raises it again more slowly.</summary>
    private static void Lacher(Personnage homme, float angle)
    {
        float phase = angle / MathF.Tau;
        float baisse = Calcul.Adoucir(0.12f, 0.38f, phase) * Calcul.Adoucir(1f, 0.5f, phase);
        homme[Colonne].RotationLocale = Rotations.Euler(float.Lerp(-3f, 12f, baisse), -10f * baisse, 0f);
        Vector3 main = Vector3.Lerp(MainLevee, MainBaissee, baisse) + Vector3.UnitZ * (0.28f * float.SinPi(baisse));
        SeTenir(homme, main, Rotations.Euler(float.Lerp(-60f, 80f, baisse), 0f, 0f) * Vector3.UnitY);
    }

    private static void SeTenir(Personnage homme, Vector3 main, Vector3 drapeau)
    {
        MembreHumain.De(homme.Humanoide, BrasD)!.DeuxSegments(main, new Vector3(0.6f, -1f, -0.3f));
        homme.TournerLePouce(1, drapeau);
        MembreHumain.De(homme.Humanoide, BrasG)!.DeuxSegments(new Vector3(-0.26f, 0.8f, 0.05f), new Vector3(-0.3f, 0f, -1f));
        homme.TournerLePouce(-1, Vector3.UnitZ);
        foreach (int cote in Symetrie.Cotes)
        {
            homme[CuisseD, cote].RotationLocale = Rotations.Euler(0f, 0f, 3f * cote);
            homme[PiedD, cote].Rotation = Rotations.Lacet(12f * cote);
        }
    }
}
