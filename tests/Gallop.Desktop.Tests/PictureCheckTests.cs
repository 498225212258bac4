/*
 * Tests PngPicture and PictureCheck on pictures whose pixels are known in advance. Write draws a
 * picture from a function of x and y, exports it with Raylib and loads it back through PngPicture,
 * so export and reading are checked together.
 */
using Raylib_cs;

namespace Gallop.Desktop.Tests;

/// <summary>The screenshot checks themselves, on pictures written by the same PNG writer the game uses.</summary>
public sealed class PictureCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a folder of its own, created in the
    /// constructor and removed in Dispose.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "gallop-png-" + Guid.NewGuid().ToString("N"));

    public PictureCheckTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // A folder that cannot be removed must not fail a test that has passed.
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    PngPicture Write(string name, Func<int, int, Color> pixel)
    {
        var img = Raylib.GenImageColor(320, 180, Color.Black);
        for (int y = 0; y < 180; y++)
            for (int x = 0; x < 320; x++)
                Raylib.ImageDrawPixel(ref img, x, y, pixel(x, y));
        var file = Path.Combine(folder, name);
        Assert.True(Raylib.ExportImage(img, file));
        Raylib.UnloadImage(img);
        return PngPicture.Load(file);
    }

    [Fact]
    public void BlankPictureIsFlatAndAGradientIsNot()
    {
        var blank = Write("blank.png", (_, _) => new Color(79, 155, 224, 255));
        var gradient = Write("gradient.png", (x, y) => new Color(x * 255 / 320, y * 255 / 180, 90, 255));

        Assert.Equal(0x4F9BE0, blank.Rgb(17, 93));
        // At (200, 100) integer division gives red 159 and green 141, with blue fixed at 90.
        // Different values per channel would expose swapped channels or axes.
        Assert.Equal((255 * 200 / 320) << 16 | (255 * 100 / 180) << 8 | 90, gradient.Rgb(200, 100));
        Assert.Equal(1.0, PictureCheck.LargestFlatShare(blank));
        // Red and green both change across the picture, so only a few of the 96 × 54 samples can
        // share one coarse colour.
        Assert.True(PictureCheck.LargestFlatShare(gradient) < 0.05);
        Assert.True(PictureCheck.DifferentShare(blank, gradient) > 0.5);
        Assert.Equal(0.0, PictureCheck.DifferentShare(gradient, gradient));
    }

    [Fact]
    public void NotAPictureIsRefused()
    {
        var file = Path.Combine(folder, "text.png");
        // Five bytes are fewer than the eight of a PNG signature, so the length test must refuse
        // the file before the comparison slices it.
        File.WriteAllText(file, "hello");
        Assert.Throws<InvalidDataException>(() => PngPicture.Load(file));
    }
}
