using System.Runtime.InteropServices;

namespace Brevant.Desktop;

/// <summary>Holds off SIGTERM, Ctrl+C and a closed terminal, so that the game can save and end in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasReceived;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _wasReceived = true));

    public bool WasReceived => _wasReceived;

    public void Dispose() => Array.ForEach(_registrations, static registration => registration.Dispose());
}
