using System.Globalization;
using Gallop.Engine.Platform;

namespace Gallop.Desktop.Platform;

/// <summary>
/// The game's log on disk: gallop.log in the data folder, appended to by each run under a header line, so a
/// player can send it along with a problem. When it has grown past a megabyte it is moved to gallop.old.log
/// first. Warnings and errors also go to the console.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "gallop.log", OldName = "gallop.old.log";
    const long MaxBytes = 1 << 20;
    StreamWriter? writer;

    /// <summary>Opens the log in <paramref name="folder"/> and writes the lines <paramref name="earlier"/> already holds; null when it cannot be written.</summary>
    public static LogFile? Open(string folder, Log earlier)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var info = new FileInfo(path);
            if (info.Exists && info.Length > MaxBytes) File.Move(path, Path.Combine(folder, OldName), overwrite: true);
            // Shared for writing: a second copy of the game adds to the same log instead of failing.
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            var log = new LogFile { writer = new StreamWriter(stream) { AutoFlush = true } };
            log.writer.WriteLine($"---- Gallop started {DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} (process {Environment.ProcessId})");
            foreach (var (level, text) in earlier.Lines) log.Write(level, text);
            return log;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] the log file {path} cannot be written: {ex.Message}");
            return null;
        }
    }

    public void Write(LogLevel level, string text)
    {
        try { writer?.WriteLine($"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level,-7} {text}"); }
        catch (IOException) { writer = null; }   // a full disk stops the log, not the game
    }

    /// <summary>A sink for the world's log: every line to the file, warnings and errors to the console too.</summary>
    public static Action<LogLevel, string> Sink(Func<LogFile?> file) => (level, text) =>
    {
        if (level != LogLevel.Info) Console.Error.WriteLine($"[{level}] {text}");
        file()?.Write(level, text);
    };

    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }
}
