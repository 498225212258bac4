using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Engine.Graphics.Sdf;
using static Gallop.Engine.Graphics.TexturePainter;

namespace Gallop.Game.Scenes.Art;

/// <summary>The pictures of the splash screen, painted in code: rolling hills, the sun, clouds and the bar's fill.</summary>
public static class SplashArt
{
    public const int HillsWidth = 1024;
    public const int HillsHeight = 400;

    // Hill lines as a fraction of the picture's height above its bottom edge, for u = 0..1 across.
    public static float FarHill(float u) => 0.70f + 0.08f * Wave(1.3f * u + 0.15f) + 0.04f * Wave(3.1f * u + 0.4f);
    public static float MidHill(float u) => 0.52f + 0.10f * Wave(0.9f * u + 0.55f) + 0.03f * Wave(2.7f * u + 0.2f);
    /// <summary>The meadow in front, with a broad crest right of centre for the horse.</summary>
    public static float NearHill(float u) => 0.30f + 0.10f * Wave(0.75f * u + 0.72f) + 0.02f * Wave(2.3f * u + 0.1f);

    static float Wave(float x) => MathF.Sin(x * 2f * MathF.PI);

    public static Texture Hills()
    {
        var tex = new Texture("splash hills", HillsWidth, HillsHeight) { Wrap = TextureWrap.Clamp, Mipmaps = false };
        var rng = new Random(7);
        var far = new Color(138, 184, 178); var mid = new Color(92, 160, 78); var near = new Color(78, 150, 52);
        for (int x = 0; x < HillsWidth; x++)
        {
            float u = (x + 0.5f) / HillsWidth;
            float hf = FarHill(u) * HillsHeight, hm = MidHill(u) * HillsHeight, hn = NearHill(u) * HillsHeight;
            for (int y = 0; y < HillsHeight; y++)
            {
                float up = HillsHeight - (y + 0.5f);   // height above the bottom edge
                var c = Color.Clear;
                c = Over(c, Color.Lerp(far, far.Scale(0.9f), 1f - up / hf), Coverage(up - hf));
                c = Over(c, Color.Lerp(mid, mid.Scale(0.78f), 1f - up / hm), Coverage(up - hm));
                // The meadow darkens toward the viewer and carries a little grass texture.
                float grain = (float)rng.NextDouble() * 0.06f;
                c = Over(c, Color.Lerp(near, near.Scale(0.62f), 1f - up / hn).Scale(1f - grain), Coverage(up - hn));
                tex[x, y] = c;
            }
        }
        Flowers(tex, rng);
        tex.Touch();
        return tex;
    }

    // Small dots of colour scattered over the meadow.
    static void Flowers(Texture tex, Random rng)
    {
        var colours = new[] { new Color(255, 236, 120), new Color(255, 255, 255), new Color(240, 140, 170) };
        for (int i = 0; i < 420; i++)
        {
            int x = rng.Next(HillsWidth);
            float top = NearHill((x + 0.5f) / HillsWidth) * HillsHeight;
            float depth = (float)rng.NextDouble();
            int y = HillsHeight - 1 - (int)(top * (1f - depth * depth) * 0.92f);
            if (y < 0 || y >= HillsHeight) continue;
            tex[x, y] = colours[rng.Next(colours.Length)];
            if (depth > 0.5f && x + 1 < HillsWidth) tex[x + 1, y] = tex[x, y];
        }
    }

    /// <summary>A warm sun disc with a soft glow around it.</summary>
    public static Texture Sun()
    {
        const int n = 256;
        var tex = new Texture("splash sun", n, n) { Wrap = TextureWrap.Clamp, Mipmaps = false };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float r = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(n / 2f)) / (n / 2f);
                float disc = Coverage((r - 0.3f) * n / 2f);
                float glow = MathF.Pow(Math.Clamp(1f - r, 0f, 1f), 2.2f) * 0.55f;
                float a = MathF.Max(disc, glow);
                var c = Color.Lerp(new Color(255, 214, 120), new Color(255, 250, 225), disc);
                tex[x, y] = c.WithAlpha(a);
            }
        tex.Touch();
        return tex;
    }

    /// <summary>A soft white cloud made of overlapping puffs; <paramref name="seed"/> varies its shape.</summary>
    public static Texture Cloud(int seed)
    {
        const int w = 384, h = 160;
        var rng = new Random(seed);
        Func<Vector2, float>? puffs = null;
        for (int i = 0; i < 7; i++)
        {
            float t = i / 6f;
            float r = 34 + 26 * MathF.Sin(t * MathF.PI) + (float)rng.NextDouble() * 10;
            var puff = Circle(new Vector2(50 + t * (w - 100), h - 40 - r * 0.55f + (float)rng.NextDouble() * 8), r);
            puffs = puffs == null ? puff : SmoothUnion(puffs, puff, 14);
        }
        // Soft all round, with a flat underside.
        var p = new TexturePainter("splash cloud " + seed, w, h, new Color(255, 255, 255, 0)) { EdgePixels = 6f };
        var top = new Color(255, 255, 255, 235); var bottom = new Color(214, 226, 240, 235);
        p.Fill(Intersect(puffs!, q => q.Y - (h - 30)), q => Color.Lerp(top, bottom, (q.Y - 0.5f - 40f) / (h - 60f)));
        return p.Done();
    }

    /// <summary>The loading bar's fill: a golden band with a light stripe along its top.</summary>
    public static Texture BarFill()
    {
        const int w = 8, h = 48;
        var tex = new Texture("splash bar", w, h) { Wrap = TextureWrap.Clamp, Mipmaps = false };
        for (int y = 0; y < h; y++)
        {
            float t = y / (h - 1f);
            var c = Color.Lerp(new Color(255, 226, 110), new Color(236, 150, 30), t);
            if (y is >= 6 and <= 12) c = Color.Lerp(c, Color.White, 0.35f);
            for (int x = 0; x < w; x++) tex[x, y] = c;
        }
        tex.Touch();
        return tex;
    }

    /// <summary>A soft round spot fading to nothing at its edge (shadows under actors).</summary>
    public static Texture SoftSpot()
    {
        const int n = 64;
        var tex = new Texture("soft spot", n, n) { Wrap = TextureWrap.Clamp, Mipmaps = false };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float r = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(n / 2f)) / (n / 2f);
                float a = Math.Clamp(1f - r, 0f, 1f);
                tex[x, y] = Color.White.WithAlpha(a * a * (3f - 2f * a));
            }
        tex.Touch();
        return tex;
    }

    /// <summary>The sky from deep blue at the top through pale blue to a warm glow at the horizon.</summary>
    public static Texture Sky()
    {
        const int h = 256;
        var stops = new (float T, Color C)[]
        {
            (0f, new Color(52, 118, 206)), (0.42f, new Color(128, 188, 240)),
            (0.66f, new Color(250, 226, 180)), (1f, new Color(255, 236, 196)),
        };
        var tex = new Texture("splash sky", 4, h) { Wrap = TextureWrap.Clamp, Mipmaps = false };
        for (int y = 0; y < h; y++)
        {
            float t = y / (h - 1f);
            int i = 0;
            while (i < stops.Length - 2 && t > stops[i + 1].T) i++;
            var c = Color.Lerp(stops[i].C, stops[i + 1].C, (t - stops[i].T) / (stops[i + 1].T - stops[i].T));
            for (int x = 0; x < 4; x++) tex[x, y] = c;
        }
        tex.Touch();
        return tex;
    }
}
