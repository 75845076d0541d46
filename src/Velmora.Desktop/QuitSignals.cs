using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool wasRaised;

    public QuitSignals() =>
        registrations = [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
                PosixSignalRegistration.Create(signal, OnSignal)
            ),
        ];

    public bool WasRaised => wasRaised;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    /// <summary>A second signal is left to end the process, in case the first finds it stuck.</summary>
    private void OnSignal(PosixSignalContext context) => (context.Cancel, wasRaised) = (!wasRaised, true);
}
