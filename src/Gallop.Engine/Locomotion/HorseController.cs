using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// Rides the horse whose root object it sits on (the root carries a <see cref="Rigidbody"/> and a
/// <see cref="CapsuleCollider"/> standing on the hooves, which zones and other bodies meet; the root's position
/// is the point between the hooves, its +Z the heading). Every physics step it reads the stick
/// (<see cref="Joystick"/>, or <see cref="MoveInput"/> without one), builds up or loses speed through the gaits,
/// turns, follows the ground, slides along obstacles, jumps, and swims in water. Walls and fences meet the whole
/// length of the horse (see <see cref="BodyReachAhead"/>), so its head stops at a rail. It honours the body's
/// frozen axes and stops while the body is kinematic. Set up in code with <see cref="Attach"/>.
/// </summary>
public sealed class HorseController : Behaviour, IBodyDriver
{
    /// <summary>Height of the hurdles the courses use, in metres; a jump clears it with room to spare.</summary>
    public const float CourseHurdleHeight = 1.1f;
    /// <summary>The speed multiplier held while the run flag is set.</summary>
    public const float RunMultiplier = 1.55f;

    HorseStep? stepper;
    internal readonly WaterTracker water = new();
    internal Vector3 lastSafe;
    internal float yaw;
    internal bool jumpQueued;

    /// <summary>The run flag: while set the speed multiplier is held at <see cref="RunMultiplier"/>.</summary>
    public bool running;

    /// <summary>Raised by every <see cref="HorseRunningBtn"/> call, with its value, after the flag is set.</summary>
    public event Action<bool>? RunButtonUsed;
    /// <summary>Raised when the player's button asks for a jump (<see cref="JumpFromInput"/>), before the jump is tried.</summary>
    public event Action? JumpButtonUsed;

    /// <summary>Sets or clears the run flag (the run button's press and release, boosters, an empty stamina bar).</summary>
    public void HorseRunningBtn(bool value)
    {
        running = value;
        RunButtonUsed?.Invoke(value);
    }

    /// <summary>Factor on the horse's speeds; held at <see cref="RunMultiplier"/> while <see cref="running"/>, else <see cref="BaseSpeedMultiplier"/>.</summary>
    public float SpeedMultiplier { get; set; } = 1f;
    public float BaseSpeedMultiplier { get; set; } = 1f;

    // Set-up.

    public Rigidbody Body { get; set; } = null!;
    public CapsuleCollider? Capsule { get; set; }
    public Animator? Animator { get; set; }
    public OnScreenJoystick? Joystick { get; set; }
    /// <summary>The camera the stick is read relative to in <see cref="SteeringMode.CameraRelative"/>.</summary>
    public Scene.Transform? CameraTransform { get; set; }
    public SteeringMode Steering { get; set; } = SteeringMode.HorseRelative;
    /// <summary>The stick value used when no <see cref="Joystick"/> is set (AI, tests).</summary>
    public Vector2 MoveInput { get; set; }

    // Tuning (metres, seconds, degrees).

    /// <summary>Speed at a full stick without running: a canter.</summary>
    public float CanterSpeed { get; set; } = 6f;
    public float BackSpeed { get; set; } = 1.2f;
    public float Acceleration { get; set; } = 4.5f;
    public float Braking { get; set; } = 8f;
    public float TurnRateSlow { get; set; } = 150f;
    public float TurnRateFast { get; set; } = 85f;
    /// <summary>How high the hooves rise at the top of a jump.</summary>
    public float JumpApexHeight { get; set; } = 1.75f;
    public float Gravity { get; set; } = 22f;
    public float StepHeight { get; set; } = 0.4f;
    /// <summary>The horse as walls and fences meet it, from the hooves' point: its muzzle this far ahead, its
    /// quarters <see cref="BodyReachBehind"/> behind, its underside <see cref="BodyUnderside"/> and its withers
    /// <see cref="BodyTop"/> above the ground. The underside sits above the step height, so a kerb the hooves
    /// can step onto does not stop the chest.</summary>
    public float BodyReachAhead { get; set; } = 1.5f;
    public float BodyReachBehind { get; set; } = 1f;
    public float BodyUnderside { get; set; } = 0.45f;
    public float BodyTop { get; set; } = 1.45f;
    public float SnapDistance { get; set; } = 0.6f;
    public float MaxSlopeAngle { get; set; } = 38f;
    /// <summary>Water deeper than this floats the horse; it then swims with its hooves this far below the surface.</summary>
    public float SwimDepth { get; set; } = 1.1f;
    public float SwimSpeedFactor { get; set; } = 0.5f;
    public int GroundMask { get; set; } = Layers.WalkableMask;
    public int ObstacleMask { get; set; } = Layers.BlockingMask | (1 << Layers.Ground);

    // State, read by the game, the footsteps and the rig.

    public Gait Gait { get; internal set; }
    /// <summary>Horizontal speed in m/s along the horse's heading (negative when reining back).</summary>
    public float Speed { get; internal set; }
    /// <summary>Speed as a fraction of a full gallop.</summary>
    public float NormalizedSpeed => MathUtil.Clamp01(MathF.Abs(Speed) / (CanterSpeed * RunMultiplier));
    /// <summary>Current turning in degrees per second, right positive.</summary>
    public float TurnRate { get; internal set; }
    public bool IsGrounded { get; internal set; } = true;
    /// <summary>An obstacle held the horse back in the last physics step: it pushed on but covered less than a
    /// third of the way (head-on into a fence, wedged in a corner).</summary>
    public bool IsBlocked { get; internal set; }
    public bool IsJumping { get; internal set; }
    public bool IsSwimming { get; internal set; }
    public float VerticalSpeed { get; internal set; }
    /// <summary>Metres covered over the ground so far (footsteps time their beats from it).</summary>
    public float Moved { get; internal set; }
    /// <summary>The locomotion state: 0 on land, 3 in water.</summary>
    public int StateId => IsSwimming ? HorseAnimatorParams.StateSwim : 0;
    /// <summary>The ground under the hooves, as of the last step (null in the air or when swimming).</summary>
    public Collider? GroundCollider { get; internal set; }
    public float WaterSurface { get; internal set; } = float.NaN;

    public event Action? Jumped, Landed, EnteredWater, LeftWater;

    internal void RaiseJumped() => Jumped?.Invoke();
    internal void RaiseLanded() => Landed?.Invoke();

    public bool DrivesBody => IsActiveAndEnabled;

    internal float BodyRadius => Capsule?.Radius ?? 0.45f;

    /// <summary>
    /// Makes <paramref name="horseRoot"/> a ridden horse: adds a Rigidbody (rotation frozen) and an upright
    /// capsule of 0.45 m × 2 m standing on the root's point unless they are there, then this controller.
    /// </summary>
    public static HorseController Attach(GameObject horseRoot, Animator? animator = null)
    {
        var body = horseRoot.GetComponent<Rigidbody>() ??
                   horseRoot.AddComponent(new Rigidbody { Constraints = RigidbodyConstraints.FreezeRotation, Mass = 450f });
        var capsule = horseRoot.GetComponent<CapsuleCollider>() ??
                      horseRoot.AddComponent(new CapsuleCollider { Radius = 0.45f, Height = 2f, Center = new Vector3(0, 1f, 0) });
        var c = horseRoot.GetComponent<HorseController>() ?? horseRoot.AddComponent(new HorseController());
        c.Body = body; c.Capsule = capsule; c.Animator = animator ?? horseRoot.GetComponentInChildren<Animator>();
        body.Driver = c;
        return c;
    }

    protected internal override void OnCreate()
    {
        running = false;
        Body ??= GetComponent<Rigidbody>() ?? GameObject.AddComponent(new Rigidbody { Constraints = RigidbodyConstraints.FreezeRotation });
        Capsule ??= GetComponent<CapsuleCollider>();
        Body.Driver = this;
        stepper = new HorseStep(this);
    }

    protected internal override void OnEnabled()
    {
        yaw = MathUtil.ToEuler(Transform.Rotation).Y;
        lastSafe = Transform.Position;
        IsGrounded = false;   // find the ground again from wherever the horse was put
    }

    // Switched off (a pick-up, the end of a level) the body is the world's again: it keeps no gallop to coast on.
    protected internal override void OnDisabled()
    {
        Speed = 0; TurnRate = 0; IsJumping = false; jumpQueued = false; IsBlocked = false;
        if (Component.Alive(Body)) Body.Velocity = new Vector3(0, MathF.Min(Body.Velocity.Y, 0f), 0);
    }

    protected internal override void OnPhysicsStep() => stepper?.Step(World.Time.FixedDeltaTime);

    protected internal override void OnFrame()
    {
        SpeedMultiplier = running ? RunMultiplier : BaseSpeedMultiplier;
        WriteAnimator();
    }

    /// <summary>Forces a locomotion state: 0 plain locomotion, 3 the water state. Other ids mean 0.</summary>
    public void SetState(int id)
    {
        if (id != 0 && id != HorseAnimatorParams.StateSwim) World.Log.Warn($"HorseController: no state {id}, using 0");
        bool swim = id == HorseAnimatorParams.StateSwim;
        IsJumping = false; jumpQueued = false;
        if (swim != IsSwimming) SetSwimming(swim);
    }

    internal void SetSwimming(bool swim)
    {
        if (swim == IsSwimming) return;
        IsSwimming = swim;
        if (swim) { IsJumping = false; IsGrounded = false; VerticalSpeed = 0; EnteredWater?.Invoke(); }
        else LeftWater?.Invoke();
    }

    void WriteAnimator()
    {
        var a = Animator;
        if (!Component.Alive(a)) return;
        int state = a!.GetInteger(HorseAnimatorParams.State);
        // Only the controller's own values are replaced; the game's actions (kick, pick, eat) hold theirs.
        if (state is HorseAnimatorParams.StateStand or HorseAnimatorParams.StateMove or HorseAnimatorParams.StateSwim)
            a.SetInteger(HorseAnimatorParams.State, IsSwimming ? HorseAnimatorParams.StateSwim
                : Gait == Gait.Stand ? HorseAnimatorParams.StateStand : HorseAnimatorParams.StateMove);
        a.SetFloat(HorseAnimatorParams.Speed, Speed);
        a.SetFloat(HorseAnimatorParams.NormalizedSpeed, NormalizedSpeed);
        a.SetInteger(HorseAnimatorParams.Gait, (int)Gait);
        float max = MathF.Max(TurnRateSlow, 1f);
        a.SetFloat(HorseAnimatorParams.Turn, Math.Clamp(TurnRate / max, -1f, 1f));
        a.SetBool(HorseAnimatorParams.Jump, IsJumping);
        a.SetBool(HorseAnimatorParams.Swim, IsSwimming);
        a.SetBool(HorseAnimatorParams.Grounded, IsGrounded);
        a.SetFloat(HorseAnimatorParams.VerticalSpeed, VerticalSpeed);
    }

    /// <summary>Stops all motion of the current state: speed, turning and any jump.</summary>
    public void ResetState()
    {
        Speed = 0; TurnRate = 0; VerticalSpeed = 0; IsJumping = false; jumpQueued = false;
        if (Body != null) Body.Velocity = Vector3.Zero;
    }

    /// <summary>Starts a jump at the next physics step if the horse stands on the ground; false if it cannot jump now.</summary>
    public bool Jump()
    {
        if (!IsActiveAndEnabled || IsSwimming || !IsGrounded || IsJumping || Locked) return false;
        jumpQueued = true;
        return true;
    }

    /// <summary>The jump as the player's button asks for it: <see cref="JumpButtonUsed"/> first, then <see cref="Jump"/>.</summary>
    public bool JumpFromInput()
    {
        JumpButtonUsed?.Invoke();
        return Jump();
    }

    /// <summary>The body may not move at all: kinematic, or every position axis frozen.</summary>
    public bool Locked => Body != null && (Body.IsKinematic || Body.IsFrozen(RigidbodyConstraints.FreezePosition));

    // Only the body itself wades: sensors on the horse (pick, jump, attack) touching water are not the horse in it.
    protected internal override void OnTriggerEnter(Collider other, Collider own) { if (IsBody(own)) water.Enter(other); }
    protected internal override void OnTriggerExit(Collider other, Collider own) { if (IsBody(own)) water.Exit(other); }

    /// <summary>The collider is the horse's body (its <see cref="Capsule"/>), not a sensor it carries.</summary>
    public bool IsBody(Collider own) => Capsule != null ? own == Capsule : !own.IsTrigger;

    /// <summary>The body as walls meet it (a capsule lying along the heading) with the hooves' point at <paramref name="feet"/>.</summary>
    internal void BodyAt(Vector3 feet, out Vector3 a, out Vector3 b, out float r)
    {
        float under = BodyUnderside, top = BodyTop;
        // A swimmer climbs banks up to just above the water (see the motor), so only its neck and head meet them.
        if (IsSwimming && float.IsFinite(WaterSurface)) under = MathF.Max(under, WaterSurface + 0.35f - feet.Y);
        top = MathF.Max(top, under + 0.1f);
        r = (top - under) * 0.5f;
        var fwd = new Vector3(MathF.Sin(yaw * MathUtil.Deg2Rad), 0, MathF.Cos(yaw * MathUtil.Deg2Rad));
        var mid = feet + new Vector3(0, under + r, 0);
        a = mid - fwd * MathF.Max(0f, BodyReachBehind - r);
        b = mid + fwd * MathF.Max(0f, BodyReachAhead - r);
    }
}
