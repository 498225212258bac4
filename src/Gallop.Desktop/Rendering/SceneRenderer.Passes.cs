/*
 * Draws the passes of a camera's view: the sun's shadow map, opaque meshes, transparent meshes and
 * particle clouds. DrawCamera runs the shadow map first, then adds both sorted lists to the
 * instance buffer, uploads it once and draws from it, so an item must be added before the upload
 * that precedes its draw. The mesh passes share UseMaterial, which remembers the bound program,
 * material and culling state to skip repeated GL calls. Code that changes the program elsewhere
 * must update or clear that record.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Raylib_cs;
using EngineEnvironment = Gallop.Engine.Graphics.Environment;
using Material = Gallop.Engine.Graphics.Material;
using Camera = Gallop.Engine.Graphics.Camera;

namespace Gallop.Desktop.Rendering;

sealed unsafe partial class SceneRenderer
{
    /// <summary>
    /// Expects items already sorted: a batch is drawn as consecutive instances starting at its
    /// first item's index, so sorting after this would pair meshes with the wrong transforms.
    /// </summary>
    void AddInstances(DrawItem[] items, int count)
    {
        for (int i = 0; i < count; i++)
        {
            ref var item = ref items[i];
            var color = ColorMath.ToVector(item.Material.Color) * ColorMath.ToVector(item.Renderer.Tint);
            item.Instance = instances.Add(item.World, color);
        }
    }

    /// <summary>Draws sorted items, each run of neighbours with the same mesh and material as one instanced draw.</summary>
    void DrawBatches(DrawItem[] items, int count, in FrameUniforms frame)
    {
        // Merges neighbours only, which preserves the far-to-near order of transparent items.
        // Items A, A, B, A give three draws, of 2, 1 and 1 instances.
        for (int i = 0; i < count;)
        {
            int end = i + 1;
            while (end < count && items[end].SameBatch(items[i])) end++;
            ref var item = ref items[i];
            UseMaterial(item.Material, frame);
            DrawMesh(item.Mesh, item.Instance, end - i);
            i = end;
        }
    }

    /// <summary>
    /// The opaque draws with the nearest first, so that what they hide is rejected by the depth test before it is
    /// shaded: actors, then the props' batches by their nearest item, then the ground, which lies under all of
    /// them and covers the most pixels. The probe hears of each group as it is done.
    /// </summary>
    void DrawNearFirst(in FrameUniforms frame)
    {
        batchCount = 0;
        for (int i = 0; i < opaqueCount;)
        {
            int end = i + 1;
            while (end < opaqueCount && opaque[end].SameBatch(opaque[i])) end++;
            if (batchCount == batches.Length) Array.Resize(ref batches, batches.Length * 2);
            // Items of a batch are sorted near to far, so its first is its nearest.
            batches[batchCount++] = new DrawBatch(i, end - i, opaque[i].Group, opaque[i].Distance);
            i = end;
        }
        // Sorts the batches and leaves the items where they are, so each batch's instances stay
        // consecutive in the uploaded buffer.
        batches.AsSpan(0, batchCount).Sort(DrawBatch.NearFirst);
        for (int b = 0; b < batchCount; b++)
        {
            ref var batch = ref batches[b];
            ref var item = ref opaque[batch.Start];
            UseMaterial(item.Material, frame);
            DrawMesh(item.Mesh, item.Instance, batch.Count);
            // Reports a group after its last batch, when the next batch has another group or there
            // is none. A group with no visible items is not reported.
            if (b + 1 == batchCount || batches[b + 1].Group != batch.Group) Probe?.Done(batch.Group);
        }
    }

    void UseMaterial(Material mat, in FrameUniforms frame)
    {
        // Transparent materials are lit like opaque ones; only Unlit bypasses the light and the
        // shadow map.
        var program = mat.Shading == Shading.Unlit ? unlit : frame.Shadows != null ? shadowed : lit;
        if (program != bound)
        {
            program.Bind();
            frame.Apply(program);
            if (frame.Shadows != null)
            {
                Rlgl.ActiveTextureSlot(1);
                Rlgl.EnableTexture(frame.Shadows.DepthTexture);
                // Slot 0 is made active again because the material's own texture goes there.
                Rlgl.ActiveTextureSlot(0);
            }
            bound = program;
            // Uniform values belong to a program, so after a switch even the same material has to
            // be set again.
            boundMaterial = null;
            counters.SetPassCalls++;
        }
        if (mat == boundMaterial) return;
        var tex = cache.Texture(mat.MainTexture);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(tex.Id);
        ShaderProgram.Set(program.UvScale, mat.TextureScale);
        ShaderProgram.Set(program.Emission, MathF.Max(0f, mat.Emission));
        // Culling is touched only on a change; DrawCamera starts each view with culling on and
        // cullingOff false to match.
        if (mat.DoubleSided != cullingOff)
        {
            cullingOff = mat.DoubleSided;
            if (cullingOff) Rlgl.DisableBackfaceCulling(); else Rlgl.EnableBackfaceCulling();
        }
        boundMaterial = mat;
        counters.SetPassCalls++;
    }

    /// <summary>One instanced draw per chunk of <paramref name="m"/> for <paramref name="count"/> instances from <paramref name="first"/>.</summary>
    void DrawMesh(GpuMesh m, int first, int count)
    {
        // A mesh of 3 chunks with 10 instances costs 3 draw calls, each drawing all 10.
        for (int c = 0; c < m.ChunkCount; c++)
        {
            var chunk = m.Chunk(c);
            Rlgl.EnableVertexArray(chunk.VaoId);
            instances.Bind(first);
            Rlgl.DrawVertexArrayElementsInstanced(0, chunk.TriangleCount * 3, null, count);
            counters.DrawCalls++;
        }
        // Widened to long before multiplying, so many instances of a large mesh can't overflow an
        // int.
        counters.Vertices += (long)m.VertexCount * count;
        counters.Triangles += (long)m.TriangleCount * count;
    }

    /// <summary>
    /// Culls casters against the sun's frustum, not the camera's, so an object outside the picture
    /// can still throw a shadow into it.
    /// </summary>
    void DrawShadowMap(ShadowMap sm, SceneCollector scene, Vector3 eye, Vector3 forward, Vector3 lightDir)
    {
        sm.Place(eye, forward, lightDir);
        var vp = sm.ViewProj;
        Span<Vector4> planes = stackalloc Vector4[6];
        CameraMath.Frustum(vp, planes);
        casterCount = 0;
        var list = scene.Renderers;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if (!r.CastShadows) continue;
            var mat = r.Material;
            // A renderer without a material still casts.
            if (mat != null && mat.Shading == Shading.Transparent) continue;
            var gm = cache.Mesh(r.Mesh!);
            if (gm.ChunkCount == 0) continue;
            var world = r.Transform.LocalToWorld;
            CameraMath.WorldSphere(world, gm.BoundsMin, gm.BoundsMax, out var c, out var radius);
            // Draw distance is measured from the camera's eye, as in Gather, so an object beyond
            // its reach loses its shadow along with its mesh.
            if (!CameraMath.SphereVisible(planes, c, radius) || !InReach(r, c, radius, eye)) continue;
            // May swap gm for the plainer mesh; the key then follows the mesh actually drawn, so
            // equal meshes sort together.
            var mesh = MeshAt(r, c, radius, eye, ref gm);
            Add(ref casters, ref casterCount, new DrawItem { Renderer = r, Mesh = gm, World = world, Key = mesh.Id });
        }
        casters.AsSpan(0, casterCount).Sort(DrawItemOrder.ByKey);
        for (int i = 0; i < casterCount; i++) casters[i].Instance = instances.Add(casters[i].World, Vector4.One);
        // This upload serves the shadow pass alone; DrawCamera adds its own items afterwards and
        // uploads again.
        instances.Upload();

        Raylib.BeginTextureMode(sm.Target);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();   // both sides cast: thin props and open meshes keep their shadows
        depth.Bind();
        counters.SetPassCalls++;
        ShaderProgram.Set(depth.ViewProj, vp);
        for (int i = 0; i < casterCount;)
        {
            // Materials play no part in depth, so casters batch by mesh alone.
            int end = i + 1;
            while (end < casterCount && ReferenceEquals(casters[end].Mesh, casters[i].Mesh)) end++;
            DrawMesh(casters[i].Mesh, casters[i].Instance, end - i);
            i = end;
        }
        // Clears the references so the array doesn't keep removed objects alive.
        for (int i = 0; i < casterCount; i++) casters[i] = default;
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the particle clouds the camera sees; false when there were none.</summary>
    bool DrawClouds(SceneCollector scene, Camera cam, in Matrix4x4 viewProj, Vector3 eye, Vector3 right, Vector3 up, EngineEnvironment env)
    {
        // Only an empty list gives false; when clouds exist but the culling mask skips them all,
        // the result is still true.
        if (scene.Clouds.Count == 0) return false;
        particles.Bind();
        bound = particles;
        counters.SetPassCalls++;
        ShaderProgram.Set(particles.ViewProj, viewProj);
        ShaderProgram.Set(particles.Flash, Math.Clamp(env.Flash, 0f, 1f));
        ShaderProgram.SetSampler(particles.Texture, 0);
        Rlgl.EnableColorBlend();
        // Particles are still tested against the scene's depth but write none, so they don't cut
        // holes in one another.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < scene.Clouds.Count; i++)
        {
            var cloud = scene.Clouds[i];
            if ((cam.CullingMask & (1 << (cloud.GameObject.Layer & 31))) == 0) continue;
            int n = particleBatch.Build(cloud, eye, right, up);
            if (n == 0) continue;
            Rlgl.SetBlendMode(cloud.Additive ? BlendMode.Additive : BlendMode.Alpha);
            Rlgl.ActiveTextureSlot(0);
            // A cloud without a texture uses the soft round dot.
            Rlgl.EnableTexture(cloud.Texture != null ? cache.Texture(cloud.Texture).Id : dot.Id);
            particleBatch.Draw();
            counters.DrawCalls++;
            counters.SetPassCalls++;
            // Each particle is a quad: 10 particles count as 40 vertices and 20 triangles.
            counters.Vertices += n * 4;
            counters.Triangles += n * 2;
        }
        // Undoes the last cloud's blend mode; DrawCamera turns depth writes back on.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        return true;
    }
}
