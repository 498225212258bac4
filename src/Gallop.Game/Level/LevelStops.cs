using System.Numerics;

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

    /// <summary>The point of the route nearest <paramref name="p"/>, with the heading of the route there.</summary>
    public static (Vector2 At, float Heading) NearestOnRoute(LevelLayout layout, Vector2 p)
    {
        var pts = layout.Line().ToArray();
        var best = pts[0];
        float bestDist = float.MaxValue, heading = 0f;
        for (int i = 0; i + 1 < pts.Length; i++)
        {
            var ab = pts[i + 1] - pts[i];
            if (ab.LengthSquared() < 1e-6f) continue;
            float t = Math.Clamp(Vector2.Dot(p - pts[i], ab) / ab.LengthSquared(), 0f, 1f);
            var q = pts[i] + ab * t;
            float d = Vector2.Distance(p, q);
            if (d >= bestDist) continue;
            bestDist = d;
            best = q;
            heading = MathF.Atan2(ab.X, ab.Y) * 180f / MathF.PI;
        }
        return (best, heading);
    }
}
