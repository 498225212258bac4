using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// The race course: <c>roundtrack</c> (its ground, the oval dirt track with rails, the grandstand and the finish
/// arch), and inside it <c>M3insidetrack</c> (a smaller oval on the infield) and <c>T1</c> … <c>T6</c> (the six
/// sectors of the oval, each a set of jumps across the track that a level can put out or take away).
/// </summary>
public static class RaceTrack
{
    public static readonly TrackShape Outer = new(WorldLayout.TrackCentre, WorldLayout.TrackHalfX, WorldLayout.TrackHalfZ, 11f);
    public static readonly TrackShape Inner = new(WorldLayout.TrackCentre, 96f, 20f, 7f);

    static readonly Color Rail = new(248, 248, 244);

    /// <summary>Where the outer track's rails open (positions 0..1 round the oval): the two ends and the two straights' middles.</summary>
    public static readonly float[] Gaps = { 0.0f, 0.25f, 0.5f, 0.75f };
    /// <summary>Where the inner oval's rails open.</summary>
    public static readonly float[] InnerGaps = { 0.25f, 0.75f };
    /// <summary>The finish arch stands over the outer track here.</summary>
    public const float FinishAt = 0.75f;

    /// <summary>Position round the oval of jump <paramref name="j"/> (0..2) of sector T<paramref name="sector"/> (1..6).</summary>
    public static float JumpAt(int sector, int j) => (sector - 1 + 0.3f + j * 0.2f) / 6f + 0.04f;

    public static GameObject Build(Engine.Scene.World world, Transform parent, WorldMaterials mats, out GameObject inside, GameObject[] sectors)
    {
        var root = TerrainPiece.Build(world, parent, "roundtrack", WorldLayout.TrackOrigin, WorldLayout.TrackSize, mats);
        var b = new PropBatch(world, root.Transform, mats);
        Ring(b, Outer, Gaps);
        Grandstand(b, new Vector2(WorldLayout.TrackCentre.X, WorldLayout.TrackCentre.Y + WorldLayout.TrackHalfZ + 14f));
        FinishArch(b, Outer, FinishAt);
        b.Finish();

        // The inner oval and the sectors live inside the track, so a hidden track takes them with it.
        inside = world.Create("M3insidetrack", root.Transform);
        var ib = new PropBatch(world, inside.Transform, mats);
        Ring(ib, Inner, InnerGaps);
        ib.Finish();

        var stripes = new[] { new Color(214, 56, 48), new Color(60, 110, 200), new Color(240, 180, 40) };
        for (int k = 0; k < 6; k++)
        {
            var t = world.Create("T" + (k + 1), root.Transform);
            var tb = new PropBatch(world, t.Transform, mats);
            for (int j = 0; j < 3; j++)
            {
                float at = JumpAt(k + 1, j);
                var p = Outer.At(at);
                if (k % 3 == 2 && j == 1) Hurdles.Logs(tb, p, Outer.Yaw(at), Outer.Width - 1f);
                else Hurdles.Vertical(tb, p, Outer.Yaw(at), Outer.Width - 1f, stripes[(k + j) % 3]);
            }
            tb.Finish();
            sectors[k] = t;
        }
        return root;
    }

    /// <summary>The track surface with rails on both sides; <paramref name="gaps"/> (positions 0..1) leave openings.</summary>
    static void Ring(PropBatch b, TrackShape shape, float[] gaps)
    {
        const int n = 240;
        var mb = b.For(b.Materials.Dirt, Vector3.Zero, 0f, 1f, UvMode.TopXZ, 5f);
        mb.Color = new Color(236, 206, 170);
        int first = mb.VertexCount;
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            var c = shape.At(t); var o = shape.Outward(t);
            var a = c - o * shape.Width / 2f; var d = c + o * shape.Width / 2f;
            mb.Vertex(new Vector3(a.X, PropBatch.Ground(a.X, a.Y) + 0.05f, a.Y), Vector3.UnitY, Vector2.Zero);
            mb.Vertex(new Vector3(d.X, PropBatch.Ground(d.X, d.Y) + 0.05f, d.Y), Vector3.UnitY, Vector2.Zero);
        }
        for (int i = 0; i < n; i++)
        {
            int a = first + i * 2;
            mb.Quad(a, a + 2, a + 3, a + 1);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            float offset = side * (shape.Width / 2f + 0.4f);
            const int spans = 90, perCollider = 3;
            for (int i = 0; i < spans; i++)
            {
                float t0 = i / (float)spans, t1 = (i + 1) / (float)spans;
                if (NearGap(t0, gaps) || NearGap(t1, gaps)) continue;
                var p0 = shape.At(t0) + shape.Outward(t0) * offset; var p1 = shape.At(t1) + shape.Outward(t1) * offset;
                RailSpan(b, p0, p1);
            }
            // One solid piece per three rail spans keeps the course's collider count down.
            for (int i = 0; i < spans; i += perCollider)
            {
                float t0 = i / (float)spans, t1 = (i + perCollider) / (float)spans;
                if (NearGap(t0, gaps) || NearGap(t1, gaps) || NearGap((t0 + t1) / 2f, gaps)) continue;
                var a = shape.At(t0) + shape.Outward(t0) * offset; var c = shape.At(t1) + shape.Outward(t1) * offset;
                var pa = PropBatch.OnGround(a.X, a.Y); var pc = PropBatch.OnGround(c.X, c.Y);
                float yaw = MathF.Atan2(c.X - a.X, c.Y - a.Y) * 180f / MathF.PI;
                b.Box("Rail", (pa + pc) / 2f + new Vector3(0, 0.6f, 0), new Vector3(0.25f, 1.2f, Vector2.Distance(a, c)), yaw);
            }
        }
    }

    static bool NearGap(float t, float[] gaps)
    {
        foreach (var g in gaps)
        {
            float d = MathF.Abs(t - g);
            if (MathF.Min(d, 1f - d) < 0.012f) return true;
        }
        return false;
    }

    static void RailSpan(PropBatch b, Vector2 p0, Vector2 p1)
    {
        var a = PropBatch.OnGround(p0.X, p0.Y); var c = PropBatch.OnGround(p1.X, p1.Y);
        float len = Vector2.Distance(p0, p1);
        float yaw = MathF.Atan2(p1.X - p0.X, p1.Y - p0.Y) * 180f / MathF.PI;
        var post = b.For(b.Materials.Painted, a);
        post.Color = Rail;
        post.Box(new Vector3(0, 0.5f, 0), new Vector3(0.14f, 1.1f, 0.14f));
        var r = b.For(b.Materials.Painted, (a + c) / 2f + new Vector3(0, 1f, 0), yaw);
        r.Color = Rail;
        r.Box(Vector3.Zero, new Vector3(0.1f, 0.16f, len));
    }

    static void Grandstand(PropBatch b, Vector2 at)
    {
        var m = b.Materials;
        var foot = PropBatch.OnGround(at.X, at.Y);
        var s = b.For(m.Painted, foot, 180f);
        var seats = new[] { new Color(214, 56, 48), new Color(240, 240, 236), new Color(60, 110, 200) };
        for (int i = 0; i < 5; i++)
        {
            s.Color = seats[i % 3];
            s.Box(new Vector3(0, 0.4f + i * 0.8f, -i * 1.3f), new Vector3(40f, 0.8f + i * 1.6f, 1.3f));
        }
        var roof = b.For(m.Roof, foot, 180f, 1f, UvMode.Box, 3f);
        roof.Color = new Color(236, 236, 240);
        roof.Box(new Vector3(0, 7.2f, -3f), new Vector3(42f, 0.3f, 8f));
        var posts = b.For(m.Painted, foot, 180f);
        posts.Color = new Color(90, 90, 100);
        for (int i = 0; i < 5; i++) posts.Box(new Vector3(-20f + i * 10f, 3.6f, -6.6f), new Vector3(0.3f, 7.2f, 0.3f));
        b.Box("Grandstand", foot + new Vector3(0, 2f, -2.6f), new Vector3(40f, 4f, 6.5f), 180f, surface: SurfaceKind.Wood);
    }

    static void FinishArch(PropBatch b, TrackShape shape, float t)
    {
        var c = shape.At(t); var o = shape.Outward(t);
        float yaw = shape.Yaw(t);   // the beam runs across the track
        foreach (float side in new[] { -1f, 1f })
        {
            var p = c + o * side * (shape.Width / 2f + 1.2f);
            var foot = PropBatch.OnGround(p.X, p.Y);
            var post = b.For(b.Materials.Painted, foot);
            post.Color = new Color(240, 240, 236);
            post.Box(new Vector3(0, 2.6f, 0), new Vector3(0.4f, 5.2f, 0.4f));
            b.Post("ArchPost", foot, 0.3f, 5.2f);
        }
        var top = b.For(b.Materials.Painted, PropBatch.OnGround(c.X, c.Y) + new Vector3(0, 5.2f, 0), yaw);
        for (int i = 0; i < 8; i++)
        {
            top.Color = i % 2 == 0 ? new Color(30, 30, 30) : new Color(250, 250, 250);
            float w = (shape.Width + 3.2f) / 8f;
            top.Box(new Vector3(-(shape.Width + 3.2f) / 2f + w * (i + 0.5f), 0, 0), new Vector3(w, 0.9f, 0.25f));
        }
    }
}
