using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>One batched tile of props; it signs up with the world's <see cref="PropCulling"/> when first active.</summary>
public sealed class PropTile : Behaviour
{
    public MeshRenderer Renderer { get; set; } = null!;
    public bool Detail { get; set; }
    public Vector3 Centre { get; private set; }
    public float Radius { get; private set; }

    protected override void OnCreate()
    {
        var m = Renderer.Mesh!;
        Centre = Transform.TransformPoint((m.BoundsMin + m.BoundsMax) * 0.5f);
        Radius = (m.BoundsMax - m.BoundsMin).Length() * 0.5f;
        GameObject.GetComponentInParent<PropCulling>()?.Add(this);
    }
}
