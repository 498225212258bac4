using System.Globalization;
using System.Text;
using Gallop.Engine.Platform;
using Gallop.Engine.Storage;

namespace Gallop.Desktop.Platform;

/// <summary>
/// The game's log on disk: gallop.log in the data folder, appended to by each run under a header line, so a
/// player can send it along with a problem. When it has grown past a megabyte it is moved to gallop.old.log
/// first. Each running copy of the game holds its log file for itself: a second copy started on the same folder
/// writes gallop-2.log (a third gallop-3.log, and so on) instead of writing over the first one's lines. Every
/// line goes to the disk whole, in one write. Warnings and errors also go to the console.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "gallop.log", OldName = "gallop.old.log";
    const long MaxBytes = 1 << 20;
    const int MaxCopies = 9;
    FileStream? stream;

    LogFile(FileStream stream, string path)
    {
        this.stream = stream;
        FilePath = path;
    }

    /// <summary>The file this copy of the game writes.</summary>
    public string FilePath { get; }

    /// <summary>The log file and its rotated form for the <paramref name="copy"/>-th running copy (1 for the first).</summary>
    public static (string Name, string Old) Names(int copy) => copy == 1
        ? (FileName, OldName)
        : ($"gallop-{copy.ToString(CultureInfo.InvariantCulture)}.log", $"gallop-{copy.ToString(CultureInfo.InvariantCulture)}.old.log");

    /// <summary>Opens this copy's log in <paramref name="folder"/> and writes the lines <paramref name="earlier"/>
    /// already holds; null when it cannot be written.</summary>
    public static LogFile? Open(string folder, Log earlier)
    {
        for (int copy = 1; copy <= MaxCopies; copy++)
        {
            var (name, old) = Names(copy);
            var path = Path.Combine(folder, name);
            FileStream? stream;
            try { stream = Own(path, Path.Combine(folder, old)); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"[Warning] the log file {path} cannot be written: {ex.Message}");
                return null;
            }
            if (stream == null) continue;   // another running copy writes this one
            var log = new LogFile(stream, path);
            log.WriteLine($"---- Gallop started {DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} (process {Environment.ProcessId})");
            if (copy > 1) log.WriteLine($"Another copy of the game is writing {FileName}; this copy writes {name}.");
            foreach (var (level, text) in earlier.Lines) log.Write(level, text);
            return log;
        }
        Console.Error.WriteLine($"[Warning] every log file of {folder} is held by another running copy of the game; this copy keeps no log file");
        return null;
    }

    // Takes the file for this process alone (others may read it), moving it aside first when it has grown too
    // long. Null when another running copy holds it.
    static FileStream? Own(string path, string oldPath)
    {
        for (int attempt = 0; ; attempt++)
        {
            FileStream fs;
            try
            {
                // On Unix only an exclusive share takes the system's lock; Windows keeps other writers out with
                // a read share, and lets the file be renamed while it is open.
                var share = OperatingSystem.IsWindows() ? FileShare.Read | FileShare.Delete : FileShare.None;
                fs = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, share, bufferSize: 0);
            }
            catch (IOException ex) when (InstanceLock.IsHeldByAnother(ex)) { return null; }
            if (fs.Length <= MaxBytes || attempt > 0)
            {
                fs.Seek(0, SeekOrigin.End);
                return fs;
            }
            fs.Dispose();
            File.Move(path, oldPath, overwrite: true);
        }
    }

    public void Write(LogLevel level, string text) =>
        WriteLine($"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level,-7} {text}");

    void WriteLine(string line)
    {
        var s = stream;
        if (s == null) return;
        try { s.Write(Encoding.UTF8.GetBytes(line + "\n")); }
        catch (IOException ex)
        {
            // A full disk stops the log, not the game.
            stream = null;
            try { s.Dispose(); } catch (IOException) { }
            Console.Error.WriteLine($"[Warning] the log file {FilePath} cannot be written any further: {ex.Message}");
        }
    }

    /// <summary>A sink for the world's log: every line to the file, warnings and errors to the console too.</summary>
    public static Action<LogLevel, string> Sink(Func<LogFile?> file) => (level, text) =>
    {
        if (level != LogLevel.Info) Console.Error.WriteLine($"[{level}] {text}");
        file()?.Write(level, text);
    };

    public void Dispose()
    {
        var s = stream;
        stream = null;
        try { s?.Dispose(); } catch (IOException) { }
    }
}
