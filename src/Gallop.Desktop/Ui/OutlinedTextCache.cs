using System.Numerics;
using Raylib_cs;
using Text = Gallop.Engine.UI.Text;

namespace Gallop.Desktop.Ui;

/// <summary>
/// Pictures of outlined texts. An outline is drawn as many shifted copies of the text, which costs a software
/// renderer many times the text's area every frame; a text that keeps its words, size and colours is drawn
/// once into a picture of its own and then shown as one quad. Texts that change every few frames (a counter,
/// a pulsing label) are drawn directly instead. Pictures are premultiplied, so they fade and blend cleanly.
/// </summary>
sealed class OutlinedTextCache : IDisposable
{
    const long EvictAfterFrames = 300, RateWindowFrames = 120;
    const int MaxBuildsPerWindow = 6, MaxSide = 4096;
    readonly Dictionary<Text, Entry> entries = new();
    readonly List<Text> dead = new();
    long frame;

    sealed class Entry
    {
        public string Content = "";
        public float Size, Width;
        public Gallop.Engine.Graphics.Color Fill, Outline;
        public bool Bold;
        public Gallop.Engine.UI.TextAlign Align;
        public RenderTexture2D Picture;
        public int W, H;
        public long LastUsed, WindowStart;
        public int Builds;
    }

    public void BeginFrame(long frameNumber)
    {
        frame = frameNumber;
        if (frame % 60 != 0) return;
        foreach (var (t, e) in entries) if (frame - e.LastUsed > EvictAfterFrames) dead.Add(t);
        foreach (var t in dead) { Release(entries[t]); entries.Remove(t); }
        dead.Clear();
    }

    /// <summary>Draws <paramref name="b"/> from its picture, making the picture first if needed; false when it should be drawn directly.</summary>
    public bool TryDraw(TextPainter painter, in TextPainter.TextBlock b, float alpha)
    {
        var t = b.Text;
        painter.Bounds(b, out float left, out float right);
        int pad = (int)MathF.Ceiling(b.Outline) + 2;
        float x0 = MathF.Floor(left), y0 = MathF.Floor(b.Top);
        int w = (int)MathF.Ceiling(right - x0) + 2 * pad;
        int h = (int)MathF.Ceiling(b.Height + b.Size * 0.3f + (b.Top - y0)) + 2 * pad;
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide) return false;

        if (!entries.TryGetValue(t, out var e)) { e = new Entry { WindowStart = frame }; entries[t] = e; }
        e.LastUsed = frame;
        if (frame - e.WindowStart > RateWindowFrames) { e.WindowStart = frame; e.Builds = 0; }
        if (!Matches(e, b, w, h))
        {
            if (e.Builds >= MaxBuildsPerWindow) return false;   // changing too often to be worth a picture
            Build(painter, e, b, w, h, new Vector2(pad - x0, pad - y0));
        }
        byte k = (byte)Math.Clamp((int)(alpha * 255f + 0.5f), 0, 255);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(e.Picture.Texture, new Rectangle(0, 0, e.W, -e.H), new Rectangle(x0 - pad, y0 - pad, e.W, e.H),
                              Vector2.Zero, 0f, new Color(k, k, k, k));
        Raylib.EndBlendMode();
        return true;
    }

    static bool Matches(Entry e, in TextPainter.TextBlock b, int w, int h)
    {
        var t = b.Text;
        return e.Picture.Id != 0 && e.W == w && e.H == h && e.Size == b.Size && e.Width == b.Rect.Width &&
               e.Bold == t.Bold && e.Align == t.Align && e.Fill == t.Color && e.Outline == t.OutlineColor &&
               string.Equals(e.Content, t.Content, StringComparison.Ordinal);
    }

    static void Build(TextPainter painter, Entry e, in TextPainter.TextBlock b, int w, int h, Vector2 shift)
    {
        var t = b.Text;
        if (e.Picture.Id == 0 || e.W != w || e.H != h)
        {
            Release(e);
            e.Picture = Raylib.LoadRenderTexture(w, h);
            e.W = w; e.H = h;
        }
        Raylib.BeginTextureMode(e.Picture);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colour blended as usual, coverage added up: the picture comes out premultiplied.
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        painter.DrawBlock(b, shift, UiColors.Tinted(t.Color, Gallop.Engine.Graphics.Color.White, 1f),
                          UiColors.Tinted(t.OutlineColor, Gallop.Engine.Graphics.Color.White, 1f));
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        e.Content = t.Content; e.Size = b.Size; e.Width = b.Rect.Width; e.Bold = t.Bold; e.Align = t.Align;
        e.Fill = t.Color; e.Outline = t.OutlineColor;
        e.Builds++;
    }

    static void Release(Entry e)
    {
        if (e.Picture.Id != 0) Raylib.UnloadRenderTexture(e.Picture);
        e.Picture = default;
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Release(e);
        entries.Clear();
    }
}
