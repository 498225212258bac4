namespace Gallop.Engine.Graphics;

/// <summary>
/// Textures painted in code: a pixel function over 0..1 coordinates (v down), plus the common patterns. The pixel
/// function runs on several threads, so it must not share mutable state.
/// </summary>
public static class TextureGen
{
    /// <summary>A texture whose pixel (x, y) is <paramref name="paint"/>(u, v) at the pixel's centre.</summary>
    public static Texture FromFunc(string name, int width, int height, Func<float, float, Color> paint)
    {
        var t = new Texture(name, width, height);
        var px = t.Pixels;
        Parallel.For(0, height, y =>
        {
            float v = (y + 0.5f) / height;
            for (int x = 0; x < width; x++) px[y * width + x] = paint((x + 0.5f) / width, v);
        });
        t.Touch();
        return t;
    }

    /// <summary>One flat colour (a small texture; tint it with the material colour).</summary>
    public static Texture Solid(string name, Color c)
    {
        var t = new Texture(name, 4, 4);
        t.Fill(c);
        t.Mipmaps = false;
        return t;
    }

    /// <summary><paramref name="count"/> stripes of two colours across the texture, at <paramref name="angleDeg"/>.</summary>
    public static Texture Stripes(string name, int size, Color a, Color b, int count, float angleDeg = 0f, float softness = 0.05f)
    {
        float ang = angleDeg * MathF.PI / 180f;
        // Round the direction to whole repeats across each axis so the stripes tile.
        float cx = MathF.Round(MathF.Cos(ang) * count), cy = MathF.Round(MathF.Sin(ang) * count);
        if (cx == 0 && cy == 0) cx = count;
        return FromFunc(name, size, size, (u, v) =>
        {
            float s = u * cx + v * cy;
            float tri = MathF.Abs(2f * (s - MathF.Floor(s)) - 1f);      // 1 at the stripe edges, 0 in the middle
            return Color.Lerp(b, a, Smooth(0.5f - softness, 0.5f + softness, tri));
        });
    }

    /// <summary>A two-colour checkerboard of <paramref name="cells"/> squares per side.</summary>
    public static Texture Checker(string name, int size, Color a, Color b, int cells)
    {
        var t = FromFunc(name, size, size, (u, v) => (((int)(u * cells) + (int)(v * cells)) & 1) == 0 ? a : b);
        t.Filter = TextureFilter.Point;
        return t;
    }

    /// <summary>Tileable fractal noise between two colours.</summary>
    public static Texture NoiseBlend(string name, int size, Color a, Color b, int frequency, int seed, int octaves = 4)
    {
        return FromFunc(name, size, size, (u, v) =>
            Color.Lerp(a, b, Noise.Fbm(u * frequency, v * frequency, seed, octaves, frequency)));
    }

    /// <summary>0 below <paramref name="e0"/>, 1 above <paramref name="e1"/>, smooth between.</summary>
    public static float Smooth(float e0, float e1, float x)
    {
        float t = Math.Clamp((x - e0) / (e1 - e0), 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Scales a colour's brightness by <paramref name="k"/> (alpha kept).</summary>
    public static Color Shade(Color c, float k) => c.Scale(k);
}
