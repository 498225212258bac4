using Raylib_cs;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// The 3D picture drawn at a fraction of the window's size and stretched over the window with linear
/// filtering: a software rasteriser's cost follows the pixels it shades, so half the size in each direction
/// shades a quarter of the pixels, for the price of one plain pass over the window's pixels to stretch it.
/// The interface is drawn afterwards, at the window's own size.
/// </summary>
/// <remarks>
/// Stretched straight into the window with raylib's own shader, a software rasteriser took about 13 ms of processor
/// time a frame for this at 1280×720. It takes about half with a shader that only copies, into a frame without
/// depth, the picture and the frame kept in blue-green-red-alpha order (the window's own), the frame drawn upside
/// down and copied into the window turned the right way up: in memory a straight copy of rows.
/// </remarks>
sealed class ScaledPicture : IDisposable
{
    const string StretchVertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 uv;
        void main() { uv = vertexTexCoord; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;
    const string StretchFragment =
        """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        out vec4 color;
        void main() { color = texture(texture0, uv); }
        """;

    RenderTexture2D target, frame;
    Shader copy;
    bool inWindowOrder, madeThroughFrame;

    /// <summary>Stretch through the depthless frame (see remarks); the benchmark switches it off to see what it saves.</summary>
    public bool ThroughFrame { get; set; } = true;

    public int Width => target.Texture.Width;
    public int Height => target.Texture.Height;

    /// <summary>Starts (or goes on) drawing into a picture of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public void Begin(int width, int height)
    {
        if (target.Id == 0 || Width != width || Height != height || madeThroughFrame != ThroughFrame)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
            madeThroughFrame = ThroughFrame;
            inWindowOrder = ThroughFrame && GlCalls.StoreAsBgra(target.Texture.Id, width, height);
            if (inWindowOrder)
                Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            // Clamped at the edges: the stretch never reads past them.
            Rlgl.TextureParameters(target.Texture.Id, 0x2802 /* WRAP_S */, 0x812F /* CLAMP_TO_EDGE */);
            Rlgl.TextureParameters(target.Texture.Id, 0x2803 /* WRAP_T */, 0x812F);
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
        if (inWindowOrder && ThroughFrame && Frame(windowWidth, windowHeight))
        {
            Raylib.BeginTextureMode(frame);
            Raylib.BeginShaderMode(copy);
            Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, Width, Height), new Rectangle(0, 0, windowWidth, windowHeight),
                System.Numerics.Vector2.Zero, 0f, Color.White);
            Rlgl.DrawRenderBatchActive();
            Raylib.EndShaderMode();
            Raylib.EndTextureMode();
            if (GlCalls.CopyToWindowFlipped(frame.Id, windowWidth, windowHeight))
            {
                Rlgl.EnableColorBlend();
                return;
            }
        }
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(0, 0, windowWidth, windowHeight),
            System.Numerics.Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>The depthless frame of the window's size and its copying shader, made when first needed; false when they cannot be had.</summary>
    unsafe bool Frame(int w, int h)
    {
        if (w <= 0 || h <= 0) return false;   // a minimised window: nothing to stretch over, and no reason to give up on the frame
        if (copy.Id == 0)
        {
            copy = Raylib.LoadShaderFromMemory(StretchVertex, StretchFragment);
            if (!Raylib.IsShaderValid(copy) || copy.Id == Rlgl.GetShaderIdDefault()) { ThroughFrame = false; return false; }
        }
        if (frame.Id != 0 && frame.Texture.Width == w && frame.Texture.Height == h) return true;
        UnloadFrame();
        uint fbo = Rlgl.LoadFramebuffer();
        uint tex = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        frame = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = tex, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        bool ok = fbo != 0 && tex != 0 && GlCalls.StoreAsBgra(tex, w, h);
        if (ok)
        {
            Rlgl.FramebufferAttach(fbo, tex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            ok = Rlgl.FramebufferComplete(fbo);
        }
        if (!ok) { UnloadFrame(); ThroughFrame = false; }
        return ok;
    }

    void UnloadFrame()
    {
        if (frame.Texture.Id != 0) Rlgl.UnloadTexture(frame.Texture.Id);
        if (frame.Id != 0) Rlgl.UnloadFramebuffer(frame.Id);
        frame = default;
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        UnloadFrame();
        if (copy.Id != 0) Raylib.UnloadShader(copy);
        copy = default;
    }
}
