using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Game.Core;

namespace Gallop.Game.Actors;

/// <summary>
/// Poses an animal the game moves itself (a companion, a rival, a wolf, a foal, a rabbit) from the values its
/// movers and the level write on its animator: "IsDead" or the trigger "Death" lay it down for good, "IsAttack"
/// bites or strikes, "celebrate" rears (once it has stopped), "eat" or "IsEat" grazes, the trigger "HeadShake"
/// shakes the head, and its <see cref="GroundFollow"/> swims it and leaps it when "jump" is on. Otherwise its legs
/// follow how fast it moves ("IsWalking" and "IsIdle" say the same), and "idle" stops the runners that read it.
/// </summary>
public sealed class AnimalAnimator : Behaviour
{
    public const string IsDead = "IsDead", Death = "Death", Celebrate = "celebrate", Eat = "eat", IsEat = "IsEat",
        HeadShake = "HeadShake", Idle = "idle";
    /// <summary>Below this speed, in metres per second, a celebrating animal rears on the spot.</summary>
    const float StillSpeed = 1f;

    public Animator? Animator;
    public HorseRig? Rig;
    public GroundFollow? Ground;
    /// <summary>The attack of this kind of animal: a wolf bites, a horse rears and strikes.</summary>
    public HorseActivity AttackPose = HorseActivity.Strike;

    bool dead;
    float shaking = -1f;

    /// <summary>The animal has died; it lies still from now on.</summary>
    public bool IsLyingDead => dead || (Animator?.GetBool(IsDead) ?? false);

    protected override void OnFrame()
    {
        var a = Animator;
        if (a == null || Rig == null) return;
        if (a.ConsumeTrigger(Death)) dead = true;
        if (a.ConsumeTrigger(HeadShake)) shaking = 0f;
        if (shaking >= 0f)
        {
            shaking += World.Time.DeltaTime;
            if (shaking > AnimalActivityPoses.HeadShakeSeconds) shaking = -1f;
        }
        var activity = Activity(a);
        Rig.Perform(activity, activity == HorseActivity.Jump ? Ground!.LiftSpeed : 0f);
    }

    HorseActivity Activity(Animator a)
    {
        if (IsLyingDead) return HorseActivity.Fall;
        if (a.GetBool(HorseAnimation.IsAttack)) return AttackPose;
        if (a.GetBool(Celebrate) && Rig!.Speed < StillSpeed) return HorseActivity.Celebrate;
        if (a.GetBool(Eat) || a.GetBool(IsEat)) return HorseActivity.Eat;
        if (shaking >= 0f) return HorseActivity.HeadShake;
        if (Ground is { IsSwimming: true }) return HorseActivity.Swim;
        if (Ground is { IsHopping: true }) return HorseActivity.Jump;
        return HorseActivity.Ground;
    }
}
