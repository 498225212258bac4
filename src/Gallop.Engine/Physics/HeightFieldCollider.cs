using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>
/// Terrain: a grid of <see cref="Columns"/> × <see cref="Rows"/> heights, <see cref="CellSize"/> apart, whose
/// first sample sits at the object's position plus <see cref="Origin"/>. Heights between samples are bilinear.
/// The field follows the object's position only (terrain is not turned or scaled). Outside the grid there is
/// no ground.
/// </summary>
public sealed class HeightFieldCollider : Collider
{
    float[] heights = new float[4];
    float minHeight, maxHeight;
    Vector3 basePoint;

    public HeightFieldCollider() => SetHeights(2, 2, new float[4]);

    public int Columns { get; private set; }
    public int Rows { get; private set; }
    public float CellSize { get; set; } = 1f;
    /// <summary>Offset of sample (0, 0) from the object's position.</summary>
    public Vector3 Origin { get; set; }
    /// <summary>Row-major heights: index = row × Columns + column; rows go along +Z, columns along +X.</summary>
    public IReadOnlyList<float> Heights => heights;

    /// <summary>Replaces the grid. The array is used as it is; call <see cref="HeightsChanged"/> after editing it.</summary>
    public void SetHeights(int columns, int rows, float[] values)
    {
        if (columns < 2 || rows < 2) throw new ArgumentException("a height field needs at least 2 × 2 samples");
        if (values.Length != columns * rows) throw new ArgumentException("heights do not match the grid size");
        Columns = columns; Rows = rows; heights = values;
        HeightsChanged();
    }

    public void HeightsChanged()
    {
        minHeight = float.MaxValue; maxHeight = float.MinValue;
        foreach (var h in heights) { if (h < minHeight) minHeight = h; if (h > maxHeight) maxHeight = h; }
        MarkShapeDirty();
    }

    public float Width => (Columns - 1) * CellSize;
    public float Depth => (Rows - 1) * CellSize;

    public float HeightAt(int column, int row) =>
        heights[Math.Clamp(row, 0, Rows - 1) * Columns + Math.Clamp(column, 0, Columns - 1)];

    internal override void BuildShape(ref WorldShape s)
    {
        s.Kind = ShapeKind.HeightField;
        s.Field = this;
        basePoint = Transform.Position + Origin;
        s.Center = basePoint;
    }

    internal Aabb WorldBounds() => new(new Vector3(basePoint.X, basePoint.Y + minHeight, basePoint.Z),
        new Vector3(basePoint.X + Width, basePoint.Y + maxHeight, basePoint.Z + Depth));

    /// <summary>The world point (x, z) lies over the grid.</summary>
    public bool Covers(float x, float z)
    {
        GameObject?.World.Physics.Refresh(this);
        float lx = x - basePoint.X, lz = z - basePoint.Z;
        return lx >= 0 && lz >= 0 && lx <= Width && lz <= Depth;
    }

    /// <summary>World height of the surface at world (x, z); edges continue outside the grid.</summary>
    public float SampleHeight(float x, float z)
    {
        GameObject?.World.Physics.Refresh(this);
        Cell(x, z, out int c, out int r, out float fx, out float fz);
        float h00 = HeightAt(c, r), h10 = HeightAt(c + 1, r), h01 = HeightAt(c, r + 1), h11 = HeightAt(c + 1, r + 1);
        float h0 = h00 + (h10 - h00) * fx, h1 = h01 + (h11 - h01) * fx;
        return basePoint.Y + h0 + (h1 - h0) * fz;
    }

    /// <summary>Unit surface normal at world (x, z), from the bilinear slope.</summary>
    public Vector3 SampleNormal(float x, float z)
    {
        GameObject?.World.Physics.Refresh(this);
        Cell(x, z, out int c, out int r, out float fx, out float fz);
        float h00 = HeightAt(c, r), h10 = HeightAt(c + 1, r), h01 = HeightAt(c, r + 1), h11 = HeightAt(c + 1, r + 1);
        float dx = ((h10 - h00) * (1 - fz) + (h11 - h01) * fz) / CellSize;
        float dz = ((h01 - h00) * (1 - fx) + (h11 - h10) * fx) / CellSize;
        return Vector3.Normalize(new Vector3(-dx, 1f, -dz));
    }

    void Cell(float x, float z, out int c, out int r, out float fx, out float fz)
    {
        float gx = Math.Clamp((x - basePoint.X) / CellSize, 0f, Columns - 1);
        float gz = Math.Clamp((z - basePoint.Z) / CellSize, 0f, Rows - 1);
        c = Math.Min((int)gx, Columns - 2); r = Math.Min((int)gz, Rows - 2);
        fx = gx - c; fz = gz - r;
    }

    /// <summary>Marches the ray over the grid in half-cell steps and refines the crossing by bisection.</summary>
    internal bool Raycast(Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        t = 0; n = Vector3.UnitY;
        var b = WorldBounds();
        if (!b.Grow(0.01f).Ray(o, d, max, out float enter)) return false;
        if (d.X * d.X + d.Z * d.Z < 1e-10f)
        {
            // Straight up or down (every ground probe): the surface under the point, no marching.
            if (!Covers(o.X, o.Z)) return false;
            float h = SampleHeight(o.X, o.Z);
            if (d.Y >= 0f || o.Y < h) return false;
            t = (o.Y - h) / -d.Y;
            if (t > max) return false;
            n = SampleNormal(o.X, o.Z);
            return true;
        }
        float step = CellSize * 0.5f;
        float end = MathF.Min(max, enter + (b.Size.Length() + CellSize) * 1.01f);
        float prevT = enter;
        var p0 = o + d * enter;
        if (Covers(p0.X, p0.Z) && p0.Y < SampleHeight(p0.X, p0.Z)) return false;   // starts below the surface
        for (float tt = enter + step; ; tt += step)
        {
            if (tt > end) tt = end;
            var p = o + d * tt;
            if (Covers(p.X, p.Z) && p.Y <= SampleHeight(p.X, p.Z))
            {
                float lo = prevT, hi = tt;
                for (int i = 0; i < 20; i++)
                {
                    float mid = (lo + hi) * 0.5f;
                    var pm = o + d * mid;
                    if (Covers(pm.X, pm.Z) && pm.Y <= SampleHeight(pm.X, pm.Z)) hi = mid; else lo = mid;
                }
                t = hi;
                var hit = o + d * t;
                n = SampleNormal(hit.X, hit.Z);
                return true;
            }
            prevT = tt;
            if (tt >= end) return false;
        }
    }
}
