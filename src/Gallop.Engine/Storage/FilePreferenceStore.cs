using System.Globalization;
using Gallop.Engine.Platform;

namespace Gallop.Engine.Storage;

/// <summary>
/// The store kept in a file of the data folder. A save writes a temporary file, flushes it to the disk, moves the
/// current file aside as the backup, renames the temporary file into place and flushes the folder; a crash at any
/// moment leaves a complete copy behind. Opening picks the newest complete copy; a damaged one is renamed with a
/// time stamp (never deleted) and the log says so. While another running copy of the game holds the folder's lock,
/// this store reads the saved values but never writes: its changes live in memory only.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStore, IDisposable
{
    public const string FileName = "preferences.dat";
    public const string BackupName = "preferences.bak";
    public const string TempName = "preferences.tmp";
    public const string LockName = "gallop.lock";

    readonly Log? log;
    InstanceLock? instanceLock;
    string? lastLoggedError;

    FilePreferenceStore(string folder, Log? log)
    {
        Folder = folder;
        this.log = log;
    }

    public string Folder { get; }
    public string FilePath => Path.Combine(Folder, FileName);
    public string BackupPath => Path.Combine(Folder, BackupName);
    public string TempPath => Path.Combine(Folder, TempName);
    public string LockPath => Path.Combine(Folder, LockName);

    public PreferenceStoreMode Mode { get; private set; }
    /// <summary>Changes are kept in memory and never written (see <see cref="Mode"/>).</summary>
    public bool ReadOnly => Mode != PreferenceStoreMode.Writable;
    /// <summary>Save number of the copy on disk; each save writes the next one.</summary>
    public long Generation { get; private set; }
    /// <summary>Why the last save failed, or null after a good one.</summary>
    public string? LastError { get; private set; }
    /// <summary>Damaged copies found when opening or saving, under the names they were moved to.</summary>
    public List<string> SetAside { get; } = new();
    /// <summary>Saved progress was there but no copy of it could be read, so this run began from nothing.</summary>
    public bool StartedAfresh { get; private set; }

    /// <summary>Opens the store of <paramref name="folder"/>, creating the folder when needed. Never throws for a
    /// missing, damaged or locked file; what happened is written to <paramref name="log"/>.</summary>
    public static FilePreferenceStore Open(string folder, Log? log = null)
    {
        var store = new FilePreferenceStore(Path.GetFullPath(folder), log);
        store.OpenFolder();
        return store;
    }

    void OpenFolder()
    {
        try { Directory.CreateDirectory(Folder); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Mode = PreferenceStoreMode.FolderUnavailable;
            log?.Error($"The data folder '{Folder}' cannot be created ({ex.Message}); progress will not be saved.");
            return;
        }
        instanceLock = InstanceLock.TryAcquire(LockPath, out bool heldElsewhere);
        if (instanceLock == null)
        {
            Mode = heldElsewhere ? PreferenceStoreMode.AnotherCopyRunning : PreferenceStoreMode.FolderUnavailable;
            log?.Warn(heldElsewhere
                ? $"Another copy of the game is using '{Folder}'; progress made in this copy will not be saved."
                : $"The data folder '{Folder}' cannot be locked; progress will not be saved.");
        }
        else if (instanceLock.HintProblem != null)
            log?.Warn($"The lock file '{LockName}' could not be written ({instanceLock.HintProblem}); the folder is locked all the same.");
        Load();
    }

    void Load()
    {
        var main = SavedCopy.Read(FilePath);
        var temp = SavedCopy.Read(TempPath);
        var backup = SavedCopy.Read(BackupPath);

        // The newest complete copy wins. A complete temporary file is a save that was cut off between its flush
        // and its rename: newer than the others and safe to use.
        SavedCopy? best = null;
        foreach (var c in new[] { main, temp, backup })
            if (c.Snapshot != null && (best?.Snapshot == null || c.Snapshot.Generation > best.Snapshot.Generation)) best = c;

        foreach (var c in new[] { main, backup })
            if (c.Damaged) ReportDamaged(c);
        if (temp.Damaged) log?.Info($"An unfinished save ('{TempName}') was found and ignored.");
        if (!ReadOnly && (temp.Damaged || (temp.Snapshot != null && best != temp))) TryDelete(TempPath);

        if (best?.Snapshot == null)
        {
            if (main.Damaged || backup.Damaged)
            {
                StartedAfresh = true;
                log?.Error("No complete copy of the saved progress was found; the game starts with fresh progress. The damaged files were kept.");
            }
            return;
        }

        foreach (var (k, v) in best.Snapshot.Values) values[k] = v;
        Generation = best.Snapshot.Generation;
        if (best != main)
        {
            log?.Warn($"Saved progress was restored from '{Path.GetFileName(best.Path)}' (save {Generation.ToString(CultureInfo.InvariantCulture)}).");
            // Put a good main file back at once, so the recovered copy does not hang on a single file.
            Dirty = true;
            Save();
        }
    }

    void ReportDamaged(SavedCopy c)
    {
        if (ReadOnly)
        {
            log?.Warn($"Saved progress file '{Path.GetFileName(c.Path)}' is damaged ({c.Problem}); the copy of the game that owns the folder will set it aside.");
            return;
        }
        MoveAside(c.Path, c.Problem);
    }

    // Renames a damaged or unusable entry (a file, or a folder standing where a file belongs) out of the way.
    bool MoveAside(string path, string problem)
    {
        var name = Path.GetFileName(path);
        var aside = AsideName(path);
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            SetAside.Add(aside);
            log?.Warn($"Saved progress file '{name}' is damaged ({problem}); it was set aside as '{Path.GetFileName(aside)}'.");
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Saved progress file '{name}' is damaged ({problem}) and could not be set aside: {ex.Message}");
            return false;
        }
    }

    static string AsideName(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var stem = Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + ".damaged-" + stamp);
        var ext = Path.GetExtension(path);
        var candidate = stem + ext;
        for (int n = 2; File.Exists(candidate) || Directory.Exists(candidate); n++) candidate = stem + "-" + n.ToString(CultureInfo.InvariantCulture) + ext;
        return candidate;
    }

    /// <summary>Writes the pending changes durably. Does nothing when nothing changed or the store is read-only;
    /// a failure is logged and the changes stay pending for the next save.</summary>
    public override void Save()
    {
        if (!Dirty || ReadOnly) return;
        long next = Generation + 1;
        try
        {
            // A folder that appeared under the main or backup name would make every save fail for ever.
            foreach (var path in new[] { FilePath, BackupPath })
                if (Directory.Exists(path)) MoveAside(path, "it is a folder, not a file");
            DurableFile.WriteSynced(TempPath, PreferenceFile.Serialize(values, next));
            if (File.Exists(FilePath)) File.Move(FilePath, BackupPath, overwrite: true);
            File.Move(TempPath, FilePath, overwrite: true);
            DurableFile.SyncDirectory(Folder);
            Generation = next;
            Dirty = false;
            LastError = null;
            lastLoggedError = null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            LastError = ex.Message;
            if (lastLoggedError != ex.Message) log?.Error($"Progress could not be saved: {ex.Message}");
            lastLoggedError = ex.Message;
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Saves what is pending and lets go of the folder's lock. Never throws: what could not be written
    /// is said in the log.</summary>
    public void Dispose()
    {
        if (Mode == PreferenceStoreMode.Closed) return;
        Save();
        if (Dirty && !ReadOnly)
            log?.Error($"Progress made since the last good save could not be written to '{FileName}' before closing: {LastError}");
        instanceLock?.Dispose();
        instanceLock = null;
        // Without the lock a write could overwrite another copy's saves.
        Mode = PreferenceStoreMode.Closed;
    }
}
