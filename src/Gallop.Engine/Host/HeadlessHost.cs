using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Engine.Host;

/// <summary>
/// Runs a world without a window, for tests, the benchmark and the autopilot. Everything goes through the
/// same input path the window uses: pressing a button moves the pointer onto it and clicks.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultDelta = 1f / 60f;
    /// <summary>The seed of a world the host makes itself: a headless run replays exactly.</summary>
    public const int DefaultSeed = 12345;

    public HeadlessHost(World? world = null, int width = 1920, int height = 1080)
    {
        World = world ?? new World(DefaultSeed);
        World.Screen.Width = width;
        World.Screen.Height = height;
    }

    public World World { get; }
    /// <summary>A component that throws makes the next frame throw (tests want to hear about it).</summary>
    public bool FailOnComponentError { get; set; } = true;
    /// <summary>A failure that a guarded step tolerated makes the next frame throw too, unless it was expected
    /// (see <see cref="ExpectGuardedFailure"/>): the game plays on from it, but a test must not pass over it.</summary>
    public bool FailOnGuardedFailure { get; set; } = true;

    int reportedErrors, reportedGuarded;
    readonly List<string> expectedGuarded = new();

    /// <summary>Lets failures recorded by the guard named <paramref name="where"/> pass, for a test that provokes
    /// one on purpose. <see cref="GuardedFailuresAt"/> then tells whether it happened.</summary>
    public void ExpectGuardedFailure(string where) => expectedGuarded.Add(where);

    /// <summary>How many failures the guard named <paramref name="where"/> has recorded in this world.</summary>
    public int GuardedFailuresAt(string where) => World.GuardedFailures.Count(f => Guard.IsAt(f, where));

    /// <summary>Runs one frame of <paramref name="delta"/> real seconds.</summary>
    public void Frame(float delta = DefaultDelta)
    {
        World.Frame(delta);
        ReportErrors();
    }

    /// <summary>Ends the game as the window does when it closes (<see cref="World.Shutdown"/>): scenes disabled and
    /// destroyed, then the game's own ending (its progress saved).</summary>
    public void Shutdown()
    {
        World.Shutdown();
        ReportErrors();
    }

    void ReportErrors()
    {
        if (FailOnComponentError && World.ComponentErrors.Count > reportedErrors)
        {
            var first = World.ComponentErrors[reportedErrors];
            reportedErrors = World.ComponentErrors.Count;
            throw new ComponentFailedException(first);
        }
        while (reportedGuarded < World.GuardedFailures.Count)
        {
            var failure = World.GuardedFailures[reportedGuarded++];
            if (FailOnGuardedFailure && !expectedGuarded.Exists(w => Guard.IsAt(failure, w)))
                throw new GuardedFailureException(failure);
        }
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time.</summary>
    public void Run(float seconds, float delta = DefaultDelta)
    {
        int frames = (int)MathF.Ceiling(seconds / delta - 1e-4f);
        for (int i = 0; i < frames; i++) Frame(delta);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds, float delta = DefaultDelta)
    {
        for (float t = 0; t < maxSeconds; t += delta)
        {
            if (condition()) return true;
            Frame(delta);
        }
        return condition();
    }

    public GameObject? Find(string nameOrPath) => World.Scenes.Find(nameOrPath);

    public GameObject Get(string nameOrPath) =>
        Find(nameOrPath) ?? throw new InvalidOperationException($"no object '{nameOrPath}' in scene '{World.Scenes.Active.Name}'");

    public T Get<T>(string nameOrPath) where T : class =>
        Get(nameOrPath).GetComponent<T>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no {typeof(T).Name}");

    /// <summary>The first live component of type T in the world.</summary>
    public T? FindComponent<T>() where T : class
    {
        T? found = null;
        World.Lifecycle.ForEach<T>(t => found ??= t);
        return found;
    }

    public string ReadText(string nameOrPath) => Get<Text>(nameOrPath).Content;

    /// <summary>Clicks the named button with the pointer: moves onto it, presses for a frame, releases.
    /// Returns false when nothing took the click (hidden, covered or not interactable).</summary>
    public bool PressButton(string nameOrPath)
    {
        var b = Get<Button>(nameOrPath);
        if (!b.IsActiveAndEnabled || !b.Interactable) return false;
        int before = clicks;
        b.AddListener(CountClick);
        try
        {
            var px = World.Screen.UiToPixels(b.VisibleRect.Center);
            Pointer(px);
            Frame();
            World.Input.SetPointerButton(PointerButton.Left, true);
            Frame();
            World.Input.SetPointerButton(PointerButton.Left, false);
            Frame();
        }
        finally { RemoveCounter(b); }
        return clicks > before;
    }

    int clicks;
    void CountClick() => clicks++;
    void RemoveCounter(Button b)
    {
        var keep = b.OnClick.Where(a => a != (Action)CountClick).ToList();
        b.RemoveAllListeners();
        foreach (var a in keep) b.AddListener(a);
    }

    /// <summary>Moves the pointer to a position in window pixels.</summary>
    public void Pointer(Vector2 pixels) => World.Input.SetPointerPosition(pixels);

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="seconds"/>
    /// and releases (positions in UI units).</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, bool release = true)
    {
        var s = World.Screen;
        Pointer(s.UiToPixels(from));
        Frame();
        World.Input.SetPointerButton(PointerButton.Left, true);
        Frame();
        int frames = Math.Max(1, (int)(seconds / DefaultDelta));
        for (int i = 1; i <= frames; i++)
        {
            Pointer(s.UiToPixels(Vector2.Lerp(from, to, i / (float)frames)));
            Frame();
        }
        if (release)
        {
            World.Input.SetPointerButton(PointerButton.Left, false);
            Frame();
        }
    }

    public void HoldKey(Key key) => World.Input.SetKey(key, true);
    public void ReleaseKey(Key key) => World.Input.SetKey(key, false);

    /// <summary>Holds a key for one frame and releases it.</summary>
    public void TapKey(Key key)
    {
        HoldKey(key);
        Frame();
        ReleaseKey(key);
        Frame();
    }

    /// <summary>Ends the game if nobody did (<see cref="Shutdown"/>), without raising its components' failures.</summary>
    public void Dispose() => World.Shutdown();
}

public sealed class ComponentFailedException(string message) : Exception(message);
