/*
 * Runs the autopilot from just before one level until it has left a level on and gameplay shows a
 * different one, then reports the wall and game time that took, with the events.
 */
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Autopilot.Flow;

public class ScratchTests
{
    [Theory]
    [InlineData(0, 1)]
    public void Plays(int mode, int index)
    {
        var level = LevelTable.Level(mode, index);
        using var r = PilotRun.Before(level);
        var sw = System.Diagnostics.Stopwatch.StartNew();
        bool ok = r.RunUntil(() => r.Pilot.LeftOn.Count > 0 && r.Scene == SceneNames.Gameplay && gameplay.instance?.Level != level, 400);
        Assert.True(ok, r.Where() + " events " + string.Join(",", r.Events));
        Assert.Fail($"took {sw.Elapsed.TotalSeconds:0.0} s wall, {r.World.Time.Time:0} s game; events {string.Join(",", r.Events)}");
    }
}
