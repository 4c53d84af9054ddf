using Corvalet.Engine;

namespace Corvalet.Tools;

/// <summary>
/// What a player would see as broken in the interface as it stands in this frame. It needs no renderer:
/// <c>Assert.Empty(Examen.DeLEcran().Defauts)</c>.
/// </summary>
public sealed class Examen
{
    internal const string TitreEnCourse = "course — en course";

    private readonly List<string> _defauts = [];
    private readonly Lisibilite _lisibilite = new();

    private Examen()
    {
    }

    /// <summary>Each in the words of the report.</summary>
    public IReadOnlyList<string> Defauts => _defauts;

    public static Examen DeLEcran()
    {
        var examen = new Examen();
        foreach (Toile toile in Moteur.Affichage.Toiles)
            examen.Examiner(new PremierPlan(toile));

        return examen;
    }

    /// <summary>The screen's lines in the report: its verdict and its measures, then its defects.</summary>
    internal string[] Rediger(string ecran)
    {
        string verdict = _defauts.Count > 0 ? $"  {_defauts.Count} défaut(s) — " : "  ok   ";
        string mesures = _lisibilite.Resumer() + MesuresEcran.Reduction() + MesuresEcran.Toile();
        string panneaux = ecran.StartsWith(TitreEnCourse, StringComparison.Ordinal) ? MesuresEcran.PanneauxDeCourse() : "";
        return [verdict + ecran + mesures + panneaux, .. _defauts.Select(defaut => "        " + defaut)];
    }

    private void Examiner(PremierPlan plan)
    {
        Ecrit[] ecrits = [.. plan.Ecrits()];
        foreach (Ecrit ecrit in ecrits)
            _lisibilite.NoterLisibilite(ecrit);

        _defauts.AddRange(ecrits.SelectMany(ReglesDesEcrits.Debordements));
        _defauts.AddRange(ReglesDesBoutons.BoutonsAtteignables([.. plan.Boutons()]));
        _defauts.AddRange(ReglesDesEcrits.Chevauchements(ecrits));
    }
}
