/*
 * Converts each euler key to a quaternion once, when built, then blends the two rotations around
 * the clip time whenever the player poses the target.
 */
using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>The target's local rotation, keyed as euler angles in degrees and turned the short way between keys.</summary>
public sealed class TurnTrack : TimelineTrack
{
    readonly Key<Vector3>[] keys;
    readonly Quaternion[] rotations;

    public TurnTrack(string target, Key<Vector3>[] keys) : base(target)
    {
        this.keys = Sorted(keys);
        rotations = [.. this.keys.Select(k => MathUtil.FromEuler(k.Value))];
    }

    public IReadOnlyList<Key<Vector3>> Keys => keys;

    public Quaternion Sample(double time)
    {
        int i = KeyCurve.Segment(keys, time);
        if (i < 0) return rotations[0];
        if (i >= keys.Length - 1) return rotations[^1];
        // Segment picks the last key not after the time, so the divisor is above zero; keys at 1
        // and 3 sampled at 1.5 give 0.25, eased to about 0.156.
        float u = (float)((time - keys[i].Time) / (keys[i + 1].Time - keys[i].Time));
        return Quaternion.Slerp(rotations[i], rotations[i + 1], KeyCurve.Ease(u));
    }

    internal override void Pose(TimelinePlayer player, GameObject target, double time) =>
        target.Transform.LocalRotation = Sample(time);
}
