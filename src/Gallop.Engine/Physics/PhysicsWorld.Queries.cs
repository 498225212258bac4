using System.Numerics;

namespace Gallop.Engine.Physics;

// The queries: ray, sphere, overlap, penetration and ground. Masks select layers (see Layers); triggers are
// skipped unless asked for; a body to ignore leaves out the asker's own colliders.
public sealed partial class PhysicsWorld
{
    /// <summary>The first collider along the ray. A ray that starts inside a collider does not hit that collider.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultMask, QueryTriggers triggers = QueryTriggers.Ignore, Rigidbody? ignore = null)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0)) return false;
        RefreshAll();
        var dir = Vector3.Normalize(direction);
        return PhysicsQueries.Raycast(Near(Sweep(origin, dir, maxDistance, 0f)), origin, dir, maxDistance, layerMask, triggers, ignore, out hit);
    }

    /// <summary>The first collider a sphere of <paramref name="radius"/> touches when moved along the ray.
    /// Colliders the sphere already overlaps at the start are not reported.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultMask,
        QueryTriggers triggers = QueryTriggers.Ignore, Rigidbody? ignore = null)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0)) return false;
        RefreshAll();
        var dir = Vector3.Normalize(direction);
        float r = MathF.Max(radius, 0f);
        return PhysicsQueries.SphereCast(Near(Sweep(origin, dir, maxDistance, r)), origin, r, dir,
            maxDistance, layerMask, triggers, ignore, out hit);
    }

    /// <summary>Adds every collider overlapping the sphere to <paramref name="results"/>; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.DefaultMask,
        QueryTriggers triggers = QueryTriggers.Ignore)
    {
        RefreshAll();
        return PhysicsQueries.OverlapSphere(Near(Aabb.Around(center, new Vector3(radius))), center, radius, results, layerMask, triggers);
    }

    /// <summary>Solid overlaps of an upright capsule from <paramref name="bottom"/> to <paramref name="top"/>
    /// (core points) with <paramref name="radius"/>, for controllers that resolve their own motion.</summary>
    public int CapsulePenetrations(Vector3 bottom, Vector3 top, float radius, List<ContactInfo> results,
        int layerMask = Layers.DefaultMask, Rigidbody? ignore = null)
    {
        RefreshAll();
        var probe = new WorldShape { Kind = ShapeKind.Capsule, A = bottom, B = top, Center = (bottom + top) * 0.5f, Radius = radius };
        return PhysicsQueries.Penetrations(Near(probe.Bounds()), probe, layerMask, ignore, results);
    }

    /// <summary>Height of the highest walkable surface under (x, z) below <paramref name="fromY"/>, with its normal and collider.</summary>
    public bool TryGroundHeight(float x, float z, out RaycastHit ground, float fromY = 10000f,
        int layerMask = Layers.WalkableMask, Rigidbody? ignore = null)
    {
        return Raycast(new Vector3(x, fromY, z), -Vector3.UnitY, out ground, fromY + 20000f, layerMask,
            QueryTriggers.Ignore, ignore);
    }

    /// <summary>Height of the highest walkable surface at (x, z), or NaN where there is none.</summary>
    public float GroundHeight(float x, float z, int layerMask = Layers.WalkableMask) =>
        TryGroundHeight(x, z, out var g, 10000f, layerMask) ? g.Point.Y : float.NaN;
}
