using Gallop.Game.Level;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.LevelParts;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes;

/// <summary>
/// The level scene: the whole world with every named piece, the player's horse, the free-look camera, the riding
/// controls and the level controller with its screens, which plays the level the menu chose.
/// </summary>
public static class GameplayScene
{
    public static void Build(Engine.Scene.World world)
    {
        var rig = LevelCamerasBuilder.BuildRig(world);
        var pieces = WorldBuilder.Build(world, rig.Root.Transform);
        var start = GameplayHorse.OnGround(WorldLayout.StartPoint);
        var horse = GameplayHorse.Build(world, start, WorldLayout.StartYaw);
        rig.FreeLook.Follow = horse.Root.Transform;
        rig.FreeLook.IgnoreBody = horse.Controller.Body;
        horse.Controller.CameraTransform = rig.Root.Transform;

        var hud = GameplayHud.Build(world, horse, rig.FreeLook);
        LevelSceneBuilder.Build(world, pieces, horse, rig, hud);

        // Every level points the map at its place, as the level's own things left it (a carrying level at where the
        // thing waits).
        var lists = new[] { hud.Minimap.LevelDestination, hud.Minimap.LevelDestination2, hud.Minimap.LevelDestination3 };
        foreach (var mode in LevelTable.Modes) lists[mode.SelectedMode].AddRange(mode.Levels.Select(l => pieces.Level(l).Destination));
        hud.Minimap.LevelHurdleDestination.AddRange(LevelTable.Hurdles.Select(l => pieces.Level(l).Destination));
    }
}
