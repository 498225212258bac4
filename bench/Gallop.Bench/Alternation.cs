using System.Diagnostics;

namespace Gallop.Bench;

/// <summary>
/// Blocks of frames under different settings, each block of a variant between two blocks of the reference,
/// round after round in one run: a variant's change is its block's processor time per frame minus the mean of
/// the reference blocks on either side, so the machine's changing load and the case's changing view cancel out.
/// </summary>
sealed class Alternation
{
    const int Settle = 3;

    /// <summary>A setting to measure: applied before its block's frames, undone (by the next apply) after them.</summary>
    public sealed class Variant(string name, Action<WindowLoop> apply, Action<WindowLoop, int>? after = null)
    {
        public string Name => name;
        public Action<WindowLoop> Apply => apply;
        public Action<WindowLoop, int>? After => after;
    }

    public sealed class Result
    {
        public List<double> Cpu { get; } = new();
        public List<double> Wall { get; } = new();
        public List<double> Delta { get; } = new();
    }

    public Result Reference { get; } = new();
    public Dictionary<Variant, Result> Results { get; } = new();

    public void Run(WindowLoop loop, Variant reference, IReadOnlyList<Variant> variants, int rounds, int blockFrames)
    {
        var order = new List<Variant>();
        for (int r = 0; r < rounds; r++)
            foreach (var v in variants) { order.Add(reference); order.Add(v); }
        order.Add(reference);
        var cpu = new double[order.Count];
        for (int b = 0; b < order.Count; b++)
        {
            var v = order[b];
            v.Apply(loop);
            for (int i = 0; i < Settle; i++) loop.Step();
            var sw = Stopwatch.StartNew();
            double c0 = ProcessClock.Milliseconds();
            for (int i = 0; i < blockFrames; i++) loop.Step();
            cpu[b] = (ProcessClock.Milliseconds() - c0) / blockFrames;
            double wall = sw.Elapsed.TotalMilliseconds / blockFrames;
            v.After?.Invoke(loop, blockFrames);
            var result = ResultOf(v, reference);
            result.Cpu.Add(cpu[b]);
            result.Wall.Add(wall);
        }
        reference.Apply(loop);
        for (int b = 1; b < order.Count - 1; b += 2)
            ResultOf(order[b], reference).Delta.Add(cpu[b] - (cpu[b - 1] + cpu[b + 1]) / 2);
    }

    Result ResultOf(Variant v, Variant reference)
    {
        if (ReferenceEquals(v, reference)) return Reference;
        if (!Results.TryGetValue(v, out var r)) Results[v] = r = new Result();
        return r;
    }

    public static double Median(IEnumerable<double> values)
    {
        var a = values.ToArray();
        return a.Length == 0 ? 0 : FrameStats.Summarise(a, a.Length).Median;
    }
}
