using System.Numerics;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The hurdle race's start: through the 8 s countdown the runners stand on the line with the player's
/// horse, and they set off as the controls come on.</summary>
public class HurdleCountdownTests
{
    [Fact]
    public void The_runners_hold_on_the_line_through_the_countdown_and_everyone_starts_together()
    {
        using var r = LevelRun.Start(LevelTable.Hurdle(4));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        var g = r.G;
        var runner = r.Host.Get("HurdleRacer1").Transform;
        var line = runner.Position;
        Assert.True(r.Host.RunUntil(() =>
        {
            Assert.True(Vector3.Distance(line, runner.Position) < 0.05f, "a runner left the line in the countdown");
            return r.Shown(g.Screens.ControlsPanel);
        }, Gallop.Game.Presentation.RaceCountdown.Seconds + 0.5f));
        r.RunGame(1.5);
        Assert.True(Vector3.Distance(line, runner.Position) > 3f, "the runners never set off");
        Assert.Empty(r.World.ComponentErrors);
    }
}
