/*
 * Follows an analytics event from Analytics.Send or LogEvent through the recorder's pending batch
 * into a tab-separated events file. Events wait in memory for a periodic write, a pause or a quit,
 * and a write that fails leaves them pending in their order. The remaining tests cover which names
 * are accepted, how LevelEvents numbers its levels, and that shutdown waits for a folder check
 * still running.
 */
using Gallop.Game.Level;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public async Task Events_before_the_service_exists_are_dropped_and_later_ones_land_in_the_events_file_at_pause_and_quit()
    {
        using var game = new GameRun();
        game.RunTo(2);
        Analytics.Send("EarlyEvent");
        game.RunTo(5.5);
        Assert.True(Component.Alive(Analytics.instance));
        var recorder = game.Host.World.Service<AnalyticsRecorder>()!;
        Assert.DoesNotContain(recorder.Recent, e => e.Name == "EarlyEvent");
        // The check runs on a worker thread: wait for it in real time, not in frames, so that a busy machine cannot
        // push the game's clock past the periodic write while it waits.
        var check = Analytics.instance!.DependencyCheck;
        Assert.NotNull(check);
        await check.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.NotNull(Analytics.instance.app);

        Analytics.Send(AnalyticsEventNames.MainMenu);
        Analytics.Send(LevelEvents.ForLevel(1, 0, LevelEvents.Start));
        game.Host.Frame();
        var file = Path.Combine(game.Folder, AnalyticsRecorder.FileName);
        Assert.Equal(2, recorder.PendingCount);   // batched, not written one by one

        // The file is read straight after the pause with no frame in between, so the write has to
        // happen inside SetPaused and can't be left to the next periodic one.
        game.Host.World.SetPaused(true);
        Assert.Equal(new[] { "MainMenu", "Mode2Level11Start" }, Names(file));
        game.Host.World.SetPaused(false);

        Analytics.Send(LevelEvents.ForHurdle(2, LevelEvents.Pause));
        game.Host.World.Platform.Quit();
        Assert.Equal(new[] { "MainMenu", "Mode2Level11Start", "HurdleLevel3Pause" }, Names(file));
        Assert.DoesNotContain("EarlyEvent", File.ReadAllText(file));
        // The first field of a line is its time. RoundtripKind keeps a UTC stamp as UTC; a plain
        // Parse would turn it into local time and fail the Kind check.
        var stamp = DateTime.Parse(File.ReadAllLines(file)[0].Split('\t')[0], null, System.Globalization.DateTimeStyles.RoundtripKind);
        Assert.Equal(DateTimeKind.Utc, stamp.Kind);
        Assert.InRange(DateTime.UtcNow - stamp, TimeSpan.Zero, TimeSpan.FromMinutes(5));
    }

    [Fact]
    public void An_event_that_cannot_be_written_yet_is_kept_and_written_later_in_order()
    {
        using var folder = new TestFolder();
        var host = new HeadlessHost();
        host.World.Platform.DataDirectory = folder.Path;
        var recorder = AnalyticsRecorder.Of(host.World);
        var file = folder.File(AnalyticsRecorder.FileName);
        Directory.CreateDirectory(file);   // something in the way of the events file
        for (int i = 0; i < 25; i++) Assert.True(recorder.LogEvent("Event" + i));
        host.Run(1f);
        // A failed flush must leave the batch whole, or the later write would lose or repeat
        // events.
        Assert.False(recorder.Flush());
        Assert.Equal(25, recorder.PendingCount);

        Directory.Delete(file);
        // The extra half second makes sure a periodic attempt falls within this run.
        host.Run(recorder.FlushInterval + 0.5f);   // the next periodic attempt
        Assert.Equal(0, recorder.PendingCount);
        Assert.Equal(Enumerable.Range(0, 25).Select(i => "Event" + i), Names(file));
    }

    [Fact]
    public void A_check_of_the_data_folder_still_running_is_finished_before_the_game_ends()
    {
        using var folder = new TestFolder();
        var host = new HeadlessHost();
        host.World.Platform.DataDirectory = folder.Path;
        // The task is deliberately not awaited, so only Shutdown can have brought it to its end by
        // the time of the asserts.
        var check = AnalyticsRecorder.Of(host.World).PrepareAsync();
        host.Shutdown();
        Assert.True(check.IsCompleted);
        Assert.True(File.Exists(folder.File(AnalyticsRecorder.FileName)));
    }

    /// <summary>
    /// A line break inside a name would start a new line in the file, which a reader would take for
    /// another event. Empty names, a leading digit and spaces are refused as well.
    /// </summary>
    [Theory]
    [InlineData("Mode1Level1Completed", true)]
    [InlineData("DemoJoyStickClicked", true)]
    [InlineData("", false)]
    [InlineData("1stLevel", false)]
    [InlineData("Mode1 Level1", false)]
    [InlineData("Mode1Level1Start\nForged", false)]
    public void Event_names_that_would_break_the_file_are_refused(string name, bool accepted)
    {
        var host = new HeadlessHost();
        Assert.Equal(accepted, AnalyticsRecorder.Of(host.World).LogEvent(name));
    }

    /// <summary>
    /// Mode and index count from zero, and the level number runs on across modes by ten: mode 1,
    /// index 0 gives 1 * 10 + 0 + 1 = 11, and mode 2, index 19 gives 40. A negative mode selects
    /// the hurdle names, which use index + 1 alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Start", "Mode1Level1Start")]
    [InlineData(1, 0, "Completed", "Mode2Level11Completed")]
    [InlineData(2, 19, "Failed", "Mode3Level40Failed")]
    [InlineData(-1, 2, "PlayBtn", "HurdleLevel3PlayBtn")]
    public void Level_event_names_follow_the_grammar(int mode, int index, string action, string name) =>
        Assert.Equal(name, mode < 0 ? LevelEvents.ForHurdle(index, action) : LevelEvents.ForLevel(mode, index, action));

    /// <summary>
    /// Takes the second field of each line. A line without a tab throws here, so a malformed file
    /// fails the test as well.
    /// </summary>
    static string[] Names(string file) => File.ReadAllLines(file).Select(l => l.Split('\t')[1]).ToArray();
}
