using Gallop.Engine.Cameras;
using Gallop.Engine.Graphics;
using Gallop.Game.Level;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes;

/// <summary>
/// The level scene: the whole world with every named piece, the player's horse, the free-look camera and the
/// riding controls. Until the levels are built it is a free ride (see <see cref="FreeRide"/>).
/// </summary>
public static class GameplayScene
{
    public static void Build(Engine.Scene.World world)
    {
        var options = world.Service<GameOptions>();
        var camGo = world.Create("playerCam");
        var lens = camGo.AddComponent(new Camera());
        var rig = camGo.AddComponent(new FreeLookCamera { FieldOfView = 55f, FarClip = 700f, XAxisMaxSpeed = 0f, Lens = lens });

        var pieces = WorldBuilder.Build(world, camGo.Transform);
        var start = GameplayHorse.OnGround(WorldLayout.StartPoint);
        var horse = GameplayHorse.Build(world, start, WorldLayout.StartYaw);
        rig.Follow = horse.Root.Transform;
        rig.IgnoreBody = horse.Controller.Body;
        horse.Controller.CameraTransform = camGo.Transform;

        var hud = GameplayHud.Build(world, horse, rig);
        // Every level points the map at the place its table entry names.
        var lists = new[] { hud.Minimap.LevelDestination, hud.Minimap.LevelDestination2, hud.Minimap.LevelDestination3 };
        foreach (var mode in LevelTable.Modes) lists[mode.SelectedMode].AddRange(mode.Levels.Select(l => pieces.Places[l.Destination]));
        hud.Minimap.LevelHurdleDestination.AddRange(LevelTable.Hurdles.Select(l => pieces.Places[l.Destination]));

        var hint = Ui.Label(hud.Canvas.Transform, "FreeRideHint",
            "Free ride: follow the light to the marker on the map. F6 changes the weather.", Ui.TopLeft,
            new System.Numerics.Vector2(30, 24), new System.Numerics.Vector2(760, 44), 26, Color.White, Engine.UI.TextAlign.Left);
        hint.OutlineColor = new Color(0, 0, 0, 150);

        world.Create("FreeRide").AddComponent(new FreeRide
        {
            Pieces = pieces, Horse = horse, Rig = rig, Map = hud.Minimap, Weather = options?.Weather ?? "",
            Beacon = FreeRide.MakeBeacon(world, pieces.Materials.Beacon),
        });
    }
}
