using System.Collections;
using Gallop.Engine.Storage;
using Gallop.Engine.Timing;
using Gallop.Game.Core;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// Leaving a level: next, home (from the completion and the pause screens), restart, skip, and the first mode's
/// way on into the second. Each writes its keys, shows the loading panel and loads the next scene 3 s later.
/// </summary>
internal sealed class LevelExits(gameplay g)
{
    public const float LoadDelay = 3f;

    static PreferenceStore Prefs => PreferenceStore.Current;

    LevelMode Mode => LevelTable.Mode(g.modeSelected);

    /// <summary>After the first mode's last level: on into the second mode.</summary>
    public void Mode2Continue()
    {
        gameplay.MenuMode = 1;
        var first = LevelTable.Mode1;
        Prefs.SetInt(PrefKeys.UnlockLevel, first.LastIndex);
        Prefs.SetInt(PrefKeys.SelectedLevel, first.LastIndex);
        Prefs.SetInt(PrefKeys.Mode2Unlock, 1);
        Leave(nameof(gameplay.LoadGameplay), LevelEvents.Next);
    }

    public void NextLevelBtn()
    {
        var mode = Mode;
        int index = g.LevelIndex;
        Prefs.SetInt(mode.SelectedLevelKey, index + 1);
        bool modeDone = g.UnlockedIndex == mode.LevelCount;
        string scene = SceneNames.Gameplay;
        if (modeDone)
        {
            Prefs.SetInt(mode.UnlockedLevelKey, mode.LastIndex);
            if (g.modeSelected == 1)
            {
                Prefs.SetInt(mode.SelectedLevelKey, mode.LastIndex);
                Prefs.SetInt(PrefKeys.Mode3Unlock, 1);
                scene = SceneNames.MainMenu;
            }
            else Prefs.SetInt(mode.SelectedLevelKey, 0);
        }
        g.Invoke(scene == SceneNames.MainMenu ? nameof(gameplay.loadMainMenu) : nameof(gameplay.LoadGameplay), LoadDelay);
        g.Services.Event(g.Services.ModeEvent(LevelEvents.Next));
        gameplay.mission_accepted = false;
        Show(g.Screens.LevelLoadingPanel);
        g.showInter2();
    }

    /// <summary>Home from the completion screen: the progress of the finished level is kept.</summary>
    public void HomeBtnofComplete()
    {
        if (g.modeSelected is 0 or 1)
        {
            var mode = Mode;
            if (g.UnlockedIndex == mode.LevelCount)
            {
                Prefs.SetInt(mode.UnlockedLevelKey, mode.LastIndex);
                Prefs.SetInt(mode.SelectedLevelKey, mode.LastIndex);
                Prefs.SetInt(g.modeSelected == 0 ? PrefKeys.Mode2Unlock : PrefKeys.Mode3Unlock, 1);
            }
            else
            {
                Prefs.SetInt(mode.UnlockedLevelKey, g.UnlockedIndex);
                Prefs.SetInt(mode.SelectedLevelKey, g.LevelIndex + 1);
            }
        }
        GoHome();
    }

    /// <summary>Home from the pause screen.</summary>
    public void HomeBtn()
    {
        Hide(g.Screens.LevelPausePanel);
        GoHome();
    }

    void GoHome()
    {
        gameplay.mission_accepted = false;
        Leave(nameof(gameplay.loadMainMenu), LevelEvents.Home);
    }

    // Time runs again, the loading screen shows and the next scene is loaded a moment later, after an advert.
    void Leave(string load, string analyticsEvent)
    {
        g.World.Time.TimeScale = 1f;
        Show(g.Screens.LevelLoadingPanel);
        g.Invoke(load, LoadDelay);
        g.showInter2();
        g.CommonAnalytics(analyticsEvent);
    }

    /// <summary>The same level again; an accepted objective stays accepted, so the mission starts at once.</summary>
    public void RestartLevelBtn()
    {
        g.World.Time.TimeScale = 1f;
        if (g.playingHurdleLvl) gameplay.playHurdleLevel = true;
        if (g.modeSelected == 1 && g.CurrentLvl2 % 3 != 2) gameplay.playHurdleLevel = false;
        Show(g.Screens.LevelLoadingPanel);
        Hide(g.Screens.LevelPausePanel);
        var mode = Mode;
        if (g.modeSelected == 2 && g.UnlockedIndex == mode.LevelCount)
        {
            Prefs.SetInt(mode.UnlockedLevelKey, mode.LastIndex);
            Prefs.SetInt(mode.SelectedLevelKey, mode.LastIndex);
        }
        g.Invoke(nameof(gameplay.LoadGameplay), LoadDelay);
        g.showInter2();
        g.CommonAnalytics(LevelEvents.Restart);
    }

    /// <summary>The skip advert's grant: the level is skipped, or a hurdle course offered in its place.</summary>
    public IEnumerator LevelSkipAd()
    {
        g.CommonAnalytics(LevelEvents.Skip);
        gameplay.mission_accepted = false;
        Hide(g.Screens.LevelPausePanel);
        if (g.modeSelected == 2) SkipLevelnew();
        else if (g.Outcome.OfferDecision())
        {
            Show(g.Screens.choicePanel1);
            g.HideLargeBanner();
        }
        else SkipLevelnew();
        yield return new WaitRealSeconds(0f);
        g.World.Time.TimeScale = 1f;
    }

    /// <summary>The hurdle offer declined after a skip.</summary>
    public void SkipNormalFlow()
    {
        gameplay.playHurdleLevel = false;
        Hide(g.Screens.choicePanel1);
        SkipLevelnew();
        g.ShowLargeBanner();
    }

    /// <summary>Moves on past the current level; skipping never opens the next mode.</summary>
    public void SkipLevelnew()
    {
        var mode = Mode;
        int index = g.LevelIndex;
        if (g.UnlockedIndex == index)
        {
            Prefs.SetInt(mode.UnlockedLevelKey, index + 1);
            g.UnlockedIndex = index + 1;
        }
        Prefs.SetInt(mode.SelectedLevelKey, index + 1);
        if (g.UnlockedIndex == mode.LevelCount)
        {
            Prefs.SetInt(mode.UnlockedLevelKey, mode.LastIndex);
            Prefs.SetInt(mode.SelectedLevelKey, 0);
        }
        Show(g.Screens.LevelLoadingPanel);
        g.Invoke(nameof(gameplay.LoadGameplay), LoadDelay);
    }

    public void LoadGameplay()
    {
        g.World.Scenes.LoadScene(SceneNames.Gameplay);
        g.HideLargeBanner();
        g.Services.Ads(a => a.HideSmallBannerTop1());
    }

    public void loadMainMenu()
    {
        g.World.Scenes.LoadScene(SceneNames.MainMenu);
        g.Services.Ads(a => a.HideLargeBannerAd());
        g.Services.Ads(a => a.HideSmallBannerTop1());
    }
}
