using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Tools;

/// <summary>The smallest text of a screen, as it would measure on a phone. It is a warning at most, never a defect.</summary>
internal sealed class Lisibilite
{
    private const float PointsLisibles = 12f;

    private float _plusPetit = float.MaxValue;
    private int _nombreEcrits;
    private string _quiEstPetit = "";

    public void NoterLisibilite(Ecrit ecrit)
    {
        _nombreEcrits++;
        Texte texte = ecrit.Texte;
        float points = Boites.EnPoints(texte.Corps * texte.MatriceVers(texte.Toile).Y.Length(), texte.Toile);
        if (points > 0f && points < _plusPetit)
            (_plusPetit, _quiEstPetit) = (points, $"{ecrit.Mots} · {ecrit.Chemin}");
    }

    public string Resumer()
    {
        if (!Ecran.Tactile || _nombreEcrits == 0)
            return "";

        string alerte = _plusPetit < PointsLisibles ? "  TROP PETIT" : "";
        return $"   [plus petit écrit {FormatFrancais.Decimales(_plusPetit)} pt sur {_nombreEcrits} écrits{alerte}"
            + $" : « {_quiEstPetit} »]";
    }
}
