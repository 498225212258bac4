using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// The land around the world's pieces, which riders never reach but always see: it carries on from the pieces'
/// own ground at their edge, rolls into hills beyond a belt of woods and rises to mountains where the haze takes
/// them. On a piece it is the piece's ground, so the plain ground drawn in place of a hidden piece matches it.
/// </summary>
public static class HorizonHeights
{
    const int Seed = 9090;
    /// <summary>Metres from the pieces over which their ground turns into the surrounding land.</summary>
    public const float BlendWidth = 60f;
    /// <summary>Where the mountains begin, in metres from the pieces.</summary>
    public const float MountainStart = 250f;

    /// <summary>Metres from (x, z) to the nearest piece's ground; 0 on a piece.</summary>
    public static float FromPieces(float x, float z)
    {
        float best = float.MaxValue;
        foreach (var (_, min, size) in WorldLayout.PieceGrounds()) best = MathF.Min(best, FromGround(x, z, min, size));
        return best;
    }

    static float FromGround(float x, float z, Vector2 o, Vector2 size)
    {
        float dx = MathF.Max(MathF.Max(o.X - x, x - o.X - size.X), 0f);
        float dz = MathF.Max(MathF.Max(o.Y - z, z - o.Y - size.Y), 0f);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    public static float At(float x, float z) => At(x, z, FromPieces(x, z));

    /// <summary>The height at (x, z), <paramref name="fromPieces"/> metres from the pieces.</summary>
    public static float At(float x, float z, float fromPieces)
    {
        float own = WorldHeights.At(x, z);
        if (fromPieces <= 0f) return own;
        float rolling = (Noise.Fbm(x / 150f, z / 150f, Seed, 3) - 0.5f) * 10f;
        float hills = WorldPaths.Smooth(30f, 220f, fromPieces) * (2f + 34f * Square(Noise.Fbm(x / 120f, z / 120f, Seed + 1, 3)));
        float ridge = 1f - MathF.Abs(Noise.Perlin(x / 170f, z / 170f, Seed + 2) * 2f - 1f);
        float mountains = WorldPaths.Smooth(MountainStart - 60f, MountainStart + 170f, fromPieces) * (25f + 115f * ridge * ridge);
        float far = rolling + hills + mountains;
        return own + (far - own) * WorldPaths.Smooth(0f, BlendWidth, fromPieces);
    }

    static float Square(float v) => v * v;

    /// <summary>The surface's up direction at (x, z), from the heights a couple of metres around.</summary>
    public static Vector3 Normal(float x, float z)
    {
        const float e = 2f;
        float dx = At(x + e, z) - At(x - e, z);
        float dz = At(x, z + e) - At(x, z - e);
        return Vector3.Normalize(new Vector3(-dx, 2f * e, -dz));
    }
}
