using System.Runtime.CompilerServices;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The brightness setting, applied to the active scene's light and to the grading of its picture.</summary>
public static class Luminosite
{
    public const float ExpositionDuDecor = 0.1f;

    private const string NomVolume = "Luminosité";
    private const int PrioriteVolume = 50;
    private const float SaturationDeJour = -6f;

    private static readonly Palier[] Paliers =
    [
        new("NATUREL", Ambiante: 1f, Soleil: 1f, Ombres: 1f, Exposition: 0f),
        new("CLAIR", Ambiante: 1.45f, Soleil: 1.1f, Ombres: 0.8f, Exposition: 0.4f),
        new("TRÈS CLAIR", Ambiante: 1.9f, Soleil: 1.2f, Ombres: 0.65f, Exposition: 0.8f),
    ];

    private static readonly Effets Etalonnage = new()
    {
        Contraste = 20f,
        Virage = (new Couleur(0.47f, 0.5f, 0.54f), new Couleur(0.55f, 0.52f, 0.47f), -15f),
        Vignette = (0.2f, 0.45f),
    };

    private static readonly ConditionalWeakTable<Scene, EtatScene> Etats = [];

    public static IReadOnlyList<string> Noms { get; } = [.. Paliers.Select(palier => palier.Nom)];

    /// <summary>The active scene is lit for the night; a new one is not. Set it before <see cref="Appliquer"/>.</summary>
    public static bool Nuit
    {
        get => Etat.Nuit;
        set => Etat.Nuit = value;
    }

    private static EtatScene Etat => Etats.GetOrCreateValue(Moteur.Scenes.Active);

    /// <summary>Always starts from the scene's own light, so that repeated calls do not add up.</summary>
    public static void Appliquer()
    {
        if (Moteur.Lancement.Option("-sansluminosite"))
            return;

        Scene scene = Moteur.Scenes.Active;
        Palier palier = Paliers[Math.Clamp(Reglages.NiveauLuminosite, 0, Paliers.Length - 1)];
        Eclairer(scene.Eclairage, Etat.OrigineDe(scene.Eclairage), palier);
        if (Moteur.Lancement.Option("-sansvolume"))
            return;

        Volume(scene).Effets = Etalonnage with
        {
            Exposition = palier.Exposition + ExpositionDuDecor,
            Saturation = Nuit ? null : SaturationDeJour,
        };
    }

    /// <summary>The volume that grades a scene, created on first use.</summary>
    public static VolumeEffets Volume(Scene scene) =>
        scene.Racine.Tous<VolumeEffets>().FirstOrDefault(volume => volume.Noeud.Nom == NomVolume)
        ?? scene.Racine.Enfant(NomVolume).Ajouter(new VolumeEffets(PrioriteVolume));

    private static void Eclairer(Eclairage eclairage, Origine origine, Palier palier)
    {
        eclairage.AmbianceCiel = origine.Ciel * palier.Ambiante;
        eclairage.AmbianceHorizon = origine.Horizon * palier.Ambiante;
        eclairage.AmbianceSol = origine.Sol * palier.Ambiante;
        if (eclairage.Soleil is not { } soleil)
            return;

        soleil.Intensite = origine.Soleil * palier.Soleil;
        soleil.ForceOmbres = origine.Ombre * palier.Ombres;
    }

    /// <summary>A brightness level: three factors, and an exposure in stops.</summary>
    private sealed record Palier(string Nom, float Ambiante, float Soleil, float Ombres, float Exposition);

    /// <summary>A scene's own light, before any brightness.</summary>
    private sealed record Origine(Couleur Ciel, Couleur Horizon, Couleur Sol, float Soleil, float Ombre);

    private sealed class EtatScene
    {
        private Origine? _jour;
        private Origine? _nuit;

        public bool Nuit { get; set; }

        public Origine OrigineDe(Eclairage eclairage) => Nuit ? _nuit ??= Relever(eclairage) : _jour ??= Relever(eclairage);

        private static Origine Relever(Eclairage eclairage) => new(
            eclairage.AmbianceCiel,
            eclairage.AmbianceHorizon,
            eclairage.AmbianceSol,
            eclairage.Soleil?.Intensite ?? 1f,
            eclairage.Soleil?.ForceOmbres ?? 1f);
    }
}
