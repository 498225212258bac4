using System.Numerics;

namespace Gallop.Engine.Graphics;

/// <summary>Shapes swept along a path (tubes, tails, rails) and profiles pushed out along Z (walls, gables, signs).</summary>
public static class MeshSweeps
{
    /// <summary>
    /// A tube through <paramref name="path"/> with an elliptical section per point: <c>radii[i].X</c> across the
    /// path's side axis, <c>radii[i].Y</c> across its up axis. The side axis starts as the component of
    /// <paramref name="side"/> across the path and is carried along without twisting. Ends are closed when
    /// <paramref name="caps"/> is set.
    /// </summary>
    public static MeshBuilder Tube(this MeshBuilder b, IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> radii,
                                   int segments, Vector3 side, bool caps = true)
    {
        int n = path.Count;
        if (n < 2 || radii.Count != n) throw new ArgumentException("a tube needs two or more points, one section each");
        var frames = new (Vector3 t, Vector3 s, Vector3 u)[n];
        var s0 = side;
        for (int i = 0; i < n; i++)
        {
            var t = Vector3.Normalize(path[Math.Min(n - 1, i + 1)] - path[Math.Max(0, i - 1)]);
            var s = s0 - t * Vector3.Dot(s0, t);
            if (s.LengthSquared() < 1e-8f) s = Vector3.Cross(t, MathF.Abs(t.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            s = Vector3.Normalize(s);
            frames[i] = (t, s, Vector3.Cross(t, s));
            s0 = s;
        }
        int first = b.VertexCount, cols = segments + 1;
        for (int j = 0; j < n; j++)
        {
            var (_, s, u) = frames[j];
            for (int i = 0; i <= segments; i++)
            {
                float a = i * MathF.Tau / segments;
                float c = MathF.Cos(a), sn = MathF.Sin(a);
                var offset = s * (c * radii[j].X) + u * (sn * radii[j].Y);
                var normal = s * (c / MathF.Max(radii[j].X, 1e-4f)) + u * (sn / MathF.Max(radii[j].Y, 1e-4f));
                b.Vertex(path[j] + offset, normal, new Vector2(i / (float)segments, j / (float)(n - 1)));
            }
        }
        // Around the ring first, then along the path: with u = t × s that faces outward.
        for (int j = 0; j + 1 < n; j++)
            for (int i = 0; i < segments; i++)
            {
                int a = first + j * cols + i;
                b.Quad(a, a + 1, a + cols + 1, a + cols);
            }
        if (caps)
        {
            TubeCap(b, path[0], frames[0], radii[0], segments, -1);
            TubeCap(b, path[^1], frames[^1], radii[^1], segments, 1);
        }
        return b;
    }

    static void TubeCap(MeshBuilder b, Vector3 at, (Vector3 t, Vector3 s, Vector3 u) f, Vector2 r, int segments, int dir)
    {
        if (r.X < 1e-5f || r.Y < 1e-5f) return;
        var n = f.t * dir;
        int c = b.Vertex(at, n, new Vector2(0.5f, 0.5f));
        int first = b.VertexCount;
        for (int i = 0; i < segments; i++)
        {
            float a = i * MathF.Tau / segments;
            b.Vertex(at + f.s * (MathF.Cos(a) * r.X) + f.u * (MathF.Sin(a) * r.Y), n,
                     new Vector2(0.5f + MathF.Cos(a) / 2, 0.5f + MathF.Sin(a) / 2));
        }
        for (int i = 0; i < segments; i++)
        {
            int p = first + i, q = first + (i + 1) % segments;
            if (dir > 0) b.Triangle(c, p, q); else b.Triangle(c, q, p);
        }
    }

    /// <summary>
    /// Pushes a convex profile drawn in the XY plane (counter-clockwise seen from +Z) out along Z from −depth/2 to
    /// +depth/2, with flat sides and both faces closed. Gable walls, signs and planks.
    /// </summary>
    public static MeshBuilder Extrude(this MeshBuilder b, Vector3 center, IReadOnlyList<Vector2> profile, float depth)
    {
        int n = profile.Count;
        if (n < 3) throw new ArgumentException("a profile needs three or more points");
        float hz = depth / 2;
        Vector3 P(int i, float z) => center + new Vector3(profile[i % n].X, profile[i % n].Y, z);
        for (int i = 0; i < n; i++)
            b.FlatQuad(P(i, hz), P(i, -hz), P(i + 1, -hz), P(i + 1, hz));
        var front = Vector3.UnitZ; var back = -Vector3.UnitZ;
        int f0 = b.VertexCount;
        for (int i = 0; i < n; i++) b.Vertex(P(i, hz), front, new Vector2(profile[i].X, -profile[i].Y));
        for (int i = 1; i + 1 < n; i++) b.Triangle(f0, f0 + i, f0 + i + 1);
        int k0 = b.VertexCount;
        for (int i = 0; i < n; i++) b.Vertex(P(i, -hz), back, new Vector2(-profile[i].X, -profile[i].Y));
        for (int i = 1; i + 1 < n; i++) b.Triangle(k0, k0 + i + 1, k0 + i);
        return b;
    }
}
