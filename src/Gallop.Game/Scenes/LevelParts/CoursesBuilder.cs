using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// The rules of the hurdle courses that ask for more than jumps counted: the pattern course's exit opens when its
/// hurdles are jumped in the order of its route; the course that splits opens its exit when every hurdle of the way
/// chosen is jumped (the route's way, or the other). Each gets a closed gate before its exit and a golden mark over the
/// hurdle to jump next. The moving hurdles' course hands its hurdles to the level for movers to carry.
/// </summary>
public static class CoursesBuilder
{
    static readonly Material MarkGold = new("NextJumpMark") { Color = new Color(255, 212, 64), Emission = 0.6f };

    public static void Build(gameplay g, WorldPieces pieces)
    {
        var world = pieces.World;
        foreach (var (level, split) in new[] { (LevelTable.Hurdle(3), false), (LevelTable.Hurdle(5), true) })
        {
            var places = pieces.Level(level);
            var volumes = Volumes(places.Root.Transform);
            var layout = level.Layout;
            var ways = new List<List<JumpVolume>> { Nearest(volumes, layout.Route.Where(p => p.Step == RouteStep.Hurdle).Select(p => p.At)) };
            if (split) ways.Add(Nearest(volumes, layout.OtherHurdles.Select(h => h.At)));
            var course = new HurdleCourse
            {
                Exit = places.End,
                Gate = places.End != null ? Gate(world, places.Root.Transform, pieces.Materials, places.End.Transform, layout.EndSize.X) : null,
                NextMark = Mark(world, places.Root.Transform),
            };
            course.Ways.AddRange(ways);
            world.Create(level.Root + "Rules", places.Root.Transform).AddComponent(course);
        }
        var moving = pieces.Level(LevelTable.Hurdle(0)).Root.Transform.Find(LevelTable.Hurdle(0).Root + "Course");
        if (moving != null)
            foreach (var h in moving.Children)
                if (h.GameObject.Name.StartsWith(LevelContent.MovingHurdleName, StringComparison.Ordinal)) g.Scenery.MovingHurdles.Add(h.GameObject);
    }

    static List<JumpVolume> Volumes(Transform root)
    {
        var found = new List<JumpVolume>();
        void Visit(Transform t)
        {
            if (t.GameObject.GetComponent<JumpVolume>() is { } v) found.Add(v);
            foreach (var c in t.Children) Visit(c);
        }
        Visit(root);
        return found;
    }

    /// <summary>The volume of the hurdle standing at each point, in the points' order.</summary>
    static List<JumpVolume> Nearest(List<JumpVolume> volumes, IEnumerable<Vector2> points) =>
        points.Select(p => volumes.OrderBy(v => Vector2.Distance(new Vector2(v.Transform.Position.X, v.Transform.Position.Z), p)).First()).ToList();

    // A closed field gate across the way into the exit: two posts, three rails and a red board.
    static GameObject Gate(World world, Transform parent, WorldMaterials mats, Transform exit, float width)
    {
        var gate = world.Create("ExitGate", parent);
        var fwd = Vector3.Transform(Vector3.UnitZ, exit.Rotation);
        var foot = exit.Position - fwd * 3.2f;
        gate.Transform.SetPositionAndRotation(PropBatch.OnGround(foot.X, foot.Z), exit.Rotation);
        var b = new MeshBuilder();
        b.Color = new Color(120, 82, 50);
        foreach (float side in new[] { -1f, 1f }) b.Box(new Vector3(side * width / 2f, 0.9f, 0), new Vector3(0.3f, 1.8f, 0.3f));
        b.Color = new Color(236, 226, 206);
        for (int i = 0; i < 3; i++) b.Box(new Vector3(0, 0.45f + i * 0.42f, 0), new Vector3(width, 0.14f, 0.1f));
        b.Color = new Color(206, 48, 40);
        b.Box(new Vector3(0, 1.1f, -0.08f), new Vector3(1.2f, 0.8f, 0.06f));
        b.Color = Color.White;
        b.Box(new Vector3(0, 1.1f, -0.12f), new Vector3(0.7f, 0.16f, 0.02f));
        gate.AddComponent(new MeshRenderer { Mesh = b.ToMesh("exit gate"), Material = mats.Painted });
        var bar = world.Create("GateBar", gate.Transform);
        bar.Layer = Layers.Obstacle;
        bar.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        bar.AddComponent(new BoxCollider { Size = new Vector3(width + 0.3f, 1.8f, 0.4f), Surface = SurfaceKind.Wood });
        return gate;
    }

    // A golden arrow pointing down at the next hurdle, turning slowly.
    static Transform Mark(World world, Transform parent)
    {
        var mark = world.Create("NextJumpMark", parent);
        var arrow = world.Create("Arrow", mark.Transform);
        var b = new MeshBuilder();
        b.At(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI));
        b.Cone(Vector3.Zero, 0.45f, 0.7f, 4);
        b.Reset();
        b.Box(new Vector3(0, 0.35f, 0), new Vector3(0.22f, 0.7f, 0.22f));
        arrow.AddComponent(new MeshRenderer { Mesh = b.ToMesh("next jump mark"), Material = MarkGold, CastShadows = false });
        arrow.AddComponent(new CoinSpin());
        return mark.Transform;
    }
}
