using Gallop.Engine.Scene;

namespace Gallop.Engine.Physics;

/// <summary>
/// Keeps the set of overlapping trigger pairs and turns its changes into enter, stay and exit calls. A pair
/// that ends because a side left physics (deactivated, disabled, destroyed) is queued and its exit delivered
/// at the next safe point, never from inside a lifecycle change.
/// </summary>
internal sealed class TriggerTracker
{
    enum Kind { Enter, Stay, Exit }
    readonly record struct Pair(Collider A, Collider B);
    // Exits of pairs that ended because a side left physics carry the receivers as they were at that moment:
    // a destroyed object is detached from its parents by the time the exit is delivered.
    readonly record struct Event(Kind Kind, Collider A, Collider B, Behaviour[]? ToA = null, Behaviour[]? ToB = null);

    readonly World world;
    readonly Dictionary<long, Pair> live = new();
    HashSet<long> seen = new(), seenBefore = new();
    readonly List<Event> events = new();
    readonly List<Event> pendingExits = new();
    readonly List<Event> delivering = new();
    readonly List<long> gone = new();
    // Who hears the calls being delivered now, and a second list for the exits that a call's own changes queue
    // (a zone switched off by the call that enters it), so that those do not disturb the delivery.
    readonly List<Behaviour> receivers = new();
    readonly List<Behaviour> queuedReceivers = new();

    public TriggerTracker(World world) => this.world = world;

    public int LiveCount => live.Count;

    static long Key(Collider a, Collider b) =>
        a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;

    public void BeginStep()
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
    }

    /// <summary>The two colliders overlap during this step.</summary>
    public void Touching(Collider a, Collider b)
    {
        long k = Key(a, b);
        if (!seen.Add(k)) return;
        if (live.ContainsKey(k)) { events.Add(new Event(Kind.Stay, a, b)); return; }
        live[k] = new Pair(a, b);
        events.Add(new Event(Kind.Enter, a, b));
    }

    /// <summary>Ends pairs not seen this step and delivers the step's calls.</summary>
    public void EndStep()
    {
        gone.Clear();
        foreach (var kv in live)
            if (!seen.Contains(kv.Key)) gone.Add(kv.Key);
        foreach (var k in gone)
        {
            var p = live[k];
            live.Remove(k);
            events.Add(new Event(Kind.Exit, p.A, p.B));
        }
        Deliver(events);
    }

    /// <summary>A collider left physics: every pair it was in ends.</summary>
    public void Removed(Collider c)
    {
        if (live.Count == 0) return;
        gone.Clear();
        foreach (var kv in live)
            if (kv.Value.A == c || kv.Value.B == c) gone.Add(kv.Key);
        foreach (var k in gone)
        {
            var p = live[k];
            live.Remove(k);
            seen.Remove(k);
            pendingExits.Add(new Event(Kind.Exit, p.A, p.B, Receivers(p.A), Receivers(p.B)));
        }
    }

    public void FlushExits()
    {
        if (pendingExits.Count > 0) Deliver(pendingExits);
    }

    void Deliver(List<Event> list)
    {
        // Calls may queue more exits; take this batch out first.
        delivering.AddRange(list);
        list.Clear();
        for (int i = 0; i < delivering.Count; i++)
        {
            var e = delivering[i];
            Notify(e.Kind, e.A, e.B, e.ToA);
            Notify(e.Kind, e.B, e.A, e.ToB);
        }
        delivering.Clear();
    }

    Behaviour[] Receivers(Collider self)
    {
        Collect(self, queuedReceivers);
        var r = queuedReceivers.ToArray();
        queuedReceivers.Clear();
        return r;
    }

    // The behaviours of the collider's object and of its parents up to the object of its body.
    static void Collect(Collider self, List<Behaviour> receivers)
    {
        receivers.Clear();
        var top = self.AttachedRigidbody?.GameObject;
        for (var t = self.Transform; t != null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Behaviour b) receivers.Add(b);
            if (top == null || t.GameObject == top) break;
        }
    }

    void Notify(Kind kind, Collider self, Collider other, Behaviour[]? captured)
    {
        if (captured == null) Collect(self, receivers);
        int count = captured?.Length ?? receivers.Count;
        for (int i = 0; i < count; i++)
        {
            var b = captured != null ? captured[i] : receivers[i];
            if (!b.EnabledFlag) continue;
            // Exits also reach objects that were just deactivated or destroyed; the other calls only live ones.
            if (kind != Kind.Exit && !b.IsActiveAndEnabled) continue;
            if (kind == Kind.Exit && captured == null && !b.IsAlive) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Enter: b.OnTriggerEnter(other, self); break;
                    case Kind.Stay: b.OnTriggerStay(other, self); break;
                    default: b.OnTriggerExit(other, self); break;
                }
            }
            catch (Exception ex) { world.ComponentFailed(b, "trigger " + kind.ToString().ToLowerInvariant(), ex); }
        }
        receivers.Clear();
    }
}
