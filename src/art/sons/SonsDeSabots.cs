using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>Hooves on cinder: one beat, one horse, a whole field.</summary>
internal static class SonsDeSabots
{
    /// <summary>What rings when a hoof lands: the ground, then the leg, then the horn and its shoe.</summary>
    private static readonly (float Hertz, float Tenue, float Force)[] Modes =
    [
        (78f, 0.028f, 0.55f),
        (135f, 0.02f, 0.7f),
        (235f, 0.015f, 0.7f),
        (410f, 0.012f, 0.7f),
        (690f, 0.009f, 0.55f),
        (1150f, 0.006f, 0.32f),
    ];

    public static ClipSonore Battue(int variante) => Diagonale(new Alea(100 + variante)).ALaCrete(0.48f).Mono("Battue");

    /// <summary>At the pace of a jog, since it is played faster as the horse goes faster.</summary>
    public static ClipSonore Trot()
    {
        const int foulees = 6;
        var alea = new Alea(120);
        var prise = new Prise(4.4f, boucle: true);
        Trotter(prise, alea, Diagonales(alea), foulees, force: 1f);
        return prise.ALaCrete(0.5f).Mono("Sabots");
    }

    /// <summary>Each horse has its own stride, so they drift in and out of step. Only the low notes carry far.</summary>
    public static ClipSonore Peloton()
    {
        const int chevaux = 12;
        var alea = new Alea(130);
        Prise[] battues = Diagonales(alea);
        var prise = new Prise(8f, boucle: true);
        for (int cheval = 0; cheval < chevaux; cheval++)
            Trotter(prise, alea, battues, foulees: 15 + cheval % 6, force: 1f / alea.Entre(1f, 2f));

        return prise.Traiter(new Reverberation(0.5f, part: 0.6f).Repondre).Borner(45f, 800f).AuNiveau(0.13f).Mono("Peloton");
    }

    private static void Trotter(Prise prise, Alea alea, Prise[] battues, int foulees, float force)
    {
        float intervalle = prise.Duree / (2 * foulees);
        float debut = alea.Entre(0.1f, 1f);
        for (int battue = 0; battue < 2 * foulees; battue++)
            prise.Ajouter(alea.Parmi(battues), debut + intervalle * battue + 0.008f * alea.Blanc(), alea.Environ(force, 0.15f));
    }

    private static Prise[] Diagonales(Alea alea) => [.. Enumerable.Range(0, 6).Select(_ => Diagonale(alea))];

    /// <summary>At racing speed the two hooves of a diagonal land some twenty milliseconds apart.</summary>
    private static Prise Diagonale(Alea alea) => new Prise(0.2f)
        .Ajouter(Sabot(alea))
        .Ajouter(Sabot(alea), alea.Entre(0.014f, 0.028f), alea.Entre(0.5f, 0.75f))
        .Borner(45f, 4200f)
        .Fondre(0.001f, 0.06f);

    private static Prise Sabot(Alea alea)
    {
        var sol = new Resonateur(alea.Environ(420f, 0.2f), 0.8f);
        Prise prise = Prise.De(0.2f, t => 2f * sol.Filtrer(alea.Blanc()).Bande * MathF.Exp(-t / 0.02f));
        foreach ((float hertz, float tenue, float force) in Modes)
            prise.Tinter(alea.Entre(0f, 0.002f), alea.Environ(hertz, 0.14f), tenue, alea.Environ(force, 0.25f));

        return Crisser(prise, alea);
    }

    /// <summary>The grains that break as the hoof slides to a stop: many at first, then a few as they fall back.</summary>
    private static Prise Crisser(Prise prise, Alea alea)
    {
        const int grains = 70;
        for (int grain = 0; grain < grains; grain++)
        {
            float t = 0.003f - 0.028f * MathF.Log(alea.Entre(0.01f, 1f));
            prise.Tinter(t, alea.Entre(900f, 3400f), alea.Entre(0.0005f, 0.0015f), 0.22f * alea.Blanc() * MathF.Exp(-t / 0.07f));
        }

        return prise;
    }
}
