using Corvalet.Online.Protocol;

namespace Corvalet.Online.Client;

/// <summary>When to try again after a lost link, and when to give up.</summary>
internal sealed class Reconnexion(Action essayer, Action renoncer)
{
    private const float DureeReprise = Protocole.DureeReprise;
    private const float AvantPremierEssai = 1.5f;
    private const float EntreEssais = 5f;

    private float _depuis;
    private float _dans;

    /// <summary>0 when no reconnection is under way, 1 before the first attempt, and so on.</summary>
    public int Essais { get; private set; }

    /// <summary>The attempts made so far.</summary>
    public int Faits => Math.Max(0, Essais - 1);

    public void Commencer() => (Essais, _depuis, _dans) = (1, 0f, AvantPremierEssai);

    public void Finir() => Essais = 0;

    public void Hater() => _dans = 0f;

    public void Avancer(float dt)
    {
        if (Essais == 0)
            return;

        _depuis += dt;
        _dans -= dt;
        if (_depuis > DureeReprise)
        {
            Finir();
            renoncer();
        }
        else if (_dans <= 0f)
        {
            _dans = EntreEssais;
            Essais++;
            essayer();
        }
    }
}
