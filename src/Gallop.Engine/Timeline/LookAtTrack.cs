using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>
/// Keeps the target facing another target for the whole clip, after everything has moved: at its origin, or at
/// <see cref="Offset"/> above it in the world (a horse's head rather than its hooves).
/// </summary>
public sealed class LookAtTrack : TimelineTrack
{
    public LookAtTrack(string target, string lookTarget, Vector3 offset = default) : base(target)
    {
        LookTarget = lookTarget;
        Offset = offset;
    }

    public string LookTarget { get; }
    public Vector3 Offset { get; }

    internal override bool PosesLast => true;

    internal override void Pose(TimelinePlayer player, GameObject target, double time)
    {
        var look = player.Resolve(LookTarget);
        if (look != null && look != target) target.Transform.LookAt(look.Transform.Position + Offset);
    }
}
