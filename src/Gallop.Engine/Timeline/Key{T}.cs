namespace Gallop.Engine.Timeline;

/// <summary>One key of a track: at clip time <see cref="Time"/> (seconds at speed 1) the track has <see cref="Value"/>.</summary>
public readonly record struct Key<T>(float Time, T Value);
