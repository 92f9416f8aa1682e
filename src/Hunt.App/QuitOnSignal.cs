using System.Runtime.InteropServices;
using Hunt.Engine.Hosting;

namespace Hunt.App;

/// <summary>
/// Ctrl+C, a polite kill or a closed terminal ends the run after the current frame, so the settings are flushed and
/// the report is written as at any other exit. A second signal is not held back, for a run that no longer reaches the end of a frame.
/// </summary>
public sealed class QuitOnSignal : IDisposable
{
    readonly GameHost host;
    readonly PosixSignalRegistration[] registrations;
    int received;

    public QuitOnSignal(GameHost host)
    {
        this.host = host;
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
        ];
    }

    /// <summary>Runs on the runtime's signal thread.</summary>
    public void Handle(PosixSignalContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        if (Interlocked.Increment(ref received) > 1) return;
        context.Cancel = true;
        host.Quit();
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
