using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>Laps that finish where they began: the finish shows only once the horse has been half way round.</summary>
public class LapFinishTests
{
    public static TheoryData<int> Laps()
    {
        var data = new TheoryData<int>();
        foreach (var level in LevelTable.All.Where(l => l.Layout.Halfway != null)) data.Add(LevelTable.All.ToList().IndexOf(level));
        return data;
    }

    [Fact]
    public void Every_level_whose_finish_is_near_its_start_is_a_lap_with_a_halfway_gate()
    {
        // The round-track levels and the mill pond: seven laps, each finishing within a few metres of its start.
        var laps = LevelTable.All.Where(l => l.Layout.Halfway != null).Select(l => l.ToString()).ToArray();
        Assert.Equal(new[] { 3, 4, 8, 9, 13, 14, 15 }.Select(i => LevelTable.Level(2, i).ToString()), laps);
    }

    [Theory]
    [MemberData(nameof(Laps))]
    public void Turning_round_at_the_start_finishes_nothing_and_the_lap_ridden_finishes_it(int entry)
    {
        using var r = LevelRun.Start(LevelTable.All[entry]);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.ControlsPanel), 9f));
        var end = r.Host.Get(r.Level.Objects.End);
        Assert.False(end.ActiveInHierarchy);

        // Straight back over the finish line behind the start.
        var finish = r.Level.Layout.End!.Value;
        r.Driver.Ride(new[] { new RoutePoint(finish), new RoutePoint(finish + (finish - r.Level.Layout.Spawn)) });
        r.RunGame(8);
        r.Driver.Stop();
        Assert.False(r.G.levelcompleted, $"{r.Level} finished by turning round at its start");

        r.RideToEnd();
        Assert.True(r.G.levelcompleted);
    }
}
