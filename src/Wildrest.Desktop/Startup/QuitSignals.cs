using System.Runtime.InteropServices;

namespace Wildrest.Desktop.Startup;

/// <summary>
/// Turns Ctrl+C, a request to terminate and a closed terminal into the normal quit. A second one, while the game is
/// still quitting, ends the process at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource _received = new();
    private readonly List<PosixSignalRegistration> _registrations;

    public QuitSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public CancellationToken Received => _received.Token;

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !_received.IsCancellationRequested;
        _received.Cancel();
    }
}
