/*
 * Plays the prize wheel inside the whole running game: a test opens the wheel through MenuRun,
 * fixes the draws with FixedRandom, presses buttons or calls the wheel, lets host time pass, then
 * checks the store, the wheel's fields and its buttons. Two times are at work: Host.Run moves
 * animation and messages, while the TestClock that dates the spins stands still until a test
 * advances it. FixedRandom goes in after the menu is up and just before the spin, since it holds
 * two draws and throws on a third.
 */
using System.Globalization;
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Rewards;
using Gallop.Game.Rewards.Art;

namespace Gallop.Game.Tests.Rewards;

public sealed class SpinWheelTests
{
    const string Panel = "SpinWheelPanel";
    /// <summary>
    /// Measured in half widths of the face, the unit in which SectorUnderPointer addresses the
    /// texture from -1 to 1.
    /// </summary>
    const float SampleRadius = 0.21f;   // between the hub and the sector pictures

    /// <summary>
    /// Saved values are seeded before the game starts, so the wheel reads them as earlier progress.
    /// The caller owns the returned run and must dispose it.
    /// </summary>
    static MenuRun OpenWheel(TestClock clock, Dictionary<string, object>? saved = null)
    {
        var run = new MenuRun(clock, saved);
        run.Show(Panel);
        run.Menu.SpinOpen();
        return run;
    }

    /// <summary>What each prize leaves in the store, beside the spin keys.</summary>
    static readonly (string Key, int Value, string? Message)[] Prizes =
    {
        ("BuyEye4", 1, "CONGRATULATION!! YOU\u2019VE UNLOCKED AN EYEPIECE"),
        ("BuySaddle2", 1, "CONGRATULATION!! YOU\u2019VE UNLOCKED A SADDLE"),
        ("Coins", 100, "CONGRATULATION!! YOU WON 100 COINS"),
        ("IsFreeSpin", 1, null),
        ("Coins", 200, "CONGRATULATION!! YOU WON 200 COINS"),
        ("BuyHorse3", 1, "CONGRATULATION!! YOU\u2019VE UNLOCKED A NEW HORSE"),
    };

    /// <summary>
    /// The face turns 60 degrees for each sector drawn, so the prizes come round backwards: prize =
    /// (6 - s) % 6, which gives 5 for s = 1 and 0 for s = 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1, 4, 5)]
    [InlineData(2, 3, 4)]
    [InlineData(3, 3, 3)]
    [InlineData(4, 4, 2)]
    [InlineData(5, 3, 1)]
    public void ASpin_PaysTheSectorDrawnUnderThePointer(int s, int n, int prize)
    {
        var clock = new TestClock();
        using var run = OpenWheel(clock);
        var wheel = run.Wheel;
        // With nothing saved the first spin is free, so the advert button stays away.
        Assert.True(wheel.spinButton.Interactable);
        Assert.False(wheel.adTagBtn.GameObject.ActiveSelf);
        run.World.Random = new FixedRandom(s, n);

        Assert.True(run.Press(wheel.spinButton.GameObject));
        // The fallback of 1 makes a missing key fail here: the press itself must have stored the
        // 0.
        Assert.Equal(0, run.Store.GetInt(SpinWheel.IsFreeSpinKey, 1));
        Assert.Equal(StoredMoment.FormatTicks(clock.Utc), run.Store.GetString(SpinWheel.LastSpinTimeKey));
        // Whole turns plus the sector's angle: s = 1 and n = 4 give 1440 + 60 = 1500.
        Assert.Equal(360f * n + 60f * s, wheel.finalAngle);
        Assert.False(run.Press(wheel.spinButton.GameObject), "a second press during the spin");

        Assert.True(run.Host.RunUntil(() => !wheel.isSpinning, 6f));
        Assert.Equal(prize, wheel.rewardIndex);
        // The picture is read apart from rewardIndex, so a prize that disagrees with what the
        // player sees fails here.
        Assert.Equal(prize, SectorUnderPointer(run));
        // The whole turns drop out once the wheel stands: s = 4 and n = 4 stop at 1680, which
        // leaves 240.
        Assert.Equal(60f * s % 360f, wheel.currentRotation);
        var glow = wheel.rewardanim[prize].GetComponent<Image>()!;
        Assert.True(glow.GameObject.ActiveSelf);
        Assert.Equal(0f, MathUtil.Wrap360(glow.Rotation) % 360f, 3);

        var (key, value, message) = Prizes[prize];
        Assert.Equal(value, run.Store.GetInt(key));
        // The press cleared the flag, and only prize 3 sets it again; that prize also brings no
        // message.
        Assert.Equal(prize == 3 ? 1 : 0, run.Store.GetInt(SpinWheel.IsFreeSpinKey));
        Assert.Equal(message != null, wheel.AcknowledgePanel!.ActiveSelf);
        if (message != null) Assert.Equal(message, wheel.AcknowledgeTxt!.Content);

        // Long enough for the prize message to close by itself; the buttons are judged only after
        // that.
        run.Host.Run(5.1f);
        Assert.False(wheel.AcknowledgePanel.ActiveSelf);
        bool again = prize == 3;
        // After prize 3 the wheel can be spun again at once; after the others the advert button
        // takes the spin button's place.
        Assert.Equal(again, wheel.spinButton.GameObject.ActiveSelf && wheel.spinButton.Interactable);
        Assert.Equal(!again, wheel.adTagBtn.GameObject.ActiveSelf);
    }

    [Fact]
    public void FirstSpinWithSectorTwoAndThreeTurns_StopsAt240AndPays200Coins()
    {
        using var run = OpenWheel(new TestClock());
        run.World.Random = new FixedRandom(2, 3);
        run.Wheel.StartSpin();
        run.Host.Run(5.2f);
        // 3 turns of 360 and 2 sectors of 60.
        Assert.Equal(1200f, run.Wheel.finalAngle);
        // The transform turns the opposite way to currentRotation, so 120 there is -120 here,
        // which wraps to 240.
        Assert.Equal(240f, MathUtil.Wrap360(run.Wheel.spinnerWheel.Transform.LocalEulerAngles.Z), 3);
        Assert.Equal(4, run.Wheel.rewardIndex);
        Assert.Equal(120f, run.Wheel.currentRotation);
        Assert.Equal(200, run.Store.GetInt("Coins"));
    }

    /// <summary>
    /// The saved text is given as a function because the moment it counts from is known only once
    /// the test has made its clock.
    /// </summary>
    public static TheoryData<string, Func<DateTime, string>?, bool, string?> Reopenings => new()
    {
        // case, "LastSpinTime" from the UTC now (null: missing), spin available, text afterwards (null: unchanged)
        { "23 hours after the last spin", now => StoredMoment.FormatTicks(now.AddHours(-23)), false, null },
        { "24 hours after the last spin", now => StoredMoment.FormatTicks(now.AddHours(-24)), true, null },
        { "never spun", null, true, null },
        { "another locale's date", _ => "22/12/2026 18:00:00", true, "due" },
        // The clock was set back: the spin's moment stands, so no free spin comes before its time.
        { "23 hours ahead", now => StoredMoment.FormatTicks(now.AddHours(23)), false, null },
        { "more than a wait ahead", now => StoredMoment.FormatTicks(now.AddHours(25)), false, "now" },
        { "far in the future", _ => DateTime.MaxValue.Ticks.ToString(CultureInfo.InvariantCulture), false, "now" },
    };

    [Theory]
    [MemberData(nameof(Reopenings))]
    public void ReopeningTheMenu_GivesTheFreeSpinOnlyAfter24Hours(string _, Func<DateTime, string>? last, bool free, string? rewritten)
    {
        var clock = new TestClock();
        // With the flag stored as 0, a free spin can come only from what the wheel makes of the
        // last spin's time.
        var saved = new Dictionary<string, object> { [SpinWheel.IsFreeSpinKey] = 0 };
        if (last != null) saved[SpinWheel.LastSpinTimeKey] = last(clock.Utc);
        using var run = OpenWheel(clock, saved);
        Assert.Equal(free, run.Wheel.spinButton.Interactable);
        Assert.Equal(!free, run.Wheel.adTagBtn.GameObject.ActiveSelf);
        Assert.Equal(free ? 1 : 0, run.Store.GetInt(SpinWheel.IsFreeSpinKey));
        if (last == null) return;
        // "now" limits a moment too far ahead to a full wait from the present; "due" puts an
        // unreadable date 24 hours back, so the spin is free at once. Otherwise the saved text
        // must stand untouched.
        var expected = rewritten switch
        {
            "now" => StoredMoment.FormatTicks(clock.Utc),
            "due" => StoredMoment.FormatTicks(clock.Utc.AddHours(-24)),
            _ => last(clock.Utc),
        };
        Assert.Equal(expected, run.Store.GetString(SpinWheel.LastSpinTimeKey));
    }

    [Fact]
    public void ClosingAndReopeningTheWheelDuringASpin_KeepsBothButtonsInert()
    {
        using var run = OpenWheel(new TestClock());
        var wheel = run.Wheel;
        // Sector 5 is prize 1, the saddle checked at the end.
        run.World.Random = new FixedRandom(5, 3);
        Assert.True(run.Press(wheel.spinButton.GameObject));
        run.Host.Run(1f);
        run.Show(Panel, false);
        run.Host.Run(0.5f);
        run.Show(Panel);
        run.Menu.SpinOpen();
        run.Host.Frame();
        // The spin must outlive the hiding of its panel, or the prize would be lost.
        Assert.True(wheel.isSpinning);
        Assert.False(wheel.adTagBtn.GameObject.ActiveSelf, "the advert button came up while the wheel turns");
        Assert.False(run.Press(wheel.spinButton.GameObject));
        // Called directly because the hidden button can't be pressed; the method itself has to
        // refuse while the wheel turns.
        wheel.SpinAgainWithAd();
        Assert.Null(run.Network.Showing);

        Assert.True(run.Host.RunUntil(() => !wheel.isSpinning, 5f));
        Assert.True(wheel.adTagBtn.GameObject.ActiveSelf);
        Assert.Equal(1, run.Store.GetInt("BuySaddle2"));
    }

    [Fact]
    public void AnAdvertSpin_MovesLastSpinTime_AndSoTheNextFreeSpin()
    {
        var clock = new TestClock();
        // One hour short of the next free spin.
        var lastFree = clock.Utc.AddHours(-23);
        var folder = GameRun.NewFolder();
        try
        {
            var saved = new Dictionary<string, object>
            {
                [SpinWheel.IsFreeSpinKey] = 0, [SpinWheel.LastSpinTimeKey] = StoredMoment.FormatTicks(lastFree),
            };
            GameRun.Seed(folder, saved);
            // A run that is handed a folder does not delete it, so the second run finds the
            // progress of the first. The inner block disposes the first run before the second one
            // opens the folder.
            using (var run = new MenuRun(clock, folder: folder))
            {
                run.Show(Panel);
                var wheel = run.Wheel;
                Assert.True(run.Press(wheel.adTagBtn.GameObject));
                run.WatchAdvert();
                Assert.True(wheel.spinButton.Interactable && wheel.spinButton.GameObject.ActiveSelf);
                Assert.False(wheel.adTagBtn.GameObject.ActiveSelf);
                run.World.Random = new FixedRandom(1, 3);
                Assert.True(run.Press(wheel.spinButton.GameObject));
                Assert.Equal(StoredMoment.FormatTicks(clock.Utc), run.Store.GetString(SpinWheel.LastSpinTimeKey));
                // Covers both the spin and the message after it, each of which takes about 5
                // seconds.
                run.Host.Run(10.5f);
                Assert.Equal(1, run.Store.GetInt("BuyHorse3"));
                Assert.False(wheel.spinButton.GameObject.ActiveSelf);
                Assert.True(wheel.adTagBtn.GameObject.ActiveSelf);
            }
            // 25 hours after the last free spin, but only two after the advert spin.
            clock.Advance(TimeSpan.FromHours(2));
            // Disposed at the end of the try block, so the game has let go of the folder before
            // the finally deletes it.
            using var later = new MenuRun(clock, folder: folder);
            Assert.False(later.Wheel.spinButton.Interactable);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Without_a_spin_the_wheel_counts_down_to_the_next_free_one()
    {
        var clock = new TestClock();
        using var run = OpenWheel(clock);
        var wheel = run.Wheel;
        var line = run.Host.Get("NextFreeSpin");
        string Time() => line.Find("Time")!.GetComponent<Text>()!.Content;
        run.Host.Frame();
        Assert.False(line.ActiveInHierarchy, "a countdown while a spin is free");
        run.World.Random = new FixedRandom(0, 3);   // not the free spin
        Assert.True(run.Press(wheel.spinButton.GameObject));
        run.Host.Frame();
        Assert.False(line.ActiveInHierarchy, "a countdown while the wheel turns");
        Assert.True(run.Host.RunUntil(() => !wheel.isSpinning, 6f));
        run.Host.Frame();
        Assert.False(line.ActiveInHierarchy, "the countdown over the prize message");
        Assert.True(run.Host.RunUntil(() => line.ActiveInHierarchy, SpinWheel.MessageSeconds + 1f));
        // Still the full day, although seconds of host time have passed, because the test's clock
        // has not moved since the press.
        Assert.Equal("24:00:00", Time());
        clock.Advance(new TimeSpan(20, 30, 15));
        run.Host.Frame();
        // 24:00:00 less 20:30:15.
        Assert.Equal("03:29:45", Time());
        clock.Advance(TimeSpan.FromHours(4));
        run.Host.Frame();
        // By now 24:30:15 have gone by; the countdown stops at zero instead of going negative.
        Assert.Equal("00:00:00", Time());
    }

    /// <summary>
    /// Reads the wheel as a player sees it: the colour of the face's picture on the line from the wheel's centre
    /// to the pointer's tip, with the face's turn undone, matched to the sector colours.
    /// </summary>
    static int SectorUnderPointer(MenuRun run)
    {
        var face = run.Wheel.spinnerWheel.GetComponent<Image>()!;
        var pointer = face.Transform.Parent!.Find("Pointer")!.GameObject.GetComponent<Image>()!;
        var p = pointer.Rect;
        // The tip is the middle of the lower edge, as y grows downwards on the screen.
        var tip = new Vector2(p.Center.X, p.Y + p.Height);
        float half = face.Rect.Width / 2f;
        var d = (tip - face.Rect.Center) / half;
        Assert.InRange(d.Length(), 0.4f, WheelArt.DiscRadius);
        Assert.True(MathF.Abs(d.X) < 0.01f && d.Y < 0, "the pointer stands above the centre");
        // Only the direction to the tip counts. It is shortened to the sampling radius and turned
        // back by the face's rotation, because the texture's pixels do not turn with the face.
        var q = Turn(Vector2.Normalize(d) * SampleRadius, -face.Rotation);
        var tex = face.Texture!;
        // Maps -1..1 to pixels: 0 is the middle column or row, and 0.21 lies at 0.605 of the
        // width.
        var c = tex[(int)((q.X + 1f) * tex.Width / 2f), (int)((q.Y + 1f) * tex.Height / 2f)];
        // At a radius of 0.21 this is 1.18 - 0.0588 = 1.1212, the brightness given to each sector
        // colour before it is compared.
        float shade = 1.18f - 0.28f * SampleRadius;
        // The nearest colour wins, so an index comes back even when no colour matches exactly.
        return Enumerable.Range(0, WheelArt.Sectors).MinBy(i => Distance(c, WheelArt.SectorColors[i].Scale(shade)));
    }

    // Clockwise on the screen (y points down), as the renderer turns pictures.
    static Vector2 Turn(Vector2 v, float degrees)
    {
        // With y down, (1, 0) turned by 90 degrees becomes (0, 1), from right to bottom.
        float r = degrees * MathF.PI / 180f;
        return new Vector2(v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r));
    }

    /// <summary>
    /// Sum of the three channel differences; alpha is left out.
    /// </summary>
    static float Distance(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
}
