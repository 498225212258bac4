using System.Numerics;

namespace Gallop.Engine.Graphics;

/// <summary>
/// Paints <see cref="Sdf"/> shapes into a new texture: edges are antialiased over one pixel and colours blend over
/// what is already there. Shapes are given in pixels (y down) unless <see cref="Frame"/> maps a pixel centre to
/// other units. Large fills run over several threads, so shape and colour functions must not share changing state.
/// </summary>
public sealed class TexturePainter
{
    /// <summary>A new texture, every pixel <paramref name="background"/> (clear unless given). A picture with soft
    /// edges drawn larger than its texture keeps them clean with its own colour there, since filtering mixes it in.</summary>
    public TexturePainter(string name, int width, int height, Color? background = null)
    {
        Texture = new Texture(name, width, height) { Wrap = TextureWrap.Clamp, Mipmaps = false };
        Array.Fill(Texture.Pixels, background ?? Color.Clear);
    }

    public Texture Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>Maps a pixel centre to the units the shapes are given in; null for pixels.</summary>
    public Func<Vector2, Vector2>? Frame { get; set; }
    /// <summary>How large a pixel is in those units, so that edges stay one pixel soft.</summary>
    public float UnitsPerPixel { get; set; } = 1f;
    /// <summary>How many pixels an edge fades over; more than one blurs it.</summary>
    public float EdgePixels { get; set; } = 1f;
    /// <summary>Only pixels in this rectangle (x0, y0, x1, y1; end exclusive) are touched; null for all.</summary>
    public (int X0, int Y0, int X1, int Y1)? Clip { get; set; }

    /// <summary>The finished texture.</summary>
    public Texture Done() { Texture.Touch(); return Texture; }

    public void Fill(Func<Vector2, float> shape, Color color) => Paint(shape, color, null);

    /// <summary>Fills with a colour that varies across the shape; it is given the point in the shapes' units.</summary>
    public void Fill(Func<Vector2, float> shape, Func<Vector2, Color> color) => Paint(shape, default, color);

    // Rows are independent, so a fill of many pixels shares them out; small ones are not worth the hand-over.
    void Paint(Func<Vector2, float> shape, Color flat, Func<Vector2, Color>? varying)
    {
        int w = Texture.Width, h = Texture.Height;
        var (x0, y0, x1, y1) = Clip ?? (0, 0, w, h);
        x0 = Math.Max(0, x0); y0 = Math.Max(0, y0); x1 = Math.Min(w, x1); y1 = Math.Min(h, y1);
        if (x1 <= x0 || y1 <= y0) return;
        var frame = Frame;
        float edge = UnitsPerPixel * EdgePixels;
        var px = Texture.Pixels;
        void Row(int y)
        {
            for (int x = x0; x < x1; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                var q = frame == null ? pixel : frame(pixel);
                float cover = Coverage(shape(q) / edge);
                if (cover <= 0f) continue;
                var c = varying == null ? flat : varying(q);
                px[y * w + x] = Over(px[y * w + x], c, cover * c.A / 255f);
            }
        }
        if ((long)(x1 - x0) * (y1 - y0) < 16384)
            for (int y = y0; y < y1; y++) Row(y);
        else
            Parallel.For(y0, y1, Row);
    }

    /// <summary>How much of a pixel a shape covers whose distance at the pixel's centre is <paramref name="d"/> pixels.</summary>
    public static float Coverage(float d) => Math.Clamp(0.5f - d, 0f, 1f);

    /// <summary>Blends <paramref name="top"/> over <paramref name="under"/> with opacity <paramref name="a"/>, keeping alpha right.</summary>
    public static Color Over(Color under, Color top, float a)
    {
        if (a >= 1f) return top with { A = 255 };
        if (a <= 0f) return under;
        float ua = under.A / 255f;
        float outA = a + ua * (1f - a);
        byte Mix(byte t, byte u) => (byte)Math.Clamp((int)MathF.Round((t * a + u * ua * (1f - a)) / outA), 0, 255);
        return new Color(Mix(top.R, under.R), Mix(top.G, under.G), Mix(top.B, under.B), (byte)MathF.Round(outA * 255f));
    }

    /// <summary>A colour running from <paramref name="top"/> to <paramref name="bottom"/> over the rows y0..y1.</summary>
    public static Func<Vector2, Color> Vertical(Color top, Color bottom, float y0, float y1) =>
        p => Color.Lerp(top, bottom, (p.Y - y0) / MathF.Max(1f, y1 - y0));

    /// <summary>A colour running from <paramref name="center"/> to <paramref name="edge"/> at radius <paramref name="r"/>.</summary>
    public static Func<Vector2, Color> Radial(Color center, Color edge, Vector2 c, float r) =>
        p => Color.Lerp(center, edge, Vector2.Distance(p, c) / r);
}
