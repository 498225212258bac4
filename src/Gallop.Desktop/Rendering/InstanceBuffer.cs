using System.Numerics;
using Raylib_cs;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// Per-draw data of every instanced draw in a frame: a world matrix and a colour for each instance, in one
/// GPU buffer. Each pass appends its instances and uploads them once, then its draws point their instance
/// attributes at their own stretch of the buffer. The shaders read them at fixed attribute locations.
/// </summary>
sealed unsafe class InstanceBuffer : IDisposable
{
    /// <summary>Attribute locations of the instance matrix (four columns from here) and colour in the shaders.</summary>
    public const uint ModelLocation = 8, ColorLocation = 12;
    const int Floats = 20, Stride = Floats * sizeof(float);
    const int GlFloat = 0x1406;

    float[] data = new float[Floats * 1024];
    int count, uploaded, capacity;
    uint vbo;

    public int Count => count;

    /// <summary>Starts a new frame: the buffer is written from the start again.</summary>
    public void BeginFrame() { count = 0; uploaded = 0; }

    /// <summary>Adds one instance; returns its index in the frame.</summary>
    public int Add(in Matrix4x4 world, Vector4 color)
    {
        if ((count + 1) * Floats > data.Length) Array.Resize(ref data, data.Length * 2);
        int o = count * Floats;
        // Columns of the matrix as GLSL sees it (System.Numerics rows are GLSL columns for m * v).
        data[o] = world.M11; data[o + 1] = world.M12; data[o + 2] = world.M13; data[o + 3] = world.M14;
        data[o + 4] = world.M21; data[o + 5] = world.M22; data[o + 6] = world.M23; data[o + 7] = world.M24;
        data[o + 8] = world.M31; data[o + 9] = world.M32; data[o + 10] = world.M33; data[o + 11] = world.M34;
        data[o + 12] = world.M41; data[o + 13] = world.M42; data[o + 14] = world.M43; data[o + 15] = world.M44;
        data[o + 16] = color.X; data[o + 17] = color.Y; data[o + 18] = color.Z; data[o + 19] = color.W;
        return count++;
    }

    /// <summary>Sends the instances added since the last upload to the GPU; call before the draws that use them.</summary>
    public void Upload()
    {
        if (count == uploaded) return;
        if (count > capacity)
        {
            // Grow to hold the whole frame and send all of it: earlier draws keep the old buffer until they are done.
            if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
            capacity = Math.Max(1024, capacity * 2);
            while (capacity < count) capacity *= 2;
            vbo = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
            uploaded = 0;
        }
        fixed (float* p = &data[uploaded * Floats])
            Rlgl.UpdateVertexBuffer(vbo, p, (count - uploaded) * Stride, uploaded * Stride);
        uploaded = count;
    }

    /// <summary>Points the bound vertex array's instance attributes at the instances from <paramref name="first"/>.</summary>
    public void Bind(int first)
    {
        Rlgl.EnableVertexBuffer(vbo);
        int b = first * Stride;
        for (uint c = 0; c < 4; c++)
        {
            Rlgl.SetVertexAttribute(ModelLocation + c, 4, GlFloat, false, Stride, b + (int)c * 16);
            Rlgl.EnableVertexAttribute(ModelLocation + c);
            Rlgl.SetVertexAttributeDivisor(ModelLocation + c, 1);
        }
        Rlgl.SetVertexAttribute(ColorLocation, 4, GlFloat, false, Stride, b + 64);
        Rlgl.EnableVertexAttribute(ColorLocation);
        Rlgl.SetVertexAttributeDivisor(ColorLocation, 1);
    }

    public void Dispose()
    {
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
        vbo = 0;
        capacity = 0;
    }
}
