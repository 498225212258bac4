namespace Gallop.Engine.Storage;

/// <summary>
/// An operating-system lock on a file in the data folder, held while the game runs, so that a second copy of the
/// game can tell that the folder is in use. The system drops the lock when the process ends, however it ends.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    FileStream? stream;

    InstanceLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the lock on <paramref name="path"/>. Returns null when another holder has it
    /// (<paramref name="heldElsewhere"/> true) or the file cannot be opened at all (false).
    /// </summary>
    public static InstanceLock? TryAcquire(string path, out bool heldElsewhere)
    {
        heldElsewhere = false;
        try
        {
            // FileShare.None is an exclusive lock: flock on Unix, a sharing lock on Windows.
            var fs = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                // The process number is only a hint for a person looking at the folder.
                var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
                fs.SetLength(0);
                fs.Write(pid);
                fs.Flush();
            }
            catch (IOException) { }
            return new InstanceLock(fs);
        }
        catch (UnauthorizedAccessException) { return null; }
        catch (DirectoryNotFoundException) { return null; }
        catch (IOException) { heldElsewhere = true; return null; }
    }

    public bool Held => stream != null;

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }
}
