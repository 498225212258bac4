using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// Puts "CHAMPION MODE"'s scenes into the level scene: the stage its finishes play on, the confetti that falls on every
/// finish, and the staged views of levels 9, 11 and 14 (each a camera with its clip, playing from when it is shown).
/// </summary>
public static class Mode3StagingBuilder
{
    const int ConfettiFlakes = 56;
    static readonly Color[] ConfettiColours =
    {
        new(240, 64, 72), new(255, 196, 40), new(64, 170, 255), new(96, 210, 96), new(236, 120, 220), new(255, 255, 255),
    };

    public static void Build(gameplay g, World world, WorldPieces pieces)
    {
        var stage = EndStage.Build(world, "Mode3Stage", settle: true);
        g.Cast.Stage3 = stage;
        stage.Player!.EventRaised += name =>
        {
            if (name == Mode3EndClips.FadeIn) g.FadeIn();
        };

        var confetti = world.Create("Confetti");
        confetti.AddComponent(new ParticleCloud(ConfettiFlakes));
        // A few dozen bright flakes fluttering down round the celebrating horse for 5 s, then landing.
        confetti.AddComponent(new SpriteShower
        {
            Count = ConfettiFlakes, HalfWidth = 4f, Height = 9f, Rise = -1.55f, Sway = 0.3f, Size = 0.12f, Colors = ConfettiColours,
            Around = g.Cast.EndingCutSceneHorseAnim?.Transform, Seconds = 5f,
        });
        confetti.SetActive(false);
        g.Scenery.confetti_particle.Add(confetti);

        var opening = LevelTable.Level(2, 14);
        var spawn = pieces.Level(opening).Spawn;
        g.Scenery.M3L15startCutscene = View(world, pieces.Level(opening).Root.Transform, "M3L15startCutscene",
            Mode3SceneClips.CartOpening(opening.Layout, spawn.Position, opening.StartCameraAngle, opening.Scene.Start.OpeningScene ?? ScriptedMoments.StagedViewSeconds),
            shown: true);
    }

    /// <summary>A staged view: a camera that draws over the play views, moved by <paramref name="clip"/> from the moment
    /// the view is shown. The clip's positions are the world's, so the view's object stands at the origin. The
    /// <paramref name="actors"/> it moves are bound when the view's moment comes (until then they are left alone).</summary>
    public static GameObject View(World world, Transform parent, string name, TimelineClip clip, bool shown = false, params string[] actors)
    {
        var go = world.Create(name, parent);
        go.Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        var lens = world.Create(Mode3SceneClips.Lens, go.Transform);
        lens.AddComponent(LevelCamerasBuilder.EndLens());
        world.Create(Mode3SceneClips.Focus, go.Transform);
        var player = go.AddComponent(new TimelinePlayer { Clip = clip, PlayOnEnable = true });
        foreach (var actor in actors) player.Bind(actor, null);
        go.SetActive(shown);
        return go;
    }
}
