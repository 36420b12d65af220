// Turns Ctrl+C, a kill and a closed terminal into a request to stop, so the game can save before it goes.
using System.Runtime.InteropServices;

namespace Plotmoor.Desktop;

internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public StopSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations) registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second Ctrl+C still ends a game that hangs.
        context.Cancel = !(received && signal == PosixSignal.SIGINT);
        received = true;
    });
}
