using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvalet.Desktop;

/// <summary>Turns the system's requests to stop into a flag, so that the program saves and quits in its own time.</summary>
internal sealed class SignauxDArret : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Stopwatch _depuisLePremier = new();
    private readonly PosixSignalRegistration[] _inscriptions;
    private volatile bool _recu;

    public SignauxDArret() => _inscriptions = [Inscrire(PosixSignal.SIGTERM), Inscrire(PosixSignal.SIGINT)];

    public bool Recu => _recu;

    public void Dispose()
    {
        foreach (PosixSignalRegistration inscription in _inscriptions)
            inscription.Dispose();
    }

    private PosixSignalRegistration Inscrire(PosixSignal signal) => PosixSignalRegistration.Create(signal, contexte =>
    {
        // A request that comes long after the first ends a program too stuck to heed it.
        _depuisLePremier.Start();
        contexte.Cancel = _depuisLePremier.Elapsed < Patience;
        _recu = true;
    });
}
