using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>The air past a driver's ears: a low buffeting, and eddies off his helmet whose note rises with each gust.</summary>
internal static class SonDeVent
{
    private const float Duree = 9f;

    public static ClipSonore Boucle() => Prise.Stereo("Vent", Oreille(new Alea(500)), Oreille(new Alea(501)));

    /// <summary>Gusts overlap all round the loop, each with its own length and speed.</summary>
    private static Prise Oreille(Alea alea)
    {
        const int rafales = 12;
        var prise = new Prise(Duree, boucle: true);
        for (int i = 0; i < rafales; i++)
            prise.Ajouter(Rafale(alea), (i + alea.Entre(0f, 0.6f)) * Duree / rafales, alea.Entre(0.6f, 1f));

        return prise.Borner(45f, 1300f).AuNiveau(0.06f);
    }

    private static Prise Rafale(Alea alea)
    {
        (float duree, float note) = (alea.Entre(1.6f, 2.6f), alea.Entre(380f, 720f));
        var remous = new Resonateur(alea.Entre(140f, 220f));
        var secousses = new Resonateur(9f);
        var tourbillons = new Resonateur();
        return Prise.De(duree, t =>
        {
            float vitesse = 4f * t / duree * (1f - t / duree);
            tourbillons.Accorder(note * (0.6f + 0.4f * vitesse), 2.5f);
            float air = alea.Blanc();
            float pression = 1f + 16f * secousses.Filtrer(alea.Blanc()).Bas;
            return vitesse * (pression * remous.Filtrer(air).Bas + 0.6f * vitesse * tourbillons.Filtrer(air).Bande);
        });
    }
}
