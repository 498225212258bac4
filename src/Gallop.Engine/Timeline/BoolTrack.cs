using Gallop.Engine.Animation;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>An animator bool ("celebrate", "IsEat") set from each key on; before the first key it is left as it is.</summary>
public sealed class BoolTrack : TimelineTrack
{
    readonly Key<bool>[] keys;

    public BoolTrack(string target, string parameter, Key<bool>[] keys) : base(target)
    {
        Parameter = parameter;
        this.keys = Sorted(keys);
    }

    public string Parameter { get; }
    public IReadOnlyList<Key<bool>> Keys => keys;

    internal override void Pose(TimelinePlayer player, GameObject target, double time)
    {
        int i = KeyCurve.Segment(keys, time);
        if (i >= 0) target.GetComponentInChildren<Animator>()?.SetBool(Parameter, keys[i].Value);
    }
}
