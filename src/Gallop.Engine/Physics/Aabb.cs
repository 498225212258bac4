/*
 * Describes a box by its lowest and highest corners and answers overlap, containment and ray
 * queries by comparing one axis at a time. The tests rely on Min being no greater than Max on each
 * axis.
 */
using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    /// <summary>
    /// Boxes that only share a face count as overlapping.
    /// </summary>
    public bool Overlaps(in Aabb o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y &&
        Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;

    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    public Aabb Grow(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public static Aabb Around(Vector3 c, Vector3 half) => new(c - half, c + half);

    /// <summary>Where a ray enters the box, as a distance along <paramref name="dir"/> (0 when it starts inside).</summary>
    public bool Ray(Vector3 origin, Vector3 dir, float maxDistance, out float enter)
    {
        float t0 = 0f, t1 = maxDistance;
        enter = 0f;
        for (int i = 0; i < 3; i++)
        {
            float o = origin[i], d = dir[i], lo = Min[i], hi = Max[i];
            // A ray parallel to this pair of faces can hit only if it starts between them; this
            // also avoids dividing by zero.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float inv = 1f / d;
            float a = (lo - o) * inv, b = (hi - o) * inv;
            if (a > b) (a, b) = (b, a);
            if (a > t0) t0 = a;
            if (b < t1) t1 = b;
            if (t0 > t1) return false;
        }
        // Measured in lengths of dir, so it is a true distance only for a unit dir.
        enter = t0;
        return true;
    }
}
