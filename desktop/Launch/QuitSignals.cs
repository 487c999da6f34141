using System.Runtime.InteropServices;

namespace Sevenfold.Desktop.Launch;

/// <summary>Turns the system's requests to end into a request that the game answers after its frame, with a save.</summary>
internal sealed partial class QuitSignals : IDisposable
{
    private const int Interrupt = 2;
    private const nint DefaultAction = 0;

    private readonly CancellationTokenSource received = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals()
    {
        // A script starts its background jobs deaf to SIGINT, and the runtime would leave the game so.
        if (!OperatingSystem.IsWindows())
            _ = SetSignalAction(Interrupt, DefaultAction);
        registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];
    }

    /// <summary>Cancelled by the first signal.</summary>
    public CancellationToken Token => received.Token;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint SetSignalAction(int signal, nint action);

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            received.Cancel();
        });
}
