using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>A gait as it looks at racing speed, and the way to make a clip of it.</summary>
internal sealed class Allure
{
    private const int Images = 48;

    public required string Nom { get; init; }

    /// <summary>Seconds a stride when the clip plays at speed 1.</summary>
    public required float Duree { get; init; }

    public required Foulee Anterieurs { get; init; }

    public required Foulee Posterieurs { get; init; }

    /// <summary>The phase at which each hoof lands.</summary>
    public required (bool Avant, int Cote, float Phase)[] Battues { get; init; }

    /// <summary>The body rises and falls this many times a stride.</summary>
    public required int Rebonds { get; init; }

    /// <summary>Metres from the height at rest.</summary>
    public required Onde Hauteur { get; init; }

    /// <summary>The pitch in degrees of the bones of the spine, from the head to the dock.</summary>
    public required (OsCheval Os, Onde Tangage)[] Echine { get; init; }

    /// <summary>The degrees that the hips roll as each hind leg takes the weight.</summary>
    public float Roulis { get; init; }

    /// <summary>The race widens this gait's limb swing, so the clip must hold it narrowed by as much.</summary>
    public bool Amplifiee { get; init; }

    public Clip Enregistrer(SqueletteCheval squelette)
    {
        Quaternion[] moyennes = Moyennes(squelette);
        return Clip.Enregistrer(Nom, Duree, Images, squelette.Os, phase =>
        {
            Poser(squelette, phase);
            foreach ((Noeud os, Quaternion moyenne) in Amplifiee ? squelette.Os.Zip(moyennes) : [])
                os.RotationLocale = Rotations.Interpoler(moyenne, os.RotationLocale, 1f / GesteDeTrotteur.Amplitude(os.Nom));
        });
    }

    /// <summary>Each bone's mean rotation over a stride.</summary>
    private Quaternion[] Moyennes(SqueletteCheval squelette)
    {
        var sommes = new Quaternion[squelette.Os.Count];
        Clip.Enregistrer(Nom, Duree, Images, squelette.Os, phase =>
        {
            Poser(squelette, phase);
            for (int i = 0; i < sommes.Length; i++)
                sommes[i] += squelette.Os[i].RotationLocale;
        });
        return Array.ConvertAll(sommes, Quaternion.Normalize);
    }

    private void Poser(SqueletteCheval squelette, float phase)
    {
        squelette[Tronc].PositionLocale += Vector3.UnitY * Hauteur.A(Rebonds * phase);
        foreach ((OsCheval os, Onde tangage) in Echine)
            squelette[os].RotationLocale = Rotations.Euler(tangage.A(Rebonds * phase), 0f, 0f);

        squelette[Bassin].RotationLocale *= Rotations.Euler(0f, 0f, new Onde(0f, Roulis, 0.6f).A(phase));
        Flotter(squelette, phase);
        foreach ((bool avant, int cote, float battue) in Battues)
            new Patte(squelette, avant, cote).Poser(avant ? Anterieurs : Posterieurs, phase - battue);
    }

    /// <summary>Waves run down the tail and the mane, each bone a little after the one before.</summary>
    private void Flotter(SqueletteCheval squelette, float phase)
    {
        for (int i = 0; i <= Queue3 - Queue0; i++)
        {
            float tangage = new Onde(0f, 2.5f + 1.5f * i, 0.45f + 0.17f * i).A(Rebonds * phase);
            squelette[Queue0 + i].RotationLocale *= Rotations.Euler(tangage, new Onde(0f, 4f + 2f * i, 0.15f * i).A(phase), 0f);
        }

        for (int i = 0; i <= Criniere2 - Criniere0; i++)
        {
            float levee = new Onde(0f, 0.022f, 1f - 0.28f * i).A(2f * phase);
            float ecart = new Onde(0f, 0.014f, -0.3f * i).A(3f * phase);
            squelette[Criniere0 + i].PositionLocale += new Vector3(ecart, levee, -0.6f * levee);
        }
    }
}
