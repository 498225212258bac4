using Gallop.Engine.Scene;
using Gallop.Engine.Storage;

namespace Gallop.Game.Core;

/// <summary>Opens the game's progress store for a run and closes it again.</summary>
public static class ProgressStore
{
    /// <summary>
    /// Opens the store of the chosen data folder (the user's data folder when none is given), makes it the
    /// process-wide store and adds the component that saves pending changes on its own. A run without a window and
    /// without a folder (a test, the headless benchmark) gets a fresh store in memory, so it neither reads nor
    /// changes the player's real progress.
    /// </summary>
    public static PreferenceStore Open(World world, GameOptions options)
    {
        PreferenceStore store;
        if (options.DataDirectory.Length == 0 && !options.HasWindow)
        {
            store = new PreferenceStore();
            world.Log.Info("No data folder was given to a run without a window; progress is kept in memory only.");
        }
        else
        {
            var folder = options.DataDirectory.Length > 0 ? options.DataDirectory : DataFolder.Default();
            var file = FilePreferenceStore.Open(folder, world.Log);
            world.Platform.DataDirectory = file.Folder;
            store = file;
        }
        PreferenceStore.Current = store;
        world.AddService(store);

        var saverGo = world.Create("PreferenceSaver");
        saverGo.AddComponent(new PreferenceSaver { Store = store });
        world.Scenes.KeepAcrossLoads(saverGo);
        return store;
    }

    /// <summary>Saves what is pending and gives the data folder back (its lock) at the end of a run.</summary>
    public static void Close(World world)
    {
        var store = world.Service<PreferenceStore>();
        if (store == null) return;
        store.Save();
        (store as IDisposable)?.Dispose();
    }
}
