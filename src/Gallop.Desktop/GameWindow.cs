using Gallop.Desktop.Audio;
using Gallop.Desktop.Platform;
using Gallop.Desktop.Rendering;
using Gallop.Desktop.Ui;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Raylib_cs;

namespace Gallop.Desktop;

/// <summary>
/// The native window and everything drawn or heard through it. One frame: <see cref="FeedInput"/>, the world's
/// frame, then <see cref="Draw"/> (and any screenshot) and <see cref="Present"/>.
/// </summary>
sealed class GameWindow : IDisposable
{
    readonly SceneCollector collector = new();
    readonly GpuCache cache;
    readonly SceneRenderer scene;
    readonly UiRenderer ui;
    readonly AudioBackend? audio;
    readonly bool shadowsAllowed;
    bool focused = true, minimised, fullscreen, vsync = true;

    GameWindow(bool shadows, bool withAudio)
    {
        cache = new GpuCache();
        scene = new SceneRenderer(cache, shadows);
        shadowsAllowed = shadows;
        ui = new UiRenderer(cache);
        audio = withAudio ? new AudioBackend() : null;
    }

    public static GameWindow? Open(int width, int height, bool fullscreen, bool shadows, bool withAudio, out string error, int targetFps = 60)
    {
        error = "";
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "Gallop");
        if (!Raylib.IsWindowReady())
        {
            error = "could not open a window (is a display available?)";
            return null;
        }
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);   // Esc belongs to the game ("back")
        Raylib.SetTargetFPS(targetFps);
        if (fullscreen) Raylib.ToggleBorderlessWindowed();
        try { return new GameWindow(shadows, withAudio) { fullscreen = fullscreen }; }
        catch (InvalidOperationException ex)
        {
            Raylib.CloseWindow();
            error = ex.Message;
            return null;
        }
    }

    public bool ShadowsActive => scene.ShadowsActive;
    public bool ShadowsAvailable => scene.ShadowsAvailable;

    /// <summary>The parts of the frame drawn (all, unless the benchmark leaves some out).</summary>
    public RenderPart Parts
    {
        get => scene.Parts;
        set => scene.Parts = value;
    }

    /// <summary>Plainer meshes far away (on unless the benchmark measures what they save).</summary>
    public bool LevelOfDetail
    {
        get => scene.LevelOfDetail;
        set => scene.LevelOfDetail = value;
    }

    /// <summary>A scaled 3D picture is stretched through a frame without depth (on unless the benchmark measures what it saves).</summary>
    public bool StretchThroughFrame
    {
        get => scene.StretchThroughFrame;
        set => scene.StretchThroughFrame = value;
    }

    /// <summary>Told as each part of the frame is handed to the driver.</summary>
    public IPartProbe? Probe
    {
        get => scene.Probe;
        set => scene.Probe = value;
    }
    public bool HasSystemFont => ui.HasSystemFont;
    public bool AudioAvailable => audio?.Available ?? false;

    /// <summary>The player closed the window (its close button or the system's close keys).</summary>
    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Real seconds since the last frame was presented.</summary>
    public static float FrameSeconds => Raylib.GetFrameTime();

    /// <summary>Window size, focus, minimising, F11, then the devices, into the world.</summary>
    /// <param name="devices">Copy the keyboard, mouse and gamepad in; false leaves them to another writer.</param>
    public void FeedInput(World world, bool devices = true)
    {
        ApplyDisplayWishes(world);
        InputFeeder.FeedScreen(world);
        bool f = Raylib.IsWindowFocused();
        if (f != focused) { focused = f; world.SetFocus(f); }
        bool m = Raylib.IsWindowMinimized();
        if (m != minimised) { minimised = m; world.SetPaused(m); }
        if (devices) InputFeeder.Feed(world);
    }

    // The game's settings say full screen or window and vertical sync; F11 flips the wish, and the window
    // follows whatever differs from its own state.
    void ApplyDisplayWishes(World world)
    {
        var wish = DisplayOptions.Of(world);
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) wish.Fullscreen = !wish.Fullscreen;
        if (wish.Fullscreen != fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
            fullscreen = wish.Fullscreen;
        }
        if (wish.VSync != vsync)
        {
            if (wish.VSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            vsync = wish.VSync;
        }
        ApplyQuality(wish.Quality);
    }

    /// <summary>
    /// Measures how fast this machine draws (see <see cref="QualityProbe"/>) and returns the preset that suits it,
    /// with the probe and its figures for the log. The window's own wishes are
    /// applied again at its next frame.
    /// </summary>
    public QualityPreset MeasurePreset(out QualityProbe probe)
    {
        probe = new QualityProbe();
        return probe.Run(scene, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), ApplyQuality);
    }

    void ApplyQuality(GraphicsQuality q)
    {
        scene.RenderScale = GraphicsQuality.NearestScale(q.RenderScalePercent) / 100f;
        scene.ShadowTexelsPerRow = !shadowsAllowed ? 0f : q.Shadows switch
        {
            ShadowQuality.High => SceneRenderer.HighShadowTexelsPerRow,
            ShadowQuality.Low => SceneRenderer.HighShadowTexelsPerRow / 2f,
            _ => 0f,
        };
        scene.ViewDistance = GraphicsQuality.DistanceFactor(q.ViewDistance);
    }

    /// <summary>Draws the world's cameras and canvases and plays its sounds; call after the world's frame.</summary>
    public void Draw(World world)
    {
        collector.Collect(world);
        audio?.Update(world, collector.AudioSources);
        cache.BeginFrame(world.Time.FrameCount);
        var counters = world.RenderCounters;
        counters.Reset();
        counters.FrameMilliseconds = Raylib.GetFrameTime() * 1000f;
        Raylib.BeginDrawing();
        if (!scene.Draw(world, collector, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), counters))
            Raylib.ClearBackground(new Color(18, 22, 30, 255));
        if ((scene.Parts & RenderPart.Ui) != 0)
        {
            ui.Draw(world, counters);
            Rlgl.DrawRenderBatchActive();
            scene.Probe?.Done(RenderPart.Ui);
        }
    }

    /// <summary>Saves what has been drawn this frame as a PNG; call between <see cref="Draw"/> and <see cref="Present"/>.</summary>
    public static bool SaveScreenshot(string file, out string error)
    {
        var img = Raylib.LoadImageFromScreen();
        bool ok = ExportPicture(img, file, out error);
        Raylib.UnloadImage(img);
        return ok;
    }

    /// <summary>Writes <paramref name="img"/> as a PNG, making its folder if need be.</summary>
    public static bool ExportPicture(Image img, string file, out string error)
    {
        error = "";
        try
        {
            var full = Path.GetFullPath(file);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            bool ok = Raylib.ExportImage(img, full);
            if (!ok) error = $"could not write {full}";
            return ok;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"could not write {file}: {ex.Message}";
            return false;
        }
    }

    public static void Present() => Raylib.EndDrawing();

    public void Dispose()
    {
        audio?.Dispose();
        ui.Dispose();
        scene.Dispose();
        cache.Dispose();
        Raylib.CloseWindow();
    }
}
