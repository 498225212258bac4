using System.Numerics;

namespace Gallop.Engine.Input;

/// <summary>
/// The devices as the game sees them this frame. A backend (the window, or a test through the headless host)
/// writes the raw state with the Set methods; the world latches it at the start of each frame, which gives the
/// pressed and released edges. A key press is handled once: the layer that acts on it takes it, and for the rest
/// of the frame nobody else sees it go down.
/// </summary>
public sealed class InputState
{
    readonly bool[] rawKeys = new bool[(int)Key.Count];
    readonly bool[] keys = new bool[(int)Key.Count];
    readonly bool[] prevKeys = new bool[(int)Key.Count];
    readonly bool[] takenKeys = new bool[(int)Key.Count];
    readonly bool[] rawPointer = new bool[(int)PointerButton.Count];
    readonly bool[] pointer = new bool[(int)PointerButton.Count];
    readonly bool[] prevPointer = new bool[(int)PointerButton.Count];
    readonly bool[] rawPad = new bool[(int)GamepadButton.Count];
    readonly bool[] pad = new bool[(int)GamepadButton.Count];
    readonly bool[] prevPad = new bool[(int)GamepadButton.Count];
    readonly float[] rawAxes = new float[(int)GamepadAxis.Count];
    readonly float[] axes = new float[(int)GamepadAxis.Count];
    Vector2 rawPointerPos, pointerPos, prevPointerPos;
    float rawScroll, scroll;

    // Raw writes, from the backend.
    public void SetKey(Key key, bool down) => rawKeys[(int)key] = down;
    public void SetPointerPosition(Vector2 pixels) => rawPointerPos = pixels;
    public void SetPointerButton(PointerButton b, bool down) => rawPointer[(int)b] = down;
    public void AddScroll(float amount) => rawScroll += amount;
    public void SetGamepadButton(GamepadButton b, bool down) => rawPad[(int)b] = down;
    public void SetGamepadAxis(GamepadAxis a, float value) => rawAxes[(int)a] = Math.Clamp(value, -1f, 1f);
    public bool GamepadConnected { get; set; }

    /// <summary>
    /// While true, key, pad and pointer queries of the game answer "nothing" (a full-screen overlay such as an
    /// advert owns the input). UI canvases at or above <see cref="BlockingSortOrder"/> still get the pointer.
    /// </summary>
    public bool GameInputBlocked { get; set; }
    public int BlockingSortOrder { get; set; }

    internal void Latch()
    {
        Array.Copy(keys, prevKeys, keys.Length);
        Array.Copy(rawKeys, keys, keys.Length);
        Array.Clear(takenKeys);
        Array.Copy(pointer, prevPointer, pointer.Length);
        Array.Copy(rawPointer, pointer, pointer.Length);
        Array.Copy(pad, prevPad, pad.Length);
        Array.Copy(rawPad, pad, pad.Length);
        Array.Copy(rawAxes, axes, axes.Length);
        prevPointerPos = pointerPos;
        pointerPos = rawPointerPos;
        scroll = rawScroll;
        rawScroll = 0;
    }

    bool Open => !GameInputBlocked;

    public bool GetKey(Key k) => Open && keys[(int)k];
    /// <summary>The key went down this frame and nobody has taken the press yet.</summary>
    public bool GetKeyDown(Key k) => Open && GetKeyDownRaw(k);
    public bool GetKeyUp(Key k) => Open && !keys[(int)k] && prevKeys[(int)k];

    /// <summary>The first key that went down this frame and was not taken, ignoring any block (for rebinding and overlays).</summary>
    public Key LastKeyPressed
    {
        get
        {
            for (int i = 1; i < (int)Key.Count; i++)
                if (GetKeyDownRaw((Key)i)) return (Key)i;
            return Key.None;
        }
    }

    public bool GetKeyDownRaw(Key k) => keys[(int)k] && !prevKeys[(int)k] && !takenKeys[(int)k];

    /// <summary>Acts on this frame's press of <paramref name="k"/>: true once, and the press is gone for everyone after.</summary>
    public bool TakeKeyDown(Key k) => GetKeyDown(k) && Took(k);

    /// <summary>The same for the overlay that holds the block: it sees the keys the block hides from the game.</summary>
    public bool TakeKeyDownRaw(Key k) => GetKeyDownRaw(k) && Took(k);

    /// <summary>Marks this frame's press of <paramref name="k"/> as handled.</summary>
    public void Take(Key k) => takenKeys[(int)k] = true;

    bool Took(Key k)
    {
        Take(k);
        return true;
    }

    /// <summary>Pointer position in window pixels.</summary>
    public Vector2 PointerPosition => pointerPos;
    public Vector2 PointerDelta => pointerPos - prevPointerPos;
    public float Scroll => Open ? scroll : 0f;
    public bool GetPointer(PointerButton b) => pointer[(int)b];
    public bool GetPointerDown(PointerButton b) => pointer[(int)b] && !prevPointer[(int)b];
    public bool GetPointerUp(PointerButton b) => !pointer[(int)b] && prevPointer[(int)b];

    public bool GetButton(GamepadButton b) => Open && pad[(int)b];
    public bool GetButtonDown(GamepadButton b) => Open && pad[(int)b] && !prevPad[(int)b];
    public bool GetButtonUp(GamepadButton b) => Open && !pad[(int)b] && prevPad[(int)b];
    public float GetAxis(GamepadAxis a) => Open ? axes[(int)a] : 0f;
}
