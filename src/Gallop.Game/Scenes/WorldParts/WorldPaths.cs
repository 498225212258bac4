using System.Numerics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>The dirt paths that join the places of the world, as polylines in (x, z).</summary>
public static class WorldPaths
{
    public const float HalfWidth = 2.6f;

    public static readonly Vector2[][] Lines =
    {
        // The village street and the lane down to the meadows.
        new Vector2[] { new(8, 170), new(60, 170), new(110, 168), new(150, 172), new(205, 170) },
        new Vector2[] { new(60, 170), new(62, 130), new(52, 90), new(56, 40), new(80, 16), new(150, 14), new(250, 16) },
        // Round the lake.
        new Vector2[] { new(120, 60), new(140, 30), new(182, 14), new(222, 36), new(226, 80), new(190, 104), new(146, 94), new(120, 60) },
        // Through the woods to the hills, the highland and the jumping field.
        new Vector2[] { new(205, 170), new(250, 186), new(300, 178), new(350, 190), new(400, 176), new(450, 172), new(520, 190), new(590, 186) },
        new Vector2[] { new(420, 176), new(424, 230), new(420, 300), new(436, 350) },
        // From the lake to the tomato fields.
        new Vector2[] { new(190, 104), new(184, 140), new(176, 170) },
    };

    /// <summary>Distances are exact up to this far from a path; farther points read as this far.</summary>
    public const float Reach = 30f;

    /// <summary>Distance in metres from (x, z) to the nearest path's centre line, at most <see cref="Reach"/>.</summary>
    public static float Distance(float x, float z)
    {
        var p = new Vector2(x, z);
        float best = Reach;
        foreach (var line in Lines)
            for (int i = 0; i + 1 < line.Length; i++)
            {
                var a = line[i]; var b = line[i + 1];
                // Most segments are far away: skip them by their box before the exact distance.
                if (x < MathF.Min(a.X, b.X) - best || x > MathF.Max(a.X, b.X) + best ||
                    z < MathF.Min(a.Y, b.Y) - best || z > MathF.Max(a.Y, b.Y) + best) continue;
                best = MathF.Min(best, Segment(p, a, b));
            }
        return best;
    }

    static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>1 on a path, 0 off it, soft at the edges.</summary>
    public static float Mask(float x, float z)
    {
        float d = Distance(x, z);
        return 1f - Smooth(HalfWidth - 0.8f, HalfWidth + 0.8f, d);
    }

    internal static float Smooth(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
