using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>The trotter in its harness, ready to be cloned into a race. It takes three draws: coat, tack and saddle cloth.</summary>
public static class ModeleCheval
{
    private const float DistanceDuLointain = 22f;
    private const int SousMaillageRobe = 0;
    private const int SousMaillageCuir = 1;

    private static readonly Vector3 PassageDesRenes = new(0f, 1.6f, -0.56f);
    private static readonly Lazy<Noeud> Unique = new(Construire);

    /// <summary>Built on first use, on whichever thread asks, and kept for the process. It is to be cloned, never changed.</summary>
    public static Noeud Modele => Unique.Value;

    /// <summary>Builds a new model, with meshes, textures and clips of its own.</summary>
    public static Noeud Construire()
    {
        Task<Materiau[]> robes = Task.Run(() => Robe.Toutes.Select(PeintreDeRobe.Peindre).ToArray());
        Task<Materiau> drap = Task.Run(TapisDeSelle.Peindre);
        Task<Clip[]> clips = Task.Run(EnregistrerLesAllures);
        (Maillage peauDePres, Maillage peauDeLoin) = PeauCheval.Mouler();

        Noeud cheval = Noeud.Modele("Cheval");
        var squelette = new SqueletteCheval(cheval);
        var cuir = new Materiau("Harnais") { Lisse = 0.6f };
        Rendu corps = RenduArticule.Lier(cheval, Modeler(peauDePres, dePres: true), squelette.Os, robes.Result[0], cuir);
        corps.Lointains = [(DistanceDuLointain, Modeler(peauDeLoin, dePres: false))];
        Rendu tapis = squelette.Marquer("Tapis", Tronc, Vector3.Zero).Ajouter(new Rendu(TapisDeSelle.Modeler(3, 6), drap.Result));
        tapis.Ombre = Ombre.Aucune;

        cheval.Ajouter(new ChevalAnime
        {
            Animateur = cheval.Ajouter(new Animateur(squelette.Os, clips.Result)),
            Corps = [corps],
            Robes = robes.Result,
            Tapis = [tapis],
            MorsGauche = squelette.Marquer("Mors G", Crane, TeteCheval.Mors, -1),
            MorsDroit = squelette.Marquer("Mors D", Crane, TeteCheval.Mors),
            AnneauGauche = squelette.Marquer("Anneau G", Tronc, Harnais.Anneau, -1),
            AnneauDroit = squelette.Marquer("Anneau D", Tronc, Harnais.Anneau),
            Croupe = squelette.Marquer("Croupe", Bassin, PassageDesRenes),
        }).Numeroter(1);
        return cheval;
    }

    private static Clip[] EnregistrerLesAllures()
    {
        var mannequin = new SqueletteCheval(Noeud.Modele("Mannequin"));
        return [AlluresCheval.Trot.Enregistrer(mannequin), AlluresCheval.Galop.Enregistrer(mannequin)];
    }

    private static Maillage Modeler(Maillage peau, bool dePres)
    {
        var modeleur = new Modeleur { SousMaillage = SousMaillageRobe };
        PeauCheval.Modeler(modeleur, peau);
        new Crins(modeleur, dePres).Modeler();
        foreach (int cote in (int[])[-1, 1])
        {
            var extremites = new Extremites(modeleur, cote, dePres);
            modeleur.SousMaillage = SousMaillageRobe;
            extremites.ModelerLOreille();

            modeleur.SousMaillage = SousMaillageCuir;
            extremites.ModelerLeSabot(SabotAvant);
            extremites.ModelerLeSabot(SabotArriere);
            if (dePres)
                extremites.ModelerLOeil();

            new Harnais(modeleur, cote, dePres).Modeler();
        }

        return modeleur.Terminer(dePres ? "Cheval" : "Cheval lointain");
    }
}
