using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Tests.Scenes;

/// <summary>
/// The upward-facing surfaces the window would draw in a scene right now (shown, solid renderers), looked up from
/// above: how high the drawn ground is at a point, or that there is none.
/// </summary>
sealed class DrawnGround
{
    const float Bucket = 10f;
    readonly Dictionary<(int, int), List<(Vector3 A, Vector3 B, Vector3 C)>> buckets = new();

    public DrawnGround(Engine.Scene.Scene scene)
    {
        scene.Visit(go =>
        {
            if (!go.ActiveInHierarchy || go.GetComponent<MeshRenderer>() is not { Enabled: true, Mesh: { } mesh } r) return;
            if (r.Material is { Shading: Shading.Transparent }) return;
            var m = go.Transform.LocalToWorld;
            var p = mesh.Positions;
            var idx = mesh.Indices;
            for (int t = 0; t + 2 < idx.Length; t += 3)
            {
                var a = Vector3.Transform(p[idx[t]], m); var b = Vector3.Transform(p[idx[t + 1]], m); var c = Vector3.Transform(p[idx[t + 2]], m);
                var n = Vector3.Cross(b - a, c - a);
                if (n.LengthSquared() < 1e-10f || Vector3.Normalize(n).Y < 0.3f) continue;
                int x0 = Cell(MathF.Min(a.X, MathF.Min(b.X, c.X))), x1 = Cell(MathF.Max(a.X, MathF.Max(b.X, c.X)));
                int z0 = Cell(MathF.Min(a.Z, MathF.Min(b.Z, c.Z))), z1 = Cell(MathF.Max(a.Z, MathF.Max(b.Z, c.Z)));
                for (int i = x0; i <= x1; i++)
                    for (int j = z0; j <= z1; j++)
                    {
                        if (!buckets.TryGetValue((i, j), out var list)) buckets[(i, j)] = list = new();
                        list.Add((a, b, c));
                    }
            }
        });
    }

    static int Cell(float v) => (int)MathF.Floor(v / Bucket);

    /// <summary>The highest drawn ground over (x, z), or NaN where nothing is drawn.</summary>
    public float HeightAt(float x, float z)
    {
        float best = float.NaN;
        if (!buckets.TryGetValue((Cell(x), Cell(z)), out var list)) return best;
        foreach (var (a, b, c) in list)
        {
            // Barycentric weights of (x, z) in the triangle seen from above.
            float d = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
            if (MathF.Abs(d) < 1e-8f) continue;
            float u = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / d;
            float v = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / d;
            float w = 1f - u - v;
            const float e = -1e-4f;
            if (u < e || v < e || w < e) continue;
            float y = u * a.Y + v * b.Y + w * c.Y;
            if (float.IsNaN(best) || y > best) best = y;
        }
        return best;
    }
}
