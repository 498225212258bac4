using System.Collections;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.Timing;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// The end scene between a level's completion and its first screen: the player horse gives way to its double,
/// an ending camera takes over, and after the scene's own waits the next level is unlocked (the first mode) and
/// the screens open. The second and third modes unlock as their scene begins; hurdle courses unlock nothing.
/// Also the camera turn of the turning zones.
/// </summary>
internal sealed class EndScenes(gameplay g)
{
    static PreferenceStore Prefs => PreferenceStore.Current;

    GameObject? Double => g.Cast.EndingCutSceneHorseAnim?.GameObject;
    GameObject? Cam(int number) => g.Cameras.Camera(number);

    /// <summary>Detaches the double, shows it and lets it move.</summary>
    void ShowDouble()
    {
        Detach(Double);
        Show(Double);
        if (g.Cast.EndingCutSceneHorseAnim is { } a) a.Enabled = true;
    }

    void SetDouble(string parameter, bool value) => g.Cast.EndingCutSceneHorseAnim?.SetBool(parameter, value);

    static void PlayCamera(GameObject? camera) => camera?.GetComponent<AnimationPlayer>()?.Play();

    /// <summary>The first mode's levels 0 and 5 end in a scene of their own before completion (graze, or kick the rabbit).</summary>
    public void Mode1LvlEnd()
    {
        g.Handling.Freeze(Engine.Physics.RigidbodyConstraints.FreezeAll);
        Hide(g.Screens.ControlsPanel);
        if (g.CurrentLvl1 == 5)
        {
            g.HorsePosition(g.Scenery.L5completeSpawnPoint, false);
            g.Handling.TurnCamera(100f);
            Show(g.Hud.HorseKickBtn);
        }
        else if (g.CurrentLvl1 == 0)
        {
            Show(g.Hud.HorseEatBtn1);
            g.HorsePosition(g.Scenery.L1completeSpawnPoint, false);
            g.Handling.TurnCamera(-110f);
            g.Invoke(nameof(gameplay.LevelCompleted), 5f);
        }
        Hide(At(g.Hud.minicam, 2));
        Hide(g.Player.Horse);
        Show(Double);
        Detach(Double);
    }

    /// <summary>The camera of each first-mode level's end scene.</summary>
    public static int Mode1Camera(int index) => index switch
    {
        0 => 3,
        1 => 6,
        2 => 7,
        4 => 1,
        5 => 2,
        6 => 8,
        7 => 9,
        _ => 0,
    };

    /// <summary>The celebration's wait before the screens, in the first mode.</summary>
    public static float Mode1Celebration(int index) => index switch { 0 => 0f, 1 => 6f, 2 => 15f, _ => 3f };

    public IEnumerator EndCutScene()
    {
        int index = g.CurrentLvl1;
        int c = Mode1Camera(index);
        if (index == 6) g.HorsePosition(g.Scenery.L7endpoint, false);
        if (index == 8) Hide(g.Scenery.Riderincutscene);
        Hide(Cam(4));
        Show(Cam(c));
        ShowDouble();
        var s = g.Scenery;
        switch (index)
        {
            case 0:
                Hide(g.Hud.HorseEatBtn1);
                SetDouble("eat", true);
                yield return new WaitSeconds(3f);
                g.FadeIn();
                yield return new WaitSeconds(1f);
                g.FadeOut();
                break;
            case 3:
                Detach(g.Cast.L4femaleHorse);
                Show(s.hearts);
                break;
            case 4:
                yield return new WaitSeconds(4f);
                Hide(Cam(c));
                Show(Cam(0));
                break;
            case 5:
                Hide(g.Hud.HorseKickBtn);
                Show(s.Level6EndingHorse);
                Show(Double);
                yield return new WaitSeconds(9f);
                Show(s.RabbitRuning);
                Hide(s.RabbitEat);
                yield return new WaitSeconds(5f);
                g.FadeIn();
                yield return new WaitSeconds(1f);
                g.FadeOut();
                c = 0;
                Hide(Cam(2));
                Show(Cam(0));
                PlayCamera(Cam(0));
                Show(Double);
                break;
            case 6 or 7:
                Hide(Double);
                yield return new WaitSeconds(index == 6 ? 4.5f : 4f);
                g.FadeIn();
                yield return new WaitSeconds(1f);
                if (index == 7) Hide(s.Level8EndingHorse);
                g.FadeOut();
                Hide(Cam(c));
                c = 0;
                Show(Cam(0));
                PlayCamera(Cam(0));
                Show(Double);
                break;
        }
        SetDouble("celebrate", true);
        ShowAll(s.confetti_particle);
        float wait = Mode1Celebration(index);
        if (wait > 0f) yield return new WaitSeconds(wait);

        if (index == 6) { g.Sounds.thundersfx?.Stop(); g.Sounds.rainsfx?.Stop(); }
        if (g.Outcome.OfferDecision()) Show(g.Screens.choicePanel);
        else
        {
            Show(g.Screens.PreCompletePanel);
            g.CommonAnalytics(LevelEvents.PreReward);
        }
        Hide(Double);
        Hide(g.Cast.L4femaleHorse);
        HideAll(g.Hud.DisableGo);
        UnlockNext();
        g.Services.Ads(a => a.ShowInterstitial());
        if (!gameplay.playHurdleLevel) g.ShowLargeBanner();
    }

    // Finishing the highest unlocked level opens the next one.
    void UnlockNext()
    {
        int index = g.LevelIndex;
        if (g.UnlockedIndex != index) return;
        Prefs.SetInt(LevelTable.Mode(g.modeSelected).UnlockedLevelKey, index + 1);
        g.UnlockedIndex = index + 1;
    }

    public void EndCutSceneMode2()
    {
        if (g.CurrentLvl2 == 9)
        {
            Hide(g.Hud.attackBtnObj);
            g.Handling.EnableController(false);
        }
        if (g.CurrentLvl2 == 5)
        {
            Hide(g.Player.Horse);
            g.FadeOut();
            g.PlayEndAnim();
            return;
        }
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
        switch (index)
        {
            case 0:
                g.HorsePosition(g.Scenery.M1L1EndPos, false);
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
                Join(cast.kid1);
                SetBool(cast.kid1, "celebrate", true);
                Join(cast.endHorse);
                break;
            case 7:
                Hide(cast.endHorse);
                break;
            case 8:
                Join(cast.endHorse);
                if (GameObject.Alive(cast.endHorse) && g.Scenery.level9HPos is { } at)
                    cast.endHorse!.Transform.SetPositionAndRotation(at.Position, at.Rotation);
                SetBool(cast.endHorse, "IsEat", true);
                break;
            case 9:
                g.HorsePosition(g.Scenery.mainHPosLvl10, false);
                Join(cast.endHorse);
                if (GameObject.Alive(cast.endHorse) && g.Scenery.mainHPosLvl10 is { } home)
                    cast.endHorse!.Transform.SetPositionAndRotation(home.Position, home.Rotation);
                SetBool(cast.endHorse, "IsEat", true);
                Join(cast.kid1); Join(cast.kid2); Join(cast.L4femaleHorse);
                cast.L4femaleHorse?.GetComponent<Animator>()?.SetTrigger("HeadShake");
                break;
            case 2 or 4:
                Join(cast.endHorse);
                break;
        }
        float length;
        if (index == 1)
        {
            var cam = Cam(5);
            Show(cam);
            var player = cam?.GetComponent<AnimationPlayer>();
            player?.Play();
            length = player?.Current?.Length ?? 0f;
        }
        else
        {
            var player = g.Cameras.endingCutSceneCameraMode2;
            var clip = At(g.Cameras.endingSceneAnim, index);
            if (player != null && clip != null)
            {
                Show(player.GameObject);
                player.Add(clip);
                player.Play(clip.Name);
            }
            length = clip?.Length ?? 0f;
        }
        g.Invoke(nameof(gameplay.CompletePanelOn), length);
        g.PlayerCamDisable();
        UnlockNext();
    }

    static void Join(GameObject? horse)
    {
        Detach(horse);
        Show(horse);
    }

    static void SetBool(GameObject? horse, string parameter, bool value) =>
        horse?.GetComponent<Animator>()?.SetBool(parameter, value);

    public void EndCutSceneMode3()
    {
        g.FadeIn();
        g.Invoke(nameof(gameplay.FadeOut), 1f);
        g.Invoke(nameof(gameplay.PlayEndAnim3), 1f);
    }

    /// <summary>The third mode's end: the horse at the level's end point, the double and two horses celebrating.</summary>
    public void PlayEndAnim3()
    {
        Hide(g.Scenery.L7cart);
        var box = g.Player.HorseBox;
        if (box != null) box.Enabled = false;
        int index = g.CurrentLvl3;
        g.HorsePosition(At(g.Scenery.ModeEndingPoint, index), false);
        if (box != null) box.Enabled = true;
        ShowDouble();
        var cast = g.Cast;
        if (index == 1) g.Cast.EndingCutSceneHorseAnim?.SetTrigger("HeadShake");
        else if (index is not (0 or 4 or 15 or 17)) { Join(cast.Mode3EndHorse1); Join(cast.Mode3EndHorse2); }
        ShowAll(g.Scenery.confetti_particle);
        if (index is 10 or 13 or 14 or 17) g.PlayerCamDisable();
        else
        {
            SetDouble("celebrate", true);
            Show(Cam(0));
            g.PlayerCamDisable();
            g.Invoke(nameof(gameplay.CompletePanelOn), 3f);
        }
        switch (index)
        {
            case 2: Hide(cast.Mode3EndHorse1); break;
            case 3 or 5: Hide(cast.Mode3EndHorse1); Hide(cast.Mode3EndHorse2); break;
            case 10:
                Show(Cam(10));
                SetDouble("eat", true);
                SetBool(cast.Mode3EndHorse1, "IsEat", true);
                SetBool(cast.Mode3EndHorse2, "IsEat", true);
                g.Invoke(nameof(gameplay.CompletePanelOn), 5f);
                break;
            case 11:
                Hide(cast.Mode3EndHorse1); Hide(cast.Mode3EndHorse2);
                foreach (var h in new[] { cast.M3L11H0, cast.M3L11H1, cast.M3L11H2 })
                {
                    if (h == null) continue;
                    Detach(h.GameObject);
                    h.SetBool("celebrate", true);
                }
                break;
            case 13: Show(Cam(11)); g.Invoke(nameof(gameplay.CompletePanelOn), 13f); break;
            case 14:
                Hide(cast.Mode3EndHorse1); Hide(cast.Mode3EndHorse2);
                Show(Cam(12));
                g.Invoke(nameof(gameplay.CompletePanelOn), 3f);
                break;
            case 17: Show(Cam(13)); g.Invoke(nameof(gameplay.CompletePanelOn), 3f); break;
        }
        Hide(g.Player.Horse);
        UnlockNext();
    }

    /// <summary>A hurdle course ends on the double with the first ending camera, for 3 s.</summary>
    public void HurdleCutScene()
    {
        Show(Cam(0));
        ShowDouble();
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

    /// <summary>Turns the camera by <paramref name="amount"/> degrees over <paramref name="duration"/> game seconds.</summary>
    public IEnumerator CameraSetM3(float amount, float duration)
    {
        var rig = g.Cameras.freeLookRig;
        if (rig == null) yield break;
        float start = rig.XAxisValue, target = start + amount, elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += g.World.Time.DeltaTime;
            rig.XAxisValue = start + (target - start) * Math.Clamp(elapsed / duration, 0f, 1f);
            yield return null;
        }
        rig.XAxisValue = target;
    }
}
