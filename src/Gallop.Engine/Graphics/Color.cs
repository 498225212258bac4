/*
 * Holds a colour as four bytes and tints, blends and brightens it in plain byte space. Float
 * channels go through ToByte, which rounds and clamps, while Lerp and the * operator cut fractions
 * off.
 */
namespace Gallop.Engine.Graphics;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0..1 floats.</summary>
    public static Color FromFloats(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var h = hex.TrimStart('#');
        byte P(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        // Six or seven digits leave alpha at 255; fewer than six make Substring throw.
        return new Color(P(0), P(2), P(4), h.Length >= 8 ? P(6) : (byte)255);
    }

    /// <summary>
    /// An integer literal picks this overload: WithAlpha(1) is 1 of 255, while WithAlpha(1f) is
    /// opaque.
    /// </summary>
    public Color WithAlpha(byte a) => this with { A = a };
    public Color WithAlpha(float a) => this with { A = ToByte(a) };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // The cast truncates: 0 to 255 at t = 0.5 gives 127.
        return new Color((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t),
                         (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
    }

    /// <summary>Each channel multiplied (tinting).</summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public Color Scale(float k) => new(ToByte(R / 255f * k), ToByte(G / 255f * k), ToByte(B / 255f * k), A);

    /// <summary>
    /// Clamped before the cast, since 1.2 gives 306, which would wrap to 50.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
