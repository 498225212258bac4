using System.Numerics;

namespace Gallop.Engine.Graphics;

/// <summary>Flat-sided shapes for a <see cref="MeshBuilder"/>: boxes, rounded boxes, planes and discs.</summary>
public static class MeshShapes
{
    static readonly Vector3[] FaceNormals =
        { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };

    /// <summary>An axis-aligned box of <paramref name="size"/> centred on <paramref name="center"/> (flat faces).</summary>
    public static MeshBuilder Box(this MeshBuilder b, Vector3 center, Vector3 size)
    {
        var h = size / 2f;
        foreach (var n in FaceNormals)
        {
            Axes(n, out var u, out var v);
            var c = center + n * Dot(h, n);
            var du = u * Dot(h, u); var dv = v * Dot(h, v);
            int i0 = b.Vertex(c - du - dv, n, new Vector2(0, 1));
            int i1 = b.Vertex(c + du - dv, n, new Vector2(1, 1));
            int i2 = b.Vertex(c + du + dv, n, new Vector2(1, 0));
            int i3 = b.Vertex(c - du + dv, n, new Vector2(0, 0));
            b.Quad(i0, i1, i2, i3);
        }
        return b;
    }

    /// <summary>
    /// A box with its edges rounded to <paramref name="radius"/>, smooth-shaded; <paramref name="segments"/> steps
    /// per rounded edge. Made from a subdivided cube whose points are pushed out from a smaller inner box.
    /// </summary>
    public static MeshBuilder RoundedBox(this MeshBuilder b, Vector3 center, Vector3 size, float radius, int segments = 3)
    {
        var h = size / 2f;
        float r = MathF.Min(radius, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
        var inner = h - new Vector3(r);
        segments = Math.Max(1, segments);
        foreach (var n in FaceNormals)
        {
            Axes(n, out var u, out var v);
            float hu = Dot(h, u), hv = Dot(h, v), hn = Dot(h, n);
            var us = Steps(hu, r, segments); var vs = Steps(hv, r, segments);
            int cols = us.Length, first = b.VertexCount;
            for (int j = 0; j < vs.Length; j++)
                for (int i = 0; i < cols; i++)
                {
                    var q = u * us[i] + v * vs[j] + n * hn;
                    var core = Vector3.Clamp(q, -inner, inner);
                    var d = q - core;
                    var dir = d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : n;
                    var p = center + core + dir * r;
                    b.Vertex(p, dir, new Vector2(i / (float)(cols - 1), 1f - j / (float)(vs.Length - 1)));
                }
            for (int j = 0; j + 1 < vs.Length; j++)
                for (int i = 0; i + 1 < cols; i++)
                {
                    int a = first + j * cols + i;
                    b.Quad(a, a + 1, a + 1 + cols, a + cols);
                }
        }
        return b;
    }

    /// <summary>Coordinates across a face: dense near the rounded edges, one span over the flat middle.</summary>
    static float[] Steps(float half, float r, int segments)
    {
        var list = new List<float>();
        for (int k = 0; k <= segments; k++) list.Add(-half + r * k / segments);
        for (int k = 0; k <= segments; k++)
        {
            float x = half - r + r * k / segments;
            if (x > list[^1] + 1e-5f) list.Add(x);
        }
        return list.ToArray();
    }

    /// <summary>A flat rectangle in the XZ plane facing up, of <paramref name="size"/> (x, z).</summary>
    public static MeshBuilder Plane(this MeshBuilder b, Vector3 center, Vector2 size)
    {
        var hx = size.X / 2; var hz = size.Y / 2;
        b.FlatQuad(center + new Vector3(-hx, 0, -hz), center + new Vector3(-hx, 0, hz),
                   center + new Vector3(hx, 0, hz), center + new Vector3(hx, 0, -hz));
        return b;
    }

    /// <summary>A flat disc in the XZ plane facing up; texture coordinates run 0..1 across it.</summary>
    public static MeshBuilder Disc(this MeshBuilder b, Vector3 center, float radius, int segments = 16)
    {
        int c = b.Vertex(center, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        int first = b.VertexCount;
        for (int i = 0; i < segments; i++)
        {
            float a = i * MathF.Tau / segments;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            b.Vertex(center + d * radius, Vector3.UnitY, new Vector2(0.5f + d.X * 0.5f, 0.5f + d.Z * 0.5f));
        }
        for (int i = 0; i < segments; i++) b.Triangle(c, first + (i + 1) % segments, first + i);
        return b;
    }

    /// <summary>A wedge (a roof's triangular prism): a ridge along X at the top, <paramref name="size"/> overall.</summary>
    public static MeshBuilder Wedge(this MeshBuilder b, Vector3 center, Vector3 size)
    {
        var h = size / 2f;
        var l0 = center + new Vector3(-h.X, -h.Y, -h.Z); var l1 = center + new Vector3(-h.X, -h.Y, h.Z);
        var r0 = center + new Vector3(h.X, -h.Y, -h.Z); var r1 = center + new Vector3(h.X, -h.Y, h.Z);
        var lt = center + new Vector3(-h.X, h.Y, 0); var rt = center + new Vector3(h.X, h.Y, 0);
        b.FlatQuad(l0, lt, rt, r0);          // slope facing -Z
        b.FlatQuad(r1, rt, lt, l1);          // slope facing +Z
        b.FlatTriangle(l1, lt, l0);          // gable -X
        b.FlatTriangle(r0, rt, r1);          // gable +X
        b.FlatQuad(l0, r0, r1, l1);          // floor
        return b;
    }

    static float Dot(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Dot(a, b));

    /// <summary>Two unit axes across a face with normal <paramref name="n"/>, so that u × v = n.</summary>
    static void Axes(Vector3 n, out Vector3 u, out Vector3 v)
    {
        var helper = MathF.Abs(n.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        u = Vector3.Normalize(Vector3.Cross(helper, n));
        v = Vector3.Cross(n, u);
    }
}
