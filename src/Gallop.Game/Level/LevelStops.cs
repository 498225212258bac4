using System.Numerics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>The named stops of a level's layout, where its own things wait along the route.</summary>
public static class LevelStops
{
    /// <summary>The <paramref name="nth"/> stop named <paramref name="name"/> (counted from 0), or null.</summary>
    public static Vector2? Find(LevelLayout layout, string name, int nth = 0)
    {
        int seen = 0;
        foreach (var (n, at) in layout.Stops)
            if (n == name && seen++ == nth) return at;
        return null;
    }

    /// <summary>The stop, or where the level points the map when it names none (where its task ends).</summary>
    public static Vector2 FindOrTarget(LevelLayout layout, string name, int nth = 0) => Find(layout, name, nth) ?? layout.Destination;

    /// <summary>The point <paramref name="fraction"/> of the way along the level's route from its start.</summary>
    public static Vector2 Along(LevelLayout layout, float fraction)
    {
        var pts = layout.Line().ToArray();
        float total = 0f;
        for (int i = 0; i + 1 < pts.Length; i++) total += Vector2.Distance(pts[i], pts[i + 1]);
        float left = total * Math.Clamp(fraction, 0f, 1f);
        for (int i = 0; i + 1 < pts.Length; i++)
        {
            float len = Vector2.Distance(pts[i], pts[i + 1]);
            if (left <= len) return len < 1e-4f ? pts[i] : Vector2.Lerp(pts[i], pts[i + 1], left / len);
            left -= len;
        }
        return pts[^1];
    }

    /// <summary>
    /// The middle of the leg of the route, between <paramref name="fromFraction"/> and <paramref name="toFraction"/> of
    /// its way, that heads most nearly along <paramref name="heading"/> (degrees from north toward east), and that leg's
    /// own heading.
    /// </summary>
    public static (Vector2 At, float Heading) OnRouteHeading(LevelLayout layout, float fromFraction, float heading, float toFraction = 1f)
    {
        var pts = layout.Line().ToArray();
        float total = 0f;
        for (int i = 0; i + 1 < pts.Length; i++) total += Vector2.Distance(pts[i], pts[i + 1]);
        float start = total * Math.Clamp(fromFraction, 0f, 1f), stop = total * Math.Clamp(toFraction, 0f, 1f);
        float walked = 0f, best = float.MaxValue;
        var result = (At: pts[^1], Heading: 0f);
        for (int i = 0; i + 1 < pts.Length; i++)
        {
            var ab = pts[i + 1] - pts[i];
            float len = ab.Length();
            walked += len;
            if (walked < start || len < 1e-3f) continue;
            if (walked - len / 2f > stop) break;
            float h = MathF.Atan2(ab.X, ab.Y) * 180f / MathF.PI;
            float off = MathF.Abs(MathUtil.Wrap180(h - heading));
            if (off < best) { best = off; result = (pts[i] + ab / 2f, h); }
        }
        return result;
    }

    /// <summary>Where the route's last straight before the level's end begins (walking back while its legs keep within
    /// a few degrees of the last one's heading, at most <paramref name="longest"/> metres), and the heading to the end.</summary>
    public static (Vector2 At, float Heading) FinalStraight(LevelLayout layout, float longest = 60f)
    {
        var pts = layout.Line().ToList();
        var end = layout.End ?? pts[^1];
        if (Vector2.Distance(pts[^1], end) > 0.5f) pts.Add(end);
        int i = pts.Count - 1;
        var last = pts[i] - pts[i - 1];
        float heading = MathF.Atan2(last.X, last.Y) * 180f / MathF.PI, walked = 0f;
        while (i > 0)
        {
            var leg = pts[i] - pts[i - 1];
            float h = MathF.Atan2(leg.X, leg.Y) * 180f / MathF.PI;
            if (MathF.Abs(MathUtil.Wrap180(h - heading)) > 6f || walked + leg.Length() > longest) break;
            walked += leg.Length();
            i--;
        }
        var at = walked > 1f ? pts[i] : end - new Vector2(MathF.Sin(heading * MathF.PI / 180f), MathF.Cos(heading * MathF.PI / 180f)) * 20f;
        var to = end - at;
        return (at, MathF.Atan2(to.X, to.Y) * 180f / MathF.PI);
    }

    /// <summary>The point of the route nearest <paramref name="p"/>, with the heading of the route there.</summary>
    public static (Vector2 At, float Heading) NearestOnRoute(LevelLayout layout, Vector2 p)
    {
        var pts = layout.Line().ToArray();
        var (leg, _, at) = Nearest(pts, p);
        if (leg + 1 >= pts.Length) return (at, 0f);
        var ab = pts[leg + 1] - pts[leg];
        return (at, MathF.Atan2(ab.X, ab.Y) * 180f / MathF.PI);
    }

    /// <summary>
    /// Where <paramref name="line"/> passes nearest <paramref name="p"/>: the leg (from point <c>Leg</c> to the next), the
    /// fraction of the way along it and the point there. Legs of no length are passed over and the first of equally near
    /// legs counts; a line with no leg is nearest at its first point.
    /// </summary>
    public static (int Leg, float T, Vector2 At) Nearest(IReadOnlyList<Vector2> line, Vector2 p)
    {
        var result = (Leg: 0, T: 0f, At: line[0]);
        float best = float.MaxValue;
        for (int i = 0; i + 1 < line.Count; i++)
        {
            if (Vector2.DistanceSquared(line[i], line[i + 1]) < 1e-6f) continue;
            var q = ClosestOnLeg(p, line[i], line[i + 1], out float t);
            float d = Vector2.DistanceSquared(p, q);
            if (d >= best) continue;
            best = d;
            result = (i, t, q);
        }
        return result;
    }

    /// <summary>The point of the leg from <paramref name="a"/> to <paramref name="b"/> nearest <paramref name="p"/>, and
    /// the fraction <paramref name="t"/> of the way along the leg it lies at (0 on a leg of no length).</summary>
    public static Vector2 ClosestOnLeg(Vector2 p, Vector2 a, Vector2 b, out float t)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        t = len2 < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }
}
