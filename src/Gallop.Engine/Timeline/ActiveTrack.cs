using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>Shows or hides the target from each key on; before the first key the target is left as it is.</summary>
public sealed class ActiveTrack : TimelineTrack
{
    readonly Key<bool>[] keys;

    public ActiveTrack(string target, Key<bool>[] keys) : base(target) => this.keys = Sorted(keys);

    public IReadOnlyList<Key<bool>> Keys => keys;

    internal override void Pose(TimelinePlayer player, GameObject target, double time)
    {
        int i = KeyCurve.Segment(keys, time);
        if (i >= 0) target.SetActive(keys[i].Value);
    }
}
