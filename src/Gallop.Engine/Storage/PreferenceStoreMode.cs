namespace Gallop.Engine.Storage;

/// <summary>Whether a file-backed store may write its file, and if not, why.</summary>
public enum PreferenceStoreMode
{
    /// <summary>This copy of the game owns the data folder and saves to it.</summary>
    Writable,
    /// <summary>Another running copy owns the data folder; changes stay in memory.</summary>
    AnotherCopyRunning,
    /// <summary>The data folder could not be created or locked; changes stay in memory.</summary>
    FolderUnavailable,
    /// <summary>The store was closed and its lock given back; it no longer writes.</summary>
    Closed,
}
