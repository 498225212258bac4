/*
 * Opens one window on the case and hands Alternation a full-frame reference, a variant for each
 * mask in LeftOut and one timed variant. They all act on the same loop, so each sets both the
 * window's parts and the timer, whatever ran before it. The timed variant sums into one shared
 * PartTimer and turns its totals into per-frame figures, filed by the part's bit position. The
 * report then prints the left-out figures and the timed ones as two tables.
 */
using System.Globalization;
using Gallop.Desktop.Rendering;

namespace Gallop.Bench;

/// <summary>
/// What each part of the frame costs, measured two ways in one run (see <see cref="Alternation"/>). Left out:
/// blocks with one part switched off between blocks of the full frame. Timed: blocks in which the driver is made
/// to finish after every part and each part's processor and wall time is added up.
/// </summary>
static class PartBench
{
    /// <summary>
    /// Each mask is All with one bit cleared, so the drop against the full frame is that part's
    /// cost; None shows what remains with no part selected.
    /// </summary>
    static readonly (string Name, RenderPart Parts)[] LeftOut =
    {
        ("no shadows", RenderPart.All & ~RenderPart.Shadows),
        ("no terrain", RenderPart.All & ~RenderPart.Terrain),
        ("no props", RenderPart.All & ~RenderPart.Props),
        ("no actors", RenderPart.All & ~RenderPart.Actors),
        ("no sky", RenderPart.All & ~RenderPart.Sky),
        ("no particles", RenderPart.All & ~RenderPart.Particles),
        ("no ui", RenderPart.All & ~RenderPart.Ui),
        ("empty frame", RenderPart.None),
    };

    /// <summary>
    /// The timed table prints in this order. Each entry must be a single flag whose bit position is
    /// below PartTimer.Slots, because that position indexes the timer's arrays and the lists in
    /// Run.
    /// </summary>
    static readonly RenderPart[] TimedParts =
    {
        RenderPart.Shadows, RenderPart.Clear, RenderPart.Actors, RenderPart.Props, RenderPart.Terrain, RenderPart.Sky,
        RenderPart.Transparent, RenderPart.Particles, RenderPart.Upscale, RenderPart.Ui, RenderPart.Present,
    };

    public static int Run(IBenchCase bench, int blockFrames, int rounds, bool shadows, Action<WindowLoop>? setting)
    {
        using var loop = WindowLoop.Open(bench, shadows, out var error);
        if (loop == null) { Console.Error.WriteLine($"Gallop.Bench: {error}"); return 1; }
        setting?.Invoke(loop);
        // These frames run after the setting is applied and before any timer exists, so they enter
        // no figure.
        for (int i = 0; i < 120; i++) loop.Step();
        var timer = new PartTimer();
        var timedCpu = new List<double>[PartTimer.Slots];
        var timedWall = new List<double>[PartTimer.Slots];
        // Each list gains one per-frame mean whenever the timed callback runs, so the printed
        // medians are taken over those means, not over single frames.
        for (int s = 0; s < PartTimer.Slots; s++) { timedCpu[s] = new(); timedWall[s] = new(); }
        var full = new Alternation.Variant("full frame", l => { l.Window.Parts = RenderPart.All; l.Timer = null; });
        var variants = LeftOut.Select(p => new Alternation.Variant(p.Name, l => { l.Window.Parts = p.Parts; l.Timer = null; })).ToList();
        // The reset drops totals left from an earlier turn. Taking the timer off afterwards stops
        // later frames from being made to finish after each part.
        var timed = new Alternation.Variant("timed", l => { l.Window.Parts = RenderPart.All; timer.Reset(); l.Timer = timer; }, (l, frames) =>
        {
            foreach (var part in TimedParts)
            {
                timedCpu[Slot(part)].Add(timer.Cpu(part) / frames);
                timedWall[Slot(part)].Add(timer.Wall(part) / frames);
            }
            l.Timer = null;
        });
        variants.Add(timed);
        var run = new Alternation();
        run.Run(loop, full, variants, rounds, blockFrames);

        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine($"# case {bench.Name}: parts, {rounds} rounds of {blockFrames}-frame blocks, shadows {(loop.Window.ShadowsActive ? "on" : "off")}");
        Console.WriteLine("# left out: processor ms per frame of the frame without the part, and the change from the full blocks beside it (median, least and most)");
        Console.WriteLine(string.Format(inv, "full frame     cpu_ms={0,6:0.0}               fps={1,5:0.0}",
            Alternation.Median(run.Reference.Cpu), 1000 / Alternation.Median(run.Reference.Wall)));
        foreach (var v in variants)
        {
            // It ran in the same alternation but leaves no part out, so it has its own table
            // below.
            if (v == timed) continue;
            var r = run.Results[v];
            Console.WriteLine(string.Format(inv, "{0,-15}cpu_ms={1,6:0.0} delta={2,6:0.0} ({3:0.0}..{4:0.0}) fps={5,5:0.0}",
                v.Name, Alternation.Median(r.Cpu), Alternation.Median(r.Delta), r.Delta.Min(), r.Delta.Max(), 1000 / Alternation.Median(r.Wall)));
        }
        Console.WriteLine(string.Format(inv, "# timed: the driver finishes after each part ({0}); processor and wall ms per frame, medians; whole frame cpu_ms={1:0.0}",
            ProcessClock.Precise && GlCalls.Finish() ? "per-part clock" : "NOT AVAILABLE here, figures are meaningless",
            Alternation.Median(run.Results[timed].Cpu)));
        foreach (var part in TimedParts)
            Console.WriteLine(string.Format(inv, "{0,-12} cpu_ms={1,6:0.00} wall_ms={2,6:0.00}", part.ToString().ToLowerInvariant(),
                Alternation.Median(timedCpu[Slot(part)]), Alternation.Median(timedWall[Slot(part)])));
        return 0;
    }

    /// <summary>
    /// The bit index of a single flag: a value of 8 gives slot 3.
    /// </summary>
    static int Slot(RenderPart part) => System.Numerics.BitOperations.TrailingZeroCount((int)part);
}
