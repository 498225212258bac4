using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// What the end scenes film with: the stage the double's scenes are filmed on, the hearts over the found partner,
/// which hang under the double, hidden until the scene shows them, so they rise where it stands, and the stage the
/// second mode's families gather on.
/// </summary>
public static class EndStagingBuilder
{
    public const int HeartCount = 10;

    public static void Build(gameplay g, World world, Transform twin)
    {
        g.Cast.Stage = EndStage.Build(world, "EndStage");
        // Made after the stage's player, it runs after it: the double a clip walks keeps to the ground it crosses.
        twin.GameObject.AddComponent(new Actors.GroundFollow { Animator = twin.GameObject.GetComponent<Engine.Animation.Animator>() });

        // They rise from between the pair: the partner waits a step ahead of where the horse stops.
        var hearts = world.Create("hearts", twin);
        hearts.Transform.LocalPosition = new Vector3(0f, 1.2f, 1.8f);
        hearts.AddComponent(new ParticleCloud(HeartCount) { Texture = MenuIcons.Heart() });
        hearts.AddComponent(new SpriteShower
        {
            Count = HeartCount, HalfWidth = 1.1f, Height = 2.6f, Rise = 0.55f, Sway = 0.25f, Size = 0.42f, Colors = new[] { Color.White },
        });
        hearts.SetActive(false);
        g.Scenery.hearts = hearts;
    }

    /// <summary>
    /// The second mode's stage ("endingCutSceneCameraMode2"), with the cameras its clips film with; the wolves' level
    /// is filmed by end camera 5 instead. The level controller stands it where the family gathers as the scene begins.
    /// </summary>
    public static void BuildFamilyStage(gameplay g, World world)
    {
        var c = g.Cameras;
        var stage = EndStage.Build(world, "endingCutSceneCameraMode2");
        int shots = 0;
        foreach (var level in LevelTable.Levels(1))
        {
            var clip = Mode2EndClips.For(level.Index);
            c.endingSceneAnim.Add(clip);
            shots = Math.Max(shots, Shots.Count(clip));
        }
        Shots.Rig(world, stage.Transform, shots);
        c.endingCutSceneCameraMode2 = stage.Player;
        g.Cast.Stage2 = stage;
    }
}
