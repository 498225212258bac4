using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Presentation;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>
/// The round map in the top-right corner: a camera straight above the horse draws the world into a picture shown
/// in a circle, with the horse's arrow in the middle and the destination marker on top. The three objects are the
/// level's <c>minicam</c> list: the arrow (0), the top camera (1) and the map display (2).
/// </summary>
public static class MinimapBuilder
{
    /// <summary>Objects on this layer are seen by the map camera only.</summary>
    public const int MapLayer = 14;
    public const float DisplaySize = 300f;

    public static Minimap Build(Engine.Scene.World world, Transform canvas, Transform horse, List<GameObject> minicam)
    {
        var arrow = world.Create("MinimapArrow", horse);
        arrow.Layer = MapLayer;
        arrow.Transform.LocalPosition = new Vector3(0, 25f, 0);
        var ab = new MeshBuilder { Color = new Color(255, 220, 60) };
        ab.FlatTriangle(new Vector3(0, 0, 7f), new Vector3(4.5f, 0, -4.5f), new Vector3(-4.5f, 0, -4.5f));
        ab.FlatTriangle(new Vector3(0, 0, 7f), new Vector3(-4.5f, 0, -4.5f), new Vector3(4.5f, 0, -4.5f));
        arrow.AddComponent(new MeshRenderer { Mesh = ab.ToMesh("minimap arrow"), Material = new Material("MinimapArrow") { Shading = Shading.Unlit }, CastShadows = false });

        var target = new RenderTarget("minimap", 256, 256);
        var camGo = world.Create("MinimapCamera");
        var cam = camGo.AddComponent(new Camera
        {
            Orthographic = true, OrthographicSize = 100f, Target = target, DrawSky = false, ClearColor = new Color(90, 140, 80),
            NearClip = 1f, FarClip = 300f, Depth = -1,
        });
        camGo.AddComponent(new CameraFollow { player = horse, offset = new Vector3(0, 120f, 0), fixedRotation = new Vector3(90, 0, 0) });

        var display = world.Create("MinimapDisplay", canvas);
        var frame = display.AddComponent(new Image { Color = new Color(250, 244, 226), Circular = true });
        frame.Place(new Vector2(1, 0), new Vector2(-40, 40), new Vector2(DisplaySize + 16f, DisplaySize + 16f));
        frame.Pivot = new Vector2(1, 0);
        var map = world.Create("MinimapPicture", display.Transform).AddComponent(new Image { RenderTarget = target, Circular = true });
        map.Stretch(8f);
        var icon = world.Create("DestinationIcon", map.Transform).AddComponent(new Image
        {
            Color = new Color(230, 50, 40), CornerRadius = 14f,
        });
        icon.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(28, 28));
        var north = world.Create("MinimapNorth", display.Transform).AddComponent(new Text
        {
            Content = "N", FontSize = 30, Bold = true, Color = new Color(90, 60, 30),
        });
        north.Place(new Vector2(0.5f, 0f), new Vector2(0, 4), new Vector2(40, 40));

        var minimap = display.AddComponent(new Minimap
        {
            player = horse, destinationIcon = icon, minimapRadius = DisplaySize / 2f - 14f, maxDisplayDistance = cam.OrthographicSize,
        });
        minicam.Add(arrow); minicam.Add(camGo); minicam.Add(display);
        return minimap;
    }
}
