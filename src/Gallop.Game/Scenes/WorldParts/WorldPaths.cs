using System.Numerics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>The dirt paths that join the places of the world, as polylines in (x, z).</summary>
public static class WorldPaths
{
    public const float HalfWidth = 2.6f;

    public static readonly Vector2[][] Lines =
    {
        // The village street, and on east through the fields, the woods and the hills to the highland.
        new Vector2[] { new(68, 170), new(120, 170), new(170, 168), new(210, 172), new(265, 170) },
        new Vector2[] { new(265, 170), new(310, 186), new(360, 178), new(410, 190), new(460, 176), new(510, 172), new(580, 190), new(650, 186) },
        // Up from the hills to the jumping field.
        new Vector2[] { new(480, 176), new(484, 230), new(480, 300), new(496, 350) },
        // The lane from the village square down past the meadows to the lake road and the track.
        new Vector2[] { new(118, 168), new(112, 128), new(96, 100), new(86, 70), new(82, 40), new(100, 16), new(150, 14), new(250, 16) },
        // Across the meadows to the cottage.
        new Vector2[] { new(96, 100), new(48, 98), new(22, 104) },
        // Round the lake.
        new Vector2[] { new(120, 60), new(140, 30), new(182, 14), new(222, 36), new(226, 80), new(190, 104), new(146, 94), new(120, 60) },
        // From the lake up to the tomato fields' gate.
        new Vector2[] { new(190, 104), new(208, 140), new(244, 168) },
    };

    /// <summary>The road east from the tomato fields through the woods and the hills to the highland.</summary>
    public static Vector2[] EastRoad => Lines[1];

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
