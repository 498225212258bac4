using Gallop.Engine.Storage;
using Gallop.Game.Actors;
using Gallop.Game.Core;
using Gallop.Game.Menu;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// A level from its scene's load to the moment the player rides: the keys read at start, the half-second
/// set-up (horse, rewards, sound, camera, the restart path), and the horse pick before a hurdle course.
/// </summary>
internal sealed class LevelStart(gameplay g)
{
    static PreferenceStore Prefs => PreferenceStore.Current;

    /// <summary>Hooks the level into the run stamina, which holds its refill while the level is paused.</summary>
    public static void Created()
    {
        HorseStamina.LevelPaused = () => Engine.Scene.Component.Alive(gameplay.instance) && gameplay.instance!.pause;
    }

    /// <summary>When the scene starts: which level this is, and what a hurdle course needs before its horse pick.</summary>
    public void SceneStart()
    {
        g.CurrentLvl1 = LevelCatalog.ClampIndex(0, Prefs.GetInt(PrefKeys.SelectedLevel));
        g.CurrentLvl2 = LevelCatalog.ClampIndex(1, Prefs.GetInt(PrefKeys.SelectedLevel2));
        g.CurrentLvl3 = LevelCatalog.ClampIndex(2, Prefs.GetInt(PrefKeys.SelectedLevel3));
        g.UnlockCurrentLvl1 = Prefs.GetInt(PrefKeys.UnlockLevel);
        g.UnlockCurrentLvl2 = Prefs.GetInt(PrefKeys.UnlockLevel2);
        g.UnlockCurrentLvl3 = Prefs.GetInt(PrefKeys.UnlockLevel3);
        g.modeSelected = Math.Clamp(gameplay.MenuMode, 0, 2);
        Anlaytics();
        if (g.modeSelected == 2) gameplay.playHurdleLevel = false;
        g.saddleActive = MenuScript.saddleactive;
        gameplay.openModeSelection = false;

        var p = g.Player;
        if (p.Horse != null)
        {
            p.HorseAnim ??= p.Horse.GetComponent<Engine.Animation.Animator>();
            p.HorseRB ??= p.Horse.GetComponent<Engine.Physics.Rigidbody>();
            p.HorseScript ??= p.Horse.GetComponent<Engine.Locomotion.HorseController>();
        }
        g.missionrestart = false;
        if (!g.HurdleLevel) g.FadeOut();
        g.Invoke(nameof(gameplay.SubStart), 0.5f);
        if (!g.HurdleLevel) return;

        g.HorsePosition(At(g.Scenery.mode1SpawnPointHurdleLevels, g.HurdleIndex), true);
        gameplay.mission_accepted = false;
        g.Invoke(nameof(gameplay.HorseSelection), 0.6f);
        Show(g.Screens.blackScreen);
        var pieces = g.Scenery.Pieces;
        Hide(pieces?.modelBeforeMission);
        Show(pieces?.modelAfterMission);
        if (g.Hud.LvlNumber != null) g.Hud.LvlNumber.Content = LevelCatalog.HurdleLevelLabel;
        Hide(pieces?.roundtrack);
        g.SceneSetUp.HurdleRows();
    }

    public void Anlaytics()
    {
        if (g.modeSelected is >= 0 and <= 2) g.ModeName = LevelTable.Mode(g.modeSelected).EventPrefix;
    }

    /// <summary>Half a second after the load: the level's looks, rewards, sound and camera, and a restart's mission.</summary>
    public void SubStart()
    {
        var rig = g.Cameras.freeLookRig;
        if (!g.HurdleLevel)
        {
            g.ChangeEnvTextures();
            if (g.modeSelected == 2)
            {
                g.terrainEnableM3();
                g.HorsePosition(At(g.Scenery.mode3SpawnPoint, g.CurrentLvl3), true);
                g.SceneSetUp.OpeningLens();
                g.CameraSet();
                g.Objective.WhenClear(g.ObjectiveDisplay3);
            }
            g.Invoke(nameof(gameplay.FreeItem), 2f);
        }
        ShowAll(g.Hud.DisableGo);
        g.currentHorse = HorseChoice.Ridden(Prefs);
        g.timereward = LevelCatalog.TimeReward;
        if (g.HurdleLevel) g.levelreward = LevelCatalog.LevelReward(g.HurdleIndex);
        else SetUpMode();
        var s = g.Screens;
        SetText(s.LevelRewardTxt3, g.levelreward);
        SetText(s.TimeRewardTxt3, g.timereward);
        SetText(s.TotalRewardTxt3, g.levelreward + g.timereward);
        if (g.Cameras.middleRig != null) g.Cameras.middleRig.LocalPosition = new System.Numerics.Vector3(0f, -0.53f, 0f);
        Volume();
        if (rig != null) rig.YAxisValue = 0.2f;
        if (g.modeSelected == 1) Restart(g.Mode2ObjAcceptRestart, At(g.Scenery.mode2Particle, g.CurrentLvl2));
        else if (g.modeSelected == 0)
        {
            Restart(g.Mode1ObjAcceptRestart, At(g.Scenery.mode1Particle, g.CurrentLvl1));
            if (g.UnlockCurrentLvl1 == 0 && Prefs.GetInt(PrefKeys.Tutorial) == 0)
                g.HorsePosition(g.Scenery.levelTutoralpawnpoint, true);
        }
        var h = g.Player;
        if (h.HorseMane != null) { h.HorseMane.MainTexture = h.HorseManeNormal ?? h.HorseMane.MainTexture; h.HorseMane.Color = Engine.Graphics.Color.Black; }
        if (h.HorseTail != null && h.HorseTailMat != null) h.HorseTail.Material = h.HorseTailMat;
        g.banner();
    }

    // The mode's reward, label and per-mode rules of the set-up.
    void SetUpMode()
    {
        int index = g.LevelIndex;
        g.levelreward = LevelCatalog.LevelReward(index);
        if (g.Hud.LvlNumber != null) g.Hud.LvlNumber.Content = LevelCatalog.LevelLabel(index);
        var pieces = g.Scenery.Pieces;
        var p = g.Player;
        switch (g.modeSelected)
        {
            case 2:
                TutorialDone();
                break;
            case 1:
                Hide(pieces?.roundtrack);
                Hide(p.Rider);
                if (!g.saddleActive) foreach (var s in p.saddle) Hide(s);
                TutorialDone();
                break;
            default:
                Hide(pieces?.roundtrack);
                // The swim's evening comes with its looks (the level's set-up row).
                if (g.CurrentLvl1 != 0) Prefs.SetInt(PrefKeys.Tutorial, 1);
                else if (Prefs.GetInt(PrefKeys.Tutorial) == 0) HoldBackTutorialControls();
                break;
        }
    }

    static void TutorialDone()
    {
        if (Prefs.GetInt(PrefKeys.Tutorial) == 0) Prefs.SetInt(PrefKeys.Tutorial, 1);
    }

    // The first run of the first level: no pause, run or jump until the tutorial brings them, no sideways steering.
    void HoldBackTutorialControls()
    {
        var hud = g.Hud;
        Hide(hud.pauseBtn);
        if (JoystickRules.instance?.Stick is { } stick) stick.SensitivityX = 0f;
        Hide(hud.HorseRunBtn);
        Hide(hud.HorseJumpBtn);
        if (hud.HorseWalkBtn != null && hud.HorseWalkBtn.Transform.ChildCount > 2)
            hud.HorseWalkBtn.Transform.GetChild(2).GameObject.SetActive(true);
    }

    // A reload with the objective already accepted (a restart) goes straight into the mission. Its marker stays
    // hidden then: riding back into it would open an objective that can no longer be accepted, holding the game.
    void Restart(Action acceptRestart, Engine.Scene.GameObject? marker)
    {
        if (gameplay.mission_accepted)
        {
            g.missionrestart = true;
            acceptRestart();
            return;
        }
        Hide(g.Screens.camerarotation);
        Show(marker);
        // The markers stand in a fan round the yard, some outside the view of a horse facing the yard's way out, and
        // the camera cannot be turned before the mission: the horse starts facing its level's marker.
        if (!g.HurdleLevel) g.Handling.Face(marker?.Transform);
    }

    void Volume()
    {
        float v = Prefs.GetFloat(PrefKeys.MusicVol);
        foreach (var source in g.Sounds.All()) if (source != null) source.Volume = v;
        foreach (var go in g.Sounds.HorseplayerSfx)
            if (go?.GetComponent<Engine.Audio.AudioSource>() is { } sfx) sfx.Volume = v;
        g.Sounds.AllSounds?.SetFloat("allsoundmixer", v);
    }

    static void SetText(Engine.UI.Text? text, int value)
    {
        if (text != null) text.Content = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Before a hurdle course: the stable opens over the course for the horse pick.</summary>
    public void HorseSelection()
    {
        var s = g.Screens;
        foreach (var go in s.showObjectOnHorseSelectionMenu) Show(go);
        foreach (var go in s.hideObjectOnHorseSelectionMenu) Hide(go);
        g.FadeOut();
        Hide(s.blackScreen);
        g.missionrestart = true;
    }

    /// <summary>The stable's back button: the course's objective opens (once the fade has cleared) and accepts itself
    /// 3 s later.</summary>
    public void HideHorseSelection()
    {
        if (!g.HurdleLevel) return;
        var s = g.Screens;
        foreach (var go in s.showObjectOnHorseSelectionMenu) Hide(go);
        foreach (var go in s.hideObjectOnHorseSelectionMenu) Show(go);
        if (g.modeSelected == 1)
        {
            gameplay.mission_accepted = false;
            Show(g.Cameras.playerCam);
            g.Objective.WhenClear(() =>
            {
                g.Mode2ObjDisplay();
                g.Invoke(nameof(gameplay.Mode2ObjAcceptBtn), ObjectiveFlow.HurdleAcceptAfter);
            });
        }
        else
        {
            g.Objective.WhenClear(() =>
            {
                g.Mode1ObjDisplay();
                g.Invoke(nameof(gameplay.Mode1ObjAcceptBtn), ObjectiveFlow.HurdleAcceptAfter);
            });
        }
        g.ChangeEnvTextures();
        Show(s.camerarotation);
    }
}
