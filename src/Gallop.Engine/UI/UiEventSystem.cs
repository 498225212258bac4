using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;

namespace Gallop.Engine.UI;

/// <summary>
/// Sends the pointer to UI: the topmost element that blocks the pointer under it gets the press; a button
/// clicks when the pointer went down and is released over it. A drag that starts on a button inside a scroll
/// strip scrolls the strip instead. The second half of a double-click goes only to the button the first half
/// clicked: a click that opened a window must not also press the window's button that came up under the pointer.
/// </summary>
public sealed class UiEventSystem
{
    /// <summary>A press this soon (real seconds) after a click, at about the same spot, is that click's second half.</summary>
    const float DoubleClickSeconds = 0.4f;
    /// <summary>How far apart, in UI units, the two halves of a double-click land.</summary>
    const float DoubleClickDistance = 16f;
    const float DragThreshold = 12f;
    readonly World world;
    readonly List<Canvas> canvases = new();
    UiElement? pressed;
    Button? hovered;
    Vector2 pressStart;
    Button? lastClicked;
    Vector2 lastClickAt;
    double lastClickTime = double.NegativeInfinity;

    internal UiEventSystem(World world) => this.world = world;

    /// <summary>Canvases on screen, lowest sort order first (the drawing order).</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;
    /// <summary>The pointer is over a UI element that catches it (the 3D view should ignore it).</summary>
    public bool PointerOverUi { get; private set; }

    /// <summary>A press at <paramref name="p"/> (UI units) now would be the second half of a double-click.</summary>
    bool IsDoubleClickAt(Vector2 p) =>
        world.Time.RealTime - lastClickTime < DoubleClickSeconds && Vector2.Distance(p, lastClickAt) <= DoubleClickDistance;

    internal void Register(Canvas c) { if (!canvases.Contains(c)) canvases.Add(c); }
    internal void Unregister(Canvas c) => canvases.Remove(c);

    internal void Process()
    {
        SortCanvases();
        var input = world.Input;
        var p = world.Screen.PixelsToUi(input.PointerPosition);
        var hit = HitTest(p);
        PointerOverUi = hit != null;
        var handler = hit == null ? null : HandlerOf(hit);

        var hoverButton = handler as Button;
        if (hovered != hoverButton)
        {
            if (hovered != null) hovered.Hovered = false;
            hovered = hoverButton;
            if (hovered != null) hovered.Hovered = hovered.Interactable;
        }

        bool strayHalf = handler != lastClicked && IsDoubleClickAt(p);
        if (input.GetPointerDown(PointerButton.Left) && handler != null && !strayHalf) Press(handler, p);
        else if (input.GetPointer(PointerButton.Left) && pressed != null) Drag(p, world.Screen.PixelsToUi(input.PointerDelta));
        if (input.GetPointerUp(PointerButton.Left) && pressed != null) Release(handler, p);

        if (pressed != null && !pressed.IsActiveAndEnabled) Cancel();
    }

    void Press(UiElement handler, Vector2 p)
    {
        pressed = handler;
        pressStart = p;
        switch (handler)
        {
            case Button b: b.Pressed = b.Interactable; break;
            case Slider s: if (s.Interactable) s.DragTo(p.X); break;
            case PressHandler h: h.RaiseDown(p); break;
        }
    }

    void Drag(Vector2 p, Vector2 delta)
    {
        switch (pressed)
        {
            case Button b when Vector2.Distance(p, pressStart) > DragThreshold && StripAbove(b) is { } strip:
                b.Pressed = false;
                pressed = strip;
                strip.DragBy(p.X - pressStart.X);
                break;
            case Slider s: if (s.Interactable) s.DragTo(p.X); break;
            case ScrollStrip strip: strip.DragBy(delta.X); break;
            case PressHandler h: h.RaiseDrag(p, delta); break;
        }
    }

    void Release(UiElement? handler, Vector2 p)
    {
        var was = pressed;
        pressed = null;
        switch (was)
        {
            case Button b:
                bool click = b.Pressed && handler == b;
                b.Pressed = false;
                if (click && b.Click())
                {
                    lastClicked = b;
                    lastClickAt = p;
                    lastClickTime = world.Time.RealTime;
                }
                break;
            case PressHandler h: h.RaiseUp(p); break;
        }
    }

    void Cancel()
    {
        if (pressed is Button b) b.Pressed = false;
        if (pressed is PressHandler h && h.IsHeld) h.RaiseUp(Vector2.Zero);
        pressed = null;
    }

    /// <summary>The topmost pointer-catching element at <paramref name="p"/> (UI units), or null.</summary>
    public UiElement? HitTest(Vector2 p)
    {
        var input = world.Input;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (input.GameInputBlocked && c.SortOrder < input.BlockingSortOrder) return null;
            if (!c.IsActiveAndEnabled) continue;
            var hit = HitIn(c.Transform, p);
            if (hit != null) return hit;
        }
        return null;
    }

    static UiElement? HitIn(Transform t, Vector2 p)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return null;
        var el = go.GetComponent<UiElement>();
        if (el != null && !el.Enabled) el = null;
        if (el != null && el.ClipsChildren && !el.Rect.Contains(p)) return null;
        for (int i = t.Children.Count - 1; i >= 0; i--)
        {
            var h = HitIn(t.Children[i], p);
            if (h != null) return h;
        }
        if (el != null && el.BlocksPointer && el.Alpha > 0f && el is not Canvas && el.Rect.Contains(p)) return el;
        return null;
    }

    static UiElement? HandlerOf(UiElement hit)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
        {
            var e = t.GameObject.GetComponent<UiElement>();
            if (e is Button or Slider or ScrollStrip or PressHandler) return e;
            if (e is Canvas) break;
        }
        return hit;
    }

    static ScrollStrip? StripAbove(UiElement e)
    {
        for (var t = e.Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<ScrollStrip>() is { } s) return s;
        return null;
    }

    void SortCanvases()
    {
        // Insertion sort: the list is short and almost always in order already.
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i]; int j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > c.SortOrder) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = c;
        }
    }
}
