using System.Numerics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>Places things at random, the same every load, off the paths, out of the lake and out of kept-clear boxes.</summary>
public sealed class Scatter
{
    readonly Random rng;
    readonly List<(Vector2 Min, Vector2 Max)> clear = new();

    public Scatter(int seed) => rng = new Random(seed);

    public float Next(float a, float b) => a + (float)rng.NextDouble() * (b - a);
    public int Next(int n) => rng.Next(n);

    /// <summary>Keeps the box (<paramref name="min"/>, <paramref name="max"/>) free of scattered things.</summary>
    public Scatter Keep(Vector2 min, Vector2 max) { clear.Add((min, max)); return this; }

    public bool Free(float x, float z, float pathMargin = 3f)
    {
        if (WorldPaths.Distance(x, z) < WorldPaths.HalfWidth + pathMargin) return false;
        if (Vector2.Distance(new Vector2(x, z), WorldLayout.LakeCentre) < WorldLayout.LakeRadius + 9f) return false;
        foreach (var (min, max) in clear)
            if (x >= min.X && x <= max.X && z >= min.Y && z <= max.Y) return false;
        return true;
    }

    /// <summary>Up to <paramref name="count"/> free points inside the box, inset 3 m from its sides.</summary>
    public IEnumerable<Vector2> Points(Vector2 min, Vector2 max, int count, float pathMargin = 3f)
    {
        int made = 0;
        for (int tries = 0; made < count && tries < count * 8; tries++)
        {
            float x = Next(min.X + 3f, max.X - 3f), z = Next(min.Y + 3f, max.Y - 3f);
            if (!Free(x, z, pathMargin)) continue;
            made++;
            yield return new Vector2(x, z);
        }
    }

    /// <summary>A belt of trees along the sides of the box that face the outside of the map.</summary>
    public void TreeBelt(PropBatch batch, Vector2 min, Vector2 max, bool west, bool east, bool south, bool north, int seed)
    {
        void Line(Vector2 a, Vector2 b)
        {
            float len = Vector2.Distance(a, b);
            var n = Vector2.Normalize(new Vector2(-(b.Y - a.Y), b.X - a.X));
            for (float t = 2f; t < len - 2f; t += Next(4.5f, 7.5f))
            {
                var p = a + (b - a) * (t / len) + n * Next(-2.5f, 2.5f);
                if (!Free(p.X, p.Y, 1f)) continue;
                int s = seed + (int)t;
                if (Next(3) == 0) NatureProps.Broadleaf(batch, p.X, p.Y, Next(0.9f, 1.3f), s);
                else NatureProps.Pine(batch, p.X, p.Y, Next(1f, 1.5f), s);
            }
        }
        if (west) Line(new(min.X + 3, min.Y), new(min.X + 3, max.Y));
        if (east) Line(new(max.X - 3, min.Y), new(max.X - 3, max.Y));
        if (south) Line(new(min.X, min.Y + 3), new(max.X, min.Y + 3));
        if (north) Line(new(min.X, max.Y - 3), new(max.X, max.Y - 3));
    }
}
