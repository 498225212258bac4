using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes;

/// <summary>The level scene until its world is built: a camera and its name on screen.</summary>
public static class TemporaryGameplayScene
{
    public static void Build(World world, Engine.Scene.Scene scene)
    {
        world.Create("Main Camera").AddComponent<Camera>();
        var root = SceneUi.Canvas(world, "GameplayCanvas").Transform;
        var label = SceneUi.Add<Text>(world, "SceneLabel", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 120));
        SceneUi.Style(label, "Gameplay", 72, Color.White, bold: true);
        label.OutlineColor = new Color(0, 0, 0, 160);
    }
}
