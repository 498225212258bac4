using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>
/// One line of a clip acting on one target: a binding of the player, or a child path under the player's object
/// ("" is that object). Poses are set from the clip time alone, so sampling any time gives the same picture.
/// </summary>
public abstract class TimelineTrack
{
    protected TimelineTrack(string target) => Target = target;

    public string Target { get; }

    /// <summary>Tracks that aim at something else pose after the ones that move things.</summary>
    internal virtual bool PosesLast => false;

    /// <summary>Sets the target as it is at <paramref name="time"/> clip seconds.</summary>
    internal virtual void Pose(TimelinePlayer player, GameObject target, double time) { }

    /// <summary>The clip times of one-off signals this track gives, in order.</summary>
    internal virtual IReadOnlyList<float> CueTimes => [];

    /// <summary>Gives the one-off signal; runs once for each cue time a play steps over.</summary>
    internal virtual void Cue(GameObject target) { }

    /// <summary>Keys in time order; keys given at one time keep the order they were written in.</summary>
    protected static Key<T>[] Sorted<T>(Key<T>[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        return [.. keys.OrderBy(k => k.Time)];
    }
}
