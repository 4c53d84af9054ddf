using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>Tail, mane and forelock, blown back by the race, as locks whose tips the coat's texture frays.</summary>
internal sealed class Crins(Modeleur modeleur, bool dePres)
{
    private const int MechesDeLaQueue = 13;
    private const int MechesDeLaCriniere = 21;

    // The room that the mane keeps from the neck, to flutter in.
    private const float JeuDeLaCriniere = 0.028f;

    /// <summary>The line of the tail and its radius, from the croup to the tips.</summary>
    private static readonly Vector4[] Queue =
    [
        new(0f, 1.465f, -0.72f, 0.04f),
        new(0f, 1.465f, -0.86f, 0.056f),
        new(0f, 1.425f, -0.99f, 0.072f),
        new(0f, 1.335f, -1.1f, 0.09f),
        new(0f, 1.21f, -1.19f, 0.098f),
        new(0f, 1.07f, -1.255f, 0.082f),
        new(0f, 0.9f, -1.31f, 0.035f),
    ];

    public void Modeler()
    {
        ModelerLeCoeurDeLaQueue();
        for (int i = 0; dePres && i < MechesDeLaQueue; i++)
            ModelerUneMecheDeQueue(i);

        int meches = dePres ? MechesDeLaCriniere : 4;
        for (int i = 0; i < meches; i++)
            ModelerUneMecheDeCriniere(i, meches);

        if (dePres)
            ModelerLeToupet();
    }

    /// <summary>The point at an angle round the tail, from its top, and at a multiple of its radius.</summary>
    private static Sommet SurLaQueue(float longueur, float angle, float gonflant)
    {
        float place = longueur * (Queue.Length - 1);
        int i = Math.Min((int)place, Queue.Length - 2);
        Vector4 coupe = Vector4.Lerp(Queue[i], Queue[i + 1], place - i);
        Vector3 dessus = Vector3.Cross(Vector3.UnitX, (Queue[i + 1] - Queue[Math.Max(i - 1, 0)]).AsVector3()).Unitaire();
        Vector3 dehors = dessus * MathF.Cos(angle) + Vector3.UnitX * 0.72f * MathF.Sin(angle);
        return new Sommet(
            coupe.AsVector3() + dehors * coupe.W * gonflant,
            Normale: dehors + 0.25f * Vector3.UnitY,
            Poids: LeLongDe(Queue0, Queue3, Calcul.Rampe(0.13f, 0.78f, longueur)));
    }

    /// <summary>The two bones of a row that a fraction of the way along it falls between.</summary>
    private static PoidsOs LeLongDe(OsCheval premier, OsCheval dernier, float fraction)
    {
        float place = float.Lerp((int)premier, (int)dernier, fraction);
        int os = Math.Min((int)place, (int)dernier - 1);
        return PoidsOs.Entre(os, os + 1, place - os);
    }

    private void ModelerLeCoeurDeLaQueue()
    {
        (int cotes, int anneaux) = dePres ? (8, 6) : (4, 3);
        modeleur.Nappe(cotes, anneaux, (c, r) =>
        {
            float longueur = (float)r / anneaux;
            return SurLaQueue(longueur, -MathF.Tau * c / cotes, dePres ? 1f : 1.4f) with
            {
                Uv = AtlasRobe.SurLesCrins(c % 2 == 0 ? 0.25f : 0.75f, (dePres ? 0.85f : 0.7f) * longueur),
                Couleur = Couleur.Gris(0.85f),
            };
        });
    }

    private void ModelerUneMecheDeQueue(int numero)
    {
        float angle = MathF.Tau * numero / MechesDeLaQueue;
        float racine = 0.08f + 0.25f * Bruit.Grain(numero, 0);
        float envol = 0.6f + 2.6f * Bruit.Grain(numero, 1);
        Meche(troncons: 6, (travers, t) =>
        {
            // One edge stands further out than the other, like a tile, so that the lock shows from every side.
            float gonflant = 1f + envol * t * t * t + 0.5f * t * travers;
            return SurLaQueue(float.Lerp(racine, 1f, t), angle + 0.95f * (travers - 0.5f), gonflant);
        });
    }

    /// <summary>In turn a lock falls to the left, stands up in the wind and falls to the right.</summary>
    private void ModelerUneMecheDeCriniere(int numero, int meches)
    {
        float largeur = (dePres ? 4f : 2f) / (meches + 1);
        float debut = (1f - largeur) * numero / (meches - 1);
        int cote = dePres ? numero % 3 - 1 : 0;
        float longueur = (0.25f + 0.09f * Bruit.Grain(numero, 2)) * (0.6f + 0.4f * float.SinPi(debut + largeur / 3f));
        Meche(dePres ? 3 : 1, (travers, t) =>
        {
            float place = debut + largeur * travers;
            Vector3 racine = Crete(place);
            Vector3 dessus = Anatomie.Sculpture.Normale(racine, 0.02f);
            if (t == 0f)
                return new Sommet(racine, Normale: dessus, Poids: Anatomie.Poids(racine));

            float ecart = cote == 0 ? 0.5f * (Bruit.Grain(numero, 3) - travers) * t : 0.36f * cote;
            float levee = cote == 0 ? 0.6f - 0.33f * t : 0.12f - 0.68f * t;
            Vector3 vent = ecart * Vector3.UnitX + levee * dessus + 0.72f * MathF.Sqrt(t) * Vector3.Cross(dessus, Vector3.UnitX);
            Vector3 point = racine + vent * t * longueur;
            if (Anatomie.Sculpture.Distance(point) < JeuDeLaCriniere)
                point = Anatomie.Sculpture.Projeter(point, JeuDeLaCriniere);

            return new Sommet(point, Normale: dessus + 0.7f * cote * Vector3.UnitX, Poids: LeLongDe(Criniere0, Criniere2, place));
        });
    }

    /// <summary>The top line of the neck, from the withers to the poll.</summary>
    private static Vector3 Crete(float place) =>
        Anatomie.Sculpture.Percer(Vector3.Lerp(new(0f, 1.52f, 0.55f), new(0f, 1.92f, 1.26f), place), Vector3.UnitY, 0.006f);

    private void ModelerLeToupet() => Meche(3, (travers, t) =>
    {
        Vector3 point = TeteCheval.Point((travers - 0.5f) * (0.05f + 0.04f * t), 0.19f * t - 0.02f, 0.01f);
        point = Anatomie.Sculpture.Projeter(point, 0.004f + 0.016f * MathF.Sin(2.6f * t));
        return new Sommet(point, Normale: Anatomie.Sculpture.Normale(point), Poids: SqueletteCheval.Seul(Crane));
    });

    /// <summary>A ribbon, from its vertex at each fraction of its width and of its length.</summary>
    private void Meche(int troncons, Func<float, float, Sommet> sommet) => modeleur.Nappe(1, troncons, (travers, rang) =>
    {
        float t = (float)rang / troncons;
        return sommet(travers, t) with { Uv = AtlasRobe.SurLesCrins(travers, t) };
    });
}
