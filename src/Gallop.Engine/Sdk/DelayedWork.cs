using Gallop.Engine.Scene;

namespace Gallop.Engine.Sdk;

/// <summary>A simulator's pending work, due at moments of real time; due work runs in due order, ties in the
/// order it was added, and work added while running waits for the next pass. A failing item is logged and
/// recorded as a guarded failure of the world, and the rest still run.</summary>
internal sealed class DelayedWork
{
    readonly List<(double Due, long Seq, Action Work)> pending = new();
    long seq;

    public int Count => pending.Count;

    public void Add(double due, Action work)
    {
        var item = (due, seq++, work);
        int i = pending.FindIndex(p => p.Due > due);
        if (i < 0) pending.Add(item); else pending.Insert(i, item);
    }

    public void RunDue(World world, string who)
    {
        double now = world.Time.RealTime;
        int n = 0;
        while (n < pending.Count && pending[n].Due <= now) n++;
        if (n == 0) return;
        var due = pending.GetRange(0, n);
        pending.RemoveRange(0, n);
        foreach (var p in due)
            Guard.Run(world, who, p.Work, ex => world.Log.Warn($"{who}: {ex.Message}"));
    }
}
