/*
 * Builds a small top-down texture by sampling the same layout, height and path functions that
 * define the world. The first read of Map runs Paint under a lock; later reads get the stored
 * texture. Paint fills the pixels row by row in parallel through Colour, then stamps the buildings
 * over them.
 */
using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Paints the map of the whole world seen from above, once per run, for the minimap: meadows shaded by height,
/// the paths, the lake, the race track, the village roofs and the woods. North is the top row.
/// </summary>
public static class WorldMapPainter
{
    /// <summary>World metres per map pixel.</summary>
    public const float MetresPerPixel = 2f;
    public const float SizeX = 660f, SizeZ = 360f;

    static readonly object Gate = new();
    static Texture? map;

    public static Texture Map { get { lock (Gate) return map ??= Paint(); } }

    static Texture Paint()
    {
        int w = (int)(SizeX / MetresPerPixel), h = (int)(SizeZ / MetresPerPixel);
        var t = new Texture("world map", w, h) { Mipmaps = false, Wrap = TextureWrap.Clamp };
        var inner = RaceTrack.Inner; var outer = RaceTrack.Outer;
        // Rows may run in parallel because each writes only its own slice of Pixels; the stamps
        // must wait until all are done, or ground would overwrite roofs.
        Parallel.For(0, h, py =>
        {
            for (int px = 0; px < w; px++)
            {
                // Samples the pixel's centre and flips z: py 0 reads z = 359, the last row z = 1.
                float x = (px + 0.5f) * MetresPerPixel, z = SizeZ - (py + 0.5f) * MetresPerPixel;
                t.Pixels[py * w + px] = Colour(x, z, outer, inner);
            }
        });
        Stamp(t, WorldLayout.Stable, 11f, 4.5f, new Color(170, 60, 50));
        Stamp(t, WorldLayout.Warehouse, 9f, 6.5f, new Color(150, 150, 156));
        Stamp(t, WorldLayout.Shed, 3f, 2.5f, new Color(140, 100, 70));
        Stamp(t, WorldLayout.FarmStable, 4f, 7f, new Color(170, 60, 50));
        Stamp(t, WorldLayout.Farmhouse, 4.5f, 3.5f, new Color(200, 110, 70));
        Stamp(t, WorldLayout.LakeBarn, 6.5f, 9f, new Color(150, 150, 156));
        Stamp(t, WorldLayout.Cottage, 4f, 3.2f, new Color(130, 100, 170));
        Stamp(t, WorldLayout.HillShelter, 4.5f, 3.2f, new Color(140, 100, 70));
        t.Touch();
        return t;
    }

    static Color Colour(float x, float z, TrackShape outer, TrackShape inner)
    {
        // Alpha 0 leaves ground outside the pieces transparent, including the home yard, which
        // Covered does not count.
        if (!WorldLayout.Covered(new Vector2(x, z))) return new Color(60, 90, 60, 0);
        float y = WorldHeights.At(x, z);
        // Both tests are needed: rolling ground can dip below the water level far from a lake.
        // Returning here also keeps paths off the water.
        foreach (var (centre, radius) in WorldLayout.Lakes)
            if (y < WorldLayout.WaterLevel && Vector2.Distance(new Vector2(x, z), centre) < radius + 12f) return new Color(70, 140, 200);
        // Later layers win: tomato rows replace the woods' shade, the track replaces both, and
        // paths blend over everything.
        var c = Color.Lerp(new Color(96, 150, 70), new Color(150, 190, 100), Math.Clamp((y + 1f) / 12f, 0f, 1f));
        if (WorldLayout.OnTerrain(5, x, z)) c = c.Scale(0.72f);                         // the woods
        var rows0 = WorldLayout.TomatoRows0; var rows1 = WorldLayout.TomatoRows1;
        if (x > rows0.X && x < rows1.X && z > rows0.Y && z < rows1.Y) c = new Color(120, 150, 60);   // the tomato rows
        if (OnTrack(x, z, outer) || OnTrack(x, z, inner)) c = new Color(214, 180, 130);
        float path = WorldPaths.Mask(x, z);
        return Color.Lerp(c, new Color(200, 160, 110), path);
    }

    static bool OnTrack(float x, float z, TrackShape s)
    {
        // Close enough for a picture: compare the point's superellipse radius with the track's band.
        var d = new Vector2(x, z) - s.Centre;
        // e is 1 on the track's centre line, below 1 inside it and above 1 outside.
        float e = MathF.Pow(MathF.Pow(MathF.Abs(d.X) / s.HalfX, 3.2f) + MathF.Pow(MathF.Abs(d.Y) / s.HalfZ, 3.2f), 1f / 3.2f);
        float band = s.Width / 2f / s.HalfZ;
        return MathF.Abs(e - 1f) < band * 0.55f;
    }

    static void Stamp(Texture t, Vector2 at, float halfX, float halfZ, Color c)
    {
        // Steps of one pixel's width leave no gaps: the stable, x 85 to 107, fills columns 42 to
        // 53.
        for (float x = at.X - halfX; x <= at.X + halfX; x += MetresPerPixel)
            for (float z = at.Y - halfZ; z <= at.Y + halfZ; z += MetresPerPixel)
            {
                int px = (int)(x / MetresPerPixel), py = (int)((SizeZ - z) / MetresPerPixel);
                if (px >= 0 && py >= 0 && px < t.Width && py < t.Height) t[px, py] = c;
            }
    }
}
