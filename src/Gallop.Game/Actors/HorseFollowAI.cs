using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Actors;

/// <summary>
/// A plain follower (a foal, a friend on the first rides): while the player holds the stick it closes in on a point
/// 2 m short of the player, turning smoothly and easing its speed toward 5.5; when the stick is let go it eases to a
/// stop. No fighting, no obstacle steps, no health. Moves every frame; its trigger volume is the trigger collider on
/// its own object.
/// </summary>
public sealed class HorseFollowAI : Behaviour
{
    public const string IsAttackS = HorseAnimation.IsAttack, IsWalkingS = HorseAnimation.IsWalking, IsIdleS = HorseAnimation.IsIdle;
    public const float Gap = 2f, FollowSpeed = 5.5f;

    public Transform? player;
    public float speed;
    public float stoppingDistance = Gap;
    /// <summary>Rate of turning and of easing the speed, per second.</summary>
    public float smoothness = 3f;
    public Animator? animator;
    public bool isWalking;
    public Transform? tempFollow;
    public gameplay? Gameplay;
    public bool isOnce;
    public Vector3 direction;
    public float distanceToPlayer;
    public bool isStay;

    bool startedOnce;

    protected override void OnStart()
    {
        tempFollow = player;
        speed = 0f;
        animator ??= GetComponent<Animator>();
        Gameplay = gameplay.instance;
        startedOnce = true;
    }

    protected override void OnEnabled()
    {
        if (!startedOnce) return;
        tempFollow ??= player;
        if (tempFollow != null)
        {
            direction = ObstacleSidestep.Toward(Transform.Position, tempFollow.Position, out distanceToPlayer);
            bool walking = distanceToPlayer > stoppingDistance + 0.01f;
            Set(IsWalkingS, walking);
            Set(IsIdleS, !walking);
            isWalking = walking;
        }
        tempFollow = player;
        stoppingDistance = Gap;
    }

    protected override void OnFrame()
    {
        float dt = World.Time.DeltaTime;
        if (Gameplay is { isDead: true } && !isOnce)
        {
            isWalking = false;
            isOnce = true;
        }
        tempFollow = player;
        stoppingDistance = Gap;
        if (player == null) return;
        direction = ObstacleSidestep.Toward(Transform.Position, player.Position, out distanceToPlayer);
        float target;
        if (Gameplay is { IsWalkAllow: true })
        {
            if (isStay)
            {
                Set(IsWalkingS, false);
                Set(IsIdleS, true);
            }
            else
            {
                var goal = player.Position - direction * Gap;
                Transform.Position = ObstacleSidestep.MoveTowards(Transform.Position, goal, speed * dt);
                var look = MathUtil.LookRotation(direction, Vector3.UnitY);
                Transform.Rotation = Quaternion.Lerp(Transform.Rotation, look, MathUtil.Clamp01(dt * smoothness));
            }
            if (!isWalking)
            {
                isWalking = true;
                Set(IsWalkingS, true);
                Set(IsIdleS, false);
            }
            target = FollowSpeed;
        }
        else
        {
            if (isWalking)
            {
                Set(IsWalkingS, false);
                Set(IsIdleS, true);
            }
            isWalking = false;
            target = 0f;
        }
        speed += (target - speed) * MathUtil.Clamp01(dt * smoothness);
    }

    void Set(string name, bool value) => animator?.SetBool(name, value);

    protected override void OnTriggerStay(Collider other, Collider own)
    {
        if (own.GameObject != GameObject || !other.GameObject.CompareTag(TriggerTags.Animal)) return;
        isStay = true;
        speed = 0f;
        isWalking = true;
        Set(IsWalkingS, false);
    }

    protected override void OnTriggerExit(Collider other, Collider own)
    {
        if (own.GameObject != GameObject || !other.GameObject.CompareTag(TriggerTags.Animal)) return;
        isStay = false;
        isWalking = false;
    }
}
