using System.Numerics;

namespace Gallop.Engine.Graphics;

/// <summary>
/// Seeded noise for procedural textures and terrain. Functions taking a period repeat every <c>period</c> units,
/// so a texture made from them tiles without seams.
/// </summary>
public static class Noise
{
    /// <summary>A well-mixed hash of a lattice point, 0..1.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 0x8da6b343u ^ (uint)y * 0xd8163841u ^ (uint)seed * 0xcb1ab31fu;
            h ^= h >> 13; h *= 0x5bd1e995u; h ^= h >> 15; h *= 0x27d4eb2du; h ^= h >> 16;
            return (h & 0xffffff) / 16777216f;
        }
    }

    static int Wrap(int v, int period) => period <= 0 ? v : ((v % period) + period) % period;
    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>Smoothly interpolated lattice values, 0..1; repeats every <paramref name="period"/> (0: never).</summary>
    public static float Value(float x, float y, int seed, int period = 0)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = Fade(x - xi), fy = Fade(y - yi);
        float a = Hash(Wrap(xi, period), Wrap(yi, period), seed), b = Hash(Wrap(xi + 1, period), Wrap(yi, period), seed);
        float c = Hash(Wrap(xi, period), Wrap(yi + 1, period), seed), d = Hash(Wrap(xi + 1, period), Wrap(yi + 1, period), seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Gradient (Perlin) noise mapped to 0..1; repeats every <paramref name="period"/> (0: never).</summary>
    public static float Perlin(float x, float y, int seed, int period = 0)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        float G(int ix, int iy, float dx, float dy)
        {
            float a = Hash(Wrap(ix, period), Wrap(iy, period), seed) * MathF.Tau;
            return MathF.Cos(a) * dx + MathF.Sin(a) * dy;
        }
        float n00 = G(xi, yi, fx, fy), n10 = G(xi + 1, yi, fx - 1, fy);
        float n01 = G(xi, yi + 1, fx, fy - 1), n11 = G(xi + 1, yi + 1, fx - 1, fy - 1);
        float u = Fade(fx), v = Fade(fy);
        float nx0 = n00 + (n10 - n00) * u, nx1 = n01 + (n11 - n01) * u;
        return Math.Clamp((nx0 + (nx1 - nx0) * v) * 0.7071f + 0.5f, 0f, 1f);
    }

    /// <summary>Several octaves of <see cref="Perlin"/>, 0..1; each octave doubles the frequency and the period.</summary>
    public static float Fbm(float x, float y, int seed, int octaves = 4, int period = 0, float gain = 0.5f)
    {
        float sum = 0, amp = 1, norm = 0;
        for (int o = 0; o < octaves; o++)
        {
            sum += Perlin(x, y, seed + o * 101, period) * amp;
            norm += amp;
            amp *= gain; x *= 2; y *= 2;
            if (period > 0) period *= 2;
        }
        return sum / norm;
    }

    /// <summary>
    /// Cellular noise: the distance to the nearest of one random point per lattice cell (F1) and to the second
    /// nearest (F2), in cell units. Repeats every <paramref name="period"/> (0: never).
    /// </summary>
    public static Vector2 Cells(float x, float y, int seed, int period = 0)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float f1 = 9, f2 = 9;
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int cx = xi + dx, cy = yi + dy;
                float px = cx + Hash(Wrap(cx, period), Wrap(cy, period), seed);
                float py = cy + Hash(Wrap(cx, period), Wrap(cy, period), seed + 7);
                float d = MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y));
                if (d < f1) { f2 = f1; f1 = d; } else if (d < f2) f2 = d;
            }
        return new Vector2(f1, f2);
    }

    /// <summary>The random value (0..1) of the cell nearest to (x, y), for colouring cells apart.</summary>
    public static float CellId(float x, float y, int seed, int period = 0)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float best = 9, id = 0;
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int cx = xi + dx, cy = yi + dy;
                int wx = Wrap(cx, period), wy = Wrap(cy, period);
                float px = cx + Hash(wx, wy, seed), py = cy + Hash(wx, wy, seed + 7);
                float d = (px - x) * (px - x) + (py - y) * (py - y);
                if (d < best) { best = d; id = Hash(wx, wy, seed + 13); }
            }
        return id;
    }
}
