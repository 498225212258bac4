using Gallop.Game.Level;

namespace Gallop.Game.Tests.Autopilot.Flow;

/// <summary>
/// The levels whose goal needs the level's own actions and actors (carrying, coins, jump counts, wolves, the cage),
/// one row each with the line that says why the autopilot cannot finish them: it skips them from the pause screen,
/// as a stuck player does, and plays on to what comes after (the offered course after every third adventure).
/// </summary>
public class UnfinishedLevelPilotTests
{
    [Theory]
    [MemberData(nameof(PilotTable.Unfinishable), MemberType = typeof(PilotTable))]
    public void The_autopilot_skips_a_level_it_cannot_finish_and_plays_on(string root, string why)
    {
        var level = PilotTable.ByRoot(root);
        Assert.False(string.IsNullOrEmpty(why));
        using var r = PilotRun.Before(PilotTable.OpenedFor(level));
        Assert.True(r.RunUntil(() => PilotTable.Playing(level), 300), $"{level} never opened: {r.Where()}");
        var next = level.HurdleOffer ?? PilotTable.NextOf(level);
        Assert.True(r.RunUntil(() => r.Pilot.LeftOn.Contains(level) && PilotTable.Playing(next), 120), $"{level}: {next} never opened after it: {r.Where()}");
        Assert.DoesNotContain(level, r.Pilot.Completed);
        Assert.Contains(level.Event(LevelEvents.Skip), r.Events);
        Assert.Empty(r.World.ComponentErrors);
    }
}
