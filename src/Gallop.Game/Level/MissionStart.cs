using Gallop.Engine.Physics;
using Gallop.Game.Actors;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// The moment a level's mission starts, in each mode: the horse at its start point, the level's content shown,
/// the timer on, the camera at the level's start angle and the controls handed to the player (in the second mode
/// and the scripted third-mode scenes, only once the opening has played).
/// </summary>
internal sealed class MissionStart(gameplay g)
{
    /// <summary>The free-look camera turns to the level's start angle, a world heading. The rig counts its orbit from
    /// the heading it follows, which eases after the horse; the horse has just been set at its start, so the rig
    /// takes its heading at once, or the view would open turned toward where the horse stood before.</summary>
    public void CameraSet()
    {
        var rig = g.Cameras.freeLookRig;
        if (g.Cameras.virtualCamera == null || rig == null) return;
        g.Handling.TurnCamera(g.Level.StartCameraAngle);
        rig.SnapToTarget();
    }

    /// <summary>The first mode's mission start (and that of the hurdle courses it offers).</summary>
    public void LevelStarted()
    {
        if (!g.missionrestart) g.Handling.ReleaseJoystick();
        var pieces = g.Scenery.Pieces;
        Hide(At(g.Scenery.mode1Particle, g.CurrentLvl1));
        Hide(pieces?.modelBeforeMission);
        Show(pieces?.modelAfterMission);
        g.SceneSetUp.OpeningLens();
        gameplay.mission_accepted = true;
        Hide(g.Screens.LvelObjectivePanel);
        TimerOn();
        Hide(pieces?.beforeMission0);
        if (!g.HurdleLevel) g.HorsePosition(At(g.Scenery.mode1SpawnPoint, g.CurrentLvl1), g.missionrestart);
        g.LevelEnable();
        g.FadeOut();
        g.CameraSet();
        g.World.Time.TimeScale = 1f;
        if (!g.HurdleLevel && g.CurrentLvl1 != 9) ShowAll(g.Hud.minicam);
        if (!g.missionrestart) g.Handling.ForceHorseState();
        g.Services.Event(g.HurdleLevel ? g.Services.HurdleEvent(LevelEvents.Start) : g.Services.ModeEvent(LevelEvents.Start));
    }

    /// <summary>The second mode's mission start: its opening plays, then <see cref="EnableControls"/>.</summary>
    public void LevelStarted1()
    {
        g.SceneSetUp.OpeningLens();
        if (g.HurdleLevel)
        {
            gameplay.mission_accepted = true;
            Hide(g.Screens.objectivePanel2);
            g.LevelEnable();
            g.FadeOut();
            g.CameraSet();
            TimerOn();
            g.Services.Event(g.Services.HurdleEvent(LevelEvents.Start));
            return;
        }
        var pieces = g.Scenery.Pieces;
        Hide(pieces?.modelBeforeMission);
        Show(pieces?.modelAfterMission);
        g.PlayerCamDisable();
        g.Invoke(nameof(gameplay.SkipButtonOn), 2f);
        if (!g.missionrestart) g.Handling.ReleaseJoystick();
        Hide(g.Screens.objectivePanel2);
        gameplay.mission_accepted = true;
        Hide(At(g.Scenery.mode2Particle, g.CurrentLvl2));
        g.Handling.Freeze(RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ);
        g.HorsePosition(At(g.Scenery.spawnPointsMode2, g.CurrentLvl2), false);
        if (!g.missionrestart) g.Handling.ForceHorseState();
        g.Mode2LevelEnable();
        g.FadeOut();
        g.CameraSet();
        g.World.Time.TimeScale = 1f;
        if (!g.missionrestart) g.Handling.ForceHorseState();
        g.Services.Event(g.Services.ModeEvent(LevelEvents.Start));
    }

    /// <summary>The third mode's mission start: its objective panel's button, or 5 s after the panel opened.</summary>
    public void ObjectiveClose3()
    {
        g.CancelInvoke(nameof(gameplay.ObjectiveClose3));
        Show(g.Screens.ControlsPanel);
        Show(g.Screens.camerarotation);
        gameplay.mission_accepted = true;
        Hide(g.Screens.ObjectivePanel3);
        Show(At(g.Scenery.mode3Levels, g.CurrentLvl3));
        TimerOn();
        g.World.Time.TimeScale = 1f;
        g.FadeOut();
        ShowAll(g.Hud.minicam);
        g.SceneSetUp.Mode3StartRows();
        g.Services.Event(g.Services.ModeEvent(LevelEvents.Start));
    }

    /// <summary>The end of a second-mode opening (or of a scripted third-mode scene): the player rides.</summary>
    public void EnableControls()
    {
        g.ResetJoystick();
        Hide(g.Hud.skipBtnObj);
        g.FadeOut();
        var opening = At(g.Scenery.startCutScene, g.CurrentLvl2);
        if (opening != null) Hide(opening.GameObject);
        ShowTimer();
        g.Handling.Freeze(RigidbodyConstraints.FreezeRotation);
        if (g.Hud.timer != null) g.Hud.timer.Enabled = true;
        ShowAll(g.Hud.minicam);
        Show(g.Screens.ControlsPanel);
        if (!(g.modeSelected == 2 && g.CurrentLvl3 == 11)) Show(g.Screens.camerarotation);
        Show(g.Cameras.Camera(4));
    }

    public void CutSceneDisableL15()
    {
        g.EnableControls();
        var s = g.Scenery;
        Hide(s.M3L15startCutscene);
        Show(s.M3L15startCutscene1);
        Hide(s.carttomatos);
    }

    public void SkipButtonOn()
    {
        Hide(g.Cameras.Camera(4));
        Show(g.Hud.skipBtnObj);
    }

    public void SkipStartCutScene()
    {
        g.CancelInvoke(nameof(gameplay.EnableControls));
        Hide(g.Hud.skipBtnObj);
        // Cut short, the opening leaves the level as its end would (the horses it showed go back to waiting).
        if (At(g.Scenery.startCutScene, g.CurrentLvl2) is { Clip: { } clip } opening)
        {
            opening.Evaluate(clip.Length);
            opening.Stop();
        }
        g.EnableControls();
    }

    /// <summary>The first mode after its objective: the camera and controls come back at the level's start point.</summary>
    public void PlayerCamEnable()
    {
        Show(g.Screens.camerarotation);
        Show(g.Screens.ControlsPanel);
        g.ResetJoystick();
        Show(g.Cameras.playerCam);
        g.HorsePosition(g.HurdleLevel ? At(g.Scenery.mode1SpawnPointHurdleLevels, g.HurdleIndex) : At(g.Scenery.mode1SpawnPoint, g.CurrentLvl1), false);
        var s = g.Scenery;
        if (g.CurrentLvl1 == 2) Show(s.L3AIHorse);
        if (g.CurrentLvl1 is 2 or 4) { Hide(s.StartCutSceneLvl3); Hide(s.StartCutSceneLvl5); }
    }

    /// <summary>
    /// The training horses of the third mode's training level: pushing the stick well forward (above 0.38) runs
    /// them, anything less stands them; each change is sent once.
    /// </summary>
    public void Training()
    {
        float y = JoystickRules.instance?.Stick?.Axis.Y ?? 0f;
        var s = g.Scenery;
        if (y <= TrainingRunAbove && g.Idle) { g.Idle = false; SetIdle(true); }
        else if (y > TrainingRunAbove && !g.Idle) { g.Idle = true; SetIdle(false); }

        void SetIdle(bool idle)
        {
            s.M3L12H0?.SetBool("idle", idle);
            s.M3L12H1?.SetBool("idle", idle);
            s.M3L12H2?.SetBool("idle", idle);
        }
    }

    public const float TrainingRunAbove = 0.38f;

    void ShowTimer()
    {
        Show(g.Hud.timertxt);
        Show(g.Hud.timerbar);
    }

    void TimerOn()
    {
        ShowTimer();
        if (g.Hud.timer != null) g.Hud.timer.Enabled = true;
    }
}
