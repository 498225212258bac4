using Gallop.Game.Actors;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The third mode's jump coins, over the hills' line of jumps: taken only in the air, by the jump sensor.</summary>
public class JumpCoinsTests
{
    static LevelRun Accepted(LevelDefinition level)
    {
        var r = LevelRun.Start(level);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        Assert.True(r.Shown(r.G.Scenery.jumpDetector), "the jump sensor is not on");
        Assert.Equal("0", r.G.Hud.Jumpcountertxt!.Content);
        return r;
    }

    static List<Engine.Scene.GameObject> Coins(LevelRun r) =>
        r.Host.Get(r.Level.Root).Transform.Children.Select(c => c.GameObject).Where(go => go.CompareTag(playercollision.TAG_coin)).ToList();

    /// <summary>The jumps of the hills' line that a coin floats over, east to west as the line is ridden.</summary>
    static List<JumpVolume> JumpsUnder(LevelRun r, List<Engine.Scene.GameObject> coins) =>
        TestCourse.Under(r.Host.Get("T6Child"))
            .Where(v => coins.Any(c => System.Numerics.Vector2.Distance(new(c.Transform.Position.X, c.Transform.Position.Z),
                new(v.Transform.Position.X, v.Transform.Position.Z)) < 0.5f))
            .OrderByDescending(v => v.Transform.Position.X).ToList();

    [Fact]
    public void The_three_coins_over_the_last_jumps_count_to_three_and_complete_the_level_two_seconds_later()
    {
        using var r = Accepted(RidingLevels.ThreeCoins);
        var coins = Coins(r);
        Assert.Equal(3, coins.Count);
        var jumps = JumpsUnder(r, coins);
        Assert.Equal(3, jumps.Count);
        var ride = new Rider(r.Host);
        var seen = new List<string>();
        Assert.True(TestCourse.RideOver(ride, jumps, until: () =>
        {
            var t = r.G.Hud.Jumpcountertxt!.Content;
            if (seen.Count == 0 || seen[^1] != t) seen.Add(t);
            return r.G.levelcompleted;
        }), $"the horse got stuck at {ride.Feet}");
        Assert.Equal(new[] { "0", "1/3", "2/3", "3/3" }, seen.Take(4));
        Assert.All(coins, c => Assert.False(c.ActiveSelf));
        Assert.True(r.Host.RunUntil(() => r.G.levelcompleted, playercollision.CountedCompletesAfter + 0.1f));
    }

    [Fact]
    public void Riding_the_line_without_jumping_takes_no_jump_coin()
    {
        using var r = Accepted(RidingLevels.ThreeCoins);
        var coins = Coins(r);
        var jumps = JumpsUnder(r, coins);
        var ride = new Rider(r.Host);
        // Stopped by the first jump: the coin over it stays up there.
        TestCourse.RideOver(ride, jumps.Take(1).ToList(), jump: false);
        ride.Halt(0.5f);
        Assert.True(TestCourse.Before(ride.Horse, jumps[0]) > 0f);
        Assert.Equal("0", r.G.Hud.Jumpcountertxt!.Content);
        Assert.All(coins, c => Assert.True(c.ActiveSelf));
    }

    [Fact]
    public void On_the_timed_level_every_coin_comes_back_after_a_second_the_count_has_no_target_and_the_clock_ends_it()
    {
        using var r = Accepted(RidingLevels.TimedCoins);
        var coins = Coins(r);
        var jumps = JumpsUnder(r, coins);
        Assert.Equal(coins.Count, jumps.Count);
        var ride = new Rider(r.Host);
        var first = coins.OrderBy(c => System.Numerics.Vector3.Distance(c.Transform.Position, jumps[0].Transform.Position)).First();
        double taken = -1;
        Assert.True(TestCourse.RideOver(ride, jumps.Take(2).ToList(), until: () =>
        {
            if (taken < 0 && !first.ActiveSelf) taken = r.World.Time.Time;
            return false;
        }));
        Assert.Equal("2", r.G.Hud.Jumpcountertxt!.Content);
        Assert.True(taken > 0, "the first coin was never taken");
        Assert.True(first.ActiveSelf, "the first coin did not come back");
        ride.Halt(1.2f);
        Assert.All(coins, c => Assert.True(c.ActiveSelf));
        Assert.False(r.G.levelcompleted);
        // The level is the clock's: it completes when its 60 s run out, and the riders show.
        Assert.True(r.Host.RunUntil(() => r.G.levelcompleted, 61f));
        Assert.True(r.World.Time.Time > RidingLevels.TimedCoins.TimeLimit);
    }
}
