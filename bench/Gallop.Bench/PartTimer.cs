using System.Diagnostics;
using System.Numerics;
using Gallop.Desktop.Rendering;

namespace Gallop.Bench;

/// <summary>
/// Times each part of the frame: as the renderer says a part is handed over, the driver is made to finish it,
/// and the processor time (all threads) and wall time since the previous part are added to this part's total.
/// Finishing after every part stops the driver from overlapping parts, so the totals are a little higher than
/// in a normal frame; the switched-off figures are the ones to judge savings by.
/// </summary>
sealed class PartTimer : IPartProbe
{
    public const int Slots = 11;
    readonly double[] cpu = new double[Slots], wall = new double[Slots];
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastCpu, lastWall;

    /// <summary>Starts a frame's timing: what comes before (the world's frame) is not counted.</summary>
    public void Start()
    {
        GlCalls.Finish();
        lastCpu = ProcessClock.Milliseconds();
        lastWall = clock.Elapsed.TotalMilliseconds;
    }

    public void Done(RenderPart part)
    {
        GlCalls.Finish();
        double c = ProcessClock.Milliseconds(), w = clock.Elapsed.TotalMilliseconds;
        int slot = BitOperations.TrailingZeroCount((int)part);
        if (slot < Slots) { cpu[slot] += c - lastCpu; wall[slot] += w - lastWall; }
        lastCpu = c;
        lastWall = w;
    }

    public double Cpu(RenderPart part) => cpu[BitOperations.TrailingZeroCount((int)part)];
    public double Wall(RenderPart part) => wall[BitOperations.TrailingZeroCount((int)part)];

    public void Reset()
    {
        Array.Clear(cpu);
        Array.Clear(wall);
    }
}
