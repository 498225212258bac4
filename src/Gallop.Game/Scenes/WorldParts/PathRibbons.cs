using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// The paths drawn as strips of earth laid on the ground, in the dirt material (so snow covers them too). Each
/// piece gets the stretches over its own ground, so a hidden piece takes its paths with it.
/// </summary>
public static class PathRibbons
{
    const float Step = 2f, Lift = 0.06f;

    public static void Build(Engine.Scene.World world, Transform piece, Vector2 min, Vector2 max, Material dirt)
    {
        var b = new MeshBuilder { UvMode = UvMode.TopXZ, UvScale = 4f };
        foreach (var line in WorldPaths.Lines)
            for (int i = 0; i + 1 < line.Length; i++)
            {
                var a = line[i]; var c = line[i + 1];
                float len = Vector2.Distance(a, c);
                var dir = (c - a) / len;
                var side = new Vector2(-dir.Y, dir.X) * WorldPaths.HalfWidth;
                int steps = Math.Max(1, (int)MathF.Ceiling(len / Step));
                int prevL = -1, prevR = -1;
                // Run a little past each end so the joins between segments are covered.
                for (int k = -1; k <= steps + 1; k++)
                {
                    var p = a + dir * (len * k / steps);
                    bool inside = p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
                    if (!inside) { prevL = prevR = -1; continue; }
                    var l = p - side; var r = p + side;
                    int vl = b.Vertex(new Vector3(l.X, DrawnHeight(l.X, l.Y) + Lift, l.Y), Vector3.UnitY, Vector2.Zero, new Color(236, 214, 186));
                    int vr = b.Vertex(new Vector3(r.X, DrawnHeight(r.X, r.Y) + Lift, r.Y), Vector3.UnitY, Vector2.Zero, new Color(236, 214, 186));
                    if (prevL >= 0) b.Quad(prevL, prevR, vr, vl);
                    prevL = vl; prevR = vr;
                }
            }
        if (b.VertexCount == 0) return;
        b.SmoothNormals(0, 0);
        var go = world.Create(piece.GameObject.Name + "Paths", piece);
        go.AddComponent(new MeshRenderer { Mesh = b.ToMesh(piece.GameObject.Name + " paths"), Material = dirt, CastShadows = false });
    }

    /// <summary>The height of the drawn ground (triangles on the coarse grid), so the strip lies on what is seen.</summary>
    static float DrawnHeight(float x, float z)
    {
        float s = TerrainPiece.DrawCellSize;
        float gx = x / s, gz = z / s;
        int i = (int)MathF.Floor(gx), j = (int)MathF.Floor(gz);
        float fx = gx - i, fz = gz - j;
        float h00 = WorldHeights.At(i * s, j * s), h11 = WorldHeights.At((i + 1) * s, (j + 1) * s);
        // Cells split from (i, j) to (i + 1, j + 1), as the drawn grid does.
        if (fz >= fx)
        {
            float h01 = WorldHeights.At(i * s, (j + 1) * s);
            return h00 + (h01 - h00) * fz + (h11 - h01) * fx;
        }
        float h10 = WorldHeights.At((i + 1) * s, j * s);
        return h00 + (h10 - h00) * fx + (h11 - h10) * fz;
    }
}
