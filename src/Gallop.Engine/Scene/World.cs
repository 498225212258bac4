using Gallop.Engine.Audio;
using Gallop.Engine.Input;
using Gallop.Engine.Physics;
using Gallop.Engine.Platform;
using Gallop.Engine.Timing;
using Gallop.Engine.UI;

namespace Gallop.Engine.Scene;

/// <summary>
/// Everything a running game has: time, scenes, input, UI, physics, platform services. One frame, in order:
/// input latch and UI events → starts → fixed physics steps (with trigger events) → scheduled calls and
/// routines → frame → late frame → end-of-frame destroys and scene switch. The window adds drawing after that.
/// </summary>
public sealed class World
{
    readonly List<GameObject> destroyQueue = new();
    double physicsAccumulator;

    static readonly AsyncLocal<World?> Running = new();
    static int classWideSlots;
    object?[] classWide = Array.Empty<object?>();

    /// <summary>A world whose random numbers start from <paramref name="seed"/>, or, without one, from a seed the
    /// system picks, so that two runs of the game do not play out alike. Tests give a seed (see
    /// <see cref="Host.HeadlessHost.DefaultSeed"/>) to replay exactly.</summary>
    public World(int? seed = null)
    {
        MakeCurrent();
        Seed = seed ?? System.Random.Shared.Next();
        Time = new GameTime();
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneManager(this);
        Input = new InputState();
        Ui = new UiEventSystem(this);
        Physics = new PhysicsWorld(this);
        Random = new Random(Seed);
    }

    /// <summary>The seed <see cref="Random"/> started from.</summary>
    public int Seed { get; }

    /// <summary>
    /// The world whose game runs here (on this thread, or the task that started from it): the one last created or
    /// stepped. The game's class-wide values (<see cref="PerWorld{T}"/>) live in it.
    /// </summary>
    public static World? Current => Running.Value;

    /// <summary>Makes this the <see cref="Current"/> world; creating a world and running its frame do it.</summary>
    public void MakeCurrent()
    {
        if (Running.Value != this) Running.Value = this;
    }

    internal static int NewClassWideSlot() => Interlocked.Increment(ref classWideSlots) - 1;

    internal ref object? ClassWideSlot(int slot)
    {
        if (slot >= classWide.Length) Array.Resize(ref classWide, Math.Max(slot + 1, classWide.Length * 2));
        return ref classWide[slot];
    }

    public GameTime Time { get; }
    public Lifecycle Lifecycle { get; }
    public Scheduler Scheduler { get; }
    public RoutineRunner Routines { get; }
    public SceneManager Scenes { get; }
    public InputState Input { get; }
    public UiEventSystem Ui { get; }
    public PhysicsWorld Physics { get; }
    public AudioMixer Audio { get; } = new();
    public PlatformServices Platform { get; } = new();
    public Screen Screen { get; } = new();
    public RenderCounters RenderCounters { get; } = new();
    public Log Log { get; } = new();
    public Random Random { get; set; }

    /// <summary>Components that threw; each was logged and switched off.</summary>
    public List<string> ComponentErrors { get; } = new();

    /// <summary>Failures a guarded step tolerated (see <see cref="Guard"/>); the game played on.</summary>
    public List<string> GuardedFailures { get; } = new();

    /// <summary>Services that are not components (the store, settings, SDK simulators), by type.</summary>
    public Dictionary<Type, object> Services { get; } = new();
    public T? Service<T>() where T : class => Services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public void AddService<T>(T service) where T : class => Services[typeof(T)] = service;

    /// <summary>Raised at the end of every frame, after destroys and scene loads.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised once by <see cref="Shutdown"/> after every object is gone: the game saves and lets go of its data.</summary>
    public event Action? Ended;

    /// <summary><see cref="Shutdown"/> has run.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>
    /// Ends the game, the same way for every host: quitting is announced (if it was not yet), every object of the
    /// shown and the kept scenes is destroyed as at a scene change (each component disabled, then destroyed), and
    /// <see cref="Ended"/> runs. Later calls do nothing.
    /// </summary>
    public void Shutdown()
    {
        if (HasEnded) return;
        HasEnded = true;
        MakeCurrent();
        Platform.Quit();
        Scenes.UnloadAll();
        destroyQueue.Clear();
        Lifecycle.Compact();
        Ended?.Invoke();
    }

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds.</summary>
    public void Frame(float realDelta)
    {
        MakeCurrent();
        Time.BeginFrame(realDelta);
        Input.Latch();
        Ui.Process();
        Lifecycle.RunStarts();

        physicsAccumulator += Time.UnscaledDeltaTime * Time.TimeScale;
        int steps = 0;
        while (physicsAccumulator >= Time.FixedDeltaTime && steps < 8)
        {
            physicsAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InPhysicsStep = true;
            Lifecycle.RunFrame(Lifecycle.Stage.Physics);
            Physics.Step(Time.FixedDeltaTime);
            Time.FixedTime += Time.FixedDeltaTime;
            Time.InPhysicsStep = false;
        }
        if (steps == 8) physicsAccumulator = 0;   // a long stall: drop the backlog instead of spiralling
        Physics.FlushPendingExits();   // trigger exits of colliders that left during the last frame, also at time scale 0

        Scheduler.RunDue();
        Routines.Advance();
        Lifecycle.RunStarts();
        Lifecycle.RunFrame(Lifecycle.Stage.Frame);
        Lifecycle.RunFrame(Lifecycle.Stage.Late);
        EndOfFrame();
        FrameEnded?.Invoke();
    }

    void EndOfFrame()
    {
        for (int i = 0; i < destroyQueue.Count; i++) DestroyImmediate(destroyQueue[i]);
        destroyQueue.Clear();
        Scenes.ApplyPending();
        Lifecycle.Compact();
    }

    /// <summary>Destroys the object and its children at the end of this frame.</summary>
    public void Destroy(GameObject? go)
    {
        if (go == null || go.destroyed || go.destroyPending) return;
        go.destroyPending = true;
        destroyQueue.Add(go);
    }

    /// <summary>Destroys the object after <paramref name="delay"/> game seconds.</summary>
    public void Destroy(GameObject? go, float delay)
    {
        if (go == null) return;
        Scheduler.Schedule("destroy " + go.Name, () => Destroy(go), delay);
    }

    /// <summary>Destroys one component now.</summary>
    public void Destroy(Component c)
    {
        if (c.destroyed) return;
        if (c is Behaviour b) Lifecycle.Destroyed(b);
        c.destroyed = true;
        c.GameObject.RemoveComponent(c);
    }

    /// <summary>Destroys the object and its children now: disable, then destroy, children first.</summary>
    public void DestroyImmediate(GameObject go)
    {
        if (go.destroyed) return;
        var kids = go.Transform.Children;
        for (int i = kids.Count - 1; i >= 0; i--) DestroyImmediate(kids[i].GameObject);
        go.activeInHierarchy = false;
        var comps = go.Components;
        for (int i = comps.Count - 1; i >= 0; i--)
            if (comps[i] is Behaviour b) Lifecycle.Destroyed(b);
        for (int i = 0; i < comps.Count; i++) comps[i].destroyed = true;
        go.destroyed = true;
        if (go.Transform.Parent == null) go.Scene.RemoveRoot(go);
        go.Transform.Detach();
    }

    /// <summary>Copies an object and its children; components are copied field by field.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        Lifecycle.BeginBatch();
        try { return CopyOf(template, parent ?? template.Transform.Parent); }
        finally { Lifecycle.EndBatch(); }
    }

    GameObject CopyOf(GameObject src, Transform? parent)
    {
        var go = new GameObject(this, src.Name, parent) { Tag = src.Tag, Layer = src.Layer };
        go.Transform.LocalPosition = src.Transform.LocalPosition;
        go.Transform.LocalRotation = src.Transform.LocalRotation;
        go.Transform.LocalScale = src.Transform.LocalScale;
        if (!src.ActiveSelf) go.SetActive(false);
        foreach (var c in src.Components)
        {
            if (c.destroyed) continue;
            var copy = c.CloneShallow();
            copy.destroyed = false;
            if (copy is Behaviour b) { b.created = b.started = b.enabledCalled = false; }
            go.AddComponent(copy);
        }
        foreach (var k in src.Transform.Children.ToArray()) CopyOf(k.GameObject, go.Transform);
        return go;
    }

    /// <summary>A new empty object in the active scene.</summary>
    public GameObject Create(string name, Transform? parent = null) => new(this, name, parent);

    /// <summary>The application was paused (true) or resumed (false): tells every active component.</summary>
    public void SetPaused(bool paused) => Lifecycle.Broadcast(Lifecycle.Stage.Pause, paused);

    /// <summary>The window gained or lost focus: tells every active component.</summary>
    public void SetFocus(bool focused) => Lifecycle.Broadcast(Lifecycle.Stage.Focus, focused);

    /// <summary>A component threw: log it, switch it off, go on.</summary>
    public void ComponentFailed(Behaviour b, string where, Exception ex)
    {
        var msg = $"{b.GetType().Name} on '{b.GameObject?.Name}' failed in {where}: {ex.GetType().Name}: {ex.Message}";
        ComponentErrors.Add(msg + "\n" + ex.StackTrace);
        Log.Error(msg);
        if (b.EnabledFlag && !b.destroyed)
        {
            b.SetEnabledSilently(false);
            if (b.enabledCalled) { b.enabledCalled = false; Routines.StopAll(b); }
        }
    }
}
