using System.Collections;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// The end scene between a level's completion and its first screen: the player horse gives way to its double,
/// an ending camera takes over, and after the scene's own waits the next level is unlocked (the first mode) and
/// the screens open. The second and third modes unlock as their scene begins; hurdle courses unlock nothing.
/// Also the camera turn of the turning zones.
/// </summary>
internal sealed partial class EndScenes(gameplay g)
{
    static PreferenceStore Prefs => PreferenceStore.Current;

    GameObject? Double => g.Cast.EndingCutSceneHorseAnim?.GameObject;
    GameObject? Cam(int number) => g.Cameras.Camera(number);
    /// <summary>Where the level being played ends: some end scenes stand their horses there.</summary>
    Transform? LevelEnd => g.Scenery.Pieces?.Level(g.Level).EndPoint;

    /// <summary>Detaches the double, dresses it as the player's horse, shows it and lets it move.</summary>
    void ShowDouble()
    {
        Detach(Double);
        DressDouble();
        Show(Double);
        if (g.Cast.EndingCutSceneHorseAnim is { } a) a.Enabled = true;
    }

    // The double wears the coat the horse wears now (a legend coat, a horse picked for a course) and the owned gear.
    void DressDouble()
    {
        var p = g.Player;
        if (p.CutsceneLegendHorse != null && p.PlayerHorseRender?.Material is { } coat) p.CutsceneLegendHorse.Material = coat;
        Double?.GetComponent<Presentation.EnableGO>()?.EnableProps();
    }

    /// <summary>
    /// Every end scene plays without the riding display: the level label, pause button, timer, counters, map and the
    /// riding hints go until the screens after it (the next load puts them back).
    /// </summary>
    public void HideHud()
    {
        var hud = g.Hud;
        HideAll(hud.DisableGo);
        HideAll(hud.minicam);
        Hide(hud.jumpTut);
        Hide(hud.RunTut);
        Hide(hud.joystickTut);
    }

    /// <summary>The double's scene <paramref name="clip"/> is filmed from where the double stands, its shots by
    /// <paramref name="cameras"/> in turn; the double stands on the stage, so that a clip may walk it.</summary>
    void Film(Engine.Timeline.TimelineClip clip, GameObject?[] cameras, GameObject? other = null)
    {
        if (g.Cast.Stage is not { } stage) return;
        stage.StandOn(Double?.Transform);
        stage.Take(Scenes.LevelParts.Staging.EndStage.Double, Double);
        stage.Bind(Scenes.LevelParts.Staging.EndStage.Other, other);
        stage.Film(clip, cameras);
    }

    void SetDouble(string parameter, bool value) => g.Cast.EndingCutSceneHorseAnim?.SetBool(parameter, value);

    // Finishing the highest unlocked level opens the next one.
    void UnlockNext()
    {
        int index = g.LevelIndex;
        if (g.UnlockedIndex != index) return;
        Prefs.SetInt(LevelTable.Mode(g.modeSelected).UnlockedLevelKey, index + 1);
        g.UnlockedIndex = index + 1;
    }

    static void Join(GameObject? horse)
    {
        Detach(horse);
        Show(horse);
    }

    static void SetBool(GameObject? horse, string parameter, bool value) =>
        horse?.GetComponent<Animator>()?.SetBool(parameter, value);

    /// <summary>A hurdle course ends on the double with the first ending camera, for 3 s, under the confetti.</summary>
    public void HurdleCutScene()
    {
        Show(Cam(0));
        ShowDouble();
        ShowAll(g.Scenery.confetti_particle);
        Film(Scenes.LevelParts.Staging.HurdleClips.Cleared, [Cam(0)]);
        g.Invoke(nameof(gameplay.CompletePanelOn), 3f);
    }

    public void OnCompletePanelOn()
    {
        if (g.CurrentLvl3 != 11) return;
        var cast = g.Cast;
        Hide(cast.M3L11H0?.GameObject);
        Hide(cast.M3L11H1?.GameObject);
        Hide(cast.M3L11H2?.GameObject);
    }

    /// <summary>Shows and hides the objects the last pick-up, drop or eat point handed over, then forgets them.</summary>
    public void EnableAndDisableObj()
    {
        foreach (var go in g.tempEnable) Show(go);
        foreach (var go in g.tempDisable) Hide(go);
        g.tempEnable.Clear();
        g.tempDisable.Clear();
    }

    /// <summary>Turns the camera by <paramref name="amount"/> degrees over <paramref name="duration"/> game seconds, easing
    /// in and out so the view never jerks; it lands exactly on the turned orbit (kept within a half turn either way).</summary>
    public IEnumerator CameraSetM3(float amount, float duration)
    {
        var rig = g.Cameras.freeLookRig;
        if (rig == null) yield break;
        float start = rig.XAxisValue, target = start + amount, elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += g.World.Time.DeltaTime;
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            rig.XAxisValue = Engine.Scene.MathUtil.Wrap180(start + (target - start) * t * t * (3f - 2f * t));
            yield return null;
        }
        rig.XAxisValue = Engine.Scene.MathUtil.Wrap180(target);
    }
}
