using System.Numerics;

namespace Gallop.Game.Scenes.Art;

/// <summary>Signed distances of simple 2D shapes (negative inside), for drawing smooth silhouettes into textures.</summary>
public static class Shape2D
{
    /// <summary>A capsule from <paramref name="a"/> (radius <paramref name="ra"/>) to <paramref name="b"/> (radius <paramref name="rb"/>), tapering between.</summary>
    public static float Capsule(Vector2 p, Vector2 a, float ra, Vector2 b, float rb)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - (ra + (rb - ra) * t);
    }

    /// <summary>An ellipse with radii <paramref name="r"/>, turned by <paramref name="angleDegrees"/> (a close estimate of the distance).</summary>
    public static float Ellipse(Vector2 p, Vector2 c, Vector2 r, float angleDegrees = 0f)
    {
        var d = p - c;
        float a = -angleDegrees * MathF.PI / 180f;
        d = new Vector2(d.X * MathF.Cos(a) - d.Y * MathF.Sin(a), d.X * MathF.Sin(a) + d.Y * MathF.Cos(a));
        float k0 = (d / r).Length();
        float k1 = (d / (r * r)).Length();
        return k1 < 1e-6f ? -MathF.Min(r.X, r.Y) : k0 * (k0 - 1f) / k1;
    }

    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    /// <summary>A union that rounds the joint between two shapes over <paramref name="k"/> units.</summary>
    public static float SmoothUnion(float a, float b, float k)
    {
        float h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        return b + (a - b) * h - k * h * (1f - h);
    }

    /// <summary>Coverage of a pixel by a shape at distance <paramref name="d"/>, antialiased over one pixel.</summary>
    public static float Coverage(float d) => Math.Clamp(0.5f - d, 0f, 1f);
}
