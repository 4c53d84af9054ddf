using Corvalet.Simulation;

namespace Corvalet.Tools;

/// <summary>One frame of a whole race.</summary>
/// <param name="Duree">In seconds.</param>
/// <param name="Instant">Seconds since the measure began.</param>
/// <param name="Octets">Allocated by every thread, the sound's and the background loads' among them.</param>
/// <param name="OctetsDuFil">Allocated by the main thread, which runs the frame.</param>
/// <param name="Ramassage">The garbage collector ran during it.</param>
/// <param name="Annonce">The banner on show, which may tell why a frame was long.</param>
internal readonly record struct ImageMesuree(
    float Duree, string Moment, float Instant, long Octets, long OctetsDuFil, bool Ramassage, string Annonce)
{
    public string Rediger() => string.Create(
        FormatFrancais.Nombres, $"    {Duree * 1000,5:0} ms à {Instant,5:0.0} s ({Moment}), {Octets / 1024.0:0} Ko alloués, "
            + $"dont {OctetsDuFil / 1024.0:0} sur le fil principal")
        + (Ramassage ? ", RAMASSAGE DE MÉMOIRE" : "")
        + (Annonce.Length > 0 ? " — annonce : " + Annonce : "");
}
