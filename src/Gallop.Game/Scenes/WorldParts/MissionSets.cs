using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// <c>modelAfterMission</c>, the scenery a mission brings out: route flags and barrels along the paths. Each piece
/// keeps the flags over its own ground (hidden with the piece); the mission object shows them all while it is
/// shown, so a level sees the flags of exactly its pieces. The scenery before a mission is the home yard.
/// </summary>
public static class MissionSets
{
    static readonly Color[] FlagColours = { new(230, 60, 50), new(250, 200, 40), new(60, 120, 220), new(60, 170, 80) };

    public static GameObject After(Engine.Scene.World world, Transform parent, WorldMaterials mats, GameObject[] terrains, GameObject track)
    {
        var root = world.Create("modelAfterMission", parent);
        var dressing = root.AddComponent(new MissionDressing());
        for (int t = 0; t < terrains.Length; t++)
        {
            var min = WorldLayout.TerrainOrigins[t];
            dressing.Groups.Add(Flags(world, terrains[t], mats, min, min + new Vector2(WorldLayout.Cell)));
        }
        dressing.Groups.Add(Flags(world, track, mats, WorldLayout.TrackOrigin, WorldLayout.TrackOrigin + WorldLayout.TrackSize));
        return root;
    }

    /// <summary>The flags and barrels of the paths over one piece's ground, built hidden under the piece.</summary>
    static GameObject Flags(Engine.Scene.World world, GameObject piece, WorldMaterials mats, Vector2 min, Vector2 max)
    {
        var group = world.Create(piece.Name + "Flags", piece.Transform);
        group.SetActive(false);
        var b = new PropBatch(world, group.Transform, mats);
        bool Inside(Vector2 p) => p.X >= min.X && p.X < max.X && p.Y >= min.Y && p.Y < max.Y;
        int k = 0;
        foreach (var line in WorldPaths.Lines)
            for (int i = 0; i + 1 < line.Length; i++, k++)
            {
                var mid = (line[i] + line[i + 1]) / 2f;
                var n = Vector2.Normalize(new Vector2(line[i + 1].Y - line[i].Y, line[i].X - line[i + 1].X));
                var at = mid + n * (WorldPaths.HalfWidth + 1.2f);
                if (Inside(at)) Flag(b, PropBatch.OnGround(at.X, at.Y), FlagColours[k % FlagColours.Length]);
                var bp = mid - n * (WorldPaths.HalfWidth + 1.6f);
                if (k % 3 == 0 && Inside(bp) && !RouteCorridors.Near(bp.X, bp.Y))
                {
                    var foot = PropBatch.OnGround(bp.X, bp.Y);
                    var barrel = b.For(mats.Planks, foot, 0f, 1f, UvMode.Native);
                    barrel.Color = new Color(190, 130, 80);
                    barrel.Cylinder(Vector3.Zero, 0.45f, 0.45f, 1.1f, 10);
                    b.Post("Barrel", foot, 0.45f, 1.1f);
                }
            }
        b.Finish();
        return group;
    }

    static void Flag(PropBatch b, Vector3 foot, Color colour)
    {
        var p = b.For(b.Materials.Painted, foot);
        p.Color = new Color(240, 240, 236);
        p.Cylinder(Vector3.Zero, 0.05f, 0.05f, 3f, 5, caps: false);
        p.Color = colour;
        p.FlatTriangle(new Vector3(0, 2.95f, 0), new Vector3(1.1f, 2.65f, 0), new Vector3(0, 2.3f, 0));
        p.FlatTriangle(new Vector3(0, 2.95f, 0), new Vector3(0, 2.3f, 0), new Vector3(1.1f, 2.65f, 0));
    }
}
