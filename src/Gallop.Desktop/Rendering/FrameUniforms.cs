/*
 * Gathers the scene-wide shading values of a camera pass in the form the shaders take, and copies
 * them into shader programs. The constructor does the converting and clamping. Apply only writes
 * the stored values, so several programs can be given the same light and fog.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using EngineEnvironment = Gallop.Engine.Graphics.Environment;

namespace Gallop.Desktop.Rendering;

/// <summary>The values every surface of one camera's pass shares: camera, sun, ambient light, fog, flash, shadows.</summary>
readonly struct FrameUniforms
{
    public FrameUniforms(Matrix4x4 viewProj, Vector3 eye, Vector3 lightDir, Light? sun, EngineEnvironment env, ShadowMap? shadows)
    {
        ViewProj = viewProj;
        Eye = eye;
        LightDir = lightDir;
        // No sun gives black light and a negative intensity counts as zero; there is no upper
        // limit, so white at intensity 2 gives (2, 2, 2).
        LightColor = sun == null ? Vector3.Zero : ColorMath.ToVector3(sun.Color) * MathF.Max(0f, sun.Intensity);
        Ambient = ColorMath.ToVector3(env.AmbientColor);
        // W is the fog switch: 1 for on, 0 for off.
        Fog = new Vector4(ColorMath.ToVector3(env.FogColor), env.FogEnabled ? 1f : 0f);
        FogRange = new Vector2(env.FogStart, env.FogEnd);
        Flash = Math.Clamp(env.Flash, 0f, 1f);
        Shadows = shadows;
    }

    public Matrix4x4 ViewProj { get; }
    public Vector3 Eye { get; }
    public Vector3 LightDir { get; }
    public Vector3 LightColor { get; }
    public Vector3 Ambient { get; }
    public Vector4 Fog { get; }
    public Vector2 FogRange { get; }
    public float Flash { get; }
    public ShadowMap? Shadows { get; }

    public void Apply(ShaderProgram p)
    {
        ShaderProgram.Set(p.ViewProj, ViewProj);
        ShaderProgram.Set(p.ViewPos, Eye);
        ShaderProgram.Set(p.LightDir, LightDir);
        ShaderProgram.Set(p.LightColor, LightColor);
        ShaderProgram.Set(p.Ambient, Ambient);
        ShaderProgram.Set(p.FogColor, Fog);
        ShaderProgram.Set(p.FogRange, FogRange);
        ShaderProgram.Set(p.Flash, Flash);
        ShaderProgram.SetSampler(p.Texture, 0);
        // Set even without shadows, so that this sampler does not share unit 0 with the surface
        // texture.
        ShaderProgram.SetSampler(p.ShadowMap, 1);
        if (Shadows != null)
        {
            ShaderProgram.Set(p.ShadowViewProj, Shadows.ViewProj);
            ShaderProgram.Set(p.ShadowBias, 0.0015f);
        }
    }
}
