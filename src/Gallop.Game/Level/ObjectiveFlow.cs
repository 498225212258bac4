using System.Collections;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Storage;
using Gallop.Engine.Timing;
using Gallop.Game.Actors;
using Gallop.Game.Core;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// The objective panels and how a mission is accepted: by the panel's button, by itself a few seconds later
/// (real seconds, since the game is held while the panel is up), or at once on a restart. Whichever comes first
/// starts the mission; <c>mission_accepted</c> turns the others away. Also the short holds some first-mode levels
/// play after acceptance, the bonus mission's typed instruction and the hurdle race's countdown.
/// </summary>
internal sealed class ObjectiveFlow(gameplay g)
{
    public const float AutoAcceptAfter = 5f;
    public const float HurdleAcceptAfter = 3f;
    public const float Mode3CloseAfter = 5f;
    const float TypeStep = 0.1f;

    static PreferenceStore Prefs => PreferenceStore.Current;

    public void Mode1ObjDisplay()
    {
        var s = g.Screens;
        if (g.HurdleLevel)
        {
            SetText(s.Objective_text, LevelTable.Hurdle(g.HurdleIndex).Objective);
            Hide(s.ControlsPanel);
            Show(s.bgImageforHurdleLvlmode1);
        }
        else
        {
            g.Handling.ReleaseJoystick();
            if (Prefs.GetInt(PrefKeys.Tutorial) == 0 && JoystickRules.instance?.Stick is { } stick)
            {
                stick.SensitivityX = OnScreenJoystick.StandardSensitivity;
                stick.Axis = System.Numerics.Vector2.Zero;
            }
            SetText(s.Objective_text, LevelTable.Level(0, g.CurrentLvl1).Objective);
        }
        Show(s.LvelObjectivePanel);
    }

    public void Mode2ObjDisplay()
    {
        // The marker zone holds the game again right after this.
        g.World.Time.TimeScale = 1f;
        var s = g.Screens;
        if (g.HurdleLevel)
        {
            Show(s.objectivePanel2);
            SetText(s.objTxt2, LevelTable.Hurdle(g.HurdleIndex).Objective);
            Hide(s.ControlsPanel);
            Show(s.bgImageforHurdleLvlmode2);
            return;
        }
        g.Handling.ReleaseJoystick();
        Show(s.objectivePanel2);
        SetText(s.objTxt2, LevelTable.Level(1, g.CurrentLvl2).Objective);
    }

    /// <summary>Opens an objective panel once the fade from black has cleared: one opened while the screen is still
    /// dark would show over black.</summary>
    public void WhenClear(Action open) => g.StartRoutine(AfterFade(open));

    IEnumerator AfterFade(Action open)
    {
        var fade = g.Screens.Fade;
        while (fade != null && fade.IsPlayingClip(FadeClips.FadeOut)) yield return Wait.Frame;
        open();
    }

    public void ObjectiveDisplay3()
    {
        var s = g.Screens;
        Hide(s.ControlsPanel);
        Show(s.ObjectivePanel3);
        SetText(s.levelObjective3, LevelTable.Level(2, g.CurrentLvl3).Objective);
        g.Invoke(nameof(gameplay.ObjectiveClose3), Mode3CloseAfter);
    }

    public void Mode1ObjAcceptBtn()
    {
        if (gameplay.mission_accepted) return;
        if (g.HurdleLevel)
        {
            g.CancelInvoke(nameof(gameplay.Mode1ObjAcceptBtn));
            HurdleCounterOn();
            Hide(g.Screens.bgImageforHurdleLvlmode1);
        }
        g.StopRoutine(nameof(gameplay.Mode1ObjAcceptParticle));
        g.LevelStarted();
        if (g.HurdleLevel) return;
        AfterAcceptance();
        g.PlayClickSound();
    }

    /// <summary>The panel accepts itself 5 real seconds after the marker was reached.</summary>
    public IEnumerator Mode1ObjAcceptParticle()
    {
        yield return new WaitRealSeconds(0.1f);
        Hide(g.Screens.ControlsPanel);
        yield return new WaitRealSeconds(AutoAcceptAfter);
        if (gameplay.mission_accepted) yield break;
        g.LevelStarted();
        switch (g.CurrentLvl1)
        {
            case 2 or 4:
                g.PlayerCamDisable();
                yield return new WaitRealSeconds(4f);
                g.PlayerCamEnable();
                break;
            case 8:
                g.PlayerCamDisable();
                g.Level9(true);
                yield return new WaitRealSeconds(8f);
                g.Lvl9CutSceneDisable();
                g.PlayerCamEnable();
                break;
            case 9:
                BonusMission();
                break;
            default:
                g.PlayerCamEnable();
                break;
        }
    }

    public void Mode1ObjAcceptRestart()
    {
        if (!gameplay.mission_accepted) return;
        Hide(g.Screens.ControlsPanel);
        g.LevelStarted();
        AfterAcceptance();
    }

    // What the first mode does right after its mission starts; the holds are scheduled calls in game time.
    void AfterAcceptance()
    {
        switch (g.CurrentLvl1)
        {
            case 2 or 4:
                g.PlayerCamDisable();
                g.Invoke(nameof(gameplay.PlayerCamEnable), 4f);
                break;
            case 8:
                g.PlayerCamDisable();
                g.Level9(true);
                g.Invoke(nameof(gameplay.Lvl9CutSceneDisable), 8f);
                g.Invoke(nameof(gameplay.PlayerCamEnable), 8f);
                break;
            case 9:
                BonusMission();
                break;
            default:
                g.PlayerCamEnable();
                break;
        }
    }

    void BonusMission()
    {
        Prefs.SetInt(PrefKeys.Tutorial, 0);
        g.StartRoutine(nameof(gameplay.TypeText));
        Show(g.Screens.ControlsPanel);
    }

    public void Mode2ObjAcceptBtn()
    {
        if (!gameplay.mission_accepted)
        {
            if (g.HurdleLevel)
            {
                g.CancelInvoke(nameof(gameplay.Mode2ObjAcceptBtn));
                HurdleCounterOn();
                Hide(g.Screens.bgImageforHurdleLvlmode2);
                if (g.HurdleIndex == 4)
                {
                    Show(g.Screens.Level5HurdleCounter);
                    Hide(g.Screens.ControlsPanel);
                    g.StartRoutine(nameof(gameplay.afterCutscene));
                }
            }
            g.LevelStarted1();
        }
        g.PlayClickSound();
    }

    public IEnumerator Mode2ObjAcceptParticle()
    {
        yield return new WaitRealSeconds(0.1f);
        Hide(g.Screens.ControlsPanel);
        yield return new WaitRealSeconds(AutoAcceptAfter);
        if (!gameplay.mission_accepted) g.LevelStarted1();
    }

    public void Mode2ObjAcceptRestart()
    {
        if (gameplay.mission_accepted) g.LevelStarted1();
    }

    void HurdleCounterOn()
    {
        var hud = g.Hud;
        Show(hud.JumpCounter);
        SetText(hud.Jumpcountertxt, "0");
        Show(g.Scenery.jumpDetector);
        Show(g.Screens.ControlsPanel);
    }

    /// <summary>The bonus mission's instruction, typed a character every 0.1 s, then the joystick hint.</summary>
    public IEnumerator TypeText()
    {
        g.Player.HorseAnim?.SetInteger(HorseAnimation.State, HorseAnimation.Stand);
        var s = g.Screens;
        Show(s.Lvl10Panel);
        SetText(s.Level10Text, "");
        var text = LevelTable.Level(0, g.CurrentLvl1).Instruction;
        for (int i = 0; i < text.Length; i++)
        {
            SetText(s.Level10Text, text[..(i + 1)]);
            yield return new WaitSeconds(TypeStep);
        }
        yield return new WaitSeconds(0.5f);
        Hide(s.Lvl10Panel);
        Show(g.Hud.joystickTut);
        if (JoystickRules.instance?.Stick is { } stick)
        {
            stick.SensitivityX = 0f;
            stick.SensitivityY = OnScreenJoystick.StandardSensitivity;
        }
    }

    /// <summary>Dismisses the joystick hint of the bonus mission.</summary>
    public void Level10()
    {
        Prefs.SetInt(PrefKeys.Tutorial, 1);
        Show(g.Screens.camerarotation);
        g.ResetJoystick();
        Hide(g.Hud.jumpTut);
        Hide(g.Hud.joystickTut);
    }

    /// <summary>The hurdle race's countdown: its controls come on 8 s after acceptance.</summary>
    public IEnumerator afterCutscene()
    {
        var fade = g.Screens.Fade;
        SetFadeOutSpeed(fade, 2f);
        yield return new WaitSeconds(2.5f);
        g.FadeOut();
        yield return new WaitSeconds(1.7f);
        fade?.Stop();
        g.FadeOut();
        yield return new WaitSeconds(3.8f);
        var s = g.Screens;
        Show(s.ControlsPanel);
        Hide(s.Level5HurdleCounter);
        Hide(s.Level5HurdleDisable);
        Show(s.Level5HurdleEnable);
        SetFadeOutSpeed(fade, 1f);
    }

    static void SetFadeOutSpeed(Engine.Animation.AnimationPlayer? fade, float speed)
    {
        if (fade != null) fade.Speed = speed;
    }

    /// <summary>The race start of the first mode's race: the start-line props show while the scene plays.</summary>
    public void Level9(bool enable)
    {
        var l9 = g.Scenery.L9Obj;
        for (int i = 0; i < l9.Count && i < 4; i++) Set(l9[i], i < 2 ? enable : !enable);
    }

    /// <summary>Eight seconds after the race's acceptance: the race is on, with the horses' call every 10 s.</summary>
    public void Lvl9CutSceneDisable()
    {
        Level9(false);
        g.InvokeRepeating(nameof(gameplay.PlaySound), 0f, 10f);
        HorseInputRules.runBtnPressed = false;
        var hint = g.Hud.HorseRunBtn?.GetComponent<Engine.Animation.AnimationPlayer>();
        if (hint != null) hint.Enabled = true;
    }

    /// <summary>The first-run joystick step: the jump button also dismisses the jump hint from now on.</summary>
    public void M1L1JumpBtn1() => g.Hud.HorseJumpBtn1?.AddListener(g.M1L1JumpBtn);

    public void M1L1JumpBtn() => Hide(g.Hud.jumpTut);

    /// <summary>The run hint goes once the player runs, as the jump hint goes with the first jump.</summary>
    public void HideRunHint() => Hide(g.Hud.RunTut);

    /// <summary>
    /// The jump button while a jump lesson holds the game: the game runs on. On the self-running course the button
    /// goes again until the next lesson brings it; on the training level and the first hurdle course the jump hint
    /// goes; on the first level the pause button comes back.
    /// </summary>
    public void M3L1()
    {
        var time = g.World.Time;
        if (time.TimeScale < 0.1f) time.TimeScale = 1f;
        var hud = g.Hud;
        if (g.modeSelected == 2)
        {
            if (g.CurrentLvl3 == 11) Hide(hud.jumpTut);
            else if (g.CurrentLvl3 == 0)
            {
                time.TimeScale = 1f;
                if (hud.HorseJumpBtn1 != null) Hide(hud.HorseJumpBtn1.GameObject);
                Hide(hud.jumpTut);
            }
            return;
        }
        if (g.HurdleLevel && g.modeSelected == 0 && g.HurdleIndex == 0) Hide(hud.jumpTut);
        if (g.modeSelected == 0 && g.CurrentLvl1 == 0) Show(hud.pauseBtn);
    }

    static void SetText(Engine.UI.Text? text, string value)
    {
        if (text != null) text.Content = value;
    }
}
