using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// The steering stick, drawn bottom-left: a round base and a knob dragged with the pointer. The keys bound to
/// the move and turn actions (<see cref="KeyBindings.Current"/>, W/A/S/D and the arrows unless rebound) and a
/// gamepad's left stick feed the same axis through the same rule and count as holding the stick.
/// Sensitivity 0.5 on an axis is the standard feel (the rim of the base gives 1); 0 stops steering on that
/// axis. The horse controller reads <see cref="Axis"/>; the game may put an <see cref="AxisFilter"/> between the
/// input and the axis. Build it with <see cref="Create"/>.
/// </summary>
public sealed class OnScreenJoystick : Behaviour
{
    /// <summary>The lowest speed fraction any deflection gives.</summary>
    public float minSpeedMagnitude = 0.25f;
    /// <summary>Of the last input: its length, that length clamped to 1, and the speed fraction it gives.</summary>
    public float magnitude, normalized, finalMagnitude;
    /// <summary>The last input remapped: its direction at <see cref="finalMagnitude"/>.</summary>
    public Vector2 scaled;

    /// <summary>
    /// Decides the axis value from each input: called with the raw input and its remapped value
    /// (<see cref="scaled"/>), it returns the new axis (return <see cref="Axis"/> to leave it as it is). Without a
    /// filter the axis is the remapped value.
    /// </summary>
    public Func<Vector2, Vector2, Vector2>? AxisFilter { get; set; }

    /// <summary>The value the horse controller reads; the game may set it directly.</summary>
    public Vector2 Axis { get; set; }
    /// <summary>The stick is held (by the pointer or the keys); the game may set it for a hands-off run.</summary>
    public bool IsPressed { get; set; }
    public float SensitivityX { get; set; } = 0.5f;
    public float SensitivityY { get; set; } = 0.5f;
    /// <summary>Knob travel from the centre to the rim, in UI units.</summary>
    public float HandleRange { get; set; } = 120f;
    /// <summary>The keys (or the pad) were held when the stick was let go of: they steer again once let go themselves.</summary>
    public bool KeysWaitForRelease => keysLatched;
    public bool KeyboardEnabled { get; set; } = true;
    public float GamepadDeadZone { get; set; } = 0.2f;

    public PressHandler? Area { get; set; }
    public Image? Background { get; set; }
    public Image? Knob { get; set; }

    /// <summary>Raised when the stick is taken (pointer down or first key) and let go.</summary>
    public event Action? JoystickDown, JoystickUp;

    bool pointerHeld, keysHeld, keysLatched;

    public const float StandardSensitivity = 0.5f;

    /// <summary>Builds the stick's UI under <paramref name="canvas"/> (bottom-left) and its component.</summary>
    public static OnScreenJoystick Create(World world, Transform canvas)
    {
        var root = world.Create("Joystick", canvas);
        var area = root.AddComponent(new PressHandler());
        area.Place(new Vector2(0, 1), new Vector2(70, -70), new Vector2(340, 340));
        // Each disc is a dark rim with a light face on it, so the stick reads on bright snow as well as on grass.
        var bg = RimmedDisc(world, root.Transform, "JoystickBase", 300f, new Color(20, 28, 36, 90), new Color(255, 255, 255, 70));
        var knob = RimmedDisc(world, root.Transform, "JoystickKnob", 128f, new Color(20, 28, 36, 170), new Color(255, 255, 255, 215));
        return root.AddComponent(new OnScreenJoystick { Area = area, Background = bg, Knob = knob });
    }

    static Image RimmedDisc(World world, Transform parent, string name, float size, Color rim, Color face)
    {
        var disc = world.Create(name, parent).AddComponent(new Image { Color = rim, CornerRadius = size * 0.5f });
        disc.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        float inner = size - MathF.Max(8f, size * 0.05f);
        world.Create(name + "Face", disc.Transform).AddComponent(new Image { Color = face, CornerRadius = inner * 0.5f })
            .Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(inner, inner));
        return disc;
    }

    protected internal override void OnCreate()
    {
        if (Area != null)
        {
            Area.Down += OnPointerDown;
            Area.Dragged += (p, _) => OnDrag(p);
            Area.Up += _ => OnPointerUp();
        }
    }

    protected internal override void OnDisabled()
    {
        if (IsPressed || pointerHeld || keysHeld) OnPointerUp();
    }

    /// <summary>The pointer went down on the stick at <paramref name="uiPoint"/>.</summary>
    public void OnPointerDown(Vector2 uiPoint)
    {
        pointerHeld = true;
        Press();
        OnDrag(uiPoint);
    }

    /// <summary>The held pointer is at <paramref name="uiPoint"/>: move the knob and set the axis.</summary>
    public void OnDrag(Vector2 uiPoint)
    {
        if (!pointerHeld) return;
        var centre = (Background ?? (UiElement?)Area)?.Rect.Center ?? uiPoint;
        var offset = uiPoint - centre;
        float range = MathF.Max(HandleRange, 1f);
        var knob = offset.Length() > range ? Vector2.Normalize(offset) * range : offset;
        if (Knob != null) Knob.Position = knob;
        // UI y grows downwards; the stick's up is forward.
        SetAxisFromRaw(new Vector2(offset.X / range * SensitivityX / StandardSensitivity,
                                   -offset.Y / range * SensitivityY / StandardSensitivity));
    }

    /// <summary>Lets go of the stick: the axis returns to zero, the knob to the centre.</summary>
    public void OnPointerUp()
    {
        bool was = IsPressed || pointerHeld || keysHeld;
        pointerHeld = false;
        if (keysHeld) { keysHeld = false; keysLatched = true; }   // keys count again once let go
        IsPressed = false;
        Axis = Vector2.Zero;
        SetAxisFromRaw(Vector2.Zero);
        if (Knob != null) Knob.Position = Vector2.Zero;
        if (was) JoystickUp?.Invoke();
    }

    void Press()
    {
        IsPressed = true;
        JoystickDown?.Invoke();
    }

    /// <summary>
    /// Sets the axis from a raw input (a drag, the keys, a gamepad; (0, 0) on release): any deflection gives at
    /// least <see cref="minSpeedMagnitude"/> of full speed and a length of 1 or more gives full speed; then the
    /// <see cref="AxisFilter"/>, if any, has the last word.
    /// </summary>
    public void SetAxisFromRaw(Vector2 v)
    {
        magnitude = v.Length();
        normalized = MathF.Min(magnitude, 1f);
        finalMagnitude = minSpeedMagnitude + normalized * (1f - minSpeedMagnitude);
        var direction = magnitude > 0.00001f ? v / magnitude : Vector2.Zero;
        scaled = direction * finalMagnitude;
        Axis = AxisFilter?.Invoke(v, scaled) ?? scaled;
    }

    protected internal override void OnFrame()
    {
        if (KeyboardEnabled) ReadKeys();
    }

    void ReadKeys()
    {
        var input = World.Input;
        var keys = KeyBindings.Current;
        var raw = Vector2.Zero;
        if (keys.Held(input, KeyBindings.MoveForward)) raw.Y += 1;
        if (keys.Held(input, KeyBindings.MoveBack)) raw.Y -= 1;
        if (keys.Held(input, KeyBindings.TurnRight)) raw.X += 1;
        if (keys.Held(input, KeyBindings.TurnLeft)) raw.X -= 1;
        var pad = new Vector2(input.GetAxis(GamepadAxis.LeftX), -input.GetAxis(GamepadAxis.LeftY));
        if (pad.Length() > GamepadDeadZone && raw == Vector2.Zero) raw = pad;
        bool active = raw != Vector2.Zero;
        if (keysLatched) { if (!active) keysLatched = false; return; }
        if (pointerHeld) return;   // the pointer has the stick
        if (active)
        {
            if (!keysHeld) { keysHeld = true; Press(); }
            if (Knob != null) Knob.Position = new Vector2(raw.X, -raw.Y) * (HandleRange / MathF.Max(1f, raw.Length()));
            SetAxisFromRaw(new Vector2(raw.X * SensitivityX, raw.Y * SensitivityY) / StandardSensitivity);
        }
        else if (keysHeld)
        {
            // The keys let go themselves: they count again from the next press, however soon it comes.
            OnPointerUp();
            keysLatched = false;
        }
    }
}
