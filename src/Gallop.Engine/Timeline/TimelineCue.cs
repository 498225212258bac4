namespace Gallop.Engine.Timeline;

/// <summary>A one-off moment of a clip: a timed event (no track) or a trigger of <see cref="Track"/>.</summary>
readonly record struct TimelineCue(float Time, string Name, TimelineTrack? Track);
