using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>
/// The round map in the top-right corner: the painted world map slides under a round window so the horse stays
/// in the middle, its arrow turns with the horse, and the destination marker sits on top. The three objects are
/// the level's <c>minicam</c> list: the horse's arrow (0), the map picture (1) and the map display (2).
/// </summary>
public static class MinimapBuilder
{
    public const float DisplaySize = 300f;
    /// <summary>World metres from the centre to the rim of the map.</summary>
    public const float RangeMetres = 100f;
    const float Rim = 14f;

    public static Minimap Build(Engine.Scene.World world, Transform canvas, Transform horse, List<GameObject> minicam)
    {
        var display = world.Create("MinimapDisplay", canvas);
        var window = display.AddComponent(new UiElement { ClipsChildren = true });
        // Below the top-right banner the level shows in play, which would otherwise hide the map's top.
        window.Place(new Vector2(1, 0), new Vector2(-40, 110), new Vector2(DisplaySize, DisplaySize));
        window.Pivot = new Vector2(1, 0);

        // Ground past the world's pieces is left clear in the painted map; a plain meadow under it keeps the
        // window from showing the sky through where the horse rides near the world's edge.
        var backdrop = world.Create("MinimapBackdrop", display.Transform).AddComponent(new Image { Color = new Color(112, 140, 92) });
        backdrop.Stretch();

        float radius = DisplaySize / 2f - Rim;
        float scale = radius / RangeMetres;   // UI units per metre
        var picture = world.Create("MinimapPicture", display.Transform).AddComponent(new Image
        {
            Texture = WorldMapPainter.Map, Color = Color.White,
        });
        picture.AnchorMin = picture.AnchorMax = new Vector2(0.5f, 0.5f);
        picture.Pivot = Vector2.Zero;
        picture.Size = new Vector2(WorldMapPainter.SizeX, WorldMapPainter.SizeZ) * scale;

        var arrow = world.Create("MinimapArrow", display.Transform).AddComponent(new Image { Texture = MapIcons.Arrow });
        arrow.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(48, 48));
        var icon = world.Create("DestinationIcon", display.Transform).AddComponent(new Image { Texture = MapIcons.Marker });
        icon.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(30, 30));
        var ring = world.Create("MinimapRing", display.Transform).AddComponent(new Image { Texture = MapIcons.Ring });
        ring.Stretch();
        var north = world.Create("MinimapNorth", display.Transform).AddComponent(new Text
        {
            Content = "N", FontSize = 26, Bold = true, Color = new Color(90, 60, 30),
        });
        north.Place(new Vector2(0.5f, 0f), new Vector2(0, 0), new Vector2(40, 30));

        display.AddComponent(new MinimapView { Horse = horse, Picture = picture, Arrow = arrow, Scale = scale });
        var minimap = display.AddComponent(new Minimap
        {
            player = horse, destinationIcon = icon, minimapRadius = radius - 4f, maxDisplayDistance = RangeMetres,
        });
        minicam.Add(arrow.GameObject); minicam.Add(picture.GameObject); minicam.Add(display);
        return minimap;
    }
}
