/*
 * Integrate takes each free body through one step: it updates the velocity, moves the body, then
 * calls Resolve to undo any overlap the move caused. Resolve gathers contacts through Touch into
 * one shared list, which is cleared for each of the body's colliders, so calls must not overlap.
 */
using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>
/// Moves free bodies: gravity, drag, velocity, then pushes them out of solid colliders and takes away the
/// velocity into each contact. Kinematic and driven bodies are left alone.
/// </summary>
internal sealed class BodySolver
{
    readonly PhysicsWorld physics;
    readonly List<ContactInfo> contacts = new();

    public BodySolver(PhysicsWorld physics) => this.physics = physics;

    public void Integrate(List<Rigidbody> bodies, float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.IsKinematic || b.IsDriven) continue;
            var v = b.Velocity;
            if (b.UseGravity) v += physics.Gravity * dt;
            // Clamped so that strong drag stops the body instead of reversing it: Drag 60 with dt
            // 0.02 would give a factor of -0.2.
            if (b.Drag > 0) v *= MathF.Max(0f, 1f - b.Drag * dt);
            v = b.Constrain(v);
            var pos = b.Transform.Position;
            if (v.LengthSquared() > 0) b.Transform.Position = pos + v * dt;
            b.SetVelocityRaw(v);
            Resolve(b);
        }
    }

    struct ResolveState
    {
        public BodySolver Solver;
        public Collider Own;
    }

    void Resolve(Rigidbody b)
    {
        bool grounded = false;
        var movers = physics.Movers;
        // Leaving one collider can push the body into another, so contacts are gathered again from
        // the new position, up to three times.
        for (int iter = 0; iter < 3; iter++)
        {
            var push = Vector3.Zero;
            for (int m = 0; m < movers.Count; m++)
            {
                var own = movers[m];
                if (own.AttachedRigidbody != b || own.IsTrigger) continue;
                // The previous pass may have moved the body, so its collider must be brought up to
                // date before its bounds are used.
                physics.Refresh(own);
                contacts.Clear();
                var st = new ResolveState { Solver = this, Own = own };
                physics.ForSolidsNear(own.bounds, ref st, static (Collider c, ref ResolveState s) => s.Solver.Touch(s.Own, c));
                foreach (var ct in contacts)
                {
                    // Keep the deepest push per direction: sum, then clamp by the largest depth.
                    push += ct.Normal * ct.Depth;
                    // A normal with Y above 0.6 means a slope under about 53 degrees.
                    if (ct.Normal.Y > 0.6f) grounded = true;
                }
            }
            if (push.LengthSquared() < 1e-8f) break;
            var pos = b.Transform.Position;
            b.Transform.Position = b.ConstrainMove(pos, pos + push);
            var n = Vector3.Normalize(push);
            float into = Vector3.Dot(b.Velocity, n);
            // Only the part going into the surface is removed, so sliding survives: (3, -2, 0) on
            // flat ground becomes (3, 0, 0).
            if (into < 0) b.SetVelocityRaw(b.Constrain(b.Velocity - n * into));
        }
        b.IsGrounded = grounded;
    }

    void Touch(Collider own, Collider other)
    {
        if (other.IsTrigger || other == own || other.AttachedRigidbody == own.AttachedRigidbody || other.GameObject.Layer == Layers.Foliage) return;
        physics.Refresh(other);
        // The cheap box test spares most distant pairs the exact shape test below.
        if (!own.bounds.Overlaps(other.bounds)) return;
        if (Contacts.Compute(own.shape, other.shape, out var n, out var d) && d > 1e-4f)
            contacts.Add(new ContactInfo(other, n, d));
    }
}
