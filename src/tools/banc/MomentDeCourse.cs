/*
 * Adds up the duration, the allocated bytes and the collections of each frame given to Compter,
 * then Rediger words the totals as one French line without resetting them.
 */
using Corvalet.Simulation;

namespace Corvalet.Tools;

/// <summary>The frames of one moment of a race, such as its start or its podium.</summary>
internal sealed class MomentDeCourse(string nom)
{
    private readonly Durees _durees = new();
    private long _octets;
    private long _octetsDuFil;
    private int _ramassages;

    public void Compter(in ImageMesuree image)
    {
        _durees.Ajouter(image.Duree);
        _octets += image.Octets;
        _octetsDuFil += image.OctetsDuFil;
        _ramassages += image.Ramassage ? 1 : 0;
    }

    /// <summary>
    /// Both byte totals are averaged per frame in units of 1024, so 3,072,000 bytes over 100 frames
    /// read as 30 Ko; the collections stay a total.
    /// </summary>
    public string Rediger() => string.Create(
        FormatFrancais.Nombres,
        $"  {nom,-22} {_durees.Nombre,4} images, {_durees.Cadence,4:0} images/s, pire 1 % {_durees.CadenceAuPire,4:0}, "
        + $"pire image {_durees.Pire * 1000,5:0} ms, {_durees.Lentes,3} de plus de 33 ms, "
        + $"{_octets / 1024.0 / _durees.Nombre,6:0.0} Ko alloués par image, dont {_octetsDuFil / 1024.0 / _durees.Nombre:0.0} "
        + $"sur le fil principal, {_ramassages} ramassage(s)");
}
