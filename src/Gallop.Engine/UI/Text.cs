using Gallop.Engine.Graphics;

namespace Gallop.Engine.UI;

public enum TextAlign { Left, Center, Right }
public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>A text in the element's rectangle.</summary>
public sealed class Text : UiElement
{
    public string Content { get; set; } = "";
    /// <summary>Height of a line in UI units.</summary>
    public float FontSize { get; set; } = 36f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;
    public bool Wrap { get; set; } = true;
    public bool Bold { get; set; }
    /// <summary>An outline for reading over the 3D world.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;
    /// <summary>Shrinks the font until the text fits its rectangle.</summary>
    public bool ShrinkToFit { get; set; } = true;
    /// <summary>A plate behind the laid-out lines themselves (not the whole rectangle), for text over a busy picture;
    /// clear for none.</summary>
    public Color BackingColor { get; set; } = Color.Clear;
    /// <summary>How far the plate reaches past the lines on every side, in UI units.</summary>
    public float BackingPadding { get; set; } = 14f;
}
