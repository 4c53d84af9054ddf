using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>A view from behind the runner, which the player can swing round it. It closes in for the last straight.</summary>
/// <param name="Recul">Metres behind the horse.</param>
/// <param name="ParDegre">The metres that the camera rises for each degree of the player's look.</param>
/// <param name="Vise">The height aimed at.</param>
/// <param name="Portee">How far beyond the horse the camera aims, as long as it looks forward.</param>
/// <param name="Elargi">The degrees added to the field of view at full speed, and in an attack.</param>
internal sealed record Orbite(
    (float Calme, float Final) Recul,
    (float Calme, float Final) Hauteur,
    float ParDegre,
    (float Calme, float Final) Vise,
    float Portee,
    (float Vitesse, float Attaque) Elargi,
    float Taux)
{
    private const float ElargiEnLigneDroite = 14f;

    /// <summary>From this height the driver shows over the ears of a horse that follows him.</summary>
    private const float HauteurDegagee = 3.5f;

    public Plan Cadrer(in Sujet sujet, Regard regard, float ligneDroite)
    {
        Vector3 axe = Rotations.Lacet(regard.Lacet) * sujet.Avant;
        float versLAvant = MathF.Max(0f, MathF.Cos(regard.Lacet * Calcul.RadiansParDegre));
        float elargi = Elargi.Vitesse * sujet.Vitesse + (sujet.Attaque ? Elargi.Attaque : 0f) + ElargiEnLigneDroite * ligneDroite;
        float hauteur = MathF.Max(Entre(Hauteur), float.Lerp(Entre(Hauteur), HauteurDegagee, sujet.Talonne));
        return new Plan(
            sujet.AuDessus(hauteur + ParDegre * regard.Tangage) - axe * Entre(Recul),
            sujet.AuDessus(Entre(Vise)) + axe * (Portee * versLAvant),
            Plan.ChampDeBase + elargi,
            Taux);

        float Entre((float Calme, float Final) bornes) => float.Lerp(bornes.Calme, bornes.Final, ligneDroite);
    }
}
