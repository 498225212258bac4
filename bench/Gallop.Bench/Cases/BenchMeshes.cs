/*
 * Builds meshes in code by filling lists of positions, normals, texture coordinates and triangle
 * indices and copying them into arrays. Box and Cone supply their own normals and go through
 * Finish; Terrain has its normals computed from its triangles. Cone and Terrain then pass through
 * FixWinding, which needs the normals already in place.
 */
using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Bench.Cases;

/// <summary>Plain procedural meshes for the renderer benchmark.</summary>
static class BenchMeshes
{
    public static Mesh Box(string name, Vector3 size)
    {
        var h = size / 2;
        var pos = new List<Vector3>(); var nrm = new List<Vector3>(); var uv = new List<Vector2>(); var idx = new List<int>();
        // Adds one face with four vertices of its own, so that the box's edges stay hard: 24
        // vertices and 36 indices in all. n is the outward axis, u and v span the face. For size
        // (1.2, 0.8, 1) the +X face is centred at (0.6, 0, 0) and reaches 0.5 along z and 0.4
        // along y.
        void Face(Vector3 n, Vector3 u, Vector3 v)
        {
            int b = pos.Count;
            var c = n * h;
            var du = u * h; var dv = v * h;
            pos.Add(c - du - dv); pos.Add(c + du - dv); pos.Add(c + du + dv); pos.Add(c - du + dv);
            for (int i = 0; i < 4; i++) nrm.Add(n);
            uv.Add(new(0, 0)); uv.Add(new(1, 0)); uv.Add(new(1, 1)); uv.Add(new(0, 1));
            // Wound so that Cross(b - a, c - a) points along the outward normal.
            if (Vector3.Dot(Vector3.Cross(u, v), n) > 0) idx.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3 });
            else idx.AddRange(new[] { b, b + 2, b + 1, b, b + 3, b + 2 });
        }
        Face(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY); Face(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ); Face(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY); Face(-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        return Finish(name, pos, nrm, uv, idx);
    }

    /// <summary>A cone (or a cylinder when <paramref name="top"/> equals <paramref name="bottom"/>) standing on y = 0.</summary>
    public static Mesh Cone(string name, float bottom, float top, float height, int sides)
    {
        var pos = new List<Vector3>(); var nrm = new List<Vector3>(); var uv = new List<Vector2>(); var idx = new List<int>();
        // The side's normals lean up by the radius lost per unit of height: a cone from 1.6 to
        // 0.05 over 4 gives 0.3875, a cylinder gives 0. Height must not be zero.
        float slope = (bottom - top) / height;
        // One column more than there are sides: the last repeats the first's position so that u
        // can run on to 1 instead of jumping back to 0. Only the side is built, with no end caps.
        for (int i = 0; i <= sides; i++)
        {
            float a = i * MathF.Tau / sides;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var n = Vector3.Normalize(d + Vector3.UnitY * slope);
            pos.Add(d * bottom); nrm.Add(n); uv.Add(new(i / (float)sides, 0));
            pos.Add(d * top + Vector3.UnitY * height); nrm.Add(n); uv.Add(new(i / (float)sides, 1));
        }
        for (int i = 0; i < sides; i++)
        {
            int b = i * 2;
            // Each column adds its bottom vertex and then its top one, so b and b + 1 are this
            // column's, b + 2 and b + 3 the next one's.
            idx.AddRange(new[] { b, b + 1, b + 3, b, b + 3, b + 2 });
        }
        return FixWinding(Finish(name, pos, nrm, uv, idx));
    }

    /// <summary>Rolling ground of <paramref name="cells"/>² quads over <paramref name="size"/> metres.</summary>
    public static Mesh Terrain(string name, int cells, float size, Func<float, float, float> height)
    {
        var pos = new List<Vector3>(); var uv = new List<Vector2>(); var col = new List<Color>(); var idx = new List<int>();
        for (int z = 0; z <= cells; z++)
            for (int x = 0; x <= cells; x++)
            {
                // Centres the grid on the origin: a size of 320 runs from -160 to 160 on both
                // axes.
                float wx = (x / (float)cells - 0.5f) * size, wz = (z / (float)cells - 0.5f) * size;
                float y = height(wx, wz);
                pos.Add(new(wx, y, wz));
                uv.Add(new(x / 8f, z / 8f));
                // Higher ground is brighter: height 0 gives 150, and the clamp holds from -5
                // downwards (90) and from about 5.8 upwards (220), which also keeps the value
                // within a byte.
                byte g = (byte)Math.Clamp(150 + y * 12, 90, 220);
                col.Add(new Color((byte)(g * 0.55f), g, (byte)(g * 0.4f)));
            }
        for (int z = 0; z < cells; z++)
            for (int x = 0; x < cells; x++)
            {
                // A row holds cells + 1 vertices, so c lies one row after a: with 96 cells, a = 0
                // gives b = 1, c = 97 and d = 98.
                int a = z * (cells + 1) + x, b = a + 1, c = a + cells + 1, d = c + 1;
                idx.AddRange(new[] { a, c, d, a, d, b });
            }
        var m = new Mesh(name) { Positions = pos.ToArray(), Uvs = uv.ToArray(), Colors = col.ToArray(), Indices = idx.ToArray() };
        // Must come before FixWinding, which reads the normals.
        m.RecalculateNormals();
        m = FixWinding(m);
        m.Touch();
        return m;
    }

    static Mesh Finish(string name, List<Vector3> pos, List<Vector3> nrm, List<Vector2> uv, List<int> idx)
    {
        var m = new Mesh(name) { Positions = pos.ToArray(), Normals = nrm.ToArray(), Uvs = uv.ToArray(), Indices = idx.ToArray() };
        m.Touch();
        return m;
    }

    /// <summary>Turns any triangle whose winding disagrees with its vertex normals.</summary>
    static Mesh FixWinding(Mesh m)
    {
        var i = m.Indices;
        for (int t = 0; t + 2 < i.Length; t += 3)
        {
            var f = Vector3.Cross(m.Positions[i[t + 1]] - m.Positions[i[t]], m.Positions[i[t + 2]] - m.Positions[i[t]]);
            // Only the triangle's first vertex normal is consulted. The swap is made in the mesh's
            // own index array, and a zero-area triangle is left as it is.
            if (Vector3.Dot(f, m.Normals[i[t]]) < 0) (i[t + 1], i[t + 2]) = (i[t + 2], i[t + 1]);
        }
        return m;
    }
}
