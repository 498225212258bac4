using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>The dressing of the eastern pieces: the woods, the hills with their jump line, the highland and the jumping field.</summary>
public static class PiecesEast
{
    static readonly Color Red = new(214, 56, 48), Blue = new(60, 110, 200), White = new(246, 242, 232), Brown = new(150, 104, 64);

    /// <summary>x of the five jumps of the hills' jump line, on the east road (<see cref="PathZ"/>).</summary>
    public static readonly float[] HillJumpXs = { 432f, 448f, 464f, 496f, 512f };

    /// <summary>Terrain5: dense mixed woods with a clearing and fallen logs.</summary>
    public static void Woods(PropBatch b, Vector2 min, Vector2 max)
    {
        var clearing = WorldLayout.WoodsClearing;
        var s = new Scatter(505).Keep(clearing - new Vector2(13, 11), clearing + new Vector2(13, 11));
        foreach (var p in s.Points(min, max, 150, 1.5f))
        {
            if (s.Next(5) < 3) NatureProps.Pine(b, p.X, p.Y, s.Next(1f, 1.7f), (int)(p.X * 3 + p.Y));
            else NatureProps.Broadleaf(b, p.X, p.Y, s.Next(1f, 1.5f), (int)(p.X + p.Y * 3));
        }
        foreach (var p in s.Points(min, max, 40, 1f)) NatureProps.Bush(b, p.X, p.Y, s.Next(0.7f, 1.3f), (int)p.X);
        foreach (var p in s.Points(min, max, 6)) Hurdles.Logs(b, p, s.Next(0f, 180f), 3.5f);
        foreach (var p in s.Points(clearing - new Vector2(13, 11), clearing + new Vector2(13, 11), 10, 0f))
            NatureProps.Flowers(b, p.X, p.Y, new Color(250, 230, 120), (int)p.X);
        s.OuterBelt(b, min, max, 55);
    }

    /// <summary>
    /// Terrain6: rolling hills, rocks and lone trees; the field shelter, the fenced crop patch, the foals' pen and the
    /// feasting rack on the hill top. Its child <c>T6Child</c> is a line of jumps on the road.
    /// </summary>
    public static void Hills(PropBatch b, Vector2 min, Vector2 max)
    {
        Structures.Shelter(b, WorldLayout.HillShelter, 0f);
        var crops0 = WorldLayout.CropPatch0; var crops1 = WorldLayout.CropPatch1;
        Structures.Paddock(b, crops0, crops1, Brown, gate: 3f);
        var m = b.Materials;
        b.Detail = true;
        for (float z = crops0.Y + 2f; z < crops1.Y - 1f; z += 3f)
            for (float x = crops0.X + 2f; x < crops1.X - 1f; x += 2.6f)
            {
                var plant = b.For(m.Painted, PropBatch.OnGround(x, z));
                plant.Color = new Color(60, 128, 48);
                plant.Ellipsoid(new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.5f, 0.4f), 5, 3, flat: true);
                plant.Color = new Color(226, 48, 36);
                plant.Sphere(new Vector3(0.3f, 0.5f, 0.2f), 0.12f, 4, 2, flat: true);
            }
        b.Detail = false;
        var pen = WorldLayout.FoalPen;
        Structures.Paddock(b, pen - new Vector2(7, 6), pen + new Vector2(7, 6), White, gate: 4f);
        FeastRack(b, WorldLayout.HillTop);

        var s = new Scatter(606).Keep(WorldLayout.HillShelter - new Vector2(7, 6), WorldLayout.HillShelter + new Vector2(7, 10))
            .Keep(crops0 - new Vector2(4, 4), crops1 + new Vector2(4, 4)).Keep(pen - new Vector2(10, 9), pen + new Vector2(10, 9))
            .Keep(WorldLayout.HillTop - new Vector2(8, 8), WorldLayout.HillTop + new Vector2(8, 8));
        foreach (var p in s.Points(min, max, 24)) NatureProps.Rock(b, p.X, p.Y, s.Next(0.7f, 2f), (int)p.X);
        foreach (var p in s.Points(min, max, 18)) NatureProps.Broadleaf(b, p.X, p.Y, s.Next(1f, 1.5f), (int)p.Y);
        foreach (var p in s.Points(min, max, 14)) NatureProps.Pine(b, p.X, p.Y, s.Next(1f, 1.4f), (int)p.X);
        var colours = new[] { new Color(250, 220, 70), new Color(200, 120, 220) };
        foreach (var p in s.Points(min, max, 30)) NatureProps.Flowers(b, p.X, p.Y, colours[s.Next(2)], (int)p.Y);
    }

    /// <summary>A hay rack and a water trough where the horses feast on the hill top.</summary>
    static void FeastRack(PropBatch b, Vector2 at)
    {
        var m = b.Materials;
        var foot = PropBatch.OnGround(at.X + 3f, at.Y + 2.5f);
        var rack = b.For(m.Planks, foot, 0f, 1f, UvMode.Box, 1.2f);
        rack.Box(new Vector3(-1.3f, 0.7f, 0), new Vector3(0.15f, 1.4f, 0.15f));
        rack.Box(new Vector3(1.3f, 0.7f, 0), new Vector3(0.15f, 1.4f, 0.15f));
        rack.Box(new Vector3(0, 1.1f, 0), new Vector3(2.8f, 0.6f, 0.8f));
        var hay = b.For(m.Hay, foot, 0f, 1f, UvMode.Box, 1f);
        hay.Box(new Vector3(0, 1.5f, 0), new Vector3(2.6f, 0.4f, 0.7f));
        b.Box("HayRack", foot + new Vector3(0, 0.8f, 0), new Vector3(2.8f, 1.6f, 0.8f));
        NatureProps.HayBale(b, at.X - 3f, at.Y + 3f, 20f);
    }

    /// <summary>T6Child: five jumps across the hill road between the woods and the highland.</summary>
    public static void HillJumps(PropBatch b)
    {
        for (int i = 0; i < HillJumpXs.Length; i++)
        {
            float x = HillJumpXs[i];
            if (i == 2) Hurdles.Logs(b, new(x, PathZ(x)), PathYaw(x), 6f);
            else Hurdles.Vertical(b, new(x, PathZ(x)), PathYaw(x), 6f, i % 2 == 0 ? Red : Blue);
        }
    }

    /// <summary>Terrain7: the rocky highland: ridges, boulders, pines, a ruined wall and a cairn on its top.</summary>
    public static void Highland(PropBatch b, Vector2 min, Vector2 max)
    {
        var m = b.Materials;
        var top = WorldLayout.HighTop;
        var s = new Scatter(707).Keep(top - new Vector2(8, 8), top + new Vector2(8, 8));
        foreach (var p in s.Points(min, max, 45)) NatureProps.Rock(b, p.X, p.Y, s.Next(0.8f, 2.6f), (int)(p.X + p.Y));
        foreach (var p in s.Points(min, max, 40)) NatureProps.Pine(b, p.X, p.Y, s.Next(1.1f, 1.8f), (int)p.X);
        for (int i = 0; i < 5; i++)
        {
            var at = WorldLayout.Ruin + new Vector2(i * 3.2f, (i % 2) * 0.4f);
            var foot = PropBatch.OnGround(at.X, at.Y);
            float h = 1.2f + (i % 3) * 0.9f;
            b.For(m.Stone, foot, 8f, 1f, UvMode.Box, 1.5f).Box(new Vector3(0, h / 2f - 0.3f, 0), new Vector3(3.1f, h + 0.6f, 0.9f));
            b.Box("Ruin", foot + new Vector3(0, h / 2f, 0), new Vector3(3.1f, h + 0.6f, 0.9f), 8f);
        }
        // The cairn on the top, with a flag to climb toward.
        var cairn = PropBatch.OnGround(top.X + 3f, top.Y + 3f);
        var c = b.For(m.Stone, cairn, 0f, 1f, UvMode.Box, 1.2f);
        c.Cone(Vector3.Zero, 1.1f, 1.8f, 7, flat: true);
        var pole = b.For(m.Painted, cairn);
        pole.Color = White;
        pole.Cylinder(new Vector3(0, 1f, 0), 0.05f, 0.05f, 3.4f, 5, caps: false);
        pole.Color = Red;
        pole.FlatTriangle(new Vector3(0, 4.3f, 0), new Vector3(1.2f, 3.95f, 0), new Vector3(0, 3.6f, 0));
        pole.FlatTriangle(new Vector3(0, 4.3f, 0), new Vector3(0, 3.6f, 0), new Vector3(1.2f, 3.95f, 0));
        b.Post("Cairn", cairn, 1f, 1.8f);
        s.OuterBelt(b, min, max, 77);
    }

    /// <summary>Terrain8: a sand show-jumping arena with four jumps in its middle, an orchard round it.</summary>
    public static void JumpField(PropBatch b, Vector2 min, Vector2 max)
    {
        var m = b.Materials;
        var a0 = WorldLayout.Arena0; var a1 = WorldLayout.Arena1;
        var sand = b.For(m.Sand, new Vector3((a0.X + a1.X) / 2f, PropBatch.Ground((a0.X + a1.X) / 2f, (a0.Y + a1.Y) / 2f), (a0.Y + a1.Y) / 2f),
            0f, 1f, UvMode.TopXZ, 6f);
        sand.Box(new Vector3(0, -0.1f, 0), new Vector3(a1.X - a0.X, 0.3f, a1.Y - a0.Y));
        Structures.Paddock(b, a0, a1, White, gate: 8f);
        for (int i = 0; i < WorldLayout.ArenaJumps.Length; i++)
        {
            var (at, yaw, kind) = WorldLayout.ArenaJumps[i];
            if (kind == 1) Hurdles.Wall(b, at, yaw, 4f);
            else if (kind == 2) Hurdles.Logs(b, at, yaw, 4f);
            else Hurdles.Vertical(b, at, yaw, 4f, i % 2 == 0 ? Red : Blue);
        }
        var s = new Scatter(808).Keep(a0 - new Vector2(5, 5), a1 + new Vector2(5, 5));
        for (float x = min.X + 8f; x < max.X - 6f; x += 9f)
            for (float z = min.Y + 8f; z < max.Y - 6f; z += 9f)
                if (s.Free(x, z)) NatureProps.Broadleaf(b, x + s.Next(-1f, 1f), z + s.Next(-1f, 1f), s.Next(0.7f, 0.9f), (int)(x + z));
        s.OuterBelt(b, min, max, 88);
    }

    /// <summary>The z of the east road at <paramref name="x"/> (for placing things on it).</summary>
    public static float PathZ(float x)
    {
        var line = WorldPaths.EastRoad;
        for (int i = 0; i + 1 < line.Length; i++)
            if (x >= line[i].X && x <= line[i + 1].X)
                return line[i].Y + (line[i + 1].Y - line[i].Y) * (x - line[i].X) / (line[i + 1].X - line[i].X);
        return line[^1].Y;
    }

    /// <summary>The heading of the east road at <paramref name="x"/>, eastward, in degrees.</summary>
    public static float PathYaw(float x)
    {
        float dz = PathZ(x + 1f) - PathZ(x - 1f);
        return MathF.Atan2(2f, dz) * MathUtil.Rad2Deg;
    }
}
