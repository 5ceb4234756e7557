using System.Runtime.InteropServices;

namespace Pickpaw.Desktop;

/// <summary>
/// While it lives, Ctrl-C, SIGTERM and a closed terminal ask for an orderly end instead of killing. Once the end has begun,
/// by a signal or by <see cref="Stop"/>, the next one asks for it at once: whatever is still being waited for is given up.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly CancellationTokenSource _hurry = new();
    private readonly PosixSignalRegistration[] _registrations;

    public StopSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Handle));

    public CancellationToken Token => _stop.Token;

    /// <summary>Cancelled by a signal that comes after the end has begun.</summary>
    public CancellationToken Hurry => _hurry.Token;

    /// <summary>Begins the end in the signals' place, as when the window is closed.</summary>
    public void Stop() => _stop.Cancel();

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        (_stop.IsCancellationRequested ? _hurry : _stop).Cancel();
    }
}
