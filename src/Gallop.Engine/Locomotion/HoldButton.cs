using System.Globalization;
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// An on-screen control held with the pointer, the keys bound to its action (<see cref="KeyBindings.Current"/>)
/// or a gamepad button (run, jump). Pressed runs once when the first source takes it, Released when the last
/// one lets go. Switching the control off while it is held raises <see cref="Cancelled"/> instead: the player
/// did not let go, the control went away. <see cref="KeyHint"/> shows the key bound now.
/// </summary>
public sealed class HoldButton : Behaviour
{
    readonly List<Action> pressActions = new();
    bool pointerHeld, keyHeld;
    Key shownKey = Key.Count;

    /// <summary>The key action that holds this control (<see cref="KeyBindings.Run"/>, <see cref="KeyBindings.Jump"/>), or null.</summary>
    public string? KeyAction { get; set; }
    public GamepadButton[] PadButtons { get; set; } = Array.Empty<GamepadButton>();
    public PressHandler? Area { get; set; }
    public Image? Face { get; set; }
    /// <summary>The small text that names the bound key.</summary>
    public Text? KeyHint { get; set; }
    public Color IdleColor { get; set; } = new(255, 255, 255, 150);
    public Color HeldColor { get; set; } = new(255, 220, 120, 230);

    public bool IsHeld { get; private set; }

    public event Action? Pressed, Released, Cancelled;

    /// <summary>Adds an action run on every press, after <see cref="Pressed"/>'s handlers (like a click action).</summary>
    public void AddListener(Action a) => pressActions.Add(a);

    /// <summary>A round button of <paramref name="size"/> UI units under <paramref name="parent"/>, anchored at
    /// <paramref name="anchor"/> (0..1, y down) and moved by <paramref name="position"/>.</summary>
    public static HoldButton Create(World world, Transform parent, string name, string label, Vector2 anchor,
        Vector2 position, float size, string? keyAction, GamepadButton[] pads)
    {
        var go = world.Create(name, parent);
        var area = go.AddComponent(new PressHandler());
        area.Place(anchor, position, new Vector2(size, size));
        var face = world.Create(name + "Face", go.Transform).AddComponent(new Image { CornerRadius = size / 2f });
        face.Stretch();
        var text = world.Create(name + "Label", go.Transform).AddComponent(new Text
        {
            Content = label, FontSize = size * 0.22f, Bold = true, Color = new Color(40, 40, 40),
        });
        text.Place(new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(size, size * 0.3f));
        var hint = world.Create(name + "Key", go.Transform).AddComponent(new Text
        {
            FontSize = size * 0.13f, Color = new Color(70, 70, 70),
        });
        hint.Place(new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(size * 0.8f, size * 0.18f));
        return go.AddComponent(new HoldButton { KeyAction = keyAction, PadButtons = pads, Area = area, Face = face, KeyHint = hint });
    }

    /// <summary>The run button: bottom-right, left of the jump button, held with the Run keys or the gamepad's right shoulder or east button.</summary>
    public static HoldButton CreateRunButton(World world, Transform canvas) =>
        Create(world, canvas, "HorseRunBtn", "RUN", new Vector2(1, 1), new Vector2(-300, -50), 180,
            KeyBindings.Run, new[] { GamepadButton.RightShoulder, GamepadButton.East });

    /// <summary>The jump button: in the bottom-right corner, the Jump key or the gamepad's south button.</summary>
    public static HoldButton CreateJumpButton(World world, Transform canvas) =>
        Create(world, canvas, "HorseJumpBtn", "JUMP", new Vector2(1, 1), new Vector2(-60, -60), 210,
            KeyBindings.Jump, new[] { GamepadButton.South });

    protected internal override void OnCreate()
    {
        if (Area == null) return;
        Area.Down += _ => { pointerHeld = true; Refresh(); };
        Area.Up += _ => { pointerHeld = false; Refresh(); };
    }

    protected internal override void OnEnabled() => Paint();

    protected internal override void OnFrame()
    {
        var input = World.Input;
        var bindings = KeyBindings.Current;
        bool down = KeyAction != null && bindings.Held(input, KeyAction);
        foreach (var b in PadButtons) down |= input.GetButton(b);
        if (down != keyHeld) { keyHeld = down; Refresh(); }
        ShowKey(KeyAction != null ? bindings.Main(KeyAction) : Key.None);
    }

    // The menu may rebind at any time; the hint follows without allocating while the key stays the same.
    void ShowKey(Key key)
    {
        if (key == shownKey || KeyHint == null) return;
        shownKey = key;
        KeyHint.Content = KeyLabel(key);
    }

    /// <summary>How a key is named on screen: "SHIFT", "SPACE", "W", "UP".</summary>
    public static string KeyLabel(Key key) => key switch
    {
        Key.None => "",
        Key.LeftShift or Key.RightShift => "SHIFT",
        Key.LeftControl or Key.RightControl => "CTRL",
        Key.LeftAlt or Key.RightAlt => "ALT",
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(CultureInfo.InvariantCulture),
        _ => key.ToString().ToUpperInvariant(),
    };

    protected internal override void OnDisabled()
    {
        pointerHeld = keyHeld = false;
        if (!IsHeld) return;
        IsHeld = false;
        Paint();
        Raise(Cancelled);
    }

    void Refresh()
    {
        bool held = (pointerHeld || keyHeld) && IsActiveAndEnabled;
        if (held == IsHeld) return;
        IsHeld = held;
        Paint();
        if (held)
        {
            Raise(Pressed);
            for (int i = 0; i < pressActions.Count; i++) Raise(pressActions[i]);
        }
        else Raise(Released);
    }

    void Raise(Action? a)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception ex) { World.ComponentFailed(this, "button " + GameObject.Name, ex); }
    }

    void Paint()
    {
        if (Face != null) Face.Color = IsHeld ? HeldColor : IdleColor;
    }
}
