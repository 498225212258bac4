using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Rewards.Art;

/// <summary>
/// Paints shapes into a texture with soft edges. Shapes are given in a local frame: <see cref="Frame"/> maps a
/// pixel centre to local units and <see cref="UnitsPerPixel"/> says how large a pixel is there.
/// </summary>
public sealed class PixelPainter
{
    readonly Texture texture;

    public PixelPainter(Texture texture)
    {
        this.texture = texture;
        Frame = p => p;
    }

    public Func<Vector2, Vector2> Frame { get; set; }
    public float UnitsPerPixel { get; set; } = 1f;
    public Texture Texture => texture;
    /// <summary>Only pixels in this rectangle (x0, y0, x1, y1; end exclusive) are touched; null for all.</summary>
    public (int X0, int Y0, int X1, int Y1)? Clip { get; set; }

    /// <summary>Paints <paramref name="color"/> where the distance is negative, with a one-pixel soft edge.</summary>
    public void Fill(Func<Vector2, float> shape, Color color) => Fill(shape, (_, _) => color);

    /// <summary>Paints a colour that may vary across the shape (shading); it gets the local point and the distance.</summary>
    public void Fill(Func<Vector2, float> shape, Func<Vector2, float, Color> color)
    {
        int w = texture.Width, h = texture.Height;
        var (x0, y0, x1, y1) = Clip ?? (0, 0, w, h);
        x0 = Math.Max(0, x0); y0 = Math.Max(0, y0); x1 = Math.Min(w, x1); y1 = Math.Min(h, y1);
        var px = texture.Pixels;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var local = Frame(new Vector2(x + 0.5f, y + 0.5f));
                float d = shape(local);
                float cover = Math.Clamp(0.5f - d / UnitsPerPixel, 0f, 1f);
                if (cover <= 0f) continue;
                var c = color(local, d);
                px[y * w + x] = Over(px[y * w + x], c, cover * c.A / 255f);
            }
    }

    /// <summary>Blends <paramref name="top"/> over <paramref name="under"/> with coverage <paramref name="a"/>, keeping alpha right.</summary>
    public static Color Over(Color under, Color top, float a)
    {
        if (a >= 1f) return top with { A = 255 };
        float ua = under.A / 255f;
        float outA = a + ua * (1f - a);
        if (outA <= 0f) return Color.Clear;
        byte Mix(byte t, byte u) => (byte)Math.Clamp((int)MathF.Round((t * a + u * ua * (1f - a)) / outA), 0, 255);
        return new Color(Mix(top.R, under.R), Mix(top.G, under.G), Mix(top.B, under.B), (byte)MathF.Round(outA * 255f));
    }
}
