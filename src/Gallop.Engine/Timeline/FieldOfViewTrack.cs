using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>The vertical field of view of the target's camera, in degrees, eased between keys.</summary>
public sealed class FieldOfViewTrack : TimelineTrack
{
    readonly Key<float>[] keys;

    public FieldOfViewTrack(string target, Key<float>[] keys) : base(target) => this.keys = Sorted(keys);

    public IReadOnlyList<Key<float>> Keys => keys;

    public float Sample(double time) => KeyCurve.Sample(keys, time);

    internal override void Pose(TimelinePlayer player, GameObject target, double time)
    {
        var camera = target.GetComponentInChildren<Camera>();
        if (camera != null) camera.FieldOfView = Sample(time);
    }
}
