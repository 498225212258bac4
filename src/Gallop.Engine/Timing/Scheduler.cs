using Gallop.Engine.Scene;

namespace Gallop.Engine.Timing;

/// <summary>
/// Calls by name in game time. Due entries run in due-time order, ties in scheduling order; the due entries
/// are taken out before any runs, so a call scheduled while running waits for the next pass.
/// </summary>
public sealed class Scheduler
{
    sealed class Entry
    {
        public Behaviour? Owner;
        public string Name = "";
        public Action Call = null!;
        public double Due;
        public float Interval;
        public long Seq;
        public bool Cancelled;
    }

    readonly World world;
    readonly List<Entry> entries = new();   // kept sorted by (Due, Seq)
    readonly List<Entry> due = new();
    readonly Stack<Entry> pool = new();
    long seq;

    internal Scheduler(World world) => this.world = world;

    public int Count => entries.Count;

    /// <summary>Schedules the parameterless operation <paramref name="method"/> of <paramref name="owner"/>.</summary>
    /// <exception cref="MissingMethodException">The component has no such operation.</exception>
    public void Schedule(Behaviour owner, string method, float delay, float interval)
    {
        var call = Reflect.Action(owner, method);
        Add(owner, method, call, delay, interval);
    }

    /// <summary>Schedules a world-level action (for example a delayed destroy).</summary>
    public void Schedule(string name, Action call, float delay) => Add(null, name, call, delay, 0f);

    void Add(Behaviour? owner, string name, Action call, float delay, float interval)
    {
        var e = pool.Count > 0 ? pool.Pop() : new Entry();
        e.Owner = owner; e.Name = name; e.Call = call; e.Cancelled = false;
        e.Due = world.Time.Time + Math.Max(0f, delay);
        e.Interval = interval;
        e.Seq = seq++;
        Insert(e);
    }

    void Insert(Entry e)
    {
        int lo = 0, hi = entries.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            var m = entries[mid];
            if (m.Due < e.Due || (m.Due == e.Due && m.Seq < e.Seq)) lo = mid + 1; else hi = mid;
        }
        entries.Insert(lo, e);
    }

    /// <summary>Cancels the pending calls of <paramref name="owner"/> named <paramref name="method"/>, or all of them when null.</summary>
    public void Cancel(Behaviour owner, string? method)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.Owner == owner && (method == null || e.Name == method)) { e.Cancelled = true; entries.RemoveAt(i); }
        }
        foreach (var e in due)
            if (e.Owner == owner && (method == null || e.Name == method)) e.Cancelled = true;
    }

    public bool IsScheduled(Behaviour owner, string method)
    {
        foreach (var e in entries) if (e.Owner == owner && e.Name == method) return true;
        return false;
    }

    internal void RunDue()
    {
        double now = world.Time.Time;
        int n = 0;
        while (n < entries.Count && entries[n].Due <= now) n++;
        if (n == 0) return;
        for (int i = 0; i < n; i++) due.Add(entries[i]);
        entries.RemoveRange(0, n);
        for (int i = 0; i < due.Count; i++)
        {
            var e = due[i];
            if (e.Cancelled) { Recycle(e); continue; }
            if (e.Owner != null && !e.Owner.IsAlive) { Recycle(e); continue; }
            if (e.Interval > 0)
            {
                // Repeat from the planned moment so the rhythm does not drift with the frame rate.
                e.Due = Math.Max(e.Due + e.Interval, now);
                e.Seq = seq++;
                Insert(e);
            }
            try { e.Call(); }
            catch (Exception ex)
            {
                if (e.Owner != null) world.ComponentFailed(e.Owner, "scheduled " + e.Name, ex);
                else world.Log.Error($"scheduled '{e.Name}' failed: {ex}");
            }
            if (e.Interval <= 0) Recycle(e);
        }
        due.Clear();
    }

    void Recycle(Entry e)
    {
        e.Owner = null; e.Call = null!;
        pool.Push(e);
    }
}
