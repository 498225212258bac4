using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// A wagon pulled by the steering: every physics step it swings round <see cref="rotationPivot"/> by the horizontal
/// input times <see cref="RotationA"/> degrees, and its body moves along its forward direction at the vertical input
/// times <see cref="Pullforce"/>, keeping its own vertical velocity. The two inputs come from <see cref="Axes"/>
/// (horizontal, vertical; each −1 to 1): by default the level's stick.
/// </summary>
public sealed class PullWagons : Behaviour
{
    public Rigidbody? rb;
    public Transform? rotationPivot;
    /// <summary>Forward speed at full input, units per second.</summary>
    public float Pullforce = 5f;
    /// <summary>Swing at full input, degrees per physics step.</summary>
    public float RotationA = 10f;

    /// <summary>The inputs: x horizontal, y vertical.</summary>
    public Func<Vector2>? Axes { get; set; }

    protected override void OnStart()
    {
        rb ??= GetComponent<Rigidbody>();
        rotationPivot ??= Transform;
    }

    protected override void OnPhysicsStep()
    {
        if (rb == null) return;
        var input = Axes?.Invoke() ?? JoystickRules.instance?.Stick?.Axis ?? Vector2.Zero;
        float h = Math.Clamp(input.X, -1f, 1f), v = Math.Clamp(input.Y, -1f, 1f);
        float vertical = rb.Velocity.Y;
        var forward = Transform.Forward;
        var pivot = (rotationPivot ?? Transform).Position;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, h * RotationA * MathUtil.Deg2Rad);
        Transform.Position = pivot + Vector3.Transform(Transform.Position - pivot, turn);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        rb.Velocity = new Vector3(forward.X * Pullforce * v, vertical, forward.Z * Pullforce * v);
    }
}
