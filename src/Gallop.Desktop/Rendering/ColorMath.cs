/*
 * Turns the engine's byte colours into float vectors, where 255 becomes 1, and into raylib's
 * colour struct; the overload with an alpha rounds to the nearest byte and clamps the product to
 * 0..255.
 */
using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Desktop.Rendering;

static class ColorMath
{
    public static Vector4 ToVector(Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
    public static Vector3 ToVector3(Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f);
    public static Raylib_cs.Color ToRaylib(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>The colour with its alpha multiplied by <paramref name="alpha"/> (0..1).</summary>
    public static Raylib_cs.Color ToRaylib(Color c, float alpha) =>
        new(c.R, c.G, c.B, (byte)Math.Clamp((int)(c.A * alpha + 0.5f), 0, 255));
}
