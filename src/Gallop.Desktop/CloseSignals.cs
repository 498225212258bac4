using System.Runtime.InteropServices;

namespace Gallop.Desktop;

/// <summary>
/// Turns the requests to stop that come from outside the window (Ctrl+C in a terminal, the session ending) into a
/// close request the frame loop handles like the window's close button, instead of the process ending mid-frame.
/// A second request ends the process at once, in case the game no longer answers.
/// </summary>
sealed class CloseSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public CloseSignals()
    {
        registrations = new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }
            .Select(s => PosixSignalRegistration.Create(s, OnSignal)).ToArray();
    }

    public bool Received => received;

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !received;   // the first: the loop ends the game itself on its next frame
        received = true;
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
