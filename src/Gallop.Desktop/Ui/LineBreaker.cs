namespace Gallop.Desktop.Ui;

/// <summary>A laid-out line: the characters from <see cref="Start"/> up to <see cref="End"/> and their width.</summary>
struct TextLine { public int Start, End; public float Width; }

/// <summary>
/// Breaks text into lines at spaces, none wider than the room. A space right after a number is a break of last
/// resort, so a figure stays with the word it counts ("YOU HAVE GOT / 200 COINS", not "200 / COINS"); a word wider
/// than the room is cut where it overflows. Widths come from an advance table, so breaking allocates nothing.
/// </summary>
static class LineBreaker
{
    /// <summary>
    /// Fills <paramref name="lines"/> (lines past its length are dropped) and returns how many were laid. A
    /// character's width is its entry in <paramref name="advance"/> times <paramref name="scale"/>, plus
    /// <paramref name="spacing"/>; characters past the table measure as '?'.
    /// </summary>
    public static int Break(string text, float[] advance, float scale, float spacing, float maxWidth, bool wrap,
                            TextLine[] lines, out float widest)
    {
        int count = 0;
        widest = 0;
        int lineStart = 0, space = -1, weak = -1;
        float width = 0, widthAtSpace = 0, widthAtWeak = 0;
        float spaceWidth = Width(advance, ' ', scale, spacing);
        for (int i = 0; i <= text.Length; i++)
        {
            char ch = i == text.Length ? '\n' : text[i];
            if (ch == '\r') continue;
            if (ch == '\n')
            {
                Push(lines, ref count, lineStart, i, width, ref widest);
                lineStart = i + 1; space = -1; weak = -1; width = 0;
                continue;
            }
            float cw = Width(advance, ch, scale, spacing);
            if (ch == ' ')
            {
                if (AfterNumber(text, lineStart, i)) { weak = i; widthAtWeak = width; }
                else { space = i; widthAtSpace = width; }
            }
            if (wrap && width + cw > maxWidth && i > lineStart)
            {
                int at = space > lineStart ? space : weak > lineStart ? weak : -1;
                if (at >= 0)
                {
                    float lineWidth = at == space ? widthAtSpace : widthAtWeak;
                    Push(lines, ref count, lineStart, at, lineWidth, ref widest);
                    float cut = lineWidth + spaceWidth;
                    width -= cut;
                    lineStart = at + 1;
                    // A number's space after the break stays a last resort on the new line.
                    if (weak > at) widthAtWeak -= cut; else weak = -1;
                    space = -1;
                }
                else
                {
                    Push(lines, ref count, lineStart, i, width, ref widest);
                    lineStart = i; width = 0; space = -1; weak = -1;
                }
            }
            width += cw;
        }
        return count;
    }

    static float Width(float[] advance, char ch, float scale, float spacing) =>
        advance[ch < advance.Length ? ch : '?'] * scale + spacing;

    /// <summary>True when the word that ends at <paramref name="space"/> is a number, signed or not.</summary>
    static bool AfterNumber(string text, int lineStart, int space)
    {
        int i = space - 1;
        while (i >= lineStart && char.IsAsciiDigit(text[i])) i--;
        if (i == space - 1) return false;
        if (i >= lineStart && (text[i] == '+' || text[i] == '-')) i--;
        return i < lineStart || text[i] == ' ';
    }

    static void Push(TextLine[] lines, ref int count, int start, int end, float width, ref float widest)
    {
        if (count >= lines.Length) return;
        lines[count++] = new TextLine { Start = start, End = end, Width = width };
        widest = MathF.Max(widest, width);
    }
}
