using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Desktop.Rendering;

/// <summary>One visible renderer of a camera's pass.</summary>
struct DrawItem
{
    public MeshRenderer Renderer;
    public GpuMesh Mesh;
    public Material Material;
    public Matrix4x4 World;
    /// <summary>Part, shader flavour, then material, then mesh: neighbours sharing all four are one instanced draw.</summary>
    public long Key;
    public float Distance;
    /// <summary>Terrain, props or actors.</summary>
    public RenderPart Group;
    /// <summary>Index of this item's matrix and colour in the frame's instance buffer.</summary>
    public int Instance;

    public static long KeyOf(RenderPart group, Shading shading, Material material, Gallop.Engine.Graphics.Mesh mesh) =>
        (long)GroupRank(group) << 60 | (long)shading << 58 | (long)(material.Id & 0x1FFFFFFF) << 29 | (long)(mesh.Id & 0x1FFFFFFF);

    /// <summary>Actors first, then props, the ground last (see <see cref="SceneRenderer"/>'s opaque order).</summary>
    public static int GroupRank(RenderPart group) => group switch { RenderPart.Actors => 0, RenderPart.Props => 1, _ => 2 };

    /// <summary>Whether this item can join <paramref name="other"/>'s instanced draw.</summary>
    public readonly bool SameBatch(in DrawItem other) => ReferenceEquals(Mesh, other.Mesh) && ReferenceEquals(Material, other.Material);
}

/// <summary>A run of opaque items drawn as one instanced draw, with its group and its nearest item's distance.</summary>
readonly record struct DrawBatch(int Start, int Count, RenderPart Group, float Distance)
{
    /// <summary>By group (actors, props, ground), then nearest first. A cached delegate: sorting allocates nothing.</summary>
    public static readonly Comparison<DrawBatch> NearFirst = (a, b) =>
    {
        int g = DrawItem.GroupRank(a.Group).CompareTo(DrawItem.GroupRank(b.Group));
        return g != 0 ? g : a.Distance.CompareTo(b.Distance);
    };
}

/// <summary>Opaque draws by key, near to far within a key; transparent ones far to near. Cached delegates: sorting allocates nothing.</summary>
static class DrawItemOrder
{
    public static readonly Comparison<DrawItem> ByKey = (a, b) =>
    {
        int k = a.Key.CompareTo(b.Key);
        return k != 0 ? k : a.Distance.CompareTo(b.Distance);
    };

    public static readonly Comparison<DrawItem> BackToFront = (a, b) => b.Distance.CompareTo(a.Distance);
}
