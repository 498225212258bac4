using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Where the levels keep their own things. Under "Levels" one root per entry of the level table, named as the table
/// names it and hidden until that level shows it, holding what its layout says: the start, the map's point, the end
/// zone with its glow, the gift cart, the checkpoint gates, the first-run lessons and the level's own hurdles. The
/// markers of the first two modes stand in the home yard (they show before the mission). Under "LevelProps" the
/// props the table's rows show: the party balloons where the partner waits, and the farm cart with its three loads
/// ("carttomatos" on it, "cartseed" and "cartbarrel" put on in their place).
/// </summary>
public static class LevelContent
{
    /// <summary>Where the partner waits on the jumping field.</summary>
    public static readonly Vector2 BalloonAt = new(512f, 350f);
    /// <summary>Zone tags the level's zones carry.</summary>
    public const string MissionStart1Tag = "missionstart1", MissionStart2Tag = "missionstart2", MissionEndTag = "missionend",
        CheckpointTag = "checkpoint", FreeGiftTag = "freegift", TutorialTag = "tutorial", JumpLessonTag = "onboardJump", ObjectEnableTag = "ObjectEnable";

    static readonly Color[] Stripes = { new(214, 56, 48), new(60, 110, 200), new(240, 180, 40), new(60, 170, 80) };

    /// <summary>Builds every level's objects; returns them by the level's root name.</summary>
    public static Dictionary<string, LevelPlaces> Build(Engine.Scene.World world, Transform parent, WorldMaterials mats, Transform yard)
    {
        var levels = world.Create("Levels", parent);
        var markers = world.Create("LevelMarkers", yard);
        var built = new Dictionary<string, LevelPlaces>();
        foreach (var level in LevelTable.All)
        {
            var root = world.Create(level.Root, levels.Transform);
            root.SetActive(false);
            built[level.Root] = Level(world, root, markers.Transform, mats, level);
        }

        var props = world.Create("LevelProps", parent);
        Balloons(world, props.Transform, mats).SetActive(false);
        LevelProps.Cart(world, props.Transform, mats).SetActive(false);
        return built;
    }

    static LevelPlaces Level(Engine.Scene.World world, GameObject root, Transform markers, WorldMaterials mats, LevelDefinition level)
    {
        var l = level.Layout;
        var names = level.Objects;
        var places = new LevelPlaces { Level = level, Root = root };
        places.Spawn = Point(world, names.Spawn, root.Transform, l.Spawn, level.StartCameraAngle);
        places.Destination = Point(world, names.Destination, root.Transform, l.Destination, 0f);
        var last = l.Route[^1].At;
        places.EndPoint = Point(world, names.EndPoint, root.Transform, l.End ?? last, l.HeadingNear(l.End ?? last));

        if (l.End is { } end)
        {
            float yaw = l.HeadingNear(end);
            var zone = Zone(world, names.End, root.Transform, end, yaw, new Vector3(l.EndSize.X, 4f, l.EndSize.Y), MissionEndTag);
            LevelProps.Glow(world, zone.Transform, mats, end, MathF.Max(l.EndSize.X, l.EndSize.Y) * 0.42f, 2.4f);
            if (l.EndWaits) zone.SetActive(false);
            places.End = zone;
            places.Zones.Add(zone);
            if (l.Halfway is { } half)
            {
                // The end zone waits hidden till the horse rides through the gate (wired with the level's zones).
                places.Halfway = Zone(world, names.End + "Halfway", root.Transform, half, LevelStops.NearestOnRoute(l, half).Heading,
                    new Vector3(30f, 4f, 3f), ObjectEnableTag);
                places.Zones.Add(places.Halfway);
                zone.SetActive(false);
            }
        }
        if (l.Marker is { } m)
        {
            var marker = world.Create(names.Marker, markers);
            marker.Transform.Position = PropBatch.OnGround(m.X, m.Y);
            marker.SetActive(false);
            LevelProps.Glow(world, marker.Transform, mats, m, 1.4f, 30f);
            var tag = level.Mode.SelectedMode == 0 ? MissionStart1Tag : MissionStart2Tag;
            var zone = Zone(world, names.Marker + "Zone", marker.Transform, m, 0f, new Vector3(4.5f, 4f, 4.5f), tag);
            places.Marker = marker;
            places.Zones.Add(zone);
        }
        if (l.GiftCart is { } g)
        {
            var cart = LevelProps.GiftCart(world, names.GiftCart, root.Transform, mats, g, l.HeadingNear(g));
            var zone = Zone(world, names.GiftCart + "Zone", cart.Transform, g, 0f, new Vector3(5.5f, 3f, 5.5f), FreeGiftTag);
            places.GiftCart = cart;
            places.Zones.Add(zone);
        }
        for (int i = 0; i < l.Checkpoints.Count; i++)
        {
            var at = l.Checkpoints[i];
            float yaw = l.HeadingNear(at);
            var gate = world.Create(names.Checkpoint(i + 1), root.Transform);
            LevelProps.CheckpointGate(world, gate.Transform, mats, at, yaw, Stripes[i % Stripes.Length]);
            places.Zones.Add(Zone(world, gate.Name + "Zone", gate.Transform, at, yaw, new Vector3(13f, 4f, 2.5f), CheckpointTag));
            places.Checkpoints.Add(gate);
        }
        // The first mode's lessons belong to the first run only and wait hidden; the jump lessons of the third mode's
        // self-running level are there every time.
        bool firstRun = level.Mode.SelectedMode != 2;
        for (int i = 0; i < l.Lessons.Count; i++)
        {
            var at = l.Lessons[i];
            var lesson = Zone(world, names.Lesson(i + 1), root.Transform, at, l.HeadingNear(at), new Vector3(10f, 4f, 2.5f),
                firstRun ? TutorialTag : JumpLessonTag);
            if (firstRun) lesson.SetActive(false);
            places.Lessons.Add(lesson);
            places.Zones.Add(lesson);
        }
        Course(world, root.Transform, mats, level);
        return places;
    }

    /// <summary>Names of the moving hurdles' objects: "MovingHurdle1" on.</summary>
    public const string MovingHurdleName = "MovingHurdle";

    /// <summary>The level's own hurdles, each across the route where it stands.</summary>
    static void Course(Engine.Scene.World world, Transform root, WorldMaterials mats, LevelDefinition level)
    {
        var l = level.Layout;
        var spots = new List<(Vector2 At, float Yaw)>();
        for (int i = 0; i < l.Route.Count; i++)
            if (l.Route[i].Step == RouteStep.Hurdle) spots.Add((l.Route[i].At, l.HeadingInto(i)));
        spots.AddRange(l.OtherHurdles);
        if (spots.Count == 0) return;
        var course = world.Create(level.Root + "Course", root);
        if (level == LevelTable.Hurdle(0))
        {
            // The moving hurdles are objects of their own, for movers to carry.
            for (int i = 0; i < spots.Count; i++)
            {
                var (at, yaw) = spots[i];
                var h = Hurdles.Movable(world, course.Transform, mats, MovingHurdleName + (i + 1), 6f, Stripes[i % Stripes.Length]);
                h.Transform.SetPositionAndRotation(PropBatch.OnGround(at.X, at.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad));
            }
            return;
        }
        var b = new PropBatch(world, course.Transform, mats);
        for (int i = 0; i < spots.Count; i++)
        {
            var (at, yaw) = spots[i];
            // Walls and log piles among the poles make a course read as a sequence, not a row of copies.
            if (i % 4 == 3) Hurdles.Wall(b, at, yaw, 6f);
            else if (i % 4 == 1 && level.IsHurdle) Hurdles.Logs(b, at, yaw, 6f);
            else Hurdles.Vertical(b, at, yaw, 6f, Stripes[i % Stripes.Length]);
        }
        b.Finish();
    }

    static Transform Point(Engine.Scene.World world, string name, Transform parent, Vector2 at, float yaw)
    {
        var go = world.Create(name, parent);
        go.Transform.Position = PropBatch.OnGround(at.X, at.Y) + new Vector3(0, 0.05f, 0);
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        return go.Transform;
    }

    /// <summary>A trigger zone of <paramref name="size"/> standing on the ground at <paramref name="at"/>, turned to
    /// <paramref name="yaw"/>, tagged for the reaction it asks for.</summary>
    static GameObject Zone(Engine.Scene.World world, string name, Transform parent, Vector2 at, float yaw, Vector3 size, string tag)
    {
        var go = world.Create(name, parent);
        go.Tag = tag;
        go.Layer = Layers.Trigger;
        go.Transform.Position = PropBatch.OnGround(at.X, at.Y) + new Vector3(0, size.Y / 2f - 0.5f, 0);
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        go.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return go;
    }

    static GameObject Balloons(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        var go = world.Create("balloon", parent);
        var b = new PropBatch(world, go.Transform, mats);
        var foot = PropBatch.OnGround(BalloonAt.X, BalloonAt.Y);
        var stake = b.For(mats.Planks, foot);
        stake.Box(new Vector3(0, 0.5f, 0), new Vector3(0.12f, 1f, 0.12f));
        var colours = new[] { new Color(232, 52, 70), new Color(250, 196, 40), new Color(236, 96, 160) };
        var tops = new[] { new Vector3(-0.5f, 3.3f, 0.1f), new Vector3(0.35f, 3.7f, -0.25f), new Vector3(0.2f, 3.1f, 0.5f) };
        for (int i = 0; i < tops.Length; i++)
        {
            var p = b.For(mats.Painted, foot);
            p.Color = new Color(240, 240, 236);
            var tie = new Vector3(0, 1f, 0);
            var dir = tops[i] - tie;
            // A string is a thin box turned from the stake's top toward its balloon.
            p.At(foot + tie + dir / 2f, LevelProps.Rotation(Vector3.Normalize(dir)));
            p.Box(Vector3.Zero, new Vector3(0.02f, dir.Length(), 0.02f));
            p.At(foot);
            p.Color = colours[i];
            p.Ellipsoid(tops[i] + new Vector3(0, 0.42f, 0), new Vector3(0.36f, 0.44f, 0.36f), 10, 7);
        }
        b.Finish();
        return go;
    }
}
