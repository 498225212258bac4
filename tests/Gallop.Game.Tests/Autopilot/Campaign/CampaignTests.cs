using System.Diagnostics;
using Gallop.Engine.Storage;
using Xunit.Abstractions;

namespace Gallop.Game.Tests.Autopilot.Campaign;

/// <summary>The whole game, from a first launch on an empty data folder to the last level of the third mode, played
/// by the autopilot.</summary>
public class CampaignTests(ITestOutputHelper output)
{
    /// <summary>Game seconds the whole campaign may take; it takes about 2800.</summary>
    public const double Limit = 6000;

    [Fact]
    public void The_autopilot_finishes_every_level_from_a_first_launch_and_the_saved_progress_holds_what_it_paid()
    {
        var clock = Stopwatch.StartNew();
        var folder = GameRun.NewFolder();
        try
        {
            using var run = new CampaignRun(folder);
            Assert.True(run.PlayUntil(() => run.Finished, Limit), $"the campaign did not finish: {run.Where()}");
            output.WriteLine($"campaign: {run.World.Time.Time:0} s of game time in {clock.Elapsed.TotalSeconds:0.0} s");

            // Each level once, in the order a player meets them, each paying its reward once and opening with the
            // unlocks of the levels before it.
            var played = run.Openings.SkipLast(1).ToList();
            Assert.Equal(CampaignPlan.Levels, played.Select(o => o.Level));
            foreach (var o in played)
            {
                Assert.True(o.Completed, $"{o.Level} was not completed");
                Assert.Equal((o.Level.ToString(), CampaignPlan.Pays(o.Level)), (o.Level.ToString(), o.Paid));
                Assert.Equal(CampaignPlan.UnlocksBefore(o.Level).OrderBy(k => k.Key), o.Unlocks.OrderBy(k => k.Key));
            }
            Assert.Equal(0, run.PaidOutsideLevels);
            Assert.Equal(CampaignPlan.TotalCoins, run.Coins);

            // The level events of every level in turn, the menu's as it opened (first and after the second mode), and
            // the first run's lessons once each.
            var events = run.Events();
            Assert.Equal(CampaignPlan.LevelEvents(), events.Where(e => e.Contains("Level", StringComparison.Ordinal)).Take(CampaignPlan.LevelEvents().Count()));
            Assert.Equal(new[] { "MainMenu", "DemoJoyStickClicked", "DemoSpeedClicked", "DemoJumpClicked", "MainMenu" },
                events.Where(e => !e.Contains("Level", StringComparison.Ordinal)));
            // The log's line as each level closes names the level that closed, course or not.
            var closed = run.World.Log.Lines.Select(l => l.Text).Where(t => t.Contains(" closed after ", StringComparison.Ordinal))
                .Select(t => t[..t.IndexOf(" closed after ", StringComparison.Ordinal)]);
            Assert.Equal(CampaignPlan.Levels.Select(l => l.ToString()), closed);
            Assert.Empty(run.World.ComponentErrors);
            Assert.Empty(run.World.GuardedFailures);

            run.Quit();
            using var saved = FilePreferenceStore.Open(folder);
            foreach (var (key, value) in CampaignPlan.FinalProgress) Assert.Equal((key, value), (key, saved.GetInt(key)));
            output.WriteLine($"whole test {clock.Elapsed.TotalSeconds:0.0} s");
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
