using Corvalet.Race;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>The two gaits. On the ground a toe goes back 5.45 m a stride, as the track does at racing speed.</summary>
internal static class AlluresCheval
{
    /// <summary>The flying trot: diagonal pairs, a level back, a steady head, high knees.</summary>
    /// <remarks>A toe is keyed a little high where the narrower swing of a slow trot would push it into the ground.</remarks>
    public static Allure Trot { get; } = new()
    {
        Nom = ChevalAnime.EtatTrot,
        Duree = 0.833f,
        Amplifiee = true,
        Battues = [(true, -1, 0f), (false, 1, 0f), (true, 1, 0.5f), (false, -1, 0.5f)],
        Rebonds = 2,
        Hauteur = new(-0.045f, 0.02f, 0.72f),
        Roulis = 2.5f,
        Echine =
        [
            (Crane, new(-6f, 1f, 0.8f)),
            (Encolure0, new(2f, 1.2f, 0.7f)),
            (Bassin, new(0f, 1f, 0.45f)),
            (Queue0, new(7f)),
        ],
        Anterieurs = new(
            new(0f, 1.24f, 0f, 0f, -4f),
            new(0.11f, 0.64f, 0.01f, 0f, -28f),
            new(0.17f, 0.31f, 0.018f, 6f, 4f),
            new(0.22f, 0.04f, 0.032f, 58f, 52f, 4f),
            new(0.3f, -0.27f, 0.3f, 120f, 108f, 32f),
            new(0.42f, -0.12f, 0.6f, 168f, 148f, 82f),
            new(0.55f, 0.32f, 0.56f, 155f, 135f, 112f),
            new(0.68f, 0.88f, 0.42f, 92f, 76f, 98f),
            new(0.8f, 1.38f, 0.33f, 14f, 10f, 46f),
            new(0.9f, 1.47f, 0.2f, -20f, -14f, 6f)),
        Posterieurs = new(
            new(0f, 0.06f, 0.01f, 0f, -6f),
            new(0.11f, -0.54f, 0f, 0f, -26f),
            new(0.17f, -0.87f, 0f, 5f, 0f),
            new(0.22f, -1.14f, 0f, 52f, 46f),
            new(0.32f, -1.48f, 0.24f, 112f, 98f),
            new(0.45f, -1.33f, 0.4f, 138f, 120f, 6f),
            new(0.6f, -0.8f, 0.31f, 112f, 92f, 14f),
            new(0.75f, -0.16f, 0.22f, 46f, 36f, 12f),
            new(0.89f, 0.21f, 0.15f, -10f, -6f, 3f)),
    };

    /// <summary>Four beats, hind legs first, then one flight with the legs gathered. The body rocks and the neck pumps.</summary>
    public static Allure Galop { get; } = new()
    {
        Nom = ChevalAnime.EtatGalop,
        Duree = 0.7f,
        Battues = [(false, 1, 0f), (false, -1, 0.13f), (true, 1, 0.3f), (true, -1, 0.45f)],
        Rebonds = 1,
        Hauteur = new(-0.025f, 0.055f, 0.86f),
        Echine =
        [
            (Crane, new(-8f, 5f, 0.1f)),
            (Encolure1, new(2f, 3f, 0.6f)),
            (Encolure0, new(8f, 7f, 0.55f)),
            (Tronc, new(0f, 5.5f, 0.6f)),
            (Bassin, new(-2f, 8f, 0.42f)),
            (Queue0, new(10f, 6f, 0.85f)),
        ],
        Anterieurs = new(
            new(0f, 1.2f, 0f, 0f, -4f),
            new(0.11f, 0.6f, 0f, 0f, -30f),
            new(0.17f, 0.27f, 0f, 6f, 4f),
            new(0.22f, 0f, 0f, 58f, 52f, 4f),
            new(0.31f, -0.3f, 0.3f, 120f, 108f, 26f),
            new(0.45f, -0.05f, 0.56f, 165f, 145f, 85f),
            new(0.6f, 0.55f, 0.56f, 135f, 115f, 108f),
            new(0.75f, 1.25f, 0.48f, 45f, 36f, 68f),
            new(0.88f, 1.52f, 0.3f, -22f, -16f, 8f)),
        Posterieurs = new(
            new(0f, 0.1f, 0f, 0f, -6f),
            new(0.11f, -0.5f, 0f, 0f, -28f),
            new(0.17f, -0.83f, 0f, 5f, 0f),
            new(0.22f, -1.1f, 0f, 52f, 46f),
            new(0.34f, -1.5f, 0.32f, 115f, 100f),
            new(0.48f, -1.36f, 0.55f, 142f, 124f, 6f),
            new(0.63f, -0.72f, 0.46f, 112f, 92f, 16f),
            new(0.77f, -0.05f, 0.36f, 42f, 32f, 16f),
            new(0.9f, 0.25f, 0.19f, -12f, -8f, 4f)),
    };
}
