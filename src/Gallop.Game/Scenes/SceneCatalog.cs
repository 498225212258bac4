using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes;

/// <summary>Every scene builder of the game, registered by name.</summary>
public static class SceneCatalog
{
    public static void RegisterAll(World world)
    {
        world.Scenes.Register(SceneNames.Startup, s => StartupScene.Build(world, s));
        world.Scenes.Register(SceneNames.MainMenu, s => MainMenuScene.Build(world, s));
        world.Scenes.Register(SceneNames.Gameplay, _ => GameplayScene.Build(world));
    }
}
