using Raylib_cs;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// The 3D picture drawn at a fraction of the window's size and stretched over the window with linear
/// filtering: a software rasteriser's cost follows the pixels it shades, so half the size in each direction
/// shades a quarter of the pixels, for the price of one plain pass over the window's pixels to stretch it.
/// The interface is drawn afterwards, at the window's own size.
/// </summary>
sealed class ScaledPicture : IDisposable
{
    RenderTexture2D target;

    public int Width => target.Texture.Width;
    public int Height => target.Texture.Height;

    /// <summary>Starts (or goes on) drawing into a picture of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public void Begin(int width, int height)
    {
        if (target.Id == 0 || Width != width || Height != height)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(target);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Ends what Begin started on this picture; callers pair the two on one object.")]
    public void End() => Raylib.EndTextureMode();

    /// <summary>Stretches the picture over the whole window, replacing what was there.</summary>
    public void Stretch(int windowWidth, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        // Copied as it is: the picture's alpha (what transparent surfaces left) must not blend with the window.
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(0, 0, windowWidth, windowHeight),
            System.Numerics.Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
