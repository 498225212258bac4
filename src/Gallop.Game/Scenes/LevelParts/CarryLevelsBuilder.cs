using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// The second mode's carrying levels in the level scene, each under its level's root: where the thing waits (a
/// pick-up point: the thing itself in a ring of light), where it goes (a drop point with whoever waits for it), what
/// is left there afterwards, and the places the horse is moved to after a pick-up. A point shows the next one when its
/// action is done, so the map and the ring lead the way: mushroom to the foals; hay to the horse in the snow; the lost
/// foal to its mother; wood to the village; two herb bushes, then the sick horse. An oat trough on the storm ride is
/// a place to eat on the way. Each site stands at the stop its level's layout names for it (a drop without a stop of
/// its own stands where the level's map points); the places the horse is moved to are set by <see cref="ActionSpotPlacer"/>.
/// </summary>
public static class CarryLevelsBuilder
{
    public const float PickRadius = 0.8f, DropRadius = 2.6f;
    public const string Tutorial = "tutorial";

    sealed class Ctx(gameplay g, WorldPieces pieces, ActionSpotPlacer placer, GameObject dropHint)
    {
        public readonly gameplay G = g;
        public readonly WorldPieces Pieces = pieces;
        public readonly ActionSpotPlacer Placer = placer;
        public readonly GameObject DropHint = dropHint;
        public readonly World World = pieces.World;
        public readonly Mesh Ring = RingMesh(), Column = ColumnMesh();
        public readonly List<Transform> Sites = new();
    }

    public static void Build(gameplay g, WorldPieces pieces, ActionSpotPlacer placer, GameObject dropHint)
    {
        var c = new Ctx(g, pieces, placer, dropHint);
        Mushroom(c);
        Hay(c);
        LostFoal(c);
        Wood(c);
        Herbs(c);
        Oats(c);
        foreach (var site in c.Sites) Stand(site);
    }

    static Transform Root(Ctx c, int index) =>
        c.Pieces.GameObject.Find("Levels/" + LevelTable.Level(1, index).Root)?.Transform ?? c.Pieces.Transform;

    static void Mushroom(Ctx c)
    {
        var p = Points(c, LevelActions.MushroomLevel, "mushroom", "MushroomPick", "foals", "FoalsDrop",
            patch => Draw(c, patch, CarryMeshes.MushroomPatch(), c.Pieces.Materials.Painted));
        Waiting(c, p.Drop, "FoalsWaiting", new Vector3(2.2f, 0, 0.6f), CarriedThingsBuilder.FoalScale, 2, -160f);
        Waiting(c, p.Drop, "FoalsWaiting2", new Vector3(-2f, 0, 1f), CarriedThingsBuilder.FoalScale * 0.9f, 6, 150f);
        var left = Leftover(c, p.Drop, "MushroomForFoals", CarryMeshes.MushroomPatch(), c.Pieces.Materials.Painted);
        Lists(p.DropPoint, show: new[] { left });
        c.G.Placements.DirecL11 = Before(c, p.Root, LevelActions.MushroomLevel, p.Drop, CarrySteps.MushroomAngle);
    }

    static void Hay(Ctx c)
    {
        var p = Points(c, LevelActions.HayLevel, "hay", "HayPick", "horse", "HayDrop",
            stack => Draw(c, stack, CarryMeshes.HayStack(), c.Pieces.Materials.Hay));
        Waiting(c, p.Drop, "HorseInSnow", new Vector3(0, 0, 2.6f), 1f, 3, 180f);
        var left = Leftover(c, p.Drop, "HayForHorse", CarryMeshes.CarriedBale(), c.Pieces.Materials.Hay, new Vector3(0, 0.22f, 0.6f));
        Lists(p.DropPoint, show: new[] { left });
        c.G.Placements.DirecL12 = Before(c, p.Root, LevelActions.HayLevel, p.Drop, CarrySteps.HayAngle);
    }

    static void LostFoal(Ctx c)
    {
        var p = Points(c, LevelActions.FoalLevel, "foal", "FoalPick", "mother", "MotherDrop",
            lost => CarriedThingsBuilder.Foal(c.World, lost.Transform, "LostFoal", Vector3.Zero).SetActive(true));
        Waiting(c, p.Drop, "FoalMother", new Vector3(1.8f, 0, 1.6f), 1f, 2, -150f);
        var kidDrop = CarriedThingsBuilder.Foal(c.World, p.Drop, "kidDrop", new Vector3(0.2f, 0, 1.8f));
        c.G.pickObjects.kidDrop = kidDrop;
        // The drop swaps: the foal goes from the horse's side to its mother's, and the point is used up.
        var mother = p.DropPoint;
        Lists(mother, show: new[] { kidDrop }, hide: c.G.pickObjects.kid is { } kid ? new[] { kid, mother } : new[] { mother });
        c.G.Placements.DirecL6 = Before(c, p.Root, LevelActions.FoalLevel, p.Drop, CarrySteps.FoalAngle);
    }

    static void Wood(Ctx c)
    {
        var p = Points(c, LevelActions.WoodLevel, "wood", "WoodPick", "shed", "WoodDrop", pile =>
        {
            pile.GetComponent<playercollision>()!.L8PosChange = true;
            Draw(c, pile, CarryMeshes.Woodpile(), c.Pieces.Materials.Painted);
        });
        var left = Leftover(c, p.Drop, "WoodStacked", CarryMeshes.Woodpile(), c.Pieces.Materials.Painted, new Vector3(0, 0, 2.4f));
        Lists(p.DropPoint, show: new[] { left }, hide: new[] { p.DropPoint });
        var at = c.G.Placements;
        at.DirecL8_1 = Before(c, p.Root, LevelActions.WoodLevel, p.Drop, CarrySteps.FirstWoodAngle);
        at.DirecL8_2 = Before(c, p.Root, LevelActions.WoodLevel, p.Drop, CarrySteps.DroppedWoodAngle);
        at.DirecL8_3 = Before(c, p.Root, LevelActions.WoodLevel, p.Pick, CarrySteps.ThirdWoodAngle);
    }

    // The sites and points of a level with one thing to take from one stop to another.
    sealed record CarryPoints(Transform Root, Transform Pick, Transform Drop, GameObject PickPoint, GameObject DropPoint);

    /// <summary>The usual carrying level: the pick-up point at its stop (dressed by <paramref name="look"/>), and the
    /// drop point at its own, hidden until the thing is taken, when the drop point and its hint are shown.</summary>
    static CarryPoints Points(Ctx c, int index, string pickStop, string pickName, string dropStop, string dropName, Action<GameObject> look)
    {
        var root = Root(c, index);
        var pick = Site(c, root, index, pickStop, 0);
        var drop = Site(c, root, index, dropStop, 0);
        var pickPoint = Zone(c, pick, pickName, playercollision.PickUpObjectTag, PickRadius);
        look(pickPoint);
        var dropPoint = Zone(c, drop, dropName, playercollision.DropObjectTag, DropRadius, column: true);
        dropPoint.SetActive(false);
        Lists(pickPoint, show: new[] { dropPoint, c.DropHint });
        MapFirstAt(c, index, pick);
        return new CarryPoints(root, pick, drop, pickPoint, dropPoint);
    }

    static void Herbs(Ctx c)
    {
        var root = Root(c, LevelActions.HerbsLevel);
        var first = Site(c, root, LevelActions.HerbsLevel, "herbs", 0);
        var second = Site(c, root, LevelActions.HerbsLevel, "herbs", 1);
        var drop = Site(c, root, LevelActions.HerbsLevel, "horse", 0);
        var bush1 = Zone(c, first, "HerbPick", playercollision.PickUpObjectTag, PickRadius);
        MapFirstAt(c, LevelActions.HerbsLevel, first);
        Draw(c, bush1, CarryMeshes.HerbBush(), c.Pieces.Materials.Painted);
        var bush2 = Zone(c, second, "HerbPick2", playercollision.PickUpObjectTag, PickRadius);
        Draw(c, bush2, CarryMeshes.HerbBush(), c.Pieces.Materials.Painted);
        bush2.SetActive(false);
        var sick = Zone(c, drop, "HerbsDrop", playercollision.DropObjectTag, DropRadius, column: true);
        sick.SetActive(false);
        var patient = Waiting(c, drop, "SickHorse", new Vector3(0, 0, 2.6f), 1f, 5, 180f);
        patient.GetComponent<Engine.Animation.Animator>()?.SetInteger(Core.HorseAnimation.State, Core.HorseAnimation.Eat);
        var left = Leftover(c, drop, "HerbsForHorse", CarryMeshes.HerbBush(), c.Pieces.Materials.Painted, new Vector3(0.4f, 0, 1.2f));
        Lists(bush1, show: new[] { bush2 });
        Lists(bush2, show: new[] { sick, c.DropHint });
        Lists(sick, show: new[] { left });
        var at = c.G.Placements;
        at.DirecL9_1 = Before(c, root, LevelActions.HerbsLevel, second, CarrySteps.FirstHerbAngle);
        at.DirecL9_2 = Before(c, root, LevelActions.HerbsLevel, drop, CarrySteps.SecondHerbAngle);
    }

    // A place to stop and eat on the storm ride, beside the way.
    static void Oats(Ctx c)
    {
        var level = LevelTable.Level(1, 6);
        var root = Root(c, level.Index);
        var site = SiteAt(c, root, level, "Oats1", LevelStops.Along(level.Layout, 0.5f));
        var trough = Zone(c, site, "OatTrough", playercollision.EatTag, PickRadius);
        var b = new MeshBuilder();
        b.Color = new Color(150, 100, 60);
        b.Box(new Vector3(0, 0.45f, 0), new Vector3(1.6f, 0.5f, 0.7f));
        b.Color = new Color(226, 196, 120);
        b.Box(new Vector3(0, 0.71f, 0), new Vector3(1.4f, 0.04f, 0.5f));
        b.Color = new Color(120, 80, 48);
        foreach (float x in new[] { -0.7f, 0.7f }) b.Box(new Vector3(x, 0.2f, 0), new Vector3(0.12f, 0.4f, 0.6f));
        Draw(c, trough, b.ToMesh("oat trough"), c.Pieces.Materials.Painted);
    }

    /// <summary>The map leads first to where the thing waits; each pick-up then points it at the next place.</summary>
    static void MapFirstAt(Ctx c, int index, Transform site) => c.Pieces.Level(LevelTable.Level(1, index)).Destination = site;

    /// <summary>A site standing at the <paramref name="nth"/> stop named <paramref name="stop"/> of the level's layout.</summary>
    static Transform Site(Ctx c, Transform root, int index, string stop, int nth) =>
        SiteAt(c, root, LevelTable.Level(1, index), Capital(stop) + (nth + 1), LevelStops.FindOrTarget(LevelTable.Level(1, index).Layout, stop, nth));

    static Transform SiteAt(Ctx c, Transform root, LevelDefinition level, string name, Vector2 at)
    {
        var go = c.World.Create(level.Root + name, root);
        go.Transform.Position = PropBatch.OnGround(at.X, at.Y);
        c.Sites.Add(go.Transform);
        return go.Transform;
    }

    /// <summary>A place a stretch before the stop, facing it at <paramref name="angle"/>.</summary>
    static Transform Before(Ctx c, Transform root, int index, Transform stop, float angle) =>
        c.Placer.Before(root, LevelTable.Level(1, index), stop, angle);

    // Each thing of a site stands on the ground where it is, at its own height above it.
    static void Stand(Transform site)
    {
        foreach (var child in site.Children)
        {
            var p = child.Position;
            child.Position = new Vector3(p.X, WorldHeights.At(p.X, p.Z) + child.LocalPosition.Y, p.Z);
        }
    }

    static string Capital(string s) => char.ToUpperInvariant(s[0]) + s[1..];

    /// <summary>A point that reacts to the horse's pick sensor as <paramref name="tag"/>, with its ring of light.</summary>
    static GameObject Zone(Ctx c, Transform site, string name, string tag, float radius, bool column = false)
    {
        var go = c.World.Create(name, site);
        go.Tag = tag;
        go.Layer = Layers.Trigger;
        go.AddComponent(new SphereCollider { Radius = radius, Center = new Vector3(0, 0.8f, 0), IsTrigger = true });
        go.AddComponent(new playercollision());
        var ring = c.World.Create(name + "Ring", go.Transform);
        ring.Transform.LocalScale = new Vector3(radius, 1f, radius);
        ring.AddComponent(new MeshRenderer { Mesh = column ? c.Column : c.Ring, Material = c.Pieces.Materials.Beacon, CastShadows = false });
        return go;
    }

    static void Draw(Ctx c, GameObject go, Mesh mesh, Material material)
    {
        var shape = c.World.Create(go.Name + "Shape", go.Transform);
        shape.AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>Something shown where the thing was put down; hidden until then.</summary>
    static GameObject Leftover(Ctx c, Transform site, string name, Mesh mesh, Material material, Vector3? at = null)
    {
        var go = c.World.Create(name, site);
        go.Transform.LocalPosition = at ?? new Vector3(0, 0, 1.4f);
        go.AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
        go.SetActive(false);
        return go;
    }

    /// <summary>A horse standing by a drop point, waiting, turned <paramref name="yaw"/> degrees.</summary>
    static GameObject Waiting(Ctx c, Transform site, string name, Vector3 at, float scale, int coat, float yaw)
    {
        var go = c.World.Create(name, site);
        go.Transform.LocalPosition = at;
        go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        go.Transform.LocalScale = new Vector3(scale);
        go.AddComponent(new Engine.Animation.Animator());
        HorseModel.Build(c.World, go.Transform, coat, withRider: false);
        return go;
    }

    static void Lists(GameObject point, GameObject[]? show = null, GameObject[]? hide = null)
    {
        var pc = point.GetComponent<playercollision>()!;
        if (show != null) pc.enableList.AddRange(show);
        if (hide != null) pc.disableList.AddRange(hide);
    }

    // A band of light on the ground, one metre across before scaling.
    static Mesh RingMesh()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 1f, 1f, 0.18f, 24, caps: false);
        b.Cylinder(Vector3.Zero, 0.92f, 0.8f, 0.5f, 24, caps: false);
        return b.ToMesh("action ring");
    }

    // The ring with a short column of light rising from it: where a carried thing goes.
    static Mesh ColumnMesh()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 1f, 1f, 0.18f, 24, caps: false);
        b.Cylinder(Vector3.Zero, 0.55f, 0.4f, 5f, 16, caps: false);
        return b.ToMesh("action column");
    }
}
