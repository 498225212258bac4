using System.Runtime.InteropServices;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Autopilot.Flow;

/// <summary>
/// The autopilot's hands on the devices, written as a backend writes them: the pointer moved onto a button, pressed
/// for a frame and let go; keys held, let go or tapped for a couple of frames; the gamepad's left stick. One press of
/// the pointer at a time; <see cref="Busy"/> says one is under way. Whatever the game does with the input is its own.
/// </summary>
public sealed class PilotHands(World world)
{
    const int TapFrames = 2;

    Button? pressing;
    int pressStep;
    readonly Dictionary<Key, int> taps = new();
    // The taps that end this frame, kept from frame to frame so a frame allocates nothing.
    readonly List<Key> ending = new();

    /// <summary>A press of the pointer is under way.</summary>
    public bool Busy => pressing != null;

    /// <summary>Starts clicking <paramref name="button"/>: the pointer goes onto the part of it that shows.</summary>
    public void Press(Button button)
    {
        pressing = button;
        pressStep = 0;
    }

    public void Hold(Key key, bool down)
    {
        if (key == Key.None) return;
        taps.Remove(key);
        world.Input.SetKey(key, down);
    }

    /// <summary>Holds the key bound to <paramref name="action"/>.</summary>
    public void HoldAction(string action, bool down) => Hold(KeyBindings.Current.Main(action), down);

    /// <summary>Presses <paramref name="key"/> for a couple of frames.</summary>
    public void Tap(Key key)
    {
        if (key == Key.None) return;
        world.Input.SetKey(key, true);
        taps[key] = TapFrames;
    }

    public void TapAction(string action) => Tap(KeyBindings.Current.Main(action));

    /// <summary>The left stick: sideways (-1 left … 1 right) and forward (0 … 1).</summary>
    public void Stick(float sideways, float forward)
    {
        world.Input.SetGamepadAxis(GamepadAxis.LeftX, sideways);
        // The pad's forward is up, which devices report as negative.
        world.Input.SetGamepadAxis(GamepadAxis.LeftY, -forward);
    }

    /// <summary>Lets go of the stick and of the riding keys.</summary>
    public void LetGoOfRiding()
    {
        Stick(0f, 0f);
        HoldAction(KeyBindings.Run, false);
        HoldAction(KeyBindings.Jump, false);
    }

    /// <summary>Moves the press and the taps on by one frame; call once a frame, before deciding anything.</summary>
    public void Frame()
    {
        ending.Clear();
        foreach (var key in taps.Keys)
            if (--CollectionsMarshal.GetValueRefOrNullRef(taps, key) <= 0) ending.Add(key);
        foreach (var key in ending)
        {
            taps.Remove(key);
            world.Input.SetKey(key, false);
        }
        if (pressing == null) return;
        var input = world.Input;
        switch (pressStep++)
        {
            case 0:
                input.SetPointerPosition(world.Screen.UiToPixels(pressing.VisibleRect.Center));
                break;
            case 1:
                input.SetPointerButton(PointerButton.Left, true);
                break;
            default:
                input.SetPointerButton(PointerButton.Left, false);
                pressing = null;
                break;
        }
    }
}
