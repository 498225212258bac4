namespace Gallop.Engine.Sdk;

/// <summary>A banner's size in density-independent units.</summary>
public readonly record struct BannerSize(int Width, int Height)
{
    /// <summary>The standard 320×50 banner.</summary>
    public static readonly BannerSize Standard = new(320, 50);
    /// <summary>The 300×250 medium rectangle.</summary>
    public static readonly BannerSize MediumRectangle = new(300, 250);

    public override string ToString() => $"{Width}x{Height}";
}
