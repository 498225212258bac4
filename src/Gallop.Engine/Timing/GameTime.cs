namespace Gallop.Engine.Timing;

/// <summary>Game and real time, owned by the host and stepped once per frame.</summary>
public sealed class GameTime
{
    float timeScale = 1f;
    float frameDelta;

    /// <summary>Physics runs at this fixed step of game time (50 Hz).</summary>
    public float FixedDeltaTime { get; } = 0.02f;
    /// <summary>A frame never counts for more than this, so a stall does not become a leap.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Multiplier of game time, never below 0. At 0 game time, scheduled calls and physics stand still.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsNaN(value) || value < 0f ? 0f : value;
    }

    /// <summary>Game seconds of this frame; inside a physics step, the fixed step.</summary>
    public float DeltaTime => InPhysicsStep ? FixedDeltaTime * timeScale : frameDelta * timeScale;
    /// <summary>Real seconds of this frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime => frameDelta;
    /// <summary>Game seconds since the world started.</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since the world started.</summary>
    public double RealTime { get; private set; }
    /// <summary>Game time reached by physics steps.</summary>
    public double FixedTime { get; internal set; }
    public long FrameCount { get; private set; }
    public bool InPhysicsStep { get; internal set; }

    internal void BeginFrame(float realDelta)
    {
        if (float.IsNaN(realDelta) || realDelta < 0) realDelta = 0;
        frameDelta = MathF.Min(realDelta, MaximumDeltaTime);
        Time += frameDelta * timeScale;
        RealTime += frameDelta;
        FrameCount++;
    }
}
