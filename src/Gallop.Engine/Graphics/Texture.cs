namespace Gallop.Engine.Graphics;

public enum TextureFilter { Point, Bilinear }
public enum TextureWrap { Repeat, Clamp }

/// <summary>
/// An RGBA image made in code. The renderer uploads it on first use and again whenever
/// <see cref="Version"/> changes (call <see cref="Touch"/> after editing <see cref="Pixels"/>).
/// </summary>
public sealed class Texture
{
    static int nextId;

    public Texture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Name = name; Width = width; Height = height;
        Pixels = new Color[width * height];
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Row-major pixels, top row first.</summary>
    public Color[] Pixels { get; }
    public int Version { get; private set; }
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;
    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;
    /// <summary>Build mipmaps when uploading (for textures seen at a distance, like terrain).</summary>
    public bool Mipmaps { get; set; } = true;

    public Color this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    public void Fill(Color c) { Array.Fill(Pixels, c); Touch(); }
    public void Touch() => Version++;

    public override string ToString() => $"{Name} {Width}x{Height}";
}
