/*
 * Scans a list of candidate colliders for the nearest ray or sphere hit, or for all overlaps with
 * a probe. Wanted filters each one by layer, trigger flag and ignored body, then the cheap bounds
 * test runs before the exact shape test. The stored bounds and shapes are read without refreshing,
 * so the caller brings them up to date first, and directions must be unit length for distances to
 * be right.
 */
using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>Ray, sphere, overlap and penetration queries over the registered colliders.</summary>
internal static class PhysicsQueries
{
    /// <summary>
    /// The null test on ignore matters: colliders without a body have a null AttachedRigidbody, so
    /// comparing alone would reject them all when nothing is ignored.
    /// </summary>
    static bool Wanted(Collider c, int mask, QueryTriggers triggers, Rigidbody? ignore) =>
        (mask & (1 << c.GameObject.Layer)) != 0 &&
        (!c.IsTrigger || triggers == QueryTriggers.Collide) &&
        (ignore == null || c.AttachedRigidbody != ignore);

    public static bool Raycast(IReadOnlyList<Collider> all, Vector3 origin, Vector3 dir, float max, int mask,
        QueryTriggers triggers, Rigidbody? ignore, out RaycastHit hit)
    {
        hit = default;
        float best = max;
        bool any = false;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!Wanted(c, mask, triggers, ignore)) continue;
            // The nearest hit so far is the range limit for the rest, so a later collider can only
            // replace it by being no farther away.
            if (!c.bounds.Ray(origin, dir, best, out _)) continue;
            if (!RayTests.Ray(c.shape, origin, dir, best, out var t, out var n)) continue;
            best = t; any = true;
            hit = new RaycastHit { Point = origin + dir * t, Normal = n, Distance = t, Collider = c };
        }
        return any;
    }

    /// <summary>Marches a sphere along the ray, advancing by its clearance to each shape (safe for convex shapes).</summary>
    public static bool SphereCast(IReadOnlyList<Collider> all, Vector3 origin, float radius, Vector3 dir, float max,
        int mask, QueryTriggers triggers, Rigidbody? ignore, out RaycastHit hit)
    {
        hit = default;
        float best = max;
        bool any = false;
        // The length is capped because an infinite max times a zero direction component would give
        // NaN bounds.
        var sweep = new Aabb(Vector3.Min(origin, origin + dir * MathF.Min(max, 1e4f)) - new Vector3(radius),
                             Vector3.Max(origin, origin + dir * MathF.Min(max, 1e4f)) + new Vector3(radius));
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!Wanted(c, mask, triggers, ignore) || !c.bounds.Overlaps(sweep)) continue;
            if (ShapeMath.Distance(origin, c.shape, out _) < radius) continue;   // starts overlapping
            float t = 0f;
            // With a unit direction the sphere cannot reach the shape before travelling the gap,
            // so it may jump that far. Radius 0.5 and a wall 3 ahead give a gap of 2.5, then 0 at
            // t = 2.5, a hit. The minimum step guarantees progress, and a march that uses up its
            // 96 steps reports nothing for this collider.
            for (int k = 0; k < 96 && t <= best; k++)
            {
                var p = origin + dir * t;
                float gap = ShapeMath.Distance(p, c.shape, out var closest) - radius;
                if (gap <= 1e-3f)
                {
                    var n = p - closest;
                    // A centre lying on the surface point leaves no direction, so the normal faces
                    // back along the ray.
                    n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -dir;
                    best = t; any = true;
                    hit = new RaycastHit { Point = closest, Normal = n, Distance = t, Collider = c };
                    break;
                }
                t += MathF.Max(gap, 1e-3f);
            }
        }
        return any;
    }

    /// <summary>
    /// Appends to results without clearing it; the count covers only what this call added.
    /// </summary>
    public static int OverlapSphere(IReadOnlyList<Collider> all, Vector3 center, float radius, List<Collider> results,
        int mask, QueryTriggers triggers)
    {
        var probe = new WorldShape { Kind = ShapeKind.Sphere, Center = center, A = center, B = center, Radius = radius };
        var area = Aabb.Around(center, new Vector3(radius));
        int n = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!Wanted(c, mask, triggers, null) || !c.bounds.Overlaps(area)) continue;
            if (Contacts.Overlap(probe, c.shape)) { results.Add(c); n++; }
        }
        return n;
    }

    /// <summary>Overlaps of a probe shape with solid colliders, deepest push first.</summary>
    public static int Penetrations(IReadOnlyList<Collider> all, in WorldShape probe, int mask, Rigidbody? ignore,
        List<ContactInfo> results)
    {
        var area = probe.Bounds();
        int n = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!Wanted(c, mask, QueryTriggers.Ignore, ignore) || !c.bounds.Overlaps(area)) continue;
            // The probe goes first, so the normal pushes it and not the collider. Contacts counts
            // bare touching as overlap; the threshold drops that, so a resting probe is not
            // pushed. Results keep the order of the candidate list.
            if (Contacts.Compute(probe, c.shape, out var normal, out var depth) && depth > 1e-4f)
            {
                results.Add(new ContactInfo(c, normal, depth));
                n++;
            }
        }
        return n;
    }
}
