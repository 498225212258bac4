namespace Gallop.Engine.Storage;

/// <summary>
/// An operating-system lock on a file in the data folder, held while the game runs, so that a second copy of the
/// game can tell that the folder is in use. The system drops the lock when the process ends, however it ends.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    FileStream? stream;

    InstanceLock(FileStream stream, string? hintProblem)
    {
        this.stream = stream;
        HintProblem = hintProblem;
    }

    /// <summary>Why the process number could not be written into the lock file (a full disk), or null. The lock
    /// holds all the same: it is the system's, not the file's content.</summary>
    public string? HintProblem { get; }

    /// <summary>
    /// Takes the lock on <paramref name="path"/>. Returns null when another holder has it
    /// (<paramref name="heldElsewhere"/> true) or the file cannot be opened at all (false).
    /// </summary>
    public static InstanceLock? TryAcquire(string path, out bool heldElsewhere)
    {
        heldElsewhere = false;
        try
        {
            // FileShare.None is an exclusive lock: flock on Unix, a sharing lock on Windows. No buffer: a write the
            // disk refuses fails here, and nothing is left over to fail again when the lock is let go.
            var fs = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            string? problem = null;
            try
            {
                // The process number is only a hint for a person looking at the folder.
                var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
                fs.SetLength(0);
                fs.Write(pid);
            }
            catch (IOException ex) { problem = ex.Message; }
            return new InstanceLock(fs, problem);
        }
        catch (UnauthorizedAccessException) { return null; }
        catch (DirectoryNotFoundException) { return null; }
        catch (IOException ex) { heldElsewhere = IsHeldByAnother(ex); return null; }
    }

    /// <summary>Whether opening a file failed because another holder has it locked. Only a refused lock means
    /// another holder; a read-only or broken disk must not be blamed on another copy.</summary>
    public static bool IsHeldByAnother(IOException ex) => OperatingSystem.IsWindows()
        ? (ex.HResult & 0xFFFF) is 32 or 33   // sharing or lock violation
        : ex.HResult is 11 or 35;             // "would block" on Linux, and on macOS and the BSDs

    public void Dispose()
    {
        var s = stream;
        stream = null;
        try { s?.Dispose(); }
        catch (IOException) { }   // nothing is pending to write; closing gives the lock back whatever the disk says
    }
}
