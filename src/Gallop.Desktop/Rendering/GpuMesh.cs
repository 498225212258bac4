/*
 * Uploads an engine mesh as one or more raylib meshes and remembers its version, counts and
 * bounds. Upload frees the previous chunks, measures the bounds, then sends a small mesh whole or
 * hands a large one to Split, which fills one chunk after another and renumbers the vertices for
 * each. Drawing the whole mesh means going through all ChunkCount chunks.
 */
using System.Numerics;
using Raylib_cs;
using EngineMesh = Gallop.Engine.Graphics.Mesh;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// A mesh on the GPU. The GPU side indexes with 16 bits, so a mesh of more than 65535 vertices is cut into
/// chunks of whole triangles.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int MaxChunkVertices = 65535;
    readonly List<Mesh> chunks = new();

    public GpuMesh(EngineMesh source) => Upload(source);

    public int Version { get; private set; }
    public long LastUsedFrame { get; set; }
    public int ChunkCount => chunks.Count;
    public Mesh Chunk(int i) => chunks[i];
    public int VertexCount { get; private set; }
    public int TriangleCount { get; private set; }
    /// <summary>Local bounds, measured here so culling does not depend on the mesh's own bounds being fresh.</summary>
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }

    public void Upload(EngineMesh source)
    {
        Release();
        Version = source.Version;
        VertexCount = source.VertexCount;
        TriangleCount = source.TriangleCount;
        var min = new Vector3(float.MaxValue); var max = new Vector3(float.MinValue);
        var pos = source.Positions;
        for (int i = 0; i < pos.Length; i++) { min = Vector3.Min(min, pos[i]); max = Vector3.Max(max, pos[i]); }
        // Without vertices min and max would still be the inverted start values, so the bounds
        // become a point at the origin.
        BoundsMin = pos.Length > 0 ? min : Vector3.Zero;
        BoundsMax = pos.Length > 0 ? max : Vector3.Zero;
        // Nothing to draw leaves zero chunks, but the version is already stored, so the cache does
        // not upload again until the mesh changes.
        if (source.VertexCount == 0 || source.Indices.Length < 3) return;
        // Leftover indices that make no whole triangle are dropped: of 8 indices, 6 are uploaded.
        if (source.VertexCount <= MaxChunkVertices) UploadChunk(source, null, 0, source.Indices.Length - source.Indices.Length % 3);
        else Split(source);
    }

    void Split(EngineMesh source)
    {
        // Holds each source vertex's number within the current chunk, or -1 while the chunk does
        // not use it. A vertex whose triangles fall in two chunks is uploaded in both.
        var remap = new int[source.VertexCount];
        var idx = source.Indices;
        int start = 0;
        while (start + 2 < idx.Length)
        {
            Array.Fill(remap, -1);
            int used = 0, end = start;
            while (end + 2 < idx.Length)
            {
                int fresh = 0;
                for (int k = 0; k < 3; k++) if (remap[idx[end + k]] < 0) fresh++;
                // With 65533 vertices used, a triangle bringing 3 new ones would make 65536, so it
                // starts the next chunk. A vertex repeated within the triangle counts twice in
                // fresh but gets one number, so the check can only stop early. An empty chunk has
                // room for any triangle, which keeps the outer loop moving.
                if (used + fresh > MaxChunkVertices) break;
                for (int k = 0; k < 3; k++) if (remap[idx[end + k]] < 0) remap[idx[end + k]] = used++;
                end += 3;
            }
            UploadChunk(source, remap, start, end - start, used);
            start = end;
        }
    }

    /// <summary>Uploads the triangles [first, first+count) of the index list; with a remap, only the vertices it names.</summary>
    void UploadChunk(EngineMesh s, int[]? remap, int first, int count, int remapped = 0)
    {
        int vCount = remap == null ? s.VertexCount : remapped;
        var m = new Mesh { VertexCount = vCount, TriangleCount = count / 3 };
        m.Vertices = (float*)Raylib.MemAlloc((uint)(vCount * 12));
        m.Normals = (float*)Raylib.MemAlloc((uint)(vCount * 12));
        m.TexCoords = (float*)Raylib.MemAlloc((uint)(vCount * 8));
        m.Colors = (byte*)Raylib.MemAlloc((uint)(vCount * 4));
        m.Indices = (ushort*)Raylib.MemAlloc((uint)(count * 2));
        // An attribute array whose length differs from the vertex count is ignored as a whole, in
        // favour of an upward normal, zero coordinates or white.
        bool hasN = s.Normals.Length == s.VertexCount, hasUv = s.Uvs.Length == s.VertexCount, hasC = s.Colors.Length == s.VertexCount;
        for (int v = 0; v < s.VertexCount; v++)
        {
            int d = remap == null ? v : remap[v];
            if (d < 0) continue;
            var p = s.Positions[v];
            m.Vertices[d * 3] = p.X; m.Vertices[d * 3 + 1] = p.Y; m.Vertices[d * 3 + 2] = p.Z;
            var n = hasN ? s.Normals[v] : Vector3.UnitY;
            m.Normals[d * 3] = n.X; m.Normals[d * 3 + 1] = n.Y; m.Normals[d * 3 + 2] = n.Z;
            var uv = hasUv ? s.Uvs[v] : Vector2.Zero;
            m.TexCoords[d * 2] = uv.X; m.TexCoords[d * 2 + 1] = uv.Y;
            var c = hasC ? s.Colors[v] : Gallop.Engine.Graphics.Color.White;
            m.Colors[d * 4] = c.R; m.Colors[d * 4 + 1] = c.G; m.Colors[d * 4 + 2] = c.B; m.Colors[d * 4 + 3] = c.A;
        }
        for (int i = 0; i < count; i++)
        {
            int src = s.Indices[first + i];
            if ((uint)src >= (uint)s.VertexCount) src = 0;   // a broken index draws a degenerate triangle, not garbage
            m.Indices[i] = (ushort)(remap == null ? src : remap[src]);
        }
        Raylib.UploadMesh(ref m, false);
        // The GPU keeps its copy; the CPU arrays are not needed again.
        Raylib.MemFree(m.Vertices); m.Vertices = null;
        Raylib.MemFree(m.Normals); m.Normals = null;
        Raylib.MemFree(m.TexCoords); m.TexCoords = null;
        Raylib.MemFree(m.Colors); m.Colors = null;
        Raylib.MemFree(m.Indices); m.Indices = null;
        // The list takes a copy of the struct, so this waits until UploadMesh has written the
        // buffer ids and the pointers are cleared. UnloadMesh frees those pointers too, and a
        // stale one would be freed twice.
        chunks.Add(m);
    }

    void Release()
    {
        for (int i = 0; i < chunks.Count; i++) Raylib.UnloadMesh(chunks[i]);
        chunks.Clear();
    }

    public void Dispose() => Release();
}
