using System.Runtime.InteropServices;

namespace Gallop.Engine.Storage;

/// <summary>File writes that are on the disk, not only in the system's cache, when they return.</summary>
internal static partial class DurableFile
{
    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/> (replacing it) and flushes it to the disk.</summary>
    public static void WriteSynced(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Flushes a folder's entries, so a rename inside it survives a power cut. Windows has no such call for
    /// folders (its file system journals renames), so there this does nothing.
    /// </summary>
    public static void SyncDirectory(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            int fd = open(folder, 0 /* O_RDONLY */);
            if (fd < 0) return;
            // Best effort: the file itself is already on the disk; a folder that cannot be flushed only
            // leaves the rename to the file system's own timing.
            _ = fsync(fd);
            _ = close(fd);
        }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int fd);
}
