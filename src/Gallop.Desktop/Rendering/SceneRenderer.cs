using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Raylib_cs;
using EngineColor = Gallop.Engine.Graphics.Color;
using Material = Gallop.Engine.Graphics.Material;
using Camera = Gallop.Engine.Graphics.Camera;
using EngineEnvironment = Gallop.Engine.Graphics.Environment;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// Draws the cameras' views: sky, lit and unlit meshes sorted by material, transparent meshes far to near, then
/// particle clouds. Cameras with a target draw first, into their off-screen picture; then the one camera that
/// draws the window's picture, for which the sun casts a shadow map.
/// </summary>
sealed unsafe partial class SceneRenderer : IDisposable
{
    readonly GpuCache cache;
    readonly ShaderProgram shadowed, lit, unlit, depth, particles;
    ShadowMap? shadowMap;
    bool shadowsBroken;
    ShadowMap? frameShadows;
    readonly ParticleBatch particleBatch = new();
    readonly InstanceBuffer instances = new();
    readonly SkyDome sky = new();
    readonly ScaledPicture picture = new();
    readonly Texture2D dot;
    readonly Material fallback = new("fallback");
    DrawItem[] opaque = new DrawItem[512];
    DrawItem[] transparent = new DrawItem[64];
    DrawItem[] casters = new DrawItem[512];
    DrawBatch[] batches = new DrawBatch[256];
    int batchCount;
    int opaqueCount, transparentCount, casterCount;
    RenderCounters counters = new();
    ShaderProgram? bound;
    Material? boundMaterial;
    bool cullingOff;

    public SceneRenderer(GpuCache cache, bool shadows)
    {
        this.cache = cache;
        shadowed = Surface(ShaderSource.Surface.Shadowed);
        lit = Surface(ShaderSource.Surface.Lit);
        unlit = Surface(ShaderSource.Surface.Unlit);
        depth = new ShaderProgram(ShaderSource.DepthVertex, ShaderSource.DepthFragment);
        particles = new ShaderProgram(ShaderSource.ParticleVertex, ShaderSource.ParticleFragment);
        if (!shadows) ShadowTexelsPerRow = 0f;
        CurrentShadowMap(720);
        dot = MakeDot();
    }

    /// <summary>
    /// Texels along a side of the sun's shadow map per row of the picture it is drawn into, so the map follows
    /// the picture's size: 1024 texels at 720 rows by default; 0 for no shadows.
    /// </summary>
    public float ShadowTexelsPerRow { get; set; } = HighShadowTexelsPerRow;
    public const float HighShadowTexelsPerRow = 1024f / 720f;
    /// <summary>Half the side, in metres, of the square round the camera that the shadow map covers.</summary>
    public const float ShadowRadius = 28f;
    /// <summary>The sun's shadows are drawn (false when they are off or the driver had no depth texture for them).</summary>
    public bool ShadowsActive => ShadowTexelsPerRow > 0f && !shadowsBroken;
    /// <summary>The driver gave what the shadows need (a depth texture with a comparison mode).</summary>
    public bool ShadowsAvailable => !shadowsBroken;
    /// <summary>The parts drawn; the benchmark leaves some out to see what they cost.</summary>
    public RenderPart Parts { get; set; } = RenderPart.All;
    public IPartProbe? Probe { get; set; }
    /// <summary>The 3D picture's size as a share of the window's in each direction (0.5 to 1); the interface stays at full size.</summary>
    public float RenderScale { get; set; } = 1f;
    /// <summary>Plainer meshes far away where renderers have them; the benchmark switches it off to see what it saves.</summary>
    public bool LevelOfDetail { get; set; } = true;
    /// <summary>A scaled 3D picture is stretched through a frame without depth, in about half the time on a software rasteriser (see <see cref="ScaledPicture"/>).</summary>
    public bool StretchThroughFrame
    {
        get => picture.ThroughFrame;
        set => picture.ThroughFrame = value;
    }
    /// <summary>The share of the world's draw distances kept (the player's view distance), 0.6 to 1.</summary>
    public float ViewDistance { get; set; } = 1f;

    /// <summary>Draws the cameras with targets, then the one that draws the window's picture. Call between BeginDrawing and
    /// EndDrawing; returns whether a camera drew to the window.</summary>
    public bool Draw(World world, SceneCollector scene, int width, int height, RenderCounters into)
    {
        counters = into;
        instances.BeginFrame();
        float scale = Math.Clamp(RenderScale, 0.25f, 1f);
        int pw = Math.Max(1, (int)MathF.Round(width * scale)), ph = Math.Max(1, (int)MathF.Round(height * scale));
        bool scaled = pw < width || ph < height;
        // Made (or remade at a new size) before any target is bound: making it binds the window's framebuffer.
        frameShadows = (Parts & RenderPart.Shadows) != 0 ? CurrentShadowMap(ph) : null;
        var env = world.Scenes.Active.Environment;
        for (int i = 0; i < scene.Cameras.Count; i++)
        {
            var cam = scene.Cameras[i];
            var rt = cache.Target(cam.Target!);
            Raylib.BeginTextureMode(rt);
            DrawCamera(cam, scene, env, rt.Texture.Width, rt.Texture.Height, false);
            Raylib.EndTextureMode();
        }
        // One camera draws the window's picture, and culls and picks plainer meshes from where it stands.
        var drawing = scene.Drawing;
        bool any = drawing != null;
        if (drawing != null) DrawCamera(drawing, scene, env, scaled ? pw : width, scaled ? ph : height, true, scaled ? picture : null);
        if (any && scaled)
        {
            picture.Stretch(width, height);
            Probe?.Done(RenderPart.Upscale);
        }
        return any;
    }

    /// <summary>Draws one camera's view, into <paramref name="into"/> when given (after the shadow map, which binds its own target).</summary>
    void DrawCamera(Camera cam, SceneCollector scene, EngineEnvironment env, int w, int h, bool toWindow, ScaledPicture? into = null)
    {
        var t = cam.Transform;
        var eye = t.Position;
        var fwd = t.Forward; var up = t.Up; var right = t.Right;
        float aspect = h > 0 ? w / (float)h : 1f;
        var view = CameraMath.View(eye, fwd, up, right);
        var proj = cam.Orthographic
            ? CameraMath.Orthographic(cam.OrthographicSize * aspect, cam.OrthographicSize, cam.NearClip, cam.FarClip)
            : CameraMath.Perspective(cam.FieldOfView, aspect, MathF.Max(0.01f, cam.NearClip), MathF.Max(cam.NearClip + 0.1f, cam.FarClip));
        var viewProj = view * proj;
        Span<Vector4> planes = stackalloc Vector4[6];
        CameraMath.Frustum(viewProj, planes);
        Gather(cam, scene, planes, eye);

        var sun = scene.Sun;
        var lightDir = sun != null ? SafeNormalize(sun.Transform.Forward, -Vector3.UnitY) : -Vector3.UnitY;
        var map = toWindow && sun != null && sun.Shadows ? frameShadows : null;
        if (map != null) { DrawShadowMap(map, scene, eye, fwd, lightDir); Probe?.Done(RenderPart.Shadows); }
        into?.Begin(w, h);

        Clear(Flashed(cam.DrawSky ? env.SkyHorizon : cam.ClearColor, env.Flash));
        Probe?.Done(RenderPart.Clear);

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);   // GL's front faces are the game's back faces (see CameraMath)
        cullingOff = false;
        bound = null; boundMaterial = null;
        var frame = new FrameUniforms(viewProj, eye, lightDir, sun, env, map);

        opaque.AsSpan(0, opaqueCount).Sort(DrawItemOrder.ByKey);
        transparent.AsSpan(0, transparentCount).Sort(DrawItemOrder.BackToFront);
        AddInstances(opaque, opaqueCount);
        AddInstances(transparent, transparentCount);
        instances.Upload();
        DrawNearFirst(frame);
        if (cam.DrawSky && (Parts & RenderPart.Sky) != 0)
        {
            sky.Draw(viewProj, eye, env, lightDir, frame.LightColor, frame.Flash);
            bound = null;
            counters.DrawCalls++;
            counters.SetPassCalls++;
            counters.Vertices += 4;
            counters.Triangles += 2;
            Probe?.Done(RenderPart.Sky);
        }
        if (transparentCount > 0)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            DrawBatches(transparent, transparentCount, frame);
            Probe?.Done(RenderPart.Transparent);
        }
        if ((Parts & RenderPart.Particles) != 0 && DrawClouds(scene, cam, viewProj, eye, right, up, env)) Probe?.Done(RenderPart.Particles);

        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(1); Rlgl.DisableTexture(); Rlgl.ActiveTextureSlot(0); Rlgl.DisableTexture();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableShader();
        into?.End();
        for (int i = 0; i < opaqueCount; i++) opaque[i] = default;      // drop references to the frame's objects
        for (int i = 0; i < transparentCount; i++) transparent[i] = default;
    }

    /// <summary>
    /// The shadow map sized for a picture of <paramref name="rows"/> rows (in steps of 64 texels, 256 to 2048),
    /// made anew when the size changed; null when shadows are off or cannot be had.
    /// </summary>
    ShadowMap? CurrentShadowMap(int rows)
    {
        if (ShadowTexelsPerRow <= 0f || shadowsBroken) return null;
        int size = Math.Clamp((int)MathF.Round(rows * ShadowTexelsPerRow / 64f) * 64, 256, 2048);
        if (shadowMap != null && shadowMap.Size == size && shadowMap.Radius == ShadowRadius) return shadowMap;
        shadowMap?.Dispose();
        shadowMap = null;
        try { shadowMap = new ShadowMap(size, ShadowRadius); }
        catch (InvalidOperationException) { shadowsBroken = true; }
        return shadowMap;
    }

    /// <summary>
    /// Clears colour, depth and stencil in one go: the window's depth buffer shares its words with the stencil,
    /// and clearing the depth alone makes a software rasteriser keep every stencil byte (about half the cost of
    /// an empty frame there).
    /// </summary>
    static void Clear(EngineColor c)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        if (!GlCalls.Clear(GlCalls.ColorBit | GlCalls.DepthBit | GlCalls.StencilBit)) Rlgl.ClearScreenBuffers();
    }

    void Gather(Camera cam, SceneCollector scene, ReadOnlySpan<Vector4> planes, Vector3 eye)
    {
        opaqueCount = transparentCount = 0;
        var list = scene.Renderers;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if ((cam.CullingMask & (1 << (r.GameObject.Layer & 31))) == 0) continue;
            var group = GroupOf(r.GameObject);
            if ((Parts & group) == 0) continue;
            var gm = cache.Mesh(r.Mesh!);
            if (gm.ChunkCount == 0) continue;
            var world = r.Transform.LocalToWorld;
            CameraMath.WorldSphere(world, gm.BoundsMin, gm.BoundsMax, out var c, out var radius);
            if (!CameraMath.SphereVisible(planes, c, radius) || !InReach(r, c, radius, eye)) continue;
            var mesh = MeshAt(r, c, radius, eye, ref gm);
            var mat = r.Material ?? fallback;
            var item = new DrawItem
            {
                Renderer = r, Mesh = gm, Material = mat, World = world,
                Distance = Vector3.DistanceSquared(c, eye),
                Key = DrawItem.KeyOf(group, mat.Shading, mat, mesh),
                Group = group,
            };
            if (mat.Shading == Shading.Transparent || mat.Color.A < 255 || r.Tint.A < 255) Add(ref transparent, ref transparentCount, item);
            else Add(ref opaque, ref opaqueCount, item);
        }
    }

    /// <summary>Whether a renderer with bounds (<paramref name="c"/>, <paramref name="radius"/>) is within its draw distance of <paramref name="eye"/>.</summary>
    bool InReach(MeshRenderer r, Vector3 c, float radius, Vector3 eye)
    {
        float reach = r.DrawDistance * ViewDistance + radius;
        return float.IsPositiveInfinity(reach) || Vector3.DistanceSquared(c, eye) <= reach * reach;
    }

    /// <summary>
    /// The mesh to draw for a renderer with bounds (<paramref name="c"/>, <paramref name="radius"/>): its plainer
    /// version once all of it is beyond its level-of-detail distance from <paramref name="eye"/>, its own otherwise.
    /// </summary>
    Gallop.Engine.Graphics.Mesh MeshAt(MeshRenderer r, Vector3 c, float radius, Vector3 eye, ref GpuMesh gpu)
    {
        if (r.LodMesh == null || !LevelOfDetail) return r.Mesh!;
        float near = r.LodDistance * ViewDistance + radius;
        if (float.IsPositiveInfinity(near) || Vector3.DistanceSquared(c, eye) < near * near) return r.Mesh!;
        var lod = cache.Mesh(r.LodMesh);
        if (lod.ChunkCount == 0) return r.Mesh!;
        gpu = lod;
        return r.LodMesh;
    }

    /// <summary>The part a mesh is drawn in, from the first layer set on its object or its parents (see <see cref="RenderPart"/>).</summary>
    static RenderPart GroupOf(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            switch (t.GameObject.Layer)
            {
                case Layers.Ground: return RenderPart.Terrain;
                case Layers.Player or Layers.Actor: return RenderPart.Actors;
                case Layers.Default: continue;
                default: return RenderPart.Props;
            }
        }
        return RenderPart.Props;
    }

    static void Add(ref DrawItem[] items, ref int count, in DrawItem item)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }

    static Vector3 SafeNormalize(Vector3 v, Vector3 fallback) => v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : fallback;

    static EngineColor Flashed(EngineColor c, float flash) =>
        flash <= 0f ? c : EngineColor.Lerp(c, EngineColor.White.WithAlpha(c.A), Math.Clamp(flash, 0f, 1f));

    static ShaderProgram Surface(ShaderSource.Surface flavour) =>
        new(ShaderSource.SurfaceVertex(flavour), ShaderSource.SurfaceFragment(flavour));

    static Texture2D MakeDot()
    {
        const int size = 32;
        var img = Raylib.GenImageColor(size, size, new Raylib_cs.Color(255, 255, 255, 0));
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                float a = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                Raylib.ImageDrawPixel(ref img, x, y, new Raylib_cs.Color(255, 255, 255, (int)(255 * MathF.Min(1f, a * 1.6f))));
            }
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(tex, Raylib_cs.TextureFilter.Bilinear);
        return tex;
    }

    public void Dispose()
    {
        instances.Dispose();
        sky.Dispose();
        picture.Dispose();
        shadowed.Dispose(); lit.Dispose(); unlit.Dispose(); depth.Dispose(); particles.Dispose();
        shadowMap?.Dispose();
        particleBatch.Dispose();
        Raylib.UnloadTexture(dot);
    }
}
