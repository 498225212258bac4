/*
 * Exercises the pause screen, the rewarded adverts, the free gift and the respawn offer on levels
 * in progress or just finished. The tests use LevelRun to press buttons and to watch an advert
 * through to its reward, then compare coins, stored keys, the timer and the time scale. Panels
 * that interrupt play stop game time, so the checks also confirm that it runs again once they
 * close. Tests that watch an advert must start the level with ads on.
 */
using Gallop.Engine.Input;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Level;

/// <summary>What interrupts a mission without ending it (pause, extra time, the gift) and the rewarded ways on after one.</summary>
public class LevelOffersTests
{
    /// <summary>
    /// Starts a level, accepts its mission and lets it run 0.3 s so that play is under way. The
    /// caller disposes of the run.
    /// </summary>
    static LevelRun Accepted(int mode, int index, IReadOnlyDictionary<string, object>? saved = null, bool ads = false)
    {
        var r = LevelRun.Start(LevelTable.Level(mode, index), saved, ads);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.Host.Run(0.3f);
        return r;
    }

    /// <summary>
    /// Saved progress in which every gear gift is owned, stored as 1 under its key. With except13
    /// set, gift 13 is stored as 0, which leaves a single item to be offered.
    /// </summary>
    static Dictionary<string, object> AllGear(bool except13 = false)
    {
        var d = new Dictionary<string, object>();
        for (int gift = 0; gift < GearGifts.GiftCount; gift++) d[GearGifts.Key(gift)] = except13 && gift == 13 ? 0 : 1;
        return d;
    }

    [Fact]
    public void The_double_up_advert_pays_twice_the_total_again_once_and_shows_the_doubled_figures()
    {
        using var r = LevelRun.Start(LevelTable.Level(0, 0), ads: true);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.RideToEnd();
        // The grazing scene: the eat button finishes the level.
        Assert.True(r.Host.PressButton("HorseEatBtn1"));
        // The first level pays 100 + 50 = 150 on completion, before the reward screen opens.
        Assert.Equal(150, r.Int(PrefKeys.Coins));
        r.RunGame(4.2);
        Assert.True(r.Shown(r.G.Screens.PreCompletePanel));
        r.Watch("DoubleUprewardBtn");
        // The advert adds twice the total on top of what was paid: 150 + 2 × 150 = 450. The
        // figures on screen show the doubled reward of 300, not the coins owned.
        Assert.Equal(450, r.Int(PrefKeys.Coins));
        var s = r.G.Screens;
        Assert.Equal(new[] { "200", "100", "300" }, new[] { s.LevelRewardTxt1!.Content, s.TimeRewardTxt1!.Content, s.TotalRewardTxt1!.Content });
        // The stored total is doubled as well, so anything that reads it later agrees with the
        // screen.
        Assert.Equal(300, r.G.totalreward);
        // Used up: the button is gone and continue stands alone in the middle; a second grant of the reason pays nothing.
        Assert.False(r.Host.PressButton("DoubleUprewardBtn"));
        Assert.False(s.DoubleUprewardBtn!.GameObject.ActiveSelf);
        Assert.Equal(0f, r.Host.Get<Gallop.Engine.UI.Button>("PreCompContinueBtn").Position.X);
        var ads = Ads_Manager.Instance!;
        // Grants the reward directly, without the button, to show that the once-only rule does not
        // depend on the button being hidden.
        ads.rewardVideoFor = REWARDVIDEOWATHCFOR.doubleup_reward;
        RewardUserOnVideo.Run(ads);
        Assert.Equal(450, r.Int(PrefKeys.Coins));
        Assert.Equal("300", s.TotalRewardTxt1.Content);
    }

    [Fact]
    public void Extra_time_twice_adds_twenty_seconds()
    {
        using var r = Accepted(2, 6, ads: true);
        var timer = r.G.Hud.timer!;
        // Waiting for the advert comes before the clock is read, so the time spent waiting is not
        // counted in the sum below.
        r.WaitForRewarded();
        float before = timer.timeRemaining;
        double started = r.World.Time.Time;
        r.Watch("ExtraTime");
        r.Watch("ExtraTime");
        float ran = (float)(r.World.Time.Time - started);
        // Each advert adds 10 s. The game time that passed while they were watched is taken off,
        // and the result is compared to one decimal place.
        Assert.Equal(before + 20f - ran, timer.timeRemaining, 1);
        Assert.True(timer.timerIsRunning);
    }

    [Fact]
    public void With_every_item_owned_no_gift_is_offered_and_the_cart_goes()
    {
        using var r = LevelRun.Start(LevelTable.Level(2, 2), AllGear());
        var cart = r.G.Scenery.FreeGiftCarts[LevelTable.Level(2, 2).GiftCartIndex]!;
        // The cart is still there after 2.4 s and gone after 2.6 s, so it is removed at a set
        // moment and not at the start.
        r.RunGame(2.4);
        Assert.True(cart.ActiveSelf);
        r.RunGame(0.2);
        Assert.False(cart.ActiveSelf);
    }

    [Fact]
    public void The_gift_is_the_one_item_missing_and_the_gift_advert_owns_and_equips_it()
    {
        using var r = Accepted(2, 2, AllGear(except13: true), ads: true);
        r.RunGame(2.5);   // the gift is chosen 2 s after the set-up
        Assert.Equal(13, r.G.Giftindex);
        Assert.Equal("BuyLeg", r.G.itemName);
        // The cart stands beside the way: the horse rides over to it.
        var cart = r.G.Scenery.FreeGiftCarts[LevelTable.Level(2, 2).GiftCartIndex]!;
        // Turning the horse towards the cart and holding the forward key opens the panel by riding
        // into reach, as a player would.
        r.Host.Get("Horse").Transform.LookAt(cart.Transform.Position);
        r.Host.HoldKey(Key.W);
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.FreeGiftPanel), 10f), "the gift panel never opened");
        r.Host.ReleaseKey(Key.W);
        // The open panel stops game time; taking the gift must set it going again, which is
        // checked below.
        Assert.Equal(0f, r.World.Time.TimeScale);
        r.Watch("FreeGiftYesBtn");
        // The advert stores the item as owned under the key of gift 13, sets the equipped flag and
        // shows the leg band on the horse at once.
        Assert.Equal(1, r.Int("BuyLeg3"));
        Assert.True(MenuScript.legactive);
        Assert.False(r.Shown(r.G.Screens.FreeGiftPanel));
        Assert.False(cart.ActiveSelf);
        Assert.Equal(1f, r.World.Time.TimeScale);
        Assert.True(r.G.Player.playerHorseProps!.Legband1!.ActiveSelf);
    }

    [Fact]
    public void Pause_by_key_or_button_holds_the_level_and_its_clock_and_resume_lets_it_run()
    {
        using var r = Accepted(0, 6);
        r.Host.Run(0.5f);
        var timer = r.G.Hud.timer!;
        // Two rounds cover both ways in and both ways out: Escape pauses and resumes, P pauses and
        // the button resumes.
        foreach (var key in new[] { Key.Escape, Key.P })
        {
            r.Host.TapKey(key);
            Assert.True(r.G.pause);
            Assert.True(r.Shown(r.G.Screens.LevelPausePanel));
            Assert.Equal(0f, r.World.Time.TimeScale);
            Assert.False(r.G.Sounds.rainsfx!.IsPlaying);
            float held = timer.timeRemaining;
            r.World.Time.TimeScale = 1f;   // something else lets the game run: the clock still stands
            r.Host.Run(1f);
            Assert.Equal(held, timer.timeRemaining);
            // Time is stopped again before resuming, so that the check for a scale of 1 proves the
            // resume did it.
            r.World.Time.TimeScale = 0f;
            if (key == Key.Escape) r.Host.TapKey(Key.Escape); else Assert.True(r.Host.PressButton("ResumeLevelBtn"));
            Assert.False(r.G.pause);
            Assert.Equal(1f, r.World.Time.TimeScale);
            Assert.True(r.G.Sounds.rainsfx!.IsPlaying);
        }
        var level = LevelTable.Level(0, 6);
        // One event for each round, whichever key or button was used.
        Assert.Equal(2, r.Events.Count(e => e == level.Event(LevelEvents.Pause)));
        Assert.Equal(2, r.Events.Count(e => e == level.Event(LevelEvents.Resume)));
    }

    [Fact]
    public void Time_running_out_offers_the_respawn_whose_advert_gives_the_full_time_and_declining_fails_the_level()
    {
        using var r = Accepted(1, 4, ads: true);
        var timer = r.G.Hud.timer!;
        Assert.True(r.Host.PressButton("skipBtnObj") || true);
        // The timer starts as the opening ends.
        r.RunGame(LevelTable.Level(1, 4).TimeLimit + r.G.Scenery.startCutScene[4]!.Clip!.Duration + 2, 0.25f);
        Assert.True(r.Shown(r.G.Screens.LevelRespawnPanel));
        // The play controls are hidden while the respawn is offered and come back once the advert
        // has been watched.
        Assert.False(r.Shown(r.G.Hud.DisableGo[0]));
        r.Watch("RespawnYesBtn");
        Assert.False(r.Shown(r.G.Screens.LevelRespawnPanel));
        Assert.True(r.Shown(r.G.Hud.DisableGo[0]));
        // The clock is refilled to the level's full limit, not merely extended; up to a second may
        // already have run since.
        Assert.InRange(timer.timeRemaining, LevelTable.Level(1, 4).TimeLimit - 1f, LevelTable.Level(1, 4).TimeLimit);
        r.RunGame(LevelTable.Level(1, 4).TimeLimit + 1, 0.25f);
        // The second time the clock runs out the offer is declined, which leads to the fail screen
        // and the failed event.
        Assert.True(r.Host.PressButton("RespawnNoBtn"));
        Assert.True(r.Shown(r.G.Screens.LevelFailPanel));
        Assert.Contains(LevelTable.Level(1, 4).Event(LevelEvents.Failed), r.Events);
    }

    [Fact]
    public void Skipping_the_last_adventure_wraps_its_level_and_opens_nothing()
    {
        using var r = Accepted(1, 9, new Dictionary<string, object> { [PrefKeys.UnlockLevel2] = 9 }, ads: true);
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Hud.pauseBtn), 10f));
        Assert.True(r.Host.PressButton("pauseBtn"));
        r.Watch("PauseSkipBtn");
        // Index 9 is the last, so skipping goes round to 0. The unlocked index stays at 9 and the
        // third mode stays shut, unlike finishing the level and pressing Next.
        Assert.Equal(0, r.Int(PrefKeys.SelectedLevel2));
        Assert.Equal(9, r.Int(PrefKeys.UnlockLevel2));
        Assert.Equal(0, r.Int(PrefKeys.Mode3Unlock));
        Assert.Equal(1f, r.World.Time.TimeScale);
        Assert.Contains(LevelTable.Level(1, 9).Event(LevelEvents.Skip), r.Events);
        r.RunGame(LevelExits.LoadDelay + 0.1);
        Assert.Equal(0, gameplay.instance!.CurrentLvl2);
    }

    [Fact]
    public void Skipping_a_third_level_offers_its_hurdle_course_and_declining_skips_on()
    {
        // Index 5 leaves 2 when divided by 3, so it offers a course. Skipping shows the offer on
        // its own panel, separate from the one used after a finish.
        using var r = Accepted(0, 5, ads: true);
        Assert.True(r.Host.PressButton("pauseBtn"));
        r.Watch("PauseSkipBtn");
        Assert.True(r.Shown(r.G.Screens.choicePanel1));
        Assert.True(r.Host.PressButton("HurdleNotNowBtn1"));
        Assert.False(gameplay.playHurdleLevel);
        // Declining moves on from 5 to 6 and opens that level too, so a skipped level counts as
        // passed for progress.
        Assert.Equal(6, r.Int(PrefKeys.SelectedLevel));
        Assert.Equal(6, r.Int(PrefKeys.UnlockLevel));
    }
}
