using Gallop.Desktop.Platform;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Gallop.Game;

namespace Gallop.Desktop;

/// <summary>One run of the game in the window: input → world frame → draw, until the player or the game quits.</summary>
sealed class DesktopRun
{
    readonly LaunchOptions options;
    readonly string dataDir;

    GalleryShots? gallery;

    public DesktopRun(LaunchOptions options, string dataDir) { this.options = options; this.dataDir = dataDir; }

    public int Run()
    {
        using var window = GameWindow.Open(1280, 720, options.Fullscreen, shadows: true, withAudio: true, out var error);
        if (window == null)
        {
            Console.Error.WriteLine($"Gallop: {error}");
            return 1;
        }
        var world = new World();
        var display = DisplayOptions.Of(world);
        display.Fullscreen = options.Fullscreen;
        display.MeasurePreset = () =>
        {
            var preset = window.MeasurePreset(out var probe);
            world.Log.Info("graphics measured: " + probe.Describe());
            return preset;
        };
        LogFile? logFile = null;
        world.Log.Sink = LogFile.Sink(() => logFile);
        world.Platform.UrlOpener = UrlLauncher.Open;
        if (dataDir.Length > 0) world.Platform.DataDirectory = dataDir;
        var shots = new Queue<ScreenshotRequest>(options.Screenshots.OrderBy(s => s.AtSeconds));
        using var frames = new WindowPictures(world);
        gallery = options.Gallery.Length > 0 ? new GalleryShots(options.Gallery, options.Level != null, frames) : null;

        window.FeedInput(world, !options.Autoplay);
        GallopGame.Install(world, Program.GameOptionsFor(options, dataDir));
        if (world.Platform.DataDirectory.Length > 0) logFile = LogFile.Open(world.Platform.DataDirectory, world.Log);
        if (!window.HasSystemFont) world.Log.Warn("No scalable system font was found through fontconfig; text uses the built-in font.");
        if (!window.AudioAvailable) world.Log.Info("No audio device: the game runs silent.");
        if (!window.ShadowsAvailable) world.Log.Info("The graphics driver gave no depth texture for the sun's shadows; they are off.");
        // A terminal's Ctrl+C or the session ending closes the game as the window's close button does.
        using var interrupt = new CloseSignals();
        int status;
        try { status = Loop(window, world, shots, interrupt, frames); }
        finally
        {
            // The game's own ending: scenes disabled and destroyed, progress saved, the data folder let go.
            world.Shutdown();
        }
        if (shots.Count > 0)
        {
            Console.Error.WriteLine($"Gallop: the game ended before {shots.Count} screenshot(s) were due");
            status = 1;
        }
        world.Log.Info($"Gallop ends with status {status}");
        logFile?.Dispose();
        return status;
    }

    int Loop(GameWindow window, World world, Queue<ScreenshotRequest> shots, CloseSignals interrupt, WindowPictures pictures)
    {
        int status = 0;
        bool closing = false;
        var launch = new LaunchTimes();
        while (true)
        {
            if (!closing && (GameWindow.CloseRequested || interrupt.Received))
            {
                world.Platform.Quit();   // the game gets this one more frame to save and say goodbye
                closing = true;
            }
            // While the autopilot plays, the keyboard, mouse and pad are its: the window's devices stay out.
            window.FeedInput(world, !options.Autoplay);
            world.Frame(GameWindow.FrameSeconds);
            window.Draw(world);
            while (shots.Count > 0 && world.Time.RealTime >= shots.Peek().AtSeconds) status |= Shoot(shots.Dequeue().File, world);
            gallery?.Frame(world);
            status |= pictures.Status;
            if (gallery is { Done: true } && !closing && !world.Platform.QuitRequested)
            {
                if (gallery.Failure.Length > 0) { Console.Error.WriteLine($"Gallop: no gallery of the level: the autopilot stopped ({gallery.Failure})"); status = 1; }
                world.Platform.Quit();
            }
            GameWindow.Present();
            launch.Presented(world);
            if (closing || world.Platform.QuitRequested) break;
            if (options.QuitAfter is { } q && world.Time.RealTime >= q) world.Platform.Quit();
        }
        return status;
    }

    // Saves the frame just drawn; 0, or 1 when the picture could not be written.
    static int Shoot(string file, World world)
    {
        if (GameWindow.SaveScreenshot(file, out var error))
        {
            Console.WriteLine($"screenshot {file} at {world.Time.RealTime:0.00} s");
            return 0;
        }
        Console.Error.WriteLine($"Gallop: {error}");
        return 1;
    }
}
