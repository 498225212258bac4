using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Engine.Cameras;

/// <summary>
/// A third-person camera that orbits <see cref="Follow"/>. The horizontal axis (<see cref="XAxisValue"/>, degrees,
/// 0 = behind the target) turns it around the target; the vertical axis (<see cref="YAxisValue"/>, 0..1) slides it
/// from the bottom orbit through the middle one to the top one, each with its own height and radius. The player
/// turns it by dragging on <see cref="DragArea"/>, never faster than <see cref="XAxisMaxSpeed"/> degrees per second
/// (0 freezes the drag), or with the right stick or the camera keys at up to <see cref="StickMaxSpeed"/>. After every frame's updates it
/// places itself and pulls in toward the target where a wall, a tree crown or the ground is in the way, never nearer than
/// <see cref="MinDistance"/>: where a wall leaves less room it swings up over the target. Its object carries the
/// <see cref="Graphics.Camera"/> it steers (field of view and far clip).
/// </summary>
public sealed class FreeLookCamera : Behaviour
{
    public Transform? Follow { get; set; }
    /// <summary>The point looked at, above <see cref="Follow"/>'s position.</summary>
    public float LookHeight { get; set; } = 1.7f;

    public float XAxisValue { get; set; }
    public float XAxisMaxSpeed { get; set; } = 80f;
    public float YAxisValue { get; set; } = 0.5f;
    /// <summary>Vertical axis travel per second at a full push (0..1 per second).</summary>
    public float YAxisMaxSpeed { get; set; } = 1.2f;
    /// <summary>Bottom, middle and top orbits.</summary>
    public CameraOrbit[] Orbits { get; } = { new(0.6f, 4.6f), new(2.6f, 6.4f), new(6f, 5.2f) };

    public float FieldOfView { get => Lens?.FieldOfView ?? fov; set { fov = value; if (Lens != null) Lens.FieldOfView = value; } }
    public float FarClip { get => Lens?.FarClip ?? far; set { far = value; if (Lens != null) Lens.FarClip = value; } }
    public Graphics.Camera? Lens { get; set; }

    /// <summary>The horizontal axis is measured from the target's heading (the camera swings round behind a
    /// turning horse) rather than from world north.</summary>
    public bool FollowHeading { get; set; } = true;
    /// <summary>How quickly the camera catches up with a turning target, per second.</summary>
    public float HeadingDamping { get; set; } = 3.5f;

    /// <summary>The press area the player drags on; dragging does nothing while its object is hidden.</summary>
    public PressHandler? DragArea { get; set; }
    /// <summary>Drag speed in UI units per second that turns the camera at full speed.</summary>
    public float DragFullSpeed { get; set; } = 500f;
    public bool StickEnabled { get; set; } = true;
    /// <summary>Degrees per second of the horizontal axis at a full push of the right stick or a held camera key.</summary>
    public float StickMaxSpeed { get; set; } = 90f;

    /// <summary>What the camera keeps out of sideways (walls, trunks, buildings) and the tree crowns it must not sink into.</summary>
    public int CollisionMask { get; set; } = (1 << Layers.Default) | (1 << Layers.Obstacle) | (1 << Layers.Foliage);
    /// <summary>What the camera stays above.</summary>
    public int GroundMask { get; set; } = (1 << Layers.Default) | (1 << Layers.Ground) | (1 << Layers.Obstacle);
    /// <summary>The target's own body, left out of the collision test.</summary>
    public Rigidbody? IgnoreBody { get; set; }
    public float CollisionRadius { get; set; } = 0.35f;
    /// <summary>Closest the camera comes to the look point: any nearer and it would be inside the target (a horse
    /// and its rider). Where a wall leaves less room behind, the camera swings up over the target instead.</summary>
    public float MinDistance { get; set; } = 2.6f;
    /// <summary>Steepest the camera swings up to find room, in degrees above the horizontal.</summary>
    public float MaxLiftElevation { get; set; } = 88f;
    public float GroundClearance { get; set; } = 0.5f;

    /// <summary>The distance the camera was pulled in this frame (0 when its orbit was clear).</summary>
    public float PulledIn { get; private set; }

    float fov = 60f, far = 800f;
    float heading;
    bool headingSet;
    Vector2 dragDelta;
    float pullSmoothed = -1f;
    float liftSmoothed = -1f;

    protected internal override void OnCreate()
    {
        Lens ??= GetComponent<Graphics.Camera>();
        if (Lens != null) { Lens.FieldOfView = fov; Lens.FarClip = far; }
        if (DragArea != null) DragArea.Dragged += (_, delta) => dragDelta += delta;
    }

    /// <summary>Moves the camera to its place now, with no smoothing (after a teleport or a cut).</summary>
    public void SnapToTarget()
    {
        headingSet = false;
        pullSmoothed = liftSmoothed = -1f;
        Place(0f);
    }

    protected internal override void OnLateFrame()
    {
        // Game time: the camera holds still with the rest of the game while the time scale is 0.
        float dt = World.Time.DeltaTime;
        ReadInput(dt);
        Place(dt);
    }

    void ReadInput(float dt)
    {
        float drag = 0f, stick = 0f, vertical = 0f;
        // A hidden drag area means the level has taken camera turning away; the stick and keys go with it.
        bool allowed = DragArea == null || DragArea.GameObject.ActiveInHierarchy;
        if (dt > 0 && allowed && DragArea != null && DragArea.IsHeld)
        {
            drag = dragDelta.X / dt / MathF.Max(1f, DragFullSpeed);
            vertical = -dragDelta.Y / dt / MathF.Max(1f, DragFullSpeed);
        }
        dragDelta = Vector2.Zero;
        if (StickEnabled && allowed)
        {
            var input = World.Input;
            stick += input.GetAxis(GamepadAxis.RightX);
            vertical -= input.GetAxis(GamepadAxis.RightY);
            var keys = KeyBindings.Current;
            if (keys.Held(input, KeyBindings.CameraLeft)) stick -= 1f;
            if (keys.Held(input, KeyBindings.CameraRight)) stick += 1f;
        }
        float turn = Math.Clamp(drag, -1f, 1f) * XAxisMaxSpeed + Math.Clamp(stick, -1f, 1f) * StickMaxSpeed;
        XAxisValue = MathUtil.Wrap180(XAxisValue + turn * dt);
        YAxisValue = MathUtil.Clamp01(YAxisValue + Math.Clamp(vertical, -1f, 1f) * YAxisMaxSpeed * dt);
    }

    /// <summary>Height and radius on the blended orbit for the vertical axis value <paramref name="y"/>.</summary>
    public CameraOrbit OrbitAt(float y)
    {
        y = MathUtil.Clamp01(y);
        var (a, b, t) = y < 0.5f ? (Orbits[0], Orbits[1], y * 2f) : (Orbits[1], Orbits[2], (y - 0.5f) * 2f);
        float s = t * t * (3f - 2f * t);
        return new CameraOrbit(a.Height + (b.Height - a.Height) * s, a.Radius + (b.Radius - a.Radius) * s);
    }

    void Place(float dt)
    {
        if (Follow == null || !Follow.GameObject.IsAlive) return;
        var target = Follow.Position;
        var look = target + new Vector3(0, LookHeight, 0);
        float targetYaw = 0f;
        if (FollowHeading)
        {
            var f = Follow.Forward;
            targetYaw = MathF.Atan2(f.X, f.Z) * MathUtil.Rad2Deg;
        }
        if (!headingSet || dt <= 0) { heading = targetYaw; headingSet = true; }
        else heading += MathUtil.Wrap180(targetYaw - heading) * (1f - MathF.Exp(-HeadingDamping * dt));

        var orbit = OrbitAt(YAxisValue);
        float yaw = (heading + XAxisValue) * MathUtil.Deg2Rad;
        var back = new Vector3(-MathF.Sin(yaw), 0, -MathF.Cos(yaw));
        var wanted = target + back * orbit.Radius + new Vector3(0, orbit.Height, 0);
        var pos = KeepClear(look, wanted, dt);
        Transform.Position = pos;
        Transform.LookAt(look);
    }

    Vector3 KeepClear(Vector3 look, Vector3 wanted, float dt)
    {
        var ray = wanted - look;
        float full = ray.Length();
        if (full < 1e-4f) return wanted;
        var dir = ray / full;
        float lift = Clearance(look, dir, full) >= MathF.Min(MinDistance, full) ? 0f : LiftNeeded(look, dir, full);
        // Swing up at once, come down again gently, so the view does not bob along a wall.
        if (liftSmoothed < 0f || lift > liftSmoothed || dt <= 0f) liftSmoothed = lift;
        else liftSmoothed += (lift - liftSmoothed) * (1f - MathF.Exp(-3f * dt));
        dir = Lifted(dir, liftSmoothed);
        float allowed = Clearance(look, dir, full);
        // Pull in at once, let out again gently, so the view does not jitter along a wall.
        if (pullSmoothed < 0f || allowed < pullSmoothed || dt <= 0f) pullSmoothed = allowed;
        else pullSmoothed = MathF.Min(allowed, pullSmoothed + (allowed - pullSmoothed) * (1f - MathF.Exp(-4f * dt)));
        PulledIn = full - pullSmoothed;
        var pos = look + dir * pullSmoothed;
        float floor = GroundUnder(pos, look.Y);
        if (pos.Y < floor + GroundClearance) pos.Y = floor + GroundClearance;
        return pos;
    }

    /// <summary>The height the camera at <paramref name="pos"/> must stay above: the terrain, searched from high up so a
    /// hillside the camera has sunk into still counts, and what else stands below the look point's height (a roof or
    /// a wall top above the camera is not ground to climb onto).</summary>
    float GroundUnder(Vector3 pos, float lookY)
    {
        float floor = float.NegativeInfinity;
        int terrain = GroundMask & (1 << Layers.Ground);
        if (terrain != 0 && World.Physics.TryGroundHeight(pos.X, pos.Z, out var ground, pos.Y + 30f, terrain, IgnoreBody))
            floor = ground.Point.Y;
        int rest = GroundMask & ~terrain;
        if (rest != 0 && World.Physics.TryGroundHeight(pos.X, pos.Z, out var top, MathF.Max(pos.Y, lookY), rest, IgnoreBody))
            floor = MathF.Max(floor, top.Point.Y);
        return floor;
    }

    /// <summary>How far the camera may go from <paramref name="look"/> along <paramref name="dir"/> before it touches something.</summary>
    float Clearance(Vector3 look, Vector3 dir, float full) =>
        World.Physics.SphereCast(look, CollisionRadius, dir, out var hit, full, CollisionMask, QueryTriggers.Ignore, IgnoreBody)
            ? hit.Distance : full;

    /// <summary>The least upward swing, in degrees, that leaves the camera room for <see cref="MinDistance"/>; where none
    /// does, the swing that leaves the most room.</summary>
    float LiftNeeded(Vector3 look, Vector3 dir, float full)
    {
        const float step = 10f;
        float need = MathF.Min(MinDistance, full), best = 0f, bestRoom = 0f;
        for (float lift = step; ; lift += step)
        {
            var d = Lifted(dir, lift);
            float room = Clearance(look, d, full);
            if (room >= need) return lift;
            if (room > bestRoom) { bestRoom = room; best = lift; }
            if (d.Y >= MathF.Sin(MaxLiftElevation * MathUtil.Deg2Rad) - 1e-4f) return best;
        }
    }

    /// <summary><paramref name="dir"/> turned <paramref name="degrees"/> further up, never past <see cref="MaxLiftElevation"/>.</summary>
    Vector3 Lifted(Vector3 dir, float degrees)
    {
        if (degrees <= 0f) return dir;
        var flat = new Vector3(dir.X, 0, dir.Z);
        float flatLength = flat.Length();
        var across = flatLength > 1e-5f ? flat / flatLength : -Transform.Forward with { Y = 0 };
        if (across.LengthSquared() < 1e-8f) across = -Vector3.UnitZ;
        across = Vector3.Normalize(across);
        float elevation = MathF.Atan2(dir.Y, flatLength) * MathUtil.Rad2Deg;
        float e = MathF.Max(elevation, MathF.Min(MaxLiftElevation, elevation + degrees)) * MathUtil.Deg2Rad;
        return across * MathF.Cos(e) + Vector3.UnitY * MathF.Sin(e);
    }
}
