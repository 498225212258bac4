using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// An on-screen control held with the pointer, a key or a gamepad button (run, jump). Pressed runs once when
/// the first source takes it, Released when the last one lets go. Switching the control off while it is held
/// raises <see cref="Cancelled"/> instead: the player did not let go, the control went away.
/// </summary>
public sealed class HoldButton : Behaviour
{
    readonly List<Action> pressActions = new();
    bool pointerHeld, keyHeld;

    public Key[] Keys { get; set; } = Array.Empty<Key>();
    public GamepadButton[] PadButtons { get; set; } = Array.Empty<GamepadButton>();
    public PressHandler? Area { get; set; }
    public Image? Face { get; set; }
    public Color IdleColor { get; set; } = new(255, 255, 255, 150);
    public Color HeldColor { get; set; } = new(255, 220, 120, 230);

    public bool IsHeld { get; private set; }

    public event Action? Pressed, Released, Cancelled;

    /// <summary>Adds an action run on every press, after <see cref="Pressed"/>'s handlers (like a click action).</summary>
    public void AddListener(Action a) => pressActions.Add(a);
    public void RemoveListener(Action a) => pressActions.Remove(a);

    /// <summary>A round button of <paramref name="size"/> UI units under <paramref name="parent"/>, anchored at
    /// <paramref name="anchor"/> (0..1, y down) and moved by <paramref name="position"/>.</summary>
    public static HoldButton Create(World world, Transform parent, string name, string label, Vector2 anchor,
        Vector2 position, float size, Key[] keys, GamepadButton[] pads)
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
        text.Stretch();
        return go.AddComponent(new HoldButton { Keys = keys, PadButtons = pads, Area = area, Face = face });
    }

    /// <summary>The run button: bottom-right, held with Shift or the gamepad's right shoulder or east button.</summary>
    public static HoldButton CreateRunButton(World world, Transform canvas) =>
        Create(world, canvas, "HorseRunBtn", "RUN", new Vector2(1, 1), new Vector2(-300, -70), 190,
            new[] { Key.LeftShift, Key.RightShift }, new[] { GamepadButton.RightShoulder, GamepadButton.East });

    /// <summary>The jump button: bottom-right above the run button, Space or the gamepad's south button.</summary>
    public static HoldButton CreateJumpButton(World world, Transform canvas) =>
        Create(world, canvas, "HorseJumpBtn", "JUMP", new Vector2(1, 1), new Vector2(-70, -230), 190,
            new[] { Key.Space }, new[] { GamepadButton.South });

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
        bool down = false;
        foreach (var k in Keys) down |= input.GetKey(k);
        foreach (var b in PadButtons) down |= input.GetButton(b);
        if (down != keyHeld) { keyHeld = down; Refresh(); }
    }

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
