using System.Numerics;
using Raylib_cs;

namespace Gallop.Desktop.Rendering;

/// <summary>A compiled program with the uniform locations the renderer sets; setters work on the bound program.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;

    public ShaderProgram(string vertex, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("a scene shader failed to compile");
        ViewProj = Loc("viewProj");
        ShadowViewProj = Loc("shadowViewProj");
        UvScale = Loc("uvScale");
        Texture = Loc("texture0");
        ShadowMap = Loc("shadowMap");
        LightDir = Loc("lightDir");
        LightColor = Loc("lightColor");
        Ambient = Loc("ambient");
        ViewPos = Loc("viewPos");
        FogColor = Loc("fogColor");
        FogRange = Loc("fogRange");
        Emission = Loc("emission");
        Flash = Loc("flash");
        ShadowBias = Loc("shadowBias");
    }

    public uint Id => shader.Id;
    public int ViewProj { get; }
    public int ShadowViewProj { get; }
    public int UvScale { get; }
    public int Texture { get; }
    public int ShadowMap { get; }
    public int LightDir { get; }
    public int LightColor { get; }
    public int Ambient { get; }
    public int ViewPos { get; }
    public int FogColor { get; }
    public int FogRange { get; }
    public int Emission { get; }
    public int Flash { get; }
    public int ShadowBias { get; }

    int Loc(string name) => Raylib.GetShaderLocation(shader, name);

    /// <summary>The location of a uniform of this program's own; -1 when the program has none by that name.</summary>
    public int Find(string name) => Loc(name);

    public void Bind() => Rlgl.EnableShader(shader.Id);

    /// <summary>Uploads a System.Numerics matrix (row vectors) so that GLSL's <c>m * v</c> applies it.</summary>
    public static void Set(int loc, in Matrix4x4 m)
    {
        // rlgl reads its matrices transposed relative to System.Numerics' memory order.
        if (loc >= 0) Rlgl.SetUniformMatrix(loc, Matrix4x4.Transpose(m));
    }

    public static void Set(int loc, float v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1);
    }

    public static void Set(int loc, Vector2 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec2, 1);
    }

    public static void Set(int loc, Vector3 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);
    }

    public static void Set(int loc, Vector4 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec4, 1);
    }

    public static void SetSampler(int loc, int unit)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &unit, (int)ShaderUniformDataType.Int, 1);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
