using System.Collections;
using Gallop.Engine.Scene;
using Gallop.Engine.Timing;
using Gallop.Game.Core;
using Gallop.Game.Scenes.LevelParts.Staging;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>The first mode's end scenes.</summary>
internal sealed partial class EndScenes
{
    /// <summary>The first mode's levels 0 and 5 end in a scene of their own before completion (graze, or kick the rabbit).</summary>
    public void Mode1LvlEnd()
    {
        g.Handling.Freeze(Engine.Physics.RigidbodyConstraints.FreezeAll);
        Hide(g.Screens.ControlsPanel);
        HideHud();
        if (g.CurrentLvl1 == 5)
        {
            g.HorsePosition(LevelEnd, false);
            g.Handling.TurnCamera(100f);
            Show(g.Hud.HorseKickBtn);
        }
        else if (g.CurrentLvl1 == 0)
        {
            Show(g.Hud.HorseEatBtn1);
            g.HorsePosition(LevelEnd, false);
            g.Handling.TurnCamera(-110f);
            g.Invoke(nameof(gameplay.LevelCompleted), 5f);
        }
        Hide(At(g.Hud.minicam, 2));
        Hide(g.Player.Horse);
        Show(Double);
        Detach(Double);
    }

    /// <summary>The celebration's wait before the screens, in the first mode.</summary>
    public static float Mode1Celebration(int index) => index switch { 0 => 0f, 1 => 6f, 2 => 15f, _ => 3f };

    /// <summary>How long the double's kick at the rabbits lasts.</summary>
    public const float KickSeconds = 1f;

    // Who shares the scene with the double: the friend who swam along, the partner, the farm's horse, the horse at the
    // warehouse.
    GameObject? Mode1Partner(int index) => index switch
    {
        2 => g.Scenery.L3AIHorse,
        3 => g.Cast.L4femaleHorse,
        5 => g.Scenery.Level6EndingHorse,
        7 => g.Scenery.Level8EndingHorse,
        _ => null,
    };

    /// <summary>The level's end scene: its shots are cut in turn by its clip; the waits here time what happens between
    /// them (the kick, the rabbits, the fades) and the screens.</summary>
    public IEnumerator EndCutScene()
    {
        int index = g.CurrentLvl1;
        if (index == 6) g.HorsePosition(LevelEnd, false);
        if (index == 8) Hide(g.Scenery.Riderincutscene);
        Hide(Cam(4));
        ShowDouble();
        var s = g.Scenery;
        Film(Mode1EndClips.For(index), Mode1EndClips.Cameras(index).Select(Cam).ToArray(), Mode1Partner(index));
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
                break;
            case 5:
                Hide(g.Hud.HorseKickBtn);
                Show(s.Level6EndingHorse);
                Show(Double);
                // The kick that sends the rabbits off.
                g.Cast.EndingCutSceneHorseAnim?.SetInteger(HorseAnimation.State, HorseAnimation.Kick);
                yield return new WaitSeconds(KickSeconds);
                g.Cast.EndingCutSceneHorseAnim?.SetInteger(HorseAnimation.State, HorseAnimation.Stand);
                yield return new WaitSeconds(9f - KickSeconds);
                Show(s.RabbitRuning);
                Hide(s.RabbitEat);
                Film(Mode1EndClips.Bolted, [Cam(2)], s.RabbitRuning?.Find("Runner2"));
                yield return new WaitSeconds(5f);
                g.FadeIn();
                yield return new WaitSeconds(1f);
                g.FadeOut();
                Hide(Cam(2));
                Show(Double);
                Film(Mode1EndClips.Celebrated, [Cam(0)]);
                break;
            case 6 or 7:
                Hide(Double);
                yield return new WaitSeconds(index == 6 ? 4.5f : 4f);
                g.FadeIn();
                yield return new WaitSeconds(1f);
                if (index == 7) Hide(s.Level8EndingHorse);
                g.FadeOut();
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
}
