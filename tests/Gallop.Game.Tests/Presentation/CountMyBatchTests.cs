/*
 * Tests the statistics box that lists render counters and, below them, frame rate and frame time.
 * The tests write numbers into the world's RenderCounters, run a frame so that the overlay picks
 * them up, and then read two results. One is statsText, which holds the counters alone; the other
 * is the label, which adds the frame figures once a frame has been drawn. The last test covers the
 * F3 key, which shows and hides the box.
 */
using Gallop.Engine.Input;
using Gallop.Engine.Platform;
using Gallop.Engine.UI;
using Gallop.Game.Presentation;

namespace Gallop.Game.Tests.Presentation;

public class CountMyBatchTests
{
    /// <summary>
    /// The array names the counters that are switched off. A missing one loses its whole line, the
    /// others keep their order, and with none left the text is empty.
    /// </summary>
    public static TheoryData<string[], string> Availability => new()
    {
        { Array.Empty<string>(), "SetPass Calls: 7\nDraw Calls: 123\nVertices: 4567890123\n" },
        { new[] { RenderCounters.DrawCallsCount }, "SetPass Calls: 7\nVertices: 4567890123\n" },
        { new[] { RenderCounters.SetPassCallsCount }, "Draw Calls: 123\nVertices: 4567890123\n" },
        { new[] { RenderCounters.SetPassCallsCount, RenderCounters.DrawCallsCount, RenderCounters.VerticesCount }, "" },
    };

    [Theory]
    [MemberData(nameof(Availability))]
    public void TheBoxListsTheAvailableCountersInItsFixedOrder(string[] unavailable, string expected)
    {
        using var run = new GameRun(showStats: true, width: 1280, height: 720);
        var counters = run.Host.World.RenderCounters;
        foreach (var c in unavailable) counters.SetAvailable(c, false);
        // What the renderer counted while drawing the last frame.
        counters.SetPassCalls = 7;
        counters.DrawCalls = 123;
        // More than an unsigned 32-bit number can hold (4,294,967,295), so a narrower counter
        // would show up as a wrong figure.
        counters.Vertices = 4_567_890_123;
        run.Host.Frame();

        var overlay = run.Host.FindComponent<CountMyBatch>()!;
        Assert.Equal(expected, overlay.statsText);
        var label = run.Host.Get<Text>("CountMyBatch");
        Assert.Equal(expected, label.Content);
        // 100, 100, 250 × 50 screen pixels from the top left, 50-pixel white text, whatever the window size.
        var screen = run.Host.World.Screen;
        var r = label.Rect;
        // The label's rectangle is in UI units, which scale with the window, so it is converted
        // back to screen pixels before comparing.
        Assert.Equal(100f, screen.UiToPixels(new(r.X, r.Y)).X, 0.01f);
        Assert.Equal(100f, screen.UiToPixels(new(r.X, r.Y)).Y, 0.01f);
        Assert.Equal(250f, screen.UiToPixels(new(r.Width, r.Height)).X, 0.01f);
        Assert.Equal(50f, label.FontSize * screen.UiScale, 0.01f);
        Assert.Equal(Engine.Graphics.Color.White, label.Color);
    }

    [Fact]
    public void BelowTheCountersTheBoxShowsTheFrameRateAndTimeOnAPlate()
    {
        using var run = new GameRun(showStats: true, width: 1280, height: 720);
        var counters = run.Host.World.RenderCounters;
        counters.SetPassCalls = 7; counters.DrawCalls = 123; counters.Vertices = 456;
        var overlay = run.Host.FindComponent<CountMyBatch>()!;
        var label = run.Host.Get<Text>("CountMyBatch");
        const string counted = "SetPass Calls: 7\nDraw Calls: 123\nVertices: 456\n";

        // Nothing drawn yet: no frame figures.
        run.Host.Frame();
        Assert.Equal(counted, label.Content);
        // The first drawn frame shows at once; then frames of 10 and 30 ms in turn average to 20 ms over the next half second.
        counters.FrameMilliseconds = 25f;
        run.Host.Frame();
        // 1000 / 25 ms = 40 frames a second.
        Assert.Equal(counted + "FPS: 40\nFrame Time: 25.0 ms\n", label.Content);
        // 13 frames of 10 ms and 13 of 30 ms make 520 ms, just over the half second.
        for (int i = 0; i < 26; i++)
        {
            counters.FrameMilliseconds = i % 2 == 0 ? 10f : 30f;
            run.Host.Frame();
        }
        Assert.Equal(counted, overlay.statsText);
        // The rate comes from the mean time, 1000 / 20 = 50; averaging the single rates of 100 and
        // 33.3 would give about 67.
        Assert.Equal(counted + "FPS: 50\nFrame Time: 20.0 ms\n", label.Content);
        // The text is backed so that it reads over the logo and the bright sky.
        Assert.True(label.BackingColor.A >= 150, $"backing {label.BackingColor}");
    }

    [Fact]
    public void F3ShowsAndHidesTheBoxAndAHiddenBoxReadsNothing()
    {
        using var run = new GameRun();
        var box = run.Host.Get("CountMyBatch");
        run.Host.Frame();
        // Without showStats the box starts hidden.
        Assert.False(box.ActiveInHierarchy);
        run.Host.TapKey(Key.F3);
        Assert.True(box.ActiveInHierarchy);
        run.Host.World.RenderCounters.DrawCalls = 42;
        run.Host.Frame();
        var overlay = box.GetComponent<CountMyBatch>()!;
        Assert.Contains("Draw Calls: 42\n", overlay.statsText);
        run.Host.TapKey(Key.F3);
        Assert.False(box.ActiveInHierarchy);
        run.Host.World.RenderCounters.DrawCalls = 43;
        run.Host.Frame();
        // Still 42 although the counter now says 43: a hidden box does not refresh its text.
        Assert.Contains("Draw Calls: 42\n", overlay.statsText);
        // The box follows the player into the menu.
        run.Host.TapKey(Key.F3);
        // Far enough into the run for the menu to have replaced the first scene; the box is then
        // looked up again.
        run.RunTo(10.2);
        Assert.True(run.Host.Get("CountMyBatch").ActiveInHierarchy);
    }
}
