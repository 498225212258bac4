/*
 * Checks how routines wait for one another and what stepping them costs. A Waiter behaviour
 * supplies the routines, which log their progress in Calls or count steps in Ticks, and host
 * frames move them on. Each test runs a frame before starting its routines.
 */
using System.Collections;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Timing;

namespace Gallop.Engine.Tests.Timing;

public class RoutineRunnerTests
{
    sealed class Waiter : Behaviour
    {
        public readonly List<string> Calls = new();
        public int Ticks;

        public IEnumerator Inner()
        {
            Calls.Add("inner start");
            yield return new WaitSeconds(0.5f);
            Calls.Add("inner end");
        }

        public IEnumerator Outer(Routine other)
        {
            Calls.Add("outer waits");
            yield return other;
            Calls.Add("outer resumes");
        }

        public IEnumerator EveryFrame()
        {
            // The yield hands control back on each pass, so the endless loop takes one step at a
            // time.
            while (true) { Ticks++; yield return null; }
        }
    }

    [Fact]
    public void ARoutineYieldingAnotherWaitsUntilThatOneEnds()
    {
        var host = new HeadlessHost();
        var w = host.World.Create("w").AddComponent<Waiter>();
        host.Frame();
        var inner = w.StartRoutine(w.Inner());
        w.StartRoutine(w.Outer(inner));
        host.Run(0.3f);
        Assert.Equal(new[] { "inner start", "outer waits" }, w.Calls);
        // 0.3 s left the inner wait of 0.5 s unfinished; 0.7 s in total is past it, with time for
        // the outer routine to resume as well.
        host.Run(0.4f);
        Assert.Equal(new[] { "inner start", "outer waits", "inner end", "outer resumes" }, w.Calls);
    }

    [Fact]
    public void StoppingTheYieldedRoutineReleasesTheWaiter()
    {
        var host = new HeadlessHost();
        var w = host.World.Create("w").AddComponent<Waiter>();
        host.Frame();
        var inner = w.StartRoutine(w.Inner());
        w.StartRoutine(w.Outer(inner));
        host.Frame();
        w.StopRoutine(inner);
        host.Frame();
        host.Frame();
        // "inner end" is missing because the stopped routine never runs past its wait.
        Assert.Equal(new[] { "inner start", "outer waits", "outer resumes" }, w.Calls);
    }

    [Fact]
    public void SteppingRoutinesEveryFrameAllocatesNothing()
    {
        var host = new HeadlessHost();
        var w = host.World.Create("w").AddComponent<Waiter>();
        host.Frame();
        w.StartRoutine(w.EveryFrame());
        for (int i = 0; i < 50; i++) host.Frame();   // warm up
        int before = w.Ticks;
        long a0 = GC.GetAllocatedBytesForCurrentThread();
        // Advance is called directly so that the rest of a frame's work stays out of the
        // measurement.
        for (int i = 0; i < 100; i++) host.World.Routines.Advance();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - a0;
        // Without this check, a runner that stepped nothing would pass with zero bytes.
        Assert.True(w.Ticks > before);
        Assert.Equal(0, allocated);
    }
}
