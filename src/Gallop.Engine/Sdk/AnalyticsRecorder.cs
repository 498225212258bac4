using System.Text;
using System.Text.RegularExpressions;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Sdk;

/// <summary>
/// The analytics service of a world. Each accepted event (a name and its UTC time) is appended to the events
/// file in the data folder. Events are batched and written when enough have gathered, every few real seconds,
/// when the application pauses and when it quits. A write that fails keeps the events for the next attempt,
/// so an accepted event is never dropped. With no data folder, events stay in memory.
/// </summary>
public sealed partial class AnalyticsRecorder : ISdkClient
{
    public const string FileName = "analytics-events.log";
    const int RecentCapacity = 50;

    readonly List<RecordedEvent> pending = new();
    readonly Queue<RecordedEvent> recent = new();
    readonly List<Task> checks = new();
    double lastFlush;
    bool lastFailed;

    AnalyticsRecorder(World world)
    {
        World = world;
        var dir = world.Platform.DataDirectory;
        FilePath = string.IsNullOrEmpty(dir) ? null : Path.Combine(dir, FileName);
        DefaultApp = new AnalyticsApp(world.Platform.Identifier);
        world.Platform.Quitting += () => Flush();
        world.Ended += WaitForChecks;
    }

    public static AnalyticsRecorder Of(World world)
    {
        var r = world.Service<AnalyticsRecorder>();
        if (r != null) return r;
        r = new AnalyticsRecorder(world);
        world.AddService(r);
        SdkPump.Attach(world, r);
        return r;
    }

    public World World { get; }
    /// <summary>The events file, or null when the world has no data folder.</summary>
    public string? FilePath { get; }
    public AnalyticsApp DefaultApp { get; }
    public int BatchSize { get; set; } = 20;
    public float FlushInterval { get; set; } = 10f;
    /// <summary>The clock that stamps events (UTC).</summary>
    public Func<DateTime> Clock { get; set; } = () => DateTime.UtcNow;
    /// <summary>Accepted events not yet written.</summary>
    public int PendingCount => pending.Count;
    /// <summary>The last accepted events, oldest first.</summary>
    public IReadOnlyCollection<RecordedEvent> Recent => recent;

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]{0,39}$")]
    private static partial Regex NameForm();

    /// <summary>An event name is a letter followed by up to 39 letters, digits or underscores.</summary>
    public static bool IsValidName(string? name) => name != null && NameForm().IsMatch(name);

    /// <summary>Checks, on a worker thread, that the events can be kept: the data folder can be created and written.</summary>
    public Task<AnalyticsReadiness> PrepareAsync()
    {
        var file = FilePath;
        checks.RemoveAll(t => t.IsCompleted);
        var check = Task.Run(() =>
        {
            if (file == null) return AnalyticsReadiness.Available;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                using (new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { }
                return AnalyticsReadiness.Available;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return AnalyticsReadiness.Unavailable;
            }
        });
        checks.Add(check);
        return check;
    }

    // A check still running when the game ends would touch the data folder after it: the folder may already be
    // another copy's, or being removed. The game ends only once none can.
    void WaitForChecks()
    {
        foreach (var check in checks)
        {
            try
            {
                if (!check.Wait(TimeSpan.FromSeconds(5))) World.Log.Warn("analytics: a check of the data folder was still running at the end");
            }
            catch (AggregateException) { /* a failed check already counts as not ready */ }
        }
        checks.Clear();
    }

    /// <summary>Accepts an event with no parameters; a name that breaks the naming rule is refused (false).</summary>
    public bool LogEvent(string name)
    {
        if (!IsValidName(name))
        {
            World.Log.Warn($"analytics: refused event name '{name}'");
            return false;
        }
        var e = new RecordedEvent(name, Clock().ToUniversalTime());
        pending.Add(e);
        if (recent.Count == RecentCapacity) recent.Dequeue();
        recent.Enqueue(e);
        return true;
    }

    /// <summary>Appends the pending events to the file. False (events kept) when the file cannot be written.</summary>
    public bool Flush()
    {
        lastFlush = World.Time.RealTime;
        if (pending.Count == 0 || FilePath == null) return true;
        var text = new StringBuilder();
        foreach (var e in pending) text.Append(e.ToLine()).Append('\n');
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using var f = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            f.Write(Encoding.UTF8.GetBytes(text.ToString()));
            f.Flush(true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            World.Log.Warn($"analytics: {pending.Count} events could not be written yet ({e.GetType().Name}); kept for the next try");
            lastFailed = true;
            return false;
        }
        lastFailed = false;
        pending.Clear();
        return true;
    }

    void ISdkClient.Pump()
    {
        if (pending.Count == 0 || FilePath == null) return;
        bool waited = World.Time.RealTime - lastFlush >= FlushInterval;
        // After a failed write, try again only once the interval has passed, not every frame.
        if (waited || (!lastFailed && pending.Count >= BatchSize)) Flush();
    }

    void ISdkClient.Paused(bool paused)
    {
        if (paused) Flush();
    }
}
