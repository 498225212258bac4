using System.Numerics;
using Gallop.Desktop.Platform;
using Gallop.Engine.UI;
using Raylib_cs;

namespace Gallop.Desktop.Ui;

/// <summary>
/// Lays out and draws text: a system font loaded large with mipmaps so it stays clean from small labels to
/// titles, word wrapping, alignment, shrink-to-fit and outlines. Measuring uses tables built at load time, so
/// laying out allocates nothing.
/// </summary>
sealed unsafe class TextPainter : IDisposable
{
    const int BaseSize = 96;
    const int TableSize = 0x2800;
    readonly FontFace regular, bold;
    readonly TextLine[] lines = new TextLine[128];
    readonly OutlinedTextCache outlines = new();

    internal sealed class FontFace
    {
        public Font Font;
        public bool Owned;
        public float[] Advance = new float[TableSize];
        public float Spacing;
    }

    public TextPainter()
    {
        regular = Load(FontLocator.Find("sans-serif"));
        bold = Load(FontLocator.Find("sans-serif:bold")) is { Owned: true } b ? b : regular;
    }

    /// <summary>True when a system font was found; false means the built-in fallback font draws the text.</summary>
    public bool HasSystemFont => regular.Owned;

    // Dashes, quotes, bullet, ellipsis, euro, arrows, stars, tick and cross, play marks and a heart.
    static readonly int[] Symbols =
    {
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191,
        0x2192, 0x2193, 0x2605, 0x2606, 0x2713, 0x2715, 0x25B6, 0x25C0, 0x2764,
    };

    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        list.AddRange(Symbols);
        return list.ToArray();
    }

    static FontFace Load(string? path)
    {
        var face = new FontFace();
        if (path != null)
        {
            var cps = Codepoints();
            var f = Raylib.LoadFontEx(path, BaseSize, cps, cps.Length);
            if (Raylib.IsFontValid(f) && f.GlyphCount > 0 && f.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            {
                var tex = f.Texture;
                Raylib.GenTextureMipmaps(ref tex);
                Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
                f.Texture = tex;
                face.Font = f;
                face.Owned = true;
            }
        }
        if (!face.Owned)
        {
            face.Font = Raylib.GetFontDefault();
            face.Spacing = 0.1f;
        }
        var font = face.Font;
        int fallback = Raylib.GetGlyphIndex(font, '?');
        float fallbackAdvance = GlyphAdvance(font, fallback);
        Array.Fill(face.Advance, fallbackAdvance);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int cp = font.Glyphs[i].Value;
            if (cp >= 0 && cp < TableSize) face.Advance[cp] = GlyphAdvance(font, i);
        }
        return face;
    }

    static float GlyphAdvance(Font f, int index) =>
        f.Glyphs[index].AdvanceX != 0 ? f.Glyphs[index].AdvanceX : f.Recs[index].Width + f.Glyphs[index].OffsetX;

    FontFace Face(bool isBold) => isBold ? bold : regular;

    static float CharWidth(FontFace face, char ch, float size)
    {
        int cp = ch < TableSize ? ch : '?';
        return face.Advance[cp] * size / face.Font.BaseSize + face.Spacing * size;
    }

    /// <summary>Breaks <paramref name="text"/> into lines no wider than <paramref name="maxWidth"/> (when wrapping); returns the line count.</summary>
    int Layout(string text, FontFace face, float size, float maxWidth, bool wrap, out float widest) =>
        LineBreaker.Break(text, face.Advance, size / face.Font.BaseSize, face.Spacing * size, maxWidth, wrap, lines, out widest);

    /// <summary>Draws a text element in the pixel rectangle <paramref name="r"/> with <paramref name="alpha"/> applied.</summary>
    /// <remarks>Outlined text is drawn from a cached picture of itself unless <paramref name="allowCache"/> is false (inside a clip).</remarks>
    public int Draw(Text t, Rectangle r, float pixelsPerUnit, float alpha, bool allowCache)
    {
        if (alpha <= 0f || t.Color.A == 0 || !Lay(t, r, pixelsPerUnit, out var block)) return 0;
        int n = block.Lines;
        if (t.OutlineColor.A > 0 && allowCache && outlines.TryDraw(this, block, alpha)) return n;
        return DrawBlock(block, Vector2.Zero, UiColors.Tinted(t.Color, Gallop.Engine.Graphics.Color.White, alpha),
                         UiColors.Tinted(t.OutlineColor, Gallop.Engine.Graphics.Color.White, alpha));
    }

    /// <summary>The pixel rectangle the text's written lines cover (empty lines at the end left out); false when nothing is written.</summary>
    public bool Measure(Text t, Rectangle r, float pixelsPerUnit, out Rectangle covered)
    {
        covered = default;
        if (!Lay(t, r, pixelsPerUnit, out var block)) return false;
        int last = block.Lines - 1;
        while (last >= 0 && lines[last].End <= lines[last].Start) last--;
        if (last < 0) return false;
        Bounds(block, out float left, out float right);   // an empty line never reaches past the written ones
        covered = new Rectangle(left, block.Top, right - left, block.Size + last * block.LineHeight);
        return true;
    }

    /// <summary>Lays the text out in <paramref name="r"/>: font size after any shrinking, lines, and the top of the first.</summary>
    bool Lay(Text t, Rectangle r, float pixelsPerUnit, out TextBlock block)
    {
        block = default;
        var text = t.Content;
        if (string.IsNullOrEmpty(text)) return false;
        var face = Face(t.Bold);
        float size = MathF.Max(1f, t.FontSize * pixelsPerUnit);
        float lineGap = 1.18f;
        int n = Layout(text, face, size, r.Width, t.Wrap, out float widest);
        if (t.ShrinkToFit)
        {
            for (int guard = 0; guard < 24 && size > 6f; guard++)
            {
                float height = size + (n - 1) * size * lineGap;
                if (widest <= r.Width + 0.5f && height <= r.Height + 0.5f) break;
                size *= 0.92f;
                n = Layout(text, face, size, r.Width, t.Wrap, out widest);
            }
        }
        float lineH = size * lineGap;
        float total = size + (n - 1) * lineH;
        float y = t.VerticalAlign switch
        {
            TextVerticalAlign.Top => r.Y,
            TextVerticalAlign.Bottom => r.Y + r.Height - total,
            _ => r.Y + (r.Height - total) / 2f,
        };
        block = new TextBlock(t, face, size, lineH, n, r, y, MathF.Max(1f, size * 0.06f));
        return true;
    }

    /// <summary>Where a laid-out text goes: its element, face, size, lines and the top of its first line.</summary>
    internal readonly record struct TextBlock(Text Text, FontFace Face, float Size, float LineHeight, int Lines, Rectangle Rect, float Top, float Outline)
    {
        public float Height => Size + (Lines - 1) * LineHeight;
    }

    internal float LineX(in TextBlock b, int index) => b.Text.Align switch
    {
        TextAlign.Left => b.Rect.X,
        TextAlign.Right => b.Rect.X + b.Rect.Width - lines[index].Width,
        _ => b.Rect.X + (b.Rect.Width - lines[index].Width) / 2f,
    };

    /// <summary>The left and right pixel edges of the laid-out lines.</summary>
    internal void Bounds(in TextBlock b, out float left, out float right)
    {
        left = float.MaxValue; right = float.MinValue;
        for (int i = 0; i < b.Lines; i++)
        {
            float x = LineX(b, i);
            left = MathF.Min(left, x);
            right = MathF.Max(right, x + lines[i].Width);
        }
    }

    /// <summary>Draws the laid-out lines moved by <paramref name="shift"/>, outlined when the outline colour is visible.</summary>
    internal int DrawBlock(in TextBlock b, Vector2 shift, Color color, Color outlineColor)
    {
        int glyphs = 0;
        float y = b.Top + shift.Y, o = b.Outline;
        for (int li = 0; li < b.Lines; li++)
        {
            var line = lines[li];
            float x = LineX(b, li) + shift.X;
            if (outlineColor.A > 0)
            {
                // Thick outlines need more copies around the circle or their corners turn into steps.
                int copies = o > 3f ? 16 : 8;
                for (int k = 0; k < copies; k++)
                {
                    float a = k * MathF.Tau / copies;
                    glyphs += DrawLine(b.Text.Content, line, b.Face, b.Size, new Vector2(x + MathF.Cos(a) * o, y + MathF.Sin(a) * o), outlineColor);
                }
            }
            glyphs += DrawLine(b.Text.Content, line, b.Face, b.Size, new Vector2(x, y), color);
            y += b.LineHeight;
        }
        return glyphs;
    }

    static int DrawLine(string text, TextLine line, FontFace face, float size, Vector2 pos, Color color)
    {
        int drawn = 0;
        for (int i = line.Start; i < line.End; i++)
        {
            char ch = text[i];
            if (ch != ' ' && ch != '\t')
            {
                Raylib.DrawTextCodepoint(face.Font, ch < TableSize ? ch : '?', pos, size, color);
                drawn++;
            }
            pos.X += CharWidth(face, ch, size);
        }
        return drawn;
    }

    public uint TextureId(bool isBold) => Face(isBold).Font.Texture.Id;

    /// <summary>Starts a frame of drawing: cached pictures unused for a while are let go.</summary>
    public void BeginFrame(long frame) => outlines.BeginFrame(frame);

    public void Dispose()
    {
        outlines.Dispose();
        if (regular.Owned) Raylib.UnloadFont(regular.Font);
        if (bold != regular && bold.Owned) Raylib.UnloadFont(bold.Font);
    }
}
