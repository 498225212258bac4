using System.Numerics;

namespace Gallop.Engine.Timeline;

/// <summary>
/// Samples keyed values. Curves ease out of the first key and into the last, pass through every key with a slope
/// that never overshoots (a key that repeats its neighbour's value is a hold, not a wobble), and hold the end
/// values outside the keys. Steps take the value of the latest key at or before the time.
/// </summary>
static class KeyCurve
{
    /// <summary>Index of the last key at or before <paramref name="time"/>, or -1 before the first.</summary>
    public static int Segment<T>(Key<T>[] keys, double time)
    {
        int lo = 0, hi = keys.Length - 1, found = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) { found = mid; lo = mid + 1; } else hi = mid - 1;
        }
        return found;
    }

    public static float Sample(Key<float>[] keys, double time)
    {
        int i = Segment(keys, time);
        if (i < 0) return keys[0].Value;
        if (i >= keys.Length - 1) return keys[^1].Value;
        var (t0, t1) = (keys[i].Time, keys[i + 1].Time);
        float u = (float)((time - t0) / (t1 - t0));
        return Hermite(keys[i].Value, keys[i + 1].Value, Slope(keys, i) * (t1 - t0), Slope(keys, i + 1) * (t1 - t0), u);
    }

    public static Vector3 Sample(Key<Vector3>[] keys, double time)
    {
        int i = Segment(keys, time);
        if (i < 0) return keys[0].Value;
        if (i >= keys.Length - 1) return keys[^1].Value;
        var (t0, t1) = (keys[i].Time, keys[i + 1].Time);
        float u = (float)((time - t0) / (t1 - t0)), span = t1 - t0;
        return new Vector3(
            Hermite(keys[i].Value.X, keys[i + 1].Value.X, Slope(keys, i, v => v.X) * span, Slope(keys, i + 1, v => v.X) * span, u),
            Hermite(keys[i].Value.Y, keys[i + 1].Value.Y, Slope(keys, i, v => v.Y) * span, Slope(keys, i + 1, v => v.Y) * span, u),
            Hermite(keys[i].Value.Z, keys[i + 1].Value.Z, Slope(keys, i, v => v.Z) * span, Slope(keys, i + 1, v => v.Z) * span, u));
    }

    /// <summary>The eased fraction between two keys, for values that blend rather than add (rotations).</summary>
    public static float Ease(float u) => u * u * (3f - 2f * u);

    static float Slope(Key<float>[] keys, int i) => Slope(keys, i, v => v);

    // Zero at the ends (ease in and out) and where the curve turns or holds; elsewhere the harmonic mean of the two
    // neighbouring slopes, which keeps each stretch between its keys.
    static float Slope<T>(Key<T>[] keys, int i, Func<T, float> part)
    {
        if (i == 0 || i == keys.Length - 1) return 0f;
        float d0 = (part(keys[i].Value) - part(keys[i - 1].Value)) / (keys[i].Time - keys[i - 1].Time);
        float d1 = (part(keys[i + 1].Value) - part(keys[i].Value)) / (keys[i + 1].Time - keys[i].Time);
        if (d0 * d1 <= 0f || !float.IsFinite(d0) || !float.IsFinite(d1)) return 0f;
        return 2f / (1f / d0 + 1f / d1);
    }

    static float Hermite(float p0, float p1, float m0, float m1, float u)
    {
        float u2 = u * u, u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * p0 + (u3 - 2 * u2 + u) * m0 + (-2 * u3 + 3 * u2) * p1 + (u3 - u2) * m1;
    }
}
