using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>The dressing of the eastern pieces: the woods, the hills with their jump line, the highland and the jumping field.</summary>
public static class PiecesEast
{
    static readonly Color red = new(214, 56, 48), blue = new(60, 110, 200), white = new(246, 242, 232);

    /// <summary>Terrain5: dense mixed woods with a clearing and fallen logs.</summary>
    public static void Woods(PropBatch b, Vector2 min, Vector2 max)
    {
        var s = new Scatter(505).Keep(new(288, 192), new(314, 214));
        foreach (var p in s.Points(min, max, 150, 1.5f))
        {
            if (s.Next(5) < 3) NatureProps.Pine(b, p.X, p.Y, s.Next(1f, 1.7f), (int)(p.X * 3 + p.Y));
            else NatureProps.Broadleaf(b, p.X, p.Y, s.Next(1f, 1.5f), (int)(p.X + p.Y * 3));
        }
        foreach (var p in s.Points(min, max, 40, 1f)) NatureProps.Bush(b, p.X, p.Y, s.Next(0.7f, 1.3f), (int)p.X);
        foreach (var p in s.Points(min, max, 6)) Hurdles.Logs(b, p, s.Next(0f, 180f), 3.5f);
        foreach (var p in s.Points(new(288, 192), new(314, 214), 10, 0f))
            NatureProps.Flowers(b, p.X, p.Y, new Color(250, 230, 120), (int)p.X);
    }

    /// <summary>Terrain6: rolling hills, rocks and lone trees. Its child <c>T6Child</c> is a line of jumps on the path.</summary>
    public static void Hills(PropBatch b, Vector2 min, Vector2 max)
    {
        var s = new Scatter(606);
        foreach (var p in s.Points(min, max, 24)) NatureProps.Rock(b, p.X, p.Y, s.Next(0.7f, 2f), (int)p.X);
        foreach (var p in s.Points(min, max, 18)) NatureProps.Broadleaf(b, p.X, p.Y, s.Next(1f, 1.5f), (int)p.Y);
        foreach (var p in s.Points(min, max, 14)) NatureProps.Pine(b, p.X, p.Y, s.Next(1f, 1.4f), (int)p.X);
        var colours = new[] { new Color(250, 220, 70), new Color(200, 120, 220) };
        foreach (var p in s.Points(min, max, 30)) NatureProps.Flowers(b, p.X, p.Y, colours[s.Next(2)], (int)p.Y);
    }

    /// <summary>T6Child: five jumps across the hill path between the woods and the highland.</summary>
    public static void HillJumps(PropBatch b)
    {
        float[] xs = { 372f, 388f, 404f, 436f, 452f };
        for (int i = 0; i < xs.Length; i++)
        {
            float z = PathZ(xs[i]);
            if (i == 2) Hurdles.Logs(b, new(xs[i], z), 90f, 6f);
            else Hurdles.Vertical(b, new(xs[i], z), 90f, 6f, i % 2 == 0 ? red : blue);
        }
    }

    /// <summary>Terrain7: the rocky highland: ridges, boulders, pines and a ruined wall.</summary>
    public static void Highland(PropBatch b, Vector2 min, Vector2 max)
    {
        var s = new Scatter(707);
        foreach (var p in s.Points(min, max, 45)) NatureProps.Rock(b, p.X, p.Y, s.Next(0.8f, 2.6f), (int)(p.X + p.Y));
        foreach (var p in s.Points(min, max, 40)) NatureProps.Pine(b, p.X, p.Y, s.Next(1.1f, 1.8f), (int)p.X);
        var m = b.Materials;
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector2(548f + i * 3.2f, 214f + (i % 2) * 0.4f);
            var foot = PropBatch.OnGround(at.X, at.Y);
            float h = 1.2f + (i % 3) * 0.9f;
            b.For(m.Stone, foot, 8f, 1f, UvMode.Box, 1.5f).Box(new Vector3(0, h / 2f - 0.3f, 0), new Vector3(3.1f, h + 0.6f, 0.9f));
            b.Box("Ruin", foot + new Vector3(0, h / 2f, 0), new Vector3(3.1f, h + 0.6f, 0.9f), 8f);
        }
        s.TreeBelt(b, min, max, west: false, east: true, south: false, north: true, 77);
    }

    /// <summary>Terrain8: a sand show-jumping arena with eight jumps, an orchard round it.</summary>
    public static void JumpField(PropBatch b, Vector2 min, Vector2 max)
    {
        var m = b.Materials;
        var a0 = new Vector2(384f, 268f); var a1 = new Vector2(456f, 332f);
        var sand = b.For(m.Sand, new Vector3((a0.X + a1.X) / 2f, PropBatch.Ground((a0.X + a1.X) / 2f, (a0.Y + a1.Y) / 2f), (a0.Y + a1.Y) / 2f),
            0f, 1f, UvMode.TopXZ, 6f);
        sand.Box(new Vector3(0, -0.1f, 0), new Vector3(a1.X - a0.X, 0.3f, a1.Y - a0.Y));
        Structures.Paddock(b, a0, a1, white, gate: 8f);
        var jumps = new (Vector2 At, float Yaw, int Kind)[]
        {
            (new(398, 286), 0, 0), (new(398, 312), 0, 1), (new(420, 322), 90, 0), (new(442, 312), 0, 2),
            (new(442, 286), 0, 0), (new(420, 278), 90, 1), (new(412, 300), 45, 0), (new(430, 300), -45, 2),
        };
        for (int i = 0; i < jumps.Length; i++)
        {
            var (at, yaw, kind) = jumps[i];
            if (kind == 1) Hurdles.Wall(b, at, yaw, 4f);
            else if (kind == 2) Hurdles.Logs(b, at, yaw, 4f);
            else Hurdles.Vertical(b, at, yaw, 4f, i % 2 == 0 ? red : blue);
        }
        var s = new Scatter(808).Keep(a0 - new Vector2(5, 5), a1 + new Vector2(5, 5));
        for (float x = min.X + 8f; x < max.X - 6f; x += 9f)
            for (float z = min.Y + 8f; z < max.Y - 6f; z += 9f)
                if (s.Free(x, z)) NatureProps.Broadleaf(b, x + s.Next(-1f, 1f), z + s.Next(-1f, 1f), s.Next(0.7f, 0.9f), (int)(x + z));
        s.TreeBelt(b, min, max, west: true, east: true, south: false, north: true, 88);
    }

    /// <summary>The z of the east-west path at <paramref name="x"/> (for placing things on it).</summary>
    public static float PathZ(float x)
    {
        var line = WorldPaths.Lines[3];
        for (int i = 0; i + 1 < line.Length; i++)
            if (x >= line[i].X && x <= line[i + 1].X)
                return line[i].Y + (line[i + 1].Y - line[i].Y) * (x - line[i].X) / (line[i + 1].X - line[i].X);
        return line[^1].Y;
    }
}
