namespace Gallop.Engine.Graphics;

/// <summary>An off-screen picture a camera draws into and a UI image can show.</summary>
public sealed class RenderTarget(string name, int width, int height)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
}
