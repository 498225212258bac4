using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>Keeps the target facing another target for the whole clip, after everything has moved.</summary>
public sealed class LookAtTrack : TimelineTrack
{
    public LookAtTrack(string target, string lookTarget) : base(target) => LookTarget = lookTarget;

    public string LookTarget { get; }

    internal override bool PosesLast => true;

    internal override void Pose(TimelinePlayer player, GameObject target, double time)
    {
        var look = player.Resolve(LookTarget);
        if (look != null && look != target) target.Transform.LookAt(look.Transform.Position);
    }
}
