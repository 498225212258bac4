using System.Numerics;

namespace Gallop.Engine.UI;

/// <summary>
/// A horizontally scrolled strip: its <see cref="Content"/> child moves left and right inside it, cut off at
/// its edges. Dragging or the wheel scrolls it; code can set <see cref="ContentX"/> directly.
/// </summary>
public sealed class ScrollStrip : UiElement
{
    public ScrollStrip() { BlocksPointer = true; ClipsChildren = true; }

    public UiElement? Content { get; set; }
    public bool Draggable { get; set; } = true;

    /// <summary>The content's horizontal position.</summary>
    public float ContentX
    {
        get => Content?.Position.X ?? 0f;
        set { if (Content != null) Content.Position = new Vector2(value, Content.Position.Y); }
    }

    internal void DragBy(float dx) { if (Draggable) ContentX += dx; }
}
