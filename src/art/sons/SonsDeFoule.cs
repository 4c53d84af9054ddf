/*
 * Synthesises the crowd's clips. Each recipe runs twice, once per ear, on its own seed: Reunir
 * lets a number of spectators sing into one Prise, each led by a conduct such as Bavarder or
 * Acclamer, then the mix goes under the roof, is faded if it is a single shot, and is levelled.
 * The voices of an ear draw from one shared Alea, so adding or moving a draw changes what follows
 * it. Nothing mutable is static, which lets Bruitage run recipes side by side.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>The grandstand: for each ear, a few dozen people who talk, shout or clap under one roof.</summary>
internal static class SonsDeFoule
{
    /// <summary>
    /// Keep it under the two seconds of memory that Prise.Traiter replays before a loop, or the
    /// echo of the loop's end would be cut at the seam.
    /// </summary>
    private const float DureeEcho = 1.5f;

    public static ClipSonore Rumeur() => Enregistrer("Foule", graine: 10, alea =>
    {
        // Loops get no Fondre, since a fade would leave a hole at each turn.
        Prise prise = Reunir(new Prise(11f, boucle: true), alea, voix: 22, effort: 0.15f, Bavarder);
        return SousLeToit(prise, aigu: 2600f).AuNiveau(0.06f);
    });

    public static ClipSonore ClameurTenue() => Enregistrer("Clameur tenue", graine: 20, alea =>
    {
        Prise prise = Reunir(new Prise(7f, boucle: true), alea, voix: 26, effort: 0.85f, Encourager);
        return SousLeToit(prise, aigu: 3000f).AuNiveau(0.07f);
    });

    /// <summary>
    /// A clip uses two seeds, so variants step by two: 0, 1 and 2 take 30 to 35. A sixth variant
    /// would reach 40 and share the seeds of Oh.
    /// </summary>
    public static ClipSonore Clameur(int variante) => Enregistrer("Clameur", graine: 30 + 2 * variante, alea =>
    {
        Prise prise = Reunir(new Prise(3.4f), alea, voix: 20, effort: 0.8f + 0.1f * variante, Acclamer);
        // The fade follows the echo so that the tail dies out too, and the level comes last
        // because fading lowers it.
        return SousLeToit(prise, aigu: 3200f).Fondre(0.3f, 1.2f).AuNiveau(0.05f);
    });

    public static ClipSonore Oh(int variante) => Enregistrer("Oh", graine: 40 + 2 * variante, alea =>
    {
        Prise prise = Reunir(new Prise(2.2f), alea, voix: 24, effort: 0.45f + 0.1f * variante, Sursauter);
        return SousLeToit(prise, aigu: 2200f).Fondre(0.05f, 0.7f).AuNiveau(0.075f);
    });

    public static ClipSonore Deception() => Enregistrer("Déception", graine: 50, alea =>
    {
        Prise prise = Reunir(new Prise(3f), alea, voix: 24, effort: 0.35f, Gemir);
        return SousLeToit(prise, aigu: 2000f).Fondre(0.1f, 0.9f).AuNiveau(0.075f);
    });

    public static ClipSonore OvationTenue() => Enregistrer("Ovation tenue", graine: 60, alea =>
    {
        Prise prise = Reunir(new Prise(6.3f, boucle: true), alea, voix: 12, effort: 1f, Encourager);
        return Applaudir(prise, alea).AuNiveau(0.05f);
    });

    /// <summary>A cheer that gives way to applause.</summary>
    public static ClipSonore Ovation() => Enregistrer("Ovation", graine: 70, alea =>
    {
        // Cheers last 2.6 to 5.25 s and start within 0.5 s, so the claps are left alone towards
        // the end.
        Prise prise = Reunir(new Prise(7.5f), alea, voix: 24, effort: 1f, Acclamer);
        return Applaudir(prise, alea).Fondre(0.2f, 3.5f).AuNiveau(0.065f);
    });

    private static ClipSonore Enregistrer(string nom, int graine, Func<Alea, Prise> oreille) =>
        Prise.Stereo(nom, oreille(new Alea(graine)), oreille(new Alea(graine + 1)));

    private static Prise Reunir(Prise prise, Alea alea, int voix, float effort, Action<Spectateur, Alea, float> conduite)
    {
        for (int i = 0; i < voix; i++)
            conduite(new Spectateur(prise, alea, effort), alea, prise.Duree);

        return prise;
    }

    /// <summary>The roof blurs the voices into one, and the distance takes their edge off.</summary>
    private static Prise SousLeToit(Prise prise, float aigu) =>
        prise.Traiter(new Reverberation(DureeEcho, part: 0.9f).Repondre).Borner(130f, aigu);

    /// <summary>Short sentences whose pitch sinks as they go.</summary>
    private static void Bavarder(Spectateur spectateur, Alea alea, float duree)
    {
        // Each speaker starts anywhere and talks for one full turn. From 8 s in the 11 s loop he
        // goes on to 19 s, and what passes 11 wraps to the start.
        float t = alea.Entre(0f, duree);
        for (float fin = t + duree; t < fin; t += alea.Entre(0.2f, 0.8f))
        {
            // One turn is one syllable: a sentence has 5 when the pitch starts at 1.05 and 12 at
            // 1.3, unless the time runs out.
            for (float ton = alea.Entre(1.05f, 1.3f); ton > 0.9f && t < fin; ton -= 0.035f)
            {
                var melodie = new Vector3(alea.Environ(ton, 0.08f), alea.Environ(ton, 0.08f), alea.Environ(ton, 0.12f));
                (Vector4 de, Vector4 a) = (alea.Parmi(Voyelle.Toutes), alea.Parmi(Voyelle.Toutes));
                t = spectateur.Dire(t, new Syllabe(alea.Entre(0.11f, 0.28f), de, a, melodie), alea.Entre(0.5f, 1f));
            }
        }
    }

    /// <summary>"Allez !", over and over.</summary>
    private static void Encourager(Spectateur spectateur, Alea alea, float duree)
    {
        float t = alea.Entre(0f, duree);
        // No cry starts in the last half second of the turn, which limits how far a spectator
        // overlaps his own first cry.
        for (float fin = t + duree - 0.5f; t < fin; t += alea.Entre(0.1f, 0.5f))
        {
            // Drawn once per cry and shared by its two syllables, so that they stay in tune with
            // each other.
            float ton = alea.Environ(1f, 0.12f);
            t = spectateur.Dire(t, new(alea.Entre(0.16f, 0.3f), Voyelle.A, Voyelle.A, ton * new Vector3(0.82f, 0.93f, 0.92f)));
            Vector4 voyelle = alea.Chance(0.5f) ? Voyelle.Ai : Voyelle.A;
            var melodie = new Vector3(0.98f, alea.Entre(1.05f, 1.2f), alea.Entre(0.8f, 1f));
            t = spectateur.Dire(t, new(alea.Entre(0.45f, 1.3f), voyelle, Voyelle.Ai, ton * melodie) { Montee = 0.12f });
        }
    }

    /// <summary>One long "Ouais !".</summary>
    private static void Acclamer(Spectateur spectateur, Alea alea, float duree)
    {
        var melodie = new Vector3(alea.Entre(0.8f, 0.95f), alea.Entre(1.05f, 1.25f), alea.Entre(0.8f, 1f));
        // The length follows the clip: 1.2 to 2.4 s in a Clameur of 3.4 s.
        var cri = new Syllabe(duree * alea.Entre(0.35f, 0.7f), alea.Chance(0.3f) ? Voyelle.O : Voyelle.A, Voyelle.Ai, melodie);
        spectateur.Dire(alea.Entre(0f, 0.5f), cri with { Montee = 0.1f, Chute = 0.6f });
    }

    private static void Sursauter(Spectateur spectateur, Alea alea, float duree)
    {
        var melodie = new Vector3(alea.Entre(0.95f, 1.1f), alea.Entre(1.1f, 1.3f), 0.8f);
        var cri = new Syllabe(duree * alea.Entre(0.3f, 0.55f), Voyelle.O, alea.Chance(0.5f) ? Voyelle.Ou : Voyelle.O, melodie);
        // Entries fall within 0.22 s, close enough to sound like one shared gasp.
        spectateur.Dire(alea.Entre(0f, 0.22f), cri with { Montee = 0.15f, Chute = 0.6f });
    }

    private static void Gemir(Spectateur spectateur, Alea alea, float duree)
    {
        // The melody is the same for everyone and falls from 1.25 to 0.7; length and entry alone
        // are drawn here.
        var plainte = new Syllabe(duree * alea.Entre(0.4f, 0.65f), Voyelle.A, Voyelle.O, new Vector3(1.25f, 0.95f, 0.7f));
        spectateur.Dire(alea.Entre(0f, 0.35f), plainte with { Montee = 0.12f, Chute = 0.65f });
    }

    /// <summary>Everyone claps at his own pace, and the hollow of his hands rings at its own note.</summary>
    private static Prise Applaudir(Prise voix, Alea alea)
    {
        const int paires = 36;
        // Same length and looping as the voices, so that both wrap at the same point.
        var mains = new Prise(voix.Duree, voix.Boucle);
        for (int paire = 0; paire < paires; paire++)
        {
            var creux = new Resonateur(alea.Entre(650f, 2000f), 2.5f);
            // Rendered once per pair of hands, then reused at varying strength. The noise fades
            // before the filter, which lets the hollow ring on after it.
            Prise claque = Prise.De(0.04f, t => creux.Filtrer(alea.Blanc() * MathF.Exp(-t / 0.005f)).Bande);
            (float periode, float force) = (alea.Entre(0.2f, 0.32f), 1f / alea.Entre(1f, 2.5f));
            float debut = alea.Entre(0.2f, 1.4f);
            // Claps past the end wrap in a loop and fill the gap before the first one; in a single
            // shot, Ajouter drops them.
            for (float t = debut; t < debut + voix.Duree; t += alea.Environ(periode, 0.1f))
                mains.Ajouter(claque, t, alea.Environ(force, 0.3f));
        }

        // Levelling both parts first fixes their balance at 1 to 0.75, however many voices or
        // hands there are.
        return SousLeToit(voix.AuNiveau(1f).Ajouter(mains.AuNiveau(0.75f)), aigu: 3800f);
    }
}
