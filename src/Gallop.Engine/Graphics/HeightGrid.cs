using System.Numerics;

namespace Gallop.Engine.Graphics;

/// <summary>
/// Heights on a regular grid in the XZ plane: sample (i, j) sits at <see cref="Origin"/> + (i, 0, j) × cell size.
/// Each cell is drawn as two triangles split from (i, j) to (i + 1, j + 1); <see cref="HeightAt"/> follows those
/// triangles exactly, so what stands on the ground and what is drawn agree.
/// </summary>
public sealed class HeightGrid
{
    public HeightGrid(int samplesX, int samplesZ, float cellSize, Vector3 origin)
    {
        if (samplesX < 2 || samplesZ < 2) throw new ArgumentOutOfRangeException(nameof(samplesX), "two samples or more each way");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        SamplesX = samplesX; SamplesZ = samplesZ; CellSize = cellSize; Origin = origin;
        Heights = new float[samplesX * samplesZ];
    }

    public int SamplesX { get; }
    public int SamplesZ { get; }
    public float CellSize { get; }
    /// <summary>World position of sample (0, 0) at height 0.</summary>
    public Vector3 Origin { get; }
    /// <summary>Heights above <see cref="Origin"/>.Y, row by row along X.</summary>
    public float[] Heights { get; }

    public float SizeX => (SamplesX - 1) * CellSize;
    public float SizeZ => (SamplesZ - 1) * CellSize;

    public float this[int i, int j]
    {
        get => Heights[Math.Clamp(j, 0, SamplesZ - 1) * SamplesX + Math.Clamp(i, 0, SamplesX - 1)];
        set => Heights[j * SamplesX + i] = value;
    }

    /// <summary>The world position of sample (i, j).</summary>
    public Vector3 Point(int i, int j) => Origin + new Vector3(i * CellSize, this[i, j], j * CellSize);

    public bool Contains(float x, float z) =>
        x >= Origin.X && z >= Origin.Z && x <= Origin.X + SizeX && z <= Origin.Z + SizeZ;

    /// <summary>World height of the surface at (x, z); outside the grid the nearest edge is used.</summary>
    public float HeightAt(float x, float z)
    {
        float gx = Math.Clamp((x - Origin.X) / CellSize, 0, SamplesX - 1.0001f);
        float gz = Math.Clamp((z - Origin.Z) / CellSize, 0, SamplesZ - 1.0001f);
        int i = (int)gx, j = (int)gz;
        float fx = gx - i, fz = gz - j;
        float h00 = this[i, j], h11 = this[i + 1, j + 1];
        float h = fx >= fz
            ? h00 + (this[i + 1, j] - h00) * fx + (h11 - this[i + 1, j]) * fz
            : h00 + (this[i, j + 1] - h00) * fz + (h11 - this[i, j + 1]) * fx;
        return Origin.Y + h;
    }

    /// <summary>Smooth surface normal at sample (i, j) from its neighbours.</summary>
    public Vector3 NormalAt(int i, int j)
    {
        float dx = this[i + 1, j] - this[i - 1, j];
        float dz = this[i, j + 1] - this[i, j - 1];
        return Vector3.Normalize(new Vector3(-dx, 2 * CellSize, -dz));
    }

    /// <summary>Surface normal at a world point (x, z).</summary>
    public Vector3 NormalAt(float x, float z)
    {
        float e = CellSize * 0.5f;
        float dx = HeightAt(x + e, z) - HeightAt(x - e, z);
        float dz = HeightAt(x, z + e) - HeightAt(x, z - e);
        return Vector3.Normalize(new Vector3(-dx, 2 * e, -dz));
    }

    /// <summary>
    /// Adds the cells from sample (i0, j0) to (i1, j1) to <paramref name="b"/> (texture coordinates follow the
    /// builder's mode; use <see cref="UvMode.TopXZ"/> for ground). <paramref name="color"/> tints each sample.
    /// </summary>
    public void AddTo(MeshBuilder b, int i0, int j0, int i1, int j1, Func<int, int, Color>? color = null)
    {
        i0 = Math.Clamp(i0, 0, SamplesX - 1); i1 = Math.Clamp(i1, 0, SamplesX - 1);
        j0 = Math.Clamp(j0, 0, SamplesZ - 1); j1 = Math.Clamp(j1, 0, SamplesZ - 1);
        int cols = i1 - i0 + 1, first = b.VertexCount;
        var keep = b.Color;
        for (int j = j0; j <= j1; j++)
            for (int i = i0; i <= i1; i++)
            {
                if (color != null) b.Color = color(i, j);
                b.Vertex(Point(i, j), NormalAt(i, j), new Vector2(i / (float)(SamplesX - 1), j / (float)(SamplesZ - 1)));
            }
        b.Color = keep;
        for (int j = 0; j + 1 < j1 - j0 + 1; j++)
            for (int i = 0; i + 1 < cols; i++)
            {
                int a = first + j * cols + i;
                // (i, j) → (i, j + 1) → (i + 1, j + 1) faces up and splits the cell along the HeightAt diagonal.
                b.Triangle(a, a + cols, a + cols + 1);
                b.Triangle(a, a + cols + 1, a + 1);
            }
    }
}
