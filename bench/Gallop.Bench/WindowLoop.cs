using System.Diagnostics;
using Gallop.Desktop;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;

namespace Gallop.Bench;

/// <summary>A case played in a real 1280×720 window, one frame at a time, as the game's own loop does it.</summary>
sealed class WindowLoop : IDisposable
{
    readonly IBenchCase bench;
    readonly HeadlessHost host;
    readonly Stopwatch work = new();
    int frame;

    WindowLoop(GameWindow window, IBenchCase bench)
    {
        Window = window;
        this.bench = bench;
        host = new HeadlessHost(null, 1280, 720) { FailOnComponentError = false, FailOnGuardedFailure = false };
        bench.Setup(host);
        bench.Start(host);
    }

    public static WindowLoop? Open(IBenchCase bench, bool shadows, out string error)
    {
        var window = GameWindow.Open(1280, 720, false, shadows, withAudio: false, out error, targetFps: 0);
        return window == null ? null : new WindowLoop(window, bench);
    }

    public GameWindow Window { get; }
    public World World => host.World;
    public PartTimer? Timer { get; set; }

    /// <summary>Milliseconds of the last frame: the world's logic, handing the draws over, presenting, and in all.</summary>
    public double WorldMs { get; private set; }
    public double DrawMs { get; private set; }
    public double PresentMs { get; private set; }
    public double TotalMs { get; private set; }
    /// <summary>Processor time of this (the main) thread in the last frame: the world, handing the draws over (the
    /// driver shades vertices and sorts triangles here) and presenting, without the rasteriser's threads.</summary>
    public double MainThreadMs { get; private set; }

    /// <summary>Plays and draws one frame; saves it to <paramref name="shot"/> first when given.</summary>
    public void Step(string? shot = null)
    {
        work.Restart();
        double main0 = ProcessClock.ThreadMilliseconds();
        bench.BeforeFrame(host, frame++);
        Window.FeedInput(World, devices: false);   // the case's script is the only input
        World.Frame(1f / 60f);
        double t1 = work.Elapsed.TotalMilliseconds;
        Timer?.Start();
        Window.Probe = Timer;
        Window.Draw(World);
        double t2 = work.Elapsed.TotalMilliseconds;
        if (shot != null && !GameWindow.SaveScreenshot(shot, out var shotError)) Console.Error.WriteLine($"Gallop.Bench: {shotError}");
        double t3 = work.Elapsed.TotalMilliseconds;
        GameWindow.Present();
        Timer?.Done(Desktop.Rendering.RenderPart.Present);
        work.Stop();
        WorldMs = t1;
        DrawMs = t2 - t1;
        PresentMs = work.Elapsed.TotalMilliseconds - t3;
        TotalMs = work.Elapsed.TotalMilliseconds;
        MainThreadMs = ProcessClock.ThreadMilliseconds() - main0;
    }

    public void Dispose()
    {
        host.Dispose();
        Window.Dispose();
    }
}
