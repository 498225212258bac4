using System.Numerics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Places things at random, the same every load: off the paths, out of the lakes, off every level's route
/// (<see cref="RouteCorridors"/>) and out of kept-clear boxes.
/// </summary>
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
        foreach (var (centre, radius) in WorldLayout.Lakes)
            if (Vector2.Distance(new Vector2(x, z), centre) < radius + 9f) return false;
        if (RouteCorridors.Near(x, z)) return false;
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

    /// <summary>A belt of trees along the sides of the piece (<paramref name="min"/>, <paramref name="max"/>) that face
    /// the outside of the map, in lengths of half a piece.</summary>
    public void OuterBelt(PropBatch batch, Vector2 min, Vector2 max, int seed)
    {
        const float step = WorldLayout.EdgeStep;
        for (float x = min.X; x < max.X - 1f; x += step)
        {
            if (!WorldLayout.Covered(new Vector2(x + step / 2f, min.Y - step / 2f))) Line(batch, new(x, min.Y + 3), new(x + step, min.Y + 3), seed);
            if (!WorldLayout.Covered(new Vector2(x + step / 2f, max.Y + step / 2f))) Line(batch, new(x, max.Y - 3), new(x + step, max.Y - 3), seed + 1);
        }
        for (float z = min.Y; z < max.Y - 1f; z += step)
        {
            if (!WorldLayout.Covered(new Vector2(min.X - step / 2f, z + step / 2f))) Line(batch, new(min.X + 3, z), new(min.X + 3, z + step), seed + 2);
            if (!WorldLayout.Covered(new Vector2(max.X + step / 2f, z + step / 2f))) Line(batch, new(max.X - 3, z), new(max.X - 3, z + step), seed + 3);
        }
    }

    void Line(PropBatch batch, Vector2 a, Vector2 b, int seed)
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
}
