using Gallop.Engine.Graphics;

namespace Gallop.Engine.UI;

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>A picture (a texture, an off-screen target, or a flat colour) that can be partly filled.</summary>
public sealed class Image : UiElement
{
    public Texture? Texture { get; set; }
    public RenderTarget? RenderTarget { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>0..1 of the picture shown, along <see cref="FillMethod"/>.</summary>
    public float FillAmount { get => fill; set => fill = Math.Clamp(value, 0f, 1f); }
    float fill = 1f;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Horizontal fills grow from the left (false) or right (true); vertical from the bottom or top.</summary>
    public bool FillFromEnd { get; set; }
    public bool PreserveAspect { get; set; }
    /// <summary>Draws the picture inside a circle (round minimap).</summary>
    public bool Circular { get; set; }
    /// <summary>Rotation in degrees about the centre (wheel, compass marker).</summary>
    public float Rotation { get; set; }
    public float CornerRadius { get; set; }
}
