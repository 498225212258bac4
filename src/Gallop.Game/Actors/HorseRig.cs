using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// Moves a horse model's joints after every frame's updates: the legs with the gait, the body's bob and rock, the
/// neck's nod and the tail, and whole-body poses for jumping, eating, kicking, picking up and swimming. It blends
/// smoothly between poses. What the horse is doing comes from <see cref="Drive"/> (its movement controller calls
/// it every frame) or, when nothing drives it, from how fast its object moves; the animator's "State" (11 kick,
/// 12 pick up or put down, 13 eat) is read from the horse's <see cref="Animator"/> either way, and an activity
/// given to <see cref="Perform"/> (a companion's attack, a wolf's death) goes before both. It poses any animal
/// built on the horse's joints (see <see cref="HorseParts.Size"/>).
/// </summary>
public sealed class HorseRig : Behaviour
{
    public const int StateKick = 11, StatePickUp = 12, StateEat = 13;

    public HorseParts Parts { get; set; } = null!;

    /// <summary>Current gait, speed in metres per second and activity, as last driven or measured.</summary>
    public HorseGait Gait { get; private set; }
    public float Speed { get; private set; }
    public HorseActivity Activity { get; private set; }
    /// <summary>Stride phase, 0..1.</summary>
    public float Phase { get; private set; }
    /// <summary>The pose applied last frame.</summary>
    public HorsePose Current => current;

    HorsePose current, target;
    Animator? animator;
    bool animatorLooked;
    long drivenFrame = -1;
    HorseGait drivenGait;
    float drivenSpeed, drivenVertical;
    bool drivenJump, drivenSwim;
    long performedFrame = -1;
    HorseActivity performed;
    float performedVertical;
    Vector3 lastPos, lastForward;
    bool havePos;
    float measuredSpeed, verticalSpeed, turnRate, idleTime, activityTime;

    /// <summary>Tells the rig what the horse is doing this frame (call before the late frame).</summary>
    public void Drive(HorseGait gait, float speed, bool jumping, bool swimming, float verticalSpeed)
    {
        drivenFrame = World.Time.FrameCount;
        drivenGait = gait; drivenSpeed = speed; drivenJump = jumping; drivenSwim = swimming; drivenVertical = verticalSpeed;
    }

    /// <summary>Poses the animal for <paramref name="activity"/> this frame, over what its state and movement say (call
    /// every frame before the late frame; <see cref="HorseActivity.Ground"/> leaves the pose to them).</summary>
    /// <param name="verticalSpeed">For a <see cref="HorseActivity.Jump"/>, how fast the animal rises (a leap of its model
    /// that the rig cannot see from its object's movement).</param>
    public void Perform(HorseActivity activity, float verticalSpeed = 0f)
    {
        performedFrame = World.Time.FrameCount;
        performed = activity;
        performedVertical = verticalSpeed;
    }

    protected override void OnLateFrame()
    {
        if (Parts == null) return;
        float dt = World.Time.DeltaTime;
        if (dt <= 0f) return;                       // held while the game is paused
        Measure(dt);
        Read();
        idleTime += dt;
        activityTime += dt;
        BuildTarget();
        HorsePose.Blend(ref current, in target, 1f - MathF.Exp(-BlendRate(Activity) * dt));
        Apply();
        SyncCoat();
    }

    void Measure(float dt)
    {
        var mover = Transform.Parent ?? Transform;
        var pos = mover.Position; var fwd = mover.Forward;
        if (havePos)
        {
            var d = pos - lastPos;
            float h = MathF.Sqrt(d.X * d.X + d.Z * d.Z) / dt;
            measuredSpeed += (h - measuredSpeed) * MathF.Min(1f, dt * 8f);
            verticalSpeed += (d.Y / dt - verticalSpeed) * MathF.Min(1f, dt * 10f);
            float yaw = MathF.Atan2(fwd.X, fwd.Z) - MathF.Atan2(lastForward.X, lastForward.Z);
            if (yaw > MathF.PI) yaw -= MathF.Tau; else if (yaw < -MathF.PI) yaw += MathF.Tau;
            turnRate += (yaw / dt - turnRate) * MathF.Min(1f, dt * 6f);
        }
        lastPos = pos; lastForward = fwd; havePos = true;
    }

    void Read()
    {
        bool driven = drivenFrame >= World.Time.FrameCount - 1;
        var gait = driven ? drivenGait : GaitForSpeed(measuredSpeed / Size);
        Speed = driven ? drivenSpeed : measuredSpeed;
        if (driven) verticalSpeed = drivenVertical;
        if (!animatorLooked) { animator = GameObject.GetComponentInParent<Animator>(); animatorLooked = true; }
        int state = animator != null && animator.IsAlive ? animator.GetInteger("State") : 0;
        bool acting = performedFrame >= World.Time.FrameCount - 1 && performed != HorseActivity.Ground;
        var activity = acting ? performed : state switch
        {
            StateEat => HorseActivity.Eat,
            StateKick => HorseActivity.Kick,
            StatePickUp => HorseActivity.PickUp,
            _ => driven && drivenSwim ? HorseActivity.Swim : driven && drivenJump ? HorseActivity.Jump : HorseActivity.Ground,
        };
        if (acting && performed == HorseActivity.Jump) verticalSpeed = performedVertical;
        if (activity != Activity) activityTime = 0f;
        Activity = activity;
        if (gait != HorseGait.Stand) idleTime = 0f;
        Gait = gait;
        Phase += HorseGaitCycle.StrideRate(gait, Speed / Size) * World.Time.DeltaTime;
        Phase -= MathF.Floor(Phase);
    }

    /// <summary>The gait a horse moving at <paramref name="speed"/> metres per second would use.</summary>
    public static HorseGait GaitForSpeed(float speed) =>
        speed < 0.2f ? HorseGait.Stand : speed < 2.4f ? HorseGait.Walk : speed < 4.8f ? HorseGait.Trot :
        speed < 8f ? HorseGait.Canter : HorseGait.Gallop;

    // Speeds are judged as a full-size horse's, so a small animal strides as fast as its size asks.
    float Size => MathF.Max(Parts.Size, 0.05f);

    static float TypicalSpeed(HorseGait g) => g switch
    {
        HorseGait.Walk => 1.6f,
        HorseGait.Trot => 3.6f,
        HorseGait.Canter => 6.5f,
        _ => 10f,
    };

    void BuildTarget()
    {
        switch (Activity)
        {
            case HorseActivity.Eat: HorseActivityPoses.Eat(activityTime, ref target); break;
            case HorseActivity.Kick: HorseActivityPoses.Kick(activityTime, ref target); break;
            case HorseActivity.PickUp: HorseActivityPoses.PickUp(activityTime, ref target); break;
            case HorseActivity.Jump: HorseActivityPoses.Jump(verticalSpeed, ref target); break;
            case HorseActivity.Swim: HorseActivityPoses.Swim(activityTime, ref target); break;
            case HorseActivity.Bite: AnimalActivityPoses.Bite(activityTime, ref target); break;
            case HorseActivity.Strike: AnimalActivityPoses.Strike(activityTime, ref target); break;
            case HorseActivity.Fall: AnimalActivityPoses.Fall(ref target); break;
            case HorseActivity.Celebrate: AnimalActivityPoses.Celebrate(activityTime, ref target); break;
            case HorseActivity.HeadShake: AnimalActivityPoses.HeadShake(activityTime, ref target); break;
            default:
                if (Gait == HorseGait.Stand) HorseActivityPoses.Stand(idleTime, ref target);
                else
                {
                    target = default;
                    float strength = Math.Clamp(Speed / Size / TypicalSpeed(Gait), 0.35f, 1f);
                    HorseGaitCycle.Pose(Gait, Phase, strength, ref target);
                }
                // Lean into turns, more at speed.
                target.BodyRoll = Math.Clamp(-turnRate * Speed * 1.6f, -12f, 12f);
                break;
        }
    }

    // The legs snap into a tuck within the short flight of a jump; the slower poses ease in.
    // A fall goes over slowly, like a heavy body.
    static float BlendRate(HorseActivity a) => a switch
    {
        HorseActivity.Ground => 18f,
        HorseActivity.Jump => 16f,
        HorseActivity.Fall => 4f,
        HorseActivity.Bite => 14f,
        _ => 9f,
    };

    static Quaternion Pitch(float deg) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -deg * MathUtil.Deg2Rad);

    void Apply()
    {
        var p = Parts;
        p.BodyPivot.LocalPosition = p.BodyRest + new Vector3(0, current.BodyLift, 0);
        p.BodyPivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, current.BodyRoll * MathUtil.Deg2Rad) * Pitch(current.BodyPitch);
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, current.HeadYaw * 0.5f * MathUtil.Deg2Rad);
        p.NeckPivot.LocalRotation = yaw * Pitch(current.NeckPitch);
        p.HeadPivot.LocalRotation = yaw * Pitch(current.HeadPitch);
        p.TailPivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, current.TailSway * MathUtil.Deg2Rad) *
                                    Quaternion.CreateFromAxisAngle(Vector3.UnitX, current.TailLift * MathUtil.Deg2Rad);
        for (int i = 0; i < 4; i++)
        {
            p.Hips[i].LocalRotation = Pitch(current.Upper(i));
            p.Knees[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, current.Lower(i) * MathUtil.Deg2Rad);
        }
    }

    /// <summary>The level swaps the body's material (the legendary coat, the relay coats); the other coat parts follow.</summary>
    void SyncCoat()
    {
        var m = Parts.Body.Material;
        var all = Parts.CoatRenderers;
        for (int i = 0; i < all.Length; i++)
            if (!ReferenceEquals(all[i].Material, m)) all[i].Material = m;
    }
}
