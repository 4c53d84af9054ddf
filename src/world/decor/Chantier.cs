/*
 * Assembles the scenery of one track under parent, by one of two routes. BatirSite clones a
 * surveyed site and adds rails, finish, lights, flags and neighbouring tracks; BatirGenerique
 * makes the ground itself, then adds a grandstand and trees. Both finish with QualiteAdaptative,
 * which gets only the cloned site in the first case and the whole parent in the second.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>One build of a racecourse: on its surveyed site, or on generic grounds that suit any track.</summary>
internal sealed class Chantier(Piste piste, Noeud parent, MateriauxPiste materiaux)
{
    /// <param name="surUneAnnexe">The race is run on one of the site's other tracks.</param>
    public void BatirSite(DecorPiste decor, Noeud site, bool surUneAnnexe)
    {
        var annexes = new PistesAnnexes(piste, decor.Hippodrome);
        if (materiaux.Machefer is { } machefer)
            parent.Objet("Mâchefer", machefer, Surfaces.PisteDuSite(piste), Ombre.Aucune);

        bool[] cordeOuverte = annexes.OuvrirLaCorde(decor.LiceInterieureOuverte);
        new Lices(piste, materiaux.Lice).Poser(parent, cordeOuverte, decor.LiceExterieureOuverte);
        PoteauArrivee.Poser(piste, parent, materiaux.Lice);
        DecorArrivee.Construire(piste, parent, decor, materiaux.Lice, decor.LiceExterieureOuverte);
        Noeud copie = site.Cloner(parent);
        copie.Nom = "Site";
        if (decor.Acier is { } acier)
            Moteur.Unique<Luminaires>().Poser(piste, parent, acier, decor.Spots, ZoneTribune.DuSite(piste), annexes);

        if (materiaux.Lice is { } blanc)
            Drapeaux.Poser(piste, parent, blanc, annexes);

        // Must follow Luminaires.Poser, which clears the lantern list: the neighbours' lamp posts
        // add their lanterns to that same shared instance.
        annexes.Poser(parent, materiaux, decor.Acier, surUneAnnexe);
        QualiteAdaptative.AjusterDecor(copie);
    }

    public void BatirGenerique(DecorPiste? decor)
    {
        // Vegetation later asks this same instance for ground heights, so the trees follow the
        // bank drawn here.
        var terrain = new TerrainGenerique(piste);
        terrain.Poser(parent, materiaux);
        // Empty lists read as closed at each sample, so both rails run unbroken.
        new Lices(piste, materiaux.Lice).Poser(parent, [], []);
        PoteauArrivee.Poser(piste, parent, materiaux.Lice);
        if (decor is not null)
            DecorArrivee.Construire(piste, parent, decor, materiaux.Lice, []);

        if (decor?.Tribune is { } modele)
            TribuneGenerique.PoserModele(piste, parent, modele);
        else
            TribuneGenerique.PoserBoites(piste, parent, materiaux.Tribune);

        // Without a card Vegetation would have nothing to pick from, hence the count.
        if (decor is { Arbres: { } arbres, Cartes.Count: > 0 })
            parent.Objet("Arbres", arbres, new Vegetation(piste, terrain, decor.Cartes).Planter(), Ombre.Portee);

        if (decor?.Acier is { } acier)
            Moteur.Unique<Luminaires>().Poser(piste, parent, acier, decor.Spots, ZoneTribune.Generique(piste), annexes: null);

        QualiteAdaptative.AjusterDecor(parent);
    }
}
