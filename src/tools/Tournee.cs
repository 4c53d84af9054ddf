using Corvalet.Engine;

namespace Corvalet.Tools;

/// <summary>A tool that tours the game, writes its report and quits: with exit code 1 if there is no report to show.</summary>
internal abstract class Tournee(string nomDuRapport) : Comportement
{
    /// <summary>The lines of the report.</summary>
    protected List<string> Bilan { get; } = [];

    protected abstract IEnumerable<Attente> Parcourir();

    protected sealed override void SurDemarrage() => LancerRoutine(Derouler());

    private IEnumerable<Attente> Derouler()
    {
        bool ecrit = false;
        try
        {
            yield return Attente.Routine(Parcourir());
            ecrit = EcrireLeRapport();
        }
        finally
        {
            // A fault on the way ends here too: nobody is there to close the window.
            Moteur.Quitter(ecrit ? 0 : 1);
        }
    }

    private bool EcrireLeRapport()
    {
        try
        {
            // Names of nodes and words on screen go into it too: nothing that a reader's terminal would act on is written.
            IEnumerable<string> lignes = Bilan.Select(ligne => TexteImprimable.Nettoyer(ligne, blancPourSaut: true));
            FichierAtomique.Ecrire(Outils.Fichier(nomDuRapport), string.Concat(lignes.Select(l => l + Environment.NewLine)));
            return true;
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir($"Rapport {nomDuRapport} non écrit : {erreur.Message}");
            return false;
        }
    }
}
