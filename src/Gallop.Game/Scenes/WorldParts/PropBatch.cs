using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Collects the props of one world piece into one mesh per material (a few draws per piece instead of hundreds)
/// and adds their colliders as child objects of the piece, so hiding the piece hides and disables both.
/// Shapes are given in world space: the piece's root stays at the origin.
/// </summary>
public sealed class PropBatch
{
    readonly Engine.Scene.World world;
    readonly Dictionary<Material, MeshBuilder> builders = new();
    readonly List<Material> order = new();
    int flushed;

    public PropBatch(Engine.Scene.World world, Transform parent, WorldMaterials materials)
    {
        this.world = world;
        Parent = parent;
        Materials = materials;
    }

    public Transform Parent { get; }
    public WorldMaterials Materials { get; }
    public int ColliderCount { get; private set; }

    /// <summary>The builder for <paramref name="material"/>, placed at (<paramref name="at"/>, turned <paramref name="yawDeg"/>).</summary>
    public MeshBuilder For(Material material, Vector3 at, float yawDeg = 0f, float scale = 1f, UvMode uv = UvMode.Box, float uvScale = 2f)
    {
        if (!builders.TryGetValue(material, out var b))
        {
            b = new MeshBuilder();
            builders[material] = b;
            order.Add(material);
        }
        if (b.VertexCount > 50000) { Emit(material, b); b.Clear(); }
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

    /// <summary>Ground height under (x, z).</summary>
    public static float Ground(float x, float z) => WorldHeights.At(x, z);
    public static Vector3 OnGround(float x, float z) => new(x, WorldHeights.At(x, z), z);

    /// <summary>Turns the collected shapes into renderers under the piece.</summary>
    public void Finish()
    {
        foreach (var m in order)
        {
            var b = builders[m];
            if (b.VertexCount > 0) Emit(m, b);
            b.Clear();
        }
        builders.Clear();
        order.Clear();
    }

    void Emit(Material m, MeshBuilder b)
    {
        var go = world.Create($"{Parent.GameObject.Name}_{m.Name}_{flushed++}", Parent);
        go.AddComponent(new MeshRenderer { Mesh = b.ToMesh(Parent.GameObject.Name + " " + m.Name), Material = m });
    }
}
