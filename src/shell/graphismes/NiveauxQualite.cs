using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>What each quality level gives up, and which one suits a device.</summary>
internal static class NiveauxQualite
{
    private const float EchelleLogicielle = 0.55f;

    public static int PourAppareil(Appareil appareil) => appareil switch
    {
        { RenduLogiciel: true } => QualiteAdaptative.NiveauMax,
        { Mobile: true, MemoireMo: <= 0 } => 2,
        { Mobile: true } and ({ MemoireMo: < 3000 } or { Coeurs: < 5 }) => 3,
        { Mobile: true } and ({ MemoireMo: < 6000 } or { Coeurs: < 8 }) => 2,
        { Mobile: true } => 1,
        { Web: true } => 2,
        _ => appareil.MemoireGraphiqueMo < 2000 || EstIntegree(appareil.CarteGraphique) ? 1 : 0,
    };

    /// <param name="leger">For a browser or a mobile device.</param>
    /// <param name="logiciel">For a software renderer, which the plainer levels spare the work that shows least.</param>
    public static ReglagesRendu Alleger(ReglagesRendu complets, int niveau, bool leger, bool logiciel)
    {
        ReglagesRendu riche = leger ? complets with { Msaa = 1 } : complets;
        ReglagesRendu reduit = riche with { Occlusion = false, Cascades = 1, AgrandissementNet = !leger, Sommaire = true };
        ReglagesRendu reglages = niveau switch
        {
            <= 0 => riche,
            1 => riche with { Occlusion = false, DistanceOmbres = MathF.Min(riche.DistanceOmbres, 90f) },
            2 => reduit with { DistanceOmbres = 60f, Echelle = 0.8f },
            _ when leger => reduit with { DistanceOmbres = 0f, Echelle = 0.7f, Hdr = false },
            _ => reduit with { DistanceOmbres = 40f, Echelle = 0.67f },
        };

        if (!logiciel || !reglages.Sommaire)
            return reglages;

        // The processor would fill every sample; the smoothing of edges after the picture costs it far less. At the plainest
        // level it also fills fewer pixels, takes the coarser runners sooner and draws the shadows into a smaller
        // map, whose softer edges the smaller picture hides.
        reglages = reglages with { Msaa = 1 };
        return niveau < QualiteAdaptative.NiveauMax
            ? reglages
            : reglages with { Echelle = EchelleLogicielle, Recul = 2f, DefinitionOmbres = 0.5f };
    }

    private static bool EstIntegree(string carte)
    {
        return Cite("intel") || Cite("iris") || Cite("uhd") || (Cite("radeon") && Cite("graphics") && !Cite(" rx"));

        bool Cite(string mot) => carte.Contains(mot, StringComparison.OrdinalIgnoreCase);
    }
}
