/*
 * Puts the menu together in one call: a camera that clears to a flat colour, then a canvas whose
 * root parents the sky, hills, title and button, with the button's click handler as the only way
 * on to another scene.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Scenes.Art;

namespace Gallop.Game.Scenes;

/// <summary>A plain menu with the title and one "Ride" button that loads "Gameplay".</summary>
public static class TemporaryMenuScene
{
    public static void Build(World world, Engine.Scene.Scene scene)
    {
        var cam = world.Create("Main Camera").AddComponent<Camera>();
        cam.DrawSky = false;
        cam.ClearColor = new Color(46, 92, 60);

        var root = SceneUi.Canvas(world, "MenuCanvas").Transform;
        var sky = SceneUi.Add<Image>(world, "Sky", root);
        sky.Stretch();
        sky.Texture = SplashArt.Sky();
        var hills = SceneUi.Add<Image>(world, "Hills", root);
        // The anchors span the parent's bottom edge, since y = 1 is the bottom, and the pivot sits
        // on that edge. The zero width in Size adds nothing to the span, while 440 is the strip's
        // height.
        hills.AnchorMin = new Vector2(0, 1); hills.AnchorMax = new Vector2(1, 1); hills.Pivot = new Vector2(0.5f, 1);
        hills.Size = new Vector2(0, 440);
        hills.Texture = SplashArt.Hills();

        var title = SceneUi.Add<Text>(world, "Title", root, new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(1200, 220));
        SceneUi.Style(title, "GALLOP", 180, new Color(255, 244, 214), bold: true);
        title.OutlineColor = new Color(92, 46, 14);

        var ride = SceneUi.Button(world, "RideButton", root, new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(420, 120),
                                  "Ride", new Color(236, 150, 30), Color.White);
        ride.AddListener(() => world.Scenes.LoadScene(SceneNames.Gameplay));
    }
}
