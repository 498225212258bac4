namespace Gallop.Engine.Platform;

/// <summary>
/// How the window draws the 3D world: the share of the window's size the 3D picture is drawn at (the interface
/// is always drawn at full size), the sun's shadows, and how far things are drawn.
/// </summary>
public readonly record struct GraphicsQuality(int RenderScalePercent, ShadowQuality Shadows, ViewDistance ViewDistance)
{
    /// <summary>The render scales offered, in percent of the window's width and height.</summary>
    public static readonly int[] RenderScales = [50, 67, 75, 100];

    public static GraphicsQuality Of(QualityPreset preset) => preset switch
    {
        QualityPreset.Low => new(50, ShadowQuality.Off, ViewDistance.Near),
        QualityPreset.Medium => new(50, ShadowQuality.Low, ViewDistance.Medium),
        _ => new(100, ShadowQuality.High, ViewDistance.Far),
    };

    /// <summary>The preset these settings are, or <see cref="QualityPreset.Custom"/>.</summary>
    public QualityPreset Preset
    {
        get
        {
            foreach (var p in new[] { QualityPreset.Low, QualityPreset.Medium, QualityPreset.High })
                if (Of(p) == this) return p;
            return QualityPreset.Custom;
        }
    }

    /// <summary>The nearest offered render scale to <paramref name="percent"/>.</summary>
    public static int NearestScale(int percent)
    {
        int best = RenderScales[^1];
        foreach (var s in RenderScales) if (Math.Abs(s - percent) < Math.Abs(best - percent)) best = s;
        return best;
    }

    /// <summary>The share of the world's draw distances that <paramref name="d"/> keeps.</summary>
    public static float DistanceFactor(ViewDistance d) => d switch { ViewDistance.Near => 0.6f, ViewDistance.Medium => 0.8f, _ => 1f };
}
