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
        var r = new Routine { Owner = owner, Name = name, IsRunning = true, StartedFrame = world.Time.FrameCount };
        r.Stack.Push(steps);
        running.Add(r);
        Step(r);   // the first step runs at once
        return r;
    }

    internal void Stop(Behaviour owner, string name)
    {
        foreach (var r in running) if (r.Owner == owner && r.Name == name) r.IsRunning = false;
    }

    internal void Stop(Routine r) => r.IsRunning = false;

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in running) if (r.Owner == owner) r.IsRunning = false;
    }

    public bool IsRunning(Behaviour owner, string name)
    {
        foreach (var r in running) if (r.IsRunning && r.Owner == owner && r.Name == name) return true;
        return false;
    }

    internal void Advance()
    {
        int n = running.Count;   // routines started during this pass wait for the next frame
        for (int i = 0; i < n; i++)
        {
            var r = running[i];
            if (!r.IsRunning || r.StartedFrame == world.Time.FrameCount) continue;
            if (world.Time.Time < r.WakeGame || world.Time.RealTime < r.WakeReal) continue;
            if (r.WaitingFor is { IsRunning: true }) continue;
            if (r.Until != null && !SafeUntil(r)) continue;
            Step(r);
        }
        running.RemoveAll(static r => !r.IsRunning);
    }

    bool SafeUntil(Routine r)
    {
        try { return r.Until!(); }
        catch (Exception ex) { Fail(r, ex); return false; }
    }

    void Step(Routine r)
    {
        r.Until = null;
        r.WaitingFor = null;
        r.WakeGame = r.WakeReal = double.NegativeInfinity;
        while (r.IsRunning && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception ex) { Fail(r, ex); return; }
            if (!more) { r.Stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return;
                case WaitSeconds w: r.WakeGame = world.Time.Time + w.Seconds; return;
                case WaitRealSeconds w: r.WakeReal = world.Time.RealTime + w.Seconds; return;
                case WaitUntil w: r.Until = w.Condition; if (!SafeUntil(r)) return; r.Until = null; continue;
                case IEnumerator nested: r.Stack.Push(nested); continue;
                // Kept as a field, not a closure: a lambda capturing the case's variable would be allocated on
                // every step of every routine, whatever it yields.
                case Routine other: r.WaitingFor = other; return;
                default: return;
            }
        }
        if (r.Stack.Count == 0) r.IsRunning = false;
    }

    void Fail(Routine r, Exception ex)
    {
        r.IsRunning = false;
        world.ComponentFailed(r.Owner, "routine " + (r.Name ?? "?"), ex);
    }
}
