using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>A horse's breath: rushing air that the nostrils chop as they flap, coloured by the length of the head.</summary>
internal static class SonsDeCheval
{
    /// <summary>A hard blow out and a softer draw in, about twice a second.</summary>
    public static ClipSonore Souffle()
    {
        const int respirations = 10;
        const float periode = 0.56f;
        var alea = new Alea(200);
        var prise = new Prise(respirations * periode, boucle: true);
        for (int i = 0; i < respirations; i++)
        {
            Prise expiration = Naseaux(alea, alea.Environ(0.29f, 0.1f), alea.Environ(330f, 0.07f), battement: 0.45f);
            Prise inspiration = Naseaux(alea, alea.Environ(0.22f, 0.1f), alea.Environ(520f, 0.07f), battement: 0f);
            prise.Ajouter(expiration.Fondre(0.035f, 0.22f), i * periode, alea.Environ(1f, 0.2f));
            prise.Ajouter(inspiration.Fondre(0.12f, 0.09f), (i + 0.54f) * periode, alea.Environ(0.25f, 0.2f));
        }

        return prise.Borner(90f, 2000f).AuNiveau(0.045f).Mono("Souffle");
    }

    public static ClipSonore Ebrouement(int variante)
    {
        var alea = new Alea(210 + variante);
        float duree = alea.Entre(0.55f, 0.9f);
        Prise prise = Naseaux(alea, duree, alea.Environ(290f, 0.15f), battement: 0.92f);
        return prise.Borner(70f, 2600f).Fondre(0.03f, 0.8f * duree).ALaCrete(0.6f).Mono("Ébrouement");
    }

    /// <param name="resonance">The lowest note of the airway, a pipe open at one end: the others are its odd multiples.</param>
    /// <param name="battement">From 0 to 1: how far the nostrils close at each flap. They slow as the lungs empty.</param>
    private static Prise Naseaux(Alea alea, float duree, float resonance, float battement)
    {
        var grave = new Resonateur(resonance, 2.5f);
        var medium = new Resonateur(3f * resonance, 4f);
        var aigu = new Resonateur(5f * resonance, 5f);
        float hertz = alea.Entre(36f, 46f);
        return Prise.De(duree, t =>
        {
            float ouverture = MathF.Exp(-5f * (hertz * t * (1f - 0.2f * t / duree) % 1f));
            float air = alea.Blanc() * float.Lerp(1f, 2f * ouverture, battement) + 0.5f * battement * ouverture;
            return grave.Filtrer(air).Bande + 0.5f * medium.Filtrer(air).Bande + 0.22f * aigu.Filtrer(air).Bande;
        });
    }
}
