using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>How fast a runner is losing its breath, smoothed over a few seconds.</summary>
internal sealed class PenteSouffle
{
    private const float TauxDeLissage = 0.35f;

    private Coureur? _coureur;
    private float _souffleAvant;

    /// <summary>In shares of the whole breath a second; negative while it drains.</summary>
    public float Valeur { get; private set; }

    public void Suivre(in Bilan bilan, float dt)
    {
        if (bilan.Coureur != _coureur || !bilan.EnLice)
            (_coureur, Valeur) = (bilan.Coureur, 0f);
        else if (dt > 0f)
            Valeur = Calcul.Lisser(Valeur, (bilan.Souffle - _souffleAvant) / dt, TauxDeLissage, dt);

        _souffleAvant = bilan.Souffle;
    }
}
