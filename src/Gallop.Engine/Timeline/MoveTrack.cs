/*
 * Overwrites the target's position relative to its parent at each pose, sampling the sorted keys,
 * so outside the keyed times the target is held at the first or last value.
 */
using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>The target's local position, eased between keys.</summary>
public sealed class MoveTrack : TimelineTrack
{
    readonly Key<Vector3>[] keys;

    public MoveTrack(string target, Key<Vector3>[] keys) : base(target) => this.keys = Sorted(keys);

    public IReadOnlyList<Key<Vector3>> Keys => keys;

    public Vector3 Sample(double time) => KeyCurve.Sample(keys, time);

    internal override void Pose(TimelinePlayer player, GameObject target, double time) =>
        target.Transform.LocalPosition = Sample(time);
}
