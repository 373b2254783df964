using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly end.</summary>
internal sealed class EndSignal : IDisposable
{
    private readonly TaskCompletionSource received = new();
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;

    public EndSignal()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
    }

    public Task Received => received.Task;

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    /// <summary>A second signal ends the process at once.</summary>
    private void Receive(PosixSignalContext signal) => signal.Cancel = received.TrySetResult();
}
