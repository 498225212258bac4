/*
 * Rides the bonus level once with the autopilot and reads the coin counter on every sample of the
 * run loop. The route starts only after the stick hint is up, and the loop keeps a history of
 * counter texts and two flags that are asserted once the level has completed.
 */
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The first mode's bonus mission: fifteen coins, with the stick and jump hints on the way.</summary>
public class BonusCoinsTests
{
    [Fact]
    public void Fifteen_coins_ridden_through_by_the_autopilot_complete_the_mission_with_the_jump_hint_at_four_and_steering_back_at_five()
    {
        using var r = LevelRun.Start(RidingLevels.BonusCoins);
        r.RideToMarker();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        var g = r.G;
        // The typed instruction, then the stick hint: only forward, until the fifth coin.
        Assert.True(r.Host.RunUntil(() => r.Shown(g.Hud.joystickTut), 8f));
        Assert.Equal(LevelTable.Level(0, 9).Instruction, g.Screens.Level10Text!.Content);
        Assert.Equal(0, r.Int(PrefKeys.Tutorial));
        int coinsBefore = r.Int(PrefKeys.Coins);
        var counts = new List<string> { g.Hud.coincountertxt!.Content };
        bool hintAtFour = false, steersAtFive = false;
        r.Driver.Ride(r.Level.Layout);
        Assert.True(r.Host.RunUntil(() =>
        {
            var t = g.Hud.coincountertxt!.Content;
            if (counts[^1] != t) counts.Add(t);
            if (t == "4/15") hintAtFour |= r.Shown(g.Hud.jumpTut);
            // The flag latches, so one sample that meets all three conditions while the counter
            // reads "5/15" is enough.
            if (t == "5/15") steersAtFive |= !r.Shown(g.Hud.joystickTut) && !r.Shown(g.Hud.jumpTut) && r.Int(PrefKeys.Tutorial) == 1;
            return g.levelcompleted;
        }, r.Level.TimeLimit, 1f / 30f), $"not completed after {string.Join(", ", counts)}");
        // The history opens with the text shown before the ride, so just its last fifteen entries
        // are compared; a number skipped between two samples would fail here.
        Assert.Equal(Enumerable.Range(1, 15).Select(i => i + "/15"), counts.Skip(counts.Count - 15));
        Assert.True(hintAtFour, "no jump hint at the fourth coin");
        Assert.True(steersAtFive, "the hints stay, or the stick does not steer, after the fifth");
        Assert.Equal(coinsBefore + 15 + LevelCatalog.TotalReward(9), r.Int(PrefKeys.Coins));
    }
}
