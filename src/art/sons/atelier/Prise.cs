using System.Runtime.CompilerServices;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>One channel of a sound being made. In a loop, what runs past the end comes in at the start, with no seam.</summary>
internal sealed class Prise(float duree, bool boucle = false)
{
    public const int Frequence = 22_050;

    /// <summary>The seconds between two samples.</summary>
    public const float Pas = 1f / Frequence;

    /// <summary>Added to what rings down, which would otherwise reach the denormal numbers and slow to a crawl.</summary>
    public const float Plancher = 1e-18f;

    // Longer than any filter or echo remembers.
    private const float SecondesDeMemoire = 2f;

    public float[] Echantillons { get; } = new float[Rang(duree)];

    public float Duree => duree;

    public bool Boucle => boucle;

    public static int Rang(float secondes) => (int)MathF.Round(secondes * Frequence);

    /// <summary>A sound given as a function of its seconds, which is called for each sample in turn.</summary>
    public static Prise De(float duree, Func<float, float> onde)
    {
        var prise = new Prise(duree);
        for (int i = 0; i < prise.Echantillons.Length; i++)
            prise.Echantillons[i] = onde(i * Pas);

        return prise;
    }

    /// <summary>Two channels that bleed into each other, as they do between two ears.</summary>
    public static ClipSonore Stereo(string nom, Prise gauche, Prise droite)
    {
        const float direct = 0.95f;
        const float croise = 0.3f;
        float[] trames = new float[2 * gauche.Echantillons.Length];
        for (int i = 0; i < gauche.Echantillons.Length; i++)
        {
            trames[2 * i] = direct * gauche.Echantillons[i] + croise * droite.Echantillons[i];
            trames[2 * i + 1] = direct * droite.Echantillons[i] + croise * gauche.Echantillons[i];
        }

        return new ClipSonore(nom, trames, Frequence, canaux: 2);
    }

    public ClipSonore Mono(string nom) => new(nom, Echantillons, Frequence);

    public Prise Ajouter(Prise son, float debut = 0f, float gain = 1f) => Ajouter(son.Echantillons, Rang(debut), gain);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Prise Ajouter(ReadOnlySpan<float> son, int rang, float gain)
    {
        while (!son.IsEmpty && (boucle || rang < Echantillons.Length))
        {
            Span<float> suite = Echantillons.AsSpan(rang % Echantillons.Length);
            int nombre = Math.Min(son.Length, suite.Length);
            for (int i = 0; i < nombre; i++)
                suite[i] += gain * son[i];

            son = son[nombre..];
            rang += nombre;
        }

        return this;
    }

    /// <summary>Adds one mode of a struck body: a sine that dies away.</summary>
    /// <param name="tenue">The seconds in which it loses 1 − 1/e of its strength.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Prise Tinter(float debut, float hertz, float tenue, float force)
    {
        const float tenuesAudibles = 7f;
        (float sinus, float cosinus) = MathF.SinCos(MathF.Tau * hertz * Pas);
        float perte = MathF.Exp(-Pas / tenue);
        float[] onde = new float[Rang(MathF.Min(tenuesAudibles * tenue, duree))];
        (float x, float y) = (1f, 0f);
        for (int i = 0; i < onde.Length; i++)
        {
            onde[i] = y;
            (x, y) = (perte * (x * cosinus - y * sinus), perte * (x * sinus + y * cosinus));
        }

        return Ajouter(onde, Rang(debut), force);
    }

    /// <summary>Runs an effect that has a memory. It hears the end of a loop first, so that the start follows on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Prise Traiter(Func<float, float> effet)
    {
        int elan = boucle ? Math.Min(Rang(SecondesDeMemoire), Echantillons.Length) : 0;
        foreach (float echantillon in Echantillons.AsSpan(^elan))
            effet(echantillon);

        foreach (ref float echantillon in Echantillons.AsSpan())
            echantillon = effet(echantillon);

        return this;
    }

    /// <summary>Keeps what lies between two frequencies.</summary>
    public Prise Borner(float grave, float aigu)
    {
        var passeHaut = new Resonateur(grave);
        var passeBas = new Resonateur(aigu);
        return Traiter(x => passeBas.Filtrer(passeHaut.Filtrer(x).Haut).Bas);
    }

    /// <summary>Brings the sound in from silence and back to it, over so many seconds each.</summary>
    public Prise Fondre(float entree, float sortie)
    {
        for (int i = 0; i < Echantillons.Length; i++)
            Echantillons[i] *= Calcul.Adoucir(i * Pas / entree) * Calcul.Adoucir((Echantillons.Length - 1 - i) * Pas / sortie);

        return this;
    }

    public Prise ALaCrete(float crete) => Amplifier(crete / Echantillons.Max(MathF.Abs));

    /// <param name="niveau">The root mean square to reach.</param>
    public Prise AuNiveau(float niveau) => Amplifier(niveau / MathF.Sqrt(Echantillons.Average(x => x * x)));

    private Prise Amplifier(float gain)
    {
        foreach (ref float echantillon in Echantillons.AsSpan())
            echantillon *= gain;

        return this;
    }
}
