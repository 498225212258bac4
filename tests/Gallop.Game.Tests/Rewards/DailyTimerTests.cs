/*
 * Checks the 24-hour countdown shown in the menu, which is worked out from a claim moment stored
 * as local time. One test starts the menu with different stored texts and compares the first
 * caption, the ready flag and what the store holds afterwards. The other runs the last half minute
 * down to the ready text and then claims. The clock and the host are stepped separately, so a test
 * must move both for the caption to change.
 */
using Gallop.Game.Rewards;

namespace Gallop.Game.Tests.Rewards;

public sealed class DailyTimerTests
{
    const string Ready = DailyTimerManager.ReadyText;

    static Dictionary<string, object> Stored(string? text) =>
        text == null ? new() : new() { [RewardKeys.LastRewardTimeNew] = text };

    /// <summary>
    /// The caption is 24 hours less the time since the stored moment. 86370 s ago leaves 86400 -
    /// 86370 = 30 s, and a moment two hours ahead gives 24 + 2 = 26 hours.
    /// </summary>
    public static TheoryData<string, Func<DateTimeOffset, string?>, string, Func<DateTimeOffset, string>?> StartingPoints => new()
    {
        // case, stored text from the local now, first caption, text the store holds afterwards (null: unchanged)
        { "23:59:30 ago", now => StoredMoment.FormatLocal(now.AddSeconds(-86370)), "00:00:30", null },
        { "25 hours ago", now => StoredMoment.FormatLocal(now.AddHours(-25)), Ready, null },
        { "never stored", _ => null, "24:00:00", now => StoredMoment.FormatLocal(now) },
        { "another locale's form", _ => "12/22/2026 5:00:00 PM", Ready, now => StoredMoment.FormatLocal(now.AddHours(-24)) },
        // The clock was set back two hours: the moment stands and the countdown holds the two hours too.
        { "two hours ahead", now => StoredMoment.FormatLocal(now.AddHours(2)), "26:00:00", null },
        { "more than a wait ahead", now => StoredMoment.FormatLocal(now.AddHours(30)), "24:00:00", now => StoredMoment.FormatLocal(now) },
    };

    [Theory]
    [MemberData(nameof(StartingPoints))]
    public void Countdown_StartsFromTheStoredMoment(string _, Func<DateTimeOffset, string?> stored, string caption,
        Func<DateTimeOffset, string>? after)
    {
        var clock = new TestClock();
        using var run = new MenuRun(clock, Stored(stored(clock.LocalNow)));
        Assert.Equal(caption, run.Timer.timerText!.Content);
        Assert.Equal(caption == Ready, run.Timer.isRewardReady);
        // Where no rewrite is expected, the store must still hold the very text it was given. It
        // can be made again here because the clock has not moved.
        var expected = after?.Invoke(clock.LocalNow) ?? stored(clock.LocalNow);
        Assert.Equal(expected, run.Store.GetString(RewardKeys.LastRewardTimeNew));
    }

    [Fact]
    public void LastThirtySeconds_EndInRewardReady_AndAClaimStartsItAgain()
    {
        var clock = new TestClock();
        using var run = new MenuRun(clock, Stored(StoredMoment.FormatLocal(clock.LocalNow.AddSeconds(-86370))));
        var text = run.Timer.timerText!;
        // 30 s are left, and the extra step gives the caption time to follow. After 28 steps about
        // 2 s remain; the pattern allows one second either way, as the caption's refresh need not
        // fall in line with the steps.
        for (int s = 1; s <= 31; s++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            run.Host.Run(1f);
            if (s == 28) Assert.Matches("^00:00:0[1-3]$", text.Content);
        }
        Assert.Equal(Ready, text.Content);

        // Ready stays until the next claim, however long the menu stays open.
        text.Content = "";
        clock.Advance(TimeSpan.FromHours(1));
        run.Host.Run(2f);
        Assert.Equal("", text.Content);

        run.Timer.RewardClaimed();
        Assert.Equal(StoredMoment.FormatLocal(clock.LocalNow), run.Store.GetString(RewardKeys.LastRewardTimeNew));
        clock.Advance(TimeSpan.FromSeconds(1));
        // The claim starts a fresh 24 hours, so one second later the caption reads 23:59:59.
        run.Host.Run(1.1f);
        Assert.Equal("23:59:59", text.Content);
    }
}
