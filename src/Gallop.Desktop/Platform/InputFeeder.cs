/*
 * Polls Raylib for the state of the window's devices and writes it into the world's input, and the
 * window's size into its screen. KeyMap leads from engine keys to window keys and serves the check
 * for held keys; FromWindowKey is its inverse and serves the queue of pressed keys. Both are built
 * once, when the class is first used, and no state is kept here between frames. The window must be
 * open before Feed or FeedScreen is called.
 */
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Raylib_cs;
using GamepadButton = Gallop.Engine.Input.GamepadButton;
using GamepadAxis = Gallop.Engine.Input.GamepadAxis;

namespace Gallop.Desktop.Platform;

/// <summary>Copies the window's keyboard, mouse and first gamepad into the world's input each frame.</summary>
static class InputFeeder
{
    /// <summary>
    /// Indexed by the engine's Key. An entry left at KeyboardKey.Null has no window key and is
    /// skipped by Feed, so a new Key gets no input until BuildKeyMap fills its place.
    /// </summary>
    static readonly KeyboardKey[] KeyMap = BuildKeyMap();
    /// <summary>
    /// LeftTrigger1 and RightTrigger1 are Raylib's names for the shoulder buttons; the analogue
    /// triggers below them arrive as axes through PadAxes.
    /// </summary>
    static readonly (GamepadButton Engine, Raylib_cs.GamepadButton Pad)[] PadButtons =
    {
        (GamepadButton.South, Raylib_cs.GamepadButton.RightFaceDown),
        (GamepadButton.East, Raylib_cs.GamepadButton.RightFaceRight),
        (GamepadButton.West, Raylib_cs.GamepadButton.RightFaceLeft),
        (GamepadButton.North, Raylib_cs.GamepadButton.RightFaceUp),
        (GamepadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1),
        (GamepadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (GamepadButton.LeftStickPress, Raylib_cs.GamepadButton.LeftThumb),
        (GamepadButton.RightStickPress, Raylib_cs.GamepadButton.RightThumb),
        (GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (GamepadButton.Back, Raylib_cs.GamepadButton.MiddleLeft),
        (GamepadButton.DpadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (GamepadButton.DpadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (GamepadButton.DpadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (GamepadButton.DpadRight, Raylib_cs.GamepadButton.LeftFaceRight),
    };
    /// <summary>
    /// Values go through as Raylib gives them, with no dead zone or scaling.
    /// </summary>
    static readonly (GamepadAxis Engine, Raylib_cs.GamepadAxis Pad)[] PadAxes =
    {
        (GamepadAxis.LeftX, Raylib_cs.GamepadAxis.LeftX), (GamepadAxis.LeftY, Raylib_cs.GamepadAxis.LeftY),
        (GamepadAxis.RightX, Raylib_cs.GamepadAxis.RightX), (GamepadAxis.RightY, Raylib_cs.GamepadAxis.RightY),
        (GamepadAxis.LeftTrigger, Raylib_cs.GamepadAxis.LeftTrigger), (GamepadAxis.RightTrigger, Raylib_cs.GamepadAxis.RightTrigger),
    };

    static KeyboardKey[] BuildKeyMap()
    {
        var map = new KeyboardKey[(int)Key.Count];
        // These three loops need the letters, digits and function keys to stand in unbroken order
        // in both enums: i = 2 pairs Key.C with KeyboardKey.C. A member inserted inside such a run
        // would shift the keys after it.
        for (int i = 0; i < 26; i++) map[(int)Key.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) map[(int)Key.Digit0 + i] = KeyboardKey.Zero + i;
        for (int i = 0; i < 12; i++) map[(int)Key.F1 + i] = KeyboardKey.F1 + i;
        map[(int)Key.Space] = KeyboardKey.Space; map[(int)Key.Enter] = KeyboardKey.Enter;
        map[(int)Key.Escape] = KeyboardKey.Escape; map[(int)Key.Tab] = KeyboardKey.Tab;
        map[(int)Key.Backspace] = KeyboardKey.Backspace;
        map[(int)Key.LeftShift] = KeyboardKey.LeftShift; map[(int)Key.RightShift] = KeyboardKey.RightShift;
        map[(int)Key.LeftControl] = KeyboardKey.LeftControl; map[(int)Key.RightControl] = KeyboardKey.RightControl;
        map[(int)Key.LeftAlt] = KeyboardKey.LeftAlt; map[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        map[(int)Key.Up] = KeyboardKey.Up; map[(int)Key.Down] = KeyboardKey.Down;
        map[(int)Key.Left] = KeyboardKey.Left; map[(int)Key.Right] = KeyboardKey.Right;
        map[(int)Key.Minus] = KeyboardKey.Minus; map[(int)Key.Equals] = KeyboardKey.Equal;
        map[(int)Key.Comma] = KeyboardKey.Comma; map[(int)Key.Period] = KeyboardKey.Period;
        map[(int)Key.Slash] = KeyboardKey.Slash; map[(int)Key.Backquote] = KeyboardKey.Grave;
        return map;
    }

    /// <summary>
    /// Must stay below KeyMap: static fields are initialised in the order they are written, and
    /// BuildReverseMap reads KeyMap.
    /// </summary>
    static readonly Key[] FromWindowKey = BuildReverseMap();

    static Key[] BuildReverseMap()
    {
        // Indexed by Raylib's key code, such as 65 for A. Codes beyond the table are left out here
        // and skipped by the same bound in Feed. If two engine keys shared a window key, the
        // higher one would win.
        var reverse = new Key[512];
        for (int k = 1; k < KeyMap.Length; k++)
            if (KeyMap[k] != KeyboardKey.Null && (int)KeyMap[k] < reverse.Length) reverse[(int)KeyMap[k]] = (Key)k;
        return reverse;
    }

    public static void Feed(World world)
    {
        var input = world.Input;
        // Mapped keys are set whether down or up, which is how a release reaches the world. This
        // must run before the queue is emptied below: for a key tapped between two frames
        // IsKeyDown is already false and would wipe out the tap. The next frame's pass then lets
        // the key go.
        for (int k = 1; k < KeyMap.Length; k++)
            if (KeyMap[k] != KeyboardKey.Null) input.SetKey((Key)k, Raylib.IsKeyDown(KeyMap[k]));
        // The window queues every key that went down since the last frame, even one already let go again:
        // such a tap counts as held for this frame.
        for (int w = Raylib.GetKeyPressed(); w != 0; w = Raylib.GetKeyPressed())
            if (w > 0 && w < FromWindowKey.Length && FromWindowKey[w] != Key.None) input.SetKey(FromWindowKey[w], true);
        input.SetPointerPosition(Raylib.GetMousePosition());
        input.SetPointerButton(PointerButton.Left, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetPointerButton(PointerButton.Right, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetPointerButton(PointerButton.Middle, Raylib.IsMouseButtonDown(MouseButton.Middle));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.AddScroll(wheel);

        // Only the first gamepad is read. When it is missing, the loops below still run and set
        // its buttons to up and its axes to 0, so a stick held while the pad is unplugged does not
        // stay pushed.
        bool pad = Raylib.IsGamepadAvailable(0);
        input.GamepadConnected = pad;
        for (int i = 0; i < PadButtons.Length; i++)
            input.SetGamepadButton(PadButtons[i].Engine, pad && Raylib.IsGamepadButtonDown(0, PadButtons[i].Pad));
        for (int i = 0; i < PadAxes.Length; i++)
            input.SetGamepadAxis(PadAxes[i].Engine, pad ? Raylib.GetGamepadAxisMovement(0, PadAxes[i].Pad) : 0f);
    }

    /// <summary>The window's size in pixels into the world's screen.</summary>
    public static void FeedScreen(World world)
    {
        // At least one pixel each way, so a ratio of width to height does not divide by zero if
        // the window reports no size.
        world.Screen.Width = Math.Max(1, Raylib.GetScreenWidth());
        world.Screen.Height = Math.Max(1, Raylib.GetScreenHeight());
    }
}
