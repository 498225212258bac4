using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Scenery shown before and after a mission starts: <c>modelBeforeMission</c> (bunting and a welcome arch at the
/// village gate), <c>beforeMission0</c> (a practice corral with cones in the meadows, for the first level) and
/// <c>modelAfterMission</c> (route flags and barrels along the paths).
/// </summary>
public static class MissionSets
{
    static readonly Color[] flagColours = { new(230, 60, 50), new(250, 200, 40), new(60, 120, 220), new(60, 170, 80) };

    public static GameObject Before(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        var root = world.Create("modelBeforeMission", parent);
        var b = new PropBatch(world, root.Transform, mats);
        var gate = new Vector2(112f, 168f);
        foreach (float side in new[] { -1f, 1f })
        {
            var foot = PropBatch.OnGround(gate.X, gate.Y + side * 4f);
            b.For(mats.Planks, foot).Box(new Vector3(0, 2.2f, 0), new Vector3(0.4f, 4.4f, 0.4f));
            b.Post("GatePost", foot, 0.3f, 4.4f);
        }
        var top = b.For(mats.Planks, PropBatch.OnGround(gate.X, gate.Y) + new Vector3(0, 4.3f, 0));
        top.Color = new Color(200, 150, 100);
        top.Box(Vector3.Zero, new Vector3(0.5f, 0.9f, 9.4f));
        Bunting(b, PropBatch.OnGround(gate.X, gate.Y - 4f) + new Vector3(0, 3.6f, 0), PropBatch.OnGround(gate.X, gate.Y + 4f) + new Vector3(0, 3.6f, 0));
        Bunting(b, PropBatch.OnGround(46f, 166f) + new Vector3(0, 3.4f, 0), PropBatch.OnGround(80f, 166f) + new Vector3(0, 3.4f, 0));
        b.Finish();
        return root;
    }

    public static GameObject Before0(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        var root = world.Create("beforeMission0", parent);
        var b = new PropBatch(world, root.Transform, mats);
        for (int i = 0; i < 10; i++)
        {
            var c = b.For(mats.Painted, PropBatch.OnGround(40f + (i % 5) * 6f, 60f + (i / 5) * 14f));
            var p = Vector3.Zero;
            c.Color = new Color(250, 120, 30);
            c.Cone(p, 0.3f, 0.7f, 8);
            c.Color = Color.White;
            c.Cylinder(p + new Vector3(0, 0.3f, 0), 0.17f, 0.13f, 0.12f, 8, caps: false);
        }
        b.Finish();
        return root;
    }

    public static GameObject After(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        var root = world.Create("modelAfterMission", parent);
        var b = new PropBatch(world, root.Transform, mats);
        int k = 0;
        foreach (var line in WorldPaths.Lines)
            for (int i = 0; i + 1 < line.Length; i++, k++)
            {
                var mid = (line[i] + line[i + 1]) / 2f;
                var n = Vector2.Normalize(new Vector2(line[i + 1].Y - line[i].Y, line[i].X - line[i + 1].X));
                var at = mid + n * (WorldPaths.HalfWidth + 1.2f);
                Flag(b, PropBatch.OnGround(at.X, at.Y), flagColours[k % flagColours.Length]);
                if (k % 3 == 0)
                {
                    var bp = mid - n * (WorldPaths.HalfWidth + 1.6f);
                    var foot = PropBatch.OnGround(bp.X, bp.Y);
                    var barrel = b.For(mats.Planks, foot, 0f, 1f, UvMode.Native);
                    barrel.Color = new Color(190, 130, 80);
                    barrel.Cylinder(Vector3.Zero, 0.45f, 0.45f, 1.1f, 10);
                    b.Post("Barrel", foot, 0.45f, 1.1f);
                }
            }
        b.Finish();
        return root;
    }

    static void Flag(PropBatch b, Vector3 foot, Color colour)
    {
        var p = b.For(b.Materials.Painted, foot);
        p.Color = new Color(240, 240, 236);
        p.Cylinder(Vector3.Zero, 0.05f, 0.05f, 3f, 5, caps: false);
        p.Color = colour;
        p.FlatTriangle(new Vector3(0, 2.95f, 0), new Vector3(1.1f, 2.65f, 0), new Vector3(0, 2.3f, 0));
        p.FlatTriangle(new Vector3(0, 2.95f, 0), new Vector3(0, 2.3f, 0), new Vector3(1.1f, 2.65f, 0));
    }

    static void Bunting(PropBatch b, Vector3 a, Vector3 c)
    {
        var p = b.For(b.Materials.Painted, Vector3.Zero);
        int n = (int)(Vector3.Distance(a, c) / 0.7f);
        var side = Vector3.Normalize(c - a) * 0.25f;
        for (int i = 0; i < n; i++)
        {
            float t = (i + 0.5f) / n;
            var q = Vector3.Lerp(a, c, t) - new Vector3(0, MathF.Sin(t * MathF.PI) * 0.6f, 0);
            p.Color = flagColours[i % flagColours.Length];
            p.FlatTriangle(q - side, q + side, q + new Vector3(0, -0.45f, 0));
            p.FlatTriangle(q + side, q - side, q + new Vector3(0, -0.45f, 0));
        }
    }
}
