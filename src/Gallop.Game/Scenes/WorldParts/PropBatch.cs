using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Collects the props of one world piece into one mesh per material and 40 m tile (a few dozen draws per piece
/// instead of hundreds, and tiles behind the camera or far away can be skipped), and adds their colliders as
/// child objects of the piece, so hiding the piece hides and disables both. Shapes are given in world space:
/// the piece's root stays at the origin. The tiles are drawn out to <see cref="FarDistance"/> from the camera
/// that draws (the haze covers the edge); small things added while <see cref="Detail"/> is set (flowers, bushes,
/// crops) only out to <see cref="DetailDistance"/>, and trees and rocks in their plainer far versions past
/// <see cref="LodDistance"/>: the software-drawn window cannot afford the whole world's vertices in every frame.
/// </summary>
public sealed class PropBatch
{
    public const float StandardTile = 40f;
    public const float FarDistance = 150f, DetailDistance = 55f;
    /// <summary>Beyond this, tiles whose shapes all have far versions draw those (trees and rocks).</summary>
    public const float LodDistance = 70f;

    readonly Engine.Scene.World world;
    readonly Dictionary<(Material, int, int, bool), TileBuilder> builders = new();
    readonly List<(Material, int, int, bool)> order = new();
    int flushed;

    /// <summary>A tile's shapes for one material, and their plainer versions for far away.</summary>
    sealed class TileBuilder
    {
        public readonly MeshBuilder Near = new(), Far = new();
        /// <summary>Shapes added, and how many of them gave their far version: the tile has one only if all did.</summary>
        public int Shapes, FarShapes;

        public void Clear() { Near.Clear(); Far.Clear(); Shapes = FarShapes = 0; }
    }

    public PropBatch(Engine.Scene.World world, Transform parent, WorldMaterials materials)
    {
        this.world = world;
        Parent = parent;
        Materials = materials;
    }

    public Transform Parent { get; }
    public WorldMaterials Materials { get; }
    public int ColliderCount { get; private set; }
    /// <summary>Shapes added now are small details, drawn only close to the camera.</summary>
    public bool Detail { get; set; }
    /// <summary>Whether the props (other than details, which never do) cast shadows.</summary>
    public bool CastShadows { get; set; } = true;
    /// <summary>Metres across one tile: a draw per material and tile, and the unit the camera's reach shows or hides.</summary>
    public float Tile { get; init; } = StandardTile;

    /// <summary>The builder for <paramref name="material"/>, placed at (<paramref name="at"/>, turned <paramref name="yawDeg"/>).
    /// The tile is chosen by <paramref name="at"/>, so give shapes positions near it.</summary>
    public MeshBuilder For(Material material, Vector3 at, float yawDeg = 0f, float scale = 1f, UvMode uv = UvMode.Box, float uvScale = 2f)
    {
        var key = KeyOf(material, at);
        if (!builders.TryGetValue(key, out var t))
        {
            t = new TileBuilder();
            builders[key] = t;
            order.Add(key);
        }
        if (t.Near.VertexCount > 50000) { Emit(key, t); t.Clear(); }
        t.Shapes++;
        return Place(t.Near, at, yawDeg, scale, uv, uvScale);
    }

    /// <summary>
    /// The builder for the far version of the shape just started with <see cref="For"/> (same arguments): a
    /// plainer one, drawn beyond <see cref="LodDistance"/>. A tile gets a far mesh only when every shape in it
    /// gave one, so shapes without a far version never vanish.
    /// </summary>
    public MeshBuilder Far(Material material, Vector3 at, float yawDeg = 0f, float scale = 1f, UvMode uv = UvMode.Box, float uvScale = 2f)
    {
        var t = builders[KeyOf(material, at)];
        t.FarShapes++;
        return Place(t.Far, at, yawDeg, scale, uv, uvScale);
    }

    (Material, int, int, bool) KeyOf(Material material, Vector3 at) =>
        (material, (int)MathF.Floor(at.X / Tile), (int)MathF.Floor(at.Z / Tile), Detail);

    static MeshBuilder Place(MeshBuilder b, Vector3 at, float yawDeg, float scale, UvMode uv, float uvScale)
    {
        b.UvMode = uv;
        b.UvScale = uvScale;
        b.Color = Color.White;
        b.At(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDeg * MathUtil.Deg2Rad), new Vector3(scale));
        return b;
    }

    /// <summary>A solid box collider of <paramref name="size"/> centred at <paramref name="center"/>, turned about y.</summary>
    public BoxCollider Box(string name, Vector3 center, Vector3 size, float yawDeg = 0f, int layer = Layers.Obstacle,
        SurfaceKind surface = SurfaceKind.Wood)
    {
        var go = world.Create(name, Parent);
        go.Layer = layer;
        go.Transform.LocalPosition = center;
        go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDeg * MathUtil.Deg2Rad);
        ColliderCount++;
        return go.AddComponent(new BoxCollider { Size = size, Surface = surface });
    }

    /// <summary>An upright capsule collider (a trunk, a post) standing on <paramref name="foot"/>.</summary>
    public CapsuleCollider Post(string name, Vector3 foot, float radius, float height, int layer = Layers.Obstacle)
    {
        var go = world.Create(name, Parent);
        go.Layer = layer;
        go.Transform.LocalPosition = foot;
        ColliderCount++;
        return go.AddComponent(new CapsuleCollider { Radius = radius, Height = height, Center = new Vector3(0, height / 2f, 0), Surface = SurfaceKind.Wood });
    }

    /// <summary>A sphere that only the camera's view meets (a tree crown): riders and bodies pass through it.</summary>
    public SphereCollider Crown(string name, Vector3 center, float radius)
    {
        var go = world.Create(name, Parent);
        go.Layer = Layers.Foliage;
        go.Transform.LocalPosition = center;
        ColliderCount++;
        return go.AddComponent(new SphereCollider { Radius = radius, Surface = SurfaceKind.Grass });
    }

    /// <summary>Ground height under (x, z).</summary>
    public static float Ground(float x, float z) => WorldHeights.At(x, z);
    public static Vector3 OnGround(float x, float z) => new(x, WorldHeights.At(x, z), z);

    /// <summary>Turns the collected shapes into renderers under the piece.</summary>
    public void Finish()
    {
        foreach (var key in order)
        {
            var t = builders[key];
            if (t.Near.VertexCount > 0) Emit(key, t);
            t.Clear();
        }
        builders.Clear();
        order.Clear();
    }

    void Emit((Material M, int X, int Z, bool Detail) key, TileBuilder t)
    {
        var go = world.Create($"{Parent.GameObject.Name}_{key.M.Name}_{flushed++}", Parent);
        string name = Parent.GameObject.Name + " " + key.M.Name;
        bool far = !key.Detail && t.FarShapes == t.Shapes && t.Far.VertexCount > 0;
        go.AddComponent(new MeshRenderer
        {
            Mesh = t.Near.ToMesh(name), Material = key.M, CastShadows = CastShadows && !key.Detail,
            DrawDistance = key.Detail ? DetailDistance : FarDistance,
            LodMesh = far ? t.Far.ToMesh(name + " far") : null,
            LodDistance = far ? LodDistance : float.PositiveInfinity,
        });
    }
}
