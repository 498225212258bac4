using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Level;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// The stage of the second mode's end scenes: the end camera's player ("endingCutSceneCameraMode2") with the cameras
/// its clips film with, and end camera 5, which films the wolves' level, beside them. The level controller moves the
/// stage to where the family gathers as the scene begins; the clips move the cameras in that frame.
/// </summary>
public static class Mode2EndStage
{
    public static void Build(gameplay g, World world)
    {
        var c = g.Cameras;
        var stage = world.Create("endingCutSceneCameraMode2");
        var player = stage.AddComponent(new TimelinePlayer());
        int shots = 0;
        foreach (var level in LevelTable.Levels(1))
        {
            var clip = Mode2EndClips.For(level.Index);
            c.endingSceneAnim.Add(clip);
            shots = Math.Max(shots, CameraShots.Count(clip));
        }
        CameraShots.Rig(world, stage.Transform, shots);
        c.endingCutSceneCameraMode2 = player;

        var five = world.Create("EndCamera5", stage.Transform);
        five.AddComponent(LevelCamerasBuilder.EndLens());
        var own = five.AddComponent(new TimelinePlayer { Clip = Mode2EndClips.For(1) });
        own.Bind(CameraShots.Cam + 0, five);
        own.Bind(CameraShots.Look + 0, world.Create("Look5", stage.Transform));
        five.SetActive(false);
        if (c.EndingCutSceneCamera.Count > 5)
        {
            world.Destroy(c.EndingCutSceneCamera[5]);
            c.EndingCutSceneCamera[5] = five;
        }
    }
}
