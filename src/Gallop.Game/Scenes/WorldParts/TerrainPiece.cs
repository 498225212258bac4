using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Builds one height-field piece of the map: its drawn ground (grass tinted to dirt on the paths, darker in
/// hollows), its height-field collider on the ground layer, and invisible walls along its sides that
/// <see cref="HiddenPieceStandIns"/> opens where a neighbouring piece is shown.
/// </summary>
public static class TerrainPiece
{
    public const float CellSize = 2f;
    public const float DrawCellSize = 4f;

    /// <summary>A ground piece covering <paramref name="size"/> metres from <paramref name="origin"/> (x, z).</summary>
    public static GameObject Build(Engine.Scene.World world, Transform? parent, string name, Vector2 origin, Vector2 size,
        WorldMaterials mats, SurfaceKind surface = SurfaceKind.Grass)
    {
        var root = world.Create(name, parent);
        int sx = (int)(size.X / CellSize) + 1, sz = (int)(size.Y / CellSize) + 1;
        var grid = new HeightGrid(sx, sz, CellSize, new Vector3(origin.X, 0, origin.Y));
        for (int j = 0; j < sz; j++)
            for (int i = 0; i < sx; i++)
                grid[i, j] = WorldHeights.At(origin.X + i * CellSize, origin.Y + j * CellSize);

        var ground = world.Create(name + "Ground", root.Transform);
        ground.Layer = Layers.Ground;
        // Drawn on a coarser grid than it is walked on (the window draws in software), in tiles of 60 m so the
        // camera's view can leave out the ones behind it.
        int rx = (int)(size.X / DrawCellSize) + 1, rz = (int)(size.Y / DrawCellSize) + 1;
        var look = new HeightGrid(rx, rz, DrawCellSize, new Vector3(origin.X, 0, origin.Y));
        int step = (int)(DrawCellSize / CellSize);
        for (int j = 0; j < rz; j++)
            for (int i = 0; i < rx; i++)
                look[i, j] = grid[Math.Min(sx - 1, i * step), Math.Min(sz - 1, j * step)];
        int tile = (int)(60f / DrawCellSize);
        for (int j0 = 0; j0 < rz - 1; j0 += tile)
            for (int i0 = 0; i0 < rx - 1; i0 += tile)
            {
                var b = new MeshBuilder { UvMode = UvMode.TopXZ, UvScale = 7f };
                look.AddTo(b, i0, j0, Math.Min(rx - 1, i0 + tile), Math.Min(rz - 1, j0 + tile), (i, j) => Tint(look.Point(i, j), look.NormalAt(i, j)));
                var part = world.Create($"{name}Mesh{i0 / tile}_{j0 / tile}", ground.Transform);
                part.AddComponent(new MeshRenderer { Mesh = b.ToMesh(name), Material = mats.Ground, CastShadows = false });
            }
        var field = ground.AddComponent(new HeightFieldCollider { CellSize = CellSize, Surface = surface });
        field.Origin = new Vector3(origin.X, 0, origin.Y);
        field.SetHeights(sx, sz, grid.Heights);
        return root;
    }

    /// <summary>Grass is lighter on tops and darker in hollows and on slopes; paths turn it to trodden earth.</summary>
    internal static Color Tint(Vector3 p, Vector3 n)
    {
        float path = WorldPaths.Mask(p.X, p.Z);
        float slope = 1f - n.Y;
        float shade = Math.Clamp(0.95f + p.Y * 0.015f - slope * 1.2f, 0.72f, 1.1f);
        var grass = new Color(255, 255, 255).Scale(shade);
        var earth = new Color(214, 180, 140).Scale(shade);
        var c = Color.Lerp(grass, earth, path);
        if (p.Y < WorldLayout.WaterLevel + 0.4f) c = Color.Lerp(c, new Color(200, 178, 130), Math.Clamp((WorldLayout.WaterLevel + 0.4f - p.Y) * 1.5f, 0f, 1f));
        return c;
    }
}
