using System.Numerics;
using Gallop.Engine.Storage;
using Gallop.Game.Core;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// Switches the shared scene to the level being played, from the level's rows in the table, at the moments a
/// level does it: a hurdle course's pieces when its scene starts, the looks and the third mode's pieces in the
/// half-second set-up, and the first two modes' pieces, weather and traits when the mission starts.
/// </summary>
internal sealed class LevelSceneSetUp(gameplay g)
{
    public const float LegendScale = 1.4f;

    /// <summary>A hurdle course's pieces and map, as its scene starts.</summary>
    public void HurdleRows()
    {
        var row = g.Level.Scene.SetUp;
        Pieces(row);
        Camera(row);
        SetAll(g.Hud.minicam, !row.Has(LevelTrait.NoMinimap));
    }

    /// <summary>Snow or normal textures on the world's surfaces, and the sky, light and weather that go with them.</summary>
    public void ChangeEnvTextures()
    {
        var row = g.Level.Scene.SetUp;
        var pieces = g.Scenery.Pieces;
        if (row.Has(LevelWeather.Snow)) pieces?.SnowTextures();
        else pieces?.NormalTextures();
        Looks(row);
    }

    /// <summary>The third mode's course, in the half-second set-up.</summary>
    public void terrainEnableM3()
    {
        var pieces = g.Scenery.Pieces;
        Hide(pieces?.beforeMission0);
        Hide(pieces?.modelBeforeMission);
        var row = g.Level.Scene.SetUp;
        Pieces(row);
        Camera(row);
        ApplyTraits(row);
    }

    /// <summary>The player camera's field of view as the level opens (<see cref="LevelScene.OpeningFieldOfView"/>).</summary>
    public void OpeningLens()
    {
        if (g.Cameras.freeLookRig is { } rig) rig.FieldOfView = LevelScene.OpeningFieldOfView(g.CurrentLvl2);
    }

    /// <summary>The first mode's mission start: the level's pieces, its content, then its traits; for a hurdle course
    /// of either mode, its content and camera.</summary>
    public void LevelEnable()
    {
        if (g.HurdleLevel)
        {
            Show(At(g.Scenery.HurdleLevels, g.HurdleIndex));
            Camera(g.Level.Scene.Start);
            return;
        }
        var scene = g.Level.Scene;
        Pieces(scene.Start);
        Show(At(g.Scenery.mode1Levels, g.CurrentLvl1));
        Start(scene.Start);
        if (PreferenceStore.Current.GetInt(PrefKeys.Tutorial) == 0) { Pieces(scene.FirstRun); Start(scene.FirstRun); }
    }

    /// <summary>The second mode's mission start: the level shows and its opening plays before the controls come on.</summary>
    public void Mode2LevelEnable()
    {
        var row = g.Level.Scene.Start;
        Pieces(row);
        Show(At(g.Scenery.mode2Levels, g.CurrentLvl2));
        Hide(g.Screens.ControlsPanel);
        var opening = At(g.Scenery.startCutScene, g.CurrentLvl2);
        g.Invoke(nameof(gameplay.EnableControls), opening?.Clip?.Duration ?? 0f);
        Start(row);
    }

    /// <summary>The third mode's mission start, after its common steps.</summary>
    public void Mode3StartRows()
    {
        var row = g.Level.Scene.Start;
        Pieces(row);
        Start(row);
    }

    void Start(SceneRow row)
    {
        Looks(row);
        Camera(row);
        ApplyTraits(row);
        if (row.HorseSoundEvery is { } every) g.InvokeRepeating(nameof(gameplay.PlaySound), 0f, every);
        if (row.OpeningScene is { } opening)
        {
            g.PlayerCamDisable();
            Hide(g.Screens.ControlsPanel);
            g.Invoke(nameof(gameplay.CutSceneDisableL15), opening);
        }
    }

    void Pieces(SceneRow row)
    {
        var scenes = g.World.Scenes;
        foreach (var name in row.Show) Show(scenes.Find(name));
        foreach (var name in row.Hide) Hide(scenes.Find(name));
    }

    void Looks(SceneRow row)
    {
        var pieces = g.Scenery.Pieces;
        if (pieces == null) return;
        if (row.Has(LevelWeather.Rain)) RainOn();
        if (row.Has(LevelWeather.Fog)) pieces.SceneFog = true;
        if (row.Has(LevelWeather.Dust)) Show(pieces.dust);
        if (row.Evening) pieces.Sky = pieces.eveningskybox;
        if (row.Light is { } light) pieces.dirLight.Intensity = light;
    }

    void Camera(SceneRow row)
    {
        var rig = g.Cameras.freeLookRig;
        if (rig == null) return;
        if (row.FarClip is { } far) rig.FarClip = far;
        if (row.FieldOfView is { } fov) rig.FieldOfView = fov;
    }

    /// <summary>Rain on: the rain shown, and its rain and thunder heard.</summary>
    void RainOn()
    {
        g.Scenery.Pieces?.RainOn();
        g.Sounds.rainsfx?.Play();
        g.Sounds.thundersfx?.Play();
    }

    void ApplyTraits(SceneRow row)
    {
        var hud = g.Hud;
        var p = g.Player;
        if (row.Has(LevelTrait.NoMinimap)) HideAll(hud.minicam);
        if (row.Has(LevelTrait.RiderHidden))
        {
            Hide(p.Rider);
            if (!g.saddleActive) foreach (var s in p.saddle) Hide(s);
        }
        if (row.Has(LevelTrait.Cart)) CartStep();
        if (row.Has(LevelTrait.Relay)) g.relayRace();
        if (row.Has(LevelTrait.TrainingJumps)) g.Hud.HorseJumpBtn1?.AddListener(g.M3L12JumpBtn);
        if (row.Has(LevelTrait.AutoRun)) AutoRun();
        if (row.Has(LevelTrait.LegendCoat) && p.PlayerHorseRender != null && p.horse_materials.Count > 4)
            p.PlayerHorseRender.Material = p.horse_materials[4];
        if (row.Has(LevelTrait.Legend)) Legend();
        if (row.Has(LevelTrait.CoinCounter)) Show(hud.CoinCounter);
        if (row.Has(LevelTrait.JumpCounter))
        {
            Show(hud.JumpCounter);
            if (hud.Jumpcountertxt != null) hud.Jumpcountertxt.Content = "0";
            Show(g.Scenery.jumpDetector);
        }
        if (row.Has(LevelTrait.Tutorial))
        {
            Hide(g.Scenery.L1AIHorse);
            Hide(hud.pauseBtn);
            foreach (var go in hud.tutorialEnableGO) Show(go);
        }
    }

    /// <summary>The cart shows and is lifted two levels up, out of the level that keeps it, where it stands.</summary>
    void CartStep()
    {
        var cart = g.Scenery.L7cart;
        if (cart == null) return;
        Show(cart);
        var grand = cart.Transform.Parent?.Parent;
        cart.Transform.SetParent(grand, keepWorld: true);
    }

    // The horse runs straight ahead on its own: the stick is held forward and the controls that would steer are gone.
    void AutoRun()
    {
        var hud = g.Hud;
        Hide(hud.ExtraTime);
        Hide(hud.pauseBtn);
        Hide(g.Screens.camerarotation);
        if (hud.HorseJumpBtn1 != null) Hide(hud.HorseJumpBtn1.GameObject);
        Hide(hud.joystick1);
        Hide(hud.joystick2);
        Hide(hud.HorseRunBtn);
        var j = g.Player.joystick;
        if (j != null)
        {
            j.IsPressed = true;
            // Hands off: the stick is hidden, so the keys and the pad must not take it over (at sensitivity 0 they
            // would zero its axis, and letting go would leave the horse standing for the rest of the run).
            j.KeyboardEnabled = false;
            j.SensitivityX = j.SensitivityY = 0f;
            j.Axis = new Vector2(0f, 10f);
        }
        if (hud.joystick3 != null) hud.joystick3.Enabled = false;
    }

    void Legend()
    {
        var rig = g.Cameras.freeLookRig;
        if (rig != null) rig.Orbits[1] = new Engine.Cameras.CameraOrbit(4f, 6.1f);
        var p = g.Player;
        if (p.Horse != null) p.Horse.Transform.LocalScale = new Vector3(LegendScale);
        if (At(g.Hud.minicam, 0)?.GetComponent<Engine.UI.UiElement>() is { } arrow) arrow.Scale = new Vector2(0.7f);
        if (p.HorseMane != null)
        {
            p.HorseMane.MainTexture = p.HorseManeLegend ?? p.HorseMane.MainTexture;
            p.HorseMane.Color = Engine.Graphics.Color.White;
        }
        if (p.HorseTail != null && p.HorseTailLegendMat != null) p.HorseTail.Material = p.HorseTailLegendMat;
        if (p.CutsceneLegendHorse != null && p.LegendMat != null) p.CutsceneLegendHorse.Material = p.LegendMat;
    }
}
