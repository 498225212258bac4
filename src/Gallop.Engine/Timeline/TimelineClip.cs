using System.Numerics;

namespace Gallop.Engine.Timeline;

/// <summary>
/// A keyframed scene as plain data, written with a chaining builder:
/// <code>new TimelineClip("Ending", 6f).Move("Cam", Key.At(0f, a), Key.At(6f, b)).LookAt("Cam", "Double").Event(5f, "Fade")</code>
/// Times are clip seconds at speed 1. A target names a binding of the player, or a child path under the player's
/// object; "" is the player's own object.
/// </summary>
public sealed class TimelineClip
{
    readonly List<TimelineTrack> tracks = new();
    readonly List<TimelineEvent> events = new();
    readonly List<TimelineCue> cues = new();
    TimelineCue[]? ordered;
    readonly float speed = 1f;

    public TimelineClip(string name, float length)
    {
        if (!(length >= 0f)) throw new ArgumentOutOfRangeException(nameof(length), "A clip's length is zero or more seconds.");
        Name = name;
        Length = length;
    }

    public string Name { get; }
    /// <summary>Clip seconds.</summary>
    public float Length { get; }

    /// <summary>How fast the clip plays: 2 plays it in half the time.</summary>
    public float Speed
    {
        get => speed;
        init => speed = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "A clip plays at a speed above zero.");
    }

    /// <summary>Seconds of play from start to end: <see cref="Length"/> / <see cref="Speed"/>.</summary>
    public float Duration => Length / Speed;

    public IReadOnlyList<TimelineTrack> Tracks => tracks;
    public IReadOnlyList<TimelineEvent> Events => events;

    /// <summary>The target's local position, eased between keys.</summary>
    public TimelineClip Move(string target, params Key<Vector3>[] keys) => Add(new MoveTrack(target, keys));

    /// <summary>The target's local euler angles in degrees, turned the short way between keys.</summary>
    public TimelineClip Turn(string target, params Key<Vector3>[] keys) => Add(new TurnTrack(target, keys));

    /// <summary>Keeps the target facing <paramref name="lookTarget"/> for the whole clip.</summary>
    public TimelineClip LookAt(string target, string lookTarget) => Add(new LookAtTrack(target, lookTarget));

    /// <summary>Keeps the target facing the point <paramref name="offset"/> (world axes) from <paramref name="lookTarget"/>.</summary>
    public TimelineClip LookAt(string target, string lookTarget, Vector3 offset) => Add(new LookAtTrack(target, lookTarget, offset));

    /// <summary>Shows or hides the target from each key on.</summary>
    public TimelineClip Active(string target, params Key<bool>[] keys) => Add(new ActiveTrack(target, keys));

    /// <summary>Sets an animator bool of the target (or of its first child with an animator) from each key on.</summary>
    public TimelineClip Bool(string target, string parameter, params Key<bool>[] keys) => Add(new BoolTrack(target, parameter, keys));

    /// <summary>Sets an animator trigger of the target once at each of <paramref name="times"/>.</summary>
    public TimelineClip Trigger(string target, string parameter, params float[] times) => Add(new TriggerTrack(target, parameter, times));

    /// <summary>The field of view of the target's camera, eased between keys.</summary>
    public TimelineClip FieldOfView(string target, params Key<float>[] keys) => Add(new FieldOfViewTrack(target, keys));

    /// <summary>A named moment raised once by every play that reaches it (<see cref="TimelinePlayer.EventRaised"/>).</summary>
    public TimelineClip Event(float time, string name)
    {
        events.Add(new TimelineEvent(time, name));
        cues.Add(new TimelineCue(time, name, null));
        ordered = null;
        return this;
    }

    TimelineClip Add(TimelineTrack track)
    {
        tracks.Add(track);
        foreach (var t in track.CueTimes) cues.Add(new TimelineCue(t, "", track));
        ordered = null;
        return this;
    }

    /// <summary>Events and triggers in time order; at one time, in the order they were written.</summary>
    internal TimelineCue[] Cues => ordered ??= [.. cues.OrderBy(c => c.Time)];
}
