/*
 * Rides third-mode levels to check how jump coins are taken, counted and brought back. Accepted
 * starts a level and waits for the controls, Coins collects the coin objects before anything is
 * taken, and Ride sends the autopilot round while recording the counter's texts. One level ends a
 * set time after its third coin; the other brings its coins back and runs until its clock is out.
 */
using Gallop.Game.Actors;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The third mode's jump coins, one over each jump of the level's route: taken only in the air, by the jump sensor.</summary>
public class JumpCoinsTests
{
    static LevelRun Accepted(LevelDefinition level)
    {
        var r = LevelRun.Start(level);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        Assert.True(r.Shown(r.G.Scenery.jumpDetector), "the jump sensor is not on");
        Assert.Equal("0", r.G.Hud.Jumpcountertxt!.Content);
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.ControlsPanel), 2f));
        return r;
    }

    /// <summary>
    /// Looks at direct children of the level's root only, so a coin nested deeper would be missed.
    /// </summary>
    static List<Engine.Scene.GameObject> Coins(LevelRun r) =>
        r.Host.Get(r.Level.Root).Transform.Children.Select(c => c.GameObject).Where(go => go.CompareTag(playercollision.TAG_coin)).ToList();

    /// <summary>Rides the level's route with the autopilot until <paramref name="until"/>, noting each new counter text.</summary>
    static List<string> Ride(LevelRun r, Func<bool> until, float seconds)
    {
        var texts = new List<string> { r.G.Hud.Jumpcountertxt!.Content };
        r.Driver.Ride(r.Level.Layout);
        Assert.True(r.Host.RunUntil(() =>
        {
            // The text is noted before until is asked, so the step that ends the ride still
            // contributes its text. Repeats are dropped, leaving one entry per change.
            var t = r.G.Hud.Jumpcountertxt!.Content;
            if (texts[^1] != t) texts.Add(t);
            return until();
        }, seconds, 1f / 30f), $"{r.Level}: not done after {string.Join(", ", texts)}");
        return texts;
    }

    [Fact]
    public void The_three_coins_over_the_jumps_count_to_three_and_complete_the_level_two_seconds_after_the_third()
    {
        using var r = Accepted(RidingLevels.ThreeCoins);
        var coins = Coins(r);
        Assert.Equal(r.Level.Layout.Route.Count(p => p.Jumps), coins.Count);
        double third = -1;
        var texts = Ride(r, () =>
        {
            // The negative start value keeps the first moment the text reads 3/3; later steps must
            // not overwrite it, as the delay is measured from there.
            if (third < 0 && r.G.Hud.Jumpcountertxt!.Content == "3/3") third = r.World.Time.Time;
            return r.G.levelcompleted;
        }, r.Level.TimeLimit);
        Assert.Equal(new[] { "0", "1/3", "2/3", "3/3" }, texts);
        Assert.All(coins, c => Assert.False(c.ActiveSelf));
        // Times are sampled once per step of 1/30 s, about 0.033 s, hence the margins.
        Assert.InRange(r.World.Time.Time - third, playercollision.CountedCompletesAfter - 0.05, playercollision.CountedCompletesAfter + 0.1);
    }

    [Fact]
    public void Riding_up_to_a_jump_without_jumping_takes_no_jump_coin()
    {
        using var r = Accepted(RidingLevels.ThreeCoins);
        var coins = Coins(r);
        var ride = new Rider(r.Host);
        var first = r.Level.Layout.Route.First(p => p.Jumps).At;
        // Route points are flat, with their Y holding world Z, so the coin over the jump is the
        // nearest one in plan.
        var coin = coins.OrderBy(c => System.Numerics.Vector2.Distance(new(c.Transform.Position.X, c.Transform.Position.Z), first)).First();
        // Stopped by the jump: the coin over it stays up there.
        ride.To(new System.Numerics.Vector3(first.X, 0, first.Y), 20f, within: 0.5f);
        ride.Halt(0.5f);
        Assert.True(System.Numerics.Vector2.Distance(new(ride.Feet.X, ride.Feet.Z), first) > 1f, "the horse went through the jump");
        Assert.Equal("0", r.G.Hud.Jumpcountertxt!.Content);
        Assert.True(coin.ActiveSelf);
    }

    [Fact]
    public void On_the_timed_level_every_coin_comes_back_after_a_second_the_count_has_no_target_and_the_clock_ends_it()
    {
        using var r = Accepted(RidingLevels.TimedCoins);
        var coins = Coins(r);
        Assert.Equal(r.Level.Layout.Route.Count(p => p.Jumps), coins.Count);
        var gone = new Dictionary<Engine.Scene.GameObject, double>();
        var back = new List<double>();
        var texts = Ride(r, () =>
        {
            foreach (var c in coins)
            {
                // A coin's entry holds the moment it was first seen off. Removing it on return
                // yields that moment and readies the coin for its next taking: off at 10.00 s and
                // on at 11.00 s adds 1.00.
                if (!c.ActiveSelf && !gone.ContainsKey(c)) gone[c] = r.World.Time.Time;
                else if (c.ActiveSelf && gone.Remove(c, out var t)) back.Add(r.World.Time.Time - t);
            }
            return r.G.levelcompleted;
        }, 65f);
        // Every coin of the round counted, with no target: the plain count; and every coin back a second after it was taken.
        Assert.True(texts.Count > coins.Count, $"only {string.Join(", ", texts)}");
        // Two coins taken within one step would skip a number and fail here.
        Assert.Equal(Enumerable.Range(0, texts.Count).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), texts);
        Assert.True(back.Count >= coins.Count, $"{back.Count} coins came back");
        Assert.All(back, seconds => Assert.InRange(seconds, playercollision.JumpCoinRest - 0.05, playercollision.JumpCoinRest + 0.05));
        // The level is the clock's: it completes when its 60 s run out.
        Assert.True(r.World.Time.Time >= RidingLevels.TimedCoins.TimeLimit);
    }
}
