/*
 * Drives iterator-based routines for behaviours. Start pushes the iterator on the routine's own
 * stack and steps it at once; after that, Advance steps a routine when its wait is over. Step runs
 * the top iterator until it yields something to wait for and stores that wait on the Routine,
 * where Advance checks it. Stopping, finishing and failing only clear IsRunning; the list entry
 * goes at the end of Advance.
 */
using System.Collections;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Timing;

/// <summary>Advances routines once per frame, in the order they were started.</summary>
public sealed class RoutineRunner
{
    readonly World world;
    readonly List<Routine> running = new();

    internal RoutineRunner(World world) => this.world = world;

    public int Count => running.Count;

    internal Routine Start(Behaviour owner, IEnumerator steps, string? name)
    {
        var r = new Routine { owner = owner, Name = name, IsRunning = true, startedFrame = world.Time.FrameCount };
        r.stack.Push(steps);
        running.Add(r);
        Step(r);   // the first step runs at once
        return r;
    }

    internal void Stop(Behaviour owner, string name)
    {
        // Only marks the routine and leaves it in the list, so a routine can stop itself or others
        // while Advance is indexing that list.
        foreach (var r in running) if (r.owner == owner && r.Name == name) r.IsRunning = false;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in running) if (r.owner == owner) r.IsRunning = false;
    }

    public bool IsRunning(Behaviour owner, string name)
    {
        foreach (var r in running) if (r.IsRunning && r.owner == owner && r.Name == name) return true;
        return false;
    }

    internal void Advance()
    {
        int n = running.Count;   // routines started during this pass wait for the next frame
        for (int i = 0; i < n; i++)
        {
            var r = running[i];
            if (!r.IsRunning || r.startedFrame == world.Time.FrameCount) continue;
            if (world.Time.Time < r.wakeGame || world.Time.RealTime < r.wakeReal) continue;
            // A stopped or failed routine releases its waiter too. If it ends earlier in this
            // pass, the waiter goes on in the same frame.
            if (r.waitingFor is { IsRunning: true }) continue;
            if (r.until != null && !SafeUntil(r)) continue;
            Step(r);
        }
        running.RemoveAll(static r => !r.IsRunning);
    }

    bool SafeUntil(Routine r)
    {
        try { return r.until!(); }
        catch (Exception ex) { Fail(r, ex); return false; }
    }

    void Step(Routine r)
    {
        r.until = null;
        r.waitingFor = null;
        r.wakeGame = r.wakeReal = double.NegativeInfinity;
        while (r.IsRunning && r.stack.Count > 0)
        {
            var top = r.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception ex) { Fail(r, ex); return; }
            // A finished nested iterator hands control back to the one below it within the same
            // step, so no frame is lost.
            if (!more) { r.stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return;
                case WaitSeconds w: r.wakeGame = world.Time.Time + w.Seconds; return;
                case WaitRealSeconds w: r.wakeReal = world.Time.RealTime + w.Seconds; return;
                // A condition that already holds costs no frame. If it throws, Fail has cleared
                // IsRunning, and the return leaves the routine for removal.
                case WaitUntil w: r.until = w.Condition; if (!SafeUntil(r)) return; r.until = null; continue;
                case IEnumerator nested: r.stack.Push(nested); continue;
                // Kept as a field, not a closure: a lambda capturing the case's variable would be allocated on
                // every step of every routine, whatever it yields.
                case Routine other: r.waitingFor = other; return;
                default: return;
            }
        }
        if (r.stack.Count == 0) r.IsRunning = false;
    }

    void Fail(Routine r, Exception ex)
    {
        r.IsRunning = false;
        world.ComponentFailed(r.owner, "routine " + (r.Name ?? "?"), ex);
    }
}
