using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Tools;

/// <summary>What the frames of a few seconds cost: their rate, the time of the processor and the card, and the drawing.</summary>
internal sealed class Releve
{
    private const double SansMesure = -1;

    // The share of a measure's seconds that goes to the passes.
    private const float PartDesPasses = 0.25f;

    private readonly Durees _durees = new();
    private readonly Chrono _processeur = new();
    private readonly Chrono _carte = new();
    private long _lots;
    private long _changementsDeMatiere;
    private long _triangles;
    private long _objetsAOmbre;

    /// <summary>
    /// The rates come from the first frames, drawn as in the game; the passes from the last ones, which the card times pass
    /// by pass: that costs a software renderer a little every frame, which a player does not pay.
    /// </summary>
    public static IEnumerable<Attente> Mesurer(string nom, float duree, List<string> bilan)
    {
        var releve = new Releve();
        while (releve._durees.Total < duree * (1f - PartDesPasses))
        {
            yield return Attente.Image;
            releve.Compter(Moteur.Graphismes);
        }

        string[] cadences = [releve.Cadences(nom), releve.Dessin()];
        var passes = new ReleveDesPasses();
        var durees = new Durees();
        TempsDeCalcul avant = TempsDeCalcul.Lire();
        Moteur.Graphismes.DetaillerLesPasses = true;
        while (durees.Total < duree * PartDesPasses)
        {
            yield return Attente.Image;
            durees.Ajouter(Moteur.Temps.DeltaReel);
            passes.Compter(Moteur.Graphismes.Compteurs);
        }

        Moteur.Graphismes.DetaillerLesPasses = false;
        bilan.AddRange(cadences);
        bilan.AddRange(passes.Rediger(avant, TempsDeCalcul.Lire()));
    }

    private void Compter(Graphismes graphismes)
    {
        Compteurs compteurs = graphismes.Compteurs;
        _durees.Ajouter(Moteur.Temps.DeltaReel);
        _processeur.Ajouter(graphismes.TempsProcesseur);
        _carte.Ajouter(compteurs.TempsCarte);
        _lots += compteurs.Lots;
        _changementsDeMatiere += compteurs.ChangementsDeMatiere;
        _triangles += compteurs.Triangles;
        _objetsAOmbre += compteurs.ObjetsAOmbre;
    }

    private string Cadences(string nom) => string.Create(
        FormatFrancais.Nombres,
        $"{nom,-24} {_durees.Cadence,5:0} images/s en moyenne, {_durees.CadenceAuPire,5:0} au pire (1 %), "
        + $"processeur {_processeur.Millisecondes,5:0.0} ms, carte {_carte.Millisecondes,5:0.0} ms, "
        + $"niveau {QualiteAdaptative.Niveau}");

    private string Dessin() => $"    lots {Moyenne(_lots)}, changements de matière {Moyenne(_changementsDeMatiere)}, "
        + $"triangles {Moyenne(_triangles)}, objets à ombre {Moyenne(_objetsAOmbre)}";

    /// <summary>Where nothing was drawn, as in a minimised window, no counter is known.</summary>
    private string Moyenne(long somme) =>
        _lots > 0 ? FormatFrancais.Milliers((long)Math.Round((double)somme / _durees.Nombre)) : "?";

    /// <summary>
    /// The time of the frames that told it. The card tells none before its first answer, nor while the window is hidden, and
    /// those frames would pull its average down.
    /// </summary>
    private sealed class Chrono
    {
        private double _secondes;
        private int _images;

        public double Millisecondes => _images > 0 ? 1000 * _secondes / _images : SansMesure;

        public void Ajouter(float secondes)
        {
            if (secondes > 0f)
                (_secondes, _images) = (_secondes + secondes, _images + 1);
        }
    }
}
