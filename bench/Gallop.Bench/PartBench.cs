using System.Diagnostics;
using System.Globalization;
using Gallop.Desktop.Rendering;

namespace Gallop.Bench;

/// <summary>
/// What each part of the frame costs, measured two ways in one run. Left out: blocks of frames with one part
/// switched off alternate with blocks of the full frame, round after round, and a part's cost is its block's
/// processor time per frame minus that of the full blocks on either side (so the machine's changing load and
/// the case's changing view cancel out). Timed: blocks in which the driver is made to finish after every part
/// and each part's processor and wall time is added up.
/// </summary>
static class PartBench
{
    sealed record Variant(string Name, RenderPart Parts, bool Timed = false);

    static readonly Variant[] variants =
    {
        new("no shadows", RenderPart.All & ~RenderPart.Shadows),
        new("no terrain", RenderPart.All & ~RenderPart.Terrain),
        new("no props", RenderPart.All & ~RenderPart.Props),
        new("no actors", RenderPart.All & ~RenderPart.Actors),
        new("no sky", RenderPart.All & ~RenderPart.Sky),
        new("no particles", RenderPart.All & ~RenderPart.Particles),
        new("no ui", RenderPart.All & ~RenderPart.Ui),
        new("empty frame", RenderPart.None),
        new("timed", RenderPart.All, Timed: true),
    };

    static readonly RenderPart[] timedParts =
    {
        RenderPart.Shadows, RenderPart.Clear, RenderPart.Actors, RenderPart.Props, RenderPart.Terrain, RenderPart.Sky,
        RenderPart.Transparent, RenderPart.Particles, RenderPart.Ui, RenderPart.Present,
    };

    const int Settle = 3;

    public static int Run(IBenchCase bench, int blockFrames, int rounds, bool shadows)
    {
        using var loop = WindowLoop.Open(bench, shadows, out var error);
        if (loop == null) { Console.Error.WriteLine($"Gallop.Bench: {error}"); return 1; }
        for (int i = 0; i < 120; i++) loop.Step();
        var timer = new PartTimer();
        var full = new List<(double Cpu, double Wall)>();
        var left = new List<(double Cpu, double Wall)>[variants.Length];
        var timedCpu = new List<double>[PartTimer.Slots];
        var timedWall = new List<double>[PartTimer.Slots];
        for (int s = 0; s < PartTimer.Slots; s++) { timedCpu[s] = new(); timedWall[s] = new(); }
        var deltas = new List<double>[variants.Length];
        for (int v = 0; v < variants.Length; v++) { left[v] = new(); deltas[v] = new(); }
        // Blocks in order: full, variant 0, full, variant 1, ..., round after round, and one last full block.
        var order = new List<(int Variant, double Cpu, double Wall)>();
        for (int r = 0; r < rounds; r++)
            for (int v = 0; v < variants.Length; v++)
            {
                order.Add((-1, 0, 0));
                order.Add((v, 0, 0));
            }
        order.Add((-1, 0, 0));
        for (int b = 0; b < order.Count; b++)
        {
            int v = order[b].Variant;
            var variant = v < 0 ? null : variants[v];
            loop.Window.Parts = variant?.Parts ?? RenderPart.All;
            loop.Timer = null;
            for (int i = 0; i < Settle; i++) loop.Step();
            if (variant is { Timed: true }) { timer.Reset(); loop.Timer = timer; }
            var (cpu, wall) = Block(loop, blockFrames);
            order[b] = (v, cpu, wall);
            if (v < 0) full.Add((cpu, wall)); else left[v].Add((cpu, wall));
            if (variant is { Timed: true })
                foreach (var part in timedParts)
                {
                    timedCpu[Slot(part)].Add(timer.Cpu(part) / blockFrames);
                    timedWall[Slot(part)].Add(timer.Wall(part) / blockFrames);
                }
        }
        loop.Window.Parts = RenderPart.All;
        loop.Timer = null;
        for (int b = 1; b < order.Count - 1; b += 2)
            deltas[order[b].Variant].Add(order[b].Cpu - (order[b - 1].Cpu + order[b + 1].Cpu) / 2);

        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine($"# case {bench.Name}: parts, {rounds} rounds of {blockFrames}-frame blocks, shadows {(loop.Window.ShadowsActive ? "on" : "off")}");
        Console.WriteLine("# left out: processor ms per frame of the frame without the part, and the change from the full blocks beside it (median, least and most)");
        var fullCpu = Median(full.Select(f => f.Cpu));
        Console.WriteLine(string.Format(inv, "full frame     cpu_ms={0,6:0.0}               fps={1,5:0.0}", fullCpu, 1000 / Median(full.Select(f => f.Wall))));
        for (int v = 0; v < variants.Length; v++)
        {
            if (variants[v].Timed) continue;
            var d = deltas[v];
            Console.WriteLine(string.Format(inv, "{0,-15}cpu_ms={1,6:0.0} delta={2,6:0.0} ({3:0.0}..{4:0.0}) fps={5,5:0.0}",
                variants[v].Name, Median(left[v].Select(l => l.Cpu)), Median(d), d.Min(), d.Max(), 1000 / Median(left[v].Select(l => l.Wall))));
        }
        int timedIndex = Array.FindIndex(variants, x => x.Timed);
        Console.WriteLine(string.Format(inv, "# timed: the driver finishes after each part ({0}); processor and wall ms per frame, medians; whole frame cpu_ms={1:0.0}",
            ProcessClock.Precise && GlFinish.Available ? "per-part clock" : "NOT AVAILABLE here, figures are meaningless",
            Median(left[timedIndex].Select(l => l.Cpu))));
        foreach (var part in timedParts)
            Console.WriteLine(string.Format(inv, "{0,-12} cpu_ms={1,6:0.00} wall_ms={2,6:0.00}", part.ToString().ToLowerInvariant(),
                Median(timedCpu[Slot(part)]), Median(timedWall[Slot(part)])));
        return 0;
    }

    static int Slot(RenderPart part) => System.Numerics.BitOperations.TrailingZeroCount((int)part);

    static (double Cpu, double Wall) Block(WindowLoop loop, int frames)
    {
        var sw = Stopwatch.StartNew();
        double c0 = ProcessClock.Milliseconds();
        for (int i = 0; i < frames; i++) loop.Step();
        return ((ProcessClock.Milliseconds() - c0) / frames, sw.Elapsed.TotalMilliseconds / frames);
    }

    static double Median(IEnumerable<double> values)
    {
        var a = values.ToArray();
        return a.Length == 0 ? 0 : FrameStats.Summarise(a, a.Length).Median;
    }
}
