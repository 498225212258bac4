using System.Collections;
using Gallop.Engine.Physics;
using Gallop.Engine.Timing;

namespace Gallop.Engine.Scene;

/// <summary>
/// A component with the game lifecycle. Order for one component:
/// <see cref="OnCreate"/> (when its object is first active) → <see cref="OnEnabled"/> →
/// <see cref="OnStart"/> (once, before its first frame) → every frame <see cref="OnPhysicsStep"/> (0..n at 50 Hz),
/// <see cref="OnFrame"/>, <see cref="OnLateFrame"/> → <see cref="OnDisabled"/> → <see cref="OnDestroyed"/>.
/// Components run in creation order. A callback that throws is logged and the component switched off.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;
    internal bool created;
    internal bool started;
    internal bool enabledCalled;
    internal int order;

    /// <summary>Switches the component on or off; off components get no frame callbacks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            World.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !destroyed && GameObject.ActiveInHierarchy;

    internal bool EnabledFlag => enabled;
    internal void SetEnabledSilently(bool value) => enabled = value;

    /// <summary>Runs once, the first time the object is active (after a scene's builder finished).</summary>
    protected internal virtual void OnCreate() { }
    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected internal virtual void OnEnabled() { }
    /// <summary>Runs once before the first frame in which the component is active and enabled.</summary>
    protected internal virtual void OnStart() { }
    /// <summary>Runs once per rendered frame.</summary>
    protected internal virtual void OnFrame() { }
    /// <summary>Runs at each fixed physics step (50 Hz of game time); none while the time scale is 0.</summary>
    protected internal virtual void OnPhysicsStep() { }
    /// <summary>Runs after every component's <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnLateFrame() { }
    /// <summary>Runs when the component stops being active and enabled.</summary>
    protected internal virtual void OnDisabled() { }
    /// <summary>Runs once when the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroyed() { }
    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }
    /// <summary>The application window gained (true) or lost (false) focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused) { }

    /// <summary>A collider of this object started overlapping a trigger, or this trigger another collider.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    /// <summary>Each physics step while the overlap goes on.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }
    /// <summary>The overlap ended, also when either side was deactivated or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    // The same calls saying which collider of this object (or of a child on this object's body) took part:
    // a body with sensors of its own hears every sensor's overlaps too, and these tell them apart.
    // By default they pass on to the forms above.

    /// <summary>As <see cref="OnTriggerEnter(Collider)"/>; <paramref name="own"/> is the collider on this side.</summary>
    protected internal virtual void OnTriggerEnter(Collider other, Collider own) => OnTriggerEnter(other);
    /// <summary>As <see cref="OnTriggerStay(Collider)"/>; <paramref name="own"/> is the collider on this side.</summary>
    protected internal virtual void OnTriggerStay(Collider other, Collider own) => OnTriggerStay(other);
    /// <summary>As <see cref="OnTriggerExit(Collider)"/>; <paramref name="own"/> is the collider on this side.</summary>
    protected internal virtual void OnTriggerExit(Collider other, Collider own) => OnTriggerExit(other);

    // Scheduled calls: named operations of this component, run after a delay in game seconds.

    /// <summary>Runs the parameterless operation <paramref name="method"/> after <paramref name="delay"/> game seconds.</summary>
    public void Invoke(string method, float delay) => World.Scheduler.Schedule(this, method, delay, 0f);

    /// <summary>Runs <paramref name="method"/> after <paramref name="delay"/> and then every <paramref name="interval"/> game seconds.</summary>
    public void InvokeRepeating(string method, float delay, float interval) =>
        World.Scheduler.Schedule(this, method, delay, interval);

    /// <summary>Cancels every pending call of <paramref name="method"/> on this component.</summary>
    public void CancelInvoke(string method) => World.Scheduler.Cancel(this, method);

    /// <summary>Cancels every pending call on this component.</summary>
    public void CancelInvoke() => World.Scheduler.Cancel(this, null);

    public bool IsInvoking(string method) => World.Scheduler.IsScheduled(this, method);

    // Resumable routines.

    /// <summary>Starts a routine; it runs its first step now and is stopped when this component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Routines.Start(this, steps, null);

    /// <summary>Starts the operation <paramref name="method"/> (returning <see cref="IEnumerator"/>) as a routine that can be stopped by name.</summary>
    public Routine StartRoutine(string method) => World.Routines.Start(this, Reflect.Routine(this, method), method);

    public void StopRoutine(string method) => World.Routines.Stop(this, method);
    /// <summary>Stops <paramref name="routine"/> if this component started it.</summary>
    public void StopRoutine(Routine routine) { if (routine.owner == this) routine.IsRunning = false; }
    public void StopAllRoutines() => World.Routines.StopAll(this);
}
