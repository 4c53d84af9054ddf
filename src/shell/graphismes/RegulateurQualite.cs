using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Watches the frame times of a scene and moves the quality level one step at a time. Times are in seconds.</summary>
internal sealed class RegulateurQualite
{
    // A longer frame is a load or a pause, and says nothing of the device.
    private const float ImageMax = 0.5f;
    private const float TauxLissage = 1.5f;
    private const float AvantBaisse = 6f;
    private const float AvantMontee = 12f;
    private const float MiseALEpreuve = 30f;

    private float _moyenne = 1f / 60f;
    private float _cout = 1f / 60f;
    private bool _coutConnu;
    private float _depuis;
    private float _depuisMontee = float.PositiveInfinity;

    /// <param name="carte">0 when the graphics card does not tell its time.</param>
    public void Mesurer(float duree, float processeur, float carte)
    {
        if (duree is <= 0f or > ImageMax)
            return;

        _moyenne = Calcul.Lisser(_moyenne, duree, TauxLissage, duree);
        if (processeur > 0f)
        {
            _cout = Calcul.Lisser(_cout, MathF.Max(processeur, carte), TauxLissage, duree);
            _coutConnu = carte > 0f;
        }

        _depuis += duree;
        _depuisMontee += duree;
    }

    /// <param name="cible">The frame rate aimed at.</param>
    /// <returns>The level changed.</returns>
    public bool Ajuster(EtatQualite etat, float cible)
    {
        if (_depuis >= AvantBaisse && etat.Niveau < QualiteAdaptative.NiveauMax && TropLent(cible, etat.EnCourse))
            Baisser(etat);
        else if (_depuis > AvantMontee && !etat.EnCourse && etat.Niveau > etat.PlusRichePermis && ADeLaMarge(cible))
            Monter(etat);
        else
            return false;

        _depuis = 0f;
        return true;
    }

    private bool TropLent(float cible, bool enCourse) => _moyenne > 1f / (cible * (enCourse ? 0.6f : 0.85f));

    // Under a frame-rate cap the rate cannot show the slack: the time really spent on a frame does.
    private bool ADeLaMarge(float cible) =>
        _moyenne < 1f / (cible * 1.6f) || (_coutConnu && _cout < 0.55f / cible && _moyenne < 1.08f / cible);

    private void Baisser(EtatQualite etat)
    {
        etat.Niveau++;
        if (_depuisMontee < MiseALEpreuve)
            etat.PlusRichePermis = Math.Max(etat.PlusRichePermis, etat.Niveau);
    }

    private void Monter(EtatQualite etat)
    {
        etat.Niveau--;
        _depuisMontee = 0f;
    }
}
