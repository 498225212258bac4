using Gallop.Engine.Graphics;

namespace Gallop.Engine.UI;

/// <summary>A filled rectangle with optional rounded corners, border and drop shadow.</summary>
public sealed class Panel : UiElement
{
    public Color Color { get; set; } = new(30, 40, 60, 220);
    public float CornerRadius { get; set; }
    public Color BorderColor { get; set; } = Color.Clear;
    public float BorderWidth { get; set; }
    /// <summary>A soft shadow offset below the panel; 0 for none.</summary>
    public float ShadowOffset { get; set; }
    /// <summary>A vertical gradient to this colour at the bottom, when set.</summary>
    public Color? GradientBottom { get; set; }
}
