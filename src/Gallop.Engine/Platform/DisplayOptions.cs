using Gallop.Engine.Scene;

namespace Gallop.Engine.Platform;

/// <summary>
/// What the player asked of the window: full screen or a window, vertical sync and the graphics quality. The
/// game writes it (the menu's settings); the window backend reads it every frame and applies what differs from
/// its own state. A host without a window ignores it. The window also offers a short measurement of the
/// machine, which the game runs to choose a preset when the player has not chosen one.
/// </summary>
public sealed class DisplayOptions
{
    public bool Fullscreen { get; set; }
    public bool VSync { get; set; } = true;
    public GraphicsQuality Quality { get; set; } = GraphicsQuality.Of(QualityPreset.High);
    /// <summary>Measures how fast this machine draws and returns the preset that suits it; null without a window.</summary>
    public Func<QualityPreset>? MeasurePreset { get; set; }

    /// <summary>The options of <paramref name="world"/>, created with the defaults on first use.</summary>
    public static DisplayOptions Of(World world)
    {
        var o = world.Service<DisplayOptions>();
        if (o != null) return o;
        o = new DisplayOptions();
        world.AddService(o);
        return o;
    }
}
