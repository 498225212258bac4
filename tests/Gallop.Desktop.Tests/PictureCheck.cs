namespace Gallop.Desktop.Tests;

/// <summary>Coarse looks at a screenshot: how much of it is one colour, and how far two pictures differ.</summary>
static class PictureCheck
{
    const int Columns = 96, Rows = 54;

    /// <summary>The largest share of the sample grid taken by one colour (colours closer than 8 per channel count as one).</summary>
    public static double LargestFlatShare(PngPicture p)
    {
        var counts = new Dictionary<int, int>();
        foreach (var c in Samples(p))
        {
            int key = (c >> 19 & 31) << 10 | (c >> 11 & 31) << 5 | (c >> 3 & 31);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts.Values.Max() / (double)(Columns * Rows);
    }

    /// <summary>Share of the sample grid where the two pictures differ by more than 24 in some channel.</summary>
    public static double DifferentShare(PngPicture a, PngPicture b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        int different = 0;
        using var ea = Samples(a).GetEnumerator();
        using var eb = Samples(b).GetEnumerator();
        while (ea.MoveNext() && eb.MoveNext())
        {
            int x = ea.Current, y = eb.Current;
            for (int shift = 0; shift <= 16; shift += 8)
                if (Math.Abs((x >> shift & 255) - (y >> shift & 255)) > 24) { different++; break; }
        }
        return different / (double)(Columns * Rows);
    }

    static IEnumerable<int> Samples(PngPicture p)
    {
        for (int j = 0; j < Rows; j++)
            for (int i = 0; i < Columns; i++)
                yield return p.Rgb((int)((i + 0.5) * p.Width / Columns), (int)((j + 0.5) * p.Height / Rows));
    }
}
