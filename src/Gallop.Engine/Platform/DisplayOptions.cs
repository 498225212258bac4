using Gallop.Engine.Scene;

namespace Gallop.Engine.Platform;

/// <summary>
/// What the player asked of the window: full screen or a window, and vertical sync. The game writes it (the
/// menu's settings); the window backend reads it every frame and applies what differs from its own state.
/// A host without a window ignores it.
/// </summary>
public sealed class DisplayOptions
{
    public bool Fullscreen { get; set; }
    public bool VSync { get; set; } = true;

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
