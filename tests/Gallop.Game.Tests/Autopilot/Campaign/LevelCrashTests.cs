using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Autopilot.Campaign;

/// <summary>
/// A crash every couple of seconds from a level's completion until the next level opens: its end scene, its screens,
/// its leaving button. Each time the saved progress the game starts again from is whole: the level not done and not
/// paid, or done, paid and left (on the last level of a mode, with the next mode open).
/// </summary>
public class LevelCrashTests
{
    const double Step = 2;

    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 9)]
    public void A_crash_after_a_level_is_completed_leaves_its_outcome_whole_or_not_at_all(int mode, int index)
    {
        var level = LevelTable.Level(mode, index);
        var next = CampaignPlan.Levels[CampaignPlan.IndexOf(level) + 1];
        var seen = new List<string>();
        for (double after = 0; ; after += Step)
        {
            var run = new CampaignRun(Before(level));
            Assert.True(run.PlayUntil(() => run.Current?.Level == level, 600), $"{level} never opened: {run.Where()}");
            var opening = run.Current!;
            Assert.True(run.PlayUntil(() => opening.Completed, 600), $"{level} never completed: {run.Where()}");
            double at = run.World.Time.Time + after;
            run.PlayUntil(() => run.World.Time.Time >= at || run.Current != opening, 600);
            bool left = run.Current != opening;
            var folder = run.Crash();

            using var again = new CampaignRun(folder);
            int coins = again.Coins;
            Assert.True(again.PlayUntil(() => again.Current != null, 600), $"nothing opened after a crash {after} s after {level} was completed");
            var first = again.Current!.Level;
            seen.Add($"{after} s: {first}, {coins} coins");
            if (first == level) Assert.Equal(0, coins);
            else
            {
                Assert.Equal(next, first);
                Assert.Equal(CampaignPlan.Pays(level), coins);
                Assert.Equal(CampaignPlan.UnlocksBefore(next).OrderBy(k => k.Key), again.Current.Unlocks.OrderBy(k => k.Key));
            }
            again.Quit();
            Directory.Delete(folder, recursive: true);
            if (left) break;
        }
        // Both kinds of restart were met: the crash came before the outcome was saved, and after.
        Assert.Contains(seen, s => s.Contains(level.ToString(), StringComparison.Ordinal));
        Assert.Contains(seen, s => s.Contains(next.ToString(), StringComparison.Ordinal));
    }

    // The saved progress of a player who has just reached the level, with no coins.
    static string Before(LevelDefinition level)
    {
        var values = new Dictionary<string, object> { ["BuyHorse0"] = 1, [PrefKeys.Tutorial] = 1 };
        foreach (var (key, value) in CampaignPlan.UnlocksBefore(level)) values[key] = value;
        values[level.SelectedLevelKey] = level.Index;
        var folder = GameRun.NewFolder();
        GameRun.Seed(folder, values);
        return folder;
    }
}
