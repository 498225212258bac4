/*
 * Appends round surfaces to a MeshBuilder as rings of points about an upright axis, joined by
 * quads or triangles. Cylinder, Cone and Capsule end in Lathe, which turns a profile and can close
 * its ends through Caps; Sphere goes through Ellipsoid, which computes its own points. Smooth
 * sides share vertices between neighbouring faces, while flat ones give each facet its own.
 * Nothing is kept here between calls: the builder holds the vertices and applies its current
 * Placement and Color to them.
 */
using System.Numerics;

namespace Gallop.Engine.Graphics;

/// <summary>Round shapes for a <see cref="MeshBuilder"/>: lathes, cylinders, cones, spheres, ellipsoids and capsules.</summary>
public static class MeshSolids
{
    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, about the Y axis. Smooth-shaded unless
    /// <paramref name="flat"/>; the ends are closed with flat caps when their radius is above zero.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder b, Vector3 center, IReadOnlyList<Vector2> profile, int segments,
                                    bool flat = false, bool caps = true)
    {
        int rings = profile.Count;
        // A single point spans no surface, so the builder comes back unchanged.
        if (rings < 2) return b;
        if (flat) return FlatLathe(b, center, profile, segments, caps);
        int first = b.VertexCount;
        for (int j = 0; j < rings; j++)
        {
            // The slope at a ring runs from the ring below to the ring above; the clamped indices
            // make it one-sided at the two ends. A cone from (1, 0) to (0, 2) has t = (−1, 2) and
            // so the normal (2, 1) before scaling, out and up. A profile listed from the top down
            // would turn normals and faces inward.
            var prev = profile[Math.Max(0, j - 1)]; var next = profile[Math.Min(rings - 1, j + 1)];
            var t = next - prev;
            var pn = new Vector2(t.Y, -t.X);                        // outward in the profile plane
            // Neighbours at the same point give no slope, and normalizing zero would yield NaN, so
            // the normal points straight outward.
            pn = pn.LengthSquared() > 1e-12f ? Vector2.Normalize(pn) : new Vector2(1, 0);
            // One column more than there are segments: the last lies on the first but has u = 1,
            // so the texture does not run backwards across the seam.
            for (int i = 0; i <= segments; i++)
            {
                float a = i * MathF.Tau / segments;
                float c = MathF.Cos(a), s = MathF.Sin(a);
                var p = center + new Vector3(c * profile[j].X, profile[j].Y, s * profile[j].X);
                var n = new Vector3(c * pn.X, pn.Y, s * pn.X);
                b.Vertex(p, n, new Vector2(i / (float)segments, 1f - j / (float)(rings - 1)));
            }
        }
        int cols = segments + 1;
        for (int j = 0; j + 1 < rings; j++)
            for (int i = 0; i < segments; i++)
            {
                int a = first + j * cols + i;
                // Going up the side first and then on in angle makes the face point outward.
                b.Quad(a, a + cols, a + cols + 1, a + 1);
            }
        if (caps) Caps(b, center, profile, segments);
        return b;
    }

    /// <summary>
    /// Facets share no corners, so each keeps one normal. A capped 12-sided cylinder takes 48 side
    /// vertices here against 26 when smooth; the caps add 26 either way.
    /// </summary>
    static MeshBuilder FlatLathe(MeshBuilder b, Vector3 center, IReadOnlyList<Vector2> profile, int segments, bool caps)
    {
        Vector3 P(int j, int i)
        {
            float a = i * MathF.Tau / segments;
            return center + new Vector3(MathF.Cos(a) * profile[j].X, profile[j].Y, MathF.Sin(a) * profile[j].X);
        }
        for (int j = 0; j + 1 < profile.Count; j++)
            for (int i = 0; i < segments; i++)
            {
                Vector3 a = P(j, i), bb = P(j + 1, i), c = P(j + 1, i + 1), d = P(j, i + 1);
                // At a tip two corners fall together. At a top tip bb and c coincide, so
                // FlatQuad's cross product would vanish and its normal fall back to straight up;
                // the triangle a, bb, d avoids that.
                if (profile[j].X < 1e-5f) b.FlatTriangle(a, bb, c);
                else if (profile[j + 1].X < 1e-5f) b.FlatTriangle(a, bb, d);
                else b.FlatQuad(a, bb, c, d);
            }
        if (caps) Caps(b, center, profile, segments);
        return b;
    }

    static void Caps(MeshBuilder b, Vector3 center, IReadOnlyList<Vector2> profile, int segments)
    {
        Cap(b, center, profile[0], segments, false);
        Cap(b, center, profile[^1], segments, true);
    }

    static void Cap(MeshBuilder b, Vector3 center, Vector2 ring, int segments, bool top)
    {
        // A tip needs no lid: this skips the top of a Cone but not its base.
        if (ring.X < 1e-5f) return;
        var n = top ? Vector3.UnitY : -Vector3.UnitY;
        var mid = center + new Vector3(0, ring.Y, 0);
        // The cap has its own centre and rim vertices, because sharing the side's would lose the
        // hard edge between their normals.
        int c = b.Vertex(mid, n, new Vector2(0.5f, 0.5f));
        int first = b.VertexCount;
        for (int i = 0; i < segments; i++)
        {
            float a = i * MathF.Tau / segments;
            float x = MathF.Cos(a), z = MathF.Sin(a);
            b.Vertex(mid + new Vector3(x * ring.X, 0, z * ring.X), n, new Vector2(0.5f + x / 2, 0.5f + z / 2));
        }
        for (int i = 0; i < segments; i++)
        {
            int p = first + i, q = first + (i + 1) % segments;
            // Angles run from +X towards +Z, clockwise seen from above, so the top takes q before
            // p to face up and the bottom the reverse.
            if (top) b.Triangle(c, q, p); else b.Triangle(c, p, q);
        }
    }

    /// <summary>An upright cylinder (or a cone frustum) from <paramref name="baseCenter"/> up by <paramref name="height"/>.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder b, Vector3 baseCenter, float radiusBottom, float radiusTop,
                                       float height, int segments = 12, bool flat = false, bool caps = true) =>
        b.Lathe(baseCenter, new[] { new Vector2(radiusBottom, 0), new Vector2(radiusTop, height) }, segments, flat, caps);

    /// <summary>An upright cone with its tip <paramref name="height"/> above the base centre.</summary>
    public static MeshBuilder Cone(this MeshBuilder b, Vector3 baseCenter, float radius, float height, int segments = 12,
                                   bool flat = false) =>
        b.Cylinder(baseCenter, radius, 0f, height, segments, flat);

    /// <summary>An ellipsoid with the given radii along X, Y and Z.</summary>
    public static MeshBuilder Ellipsoid(this MeshBuilder b, Vector3 center, Vector3 radii, int segments = 12, int rings = 8,
                                        bool flat = false)
    {
        if (flat)
        {
            Vector3 P(int j, int i)
            {
                // Row 0 is the bottom pole, since −cos 0 = −1, and row rings is the top one.
                float phi = MathF.PI * j / rings, th = MathF.Tau * i / segments;
                return center + radii * new Vector3(MathF.Sin(phi) * MathF.Cos(th), -MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(th));
            }
            for (int j = 0; j < rings; j++)
                for (int i = 0; i < segments; i++)
                {
                    Vector3 a = P(j, i), bb = P(j + 1, i), c = P(j + 1, i + 1), d = P(j, i + 1);
                    if (j == 0) b.FlatTriangle(a, bb, c);
                    else if (j == rings - 1) b.FlatTriangle(a, bb, d);
                    else b.FlatQuad(a, bb, c, d);
                }
            return b;
        }
        int first = b.VertexCount, cols = segments + 1;
        // An ellipsoid's normal is the position divided by the squared radii. With radii (2, 1, 1)
        // the point (1.2, 0.8, 0) gets (0.3, 0.8, 0), steeper than its own direction; Vertex
        // brings it to unit length.
        var inv2 = new Vector3(1f / (radii.X * radii.X), 1f / (radii.Y * radii.Y), 1f / (radii.Z * radii.Z));
        for (int j = 0; j <= rings; j++)
        {
            float phi = MathF.PI * j / rings;
            for (int i = 0; i <= segments; i++)
            {
                float th = MathF.Tau * i / segments;
                var unit = new Vector3(MathF.Sin(phi) * MathF.Cos(th), -MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(th));
                var p = radii * unit;
                b.Vertex(center + p, p * inv2, new Vector2(i / (float)segments, 1f - j / (float)rings));
            }
        }
        for (int j = 0; j < rings; j++)
            for (int i = 0; i < segments; i++)
            {
                // In the first and last rows two corners meet at the pole, so one of the quad's
                // triangles has no area; the indexing stays the same for all rows.
                int a = first + j * cols + i;
                b.Quad(a, a + cols, a + cols + 1, a + 1);
            }
        return b;
    }

    public static MeshBuilder Sphere(this MeshBuilder b, Vector3 center, float radius, int segments = 12, int rings = 8,
                                     bool flat = false) =>
        b.Ellipsoid(center, new Vector3(radius), segments, rings, flat);

    /// <summary>An upright capsule of total <paramref name="height"/> (ends included), bottom at <paramref name="baseCenter"/>.</summary>
    public static MeshBuilder Capsule(this MeshBuilder b, Vector3 baseCenter, float radius, float height, int segments = 12,
                                      int capRings = 4)
    {
        // A height under 2 × radius leaves no straight part, and the result is a sphere 2 × radius
        // tall.
        float body = MathF.Max(0f, height - 2 * radius);
        var profile = new List<Vector2>();
        for (int k = 0; k <= capRings; k++)
        {
            float a = -MathF.PI / 2 + MathF.PI / 2 * k / capRings;
            profile.Add(new Vector2(MathF.Cos(a) * radius, radius + MathF.Sin(a) * radius));
        }
        // Starts with the equator again, raised by body; the span between the two equators is the
        // straight wall. Radius 0.5 and height 2 give arcs from 0 to 0.5 and from 1.5 to 2.
        for (int k = 0; k <= capRings; k++)
        {
            float a = MathF.PI / 2 * k / capRings;
            profile.Add(new Vector2(MathF.Cos(a) * radius, radius + body + MathF.Sin(a) * radius));
        }
        // The profile shrinks to the axis at both ends, so no caps are needed.
        return b.Lathe(baseCenter, profile, segments, false, false);
    }
}
