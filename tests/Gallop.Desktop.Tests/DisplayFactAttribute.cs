namespace Gallop.Desktop.Tests;

/// <summary>A test that opens the game's window: skipped, saying why, where no display is there to open it on.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!HasDisplay) Skip = "no display: DISPLAY and WAYLAND_DISPLAY are unset (run under xvfb-run to include the window test)";
    }

    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
