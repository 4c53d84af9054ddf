using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>A whip in a rider's hand: a chain of segments that droops towards the tip and ripples with speed.</summary>
internal sealed class Cravache
{
    public const string Nom = "Cravache";

    private const float Cycle = 1.6f;
    private const float FinDuCoup = 0.14f;
    private const float FinDuRetour = 0.5f;

    // The ripple, in radians a second and radians from one segment to the next.
    private const float Pulsation = 14.5f;
    private const float RetardParSegment = 0.8f;

    // Beyond this many metres it is far thinner than a pixel.
    private const float Portee = 22f;

    private static readonly Couleur Poignee = new(0.09f, 0.075f, 0.065f);
    private static readonly Couleur Tige = new(0.035f, 0.032f, 0.03f);

    private readonly GenreCravache _genre;
    private readonly Noeud[] _troncons;

    /// <param name="cavalier">The whip hangs from this node and keeps its own size whatever the node's.</param>
    public Cravache(Noeud cavalier, GenreCravache genre, Materiau? materiau)
    {
        _genre = genre;
        Noeud = cavalier.Enfant(Nom);
        Noeud.EchelleLocale = Vector3.One / MathF.Max(cavalier.Echelle.Y, 0.001f);
        _troncons = [.. genre.Segments.Select((segment, i) => Noeud.Enfant($"Cravache {i + 1}").Ajouter(
            new Rendu(segment.Maillage, materiau)
            {
                Couleur = i == 0 ? Poignee : Tige,
                Ombre = Ombre.Aucune,
                Lointains = [(Portee, null)],
            }).Noeud)];
    }

    public Noeud Noeud { get; }

    /// <param name="repere">The orientation of the frame that the rider sits in.</param>
    /// <param name="decalage">The share of a cycle by which this rider is ahead, so that a field is out of step.</param>
    public void Poser(Vector3 main, Quaternion repere, bool fouette, float vitesse, float decalage)
    {
        float temps = Moteur.Temps.Ecoule + decalage * Cycle;
        Vector3 direction = repere * Vecteurs.Interpoler(_genre.Repos, _genre.Coup, fouette ? SignalDeCravache(temps) : 0f);
        for (int i = 0; i < _troncons.Length; i++)
        {
            GenreCravache.Segment segment = _genre.Segments[i];
            if (i > 0)
                direction = Vecteurs.TournerVers(direction, -Vector3.UnitY, segment.Flexion + Ondulation(i, temps, vitesse));

            _troncons[i].Placer(main, Rotations.DeVers(Vector3.UnitY, direction));
            main += direction * segment.Avance;
        }
    }

    /// <summary>From rest (0) to the height of the stroke (1): a quick stroke, a slower return, then a pause.</summary>
    private static float SignalDeCravache(float temps)
    {
        float t = Calcul.Boucler(temps, Cycle);
        return t < FinDuCoup ? Calcul.Adoucir(0f, FinDuCoup, t) : Calcul.Adoucir(FinDuRetour, FinDuCoup, t);
    }

    /// <summary>In degrees, wider towards the tip and at speed.</summary>
    private static float Ondulation(int segment, float temps, float vitesse) =>
        MathF.Sin(temps * Pulsation - RetardParSegment * segment)
        * Calcul.Melanger(0.7f, 3.3f, vitesse / 13f)
        * (0.2f * segment + 0.4f);
}
