using Gallop.Engine.Graphics;

namespace Gallop.Game.Actors;

/// <summary>
/// The horses' coats, painted once per run and shared by every scene. A coat is laid on the horse from the side
/// (<see cref="HorseMeshes"/>): the top rows are the horse's back, the bottom rows its hooves, so leg markings
/// and a darker back are painted where they belong.
/// </summary>
public static class HorseCoats
{
    public const int Count = 8;
    /// <summary>The legendary horse's coat, mane and tail.</summary>
    public const int Legendary = 4;

    public static readonly string[] Names = { "bay", "black", "chestnut", "grey", "palomino", "white", "spotted", "patched" };

    /// <summary>Mane and tail colour that suits each coat, for the menu's stand.</summary>
    public static readonly Color[] ManeColors =
    {
        new(24, 20, 18), new(18, 16, 16), new(120, 56, 28), new(210, 210, 210),
        new(246, 236, 206), new(236, 232, 224), new(40, 34, 30), new(30, 26, 24),
    };

    static readonly Texture?[] Coats = new Texture?[Count];
    static Texture? legend, maneNormal, maneLegend;
    static readonly object Gate = new();

    /// <summary>The coat of horse <paramref name="index"/> (0..7); other indices wrap around.</summary>
    public static Texture Coat(int index)
    {
        index = ((index % Count) + Count) % Count;
        lock (Gate) return Coats[index] ??= Paint(index);
    }

    /// <summary>All eight coats in horse order (the scenes' horse texture list).</summary>
    public static Texture[] All()
    {
        var all = new Texture[Count];
        Parallel.For(0, Count, i => all[i] = Coat(i));
        return all;
    }

    public static Texture LegendCoat() { lock (Gate) return legend ??= PaintLegend(); }
    /// <summary>Hair streaks in white, tinted by the mane material's colour.</summary>
    public static Texture ManeNormal() { lock (Gate) return maneNormal ??= PaintHair("mane", false); }
    public static Texture ManeLegend() { lock (Gate) return maneLegend ??= PaintHair("mane legend", true); }

    const int Size = 256;
    // Rows of the side view: the knees sit at about v 0.64, the hooves at 0.84 (see HorseMeshes.CoatUv).
    const float KneeV = 0.64f, HoofV = 0.8f;

    static Color L(Color a, Color b, float t) => Color.Lerp(a, b, t);
    static float S(float a, float b, float x) => TextureGen.Smooth(a, b, x);

    static Texture Paint(int index) => index switch
    {
        0 => Solid("bay", new(150, 82, 44), new(104, 54, 30), new(24, 20, 18), true),
        1 => Solid("black", new(44, 40, 40), new(26, 24, 26), new(20, 18, 18), false),
        2 => Solid("chestnut", new(178, 94, 46), new(140, 70, 34), new(160, 84, 42), false),
        3 => Dapple(),
        4 => Solid("palomino", new(224, 178, 100), new(196, 148, 80), new(210, 170, 110), false),
        5 => Solid("white", new(242, 240, 234), new(222, 220, 214), new(230, 228, 222), false),
        6 => Leopard(),
        _ => Pinto(),
    };

    /// <summary>A plain coat: lighter belly, darker back, and optionally dark lower legs.</summary>
    static Texture Solid(string name, Color body, Color back, Color legs, bool darkPoints) =>
        TextureGen.FromFunc(name, Size, Size, (u, v) =>
        {
            float n = Noise.Fbm(u * 6, v * 6, name.Length, 4, 6);
            var c = L(back, body, S(0.05f, 0.4f, v));
            c = L(c, body.Scale(1.12f), S(0.42f, 0.55f, v) * (1 - S(0.6f, 0.66f, v)) * 0.6f);
            c = c.Scale(0.9f + n * 0.2f);
            if (darkPoints) c = L(c, legs, S(KneeV - 0.05f, KneeV + 0.03f, v));
            else c = L(c, legs, S(KneeV, HoofV, v) * 0.5f);
            return c;
        });

    static Texture Dapple() =>
        TextureGen.FromFunc("grey", Size, Size, (u, v) =>
        {
            var cell = Noise.Cells(u * 18, v * 18, 33, 18);
            float ring = S(0.25f, 0.5f, cell.X) * 0.6f;
            var c = L(new Color(214, 214, 212), new Color(150, 150, 152), ring * (1 - S(0.5f, 0.6f, v)));
            return L(c, new Color(96, 96, 100), S(KneeV - 0.06f, HoofV, v) * 0.8f);
        });

    static Texture Leopard() =>
        TextureGen.FromFunc("spotted", Size, Size, (u, v) =>
        {
            var cell = Noise.Cells(u * 22, v * 22, 44, 22);
            float spot = 1 - S(0.16f, 0.24f, cell.X);
            float halo = (1 - S(0.24f, 0.32f, cell.X)) - spot;
            var c = new Color(240, 236, 228).Scale(0.92f + 0.08f * Noise.Value(u * 40, v * 40, 3, 40));
            c = L(c, new Color(150, 110, 84), halo * 0.5f);
            c = L(c, new Color(52, 36, 28), spot);
            return L(c, new Color(90, 74, 66), S(KneeV + 0.04f, HoofV, v) * 0.6f);
        });

    static Texture Pinto() =>
        TextureGen.FromFunc("patched", Size, Size, (u, v) =>
        {
            float n = Noise.Fbm(u * 3, v * 3, 55, 4, 3);
            float patch = S(0.47f, 0.52f, n + (0.5f - v) * 0.15f);
            var c = L(new Color(244, 240, 232), new Color(128, 70, 38), patch);
            return L(c, new Color(236, 232, 224), S(KneeV, KneeV + 0.06f, v) * 0.9f);
        });

    static Texture PaintLegend() =>
        TextureGen.FromFunc("legend", Size, Size, (u, v) =>
        {
            float swirl = Noise.Fbm(u * 4 + v * 2, v * 4, 66, 4, 4);
            float band = 0.5f + 0.5f * MathF.Sin((u * 2 + swirl * 2) * MathF.Tau);
            var c = L(new Color(250, 246, 236), new Color(236, 206, 130), band * 0.5f);
            c = L(c, new Color(190, 200, 250), S(0.6f, 0.9f, swirl) * 0.5f);
            float star = S(0.965f, 0.99f, Noise.Hash((int)(u * 96), (int)(v * 96), 67));
            c = L(c, Color.White, star);
            return L(c, new Color(228, 190, 96), S(KneeV, HoofV, v) * 0.7f);
        });

    static Texture PaintHair(string name, bool legend) =>
        TextureGen.FromFunc(name, 128, 128, (u, v) =>
        {
            float strands = Noise.Value(u * 48, v * 3, legend ? 77 : 78, 48) * 0.7f + Noise.Value(u * 96, v * 2, 79, 96) * 0.3f;
            float shade = 0.6f + 0.4f * strands;
            if (!legend) return Color.White.Scale(shade);
            var hue = L(new Color(255, 214, 120), new Color(170, 190, 255), 0.5f + 0.5f * MathF.Sin(u * MathF.Tau * 2));
            return L(hue, Color.White, v * 0.6f).Scale(0.75f + 0.25f * strands);
        });
}
