using System.Numerics;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The hurdle race's start: 8 s from acceptance, the countdown's signs in turn, the runners held on the line
/// and the controls off until "GO!", and the screen's two quick flashes back from black at double speed.</summary>
public class HurdleCountdownTests
{
    [Fact]
    public void The_race_counts_down_for_eight_seconds_with_the_runners_on_the_line_and_everyone_starts_together()
    {
        using var r = LevelRun.Start(LevelTable.Hurdle(4));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        double accepted = r.World.Time.Time;
        var g = r.G;
        var runner = r.Host.Get("HurdleRacer1").Transform;
        var line = runner.Position;
        string Sign() => string.Join(",", new[] { "Ready", "Three", "Two", "One", "Go" }
            .Where(n => g.Screens.Level5HurdleCounter!.Find(n) is { ActiveInHierarchy: true }));

        // Seconds after acceptance, and the sign up then.
        foreach (var (at, sign) in new[] { (1.0, "Ready"), (4.9, "Three"), (5.9, "Two"), (6.9, "One"), (7.8, "Go") })
        {
            r.RunGame(accepted + at - r.World.Time.Time);
            Assert.Equal(sign, Sign());
            Assert.False(r.Shown(g.Screens.ControlsPanel), $"controls on {at} s into the countdown");
            Assert.True(Vector3.Distance(line, runner.Position) < 0.05f, $"a runner left the line {at} s into the countdown");
        }
        Assert.Equal(2f, g.Screens.Fade!.Speed);
        r.RunGame(0.3);
        Assert.True(r.Shown(g.Screens.ControlsPanel));
        Assert.False(r.Shown(g.Screens.Level5HurdleCounter));
        Assert.Equal(1f, g.Screens.Fade.Speed);
        r.RunGame(1.5);
        Assert.True(Vector3.Distance(line, runner.Position) > 3f, "the runners never set off");
        Assert.Empty(r.World.ComponentErrors);
    }
}
