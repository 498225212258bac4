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
    /// <summary>Shader flavour, then material: draws sharing both run without a state change.</summary>
    public long Key;
    public float Distance;
}

/// <summary>Opaque draws by key; transparent ones far to near. Cached delegates: sorting allocates nothing.</summary>
static class DrawItemOrder
{
    public static readonly Comparison<DrawItem> ByKey = (a, b) =>
    {
        int k = a.Key.CompareTo(b.Key);
        return k != 0 ? k : a.Distance.CompareTo(b.Distance);
    };

    public static readonly Comparison<DrawItem> BackToFront = (a, b) => b.Distance.CompareTo(a.Distance);
}
