using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Actors;

/// <summary>
/// Draws an animal's health over its head in the world: a dark bar with a coloured fill as long as
/// <see cref="Health"/>'s value (a slider that is not drawn itself), turned to face <see cref="Viewer"/>. Hiding this
/// object hides the bar.
/// </summary>
public sealed class HealthBarAbove : Behaviour
{
    public const float Width = 1f, Height = 0.12f;
    static readonly Lazy<Mesh> Quad = new(() => new MeshBuilder().Box(Vector3.Zero, new Vector3(1f, 1f, 0.02f)).ToMesh("health bar"));

    public Slider? Health;
    public Transform? Viewer;
    Transform? fill;

    /// <summary>Puts a bar with <paramref name="health"/> (full at 1) on a new child of <paramref name="animal"/>,
    /// <paramref name="height"/> metres over its hooves.</summary>
    public static HealthBarAbove Build(World world, Transform animal, string name, float height, Color color, Transform? viewer, out Slider health)
    {
        var go = world.Create(name, animal);
        go.Transform.LocalPosition = new Vector3(0, height, 0);
        health = go.AddComponent(new Slider { Interactable = false, BlocksPointer = false });
        health.Value = 1f;
        var back = world.Create("Back", go.Transform);
        back.Transform.LocalScale = new Vector3(Width + 0.06f, Height + 0.06f, 1f);
        back.AddComponent(new MeshRenderer { Mesh = Quad.Value, Material = Flat("health back", new Color(30, 30, 36)), CastShadows = false });
        var fillGo = world.Create("Fill", go.Transform);
        fillGo.AddComponent(new MeshRenderer { Mesh = Quad.Value, Material = Flat("health fill", color), CastShadows = false });
        var bar = go.AddComponent(new HealthBarAbove { Health = health, Viewer = viewer, fill = fillGo.Transform });
        bar.Place();
        return bar;
    }

    static Material Flat(string name, Color c) => new(name) { Color = c, Shading = Shading.Unlit };

    protected override void OnLateFrame() => Place();

    void Place()
    {
        float v = Health?.Normalized ?? 0f;
        if (fill != null)
        {
            fill.LocalScale = new Vector3(MathF.Max(v, 0.001f) * Width, Height, 1f);
            fill.LocalPosition = new Vector3((v - 1f) * Width * 0.5f, 0, 0.03f);   // on the viewer's side of the back
        }
        if (Viewer == null) return;
        var look = Viewer.Position - Transform.Position;
        look.Y = 0;
        if (look.LengthSquared() > 1e-6f) Transform.Rotation = MathUtil.LookRotation(look, Vector3.UnitY);
    }
}
