using System.Numerics;
using Gallop.Engine.Storage;
using Gallop.Game.Actors;
using Gallop.Game.Core;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// The short scripted moments inside a mission: the training horses jumping with the player, the relay's coat changes, and the third mode's changes of scene halfway
/// through a level, which move the horse, take the controls away for a staged view and give them back.
/// </summary>
internal sealed class ScriptedMoments(gameplay g)
{
    /// <summary>A mid-level staged view lasts this long before the player rides again.</summary>
    public const float StagedViewSeconds = 7f;
    public const float TrainingJumpSeconds = 0.5f;
    public const float SelfRunAngle = 180f, GreatTrackAngle = -116f;
    public const float TrainingFieldOfView = 60f;
    /// <summary>Where level 15 moves the horse on, the camera starts this far round to its side and swings in behind.</summary>
    public const float RevealTurn = 50f, RevealSeconds = 2.5f;

    /// <summary>The jump button on the training level: the three training horses jump too.</summary>
    public void M3L12JumpBtn()
    {
        SetJump(true);
        g.Invoke(nameof(gameplay.jumpdisable), TrainingJumpSeconds);
    }

    public void JumpDisable() => SetJump(false);

    void SetJump(bool value)
    {
        var s = g.Scenery;
        s.M3L12H0?.SetBool("jump", value);
        s.M3L12H1?.SetBool("jump", value);
        s.M3L12H2?.SetBool("jump", value);
    }

    /// <summary>The relay's horses in the team's coats, from the horse ridden: its own, the next twice, the one after.</summary>
    public void DressRelayTeam()
    {
        var s = g.Scenery;
        Coat(s.Mode3L6H0, 0);
        Coat(s.Mode3L6H1, 1);
        Coat(s.Mode3L6H2, 1);
        Coat(s.Mode3L6H3, 2);
    }

    /// <summary>A hand-over: the player rides on in the next horse's coat (the first or the second hand-over).</summary>
    public void RelayRace(bool first)
    {
        var p = g.Player;
        if (p.horsechngeParticle?.GetComponent<Engine.Locomotion.DustEmitter>() is { } burst)
            burst.Emit(burst.Transform.Position, 30);
        Coat(p.PlayerHorseRender, first ? 1 : 2);
    }

    /// <summary>The coat <paramref name="after"/> places after the ridden horse's, among the level's coats before the
    /// legend's (the first four).</summary>
    public static int RelayCoat(int currentHorse, int after) => (currentHorse + after) % HorseCoats.Legendary;

    void Coat(Engine.Graphics.MeshRenderer? r, int after)
    {
        var coats = g.Player.horse_materials;
        int k = RelayCoat(g.currentHorse, after);
        if (r != null && k < coats.Count) r.Material = coats[k];
    }

    /// <summary>The third mode's change of scene halfway through levels 9, 11, 14 and 15.</summary>
    public void DirChangebtwLvl()
    {
        var s = g.Scenery;
        var p = g.Player;
        var at = g.Placements;
        var rig = g.Cameras.freeLookRig;
        switch (g.CurrentLvl3)
        {
            case 9:
                Hide(p.Horse);
                Hide(s.L7cart);
                g.HorsePosition(at.DirL10M3, false);
                g.PlayerCamDisable();
                Hide(s.Pieces?.M3insidetrack);
                Hide(g.Screens.ControlsPanel);
                g.Invoke(nameof(gameplay.CutSceneDisableL10), StagedViewSeconds);
                break;
            case 11:
                PreferenceStore.Current.SetInt(PrefKeys.Tutorial, 0);
                if (JoystickRules.instance?.Stick is { } stick) stick.SensitivityX = stick.SensitivityY = 0f;
                Hide(p.Horse);
                g.HorsePosition(at.DirL12M3, false);
                // The run is forward only: the camera looks along the way the horse is set.
                if (at.DirL12M3 is { } run) g.Handling.TurnCamera(Engine.Scene.MathUtil.ToEuler(run.Rotation).Y);
                g.PlayerCamDisable();
                Hide(g.Screens.ControlsPanel);
                // The training horses wait in their lanes beside the new place.
                Scenes.LevelParts.Staging.TrainingLineUp.Place(g, at.DirL12M3);
                g.Invoke(nameof(gameplay.CutSceneDisable), StagedViewSeconds);
                break;
            case 14:
                StickAtRest();
                g.FadeOut();
                break;
            case 15:
                Hide(p.Horse);
                g.Handling.Place(at.DirL16M3, GreatTrackAngle);
                StickAtRest();
                g.FadeOut();
                Show(p.Horse);
                State(HorseAnimation.Move);
                // The picture comes back from the side, on the great track, and swings in behind the horse.
                if (rig != null)
                {
                    rig.XAxisValue += RevealTurn;
                    g.StartRoutine(g.CameraSetM3(-RevealTurn, RevealSeconds));
                }
                break;
        }
    }

    void StickAtRest()
    {
        if (g.Player.joystick is { } j) j.Axis = Vector2.Zero;
    }

    void State(int value) => g.Player.HorseAnim?.SetInteger(HorseAnimation.State, value);

    /// <summary>The end of level 9's staged view: the horse is back, facing the track, and rides.</summary>
    public void CutSceneDisableL10()
    {
        Show(g.Player.Horse);
        State(HorseAnimation.Move);
        g.Handling.TurnCamera(SelfRunAngle);
        Hide(g.Scenery.M3L10Cutecene);
        g.EnableControls();
        StickAtRest();
    }

    /// <summary>The start of the training run on level 11: forward and back only, the camera fixed behind.</summary>
    public void CutSceneDisable()
    {
        var stick = JoystickRules.instance?.Stick;
        if (stick != null) stick.SensitivityY = Engine.Locomotion.OnScreenJoystick.StandardSensitivity;
        var s = g.Scenery;
        if (s.Pieces is { } pieces)
        {
            Hide(pieces.T(4));
            Hide(pieces.M3insidetrack);
        }
        Show(g.Player.Horse);
        State(HorseAnimation.Move);
        Hide(s.M3Cutecene);
        g.EnableControls();
        if (stick != null) stick.SensitivityX = 0f;
        g.Cameras.MobileFreeLook?.CamDrag(false);
        Hide(g.Screens.camerarotation);
        StickAtRest();
        g.training();
        s.M3L12H0?.SetBool("idle", true);
        s.M3L12H1?.SetBool("idle", true);
        s.M3L12H2?.SetBool("idle", true);
        if (g.Cameras.freeLookRig is { } rig) rig.FieldOfView = TrainingFieldOfView;
    }
}
