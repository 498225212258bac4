/*
 * Builds one mesh of 72 upright quads in a circle round a fixed centre, with Peak giving the
 * height at each shared edge, and hangs it on a new child object that casts no shadows.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>A ring of far blue mountains round the map, so the edge of the world reads as distance, not as void.</summary>
public static class Backdrop
{
    public static GameObject Build(Engine.Scene.World world, Transform parent, WorldMaterials mats)
    {
        var centre = new Vector2(300f, 170f);
        const float radius = 760f;
        const int n = 72;
        var b = new MeshBuilder();
        var low = new Color(120, 150, 170); var high = new Color(176, 196, 214); var snow = new Color(236, 242, 248);
        for (int i = 0; i < n; i++)
        {
            float a0 = MathF.Tau * i / n, a1 = MathF.Tau * (i + 1) / n;
            // The remainder closes the ring: for i = 71 the far edge uses Peak(0), the height the
            // first quad starts from.
            float h0 = Peak(i), h1 = Peak((i + 1) % n);
            var p0 = new Vector3(centre.X + MathF.Cos(a0) * radius, -30f, centre.Y + MathF.Sin(a0) * radius);
            var p1 = new Vector3(centre.X + MathF.Cos(a1) * radius, -30f, centre.Y + MathF.Sin(a1) * radius);
            // The foot lies at y = -30, so adding h + 30 puts the top at y = h.
            var top0 = p0 + new Vector3(0, h0 + 30f, 0); var top1 = p1 + new Vector3(0, h1 + 30f, 0);
            var inward = -Vector3.Normalize(new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0)));
            int v0 = b.Vertex(p0, inward, Vector2.Zero, low), v1 = b.Vertex(p1, inward, Vector2.Zero, low);
            int v2 = b.Vertex(top1, inward, Vector2.Zero, h1 > 150f ? snow : high), v3 = b.Vertex(top0, inward, Vector2.Zero, h0 > 150f ? snow : high);
            b.Quad(v0, v3, v2, v1);
        }
        var go = world.Create("Backdrop", parent);
        go.AddComponent(new MeshRenderer { Mesh = b.ToMesh("backdrop"), Material = mats.Backdrop, CastShadows = false });
        return go;
    }

    /// <summary>
    /// Must depend on i alone, because neighbouring quads each ask for the height of their shared
    /// edge. The bracket runs from 0.6 to 1; snow, above 150, needs noise times bracket over
    /// 90/130, about 0.69.
    /// </summary>
    static float Peak(int i) => 60f + 130f * Noise.Fbm(i * 0.21f, 3.7f, 5150, 3) * (0.6f + 0.4f * MathF.Abs(MathF.Sin(i * 0.37f)));
}
