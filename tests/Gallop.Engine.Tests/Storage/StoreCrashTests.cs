/*
 * Runs a separate writer program against a real store folder and checks what can be read after it
 * is killed and while it is still saving. WriterRun starts the process, follows its "opened N" and
 * "saved N" lines in output callbacks, and sets ReachedTarget after enough saves. The tests wait
 * for that signal, and read LastSaved only after Kill has drained the output. AssertWholeRound
 * recomputes every value from the round number, so a mixture of two rounds fails.
 */
using System.Diagnostics;
using System.Globalization;
using Gallop.Engine.Storage;
using Xunit.Abstractions;

namespace Gallop.Engine.Tests.Storage;

/// <summary>
/// A child process saves in a loop and is killed at random moments; each time the store must reopen with one
/// whole saved round, no older than the last save the child finished.
/// </summary>
public class StoreCrashTests(ITestOutputHelper output)
{
    const int Kills = 40;
    const int Keys = 40;   // as the writer writes them

    [Fact]
    public void AKilledWriterAlwaysLeavesACompleteSavedState()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Gallop.StoreCrashWriter.dll");
        Assert.True(File.Exists(writer), "the crash writer is built with the tests");
        // Printed so that the random choices can be repeated, though the exact instant of each
        // kill cannot.
        int seed = Environment.TickCount;
        var rng = new Random(seed);
        output.WriteLine($"seed {seed}");
        using var dir = new TempFolder();
        var clock = Stopwatch.StartNew();
        int expectedOpen = 0, recovered = 0, kills = 0;

        // One folder serves all the kills, so each writer continues from the state the last one
        // left. The loop ends at 40 kills or 50 seconds, and fewer than 30 fails the test at the
        // end.
        for (; kills < Kills && clock.Elapsed < TimeSpan.FromSeconds(50); kills++)
        {
            int target = rng.Next(1, 25);
            var run = WriterRun.Start(writer, dir.Path, target);
            Assert.True(run.ReachedTarget.Wait(TimeSpan.FromSeconds(20)), $"writer made no progress: {run.Describe()}");
            // Spread the kill over the next save's steps.
            var spin = Stopwatch.StartNew();
            double spinMs = rng.NextDouble() * 3;
            // A busy wait, because a sleep is too coarse to spread kills over a span of less than
            // 3 ms.
            while (spin.Elapsed.TotalMilliseconds < spinMs) { }
            run.Kill();

            // The writer must open at the round this process read after the previous kill; the
            // first one opens an empty folder at round 0.
            Assert.Equal(expectedOpen, run.Opened);
            var log = new Gallop.Engine.Platform.Log();
            // Disposed at the end of each pass, which frees the lock before the next writer
            // starts.
            using var store = FilePreferenceStore.Open(dir.Path, log);
            Assert.False(store.ReadOnly, "the killed writer's lock must be gone");
            int round = store.GetInt("round");
            // A save can reach the disk just before the kill and its line never be printed. With
            // LastSaved 12, both 12 and 13 are right, while 11 would be a lost save.
            Assert.InRange(round, run.LastSaved, run.LastSaved + 1);
            AssertWholeRound(store, round);
            if (log.Lines.Count > 0) recovered++;
            expectedOpen = round;
        }
        output.WriteLine($"{kills} kills in {clock.Elapsed.TotalSeconds:0.0} s, last round {expectedOpen}, {recovered} reopenings found an interrupted save");
        Assert.True(kills >= 30, $"only {kills} kills fitted in the time");
    }

    [Fact]
    public void WhileAnotherProcessOwnsTheFolderThisOneReadsWholeSavesAndWritesNothing()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Gallop.StoreCrashWriter.dll");
        using var dir = new TempFolder();
        var run = WriterRun.Start(writer, dir.Path, 5);
        try
        {
            Assert.True(run.ReachedTarget.Wait(TimeSpan.FromSeconds(20)), $"writer made no progress: {run.Describe()}");
            for (int look = 0; look < 20; look++)
            {
                // Opened while the other process is saving as fast as it can.
                using var second = FilePreferenceStore.Open(dir.Path);
                Assert.Equal(PreferenceStoreMode.AnotherCopyRunning, second.Mode);
                AssertWholeRound(second, second.GetInt("round"));
                // If this reached the disk, the final check would read -1, or the writer's own
                // data would be disturbed.
                second.SetInt("round", -1);
                second.Save();
                Assert.True(second.Dirty, "a store that may not write keeps its changes pending");
            }
        }
        finally { run.Kill(); }
        using var after = FilePreferenceStore.Open(dir.Path);
        Assert.False(after.ReadOnly);
        Assert.True(after.GetInt("round") >= run.LastSaved, "the reader's change never reached the disk");
    }

    /// <summary>
    /// There is one "round" key plus three for each index, 121 in all. For round 6 and index 3 the
    /// values are 6 * 7 + 3 = 45, 6 / 3 + 3 = 5 and "round 6 key 3".
    /// </summary>
    static void AssertWholeRound(FilePreferenceStore store, int round)
    {
        Assert.Equal(1 + 3 * Keys, store.Keys.Count());
        for (int k = 0; k < Keys; k++)
        {
            var n = k.ToString(CultureInfo.InvariantCulture);
            Assert.Equal(round * 7 + k, store.GetInt("int" + n));
            Assert.Equal(round / 3f + k, store.GetFloat("float" + n));
            Assert.Equal($"round {round} key {n}", store.GetString("text" + n));
        }
    }

    sealed class WriterRun
    {
        readonly Process process;
        readonly int target;
        int saves;

        WriterRun(Process process, int target) { this.process = process; this.target = target; }

        /// <summary>
        /// Also set when the output ends, so a writer that dies early does not hold the test for
        /// the full 20 seconds.
        /// </summary>
        public ManualResetEventSlim ReachedTarget { get; } = new();
        public int LastSaved { get; private set; }
        /// <summary>
        /// Stays -1 until an "opened" line arrives, which keeps a silent writer apart from one that
        /// opened at round 0.
        /// </summary>
        public int Opened { get; private set; } = -1;
        readonly List<string> lines = new();

        public static WriterRun Start(string writer, string folder, int target)
        {
            var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
            var psi = new ProcessStartInfo(string.IsNullOrEmpty(dotnet) ? "dotnet" : dotnet)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            psi.ArgumentList.Add(writer);
            psi.ArgumentList.Add(folder);
            var p = new Process { StartInfo = psi };
            var run = new WriterRun(p, target);
            p.OutputDataReceived += (_, e) => run.OnLine(e.Data);
            // Output and error lines arrive on different threads and List is not made for that, so
            // every use of it takes the lock.
            p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (run.lines) run.lines.Add("stderr: " + e.Data); };
            p.Start();
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            return run;
        }

        void OnLine(string? line)
        {
            if (line == null) { ReachedTarget.Set(); return; }   // the writer ended
            lock (lines) lines.Add(line);
            if (line.StartsWith("opened ", StringComparison.Ordinal)) Opened = int.Parse(line[7..], CultureInfo.InvariantCulture);
            else if (line.StartsWith("saved ", StringComparison.Ordinal))
            {
                LastSaved = int.Parse(line[6..], CultureInfo.InvariantCulture);
                // Counts the saves of this process only, whereas the printed round carries on from
                // earlier writers.
                if (++saves >= target) ReachedTarget.Set();
            }
        }

        public void Kill()
        {
            try { process.Kill(); } catch (InvalidOperationException) { }
            // The parameterless wait also drains the redirected output, so LastSaved is final.
            process.WaitForExit();
            process.Dispose();
        }

        public string Describe() { lock (lines) return string.Join(" | ", lines.TakeLast(5)); }
    }
}
