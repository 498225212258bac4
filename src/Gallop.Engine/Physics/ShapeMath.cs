/*
 * Computes closest points and distances for points, segments and world shapes, without keeping
 * state. Spheres and capsules are treated as a core segment plus a radius, so one path serves
 * both; boxes are handled in their own axes, where closest means a clamp per axis. SegmentBox
 * builds on the two point projections, and Distance picks the method from the shape's kind.
 */
using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>Closest points between the primitive shapes.</summary>
internal static class ShapeMath
{
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // A segment with no length would divide by zero below; either end serves as the answer.
        if (len2 < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    public static Vector3 ClosestOnBox(Vector3 p, in WorldShape box)
    {
        var l = box.ToBoxLocal(p);
        // A point already inside is left where it is, so the result gives no direction to push
        // along; InsideBox supplies one.
        l = Vector3.Clamp(l, -box.Half, box.Half);
        return box.FromBoxLocal(l);
    }

    /// <summary>Closest points of segments p1q1 and p2q2.</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1; var d2 = q2 - p2; var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-12f && e <= 1e-12f) { c1 = p1; c2 = p2; return; }
        if (a <= 1e-12f) { s = 0; t = Math.Clamp(f / e, 0f, 1f); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f) { t = 0; s = Math.Clamp(-c / a, 0f, 1f); }
            else
            {
                float b = Vector3.Dot(d1, d2), denom = a * e - b * b;
                // Parallel segments have denom near 0 and many equally close pairs, so s starts at
                // the first end.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // When t leaves its range it is pinned to that end and s is solved again for it,
                // since the old s belonged to a point off the segment.
                if (t < 0) { t = 0; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1) { t = 1; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>Closest points of a segment and a box, by alternating projection (both sets are convex).</summary>
    public static void SegmentBox(Vector3 a, Vector3 b, in WorldShape box, out Vector3 onSegment, out Vector3 onBox)
    {
        var s = ClosestOnSegment(box.Center, a, b);
        var q = ClosestOnBox(s, box);
        for (int i = 0; i < 8; i++)
        {
            var s2 = ClosestOnSegment(q, a, b);
            var q2 = ClosestOnBox(s2, box);
            bool settled = Vector3.DistanceSquared(s2, s) < 1e-10f && Vector3.DistanceSquared(q2, q) < 1e-10f;
            s = s2; q = q2;
            // Stops once both points move less than about 1e-5 in a round; after eight rounds the
            // last pair is taken as it is.
            if (settled) break;
        }
        onSegment = s; onBox = q;
    }

    /// <summary>For a point inside a box: the face of least penetration, as an outward normal and a depth.</summary>
    public static void InsideBox(Vector3 p, in WorldShape box, out Vector3 normal, out float depth)
    {
        var l = box.ToBoxLocal(p);
        depth = float.MaxValue; normal = box.AxisY;
        for (int i = 0; i < 3; i++)
        {
            // With half sizes 2, 1, 3 and a local point (1.5, 0, 0) the depths are 0.5, 1 and 3,
            // so +X wins with 0.5. A tie keeps the earlier axis.
            float pen = box.Half[i] - MathF.Abs(l[i]);
            if (pen < depth) { depth = pen; normal = box.Axis(i) * (l[i] < 0 ? -1f : 1f); }
        }
    }

    /// <summary>The core of a sphere or capsule as a segment (a point for a sphere).</summary>
    public static void Core(in WorldShape s, out Vector3 a, out Vector3 b)
    {
        if (s.Kind == ShapeKind.Sphere) { a = b = s.Center; }
        else { a = s.A; b = s.B; }
    }

    /// <summary>Distance from a point to a shape's surface, 0 inside (used to march sphere casts).</summary>
    public static float Distance(Vector3 p, in WorldShape s, out Vector3 closest)
    {
        switch (s.Kind)
        {
            case ShapeKind.Box:
                closest = ClosestOnBox(p, s);
                return Vector3.Distance(p, closest);
            case ShapeKind.HeightField:
                float h = s.Field!.SampleHeight(p.X, p.Z);
                var n = s.Field.SampleNormal(p.X, p.Z);
                closest = new Vector3(p.X, h, p.Z);
                // Treats the ground as a plane at this spot: a gap of 2 above a 45 degree slope
                // gives about 1.41. The closest point is the one straight below, so it can lie
                // farther away than the returned distance.
                return MathF.Max(0f, (p.Y - h) * n.Y);
            default:
                Core(s, out var a, out var b);
                var c = ClosestOnSegment(p, a, b);
                float d = Vector3.Distance(p, c);
                // On the core itself there is no direction to the surface, so the core point is
                // returned.
                closest = d > 1e-6f ? c + (p - c) / d * s.Radius : c;
                return MathF.Max(0f, d - s.Radius);
        }
    }
}
