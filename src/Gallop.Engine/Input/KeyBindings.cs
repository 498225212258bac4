using Gallop.Engine.Scene;

namespace Gallop.Engine.Input;

/// <summary>
/// The keys bound to the game's named actions. Controls ask for an action ("Run"), never for a key, so a
/// player's rebinding reaches every control at once and on-screen prompts can show the bound key.
/// Each action has a main key and an optional second key; the defaults are what a PC player expects.
/// </summary>
public sealed class KeyBindings
{
    public const string MoveForward = "MoveForward", MoveBack = "MoveBack", TurnLeft = "TurnLeft",
        TurnRight = "TurnRight", Run = "Run", Jump = "Jump", Action = "Action", CameraLeft = "CameraLeft",
        CameraRight = "CameraRight", Pause = "Pause";

    static readonly (string Action, Key Main, Key Second)[] Defaults =
    {
        (MoveForward, Key.W, Key.Up), (MoveBack, Key.S, Key.Down), (TurnLeft, Key.A, Key.Left),
        (TurnRight, Key.D, Key.Right), (Run, Key.LeftShift, Key.RightShift), (Jump, Key.Space, Key.None),
        (Action, Key.E, Key.None), (CameraLeft, Key.Q, Key.None), (CameraRight, Key.R, Key.None),
        (Pause, Key.P, Key.None),
    };

    readonly Dictionary<string, (Key Main, Key Second)> map = new();

    public KeyBindings() => ResetToDefaults();

    /// <summary>The bindings the running game uses; the menu's settings replace or edit it.</summary>
    public static KeyBindings Current { get => InUse.Value; set => InUse.Value = value; }

    static readonly PerWorld<KeyBindings> InUse = new(() => new KeyBindings());

    public static IReadOnlyList<string> Actions { get; } = Defaults.Select(d => d.Action).ToArray();

    /// <summary>Raised after any binding changes, so prompts and the settings file can follow.</summary>
    public event Action? Changed;

    public Key Main(string action) => Entry(action).Main;
    public Key Second(string action) => Entry(action).Second;

    public bool Held(InputState input, string action)
    {
        var (main, second) = Entry(action);
        return (main != Key.None && input.GetKey(main)) || (second != Key.None && input.GetKey(second));
    }

    public bool Pressed(InputState input, string action)
    {
        var (main, second) = Entry(action);
        return (main != Key.None && input.GetKeyDown(main)) || (second != Key.None && input.GetKeyDown(second));
    }

    public bool Released(InputState input, string action)
    {
        var (main, second) = Entry(action);
        return (main != Key.None && input.GetKeyUp(main)) || (second != Key.None && input.GetKeyUp(second));
    }

    /// <summary>
    /// Binds <paramref name="key"/> as the action's main key. A key belongs to one action only, and no action is
    /// left without its key by a rebinding: an action that held the key takes this action's old main key in its
    /// place, so the two swap (see <see cref="Holder"/> to tell the player which).
    /// </summary>
    public void Bind(string action, Key key)
    {
        var (oldMain, oldSecond) = Entry(action);
        if (oldMain == key) return;
        foreach (var other in map.Keys.ToArray())
        {
            if (other == action) continue;
            var (m, s) = map[other];
            if (m == key) m = oldMain;
            if (s == key) s = oldMain;
            if (s == m) s = Key.None;
            map[other] = (m, s);
        }
        map[action] = (key, oldSecond == key ? oldMain : oldSecond);
        Changed?.Invoke();
    }

    /// <summary>The action that has <paramref name="key"/> as its main or second key, or null.</summary>
    public string? Holder(Key key)
    {
        if (key == Key.None) return null;
        foreach (var a in Actions)
            if (map.TryGetValue(a, out var e) && (e.Main == key || e.Second == key)) return a;
        return null;
    }

    public void ResetToDefaults()
    {
        foreach (var d in Defaults) map[d.Action] = (d.Main, d.Second);
        Changed?.Invoke();
    }

    (Key Main, Key Second) Entry(string action) =>
        map.TryGetValue(action, out var e) ? e : throw new ArgumentException($"no action named '{action}'", nameof(action));
}
