/*
 * Starts a level, accepts its mission and writes ten status lines, one after each second run, with
 * the clock, timer, controls, L3AIHorse and component errors; beyond the accepted button press it
 * asserts nothing about those values itself.
 */
using Gallop.Game.Level;
using Gallop.Game.Tests.Level;
using Xunit.Abstractions;

namespace Gallop.Game.Tests.Actors;

public class Scratch(ITestOutputHelper o)
{
    [Fact]
    public void Swim()
    {
        using var r = LevelRun.Start(LevelTable.Level(0, 2));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        for (int i = 0; i < 10; i++)
        {
            r.Host.Run(1f);
            o.WriteLine($"{r.World.Time.RealTime:0.0} scale {r.World.Time.TimeScale} timer {r.G.Hud.timer!.timeRemaining:0.0} controls {r.Shown(r.G.Screens.ControlsPanel)} friend {r.Host.Get("L3AIHorse").Transform.Position} act {r.Host.Get("L3AIHorse").ActiveInHierarchy} errors {string.Join(";", r.World.ComponentErrors)}");
        }
    }
}
