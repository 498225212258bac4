namespace Gallop.Engine.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's debug log: kept in memory for tests and overlays, and passed to a sink (stderr, a file).</summary>
public sealed class Log
{
    readonly List<(LogLevel Level, string Text)> lines = new();

    public Action<LogLevel, string>? Sink { get; set; }
    public IReadOnlyList<(LogLevel Level, string Text)> Lines => lines;
    public int MaxLines { get; set; } = 2000;

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warn(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        if (lines.Count >= MaxLines) lines.RemoveRange(0, MaxLines / 4);
        lines.Add((level, text));
        Sink?.Invoke(level, text);
    }

    public bool Contains(string fragment) => lines.Exists(l => l.Text.Contains(fragment, StringComparison.Ordinal));
}
