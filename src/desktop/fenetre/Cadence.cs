using Corvalet.Engine;

namespace Corvalet.Desktop;

/// <summary>Spaces the frames. Waiting for the screen is not enough: a driver may promise it and return at once.</summary>
internal sealed class Cadence
{
    private const float FrequenceUsuelle = 60f;
    private const float FrequenceMasquee = 20f;

    // Keeps the limit out of the way of a screen that does hold the frames back.
    private const float MargeDeSynchronisation = 1.05f;

    private double _echeance;

    /// <summary>The frames a second not to exceed.</summary>
    public static float Limite(Fenetre fenetre, float frequenceEcran, bool synchronisee)
    {
        if (fenetre.Masquee)
            return FrequenceMasquee;

        float ecran = frequenceEcran > 0f ? frequenceEcran : FrequenceUsuelle;
        if (fenetre.CadenceVisee > 0 && fenetre.CadenceVisee < MathF.Round(ecran))
            return fenetre.CadenceVisee;

        return synchronisee ? ecran * MargeDeSynchronisation : ecran;
    }

    /// <summary>The seconds to sleep after a frame. A sleep that overran is made up for; a slow frame is not.</summary>
    public double Repos(double maintenant, float limite)
    {
        _echeance = Math.Max(_echeance + 1.0 / limite, maintenant);
        return _echeance - maintenant;
    }
}
