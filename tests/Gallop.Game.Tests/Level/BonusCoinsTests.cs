using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The first mode's bonus mission: fifteen coins, with the stick and jump hints on the way.</summary>
public class BonusCoinsTests
{
    [Fact]
    public void Fifteen_coins_ridden_through_complete_the_mission_with_the_jump_hint_at_four_and_steering_back_at_five()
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
        var ride = new Rider(r.Host);
        var counts = new List<string>();
        bool hintAtFour = false;
        bool Watch()
        {
            var t = g.Hud.coincountertxt!.Content;
            if (counts.Count == 0 || counts[^1] != t) counts.Add(t);
            if (t == "4/15") hintAtFour |= r.Shown(g.Hud.jumpTut);
            return g.levelcompleted;
        }

        var own = TestCourse.Under(r.Host.Get(RidingLevels.BonusCoins.Root + "Start"));
        Assert.True(TestCourse.RideOver(ride, own, until: Watch), $"stuck at {ride.Feet} after {string.Join(",", counts)}");
        Assert.Equal("5/15", g.Hud.coincountertxt!.Content);
        Assert.True(hintAtFour, "no jump hint at the fourth coin");
        Assert.False(r.Shown(g.Hud.jumpTut));
        Assert.False(r.Shown(g.Hud.joystickTut));
        Assert.Equal(1, r.Int(PrefKeys.Tutorial));

        var line = TestCourse.Under(r.Host.Get("T6Child")).OrderByDescending(v => v.Transform.Position.X).ToList();
        Assert.True(TestCourse.RideOver(ride, line, until: Watch), $"stuck at {ride.Feet} after {string.Join(",", counts)}");
        var last = line[^1].Transform.Position + (line[^1].Transform.Position - line[^2].Transform.Position) / 16f * 7f;
        ride.To(last, 5f, within: 0.8f, until: Watch);
        Watch();
        Assert.True(g.levelcompleted, $"not completed after {string.Join(",", counts)}; left {string.Join(" ", Left(r))}");
        Assert.Equal(Enumerable.Range(1, 15).Select(i => i + "/15"), counts.SkipWhile(c => !c.EndsWith("/15", StringComparison.Ordinal)).Take(15));
        Assert.Equal(coinsBefore + 15 + LevelCatalog.TotalReward(9), r.Int(PrefKeys.Coins));
    }

    static IEnumerable<string> Left(LevelRun r)
    {
        var list = new List<string>();
        void Visit(Engine.Scene.Transform t)
        {
            if (t.GameObject.Name == "coin" && t.GameObject.ActiveSelf) list.Add(t.Position.ToString());
            foreach (var c in t.Children) Visit(c);
        }
        Visit(r.Host.Get(r.Level.Root).Transform);
        return list;
    }
}
