using System.Numerics;
using Raylib_cs;

namespace Gallop.Desktop.Ui;

/// <summary>
/// Convex shapes in window pixels through rlgl's batch: rounded rectangles with vertical gradients, rings for
/// borders, ellipses, and textured fans with optional rotation. Outlines are built in fixed buffers, so
/// painting allocates nothing. Every triangle goes to the batch as a quad whose last corner repeats: rlgl
/// forgets the bound texture whenever the draw mode changes, and text is drawn as quads, so staying in
/// quad mode keeps pictures textured and text and shapes in the same batch.
/// </summary>
sealed class ShapePainter
{
    public const int MaxPoints = 256;
    readonly Vector2[] outline = new Vector2[MaxPoints];
    readonly Vector2[] inner = new Vector2[MaxPoints];

    /// <summary>Texture switches and scissor changes, each of which ends one batched draw.</summary>
    public int Batches { get; set; }
    /// <summary>Texture changes: the UI's material switches.</summary>
    public int TextureSwitches { get; set; }
    public long Vertices { get; set; }
    uint lastTexture = uint.MaxValue;

    public void ResetCounters() { Batches = 0; TextureSwitches = 0; Vertices = 0; lastTexture = uint.MaxValue; }

    public void UseTexture(uint id)
    {
        if (id != lastTexture) { Batches++; TextureSwitches++; lastTexture = id; }
        Rlgl.SetTexture(id);
    }

    /// <summary>
    /// rlgl's 1×1 white texture for flat shapes. (raylib's "shapes texture" is a corner of its font atlas and only
    /// white at one texel, so it would need exact coordinates.)
    /// </summary>
    void UseWhite() => UseTexture(Rlgl.GetTextureIdDefault());

    public void NoteBreak() { Batches++; lastTexture = uint.MaxValue; }

    static int Segments(float radius) => Math.Clamp((int)(radius / 3f) + 2, 2, 14);

    /// <summary>Corner arcs clockwise from the top-left, in screen pixels (y down).</summary>
    public static int RoundedOutline(float x, float y, float w, float h, float radius, int segs, Span<Vector2> dst)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(w, h) * 0.5f);
        if (segs <= 0 || radius <= 0f)
        {
            // Square corners (and no division by a zero segment count).
            dst[0] = new(x + w, y); dst[1] = new(x + w, y + h); dst[2] = new(x, y + h); dst[3] = new(x, y);
            return 4;
        }
        int n = 0;
        Span<Vector2> centers = stackalloc Vector2[4];
        centers[0] = new(x + w - radius, y + radius);       // top right
        centers[1] = new(x + w - radius, y + h - radius);   // bottom right
        centers[2] = new(x + radius, y + h - radius);       // bottom left
        centers[3] = new(x + radius, y + radius);           // top left
        for (int c = 0; c < 4; c++)
        {
            float start = -MathF.PI / 2 + c * MathF.PI / 2;
            for (int s = 0; s <= segs; s++)
            {
                float a = start + s * (MathF.PI / 2) / segs;
                dst[n++] = centers[c] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            }
        }
        return n;
    }

    public static int EllipseOutline(float x, float y, float w, float h, int segs, Span<Vector2> dst)
    {
        var c = new Vector2(x + w / 2, y + h / 2);
        for (int i = 0; i < segs; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.Tau / segs;
            dst[i] = c + new Vector2(MathF.Cos(a) * w / 2, MathF.Sin(a) * h / 2);
        }
        return segs;
    }

    /// <summary>A filled rounded rectangle shading from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public void RoundedRect(float x, float y, float w, float h, float radius, Color top, Color bottom)
    {
        if (w <= 0 || h <= 0 || (top.A == 0 && bottom.A == 0)) return;
        if (radius < 0.5f)
        {
            UseTexture(Raylib.GetShapesTexture().Id);   // raylib sets its own texture and coordinates here
            Raylib.DrawRectangleGradientEx(new Rectangle(x, y, w, h), top, bottom, bottom, top);
            Vertices += 4;
            return;
        }
        int n = RoundedOutline(x, y, w, h, radius, Segments(radius), outline);
        Fan(outline.AsSpan(0, n), new Vector2(x + w / 2, y + h / 2), y, h, top, bottom);
    }

    /// <summary>A border of <paramref name="width"/> pixels inside the rounded rectangle's edge.</summary>
    public void RoundedBorder(float x, float y, float w, float h, float radius, float width, Color color)
    {
        if (w <= 0 || h <= 0 || width <= 0 || color.A == 0) return;
        width = MathF.Min(width, MathF.Min(w, h) / 2);
        int segs = Segments(radius);
        int n = RoundedOutline(x, y, w, h, radius, segs, outline);
        RoundedOutline(x + width, y + width, w - 2 * width, h - 2 * width, MathF.Max(0, radius - width), segs, inner);
        Rlgl.CheckRenderBatchLimit(n * 4);   // before the texture: a flush forgets it
        UseWhite();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.TexCoord2f(0.5f, 0.5f);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            V(outline[i]); V(inner[i]); V(inner[j]); V(outline[j]);
        }
        Rlgl.End();
        Vertices += n * 4;
    }

    /// <summary>Fills a convex outline from <paramref name="center"/>, coloured by height between y0 and y0+h.</summary>
    public void Fan(ReadOnlySpan<Vector2> pts, Vector2 center, float y0, float h, Color top, Color bottom)
    {
        Rlgl.CheckRenderBatchLimit(pts.Length * 4);
        UseWhite();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.TexCoord2f(0.5f, 0.5f);
        for (int i = 0; i < pts.Length; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Length];
            Shade(center, y0, h, top, bottom);
            Shade(a, y0, h, top, bottom);
            Shade(b, y0, h, top, bottom);
            Shade(b, y0, h, top, bottom);
        }
        Rlgl.End();
        Vertices += pts.Length * 4;
    }

    /// <summary>
    /// A textured convex fan: <paramref name="pts"/> in the unrotated rectangle <paramref name="rect"/>, mapped to
    /// the texture's <paramref name="uv"/> rectangle (x, y, width, height), then turned by <paramref name="degrees"/>
    /// about <paramref name="pivot"/>.
    /// </summary>
    public void TexturedFan(ReadOnlySpan<Vector2> pts, Vector2 center, Rectangle rect, Vector4 uv, uint texture,
                            Color tint, float degrees, Vector2 pivot, bool closed = true)
    {
        if (pts.Length < 2) return;
        float rad = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        int edges = closed ? pts.Length : pts.Length - 1;
        Rlgl.CheckRenderBatchLimit(edges * 4);
        UseTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i < edges; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Length];
            Tex(center, rect, uv, cos, sin, pivot);
            Tex(a, rect, uv, cos, sin, pivot);
            Tex(b, rect, uv, cos, sin, pivot);
            Tex(b, rect, uv, cos, sin, pivot);
        }
        Rlgl.End();
        Vertices += edges * 4;
    }

    static void Tex(Vector2 p, Rectangle r, Vector4 uv, float cos, float sin, Vector2 pivot)
    {
        float u = r.Width > 0 ? (p.X - r.X) / r.Width : 0, v = r.Height > 0 ? (p.Y - r.Y) / r.Height : 0;
        Rlgl.TexCoord2f(uv.X + u * uv.Z, uv.Y + v * uv.W);
        var d = p - pivot;
        Rlgl.Vertex2f(pivot.X + d.X * cos - d.Y * sin, pivot.Y + d.X * sin + d.Y * cos);
    }

    static void Shade(Vector2 p, float y0, float h, Color top, Color bottom)
    {
        float t = h > 0 ? Math.Clamp((p.Y - y0) / h, 0f, 1f) : 0f;
        Rlgl.Color4ub((byte)(top.R + (bottom.R - top.R) * t), (byte)(top.G + (bottom.G - top.G) * t),
                      (byte)(top.B + (bottom.B - top.B) * t), (byte)(top.A + (bottom.A - top.A) * t));
        Rlgl.Vertex2f(p.X, p.Y);
    }

    static void V(Vector2 p) => Rlgl.Vertex2f(p.X, p.Y);

    public Vector2[] Scratch => outline;
}
