using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The other tracks of a surveyed site, which share a stretch of the main one and run through its infield.</summary>
internal sealed class PistesAnnexes(Piste grande, string site)
{
    /// <summary>Samples by which a neighbour's own surface runs on under the main one at each junction.</summary>
    private const int Recouvrement = 10;

    /// <summary>The metres from a track's line at which its infield begins.</summary>
    private const double DebutDePelouse = -2.7;

    private const float PassageDesVoitures = 3.2f;

    private readonly (string Nom, Piste Piste)[] _annexes = [.. Hippodrome.Tous
        .Where(lieu => lieu.Site == site && lieu.Trace is not null)
        .Select(lieu => (lieu.Nom, lieu.Construire()))];

    /// <summary>Whether a mast that stood here would be on a neighbouring track, or in the way at one of its junctions.</summary>
    public bool Occupent(Vector3 pied) => _annexes.Any(annexe =>
    {
        Situation ou = annexe.Piste.Situer(pied);
        bool dessus = ou.Lateral > DebutDePelouse && ou.Lateral < annexe.Piste.Exterieur + 2.5;
        return dessus || (ou.Distance < 32 && annexe.Piste.Ecart(ou.Echantillon, grande) is > 1 and < 40);
    });

    /// <summary>The openings of the main inner rail: the site's own, and those where a neighbour branches off.</summary>
    public bool[] OuvrirLaCorde(IReadOnlyList<bool> duSite)
    {
        bool[] surUneAnnexe =
            ParEchantillon(grande, i => _annexes.Any(annexe => Traverse(annexe.Piste, grande.En(i * Piste.Pas, Lices.Corde))));

        // Both ends of a bar count, or the last one would jut into the neighbour's inside lane.
        return ParEchantillon(grande, i => Lices.Ouverte(duSite, i) || surUneAnnexe[i] || Lices.Ouverte(surUneAnnexe, i + 1));
    }

    public void Poser(Noeud parent, MateriauxPiste materiaux, Materiau? acier, bool courues)
    {
        Vector3 Asseoir(Vector3 point) => courues ? point : Raccord.Abaisser(grande, point);

        foreach ((string nom, Piste annexe) in _annexes)
        {
            string suffixe = " de la " + nom;
            if (materiaux.Machefer is { } machefer)
            {
                foreach ((int premier, int dernier) in HorsDe(annexe, grande, 1.5))
                {
                    Maillage bande = Surfaces.BandePartielle(annexe, grande, premier, dernier, Asseoir);
                    parent.Objet("Mâchefer" + suffixe, machefer, bande, Ombre.Aucune);
                }
            }

            if (materiaux.Lice is { } lice)
            {
                bool[] dehors = Ouvertures(annexe, Lices.Exterieure(annexe));
                new Lices(annexe, lice, Asseoir).Poser(parent, Ouvertures(annexe, Lices.Corde), dehors, suffixe);
            }

            if (acier is not null && Lampadaires(annexe) is { NombreTriangles: > 0 } lampadaires)
                parent.Objet("Lampadaires" + suffixe, acier, lampadaires, Ombre.Portee);
        }
    }

    /// <summary>The stretches, in samples that may wrap, where a track runs over so many metres from another.</summary>
    private static IEnumerable<(int Premier, int Dernier)> HorsDe(Piste courue, Piste autre, double ecart)
    {
        int n = courue.Table.Length;
        bool[] loin = ParEchantillon(courue, i => courue.Ecart(i, autre) > ecart);
        foreach (int premier in Enumerable.Range(0, n).Where(i => loin[i] && !loin[(i + n - 1) % n]))
        {
            int dernier = premier;
            while (loin[(dernier + 1) % n])
                dernier++;

            yield return (premier - Recouvrement, dernier + Recouvrement);
        }
    }

    private static bool[] ParEchantillon(Piste piste, Func<int, bool> regle) =>
        [.. Enumerable.Range(0, piste.Table.Length).Select(regle)];

    private bool Traverse(Piste annexe, Vector3 corde)
    {
        Situation ou = annexe.Situer(corde);
        bool dessus = ou.Lateral >= PisteMaillage.BordInterieur - 0.6 && ou.Lateral <= annexe.Exterieur + 0.8;
        return dessus && annexe.Ecart(ou.Echantillon, grande) > 0.8;
    }

    private bool HorsPelouse(Vector3 point) => grande.Situer(point).Lateral > DebutDePelouse;

    /// <summary>A neighbour's rail stands only in the main infield, and lets the cars through.</summary>
    private bool[] Ouvertures(Piste annexe, double metres)
    {
        Vector3[] route = [.. grande.Abscisses.Select(s => grande.En(s, PisteMaillage.RouteInterieure))];
        bool BarreLaRoute(Vector3 barre) => route.Any(point => (point - barre).Horizontal().Length() < PassageDesVoitures);

        return ParEchantillon(annexe, i =>
            HorsPelouse(annexe.En(i * Piste.Pas, metres)) || BarreLaRoute(annexe.En((i + 0.5) * Piste.Pas, metres)));
    }

    private Maillage Lampadaires(Piste annexe)
    {
        var modeleur = new Modeleur();
        for (int i = 0; i < annexe.Table.Length; i += (int)(Luminaires.EspacementLampadaires / Piste.Pas))
        {
            double s = i * Piste.Pas;
            Vector3 pied = Raccord.Abaisser(grande, annexe.En(s, Luminaires.LampadairesInterieurs));
            bool dansUneJonction = annexe.Ecart(i, grande) is > 1 and < 20;
            if (!HorsPelouse(pied) && !dansUneJonction)
                Moteur.Unique<Luminaires>().DresserLampadaire(modeleur, pied, annexe.Cap(s));
        }

        return modeleur.Terminer("Lampadaires");
    }
}
