using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>Builds the floodlight pylons and the lamp posts, and remembers where their lights are for night races.</summary>
internal sealed class Luminaires
{
    /// <summary>The lamp posts along the inner rail, in metres from the line.</summary>
    public const double LampadairesInterieurs = -4.7;

    public const int EspacementLampadaires = 42;

    private const int EspacementPylones = 170;

    private static readonly Couleur CadreDesLampes = Couleur.Gris(0.35f);

    public List<Vector3> Projecteurs { get; } = [];

    public List<Vector3> Lanternes { get; } = [];

    /// <summary>Lights a main track from both sides, in place of whatever was lit before.</summary>
    /// <param name="spots">For the floodlights' own lamps, which a night race then lights with the grandstand's.</param>
    public void Poser(Piste piste, Noeud parent, Materiau acier, Materiau? spots, ZoneTribune tribune, PistesAnnexes? annexes)
    {
        Projecteurs.Clear();
        Lanternes.Clear();
        var modeleur = new Modeleur();

        void Dresser(Action<Modeleur, Vector3, Quaternion> dresser, double s, double metres)
        {
            Vector3 pied = piste.En(s, metres);
            if (annexes?.Occupent(pied) != true)
                dresser(modeleur, pied, piste.Cap(s));
        }

        for (double s = 60; s < piste.C; s += EspacementPylones)
        {
            if (!tribune.Contient(s, 30))
                Dresser(DresserPylone, s, piste.Exterieur + 12);

            Dresser(DresserPylone, s + EspacementPylones / 2, -13.2);
        }

        for (double s = 20; s < piste.C; s += EspacementLampadaires)
        {
            if (!tribune.Contient(s, 8))
                Dresser(DresserLampadaire, s, piste.Exterieur + 4.5);

            Dresser(DresserLampadaire, s + EspacementLampadaires / 2, LampadairesInterieurs);
        }

        parent.Enfant("Pylônes et lampadaires").Ajouter(new Rendu(modeleur.Terminer("Pylônes"), acier, spots ?? acier));
    }

    public void DresserLampadaire(Modeleur modeleur, Vector3 pied, Quaternion cap)
    {
        modeleur.BoiteSansFond(pied + Vector3.UnitY * 5.6f, new Vector3(0.08f, 5.6f, 0.08f), cap);
        modeleur.BoiteSansFond(pied + Vector3.UnitY * 11.1f, new Vector3(0.05f, 0.05f, 1f), cap);
        foreach (float bout in (ReadOnlySpan<float>)[0.95f, -0.95f])
        {
            modeleur.BoiteSansFond(pied + cap * new Vector3(0f, 10.9f, bout), new Vector3(0.18f, 0.14f, 0.28f), cap);
            Lanternes.Add(pied + cap * new Vector3(0f, 10.75f, bout));
        }
    }

    private void DresserPylone(Modeleur modeleur, Vector3 pied, Quaternion cap)
    {
        Vector3 tete = pied + Vector3.UnitY * 30.6f;
        modeleur.BoiteSansFond(pied + Vector3.UnitY * 15f, new Vector3(0.3f, 15f, 0.3f), cap);
        modeleur.BoiteSansFond(pied + Vector3.UnitY * 29f, new Vector3(0.12f, 0.12f, 1.2f), cap);
        modeleur.Couleur = CadreDesLampes;
        modeleur.BoiteSansFond(tete, new Vector3(0.22f, 1.5f, 3.4f), cap);
        modeleur.Couleur = Couleur.Blanc;
        GarnirDeLampes(modeleur, tete, cap * Rotations.Lacet(90f));
        GarnirDeLampes(modeleur, tete, cap * Rotations.Lacet(-90f));
        Projecteurs.Add(tete);
    }

    /// <summary>Three rows of six lamps on one face of a floodlight head.</summary>
    private static void GarnirDeLampes(Modeleur modeleur, Vector3 tete, Quaternion dos)
    {
        modeleur.SousMaillage = 1;
        for (int lampe = 0; lampe < 18; lampe++)
        {
            var place = new Vector3((lampe % 6 - 2.5f) * 1.1f, (lampe / 6 - 1) * 0.95f, -0.3f);
            modeleur.Ajouter(Primitives.Carre, Modeleur.Pose(tete + dos * place, dos, new Vector3(0.8f, 0.68f, 1f)));
        }

        modeleur.SousMaillage = 0;
    }
}
