using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>
/// The render-quality level, from 0 (richest) to 3, which lasts from scene to scene. Each scene holds one of these components:
/// it applies the level, moves it with the frame rate unless it is imposed, and leaves the renderer as it found it.
/// </summary>
/// <param name="cible">The frame rate aimed at where nothing caps it.</param>
public sealed class QualiteAdaptative(float cible = 50f) : Comportement
{
    public const int NiveauMax = 3;
    public const int CalqueArbres = 8;
    public const int CalqueLointain = 9;
    public const float DistanceArbres = 1400f;
    public const float DistanceLointain = 1800f;

    private const int NonChoisi = -1;
    private const float PorteeLegere = 0.55f;
    private const float PartDeLaCadence = 0.92f;

    private readonly RegulateurQualite _regulateur = new();
    private ReglagesRendu _origine = null!;

    /// <summary>−1 until a scene has chosen one.</summary>
    public static int Niveau => Etat.Niveau;

    /// <summary>A race is being run: the level is then slower to drop, and never rises.</summary>
    public static bool EnCourse
    {
        get => Etat.EnCourse;
        set => Etat.EnCourse = value;
    }

    /// <summary>A browser or a mobile device, which get lighter settings at every level.</summary>
    public static bool Web => Moteur.Appareil.Web || Moteur.Appareil.Mobile;

    public static bool FlouAutorise => Niveau <= 0;

    public static bool EffetsAutorises => !Web || Niveau < NiveauMax;

    public static bool OmbresArbres => Niveau <= 0;

    /// <summary>The level that the command line imposes, over the setting; none without a number after the switch.</summary>
    public static int? NiveauImpose => Moteur.Lancement.Entier("-niveau") is { } niveau ? Math.Clamp(niveau, 0, NiveauMax) : null;

    private static EtatQualite Etat => Moteur.Unique<EtatQualite>();

    private float Cible =>
        Moteur.Appareil.Mobile && Moteur.Fenetre.CadenceVisee > 0 ? Moteur.Fenetre.CadenceVisee * PartDeLaCadence : cible;

    /// <summary>Forgets the level; the next scene chooses again.</summary>
    public static void Reinitialiser() => (Etat.Niveau, Etat.Fixe) = (NonChoisi, false);

    /// <summary>The level that this device is likely to hold.</summary>
    public static int NiveauDeDepart() => NiveauxQualite.PourAppareil(Moteur.Appareil);

    /// <summary>Makes a camera leave out the trees and the far scenery beyond their distances.</summary>
    public static void DistancesDeRendu(Camera? camera)
    {
        if (camera is null)
            return;

        float portee = Web ? PorteeLegere : 1f;
        camera.DistancesParCalque[CalqueArbres] = DistanceArbres * portee;
        camera.DistancesParCalque[CalqueLointain] = DistanceLointain * portee;
    }

    /// <summary>Switches the trees' shadows with the level; those under the given root follow it from now on.</summary>
    public static void AjusterDecor(Noeud? racine = null)
    {
        List<Rendu> arbres = Etat.Arbres;
        arbres.RemoveAll(arbre => arbre.Detruit);
        if (racine is not null)
            arbres.AddRange(racine.Tous<Rendu>().Where(rendu => rendu.Noeud.Nom.StartsWith("Arbres", StringComparison.Ordinal)));

        foreach (Rendu arbre in arbres)
            arbre.Ombre = OmbresArbres ? Ombre.Portee : Ombre.Aucune;
    }

    public void Appliquer()
    {
        Moteur.Graphismes.Reglages = NiveauxQualite.Alleger(_origine, Niveau, Web, Moteur.Appareil.RenduLogiciel);
        AjusterDecor();
    }

    protected override void SurCreation()
    {
        _origine = Moteur.Graphismes.Reglages;
        if (Niveau == NonChoisi)
            ChoisirNiveau();

        Appliquer();
    }

    protected override void SurImage()
    {
        // With no level, the player has just made a choice that the next scene must still find.
        if (Etat.Fixe || Niveau == NonChoisi)
            return;

        Graphismes graphismes = Moteur.Graphismes;
        _regulateur.Mesurer(Moteur.Temps.DeltaReel, graphismes.TempsProcesseur, graphismes.Compteurs.TempsCarte);
        if (_regulateur.Ajuster(Etat, Cible))
            Appliquer();
    }

    protected override void SurDestruction() => Moteur.Graphismes.Reglages = _origine;

    private static void ChoisirNiveau()
    {
        int? impose = NiveauImpose ?? (Reglages.Qualite >= 0 ? Reglages.Qualite : null);
        Etat.Fixe = impose is not null;
        Etat.Niveau = Math.Clamp(impose ?? NiveauDeDepart(), 0, NiveauMax);
    }
}
