/*
 * Reads the command line, finds the case and passes it to one kind of run. Headless runs time the
 * world's frame alone, windowed runs step a WindowLoop and split its frame into phases, and the
 * load run times building a scene. Part and setting comparisons go to PartBench and CompareBench.
 * The plain runs play warm-up frames first, then fill arrays allocated beforehand, which
 * FrameStats reduces to the printed figures. The exit code is 0 after a run, 1 when no window
 * opens and 2 for bad arguments.
 */
using System.Diagnostics;
using System.Globalization;
using Gallop.Engine.Host;

namespace Gallop.Bench;

/// <summary>
/// Frame time and allocation of a scripted case. Headless it measures the world's frame; with --window it
/// also draws every frame in a real window and reports the frame rate.
/// </summary>
public static class Program
{
    /// <summary>
    /// The defaults named here are literals in Main (600, 40 and 5), so change both together.
    /// </summary>
    const string Usage =
        """
        Usage: Gallop.Bench --case NAME [--frames N] [--window] [--uncapped] [--no-shadows] [--screenshot FILE] [--level MODE:N] [--set SETTING]
               Gallop.Bench --case NAME --parts [--frames N] [--rounds R] [--no-shadows] [--set SETTING]
               Gallop.Bench --case NAME --compare SETTING SETTING... [--frames N] [--rounds R] [--no-shadows]
               Gallop.Bench --probe
               Gallop.Bench --list | --levels
          --levels          count what each level draws along its route (which level is the busiest)
          --frames N        measured frames after a warm-up (default 600)
          --window          draw in a 1280x720 window as the game does, and report fps
          --uncapped        with --window: do not hold the frame rate at 60
          --no-shadows      with --window: draw without the sun's shadow map
          --screenshot FILE with --window: save the last frame as a PNG
          --level MODE:N    a game case starts that level at once, as the game's --level does
          --set SETTING     with --window or --parts: draw with this setting (see --compare)
          --load            headless: time building the case's scene, fresh and then reloaded
          --probe           in a window: the game's first-start measurement of the machine, and the preset it picks
          --parts           in a window, uncapped: what each part of the frame costs, by leaving each out in
                            turn between full frames and by timing each part (N frames a block, default 40;
                            R rounds, default 5)
          --compare S...    in a window, uncapped: settings against the first one in alternating blocks (as
                            --parts); a setting is a comma list of key=value, "default" for the game's own
        """;

    /// <summary>
    /// Parsing finishes before anything is built, so a mistake in the arguments costs no scene
    /// load. The case is disposed however its run ends.
    /// </summary>
    public static int Main(string[] args)
    {
        string? name = null, shot = null, level = null, setting = null;
        // Zero frames means the option was not given, which lets each kind of run choose its own
        // default later.
        int frames = 0, rounds = 5;
        var compare = new List<string>();
        bool window = false, uncapped = false, shadows = true, load = false, parts = false;
        // A case whose guard fails, such as a value missing at the end or a count of 0, falls
        // through to default and is reported as a bad argument.
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--list":
                    // Listing, like --levels and --probe, returns as soon as it is met, so
                    // arguments after it are not read.
                    foreach (var c in BenchCatalog.All()) Console.WriteLine($"{c.Name,-12} {c.Description}");
                    return 0;
                case "--levels": return LevelCensus.Run();
                case "--case" when i + 1 < args.Length: name = args[++i]; break;
                // NumberStyles.None takes digits only, with no sign or spaces. The index moves
                // past the value only once the guard has accepted it.
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out frames) && frames > 0: i++; break;
                case "--window": window = true; break;
                case "--uncapped": uncapped = true; break;
                case "--no-shadows": shadows = false; break;
                case "--load": load = true; break;
                case "--parts": parts = true; break;
                case "--probe": return RunProbe();
                // Takes words up to the next one that starts with two dashes, so "--compare a b
                // --rounds 3" yields a and b and leaves --rounds to the loop.
                case "--compare":
                    while (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) compare.Add(args[++i]);
                    break;
                case "--rounds" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out rounds) && rounds > 0: i++; break;
                case "--screenshot" when i + 1 < args.Length: shot = args[++i]; break;
                case "--level" when i + 1 < args.Length: level = args[++i]; break;
                case "--set" when i + 1 < args.Length: setting = args[++i]; break;
                default:
                    Console.Error.WriteLine($"Gallop.Bench: bad argument '{args[i]}'\n\n{Usage}");
                    return 2;
            }
        }
        if (name == null) { Console.Error.WriteLine(Usage); return 2; }
        var bench = BenchCatalog.Find(name);
        if (bench == null) { Console.Error.WriteLine($"Gallop.Bench: no case '{name}' (see --list)"); return 2; }
        Action<WindowLoop>? apply = null;
        // Parse reports failure by returning null, while a null apply with no setting given simply
        // means nothing to change.
        if (setting != null && (apply = WindowSetting.Parse(setting, out var settingError)) == null)
        {
            Console.Error.WriteLine($"Gallop.Bench: {settingError}");
            return 2;
        }
        if (level != null)
        {
            if (bench is not Cases.GameCase game) { Console.Error.WriteLine($"Gallop.Bench: case '{name}' plays no level"); return 2; }
            // The level is stored on the case before Setup runs, since the case is what starts it.
            // Cases of other types are refused above.
            game.Level = Game.Level.LevelChoice.Parse(level, out var levelError);
            if (game.Level == null) { Console.Error.WriteLine($"Gallop.Bench: {levelError}"); return 2; }
        }
        try
        {
            // The order of these tests is the precedence: --load wins over --parts, and --parts
            // over --compare.
            if (load) return RunLoad(bench);
            if (parts) return PartBench.Run(bench, frames > 0 ? frames : 40, rounds, shadows, apply);
            if (compare.Count > 0) return CompareBench.Run(bench, compare, frames > 0 ? frames : 40, rounds, shadows);
            if (frames == 0) frames = 600;
            return window ? RunWindowed(bench, frames, uncapped, shadows, shot, apply) : RunHeadless(bench, frames);
        }
        finally { (bench as IDisposable)?.Dispose(); }
    }

    /// <summary>
    /// A quarter of the run, within limits: 600 frames warm up for 150, 40 for 30 and 2000 for 240.
    /// </summary>
    static int Warmup(int frames) => Math.Clamp(frames / 4, 30, 240);

    static int RunHeadless(IBenchCase bench, int frames)
    {
        using var host = new HeadlessHost(null, 1280, 720) { FailOnComponentError = false, FailOnGuardedFailure = false };
        bench.Setup(host);
        bench.Start(host);
        int warm = Warmup(frames);
        // Script frame numbers run on from here into the measured loop, so with 150 warm-up frames
        // the first measured one is number 150 and the scripted play is not restarted.
        for (int i = 0; i < warm; i++) { bench.BeforeFrame(host, i); host.Frame(); }
        var ms = new double[frames];
        long allocated = 0;
        int allocating = 0;
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            // Input is fed before the counter and the stopwatch are read, so the script's own time
            // and allocations stay out of the figures.
            bench.BeforeFrame(host, warm + i);
            // Counts this thread's allocations only; what other threads allocate does not show.
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            host.Frame();
            sw.Stop();
            long a = GC.GetAllocatedBytesForCurrentThread() - a0;
            allocated += a;
            if (a > 0) allocating++;
            ms[i] = sw.Elapsed.TotalMilliseconds;
        }
        Report(bench, ms, frames, allocated, host.World.ComponentErrors.Count);
        // A few frames that allocate are events (a button, a save, a scene); many are a frame's own work.
        Console.WriteLine($"alloc_frames={allocating}");
        return 0;
    }

    /// <summary>The first build of the case's scene in this process (cold: first-run code, painting), then reloads of it.</summary>
    static int RunLoad(IBenchCase bench)
    {
        using var host = new HeadlessHost(null, 1280, 720) { FailOnComponentError = false, FailOnGuardedFailure = false };
        var sw = Stopwatch.StartNew();
        // Start is not called, because playing on from the set-up is not part of loading. The one
        // frame after it is timed, so work put off until the first frame counts as load.
        bench.Setup(host);
        host.Frame();
        double fresh = sw.Elapsed.TotalMilliseconds;
        var scenes = host.World.Scenes;
        string name = scenes.Active.Name;
        var again = new double[5];
        for (int i = 0; i < again.Length; i++)
        {
            // Thirty untimed frames let the scene run between reloads, so each reload replaces one
            // that has been in play.
            for (int k = 0; k < 30; k++) host.Frame();
            sw.Restart();
            scenes.LoadNow(name);
            host.Frame();
            again[i] = sw.Elapsed.TotalMilliseconds;
        }
        // The 99th percentile is dropped because with five samples it is the same as the maximum.
        var (med, _, max) = FrameStats.Summarise(again, again.Length);
        Console.WriteLine($"# case {bench.Name}: loading \"{name}\"");
        Console.WriteLine(FormattableString.Invariant($"load_ms fresh={fresh:0} reload_median={med:0} reload_max={max:0}"));
        return 0;
    }

    /// <summary>
    /// The loop's frame times exclude the wait for the frame rate, while the intervals include it;
    /// that is why frame_ms and fps are reported from different arrays.
    /// </summary>
    static int RunWindowed(IBenchCase bench, int frames, bool uncapped, bool shadows, string? shot, Action<WindowLoop>? apply)
    {
        using var loop = WindowLoop.Open(bench, shadows, out var error);
        if (loop == null) { Console.Error.WriteLine($"Gallop.Bench: {error}"); return 1; }
        apply?.Invoke(loop);
        var world = loop.World;
        int warm = Warmup(frames);
        var ms = new double[frames];
        var intervals = new double[frames];
        var worldMs = new double[frames];
        var drawMs = new double[frames];
        var presentMs = new double[frames];
        var mainMs = new double[frames];
        long allocated = 0;
        var clock = Stopwatch.StartNew();
        double lastPresent = 0, cpu0 = 0;
        for (int i = 0; i < warm + frames; i++)
        {
            bool measured = i >= warm;
            // Taken at the first measured frame, so opening the window, set-up and warm-up add
            // nothing to the processor time.
            if (i == warm) cpu0 = ProcessClock.Milliseconds();
            // The span covers the whole step: script, input, world, drawing and presenting. This
            // is wider than the headless count, which takes the world's frame alone.
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            loop.Step(shot != null && i == warm + frames - 1 ? shot : null);
            long a1 = GC.GetAllocatedBytesForCurrentThread();
            if (!uncapped)
            {
                // Hold 60 frames a second as the game does, sleeping off what is left of the frame.
                double due = lastPresent + 1000.0 / 60.0;
                // Negative when the frame overran; then neither wait below runs. The next frame is
                // due from the actual end of this one, so lost time is not caught up.
                double left = due - clock.Elapsed.TotalMilliseconds;
                // Sleep can overshoot, so it stops about a millisecond short and the spin covers
                // the rest: with 10.4 ms left it sleeps 9.
                if (left > 1.5) Thread.Sleep((int)(left - 1));
                while (clock.Elapsed.TotalMilliseconds < due) Thread.SpinWait(50);
            }
            double now = clock.Elapsed.TotalMilliseconds;
            if (measured)
            {
                int k = i - warm;
                ms[k] = loop.TotalMs;
                intervals[k] = now - lastPresent;
                worldMs[k] = loop.WorldMs;
                drawMs[k] = loop.DrawMs;
                presentMs[k] = loop.PresentMs;
                mainMs[k] = loop.MainThreadMs;
                allocated += a1 - a0;
            }
            // Updated in warm-up too, so the first measured interval starts at the end of the last
            // warm-up frame.
            lastPresent = now;
        }
        // Covers everything between the measured frames as well, including the spin that holds 60
        // frames a second when the rate is capped.
        double cpu = ProcessClock.Milliseconds() - cpu0;
        Report(bench, ms, frames, allocated, world.ComponentErrors.Count);
        // The 1 % low is the rate of the slowest frames: the 99th percentile of the intervals between presents.
        var (medInterval, p99Interval, _) = FrameStats.Summarise(intervals, frames);
        // A median interval of 16.7 ms prints as about 60, and a 99th percentile of 20 ms as a low
        // of 50.
        Console.WriteLine(FormattableString.Invariant($"fps median={1000.0 / medInterval:0.0} low1={1000.0 / p99Interval:0.0}"));
        // Where the frame goes: the world's logic, handing the draws to the driver, and the driver finishing them.
        Console.WriteLine(FormattableString.Invariant(
            $"# phase_ms median: world={FrameStats.Summarise(worldMs, frames).Median:0.00} draw={FrameStats.Summarise(drawMs, frames).Median:0.00} present={FrameStats.Summarise(presentMs, frames).Median:0.00}"));
        // Processor time of all the process's threads (the software rasteriser's too): steadier than fps on a busy machine.
        // The main thread's share bounds the frame rate: it runs the world and the driver's vertex work.
        Console.WriteLine(FormattableString.Invariant(
            $"# cpu_ms_per_frame={cpu / frames:0.0} main_thread_ms median={FrameStats.Summarise(mainMs, frames).Median:0.00}"));
        Console.WriteLine($"# draw_calls={world.RenderCounters.DrawCalls} set_pass={world.RenderCounters.SetPassCalls} " +
                          $"vertices={world.RenderCounters.Vertices} shadows={(loop.Window.ShadowsActive ? "on" : "off")}");
        return 0;
    }

    /// <summary>
    /// Needs no case and plays no world: the window measures itself, with shadows on and no frame
    /// rate target.
    /// </summary>
    static int RunProbe()
    {
        using var window = Desktop.GameWindow.Open(1280, 720, false, true, withAudio: false, out var error, targetFps: 0);
        if (window == null) { Console.Error.WriteLine($"Gallop.Bench: {error}"); return 1; }
        var preset = window.MeasurePreset(out var probe);
        Console.WriteLine($"{probe.Describe()}: {preset}");
        return 0;
    }

    /// <summary>
    /// Shared by headless and windowed runs, so both print the same lines. Numbers use the
    /// invariant culture to keep a decimal point on any system.
    /// </summary>
    static void Report(IBenchCase bench, double[] ms, int frames, long allocated, int errors)
    {
        var (med, p99, max) = FrameStats.Summarise(ms, frames);
        Console.WriteLine($"# case {bench.Name}: {frames} frames");
        Console.WriteLine(FormattableString.Invariant($"frame_ms median={med:0.000} p99={p99:0.000} max={max:0.000}"));
        // The cast avoids integer division: 1000 bytes over 600 frames print as 2, not 1.
        Console.WriteLine(FormattableString.Invariant($"alloc_bytes_per_frame={allocated / (double)frames:0}"));
        if (errors > 0) Console.WriteLine($"# {errors} component error(s) during the run");
    }
}
