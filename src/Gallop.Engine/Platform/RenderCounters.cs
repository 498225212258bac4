namespace Gallop.Engine.Platform;

/// <summary>What the renderer did in the last drawn frame.</summary>
public sealed class RenderCounters
{
    public int DrawCalls { get; set; }
    public long Vertices { get; set; }
    public long Triangles { get; set; }
    /// <summary>Changes of shader or material between draws.</summary>
    public int SetPassCalls { get; set; }
    public float FrameMilliseconds { get; set; }

    public void Reset() { DrawCalls = 0; Vertices = 0; Triangles = 0; SetPassCalls = 0; }
}
