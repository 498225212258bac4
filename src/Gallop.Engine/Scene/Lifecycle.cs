/*
 * Keeps the world's behaviours in the order they were added and decides which callbacks each one
 * is due. Added and every later change of enabled flag or activity lead to Refresh, which compares
 * the wanted state with the created and enabledCalled flags and makes only the missing calls.
 * Newly enabled behaviours queue in pendingStart until RunStarts, and RunFrame skips those not yet
 * started. Destroyed ends a behaviour's callbacks but leaves it in the list until Compact, so
 * index loops in progress do not shift. Each callback goes through Call, which catches exceptions.
 */
namespace Gallop.Engine.Scene;

/// <summary>Drives every behaviour through its lifecycle, in creation order.</summary>
public sealed class Lifecycle
{
    readonly World world;
    readonly List<Behaviour> all = new();
    readonly List<Behaviour> batch = new();
    readonly List<Behaviour> pendingStart = new();
    readonly List<Behaviour> startNow = new();
    int batchDepth;
    int nextOrder;
    bool anyDead;

    internal Lifecycle(World world) => this.world = world;

    /// <summary>
    /// Includes destroyed behaviours until Compact removes them.
    /// </summary>
    public int Count => all.Count;

    /// <summary>While a batch is open, new components wait for <see cref="EndBatch"/> before their creation runs,
    /// so a scene builder can set their fields first.</summary>
    public void BeginBatch() => batchDepth++;

    public void EndBatch()
    {
        // Batches nest: with two open, the first EndBatch only lowers the depth to 1 and the
        // second runs the waiting creations.
        if (--batchDepth > 0) return;
        for (int i = 0; i < batch.Count; i++) Refresh(batch[i]);
        batch.Clear();
    }

    internal void Added(Behaviour b)
    {
        b.order = nextOrder++;
        all.Add(b);
        if (batchDepth > 0) batch.Add(b);
        else Refresh(b);
    }

    /// <summary>Brings the behaviour's callbacks in line with its enabled flag and its object's activity.</summary>
    internal void Refresh(Behaviour b)
    {
        // Only creation waits for the batch; behaviours created earlier still react to changes
        // while it is open.
        if (batchDepth > 0 && !b.created) return;
        var go = b.GameObject;
        if (!b.created)
        {
            // Creation depends on the object's activity, not on the enabled flag, so a
            // switched-off component on an active object still gets OnCreate. On an inactive
            // object it waits until Propagate refreshes it.
            if (!go.activeInHierarchy || b.destroyed) return;
            // Set before the call, so that a Refresh from inside OnCreate does not create the
            // behaviour again.
            b.created = true;
            Call(b, Stage.Create);
        }
        // Read after OnCreate, so a component that switches itself off there gets no OnEnabled.
        bool on = b.EnabledFlag && !b.destroyed && go.activeInHierarchy;
        if (on && !b.enabledCalled)
        {
            b.enabledCalled = true;
            Call(b, Stage.Enable);
            if (!b.started) pendingStart.Add(b);
        }
        else if (!on && b.enabledCalled)
        {
            b.enabledCalled = false;
            // Routines stop before OnDisabled runs.
            world.Routines.StopAll(b);
            Call(b, Stage.Disable);
        }
    }

    /// <summary>Recomputes activity below <paramref name="go"/> after SetActive or a change of parent.</summary>
    internal void ActivationChanged(GameObject go)
    {
        var parent = go.Transform.Parent;
        bool active = go.ActiveSelf && (parent == null || parent.GameObject.activeInHierarchy);
        Propagate(go, active);
    }

    void Propagate(GameObject go, bool active)
    {
        if (go.activeInHierarchy != active)
        {
            go.activeInHierarchy = active;
            var comps = go.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Behaviour b) Refresh(b);
        }
        // Children are visited even when this object did not change. A child whose own switch is
        // off passes false down, so its branch stays inactive when the parent turns on.
        var kids = go.Transform.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            var k = kids[i].GameObject;
            Propagate(k, active && k.ActiveSelf);
        }
    }

    internal void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        // Works on a copy: behaviours enabled during an OnStart join pendingStart and wait for the
        // next RunStarts.
        startNow.AddRange(pendingStart);
        pendingStart.Clear();
        for (int i = 0; i < startNow.Count; i++)
        {
            var b = startNow[i];
            // A behaviour switched off before its start goes back to the queue. Switching it on
            // again queues it a second time, and the started check drops the extra entry.
            if (b.started || !b.enabledCalled) { if (!b.started && !b.destroyed) pendingStart.Add(b); continue; }
            b.started = true;
            Call(b, Stage.Start);
        }
        startNow.Clear();
    }

    internal void RunFrame(Stage stage)
    {
        // Index loop: components added during the pass are appended and wait for their start.
        for (int i = 0; i < all.Count; i++)
        {
            var b = all[i];
            if (b.enabledCalled && b.started) Call(b, stage);
        }
    }

    internal void Broadcast(Stage stage, bool flag)
    {
        for (int i = 0; i < all.Count; i++)
        {
            var b = all[i];
            // Unlike RunFrame, this also reaches enabled behaviours that have not started yet.
            if (b.enabledCalled) Call(b, stage, flag);
        }
    }

    internal void Destroyed(Behaviour b)
    {
        if (b.enabledCalled) { b.enabledCalled = false; world.Routines.StopAll(b); Call(b, Stage.Disable); }
        // A behaviour that was never created gets no OnDestroyed.
        if (b.created) Call(b, Stage.Destroy);
        // Comes after the callbacks, so calls they schedule are cancelled too.
        world.Scheduler.Cancel(b, null);
        anyDead = true;
    }

    internal void Compact()
    {
        if (!anyDead) return;
        all.RemoveAll(static b => b.destroyed);
        pendingStart.RemoveAll(static b => b.destroyed);
        anyDead = false;
    }

    /// <summary>Visits every live behaviour of type T in creation order.</summary>
    public void ForEach<T>(Action<T> visit) where T : class
    {
        for (int i = 0; i < all.Count; i++)
            if (all[i] is T t && !all[i].destroyed) visit(t);
    }

    /// <summary>Behaviours of type T, active or not, in creation order.</summary>
    public List<T> All<T>() where T : class
    {
        // A new list, so the caller may add or destroy behaviours while walking it; ForEach walks
        // the live list and also meets ones added during the visit.
        var list = new List<T>();
        for (int i = 0; i < all.Count; i++)
            if (all[i] is T t && !all[i].destroyed) list.Add(t);
        return list;
    }

    internal enum Stage { Create, Enable, Start, Frame, Physics, Late, Disable, Destroy, Pause, Focus }

    internal void Call(Behaviour b, Stage stage, bool flag = false)
    {
        try
        {
            switch (stage)
            {
                case Stage.Create: b.OnCreate(); break;
                case Stage.Enable: b.OnEnabled(); break;
                case Stage.Start: b.OnStart(); break;
                case Stage.Frame: b.OnFrame(); break;
                case Stage.Physics: b.OnPhysicsStep(); break;
                case Stage.Late: b.OnLateFrame(); break;
                case Stage.Disable: b.OnDisabled(); break;
                case Stage.Destroy: b.OnDestroyed(); break;
                case Stage.Pause: b.OnApplicationPause(flag); break;
                case Stage.Focus: b.OnApplicationFocus(flag); break;
            }
        }
        catch (Exception ex)
        {
            world.ComponentFailed(b, stage.ToString(), ex);
        }
    }
}
