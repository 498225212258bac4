/*
 * Paints the UI by walking each visible canvas's transform tree. Draw sets the frame's scale, then
 * DrawTree works out each element's rectangle, opacity and tint in reference units and passes
 * pixel rectangles to the method for its type. Those methods share one ShapePainter and one
 * TextPainter, whose batching depends on the order of calls. Clipping is a stack in scissors and
 * scissorDepth, so each PushScissor needs its PopScissor before the siblings are drawn.
 */
using System.Numerics;
using Gallop.Desktop.Rendering;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Raylib_cs;
using Transform = Gallop.Engine.Scene.Transform;
using Image = Gallop.Engine.UI.Image;
using EngineColor = Gallop.Engine.Graphics.Color;

namespace Gallop.Desktop.Ui;

/// <summary>
/// Draws the canvases, lowest sort order first, each as a tree: parents before children, siblings in order.
/// Layout is in 1920×1080 reference units scaled by the screen's UI scale. Opacity multiplies down the tree;
/// a button's current tint colours its own pictures and the pictures below it; clipping elements scissor
/// their children.
/// </summary>
sealed partial class UiRenderer : IDisposable
{
    readonly GpuCache cache;
    readonly ShapePainter shapes = new();
    readonly TextPainter text = new();
    /// <summary>
    /// Each entry is already cut to the ones outside it, so the innermost alone describes the
    /// visible area.
    /// </summary>
    readonly Rectangle[] scissors = new Rectangle[32];
    int scissorDepth;
    float scale;

    public UiRenderer(GpuCache cache) => this.cache = cache;

    public bool HasSystemFont => text.HasSystemFont;

    public void Draw(World world, RenderCounters counters)
    {
        shapes.ResetCounters();
        text.BeginFrame(world.Time.FrameCount);
        scale = world.Screen.UiScale;
        // Flushes geometry queued earlier, since a batch is drawn with the state in force when it
        // is flushed; the flush after the loop does the same before culling returns. Fans here
        // come in both windings, so culling would drop some.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var canvases = world.Ui.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled || c.Alpha <= 0f) continue;
            var rect = c.Rect;
            // The canvas's own alpha travels separately and is multiplied in where DrawTree meets
            // the Canvas element, so it counts once.
            DrawTree(c.Transform, rect, rect, 1f, EngineColor.White, c.Alpha);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        scissorDepth = 0;
        counters.DrawCalls += shapes.Batches;
        counters.SetPassCalls += shapes.TextureSwitches;
        counters.Vertices += shapes.Vertices;
        // Four vertices make two triangles. Glyphs drawn by the text painter are not in this
        // count.
        counters.Triangles += shapes.Vertices / 2;   // shapes are sent as quads
    }

    /// <summary>
    /// The first enabled UI element on an object sets the rectangle, opacity and clipping for its
    /// children; an object without one passes its parent's values on. An element of alpha 0.8 under
    /// 0.5 draws at 0.4, and so do its children.
    /// </summary>
    void DrawTree(Transform t, UiRect canvasRect, UiRect parentRect, float alpha, EngineColor tint, float canvasAlpha)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        var comps = go.Components;
        UiRect own = parentRect;
        UiElement? first = null;
        float childAlpha = alpha;
        var childTint = tint;
        // Searched before anything is drawn, so the tint applies wherever the button sits among
        // the components. It replaces an inherited tint, not multiplies it.
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Button b && b.IsActiveAndEnabled) { childTint = b.CurrentTint; break; }

        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not UiElement e || !e.Enabled) continue;
            var rect = e is Canvas ? canvasRect : e.RectIn(parentRect);
            float a = alpha * (e is Canvas ? canvasAlpha : e.Alpha);
            // Recorded before the transparency test, so an invisible first element hides its
            // children as well.
            if (first == null) { first = e; own = rect; childAlpha = a; }
            if (a <= 0f) continue;
            switch (e)
            {
                case Panel p: DrawPanel(p, Px(rect), a, childTint); break;
                case Image img: DrawImage(img, Px(rect), a, childTint); break;
                case Text tx:
                    if (tx.BackingColor.A > 0) DrawBacking(tx, Px(rect), a);
                    text.Draw(tx, Px(rect), scale, a, allowCache: scissorDepth == 0); NoteText(tx);
                    break;
                case Slider s: DrawSlider(s, Px(rect), a); break;
            }
        }
        if (childAlpha <= 0f) return;
        bool clip = first != null && first.ClipsChildren;
        // Pushed after the object's own elements are drawn, so only its children are clipped.
        if (clip) PushScissor(Px(own));
        var kids = t.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            if (kids[i].GameObject.GetComponent<Canvas>() != null) continue;   // a canvas of its own draws in its own turn
            DrawTree(kids[i], canvasRect, own, childAlpha, childTint, canvasAlpha);
        }
        if (clip) PopScissor();
    }

    Rectangle Px(UiRect r) => new(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);

    /// <summary>
    /// Text is drawn without going through shapes, so the font's texture is reported here to keep
    /// the switch counters and the remembered texture in step.
    /// </summary>
    void NoteText(Text t) => shapes.UseTexture(text.TextureId(t.Bold));

    void DrawPanel(Panel p, Rectangle r, float alpha, EngineColor tint)
    {
        float radius = p.CornerRadius * scale;
        if (p.ShadowOffset > 0)
        {
            float off = p.ShadowOffset * scale;
            var shade = new Color(0, 0, 0, (int)(60 * alpha * p.Color.A / 255f));
            // Three overlapping layers make the shadow fade outwards. With off = 10 they grow by
            // 2.5, 6 and 9.5 pixels, reaching 12.5, 16 and 19.5 below the panel.
            for (int k = 0; k < 3; k++)
            {
                float grow = off * (0.25f + 0.35f * k);
                shapes.RoundedRect(r.X - grow + off * 0.3f, r.Y - grow + off, r.Width + 2 * grow - off * 0.6f, r.Height + 2 * grow,
                                   radius + grow, shade, shade);
            }
        }
        var top = UiColors.Tinted(p.Color, tint, alpha);
        var bottom = p.GradientBottom is { } g ? UiColors.Tinted(g, tint, alpha) : top;
        shapes.RoundedRect(r.X, r.Y, r.Width, r.Height, radius, top, bottom);
        if (p.BorderWidth > 0 && p.BorderColor.A > 0)
            shapes.RoundedBorder(r.X, r.Y, r.Width, r.Height, radius, MathF.Max(1f, p.BorderWidth * scale),
                                 UiColors.Tinted(p.BorderColor, tint, alpha));
    }

    void DrawBacking(Text t, Rectangle r, float alpha)
    {
        // Measured with the same rectangle and scale as the drawing, so the backing hugs the
        // written lines, not the element's whole box.
        if (!text.Measure(t, r, scale, out var c)) return;
        float pad = t.BackingPadding * scale;
        var color = UiColors.Tinted(t.BackingColor, EngineColor.White, alpha);
        shapes.RoundedRect(c.X - pad, c.Y - pad, c.Width + 2 * pad, c.Height + 2 * pad, pad * 0.8f, color, color);
    }

    void DrawSlider(Slider s, Rectangle r, float alpha)
    {
        float h = r.Height;
        // At height 40 the track is 18 thick and the handle 40 across; at height 4 they are 4 and
        // 7.6, so the handle overhangs.
        float track = MathF.Max(4f, h * 0.45f);
        float ty = r.Y + (h - track) / 2;
        var trackColor = UiColors.Tinted(s.TrackColor, EngineColor.White, alpha);
        shapes.RoundedRect(r.X, ty, r.Width, track, track / 2, trackColor, trackColor);
        float fx = r.Width * Math.Clamp(s.Normalized, 0f, 1f);
        var fill = UiColors.Tinted(s.FillColor, s.Interactable ? EngineColor.White : new EngineColor(160, 160, 160), alpha);
        // Capping the radius at half the width turns a fill under one pixel wide into a plain
        // rectangle.
        if (fx > 0.5f) shapes.RoundedRect(r.X, ty, fx, track, MathF.Min(track / 2, fx / 2), fill, fill);
        float d = MathF.Max(track * 1.9f, h);
        var handle = UiColors.Tinted(s.HandleColor, EngineColor.White, alpha);
        var shade = new Color(0, 0, 0, (int)(70 * alpha));
        // Scratch is the buffer RoundedRect also builds in, so each outline must be filled in
        // before another shape is drawn. The shadow goes first, offset by (1, 2), to lie under the
        // handle.
        int n = ShapePainter.EllipseOutline(r.X + fx - d / 2 + 1, r.Y + (h - d) / 2 + 2, d, d, 28, shapes.Scratch);
        // A height of zero makes Shade use the top colour throughout.
        shapes.Fan(shapes.Scratch.AsSpan(0, n), new Vector2(r.X + fx + 1, r.Y + h / 2 + 2), 0, 0, shade, shade);
        n = ShapePainter.EllipseOutline(r.X + fx - d / 2, r.Y + (h - d) / 2, d, d, 28, shapes.Scratch);
        shapes.Fan(shapes.Scratch.AsSpan(0, n), new Vector2(r.X + fx, r.Y + h / 2), 0, 0, handle, handle);
    }

    void PushScissor(Rectangle r)
    {
        if (scissorDepth > 0)
        {
            var p = scissors[scissorDepth - 1];
            // Intersects with the enclosing clip: 80 to 150 inside 0 to 100 leaves 80 to 100.
            // Rectangles that do not meet get size zero, not a negative one.
            float x0 = MathF.Max(r.X, p.X), y0 = MathF.Max(r.Y, p.Y);
            float x1 = MathF.Min(r.X + r.Width, p.X + p.Width), y1 = MathF.Min(r.Y + r.Height, p.Y + p.Height);
            r = new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
        }
        if (scissorDepth < scissors.Length) scissors[scissorDepth] = r;
        scissorDepth++;
        Apply(r);
    }

    void PopScissor()
    {
        scissorDepth--;
        // raylib keeps one scissor rectangle, not a stack, so the enclosing one has to be set
        // again.
        if (scissorDepth > 0 && scissorDepth <= scissors.Length) Apply(scissors[scissorDepth - 1]);
        else { Raylib.EndScissorMode(); shapes.NoteBreak(); }
    }

    void Apply(Rectangle r)
    {
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        // Changing the scissor flushes the batch, so the remembered texture no longer holds.
        shapes.NoteBreak();
    }

    /// <summary>
    /// The cache was passed in and is left to its owner; shapes holds only managed arrays.
    /// </summary>
    public void Dispose() => text.Dispose();
}
