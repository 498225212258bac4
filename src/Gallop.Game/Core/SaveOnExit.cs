using Gallop.Engine.Storage;

namespace Gallop.Game.Core;

/// <summary>
/// Saves what is pending and lets go of the data folder when the process ends without the run being closed
/// (the window's last frame after quitting may still change progress).
/// </summary>
internal sealed class SaveOnExit : IDisposable
{
    readonly FilePreferenceStore store;

    public SaveOnExit(FilePreferenceStore store)
    {
        this.store = store;
        AppDomain.CurrentDomain.ProcessExit += OnExit;
    }

    // By now the game's frame loop has ended, so nothing else touches the store.
    void OnExit(object? sender, EventArgs e) => store.Dispose();

    public void Dispose() => AppDomain.CurrentDomain.ProcessExit -= OnExit;
}
