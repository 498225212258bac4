/*
 * Turns text into a function that tells, for a point, whether it lies in a letter stroke
 * (negative) or outside (positive). Shape lays the lines out once and returns a closure; each call
 * maps the point into a line's cell grid, where Sample blends the four nearest cells and Bit looks
 * each one up in the glyph table. The only shared state is that table, which is read and not
 * changed here.
 */
using System.Numerics;

namespace Gallop.Game.Rewards.Art;

/// <summary>
/// A small block font for text painted into textures (the wheel's labels turn with the wheel, so they cannot be
/// UI texts). Glyphs are 5×7 cells, sampled smoothly so strokes come out rounded.
/// </summary>
public static class PixelFont
{
    /// <summary>
    /// Advance is the five columns plus one blank, so a line of 3 characters is 3 * 6 - 1 = 17
    /// cells wide.
    /// </summary>
    const int Cols = 5, Rows = 7, Advance = 6;

    static readonly Dictionary<char, byte[]> Glyphs = new()
    {
        ['A'] = new byte[] { 0xe, 0x11, 0x11, 0x1f, 0x11, 0x11, 0x11 },
        ['B'] = new byte[] { 0x1e, 0x11, 0x11, 0x1e, 0x11, 0x11, 0x1e },
        ['C'] = new byte[] { 0xe, 0x11, 0x10, 0x10, 0x10, 0x11, 0xe },
        ['D'] = new byte[] { 0x1e, 0x11, 0x11, 0x11, 0x11, 0x11, 0x1e },
        ['E'] = new byte[] { 0x1f, 0x10, 0x10, 0x1e, 0x10, 0x10, 0x1f },
        ['F'] = new byte[] { 0x1f, 0x10, 0x10, 0x1e, 0x10, 0x10, 0x10 },
        ['G'] = new byte[] { 0xe, 0x11, 0x10, 0x17, 0x11, 0x11, 0xf },
        ['H'] = new byte[] { 0x11, 0x11, 0x11, 0x1f, 0x11, 0x11, 0x11 },
        ['I'] = new byte[] { 0xe, 0x4, 0x4, 0x4, 0x4, 0x4, 0xe },
        ['J'] = new byte[] { 0x7, 0x2, 0x2, 0x2, 0x2, 0x12, 0xc },
        ['K'] = new byte[] { 0x11, 0x12, 0x14, 0x18, 0x14, 0x12, 0x11 },
        ['L'] = new byte[] { 0x10, 0x10, 0x10, 0x10, 0x10, 0x10, 0x1f },
        ['M'] = new byte[] { 0x11, 0x1b, 0x15, 0x15, 0x11, 0x11, 0x11 },
        ['N'] = new byte[] { 0x11, 0x11, 0x19, 0x15, 0x13, 0x11, 0x11 },
        ['O'] = new byte[] { 0xe, 0x11, 0x11, 0x11, 0x11, 0x11, 0xe },
        ['P'] = new byte[] { 0x1e, 0x11, 0x11, 0x1e, 0x10, 0x10, 0x10 },
        ['Q'] = new byte[] { 0xe, 0x11, 0x11, 0x11, 0x15, 0x12, 0xd },
        ['R'] = new byte[] { 0x1e, 0x11, 0x11, 0x1e, 0x14, 0x12, 0x11 },
        ['S'] = new byte[] { 0xf, 0x10, 0x10, 0xe, 0x1, 0x1, 0x1e },
        ['T'] = new byte[] { 0x1f, 0x4, 0x4, 0x4, 0x4, 0x4, 0x4 },
        ['U'] = new byte[] { 0x11, 0x11, 0x11, 0x11, 0x11, 0x11, 0xe },
        ['V'] = new byte[] { 0x11, 0x11, 0x11, 0x11, 0x11, 0xa, 0x4 },
        ['W'] = new byte[] { 0x11, 0x11, 0x11, 0x15, 0x15, 0x15, 0xa },
        ['X'] = new byte[] { 0x11, 0x11, 0xa, 0x4, 0xa, 0x11, 0x11 },
        ['Y'] = new byte[] { 0x11, 0x11, 0xa, 0x4, 0x4, 0x4, 0x4 },
        ['Z'] = new byte[] { 0x1f, 0x1, 0x2, 0x4, 0x8, 0x10, 0x1f },
        ['0'] = new byte[] { 0xe, 0x11, 0x13, 0x15, 0x19, 0x11, 0xe },
        ['1'] = new byte[] { 0x4, 0xc, 0x4, 0x4, 0x4, 0x4, 0xe },
        ['2'] = new byte[] { 0xe, 0x11, 0x1, 0x2, 0x4, 0x8, 0x1f },
        ['3'] = new byte[] { 0x1e, 0x1, 0x1, 0xe, 0x1, 0x1, 0x1e },
        ['4'] = new byte[] { 0x2, 0x6, 0xa, 0x12, 0x1f, 0x2, 0x2 },
        ['5'] = new byte[] { 0x1f, 0x10, 0x1e, 0x1, 0x1, 0x11, 0xe },
        ['6'] = new byte[] { 0x6, 0x8, 0x10, 0x1e, 0x11, 0x11, 0xe },
        ['7'] = new byte[] { 0x1f, 0x1, 0x2, 0x4, 0x8, 0x8, 0x8 },
        ['8'] = new byte[] { 0xe, 0x11, 0x11, 0xe, 0x11, 0x11, 0xe },
        ['9'] = new byte[] { 0xe, 0x11, 0x11, 0xf, 0x1, 0x2, 0xc },
        ['!'] = new byte[] { 0x4, 0x4, 0x4, 0x4, 0x4, 0x0, 0x4 },
        ['+'] = new byte[] { 0x0, 0x4, 0x4, 0x1f, 0x4, 0x4, 0x0 },
        ['-'] = new byte[] { 0x0, 0x0, 0x0, 0x1f, 0x0, 0x0, 0x0 },
        [':'] = new byte[] { 0x0, 0x4, 0x4, 0x0, 0x4, 0x4, 0x0 },
    };

    /// <summary>Width of one line in cells (the height is 7 cells).</summary>
    public static int WidthInCells(string line) => Math.Max(0, line.Length * Advance - 1);

    /// <summary>
    /// A shape function for <paramref name="text"/> (lines split by '\n') centred on <paramref name="centre"/>,
    /// each line <paramref name="height"/> local units tall. Negative inside the letters; <paramref name="bold"/>
    /// (0 to 0.45) thickens the strokes, and near 0.45 gives the outline around them.
    /// </summary>
    public static Func<Vector2, float> Shape(string text, Vector2 centre, float height, float bold = 0.12f)
    {
        // Height must be above zero, since points are later divided by the cell size.
        var lines = text.Split('\n');
        float cell = height / Rows;
        float lineGap = cell * 2.5f;
        // Two lines of height 7 give cell 1, gap 2.5 and total 16.5, so they start at -8.25 and
        // 1.25 from the centre.
        float total = lines.Length * height + (lines.Length - 1) * lineGap;
        return p =>
        {
            // A point far from all lines keeps this positive value and so counts as outside.
            float best = height;
            for (int l = 0; l < lines.Length; l++)
            {
                var line = lines[l];
                float w = WidthInCells(line) * cell;
                var origin = centre + new Vector2(-w / 2f, -total / 2f + l * (height + lineGap));
                var g = (p - origin) / cell;
                // Blending reaches half a cell past the grid, so this one-cell margin skips the
                // lookups without cutting a stroke.
                if (g.Y < -1f || g.Y > Rows + 1f || g.X < -1f || g.X > WidthInCells(line) + 1f) continue;
                // Coverage runs from 0 to 1 and the edge lies where it equals 0.5 - bold: 0.38 by
                // default, 0.05 at bold 0.45. At 0.5 or more, empty cells would count as inside
                // too. The result is scaled to local units but is not a true distance.
                best = MathF.Min(best, (0.5f - bold - Sample(line, g)) * cell);
            }
            return best;
        };
    }

    static float Sample(string line, Vector2 g)
    {
        // Cell centres sit at half-integers; blend the four nearest with a smooth weight.
        float fx = g.X - 0.5f, fy = g.Y - 0.5f;
        // Floor, not a plain cast, keeps the weights within 0 to 1 left of the first cell: -0.3
        // gives cell -1 and weight 0.7.
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = Smooth(fx - x0), ty = Smooth(fy - y0);
        float a = Bit(line, x0, y0), b = Bit(line, x0 + 1, y0), c = Bit(line, x0, y0 + 1), d = Bit(line, x0 + 1, y0 + 1);
        return (a * (1 - tx) + b * tx) * (1 - ty) + (c * (1 - tx) + d * tx) * ty;
    }

    /// <summary>
    /// Keeps 0, 0.5 and 1 in place but is flat at both ends, so the blend has no crease at cell
    /// centres.
    /// </summary>
    static float Smooth(float t) => t * t * (3f - 2f * t);

    static float Bit(string line, int x, int y)
    {
        // Cells off the grid are blank; a negative x would otherwise divide to character 0.
        if (x < 0 || y < 0 || y >= Rows) return 0f;
        // For example, x = 8 is column 2 of character 1, and x = 5 is the blank after character 0.
        int ch = x / Advance, col = x % Advance;
        if (ch >= line.Length || col >= Cols) return 0f;
        // Lower case uses the capitals; a character without a glyph, such as a space, stays blank
        // but keeps its width.
        if (!Glyphs.TryGetValue(char.ToUpperInvariant(line[ch]), out var rows)) return 0f;
        // The leftmost column is the highest of the five bits: column 0 shifts by 4, column 4 by
        // 0.
        return (rows[y] >> (Cols - 1 - col) & 1) != 0 ? 1f : 0f;
    }
}
