/*
 * Finds where a ray first enters a world-space shape, giving the distance along the ray and the
 * surface normal there. Ray picks the test from the shape's kind; Capsule reuses Sphere for its
 * two ends and solves the side itself, while a height field does its own raycast. Distance and
 * normal mean something only when the result is true, though a miss still assigns them.
 */
using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>Ray against each shape; a ray that starts inside a shape does not hit it. Directions are unit length.</summary>
internal static class RayTests
{
    public static bool Ray(in WorldShape s, Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere: return Sphere(s.Center, s.Radius, o, d, max, out t, out n);
            case ShapeKind.Capsule: return Capsule(s, o, d, max, out t, out n);
            case ShapeKind.Box: return Box(s, o, d, max, out t, out n);
            default: return s.Field!.Raycast(o, d, max, out t, out n);
        }
    }

    public static bool Sphere(Vector3 c, float r, Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        t = 0; n = Vector3.UnitY;
        var m = o - c;
        // With d of unit length the hit solves t*t + 2*b*t + cc = 0. From 5 units off a sphere of
        // radius 1, aimed at its centre: b = -5, cc = 24, disc = 1, t = 4.
        float b = Vector3.Dot(m, d), cc = m.LengthSquared() - r * r;
        if (cc <= 0f) return false;          // starts inside
        if (b > 0f) return false;            // points away
        float disc = b * b - cc;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        if (t > max) return false;
        n = Vector3.Normalize(o + d * t - c);
        return true;
    }

    static bool Capsule(in WorldShape s, Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        t = 0; n = Vector3.UnitY;
        // Without this early exit, a ray starting between the end spheres could hit one of them
        // from within the capsule.
        var closest = ShapeMath.ClosestOnSegment(o, s.A, s.B);
        if (Vector3.DistanceSquared(o, closest) <= s.Radius * s.Radius) return false;
        bool hit = false; float best = max;
        if (Sphere(s.A, s.Radius, o, d, best, out var ta, out var na)) { hit = true; best = ta; n = na; }
        if (Sphere(s.B, s.Radius, o, d, best, out var tb, out var nb)) { hit = true; best = tb; n = nb; }
        // The side: an infinite cylinder about the core, kept where the hit projects inside the core.
        var axis = s.B - s.A;
        float len = axis.Length();
        if (len > 1e-6f)
        {
            var u = axis / len;
            var m = o - s.A;
            var dp = d - u * Vector3.Dot(d, u);
            var mp = m - u * Vector3.Dot(m, u);
            // Only motion across the axis counts; dp is shorter than 1 on a slanted ray, so qa
            // must stay in the formula. Along the axis qa is near 0 and only the ends can be hit.
            float qa = dp.LengthSquared(), qb = 2f * Vector3.Dot(dp, mp), qc = mp.LengthSquared() - s.Radius * s.Radius;
            float disc = qb * qb - 4f * qa * qc;
            if (qa > 1e-12f && disc >= 0f)
            {
                float tc = (-qb - MathF.Sqrt(disc)) / (2f * qa);
                if (tc >= 0f && tc < best)
                {
                    var p = o + d * tc;
                    float along = Vector3.Dot(p - s.A, u);
                    if (along >= 0f && along <= len)
                    {
                        hit = true; best = tc;
                        n = Vector3.Normalize(p - (s.A + u * along));
                    }
                }
            }
        }
        t = best;
        return hit;
    }

    static bool Box(in WorldShape s, Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        t = 0; n = Vector3.UnitY;
        var lo = s.ToBoxLocal(o);
        var ld = new Vector3(Vector3.Dot(d, s.AxisX), Vector3.Dot(d, s.AxisY), Vector3.Dot(d, s.AxisZ));
        float t0 = float.MinValue, t1 = float.MaxValue; int axis = 1; float sign = 1;
        for (int i = 0; i < 3; i++)
        {
            float h = s.Half[i];
            if (MathF.Abs(ld[i]) < 1e-12f)
            {
                if (lo[i] < -h || lo[i] > h) return false;
                continue;
            }
            float inv = 1f / ld[i];
            float a = (-h - lo[i]) * inv, b = (h - lo[i]) * inv;
            float sg = -1f;
            // Going down an axis the ray meets the +h face first, so the swap also turns the
            // normal to the positive side.
            if (a > b) { (a, b) = (b, a); sg = 1f; }
            if (a > t0) { t0 = a; axis = i; sign = sg; }
            if (b < t1) t1 = b;
            // Entering one slab after leaving another means the ray misses the box.
            if (t0 > t1) return false;
        }
        // A start exactly on the entry face gives t0 = 0 and counts as a hit, unlike in Sphere.
        if (t0 < 0f || t0 > max) return false;  // behind, inside, or too far
        t = t0;
        n = s.Axis(axis) * sign;
        return true;
    }
}
