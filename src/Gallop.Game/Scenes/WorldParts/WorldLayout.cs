using System.Numerics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Where the world's pieces lie. The map is a grid of 120 m cells, x east and z north:
/// <code>
///   z 240..360                    Terrain8
///   z 120..240  Terrain1 Terrain3 Terrain5 Terrain6 Terrain7
///   z   0..120  Terrain2 Terrain4 [ roundtrack over three cells ]
/// </code>
/// The village (1), meadows (2), tomato fields (3), the lake (4), woods (5), hills (6), the rocky highland (7),
/// the jumping field (8) and the race track. Pieces a level shows together lie side by side.
/// </summary>
public static class WorldLayout
{
    public const float Cell = 120f;
    public const string Terrain = "Terrain";

    public static readonly string[] TerrainNames =
        { "Terrain1", "Terrain2", "Terrain3", "Terrain4", "Terrain5", "Terrain6", "Terrain7", "Terrain8" };

    /// <summary>Grid cell (column, row) of Terrain1 … Terrain8.</summary>
    public static readonly (int Col, int Row)[] TerrainCells = { (0, 1), (0, 0), (1, 1), (1, 0), (2, 1), (3, 1), (4, 1), (3, 2) };

    /// <summary>The race track's ground covers these cells.</summary>
    public static readonly (int Col, int Row)[] TrackCells = { (2, 0), (3, 0), (4, 0) };

    public static Vector2 CellOrigin((int Col, int Row) c) => new(c.Col * Cell, c.Row * Cell);

    /// <summary>Centre of the oval race track and its half-lengths along x and z.</summary>
    public static readonly Vector2 TrackCentre = new(420f, 60f);
    public const float TrackHalfX = 150f, TrackHalfZ = 44f;

    /// <summary>The lake in the middle of Terrain4.</summary>
    public static readonly Vector2 LakeCentre = new(182f, 58f);
    public const float LakeRadius = 36f;
    public const float WaterLevel = -0.3f;

    /// <summary>Where the free ride starts: in front of the stable, facing the village street.</summary>
    public static readonly Vector3 StartPoint = new(46f, 0f, 170f);
    public const float StartYaw = 90f;

    /// <summary>The stable, warehouse and shed of the village.</summary>
    public static readonly Vector2 Stable = new(36f, 186f), Warehouse = new(88f, 206f), Shed = new(92f, 146f);

    /// <summary>Named places a ride can lead to; the free ride's destinations and the minimap's default lists use them.</summary>
    public static readonly (string Name, Vector2 At)[] Places =
    {
        ("StableYard", new(48f, 178f)), ("Meadow", new(54f, 52f)), ("TomatoField", new(176f, 176f)),
        ("LakeShore", new(140f, 26f)), ("WoodsClearing", new(300f, 182f)), ("HillTop", new(424f, 176f)),
        ("Highland", new(540f, 184f)), ("JumpField", new(420f, 300f)), ("TrackStart", new(420f, 18f)),
        ("WarehouseDoor", new(88f, 194f)),
    };

    public static Vector2 Place(string name)
    {
        foreach (var p in Places) if (p.Name == name) return p.At;
        throw new ArgumentException($"no place called {name}");
    }
}
