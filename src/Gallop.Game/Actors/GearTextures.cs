/*
 * Paints the pictures worn by the saddle, eye cover and legband meshes. Item picks a painter by
 * kind and number, and each painter gives TextureGen a function that works out one texel's colour
 * from its u and v alone. No painter shares state with another, and nothing is cached here, so a
 * caller should keep the texture it gets.
 */
using Gallop.Engine.Graphics;

namespace Gallop.Game.Actors;

/// <summary>Pictures of the fifteen gear items: five saddles, five eyepieces, five legbands, each easy to tell apart.</summary>
public static class GearTextures
{
    const int Size = 128;
    static Color L(Color a, Color b, float t) => Color.Lerp(a, b, t);
    static float S(float a, float b, float x) => TextureGen.Smooth(a, b, x);

    /// <summary>
    /// Kind is 0 for saddles, 1 for eyepieces, 2 for legbands, and item runs 0 to 4; any other pair
    /// throws. Item(1, 3) gives purple with 6 dot cells a side.
    /// </summary>
    public static Texture Item(int kind, int item) => (kind, item) switch
    {
        (0, 0) => Leather("saddle tan", new(176, 120, 66), new(120, 78, 40), 0),
        (0, 1) => Leather("saddle black", new(40, 36, 38), new(190, 30, 36), 1),
        (0, 2) => Quilted("saddle blue", new(40, 70, 170), new(236, 196, 70)),
        (0, 3) => Dotted("saddle pink", new(236, 120, 170), Color.White, 7),
        (0, 4) => Tartan("saddle tartan", new(30, 110, 60), new(230, 190, 60)),
        (1, 0) => Leather("eye red", new(200, 40, 40), new(120, 20, 20), 2),
        (1, 1) => TextureGen.Stripes("eye blue", Size, new(40, 90, 200), Color.White, 6, 0),
        (1, 2) => TextureGen.Checker("eye yellow", Size, new(250, 210, 40), new(30, 30, 30), 8),
        (1, 3) => Dotted("eye purple", new(120, 60, 170), new(250, 230, 120), 6),
        (1, 4) => Leather("eye gold", new(30, 28, 30), new(236, 196, 70), 3),
        (2, 0) => Quilted("leg white", new(240, 240, 236), new(180, 180, 190)),
        (2, 1) => TextureGen.Stripes("leg red", Size, new(210, 40, 40), Color.White, 8, 90),
        (2, 2) => TextureGen.Stripes("leg blue", Size, new(40, 80, 200), new(250, 210, 40), 6, 45),
        (2, 3) => Dotted("leg green", new(50, 160, 70), new(240, 250, 240), 5),
        (2, 4) => Rainbow("leg rainbow"),
        _ => throw new ArgumentOutOfRangeException(nameof(item), $"no gear item {kind}/{item}"),
    };

    /// <summary>Smooth leather with a stitched border of <paramref name="trim"/>; <paramref name="seed"/> varies the grain.</summary>
    public static Texture Leather(string name, Color body, Color trim, int seed) =>
        TextureGen.FromFunc(name, Size, Size, (u, v) =>
        {
            float grain = Noise.Fbm(u * 8, v * 8, 200 + seed, 3, 8);
            var c = body.Scale(0.88f + grain * 0.24f);
            // Distance to the nearest picture edge: 0 on the border, 0.5 at the centre.
            float edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
            c = L(c, trim, 1 - S(0.08f, 0.1f, edge));
            // The stitch line is about 2 texels wide. Along a side only u or v changes, so the
            // parity of (u + v) * 40 cuts dashes 1/40 long on all four sides.
            bool stitch = edge is > 0.12f and < 0.135f && ((int)((u + v) * 40) & 1) == 0;
            return stitch ? L(c, new Color(240, 230, 200), 0.8f) : c;
        });

    static Texture Quilted(string name, Color body, Color seam) =>
        TextureGen.FromFunc(name, Size, Size, (u, v) =>
        {
            // Seams lie where a or b is whole; a full step in u or v shifts both by 6, so the
            // diamonds join up across tiles.
            float a = (u + v) * 6, b = (u - v) * 6;
            float fa = MathF.Abs(a - MathF.Round(a)), fb = MathF.Abs(b - MathF.Round(b));
            float line = 1 - S(0.03f, 0.07f, MathF.Min(fa, fb));
            // Brightness climbs from 0.85 at a seam to 1 at a diamond's centre, where the smaller
            // distance is 0.5.
            float puff = 0.85f + 0.3f * MathF.Min(fa, fb);
            return L(body.Scale(puff), seam, line);
        });

    static Texture Dotted(string name, Color body, Color dot, int cells) =>
        TextureGen.FromFunc(name, Size, Size, (u, v) =>
        {
            // Odd columns move half a cell: with 7 cells, u = 0.2 falls in column 1 and is
            // shifted.
            float x = u * cells, y = v * cells + ((int)(u * cells) & 1) * 0.5f;
            float d = MathF.Sqrt((x - MathF.Floor(x) - 0.5f) * (x - MathF.Floor(x) - 0.5f) +
                                 (y - MathF.Floor(y) - 0.5f) * (y - MathF.Floor(y) - 0.5f));
            return L(body, dot, 1 - S(0.18f, 0.23f, d));
        });

    static Texture Tartan(string name, Color a, Color b) =>
        TextureGen.FromFunc(name, Size, Size, (u, v) =>
        {
            // Four soft bands each way; their average darkens the cloth most, to 0.55, where two
            // peaks cross.
            float su = 0.5f + 0.5f * MathF.Sin(u * MathF.Tau * 4), sv = 0.5f + 0.5f * MathF.Sin(v * MathF.Tau * 4);
            float thin = (MathF.Abs(MathF.Sin(u * MathF.Tau * 8)) < 0.12f || MathF.Abs(MathF.Sin(v * MathF.Tau * 8)) < 0.12f) ? 1 : 0;
            var c = L(a, a.Scale(0.55f), (su + sv) * 0.5f);
            return L(c, b, thin * 0.8f);
        });

    static Texture Rainbow(string name)
    {
        Color[] bands = { new(220, 50, 50), new(240, 150, 40), new(240, 220, 60), new(60, 180, 80), new(50, 110, 220), new(140, 70, 200) };
        // With six bands v = 0.5 picks index 3, green; the Min keeps v = 1 from reading past the
        // end.
        return TextureGen.FromFunc(name, Size, Size, (u, v) => bands[Math.Min(bands.Length - 1, (int)(v * bands.Length))]);
    }
}
