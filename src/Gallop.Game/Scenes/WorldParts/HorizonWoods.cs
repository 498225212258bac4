using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// The belt of woods just beyond the world's edge: stands of far trees and the clearings between them, thin
/// where the pieces end and thicker farther out, so riders at the edge look into woods and over them to the hills.
/// Drawn in tiles near the camera only, like the pieces' own trees, and casting no shadows.
/// </summary>
public static class HorizonWoods
{
    const int Seed = 5151;
    public const float Near = 12f, Far = 80f, Step = 9f;

    public static void Build(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        // Tiles twice the pieces' own: fewer draws for trees that are never seen up close.
        var batch = new PropBatch(world, parent, mats) { CastShadows = false, Tile = PropBatch.StandardTile * 2f };
        int n = 0;
        for (float z = -Far; z <= WorldMapPainter.SizeZ + Far; z += Step)
            for (float x = -Far; x <= WorldMapPainter.SizeX + Far; x += Step)
            {
                int gx = (int)MathF.Round(x / Step), gz = (int)MathF.Round(z / Step);
                float tx = x + (Noise.Hash(gx, gz, Seed) - 0.5f) * Step * 0.9f;
                float tz = z + (Noise.Hash(gx, gz, Seed + 1) - 0.5f) * Step * 0.9f;
                float d = HorizonHeights.FromPieces(tx, tz);
                if (d < Near || d > Far) continue;
                if (Noise.Hash(gx, gz, Seed + 2) > Density(tx, tz, d)) continue;
                var foot = new Vector3(tx, HorizonHeights.At(tx, tz, d) - 0.3f, tz);
                float scale = 0.85f + 0.5f * Noise.Hash(gx, gz, Seed + 3) + 0.4f * WorldPaths.Smooth(Near, Far, d);
                NatureProps.FarTree(batch, foot, scale, n++);
            }
        batch.Finish();
    }

    /// <summary>The chance of a tree at (x, z): stands and clearings by a broad noise, sparse at the very edge.</summary>
    static float Density(float x, float z, float fromPieces)
    {
        float stands = WorldPaths.Smooth(0.42f, 0.56f, Noise.Fbm(x / 70f, z / 70f, Seed + 4, 3));
        return stands * (0.25f + 0.6f * WorldPaths.Smooth(Near, Near + 25f, fromPieces));
    }
}
