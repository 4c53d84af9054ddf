/*
 * Drives one podium figure each frame, by setting its muscles and then moving its node so that the
 * feet stay on the step. SurApresAnimation works out the values from the engine clock and rang;
 * PoserLesPieds has to come after, since it measures where the new pose has put the hips and feet.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>
/// Keeps a figure on its step: the winner pumps both arms, the others applaud, and all sway a little out of time.
/// </summary>
internal sealed class SalutPodium(Humanoide figure, Vector3 marche, int rang) : Comportement
{
    private const float Rythme = 2.4f;
    private const float DecalageParRang = 1.9f;
    private const float HauteurCheville = 0.07f;

    protected override void SurApresAnimation()
    {
        // Rank shifts the phase by 1.9 radians. The winner's levee then swings between 0.74 and
        // 1.02, while Abs keeps the others' ecart between -0.58 and -0.3.
        float t = Moteur.Temps.Ecoule * Rythme + rang * DecalageParRang;
        (float levee, float ecart, float coudeGauche, float coudeDroit) = rang == 0
            ? (0.88f + 0.14f * MathF.Sin(t), 0f, 0.85f + 0.15f * MathF.Sin(1.3f * t), 0.85f + 0.15f * MathF.Sin(1.3f * t + 0.7f))
            : (-0.15f, -0.3f - 0.28f * MathF.Abs(MathF.Sin(1.6f * t)), 0.55f, 0.55f);
        float balancement = MathF.Sin(0.45f * t);

        figure.Poser(
            ("Bras G bas-haut", levee),
            ("Bras D bas-haut", levee),
            ("Bras G dedans-dehors", ecart),
            ("Bras D dedans-dehors", ecart),
            ("Avant-bras G extension", coudeGauche),
            ("Avant-bras D extension", coudeDroit),
            ("Dos gauche-droite", 0.1f * balancement),
            ("Buste gauche-droite", 0.08f * balancement),
            ("Tête gauche-droite", 0.18f * balancement),
            ("Tête bas-haut", 0.1f * MathF.Sin(0.8f * t)));
        PoserLesPieds();
    }

    private void PoserLesPieds()
    {
        (Noeud? hanches, Noeud? gauche, Noeud? droit) =
            (figure[OsHumain.Hanches], figure[OsHumain.PiedG], figure[OsHumain.PiedD]);
        if (hanches is null || gauche is null || droit is null)
            return;

        // The lower foot sets the height: an ankle at 1.27 gives a sole at 1.20, and with the step
        // at 1.00 the node drops by 0.20.
        float semelle = MathF.Min(gauche.Position.Y, droit.Position.Y) - HauteurCheville;
        Noeud.Position += marche - hanches.Position with { Y = semelle };
    }
}
