using System.Globalization;
using Gallop.Engine.Physics;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Core;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// How a level ends well: completion once per load (the reward paid, the horse held, the end scene started), the
/// screens after the end scene with their reward read-outs, and the hurdle offer made after every third level of
/// the first two modes.
/// </summary>
internal sealed class LevelOutcome(gameplay g)
{
    static PreferenceStore Prefs => PreferenceStore.Current;

    bool doubledUp;

    /// <summary>Completes the level; whichever trigger comes first wins, the rest find it done.</summary>
    public void LevelCompleted()
    {
        g.CancelInvoke(nameof(gameplay.LevelCompleted));
        if (g.levelcompleted) return;
        g.levelcompleted = true;
        g.World.Log.Info($"{g.Level} completed");
        g.Sounds.LevelCompleteSound?.Play();
        if (g.Hud.timer != null) g.Hud.timer.Enabled = false;
        g.Handling.Freeze(RigidbodyConstraints.FreezeAll);
        LevelReward(1);
        g.End.HideHud();
        var hud = g.Hud;
        var map = At(hud.minicam, 2);
        switch (g.modeSelected)
        {
            case 2:
                g.HorseStop(true);
                g.Handling.EnableController(false);
                Hide(map);
                g.EndCutSceneMode3();
                Hide(g.Screens.ControlsPanel);
                break;
            case 1:
                g.HorseStop(true);
                g.Handling.EnableController(false);
                Hide(map);
                if (g.HurdleLevel)
                {
                    Hide(g.Player.Horse);
                    g.HurdleCutScene();
                    g.Services.Event(g.Services.HurdleEvent(LevelEvents.Completed));
                    return;
                }
                g.EndCutSceneMode2();
                break;
            default:
                Hide(g.Player.Horse);
                Hide(map);
                if (g.HurdleLevel)
                {
                    // Its completion event comes with the completion panel.
                    Hide(g.Screens.ControlsPanel);
                    g.HurdleCutScene();
                    return;
                }
                g.StartRoutine(nameof(gameplay.EndCutScene));
                var root = At(g.Scenery.mode1Levels, g.CurrentLvl1);
                if (root != null && root.Transform.ChildCount > 0) root.Transform.GetChild(0).GameObject.SetActive(false);
                if (g.CurrentLvl1 is 8 or 9) g.CancelInvoke(nameof(gameplay.PlaySound));
                Hide(g.Screens.ControlsPanel);
                break;
        }
        g.CommonAnalytics(LevelEvents.Completed);
    }

    /// <summary>
    /// Pays <paramref name="i"/> times the level's reward into the coins and shows it: 1 at completion, 2 after the
    /// double-up advert (which pays twice the total again; the read-outs then show twice the plain figures).
    /// </summary>
    public void LevelReward(int i)
    {
        var s = g.Screens;
        if (i > 1)
        {
            // The double-up pays once a level: a second grant would double the doubled figures again.
            if (doubledUp) return;
            doubledUp = true;
            Hide(s.DoubleUprewardBtn?.GameObject);
        }
        int level = g.levelreward * i, time = g.timereward * i, total = (g.levelreward + g.timereward) * i;
        Write(s.LevelRewardTxt1, s.TimeRewardTxt1, s.TotalRewardTxt1, level, time, total);
        Write(s.LevelRewardTxt2, s.TimeRewardTxt2, s.TotalRewardTxt2, level, time, total);
        Write(s.LevelRewardTxt3, s.TimeRewardTxt3, s.TotalRewardTxt3, level, time, total);
        // The coins, the unlock at the end scene and the keys of the button that leaves the level reach the disk in one
        // save as the level closes: a crash before then loses all of it, and the level played again pays once.
        Prefs.ChangeUnderWay = true;
        Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + total);
        g.levelreward *= i;
        g.timereward *= i;
        g.totalreward = g.levelreward + g.timereward;
    }

    /// <summary>The level's scene closes: its outcome, held back from the saves since its reward was paid, is saved whole.</summary>
    public static void Closed()
    {
        if (!Prefs.ChangeUnderWay) return;
        Prefs.ChangeUnderWay = false;
        Prefs.Save();
    }

    static void Write(Text? levelText, Text? timeText, Text? totalText, int level, int time, int total)
    {
        if (levelText != null) levelText.Content = level.ToString(CultureInfo.InvariantCulture);
        if (timeText != null) timeText.Content = time.ToString(CultureInfo.InvariantCulture);
        if (totalText != null) totalText.Content = total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whether a hurdle course is offered now; sets the hurdle flag to the answer.</summary>
    public bool OfferDecision()
    {
        bool offer = LevelCatalog.OffersHurdle(g.modeSelected, g.LevelIndex, gameplay.playHurdleLevel);
        gameplay.playHurdleLevel = offer;
        return offer;
    }

    /// <summary>The screens after the end scene of the second and third modes and of the hurdle courses.</summary>
    public void CompletePanelOn()
    {
        var s = g.Screens;
        if (g.modeSelected == 0) g.Services.Event(g.Services.HurdleEvent(LevelEvents.Completed));
        if (g.modeSelected == 2 && g.CurrentLvl3 == 13) g.FadeOut();
        Show(s.PreCompletePanel);
        if (g.modeSelected is 0 or 1)
        {
            if (OfferDecision())
            {
                Hide(s.PreCompletePanel);
                Show(s.choicePanel);
                g.HideLargeBanner();
            }
            else g.playingHurdleLvl = true;
        }
        if (s.PreCompletePanel is { ActiveSelf: true }) g.CommonAnalytics(LevelEvents.PreReward);
        var cast = g.Cast;
        Hide(cast.kid1);
        Hide(cast.kid2);
        Hide(cast.endHorse);
        if (g.modeSelected == 2)
        {
            Hide(cast.EndingCutSceneHorseAnim?.GameObject);
            Hide(cast.Mode3EndHorse1);
            Hide(cast.Mode3EndHorse2);
        }
        HideAll(g.Hud.DisableGo);
        if (!gameplay.playHurdleLevel) g.ShowLargeBanner();
        g.Invoke(nameof(gameplay.ShowCompAds), 0.5f);
    }

    public void ShowChoicePanel()
    {
        Show(g.Screens.choicePanel);
        g.HideLargeBanner();
    }

    /// <summary>The hurdle offer declined after a completion: the reward screen instead.</summary>
    public void CrossChoicePanel()
    {
        Hide(g.Screens.choicePanel);
        gameplay.playHurdleLevel = false;
        Show(g.Screens.PreCompletePanel);
        g.CommonAnalytics(LevelEvents.PreReward);
        g.ShowLargeBanner();
    }

    /// <summary>The hurdle offer accepted (after a completion or a skip): the course loads 3 s later.</summary>
    public void ContinueHurdleLevel1()
    {
        int mode = gameplay.MenuMode;
        gameplay.currentLevelMode1HudleLevels = LevelCatalog.HurdleIndexOfOffer(mode, mode == 0 ? g.CurrentLvl1 : g.CurrentLvl2);
        gameplay.playHurdleLevel = true;
        g.Services.Event(g.Services.HurdleEvent(LevelEvents.PlayBtn));
        gameplay.mission_accepted = false;
        Show(g.Screens.LevelLoadingPanel);
        g.ShowLargeBanner();
        g.Invoke(nameof(gameplay.showInter2), 1f);
        g.Invoke(nameof(gameplay.LoadGameplay), 3f);
    }

    /// <summary>The reward screen continued: the completion screen with its buttons.</summary>
    public void PreCompContinue()
    {
        var s = g.Screens;
        Hide(s.PreCompletePanel);
        Show(s.LevelCompletePanel);
        if (g.modeSelected == 2)
        {
            g.CommonAnalytics(LevelEvents.Continue);
            return;
        }
        if (g.modeSelected == 1 && g.CurrentLvl2 == 9) gameplay.openModeSelection = true;
        if (g.modeSelected == 0 && g.CurrentLvl1 == 9) Show(s.Mode1CompletePanel);
        Show(s.lvlProgress);
        s.lvlProgressAnim?.Play(LevelCatalog.ProgressClip(g.LevelIndex));
        g.CommonAnalytics(LevelEvents.Continue);
    }
}
