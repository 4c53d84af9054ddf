/*
 * Keeps a short table of the race order, refilled in the same six rows. A refresh picks the
 * runners into _ordre, fits the panel's height to their number, then fills or hides each row.
 */
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The live standings: the first few runners and, on a desktop, the followed one when it is further back.</summary>
internal sealed class PanneauClassement : IPanneau
{
    private const int Lignes = 6;
    private const float HauteurDuTitre = 48f;
    private const float Pas = 46f;

    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly LigneClassement[] _lignes;
    private readonly List<Coureur> _ordre = [];

    public PanneauClassement(Habillage habillage)
    {
        _habillage = habillage;
        _cadre = habillage.Panneau("Classement", 470f, HauteurDuTitre, Dispositions.Classement);
        _cadre.Intitule("CLASSEMENT", 22f).EnTravers(-8f, 34f, 22f);
        _lignes = [.. Enumerable.Range(0, Lignes).Select(i => LigneClassement.Petite(_cadre, -HauteurDuTitre - Pas * i))];
    }

    /// <summary>
    /// Without touch, one row of the six is held back for the followed runner.
    /// </summary>
    private int Premiers => !_habillage.Tactile ? Lignes - 1 : _habillage.Portrait ? 4 : 3;

    public void Rafraichir(in EtatAffichage etat)
    {
        // Read before the next line overwrites Actif: a panel that was hidden is filled at once,
        // even on a refresh without new figures.
        bool aJour = _cadre.Actif && !etat.Chiffres;
        _cadre.Actif = etat.EnCourse;
        if (!etat.EnCourse || aJour)
            return;

        Choisir(etat);
        _cadre.Hauteur = HauteurDuTitre + Pas * _ordre.Count + 10f;
        for (int i = 0; i < _lignes.Length; i++)
        {
            if (i < _ordre.Count)
                _lignes[i].MontrerEnCourse(_ordre[i], _ordre[0], etat.Course);
            else
                _lignes[i].Cacher();
        }
    }

    private void Choisir(in EtatAffichage etat)
    {
        _ordre.Classer(etat.Course);
        if (_ordre.Count > Premiers)
            _ordre.RemoveRange(Premiers, _ordre.Count - Premiers);

        // Added after the cut, so a followed runner lying ninth takes the sixth row, straight
        // under the fifth.
        if (!_habillage.Tactile && !_ordre.Contains(etat.Suivi))
            _ordre.Add(etat.Suivi);
    }
}
