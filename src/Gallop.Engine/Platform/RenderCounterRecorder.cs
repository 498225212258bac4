namespace Gallop.Engine.Platform;

/// <summary>
/// Reads one named render counter. It is valid while it is open and the renderer provides that counter;
/// <see cref="LastValue"/> is the value of the last drawn frame.
/// </summary>
public sealed class RenderCounterRecorder : IDisposable
{
    readonly RenderCounters counters;
    bool open = true;

    RenderCounterRecorder(RenderCounters counters, string counter, int capacity)
    {
        this.counters = counters;
        Counter = counter;
        Capacity = capacity;
    }

    /// <summary>Opens a recorder on <paramref name="counter"/>. It reads only the last value; <paramref name="capacity"/>
    /// is kept as asked.</summary>
    public static RenderCounterRecorder Start(RenderCounters counters, string counter, int capacity = 1) =>
        new(counters, counter, Math.Max(1, capacity));

    public string Counter { get; }
    public int Capacity { get; }
    public bool Valid => open && counters.TryRead(Counter, out _);
    public long LastValue => open && counters.TryRead(Counter, out var v) ? v : 0;

    public void Dispose() => open = false;
}
