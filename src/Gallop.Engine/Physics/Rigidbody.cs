using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Physics;

/// <summary>
/// A body that physics moves: velocity, gravity, constraints. Colliders on its object and below it belong to
/// it; trigger contacts of those colliders are reported to this object too. A kinematic body is moved only by
/// <see cref="MovePosition"/>. A body that a controller drives (a <see cref="IBodyDriver"/>, such as the horse
/// controller) is not integrated by the world while the driver is enabled; the driver honours the constraints.
/// Bodies do not spin: rotation changes only by code.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    Vector3 velocity;
    Vector3? pendingPosition;
    Quaternion? pendingRotation;
    internal int bodyIndex = -1;

    /// <summary>World velocity in m/s. Frozen axes read and write as 0.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = Constrain(value);
    }

    public float Mass { get; set; } = 1f;
    /// <summary>Fraction of speed lost per second (air and ground friction).</summary>
    public float Drag { get; set; }
    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>The component moving this body instead of the world, or null.</summary>
    public IBodyDriver? Driver { get; set; }
    /// <summary>A driver is set and enabled: the world leaves the body's motion to it.</summary>
    public bool IsDriven => Driver is { DrivesBody: true };

    /// <summary>The body rested on something during the last physics step.</summary>
    public bool IsGrounded { get; internal set; }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    public bool IsFrozen(RigidbodyConstraints axes) => (Constraints & axes) == axes;

    /// <summary>Moves the body to <paramref name="position"/> at the next physics step (frozen axes keep their value).</summary>
    public void MovePosition(Vector3 position) => pendingPosition = position;

    public void MoveRotation(Quaternion rotation) => pendingRotation = rotation;

    /// <summary>Adds a velocity change at once (an impulse divided by the mass).</summary>
    public void AddImpulse(Vector3 impulse) => Velocity = velocity + impulse / MathF.Max(Mass, 1e-4f);

    /// <summary>Adds a continuous force for one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity = velocity + force / MathF.Max(Mass, 1e-4f) * World.Time.FixedDeltaTime;

    /// <summary>Zeroes the components of <paramref name="v"/> along frozen position axes.</summary>
    public Vector3 Constrain(Vector3 v)
    {
        var c = Constraints;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) v.X = 0;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0;
        return v;
    }

    /// <summary>Moves from <paramref name="from"/> to <paramref name="to"/> keeping frozen axes at <paramref name="from"/>.</summary>
    public Vector3 ConstrainMove(Vector3 from, Vector3 to) => from + Constrain(to - from);

    protected internal override void OnEnabled() => World.Physics.AddBody(this);
    protected internal override void OnDisabled() => World.Physics.RemoveBody(this);

    internal void ApplyPendingMoves()
    {
        if (pendingPosition is { } p)
        {
            Transform.Position = ConstrainMove(Transform.Position, p);
            pendingPosition = null;
        }
        if (pendingRotation is { } r)
        {
            Transform.Rotation = r;
            pendingRotation = null;
        }
    }

    internal void SetVelocityRaw(Vector3 v) => velocity = v;
}

/// <summary>A component that moves a <see cref="Rigidbody"/> itself (a character controller).</summary>
public interface IBodyDriver
{
    /// <summary>True while the driver is active and the world must not integrate the body.</summary>
    bool DrivesBody { get; }
}
