namespace Gallop.Desktop;

/// <summary>A picture of the window to save once the game has run <see cref="AtSeconds"/>.</summary>
public readonly record struct ScreenshotRequest(string File, double AtSeconds);

/// <summary>What the command line asked for.</summary>
public sealed class LaunchOptions
{
    public bool Help { get; set; }
    public string DataDirectory { get; set; } = "";
    public List<ScreenshotRequest> Screenshots { get; } = new();
    /// <summary>Close the game after this many seconds; null runs until the player quits.</summary>
    public double? QuitAfter { get; set; }
    public bool Fullscreen { get; set; }
    public bool Stats { get; set; }
    public bool Offline { get; set; }
    /// <summary>The level to start at once, or null.</summary>
    public Game.Level.LevelDefinition? Level { get; set; }
    /// <summary>The autopilot plays (with <see cref="Level"/>, that level and on from it).</summary>
    public bool Autoplay { get; set; }
    /// <summary>Folder for the pictures of the levels in play and of their end scenes, or empty (see <see cref="GalleryShots"/>).</summary>
    public string Gallery { get; set; } = "";
    /// <summary>Scene to open instead of the start-up scene; empty for the normal start.</summary>
    public string Scene { get; set; } = "";
}
