using System.Runtime.InteropServices;

namespace Vellmor.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    volatile bool _received;

    public QuitSignals() =>
        _registrations = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal =>
            PosixSignalRegistration.Create(signal, OnSignal)
        );

    public bool Received => _received;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    void OnSignal(PosixSignalContext context)
    {
        // A second Ctrl+C is for a game that hangs, and is let through.
        context.Cancel = !_received || context.Signal != PosixSignal.SIGINT;
        _received = true;
    }
}
