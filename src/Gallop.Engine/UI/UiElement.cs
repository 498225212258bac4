using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.UI;

/// <summary>
/// Places an object on its canvas. The anchors pick a part of the parent's rectangle (0..1, y down); with equal
/// anchors the element has <see cref="Size"/>, otherwise it spans the anchored part grown by <see cref="Size"/>.
/// <see cref="Position"/> moves the pivot from the anchors' reference point.
/// </summary>
public class UiElement : Behaviour
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; } = new(100, 100);
    /// <summary>Extra scale about the pivot (pop-up animations, pressed buttons).</summary>
    public Vector2 Scale { get; set; } = Vector2.One;
    /// <summary>Catches the pointer, so elements below it do not.</summary>
    public bool BlocksPointer { get; set; }
    /// <summary>Children outside this element's rectangle are cut off (scroll strips).</summary>
    public bool ClipsChildren { get; set; }
    /// <summary>0..1 opacity applied to this element and its children.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Anchors at a corner or the centre with a fixed size.</summary>
    public UiElement Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor; Pivot = anchor; Position = position; Size = size;
        return this;
    }

    /// <summary>Fills the parent, inset by <paramref name="inset"/> on every side.</summary>
    public UiElement Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero; AnchorMax = Vector2.One; Pivot = new(0.5f, 0.5f);
        Position = Vector2.Zero; Size = new(-2 * inset, -2 * inset);
        return this;
    }

    public UiElement? ParentElement => Transform.Parent?.GameObject.GetComponent<UiElement>();

    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c) return c;
            return null;
        }
    }

    /// <summary>This element's rectangle in canvas units.</summary>
    public virtual UiRect Rect
    {
        get
        {
            var parent = ParentElement;
            return RectIn(parent?.Rect ?? new UiRect(0, 0, World.Screen.UiSize.X, World.Screen.UiSize.Y));
        }
    }

    /// <summary>The part of <see cref="Rect"/> left visible by the parents that clip their children: where a pointer
    /// lands on the element.</summary>
    public UiRect VisibleRect
    {
        get
        {
            var r = Rect;
            for (var p = ParentElement; p != null; p = p.ParentElement)
                if (p.ClipsChildren) r = r.Intersect(p.Rect);
            return r;
        }
    }

    /// <summary>This element's rectangle inside the parent rectangle <paramref name="p"/> (renderers lay out top-down with it).</summary>
    public UiRect RectIn(UiRect p)
    {
        var aMin = new Vector2(p.X + AnchorMin.X * p.Width, p.Y + AnchorMin.Y * p.Height);
        var aMax = new Vector2(p.X + AnchorMax.X * p.Width, p.Y + AnchorMax.Y * p.Height);
        var size = (aMax - aMin) + Size;
        var refPoint = Vector2.Lerp(aMin, aMax, Pivot);
        var pivotPos = refPoint + Position;
        var scaled = size * Scale;
        var min = pivotPos - scaled * Pivot;
        return new UiRect(min.X, min.Y, scaled.X, scaled.Y);
    }
}
