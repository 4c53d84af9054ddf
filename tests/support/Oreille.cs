using Corvalet.Engine;

namespace Corvalet.Support;

/// <summary>Measures what was heard.</summary>
public static class Oreille
{
    public static ClipSonore Ecouter(this HoteSansEcran hote, float secondes) =>
        hote.Ecouter(() => hote.AvancerSecondes(secondes));

    public static float Crete(this ClipSonore clip) => clip.Echantillons.Max(MathF.Abs);

    /// <summary>The root mean square.</summary>
    public static float Niveau(this ClipSonore clip) => MathF.Sqrt(clip.Echantillons.Average(x => x * x));

    public static ClipSonore Extrait(this ClipSonore clip, float debut, float duree)
    {
        int premier = (int)(debut * clip.Frequence) * clip.Canaux;
        int nombre = (int)(duree * clip.Frequence) * clip.Canaux;
        return new ClipSonore(clip.Nom, clip.Echantillons[premier..(premier + nombre)], clip.Frequence, clip.Canaux);
    }
}
