/*
 * Checks that two logs opened on one folder do not mix their lines, and that a later run goes back
 * to the main file. The first LogFile holds the main name while the second, opened before the
 * first is disposed, gets another. Both are written in turn, disposed and read back, and then a
 * third is opened on the same folder. The order of opening and disposing is what the test is
 * about, so it must not be rearranged.
 */
using Gallop.Desktop.Platform;
using Gallop.Engine.Platform;

namespace Gallop.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void Two_copies_on_one_folder_each_keep_every_line_of_their_own()
    {
        var folder = Path.Combine(Path.GetTempPath(), "gallop-log-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var first = LogFile.Open(folder, new Log())!;
            // This line is logged before any file exists for it; opening the file with this log
            // must still bring it into the file.
            var earlier = new Log();
            earlier.Info("written before the file was open");
            var second = LogFile.Open(folder, earlier)!;
            Assert.NotEqual(first.FilePath, second.FilePath);
            // Lines of different lengths, interleaved, as two running copies write them.
            for (int i = 0; i < 50; i++)
            {
                first.Write(LogLevel.Info, $"first copy line {i}");
                second.Write(LogLevel.Warning, $"second {i} " + new string('x', i));
            }
            first.Dispose();
            second.Dispose();

            var firstLines = File.ReadAllLines(Path.Combine(folder, LogFile.FileName));
            var secondLines = File.ReadAllLines(second.FilePath);
            // Only the copy's own lines are picked, since a log may hold others, and Text strips
            // the time and level before comparing.
            Assert.Equal(Enumerable.Range(0, 50).Select(i => $"first copy line {i}"), firstLines.Where(l => l.Contains("first copy")).Select(Text));
            Assert.Equal(Enumerable.Range(0, 50).Select(i => $"second {i} " + new string('x', i)), secondLines.Where(l => l.Contains("second ")).Select(Text));
            Assert.DoesNotContain(firstLines, l => l.Contains("second "));
            Assert.Contains(secondLines, l => l.EndsWith("written before the file was open", StringComparison.Ordinal));
            Assert.Contains(secondLines, l => l.Contains($"this copy writes {Path.GetFileName(second.FilePath)}"));

            // Once the first copy has ended, the next run writes the main log again, after what was there.
            var third = LogFile.Open(folder, new Log())!;
            Assert.Equal(Path.Combine(folder, LogFile.FileName), third.FilePath);
            third.Write(LogLevel.Info, "third run");
            third.Dispose();
            var again = File.ReadAllLines(third.FilePath);
            // The earlier lines must still stand unchanged at the start, which proves the file was
            // appended to and not started afresh.
            Assert.Equal(firstLines, again[..firstLines.Length]);
            Assert.EndsWith("third run", again[^1]);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    // "12:34:56.789 Info    text" → "text"
    static string Text(string line) => line[(line.IndexOf(' ') + 1)..][8..];
}
