/*
 * Squeezes a row's top-left-anchored child frames into a centred band on a touch screen, and puts
 * them back when the screen is no longer one. About four times a second the frame callback either
 * squeezes the row, from a fresh list of eligible children, or restores it. Each squeeze starts
 * from the position and width recorded when a child was first listed, so repeated passes do not
 * compound.
 */
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>On a touch screen, squeezes the children of a row into a band in its middle, within reach of the thumbs.</summary>
public sealed class RangerEnBande : Comportement
{
    /// <summary>The row's width over the band's.</summary>
    public const float Rapport = 1.875f;

    private const float EntreControles = 0.25f;

    private readonly Dictionary<Cadre, (float X, float Largeur)> _origines = [];
    private readonly List<Cadre> _ranges = [];
    private float _prochain;

    protected override void SurActivation() => _prochain = 0f;

    protected override void SurImage()
    {
        if (Moteur.Temps.EcouleReel < _prochain)
            return;

        _prochain = Moteur.Temps.EcouleReel + EntreControles;
        if (Ecran.Tactile)
            Serrer(((Cadre)Noeud).Largeur);
        else if (_ranges.Count > 0)
            Retablir();
    }

    private void Serrer(float largeur)
    {
        (float gauche, float droite) = Relever();
        // With no child listed the span is negative infinity, so this also stops the division
        // below.
        if (largeur <= 1f || droite - gauche <= 1f)
            return;

        // The cap at 1 means a narrow span is centred but never stretched. In a row 1500 wide,
        // children spanning 1000 must fit 800, which gives a factor of 0.8 and a margin of 350.
        float facteur = MathF.Min(1f, largeur / Rapport / (droite - gauche));
        float marge = (largeur - (droite - gauche) * facteur) / 2f;
        foreach (Cadre enfant in _ranges)
            (enfant.X, enfant.Largeur) = (marge + facteur * (_origines[enfant].X - gauche), facteur * _origines[enfant].Largeur);
    }

    /// <summary>Lists the children to squeeze and returns their span as they were first laid out.</summary>
    private (float Gauche, float Droite) Relever()
    {
        _ranges.Clear();
        (float gauche, float droite) = (float.PositiveInfinity, float.NegativeInfinity);
        for (int i = 0; i < Noeud.Enfants.Count; i++)
        {
            if (Noeud.Enfants[i] is not Cadre { Actif: true, Largeur: > 1f } enfant || !AncreEnHautAGauche(enfant))
                continue;

            _ranges.Add(enfant);
            // TryAdd keeps the first layout; on later passes the child's current X and width are
            // already squeezed.
            _origines.TryAdd(enfant, (enfant.X, enfant.Largeur));
            (float x, float largeur) = _origines[enfant];
            (gauche, droite) = (MathF.Min(gauche, x), MathF.Max(droite, x + largeur));
        }

        return (gauche, droite);
    }

    private static bool AncreEnHautAGauche(Cadre cadre) =>
        cadre.AncreMin == Ancre.HautGauche && cadre.AncreMax == Ancre.HautGauche;

    private void Retablir()
    {
        foreach ((Cadre enfant, (float X, float Largeur) origine) in _origines)
            (enfant.X, enfant.Largeur) = origine;

        // The emptied list keeps the next checks from restoring again.
        _ranges.Clear();
    }
}
