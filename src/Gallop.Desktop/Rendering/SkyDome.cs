using System.Numerics;
using Raylib_cs;
using EngineColor = Gallop.Engine.Graphics.Color;
using EngineEnvironment = Gallop.Engine.Graphics.Environment;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// The sky: one screen-filling quad at the far plane, drawn after the solid world so only the pixels the
/// world leaves open are shaded. Each pixel looks up its view direction and blends the horizon colour into
/// the top colour with height, with a sun disc and its glow where the sun's light comes from.
/// </summary>
sealed unsafe class SkyDome : IDisposable
{
    readonly ShaderProgram shader;
    readonly int invViewProj, eyeLoc, topLoc, horizonLoc, sunDirLoc, sunColorLoc, flashLoc;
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
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(quad.VaoId);
        Rlgl.DrawVertexArrayElements(0, 6, null);
        Rlgl.DisableVertexArray();
        Rlgl.EnableDepthMask();
    }

    static Vector3 Rgb(EngineColor c) => ColorMath.ToVector3(c);

    public void Dispose()
    {
        Raylib.UnloadMesh(quad);
        shader.Dispose();
    }
}
