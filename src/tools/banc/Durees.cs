namespace Corvalet.Tools;

/// <summary>The lengths of a run of frames, in seconds.</summary>
internal sealed class Durees
{
    private const float ImageLente = 0.0334f;

    private readonly List<float> _images = [];

    public int Nombre => _images.Count;

    public double Total { get; private set; }

    /// <summary>Frames a second.</summary>
    public double Cadence => Total > 0 ? Nombre / Total : 0;

    /// <summary>The frame rate that the slowest hundredth of the frames fell to.</summary>
    public double CadenceAuPire => _images.Order().ElementAtOrDefault(Nombre * 99 / 100) is > 0f and float duree ? 1 / duree : 0;

    public float Pire => _images.Max();

    /// <summary>The frames that missed thirty a second.</summary>
    public int Lentes => _images.Count(duree => duree > ImageLente);

    public void Ajouter(float duree)
    {
        _images.Add(duree);
        Total += duree;
    }
}
