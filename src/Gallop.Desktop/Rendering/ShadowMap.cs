using System.Numerics;
using Raylib_cs;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of the area around the camera. The area is a box of <see cref="Radius"/> metres
/// centred a little ahead of the camera, moved in whole texels so shadow edges do not crawl as the camera moves.
/// </summary>
sealed class ShadowMap : IDisposable
{
    readonly RenderTexture2D target;

    public ShadowMap(int size, float radius)
    {
        Size = size;
        Radius = radius;
        uint fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0) throw new InvalidOperationException("no framebuffer for the shadow map");
        Rlgl.EnableFramebuffer(fbo);
        uint depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool ok = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!ok) { Rlgl.UnloadFramebuffer(fbo); throw new InvalidOperationException("the shadow map framebuffer is incomplete"); }
        target = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = 0, Width = size, Height = size, Mipmaps = 1 },
            Depth = new Texture2D { Id = depth, Width = size, Height = size, Mipmaps = 1, Format = (PixelFormat)19 },
        };
        Rlgl.TextureParameters(depth, 0x2802 /* WRAP_S */, 0x812F /* CLAMP_TO_EDGE */);
        Rlgl.TextureParameters(depth, 0x2803 /* WRAP_T */, 0x812F);
        // Read through a comparison sampler with linear filtering: the driver compares the four texels round a
        // point and blends the results, soft edges for one lookup.
        Rlgl.TextureParameters(depth, 0x2801 /* MIN_FILTER */, 0x2601 /* LINEAR */);
        Rlgl.TextureParameters(depth, 0x2800 /* MAG_FILTER */, 0x2601);
        if (!GlCalls.TexParameter(depth, GlCalls.CompareMode, GlCalls.CompareRefToTexture)
            || !GlCalls.TexParameter(depth, GlCalls.CompareFunc, GlCalls.LessOrEqual))
        {
            Dispose();
            throw new InvalidOperationException("no comparison mode for the shadow map");
        }
    }

    public int Size { get; }
    public float Radius { get; }
    public uint DepthTexture => target.Depth.Id;
    public RenderTexture2D Target => target;
    public Matrix4x4 ViewProj { get; private set; }

    /// <summary>Places the box for a camera at <paramref name="eye"/> looking along <paramref name="forward"/>.</summary>
    public void Place(Vector3 eye, Vector3 forward, Vector3 lightDir)
    {
        var flat = new Vector3(forward.X, 0, forward.Z);
        flat = flat.LengthSquared() > 1e-4f ? Vector3.Normalize(flat) : Vector3.Zero;
        var focus = eye + flat * (Radius * 0.55f);
        float depthRange = Radius * 6f;
        var view = CameraMath.LookAlong(Vector3.Zero, lightDir);
        // Snap the focus to the texel grid in light space.
        var f = Vector3.Transform(focus, view);
        float texelWorld = 2f * Radius / Size;
        f.X = MathF.Floor(f.X / texelWorld) * texelWorld;
        f.Y = MathF.Floor(f.Y / texelWorld) * texelWorld;
        var shift = Matrix4x4.CreateTranslation(-f.X, -f.Y, -f.Z - depthRange * 0.5f);
        ViewProj = view * shift * CameraMath.Orthographic(Radius, Radius, 0f, depthRange);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(target.Depth.Id);
        Rlgl.UnloadFramebuffer(target.Id);
    }
}
