/*
 * Turns each setting text into a variant, opens one window loop for the case, warms it up and lets
 * Alternation interleave the blocks, then prints a line per setting. The first setting is the
 * reference the others are measured against. Returns 0 when done, 2 for a setting that does not
 * parse and 1 when the loop cannot open.
 */
using System.Globalization;

namespace Gallop.Bench;

/// <summary>
/// Settings against each other in one run: blocks under each setting between blocks under the first, round after
/// round (see <see cref="Alternation"/>). A setting is a comma list of key=value (see <see cref="WindowSetting"/>).
/// </summary>
static class CompareBench
{
    public static int Run(IBenchCase bench, IReadOnlyList<string> settings, int blockFrames, int rounds, bool shadows)
    {
        var variants = new List<Alternation.Variant>();
        // Parsed in full before the window opens, so a mistyped setting ends the run early.
        foreach (var setting in settings)
        {
            var apply = WindowSetting.Parse(setting, out var error);
            if (apply == null) { Console.Error.WriteLine($"Gallop.Bench: {error}"); return 2; }
            variants.Add(new Alternation.Variant(setting, apply));
        }
        using var loop = WindowLoop.Open(bench, shadows, out var openError);
        if (loop == null) { Console.Error.WriteLine($"Gallop.Bench: {openError}"); return 1; }
        // Unmeasured frames, so that start-up work stays out of the first block.
        for (int i = 0; i < 120; i++) loop.Step();
        var run = new Alternation();
        run.Run(loop, variants[0], variants.Skip(1).ToList(), rounds, blockFrames);
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine($"# case {bench.Name}: compare, {rounds} rounds of {blockFrames}-frame blocks; change from the blocks of the first setting beside each block (median, least and most)");
        // Frames per second come from the median wall time: 20 ms gives 50.
        Console.WriteLine(string.Format(inv, "{0,-36} cpu_ms={1,6:0.0}                        fps={2,5:0.0}", settings[0],
            Alternation.Median(run.Reference.Cpu), 1000 / Alternation.Median(run.Reference.Wall)));
        foreach (var v in variants.Skip(1))
        {
            // Needs at least one round, as only a measured block creates the variant's entry.
            var r = run.Results[v];
            Console.WriteLine(string.Format(inv, "{0,-36} cpu_ms={1,6:0.0} delta={2,6:0.0} ({3:0.0}..{4:0.0}) fps={5,5:0.0}",
                v.Name, Alternation.Median(r.Cpu), Alternation.Median(r.Delta), r.Delta.Min(), r.Delta.Max(), 1000 / Alternation.Median(r.Wall)));
        }
        return 0;
    }
}
