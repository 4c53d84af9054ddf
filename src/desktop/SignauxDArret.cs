using System.Runtime.InteropServices;

namespace Corvalet.Desktop;

/// <summary>Turns the system's requests to stop into a flag, so that the program saves and quits in its own time.</summary>
internal sealed class SignauxDArret : IDisposable
{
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
        // A second request ends a program that did not heed the first.
        contexte.Cancel = !_recu;
        _recu = true;
    });
}
