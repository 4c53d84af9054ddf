using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>The trotter in its harness. It takes four draws: coat, long hair, tack and saddle cloth.</summary>
public static class ModeleCheval
{
    private const float DistanceDuLointain = 22f;
    private const int SousMaillageRobe = 0;
    private const int SousMaillageCrins = 1;
    private const int SousMaillageCuir = 2;

    /// <summary>Where each mesh takes over, the triangles of its skin, and whether it has the fine pieces.</summary>
    private static readonly (float Distance, int Peau, bool DePres)[] Niveaux =
        [(0f, 3600, true), (9f, 1400, true), (DistanceDuLointain, 720, false)];

    // The skin of the mesh that casts the horse's shadow, which no one looks at closely. Its long hair casts none: in a
    // shadow so soft it would be a few texels, for a draw of its own.
    private const int PeauDeLaSilhouette = 300;

    private static readonly Vector3 PassageDesRenes = new(0f, 1.6f, -0.56f);
    private static readonly Lazy<Noeud> Unique = new(Construire);

    /// <summary>Built on first use, on any thread, and kept for the process. It is to be cloned, never changed.</summary>
    public static Noeud Modele => Unique.Value;

    /// <summary>Builds a new model, with meshes, textures and clips of its own.</summary>
    public static Noeud Construire()
    {
        Task<(Materiau[], Materiau[])> peinture = Task.Run(PeintreDeRobe.Peindre);
        Task<Materiau> drap = Task.Run(TapisDeSelle.Peindre);
        Task<Clip[]> clips = Task.Run(EnregistrerLesAllures);
        Maillage[] peaux = [.. PeauCheval.Mouler([.. Niveaux.Select(niveau => niveau.Peau), PeauDeLaSilhouette])];
        Task<Maillage>[] maillages =
        [
            .. peaux[..^1].Zip(Niveaux, (peau, niveau) => Task.Run(() => Modeler(peau, niveau.DePres))),
            Task.Run(() => Modeler(peaux[^1], dePres: false, SousMaillageRobe, crins: false)),
        ];

        Noeud cheval = Noeud.Modele("Cheval");
        var squelette = new SqueletteCheval(cheval);
        (Materiau[] robes, Materiau[] crins) = peinture.Result;
        var cuir = new Materiau("Harnais") { Lisse = 0.6f };
        Rendu corps = RenduArticule.Lier(cheval, maillages[0].Result, squelette.Os, robes[0], crins[0], cuir);
        corps.Lointains = [.. Niveaux.Zip(maillages, (niveau, maillage) => (niveau.Distance, maillage.Result)).Skip(1)];
        corps.Silhouette = maillages[^1].Result;

        cheval.Ajouter(new ChevalAnime
        {
            Animateur = cheval.Ajouter(new Animateur(squelette.Os, clips.Result)),
            Corps = [corps],
            Robes = robes,
            Crins = crins,
            Tapis = [PoserLeTapis(squelette, drap.Result)],
            MorsGauche = squelette.Marquer("Mors G", Crane, TeteCheval.Mors, -1),
            MorsDroit = squelette.Marquer("Mors D", Crane, TeteCheval.Mors),
            AnneauGauche = squelette.Marquer("Anneau G", Tronc, Harnais.Anneau, -1),
            AnneauDroit = squelette.Marquer("Anneau D", Tronc, Harnais.Anneau),
            PorteBrancards = [squelette[PorteBrancard, -1], squelette[PorteBrancard]],
            Croupe = squelette.Marquer("Croupe", Bassin, PassageDesRenes),
        }).Numeroter(1);
        return cheval;
    }

    private static Rendu PoserLeTapis(SqueletteCheval squelette, Materiau drap) =>
        squelette.Marquer("Tapis", Tronc, Vector3.Zero).Ajouter(new Rendu(TapisDeSelle.Modeler(3, 8, 0.017f), drap)
        {
            Lointains = [(DistanceDuLointain, TapisDeSelle.Modeler(2, 4, 0.04f))],
            Ombre = Ombre.Aucune,
        });

    private static Clip[] EnregistrerLesAllures()
    {
        var mannequin = new SqueletteCheval(Noeud.Modele("Mannequin"));
        return [AlluresCheval.Trot.Enregistrer(mannequin), AlluresCheval.Galop.Enregistrer(mannequin)];
    }

    /// <param name="cuir">The sub-mesh of the tack. A shadow casts it with the coat, in the same draw.</param>
    private static Maillage Modeler(Maillage peau, bool dePres, int cuir = SousMaillageCuir, bool crins = true)
    {
        var modeleur = new Modeleur { SousMaillage = SousMaillageRobe };
        PeauCheval.Modeler(modeleur, peau);
        modeleur.SousMaillage = SousMaillageCrins;
        if (crins)
            new Crins(modeleur, dePres).Modeler();
        foreach (int cote in Symetrie.Cotes)
        {
            var extremites = new Extremites(modeleur, cote, dePres);
            modeleur.SousMaillage = SousMaillageRobe;
            extremites.ModelerLOreille();

            modeleur.SousMaillage = cuir;
            extremites.ModelerLeSabot(SabotAvant);
            extremites.ModelerLeSabot(SabotArriere);
            if (dePres)
                extremites.ModelerLOeil();

            new Harnais(modeleur, cote, dePres).Modeler();
        }

        return modeleur.Terminer("Cheval");
    }
}
