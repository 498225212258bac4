using System.Numerics;

namespace Gallop.Engine.Platform;

/// <summary>The window's size in pixels and how UI units (a 1920×1080 layout) map onto it.</summary>
public sealed class Screen
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public int Width { get; set; } = 1920;
    public int Height { get; set; } = 1080;
    /// <summary>Extra scale chosen by the player for text and UI.</summary>
    public float UserUiScale { get; set; } = 1f;

    /// <summary>Pixels per UI unit: the geometric mean of the width and height ratios, times the player's scale.</summary>
    public float UiScale => MathF.Sqrt(Width / ReferenceWidth * (Height / ReferenceHeight)) * UserUiScale;

    /// <summary>The canvas size in UI units.</summary>
    public Vector2 UiSize => new(Width / UiScale, Height / UiScale);

    public Vector2 PixelsToUi(Vector2 px) => px / UiScale;
    public Vector2 UiToPixels(Vector2 ui) => ui * UiScale;
}
