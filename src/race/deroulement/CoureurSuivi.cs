using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>Whom the camera follows: the player while he races, then whomever he chooses.</summary>
internal sealed class CoureurSuivi(Deroulement deroulement)
{
    /// <summary>The real seconds for which the camera stays on a player who is out of the race.</summary>
    private const float DelaiApresDisqualification = 3f;

    private float _perduDepuis;
    private bool _demandeSuivant;

    public Coureur? Coureur { get; private set; } = deroulement.Joueur;

    public bool PeutRegarder => deroulement.Spectateur || deroulement.Joueur is { EnCourse: false };

    private IEnumerable<Coureur> DansLOrdre =>
        deroulement.Course.Coureurs.Where(coureur => !coureur.Disqualifie).OrderByDescending(coureur => coureur.X);

    public void DemanderSuivant() => _demandeSuivant = true;

    public void SuivreLesAutres()
    {
        if (Coureur is { Disqualifie: true })
            QuitterLeDisqualifie();

        Coureur = PeutRegarder ? Choisir() : deroulement.Joueur;
        _demandeSuivant = false;
    }

    private void QuitterLeDisqualifie()
    {
        if (Coureur == deroulement.Joueur && !deroulement.Spectateur)
        {
            _perduDepuis += Moteur.Temps.DeltaReel;
            if (_perduDepuis <= DelaiApresDisqualification)
                return;
        }

        Coureur = Leader();
    }

    private Coureur? Choisir()
    {
        if (Raccourcis.Appuye(Touche.J) && !deroulement.Spectateur)
            return deroulement.Joueur;

        if (Raccourcis.Appuye(Touche.L))
            return Leader();

        if (_demandeSuivant || Raccourcis.Appuye(Touche.Tab) || Raccourcis.Appuye(BoutonManette.EpauleDroite))
            return Voisin(1);

        return Raccourcis.Appuye(BoutonManette.EpauleGauche) ? Voisin(-1) : Coureur;
    }

    private Coureur? Leader() => DansLOrdre.FirstOrDefault() ?? deroulement.Joueur;

    /// <param name="sens">1 for the runner just behind, −1 for the one just ahead; the two ends of the field meet.</param>
    private Coureur? Voisin(int sens)
    {
        Coureur[] ordre = [.. DansLOrdre];
        int rang = Array.IndexOf(ordre, Coureur);
        return rang < 0 ? ordre.FirstOrDefault() ?? Coureur : ordre[(rang + sens + ordre.Length) % ordre.Length];
    }
}
