using System.Numerics;
using Raylib_cs;
using EngineColor = Gallop.Engine.Graphics.Color;
using EngineEnvironment = Gallop.Engine.Graphics.Environment;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// The sky: one screen-wide quad at the far plane from the top of the picture down to just below the horizon,
/// drawn after the solid world so only the pixels the world leaves open are shaded. Each pixel looks up its view direction and blends the horizon colour into
/// the top colour with height, with a sun disc and its glow where the sun's light comes from.
/// </summary>
sealed unsafe class SkyDome : IDisposable
{
    readonly ShaderProgram shader;
    readonly int invViewProj, eyeLoc, topLoc, horizonLoc, sunDirLoc, sunColorLoc, flashLoc, bottomLoc;
    Mesh quad;

    public SkyDome()
    {
        shader = new ShaderProgram(ShaderSource.SkyVertex, ShaderSource.SkyFragment);
        invViewProj = shader.Find("invViewProj");
        eyeLoc = shader.Find("eye");
        topLoc = shader.Find("skyTop");
        horizonLoc = shader.Find("skyHorizon");
        sunDirLoc = shader.Find("sunDir");
        sunColorLoc = shader.Find("sunColor");
        flashLoc = shader.Find("flash");
        bottomLoc = shader.Find("bottom");
        quad = new Mesh { VertexCount = 4, TriangleCount = 2 };
        quad.Vertices = (float*)Raylib.MemAlloc(4 * 12);
        quad.Indices = (ushort*)Raylib.MemAlloc(6 * 2);
        float[] corners = { -1, -1, 0, 1, -1, 0, 1, 1, 0, -1, 1, 0 };
        for (int i = 0; i < corners.Length; i++) quad.Vertices[i] = corners[i];
        ushort[] idx = { 0, 1, 2, 0, 2, 3 };
        for (int i = 0; i < idx.Length; i++) quad.Indices[i] = idx[i];
        Raylib.UploadMesh(ref quad, false);
    }

    /// <summary>Draws the sky behind what has been drawn; call with depth testing on.</summary>
    public void Draw(in Matrix4x4 viewProj, Vector3 eye, EngineEnvironment env, Vector3 lightDir, Vector3 sunColor, float flash)
    {
        if (!Matrix4x4.Invert(viewProj, out var inv)) return;
        shader.Bind();
        ShaderProgram.Set(invViewProj, inv);
        ShaderProgram.Set(eyeLoc, eye);
        ShaderProgram.Set(topLoc, Rgb(env.SkyTop));
        ShaderProgram.Set(horizonLoc, Rgb(env.SkyHorizon));
        ShaderProgram.Set(sunDirLoc, -lightDir);
        ShaderProgram.Set(sunColorLoc, sunColor);
        ShaderProgram.Set(flashLoc, flash);
        ShaderProgram.Set(bottomLoc, Bottom(inv, eye));
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(quad.VaoId);
        Rlgl.DrawVertexArrayElements(0, 6, null);
        Rlgl.DisableVertexArray();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// The lowest screen height (-1 to 1) the sky needs to reach: a little below the horizon line, where the view
    /// ray turns level. Below it the picture keeps the clear colour, the horizon's own, and whatever hides it
    /// there (the ground, nearly always) no longer pays for a sky pixel that fails the depth test.
    /// </summary>
    static float Bottom(Matrix4x4 inv, Vector3 eye)
    {
        // The ray's height at screen point (x, y) is A x + B y + C (the unprojection is linear before normalising).
        // System.Numerics applies row vectors: a point's transform is v * inv, so the columns give the outputs.
        float Height(float x, float y)
        {
            var far = Vector4.Transform(new Vector4(x, y, 1f, 1f), inv);
            return far.Y - eye.Y * far.W;
        }
        float c = Height(0, 0), a = Height(1, 0) - c, b = Height(0, 1) - c;
        // Looking nearly straight up or down, or the picture upside down: the whole quad.
        if (b <= 1e-6f * (MathF.Abs(a) + MathF.Abs(c) + 1e-6f)) return -1f;
        float lowest = MathF.Min(-(c - a) / b, -(c + a) / b);
        return Math.Clamp(lowest - 0.05f, -1f, 1f);
    }

    static Vector3 Rgb(EngineColor c) => ColorMath.ToVector3(c);

    public void Dispose()
    {
        Raylib.UnloadMesh(quad);
        shader.Dispose();
    }
}
