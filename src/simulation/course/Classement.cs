using System.Runtime.InteropServices;

namespace Corvalet.Simulation;

/// <summary>The order of a field: finishers by time, then the runners by distance, then the disqualified.</summary>
internal sealed class Classement
{
    private const double MoralParPlace = 0.7;

    private readonly List<Coureur> _ordre = new(Course.PartantsMax);
    private int _classes;

    /// <summary>The runners that are not disqualified, by place.</summary>
    public ReadOnlySpan<Coureur> Classes => CollectionsMarshal.AsSpan(_ordre)[.._classes];

    public void Etablir(Course course)
    {
        _ordre.Clear();
        _classes = 0;
        foreach (Coureur coureur in course.Peloton)
            Inserer(coureur);

        for (int i = 0; i < _ordre.Count; i++)
            Placer(_ordre[i], i + 1, course.Lancee);
    }

    /// <summary>An insertion sort: it allocates nothing and leaves ties in saddle order.</summary>
    private void Inserer(Coureur coureur)
    {
        double cle = Cle(coureur);
        int rang = _ordre.Count;
        while (rang > 0 && Cle(_ordre[rang - 1]) > cle)
            rang--;

        _ordre.Insert(rang, coureur);
        if (!coureur.Disqualifie)
            _classes++;
    }

    private static double Cle(Coureur coureur) => coureur.Fini >= 0 ? coureur.Fini - 1_000_000 : -coureur.X;

    private static void Placer(Coureur coureur, int place, bool lancee)
    {
        if (lancee && coureur.EnCourse && coureur.PlacePrecedente >= 1 && coureur.PlacePrecedente != place)
            coureur.ChangerMoral(MoralParPlace * (coureur.PlacePrecedente - place));

        coureur.Place = place;
        coureur.PlacePrecedente = place;
    }
}
