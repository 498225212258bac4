/*
 * Decodes a PNG file into RGBA bytes held in memory. Load walks the chunks, takes size and format
 * from IHDR and gathers the IDAT bodies, then inflates them and hands the rows to Unfilter.
 * Unfilter rebuilds each row from its left neighbours and the row above, with Paeth as one of the
 * predictors. Formats outside the supported ones end in InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gallop.Desktop.Tests;

/// <summary>
/// Reads the 8-bit RGB or RGBA, non-interlaced PNG files the game writes for its screenshots, so a test can
/// look at their pixels.
/// </summary>
sealed class PngPicture
{
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    readonly byte[] rgba;

    PngPicture(int width, int height, byte[] rgba) { Width = width; Height = height; this.rgba = rgba; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixel at (x, y) as 0xRRGGBB.</summary>
    public int Rgb(int x, int y)
    {
        // Rows lie one after another, four bytes to a pixel. Callers must keep x below Width, as x
        // = Width would land on the next row's first pixel.
        int i = (y * Width + x) * 4;
        return rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2];
    }

    public static PngPicture Load(string file)
    {
        var data = File.ReadAllBytes(file);
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, channels = 0, pos = 8;
        // The IDAT chunks together form one zlib stream, so their bodies are joined here before
        // anything is inflated.
        using var compressed = new MemoryStream();
        while (pos + 12 <= data.Length)
        {
            // Lengths are big-endian. One too large for an int reads as negative, which the check
            // below refuses.
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            var type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            if (length < 0 || pos + 12 + length > data.Length) throw new InvalidDataException("truncated chunk " + type);
            var body = data.AsSpan(pos + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced pictures are read");
                channels = body[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"colour type {body[9]} is not read") };
            }
            else if (type == "IDAT") compressed.Write(body);
            else if (type == "IEND") break;
            // Besides its body a chunk has 12 bytes: length, type and checksum, four each.
            pos += 12 + length;
        }
        if (width <= 0 || height <= 0) throw new InvalidDataException("no picture header");
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        int stride = width * channels;
        // Each row is preceded by one filter byte. A 320 × 180 RGB picture has a stride of 960 and
        // needs 961 × 180 = 172,980 bytes; ReadExactly throws if the stream ends sooner.
        var raw = new byte[(stride + 1) * height];
        inflate.ReadExactly(raw);
        return new PngPicture(width, height, Unfilter(raw, width, height, channels));
    }

    static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        // Holds the rebuilt row above. It starts as zeros, which is what the format prescribes
        // above the first row.
        var prev = new byte[stride];
        var line = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            int filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, line, 0, stride);
            for (int x = 0; x < stride; x++)
            {
                // Left, above and above-left, one whole pixel back and not one byte, so that red
                // is predicted from red. The left value is already rebuilt because the row is
                // decoded in place from left to right.
                int a = x >= channels ? line[x - channels] : 0, b = prev[x], c = x >= channels ? prev[x - channels] : 0;
                // The sum wraps at 256, as the filters require: 200 + 100 gives 44.
                line[x] = (byte)(line[x] + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"unknown row filter {filter}"),
                });
            }
            for (int x = 0; x < width; x++)
            {
                int o = (y * width + x) * 4;
                rgba[o] = line[x * channels]; rgba[o + 1] = line[x * channels + 1]; rgba[o + 2] = line[x * channels + 2];
                rgba[o + 3] = channels == 4 ? line[x * channels + 3] : (byte)255;
            }
            (prev, line) = (line, prev);
        }
        return rgba;
    }

    static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, with ties going to a, then b. For a = 10, b =
        // 20, c = 12 the estimate is 18, the distances are 8, 2 and 6, and b wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
