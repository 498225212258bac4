/*
 * Turns particles into quads facing the eye. Build sizes the mesh through Ensure, writes corners
 * and colours straight into the mesh's CPU arrays and sends those two buffers; Draw then issues
 * the indexed call for the number of quads Build stored. The CPU arrays stay allocated between
 * frames because each Build writes into them again. Draw sets no shader, texture or blending, so
 * the caller has those in place first.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// Draws a particle cloud as camera-facing quads in one draw: the quads are built on the CPU into a dynamic
/// buffer (texture coordinates and indices never change), so the whole cloud costs one upload and one call.
/// </summary>
sealed unsafe class ParticleBatch : IDisposable
{
    RlMesh mesh;
    int capacity;

    public int Quads { get; private set; }

    void Ensure(int particles)
    {
        if (particles <= capacity) return;
        if (capacity > 0) Raylib.UnloadMesh(mesh);
        // Doubling makes reallocation rare: a capacity of 256 grows to 512 for 300 particles. The
        // cap of 16383 quads gives 65532 vertices, which 16-bit indices can address.
        capacity = Math.Min(16383, Math.Max(particles, Math.Max(256, capacity * 2)));
        int v = capacity * 4;
        mesh = new RlMesh { VertexCount = v, TriangleCount = capacity * 2 };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(v * 12));
        mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(v * 8));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(v * 12));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(v * 4));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(capacity * 12));
        for (int q = 0; q < capacity; q++)
        {
            float* t = mesh.TexCoords + q * 8;
            // Same corner order as the Put calls in Build, with v = 1 on the lower edge.
            t[0] = 0; t[1] = 1; t[2] = 1; t[3] = 1; t[4] = 1; t[5] = 0; t[6] = 0; t[7] = 0;
            ushort* i = mesh.Indices + q * 6;
            ushort b = (ushort)(q * 4);
            i[0] = b; i[1] = (ushort)(b + 1); i[2] = (ushort)(b + 2);
            i[3] = b; i[4] = (ushort)(b + 2); i[5] = (ushort)(b + 3);
        }
        Raylib.UploadMesh(ref mesh, true);
    }

    /// <summary>Fills the buffer from <paramref name="cloud"/>; returns the number of quads to draw.</summary>
    public int Build(ParticleCloud cloud, Vector3 eye, Vector3 camRight, Vector3 camUp)
    {
        int n = Math.Min(cloud.Count, cloud.Capacity);
        Ensure(n);
        n = Math.Min(n, capacity);
        var stretch = cloud.Stretch;
        bool streak = stretch.LengthSquared() > 1e-6f;
        var axis = stretch * 0.05f;
        var axisDir = streak ? Vector3.Normalize(stretch) : Vector3.Zero;
        float* v = mesh.Vertices;
        byte* c = mesh.Colors;
        for (int p = 0; p < n; p++)
        {
            var pos = cloud.Positions[p];
            float half = cloud.Sizes[p] * 0.5f;
            Vector3 r, u;
            if (streak)
            {
                // Perpendicular to both the streak and the line of sight, so the quad turns its
                // face to the eye. Looking straight along the streak makes it vanish, and the
                // camera's right is used instead.
                var side = Vector3.Cross(axisDir, pos - eye);
                float len = side.Length();
                r = len > 1e-5f ? side * (half / len) : camRight * half;
                // A stretch of length 10 with size 0.2 gives 0.25 + 0.1 either way, so the streak
                // is 0.7 long.
                u = axis * 0.5f + axisDir * half;
            }
            else { r = camRight * half; u = camUp * half; }
            Put(v, p * 4 + 0, pos - r - u);
            Put(v, p * 4 + 1, pos + r - u);
            Put(v, p * 4 + 2, pos + r + u);
            Put(v, p * 4 + 3, pos - r + u);
            var col = cloud.Colors[p];
            for (int k = 0; k < 4; k++)
            {
                byte* d = c + (p * 4 + k) * 4;
                d[0] = col.R; d[1] = col.G; d[2] = col.B; d[3] = col.A;
            }
        }
        // Buffer 0 holds positions and 3 colours. Quads beyond n keep old data, which Draw leaves
        // out by stopping at Quads * 6 indices.
        Raylib.UpdateMeshBuffer(mesh, 0, mesh.Vertices, n * 4 * 12, 0);
        Raylib.UpdateMeshBuffer(mesh, 3, mesh.Colors, n * 4 * 4, 0);
        Quads = n;
        return n;
    }

    static void Put(float* v, int i, Vector3 p) { v[i * 3] = p.X; v[i * 3 + 1] = p.Y; v[i * 3 + 2] = p.Z; }

    public void Draw()
    {
        if (Quads == 0) return;
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArrayElements(0, Quads * 6, null);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        if (capacity > 0) Raylib.UnloadMesh(mesh);
        capacity = 0;
    }
}
