using Gallop.Engine.Scene;

namespace Gallop.Engine.Graphics;

public enum LightKind { Directional }

/// <summary>A light shining along its object's +Z axis.</summary>
public sealed class Light : Behaviour
{
    public LightKind Kind { get; set; } = LightKind.Directional;
    public Color Color { get; set; } = new(255, 244, 229);
    public float Intensity { get; set; } = 1f;
    public bool Shadows { get; set; } = true;
}
