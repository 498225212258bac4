/*
 * Drives the five-day and four-day reward calendars through a real menu run: cards and advert tags
 * are pressed, adverts watched, and the row and the store compared afterwards. The next day can be
 * had free once 24 hours have passed since the last claim, or earlier by advert. The five-day
 * calendar starts over after its last day, while the four-day one finishes and stays claimed. The
 * clock is a test clock shared with the run, so waits, restarts and a clock set wrong are made by
 * moving it. A claim opens an acknowledgement, which the tests wait out before going on.
 */
using Gallop.Engine.Scene;
using Gallop.Game.Rewards;

namespace Gallop.Game.Tests.Rewards;

public sealed class CalendarTests
{
    const string FivePanel = "DailyRewardPanel";
    const string FourPanel = "DailyrewardNewPanel";

    /// <summary>
    /// The slot is reached through its advert tag's parent, so the tag must stay a direct child of
    /// the slot.
    /// </summary>
    static GameObject Slot(DailyCalendar c, int i) => c.rewardAdTag[i].Transform.Parent!.GameObject;
    /// <summary>
    /// Slots count from 0 but the card names count from 1: slot 2 holds "Day3Claim".
    /// </summary>
    static GameObject Card(DailyCalendar c, int i) => Slot(c, i).Find("Day" + (i + 1) + "Claim")!;
    static bool Locked(DailyCalendar c, int i) => c.dailyRewardLocked[i].GameObject.ActiveSelf;
    static bool Tagged(DailyCalendar c, int i) => c.rewardAdTag[i].ActiveSelf;
    /// <summary>
    /// Both the component and its object must be on, as either one being off leaves the slot dark.
    /// </summary>
    static bool Lit(DailyCalendar c, int i) => c.selectedAnim[i].Enabled && c.selectedAnim[i].GameObject.ActiveSelf;
    static string[] Captions(DailyCalendar c) => c.rewardClaimText.Select(t => t.Content).ToArray();

    /// <summary>The day offered next, free or by advert; every other slot locked, untagged and dark.</summary>
    static void AssertOffered(DailyCalendar c, int slot, bool free)
    {
        // Claimed slots are expected to be locked too; only their caption and picture tell them
        // from days still to come. For slot 1 by advert, slot 1 alone is unlocked, tagged and lit,
        // and isRewardTime is false.
        for (int i = 0; i < c.Setup.DayCount; i++)
        {
            bool next = i == slot;
            Assert.Equal(!next, Locked(c, i));
            Assert.Equal(next && !free, Tagged(c, i));
            Assert.Equal(next, Lit(c, i));
        }
        Assert.Equal(free, c.isRewardTime);
    }

    [Fact]
    public void FiveDayCalendar_DayOneFree_LaterDaysByAdvert_WrapsAfterDayFive()
    {
        using var run = new MenuRun(new TestClock());
        run.Show(FivePanel);
        var c = run.Five;
        AssertOffered(c, 0, free: true);
        Assert.Equal(new[] { "CLAIM NOW", "LOCKED", "LOCKED", "LOCKED", "LOCKED" }, Captions(c));
        // Press reports whether the control took the press, so false here means the locked day was
        // not reachable at all.
        Assert.False(run.Press(Card(c, 2)), "a locked day took the press");

        Assert.True(run.Press(Card(c, 0)));
        Assert.Equal(200, run.Store.GetInt("Coins"));
        Assert.Equal(1, run.Store.GetInt("firstTimeReward"));
        Assert.Equal(1, run.Store.GetInt("rewardClaimedDays"));
        Assert.Equal("CONGRATULATIONS! YOU HAVE GOT 200 COINS", run.Menu.Ack.AckTxt1.Content);
        Assert.Equal(new[] { "CLAIMED", "CLAIM NOW", "LOCKED", "LOCKED", "LOCKED" }, Captions(c));
        Assert.False(run.Menu.Ack.AckDetail1!.GameObject.ActiveSelf, "coins carry no name");
        AssertOffered(c, 1, free: false);
        run.AwaitAcknowledgement();

        // The horse's day names the horse it unlocks (horse 3 of the stable); the gear days show no name.
        var days = new (string Key, string Message, int CountAfter, string? Name)[]
        {
            ("BuyHorse3", "CONGRATULATIONS! YOU HAVE UNLOCKED A HORSE", 2, "DUSTY"),
            ("BuySaddle2", "CONGRATULATIONS! YOU HAVE UNLOCKED A SADDLE", 3, null),
            ("BuyEye3", "CONGRATULATIONS! YOU HAVE UNLOCKED AN EYEPIECE", 4, null),
            ("BuyLeg4", "CONGRATULATIONS! YOU HAVE UNLOCKED A LEGBAND", 0, null),
        };
        // d is the slot index, and days leaves out the free first day, hence d - 1. The stored
        // count goes 2, 3, 4 and then 0, because the fifth claim starts the row again.
        for (int d = 1; d <= 4; d++)
        {
            var (key, message, count, name) = days[d - 1];
            Assert.True(run.Press(c.rewardAdTag[d]), $"day {d + 1}'s advert tag");
            run.WatchAdvert();
            Assert.Equal(1, run.Store.GetInt(key));
            Assert.Equal(count, run.Store.GetInt("rewardClaimedDays"));
            Assert.Equal(message, run.Menu.Ack.AckTxt1.Content);
            Assert.Equal(name != null, run.Menu.Ack.AckDetail1!.GameObject.ActiveSelf);
            if (name != null) Assert.Equal(name, run.Menu.Ack.AckDetail1.Content);
            run.AwaitAcknowledgement();
        }
        // Still the 200 coins of day one: the four advert days gave gear and a horse, no coins.
        Assert.Equal(200, run.Store.GetInt("Coins"));
        Assert.Equal(new[] { "CLAIM NOW", "LOCKED", "LOCKED", "LOCKED", "LOCKED" }, Captions(c));
        // Day one comes round again by advert, not free, because the clock has not been moved
        // since the first claim.
        AssertOffered(c, 0, free: false);
    }

    [Fact]
    public void FourDayCalendar_FinishesAtDayFour_AndKeepsItsClaimedRow()
    {
        using var run = new MenuRun(new TestClock());
        run.Show(FourPanel);
        var c = run.Four;
        Assert.True(run.Press(Card(c, 0)));
        Assert.Equal(100, run.Store.GetInt("Coins"));
        // The four-day calendar's countdown starts again at every claim.
        Assert.Equal(StoredMoment.FormatLocal(run.Clock.LocalNow), run.Store.GetString("lastRewardTimeNew"));
        run.AwaitAcknowledgement();

        // Offline the advert tag brings only the notice; the row stays as it was.
        run.World.Platform.ForcedOffline = true;
        // The tag does take the press offline. What must not happen is an advert showing or the
        // claimed count moving on from 1.
        Assert.True(run.Press(c.rewardAdTag[1]));
        run.Host.Run(1f);
        Assert.Null(run.Network.Showing);
        Assert.Equal(1, run.Store.GetInt("rewardClaimedDaysNew"));
        Assert.True(Tagged(c, 1) && !c.isRewardTime);
        run.World.Platform.ForcedOffline = false;

        // day is both the number of the day and the count expected after its claim, so the tag to
        // press is at day - 1.
        foreach (var (day, key) in new[] { (2, "BuySaddle4"), (3, "BuyEye1"), (4, "BuyLeg1") })
        {
            Assert.True(run.Press(c.rewardAdTag[day - 1]));
            run.WatchAdvert();
            Assert.Equal(1, run.Store.GetInt(key));
            Assert.Equal(day, run.Store.GetInt("rewardClaimedDaysNew"));
            run.AwaitAcknowledgement();
        }
        Assert.True(c.Finished);
        for (int i = 0; i < 4; i++) Assert.True(Locked(c, i) && !Tagged(c, i) && !Lit(c, i), $"slot {i}");

        run.Show(FourPanel, false);
        // Three days is well past the 24-hour wait, so a calendar that only looked at the time
        // would offer a free day here.
        run.Clock.Advance(TimeSpan.FromDays(3));
        run.Show(FourPanel);
        Assert.All(Captions(c), t => Assert.Equal(DailyCalendar.Claimed, t));
        Assert.False(c.isRewardTime);
        // Calling the reward directly goes round the buttons, so this shows that a finished
        // calendar itself refuses to pay the 100 coins again.
        c.RewardDay(1);
        Assert.Equal(100, run.Store.GetInt("Coins"));
    }

    /// <summary>
    /// Each stored text is made from the test's own current time, so the cases hold whatever that
    /// time is. The limits are exact: a claim 24 hours old is free, and one 24 hours ahead is left
    /// alone, while 30 hours ahead is replaced by the present moment. Text that cannot be read
    /// counts as a wait already over.
    /// </summary>
    public static TheoryData<string, Func<DateTime, string?>, bool, string?> StoredClaims => new()
    {
        // case, stored claim moment from now, next day free, text expected in the store afterwards (null: unchanged)
        { "an hour ago", now => StoredMoment.FormatTicks(now.AddHours(-1)), false, null },
        { "23 hours ago", now => StoredMoment.FormatTicks(now.AddHours(-23)), false, null },
        { "24 hours ago", now => StoredMoment.FormatTicks(now.AddHours(-24)), true, null },
        { "never stored", _ => null, true, null },
        { "another locale's form", _ => "22.12.2026 17:00:00", true, "due" },
        { "damaged", _ => "63\u0000x", true, "due" },
        // The clock was set back: the claim moment stands, so setting it right again gives nothing early.
        { "five hours ahead", now => StoredMoment.FormatTicks(now.AddHours(5)), false, null },
        { "a whole wait ahead", now => StoredMoment.FormatTicks(now.AddHours(24)), false, null },
        { "more than a wait ahead", now => StoredMoment.FormatTicks(now.AddHours(30)), false, "now" },
    };

    [Theory]
    [MemberData(nameof(StoredClaims))]
    public void ReopeningAfterThreeClaims_RebuildsTheRow_AndOpensTheFreeDayAfterTheWait(
        string _, Func<DateTime, string?> stored, bool free, string? rewritten)
    {
        var clock = new TestClock();
        var saved = new Dictionary<string, object> { ["rewardClaimedDays"] = 3, ["firstTimeReward"] = 1 };
        // A null leaves the key out of the store altogether, which is the "never stored" case.
        if (stored(clock.Utc) is { } text) saved[RewardKeys.ClaimTime] = text;
        using var run = new MenuRun(clock, saved);
        run.Show(FivePanel);
        var c = run.Five;
        Assert.Equal(new[] { "CLAIMED", "CLAIMED", "CLAIMED", "CLAIM NOW", "LOCKED" }, Captions(c));
        AssertOffered(c, 3, free);
        if (rewritten != null)
        {
            // "due" is the present less 24 hours, the latest claim moment that makes the day free
            // at once; "now" starts a whole wait again.
            var expected = rewritten == "now" ? clock.Utc : clock.Utc.AddHours(-24);
            Assert.Equal(StoredMoment.FormatTicks(expected), run.Store.GetString(RewardKeys.ClaimTime));
        }
        if (!free)
        {
            // The card lies under the tag, so pressing it must not hand out day four's prize,
            // BuyEye3, without an advert.
            Assert.False(run.Press(Card(c, 3)), "the advert tag covers the card");
            Assert.Equal(0, run.Store.GetInt("BuyEye3"));
        }
    }

    [Fact]
    public void NextDayComesFree24HoursAfterTheClaim_AlsoAfterARestart()
    {
        var clock = new TestClock();
        var claimedAt = clock.Utc;
        var folder = GameRun.NewFolder();
        try
        {
            // The first run has to be disposed before the second opens the folder, as this plays a
            // restart and not two copies running side by side.
            using (var first = new MenuRun(clock, folder: folder))
            {
                first.Show(FourPanel);
                Assert.True(first.Press(Card(first.Four, 0)));
            }
            clock.Utc = claimedAt.AddHours(23);
            using var second = new MenuRun(clock, folder: folder);
            second.Show(FourPanel);
            AssertOffered(second.Four, 1, free: false);
            second.Show(FourPanel, false);
            // The clock moves while the panel is closed, so it is the next opening that has to
            // notice that the wait is over. 24 hours exactly is enough; 23 was not.
            clock.Utc = claimedAt.AddHours(24);
            second.Show(FourPanel);
            AssertOffered(second.Four, 1, free: true);
            Assert.True(second.Press(Card(second.Four, 1)));
            Assert.Equal(1, second.Store.GetInt("BuySaddle4"));
            Assert.Equal(2, second.Store.GetInt("rewardClaimedDaysNew"));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void SettingTheClockBackAndRightAgain_GivesNoFreeDayBeforeTheWaitIsOver()
    {
        var clock = new TestClock();
        var claimedAt = clock.Utc;
        using var run = new MenuRun(clock);
        run.Show(FivePanel);
        Assert.True(run.Press(Card(run.Five, 0)));
        run.AwaitAcknowledgement();
        run.Show(FivePanel, false);
        var stored = run.Store.GetString(RewardKeys.ClaimTime);

        // With the clock 23 hours back, the claim lies 23 hours ahead, which is within one wait
        // and must be kept. Were it rewritten to that earlier time, the step to +1 hour would be
        // 24 hours later and would give the day away free. At +23 hours one hour is still to wait.
        foreach (var hours in new[] { -23, 1, 23 })
        {
            clock.Utc = claimedAt.AddHours(hours);
            run.Show(FivePanel);
            AssertOffered(run.Five, 1, free: false);
            Assert.Equal(stored, run.Store.GetString(RewardKeys.ClaimTime));
            run.Show(FivePanel, false);
        }
        clock.Utc = claimedAt.AddHours(24);
        run.Show(FivePanel);
        AssertOffered(run.Five, 1, free: true);
    }

    [Fact]
    public void LockedDays_LookLocked_AndTheNextDayLooksClaimable()
    {
        using var run = new MenuRun(new TestClock(), new Dictionary<string, object> { ["rewardClaimedDays"] = 1, ["firstTimeReward"] = 1 });
        run.Show(FivePanel);
        run.Host.Frame();
        var c = run.Five;
        Assert.Equal(new[] { "CLAIMED", "CLAIM NOW", "LOCKED", "LOCKED", "LOCKED" }, Captions(c));
        // ActiveInHierarchy also needs the overlay round the picture to be on, so a tick inside a
        // hidden overlay would not count.
        bool Shows(int slot, string part) => c.dailyRewardLocked[slot].GameObject.Find(part)!.ActiveInHierarchy;
        Assert.True(Shows(0, "Tick") && !Shows(0, "Padlock"));
        for (int i = 2; i < 5; i++) Assert.True(Shows(i, "Padlock") && !Shows(i, "Tick"), $"slot {i}");
        // One claimed day puts slot 0 at claimed, slot 1 at claimable and slot 2 at locked. The
        // locked ribbon must differ from the other two; those two are not compared with each
        // other.
        var ribbons = Enumerable.Range(0, 5).Select(i => Slot(c, i).Find("CaptionRibbon")!.GetComponent<Engine.UI.Panel>()!.Color).ToArray();
        Assert.NotEqual(ribbons[1], ribbons[2]);
        Assert.NotEqual(ribbons[0], ribbons[2]);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void FourDayCalendar_PopsUpForSevenSeconds_FromTheSecondMenuEntry(int claimed, bool popUp)
    {
        // The claim two hours ago keeps the next day on advert when days have been claimed. With
        // none claimed, day one is free in spite of that stored moment. Four claimed means the
        // calendar is finished and must not pop up.
        var saved = new Dictionary<string, object>
        {
            ["rewardClaimedDaysNew"] = claimed, ["firstTimeRewardNew"] = claimed > 0 ? 1 : 0,
            [RewardKeys.ClaimTimeNew] = StoredMoment.FormatTicks(new TestClock().Utc.AddHours(-2)),
        };
        using var run = new MenuRun(new TestClock(), saved);
        Assert.False(run.Host.Get(FourPanel).ActiveSelf);
        // The first menu entry only raises this counter; the panel is expected from the second
        // entry, made by the scene load below.
        Assert.Equal(1, run.Store.GetInt("DailyRewardnew"));

        run.World.Scenes.LoadScene(SceneNames.MainMenu);
        run.Host.Run(1.2f);
        var panel = run.Host.Get(FourPanel);
        Assert.Equal(popUp, panel.ActiveSelf);
        if (!popUp) return;
        var c = run.Four;
        AssertOffered(c, claimed, free: claimed == 0);
        // The panel is still up 1.2 + 6 = 7.2 s after the load and gone at 8.2 s. For a stay of
        // seven seconds this allows an opening between 0.2 s and 1.2 s after the load.
        run.Host.Run(6f);
        Assert.True(panel.ActiveSelf);
        run.Host.Run(1f);
        Assert.False(panel.ActiveSelf);
    }
}
