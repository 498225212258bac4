namespace Gallop.Engine.Physics;

/// <summary>
/// The broad phase for colliders without a body: a uniform grid of square cells on the ground plane. A
/// collider is listed in every cell its bounds touch; very large ones (terrain) sit in one list that every
/// query visits. Cell lists are kept when they empty, so a settled scene allocates nothing.
/// </summary>
internal sealed class StaticGrid
{
    public const float CellSize = 8f;
    const int MaxCellsPerCollider = 256;
    readonly Dictionary<long, List<Collider>> cells = new();
    public readonly List<Collider> Large = new();

    static long Key(int x, int z) => ((long)x << 32) ^ (uint)z;
    static int CellOf(float v) => (int)MathF.Floor(v / CellSize);

    public void Insert(Collider c)
    {
        var b = c.bounds;
        int x0 = CellOf(b.Min.X), z0 = CellOf(b.Min.Z), x1 = CellOf(b.Max.X), z1 = CellOf(b.Max.Z);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerCollider)
        {
            Large.Add(c);
            c.inLarge = true;
            return;
        }
        c.cellX0 = x0; c.cellZ0 = z0; c.cellX1 = x1; c.cellZ1 = z1;
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var list)) cells[Key(x, z)] = list = new List<Collider>(4);
                list.Add(c);
            }
        c.inGrid = true;
    }

    public void Remove(Collider c)
    {
        if (c.inLarge) { Large.Remove(c); c.inLarge = false; }
        if (!c.inGrid) return;
        for (int x = c.cellX0; x <= c.cellX1; x++)
            for (int z = c.cellZ0; z <= c.cellZ1; z++)
                if (cells.TryGetValue(Key(x, z), out var list)) list.Remove(c);
        c.inGrid = false;
    }

    /// <summary>Re-files a collider whose bounds changed, when it now touches other cells.</summary>
    public void Moved(Collider c)
    {
        var b = c.bounds;
        if (c.inGrid && CellOf(b.Min.X) == c.cellX0 && CellOf(b.Min.Z) == c.cellZ0 &&
            CellOf(b.Max.X) == c.cellX1 && CellOf(b.Max.Z) == c.cellZ1) return;
        Remove(c);
        Insert(c);
    }

    /// <summary>How many cells an area spans; callers walk every collider instead when this is large.</summary>
    public static long CellCount(in Aabb a) =>
        (long)(CellOf(a.Max.X) - CellOf(a.Min.X) + 1) * (CellOf(a.Max.Z) - CellOf(a.Min.Z) + 1);

    /// <summary>Visits each collider whose cells meet <paramref name="area"/> once (by stamp), large ones included.</summary>
    public void Query<TState>(in Aabb area, int stamp, ref TState state, Visitor<TState> visit)
    {
        for (int i = 0; i < Large.Count; i++)
        {
            var c = Large[i];
            if (c.queryStamp == stamp) continue;
            c.queryStamp = stamp;
            visit(c, ref state);
        }
        int x0 = CellOf(area.Min.X), z0 = CellOf(area.Min.Z), x1 = CellOf(area.Max.X), z1 = CellOf(area.Max.Z);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var list)) continue;
                for (int i = 0; i < list.Count; i++)
                {
                    var c = list[i];
                    if (c.queryStamp == stamp) continue;
                    c.queryStamp = stamp;
                    visit(c, ref state);
                }
            }
    }

    public delegate void Visitor<TState>(Collider c, ref TState state);
}
