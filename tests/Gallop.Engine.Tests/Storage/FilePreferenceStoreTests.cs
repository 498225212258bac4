/*
 * Exercises the file-backed preference store on real files: exact round trips, the backup copy,
 * recovery from damaged or interrupted saves, the single-writer lock and the modes in which
 * nothing can be written. The usual path is to open a store, save, dispose it, disturb the files
 * by hand, reopen, and then check values, SetAside, Mode and the log. Disposing first matters,
 * because the folder's lock admits one writer and a second store opened meanwhile is read-only.
 * Where a test must know what reached the disk, it parses the bytes with PreferenceFile and does
 * not ask the store, which also holds unsaved values.
 */
using System.Globalization;
using System.Text;
using Gallop.Engine.Platform;
using Gallop.Engine.Storage;

namespace Gallop.Engine.Tests.Storage;

public class FilePreferenceStoreTests
{
    /// <summary>
    /// Values that careless formatting would lose: 0.1 and 1/3 have no exact binary form,
    /// float.Epsilon is the smallest positive float, and -0f equals 0f under ordinary comparison,
    /// which is why AssertFilled compares bits.
    /// </summary>
    static readonly float[] Floats = { 0.1f, 1f / 3f, -2.5e-7f, float.MaxValue, float.Epsilon, -0f, 123456.79f };
    /// <summary>
    /// Tab and newline separate the fields and lines of the file, so they must be escaped on
    /// writing and restored on reading, as must the backslash. The rest mixes in letters and number
    /// signs that vary between cultures.
    /// </summary>
    const string Awkward = "tab\there\nnew line \\ back, comma; İstanbul ıi 1٫5 ؜-5 \r end";

    static void Fill(PreferenceStore s)
    {
        s.SetInt("Coins", 1250);
        s.SetInt("Negative", -42);
        s.SetInt("Min", int.MinValue);
        for (int i = 0; i < Floats.Length; i++) s.SetFloat("f" + i, Floats[i]);
        s.SetString("Awkward", Awkward);
        s.SetString("Empty", "");
        s.SetString("key with\ttab", "v");
    }

    static void AssertFilled(PreferenceStore s)
    {
        Assert.Equal(1250, s.GetInt("Coins"));
        Assert.Equal(-42, s.GetInt("Negative"));
        Assert.Equal(int.MinValue, s.GetInt("Min"));
        for (int i = 0; i < Floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(Floats[i]), BitConverter.SingleToInt32Bits(s.GetFloat("f" + i)));
        Assert.Equal(Awkward, s.GetString("Awkward"));
        Assert.True(s.HasKey("Empty"));
        Assert.Equal("v", s.GetString("key with\ttab"));
    }

    [Theory]
    [InlineData("de-DE", "ar-SA")]
    [InlineData("tr-TR", "de-DE")]
    [InlineData("ar-SA", "tr-TR")]
    [InlineData("ar-SA", "")]
    public void ValuesRoundTripExactlyWhateverTheCulture(string writeCulture, string readCulture)
    {
        // The culture would outlive this test on its thread, so it is put back in the finally
        // block even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        using var dir = new TempFolder();
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(writeCulture);
            // The block disposes the writer before the culture changes and the folder is reopened;
            // left open, it would still hold the lock.
            using (var s = FilePreferenceStore.Open(dir.Path))
            {
                Fill(s);
                // Deleting a key that was never set must neither fail nor leave an entry behind.
                s.DeleteKey("Missing");
                s.Save();
            }
            CultureInfo.CurrentCulture = new CultureInfo(readCulture);
            using var again = FilePreferenceStore.Open(dir.Path);
            AssertFilled(again);
            Assert.False(again.HasKey("Missing"));
            Assert.Equal(0, again.GetInt("Missing"));
            Assert.Equal(7, again.GetInt("Missing", 7));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void SaveKeepsThePreviousCopyAsBackupAndLeavesNoTemporaryFile()
    {
        using var dir = new TempFolder();
        using var s = FilePreferenceStore.Open(dir.Path);
        s.SetInt("Coins", 1);
        s.Save();
        s.SetInt("Coins", 2);
        s.Save();
        // The list is exact, so a leftover temporary file would fail here. The second save has
        // moved the first one's content, Coins 1, to the backup, and Generation has counted both
        // saves.
        Assert.Equal(new[] { FilePreferenceStore.LockName, FilePreferenceStore.BackupName, FilePreferenceStore.FileName }, dir.Names());
        Assert.True(PreferenceFile.TryParse(File.ReadAllBytes(s.BackupPath), out var backup, out _));
        Assert.Equal(1, backup.Values["Coins"]);
        Assert.Equal(2, s.Generation);
        Assert.False(s.Dirty);
    }

    /// <summary>
    /// Each action receives the main file's path and spoils it in its own way. "value edited" turns
    /// the saved Coins 2 into 9 and leaves well-formed text, so it is caught only if reading checks
    /// the content as a whole and not just the syntax of its lines.
    /// </summary>
    public static TheoryData<string, Action<string>> Damages => new()
    {
        { "truncated", p => { var b = File.ReadAllBytes(p); File.WriteAllBytes(p, b[..(b.Length / 2)]); } },
        { "empty", p => File.WriteAllBytes(p, Array.Empty<byte>()) },
        { "flipped byte", p => { var b = File.ReadAllBytes(p); b[b.Length / 3] ^= 0x04; File.WriteAllBytes(p, b); } },
        { "value edited", p => File.WriteAllText(p, File.ReadAllText(p).Replace("\t2\n", "\t9\n")) },
        { "garbage", p => File.WriteAllBytes(p, new byte[] { 0xff, 0xfe, 0x00, 0x0a }) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damage, Action<string> spoil)
    {
        using var dir = new TempFolder();
        using (var s = FilePreferenceStore.Open(dir.Path))
        {
            // After two saves the backup holds 1 and "first" and the main file 2 and "second".
            // Checking both keys later shows that the recovered values come from one save.
            s.SetInt("Coins", 1); s.SetString("Name", "first"); s.Save();
            s.SetInt("Coins", 2); s.SetString("Name", "second"); s.Save();
        }
        spoil(dir.File(FilePreferenceStore.FileName));
        // Taken before reopening, because Open moves the damaged file away; the copy set aside
        // must match these bytes exactly.
        var spoiled = File.ReadAllBytes(dir.File(FilePreferenceStore.FileName));

        var log = new Log();
        using var again = FilePreferenceStore.Open(dir.Path, log);
        Assert.Equal(1, again.GetInt("Coins"));
        Assert.Equal("first", again.GetString("Name"));
        var aside = Assert.Single(again.SetAside);
        Assert.StartsWith("preferences.damaged-", Path.GetFileName(aside));
        Assert.Equal(spoiled, File.ReadAllBytes(aside));
        Assert.True(log.Contains("damaged"), damage);
        Assert.True(log.Contains("restored from 'preferences.bak'"), damage);
        // A good main file is back at once, holding the recovered values.
        Assert.True(PreferenceFile.TryParse(File.ReadAllBytes(again.FilePath), out var main, out _));
        Assert.Equal(1, main.Values["Coins"]);
    }

    [Fact]
    public void WithEveryCopyDamagedTheGameStartsFreshAndKeepsTheFiles()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(FilePreferenceStore.FileName), "not a store");
        File.WriteAllText(dir.File(FilePreferenceStore.BackupName), "nor this");
        var log = new Log();
        using var s = FilePreferenceStore.Open(dir.Path, log);
        Assert.Empty(s.Keys);
        // Both unreadable files are kept under new names, and the store stays writable, so the
        // next save cannot overwrite them.
        Assert.Equal(2, s.SetAside.Count);
        Assert.All(s.SetAside, p => Assert.True(File.Exists(p)));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("fresh progress"));
        Assert.False(s.ReadOnly);
        Assert.True(s.StartedAfresh);
    }

    [FullDiskFact]
    public void ANewFolderOnAFullDiskClosesCleanlyAndTheLogSaysWhatCouldNotBeWritten()
    {
        using var disk = FullDisk.Make();
        var log = new Log();
        var store = FilePreferenceStore.Open(disk.Folder, log);
        Assert.Equal(PreferenceStoreMode.Writable, store.Mode);   // the lock holds although its file stays empty
        Assert.True(log.Contains($"lock file '{FilePreferenceStore.LockName}' could not be written"));
        store.SetInt("Coins", 10);
        // A failed save does not throw; it is reported through LastError, and the change is still
        // pending when Dispose runs and logs the loss.
        store.Save();
        Assert.NotNull(store.LastError);

        store.Dispose();

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("could not be written to 'preferences.dat' before closing"));
        Assert.Equal(PreferenceStoreMode.Closed, store.Mode);
        using var next = FilePreferenceStore.Open(disk.Folder);
        Assert.Equal(PreferenceStoreMode.Writable, next.Mode);   // the lock was given back
    }

    public enum FolderAt { MainAtOpen, BackupAtOpen, MainWhileRunning, BackupWhileRunning }

    [Theory]
    [InlineData(FolderAt.MainAtOpen)]
    [InlineData(FolderAt.BackupAtOpen)]
    [InlineData(FolderAt.MainWhileRunning)]
    [InlineData(FolderAt.BackupWhileRunning)]
    public void AFolderStandingWhereAFileBelongsIsSetAsideAndSavesGoOn(FolderAt where)
    {
        using var dir = new TempFolder();
        var name = where is FolderAt.MainAtOpen or FolderAt.MainWhileRunning ? FilePreferenceStore.FileName : FilePreferenceStore.BackupName;
        // Only MainAtOpen skips this earlier save, so it has no copy to load and is the one case
        // expected to start afresh.
        if (where != FolderAt.MainAtOpen)
            using (var s = FilePreferenceStore.Open(dir.Path)) { s.SetInt("Coins", 1); s.Save(); }
        // Puts a folder where the file was. The file has to go first, since a directory cannot be
        // created over it, and the note inside lets the end of the test prove that the folder's
        // content survived.
        void Block()
        {
            if (File.Exists(dir.File(name))) File.Delete(dir.File(name));
            File.WriteAllText(Directory.CreateDirectory(dir.File(name)).FullName + "/note.txt", "someone's folder");
        }
        if (where is FolderAt.MainAtOpen or FolderAt.BackupAtOpen) Block();

        var log = new Log();
        using var store = FilePreferenceStore.Open(dir.Path, log);
        Assert.Equal(where == FolderAt.MainAtOpen, store.StartedAfresh);
        if (where is FolderAt.MainWhileRunning or FolderAt.BackupWhileRunning) Block();
        // Two rounds are needed because a backup is made from an existing main file: with the main
        // file blocked, round 2 writes a new one and round 3 moves that to the backup.
        for (int round = 2; round <= 3; round++)
        {
            store.SetInt("Coins", round);
            store.Save();
            Assert.Null(store.LastError);
        }

        Assert.True(PreferenceFile.TryParse(File.ReadAllBytes(store.FilePath), out var main, out _));
        Assert.Equal(3, main.Values["Coins"]);
        // File.Exists is false for a directory, so this also shows that a folder no longer stands
        // in the backup's place.
        Assert.True(File.Exists(store.BackupPath));
        // The folder and what it held are kept, under a name that says what happened.
        var aside = Assert.Single(store.SetAside);
        Assert.StartsWith("preferences.damaged-", Path.GetFileName(aside));
        Assert.Equal("someone's folder", File.ReadAllText(Path.Combine(aside, "note.txt")));
        Assert.True(log.Contains("it is a folder, not a file"));
    }

    [Fact]
    public void ACompleteTemporaryFileFromAnInterruptedSaveIsTheNewestCopy()
    {
        using var dir = new TempFolder();
        using (var s = FilePreferenceStore.Open(dir.Path)) { s.SetInt("Coins", 1); s.Save(); s.SetInt("Coins", 2); s.Save(); }
        // Cut off after the flush of save 3 and the move of the main file to the backup, before the rename.
        var values = new Dictionary<string, object> { ["Coins"] = 3 };
        // This leaves no main file, Coins 2 in the backup and a complete temporary file with Coins
        // 3 and generation 3. Open must prefer the last, and since nothing is damaged, SetAside
        // stays empty.
        File.Move(dir.File(FilePreferenceStore.FileName), dir.File(FilePreferenceStore.BackupName), overwrite: true);
        File.WriteAllBytes(dir.File(FilePreferenceStore.TempName), PreferenceFile.Serialize(values, 3));

        using var again = FilePreferenceStore.Open(dir.Path);
        Assert.Equal(3, again.GetInt("Coins"));
        Assert.DoesNotContain(FilePreferenceStore.TempName, dir.Names());
        Assert.Empty(again.SetAside);
    }

    [Fact]
    public void ATornTemporaryFileIsIgnoredAndRemoved()
    {
        using var dir = new TempFolder();
        using (var s = FilePreferenceStore.Open(dir.Path)) { s.SetInt("Coins", 5); s.Save(); }
        // Generation 2 would beat the saved generation 1, but the last ten bytes are cut off, so
        // the newer number must not be enough to win.
        var torn = PreferenceFile.Serialize(new Dictionary<string, object> { ["Coins"] = 6 }, 2);
        File.WriteAllBytes(dir.File(FilePreferenceStore.TempName), torn[..(torn.Length - 10)]);
        using var again = FilePreferenceStore.Open(dir.Path);
        Assert.Equal(5, again.GetInt("Coins"));
        Assert.DoesNotContain(FilePreferenceStore.TempName, dir.Names());
    }

    [Fact]
    public void ASecondCopyReadsTheSavesButNeverWritesThem()
    {
        using var dir = new TempFolder();
        using var first = FilePreferenceStore.Open(dir.Path);
        first.SetInt("Coins", 100);
        first.Save();
        var log = new Log();
        // Opened while the first store still holds the lock, which makes this one read-only.
        using (var second = FilePreferenceStore.Open(dir.Path, log))
        {
            Assert.Equal(PreferenceStoreMode.AnotherCopyRunning, second.Mode);
            Assert.True(second.ReadOnly);
            Assert.Equal(100, second.GetInt("Coins"));
            second.SetInt("Coins", 999);
            Assert.Equal(999, second.GetInt("Coins"));   // kept in memory for this window
            second.Save();
            Assert.True(log.Contains("Another copy"));
        }
        // The owner must still be able to save after the second store has come and gone. The third
        // then finds 100 and 3, not the 999 that lived only in the second one's memory.
        first.SetInt("Gems", 3);
        first.Save();
        first.Dispose();
        using var third = FilePreferenceStore.Open(dir.Path);
        Assert.False(third.ReadOnly);   // the lock was given back
        Assert.Equal(100, third.GetInt("Coins"));
        Assert.Equal(3, third.GetInt("Gems"));
    }

    [Fact]
    public void AnUnusableFolderGivesAnInMemoryStoreInsteadOfAFailure()
    {
        using var dir = new TempFolder();
        // No directory can be created beneath an ordinary file, so this path is unusable whatever
        // rights the test runs with.
        var blocker = dir.File("occupied");
        File.WriteAllText(blocker, "a file where the folder should be");
        var log = new Log();
        using var s = FilePreferenceStore.Open(Path.Combine(blocker, "gallop"), log);
        Assert.Equal(PreferenceStoreMode.FolderUnavailable, s.Mode);
        s.SetInt("Coins", 4);
        s.Save();
        Assert.Equal(4, s.GetInt("Coins"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheFileIsPlainInvariantText()
    {
        var before = CultureInfo.CurrentCulture;
        using var dir = new TempFolder();
        try
        {
            // A writer that formatted numbers by the current culture could emit another decimal
            // separator or minus sign here, and the exact lines below would not be found.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            using var s = FilePreferenceStore.Open(dir.Path);
            s.SetFloat("MusicVol", 0.5f);
            s.SetInt("Coins", -3);
            s.Save();
            var text = Encoding.UTF8.GetString(File.ReadAllBytes(s.FilePath));
            Assert.Contains("f\tMusicVol\t0.5\n", text);
            Assert.Contains("i\tCoins\t-3\n", text);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }
}
