using System.Diagnostics;
using System.Globalization;
using Gallop.Engine.Storage;
using Gallop.Game.Level;
using Xunit.Abstractions;

namespace Gallop.Game.Tests.Autopilot.Campaign;

/// <summary>
/// The campaign cut off by crashes at random levels and started again each time on what the crash left on the
/// disk: each restart goes on from a saved progress that is whole (the coins of the levels it holds as done, no
/// more), and the campaign still ends with the totals of one played without a crash.
/// </summary>
public class CampaignRestartTests(ITestOutputHelper output)
{
    const int Crashes = 5;
    /// <summary>Game seconds within which a crash falls after its level opens (a third of the crashes) or after it is
    /// completed (the rest): in the ride, or in the end scene, the screens after it and the wait for the next level.
    /// Sooner when the next level opens first.</summary>
    const double CrashWithin = 25;

    [Fact]
    public void A_campaign_cut_off_by_crashes_goes_on_from_the_saved_progress_to_the_same_totals()
    {
        var clock = Stopwatch.StartNew();
        // GALLOP_CRASH_SEED replays one run's crash points.
        int seed = int.TryParse(Environment.GetEnvironmentVariable("GALLOP_CRASH_SEED"), CultureInfo.InvariantCulture, out var s) ? s : Environment.TickCount;
        var rng = new Random(seed);
        var crashes = Enumerable.Range(0, CampaignPlan.Levels.Count).Where(i => CanCrashIn(CampaignPlan.Levels[i]))
            .OrderBy(_ => rng.Next()).Take(Crashes).Order()
            .Select(i => (Level: CampaignPlan.Levels[i], Completed: rng.Next(3) > 0, After: rng.NextDouble() * CrashWithin)).ToList();
        string plan = $"seed {seed}: crashes in " +
            string.Join(", ", crashes.Select(c => $"{c.Level} {c.After:0.0} s after it {(c.Completed ? "is completed" : "opens")}"));
        output.WriteLine(plan);

        var folder = GameRun.NewFolder();
        var run = new CampaignRun(folder);
        try
        {
            foreach (var (level, fromCompletion, after) in crashes)
            {
                Assert.True(run.PlayUntil(() => run.Current?.Level == level, CampaignTests.Limit), $"{plan}; {level} never opened: {run.Where()}");
                var opening = run.Current!;
                if (fromCompletion) run.PlayUntil(() => opening.Completed || run.Current != opening, CampaignTests.Limit);
                double at = run.World.Time.Time + after;
                // An offering level's crash comes before its course is taken: the course leaves no trace in the saved
                // progress, so a player who crashed in it would find the level after it next.
                run.PlayUntil(() => run.World.Time.Time >= at || run.Current != opening || (level.HurdleOffer != null && run.Pilot.LeftOn.Contains(level)), CampaignTests.Limit);
                string crash = $"{plan}; crashed at {run.Where()}";
                AssertPlayedInTurn(run, crash, run.Openings.SkipLast(1));
                folder = run.Crash();

                run = new CampaignRun(folder);
                int coins = run.Coins;
                Assert.True(run.PlayUntil(() => run.Current != null, CampaignTests.Limit), $"{crash}; nothing opened after the restart: {run.Where()}");
                // The saved progress stands at the start of the crashed level or of the one after it, whole: the coins
                // the levels before it paid, and their unlocks.
                var first = run.Current!;
                int i = CampaignPlan.IndexOf(level);
                Assert.True(first.Level == level || first.Level == CampaignPlan.Levels[i + 1], $"{crash}; the restart opened {first.Level}");
                Assert.Equal((first.Level.ToString(), CampaignPlan.Levels.TakeWhile(l => l != first.Level).Sum(CampaignPlan.Pays)), (first.Level.ToString(), coins));
                Assert.Equal(CampaignPlan.UnlocksBefore(first.Level).OrderBy(k => k.Key), first.Unlocks.OrderBy(k => k.Key));
            }
            Assert.True(run.PlayUntil(() => run.Finished, CampaignTests.Limit), $"{plan}; the campaign did not finish: {run.Where()}");
            AssertPlayedInTurn(run, plan, run.Openings.SkipLast(1));
            Assert.Equal(CampaignPlan.TotalCoins, run.Coins);
            run.Quit();
            using var saved = FilePreferenceStore.Open(folder);
            foreach (var (key, value) in CampaignPlan.FinalProgress) Assert.Equal((key, value), (key, saved.GetInt(key)));
            output.WriteLine($"{clock.Elapsed.TotalSeconds:0.0} s");
        }
        finally
        {
            run.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    // One run's levels follow the campaign from the one it opened first, each completed and paying once.
    static void AssertPlayedInTurn(CampaignRun run, string where, IEnumerable<CampaignRun.Opening> openings)
    {
        var list = openings.ToList();
        if (list.Count == 0) return;
        var expected = CampaignPlan.Levels.Skip(CampaignPlan.IndexOf(list[0].Level)).Take(list.Count);
        Assert.True(expected.SequenceEqual(list.Select(o => o.Level)), $"{where}; played {string.Join(", ", list)}");
        foreach (var o in list) Assert.True(o.Completed && o.Paid == CampaignPlan.Pays(o.Level), $"{where}; {o}");
        Assert.Equal(0, run.PaidOutsideLevels);
    }

    // A course is reached only from the offer after its level, which a restart does not bring back; past the last
    // level the campaign goes round to the champion's first course, so a crash there has no level after it to check.
    static bool CanCrashIn(LevelDefinition level) => !level.IsHurdle && level != CampaignPlan.Last;
}
