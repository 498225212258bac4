using Gallop.Engine.Scene;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>
/// Shows a level's pieces as the level controller does when its mission starts, without the controller: the scene's
/// own defaults, the steps every level of its kind takes (the approach scenery away, the mission scenery out, the
/// track away outside the third mode), then the level's rows in order, then its root. The first run's row is left
/// out (the tutorial is taken as done).
/// </summary>
public static class StagedLevel
{
    public static void Show(World world, LevelDefinition level)
    {
        var scenes = world.Scenes;
        void Set(string name, bool shown) => (scenes.Find(name) ?? throw new InvalidOperationException("no " + name)).SetActive(shown);
        void Rows(SceneRow row)
        {
            foreach (var n in row.Show) Set(n, true);
            foreach (var n in row.Hide) Set(n, false);
        }
        if (level.IsHurdle)
        {
            Set("modelBeforeMission", false);
            Set("modelAfterMission", true);
            Set("roundtrack", false);
            Rows(level.Scene.SetUp);
        }
        else if (level.Mode.SelectedMode == 2)
        {
            Set("beforeMission0", false);
            Set("modelBeforeMission", false);
            Rows(level.Scene.SetUp);
        }
        else
        {
            Set("roundtrack", false);
            Rows(level.Scene.SetUp);
            Set("modelBeforeMission", false);
            Set("modelAfterMission", true);
            if (level.Mode.SelectedMode == 0) Set("beforeMission0", false);
        }
        Rows(level.Scene.Start);
        Set(level.Root, true);
    }

    /// <summary>Puts the horse at the level's start, facing its start heading, and lets the world settle a frame.</summary>
    public static void PlaceHorse(World world, LevelDefinition level)
    {
        var horse = world.Scenes.Find("Horse")!;
        var spawn = world.Scenes.Find(level.Objects.Spawn)!.Transform;
        horse.Transform.SetPositionAndRotation(spawn.Position, spawn.Rotation);
        var body = horse.GetComponent<Engine.Physics.Rigidbody>();
        if (body != null) body.Velocity = System.Numerics.Vector3.Zero;
    }
}
