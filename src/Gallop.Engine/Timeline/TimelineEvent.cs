namespace Gallop.Engine.Timeline;

/// <summary>A named moment of a clip, raised once by each play that reaches it.</summary>
public readonly record struct TimelineEvent(float Time, string Name);
