using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>The game's racecourse, generated once a process by whichever thread first asks. Copy, never change it.</summary>
public static class GrandBois
{
    /// <summary>The gates in the outer rail, as abscissae: from the stables, and to the yards on the far side.</summary>
    private static readonly (double Debut, double Fin)[] Portes = [(116, 130), (624, 636), (1338, 1350)];

    /// <summary>The gaps in the inner rail: for the judges, and for the harrows on the back straight.</summary>
    private static readonly (double Debut, double Fin)[] Portillons = [(42, 48), (804, 810)];

    private static readonly Lazy<(MateriauxPiste Materiaux, DecorPiste Decor)> Cache = new(Generer);

    public static MateriauxPiste Materiaux => Cache.Value.Materiaux;

    /// <summary>The surveyed site and all that dresses it, but for the car.</summary>
    public static DecorPiste Decor => Cache.Value.Decor;

    /// <summary>Generates it all afresh.</summary>
    public static (MateriauxPiste Materiaux, DecorPiste Decor) Generer()
    {
        Task<Materiau> arbres = Task.Run(Herbier.Peindre);
        Task<Matieres> enCours = Task.Run(() => new Matieres());
        var plan = new PlanDuSite();
        var boisement = new Boisement(plan);
        Task<Texture> carte = Task.Run(() => CarteDuSol.Peindre(plan, boisement));
        Task<Maillage> pelouse = Task.Run(new Pelouse(plan).Modeler);
        Noeud site = Noeud.Modele("Site");
        Frange.Poser(site, plan);

        Matieres matieres = enCours.Result;
        Noeud tribune = GrandeTribune.Modeler(matieres);
        Asseoir(tribune.Cloner(site), plan.Grande);
        site.Enfant("Dépendances").Ajouter(new Dependances(plan).Modeler(matieres));
        site.Objet("Haies", matieres.Haie, Haies.Modeler(plan), Ombre.Portee);
        boisement.Poser(site, arbres.Result);
        new SolDuSite(plan, matieres).Poser(site, pelouse.Result, Nuancer(matieres.Herbe, carte.Result));

        Materiau machefer = Nuancer(matieres.Machefer, carte.Result);
        var materiaux = new MateriauxPiste(machefer, matieres.Herbe, matieres.Lice, matieres.Enduit);
        return (materiaux, Habiller(plan.Grande, matieres) with { Site = site, Tribune = tribune, Arbres = arbres.Result });
    }

    private static Materiau Nuancer(Materiau sol, Texture carteDuSol)
    {
        Materiau nuance = sol.Copier(sol.Nom);
        (nuance.Variation, nuance.EtendueVariation) = (carteDuSol, CarteDuSol.Etendue);
        return nuance;
    }

    /// <summary>Sets the grandstand along the home straight, whose slight fall it follows.</summary>
    private static void Asseoir(Noeud tribune, Piste piste)
    {
        double milieu = ZoneTribune.DuSite(piste).Centre;
        Vector3 debut = piste.En(milieu - GrandeTribune.DemiLongueur, piste.Exterieur + 1);
        Vector3 fin = piste.En(milieu + GrandeTribune.DemiLongueur, piste.Exterieur + 1);
        tribune.Placer((debut + fin) / 2f, Rotations.Regard(fin - debut));
    }

    private static bool[] Ouvrir(Piste piste, (double Debut, double Fin)[] ouvertures) =>
        [.. piste.Abscisses.Select(s => ouvertures.Any(ouverture => s >= ouverture.Debut && s < ouverture.Fin))];

    private static DecorPiste Habiller(Piste piste, Matieres matieres) => new()
    {
        Hippodrome = Hippodrome.GrandBois.Nom,
        LiceExterieureOuverte = Ouvrir(piste, Portes),
        LiceInterieureOuverte = Ouvrir(piste, Portillons),
        Cartes = Herbier.Cartes,
        Acier = matieres.Acier,
        Haie = matieres.Haie,
        Panneaux = matieres.Panneaux,
        Sponsors = Enseignes.Sponsors,
        Distances = Enseignes.Distances,
        RectJuges = Enseignes.Juges,
        RectArrivee = Enseignes.Arrivee,
        Ecran = matieres.Ecran,
        RectEcran = Rectangle.Unite,
        Fleurs = matieres.Fleurs,
        Cible = matieres.Cible,
        Verre = matieres.Verre,
        VerreNuit = matieres.VerreNuit,
        Spots = matieres.Spots,
        SpotsNuit = matieres.SpotsNuit,
        Poussiere = matieres.Poussiere,
        Lueur = matieres.Lueur,
    };
}
