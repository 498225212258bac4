/*
 * Ends a second-mode level by arranging its horses, placing the stage among them and playing the
 * ending clip that timed the completion panel. EndCutSceneMode2 is the entry: it runs the fade and
 * reaches PlayEndAnim through gameplay, at once or a second later. PlayEndAnim first switches the
 * cast on by level, then has Gather place the stage and the double from whichever horses are
 * active, so the cast must be settled before Gather runs. The level number in CurrentLvl2 picks
 * both the cast and the clip.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Game.Scenes.LevelParts.Staging;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>The second mode's end scenes.</summary>
internal sealed partial class EndScenes
{
    public void EndCutSceneMode2()
    {
        if (g.CurrentLvl2 == 9)
        {
            Hide(g.Hud.attackBtnObj);
            g.Handling.EnableController(false);
        }
        // Level 5 starts its ending at once; the return keeps the timers below from playing it a
        // second time.
        if (g.CurrentLvl2 == 5)
        {
            Hide(g.Player.Horse);
            g.FadeOut();
            g.PlayEndAnim();
            return;
        }
        // The cast is swapped one second into the fade, at the moment the fade-out starts, so the
        // change is covered.
        g.FadeIn();
        g.Invoke(nameof(gameplay.FadeOut), 1f);
        g.Invoke(nameof(gameplay.PlayEndAnim), 1f);
    }

    /// <summary>The second mode's end: the level's family gathers and the end camera plays its clip.</summary>
    public void PlayEndAnim()
    {
        Hide(g.Screens.ControlsPanel);
        Hide(g.Player.Horse);
        var cast = g.Cast;
        int index = g.CurrentLvl2;
        // A level without a case, such as 6, keeps the cast as it already stands.
        switch (index)
        {
            case 0:
                g.HorsePosition(LevelEnd, false);
                Detach(cast.L4femaleHorse);
                Join(cast.kid1); Join(cast.kid2); Join(cast.endHorse);
                Show(cast.L4femaleHorse);
                foreach (var h in new[] { cast.kid1, cast.kid2, cast.endHorse, cast.L4femaleHorse }) SetBool(h, "IsEat", true);
                break;
            case 1:
                Join(cast.kid1); Join(cast.kid2); Join(cast.endHorse);
                foreach (var h in new[] { cast.endHorse, cast.kid1, cast.kid2 }) SetBool(h, "celebrate", true);
                Show(cast.L4femaleHorse);
                SetBool(cast.L4femaleHorse, "IsIdle", false);
                break;
            case 3:
                Hide(g.Hud.attackBtnObj);
                g.EnableAndDisableObj();
                Join(cast.kid1); Join(cast.kid2); Join(cast.endHorse);
                Show(cast.L4femaleHorse);
                SetBool(cast.L4femaleHorse, "IsIdle", true);
                break;
            case 5:
                // The foal shown as carried gives way to the cast's own, so two are not seen.
                Hide(g.pickObjects.kid);
                Join(cast.kid1);
                SetBool(cast.kid1, "celebrate", true);
                Join(cast.endHorse);
                break;
            case 7:
                Hide(cast.endHorse);
                break;
            case 8:
                Join(cast.endHorse);
                // Gather takes its facing from endHorse first, so moving it here also turns the
                // stage to the level's end point.
                if (GameObject.Alive(cast.endHorse) && LevelEnd is { } at)
                    cast.endHorse!.Transform.SetPositionAndRotation(at.Position, at.Rotation);
                SetBool(cast.endHorse, "IsEat", true);
                break;
            case 9:
                g.HorsePosition(LevelEnd, false);
                Join(cast.endHorse);
                if (GameObject.Alive(cast.endHorse) && LevelEnd is { } home)
                    cast.endHorse!.Transform.SetPositionAndRotation(home.Position, home.Rotation);
                SetBool(cast.endHorse, "IsEat", true);
                Join(cast.kid1); Join(cast.kid2); Join(cast.L4femaleHorse);
                cast.L4femaleHorse?.GetComponent<Animator>()?.SetTrigger("HeadShake");
                break;
            case 2 or 4:
                Join(cast.endHorse);
                break;
        }
        ShowDouble();
        var stage = g.Cast.Stage2;
        // Must follow the switch and the moves in it, because only horses active by now count.
        Gather(stage);
        Show(stage?.GameObject);
        var clip = At(g.Cameras.endingSceneAnim, index);
        if (stage != null && clip != null)
        {
            stage.Bind(Mode2EndClips.Double, Double);
            // The wolves' meadow is filmed by end camera 5, the others by the stage's own cameras.
            stage.Film(clip, index == 1 ? [Cam(5)] : []);
        }
        // The panel waits out the clip even when there is no stage to film it; without a clip the
        // delay is 0.
        float length = clip?.Duration ?? 0f;
        g.Invoke(nameof(gameplay.CompletePanelOn), length);
        g.PlayerCamDisable();
        UnlockNext();
    }

    /// <summary>
    /// The end camera's clips are written in the frame of the gathering: the stage stands amid the shown horses, turned
    /// the way the first of them faces, or where the horse stopped when nobody is there. The player's horse joins them,
    /// before them and turned across them, or stays where it stopped.
    /// </summary>
    void Gather(EndStage? stage)
    {
        var cast = g.Cast;
        // The order matters: the first active horse sets the facing, so endHorse leads whenever it
        // is shown.
        var shown = new[] { cast.endHorse, cast.kid1, cast.kid2, cast.L4femaleHorse }.Where(h => h is { ActiveInHierarchy: true }).ToList();
        var horse = g.Player.Horse?.Transform;
        if (stage == null || horse == null) return;
        // The centre is the mean position: horses at (0,0,0) and (4,0,2) give (2,0,1).
        var centre = shown.Count > 0 ? shown.Aggregate(Vector3.Zero, (sum, h) => sum + h!.Transform.Position) / shown.Count : horse.Position;
        var facing = shown.Count > 0 ? shown[0]!.Transform.Forward : horse.Forward;
        // Only the horizontal direction counts, so a horse on a slope doesn't tilt the stage;
        // facing (1,0,0) gives a yaw of 90 degrees.
        float yaw = MathF.Atan2(facing.X, facing.Z);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        stage.Stand(centre, turn);
        if (Double is not { } twin) return;
        var spot = shown.Count > 0 ? Vector3.Transform(Mode2EndClips.DoubleSpot, turn) + centre : horse.Position;
        float ground = g.World.Physics.GroundHeight(spot.X, spot.Z, Engine.Physics.Layers.Mask(Engine.Physics.Layers.Ground));
        // NaN means no ground was found, and the spot then keeps its computed height.
        if (!float.IsNaN(ground)) spot.Y = ground;
        // A quarter turn from the stage's facing: stage yaw 0 gives the double -90 degrees, and 90
        // gives 0.
        var towards = shown.Count > 0 ? Vector3.Transform(-Vector3.UnitX, turn) : horse.Forward;
        twin.Transform.SetPositionAndRotation(spot, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(towards.X, towards.Z)));
    }
}
