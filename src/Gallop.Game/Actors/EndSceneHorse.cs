using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Game.Core;

namespace Gallop.Game.Actors;

/// <summary>
/// A scripted horse of the end scenes (the player horse's double, the horses that join it): its animator's bools
/// "eat" and "IsEat" put its head down to graze, otherwise it stands; the trigger "HeadShake" shakes its head.
/// </summary>
public sealed class EndSceneHorse : Behaviour
{
    public const float ShakeSeconds = 1.2f;
    const float ShakeDegrees = 18f;

    public Animator? Animator;
    /// <summary>The head the shake turns, after the rig has posed it.</summary>
    public Transform? Head;

    float shaking = -1f;

    protected override void OnFrame()
    {
        if (Animator == null) return;
        bool eat = Animator.GetBool("eat") || Animator.GetBool("IsEat");
        Animator.SetInteger(HorseAnimation.State, eat ? HorseAnimation.Eat : HorseAnimation.Stand);
        if (Animator.ConsumeTrigger("HeadShake")) shaking = 0f;
    }

    protected override void OnLateFrame()
    {
        if (shaking < 0f || Head == null) return;
        shaking += World.Time.DeltaTime;
        if (shaking > ShakeSeconds) { shaking = -1f; return; }
        float fade = 1f - shaking / ShakeSeconds;
        float yaw = ShakeDegrees * fade * MathF.Sin(shaking * MathF.Tau * 3f);
        Head.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
    }
}
