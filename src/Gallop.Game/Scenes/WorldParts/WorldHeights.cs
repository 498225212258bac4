using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// The ground's height everywhere on the map, one function for all pieces so neighbouring pieces meet without a
/// seam: gentle rolling ground, big hills in the east, a rocky highland, a basin for the lake, and flat ground for
/// the village, the fields and the race track. Slopes stay walkable.
/// </summary>
public static class WorldHeights
{
    const int Seed = 4242;

    public static float At(float x, float z)
    {
        float rolling = (Noise.Fbm(x / 80f, z / 80f, Seed, 3) - 0.5f) * 3.2f;
        float hills = Hills(x, z);
        float h = rolling + hills;

        // Flat places: the village square, the fields and the race track.
        h = Flatten(h, 0.2f, Box(x, z, 70, 130, 175, 225, 14f));
        h = Flatten(h, 0.4f, Box(x, z, 200, 140, 292, 232, 10f) * 0.85f);
        h = Flatten(h, 0f, Box(x, z, 240, 0, 600, 120, 16f));
        h = Flatten(h, 0.6f, Box(x, z, 432, 258, 528, 342, 12f) * 0.9f);
        var yard = WorldLayout.YardOrigin;
        h = Flatten(h, 0.3f, Box(x, z, yard.X + 8, yard.Y + 8, yard.X + WorldLayout.YardSize.X - 8, yard.Y + WorldLayout.YardSize.Y - 8, 10f) * 0.8f);

        // The lakes' basins: a shelving shore and a bed deep enough to swim.
        foreach (var (centre, radius) in WorldLayout.Lakes)
        {
            float d = Vector2.Distance(new Vector2(x, z), centre);
            float shore = WorldPaths.Smooth(radius + 10f, radius - 8f, d);
            h += (WorldLayout.WaterLevel - 3.0f - h) * shore;
        }

        // Paths are trodden a little into the ground.
        return h - 0.08f * WorldPaths.Mask(x, z);
    }

    static float Hills(float x, float z)
    {
        // Rises from the woods eastward; the highland gets ridges.
        float east = WorldPaths.Smooth(310f, 440f, x) * WorldPaths.Smooth(110f, 150f, z);
        float big = Noise.Fbm(x / 95f, z / 95f, Seed + 1, 3);
        float hills = east * MathF.Max(0f, big - 0.32f) * 18f;
        float high = WorldPaths.Smooth(530f, 580f, x) * WorldPaths.Smooth(125f, 160f, z);
        float ridge = 1f - MathF.Abs(Noise.Perlin(x / 55f, z / 55f, Seed + 2) * 2f - 1f);
        hills += high * ridge * ridge * 7f;
        // A broad, shallow valley where the path runs, so the way east stays easy.
        float valley = WorldPaths.Smooth(3f, 22f, WorldPaths.Distance(x, z));
        return hills * (0.35f + 0.65f * valley);
    }

    /// <summary>1 inside the box (x0, z0)-(x1, z1), easing to 0 over <paramref name="edge"/> metres outside.</summary>
    static float Box(float x, float z, float x0, float z0, float x1, float z1, float edge)
    {
        float dx = MathF.Max(MathF.Max(x0 - x, x - x1), 0f), dz = MathF.Max(MathF.Max(z0 - z, z - z1), 0f);
        return 1f - WorldPaths.Smooth(0f, edge, MathF.Sqrt(dx * dx + dz * dz));
    }

    static float Flatten(float h, float level, float amount) => h + (level - h) * amount;

    /// <summary>The lake holds water here: the ground lies below the surface.</summary>
    public static bool UnderWater(float x, float z) => At(x, z) < WorldLayout.WaterLevel;
}
