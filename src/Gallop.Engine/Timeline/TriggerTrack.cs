using Gallop.Engine.Animation;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>An animator trigger ("HeadShake") set once at each of its times as a play passes them.</summary>
public sealed class TriggerTrack : TimelineTrack
{
    readonly float[] times;

    public TriggerTrack(string target, string parameter, float[] times) : base(target)
    {
        if (times.Length == 0) throw new ArgumentException("A trigger track needs at least one time.", nameof(times));
        Parameter = parameter;
        this.times = [.. times.Order()];
    }

    public string Parameter { get; }

    internal override IReadOnlyList<float> CueTimes => times;

    internal override void Cue(GameObject target) => target.GetComponentInChildren<Animator>()?.SetTrigger(Parameter);
}
