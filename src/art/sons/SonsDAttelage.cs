using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>The tack: buckles, leather, shafts and the whip.</summary>
internal static class SonsDAttelage
{
    /// <summary>The first notes of the buckles and rings, in hertz.</summary>
    private static readonly float[] Boucles = [1480f, 1730f, 2060f, 2390f, 2710f];

    /// <summary>Every beat of the trot jolts the shafts and shakes a buckle or two; now and then a strap creaks.</summary>
    public static ClipSonore Cliquetis()
    {
        const int secousses = 28;
        const float periode = 0.255f;
        var alea = new Alea(300);
        var prise = new Prise(secousses * periode, boucle: true);
        for (int i = 0; i < secousses; i++)
        {
            float t = i * periode + alea.Entre(0f, 0.03f);
            prise.Tinter(t, alea.Environ(310f, 0.1f), 0.014f, alea.Entre(0.2f, 0.6f));
            Tintinnabuler(prise, alea, t + 0.01f);
            Tintinnabuler(prise, alea, t + alea.Entre(0.03f, 0.12f));
            if (alea.Chance(0.3f))
                Grincer(prise, alea, t);
        }

        return prise.Borner(150f, 4500f).ALaCrete(0.26f).Mono("Cliquetis");
    }

    /// <summary>The lash whistles higher as it gathers speed, then slaps the shaft.</summary>
    public static ClipSonore Fouet(int variante)
    {
        var alea = new Alea(310 + variante);
        float elan = alea.Entre(0.08f, 0.12f);
        var air = new Resonateur();
        Prise sifflement = Prise.De(elan, t =>
        {
            air.Accorder(float.Lerp(500f, 1900f, t / elan), 5f);
            return air.Filtrer(alea.Blanc()).Bande;
        });
        var cuir = new Resonateur(alea.Environ(1700f, 0.2f), 0.9f);
        Prise claquement = Prise.De(0.08f, t => cuir.Filtrer(alea.Blanc()).Bande * MathF.Exp(-t / 0.007f));
        return new Prise(0.45f)
            .Ajouter(sifflement.Fondre(elan, 0.01f), gain: 0.55f)
            .Ajouter(claquement, elan, 1.6f)
            .Tinter(elan, alea.Environ(520f, 0.15f), 0.012f, 0.35f)
            .Traiter(new Reverberation(0.4f, part: 0.16f).Repondre)
            .Borner(200f, 4800f)
            .Fondre(0.005f, 0.15f)
            .ALaCrete(0.5f)
            .Mono("Fouet");
    }

    /// <summary>A buckle bounces, sooner and softer each time. The strap that holds it damps its ring.</summary>
    private static void Tintinnabuler(Prise prise, Alea alea, float t)
    {
        const float secondModeDUnAnneau = 2.83f;
        float hertz = alea.Environ(alea.Parmi(Boucles), 0.05f);
        for (float force = alea.Entre(0.15f, 0.6f); force > 0.08f; force *= 0.5f)
        {
            prise.Tinter(t, hertz, 0.016f, force).Tinter(t, secondModeDUnAnneau * hertz, 0.008f, 0.4f * force);
            t += force * alea.Entre(0.05f, 0.1f);
        }
    }

    /// <summary>Leather sticks and slips, faster as the strain grows.</summary>
    private static void Grincer(Prise prise, Alea alea, float t)
    {
        const int glissements = 14;
        float hertz = alea.Entre(550f, 850f);
        for (int i = 0; i < glissements; i++)
        {
            prise.Tinter(t, alea.Environ(hertz, 0.05f), 0.003f, 0.3f * MathF.Sin(MathF.PI * i / glissements));
            t += alea.Environ(0.013f - 0.0004f * i, 0.15f);
        }
    }
}
