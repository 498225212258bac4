using System.Numerics;

namespace Gallop.Engine.Graphics;

/// <summary>How texture coordinates are made for the vertices a builder adds.</summary>
public enum UvMode
{
    /// <summary>Each shape's own coordinates (0..1 around a cylinder, per face of a box).</summary>
    Native,
    /// <summary>From the builder-space position seen from the side: u = z, v = y.</summary>
    SideZY,
    /// <summary>
    /// Seen from the side, bent round the front, back and top by the normal (u = z + x·nz, v = −y + x·ny), so a
    /// pattern does not smear into streaks on faces turned away from the side. For animal coats.
    /// </summary>
    SideWrap,
    /// <summary>From the builder-space position seen from above: u = x, v = z (ground, decals).</summary>
    TopXZ,
    /// <summary>Picks the projection plane from the normal, so walls and floors all tile evenly.</summary>
    Box,
}

/// <summary>
/// Collects triangles for one mesh. Shapes (see <see cref="MeshShapes"/>) are added through <see cref="Placement"/>,
/// the builder-space pose of the next shape, and coloured with <see cref="Color"/> (vertex colours multiply the
/// material). Cross(b − a, c − a) of every triangle points out of the surface.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>Meshes stay under this many vertices so every renderer can use 16-bit indices.</summary>
    public const int MaxVertices = 65000;

    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<Color> colors = new();
    readonly List<int> indices = new();
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalMatrix = Matrix4x4.Identity;

    /// <summary>Pose of the shapes added next, in builder space.</summary>
    public Matrix4x4 Placement
    {
        get => placement;
        set
        {
            placement = value;
            Matrix4x4.Invert(value, out var inv);
            normalMatrix = Matrix4x4.Transpose(inv);
        }
    }

    public Color Color { get; set; } = Color.White;
    public UvMode UvMode { get; set; } = UvMode.Native;
    /// <summary>World units per texture repeat for the projected modes.</summary>
    public float UvScale { get; set; } = 1f;
    /// <summary>Added to projected coordinates (to line a coat up with the body).</summary>
    public Vector2 UvOffset { get; set; }

    public int VertexCount => positions.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>Sets <see cref="Placement"/> from a position, a rotation and a scale.</summary>
    public MeshBuilder At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) *
                    Matrix4x4.CreateTranslation(position);
        return this;
    }

    public MeshBuilder At(Vector3 position) => At(position, Quaternion.Identity, Vector3.One);
    public MeshBuilder At(Vector3 position, Quaternion rotation) => At(position, rotation, Vector3.One);
    public MeshBuilder Reset() { Placement = Matrix4x4.Identity; Color = Color.White; return this; }

    /// <summary>Adds a vertex given in shape space; returns its index.</summary>
    public int Vertex(Vector3 p, Vector3 n, Vector2 uv)
    {
        var wp = Vector3.Transform(p, placement);
        var wn = Vector3.TransformNormal(n, normalMatrix);
        wn = wn.LengthSquared() > 1e-12f ? Vector3.Normalize(wn) : Vector3.UnitY;
        positions.Add(wp);
        normals.Add(wn);
        uvs.Add(Project(wp, wn, uv));
        colors.Add(Color);
        return positions.Count - 1;
    }

    /// <summary>Adds a vertex with its own colour.</summary>
    public int Vertex(Vector3 p, Vector3 n, Vector2 uv, Color color)
    {
        var keep = Color;
        Color = color;
        int i = Vertex(p, n, uv);
        Color = keep;
        return i;
    }

    Vector2 Project(Vector3 p, Vector3 n, Vector2 native)
    {
        float s = 1f / UvScale;
        Vector2 uv = UvMode switch
        {
            UvMode.SideZY => new Vector2(p.Z * s, -p.Y * s),
            UvMode.SideWrap => new Vector2((p.Z + p.X * n.Z) * s, (-p.Y + p.X * n.Y) * s),
            UvMode.TopXZ => new Vector2(p.X * s, p.Z * s),
            UvMode.Box => MathF.Abs(n.Y) >= MathF.Abs(n.X) && MathF.Abs(n.Y) >= MathF.Abs(n.Z)
                ? new Vector2(p.X * s, p.Z * s)
                : MathF.Abs(n.X) >= MathF.Abs(n.Z) ? new Vector2(p.Z * s, -p.Y * s) : new Vector2(p.X * s, -p.Y * s),
            _ => native,
        };
        return UvMode == UvMode.Native ? uv : uv + UvOffset;
    }

    public void Triangle(int a, int b, int c) { indices.Add(a); indices.Add(b); indices.Add(c); }

    /// <summary>Two triangles a-b-c and a-c-d of a quad whose corners run counter-clockwise seen from outside.</summary>
    public void Quad(int a, int b, int c, int d) { Triangle(a, b, c); Triangle(a, c, d); }

    /// <summary>A flat quad from four shape-space corners (counter-clockwise seen from outside).</summary>
    public void FlatQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var n = Vector3.Cross(b - a, c - a);
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
        Quad(Vertex(a, n, new Vector2(0, 1)), Vertex(b, n, new Vector2(1, 1)),
             Vertex(c, n, new Vector2(1, 0)), Vertex(d, n, new Vector2(0, 0)));
    }

    /// <summary>A flat triangle from three shape-space corners.</summary>
    public void FlatTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
        Triangle(Vertex(a, n, new Vector2(0, 1)), Vertex(b, n, new Vector2(1, 1)), Vertex(c, n, new Vector2(0.5f, 0)));
    }

    /// <summary>Copies a finished mesh in at <see cref="Placement"/>, its colours multiplied by <see cref="Color"/>.</summary>
    public void Append(Mesh mesh)
    {
        int start = positions.Count;
        bool hasColors = mesh.Colors.Length == mesh.Positions.Length;
        bool hasUv = mesh.Uvs.Length == mesh.Positions.Length;
        bool hasNormals = mesh.Normals.Length == mesh.Positions.Length;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var c = hasColors ? mesh.Colors[i] * Color : Color;
            Vertex(mesh.Positions[i], hasNormals ? mesh.Normals[i] : Vector3.UnitY, hasUv ? mesh.Uvs[i] : Vector2.Zero, c);
        }
        foreach (var i in mesh.Indices) indices.Add(start + i);
    }

    /// <summary>Moves every vertex added from <paramref name="firstVertex"/> on (a wobble, a bend).</summary>
    public void Deform(int firstVertex, Func<Vector3, Vector3> move)
    {
        for (int i = firstVertex; i < positions.Count; i++) positions[i] = move(positions[i]);
    }

    /// <summary>Recomputes smooth normals of the vertices from <paramref name="firstVertex"/> on from their triangles.</summary>
    public void SmoothNormals(int firstVertex, int firstIndex)
    {
        for (int i = firstVertex; i < normals.Count; i++) normals[i] = Vector3.Zero;
        for (int i = firstIndex; i + 2 < indices.Count; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            var f = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (a >= firstVertex) normals[a] += f;
            if (b >= firstVertex) normals[b] += f;
            if (c >= firstVertex) normals[c] += f;
        }
        for (int i = firstVertex; i < normals.Count; i++)
            normals[i] = normals[i].LengthSquared() > 1e-12f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
    }

    /// <summary>The collected triangles as a mesh with bounds computed.</summary>
    public Mesh ToMesh(string name)
    {
        if (positions.Count > MaxVertices)
            throw new InvalidOperationException($"mesh '{name}' has {positions.Count} vertices; split it (limit {MaxVertices})");
        var m = new Mesh(name)
        {
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            Uvs = uvs.ToArray(),
            Colors = colors.ToArray(),
            Indices = indices.ToArray(),
        };
        m.Touch();
        return m;
    }

    public void Clear()
    {
        positions.Clear(); normals.Clear(); uvs.Clear(); colors.Clear(); indices.Clear();
        Reset();
    }
}
