using System.Numerics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// The cart's hitch to the player horse, on the levels where the horse fetches the cart: when the horse comes up to
/// it, the cart is hitched (its body freed, its <see cref="PullWagons"/> on), and from then on it is pulled behind the
/// horse: the wagon's inputs are the horse's own going (its speed along its heading, its turning) with the swing round
/// the horse's hitch point, and the shafts are held at the hitch, so the cart follows where the horse goes.
/// </summary>
public sealed class CartHitch : Behaviour
{
    public HorseController? Horse { get; set; }
    /// <summary>The point on the horse the shafts are hitched to.</summary>
    public Transform? HitchPoint { get; set; }
    /// <summary>From the cart's middle forward to the shafts' hitch, metres.</summary>
    public float ShaftReach = 3.1f;
    /// <summary>The levels that hitch the cart; elsewhere it only stands or is carried by a mover.</summary>
    public Func<bool> Hitches { get; set; } = () => false;
    /// <summary>How much of the gap to the hitch is closed each physics step.</summary>
    public const float Hold = 0.25f;

    public PullWagons? Wagon { get; set; }
    public Rigidbody? Body { get; set; }
    public bool Hitched { get; private set; }

    /// <summary>Raised once, when the cart is hitched.</summary>
    public event Action? HitchedUp;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Hitched || !other.GameObject.CompareTag(playercollision.TAG_Animal) || !Hitches()) return;
        Hitched = true;
        if (Body != null) Body.IsKinematic = false;
        if (Wagon != null)
        {
            Wagon.rotationPivot = HitchPoint;
            Wagon.Axes = FromHorse;
            Wagon.Enabled = true;
        }
        HitchedUp?.Invoke();
    }

    // The horse's going as the wagon's inputs: its speed, and its turn this step.
    Vector2 FromHorse()
    {
        if (Horse == null || Wagon == null) return Vector2.Zero;
        float dt = World.Time.FixedDeltaTime;
        return new Vector2(Horse.TurnRate * dt / Wagon.RotationA, Horse.Speed / Wagon.Pullforce);
    }

    protected override void OnPhysicsStep()
    {
        if (!Hitched || HitchPoint == null || Body == null) return;
        // The shafts stay at the hitch: close part of the gap each step, facing the hitch.
        var hitch = HitchPoint.Position;
        var to = hitch - Transform.Position;
        to.Y = 0;
        if (to.LengthSquared() < 1e-4f) return;
        var facing = Vector3.Normalize(to);
        var want = hitch - facing * ShaftReach;
        var gap = want - Transform.Position;
        gap.Y = 0;
        float dt = World.Time.FixedDeltaTime;
        Body.Velocity += gap * (Hold / dt);
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(facing.X, facing.Z));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, yaw, Hold);
    }
}
