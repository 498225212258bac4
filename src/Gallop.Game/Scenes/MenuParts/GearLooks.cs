using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The five looks of each gear kind: the colours of saddles, eyepieces and legbands, the textures laid on
/// the shared gear materials and the thumbnails of the gear strip.
/// </summary>
public static class GearLooks
{
    public const int Items = 5;

    public static readonly string[] SaddleNames = { "CLASSIC", "MIDNIGHT", "RUBY", "DESERT", "ROYAL" };
    public static readonly string[] EyeNames = { "SHADOW", "TIMBER", "BLAZE", "FROST", "GOLDEN" };
    public static readonly string[] LegNames = { "SNOW", "CHERRY", "OCEAN", "MEADOW", "VIOLET" };

    static readonly (string Main, string Trim)[] Saddles =
        { ("#8b5a2b", "#c0392b"), ("#2d2d34", "#f5b83d"), ("#b3312c", "#f3e3c3"), ("#d9a86c", "#2f5d9e"), ("#2f5d9e", "#f5f5f5") };
    static readonly (string Main, string Trim)[] Eyes =
        { ("#26262c", "#f5b83d"), ("#6e3812", "#d9a86c"), ("#b3312c", "#ffffff"), ("#e8e8ee", "#3d8bf0"), ("#d9a53a", "#6e3812") };
    static readonly (string Main, string Trim)[] Legs =
        { ("#f4f4f7", "#c9ccd6"), ("#d63a35", "#ffffff"), ("#3d8bf0", "#1f4f9a"), ("#46c35a", "#f5f5f5"), ("#9b5de5", "#ffd1f0") };

    static Color C(string hex) => Color.Hex(hex);

    public static Texture SaddleTexture(int i) => Leather("saddle " + i, C(Saddles[i].Main), C(Saddles[i].Trim), false);
    public static Texture EyeTexture(int i) => Leather("eyepiece " + i, C(Eyes[i].Main), C(Eyes[i].Trim), false);
    public static Texture LegTexture(int i) => Leather("legband " + i, C(Legs[i].Main), C(Legs[i].Trim), true);

    public static Texture SaddleThumb(int i) => MenuPictures.Saddle(C(Saddles[i].Main), C(Saddles[i].Trim), 160, false);
    public static Texture EyeThumb(int i) => MenuPictures.Eyepiece(C(Eyes[i].Main), C(Eyes[i].Trim), 160, false);
    public static Texture LegThumb(int i) => MenuPictures.Legband(C(Legs[i].Main), C(Legs[i].Trim), 160, false);

    /// <summary>The plain leather saddle worn when no saddle was confirmed.</summary>
    public static Texture DefaultSaddle() => Leather("saddle default", C("#7a5230"), C("#5a3a20"), false);

    /// <summary>Grained leather (or striped wrap) with a stitched trim band along both edges.</summary>
    static Texture Leather(string name, Color main, Color trim, bool striped)
    {
        const int n = 64;
        var t = new Texture(name, n, n);
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float grain = (Hash(x, y) - 0.5f) * 0.12f + (Hash(x / 4, y / 4) - 0.5f) * 0.1f;
                var c = main.Scale(1f + grain);
                if (striped && ((x + y) / 8) % 2 == 0) c = Color.Lerp(c, trim, 0.55f);
                bool band = y < 7 || y >= n - 7;
                if (band) c = trim.Scale(1f + grain * 0.5f);
                bool stitch = (y == 9 || y == n - 10) && x % 6 < 3;
                if (stitch) c = Color.Lerp(c, trim, 0.8f);
                t[x, y] = c;
            }
        t.Touch();
        return t;
    }

    static float Hash(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }
}
