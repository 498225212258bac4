using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// A TEMPORARY layout that lets every level be played through until each is laid out as its own ride: the mission
/// markers of the first two modes stand a few strides ahead of the horse's start by the stable; every level gets
/// a start point, a gift cart beside its route and, when reaching it is what finishes the level, an end zone at the
/// place its table entry names. The second mode's openings are a still camera on the horse. Where the start point
/// stands is found when the level loads (see <see cref="TemporaryLayoutPlacer"/>), so only the level being played
/// is placed. Not the levels' real routes: those replace this.
/// </summary>
public static class TemporaryLayout
{
    /// <summary>Metres from the horse's start by the stable to the mission markers.</summary>
    public const float MarkerAhead = 16f;
    public const float OpeningSeconds = 6f;
    public const string MissionEndTag = "missionend";

    public static void Build(gameplay g, WorldPieces pieces, Transform horse)
    {
        var world = pieces.World;
        var s = g.Scenery;
        var points = world.Create("LevelPoints", pieces.Transform);
        var mats = pieces.Materials;
        var beacon = BeaconMesh();
        var gift = GiftMesh();
        var approach = WorldLayout.StartPoint + Vector3.Transform(Vector3.UnitZ,
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, WorldLayout.StartYaw * MathUtil.Deg2Rad)) * MarkerAhead;
        approach = new Vector3(approach.X, WorldHeights.At(approach.X, approach.Z), approach.Z);

        s.levelTutoralpawnpoint = Point(points.Transform, "levelTutoralpawnpoint",
            new Vector3(WorldLayout.StartPoint.X, WorldHeights.At(WorldLayout.StartPoint.X, WorldLayout.StartPoint.Z) + 0.05f, WorldLayout.StartPoint.Z),
            WorldLayout.StartYaw);
        var placer = world.Create("TemporaryLayout").AddComponent(new TemporaryLayoutPlacer { Level = g, Pieces = pieces });

        foreach (var level in LevelTable.All)
        {
            var root = pieces.GameObject.Find("Levels/" + level.Root);
            var start = Point(points.Transform, level.Root + "Start", Vector3.Zero, 0f);
            placer.Starts[level.Root] = start;
            if (level.Goal == LevelGoal.EndZone && root != null)
                placer.Ends[level.Root] = Zone(root.Transform, level.Root + "End", MissionEndTag, 0, 5f, beacon, mats.Beacon);
            if (level.IsHurdle) { s.mode1SpawnPointHurdleLevels.Add(start); s.HurdleLevels.Add(root); continue; }
            int i = level.Index;
            switch (level.Mode.SelectedMode)
            {
                case 0:
                    s.mode1Levels.Add(root); s.mode1SpawnPoint.Add(start);
                    s.mode1Particle.Add(Marker(points.Transform, level, "missionstart1", approach, beacon, mats.Beacon));
                    break;
                case 1:
                    s.mode2Levels.Add(root); s.spawnPointsMode2.Add(start);
                    s.mode2Particle.Add(Marker(points.Transform, level, "missionstart2", approach, beacon, mats.Beacon));
                    s.startCutScene.Add(Opening(world, root, level, horse));
                    break;
                default:
                    s.mode3Levels.Add(root); s.mode3SpawnPoint.Add(start);
                    s.ModeEndingPoint.Add(Point(points.Transform, level.Root + "EndPoint", Vector3.Zero, 0f));
                    break;
            }
            var cart = Zone(root?.Transform ?? points.Transform, level.Root + "Gift", "freegift", i, 1.6f, gift, mats.Painted);
            cart.GetComponent<playercollision>()!.disableList.Add(cart);
            placer.Carts[level.Root] = cart;
            s.FreeGiftCarts.Add(cart);
        }
        Tutorial(g, placer, beacon, mats.Beacon);
        // The end scenes' own placements stand where the level being played ends.
        foreach (var name in new[] { "L1completeSpawnPoint", "L5completeSpawnPoint", "L7endpoint", "M1L1EndPos", "mainHPosLvl10", "level9HPos" })
            placer.EndPlaces.Add(Point(points.Transform, name, Vector3.Zero, 0f));
        (s.L1completeSpawnPoint, s.L5completeSpawnPoint, s.L7endpoint, s.M1L1EndPos, s.mainHPosLvl10, s.level9HPos) =
            (placer.EndPlaces[0], placer.EndPlaces[1], placer.EndPlaces[2], placer.EndPlaces[3], placer.EndPlaces[4], placer.EndPlaces[5]);
    }

    // The first-run tutorial's three zones on the first level's way: each pauses the ride and brings in the next
    // control, the jump, then the run; the last gives back the pause button and the camera.
    static void Tutorial(gameplay g, TemporaryLayoutPlacer placer, Mesh mesh, Material material)
    {
        var first = LevelTable.Level(0, 0);
        var root = g.Scenery.mode1Levels[0];
        if (root == null) return;
        var hud = g.Hud;
        var steps = new (string Name, GameObject?[] Shows)[]
        {
            ("TutorialJump", new[] { hud.HorseJumpBtn, hud.jumpTut }),
            ("TutorialRun", new[] { hud.HorseRunBtn, hud.runTut }),
            ("TutorialDone", new[] { hud.pauseBtn, g.Screens.camerarotation }),
        };
        foreach (var (name, shows) in steps)
        {
            var zone = Zone(root.Transform, first.Root + name, "tutorial", 0, 2.5f, mesh, material);
            var zc = zone.GetComponent<playercollision>()!;
            foreach (var go in shows) if (go != null) zc.enableList.Add(go);
            zone.SetActive(false);
            hud.tutorialEnableGO.Add(zone);
            placer.TutorialZones.Add(zone.Transform);
        }
    }

    static Transform Point(Transform parent, string name, Vector3 at, float yaw)
    {
        var go = parent.GameObject.World.Create(name, parent);
        go.Transform.Position = at;
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        return go.Transform;
    }

    static GameObject Marker(Transform parent, LevelDefinition level, string tag, Vector3 at, Mesh mesh, Material material)
    {
        var zone = Zone(parent, level.Root + "Marker", tag, level.Index, 3f, mesh, material);
        zone.Transform.Position = at;
        zone.SetActive(false);
        return zone;
    }

    /// <summary>A trigger zone of <paramref name="radius"/> metres that reacts to the horse as <paramref name="tag"/>.</summary>
    static GameObject Zone(Transform parent, string name, string tag, int index, float radius, Mesh mesh, Material material)
    {
        var go = parent.GameObject.World.Create(name, parent);
        go.Tag = tag;
        go.Layer = Layers.Trigger;
        go.AddComponent(new SphereCollider { Radius = radius, Center = new Vector3(0, 1f, 0), IsTrigger = true });
        go.AddComponent(new playercollision { i = index });
        go.AddComponent(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = false });
        return go;
    }

    static AnimationPlayer Opening(Engine.Scene.World world, GameObject? root, LevelDefinition level, Transform horse)
    {
        var cam = LevelCamerasBuilder.Fixed(world, root?.Transform ?? horse, level.Root + "Opening", horse, new Vector3(-5f, 2.5f, 7f));
        cam.SetActive(true);
        var player = cam.AddComponent<AnimationPlayer>();
        player.Add(LevelCamerasBuilder.Swing("opening", OpeningSeconds, 60f));
        player.PlayAutomatically = "opening";
        return player;
    }

    // A soft column of light rising from a ring on the ground.
    static Mesh BeaconMesh()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 1.6f, 1.2f, 9f, 16, caps: false);
        b.Cylinder(Vector3.Zero, 3f, 3f, 0.15f, 24, caps: false);
        return b.ToMesh("level beacon");
    }

    // A wrapped present on a little wooden cart.
    static Mesh GiftMesh()
    {
        var b = new MeshBuilder();
        b.Color = new Color(150, 100, 60);
        b.Box(new Vector3(0, 0.55f, 0), new Vector3(1.4f, 0.2f, 1f));
        foreach (float x in new[] { -0.55f, 0.55f })
        {
            b.At(new Vector3(x, 0.35f, 0.55f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
            b.Color = new Color(90, 60, 40);
            b.Cylinder(Vector3.Zero, 0.35f, 0.35f, 0.1f, 10);
            b.At(new Vector3(x, 0.35f, -0.65f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
            b.Cylinder(Vector3.Zero, 0.35f, 0.35f, 0.1f, 10);
        }
        b.Reset();
        b.Color = new Color(230, 60, 80);
        b.Box(new Vector3(0, 1.05f, 0), new Vector3(0.8f, 0.8f, 0.8f));
        b.Color = new Color(250, 210, 60);
        b.Box(new Vector3(0, 1.05f, 0), new Vector3(0.84f, 0.84f, 0.16f));
        b.Box(new Vector3(0, 1.05f, 0), new Vector3(0.16f, 0.84f, 0.84f));
        return b.ToMesh("gift cart");
    }
}
