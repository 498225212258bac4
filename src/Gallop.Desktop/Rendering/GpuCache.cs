/*
 * Looks up the GPU copy that belongs to an engine object, making or refreshing it on the way, and
 * stamps it with the current frame number. BeginFrame sets that number and at intervals runs
 * Evict, which frees entries whose stamp is too old, so it belongs before the frame's lookups. The
 * dictionaries keep their keys alive until eviction or Dispose. Uploads and releases need the
 * window's graphics context, from the constructor through to Dispose.
 */
using Gallop.Engine.Graphics;
using Raylib_cs;
using EngineMesh = Gallop.Engine.Graphics.Mesh;
using EngineTexture = Gallop.Engine.Graphics.Texture;
using EngineFilter = Gallop.Engine.Graphics.TextureFilter;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// GPU copies of meshes, textures and render targets, uploaded on first use and again when their version
/// changes. Copies unused for a while (their scene was unloaded) are released.
/// </summary>
sealed unsafe class GpuCache : IDisposable
{
    const long EvictAfterFrames = 600;
    readonly Dictionary<EngineMesh, GpuMesh> meshes = new();
    readonly Dictionary<EngineTexture, CachedTexture> textures = new();
    readonly Dictionary<RenderTarget, CachedTarget> targets = new();
    readonly List<EngineMesh> deadMeshes = new();
    readonly List<EngineTexture> deadTextures = new();
    readonly List<RenderTarget> deadTargets = new();
    long frame;

    sealed class CachedTexture { public Texture2D Gpu; public int Version; public long LastUsed; }
    sealed class CachedTarget { public RenderTexture2D Gpu; public long LastUsed; }

    public GpuCache()
    {
        var img = Raylib.GenImageColor(2, 2, Raylib_cs.Color.White);
        White = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
    }

    /// <summary>A white texture for untextured surfaces, so one shader serves both.</summary>
    public Texture2D White { get; }

    public void BeginFrame(long frameNumber)
    {
        frame = frameNumber;
        // Checked every 300 frames against a limit of 600: an entry last used at frame 300 is
        // exactly 600 old at frame 900 and stays, then goes at frame 1200.
        if (frame % 300 == 0) Evict();
    }

    /// <summary>
    /// A version change refills the same GpuMesh instead of making a new one, so draw items holding
    /// it still match by reference in SameBatch.
    /// </summary>
    public GpuMesh Mesh(EngineMesh m)
    {
        if (!meshes.TryGetValue(m, out var g)) { g = new GpuMesh(m); meshes[m] = g; }
        else if (g.Version != m.Version) g.Upload(m);
        g.LastUsedFrame = frame;
        return g;
    }

    public Texture2D Texture(EngineTexture? t)
    {
        if (t == null) return White;
        if (!textures.TryGetValue(t, out var c))
        {
            // The extreme start version differs from any ordinary one, which sends a new entry
            // through the upload below; its GPU id is still 0, so nothing is unloaded first.
            c = new CachedTexture { Version = int.MinValue };
            textures[t] = c;
        }
        if (c.Version != t.Version)
        {
            if (c.Gpu.Id != 0) Raylib.UnloadTexture(c.Gpu);
            c.Gpu = Upload(t);
            c.Version = t.Version;
        }
        c.LastUsed = frame;
        return c.Gpu;
    }

    static Texture2D Upload(EngineTexture t)
    {
        Texture2D tex;
        fixed (Gallop.Engine.Graphics.Color* px = t.Pixels)
        {
            // The image borrows the pinned pixel array, so it is not passed to UnloadImage, which
            // would free memory raylib does not own.
            var img = new Image { Data = px, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        bool mips = t.Mipmaps && t.Width > 1 && t.Height > 1;
        if (mips) Raylib.GenTextureMipmaps(ref tex);
        // Bilinear within the nearest mip level (raylib's bilinear on a mipmapped texture): half the texel reads of
        // blending two levels, which a software rasteriser feels on every ground pixel, and hardly a visible change.
        Raylib.SetTextureFilter(tex, t.Filter == EngineFilter.Point ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, t.Wrap == Gallop.Engine.Graphics.TextureWrap.Repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
        return tex;
    }

    public RenderTexture2D Target(RenderTarget rt)
    {
        if (!targets.TryGetValue(rt, out var c))
        {
            // A width or height of zero or less is raised to 1.
            c = new CachedTarget { Gpu = Raylib.LoadRenderTexture(Math.Max(1, rt.Width), Math.Max(1, rt.Height)) };
            Raylib.SetTextureFilter(c.Gpu.Texture, Raylib_cs.TextureFilter.Bilinear);
            targets[rt] = c;
        }
        c.LastUsed = frame;
        return c.Gpu;
    }

    /// <summary>The target's picture if a camera has drawn into it.</summary>
    public bool TryTarget(RenderTarget rt, out RenderTexture2D gpu)
    {
        // A successful lookup also counts as use, so a target that is still shown but no longer
        // drawn into is not evicted.
        if (targets.TryGetValue(rt, out var c)) { c.LastUsed = frame; gpu = c.Gpu; return true; }
        gpu = default;
        return false;
    }

    void Evict()
    {
        // Keys are collected first and removed afterwards, so no dictionary changes while it is
        // being enumerated. Clearing the reused list also drops its references to the dead
        // objects.
        foreach (var kv in meshes) if (frame - kv.Value.LastUsedFrame > EvictAfterFrames) deadMeshes.Add(kv.Key);
        foreach (var m in deadMeshes) { meshes[m].Dispose(); meshes.Remove(m); }
        deadMeshes.Clear();
        foreach (var kv in textures) if (frame - kv.Value.LastUsed > EvictAfterFrames) deadTextures.Add(kv.Key);
        foreach (var t in deadTextures) { Raylib.UnloadTexture(textures[t].Gpu); textures.Remove(t); }
        deadTextures.Clear();
        foreach (var kv in targets) if (frame - kv.Value.LastUsed > EvictAfterFrames) deadTargets.Add(kv.Key);
        foreach (var t in deadTargets) { Raylib.UnloadRenderTexture(targets[t].Gpu); targets.Remove(t); }
        deadTargets.Clear();
    }

    public void Dispose()
    {
        foreach (var m in meshes.Values) m.Dispose();
        foreach (var t in textures.Values) Raylib.UnloadTexture(t.Gpu);
        foreach (var t in targets.Values) Raylib.UnloadRenderTexture(t.Gpu);
        meshes.Clear(); textures.Clear(); targets.Clear();
        Raylib.UnloadTexture(White);
    }
}
