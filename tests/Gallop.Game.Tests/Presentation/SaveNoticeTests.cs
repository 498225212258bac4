/*
 * Checks the on-screen notice about saved progress against real store files in a folder. Three
 * troubles are staged: a second copy running on the same folder, a save that cannot write, and a
 * store whose main and backup files are both unreadable. Each test looks at the notice's text and
 * visibility together with the store's state or the files on disk. The tests that make their own
 * folder delete it in a finally block, after the runs using it have been disposed.
 */
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Presentation;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Presentation;

public class SaveNoticeTests
{
    [Fact]
    public void ASecondCopySaysOnScreenThatItsProgressIsNotSavedAndLeavesTheFirstOnesFileAlone()
    {
        var folder = GameRun.NewFolder();
        try
        {
            // This run stays open during the whole life of the second one; that is what puts the
            // second store into its AnotherCopyRunning mode.
            using var first = new GameRun(folder);
            first.RunTo(1.05);
            first.Store.SetInt("Coins", 321);
            first.Store.Save();
            // The file's bytes are taken after an explicit save, as the baseline for what the
            // second copy must leave untouched.
            var saved = File.ReadAllBytes(first.Store.FilePath);
            Assert.False(first.Host.Get("SaveNotice").ActiveInHierarchy);

            using (var second = new GameRun(folder))
            {
                Assert.Equal(PreferenceStoreMode.AnotherCopyRunning, second.Store.Mode);
                Assert.Equal(321, second.Store.GetInt("Coins"));
                Assert.Equal(GameOverlays.AnotherCopyNotice, second.Host.ReadText("SaveNoticeText"));
                // The start-up writes and saves, the menu loads, the player earns coins: none of it reaches the file.
                second.RunTo(10.5);
                second.Store.SetInt("Coins", 99999);
                // Losing the focus and quitting are both moments at which a save could happen. The
                // second run is also disposed before the bytes are compared, so a write during its
                // shutdown would be caught as well.
                second.Host.World.SetFocus(false);
                second.Host.World.Platform.Quit();
                Assert.Equal(SceneNames.MainMenu, second.Scene);
                var notice = second.Host.Get("SaveNotice");
                Assert.True(notice.ActiveInHierarchy, "the notice stays up in every scene");
                Assert.True(notice.GetComponent<Panel>()!.Rect.Width > 0);
            }
            Assert.Equal(saved, File.ReadAllBytes(first.Store.FilePath));
            Assert.DoesNotContain(Directory.GetFiles(folder), f => f.EndsWith(FilePreferenceStore.TempName, StringComparison.Ordinal));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void AFailedSaveIsShownUntilALaterSaveGoesThrough()
    {
        using var run = new GameRun();
        run.RunTo(1.05);
        var notice = run.Host.Get("SaveNotice");
        Assert.False(notice.ActiveInHierarchy);
        // Something in the folder stands where the save writes its temporary file.
        var blocker = Directory.CreateDirectory(run.Store.TempPath);
        run.Store.SetInt("Coins", 75);
        run.Host.World.SetFocus(false);
        run.Host.Frame();
        Assert.True(notice.ActiveInHierarchy);
        Assert.Equal(GameOverlays.SaveFailedNotice, run.Host.ReadText("SaveNoticeText"));
        // The store must stay dirty after the failure, or the later save would have nothing to
        // write and the 75 coins would be lost.
        Assert.True(run.Store.Dirty);

        blocker.Delete();
        run.Host.Run(5.1f);   // the next unprompted save
        Assert.False(notice.ActiveInHierarchy);
        Assert.Equal(75, run.OnDisk()["Coins"]);
    }

    [Fact]
    public void When_no_copy_of_the_progress_can_be_read_the_player_is_told_and_where_the_damaged_copies_are()
    {
        var folder = GameRun.NewFolder();
        // Both files have to be damaged, because a readable backup would still be a copy of the
        // progress. Each is set aside, which gives the count of 2 below.
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.FileName), "not a store");
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.BackupName), "nor this");
        try
        {
            using var run = new GameRun(folder);
            run.Host.Frame();
            var notice = run.Host.Get("SaveNotice");
            Assert.True(notice.ActiveInHierarchy);
            var said = run.Host.ReadText("SaveNoticeText");
            Assert.Contains("could not be read", said);
            Assert.Contains(run.Store.Folder, said);
            Assert.Equal(2, run.Store.SetAside.Count);
            Assert.All(run.Store.SetAside, p => Assert.Contains(Path.GetFileName(p), said));

            // The "Offline (F8)" badge comes up in the same top band: it must not cover the notice.
            run.Host.TapKey(OfflineSwitch.ToggleKey);
            var badge = run.Host.Get<Panel>("OfflineBadge");
            Assert.True(badge.GameObject.ActiveInHierarchy);
            var overlap = badge.Rect.Intersect(notice.GetComponent<Panel>()!.Rect);
            // The rectangles are clear of each other as soon as their intersection has no extent
            // in one direction, so either test is enough.
            Assert.True(overlap.Width <= 0 || overlap.Height <= 0, $"badge {badge.Rect} covers notice {notice.GetComponent<Panel>()!.Rect}");
            run.Host.TapKey(OfflineSwitch.ToggleKey);

            // It stays up long enough to read, also while the game is held, and then goes.
            run.Host.World.Time.TimeScale = 0f;
            // With the time scale at 0 the game clock stands still, so the notice has to count
            // real time. It is looked at about 2 s before its time is up and, 3 s later, about 1 s
            // after.
            run.Host.Run(SaveNoticeView.AfreshSeconds - 2f);
            Assert.True(notice.ActiveInHierarchy);
            run.Host.Run(3f);
            Assert.False(notice.ActiveInHierarchy);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
