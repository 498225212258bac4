namespace Gallop.Engine.Platform;

/// <summary>What the renderer did in the last drawn frame.</summary>
public sealed class RenderCounters
{
    /// <summary>Names of the counters as <see cref="RenderCounterRecorder"/> opens them.</summary>
    public const string SetPassCallsCount = "SetPass Calls Count";
    public const string DrawCallsCount = "Draw Calls Count";
    public const string VerticesCount = "Vertices Count";
    public const string TrianglesCount = "Triangles Count";

    readonly HashSet<string> unavailable = new(StringComparer.Ordinal);

    public int DrawCalls { get; set; }
    public long Vertices { get; set; }
    public long Triangles { get; set; }
    /// <summary>Changes of shader or material between draws.</summary>
    public int SetPassCalls { get; set; }
    public float FrameMilliseconds { get; set; }

    public void Reset() { DrawCalls = 0; Vertices = 0; Triangles = 0; SetPassCalls = 0; }

    /// <summary>Marks a counter as one this renderer cannot provide (all are available unless marked).</summary>
    public void SetAvailable(string counter, bool available)
    {
        if (available) unavailable.Remove(counter); else unavailable.Add(counter);
    }

    /// <summary>The value of a counter by name; false for an unknown or unavailable counter.</summary>
    public bool TryRead(string counter, out long value)
    {
        value = 0;
        if (unavailable.Contains(counter)) return false;
        switch (counter)
        {
            case SetPassCallsCount: value = SetPassCalls; return true;
            case DrawCallsCount: value = DrawCalls; return true;
            case VerticesCount: value = Vertices; return true;
            case TrianglesCount: value = Triangles; return true;
            default: return false;
        }
    }
}
