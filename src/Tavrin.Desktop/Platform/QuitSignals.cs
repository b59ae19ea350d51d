using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>Turns the signals that would end the process into a request to stop in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() =>
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Handle))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
    }

    private void Handle(PosixSignalContext context) => context.Cancel = received = true;
}
