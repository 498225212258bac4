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
    public static void Build(gameplay g, World world, WorldPieces pieces)
    {
        var go = world.Create("Mode3Stage");
        var player = go.AddComponent(new TimelinePlayer());
        var focus = world.Create(Mode3EndClips.Focus, go.Transform);
        g.Cast.Stage3 = go.AddComponent(new Mode3Stage { Level = g, Player = player, Focus = focus.Transform });
        player.EventRaised += name =>
        {
            if (name == Mode3EndClips.FadeIn) g.FadeIn();
        };

        var confetti = world.Create("Confetti");
        confetti.AddComponent(new ParticleCloud(Confetti.Flakes));
        confetti.AddComponent(new Confetti { Around = g.Cast.EndingCutSceneHorseAnim?.Transform });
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
