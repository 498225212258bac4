using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Core;

namespace Gallop.Game.Actors;

/// <summary>
/// A horse walking a path of waypoints at a fixed speed, turning smoothly into its way, going round again or
/// stopping at the end, and standing while the player horse is inside its trigger volume (the trigger collider on
/// its own object). Moves every physics step.
/// </summary>
public sealed class HorseWaypointMove : Behaviour
{
    public const string IsWalkingS = HorseAnimation.IsWalking, IsIdleS = HorseAnimation.IsIdle;

    public List<Transform> waypoints = new();
    public float speed = 5f;
    public float smoothness = 5f;
    public float reachThreshold = 0.5f;
    public bool loopPath = true;
    public int currentWaypointIndex;
    public Animator? animator;
    public bool isWalking;
    public Transform? currentTarget;
    public bool isAllowed = true;

    bool startedOnce;

    protected override void OnStart()
    {
        animator ??= GetComponent<Animator>();
        if (waypoints.Count > 0) currentTarget = waypoints[0];
        startedOnce = true;
    }

    protected override void OnEnabled()
    {
        if (!startedOnce || currentTarget == null) return;
        if (Vector3.Distance(Transform.Position, currentTarget.Position) > reachThreshold) SetWalking();
        else SetIdle();
    }

    protected override void OnPhysicsStep()
    {
        if (currentTarget == null || !isAllowed)
        {
            SetIdle();
            return;
        }
        float dt = World.Time.DeltaTime;
        var from = Transform.Position;
        var to = currentTarget.Position;
        var direction = ObstacleSidestep.Toward(from, to, out float distance);
        Transform.Position = ObstacleSidestep.MoveTowards(from, to, speed * dt);
        if (direction != Vector3.Zero)
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, MathUtil.LookRotation(direction, Vector3.UnitY), MathUtil.Clamp01(dt * smoothness));
        SetWalking();
        // The distance before this step's move decides, so a waypoint counts on the step after the horse came near.
        if (distance <= reachThreshold) Advance();
    }

    void Advance()
    {
        currentWaypointIndex++;
        if (currentWaypointIndex >= waypoints.Count)
        {
            if (loopPath) currentWaypointIndex = 0;
            else
            {
                currentTarget = null;
                SetIdle();
                return;
            }
        }
        currentTarget = waypoints[currentWaypointIndex];
    }

    void SetIdle()
    {
        if (!isWalking) return;
        isWalking = false;
        animator?.SetBool(IsWalkingS, false);
        animator?.SetBool(IsIdleS, true);
    }

    void SetWalking()
    {
        if (isWalking) return;
        isWalking = true;
        animator?.SetBool(IsWalkingS, true);
        animator?.SetBool(IsIdleS, false);
    }

    protected override void OnTriggerEnter(Collider other, Collider own)
    {
        if (own.GameObject == GameObject && other.GameObject.CompareTag(TriggerTags.Animal)) isAllowed = false;
    }

    protected override void OnTriggerExit(Collider other, Collider own)
    {
        if (own.GameObject == GameObject && other.GameObject.CompareTag(TriggerTags.Animal)) isAllowed = true;
    }
}
