using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>The world's textures, painted once per run and shared by every load of the level scene.</summary>
public static class WorldTextures
{
    static readonly object Gate = new();
    static Texture[]? normal, snow;
    static Texture? bark, planks, redPlanks, stone, plaster, water, hay, sand;

    /// <summary>The swappable textures, in the order of <see cref="WorldMaterials.EnvNames"/>.</summary>
    public static Texture[] Normal { get { lock (Gate) return normal ??= PaintNormal(); } }
    /// <summary>The same surfaces under snow.</summary>
    public static Texture[] Snow { get { lock (Gate) return snow ??= PaintSnow(Normal); } }

    public static Texture Bark => Once(ref bark, () => NatureTextures.Bark(64));
    public static Texture Planks => Once(ref planks, () => NatureTextures.WoodPlanks(128, 4));
    public static Texture RedPlanks => Once(ref redPlanks, () => NatureTextures.WoodPlanks(128, 6, 47, new Color(168, 64, 48)));
    public static Texture Stone => Once(ref stone, () => NatureTextures.StoneWall(128));
    public static Texture Plaster => Once(ref plaster, () => TextureGen.NoiseBlend("plaster", 64, new Color(236, 226, 204), new Color(250, 244, 230), 6, 17, 3));
    public static Texture Water => Once(ref water, () => NatureTextures.Water(128));
    public static Texture Hay => Once(ref hay, () => NatureTextures.Hay(64));
    public static Texture Sand => Once(ref sand, () => NatureTextures.Sand(128));

    static int paintingAhead;

    /// <summary>
    /// Starts painting the world's textures and map on a worker thread, once per run, so the level scene finds them
    /// ready. Painting is pure data work; whoever asks for a texture first waits for it under the lock.
    /// </summary>
    public static void PaintAhead()
    {
        if (Interlocked.Exchange(ref paintingAhead, 1) != 0) return;
        Task.Run(() =>
        {
            _ = Normal; _ = Snow; _ = Bark; _ = Planks; _ = RedPlanks; _ = Stone; _ = Plaster; _ = Water; _ = Hay; _ = Sand;
            _ = WorldMapPainter.Map;
        });
    }

    static Texture Once(ref Texture? slot, Func<Texture> paint)
    {
        lock (Gate) return slot ??= paint();
    }

    // The paintings are independent of each other: make them side by side to keep the first load short.
    static Texture[] PaintAll(params Func<Texture>[] painters)
    {
        var made = new Texture[painters.Length];
        Parallel.For(0, painters.Length, i => made[i] = painters[i]());
        return made;
    }

    static Texture[] PaintNormal() => PaintAll(
        () => NatureTextures.Grass(128),
        () => NatureTextures.Dirt(128),
        () => NatureTextures.Leaves(64),
        () => NatureTextures.Rock(64),
        () => NatureTextures.RoofTiles(64));

    static Texture[] PaintSnow(Texture[] under) => PaintAll(
        () => NatureTextures.Snow(128),
        () => NatureTextures.SnowOver(under[1], 0.55f),
        () => NatureTextures.SnowOver(under[2], 0.6f),
        () => NatureTextures.SnowOver(under[3], 0.5f),
        () => NatureTextures.SnowOver(under[4], 0.8f));
}
