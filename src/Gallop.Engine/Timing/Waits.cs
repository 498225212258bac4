namespace Gallop.Engine.Timing;

/// <summary>Yield this from a routine to wait for game seconds (stands still while the time scale is 0).</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield this to wait for real seconds, which pass even while the game is held at time scale 0.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield this to wait until the condition holds, checked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Yield <see cref="Frame"/> (or null) to wait one frame.</summary>
public static class Wait
{
    public static readonly object? Frame;
    public static WaitSeconds Seconds(float s) => new(s);
    public static WaitRealSeconds RealSeconds(float s) => new(s);
    public static WaitUntil Until(Func<bool> c) => new(c);
}
