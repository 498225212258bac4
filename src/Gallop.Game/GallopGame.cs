using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Core;
using Gallop.Game.Presentation;

namespace Gallop.Game;

/// <summary>Options a host passes when it starts the game.</summary>
public sealed class GameOptions
{
    /// <summary>Folder for progress, settings and logs; empty means the user's data folder.</summary>
    public string DataDirectory { get; set; } = "";
    /// <summary>Scene to open first; the start-up scene unless a test or the benchmark asks for another.</summary>
    public string FirstScene { get; set; } = SceneNames.Startup;
    /// <summary>Show the render statistics overlay from the start (F3 toggles it).</summary>
    public bool ShowStats { get; set; }
    /// <summary>Start with the network forced off, to see the game's offline paths.</summary>
    public bool ForceOffline { get; set; }
    /// <summary>A level to start in "Gameplay" at once, its keys written as the menu's level button writes them.</summary>
    public Level.LevelDefinition? Level { get; set; }
    /// <summary>The autopilot plays: from the menu as a player would, or on from <see cref="Level"/>.</summary>
    public bool Autoplay { get; set; }
    /// <summary>A window is drawing (false in tests and the headless benchmark).</summary>
    public bool HasWindow { get; set; }
}

/// <summary>Installs the game into a world: its services and its scenes, then opens the first scene.</summary>
public static class GallopGame
{
    public static void Install(World world, GameOptions options)
    {
        world.AddService(options);
        Scenes.WorldParts.WorldTextures.PaintAhead();
        var store = ProgressStore.Open(world, options);
        GameOverlays.Install(world, store, options.ShowStats);
        Scenes.SceneCatalog.RegisterAll(world);
        Services.ServiceSetup.Install(world, options);
        // When a host ends the world (window closed, test over), the scenes are gone by then: save and let go of the
        // data folder, so another copy may use it.
        world.Ended += () => ProgressStore.Close(world);
        if (options.Level != null)
        {
            LevelChoice.Seed(store, options.Level);
            options.FirstScene = SceneNames.Gameplay;
        }
        if (options.Autoplay) Autopilot.Flow.FlowPilot.Start(world);
        // A window's settings (display, graphics, keys) count from the first frame, whichever scene opens first.
        if (options.HasWindow) Menu.DesktopSettings.For(world);
        world.Scenes.LoadNow(options.FirstScene);
    }
}
