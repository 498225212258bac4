using System.Numerics;

namespace Gallop.Engine.Graphics;

/// <summary>Triangles with positions, normals, texture coordinates and optional vertex colours.</summary>
public sealed class Mesh
{
    static int nextId;

    public Mesh(string name) { Name = name; Id = Interlocked.Increment(ref nextId); }

    public int Id { get; }
    public string Name { get; }
    public Vector3[] Positions { get; set; } = Array.Empty<Vector3>();
    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();
    public Vector2[] Uvs { get; set; } = Array.Empty<Vector2>();
    /// <summary>Per-vertex colours multiplied with the material; empty means white.</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();
    /// <summary>Counter-clockwise triangles (seen from outside).</summary>
    public int[] Indices { get; set; } = Array.Empty<int>();
    public int Version { get; private set; }
    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Axis-aligned bounds in the mesh's own space, valid after <see cref="Touch"/>.</summary>
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }

    /// <summary>Marks the mesh changed (re-upload) and recomputes its bounds.</summary>
    public void Touch()
    {
        Version++;
        if (Positions.Length == 0) { BoundsMin = BoundsMax = Vector3.Zero; return; }
        var min = new Vector3(float.MaxValue); var max = new Vector3(float.MinValue);
        foreach (var p in Positions) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        BoundsMin = min; BoundsMax = max;
    }

    /// <summary>Smooth normals from the triangles.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[Positions.Length];
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            int a = Indices[i], b = Indices[i + 1], c = Indices[i + 2];
            var f = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            n[a] += f; n[b] += f; n[c] += f;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 0 ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        Normals = n;
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices)";
}
