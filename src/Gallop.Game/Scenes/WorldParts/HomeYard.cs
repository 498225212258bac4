/*
 * Lays out the yard around the level's start point and the rectangle set by WorldLayout. Build
 * makes the terrain piece as the root, fills one PropBatch with buildings, fences, flowers and
 * trees, and calls Finish once they are all in it. Gate and Bunting write into that same batch, so
 * they must run before that call. The practice cones go into a second batch under their own child,
 * which the caller receives through the out parameter and can switch apart from the yard.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// <c>modelBeforeMission</c>: the home yard where every level of the first two modes begins. The horse stands
/// before its stable; the level's marker glows somewhere in the yard, and riding to it opens the objective. The
/// yard has its own ground and trees all round, and goes when the mission starts. Its child
/// <c>beforeMission0</c> is the practice corral of cones beside the start.
/// </summary>
public static class HomeYard
{
    static readonly Color White = new(246, 242, 232), FlagRed = new(230, 60, 50), FlagYellow = new(250, 200, 40),
        FlagBlue = new(60, 120, 220), FlagGreen = new(60, 170, 80);

    public static GameObject Build(Engine.Scene.World world, Transform parent, WorldMaterials mats, out GameObject practice)
    {
        var min = WorldLayout.YardOrigin; var max = min + WorldLayout.YardSize;
        var root = TerrainPiece.Build(world, parent, "modelBeforeMission", min, WorldLayout.YardSize, mats);
        var b = new PropBatch(world, root.Transform, mats);
        var m = mats;
        // A ground point: its Y holds world z, as in the other Vector2 positions below.
        var start = new Vector2(WorldLayout.StartPoint.X, WorldLayout.StartPoint.Z);
        var stable = start + new Vector2(0f, 14f);
        Structures.Stable(b, stable, 180f);
        Structures.Paddock(b, start + new Vector2(-52f, -8f), start + new Vector2(-28f, 18f), White);
        Structures.House(b, start + new Vector2(34f, 12f), 8f, 6.5f, 3.4f, 180f, m.Plaster, new Color(200, 90, 70));
        for (int i = 0; i < 4; i++) NatureProps.HayBale(b, start.X + 30f + i * 1.6f, start.Y + 6f, 90f);
        var trough = PropBatch.OnGround(start.X - 16f, start.Y + 2f);
        b.For(m.Planks, trough).Box(new Vector3(0, 0.35f, 0), new Vector3(2.6f, 0.7f, 0.8f));
        var wt = b.For(m.Painted, trough); wt.Color = new Color(90, 150, 190);
        wt.Box(new Vector3(0, 0.66f, 0), new Vector3(2.4f, 0.05f, 0.6f));
        // Same centre and size as the plank box drawn above; change the two together.
        b.Box("Trough", trough + new Vector3(0, 0.35f, 0), new Vector3(2.6f, 0.7f, 0.8f));
        Gate(b, new Vector2(start.X, min.Y + 14f));
        // Rails down both sides of the yard, a water butt and a few bales: a working yard, open in the middle where
        // the markers stand.
        Structures.Fence(b, new(min.X + 14f, min.Y + 24f), new(min.X + 14f, start.Y - 16f), White);
        Structures.Fence(b, new(max.X - 14f, min.Y + 24f), new(max.X - 14f, start.Y - 4f), White);
        for (int i = 0; i < 3; i++) NatureProps.HayBale(b, min.X + 20f, min.Y + 30f + i * 1.6f, 0f);
        var butt = PropBatch.OnGround(start.X + 12f, start.Y + 8f);
        var bw = b.For(m.Planks, butt, 0f, 1f, UvMode.Native);
        bw.Color = new Color(150, 100, 60);
        bw.Cylinder(Vector3.Zero, 0.55f, 0.55f, 1.1f, 10);
        // Radius and height repeat those of the drawn cylinder, so they must change with it.
        b.Post("WaterButt", butt, 0.55f, 1.1f);

        var s = new Scatter(909).Keep(min + new Vector2(12, 12), max - new Vector2(12, 12));
        var colours = new[] { new Color(250, 220, 70), new Color(245, 245, 250), new Color(240, 90, 120) };
        // The two parity bits add up to 0, 1 or 2, so the index always fits the three colours,
        // even for negative coordinates. A point at (13.4, 8.9) gives 1 + 0 = 1, the second
        // colour. Points within 8 m of the start are skipped to leave it bare.
        foreach (var p in new Scatter(910).Points(min + new Vector2(12, 12), max - new Vector2(12, 12), 30))
            if (Vector2.Distance(p, start) > 8f) NatureProps.Flowers(b, p.X, p.Y, colours[((int)p.X & 1) + ((int)p.Y & 1)], (int)(p.X * 5 + p.Y));
        foreach (var p in s.Points(min, max, 30)) NatureProps.Broadleaf(b, p.X, p.Y, s.Next(0.9f, 1.3f), (int)p.Y);
        s.OuterBelt(b, min, max, 99);
        b.Finish();

        var tutorial = world.Create("TutorialStart", root.Transform);
        tutorial.Transform.Position = PropBatch.OnGround(start.X, start.Y) + new Vector3(0, 0.05f, 0);
        tutorial.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, WorldLayout.StartYaw * MathUtil.Deg2Rad);

        practice = world.Create("beforeMission0", root.Transform);
        var pb = new PropBatch(world, practice.Transform, mats);
        // Two rows of five: the remainder steps 5 m along x and the integer division moves the
        // second row 10 m back in z. Cone 7 stands at x + 24, z - 22 from the start.
        for (int i = 0; i < 10; i++)
        {
            var c = pb.For(mats.Painted, PropBatch.OnGround(start.X + 14f + (i % 5) * 5f, start.Y - 12f - (i / 5) * 10f));
            c.Color = new Color(250, 120, 30);
            c.Cone(Vector3.Zero, 0.3f, 0.7f, 8);
            c.Color = Color.White;
            // The band tapers with the cone, whose radius falls from about 0.17 to 0.12 between
            // heights 0.3 and 0.42; its top is slightly wider, so it stands out from the orange.
            c.Cylinder(new Vector3(0, 0.3f, 0), 0.17f, 0.13f, 0.12f, 8, caps: false);
        }
        pb.Finish();
        return root;
    }

    /// <summary>The welcome arch at the yard's way out, with bunting; its posts are solid.</summary>
    static void Gate(PropBatch b, Vector2 gate)
    {
        var mats = b.Materials;
        foreach (float side in new[] { -1f, 1f })
        {
            var foot = PropBatch.OnGround(gate.X + side * 5f, gate.Y);
            b.For(mats.Planks, foot).Box(new Vector3(0, 2.2f, 0), new Vector3(0.4f, 4.4f, 0.4f));
            b.Post("GatePost", foot, 0.3f, 4.4f);
        }
        // The beam is centred at 4.3 m and 0.9 m deep, so its underside is at 3.85 m, just above
        // the bunting's ends at 3.6 m. Its 11.4 m length overhangs each post's centre by 0.7 m.
        var top = b.For(mats.Planks, PropBatch.OnGround(gate.X, gate.Y) + new Vector3(0, 4.3f, 0));
        top.Color = new Color(200, 150, 100);
        top.Box(Vector3.Zero, new Vector3(11.4f, 0.9f, 0.5f));
        Bunting(b, PropBatch.OnGround(gate.X - 5f, gate.Y) + new Vector3(0, 3.6f, 0), PropBatch.OnGround(gate.X + 5f, gate.Y) + new Vector3(0, 3.6f, 0));
    }

    static void Bunting(PropBatch b, Vector3 a, Vector3 c)
    {
        var colours = new[] { FlagRed, FlagYellow, FlagBlue, FlagGreen };
        var p = b.For(b.Materials.Painted, Vector3.Zero);
        // About one flag per 0.7 m: a 10 m span gives 14. A span shorter than 0.7 m gives none.
        int n = (int)(Vector3.Distance(a, c) / 0.7f);
        var side = Vector3.Normalize(c - a) * 0.25f;
        for (int i = 0; i < n; i++)
        {
            // The half step centres each flag in its share of the line, keeping the first and last
            // off the posts.
            float t = (i + 0.5f) / n;
            // The sine is zero at both ends and one in the middle, so the line hangs from a and c
            // and sags 0.6 m halfway.
            var q = Vector3.Lerp(a, c, t) - new Vector3(0, MathF.Sin(t * MathF.PI) * 0.6f, 0);
            p.Color = colours[i % colours.Length];
            // The same triangle is added twice with opposite winding, so that a flag has a face
            // towards riders on either side of the gate.
            p.FlatTriangle(q - side, q + side, q + new Vector3(0, -0.45f, 0));
            p.FlatTriangle(q + side, q - side, q + new Vector3(0, -0.45f, 0));
        }
    }
}
