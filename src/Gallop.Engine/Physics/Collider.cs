using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Physics;

/// <summary>
/// A shape of an object for contacts, triggers and ray casts. It takes part in physics while it is enabled
/// on an active object. A trigger reports overlaps instead of blocking: enter once, stay every physics step,
/// exit once (also when either side is deactivated, disabled or destroyed), to the behaviours of both objects
/// and of the objects up to each side's <see cref="Rigidbody"/>, with the collider of each side: a body hears its
/// child sensors' overlaps too, and the calls that take the own collider tell them apart. Overlaps are reported only when at least one
/// side has a Rigidbody: give objects that code moves (companions, wolves, movers) a kinematic one.
/// </summary>
public abstract class Collider : Behaviour
{
    static int nextId;
    internal readonly int id = Interlocked.Increment(ref nextId);
    internal WorldShape shape;
    internal Aabb bounds;
    internal int seenVersion = -1;
    internal bool shapeDirty = true;
    internal int registryIndex = -1;
    internal int queryStamp;
    internal int cellX0, cellZ0, cellX1, cellZ1;
    internal bool inGrid, inLarge;
    bool isTrigger;

    /// <summary>A trigger reports overlaps and does not block.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger == value) return; isTrigger = value; GameObject?.World.Physics.ColliderChanged(); }
    }

    /// <summary>What the surface is made of, for footsteps.</summary>
    public SurfaceKind Surface { get; set; } = SurfaceKind.Grass;

    /// <summary>The body this collider belongs to: a Rigidbody on its object or the nearest parent, or null.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    /// <summary>The world-space box around the shape, as of the last physics update.</summary>
    public Aabb Bounds { get { World.Physics.Refresh(this); return bounds; } }

    /// <summary>The point of the shape nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        World.Physics.Refresh(this);
        if (shape.Kind == ShapeKind.Box) return ShapeMath.ClosestOnBox(point, shape);
        float d = ShapeMath.Distance(point, shape, out var c);
        return d <= 0f && shape.Kind != ShapeKind.HeightField ? point : c;
    }

    /// <summary>A ray against this collider alone.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        World.Physics.Refresh(this);
        if (direction.LengthSquared() < 1e-12f) return false;
        var d = Vector3.Normalize(direction);
        if (!RayTests.Ray(shape, origin, d, maxDistance, out var t, out var n)) return false;
        hit = new RaycastHit { Point = origin + d * t, Normal = n, Distance = t, Collider = this };
        return true;
    }

    /// <summary>This collider overlaps <paramref name="other"/> now.</summary>
    public bool Overlaps(Collider other)
    {
        World.Physics.Refresh(this);
        World.Physics.Refresh(other);
        return bounds.Overlaps(other.bounds) && Contacts.Overlap(shape, other.shape);
    }

    /// <summary>Builds the world shape from the transform; called when the transform or a size changed.</summary>
    internal abstract void BuildShape(ref WorldShape s);

    protected void MarkShapeDirty()
    {
        shapeDirty = true;
        GameObject?.World.Physics.PoseChanged();
    }

    protected internal override void OnEnabled() => World.Physics.Register(this);
    protected internal override void OnDisabled() => World.Physics.Unregister(this);

    /// <summary>The transform's scale along its local axes, from its world matrix.</summary>
    internal static Vector3 WorldScale(Transform t)
    {
        var m = t.LocalToWorld;
        return new Vector3(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(),
            new Vector3(m.M31, m.M32, m.M33).Length());
    }
}
