using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>The long hair, blown back by the race: tail, mane and forelock, as locks whose tips the coat's texture frays.</summary>
internal sealed class Crins(Modeleur modeleur, bool dePres)
{
    private const int MechesDeLaQueue = 11;
    private const int MechesDeLaCriniere = 26;

    /// <summary>The line of the tail and its radius, from the croup to the tips.</summary>
    private static readonly Vector4[] Queue =
    [
        new(0f, 1.475f, -0.72f, 0.04f),
        new(0f, 1.465f, -0.86f, 0.058f),
        new(0f, 1.425f, -0.99f, 0.072f),
        new(0f, 1.335f, -1.11f, 0.082f),
        new(0f, 1.21f, -1.215f, 0.088f),
        new(0f, 1.07f, -1.305f, 0.074f),
        new(0f, 0.92f, -1.39f, 0.035f),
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
        Vector3 dehors = dessus * MathF.Cos(angle) + Vector3.UnitX * 0.85f * MathF.Sin(angle);
        float os = Math.Clamp(4.6f * longueur - 0.6f, 0f, 2.999f);
        return new Sommet(
            coupe.AsVector3() + dehors * coupe.W * gonflant,
            Normale: dehors,
            Poids: PoidsOs.Entre((int)Queue0 + (int)os, (int)Queue1 + (int)os, os % 1f));
    }

    private void ModelerLeCoeurDeLaQueue()
    {
        (int cotes, int anneaux) = dePres ? (8, 6) : (4, 3);
        modeleur.Nappe(cotes, anneaux, (c, r) =>
        {
            float longueur = (float)r / anneaux;
            return SurLaQueue(longueur, -MathF.Tau * c / cotes, dePres ? 1f : 1.25f) with
            {
                Uv = AtlasRobe.SurLesCrins(c % 2 == 0 ? 0.25f : 0.75f, 0.85f * longueur),
                Couleur = Couleur.Gris(0.85f),
            };
        });
    }

    private void ModelerUneMecheDeQueue(int numero)
    {
        const int troncons = 4;
        float angle = MathF.Tau * numero / MechesDeLaQueue;
        float racine = 0.08f + 0.25f * Bruit.Grain(numero, 0);
        float envol = 0.6f + 2.6f * Bruit.Grain(numero, 1);
        Meche(troncons, (travers, t) =>
        {
            // One edge stands further out than the other, like a tile, so that the lock shows from every side.
            float gonflant = 1f + envol * t * t * t + 0.5f * t * travers;
            return SurLaQueue(float.Lerp(racine, 1f, t), angle + 0.95f * (travers - 0.5f), gonflant);
        });
    }

    private void ModelerUneMecheDeCriniere(int numero, int meches)
    {
        float largeur = (dePres ? 3.2f : 2.2f) / (meches + 1);
        float debut = (1f - largeur) * numero / (meches - 1);
        float cote = (numero % 3 - 1) * (0.7f + 0.3f * Bruit.Grain(numero, 2)) + 0.1f;
        float longueur = (0.22f + 0.08f * Bruit.Grain(numero, 3)) * Calcul.Melanger(0.55f, 1f, 4f * debut);
        Meche(dePres ? 2 : 1, (travers, t) =>
        {
            float place = debut + largeur * travers;
            Vector3 racine = Crete(place);
            Vector3 vent = new(cote * 0.42f * MathF.Sqrt(t), t * (0.35f - 0.35f * t - 0.75f * MathF.Abs(cote)), -0.75f * t);
            PoidsOs flottant = PoidsOs.Seul((int)Criniere0 + Math.Min((int)(3f * place), 2));
            return new Sommet(racine + vent * longueur, Normale: new(cote, 0.8f, -0.4f), Poids: t > 0f ? flottant : Anatomie.Poids(racine));
        });
    }

    /// <summary>The top line of the neck, from the withers to the poll.</summary>
    private static Vector3 Crete(float place) =>
        Anatomie.Sculpture.Percer(Vector3.Lerp(new(0f, 1.52f, 0.55f), new(0f, 1.92f, 1.26f), place), Vector3.UnitY, 0.002f);

    private void ModelerLeToupet() => Meche(3, (travers, t) =>
    {
        Vector3 point = TeteCheval.Point((travers - 0.5f) * (0.05f + 0.04f * t), 0.19f * t - 0.02f, 0.01f);
        point = Anatomie.Sculpture.Projeter(point, 0.004f + 0.016f * MathF.Sin(2.6f * t));
        return new Sommet(point, Normale: Anatomie.Sculpture.Normale(point), Poids: SqueletteCheval.Seul(Crane));
    });

    /// <summary>A ribbon seen from both sides, from its vertex at each fraction of its width and of its length.</summary>
    private void Meche(int troncons, Func<float, float, Sommet> sommet)
    {
        int Ajouter(float travers, float t) => modeleur.Ajouter(sommet(travers, t) with { Uv = AtlasRobe.SurLesCrins(travers, t) });

        (int a, int b) = (Ajouter(0f, 0f), Ajouter(1f, 0f));
        for (float i = 1; i <= troncons; i++)
        {
            (int c, int d) = (Ajouter(1f, i / troncons), Ajouter(0f, i / troncons));
            modeleur.Quad(a, b, c, d);
            modeleur.Quad(a, d, c, b);
            (a, b) = (d, c);
        }
    }
}
