/*
 * Builds each picture by handing TextureGen.FromFunc a function from (u, v) to a colour. Most
 * painters blend two colours by noise from Noise, then lay finer detail over that with Smooth
 * thresholds and brightness scaling. Offsets added to the seed give the layers of one picture
 * different patterns. The painters hold no state and do not call one another; SnowOver alone takes
 * its base colours from an existing texture.
 */
namespace Gallop.Engine.Graphics;

/// <summary>Tileable ground and material textures painted from noise: grass, dirt, sand, wood, water, snow, rock.</summary>
public static class NatureTextures
{
    static Color L(Color a, Color b, float t) => Color.Lerp(a, b, t);
    static float S(float e0, float e1, float x) => TextureGen.Smooth(e0, e1, x);

    /// <summary>Meadow grass: mottled greens with fine blades and a few yellow tips.</summary>
    public static Texture Grass(int size = 256, int seed = 11) =>
        TextureGen.FromFunc("grass", size, size, (u, v) =>
        {
            // The last two arguments are octaves and period. The period equals the factor on u and
            // v, so the lattice at u = 1 wraps to the one at u = 0; change both together.
            float big = Noise.Fbm(u * 4, v * 4, seed, 4, 4);
            float blades = Noise.Value(u * 96, v * 24, seed + 3, 96) * 0.6f + Noise.Value(u * 48, v * 64, seed + 4, 48) * 0.4f;
            var c = L(new Color(70, 128, 48), new Color(118, 170, 66), big);
            // The blade weights add up to 1, so brightness runs from 0.82 to 1.12.
            c = c.Scale(0.82f + blades * 0.3f);
            float tips = S(0.86f, 0.95f, Noise.Value(u * 64, v * 64, seed + 9, 64));
            return L(c, new Color(190, 190, 90), tips * 0.5f);
        });

    /// <summary>Packed dirt with pebbles, for paths and yards.</summary>
    public static Texture Dirt(int size = 256, int seed = 21) =>
        TextureGen.FromFunc("dirt", size, size, (u, v) =>
        {
            float n = Noise.Fbm(u * 6, v * 6, seed, 5, 6);
            var c = L(new Color(120, 88, 58), new Color(168, 132, 92), n);
            var cell = Noise.Cells(u * 24, v * 24, seed + 5, 24);
            // cell.X is the distance to the nearest cell point, so each pebble is a disc around
            // its point, about a quarter of a cell in radius.
            float pebble = 1f - S(0.18f, 0.26f, cell.X);
            // One hash per grid square varies the pebble strength from 0 to 0.8, so some barely
            // show.
            c = L(c, new Color(150, 140, 125), pebble * Noise.Hash((int)(u * 24), (int)(v * 24), seed) * 0.8f);
            return c.Scale(0.9f + 0.2f * Noise.Value(u * 128, v * 128, seed + 2, 128));
        });

    /// <summary>Raked sand of a riding track.</summary>
    public static Texture Sand(int size = 256, int seed = 31) =>
        TextureGen.FromFunc("sand", size, size, (u, v) =>
        {
            float n = Noise.Fbm(u * 5, v * 5, seed, 4, 5);
            // 24 must stay a whole number for the waves to meet at the u edges. The noise bends
            // the furrows by up to 3 radians, nearly half a wave.
            float rake = 0.5f + 0.5f * MathF.Sin(u * MathF.Tau * 24 + Noise.Perlin(u * 4, v * 4, seed, 4) * 3);
            var c = L(new Color(196, 164, 118), new Color(222, 196, 150), n);
            return c.Scale(0.93f + rake * 0.09f + Noise.Value(u * 160, v * 160, seed + 1, 160) * 0.06f);
        });

    /// <summary>Planks running along u, <paramref name="planks"/> of them across v, with grain and knots.</summary>
    public static Texture WoodPlanks(int size = 256, int planks = 4, int seed = 41, Color? tone = null) =>
        TextureGen.FromFunc("wood", size, size, (u, v) =>
        {
            var baseC = tone ?? new Color(150, 104, 62);
            // With 4 planks, v = 0.6 gives 2.4: plank 2, and 0.4 of the way across it.
            int plank = (int)(v * planks);
            float within = v * planks - plank;
            // One hash per plank both slides its grain and knots along u and shifts its brightness
            // by up to 0.125 either way.
            float shift = Noise.Hash(plank, 0, seed);
            float grain = Noise.Perlin((u + shift) * 3, within * 1.5f + plank * 7, seed, 3);
            // Seven dark and light lines cross each plank; grain pushes them sideways by up to
            // three whole lines, which makes them wander.
            float lines = 0.5f + 0.5f * MathF.Sin((within * 14 + grain * 6) * MathF.PI);
            var c = baseC.Scale(0.8f + 0.25f * lines + (shift - 0.5f) * 0.25f);
            // Despite its name, gap is 1 on the plank's face and falls to 0 at both long edges,
            // where the last line darkens the colour to 0.45.
            float gap = S(0.0f, 0.06f, within) * (1 - S(0.94f, 1f, within));
            var knot = Noise.Cells((u + shift) * 5, within * 1.2f + plank, seed + 3, 5);
            c = L(c, baseC.Scale(0.45f), (1 - S(0.06f, 0.12f, knot.X)) * 0.8f);
            return c.Scale(0.45f + 0.55f * gap);
        });

    /// <summary>Tree bark: vertical furrows.</summary>
    public static Texture Bark(int size = 128, int seed = 51) =>
        TextureGen.FromFunc("bark", size, size, (u, v) =>
        {
            // Period 2 serves both axes: v covers it once and u four times, so the noise meets
            // itself at the edges.
            float f = Noise.Fbm(u * 8, v * 2, seed, 4, 2);
            float furrow = 0.5f + 0.5f * MathF.Sin((u * 10 + f * 3) * MathF.Tau);
            return L(new Color(72, 52, 36), new Color(122, 92, 64), furrow * 0.7f + f * 0.3f);
        });

    /// <summary>Leaves seen from afar: clumps of light and dark green.</summary>
    public static Texture Leaves(int size = 128, int seed = 61, Color? light = null, Color? dark = null) =>
        TextureGen.FromFunc("leaves", size, size, (u, v) =>
        {
            var cell = Noise.Cells(u * 10, v * 10, seed, 10);
            // The second nearest distance minus the nearest is 0 on the border between two cells
            // and grows towards a cell's point, so clumps are darkest where they meet.
            float clump = S(0.1f, 0.7f, cell.Y - cell.X);
            float n = Noise.Fbm(u * 4, v * 4, seed + 1, 3, 4);
            return L(dark ?? new Color(40, 92, 40), light ?? new Color(96, 156, 64), clump * 0.6f + n * 0.4f);
        });

    /// <summary>Open water: deep and light blues with soft ripples.</summary>
    public static Texture Water(int size = 256, int seed = 71) =>
        TextureGen.FromFunc("water", size, size, (u, v) =>
        {
            float n = Noise.Fbm(u * 3, v * 3, seed, 4, 3);
            // Adding n bends the cell pattern by up to one cell; n itself repeats, so the bend
            // matches at opposite edges.
            var cell = Noise.Cells(u * 8 + n, v * 8, seed + 1, 8);
            // The thresholds run from high to low here, so the ripple is brightest along cell
            // borders.
            float ripple = S(0.3f, 0.0f, cell.Y - cell.X);
            var c = L(new Color(40, 110, 160, 200), new Color(80, 160, 200, 200), n);
            return L(c, new Color(200, 230, 245, 215), ripple * 0.55f);
        });

    /// <summary>Fresh snow: white with blue-grey hollows and a little sparkle.</summary>
    public static Texture Snow(int size = 256, int seed = 81) =>
        TextureGen.FromFunc("snow", size, size, (u, v) =>
        {
            float n = Noise.Fbm(u * 5, v * 5, seed, 4, 5);
            var c = L(new Color(205, 215, 232), new Color(250, 252, 255), n);
            // Scaling by size gives each pixel its own hash; only about 3 in 100 pass 0.97 and
            // begin to sparkle.
            float sparkle = S(0.97f, 0.99f, Noise.Hash((int)(u * size), (int)(v * size), seed));
            return L(c, Color.White, sparkle);
        });

    /// <summary>Snow over something: <paramref name="under"/> shows through where the cover is thin.</summary>
    public static Texture SnowOver(Texture under, float cover = 0.7f, int seed = 91)
    {
        int w = under.Width, h = under.Height;
        return TextureGen.FromFunc("snow " + under.Name, w, h, (u, v) =>
        {
            float n = Noise.Fbm(u * 6, v * 6, seed, 4, 6);
            // More cover lowers the noise level at which snow begins: 0.7 blends from bare at 0.2
            // to full snow at 0.4.
            float k = S(1 - cover - 0.1f, 1 - cover + 0.1f, n);
            // The clamps keep u or v of 1 inside the last column or row.
            var below = under.Pixels[Math.Min(h - 1, (int)(v * h)) * w + Math.Min(w - 1, (int)(u * w))];
            var snow = L(new Color(212, 222, 236), new Color(250, 252, 255), n);
            return L(below.Scale(0.9f), snow, k).WithAlpha(below.A);
        });
    }

    /// <summary>Grey rock with cracks and lichen.</summary>
    public static Texture Rock(int size = 128, int seed = 101) =>
        TextureGen.FromFunc("rock", size, size, (u, v) =>
        {
            float n = Noise.Fbm(u * 4, v * 4, seed, 5, 4);
            var cell = Noise.Cells(u * 6, v * 6, seed + 2, 6);
            // crack is 0 in the crack itself and 1 on solid rock, so cracks are scaled down to
            // 0.6.
            float crack = S(0.0f, 0.08f, cell.Y - cell.X);
            var c = L(new Color(110, 108, 104), new Color(170, 166, 158), n).Scale(0.6f + 0.4f * crack);
            float lichen = S(0.62f, 0.75f, Noise.Fbm(u * 8, v * 8, seed + 5, 3, 8));
            return L(c, new Color(130, 140, 80), lichen * 0.5f);
        });

    /// <summary>Straw of hay bales: short light strands.</summary>
    public static Texture Hay(int size = 128, int seed = 111) =>
        TextureGen.FromFunc("hay", size, size, (u, v) =>
        {
            // Few cells along v against many along u draw the noise out into strands, eight times
            // longer than wide in the first layer.
            float strands = Noise.Value(u * 64, v * 8, seed, 64) * 0.6f + Noise.Value(u * 32, v * 16, seed + 1, 32) * 0.4f;
            return L(new Color(176, 140, 64), new Color(232, 204, 120), strands);
        });

    /// <summary>Rows of roof tiles in <paramref name="tone"/>.</summary>
    public static Texture RoofTiles(int size = 128, Color? tone = null, int rows = 8, int seed = 121) =>
        TextureGen.FromFunc("roof", size, size, (u, v) =>
        {
            var c0 = tone ?? new Color(176, 74, 52);
            int row = (int)(v * rows);
            float fv = v * rows - row;
            // Odd rows move by 1 / rows, which is 1.5 tiles and so looks like half a tile. With 8
            // rows that is 0.125 of the width, at 12 tiles across. Keep rows even, so that rows *
            // 1.5 is whole and the alternation carries on in the next repeat.
            float offset = (row & 1) * 0.5f / rows * 2;
            float fu = (u + offset) * rows * 1.5f; fu -= MathF.Floor(fu);
            float edge = S(0.0f, 0.15f, fu) * (1 - S(0.85f, 1f, fu));
            float shade = 0.65f + 0.35f * (1 - fv) * (0.6f + 0.4f * edge);
            return c0.Scale(shade * (0.9f + 0.2f * Noise.Value(u * 32, v * 32, seed, 32)));
        });

    /// <summary>Fieldstone wall: rounded stones with mortar.</summary>
    public static Texture StoneWall(int size = 128, int seed = 131) =>
        TextureGen.FromFunc("stone", size, size, (u, v) =>
        {
            var cell = Noise.Cells(u * 6, v * 6, seed, 6);
            float stone = S(0.04f, 0.14f, cell.Y - cell.X);
            // Seed, scale and period must match the Cells call above, so that both pick the same
            // nearest point and each stone gets one even tint.
            float id = Noise.CellId(u * 6, v * 6, seed, 6);
            var c = L(new Color(128, 122, 112), new Color(176, 168, 150), id);
            return L(new Color(90, 86, 80), c, stone).Scale(0.9f + 0.15f * Noise.Value(u * 64, v * 64, seed + 1, 64));
        });
}
