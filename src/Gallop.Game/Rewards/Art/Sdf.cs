using System.Numerics;

namespace Gallop.Game.Rewards.Art;

/// <summary>Signed distances of simple shapes (negative inside), the building blocks of the reward pictures.</summary>
public static class Sdf
{
    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ring(Vector2 p, Vector2 c, float r, float halfWidth) => MathF.Abs(Vector2.Distance(p, c) - r) - halfWidth;

    /// <summary>An axis-aligned box of half size <paramref name="h"/> with rounded corners of radius <paramref name="round"/>.</summary>
    public static float Box(Vector2 p, Vector2 c, Vector2 h, float round = 0f)
    {
        var q = Vector2.Abs(p - c) - h + new Vector2(round);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - round;
    }

    /// <summary>A box turned by <paramref name="degrees"/> about its centre.</summary>
    public static float Box(Vector2 p, Vector2 c, Vector2 h, float round, float degrees) =>
        Box(Rotate(p - c, -degrees), Vector2.Zero, h, round);

    /// <summary>An ellipse (a close approximation of the true distance, good for edges).</summary>
    public static float Ellipse(Vector2 p, Vector2 c, Vector2 r, float degrees = 0f)
    {
        var q = Rotate(p - c, -degrees) / r;
        return (q.Length() - 1f) * MathF.Min(r.X, r.Y);
    }

    /// <summary>A capsule around the segment a–b.</summary>
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float r)
    {
        var pa = p - a; var ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * h).Length() - r;
    }

    /// <summary>A simple polygon (any winding), exact distance.</summary>
    public static float Polygon(Vector2 p, params Vector2[] v)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float sign = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    }

    /// <summary>Part of a ring between two angles (degrees clockwise from straight up, y down).</summary>
    public static float Arc(Vector2 p, Vector2 c, float r, float halfWidth, float fromDeg, float toDeg)
    {
        var d = p - c;
        float ang = Wrap(MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI);
        float from = Wrap(fromDeg), span = Wrap(toDeg - fromDeg);
        if (Wrap(ang - from) <= span) return Ring(p, c, r, halfWidth);
        var e1 = c + Dir(from) * r; var e2 = c + Dir(from + span) * r;
        return MathF.Min(Vector2.Distance(p, e1), Vector2.Distance(p, e2)) - halfWidth;
    }

    public static float Union(float a, float b) => MathF.Min(a, b);
    public static float Subtract(float a, float cut) => MathF.Max(a, -cut);
    public static float Intersect(float a, float b) => MathF.Max(a, b);

    /// <summary>The unit direction at <paramref name="deg"/> degrees clockwise from straight up (y down).</summary>
    public static Vector2 Dir(float deg)
    {
        float r = deg * MathF.PI / 180f;
        return new Vector2(MathF.Sin(r), -MathF.Cos(r));
    }

    /// <summary>Turns a vector clockwise on screen (y down) by <paramref name="deg"/> degrees.</summary>
    public static Vector2 Rotate(Vector2 v, float deg)
    {
        float r = deg * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    static float Wrap(float deg) { deg %= 360f; return deg < 0 ? deg + 360f : deg; }
}
