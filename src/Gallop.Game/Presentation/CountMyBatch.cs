using System.Globalization;
using System.Numerics;
using System.Text;
using Gallop.Engine.Graphics;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Presentation;

/// <summary>
/// Developer overlay: while its object is active it reads the set-pass call, draw call and vertex counters every
/// frame and shows them as white text at the top left of the screen, on a dark plate so it reads over any picture.
/// Below them it shows the frame rate and the frame time, averaged over about half a second of drawn frames so
/// the figures can be read. It changes nothing in play.
/// </summary>
public sealed class CountMyBatch : Behaviour
{
    /// <summary>Text area in screen pixels, origin top-left.</summary>
    public static readonly Vector2 AreaPosition = new(100, 100);
    public static readonly Vector2 AreaSize = new(250, 50);
    public static readonly Color Backing = new(10, 14, 22, 175);
    /// <summary>Drawn time over which the frame figures are averaged, in milliseconds.</summary>
    public const float FrameWindowMs = 500f;

    readonly StringBuilder buffer = new(500);
    RenderCounterRecorder? setPassCallsRecorder;
    RenderCounterRecorder? drawCallsRecorder;
    RenderCounterRecorder? verticesRecorder;
    StatsTextStyle? style;

    /// <summary>The text drawn in the box, rebuilt every frame.</summary>
    public string statsText = "";
    /// <summary>The frame rate and frame time lines shown below <see cref="statsText"/>; empty until a frame was drawn.</summary>
    string frameText = "";
    float windowMs;
    int windowFrames;
    /// <summary>The text element the overlay draws into.</summary>
    public Text Label = null!;

    protected override void OnEnabled()
    {
        var counters = World.RenderCounters;
        setPassCallsRecorder = RenderCounterRecorder.Start(counters, RenderCounters.SetPassCallsCount, 1);
        drawCallsRecorder = RenderCounterRecorder.Start(counters, RenderCounters.DrawCallsCount, 1);
        verticesRecorder = RenderCounterRecorder.Start(counters, RenderCounters.VerticesCount, 1);
        style = new StatsTextStyle(50, Color.White);
        windowMs = 0f; windowFrames = 0; frameText = "";
    }

    protected override void OnDisabled()
    {
        setPassCallsRecorder?.Dispose();
        drawCallsRecorder?.Dispose();
        verticesRecorder?.Dispose();
    }

    protected override void OnFrame()
    {
        buffer.Clear();
        Line(setPassCallsRecorder, "SetPass Calls: {0}");
        Line(drawCallsRecorder, "Draw Calls: {0}");
        Line(verticesRecorder, "Vertices: {0}");
        statsText = buffer.ToString();
        SampleFrame(World.RenderCounters.FrameMilliseconds);
    }

    // The renderer reports how long the last drawn frame took; nothing is drawn without a window, and then the
    // figures stay out. The first frame shows at once, later ones once half a second has been gathered.
    void SampleFrame(float ms)
    {
        if (!(ms > 0f) || !float.IsFinite(ms)) return;
        windowMs += ms;
        windowFrames++;
        if (frameText.Length > 0 && windowMs < FrameWindowMs) return;
        float mean = windowMs / windowFrames;
        buffer.Clear();
        buffer.AppendFormat(CultureInfo.InvariantCulture, "FPS: {0:0}", 1000f / mean).Append('\n');
        buffer.AppendFormat(CultureInfo.InvariantCulture, "Frame Time: {0:0.0} ms", mean).Append('\n');
        frameText = buffer.ToString();
        windowMs = 0f; windowFrames = 0;
    }

    void Line(RenderCounterRecorder? recorder, string format)
    {
        if (recorder is not { Valid: true }) return;
        buffer.AppendFormat(CultureInfo.InvariantCulture, format, recorder.LastValue).Append('\n');
    }

    // The drawing pass: lay the label out in screen pixels (the window may have been resized) and show the text.
    protected override void OnLateFrame()
    {
        if (Label == null || style == null) return;
        var screen = World.Screen;
        Label.AnchorMin = Label.AnchorMax = Vector2.Zero;
        Label.Pivot = Vector2.Zero;
        Label.Position = screen.PixelsToUi(AreaPosition);
        Label.Size = screen.PixelsToUi(AreaSize);
        Label.FontSize = style.FontSize / screen.UiScale;
        Label.Color = style.TextColor;
        Label.Align = TextAlign.Left;
        Label.VerticalAlign = TextVerticalAlign.Top;
        Label.Wrap = false;
        Label.ShrinkToFit = false;
        Label.BackingColor = Backing;
        Label.BackingPadding = 14f / screen.UiScale;
        Label.Content = frameText.Length == 0 ? statsText : statsText + frameText;
    }
}
