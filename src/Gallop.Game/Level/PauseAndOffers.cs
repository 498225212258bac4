using Gallop.Engine.Animation;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// Pausing and resuming a level (the game held, the level's sounds and animated horses stopped and put back where
/// they were) and the extra-time advert. The respawn offer shares the stopping and resuming of sounds and horses.
/// </summary>
internal sealed class PauseAndOffers(gameplay g)
{
    public const float ExtraSeconds = 10f;
    public const float HorseCallEvery = 10f;

    public void PauseLevelBtn()
    {
        g.pause = true;
        Show(g.Screens.LevelPausePanel);
        if (g.Hud.timer != null) g.Hud.timer.timerIsRunning = false;
        StopLevelSounds();
        HideAll(g.Hud.DisableGo);
        g.World.Time.TimeScale = 0f;
        g.Services.Ads(a => a.ShowInterstitial());
        g.ShowLargeBanner();
        g.CommonAnalytics(LevelEvents.Pause);
    }

    public void ResumeLevelBtn()
    {
        g.World.Time.TimeScale = 1f;
        Hide(g.Screens.LevelPausePanel);
        g.pause = false;
        if (g.Hud.timer != null) g.Hud.timer.timerIsRunning = true;
        ShowAll(g.Hud.DisableGo);
        ResumeLevelSounds();
        g.Handling.ForceHorseState();
        g.HideLargeBanner();
        g.CommonAnalytics(LevelEvents.Resume);
    }

    // The rain levels' weather sounds, and the horses and horse calls of the first mode's levels 6, 8 and 9.
    bool RainSounds => (g.modeSelected == 2 && g.CurrentLvl3 is 1 or 8) || (g.modeSelected == 1 && g.CurrentLvl2 == 6);

    public void StopLevelSounds()
    {
        var s = g.Sounds;
        if (RainSounds) { s.rainsfx?.Stop(); s.thundersfx?.Stop(); }
        if (g.modeSelected != 0) return;
        if (g.CurrentLvl1 is 8 or 9)
        {
            g.CancelInvoke(nameof(gameplay.PlaySound));
            AnimationPause();
        }
        else if (g.CurrentLvl1 == 6)
        {
            AnimationPause();
            s.thundersfx?.Stop();
            s.rainsfx?.Stop();
        }
    }

    public void ResumeLevelSounds()
    {
        var s = g.Sounds;
        if (RainSounds) { s.rainsfx?.Play(); s.thundersfx?.Play(); }
        if (g.modeSelected != 0) return;
        if (g.CurrentLvl1 is 8 or 9)
        {
            AnimationResume();
            g.InvokeRepeating(nameof(gameplay.PlaySound), 0f, HorseCallEvery);
        }
        else if (g.CurrentLvl1 == 6)
        {
            AnimationResume();
            s.thundersfx?.Play();
            s.rainsfx?.Play();
        }
    }

    /// <summary>Remembers where the level's animated horses are in their clips.</summary>
    public void AnimationPause()
    {
        var (a, b, c) = Horses();
        g.AnimPauseTime1 = a?.Time ?? 0f;
        g.AnimPauseTime2 = b?.Time ?? 0f;
        g.AnimPauseTime3 = c?.Time ?? 0f;
    }

    /// <summary>Puts the level's animated horses back where they were and plays them on.</summary>
    public void AnimationResume()
    {
        var (a, b, c) = Horses();
        var (ca, cb, cc) = Clips();
        Resume(a, ca, g.AnimPauseTime1);
        Resume(b, cb, g.AnimPauseTime2);
        Resume(c, cc, g.AnimPauseTime3);
    }

    static void Resume(AnimationPlayer? player, string? clip, float time)
    {
        if (player == null || clip == null || !player.Play(clip)) return;
        player.Time = time;
    }

    (AnimationPlayer?, AnimationPlayer?, AnimationPlayer?) Horses()
    {
        var s = g.Scenery;
        if (g.modeSelected != 0) return (null, null, null);
        return g.CurrentLvl1 switch
        {
            6 => (s.AnimM1L7_1, s.AnimM1L7_2, null),
            8 => (s.AnimM1L9_1, s.AnimM1L9_2, s.AnimM1L9_3),
            9 => (s.AnimM1L10_1, s.AnimM1L10_2, null),
            _ => (null, null, null),
        };
    }

    (string?, string?, string?) Clips() => g.CurrentLvl1 switch
    {
        6 => ("L7randomHorse", "L7randomHorse 1", null),
        8 => ("L9horseRunning", "L9horseRunning", "L9horseRunning"),
        9 => ("L10Aihorses", "L10Aihorses 1", null),
        _ => (null, null, null),
    };

    /// <summary>The extra-time advert's grant: 10 s more on the clock.</summary>
    public void ExtraTimeAd1()
    {
        if (g.Hud.timer != null) g.Hud.timer.timeRemaining += ExtraSeconds;
        g.Hud.extraTimeAnim?.Play();
    }
}
