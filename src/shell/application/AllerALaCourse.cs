/*
 * Covers the screen, loads the scene in the background and lifts the veil when that ends. Partir
 * attaches a carrier to the Survivants node, and the carrier's routine does the rest over several
 * frames.
 */
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Changes scenes behind a veil, through which nothing can be pressed.</summary>
public sealed class AllerALaCourse : Comportement
{
    private const int OrdreDuVoile = 900;

    private AllerALaCourse()
    {
    }

    /// <summary>Does nothing while a change is under way.</summary>
    public static void Partir(string scene)
    {
        // The carrier itself marks a change under way, until Charger destroys its node.
        if (Moteur.Scenes.Survivants.Tous<AllerALaCourse>().Any())
            return;

        AllerALaCourse porteur = new Noeud("Vers la course", Moteur.Scenes.Survivants).Ajouter(new AllerALaCourse());
        porteur.LancerRoutine(porteur.Charger(scene));
    }

    private IEnumerable<Attente> Charger(string scene)
    {
        Toile voile = Ecran.Toile("Voile de chargement", Noeud, OrdreDuVoile);
        voile.Aplat("Fond", Chargement.Fond);
        voile.Legende("EN PISTE…", 34f, StyleJeu.Or).Police = Polices.Titre;
        // Gives the veil a frame to appear before loading begins.
        yield return Attente.Image;

        ChargementScene? chargement = CommencerEnFond(scene);
        while (chargement is { Termine: false, Abandonne: false })
            yield return Attente.Image;

        Noeud.Detruire();
        // Only a background load that could not start falls back to this direct one; an abandoned
        // load does not.
        if (chargement is null)
            Moteur.Scenes.Charger(scene);
    }

    private static ChargementScene? CommencerEnFond(string scene)
    {
        try
        {
            return Moteur.Scenes.ChargerEnFond(scene);
        }
        catch (Exception erreur)
        {
            Moteur.Journal.Avertir("Chargement en arrière-plan impossible : " + erreur.Message);
            return null;
        }
    }
}
