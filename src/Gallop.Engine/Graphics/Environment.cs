namespace Gallop.Engine.Graphics;

/// <summary>The scene's sky, fog and ambient light.</summary>
public sealed class Environment
{
    public Color AmbientColor { get; set; } = new(110, 120, 135);
    public bool FogEnabled { get; set; } = true;
    public Color FogColor { get; set; } = new(190, 210, 230);
    /// <summary>Linear fog from <see cref="FogStart"/> to <see cref="FogEnd"/> metres.</summary>
    public float FogStart { get; set; } = 60f;
    public float FogEnd { get; set; } = 400f;
    public Color SkyTop { get; set; } = new(70, 130, 210);
    public Color SkyHorizon { get; set; } = new(190, 215, 240);
    /// <summary>Brightness added over the whole picture, 0..1 (a thunder flash).</summary>
    public float Flash { get; set; }
}
