using System.Numerics;

namespace Gallop.Engine.Graphics;

/// <summary>
/// Shapes for <see cref="TexturePainter"/>, as signed distances: negative inside, in the painter's units. Each
/// function does its set-up (vertices, turns) once and returns the distance of a point, so a shape is built once
/// and then asked for every pixel; shapes combine freely, and any lambda of a point is a shape too.
/// Angles are degrees clockwise on a picture whose y points down.
/// </summary>
public static class Sdf
{
    public static Func<Vector2, float> Circle(Vector2 c, float r) => p => Vector2.Distance(p, c) - r;

    /// <summary>A band <paramref name="width"/> wide along the circle of radius <paramref name="r"/>.</summary>
    public static Func<Vector2, float> Ring(Vector2 c, float r, float width)
    {
        float half = width / 2f;
        return p => MathF.Abs(Vector2.Distance(p, c) - r) - half;
    }

    /// <summary>An ellipse with radii <paramref name="r"/>, turned by <paramref name="degrees"/> (a distance that is exact
    /// on the edge and never too large elsewhere).</summary>
    public static Func<Vector2, float> Ellipse(Vector2 c, Vector2 r, float degrees = 0f)
    {
        float small = MathF.Min(r.X, r.Y);
        var back = Turn(-degrees);
        return p => ((back(p - c) / r).Length() - 1f) * small;
    }

    /// <summary>A box of half size <paramref name="half"/> with corners rounded by <paramref name="round"/>, turned by <paramref name="degrees"/>.</summary>
    public static Func<Vector2, float> Box(Vector2 c, Vector2 half, float round = 0f, float degrees = 0f)
    {
        var inner = half - new Vector2(round);
        var back = Turn(-degrees);
        return p =>
        {
            var q = Vector2.Abs(back(p - c)) - inner;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - round;
        };
    }

    /// <summary>The same box given by its top left corner and size, for pictures laid out in pixels.</summary>
    public static Func<Vector2, float> RoundRect(float x, float y, float width, float height, float round) =>
        Box(new Vector2(x + width / 2f, y + height / 2f), new Vector2(width / 2f, height / 2f), round);

    /// <summary>A thick line from <paramref name="a"/> to <paramref name="b"/> with round ends.</summary>
    public static Func<Vector2, float> Capsule(Vector2 a, Vector2 b, float r) => Capsule(a, r, b, r);

    /// <summary>A capsule from <paramref name="a"/> (radius <paramref name="ra"/>) to <paramref name="b"/> (radius <paramref name="rb"/>), tapering between.</summary>
    public static Func<Vector2, float> Capsule(Vector2 a, float ra, Vector2 b, float rb)
    {
        var ab = b - a;
        float len2 = MathF.Max(ab.LengthSquared(), 1e-6f);
        return p =>
        {
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - (ra + (rb - ra) * t);
        };
    }

    /// <summary>A closed polygon through <paramref name="points"/> (either winding; exact distance).</summary>
    public static Func<Vector2, float> Polygon(params Vector2[] points)
    {
        var v = (Vector2[])points.Clone();
        return p =>
        {
            float d = Vector2.DistanceSquared(p, v[0]);
            float sign = 1f;
            for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
            {
                var e = v[j] - v[i];
                var w = p - v[i];
                var b = w - e * Math.Clamp(Vector2.Dot(w, e) / MathF.Max(e.LengthSquared(), 1e-6f), 0f, 1f);
                d = MathF.Min(d, b.LengthSquared());
                bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
                if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
            }
            return sign * MathF.Sqrt(d);
        };
    }

    /// <summary>A regular star of <paramref name="points"/> points, the first at <paramref name="degrees"/> (−90: straight up).</summary>
    public static Func<Vector2, float> Star(Vector2 c, float outer, float inner, int points = 5, float degrees = -90f)
    {
        var v = new Vector2[points * 2];
        for (int i = 0; i < v.Length; i++)
        {
            float a = (degrees + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            v[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return Polygon(v);
    }

    /// <summary>Part of a ring <paramref name="width"/> wide between two angles (clockwise from straight up), with round ends.</summary>
    public static Func<Vector2, float> Arc(Vector2 c, float r, float width, float fromDeg, float toDeg)
    {
        float half = width / 2f, from = Wrap(fromDeg), span = Wrap(toDeg - fromDeg);
        var e1 = c + Dir(from) * r;
        var e2 = c + Dir(from + span) * r;
        return p =>
        {
            var d = p - c;
            float ang = Wrap(MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI);
            if (Wrap(ang - from) <= span) return MathF.Abs(d.Length() - r) - half;
            return MathF.Min(Vector2.Distance(p, e1), Vector2.Distance(p, e2)) - half;
        };
    }

    public static Func<Vector2, float> Union(params Func<Vector2, float>[] parts)
    {
        var all = (Func<Vector2, float>[])parts.Clone();
        return p =>
        {
            float d = float.MaxValue;
            foreach (var f in all) d = MathF.Min(d, f(p));
            return d;
        };
    }

    public static Func<Vector2, float> Subtract(Func<Vector2, float> a, Func<Vector2, float> cut) => p => MathF.Max(a(p), -cut(p));

    public static Func<Vector2, float> Intersect(Func<Vector2, float> a, Func<Vector2, float> b) => p => MathF.Max(a(p), b(p));

    /// <summary>A union that rounds the joint between two shapes over <paramref name="k"/> units.</summary>
    public static Func<Vector2, float> SmoothUnion(Func<Vector2, float> a, Func<Vector2, float> b, float k) => p =>
    {
        float da = a(p), db = b(p);
        float h = Math.Clamp(0.5f + 0.5f * (db - da) / k, 0f, 1f);
        return db + (da - db) * h - k * h * (1f - h);
    };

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

    // A turn with its sine and cosine worked out once; no turn at all costs nothing.
    static Func<Vector2, Vector2> Turn(float deg)
    {
        if (deg == 0f) return v => v;
        float r = deg * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        return v => new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    static float Wrap(float deg) { deg %= 360f; return deg < 0 ? deg + 360f : deg; }
}
